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

    // What each product index is drawn as: a picture of the thing where one is at hand, else its kind.
    private static SpriteShape[] Product(int e)
    {
        var water = Rgba.Hex("#4fb3e8");
        var motor = Rgba.Hex("#adb5bd");
        var light = Rgba.Hex("#ffe066");
        return e switch
        {
            0 => Barrel(motor),
            1 or 10 or 12 => Flame(),
            2 or 3 or 6 or 7 or 11 or 13 or 24 or 33 => Tool(),
            4 or 15 or 27 => Barrel(water),
            5 or 19 => Fish(Rgba.Hex("#ff9f1c")),
            8 or 18 => Coil(),
            9 => Truck(Rgba.Hex("#f4a261")),
            14 or 26 => Sprout(Rgba.Hex("#f4d35e")),
            16 or 17 or 39 or 48 => Furniture(),
            20 or 23 => Pickaxe(),
            21 or 25 or 32 or 37 or 42 or 47 or 59 => Bulb(light),
            22 => Chip(Rgba.Hex("#2b9348")),
            28 => Boat(Rgba.Hex("#e63946")),
            29 or 50 or 54 => Gear(motor),
            30 => Barrel(Rgba.Hex("#e63946")),
            31 or 56 or 57 => Bolt(),
            34 or 35 or 36 => Meal(),
            38 => Barrel(Rgba.Hex("#8a5a32")),
            40 or 41 or 43 or 44 or 45 or 46 or 66 => Circuit(),
            49 => Bulb(Rgba.Hex("#f4c430")),
            51 => Barrel(Rgba.Hex("#343a40")),
            52 => Drop(Rgba.Hex("#22223b")),
            53 or 55 => Barrel(Rgba.Hex("#6c757d")),
            58 => Atom(),
            60 => Rocket(Rgba.Hex("#f1faee")),
            61 => Barrel(Rgba.Hex("#a2d2ff")),
            62 or 63 or 64 => Satellite(),
            65 => Telescope(),
            _ => Dynamite(),
        };
    }

    public static EventIcon[] ScientificCentre() =>
        Products().Select((label, e) => new EventIcon([.. BlueprintSheet(), .. Sketch(Product(e))], label)).ToArray();

    public static EventIcon[] Factory()
    {
        var icons = Products().Select((label, e) => new EventIcon(Product(e), label)).ToList();
        // 68 and 69 only keep the cannon cores at 70 to 74; they still make dynamite.
        icons.Add(new EventIcon(Dynamite(), "#68"));
        icons.Add(new EventIcon(Dynamite(), "#69"));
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
