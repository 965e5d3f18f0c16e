using Boomtown.Platform;
using static Boomtown.Game.EventIconGlyphs;

namespace Boomtown.Game;

/// <summary>Event icons of the Farm and of the Shop that stocks it.</summary>
internal static class EventIconFarm
{
    private static readonly Rgba Wheat = Rgba.Hex("#f4d35e");
    private static readonly Rgba Carrot = Rgba.Hex("#f77f00");
    private static readonly Rgba Melon = Rgba.Hex("#2d6a4f");
    private static readonly Rgba Pumpkin = Rgba.Hex("#e36414");
    private static readonly Rgba Tomato = Rgba.Hex("#d62828");
    private static readonly Rgba Hen = Rgba.Hex("#fefae0");
    private static readonly Rgba Rabbit = Rgba.Hex("#d4a373");
    private static readonly Rgba Sheep = Rgba.Hex("#f1f1f1");
    private static readonly Rgba Pig = Rgba.Hex("#ffafcc");
    private static readonly Rgba Cow = Rgba.Hex("#8d6e63");

    // Crops on even indexes, animals on odd ones, as the Farm's events alternate.
    public static EventIcon[] Farm() =>
    [
        new(Sprout(Wheat), "Wheat"),
        new(Animal(Hen), "Hen"),
        new(Sprout(Carrot), "Carrot"),
        new(Animal(Rabbit), "Rabbit"),
        new(Sprout(Melon), "Melon"),
        new(Animal(Sheep), "Sheep"),
        new(Sprout(Pumpkin), "Pumpkin"),
        new(Animal(Pig), "Pig"),
        new(Sprout(Tomato), "Tomato"),
        new(Animal(Cow), "Cow"),
        new(Sprout(Rgba.Hex("#c9e265")), "Banoc."),
        new(Animal(Rgba.Hex("#ff4d9d")), "Pinky"),
        new(Sprout(Rgba.Hex("#ff70a6")), "Lova"),
        new(Animal(Rgba.Hex("#52b788")), "Turtle"),
        new(Sprout(Rgba.Hex("#5e60ce")), "Bluep."),
    ];

    public static EventIcon[] Shop() =>
    [
        new(Animal(Hen), "Chick"),
        new(Animal(Rabbit), "Bunny"),
        new(Animal(Sheep), "Lamb"),
        new(Animal(Pig), "Piggy"),
        new(Animal(Cow), "Calf"),
        new(Sprout(Wheat), "Wheat"),
        new(Sprout(Carrot), "Carrot"),
        new(Sprout(Melon), "Melon"),
        new(Sprout(Pumpkin), "Pumpkin"),
        new(Sprout(Tomato), "Tomato"),
        new(Swap(), "W>S"),
        new(Swap(), "S>W"),
        new(Swap(), "M>W"),
        new(Swap(), "M>S"),
        new(Swap(), "C>S"),
        new(Swap(), "C>W"),
        new(Swap(), "S>C"),
        new(Coin(), "Planks"),
        new(Coin(), "Concr."),
    ];
}
