/*
 * Checks the money tables of the content store: cycle time per building, and income, income step,
 * price and price step per building and level. Each test case gets a new store from
 * MoneyAndPrizeStore, and Tables lets the rules shared by the four level tables run over them in
 * one loop. Rows are indexed by building, columns by level - 1.
 */
using Boomtown.Game;

namespace Boomtown.Tests.Content;

public class MoneyTableTests
{
    /// <summary>
    /// Buildings left out of the level-five check. Rows 0 and 3 are empty; the others hold five
    /// placeholder values, so a row's length doesn't tell whether the building earns.
    /// </summary>
    private static readonly int[] NoMoney = [0, 3, 19, 24, 25, 27];

    private readonly gameData _store = MoneyAndPrizeStore.Create();

    /// <summary>
    /// The cycle times are left out because they hold one number per building rather than a row of
    /// levels.
    /// </summary>
    private IEnumerable<int[][]> Tables() => [_store.moneyHouse, _store.moneyStep, _store.moneyPrice, _store.moneyPriceStep];

    [Fact]
    public void Every_table_has_a_row_per_building_and_five_levels_where_money_is_earned()
    {
        Assert.Equal(28, _store.moneyTime.Length);
        foreach (var table in Tables())
        {
            Assert.Equal(28, table.Length);
            for (var h = 0; h < 28; h++)
                Assert.Equal(h is 0 or 3 ? 0 : 5, table[h].Length);
        }
        Assert.Equal(0, _store.moneyTime[0]);
        Assert.Equal(0, _store.moneyTime[3]);
    }

    [Theory]
    [InlineData(19, 0)]
    [InlineData(24, 1)]
    [InlineData(25, 1)]
    [InlineData(27, 1)]
    public void Unread_rows_of_the_other_no_money_buildings_hold_their_placeholder(int h, int value)
    {
        foreach (var table in Tables())
            Assert.All(table[h], v => Assert.Equal(value, v));
    }

    [Fact]
    public void Every_money_building_meets_at_the_same_level_five_figures()
    {
        for (var h = 0; h < 28; h++)
        {
            if (NoMoney.Contains(h)) continue;
            Assert.Equal(100000, _store.moneyHouse[h][4]);
            Assert.Equal(100000, _store.moneyPrice[h][4]);
            // Building 26 shares the income and price of the others at level five but has smaller
            // steps: 5000 and 10000 against 10000 and 50000.
            Assert.Equal(h == 26 ? 5000 : 10000, _store.moneyStep[h][4]);
            Assert.Equal(h == 26 ? 10000 : 50000, _store.moneyPriceStep[h][4]);
        }
    }

    [Fact]
    public void The_institute_reaches_level_five_at_once_so_its_lower_levels_hold_ones()
    {
        // The range covers indexes 0 to 3, levels 1 to 4; the real figures start at index 4.
        foreach (var table in Tables())
            Assert.Equal([1, 1, 1, 1], table[26][..4]);
    }

    [Theory]
    [InlineData(1, 1, 6, 1, 1, 5, 1)]
    [InlineData(2, 2, 7, 200, 5, 175, 6)]
    [InlineData(8, 4, 17, 8000, 500, 25000, 1500)]
    [InlineData(9, 1, 14, 300, 7, 250, 6)]
    [InlineData(11, 3, 16, 3000, 50, 3000, 300)]
    [InlineData(14, 4, 19, 60000, 400, 100000, 10000)]
    [InlineData(15, 1, 20, 8000, 100, 6000, 300)]
    [InlineData(15, 2, 20, 5000, 300, 5000, 500)]
    [InlineData(15, 3, 20, 15000, 300, 20000, 1125)]
    [InlineData(16, 1, 21, 6000, 200, 4750, 400)]
    [InlineData(17, 1, 22, 7000, 300, 4500, 475)]
    [InlineData(22, 1, 27, 50000, 300, 45000, 3000)]
    [InlineData(23, 1, 28, 10000, 1000, 45000, 3000)]
    [InlineData(23, 2, 28, 60000, 300, 50000, 5000)]
    [InlineData(26, 5, 31, 100000, 5000, 100000, 10000)]
    public void Rows_read_as_designed(int h, int level, int seconds, int income, int perPoint, int price, int priceRise)
    {
        // The time doesn't depend on the level, which is why the three rows for building 15 all
        // expect 20.
        Assert.Equal(seconds, _store.moneyTime[h]);
        // Compared as one tuple, so a failure shows all four figures together. Building 8 at level
        // 4 reads column 3: 8000, 500, 25000, 1500.
        Assert.Equal(
            (income, perPoint, price, priceRise),
            (_store.moneyHouse[h][level - 1], _store.moneyStep[h][level - 1], _store.moneyPrice[h][level - 1], _store.moneyPriceStep[h][level - 1]));
    }

    [Fact]
    public void The_museum_and_the_stadium_earn_alike_but_cycle_a_second_apart()
    {
        // Compares the rows by content, so both buildings may hold separate arrays.
        foreach (var table in Tables())
            Assert.Equal(table[20], table[21]);
        Assert.Equal(25, _store.moneyTime[20]);
        Assert.Equal(26, _store.moneyTime[21]);
    }

    [Fact]
    public void Each_store_gets_its_own_rows()
    {
        var other = MoneyAndPrizeStore.Create();
        // A shared array would let a change in one store leak into another; the last check shows
        // that the separate rows still hold equal figures.
        Assert.NotSame(_store.moneyHouse[1], other.moneyHouse[1]);
        Assert.NotSame(_store.moneyTime, other.moneyTime);
        Assert.Equal(_store.moneyHouse[1], other.moneyHouse[1]);
    }
}
