using System.Text.RegularExpressions;
using Boomtown.Desktop;

namespace Boomtown.WindowTests;

/// <summary>Every launch draws afresh, and says in its log which seed it drew from.</summary>
[Collection(WindowCollection.Name)]
public sealed partial class RandomSeedTests(WindowFixture fixture)
{
    private const int Mine = 5, Stone = 2, Coal = 3, Metal = 5;

    [WindowFact]
    public void Two_launches_on_copies_of_one_profile_roll_different_prizes()
    {
        // The Mine at its top level with its mining done: a tap on its timer rolls Coal, Stone and Metal.
        var profile = Profiles.NewPlayer(fixture, "seed", s =>
        {
            s.SetInt("buildProgress", Mine + 1);
            s.SetInt("gameProgress", 107);
            for (var h = 0; h <= Mine; h++) s.SetInt("indexUpgrade " + h, h == Mine ? 5 : 1);
            s.SetInt("Event 5.0", 3);
        });

        var first = Roll(Copy(profile, "seed-a"));
        var second = Roll(Copy(profile, "seed-b"));

        Assert.NotEqual(first.seed, second.seed);
        foreach (var (_, coal, stone, metal) in new[] { first, second })
        {
            Assert.InRange(coal, 35, 50);
            Assert.InRange(stone, 35, 50);
            Assert.InRange(metal, 15, 25);
        }
        Assert.NotEqual((first.coal, first.stone, first.metal), (second.coal, second.stone, second.metal));
    }

    [Fact]
    public void A_seed_can_be_given_to_replay_a_run()
    {
        Assert.Equal(-42, DesktopOptions.Parse(["--seed", "-42"], _ => null).Seed);
        Assert.Null(DesktopOptions.Parse([], _ => null).Seed);
        var e = Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(["--seed", "lucky"], _ => null));
        Assert.Contains("--seed wants a whole number", e.Message);
    }

    /// <summary>Starts the game, collects the Mine's prize from its timer and reads what it paid.</summary>
    private (int seed, long coal, long stone, long metal) Roll(string data)
    {
        using var game = GameProcess.Start(fixture, data, clockSeed: true);
        var player = Player.Join(fixture, game);
        var seed = int.Parse(SeedLine().Match(game.WaitForLog("random seed")).Groups[1].Value);

        var ready = game.Probe.WaitFor("the Mine's prize to wait on its timer", v => v.Timer(Mine, "event") is { Collect: true });
        // The Mine stands up and right of the first view: the town is dragged until its timer shows
        // clear of the top bar and the buttons.
        for (var drag = 0; drag < 4 && !InPlay(ready, "timer.5.event"); drag++)
        {
            Tools.Run("xdotool", ["mousemove", "--window", player.Window, "600", "700", "mousedown", "1",
                "sleep", "0.1", "mousemove", "--window", player.Window, "450", "800",
                "sleep", "0.1", "mousemove", "--window", player.Window, "300", "900",
                "sleep", "0.1", "mousemove", "--window", player.Window, "150", "1000",
                "sleep", "0.2", "mouseup", "1"], fixture.DisplayEnvironment);
            ready = player.Settle(game.Probe.Read());
        }
        player.Tap("timer.5.event");
        var paid = game.Probe.WaitFor("the Mine's prize to be paid",
            v => v.Resource(Coal) > ready.Resource(Coal) && v.Resource(Stone) > ready.Resource(Stone) && v.Resource(Metal) > ready.Resource(Metal));
        return (seed, paid.Resource(Coal) - ready.Resource(Coal), paid.Resource(Stone) - ready.Resource(Stone),
            paid.Resource(Metal) - ready.Resource(Metal));
    }

    private static bool InPlay(ProbeView view, string widget)
    {
        if (!view.Has(widget)) return false;
        var (x, y, w, h) = view.Box(widget);
        return x >= 0 && y >= view.Height / 5 && x + w <= view.Width && y + h <= view.Height * 4 / 5;
    }

    private string Copy(string profile, string name)
    {
        var copy = fixture.NewDataFolder(name);
        foreach (var file in Directory.GetFiles(profile)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    [GeneratedRegex(@"random seed (-?\d+)")]
    private static partial Regex SeedLine();
}
