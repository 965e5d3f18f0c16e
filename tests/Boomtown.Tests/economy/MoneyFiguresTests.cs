using Boomtown.Game;

namespace Boomtown.Tests.Economy;

public class MoneyFiguresTests
{
    private static House Figures(int h, int u, int level, int bars = 0)
    {
        var town = new EconomyWorld();
        town.Scene.gameData.bankGold = bars;
        var house = town.House(h);
        house.indexUpgrade = u;
        house.levelHome = level;
        house.setMoneyData();
        return house;
    }

    [Theory]
    // building, upgrade level, money level, bars -> income, price, next income (test content: base 100u, step 10u, price 50.., rise 5..)
    [InlineData(5, 1, 0, 0, 100, 50, 110)]
    [InlineData(5, 1, 49, 0, 590, 295, 600)]
    [InlineData(5, 1, 50, 0, 600, 50, 110)]      // at the cap of tier 1 all fifty points count
    [InlineData(5, 2, 50, 0, 200, 500, 220)]     // after the upgrade the tier starts again
    [InlineData(5, 2, 100, 0, 1200, 500, 220)]
    [InlineData(26, 1, 10, 0, 150000, 100, 155000)] // counted whole, no tiers
    [InlineData(23, 1, 0, 3, 130, 50, 143)]       // the Bank: a tenth more per bar, on both figures
    [InlineData(23, 1, 0, 1, 110, 50, 121)]
    public void Income_price_and_next_income_follow_the_tier_of_the_level(int h, int u, int level, int bars, long income, long price, long next)
    {
        var house = Figures(h, u, level, bars);
        Assert.Equal((income, price, next), (house.int_money_get, house.int_money_price, house.int_money_next_get));
        Assert.Equal(10, house.int_money_time);
    }

    [Theory]
    [InlineData(0, 3)]   // a building without money
    [InlineData(19, 2)]
    [InlineData(5, 0)]   // not built yet
    public void Buildings_without_money_or_level_keep_their_figures(int h, int u)
    {
        var house = Figures(h, u, 10);
        Assert.Equal((0L, 0L, 0L), (house.int_money_get, house.int_money_price, house.int_money_next_get));
    }

    [Fact]
    public void Many_gold_bars_are_counted_in_64_bits()
    {
        var house = Figures(23, 5, 250, bars: 2_000_000_000);
        // 500 + 50 x 50 = 3000 per cycle, plus 3000 x bars / 10.
        Assert.Equal(3000L + 3000L * 2_000_000_000 / 10, house.int_money_get);
        Assert.True(house.int_money_next_get > 0);
    }
}
