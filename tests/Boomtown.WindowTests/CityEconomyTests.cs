using System.Text.RegularExpressions;

namespace Boomtown.WindowTests;

/// <summary>
/// The city economy played through the window: a building placed from the build list, its build timer,
/// its panel, its money cycle and one of its events, each judged by what the game reports and shows.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed partial class CityEconomyTests(WindowFixture fixture)
{
    private const int ForestHouse = 1;

    [WindowFact]
    public void A_placed_building_builds_opens_its_panel_pays_its_money_and_runs_an_event()
    {
        using var game = GameProcess.Start(fixture, Profiles.FirstHouseStanding(fixture, "economy"));
        var player = Player.Join(fixture, game);

        // Placed from the build list: the list closes and the build timer runs above the new building.
        player.Tap("build");
        player.Tap("offer.1.buy");
        var building = game.Probe.WaitFor("the build timer to count", v => v.Timer(ForestHouse, "build") is { Progress: >= 2 });
        Assert.False(building.BuildListOpen);
        Assert.Equal(2, building.BuildProgress);
        var shot = game.Probe.Screenshot(TestOutput.Screenshot("economy-build-timer.png"));
        var timer = building.Box("timer.1.build");
        var house = building.Box("house.1");
        Assert.True(timer.y + timer.h / 2 < house.y + house.h / 2, $"the timer {timer} is not above the building {house}");
        Assert.True(shot.DistinctColoursIn(timer.x, timer.y, timer.w, timer.h) > 6, "no timer is drawn where the game says it is");

        // The build ends; the money cycle starts in its place.
        var built = game.Probe.WaitFor("the build to finish", v => v.GameProgress == 2 && v.Timer(ForestHouse, "money") is not null, TimeSpan.FromSeconds(30));
        Assert.Null(built.Timer(ForestHouse, "build"));

        // A tap on the building opens its panel; a second tap on the building closes it.
        player.Tap("house.1");
        var open = game.Probe.WaitFor("the panel to open", v => v.OpenPanel == ForestHouse);
        Assert.True(open.Has("card.1.0.buy"), open.Raw);
        // The second tap goes where the building still shows: its roof, above the open panel.
        var roof = open.Box("house.1");
        player.Click(roof.x + roof.w / 2, roof.y + roof.h / 4);
        game.Probe.WaitFor("the panel to close", v => v.OpenPanel == -1);

        // The money cycle fills, and collecting it from the timer raises the Money.
        var full = game.Probe.WaitFor("the money cycle to fill", v => v.Timer(ForestHouse, "money") is { Collect: true }, TimeSpan.FromSeconds(20));
        var money = full.Resource(0);
        player.Tap("timer.1.money");
        var paid = game.Probe.WaitFor("the Money to rise", v => v.Resource(0) > money);
        Assert.Contains("money", paid.Sounds);

        // An event of the panel runs on its card with the time left as "mm : ss".
        player.Tap("house.1");
        game.Probe.WaitFor("the panel to open again", v => v.OpenPanel == ForestHouse && v.Card("card.1.0") is { Ready: true });
        player.Tap("card.1.0.buy");
        var running = game.Probe.WaitFor("the event to run", v => v.Card("card.1.0") is { Running: true, Timer.Length: > 0 });
        var first = running.Card("card.1.0")!.Timer;
        Assert.Matches(Clock(), first);
        Assert.NotNull(running.Timer(ForestHouse, "event"));
        var later = game.Probe.WaitFor("the event's time to count down", v => Seconds(v.Card("card.1.0")!.Timer) < Seconds(first));
        game.Probe.Screenshot(TestOutput.Screenshot("economy-event-card.png"));
        Assert.Matches(Clock(), later.Card("card.1.0")!.Timer);
        Assert.InRange(Seconds(later.Card("card.1.0")!.Timer), 1, 29);
    }

    /// <summary>
    /// The Farm's crop and animal both wait to be collected after a restart: each shows its own bubble,
    /// clear of the other and of the controls, and one click on each collects it.
    /// </summary>
    [WindowFact]
    public void Two_tasks_of_one_building_each_show_a_bubble_that_one_click_collects()
    {
        var data = Profiles.Town(fixture, "economy-two-tasks", 7, s =>
        {
            s.SetInt("Event " + Farm + ".0", 3);
            s.SetInt("Event " + Farm + ".1", 3);
        });
        using var game = GameProcess.Start(fixture, data);
        var player = Player.Join(fixture, game);
        var both = game.Probe.WaitFor("both of the Farm's tasks to wait on their bubbles",
            v => v.Timers(Farm).Count(t => t is { Kind: "event", Collect: true }) == 2 && v.Has(LowerBubble) && v.Has(UpperBubble));
        both = player.Settle(both);
        game.Probe.Screenshot(TestOutput.Screenshot("economy-two-tasks.png"));
        var (lower, upper) = (both.Box(LowerBubble), both.Box(UpperBubble));
        Assert.False(lower.x < upper.x + upper.w && upper.x < lower.x + lower.w && lower.y < upper.y + upper.h && upper.y < lower.y + lower.h,
            $"the bubbles {lower} and {upper} overlap\n" + both.Raw);
        Assert.Empty(LayoutChecks.TownClearOfControls(both));

        player.Tap(UpperBubble);
        var one = game.Probe.WaitFor("one task to be collected", v => v.Timers(Farm).Count(t => t.Kind == "event") == 1);
        Assert.True(one.Has(LowerBubble) && !one.Has(UpperBubble), one.Raw);
        player.Tap(LowerBubble);
        var none = game.Probe.WaitFor("the other to be collected", v => v.Timers(Farm).All(t => t.Kind != "event"));
        Assert.Equal(-1, none.OpenPanel);
    }

    private const int Farm = 6;
    private const string LowerBubble = "timer.6.event", UpperBubble = "timer.6.event.1";

    private static int Seconds(string clock)
    {
        var m = Clock().Match(clock);
        return m.Success ? int.Parse(m.Groups[1].Value) * 60 + int.Parse(m.Groups[2].Value) : int.MaxValue;
    }

    [GeneratedRegex(@"^(\d{2}) : (\d{2})$")]
    private static partial Regex Clock();
}
