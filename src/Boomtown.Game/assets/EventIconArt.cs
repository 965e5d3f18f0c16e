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
    private const int Plank = 38;
    private const int Concrete = 69;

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
        return icons.Select((icon, e) => icon.Item is { } item
            ? ItemArt.Icon($"event{h}.{e}", item, icon.Label)
            : IconKit.Badge($"event{h}.{e}", color, icon.Glyph, icon.Label)).ToList();
    }

    /// <summary>
    /// The card of an event that makes an item wears that item's own picture, so the card and the item
    /// in the inventory look alike; a label tells apart cards that make the same item in other amounts.
    /// </summary>
    public static EventIcon Made(int item, string? label = null) => new([], label ?? "", item);

    /// <summary>Every event of building <paramref name="h"/> drawn as the item it makes; <paramref name="label"/> names multiples.</summary>
    public static EventIcon[] MadeByEach(int h, Func<int, string?>? label = null)
    {
        var book = ProductionEventRows.BookOf(h) ?? throw new InvalidOperationException($"building {h} has no events");
        return Enumerable.Range(0, book.EventCount).Select(e => Made(book.ProductItem(e)
            ?? throw new InvalidOperationException($"event {h}.{e} makes no single item"), label?.Invoke(e))).ToArray();
    }

    private static (Rgba color, EventIcon[] icons) Icons(int h) => h switch
    {
        1 => (Rgba.Hex("#4f9d4a"), ForestHouse()),
        2 => (Rgba.Hex("#8d7b68"), Quarry()),
        3 => (Rgba.Hex("#5b8fd6"), EventIconIndustry.ScientificCentre()),
        4 => (Rgba.Hex("#d9822b"), EventIconIndustry.FactoryIcons()),
        5 => (Rgba.Hex("#6d5a4b"), [new(Pickaxe(), "Mine")]),
        6 => (Rgba.Hex("#7fb03a"), EventIconFarm.FarmIcons()),
        7 => (Rgba.Hex("#e4572e"), EventIconFarm.ShopIcons()),
        8 => (Rgba.Hex("#2fa4d9"), [new(Fish(Rgba.Hex("#ff9f1c")), "Fish")]),
        9 => (Rgba.Hex("#c9a227"), [new(Drop(Rgba.Hex("#22223b")), "Oil")]),
        10 => (Rgba.Hex("#3d5a80"), [new(Bolt(), "Power")]),
        11 => (Rgba.Hex("#b5179e"), [new(Chip(Rgba.Hex("#2b9348")), "Tourn."), new(Wheel(), "Spin")]),
        12 => (Rgba.Hex("#6c757d"), MadeByEach(12)),
        13 => (Rgba.Hex("#c1121f"), EventIconIndustry.AutomobileFactory()),
        14 => (Rgba.Hex("#2a9d8f"), [new(Train(Rgba.Hex("#e63946")), "Trip")]),
        15 => (Rgba.Hex("#f4a261"), [new(Bus(Rgba.Hex("#e63946")), "Trip")]),
        16 => (Rgba.Hex("#ef8354"), [new(Meal(), "Meal")]),
        18 => (Rgba.Hex("#4895ef"), [new(Plane(Rgba.White), "Flight")]),
        19 => (Rgba.Hex("#588157"), [new(Cannonball(), "Load")]),
        22 => (Rgba.Hex("#7b2cbf"), MadeByEach(22, e => "x" + (e + 1).ToString(CultureInfo.InvariantCulture))),
        23 => (Rgba.Hex("#1b998b"), [new(CoinStack(), "Invest")]),
        24 => (Rgba.Hex("#22223b"), Spaceport()),
        25 => (Rgba.Hex("#3c096c"), MadeByEach(25)),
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
            Made(Plank, "x1"), Made(Plank, "x2"), Made(Plank, "x5"), Made(Plank, "x10"),
        ];
    }

    private static EventIcon[] Quarry() =>
    [
        new(Rocks(), "I"), new(Rocks(), "II"), new(Rocks(), "III"), new(Rocks(), "IV"), new(Rocks(), "V"),
        Made(Concrete, "x1"), Made(Concrete, "x2"), Made(Concrete, "x5"),
    ];

    private static EventIcon[] Spaceport()
    {
        // A launch shows the rocket it sends up, the item it asks for.
        var book = ProductionEventRows.BookOf(24)!;
        EventIcon Launch(int e) => Made(book.FirstItemNeeded(e) ?? throw new InvalidOperationException($"launch {e} asks for no rocket"));
        return
        [
            Launch(0), Launch(1), Launch(2), Launch(3),
            new(Planet(Rgba.Hex("#e76f51")), "P #1"), new(Planet(Rgba.Hex("#2a9d8f")), "P #2"),
            new(Planet(Rgba.Hex("#e9c46a")), "P #3"), new(Planet(Rgba.Hex("#8ecae6")), "P #4"),
        ];
    }

}

/// <summary>One event's picture and label, or the item it makes, whose own icon it then wears.</summary>
internal readonly record struct EventIcon(SpriteShape[] Glyph, string Label, int? Item = null);
