using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.WindowTests;

/// <summary>
/// What covers what in the real window: the town's markers, bubbles, field and pickups stay on their
/// buildings and out from under the controls in the home view, a window holds every tap under it,
/// the bar's amounts and the cards' titles keep clear of their neighbours, and a card tells why it
/// waits and a list that scrolls says so. Judged on the probe's boxes, texts measured as drawn.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TownLayoutTests(WindowFixture fixture)
{
    private const int House0 = 0, ForestHouse = 1, Quarry = 2, Factory = 4, Mine = 5, Saw = 34;

    [WindowFact]
    public void At_720_the_town_stays_clear_of_the_controls_and_an_open_window_holds_the_taps_under_it()
    {
        var data = StoryTown(fixture, "layout-720", step: 12, more: s =>
        {
            s.SetInt("ship_donate", 0);          // a gift ship waits: it sails in and moors
            s.SetInt("Boost 9", 1);              // one event-speed boost to start
            FullInventory(s);                    // so the ship's case drops as a pickup
        });
        using var game = GameProcess.Start(fixture, data);
        var player = Player.Join(fixture, game);

        var home = Moored(game);
        game.Probe.Screenshot(TestOutput.Screenshot("layout-home-720.png"));
        AssertNone(LayoutChecks.MarkersOnOwnBuildings(home), LayoutChecks.TownClearOfControls(home), LayoutChecks.BarTexts(home),
            ShipOnTheWater(home));

        // The build list is open over the quick level-up: a click where its buy button was buys nothing.
        Assert.True(home.Has("levelPlus.buy"), home.Raw);
        var (bx, by) = home.Centre("levelPlus.buy");
        var money = home.Resource(0);
        player.Tap("build");
        var open = player.Settle(game.Probe.WaitFor("the build list over the town", v => v.BuildListOpen));
        player.Click(bx, by);
        var after = player.Settle(open);
        Assert.Equal(money, after.Resource(0));
        Assert.True(after.BuildListOpen);
        Assert.False(after.Has("levelPlus"), "the quick level-up is hidden while the list is open");
        player.Tap("buildList.close");
        game.Probe.WaitFor("the list to close and the widget to come back", v => !v.BuildListOpen && v.Has("levelPlus"));

        // A running boost's indicator stands clear of every other control.
        player.Tap("store");
        player.Tap("store.tab.3");
        player.Tap("store.boost.9");
        var boosted = game.Probe.WaitFor("the boost's indicator", v => v.Has("boost.3") && !v.Has("store.tab.3"));
        var indicator = ProbeBox.Of(boosted.Box("boost.3"));
        AssertNone(LayoutChecks.ClearOfOtherControls(boosted, indicator,
            boosted.Boxes("boost.3").Concat(boosted.Boxes("ink.boost.3."))));

        // The ship's case does not fit the full inventory and drops beside the House: a click on it
        // takes it where it is seen, whatever building's tap box lies behind or in front of it, and a
        // click where the House is drawn over it opens the House.
        game.Probe.Request("model-outlines");
        player.Tap("ship");
        CollectPickups(game, player);

        // The Forest house and the Mine stand behind the House and the Factory, partly inside their tap
        // boxes: a click where they are drawn opens their own panels. The Mine is brought into view first.
        ClickSeenBehind(game, player, House0, ForestHouse);
        player.Drag((680, 800), (80, 800));
        ClickSeenBehind(game, player, Factory, Mine);
    }

    /// <summary>Clicks building <paramref name="behind"/> where it is drawn inside the tap box of <paramref name="front"/>: its own panel opens.</summary>
    private static void ClickSeenBehind(GameProcess game, Player player, int front, int behind)
    {
        var seen = new List<ProbeView>();
        var view = game.Probe.WaitFor("the town still, with the buildings' drawn parts", v =>
        {
            if (v.OpenPanel != -1 || v.Has("prize.window") || !v.Outlines.TryGetValue("house." + behind, out var o) || o.Parts.Count == 0)
            {
                seen.Clear();
                return false;
            }
            if (seen.Count == 0 || seen[^1].Frame != v.Frame) seen.Add(v);
            return seen.Count >= 3 && seen.TakeLast(3).Select(s => s.Box("house." + behind)).Distinct().Count() == 1;
        }, TimeSpan.FromSeconds(20));
        var spot = DrawnTargets.SeenBehind(view, front, behind);
        Assert.True(spot is not null, $"building {behind} shows inside building {front}'s tap box\n{view.Raw}");
        var (x, y) = spot.Value;
        player.Click((int)x, (int)y);
        var opened = game.Probe.WaitFor($"a panel after a click on building {behind}", v => v.OpenPanel != -1);
        Assert.True(opened.OpenPanel == behind, FormattableString.Invariant($"a click on building {behind} at ({x}, {y}) opened building {opened.OpenPanel}'s panel"));
        player.Tap("panel." + behind + ".close");
        game.Probe.WaitFor("the panel to close", v => v.OpenPanel == -1);
    }

    /// <summary>
    /// After a restart with the Quarry upgrading and marked for the story, its "!", arrow and build
    /// timer stand on the Quarry, not on the House behind it; at 1080 x 1920 as at 720 x 1280.
    /// </summary>
    [WindowFact]
    public void At_1080_after_a_restart_each_buildings_markers_stand_on_it_and_clear_of_the_controls()
    {
        var data = StoryTown(fixture, "layout-1080", step: 11, more: s =>
        {
            s.SetInt("typeUpgrade " + Quarry, 2);
            s.SetInt("timeUpgrade " + Quarry, 5);
        });
        using var game = GameProcess.Start(fixture, data, ["--size", "1080x1920"]);
        Player.Join(fixture, game);
        var home = game.Probe.WaitFor("the Quarry's markers and build timer",
            v => v.Has("mark.attention." + Quarry) && v.Has("mark.build." + Quarry) && v.Has("timer." + Quarry + ".build"));
        game.Probe.Screenshot(TestOutput.Screenshot("layout-home-1080.png"));
        Assert.Equal(1080, home.Width);
        AssertNone(LayoutChecks.MarkersOnOwnBuildings(home), LayoutChecks.TownClearOfControls(home), LayoutChecks.BarTexts(home));
    }

    /// <summary>
    /// At the ninth story step the Forest house is marked: its marks stand on it clear of the bar. Its
    /// upgrade greys its event cards: they say why. Finished at once with Diamonds,
    /// it brings new cards whose titles keep clear of their badge, and the panel, now longer than its
    /// view, shows that the list goes on until it is scrolled to the end.
    /// </summary>
    [WindowFact]
    public void A_panel_says_why_an_event_waits_keeps_new_titles_whole_and_shows_that_its_list_goes_on()
    {
        var data = StoryTown(fixture, "layout-panel", step: 9, more: s =>
        {
            // What the Forest house's second level asks for besides resources: a saw and money level 50.
            s.SetInt("InventoryIndex0", Saw);
            s.SetInt("InventoryNumber0", 1);
            s.SetInt("levelHouse " + ForestHouse, 50);
            s.SetInt("Event " + ForestHouse + ".6", 1);   // "Cut down the trees": a title as wide as the card allows
        });
        using var game = GameProcess.Start(fixture, data);
        var player = Player.Join(fixture, game);

        // The story marks the Forest house, whose roof shows just under the bar: its marks come down onto it.
        var home = game.Probe.WaitFor("the Forest house's marks", v => v.Has("mark.attention." + ForestHouse) && v.Has("timer." + ForestHouse + ".money"));
        AssertNone(LayoutChecks.MarkersOnOwnBuildings(home), LayoutChecks.TownClearOfControls(home));

        OpenForestHouse(game, player);
        player.Tap("card." + ForestHouse + ".up.buy");
        var waiting = game.Probe.WaitFor("the event card to say why it waits",
            v => v.Card("card." + ForestHouse + ".up") is { Running: true } && v.Card("card." + ForestHouse + ".0") is { Hint.Length: > 0 });
        var food = waiting.Card("card." + ForestHouse + ".0")!;
        Assert.False(food.Ready);
        Assert.Equal("Wait for the upgrade to finish", food.Hint);
        game.Probe.Screenshot(TestOutput.Screenshot("layout-card-waits.png"));

        player.Tap("card." + ForestHouse + ".up.fast");
        game.Probe.WaitFor("the upgrade to finish and the story to move on", v => v.GameProgress == 10 && v.OpenPanel == -1);
        var panel = OpenForestHouse(game, player);
        var news = panel.Boxes("ink.card." + ForestHouse + ".").Where(b => b.name.EndsWith(".new", StringComparison.Ordinal)).ToList();
        Assert.True(news.Count >= 2, "the story's new cards show their badge\n" + panel.Raw);
        Assert.DoesNotContain(panel.CardNames, c => panel.Card(c)!.Hint == "Wait for the upgrade to finish");
        AssertNone(LayoutChecks.CardTitles(panel));
        game.Probe.Screenshot(TestOutput.Screenshot("layout-panel-new-cards.png"));

        Assert.True(panel.Has("panel." + ForestHouse + ".more"), "the list runs past its view: its sign shows\n" + panel.Raw);
        var (x, y) = panel.Centre("card." + ForestHouse + ".up.buy");
        Xdo.Wheel(fixture, player.Window, x - 200, y, -12);
        game.Probe.WaitFor("the sign to go at the end of the list", v => v.OpenPanel == ForestHouse && !v.Has("panel." + ForestHouse + ".more"));
    }

    private static ProbeView OpenForestHouse(GameProcess game, Player player)
    {
        // The Forest house stands at the top right of the home view: its roof shows under the bar.
        var view = game.Probe.Read();
        var forest = view.Outlines["house." + ForestHouse];
        var spot = forest.Points.Select(p => (p.x, p.y)).OrderBy(p => p.y).First();
        var (cx, cy) = (forest.Points.Average(p => p.x), forest.Points.Average(p => p.y));
        var aim = (x: (int)Math.Min(cx, view.Width - 40), y: (int)Math.Max(cy, spot.y + 120));
        player.Click(aim.x, aim.y);
        return game.Probe.WaitFor("the Forest house's panel", v => v.OpenPanel == ForestHouse && v.Has("card." + ForestHouse + ".up.buy"));
    }

    /// <summary>Waits for the gift ship to stop: three pictures in a row with it in one place.</summary>
    private static ProbeView Moored(GameProcess game)
    {
        var seen = new List<ProbeView>();
        return game.Probe.WaitFor("the gift ship to moor", v =>
        {
            if (!v.Has("ship")) return false;
            if (seen.Count == 0 || seen[^1].Frame != v.Frame) seen.Add(v);
            return seen.Count >= 3 && seen.TakeLast(3).Select(s => s.Box("ship")).Distinct().Count() == 1;
        }, TimeSpan.FromSeconds(40));
    }

    private static List<string> ShipOnTheWater(ProbeView view)
    {
        var ship = ProbeBox.Of(view.Box("ship"));
        return view.Outlines.Where(o => o.Key.StartsWith("house.", StringComparison.Ordinal) && Corners(ship).Any(o.Value.Contains))
            .Select(o => $"the moored ship {ship} is drawn over {o.Key}").ToList();
    }

    private static IEnumerable<(double x, double y)> Corners(ProbeBox b) =>
        [(b.X, b.Y), (b.Right, b.Y), (b.X, b.Bottom), (b.Right, b.Bottom), b.Centre];

    /// <summary>
    /// Collects the pickups the case drops (a full inventory drops each collected one again, so they
    /// keep coming), until one has been clicked where a building drawn in front hides it, which opens
    /// that building and leaves the pickup, and one has been clicked where it is seen through a tap box
    /// in front of it. Each is collected by a click where it is seen, and none of those opens a panel.
    /// </summary>
    private static void CollectPickups(GameProcess game, Player player)
    {
        var (hidden, throughBox) = (false, false);
        for (var round = 0; round < 12 && !(hidden && throughBox); round++)
        {
            var view = StillPickup(game);
            var pickup = view.Outlines["pickup.0"];
            var outlines = view.Outlines;
            var overTown = DrawnTargets.OverTheTown(view);
            var spots = DrawnTargets.OnPickup(ProbeBox.Of(view.Box("pickup.0"))).Where(p => !DrawnTargets.Under(overTown, p)).ToList();
            var covered = spots.Select(p => (p, by: DrawnTargets.CoveredBy(outlines, p, pickup.Depth))).FirstOrDefault(s => s.by is not null);
            if (!hidden && covered.by is { } by)
            {
                var building = int.Parse(by["house.".Length..], CultureInfo.InvariantCulture);
                player.Click((int)covered.p.x, (int)covered.p.y);
                var open = game.Probe.WaitFor("a panel or the pickup collected", v => v.OpenPanel != -1 || !v.Sounds.SequenceEqual(view.Sounds));
                Assert.True(open.OpenPanel == building && open.Has("pickup.0"),
                    FormattableString.Invariant($"a click at {covered.p} where building {building} is drawn over the pickup opened {open.OpenPanel} (sounds {string.Join(' ', open.Sounds)})"));
                hidden = true;
                player.Tap("panel." + building + ".close");
                game.Probe.WaitFor("the panel to close", v => v.OpenPanel == -1);
                view = StillPickup(game);
                (pickup, outlines, overTown) = (view.Outlines["pickup.0"], view.Outlines, DrawnTargets.OverTheTown(view));
                spots = DrawnTargets.OnPickup(ProbeBox.Of(view.Box("pickup.0"))).Where(p => !DrawnTargets.Under(overTown, p)).ToList();
            }
            var seen = spots.Where(p => DrawnTargets.CoveredBy(outlines, p, pickup.Depth) is null).ToList();
            Assert.True(seen.Count > 0, "some of the pickup is seen\n" + view.Raw);
            // Through the tap box of a building in front, when it lies so.
            var boxes = outlines.Where(o => o.Key.StartsWith("house.", StringComparison.Ordinal) && o.Value.Depth < pickup.Depth).Select(o => o.Value).ToList();
            var through = seen.Where(p => boxes.Any(b => b.Contains(p))).ToList();
            var aim = through.Count > 0 ? through[0] : seen[0];
            throughBox |= through.Count > 0;
            player.Click((int)aim.x, (int)aim.y);
            var after = game.Probe.WaitFor("the pickup to be collected",
                v => v.OpenPanel != -1 || !v.Sounds.SequenceEqual(view.Sounds) && v.Sounds[^1] == "drop");
            Assert.True(after.OpenPanel == -1,
                FormattableString.Invariant($"a click on the pickup at {aim} opened building {after.OpenPanel}'s panel ({(through.Count > 0 ? "seen through a tap box" : "in the open")})"));
        }
        Assert.True(hidden && throughBox, $"in twelve drops the pickup lay both behind a building's walls ({hidden}) and seen through its tap box ({throughBox})");
    }

    /// <summary>A pickup still for three pictures running (one that lands on a roof slides off and falls on), with no window open.</summary>
    private static ProbeView StillPickup(GameProcess game)
    {
        var still = new List<ProbeView>();
        return game.Probe.WaitFor("a pickup lying still, with no window open", v =>
        {
            if (!v.Has("pickup.0") || v.Has("prize.window") || v.OpenPanel != -1 || !v.Outlines.ContainsKey("pickup.0")) { still.Clear(); return false; }
            if (still.Count > 0 && still[^1].Frame == v.Frame) return still.Count >= 3;
            if (still.Count > 0 && still[^1].Box("pickup.0") != v.Box("pickup.0")) still.Clear();
            still.Add(v);
            return still.Count >= 3;
        }, TimeSpan.FromSeconds(20));
    }

    private static void AssertNone(params List<string>[] faults)
    {
        var all = faults.SelectMany(f => f).ToList();
        Assert.True(all.Count == 0, string.Join("\n", all));
    }

    /// <summary>
    /// A town at a story step as a player reaches it: the buildings of the step placed at level 1 (the
    /// upgraded ones at 2), the events the story has unlocked by then, the late resources shown, and
    /// enough of everything (Diamonds for a fast finish, five-figure Money) for the bar to be full.
    /// </summary>
    private static string StoryTown(WindowFixture fixture, string name, int step, int[]? upgraded = null, Action<IStoredSettings>? more = null)
    {
        var (built, ups, unlocked) = Steps[step];
        return Profiles.NewPlayer(fixture, name, s =>
        {
            s.SetInt("buildProgress", built);
            s.SetInt("gameProgress", step);
            s.SetInt("ResourcesStart", 1);
            for (var h = 0; h < built; h++) s.SetInt("indexUpgrade " + h, 1);
            foreach (var h in upgraded ?? ups) s.SetInt("indexUpgrade " + h, 2);
            foreach (var e in unlocked) s.SetInt("Event " + e, 1);
            foreach (var (id, amount) in new[] { (0, 21280L), (5, 500L), (10, 150L) })
                s.SetString("Resources" + id.ToString(CultureInfo.InvariantCulture), amount.ToString(CultureInfo.InvariantCulture));
            more?.Invoke(s);
        });
    }

    /// <summary>Buildings placed, buildings at level 2 and events unlocked when the story reaches each step used here.</summary>
    private static readonly Dictionary<int, (int built, int[] upgraded, string[] events)> Steps = new()
    {
        [9] = (9, [], ["1.0", "1.5", "2.0", "3.0", "3.1", "3.2", "3.3", "3.4", "6.0", "6.1", "3.5", "7.0", "7.5", "7.10", "7.11", "7.12", "7.13", "3.6"]),
        [11] = (9, [1, 7], ["1.0", "1.5", "2.0", "3.0", "3.1", "3.2", "3.3", "3.4", "6.0", "6.1", "3.5", "7.0", "7.5", "7.10", "7.11", "7.12",
            "7.13", "3.6", "1.1", "1.7", "3.7", "7.14", "7.15"]),
        [12] = (9, [1, 2, 7], ["1.0", "1.5", "3.0", "3.1", "3.2", "3.3", "3.4", "6.0", "6.1", "3.5", "7.0", "7.5", "7.10", "7.11", "7.12",
            "7.13", "3.6", "1.1", "1.7", "3.7", "7.14", "7.15", "2.1", "3.8", "4.0"]),
    };

    /// <summary>Nine slots of nine different items, one each: nothing new fits.</summary>
    private static void FullInventory(IStoredSettings s)
    {
        for (var slot = 0; slot < 9; slot++)
        {
            s.SetInt("InventoryIndex" + slot, 20 + slot);
            s.SetInt("InventoryNumber" + slot, 1);
        }
    }
}
