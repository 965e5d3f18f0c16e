namespace Boomtown.Game;

/// <summary>
/// Where particular buildings leave the generic event flow: what starts with an event, which events
/// block one another, what a step shows, what a completion does instead of finishing, what follows a
/// collection, and what a building brings back at start-up. The card, the timer and the building call
/// these; each building family keeps its rules in a class of its own.
/// </summary>
internal static class EventRules
{
    public const int ForestHouse = 1;
    public const int ScientificCentre = 3;
    public const int Factory = 4;
    public const int Farm = 6;
    public const int AutomobileFactory = 13;
    public const int TrainStation = 14;
    public const int BusStation = 15;
    public const int Airport = 18;
    public const int Cannon = 19;
    public const int Spaceport = 24;
    public const int Observatory = 25;

    /// <summary>An event card has paid and started its timer, counted and stored the event as running.</summary>
    public static void Started(MenuItem card)
    {
        switch (card.indexHouse)
        {
            case ForestHouse: ForestRules.Started(card); break;
            case Farm: FarmRules.Started(card); break;
            case TrainStation or BusStation or Airport: StationRules.Started(card); break;
            case Spaceport: SpaceportRules.Started(card); break;
        }
    }

    /// <summary>The building's gate on a card the generic rules found <paramref name="ready"/>; a gate only ever says no.</summary>
    public static bool Ready(MenuItem card, bool ready)
    {
        if (!ready || card.indexEvent < 0 || card.house is not { } house) return ready;
        return card.indexHouse switch
        {
            ForestHouse => ForestRules.Ready(house, card.indexEvent),
            Farm => FarmRules.Ready(house, card.indexEvent),
            _ => true,
        };
    }

    /// <summary>The story step an event card waits for, shown like a build's; 0 when it waits for none.</summary>
    public static int StoryStep(MenuItem card) => card.indexHouse switch
    {
        Spaceport => SpaceportRules.StoryStep(card.indexEvent),
        _ => 0,
    };

    /// <summary>After a one-second step that did not complete the event: growth stages and arriving vehicles.</summary>
    public static void Stepped(SliderHouse timer)
    {
        if (timer.type != SliderHouseType.Event || timer.house is not { } house || timer.menuItem is not { } card) return;
        switch (house.indexHouse)
        {
            case ForestHouse: ForestRules.Stepped(timer, card.indexEvent); break;
            case Farm: FarmRules.Stepped(timer, card.indexEvent); break;
            case TrainStation or BusStation or Airport when card.indexEvent == 0: StationRules.Stepped(timer); break;
            case Spaceport: StationRules.Stepped(timer); break;
        }
    }

    /// <summary>The building's completion; true when it replaced the generic finished state.</summary>
    public static bool Completed(SliderHouse timer)
    {
        if (timer.house is not { } house || timer.menuItem is not { } card) return false;
        var e = card.indexEvent;
        return house.indexHouse switch
        {
            ForestHouse => ForestRules.Completed(timer, e),
            ScientificCentre => ScienceRules.Completed(timer, e),
            Farm => FarmRules.Completed(timer, e),
            TrainStation or BusStation or Airport => e == 0 && StationRules.Completed(timer),
            Cannon => e == 0 && CannonRules.Completed(timer),
            Spaceport => SpaceportRules.Completed(timer, e),
            _ => false,
        };
    }

    /// <summary>After the generic collection (prize granted, event unlocked and stored, count lowered).</summary>
    public static void Collected(SliderHouse timer)
    {
        if (timer.house is not { } house || timer.menuItem is not { } card) return;
        var e = card.indexEvent;
        switch (house.indexHouse)
        {
            case ForestHouse: ForestRules.Collected(timer, e); break;
            case Farm: FarmRules.Collected(timer, e); break;
            case Factory or AutomobileFactory or Observatory: OneShotRules.Collected(timer, e); break;
        }
        // A story reset that waited for this run takes effect now; the card stays, as a reset leaves it.
        if (timer.housesUI?.StoryResetDue(house.indexHouse, e) == true) SetState(house, e, EventState.Locked);
    }

    /// <summary>Right after the building loaded its event states at start-up: the growing scenery.</summary>
    public static void Restored(House house)
    {
        switch (house.indexHouse)
        {
            case ForestHouse: ForestRules.Restored(house); break;
            case Farm: FarmRules.Restored(house); break;
        }
    }

    /// <summary>The building's first frame: the vehicle parked at a station.</summary>
    public static void FirstFrame(House house)
    {
        switch (house.indexHouse)
        {
            case TrainStation or BusStation or Airport: StationRules.FirstFrame(house); break;
            case Spaceport: SpaceportRules.FirstFrame(house); break;
        }
    }

    /// <summary>Every completed build or upgrade of the building: the vehicle of the new level.</summary>
    public static void Upgraded(House house)
    {
        switch (house.indexHouse)
        {
            case TrainStation or BusStation or Airport: StationRules.Upgraded(house); break;
            case Spaceport: SpaceportRules.Upgraded(house); break;
        }
    }

    // ---- shared steps -----------------------------------------------------------------------

    /// <summary>The event's state in memory and under its key.</summary>
    internal static void SetState(House house, int e, int state)
    {
        if (e >= 0 && e < house.EventCount) house.progressEvents[e] = state;
        house.world.Settings.SetInt("Event " + house.indexHouse + "." + e, state);
    }

    /// <summary>The event's state and elapsed seconds set back, in memory and under their keys.</summary>
    internal static void Reset(House house, int e, int state)
    {
        SetState(house, e, state);
        if (e >= 0 && e < house.EventCount) house.timeEvents[e] = 0;
        house.world.Settings.SetInt("EventTime " + house.indexHouse + "." + e, 0);
    }

    /// <summary>A completion that consumes the event: one running event fewer, card and timer gone.</summary>
    internal static void Consume(SliderHouse timer)
    {
        timer.housePanel?.addNumberEvents(false);
        if (timer.menuItem is { } card) timer.world.Destroy(card.gameObject);
        timer.world.Destroy(timer.gameObject);
    }

    /// <summary>
    /// Offers event <paramref name="e"/> of building <paramref name="h"/> (set 0) with attention, once:
    /// an event that already shows a card, or is offered, running or waiting, keeps what it has.
    /// </summary>
    internal static void Offer(HousesUI? ui, int h, int e)
    {
        if (ui?.HouseAt(h) is not { } house || h >= ui.buildProgress) return;
        if (e < house.EventCount && house.progressEvents[e] != EventState.Locked) return;
        if (ui.PanelAt(h)?.Cards.Any(c => c.indexEvent == e) == true) return;
        ui.CreateMenuItemEvent(h, 0, e, true);
    }

    /// <summary>The card of an event that a rule has just set to unlocked, unless one already shows.</summary>
    internal static void ShowCard(HousesUI? ui, int h, int set, int e)
    {
        if (ui is null || ui.PanelAt(h)?.Cards.Any(c => c.indexEvent == e && !c.gameObject.IsDestroyed) == true) return;
        ui.CreateMenuItemEvent(h, set, e, true);
    }

    /// <summary>The growth stage a step has just reached: a positive whole number of tenths of the event, else none.</summary>
    internal static int? StageReached(SliderHouse timer)
    {
        var tenth = timer.time / 10;
        if (tenth <= 0 || timer.timeProcess <= 0 || timer.timeProcess % tenth != 0) return null;
        return timer.timeProcess / tenth;
    }

    /// <summary>The stage shown at start-up for a stored elapsed time: whole tenths elapsed, at least 1.</summary>
    internal static int StageAt(int elapsed, int duration) =>
        duration <= 0 ? 1 : Math.Max(1, (int)((long)elapsed * 10 / duration));
}
