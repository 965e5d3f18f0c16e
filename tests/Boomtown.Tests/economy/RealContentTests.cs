using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Economy;

/// <summary>The economy over the game's own tables: every building, level and event wakes, shows and runs.</summary>
public class RealContentTests
{
    private static EconomyWorld FullTown(Func<int, int> level, Action<MemorySettings>? stored = null)
    {
        var settings = new MemorySettings();
        settings.SetInt("buildProgress", 28);
        settings.SetInt("gameProgress", 107);
        for (var h = 0; h < 28; h++) settings.SetInt("indexUpgrade " + h, level(h));
        stored?.Invoke(settings);
        var town = new EconomyWorld(settings, realContent: true);
        var data = town.Scene.gameData;
        for (var h = 0; h < 28; h++)
            for (var e = 0; e < data.eventName[h].Length; e++) settings.SetInt("Event " + h + "." + e, EventState.Unlocked);
        town.Frames(3);
        return town;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void Every_building_wakes_with_its_cards_and_money_at_each_level(int level)
    {
        var town = FullTown(h => h == 0 ? 2 * level : level);
        var data = town.Scene.gameData;
        for (var h = 0; h < 28; h++)
        {
            var house = town.House(h);
            Assert.True(house.gameObject.activeSelf);
            Assert.NotNull(house.GetComponent<MeshRenderer>()!.model);
            var panel = town.Panel(h);
            panel.showHidePanel(true);
            panel.showHidePanel(false);
            if (House.HasMoney(h)) Assert.True(house.int_money_get > 0, $"building {h} earns nothing");
            Assert.Equal(House.HasMoney(h), town.Timers(h).Any(t => t.type == SliderHouseType.MoneyCycle));
        }
        town.Advance(3);
        Assert.All(Enumerable.Range(0, 28).Where(House.HasMoney), h => Assert.True(data.moneyTime[h] > 0));
    }

    /// <summary>
    /// Every event of every building at its top level, one at a time (each building runs one event at once):
    /// started with its needs waived, finished at once, collected from the timer above the building, and
    /// checked against what its building's rules say the start, the completion and the collection change.
    /// </summary>
    [Fact]
    public void Every_event_of_every_building_can_be_started_and_collected()
    {
        var town = FullTown(h => h == 0 ? 10 : 5, s =>
        {
            s.SetInt("Inventory", 3);          // 18 slots, emptied before every event
            s.SetInt("time_casino", 600);      // the wheel is free to spin
        });
        var data = town.Scene.gameData;
        var offered = new HashSet<(int, int)>();
        for (var h = 1; h < 28; h++)
        {
            if (data.eventNeed[h].Length == 0) continue;
            var set = data.housesEventUpdate[h] ? 0 : town.House(h).indexUpgrade - 1;
            for (var e = 0; e < data.eventNeed[h][set].Length / 2; e++) offered.Add((h, e));
        }
        var started = new HashSet<(int, int)>();
        var tried = new HashSet<MenuItem>();
        for (var round = 0; started.Count < offered.Count; round++)
        {
            Assert.True(round < 2 * offered.Count, "no event left that can start: " + string.Join(" ", offered.Except(started)));
            var card = NextReadyCard(town, started, tried);
            if (card is null) break;
            tried.Add(card);
            started.Add((card.indexHouse, card.indexEvent));
            PlayOnce(town, card);
        }
        Assert.Empty(offered.Except(started));
    }

    /// <summary>
    /// The first card, in building order and from the last event down (the Spaceport's launches go from the
    /// last), that is ready once its needs are waived; an event not started yet comes first, else a card
    /// made anew by a rule (a cutting shown again) may run again to free the ones still waiting.
    /// </summary>
    private static MenuItem? NextReadyCard(EconomyWorld town, HashSet<(int, int)> started, HashSet<MenuItem> tried)
    {
        MenuItem? again = null;
        for (var h = 0; h < 28; h++)
        {
            foreach (var card in town.Cards(h).Where(c => c.Kind == MenuItemKind.Event && !tried.Contains(c)).OrderByDescending(c => c.indexEvent))
            {
                card.type = [];
                card.number = [];
                card.checkResources();
                if (!card.isBuyReady) continue;
                if (!started.Contains((h, card.indexEvent))) return card;
                again ??= card;
            }
        }
        return again;
    }

    private static void PlayOnce(EconomyWorld town, MenuItem card)
    {
        var data = town.Scene.gameData;
        var (h, s, e) = (card.indexHouse, card.indexUpgrade, card.indexEvent);
        var name = $"event {h}.{e}";
        var panel = town.Panel(h);
        var count = panel.numbersEvents;
        var counted = panel.numbersEventsMax > 0 ? 1 : 0;
        var window = town.Find<prizeUI>().window!;
        var items = town.Find<Inventory>();
        while (items.itemIndex[0] != 0) items.MinusItem(0, items.itemNumber[0]);
        var before = Holdings(town);
        var gold = town.Stored("bankGold");

        card.clickBuy();
        if (data.eventTime[h][e] == 0)
        {
            Assert.False(card.isTimer, name);
            Is(EventState.Unlocked, town.Stored($"Event {h}.{e}"), name);
            Is(count, panel.numbersEvents, name);
            if (h == Bank) Is(gold + 1, town.Stored("bankGold"), name);
            Is(data.eventIsPrize[h][e], window.activeSelf, name);
            WaitForWindow(town, window);
            AssertPaid(town, h, s, e, before, name);
            return;
        }
        Assert.True(card.isTimer, name);
        Is(EventState.Running, town.Stored($"Event {h}.{e}"), name);
        Is(count + counted, panel.numbersEvents, name);
        town.Frame();
        var timer = card.sliderHouse!;
        timer.fastComplete();
        town.Frame();

        if (Consumed(h, e))
        {
            Assert.True(card.gameObject.IsDestroyed && timer.gameObject.IsDestroyed, name);
            Is(h == 19 ? EventState.Finished : EventState.Locked, town.Stored($"Event {h}.{e}"), name);
            Is(count, panel.numbersEvents, name);
            if (h == 1) Is(EventState.Unlocked, town.Stored($"Event 1.{e + 1}"), name);
            if (h == 3) Is(EventState.Unlocked, town.Stored($"Event 4.{e}"), name);
            Assert.Equal(before, Holdings(town));
            return;
        }
        var trip = h is 14 or 15 or 18 || h == 24 && e >= 4;
        Is(trip ? EventState.Running : EventState.Finished, town.Stored($"Event {h}.{e}"), name);
        Assert.True(timer.isPrizeClick, name);

        timer.GetPrize(false);
        Is(data.eventIsPrize[h][e], window.activeSelf, name);     // a prize draw always through the window
        WaitForWindow(town, window);
        town.Frame();
        var usedUp = h == 1 && e is 6 or 8 or 10 or 12 or 14 || h == 4 && FactoryOneShots.Contains(e) || h == 13 && e != 31 || h == 25 && e <= 3;
        Assert.True(timer.gameObject.IsDestroyed, name);
        // An event the story has retired since (the town is at its end) is locked once collected; its card stays.
        var retired = h is 1 or 2 && e <= 3 || h == 4 && e is >= 70 and <= 73;
        Is(usedUp || retired ? EventState.Locked : EventState.Unlocked, town.Stored($"Event {h}.{e}"), name);
        Is(usedUp, card.gameObject.IsDestroyed, name);
        Is(count, panel.numbersEvents, name);
        AssertPaid(town, h, s, e, before, name);
    }

    private const int Bank = 23;

    private static void Is<T>(T expected, T actual, string name) =>
        Assert.True(EqualityComparer<T>.Default.Equals(expected, actual), $"{name}: expected {expected}, found {actual}");

    private static readonly HashSet<int> FactoryOneShots =
    [
        3, 4, 5, 6, 8, 9, 10, 12, 13, 14, 15, 18, 20, 21, 24, 25, 26, 27, 28, 29, 34, 35, 36, 37, 38, 39,
        44, 46, 48, 50, 52, 53, 54, 55, 57, 58, 59, 62, 63, 64, 65,
    ];

    /// <summary>Completions that use the event up and leave nothing to collect: plantings, blueprints, the Cannon's load, launches.</summary>
    private static bool Consumed(int h, int e) =>
        h == 1 && e is 5 or 7 or 9 or 11 or 13 || h == 3 || h == 19 || h == 24 && e < 4;

    private static void WaitForWindow(EconomyWorld town, GameObject window)
    {
        var frame = town.Host.FrameSeconds;
        town.Host.FrameSeconds = 0.25f;
        for (var i = 0; i < 400 && window.activeSelf; i++) town.Frame();
        town.Host.FrameSeconds = frame;
        Assert.False(window.activeSelf);
    }

    /// <summary>The 13 counted amounts and the inventory's count of every item.</summary>
    private static Dictionary<int, long> Holdings(EconomyWorld town)
    {
        var held = Enumerable.Range(0, 13).ToDictionary(id => id, id => town.Res[id]);
        var items = town.Find<Inventory>();
        for (var i = 0; i < items.inventorySize; i++)
            if (items.itemIndex[i] != 0) held[items.itemIndex[i]] = held.GetValueOrDefault(items.itemIndex[i]) + items.itemNumber[i];
        return held;
    }

    /// <summary>
    /// What the event's prize set paid: from the timer every entry at once (each within its bounds); a
    /// prize draw through the window, each entry at most its maximum and at least its minimum when sure;
    /// the fishing and the wheel exactly one entry. Nothing outside the set moves.
    /// </summary>
    private static void AssertPaid(EconomyWorld town, int h, int s, int e, Dictionary<int, long> before, string name)
    {
        var data = town.Scene.gameData;
        var set = data.eventPrize[h][s];
        var (ids, percents, max, min) = (set[4 * e], set[4 * e + 1], set[4 * e + 2], set[4 * e + 3]);
        var after = Holdings(town);
        var gained = after.Keys.Union(before.Keys).ToDictionary(id => id, id => after.GetValueOrDefault(id) - before.GetValueOrDefault(id));
        Assert.All(gained.Where(g => !ids.Contains(g.Key)), g => Assert.True(g.Value == 0, $"{name} changed {g.Key} by {g.Value}"));
        var draw = data.eventIsPrize[h][e];
        var single = draw && (h, e) is (8, 0) or (11, 1);
        if (single) Assert.Single(gained, g => g.Value > 0);
        foreach (var id in ids.Distinct())
        {
            var entries = Enumerable.Range(0, ids.Length).Where(i => ids[i] == id).ToList();
            long low = entries.Sum(i => (long)Math.Min(min[i], max[i]));
            long high = entries.Sum(i => (long)Math.Max(min[i], max[i]));
            if (draw) low = single ? 0 : entries.Where(i => percents[i] >= 100).Sum(i => (long)Math.Min(min[i], max[i]));
            Assert.InRange(gained.GetValueOrDefault(id), low, high);
        }
    }

    [Fact]
    public void Every_path_the_economy_loads_resolves()
    {
        var assets = new EconomyWorld(realContent: true).World.Assets;
        var paths = new List<string> { "menu/menuItem", "menu/housePanel", "menu/sliderHouse", "sprites/sliders", "sprites/level",
            "particle/particleBuilding", "particle/ParticleMoney", "particle/particleLevelUp", "3dObjects/items/object", "addItem",
            "prefabs/tap", "sprites/menuResources", "sprites/buildIcon", "3dObjects/houses/house0.10" };
        for (var h = 0; h < 28; h++)
        {
            for (var m = 0; m < House.MaxLevel(h); m++) paths.Add("3dObjects/houses/house" + h + "." + m);
            paths.Add("3dObjects/houses/house" + h + ".5");
            paths.Add("sprites/event" + h);
        }
        for (var u = 1; u <= 5; u++) paths.Add("3dObjects/airplane/cannonball" + u);
        Assert.All(paths, p => Assert.True(assets.Contains(p), p));
        Assert.True(assets.LoadSprites("sprites/sliders").Count >= 17);
    }
}
