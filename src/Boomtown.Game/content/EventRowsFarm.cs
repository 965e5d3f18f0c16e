/*
 * Builds a single-set book of 15 events that raise seeds or young animals into products, each also
 * costing Food. Crops and animals alternate, so events have to be added in pairs to keep the even
 * and odd indexes meaningful.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Farm events: crops on even indexes, animals on odd ones.</summary>
internal static class EventRowsFarm
{
    public static EventBook Farm()
    {
        var b = EventBook.OneSet();
        // One unit of seeds yields 10 of the crop, while the animal events take 5 young and give
        // back 5 grown.
        b.Event("Grow a wheat", 120, No, Yes).Need(Food, 3, WheatSeeds, 1).Prize(Wheat, 100, 10);
        b.Event("Raise a hen", 120, No, Yes).Need(Food, 7, Chicken, 5).Prize(Hen, 100, 5);
        b.Event("Grow a carrot ", 180, No, Yes).Need(Food, 10, CarrotSeeds, 1).Prize(Carrot, 100, 10);
        b.Event("Raise a rabbit", 180, No, Yes).Need(Food, 10, BabyRabbit, 5).Prize(Rabbit, 100, 5);
        b.Event("Grow a watermelon", 240, No, Yes).Need(Food, 15, WatermelonSeeds, 1).Prize(Watermelon, 100, 10);
        b.Event("Raise a sheep", 240, No, Yes).Need(Food, 10, Lamb, 5).Prize(Sheep, 100, 5);
        b.Event("Grow a pumpkin", 300, No, Yes).Need(Food, 20, PumpkinSeeds, 1).Prize(Pumpkin, 100, 10);
        b.Event("Raise a pig", 300, No, Yes).Need(Food, 10, Piggy, 5).Prize(Pig, 100, 5);
        b.Event("Grow a tomato", 360, No, Yes).Need(Food, 20, TomatoSeeds, 1).Prize(Tomato, 100, 10);
        b.Event("Raise a cow ", 360, No, Yes).Need(Food, 5, Calf, 5).Prize(Cow, 100, 5);
        // From index 10 on, each event sets the window flag and adds a second prize, Crystal, and
        // crops yield 5 instead of 10. ProductItem ignores ids below 13 and returns null when two
        // different ones remain, so Crystal's id decides whether these events have a single
        // product.
        b.Event("Grow a Banocumber", 420, Yes, Yes).Need(Food, 10, BanocumberSeeds, 1)
            .Prize(Banocumber, 100, 5).Prize(Crystal, 100, 5);
        b.Event("Raise a Pinky", 480, Yes, Yes).Need(Food, 15, BabyPinky, 5).Prize(Pinky, 100, 5).Prize(Crystal, 100, 5);
        b.Event("Grow a Lova-lova", 540, Yes, Yes).Need(Food, 20, LovaLovaSeeds, 1)
            .Prize(LovaLova, 100, 5).Prize(Crystal, 100, 5);
        b.Event("Raise a Turtleslime", 420, Yes, Yes).Need(Food, 10, BabyTurtleslime, 5)
            .Prize(Turtleslime, 100, 5).Prize(Crystal, 100, 5);
        b.Event("Grow a Bluepear", 480, Yes, Yes).Need(Food, 20, BluepearSeeds, 1)
            .Prize(Bluepear, 100, 5).Prize(Crystal, 100, 5);
        return b;
    }
}
