/*
 * Builds the fishing book as one timed event followed by five level sets, each with its own price
 * and catch table. ProductionEventRows puts the book at building 8, whose set mode is false, so
 * Fill throws if the book ends up with exactly one set.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Lake house fishing, one set per level.</summary>
internal static class EventRowsLakeHouse
{
    // The percents are cumulative thresholds: exactly one kind of fish is drawn.
    public static EventBook LakeHouse()
    {
        var b = EventBook.PerLevel();
        b.Event("Go fishing", 120, Yes, Yes);
        // Thresholds 60, 80, 90, 96 and 100 give chances of 60, 20, 10, 6 and 4 percent. They must
        // rise along the row and end at 100, so that a draw always lands on a fish.
        b.Level(1, 0).Need(Money, 500)
            .Prize(Fish1, 60, 3, 10).Prize(Fish2, 80, 2, 5).Prize(Fish3, 90, 1, 2).Prize(Fish4, 96, 1).Prize(Fish5, 100, 1);
        b.Level(2, 0).Need(Money, 15000)
            .Prize(Fish1, 50, 5, 10).Prize(Fish2, 70, 2, 7).Prize(Fish3, 85, 2, 5).Prize(Fish4, 93, 1, 3)
            .Prize(Fish5, 97, 1, 2).Prize(Fish6, 100, 1);
        b.Level(3, 0).Need(Money, 75000)
            .Prize(Fish1, 40, 5, 15).Prize(Fish2, 60, 3, 7).Prize(Fish3, 75, 2, 8).Prize(Fish4, 87, 2, 5)
            .Prize(Fish5, 93, 2, 3).Prize(Fish6, 97, 1, 3).Prize(Fish7, 100, 1, 2);
        b.Level(4, 0).Need(Money, 500000, FuelOil, 1)
            .Prize(Fish1, 30, 10, 25).Prize(Fish2, 50, 5, 20).Prize(Fish3, 65, 5, 15).Prize(Fish4, 77, 3, 10)
            .Prize(Fish5, 87, 2, 8).Prize(Fish6, 93, 2, 5).Prize(Fish7, 97, 2, 3).Prize(Fish8, 100, 1, 2);
        b.Level(5, 0).Need(Money, 5000000, FuelOil, 1)
            .Prize(Fish1, 20, 15, 35).Prize(Fish2, 40, 10, 25).Prize(Fish3, 55, 10, 15).Prize(Fish4, 65, 5, 10)
            .Prize(Fish5, 75, 4, 10).Prize(Fish6, 85, 3, 8).Prize(Fish7, 95, 2, 5).Prize(Fish8, 98, 1, 3)
            .Prize(Fish9, 100, 1, 2);
        return b;
    }
}
