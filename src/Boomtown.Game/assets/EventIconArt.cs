using System.Globalization;
using Boomtown.Platform;
using static Boomtown.Game.EventIconGlyphs;

namespace Boomtown.Game;

/// <summary>
/// The event icon folders "sprites/event" + building: one badge per event, in event order, in the
/// building's colour, with a picture of what the event makes and a short label that tells its
/// neighbours apart. Buildings without events get an empty folder.
/// </summary>
internal static class EventIconArt
{
    private const int Buildings = 28;

    public static void Register(Assets assets)
    {
        for (var h = 0; h < Buildings; h++)
        {
            var building = h;
            assets.RegisterSprites("sprites/event" + building.ToString(CultureInfo.InvariantCulture), () => Folder(building));
        }
    }

    private static IReadOnlyList<Sprite> Folder(int h)
    {
        var (color, icons) = Icons(h);
        return icons.Select((icon, e) => IconKit.Badge($"event{h}.{e}", color, icon.Glyph, icon.Label)).ToList();
    }

    private static (Rgba color, EventIcon[] icons) Icons(int h) => h switch
    {
        1 => (Rgba.Hex("#4f9d4a"), ForestHouse()),
        2 => (Rgba.Hex("#8d7b68"), Quarry()),
        3 => (Rgba.Hex("#5b8fd6"), EventIconIndustry.ScientificCentre()),
        4 => (Rgba.Hex("#d9822b"), EventIconIndustry.Factory()),
        5 => (Rgba.Hex("#6d5a4b"), [new(Pickaxe(), "Mine")]),
        6 => (Rgba.Hex("#7fb03a"), EventIconFarm.Farm()),
        7 => (Rgba.Hex("#e4572e"), EventIconFarm.Shop()),
        8 => (Rgba.Hex("#2fa4d9"), [new(Fish(Rgba.Hex("#ff9f1c")), "Fish")]),
        9 => (Rgba.Hex("#c9a227"), [new(Drop(Rgba.Hex("#22223b")), "Oil")]),
        10 => (Rgba.Hex("#3d5a80"), [new(Bolt(), "Power")]),
        11 => (Rgba.Hex("#b5179e"), [new(Chip(Rgba.Hex("#2b9348")), "Tourn."), new(Wheel(), "Spin")]),
        12 => (Rgba.Hex("#6c757d"), OilRefinery()),
        13 => (Rgba.Hex("#c1121f"), EventIconIndustry.AutomobileFactory()),
        14 => (Rgba.Hex("#2a9d8f"), [new(Train(Rgba.Hex("#e63946")), "Trip")]),
        15 => (Rgba.Hex("#f4a261"), [new(Bus(Rgba.Hex("#e63946")), "Trip")]),
        16 => (Rgba.Hex("#ef8354"), [new(Meal(), "Meal")]),
        18 => (Rgba.Hex("#4895ef"), [new(Plane(Rgba.White), "Flight")]),
        19 => (Rgba.Hex("#588157"), [new(Cannonball(), "Load")]),
        22 => (Rgba.Hex("#7b2cbf"), JewelryFactory()),
        23 => (Rgba.Hex("#1b998b"), [new(CoinStack(), "Invest")]),
        24 => (Rgba.Hex("#22223b"), Spaceport()),
        25 => (Rgba.Hex("#3c096c"), Observatory()),
        26 => (Rgba.Hex("#0077b6"), [new(Atom(), "Nano")]),
        27 => (Rgba.Hex("#14213d"), [new(Portal(), "Go!")]),
        _ => (Rgba.White, []),
    };

    private static EventIcon[] ForestHouse()
    {
        var food = Rgba.Hex("#e63946");
        return
        [
            new(Apple(food), "I"), new(Apple(food), "II"), new(Apple(food), "III"), new(Apple(food), "IV"), new(Apple(food), "V"),
            new(Tree(), "#1"), new(Stump(), "Cut 1"),
            new(Tree(), "#2"), new(Stump(), "Cut 2"),
            new(Tree(), "#3"), new(Stump(), "Cut 3"),
            new(Tree(), "#4"), new(Stump(), "Cut 4"),
            new(Tree(), "#5"), new(Stump(), "Cut 5"),
            new(Planks(), "x1"), new(Planks(), "x2"), new(Planks(), "x5"), new(Planks(), "x10"),
        ];
    }

    private static EventIcon[] Quarry() =>
    [
        new(Rocks(), "I"), new(Rocks(), "II"), new(Rocks(), "III"), new(Rocks(), "IV"), new(Rocks(), "V"),
        new(Block(), "x1"), new(Block(), "x2"), new(Block(), "x5"),
    ];

    private static EventIcon[] OilRefinery() =>
    [
        new(Barrel(Rgba.Hex("#90e0ef")), "Plastic"),
        new(Barrel(Rgba.Hex("#ffb703")), "Gas"),
        new(Barrel(Rgba.Hex("#8ecae6")), "Kero"),
        new(Barrel(Rgba.Hex("#6b4226")), "Fuel"),
        new(Barrel(Rgba.Hex("#e63946")), "Rocket"),
    ];

    private static EventIcon[] JewelryFactory() =>
    [
        new(GoldBar(), "x1"), new(GoldBar(), "x2"), new(GoldBar(), "x3"), new(GoldBar(), "x4"), new(GoldBar(), "x5"),
    ];

    private static EventIcon[] Spaceport()
    {
        var rocket = Rgba.Hex("#f1faee");
        return
        [
            new(Rocket(rocket), "TV"), new(Rocket(rocket), "Mobile"), new(Rocket(rocket), "Net"), new(Rocket(rocket), "Scope"),
            new(Planet(Rgba.Hex("#e76f51")), "P #1"), new(Planet(Rgba.Hex("#2a9d8f")), "P #2"),
            new(Planet(Rgba.Hex("#e9c46a")), "P #3"), new(Planet(Rgba.Hex("#8ecae6")), "P #4"),
        ];
    }

    private static EventIcon[] Observatory() =>
    [
        new(Telescope(), "20 mi"), new(Telescope(), "22 mi"), new(Telescope(), "25 mi"), new(Telescope(), "27 mi"),
        new(Planet(Rgba.Hex("#e76f51")), "Scan 1"), new(Planet(Rgba.Hex("#2a9d8f")), "Scan 2"),
        new(Planet(Rgba.Hex("#e9c46a")), "Scan 3"), new(Planet(Rgba.Hex("#8ecae6")), "Scan 4"),
    ];
}

/// <summary>One event's picture and label.</summary>
internal readonly record struct EventIcon(SpriteShape[] Glyph, string Label);
