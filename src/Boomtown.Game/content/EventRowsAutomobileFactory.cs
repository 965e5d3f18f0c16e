/*
 * Builds the table of vehicle production as an EventBook with a single set. Each Event call
 * appends a title, a time in seconds and two flags, then hands back the new row, on which Need and
 * Prize fill in the costs and the yield. The position of the call becomes the event's index, from
 * 0 for the first train to 31 for the space ship, so a line inserted in the middle renumbers the
 * events after it. WriteTo later copies the finished book into the store's arrays for one
 * building.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Automobile factory events: one vehicle each.</summary>
internal static class EventRowsAutomobileFactory
{
    public static EventBook AutomobileFactory()
    {
        // With one set, the row that Event returns is the very row WriteTo exports, so the chained
        // calls complete an event and no Level call is needed.
        var b = EventBook.OneSet();
        // Need reads ids and amounts alternately and throws on an odd count; the eight values here
        // make four pairs. The short form of Prize stores its amount as both bounds, so Train1
        // gets percent 100, maximum 1 and minimum 1.
        b.Event("Manufacture: Train #1", 180, No, No).Need(Money, 30000, Coal, 50, Metal, 5, Wires, 1).Prize(Train1, 100, 1);
        b.Event("Railroad car #1", 120, No, No).Need(Money, 20000, Wood, 25, Plank, 3, Metal, 5).Prize(RailroadCar1, 100, 1);
        // Train n sits at index 2(n − 1) with its railroad car right after it: train #2 is event 2
        // and railroad car #2 is event 3.
        b.Event("Manufacture: Train #2", 360, No, No).Need(Money, 750000, Metal, 50, Plastic, 1, Wires, 2)
            .Prize(Train2, 100, 1);
        b.Event("Railroad car #2", 300, No, No).Need(Money, 750000, Metal, 50, Plastic, 1).Prize(RailroadCar2, 100, 1);
        b.Event("Manufacture: Train #3", 480, No, No).Need(Money, 3000000, Metal, 75, Plastic, 2, Wires, 2)
            .Prize(Train3, 100, 1);
        b.Event("Railroad car #3", 400, No, No).Need(Money, 2000000, Metal, 50, Plastic, 2).Prize(RailroadCar3, 100, 1);
        b.Event("Manufacture: Train #4", 600, No, No).Need(Money, 20000000, Plastic, 2, Microcircuit, 1, Wires, 1, Metal, 100)
            .Prize(Train4, 100, 1);
        b.Event("Railroad car #4", 540, No, No).Need(Money, 20000000, Plastic, 3, Metal, 75).Prize(RailroadCar4, 100, 1);
        b.Event("Manufacture: Train #5", 900, No, No).Need(Money, 100000000, Metal, 200, Plastic, 2, Wires, 2, Microcircuit, 2)
            .Prize(Train5, 100, 1);
        b.Event("Railroad car #5", 720, No, No).Need(Money, 100000000, Metal, 150, Plastic, 3, Wires, 2)
            .Prize(RailroadCar5, 100, 1);
        b.Event("Manufacture: Auto rickshaw", 180, No, No).Need(Money, 200000, Metal, 20, Plastic, 2, Gasoline, 1, Wires, 1)
            .Prize(AutoRickshaw, 100, 1);
        b.Event("Manufacture: Hippy car", 360, No, No).Need(Money, 500000, Metal, 25, Plastic, 3, Wires, 1)
            .Prize(HippyCar, 100, 1);
        b.Event("Manufacture: Bus", 480, No, No).Need(Money, 1500000, Metal, 50, Plastic, 2, Wires, 1).Prize(Bus, 100, 1);
        b.Event("Manufacture: School bus", 600, No, No).Need(Money, 4000000, Metal, 50, Plastic, 2, Wires, 2)
            .Prize(SchoolBus, 100, 1);
        b.Event("Manufacture: Double-decker bus", 900, No, No).Need(Money, 100000000, Metal, 200, Plastic, 4, Microcircuit, 1, Wires, 2)
            .Prize(DoubleDeckerBus, 100, 1);
        b.Event("Manufacture: Lorry", 300, No, No).Need(Money, 100000, Metal, 20, Wires, 1, Microcircuit, 1)
            .Prize(Lorry, 100, 1);
        // The trailing blank is part of the title: WriteTo copies titles unchanged, so trimming it
        // here changes the stored text.
        b.Event("Manufacture: Dumping truck ", 540, No, No).Need(Money, 10000000, Metal, 100, Wires, 3, Plastic, 3)
            .Prize(DumpingTruck, 100, 1);
        b.Event("Manufacture: Excavator", 540, No, No).Need(Money, 7000000, Metal, 100, Wires, 3).Prize(Excavator, 100, 1);
        b.Event("Manufacture: Harvester", 540, No, No).Need(Money, 6000000, Metal, 100, Wires, 3).Prize(Harvester, 100, 1);
        b.Event("Manufacture: Tractor", 540, No, No).Need(Money, 11000000, Metal, 100, Wires, 3).Prize(Tractor, 100, 1);
        b.Event("Manufacture: Powerboat", 360, No, No).Need(Money, 2500000, Metal, 50, Wires, 2).Prize(Powerboat, 100, 1);
        b.Event("Manufacture: Ship ", 720, No, No).Need(Money, 12000000, Metal, 100, Plastic, 2, Wires, 2)
            .Prize(Ship, 100, 1);
        b.Event("Manufacture: Biplane", 360, No, No).Need(Money, 1000000, Metal, 30, Wires, 2, Plastic, 1)
            .Prize(Biplane, 100, 1);
        b.Event("Manufacture:Monoplane ", 480, No, No).Need(Money, 2000000, Metal, 50, Plastic, 2, Wires, 2)
            .Prize(Monoplane, 100, 1);
        b.Event("Manufacture: Jet", 600, No, No).Need(Money, 4000000, Metal, 100, Wires, 2, Plastic, 2, Microcircuit, 1)
            .Prize(Jet, 100, 1);
        b.Event("Manufacture: Airliner ", 720, No, No).Need(Money, 25000000, Metal, 100, Plastic, 4, Microcircuit, 2, Wires, 2)
            .Prize(Airliner, 100, 1);
        b.Event("Manufacture: Aircraft", 900, No, No).Need(Money, 150000000, Metal, 100, Microcircuit, 3, Plastic, 2, Wires, 3)
            .Prize(Aircraft, 100, 1);
        // The rocket is assembled from Factory products: one engine, one tank and one satellite
        // take 200 + 200 + 250 = 650 Metal there, before the Metal that goes into the satellite's
        // own parts.
        b.Event("Manufacture:TV rocket", 1000, No, No).Need(Money, 2000000000, RocketEngine, 1, OxygenTank, 1, TVSatellite, 1)
            .Prize(TVRocket, 100, 1);
        b.Event("Manufacture:Mobile rocket", 1000, No, No).Need(Money, 2000000000, RocketEngine, 2, OxygenTank, 2, MobileSatellite, 1)
            .Prize(MobileRocket, 100, 1);
        b.Event("Manufacture:Internet rocket", 1000, No, No).Need(Money, 2000000000, RocketEngine, 3, OxygenTank, 3, SatelliteInternet, 1)
            .Prize(InternetRocket, 100, 1);
        b.Event("Manufacture:Telescope rocket", 1000, No, No).Need(Money, 2000000000, RocketEngine, 4, OxygenTank, 4, SpaceTelescope, 1)
            .Prize(TelescopeRocket, 100, 1);
        // Engines and tanks rise together from 1 to 5 over the last five events; here Food stands
        // where the others list their payload.
        b.Event("Manufacture:Space ship", 1200, No, No).Need(Money, 2000000000, RocketEngine, 5, OxygenTank, 5, Food, 500)
            .Prize(SpaceShip, 100, 1);
        return b;
    }
}
