using Boomtown.Game;

namespace Boomtown.Tests.Rewards.Prizes;

/// <summary>Grants asked for while the prize window runs wait their turn, and every one of them gets it.</summary>
public class PrizeQueueTests
{
    private const int Wood = 1, Stone = 2;

    /// <summary>
    /// Each of these requests ends without a window: its set is empty, or its event or set number
    /// lies outside the stored data.
    /// </summary>
    public enum Blocker { EmptyEventSet, EventOutOfRange, AirplaneSetOutOfRange, SatelliteSetOutOfRange }

    /// <summary>The Mine's event 0 pays 2 Wood and 3 Stone for sure; its event 1 pays nothing.</summary>
    private static PrizeWorld Town() => new(content: d =>
    {
        PrizeWorld.MineEvent([Wood, Stone], [100, 100], [2, 3], [2, 3])(d);
        // Rows 4 to 7 belong to event 1: ids, percentages, maximum and minimum.
        for (var k = 4; k < 8; k++) d.eventPrize[PrizeWorld.Mine][0][k] = [];
    });

    private static void AskFor(prizeUI prize, Blocker blocker)
    {
        switch (blocker)
        {
            case Blocker.EmptyEventSet: prize.SetPrize(PrizeWorld.Mine, 0, 1, 1); break;
            case Blocker.EventOutOfRange: prize.SetPrize(PrizeWorld.Mine, 0, 99, 1); break;
            case Blocker.AirplaneSetOutOfRange: prize.setAirplaneBox(-1); break;
            case Blocker.SatelliteSetOutOfRange: prize.setSputnikBox(3); break;
        }
    }

    [Theory]
    [InlineData(Blocker.EmptyEventSet)]
    [InlineData(Blocker.EventOutOfRange)]
    [InlineData(Blocker.AirplaneSetOutOfRange)]
    [InlineData(Blocker.SatelliteSetOutOfRange)]
    public void A_waiting_grant_that_opens_no_window_lets_the_ones_behind_it_run(Blocker blocker)
    {
        var town = Town();
        town.Prize.SetPrize(PrizeWorld.Mine, 0, 0, 1);
        AskFor(town.Prize, blocker);
        AskFor(town.Prize, blocker);
        town.Prize.SetPrize(PrizeWorld.Mine, 0, 0, 1);

        // Frame by frame: the second run takes the window over in the frame the first one closes it, so
        // the window never drops between them and the camera never comes free.
        var frames = 0;
        while (town.WindowShown)
        {
            Assert.True(town.Camera.isDragban);
            Assert.True(++frames < 600, "the window never closed");
            town.Frame();
        }

        Assert.Equal((4, 6), (town.Res[Wood], town.Res[Stone]));
        Assert.False(town.Camera.isDragban);
        town.Frames(3);
        Assert.False(town.WindowShown);
        Assert.Equal((4, 6), (town.Res[Wood], town.Res[Stone]));
    }

    [Fact]
    public void A_grant_that_fails_inside_its_run_does_not_hold_up_the_grants_behind_it()
    {
        // A torn row: two ids, but amounts for only the first, so the second entry fails as it is drawn.
        var town = new PrizeWorld(content: d =>
        {
            PrizeWorld.MineEvent([Wood, Stone], [100, 100], [2], [2])(d);
            d.eventPrize[PrizeWorld.Mine][0][4] = [Stone];
            d.eventPrize[PrizeWorld.Mine][0][5] = [100];
            d.eventPrize[PrizeWorld.Mine][0][6] = [3];
            d.eventPrize[PrizeWorld.Mine][0][7] = [3];
        });
        town.Prize.SetPrize(PrizeWorld.Mine, 0, 0, 1);
        town.Prize.SetPrize(PrizeWorld.Mine, 0, 1, 1);

        // Wood pays 2 and holds its second; then Stone looks for an amount at index 1 of a
        // one-element list. The exception comes out of Advance, not out of SetPrize.
        Assert.ThrowsAny<IndexOutOfRangeException>(() => town.Advance(1.1));
        town.Advance(1.2);
        Assert.Equal((2, 3), (town.Res[Wood], town.Res[Stone]));
        town.Advance(1);

        Assert.False(town.WindowShown);
        Assert.False(town.Camera.isDragban);
        // A new request after the failure must start at once and pay another 3 Stone, making 6.
        town.Prize.SetPrize(PrizeWorld.Mine, 0, 1, 1);
        town.Advance(1.1);
        Assert.Equal(6, town.Res[Stone]);
    }
}
