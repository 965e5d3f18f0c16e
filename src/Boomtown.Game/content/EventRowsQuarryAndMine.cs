/*
 * Builds two books, one in each of the two forms that ProductionEventRows tells apart. The
 * quarry's is one set of separate events, which unlock one by one, so their order matters. The
 * mine's is a single event whose needs and prizes change with the level. The Mine yields the Stone
 * and Coal that the concrete events use up.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Quarry and Mine events: stone, concrete and the Mine's level-bound mining.</summary>
internal static class EventRowsQuarryAndMine
{
    public static EventBook Quarry()
    {
        var b = EventBook.OneSet();
        b.Event("Stone mining", 60, No, Yes).Need(Food, 5).Prize(Stone, 100, 3, 5);
        b.Event("Stone mining II", 90, No, Yes).Need(Food, 7).Prize(Stone, 100, 5, 7);
        b.Event("Stone mining III", 120, No, Yes).Need(Food, 10).Prize(Stone, 100, 10, 20);
        b.Event("Stone mining IV", 150, No, Yes).Need(Food, 25).Prize(Stone, 100, 15, 25);
        b.Event("Stone mining V", 180, No, Yes).Need(Food, 30).Prize(Stone, 100, 20, 30);
        // Larger batches save time but cost more per piece: a single one takes 120 and 15000
        // Money, while x5 takes 300, or 60 a piece, and 2500000 Money, or 500000 a piece.
        b.Event("Concrete manufacturing", 120, No, Yes).Need(Money, 15000, Stone, 10, Coal, 2).Prize(Concrete, 100, 1);
        b.Event("Concrete manufacturing x2", 180, No, Yes).Need(Money, 50000, Stone, 20, Coal, 10).Prize(Concrete, 100, 2);
        b.Event("Concrete manufacturing x5", 300, No, Yes).Need(Money, 2500000, Stone, 100, Coal, 50)
            .Prize(Concrete, 100, 5);
        return b;
    }

    // Each level asks for a better tool; the Gold chance rises with it.
    public static EventBook Mine()
    {
        var b = EventBook.PerLevel();
        b.Event("Resource mining", 120, Yes, Yes);
        // The percents here are separate chances, not cumulative thresholds as at the lake house:
        // Stone, Coal and Metal stand at 100 each, and Gold has its own 5.
        b.Level(1, 0).Need(Money, 50, Food, 5, Shovel, 1)
            .Prize(Stone, 100, 3, 7).Prize(Coal, 100, 3, 6).Prize(Metal, 100, 1, 3).Prize(Gold, 5, 1);
        b.Level(2, 0).Need(Money, 10000, Food, 15, Pickaxe, 1)
            .Prize(Coal, 100, 10, 15).Prize(Stone, 100, 5, 12).Prize(Metal, 100, 2, 5).Prize(Gold, 10, 1, 2);
        b.Level(3, 0).Need(Money, 25000, Food, 20, HandHammer, 1)
            .Prize(Coal, 100, 15, 25).Prize(Stone, 100, 10, 20).Prize(Metal, 100, 5, 10).Prize(Gold, 15, 1, 3);
        b.Level(4, 0).Need(Money, 100000, Food, 30, Hammer, 1)
            .Prize(Coal, 100, 25, 35).Prize(Stone, 100, 15, 30).Prize(Metal, 100, 10, 15).Prize(Gold, 20, 1, 5);
        b.Level(5, 0).Need(Money, 2000000, Food, 50, Dinamite, 1)
            .Prize(Coal, 100, 35, 50).Prize(Stone, 100, 35, 50).Prize(Metal, 100, 15, 25).Prize(Gold, 25, 2, 5);
        return b;
    }
}
