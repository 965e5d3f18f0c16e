using System.Diagnostics;
using Boomtown.Autoplay;
using Boomtown.Game;
using Xunit.Abstractions;

namespace Boomtown.Tests.Story;

/// <summary>
/// The first steps of the story played the way the bench plays it to the end: nothing is granted, so
/// every Wood, Stone, coin and tool comes from the field, the money cycles and the production events.
/// </summary>
public class OwnPayoutsTests(ITestOutputHelper output)
{
    /// <summary>The Lake house: the House, five buildings of the first row, the Farm and the Shop before it.</summary>
    private const int LakeHouseStep = 9;

    /// <summary>Twice the game time the player takes: a slower start means a payout went missing.</summary>
    private const double GameSeconds = 3600;

    [Fact]
    public void A_new_game_played_without_grants_reaches_the_Lake_house()
    {
        var town = new PlayTown();
        var player = new StoryPlayer(town);
        var wall = Stopwatch.StartNew();
        while (town.Ui.gameProgress < LakeHouseStep && town.Time < GameSeconds) player.Tick();

        foreach (var (step, at) in player.Log.Reached) output.WriteLine($"step {step} at {StoryLog.Clock(at)}");
        output.WriteLine($"wall {wall.Elapsed.TotalSeconds:0.0} s (player {player.ThinkTime.TotalSeconds:0.0} s, frames {player.FrameTime.TotalSeconds:0.0} s); {player.Describe()}");

        Assert.Equal(LakeHouseStep, town.Ui.gameProgress);
        Assert.Equal(LakeHouseStep, town.Settings.GetInt("gameProgress", 0));
        Assert.Equal(9, town.Ui.buildProgress);
        Assert.All(Enumerable.Range(0, 9), h => Assert.True(town.House(h).indexUpgrade >= 1, $"building {h} not built"));
        Assert.True(player.MoneyCollected > 0, "no money cycle paid");
    }
    public enum BrokenPayout { MoneyCycles, Matches }

    /// <summary>Makes one payout bring nothing: every money cycle, or the Factory's matches.</summary>
    private static void Break(gameData data, BrokenPayout payout)
    {
        if (payout == BrokenPayout.MoneyCycles)
        {
            foreach (var row in data.moneyHouse) Array.Clear(row);
            foreach (var row in data.moneyStep) Array.Clear(row);
            return;
        }
        const int Factory = 4, Match = 15;
        foreach (var set in data.eventPrize[Factory])
            for (var e = 0; 4 * e + 3 < set.Length; e++)
            for (var k = 0; k < set[4 * e].Length; k++)
                if (set[4 * e][k] == Match) set[4 * e + 2][k] = set[4 * e + 3][k] = 0;
    }

    /// <summary>Game seconds without a story action bought after which the player counts as blocked.</summary>
    private const double Stuck = 1500;

    [Theory]
    [InlineData(BrokenPayout.MoneyCycles, 4, "Factory build", "Money")]
    [InlineData(BrokenPayout.Matches, 5, "Mine build", "Match")]
    public void A_story_held_up_by_a_broken_payout_is_summed_up_by_the_need_and_the_step(BrokenPayout payout, int step, string action, string need)
    {
        var town = new PlayTown();
        Break(town.Data, payout);
        var player = new StoryPlayer(town);
        var (done, since) = (-1, 0.0);
        while (town.Time - since <= Stuck)
        {
            player.Tick();
            if (player.ActionsDone != done) (done, since) = (player.ActionsDone, town.Time);
            Assert.True(town.Time < GameSeconds * 5, "never held up");
        }

        var lines = player.Blocked(Stuck);
        foreach (var line in lines) output.WriteLine(line);
        Assert.StartsWith($"Blocked at story step {step}: {action} waited", lines[0]);
        Assert.Matches($@"^  short of: .*\b{need} \(\d+ of \d+\)", lines[1]);
        Assert.Matches($@"^  with no source offered: .*\b{need} \(", lines[2]);
    }
}
