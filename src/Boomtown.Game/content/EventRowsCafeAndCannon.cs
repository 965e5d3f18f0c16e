/*
 * Fills two per-level books, in which one Event call creates a row in all five sets and Level(n,
 * 0) then picks the row of set n − 1 to receive that level's needs and prizes.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Cafe meals and Cannon loads, one set per level.</summary>
internal static class EventRowsCafeAndCannon
{
    public static EventBook Cafe()
    {
        var b = EventBook.PerLevel();
        // Has to precede the Level calls, which index the rows it creates; its title, time and
        // flags are shared by the five levels.
        b.Event("Make a meal", 180, No, Yes);
        b.Level(1, 0).Need(Money, 200000).Prize(Food, 100, 20, 30);
        b.Level(2, 0).Need(Money, 500000).Prize(Food, 100, 30, 40);
        b.Level(3, 0).Need(Money, 1000000).Prize(Food, 100, 40, 50);
        b.Level(4, 0).Need(Money, 5000000).Prize(Food, 100, 50, 55);
        b.Level(5, 0).Need(Money, 10000000).Prize(Food, 100, 60, 65);
        return b;
    }

    // A load yields nothing: the air raid fires it.
    public static EventBook Cannon()
    {
        var b = EventBook.PerLevel();
        b.Event("Load the cannon", 120, No, No);
        // Level n takes core n. With no Prize call the prize lists stay empty, so ProductItem
        // returns null.
        b.Level(1, 0).Need(CannonCore1, 1, Food, 25);
        b.Level(2, 0).Need(CannonCore2, 1, Food, 30);
        b.Level(3, 0).Need(CannonCore3, 1, Food, 35);
        b.Level(4, 0).Need(CannonCore4, 1, Food, 40);
        b.Level(5, 0).Need(CannonCore5, 1, Food, 45);
        return b;
    }
}
