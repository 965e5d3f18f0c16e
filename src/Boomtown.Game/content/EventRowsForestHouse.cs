/*
 * Builds a single-set book of 19 events in three runs: food at indexes 0 to 4, planting and
 * cutting in turn at 5 to 14, and planks at 15 to 18. The position of each call is its index, and
 * a cutting must directly follow its planting.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Forest house events: food gathering, tree planting and cutting, planks.</summary>
internal static class EventRowsForestHouse
{
    // The plantings yield nothing: completing one offers the cutting after it.
    public static EventBook ForestHouse()
    {
        var b = EventBook.OneSet();
        b.Event("Food extraction I", 30, No, Yes).Need(Money, 50).Prize(Food, 100, 3, 7);
        b.Event("Food extraction II", 45, No, Yes).Need(Money, 1000).Prize(Food, 100, 7, 15);
        b.Event("Food extraction III", 60, No, Yes).Need(Money, 5000).Prize(Food, 100, 15, 20);
        b.Event("Food extraction IV", 90, No, Yes).Need(Money, 50000).Prize(Food, 100, 20, 25);
        b.Event("Food extraction V", 180, No, Yes).Need(Money, 1000000).Prize(Food, 100, 40, 75);
        // Planting n is at index 3 + 2n and its cutting at 4 + 2n: for #3 these are 9 and 10. The
        // cuttings share one title, so only the index tells them apart.
        b.Event("Plant the trees #1", 60, No, No).Need(Seedling1, 10);
        b.Event("Cut down the trees", 120, No, Yes).Need(Food, 5).Prize(Wood, 100, 7, 15);
        b.Event("Plant the trees #2", 120, No, No).Need(Seedling2, 10);
        b.Event("Cut down the trees", 180, No, Yes).Need(Food, 10).Prize(Wood, 100, 15, 25);
        b.Event("Plant the trees #3", 180, No, No).Need(Seedling3, 10);
        b.Event("Cut down the trees", 240, No, Yes).Need(Food, 25).Prize(Wood, 100, 25, 40);
        b.Event("Plant the trees #4", 240, No, No).Need(Seedling4, 10);
        b.Event("Cut down the trees", 300, No, Yes).Need(Food, 50).Prize(Wood, 100, 40, 50);
        b.Event("Plant the trees #5", 300, No, No).Need(Seedling5, 10);
        b.Event("Cut down the trees", 360, No, Yes).Need(Food, 100).Prize(Wood, 100, 50, 75);
        // Wood stays at 10 per plank in all four sizes, but Money per plank climbs from 5000 to
        // 25000, 200000 and 500000, while time falls from 90 seconds to 72 in the two largest.
        b.Event("Plank making", 90, No, Yes).Need(Money, 5000, Wood, 10).Prize(Plank, 100, 1);
        b.Event("Plank making x2", 180, No, Yes).Need(Money, 50000, Wood, 20).Prize(Plank, 100, 2);
        b.Event("Plank making x5", 360, No, Yes).Need(Wood, 50, Money, 1000000).Prize(Plank, 100, 5);
        b.Event("Plank making x10", 720, No, Yes).Need(Wood, 100, Money, 5000000).Prize(Plank, 100, 10);
        return b;
    }
}
