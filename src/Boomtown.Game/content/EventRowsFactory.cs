/*
 * Builds the Factory's single-set book of 75 events, each turning resources or other products into
 * one kind of product. Events are numbered by the order of the calls, 0 to 74, and that order is
 * not a production chain: an early event may need something made by a later one. Each line creates
 * the event and completes its only row through the chained Need and Prize calls. Several products
 * feed other books, such as the cores for the Cannon and the engines, tanks and satellites for the
 * Automobile factory's rockets.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Factory events: one product each; 68 and 69 only hold the indexes before the cannon cores.</summary>
internal static class EventRowsFactory
{
    // Some products differ from their titles (7, 11, 12, 18, 19); the product is what the event makes.
    public static EventBook Factory()
    {
        // One set means the same costs and yields whatever the building's level; only a PerLevel
        // book can vary them.
        var b = EventBook.OneSet();
        b.Event("Manufacture: Bucket", 60, No, No).Need(Wood, 10).Prize(Bucket, 100, 1);
        // The one event here that yields more than a single piece: the short Prize form sets both
        // bounds to 5, so a run gives 5 matches, exactly what one run of Dinamite at index 67
        // needs.
        b.Event("Manufacture: Match", 30, No, Yes).Need(Wood, 10).Prize(Match, 100, 5);
        b.Event("Manufacture: Shovel", 60, No, Yes).Need(Wood, 15).Prize(Shovel, 100, 1);
        b.Event("Manufacture: Rake", 60, No, No).Need(Wood, 25).Prize(Rake, 100, 1);
        b.Event("Manufacture: Watering can", 60, No, No).Need(Metal, 1).Prize(WateringCan, 100, 1);
        b.Event("Manufacture: Fishing rod", 60, No, No).Need(Wood, 15, Stone, 2).Prize(FishingRod, 100, 1);
        b.Event("Manufacture: Saw", 60, No, No).Need(Money, 1500, Wood, 15, Metal, 1).Prize(Saw, 100, 1);
        b.Event("Manufacture: Hammer", 60, No, No).Need(Wood, 20, Metal, 1).Prize(HandHammer, 100, 1);
        b.Event("Manufacture: Wire rope", 60, No, No).Need(Money, 2500, Metal, 2).Prize(WireRope, 100, 1);
        b.Event("Manufacture: Wheelbarrow", 60, No, No).Need(Wood, 20, Metal, 1).Prize(Wheelbarrow, 100, 1);
        b.Event("Manufacture: Torch", 60, No, No).Need(Wood, 15, Coal, 10).Prize(Torch, 100, 1);
        // The prize id Hammer belongs to this event at index 11, while the event titled Hammer at
        // index 7 gives HandHammer. Match on the ids, not on the titles, when tracing what is made
        // where.
        b.Event("Manufacture: Sledgehammer", 120, No, Yes).Need(Wood, 25, Metal, 2).Prize(Hammer, 100, 1);
        b.Event("Manufacture: Heater", 180, No, No).Need(Metal, 5).Prize(SteamGenerator, 100, 1);
        // Microcircuit is itself made at index 66, and Plastic comes from the Oil refinery, so
        // this event depends on stock from outside the lines above it.
        b.Event("Manufacture: Chainsaw", 240, No, No).Need(Metal, 10, Petrol, 10, Microcircuit, 1, Plastic, 2)
            .Prize(Chainsaw, 100, 1);
        b.Event("Manufacture: Scarecrow", 120, No, No).Need(Wood, 20).Prize(Scarecrow, 100, 1);
        b.Event("Manufacture: Water Tank", 240, No, No).Need(Wood, 30, Metal, 3).Prize(WaterTank, 100, 1);
        b.Event("Manufacture: Table", 180, No, Yes).Need(Wood, 10, Plank, 2).Prize(Table, 100, 1);
        b.Event("Manufacture: Chair", 120, No, Yes).Need(Wood, 25).Prize(Chair, 100, 1);
        // Indexes 18 and 19 are told apart by their prizes: 18 gives Fishnet and 19 gives Wires.
        // The Wires needed by the lamps, motors and vehicles therefore cost 10000 Money, 5 Metal
        // and 1 Plastic, the needs of index 19.
        b.Event("Manufacture: Wires", 180, No, No).Need(Plastic, 2, Metal, 5, Wood, 20).Prize(Fishnet, 100, 1);
        b.Event("Blueprint: Fishnet", 120, No, Yes).Need(Money, 10000, Metal, 5, Plastic, 1).Prize(Wires, 100, 1);
        b.Event("Manufacture: Minecart", 180, No, No).Need(Money, 20000, Wood, 25, Metal, 10).Prize(Minecart, 100, 1);
        b.Event("Manufacture: Headtorch", 120, No, No).Need(Money, 20000, Wires, 1, Plastic, 2).Prize(Headtorch, 100, 1);
        b.Event("Manufacture: Poker table", 120, No, Yes).Need(Plank, 2, Metal, 3).Prize(PokerTable, 100, 1);
        b.Event("Manufacture: Pickaxe", 60, No, Yes).Need(Wood, 20, Metal, 1).Prize(Pickaxe, 100, 1);
        b.Event("Manufacture: headrig", 240, No, No).Need(Wood, 30, Metal, 3).Prize(Headrig, 100, 1);
        b.Event("Manufacture: flashlight", 180, No, No).Need(Metal, 5, Plastic, 1, Microcircuit, 1)
            .Prize(Flashlight, 100, 1);
        b.Event("Manufacture: Hay cart", 240, No, No).Need(Metal, 5, Plank, 5).Prize(HayCart, 100, 1);
        b.Event("Manufacture: watering trough", 180, No, No).Need(Wood, 25, Plank, 4).Prize(WateringTrough, 100, 1);
        b.Event("Manufacture: boat", 240, No, No).Need(Metal, 10, Plank, 2, Plastic, 3).Prize(Boat, 100, 1);
        b.Event("Manufacture: Motor 250W", 300, No, No).Need(Metal, 20).Prize(Motor250W, 100, 1);
        b.Event("Manufacture: Jerrycan", 240, No, Yes).Need(Plastic, 2).Prize(Jerrycan, 100, 1);
        b.Event("Manufacture: Wind generator", 240, No, Yes).Need(Metal, 10, Plastic, 1, Wires, 1, Microcircuit, 1)
            .Prize(WindGenerator, 100, 1);
        b.Event("Manufacture: Lamp", 300, No, Yes).Need(Metal, 10, Plastic, 1, Wires, 1).Prize(Lamp, 100, 1);
        b.Event("Manufacture: Jackhammer", 300, No, No).Need(Metal, 10, Microcircuit, 1, Plastic, 1)
            .Prize(Jackhammer, 100, 1);
        b.Event("Manufacture: Big cup", 240, No, No).Need(Metal, 10, Plastic, 3).Prize(BigCup, 100, 1);
        b.Event("Manufacture: Big donut", 360, No, No).Need(Plastic, 4, Metal, 5).Prize(BigDonut, 100, 1);
        b.Event("Manufacture: Big hamburger", 420, No, No).Need(Metal, 25, Plastic, 5).Prize(BigHamburger, 100, 1);
        b.Event("Manufacture: Bar sign", 240, No, No).Need(Metal, 10, Plank, 10).Prize(BarSign, 100, 1);
        b.Event("Manufacture: wooden barrel", 360, No, No).Need(Metal, 10, Plank, 10).Prize(WoodenBarrel, 100, 1);
        b.Event("Manufacture: filling-cabinet", 360, No, No).Need(Plank, 4).Prize(FillingCabinet, 100, 1);
        b.Event("Manufacture: telephone", 240, No, Yes).Need(Plastic, 1, Microcircuit, 1, Metal, 5).Prize(Telephone, 100, 1);
        b.Event("Manufacture: calculator", 240, No, Yes).Need(Plastic, 1, Microcircuit, 1, Metal, 5)
            .Prize(Calculator, 100, 1);
        b.Event("Manufacture: Desk lamp", 180, No, Yes).Need(Plastic, 1, Wires, 1).Prize(DeskLamp, 100, 1);
        b.Event("Manufacture: laptop", 360, No, Yes).Need(Plastic, 1, Microcircuit, 1).Prize(Laptop, 100, 1);
        b.Event("Manufacture: printer", 600, No, No).Need(Metal, 10, Microcircuit, 1, Plastic, 2).Prize(Printer, 100, 1);
        b.Event("Manufacture: flash drive", 180, No, Yes).Need(Microcircuit, 1, Plastic, 1).Prize(FlashDrive, 100, 1);
        // GoldBar is the Jewelry factory's product at 5 Gold each, so the two bars here stand for
        // 10 Gold.
        b.Event("Manufacture: server", 900, No, No).Need(Microcircuit, 2, Plastic, 5, Wires, 3, GoldBar, 2)
            .Prize(Server, 100, 1);
        b.Event("Manufacture: Projector", 180, No, Yes).Need(Microcircuit, 1, Plastic, 2).Prize(Projector, 100, 1);
        b.Event("Manufacture: bar counter", 300, No, No).Need(Plank, 5).Prize(BarCounter, 100, 1);
        b.Event("Manufacture: chandelier", 600, No, Yes).Need(Metal, 50, Gold, 5).Prize(Chandelier, 100, 1);
        b.Event("Manufacture: motor 1000W", 300, No, No).Need(Metal, 25, Wires, 2).Prize(Motor1000W, 100, 1);
        b.Event("Manufacture: oil barrel", 180, No, Yes).Need(Metal, 20).Prize(OilBarrel, 100, 1);
        b.Event("Manufacture: oil pump", 360, No, No).Need(Metal, 25, Wires, 2).Prize(OilPump, 100, 1);
        b.Event("Manufacture: oil tank 1000L", 300, No, No).Need(Metal, 30).Prize(OilTank1000L, 100, 1);
        b.Event("Manufacture: motor 5000W", 600, No, No).Need(Metal, 75, Wires, 2, Microcircuit, 1)
            .Prize(Motor5000W, 100, 1);
        b.Event("Manufacture: oil tank 2000L", 360, No, No).Need(Metal, 100).Prize(OilTank2000L, 100, 1);
        // Also an ingredient: the satellites and the telescope take 2, 4, 6 and 8 panels, so a
        // change to this cost is multiplied in theirs.
        b.Event("Manufacture: Solar panel", 60, No, Yes).Need(Metal, 10, Wires, 1, Microcircuit, 1)
            .Prize(SolarPanel, 100, 1);
        b.Event("Manufacture: hydroturbine", 480, No, No).Need(Metal, 75, Wires, 1).Prize(Hydroturbine, 100, 1);
        b.Event("Manufacture: nuclear reactor", 600, No, No).Need(Metal, 150, GoldBar, 2).Prize(NuclearReactor, 100, 1);
        b.Event("Manufacture: floodlight", 420, No, No).Need(Money, 8000000, Metal, 50, Wires, 1, Plastic, 1)
            .Prize(Floodlight, 100, 1);
        // RocketFuel comes from the Oil refinery, where one unit takes 50 Petrol. The five engines
        // of a space ship thus need 250 Petrol and 1000 Metal.
        b.Event("Manufacture: Rocket engine", 240, No, Yes).Need(Metal, 200, RocketFuel, 1).Prize(RocketEngine, 100, 1);
        b.Event("Manufacture: oxygen tank", 360, No, Yes).Need(Metal, 200, Plastic, 5).Prize(OxygenTank, 100, 1);
        // Counting the two panels' own needs, a TV satellite takes 5 + 2 = 7 Wires, 5 + 2 = 7
        // Microcircuits and 250 + 20 = 270 Metal, before the Metal used to make those wires and
        // circuits.
        b.Event("Manufacture: TV satellite", 600, No, No).Need(Metal, 250, SolarPanel, 2, GoldBar, 5, Wires, 5, Microcircuit, 5)
            .Prize(TVSatellite, 100, 1);
        b.Event("Manufacture: mobile satellite", 660, No, No).Need(Metal, 300, SolarPanel, 4, GoldBar, 6, Wires, 6, Microcircuit, 6)
            .Prize(MobileSatellite, 100, 1);
        b.Event("Manufacture: satellite internet", 720, No, No).Need(Metal, 400, SolarPanel, 6, GoldBar, 7, Wires, 7, Microcircuit, 7)
            .Prize(SatelliteInternet, 100, 1);
        b.Event("Manufacture: space telescope", 780, No, No).Need(Metal, 500, SolarPanel, 8, GoldBar, 8, Wires, 8, Microcircuit, 8)
            .Prize(SpaceTelescope, 100, 1);
        // Each circuit uses 1 Gold, so the 8 that a space telescope lists directly add 8 Gold to
        // the 40 in its 8 gold bars.
        b.Event("Manufacture: Microcircuit", 180, No, Yes).Need(Money, 30000, Metal, 10, Gold, 1, Plastic, 1)
            .Prize(Microcircuit, 100, 1);
        b.Event("Manufacture: Dinamite", 120, No, Yes).Need(Coal, 25, Petrol, 5, Match, 5).Prize(Dinamite, 100, 1);
        // This event and the next repeat the Dinamite prize, so indexes 67 to 69 share one product
        // and a product id does not always lead back to a single event.
        b.Event("", 60, No, No).Need(Money, 5000000).Prize(Dinamite, 100, 1);
        b.Event("", 60, No, No).Need(Money, 5000000).Prize(Dinamite, 100, 1);
        // Core n is at index 69 + n, from 70 to 74. Time grows by 60 seconds and Coal by 50 per
        // core: core #3 takes 120 + 2 × 60 = 240 seconds and 100 + 2 × 50 = 200 Coal. The Cannon
        // loads core n at its level n, so the five prizes must keep this order.
        b.Event("Cannon core #1", 120, No, Yes).Need(Money, 1000000, Coal, 100).Prize(CannonCore1, 100, 1);
        b.Event("Cannon core #2", 180, No, Yes).Need(Money, 5000000, Coal, 150).Prize(CannonCore2, 100, 1);
        b.Event("Cannon core #3", 240, No, Yes).Need(Money, 10000000, Coal, 200).Prize(CannonCore3, 100, 1);
        b.Event("Cannon core #4", 300, No, Yes).Need(Money, 20000000, Coal, 250).Prize(CannonCore4, 100, 1);
        b.Event("Cannon core #5", 360, No, Yes).Need(Money, 50000000, Coal, 300).Prize(CannonCore5, 100, 1);
        return b;
    }
}
