/*
 * Fills a per-level book with two events whose order fixes their indexes: 0 is the tournament,
 * paid in Money and Food for chips, and 1 is the wheel, which lists no needs. Both Event calls
 * come first because Level can only reach rows that already exist.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Casino events: the tournament and the free wheel.</summary>
internal static class EventRowsCasino
{
    // The wheel's percents are cumulative thresholds: exactly one entry is drawn.
    public static EventBook Casino()
    {
        var b = EventBook.PerLevel();
        b.Event("Organize a tournament", 180, No, Yes);
        b.Event("Spin the wheel", 0, Yes, No);
        b.Level(1, 0).Need(Money, 5000, Food, 20).Prize(Chip10k, 100, 1);
        // An entry's real chance is its threshold minus the one before it: Money 30, Wood 50 − 30
        // = 20, Stone 20, then Coal, Food and Metal 10 each. Thresholds must therefore rise in
        // written order and end at 100.
        b.Level(1, 1)
            .Prize(Money, 30, 5000, 10000).Prize(Wood, 50, 5, 20).Prize(Stone, 70, 5, 10).Prize(Coal, 80, 5, 10)
            .Prize(Food, 90, 5, 10).Prize(Metal, 100, 1, 3);
        b.Level(2, 0).Need(Money, 25000, Food, 30).Prize(Chip10k, 100, 2, 5);
        b.Level(2, 1)
            .Prize(Money, 25, 5000, 10000).Prize(Wood, 40, 10, 20).Prize(Stone, 55, 5, 10).Prize(Coal, 70, 5, 10)
            .Prize(Food, 85, 10, 15).Prize(Metal, 95, 3, 5).Prize(Petrol, 100, 1, 3);
        b.Level(3, 0).Need(Money, 25000, Food, 25).Prize(Chip50k, 100, 1);
        b.Level(3, 1)
            .Prize(Money, 25, 50000, 100000).Prize(Wood, 40, 20, 30).Prize(Stone, 55, 15, 20).Prize(Coal, 70, 10, 20)
            .Prize(Food, 85, 20, 30).Prize(Metal, 95, 5, 10).Prize(Petrol, 100, 5, 8);
        b.Level(4, 0).Need(Money, 250000, Food, 35).Prize(Chip50k, 100, 4, 8);
        b.Level(4, 1)
            .Prize(Money, 20, 200000, 400000).Prize(Wood, 35, 30, 40).Prize(Stone, 50, 20, 25).Prize(Coal, 65, 15, 25)
            .Prize(Food, 85, 30, 40).Prize(Metal, 92, 10, 15).Prize(Petrol, 95, 7, 10).Prize(Energy, 100, 300, 500);
        b.Level(5, 0).Need(Money, 1000000, Food, 40).Prize(Chip100k, 100, 1, 5);
        // Gold's chance is 100 − 98 = 2 percent. Adding an entry means lowering earlier
        // thresholds, not appending one beyond 100.
        b.Level(5, 1)
            .Prize(Money, 20, 1000000, 5000000).Prize(Wood, 35, 40, 50).Prize(Stone, 50, 25, 30).Prize(Coal, 65, 25, 30)
            .Prize(Food, 85, 40, 50).Prize(Metal, 92, 15, 20).Prize(Petrol, 95, 10, 15).Prize(Energy, 98, 500, 1000)
            .Prize(Gold, 100, 2, 5);
        return b;
    }
}
