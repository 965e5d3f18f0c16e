using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// The player's Money: collects every finished money and crystal cycle, and buys money level points,
/// first those a wanted upgrade asks for, then any point that pays for itself soon.
/// </summary>
public sealed class MoneyHand
{
    /// <summary>Level points a held button buys in one second (one every 0.1 s).</summary>
    public const int PointsPerSecond = 10;

    /// <summary>A point that earns its price back within this many seconds is always worth buying.</summary>
    public const double QuickPayback = 1800;

    /// <summary>One that takes longer is bought only from Money no plan wants, within this.</summary>
    public const double SlowPayback = 4 * 3600;

    private readonly PlayTown _town;

    public MoneyHand(PlayTown town) => _town = town;

    public long Collected { get; private set; }

    public void Collect(Holdings holdings)
    {
        foreach (var timer in holdings.CycleTimers)
        {
            if (!timer.isPrizeClick) continue;
            var before = _town.Store.res[0];
            timer.GetPrize(true);
            Collected += _town.Store.res[0] - before;
        }
    }

    /// <summary>Money per second of every money cycle at its present level.</summary>
    public double IncomePerSecond()
    {
        var income = 0.0;
        for (var h = 0; h < _town.Ui.buildProgress; h++)
        {
            var house = _town.House(h);
            if (House.HasMoney(h) && house.indexUpgrade > 0 && house.int_money_time > 0)
                income += (double)house.int_money_get / house.int_money_time;
        }
        return income;
    }

    /// <summary>Buys the points of <paramref name="h"/> up to <paramref name="level"/>; true once it stands there.</summary>
    public bool RaiseTo(int h, int level, ref int taps)
    {
        var house = _town.House(h);
        while (house.levelHome < level && taps > 0 && house.typeUpgrade == 0 && _town.Store.res[0] >= house.int_money_price)
        {
            var before = house.levelHome;
            house.levelAdd();
            taps--;
            if (house.levelHome == before) break;
        }
        return house.levelHome >= level;
    }

    /// <summary>Buys the points that pay back soonest while they pay back soon enough, leaving <paramref name="reserve"/>.</summary>
    public void Invest(long reserve, ref int taps)
    {
        while (taps > 0 && Best() is var (house, payback) && house is not null)
        {
            var price = house.int_money_price;
            var money = _town.Store.res[0];
            var allowed = payback <= QuickPayback ? money >= price : payback <= SlowPayback && money - price >= reserve;
            if (!allowed) return;
            var before = house.levelHome;
            house.levelAdd();
            taps--;
            if (house.levelHome == before) return;
        }
    }

    private (House? house, double payback) Best()
    {
        House? best = null;
        var bestPayback = double.MaxValue;
        for (var h = 0; h < _town.Ui.buildProgress; h++)
        {
            var house = _town.House(h);
            if (!House.HasMoney(h) || house.indexUpgrade == 0 || house.typeUpgrade != 0) continue;
            if (house.levelHome >= House.MoneyLevelsPerTier * house.indexUpgrade || house.int_money_time <= 0) continue;
            var gain = (double)(house.int_money_next_get - house.int_money_get) / house.int_money_time;
            var payback = gain > 0 ? house.int_money_price / gain : double.MaxValue;
            if (payback >= bestPayback) continue;
            best = house;
            bestPayback = payback;
        }
        return (best, bestPayback);
    }
}
