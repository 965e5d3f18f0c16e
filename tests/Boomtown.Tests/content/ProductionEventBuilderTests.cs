/*
 * Feeds small hand-made rows to EventRow and EventBook and checks the lists they produce, without
 * building a world or the real tables.
 */
using Boomtown.Game;

namespace Boomtown.Tests.Content;

/// <summary>The row builder: printed order in, store layout out.</summary>
public class ProductionEventBuilderTests
{
    /// <summary>
    /// Minimum 9 and maximum 3 come out as [3] and [9]: the builder neither sorts nor rejects them.
    /// </summary>
    [Fact]
    public void A_range_printed_upside_down_is_kept_as_printed()
    {
        var lists = new EventRow().Prize(7, 40, 9, 3).PrizeLists();
        Assert.Equal([[7], [40], [3], [9]], lists);
    }

    [Fact]
    public void Level_rows_land_in_the_set_of_that_level_and_titles_are_shared()
    {
        // Only slot 0 exists in each outer array, matching the building index passed to WriteTo.
        var store = new gameData();
        store.eventNeed = new long[1][][][];
        store.eventPrize = new int[1][][][];
        store.eventName = new string[1][];
        store.eventTime = new int[1][];
        store.eventIsPrize = new bool[1][];
        store.eventDoublePrize = new bool[1][];

        var book = EventBook.PerLevel();
        book.Event("a", 10, EventBook.Yes, EventBook.No);
        book.Event("b", 20, EventBook.No, EventBook.Yes);
        book.Level(3, 1).Need(0, 300).Prize(4, 100, 1, 2);
        book.WriteTo(store, 0);

        Assert.Equal(["a", "b"], store.eventName[0]);
        Assert.Equal(5, store.eventNeed[0].Length);
        // Level 3 is set index 2, and event 1 keeps its amounts at 2*1+1 = 3 and its maxima at
        // 4*1+2 = 6.
        Assert.Equal(new long[] { 300 }, store.eventNeed[0][2][3]);
        Assert.Empty(store.eventNeed[0][1][3]);
        Assert.Equal(new[] { 2 }, store.eventPrize[0][2][6]);
        Assert.Equal(new[] { 1 }, store.eventPrize[0][2][7]);
    }

    /// <summary>
    /// The trailing 4 has no amount.
    /// </summary>
    [Fact]
    public void Needs_must_come_in_pairs()
    {
        Assert.Throws<ArgumentException>(() => new EventRow().Need(0, 50, 4));
    }
}
