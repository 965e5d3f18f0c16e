namespace Boomtown.WindowTests;

/// <summary>
/// A new player follows the story by clicks alone: each step's building is offered behind the build
/// button's new-offer badge, bought from the build list and built; the stored story step and the roads
/// show that the town grew.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StoryTests(WindowFixture fixture)
{
    private const int Steps = 5;

    [WindowFact]
    public void A_new_player_plays_the_first_five_story_steps_and_the_roads_follow_the_buildings()
    {
        var data = Profiles.NewPlayer(fixture, "story");
        var beforeRoad = TestOutput.Screenshot("story-before-road.png");
        var afterRoad = TestOutput.Screenshot("story-after-road.png");
        PngPixels? before = null;
        ProbeView? beforeView = null;
        using (var game = GameProcess.Start(fixture, data))
        {
            var player = Player.Join(fixture, game);
            for (var h = 0; h < Steps; h++)
            {
                // The marker of a new step: the build button with its new-offer badge.
                var offered = game.Probe.WaitFor($"building {h} to be offered", v => v.Has("build.new") && v.Card("offer." + h) is not null);
                Assert.Equal(h, offered.GameProgress);
                if (h == 1)
                {
                    beforeView = offered;
                    before = game.Probe.Screenshot(beforeRoad);
                }
                player.Tap("build");
                game.Probe.WaitFor("the build list to open", v => v.BuildListOpen && v.Card("offer." + h) is { Ready: true });
                player.Tap("offer." + h + ".buy");
                var placed = game.Probe.WaitFor($"building {h} placed", v => v.BuildProgress == h + 1 && v.Has("house." + h));
                Assert.False(placed.BuildListOpen);
                Assert.Equal(h, placed.Widgets("road.").Count()); // building 0 has no road piece
                game.Probe.WaitFor($"building {h}'s build to finish", v => v.GameProgress == h + 1 && v.Timer(h, "build") is null,
                    TimeSpan.FromSeconds(30 + 2 * BuildSeconds[h]));
                if (h == 1) RoadAppeared(game, beforeView!, before!, afterRoad);
            }
            var end = game.Probe.Read();
            Assert.Equal(Steps, end.GameProgress);
            Assert.True(end.Has("build.new") && end.Card("offer.5") is not null, "the sixth step, the Mine, should be offered next");
            Thread.Sleep(200); // the frame that stored the last step has ended
            game.Kill();
        }
        Assert.Equal(Steps, Profiles.ReadInt(data, "gameProgress"));
        Assert.Equal(Steps, Profiles.ReadInt(data, "buildProgress"));
        for (var h = 0; h < Steps; h++) Assert.Equal(1, Profiles.ReadInt(data, "indexUpgrade " + h));
    }

    /// <summary>Seconds of each first build (the game's tables): the waits are sized by them.</summary>
    private static readonly int[] BuildSeconds = [5, 10, 20, 30, 45];

    /// <summary>
    /// The Forest house's road piece, a driveway with two light kerbs down to the street, is drawn once
    /// the building is placed: its box holds far more kerb-coloured pixels than the same ground did
    /// before. The camera only slides (it never turns or zooms), so the box in the first picture is
    /// found by the building's plot.
    /// </summary>
    private static void RoadAppeared(GameProcess game, ProbeView beforeView, PngPixels before, string afterPath)
    {
        var after = game.Probe.Screenshot(afterPath);
        var afterView = game.Probe.Read();
        var (x, y, w, h) = afterView.Box("road.0");
        var plotNow = afterView.Centre("plot.1");
        var plotThen = beforeView.Centre("plot.1");
        var (dx, dy) = (plotThen.x - plotNow.x, plotThen.y - plotNow.y);
        var kerbsBefore = before.CountIn(x + dx, y + dy, w, h, IsKerb);
        var kerbsAfter = after.CountIn(x, y, w, h, IsKerb);
        Assert.True(kerbsAfter > kerbsBefore + 50, $"no road piece drawn in {(x, y, w, h)}: {kerbsBefore} kerb pixels before, {kerbsAfter} after");
    }

    /// <summary>Light and colourless, like the kerbs (the street's white dashes count too, before and after).</summary>
    private static bool IsKerb((byte r, byte g, byte b) c) =>
        Math.Min(c.r, Math.Min(c.g, c.b)) > 170 && Math.Max(c.r, Math.Max(c.g, c.b)) - Math.Min(c.r, Math.Min(c.g, c.b)) < 35;
}
