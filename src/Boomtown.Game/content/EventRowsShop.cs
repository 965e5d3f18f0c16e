/*
 * Builds one set of zero-time events: purchases for Money first, then trades between resources.
 * ProductionEventRows places it at building 7, which needs exactly one set. The prices work
 * together with the sell prices in ResourceRows, and the trades with each other, so change an
 * amount only after checking what it can be turned back into.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Shop events: instant purchases and trades; the amounts govern, not the ratios in the titles.</summary>
internal static class EventRowsShop
{
    public static EventBook Shop()
    {
        var b = EventBook.OneSet();
        // Each animal or seed costs more here than ResourceRows pays for it, so buying to resell
        // loses Money: a chicken costs 150 and sells for 100.
        b.Event("Buy: chicken", 0, No, No).Need(Money, 150).Prize(Chicken, 100, 1);
        b.Event("Buy: baby rabbit ", 0, No, No).Need(Money, 2500).Prize(BabyRabbit, 100, 1);
        b.Event("Buy: Lamb", 0, No, No).Need(Money, 5000).Prize(Lamb, 100, 1);
        b.Event("Buy: Piggy", 0, No, No).Need(Money, 25000).Prize(Piggy, 100, 1);
        b.Event("Buy: Calf ", 0, No, No).Need(Money, 1000000).Prize(Calf, 100, 1);
        b.Event("Buy: Wheat seeds", 0, No, No).Need(Money, 1000).Prize(WheatSeeds, 100, 1);
        b.Event("Buy: Carrot seeds", 0, No, No).Need(Money, 10000).Prize(CarrotSeeds, 100, 1);
        b.Event("Buy: Watermelon seeds", 0, No, No).Need(Money, 25000).Prize(WatermelonSeeds, 100, 1);
        b.Event(" Buy: Pumpkin seeds", 0, No, No).Need(Money, 100000).Prize(PumpkinSeeds, 100, 1);
        b.Event("Buy: Tomato seeds", 0, No, No).Need(Money, 10000000).Prize(TomatoSeeds, 100, 1);
        // Going there and back loses: 5 Wood give 1 Stone, which gives 1 Wood.
        b.Event("Trade:  Wood to Stone (4:1)", 0, No, No).Need(Wood, 5).Prize(Stone, 100, 1);
        b.Event("Trade: Stone to Wood (1:1)", 0, No, No).Need(Stone, 1).Prize(Wood, 100, 1);
        b.Event("Trade: Metal to Wood (1:2)", 0, No, No).Need(Metal, 1).Prize(Wood, 100, 3);
        b.Event("Trade: Metal to Stone (1:1)", 0, No, No).Need(Metal, 1).Prize(Stone, 100, 2);
        b.Event("Trade: Coal to Stone (1:1)", 0, No, No).Need(Coal, 1).Prize(Stone, 100, 1);
        b.Event("Trade: Coal to Wood (1:1)", 0, No, No).Need(Coal, 1).Prize(Wood, 100, 1);
        b.Event("Trade: Stone to Coal (7:1)", 0, No, No).Need(Stone, 5).Prize(Coal, 100, 1);
        // The prize is an int, so a payout must stay below 2147483648.
        b.Event("Trade: Plank to Money (50:100m)", 0, No, No).Need(Plank, 50).Prize(Money, 100, 100000000);
        b.Event("Trade: Concrete to Money (50:100m)", 0, No, No).Need(Concrete, 50).Prize(Money, 50, 100000000);
        return b;
    }
}
