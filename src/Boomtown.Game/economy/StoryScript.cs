namespace Boomtown.Game;

/// <summary>What the story script reads and changes in the town; <see cref="HousesUI"/> provides it.</summary>
internal interface IStoryTown
{
    int gameProgress { get; set; }
    int buildProgress { get; }
    int[][] houseNeed { get; }

    /// <summary>`House.typeUpgrade` of a placed building (2 while a build or upgrade runs).</summary>
    int TypeUpgrade(int building);

    /// <summary>The upgrade level of a placed building; 0 for one not placed.</summary>
    int Level(int building);

    /// <summary>The event's `EventState` in memory, or as stored when the building is not placed.</summary>
    int StateOf(int building, int ev);

    bool HasEventCard(int building, int ev);

    /// <summary>A card for the event in set 0, with attention (which stores it as unlocked).</summary>
    void CreateEventCard(int building, int ev);

    /// <summary>Removes the event's card and its running timer, storing the event as locked.</summary>
    void RemoveEventCard(int building, int ev);

    void SetEventState(int building, int ev, int state, bool store);

    void Offer(int building);

    void Mark(int building);

    void SaveProgress();

    void Log(string line);
}

/// <summary>
/// The story: run with the building and level just reached after every completed build or upgrade,
/// and at start-up with the current step to redraw its pointer. It decides from <see cref="StoryRows"/>
/// which events open or close, whether the story step advances, and which building is pointed at next.
/// </summary>
/// <remarks>
/// While the newest building has a build or upgrade running, only a row's every-time part (its offer,
/// mark or re-run) is held back: a pointer shown then could name a building whose card cannot be
/// bought yet. The row's test, unlocks, forced step and the save always run; holding those back would
/// lose the step for good (the Spaceport's and the Office's long upgrades run through many steps), and
/// every later card would wait for a step that can no longer be reached. The held-back pointer comes
/// back with the next completion (the newest building's rows re-run) or the start-up redraw.
/// </remarks>
internal sealed class StoryScript
{
    private readonly IStoryTown _town;
    private readonly Dictionary<(int, int), StoryRow> _rows;

    /// <summary>The rows that set each event back to locked.</summary>
    private readonly ILookup<(int, int), StoryRow> _resets;

    public StoryScript(IStoryTown town)
    {
        _town = town;
        var rows = StoryRows.Build();
        _rows = rows.ToDictionary(r => (r.Building, r.Level));
        _resets = rows.SelectMany(r => r.Unlocks.Where(a => a.Kind == StoryActionKind.Reset).Select(a => (key: (a.Building, a.Event), row: r)))
            .ToLookup(x => x.key, x => x.row);
    }

    /// <summary>
    /// Whether the story has passed a row that sets the event back to locked. Such a reset leaves an
    /// event that runs or waits to be collected alone; it takes effect when that event is collected,
    /// which may be after a restart, so it is worked out from the town rather than remembered.
    /// </summary>
    public bool ResetDue(int building, int ev) =>
        _resets[(building, ev)].Any(row => row.Building < _town.buildProgress && _town.Level(row.Building) >= row.Level
                                           && (row.NewStep is not { } step || _town.gameProgress >= step));

    public void Run(int building, int level) => Run(building, level, isReRun: false);

    private void Run(int building, int level, bool isReRun)
    {
        var newest = _town.buildProgress - 1;
        var newestType = newest >= 0 ? _town.TypeUpgrade(newest) : 0;
        _town.Log($"story {building}.{level} newest {newest} typeUpgrade {newestType}");
        var pointerHeld = newestType == 2;

        if (building == 0 && level == 1) FirstHouse();
        else if (_rows.TryGetValue((building, level), out var row)) RunRow(row, pointerHeld, isReRun);

        _town.SaveProgress();
    }

    /// <summary>The first house stands: the Forest house is offered, unless it is already being built.</summary>
    private void FirstHouse()
    {
        if (_town.buildProgress != 1 || _town.TypeUpgrade(0) != 0) return;
        _town.gameProgress = 1;
        _town.Offer(1);
    }

    private void RunRow(StoryRow row, bool pointerHeld, bool isReRun)
    {
        var everyTime = !pointerHeld;
        if (row.EveryTimeFirst && everyTime) RunAll(row.EveryTime, isReRun);

        var atTest = row.Test is null || row.Test == _town.gameProgress;
        if (atTest) RunAll(row.Unlocks, isReRun);
        if (row.NewStep is { } step && (atTest && row.Test is not null || row.Always))
            _town.gameProgress = step;

        if (!row.EveryTimeFirst && everyTime) RunAll(row.EveryTime, isReRun);
    }

    private void RunAll(IReadOnlyList<StoryAction> actions, bool isReRun)
    {
        foreach (var action in actions) Act(action, isReRun);
    }

    private void Act(StoryAction action, bool isReRun)
    {
        var (a, e) = (action.Building, action.Event);
        switch (action.Kind)
        {
            case StoryActionKind.Unlock:
                Unlock(a, e);
                break;
            case StoryActionKind.Retire:
                _town.RemoveEventCard(a, e);
                // With no card to remove the event would stay open in storage and come back at the next start.
                if (_town.StateOf(a, e) != EventState.Locked) _town.SetEventState(a, e, EventState.Locked, store: true);
                break;
            case StoryActionKind.Reset:
                // Locking an event that runs or waits would lose its run and what was paid for it at the
                // next start; it is locked once collected instead (ResetDue).
                if (_town.StateOf(a, e) is EventState.Running or EventState.Finished) break;
                _town.SetEventState(a, e, EventState.Locked, store: true);
                break;
            case StoryActionKind.OpenInMemory:
                if (_town.StateOf(a, e) == EventState.Locked) _town.SetEventState(a, e, EventState.Unlocked, store: false);
                break;
            case StoryActionKind.Offer:
                _town.Offer(a);
                break;
            case StoryActionKind.Mark:
                if (action.When is null || action.When == _town.gameProgress) _town.Mark(a);
                break;
            case StoryActionKind.ReRun:
                // The rows that re-run are no story steps, so one level of re-run is all there is.
                if (isReRun) break;
                var current = _town.houseNeed[_town.gameProgress];
                Run(current[0], current[1], isReRun: true);
                break;
        }
    }

    /// <summary>
    /// One card per event: an event already offered, running or waiting to be collected keeps its card
    /// and its state. A building not placed yet keeps the unlock in storage and shows it once built.
    /// </summary>
    private void Unlock(int building, int ev)
    {
        if (_town.HasEventCard(building, ev) || _town.StateOf(building, ev) != EventState.Locked) return;
        if (building < _town.buildProgress) _town.CreateEventCard(building, ev);
        else _town.SetEventState(building, ev, EventState.Unlocked, store: true);
    }
}
