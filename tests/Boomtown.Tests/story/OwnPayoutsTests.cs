using System.Diagnostics;
using Boomtown.Autoplay;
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
}
