/*
 * Builds three books: the well and the power plant have one event whose costs and yield depend on
 * the level, and the refinery has five events in a single set. The Petrol produced by the well is
 * what the refinery's events consume.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Oil well, Electricity and Oil refinery events.</summary>
internal static class EventRowsFuelAndPower
{
    public static EventBook OilWell()
    {
        var b = EventBook.PerLevel();
        b.Event("Oil production", 120, No, Yes);
        // The short Prize form makes this a fixed 5, stored as minimum and maximum alike; the
        // higher levels give a range instead.
        b.Level(1, 0).Need(Money, 2000, Food, 15).Prize(Petrol, 100, 5);
        b.Level(2, 0).Need(Money, 100000, Food, 20).Prize(Petrol, 100, 8, 12);
        b.Level(3, 0).Need(Money, 250000, Food, 30).Prize(Petrol, 100, 10, 15);
        b.Level(4, 0).Need(Money, 500000, Food, 40).Prize(Petrol, 100, 15, 20);
        b.Level(5, 0).Need(Money, 5000000, Food, 50).Prize(Petrol, 100, 20, 30);
        return b;
    }

    public static EventBook Electricity()
    {
        var b = EventBook.PerLevel();
        b.Event("Power generation", 120, No, Yes);
        // Coal is needed at this level only. Each level has its own row, so need lists may differ
        // in length as well as in amounts.
        b.Level(1, 0).Need(Money, 10000, Coal, 15, Food, 10).Prize(Energy, 100, 100);
        b.Level(2, 0).Need(Money, 100000, Food, 30).Prize(Energy, 100, 250);
        b.Level(3, 0).Need(Money, 200000, Food, 40).Prize(Energy, 100, 500);
        b.Level(4, 0).Need(Money, 1000000, Food, 50).Prize(Energy, 100, 1000);
        b.Level(5, 0).Need(Money, 10000000, Food, 60).Prize(Energy, 100, 2000);
        return b;
    }

    public static EventBook OilRefinery()
    {
        var b = EventBook.OneSet();
        b.Event("Produce: Plastic", 60, No, Yes).Need(Petrol, 5, Money, 10000, Coal, 20, Food, 10).Prize(Plastic, 100, 1);
        b.Event("Produce: Gasoline", 90, No, Yes).Need(Petrol, 10, Money, 100000, Coal, 30, Food, 25)
            .Prize(Gasoline, 100, 1);
        b.Event("Produce: Kerosene", 120, No, Yes).Need(Petrol, 15, Money, 500000, Coal, 50, Food, 35)
            .Prize(Kerosene, 100, 1);
        b.Event("Produce: Fuel oil", 120, No, Yes).Need(Petrol, 20, Money, 1000000, Coal, 50, Food, 45)
            .Prize(FuelOil, 100, 1);
        // At the listed amounts, 50 Petrol is ten runs of a level 1 well, or two to three runs at
        // level 5.
        b.Event("Produce: Rocket fuel", 300, No, Yes).Need(Petrol, 50, Money, 10000000, Coal, 100, Food, 100)
            .Prize(RocketFuel, 100, 1);
        return b;
    }
}
