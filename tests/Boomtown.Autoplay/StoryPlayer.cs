using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Autoplay;

/// <summary>
/// A player that takes the story on the game's own payouts alone: nothing is granted. Each second it
/// collects what is finished, taps the field and whatever fell from the sky, takes the free store rewards
/// and advert offers, buys the next story action when it is ready and otherwise works towards it (and a
/// little towards the next ones), buys money levels that pay, keeps the inventory tidy, and lets time pass.
/// </summary>
public sealed class StoryPlayer
{
    /// <summary>Story actions beyond the one at hand that the player already prepares for.</summary>
    public const int Lookahead = 2;

    /// <summary>How far ahead the player counts the People the story will ask.</summary>
    public const int PeopleLookahead = 6;

    /// <summary>How far ahead upgrades that are no story step are bought beside the action at hand.</summary>
    public const int SideLookahead = 8;

    private const int House = 0;
    private const int People = 8;
    private const int Food = 4;

    /// <summary>Items the next this many actions ask are kept; later ones are made again when their turn comes.</summary>
    public const int KeepForActions = 20;

    private readonly StoryBook _story;
    private readonly Stockkeeper _stock;
    private readonly PrizeMath _prizes;
    private readonly Holdings _holdings;
    private readonly Producers _producers;
    private readonly Planner _planner;
    private readonly MoneyHand _money;
    private readonly FieldHand _field;
    private readonly EventHand _events;
    private readonly StoreHand _store;
    private readonly InventoryHand _inventory;
    private readonly AirRaidHand _airRaid;
    private readonly Blockage _blockage;
    private int _current;

    public StoryPlayer(PlayTown town)
    {
        Town = town;
        _story = new StoryBook(town);
        _prizes = new PrizeMath(town.Data);
        _holdings = new Holdings(town, _prizes);
        _producers = new Producers(town, _prizes);
        _planner = new Planner(town, _producers, _holdings);
        _money = new MoneyHand(town);
        _field = new FieldHand(town);
        _events = new EventHand(town);
        _store = new StoreHand(town);
        _inventory = new InventoryHand(town);
        _airRaid = new AirRaidHand(town);
        _stock = new Stockkeeper(town, _prizes, _holdings, _producers, _story);
        Log = new StoryLog(town.Data);
        _blockage = new Blockage(town, _holdings, _producers, Log, _money.IncomePerSecond);
    }

    public PlayTown Town { get; }
    public StoryLog Log { get; }
    public IReadOnlyList<StoryAction> Order => _story.Order;
    public int ActionsDone => _current;
    public bool Finished => _current >= _story.Count;
    public StoryAction? Current => Finished ? null : _story[_current];
    public long MoneyCollected => _money.Collected;
    public Plan? LastPlan { get; private set; }

    /// <summary>Wall time spent deciding, and running the game's frames.</summary>
    public TimeSpan ThinkTime { get; private set; }
    public TimeSpan FrameTime { get; private set; }

    /// <summary>One second of play.</summary>
    public void Tick()
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        _holdings.Refresh();
        Act(PlayTown.Second);
        var acted = System.Diagnostics.Stopwatch.GetTimestamp();
        Town.Frame();
        ThinkTime += System.Diagnostics.Stopwatch.GetElapsedTime(start, acted);
        FrameTime += System.Diagnostics.Stopwatch.GetElapsedTime(acted);
        Log.Step(Town.Ui.gameProgress, Town.Time);
    }

    private void Act(double seconds)
    {
        _producers.Refresh();
        if (_holdings.Scan.AdvertShowing)
        {
            Log.Wait(StoryLog.Adverts, seconds);
            return;
        }
        _money.Collect(_holdings);
        _field.OpenBoxes(_holdings.Scan);
        _field.Gather(_holdings);
        var advert = _store.ClaimFree();
        advert = _events.Collect(_holdings, advertsFree: !advert) || advert;
        if (!advert) _airRaid.Load();

        while (!Finished && _story[_current].IsDone(Town)) _current++;
        if (Finished) return;
        _planner.IncomePerSecond = _money.IncomePerSecond();
        _planner.Reserved = id => _story.Rest(id, _current);

        // The first action not yet under way is the one to prepare and buy; upgrades that are no story
        // step may run beside it.
        var first = _current;
        while (first < _story.Count && (_story[first].IsDone(Town) || _story[first].IsRunning(Town))) first++;
        if (first >= _story.Count)
        {
            Log.Wait(StoryLog.BuildTimers, seconds);
            return;
        }
        var action = _story[first];
        var now = _story.Needs(first, 1).ToList();
        var houseStep = PeopleShort(first) ? NextHouseStep() : null;
        if (houseStep is { } step) now.AddRange(StoryBook.Pairs(step.Needs(Town.Data)));
        var plan = _planner.Make(now);
        var ahead = _planner.Make(_story.Needs(first + 1, Lookahead).Concat(_stock.Inputs()), plan);
        LastPlan = plan;
        (_stock.First, _stock.Current) = (first, _current);

        var taps = MoneyHand.PointsPerSecond;
        RaiseLevels(action, ref taps);
        if (houseStep is { } house && Safe(house)) Buy(house);
        var bought = Safe(action) && Buy(action);
        if (!bought) Record(action, plan, seconds);
        SideBuilds(first, plan, ref taps);

        _events.Start(plan.Runs, _ => true, run => _planner.Short(plan, run.For) > 0);
        _events.Start(ahead.Runs, run => _stock.Spares(plan, run), run => _planner.Short(ahead, run.For) > 0);
        _stock.Run(ahead);
        _money.Invest(plan.Want.GetValueOrDefault(0), ref taps);
        var inputs = OfferedInputs();
        _inventory.Tidy(_holdings,
            keep: id => Math.Max(Math.Max(ahead.WantWithBefore(id), _story.Asked(id, first, KeepForActions)), inputs.GetValueOrDefault(id)),
            wantedNow: id => ahead.WantWithBefore(id) > 0,
            wantedIn: id => _story.NextAsking(id, first),
            foodShort: ahead.Lacking.Contains(Food), reserve: plan.Want.GetValueOrDefault(0));
        _store.UseBoosts(_holdings);
    }

    /// <summary>The People the next actions ask exceed what the town has: the House must grow.</summary>
    private bool PeopleShort(int from)
    {
        var asked = _story.Needs(from, PeopleLookahead).Where(n => n.id == People).Sum(n => n.amount);
        return asked > _holdings.Have(People);
    }

    private StoryAction? NextHouseStep()
    {
        if (Town.Ui.buildProgress == 0) return null;
        var house = Town.House(House);
        if (house.indexUpgrade == 0 || house.indexUpgrade >= Game.House.MaxLevel(House) || house.typeUpgrade != 0) return null;
        return StoryAction.Build(House, house.indexUpgrade, -1);
    }

    /// <summary>
    /// The story script does nothing for a build that completes while the newest building builds, so a
    /// build of the newest building (a first build makes the newest) always runs alone.
    /// </summary>
    private bool Safe(StoryAction action)
    {
        if (action.IsLaunch) return true;
        var newest = Town.Ui.buildProgress - 1;
        var placing = action.Step == 0 && Town.Ui.buildProgress <= action.Building;
        if (placing || action.Building == newest) return _holdings.Building.Count == 0;
        return newest < 0 || Town.House(newest).typeUpgrade == 0;
    }

    /// <summary>Upgrades that are no story step, a few actions ahead, bought beside the action at hand from what it does not want.</summary>
    private void SideBuilds(int first, Plan plan, ref int taps)
    {
        for (var i = first + 1; i < Math.Min(_story.Count, first + SideLookahead); i++)
        {
            var side = _story[i];
            if (side.StoryStep >= 0 || side.IsDone(Town) || side.IsRunning(Town) || !Safe(side)) continue;
            if (side.Card(Town) is not { isTimer: false }) continue;
            RaiseLevels(side, ref taps);
            var spare = StoryBook.Pairs(side.Needs(Town.Data)).All(n => n.id < 0 || _holdings.Have((int)n.id) - n.amount >= plan.WantWithBefore((int)n.id));
            if (spare) Buy(side);
        }
    }

    private void RaiseLevels(StoryAction action, ref int taps)
    {
        if (action.IsLaunch || action.Step == 0) return;
        foreach (var (id, amount) in StoryBook.Pairs(action.Needs(Town.Data)))
            if (id == -1 && Town.House(action.Building).indexUpgrade == action.Step)
                _money.RaiseTo(action.Building, (int)amount, ref taps);
    }

    private bool Buy(StoryAction action)
    {
        if (action.Card(Town) is not { } card || card.isTimer) return false;
        card.checkResources();
        if (!card.isBuyReady) return false;
        card.clickBuy();
        return true;
    }

    /// <summary>What the action at hand waits on this second: a build before it, or its short needs.</summary>
    private void Record(StoryAction action, Plan plan, double seconds)
    {
        // A card not offered yet, or waiting for its story step, waits for the builds before it.
        if (action.Card(Town) is not { } card || card.gameProgressNeed > Town.Ui.gameProgress || !Safe(action))
        {
            Log.Wait(StoryLog.BuildTimers, seconds);
            return;
        }
        foreach (var (id, amount) in StoryBook.Pairs(action.Needs(Town.Data)))
        {
            var shortOf = id == -1
                ? Town.Ui.buildProgress > action.Building && Town.House(action.Building).levelHome < amount
                : _holdings.Have((int)id) < amount;
            if (!shortOf) continue;
            Log.Wait(action.Describe(Town.Data), Log.Name((int)id), seconds);
            if (id >= 0 && plan.Unsourced.Contains((int)id)) Log.NoSource(Log.Name((int)id), seconds);
        }
    }

    /// <summary>The most any offered event asks of each item: enough to run it once more is kept.</summary>
    private Dictionary<int, long> OfferedInputs()
    {
        var most = new Dictionary<int, long>();
        foreach (var card in _producers.AllOffered)
            for (var k = 0; k < card.type.Length; k++)
                if (card.type[k] > 12) most[(int)card.type[k]] = Math.Max(most.GetValueOrDefault((int)card.type[k]), card.number[k]);
        return most;
    }

    /// <summary>What the player took from each of the game's payouts besides the money cycles.</summary>
    public string Tally() =>
        $"{_field.Harvests} harvests in the field; {_field.SatelliteBoxes} satellite boxes, {_field.RaidBoxes} air-raid boxes, {_field.Ships} gift ships opened; " +
        $"{_events.Started + _stock.Started} events started, {_events.Multiplied} collected with the advert multiplier; " +
        $"{_store.Adverts} store adverts (free diamonds, free ships, offered boosts), {_airRaid.Loads} free Cannon loads; " +
        $"{_store.BoostsStarted} boosts started, {_store.DiamondsSpent} Diamonds spent on boosts; " +
        $"items sold for {_inventory.Sold.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)} Money, {_inventory.Opened} boxes opened";

    /// <summary>The story action the player works towards: the first from the one at hand not done or under way.</summary>
    public StoryAction? AtHand
    {
        get
        {
            for (var i = _current; i < _story.Count; i++)
                if (!_story[i].IsDone(Town) && !_story[i].IsRunning(Town)) return _story[i];
            return Current;
        }
    }

    /// <summary>What holds up the action at hand after <paramref name="waited"/> seconds without progress: the needs it is short of and their sources.</summary>
    public List<string> Blocked(double waited) =>
        AtHand is { } action ? _blockage.Lines(action, Town.Ui.gameProgress, waited, LastPlan) : ["Not blocked: the story is finished."];

    /// <summary>One line on what the player is after: the action at hand, what is short and what runs.</summary>
    public string Describe()
    {
        if (Current is not { } action) return "finished";
        var data = Town.Data;
        var plan = LastPlan;
        string Names(IEnumerable<int> ids) => string.Join(",", ids.Select(Log.Name));
        var runs = plan is null ? "" : string.Join(",", plan.Runs.Select(r => $"{r.Building}.{r.Event}{(r.ViaBlueprint ? "bp" : "")}>{Log.Name(r.For)}"));
        var busy = string.Join(",", _holdings.EventTimers.Select(t => $"{t.house?.indexHouse}.{t.menuItem?.indexEvent}{(t.isPrizeClick ? "!" : "")}"));
        var res = string.Join(" ", Enumerable.Range(0, 13).Select(i => Town.Store.res[i]));
        return $"t={Town.Time:0} {action.Describe(data)}{(action.IsRunning(Town) ? " (building)" : "")} short[{(plan is null ? "" : Names(plan.Lacking))}] none[{(plan is null ? "" : Names(plan.Unsourced))}] runs[{runs}] busy[{busy}] res[{res}] inventory[{string.Join(",", _holdings.Items.Select(i => $"{Log.Name(i.id)}x{i.count}"))}] level {_holdings.Inventory.indexUpdate}";
    }
}
