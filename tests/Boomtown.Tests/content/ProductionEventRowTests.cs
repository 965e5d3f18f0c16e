/*
 * Samples single events from the built tables and compares them with rows written in printed
 * order. Needs and prizes are found by building h, set s and event e, then by a list offset of 2e
 * or 4e; titles, durations and flags need only building and event. The expected arrays are flat,
 * and the row test splits them by position modulo 2 or 4 to rebuild the stored parallel lists.
 * Further tests compare titles character by character, since blanks and look-alike letters count.
 */
using Boomtown.Game;

namespace Boomtown.Tests.Content;

/// <summary>Single rows of the event tables checked against what the tables print.</summary>
public class ProductionEventRowTests
{
    /// <summary>
    /// Created through a fresh world for each case, because xUnit makes a new instance per inline
    /// row; no case can see changes made by another.
    /// </summary>
    private readonly gameData _store = ProductionEventStore.Create();

    // Needs as resource, amount pairs; prizes as resource, percent, minimum, maximum (the printed order).
    [Theory]
    [InlineData(1, 0, 0, new long[] { 0, 50 }, new[] { 4, 100, 3, 7 })]
    [InlineData(1, 0, 17, new long[] { 1, 50, 0, 1000000 }, new[] { 38, 100, 5, 5 })]
    [InlineData(1, 0, 5, new long[] { 13, 10 }, new int[0])]
    [InlineData(2, 0, 7, new long[] { 0, 2500000, 2, 100, 3, 50 }, new[] { 69, 100, 5, 5 })]
    [InlineData(5, 2, 0, new long[] { 0, 25000, 4, 20, 107, 1 }, new[] { 3, 100, 15, 25, 2, 100, 10, 20, 5, 100, 5, 10, 7, 15, 1, 3 })]
    [InlineData(5, 3, 0, new long[] { 0, 100000, 4, 30, 35, 1 }, new[] { 3, 100, 25, 35, 2, 100, 15, 30, 5, 100, 10, 15, 7, 20, 1, 5 })]
    [InlineData(6, 0, 14, new long[] { 4, 20, 184, 1 }, new[] { 189, 100, 5, 5, 12, 100, 5, 5 })]
    [InlineData(7, 0, 10, new long[] { 1, 5 }, new[] { 2, 100, 1, 1 })]
    [InlineData(7, 0, 18, new long[] { 69, 50 }, new[] { 0, 50, 100000000, 100000000 })]
    [InlineData(8, 0, 0, new long[] { 0, 500 }, new[] { 40, 60, 3, 10, 41, 80, 2, 5, 42, 90, 1, 2, 43, 96, 1, 1, 44, 100, 1, 1 })]
    [InlineData(8, 3, 0, new long[] { 0, 500000, 120, 1 }, new[] { 40, 30, 10, 25, 41, 50, 5, 20, 42, 65, 5, 15, 43, 77, 3, 10, 44, 87, 2, 8, 45, 93, 2, 5, 46, 97, 2, 3, 47, 100, 1, 2 })]
    [InlineData(10, 0, 0, new long[] { 0, 10000, 3, 15, 4, 10 }, new[] { 9, 100, 100, 100 })]
    [InlineData(11, 4, 1, new long[0], new[] { 0, 20, 1000000, 5000000, 1, 35, 40, 50, 2, 50, 25, 30, 3, 65, 25, 30, 4, 85, 40, 50, 5, 92, 15, 20, 6, 95, 10, 15, 9, 98, 500, 1000, 7, 100, 2, 5 })]
    [InlineData(11, 1, 0, new long[] { 0, 25000, 4, 30 }, new[] { 171, 100, 2, 5 })]
    [InlineData(12, 0, 4, new long[] { 6, 50, 0, 10000000, 3, 100, 4, 100 }, new[] { 121, 100, 1, 1 })]
    [InlineData(14, 3, 0, new long[] { 9, 750, 4, 75 }, new[] { 0, 100, 2000000, 5000000, 170, 100, 15, 20, 163, 25, 1, 1 })]
    [InlineData(18, 4, 0, new long[] { 119, 1, 4, 75 }, new[] { 0, 100, 4000000, 6000000, 168, 100, 5, 10, 163, 35, 1, 1 })]
    [InlineData(19, 2, 0, new long[] { 177, 1, 4, 35 }, new int[0])]
    [InlineData(22, 0, 4, new long[] { 0, 50000000, 7, 25 }, new[] { 108, 100, 5, 5 })]
    [InlineData(23, 0, 0, new long[] { 108, 1 }, new int[0])]
    [InlineData(3, 0, 65, new long[] { 0, 4000000000 }, new int[0])]
    [InlineData(4, 0, 7, new long[] { 1, 20, 5, 1 }, new[] { 107, 100, 1, 1 })]
    [InlineData(4, 0, 11, new long[] { 1, 25, 5, 2 }, new[] { 35, 100, 1, 1 })]
    [InlineData(4, 0, 12, new long[] { 5, 5 }, new[] { 51, 100, 1, 1 })]
    [InlineData(4, 0, 18, new long[] { 39, 2, 5, 5, 1, 20 }, new[] { 63, 100, 1, 1 })]
    [InlineData(4, 0, 19, new long[] { 0, 10000, 5, 5, 39, 1 }, new[] { 61, 100, 1, 1 })]
    [InlineData(4, 0, 65, new long[] { 5, 500, 77, 8, 108, 8, 61, 8, 110, 8 }, new[] { 149, 100, 1, 1 })]
    [InlineData(4, 0, 69, new long[] { 0, 5000000 }, new[] { 174, 100, 1, 1 })]
    [InlineData(4, 0, 74, new long[] { 0, 50000000, 3, 300 }, new[] { 179, 100, 1, 1 })]
    [InlineData(13, 0, 31, new long[] { 0, 2000000000, 65, 5, 66, 5, 4, 500 }, new[] { 154, 100, 1, 1 })]
    [InlineData(24, 0, 2, new long[] { 152, 1, 157, 1 }, new int[0])]
    [InlineData(24, 0, 7, new long[] { 154, 1, 162, 1 }, new[] { 7, 100, 20, 25, 12, 100, 10, 15, 5, 100, 125, 150, 180, 35, 2, 4, 181, 30, 2, 4, 182, 25, 2, 4, 183, 30, 1, 1, 184, 25, 1, 1 })]
    [InlineData(25, 0, 7, new long[] { 0, 5000000000 }, new[] { 162, 100, 1, 1 })]
    [InlineData(26, 0, 0, new long[] { 12, 10 }, new[] { 11, 100, 1, 1 })]
    [InlineData(27, 0, 0, new long[] { 0, 5000000000, 11, 1 }, new[] { 7, 100, 20, 25, 12, 100, 10, 15, 5, 100, 125, 150, 180, 35, 2, 4, 181, 30, 2, 4, 182, 25, 1, 1, 183, 30, 1, 1, 184, 25, 1, 1 })]
    public void Rows_hold_the_printed_needs_and_prizes(int h, int s, int e, long[] needs, int[] prize)
    {
        // Buildings with one set are sampled only at s = 0. For those with five, s selects the
        // level's own needs and prizes, as in the two rows for building 5, where the money need
        // grows from 25000 at s = 2 to 100000 at s = 3.
        var needLists = _store.eventNeed[h][s];
        // Even positions are ids, odd positions amounts. Building 1, event 17 expects ids 1, 0 in
        // list 34 and amounts 50, 1000000 in list 35. An empty array demands two empty lists, as
        // for the free event (11, 4, 1).
        Assert.Equal(needs.Where((_, i) => i % 2 == 0), needLists[2 * e]);
        // Amounts are long because some exceed the int range, such as 4000000000 in building 3,
        // event 65.
        Assert.Equal(needs.Where((_, i) => i % 2 == 1), needLists[2 * e + 1]);

        // Stored as ids, percents, maxima, minima: the maximum before the minimum.
        var prizeLists = _store.eventPrize[h][s];
        // The row (5, 2, 0) splits into ids 3, 2, 5, 7, percents 100, 100, 100, 15, maxima 25, 20,
        // 10, 3 and minima 15, 10, 5, 1. An empty prize array requires all four lists to exist and
        // be empty.
        Assert.Equal(prize.Where((_, i) => i % 4 == 0), prizeLists[4 * e]);
        // Percents are compared as stored, whatever their pattern: (8, 0, 0) has rising values 60,
        // 80, 90, 96, 100, while (14, 3, 0) has 100, 100, 25.
        Assert.Equal(prize.Where((_, i) => i % 4 == 1), prizeLists[4 * e + 1]);
        // Remainders 3 and 2 are crossed on purpose: the printed 3, 7 of row (1, 0, 0) must be
        // stored as 7 in list 2 and 3 in list 3.
        Assert.Equal(prize.Where((_, i) => i % 4 == 3), prizeLists[4 * e + 2]);
        Assert.Equal(prize.Where((_, i) => i % 4 == 2), prizeLists[4 * e + 3]);
    }

    /// <summary>
    /// These values have no set index, so one title, duration and pair of flags serves all levels
    /// of a building. The window column is read from eventIsPrize and the multiplier column from
    /// eventDoublePrize; a duration of 0 is valid, as for the wheel.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "Food extraction V", 180, false, true)]
    [InlineData(5, 0, "Resource mining", 120, true, true)]
    [InlineData(6, 10, "Grow a Banocumber", 420, true, true)]
    [InlineData(11, 0, "Organize a tournament", 180, false, true)]
    [InlineData(11, 1, "Spin the wheel", 0, true, false)]
    [InlineData(14, 0, "Journey", 180, true, true)]
    [InlineData(19, 0, "Load the cannon", 120, false, false)]
    [InlineData(23, 0, "Invest: gold bar", 0, false, false)]
    [InlineData(24, 4, "Expedition to Planet #1", 1000, true, true)]
    [InlineData(24, 0, "start TV rocket", 300, false, false)]
    [InlineData(4, 1, "Manufacture: Match", 30, false, true)]
    [InlineData(4, 0, "Manufacture: Bucket", 60, false, false)]
    [InlineData(3, 62, "Blueprint: TV satellite", 600, false, false)]
    [InlineData(27, 0, "Teleport", 1800, true, true)]
    public void Events_carry_their_title_seconds_and_flags(int h, int e, string title, int seconds, bool window, bool multiplier)
    {
        Assert.Equal(title, _store.eventName[h][e]);
        Assert.Equal(seconds, _store.eventTime[h][e]);
        Assert.Equal(window, _store.eventIsPrize[h][e]);
        Assert.Equal(multiplier, _store.eventDoublePrize[h][e]);
    }

    [Theory]
    [InlineData(6, 2, "Grow a carrot ")]
    [InlineData(6, 9, "Raise a cow ")]
    [InlineData(7, 1, "Buy: baby rabbit ")]
    [InlineData(7, 4, "Buy: Calf ")]
    [InlineData(7, 8, " Buy: Pumpkin seeds")]
    [InlineData(7, 10, "Trade:  Wood to Stone (4:1)")]
    [InlineData(22, 0, "Gold bar")]
    [InlineData(22, 1, "Gold bar \u04452")]
    [InlineData(22, 2, "Gold bar \u04453")]
    [InlineData(22, 3, "Gold bar \u04454")]
    [InlineData(22, 4, "Gold bar \u04455")]
    [InlineData(3, 67, "Blueprint: Dinamite ")]
    [InlineData(3, 24, "Blueprint: headrig")]
    [InlineData(4, 68, "")]
    [InlineData(4, 69, "")]
    [InlineData(13, 16, "Manufacture: Dumping truck ")]
    [InlineData(13, 21, "Manufacture: Ship ")]
    [InlineData(13, 23, "Manufacture:Monoplane ")]
    [InlineData(13, 25, "Manufacture: Airliner ")]
    [InlineData(13, 27, "Manufacture:TV rocket")]
    [InlineData(13, 31, "Manufacture:Space ship")]
    public void Titles_keep_their_blanks_and_letters(int h, int e, string title)
    {
        Assert.Equal(title, _store.eventName[h][e]);
    }

    [Fact]
    public void The_jewelry_titles_use_the_cyrillic_ha_not_a_latin_x()
    {
        // Event 0 is plain "Gold bar" without a multiplier, so the loop starts at 1.
        for (var e = 1; e <= 4; e++)
        {
            var title = _store.eventName[22][e];
            // The second character from the end is the letter before the single digit. It looks
            // like a Latin x on screen, so only its code tells them apart.
            Assert.Equal('\u0445', title[^2]);
            Assert.DoesNotContain('x', title);
        }
    }
}
