/*
 * Builds one set of 68 blueprint events that have a price and a time but no prize. What a
 * blueprint opens depends on its position alone: the event at index n here belongs to the event at
 * index n of the Factory book. Nothing in this code compares the two lists, so an insertion,
 * removal or move in one needs the same change in the other. ProductionEventRows places this book
 * at building 3 and the Factory's at building 4.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Scientific centre blueprints: each costs Money only and unlocks the Factory event of the same index.</summary>
internal static class EventRowsScientificCentre
{
    public static EventBook ScientificCentre()
    {
        // One set is required: housesEventUpdate is true for building 3, and Fill throws when such
        // a building's book does not have a set count of 1.
        var b = EventBook.OneSet();
        // The order of these calls gives the index, counted from 0: Bucket is 0, Match is 1,
        // Shovel is 2. A row put between them would move each later blueprint on by one and pair
        // it with its neighbour's Factory event.
        b.Event("Blueprint: Bucket", 60, No, No).Need(Money, 500);
        b.Event("Blueprint: Match", 60, No, No).Need(Money, 250);
        b.Event("Blueprint: Shovel", 60, No, No).Need(Money, 500);
        b.Event("Blueprint: Rake", 60, No, No).Need(Money, 750);
        b.Event("Blueprint: Watering can", 60, No, No).Need(Money, 750);
        b.Event("Blueprint: Fishing rod", 60, No, No).Need(Money, 1000);
        b.Event("Blueprint: Saw", 60, No, No).Need(Money, 1500);
        b.Event("Blueprint: Hammer", 60, No, No).Need(Money, 2000);
        b.Event("Blueprint: Wire rope", 60, No, No).Need(Money, 2500);
        b.Event("Blueprint: Wheelbarrow", 60, No, No).Need(Money, 10000);
        // Prices do not rise steadily down the list: Torch at 7500 follows Wheelbarrow at 10000.
        // Sorting the rows by price would break the index pairing.
        b.Event("Blueprint: Torch", 60, No, No).Need(Money, 7500);
        b.Event("Blueprint: Sledgehammer", 90, No, No).Need(Money, 10000);
        b.Event("Blueprint: Heater", 60, No, No).Need(Money, 15000);
        b.Event("Blueprint: Chainsaw", 120, No, No).Need(Money, 35000);
        b.Event("Blueprint: Scarecrow", 120, No, No).Need(Money, 15000);
        b.Event("Blueprint: Water Tank", 120, No, No).Need(Money, 20000);
        b.Event("Blueprint: Table", 60, No, No).Need(Money, 20000);
        b.Event("Blueprint: Chair", 60, No, No).Need(Money, 10000);
        b.Event("Blueprint: Wires", 120, No, No).Need(Money, 25000);
        b.Event("Blueprint: Fishnet", 120, No, No).Need(Money, 20000);
        b.Event("Blueprint: Minecart", 120, No, No).Need(Money, 20000);
        b.Event("Blueprint: Headtorch", 120, No, No).Need(Money, 20000);
        b.Event("Blueprint: Poker table", 120, No, No).Need(Money, 25000);
        b.Event("Blueprint: Pickaxe", 60, No, No).Need(Money, 7000);
        b.Event("Blueprint: headrig", 120, No, No).Need(Money, 15000);
        b.Event("Blueprint: flashlight", 120, No, No).Need(Money, 50000);
        b.Event("Blueprint: Hay cart", 120, No, No).Need(Money, 75000);
        b.Event("Blueprint: watering trough", 120, No, No).Need(Money, 50000);
        b.Event("Blueprint: boat", 120, No, No).Need(Money, 100000);
        b.Event("Blueprint: Motor 250W", 120, No, No).Need(Money, 150000);
        b.Event("Blueprint: Jerrycan", 120, No, No).Need(Money, 100000);
        b.Event("Blueprint: Wind generator", 120, No, No).Need(Money, 150000);
        b.Event("Blueprint: Lamp", 120, No, No).Need(Money, 150000);
        b.Event("Blueprint: Jackhammer", 120, No, No).Need(Money, 50000);
        b.Event("Blueprint: Big cup", 120, No, No).Need(Money, 150000);
        b.Event("Blueprint: Big donut", 120, No, No).Need(Money, 500000);
        b.Event("Blueprint: Big hamburger", 240, No, No).Need(Money, 3000000);
        b.Event("Blueprint: Bar sign", 240, No, No).Need(Money, 5000000);
        b.Event("Blueprint: wooden barrel", 120, No, No).Need(Money, 5000000);
        b.Event("Blueprint: filling-cabinet", 120, No, No).Need(Money, 150000);
        b.Event("Blueprint: telephone", 120, No, No).Need(Money, 500000);
        b.Event("Blueprint: calculator", 120, No, No).Need(Money, 500000);
        b.Event("Blueprint: Desk lamp", 120, No, No).Need(Money, 1000000);
        b.Event("Blueprint: laptop", 120, No, No).Need(Money, 2000000);
        b.Event("Blueprint: printer", 120, No, No).Need(Money, 11000000);
        b.Event("Blueprint: flash drive", 120, No, No).Need(Money, 11000000);
        b.Event("Blueprint: server", 120, No, No).Need(Money, 50000000);
        b.Event("Blueprint: Projector", 120, No, No).Need(Money, 50000000);
        b.Event("Blueprint: bar counter", 120, No, No).Need(Money, 200000);
        b.Event("Blueprint: chandelier", 180, No, No).Need(Money, 10000000);
        b.Event("Blueprint: motor 1000W", 120, No, No).Need(Money, 300000);
        b.Event("Blueprint: oil barrel", 120, No, No).Need(Money, 200000);
        b.Event("Blueprint: oil pump", 120, No, No).Need(Money, 1000000);
        b.Event("Blueprint: oil tank 1000L", 120, No, No).Need(Money, 1000000);
        b.Event("Blueprint: motor 5000W", 180, No, No).Need(Money, 10000000);
        b.Event("Blueprint: oil tank 2000L", 180, No, No).Need(Money, 10000000);
        b.Event("Blueprint: Solar panel", 120, No, No).Need(Money, 300000);
        b.Event("Blueprint: hydroturbine", 180, No, No).Need(Money, 2000000);
        b.Event("Blueprint: nuclear reactor", 180, No, No).Need(Money, 25000000);
        b.Event("Blueprint: floodlight", 180, No, No).Need(Money, 8000000);
        b.Event("Blueprint: Rocket engine", 300, No, No).Need(Money, 1000000000);
        b.Event("Blueprint: oxygen tank", 300, No, No).Need(Money, 1000000000);
        b.Event("Blueprint: TV satellite", 600, No, No).Need(Money, 1000000000);
        b.Event("Blueprint: mobile satellite", 600, No, No).Need(Money, 2000000000);
        // This price is above 2147483647, the largest int. It fits because needs are stored as
        // long in store.eventNeed, whereas prizes are stored as int.
        b.Event("Blueprint: satellite internet", 600, No, No).Need(Money, 3000000000);
        b.Event("Blueprint: space telescope", 600, No, No).Need(Money, 4000000000);
        // A cheap blueprint stands after the satellites because its index, 66, must match the
        // Factory's. Moving it up beside others of a similar price would shift the rows in
        // between.
        b.Event("Blueprint: Microcircuit", 120, No, No).Need(Money, 30000);
        // Index 67, the last one. A new blueprint goes below it as index 68, along with a Factory
        // event at 68. The blank at the end of the title is part of the stored string.
        b.Event("Blueprint: Dinamite ", 120, No, No).Need(Money, 5000000);
        return b;
    }
}
