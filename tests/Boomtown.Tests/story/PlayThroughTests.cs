using System.Globalization;
using Boomtown.Game;
using Xunit.Abstractions;

namespace Boomtown.Tests.Story;

public class PlayThroughTests(ITestOutputHelper output)
{
    // The player holds a build and event speed boost the whole way, as a store boost would give: every
    // timer step covers this many seconds, so the run takes a tenth of the frames.
    private const int Speed = 10;

    [Fact]
    public void A_new_game_played_step_by_step_reaches_the_end_of_the_story_with_every_building_placed()
    {
        var town = new StoryWorld().WithScenery();
        var player = new AutoPlayer(town);

        var started = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            player.PlayToEnd(maxSeconds: 1_000_000, speed: Speed);
        }
        finally
        {
            foreach (var line in player.Log) output.WriteLine(line);
            output.WriteLine("wall " + started.Elapsed);
        }

        var data = town.Data;
        output.WriteLine($"story step {town.Ui.gameProgress} after {player.StepsTaken} builds, upgrades and launches in {town.World.Clock.time.ToString("F0", CultureInfo.InvariantCulture)} s of game time at build and event speed {Speed}");
        output.WriteLine($"money earned from cycles: {player.MoneyCollected.ToString(CultureInfo.InvariantCulture)}");
        foreach (var (id, amount) in player.Granted.OrderBy(g => g.Key))
            output.WriteLine($"granted {data.resourceName[id].Trim()} ({id}): {amount.ToString(CultureInfo.InvariantCulture)}");

        Assert.Equal(107, town.Ui.gameProgress);
        Assert.Equal(107, town.Stored("gameProgress"));
        Assert.Equal(28, town.Ui.buildProgress);
        Assert.All(Enumerable.Range(0, 28), h => Assert.True(town.House(h).indexUpgrade >= 1, "building " + h + " not built"));
    }
}
