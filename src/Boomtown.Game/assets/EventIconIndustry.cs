using Boomtown.Platform;
using static Boomtown.Game.EventIconGlyphs;

namespace Boomtown.Game;

/// <summary>Event icons of the Scientific centre, the Factory and the Automobile factory.</summary>
internal static class EventIconIndustry
{
    // Blueprint e and Factory event e name the same thing, so they share one label per index.
    private static string[] Products() =>
    [
        "Bucket", "Match", "Shovel", "Rake", "W.can", "F.rod", "Saw", "Hammer", "W.rope", "Barrow",
        "Torch", "Sledge", "Heater", "C.saw", "Scare", "Tank", "Table", "Chair", "Wires", "Net",
        "M.cart", "H.torch", "Poker", "Pick", "Rig", "F.light", "Hay", "Trough", "Boat", "250W",
        "Jerry", "Wind", "Lamp", "J.ham", "Cup", "Donut", "Burger", "Sign", "Barrel", "Files",
        "Phone", "Calc", "D.lamp", "Laptop", "Print", "Flash", "Server", "Proj.", "Bar", "Chand.",
        "1000W", "Oil b.", "Pump", "1000L", "5000W", "2000L", "Solar", "Hydro", "Nuke", "Flood",
        "Engine", "O2", "TV sat", "Mob sat", "Net sat", "Scope", "Chip", "TNT",
    ];

    public static EventIcon[] ScientificCentre() =>
        Products().Select(label => new EventIcon(Blueprint(), label)).ToArray();

    public static EventIcon[] Factory()
    {
        var gear = Rgba.Hex("#fff1d6");
        var icons = Products().Select((label, e) => new EventIcon(Gear(IconKit.Shade(gear.Lerp(Rgba.Black, 0.1f), e)), label)).ToList();
        // 68 and 69 only keep the cannon cores at 70 to 74; they still make dynamite.
        icons.Add(new EventIcon(Gear(gear), "#68"));
        icons.Add(new EventIcon(Gear(gear), "#69"));
        for (var core = 1; core <= 5; core++) icons.Add(new EventIcon(Cannonball(), "Core " + core));
        return icons.ToArray();
    }

    public static EventIcon[] AutomobileFactory()
    {
        var rail = Rgba.Hex("#2a9d8f");
        var road = Rgba.Hex("#ffd23f");
        var work = Rgba.Hex("#f4a261");
        var sea = Rgba.Hex("#e63946");
        var air = Rgba.White;
        var space = Rgba.Hex("#f1faee");
        return
        [
            new(Train(rail), "Loco 1"), new(Wagon(rail), "Wagon 1"),
            new(Train(rail), "Loco 2"), new(Wagon(rail), "Wagon 2"),
            new(Train(rail), "Loco 3"), new(Wagon(rail), "Wagon 3"),
            new(Train(rail), "Loco 4"), new(Wagon(rail), "Wagon 4"),
            new(Train(rail), "Loco 5"), new(Wagon(rail), "Wagon 5"),
            new(Car(road), "Tuk-tuk"), new(Car(road), "Hippy"),
            new(Bus(road), "Bus"), new(Bus(road), "School"), new(Bus(road), "2-deck"),
            new(Truck(work), "Lorry"), new(Truck(work), "Dumper"), new(Truck(work), "Digger"),
            new(Truck(work), "Harvest"), new(Truck(work), "Tractor"),
            new(Boat(sea), "Speed"), new(Boat(sea), "Ship"),
            new(Plane(air), "Biplane"), new(Plane(air), "Mono"), new(Plane(air), "Jet"),
            new(Plane(air), "Liner"), new(Plane(air), "Aircr."),
            new(Rocket(space), "TV"), new(Rocket(space), "Mobile"), new(Rocket(space), "Net"),
            new(Rocket(space), "Scope"), new(Rocket(Rgba.Hex("#ffd23f")), "Space"),
        ];
    }
}
