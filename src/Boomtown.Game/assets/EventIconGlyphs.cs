using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Small pictures of what events make, drawn for the event badges. Each keeps to the badge's upper
/// part (y 0.12..0.68) so the label band below stays clear. Every call builds new shapes.
/// </summary>
internal static class EventIconGlyphs
{
    private static readonly Rgba Ink = Rgba.Hex("#2b2f3a");
    private static readonly Rgba Bark = Rgba.Hex("#8a5a32");
    private static readonly Rgba Leaf = Rgba.Hex("#3fa34d");
    private static readonly Rgba Steel = Rgba.Hex("#b8c2cc");
    private static readonly Rgba Gold = Rgba.Hex("#f4c430");
    private static readonly Rgba Glass = Rgba.Hex("#bfe6ff");

    private static PolygonShape Poly(Rgba c, params (float x, float y)[] points) => new(points, c);

    public static SpriteShape[] Apple(Rgba tint) =>
    [
        new CircleShape(0.5f, 0.44f, 0.2f, tint),
        new CircleShape(0.43f, 0.38f, 0.06f, Rgba.White.WithAlpha(110)),
        new LineShape(0.5f, 0.26f, 0.53f, 0.16f, 0.035f, Bark),
        Poly(Leaf, (0.54f, 0.2f), (0.66f, 0.14f), (0.62f, 0.24f)),
    ];

    public static SpriteShape[] Tree() =>
    [
        new RectShape(0.45f, 0.5f, 0.1f, 0.18f, Bark),
        Poly(Leaf, (0.5f, 0.12f), (0.7f, 0.38f), (0.3f, 0.38f)),
        Poly(Leaf.Lerp(Rgba.Black, 0.15f), (0.5f, 0.26f), (0.74f, 0.54f), (0.26f, 0.54f)),
    ];

    public static SpriteShape[] Stump() =>
    [
        new RectShape(0.3f, 0.42f, 0.3f, 0.24f, Bark, 0.2f),
        new CircleShape(0.45f, 0.42f, 0.15f, Bark.Lerp(Rgba.White, 0.35f)),
        new RingShape(0.45f, 0.42f, 0.06f, 0.08f, Bark),
        new LineShape(0.58f, 0.62f, 0.74f, 0.2f, 0.04f, Bark.Lerp(Rgba.Black, 0.3f)),
        Poly(Steel, (0.68f, 0.16f), (0.82f, 0.22f), (0.78f, 0.34f), (0.66f, 0.28f)),
    ];

    public static SpriteShape[] Planks() =>
    [
        new RectShape(0.2f, 0.2f, 0.6f, 0.13f, Bark.Lerp(Rgba.White, 0.25f), 0.3f),
        new RectShape(0.2f, 0.36f, 0.6f, 0.13f, Bark, 0.3f),
        new RectShape(0.2f, 0.52f, 0.6f, 0.13f, Bark.Lerp(Rgba.Black, 0.15f), 0.3f),
    ];

    public static SpriteShape[] Rocks() =>
    [
        Poly(Rgba.Hex("#8d939b"), (0.2f, 0.66f), (0.26f, 0.4f), (0.44f, 0.3f), (0.6f, 0.42f), (0.62f, 0.66f)),
        Poly(Rgba.Hex("#aab0b8"), (0.48f, 0.66f), (0.56f, 0.26f), (0.72f, 0.18f), (0.82f, 0.4f), (0.8f, 0.66f)),
    ];

    public static SpriteShape[] Block() =>
    [
        Poly(Rgba.Hex("#d6d8dc"), (0.5f, 0.14f), (0.8f, 0.28f), (0.5f, 0.42f), (0.2f, 0.28f)),
        Poly(Rgba.Hex("#a9adb4"), (0.2f, 0.28f), (0.5f, 0.42f), (0.5f, 0.68f), (0.2f, 0.54f)),
        Poly(Rgba.Hex("#8a8f97"), (0.5f, 0.42f), (0.8f, 0.28f), (0.8f, 0.54f), (0.5f, 0.68f)),
    ];

    public static SpriteShape[] Pickaxe() =>
    [
        new LineShape(0.3f, 0.66f, 0.64f, 0.22f, 0.05f, Bark),
        Poly(Steel, (0.32f, 0.14f), (0.86f, 0.26f), (0.84f, 0.33f), (0.3f, 0.21f)),
        new CircleShape(0.3f, 0.56f, 0.08f, Rgba.Hex("#5b5f66")),
    ];

    public static SpriteShape[] Sprout(Rgba fruit) =>
    [
        new RectShape(0.2f, 0.6f, 0.6f, 0.08f, Bark, 0.5f),
        new LineShape(0.5f, 0.62f, 0.5f, 0.3f, 0.035f, Leaf),
        Poly(Leaf, (0.5f, 0.44f), (0.3f, 0.36f), (0.36f, 0.28f)),
        Poly(Leaf, (0.5f, 0.4f), (0.7f, 0.3f), (0.66f, 0.24f)),
        new CircleShape(0.5f, 0.24f, 0.11f, fruit),
    ];

    public static SpriteShape[] Animal(Rgba fur) =>
    [
        new CircleShape(0.33f, 0.22f, 0.08f, fur.Lerp(Rgba.Black, 0.15f)),
        new CircleShape(0.67f, 0.22f, 0.08f, fur.Lerp(Rgba.Black, 0.15f)),
        new CircleShape(0.5f, 0.42f, 0.22f, fur),
        new CircleShape(0.42f, 0.38f, 0.03f, Ink),
        new CircleShape(0.58f, 0.38f, 0.03f, Ink),
        new RectShape(0.42f, 0.46f, 0.16f, 0.1f, fur.Lerp(Rgba.White, 0.4f), 0.6f),
    ];

    public static SpriteShape[] Coin() =>
    [
        new CircleShape(0.5f, 0.4f, 0.24f, Gold),
        new RingShape(0.5f, 0.4f, 0.17f, 0.2f, Gold.Lerp(Rgba.Black, 0.25f)),
        new TextShape("$", 0.5f, 0.41f, 0.26f, Gold.Lerp(Rgba.Black, 0.4f)),
    ];

    public static SpriteShape[] Swap() =>
    [
        new LineShape(0.22f, 0.3f, 0.66f, 0.3f, 0.06f, Rgba.White),
        Poly(Rgba.White, (0.64f, 0.2f), (0.8f, 0.3f), (0.64f, 0.4f)),
        new LineShape(0.34f, 0.54f, 0.78f, 0.54f, 0.06f, Gold),
        Poly(Gold, (0.36f, 0.44f), (0.36f, 0.64f), (0.2f, 0.54f)),
    ];

    public static SpriteShape[] Fish(Rgba scales) =>
    [
        Poly(scales, (0.2f, 0.4f), (0.32f, 0.28f), (0.52f, 0.24f), (0.66f, 0.32f), (0.7f, 0.4f),
            (0.66f, 0.48f), (0.52f, 0.56f), (0.32f, 0.52f)),
        Poly(scales.Lerp(Rgba.Black, 0.2f), (0.68f, 0.4f), (0.84f, 0.26f), (0.84f, 0.54f)),
        new CircleShape(0.32f, 0.38f, 0.03f, Ink),
    ];

    public static SpriteShape[] Drop(Rgba liquid) =>
    [
        Poly(liquid, (0.5f, 0.12f), (0.66f, 0.38f), (0.34f, 0.38f)),
        new CircleShape(0.5f, 0.47f, 0.18f, liquid),
        new CircleShape(0.44f, 0.46f, 0.05f, Rgba.White.WithAlpha(120)),
    ];

    public static SpriteShape[] Bolt() =>
    [
        Poly(Gold, (0.56f, 0.12f), (0.62f, 0.12f), (0.5f, 0.4f), (0.3f, 0.44f)),
        Poly(Gold, (0.5f, 0.36f), (0.7f, 0.34f), (0.44f, 0.68f), (0.38f, 0.68f)),
    ];

    public static SpriteShape[] Chip(Rgba c) =>
    [
        new CircleShape(0.5f, 0.4f, 0.25f, c),
        new RingShape(0.5f, 0.4f, 0.16f, 0.21f, Rgba.White),
        new CircleShape(0.5f, 0.4f, 0.12f, c.Lerp(Rgba.Black, 0.2f)),
    ];

    public static SpriteShape[] Wheel() =>
    [
        new CircleShape(0.5f, 0.42f, 0.25f, Rgba.Hex("#e84a5f")),
        Poly(Rgba.Hex("#ffd23f"), (0.5f, 0.42f), (0.5f, 0.17f), (0.68f, 0.24f)),
        Poly(Rgba.Hex("#3bceac"), (0.5f, 0.42f), (0.75f, 0.42f), (0.68f, 0.6f)),
        Poly(Rgba.Hex("#0ead69"), (0.5f, 0.42f), (0.5f, 0.67f), (0.32f, 0.6f)),
        Poly(Rgba.Hex("#540d6e"), (0.5f, 0.42f), (0.25f, 0.42f), (0.32f, 0.24f)),
        new RingShape(0.5f, 0.42f, 0.24f, 0.27f, Gold),
        new CircleShape(0.5f, 0.42f, 0.05f, Gold),
        Poly(Rgba.White, (0.45f, 0.1f), (0.55f, 0.1f), (0.5f, 0.2f)),
    ];

    public static SpriteShape[] Barrel(Rgba c) =>
    [
        new RectShape(0.3f, 0.16f, 0.4f, 0.52f, c, 0.35f),
        new RectShape(0.3f, 0.26f, 0.4f, 0.04f, Ink.WithAlpha(140)),
        new RectShape(0.3f, 0.54f, 0.4f, 0.04f, Ink.WithAlpha(140)),
        new RectShape(0.36f, 0.2f, 0.06f, 0.44f, Rgba.White.WithAlpha(80), 0.5f),
    ];

    public static SpriteShape[] Train(Rgba body) =>
    [
        new RectShape(0.16f, 0.34f, 0.48f, 0.24f, body, 0.2f),
        new RectShape(0.58f, 0.2f, 0.26f, 0.38f, body.Lerp(Rgba.Black, 0.2f), 0.2f),
        new RectShape(0.63f, 0.25f, 0.16f, 0.12f, Glass, 0.2f),
        new RectShape(0.24f, 0.2f, 0.08f, 0.14f, Ink),
        new CircleShape(0.3f, 0.62f, 0.07f, Ink),
        new CircleShape(0.5f, 0.62f, 0.07f, Ink),
        new CircleShape(0.72f, 0.62f, 0.07f, Ink),
    ];

    public static SpriteShape[] Wagon(Rgba body) =>
    [
        new RectShape(0.16f, 0.24f, 0.68f, 0.32f, body, 0.2f),
        new RectShape(0.22f, 0.3f, 0.16f, 0.12f, Glass, 0.2f),
        new RectShape(0.42f, 0.3f, 0.16f, 0.12f, Glass, 0.2f),
        new RectShape(0.62f, 0.3f, 0.16f, 0.12f, Glass, 0.2f),
        new CircleShape(0.3f, 0.6f, 0.07f, Ink),
        new CircleShape(0.7f, 0.6f, 0.07f, Ink),
    ];

    public static SpriteShape[] Bus(Rgba body) =>
    [
        new RectShape(0.14f, 0.2f, 0.72f, 0.38f, body, 0.3f),
        new RectShape(0.2f, 0.26f, 0.14f, 0.13f, Glass, 0.2f),
        new RectShape(0.38f, 0.26f, 0.14f, 0.13f, Glass, 0.2f),
        new RectShape(0.56f, 0.26f, 0.14f, 0.13f, Glass, 0.2f),
        new RectShape(0.73f, 0.26f, 0.08f, 0.24f, Glass, 0.2f),
        new CircleShape(0.3f, 0.6f, 0.07f, Ink),
        new CircleShape(0.7f, 0.6f, 0.07f, Ink),
    ];

    public static SpriteShape[] Car(Rgba body) =>
    [
        Poly(body.Lerp(Rgba.White, 0.2f), (0.32f, 0.4f), (0.4f, 0.24f), (0.62f, 0.24f), (0.72f, 0.4f)),
        new RectShape(0.36f, 0.27f, 0.12f, 0.1f, Glass, 0.2f),
        new RectShape(0.52f, 0.27f, 0.12f, 0.1f, Glass, 0.2f),
        new RectShape(0.14f, 0.38f, 0.72f, 0.18f, body, 0.4f),
        new CircleShape(0.3f, 0.58f, 0.08f, Ink),
        new CircleShape(0.7f, 0.58f, 0.08f, Ink),
    ];

    public static SpriteShape[] Truck(Rgba body) =>
    [
        new RectShape(0.14f, 0.22f, 0.46f, 0.34f, body.Lerp(Rgba.White, 0.25f), 0.15f),
        new RectShape(0.6f, 0.32f, 0.26f, 0.24f, body, 0.25f),
        new RectShape(0.66f, 0.36f, 0.12f, 0.09f, Glass, 0.2f),
        new CircleShape(0.28f, 0.6f, 0.08f, Ink),
        new CircleShape(0.72f, 0.6f, 0.08f, Ink),
    ];

    public static SpriteShape[] Boat(Rgba hull) =>
    [
        new RectShape(0.36f, 0.26f, 0.26f, 0.18f, Rgba.White, 0.2f),
        new RectShape(0.4f, 0.3f, 0.07f, 0.06f, Glass),
        new RectShape(0.51f, 0.3f, 0.07f, 0.06f, Glass),
        Poly(hull, (0.14f, 0.44f), (0.86f, 0.44f), (0.74f, 0.62f), (0.24f, 0.62f)),
        new RectShape(0.12f, 0.64f, 0.76f, 0.04f, Rgba.Hex("#4fb3e8"), 0.5f),
    ];

    public static SpriteShape[] Plane(Rgba body) =>
    [
        Poly(body.Lerp(Rgba.Black, 0.2f), (0.44f, 0.38f), (0.6f, 0.38f), (0.46f, 0.66f), (0.36f, 0.66f)),
        Poly(body.Lerp(Rgba.Black, 0.2f), (0.44f, 0.34f), (0.6f, 0.34f), (0.46f, 0.14f), (0.36f, 0.14f)),
        new RectShape(0.14f, 0.31f, 0.7f, 0.1f, body, 0.8f),
        Poly(body, (0.14f, 0.36f), (0.2f, 0.2f), (0.26f, 0.2f), (0.26f, 0.36f)),
        new CircleShape(0.76f, 0.36f, 0.03f, Glass),
    ];

    public static SpriteShape[] Rocket(Rgba body) =>
    [
        Poly(Rgba.Hex("#e84a5f"), (0.38f, 0.5f), (0.38f, 0.64f), (0.28f, 0.66f), (0.3f, 0.54f)),
        Poly(Rgba.Hex("#e84a5f"), (0.62f, 0.5f), (0.7f, 0.54f), (0.72f, 0.66f), (0.62f, 0.64f)),
        new RectShape(0.38f, 0.28f, 0.24f, 0.38f, body, 0.3f),
        Poly(Rgba.Hex("#e84a5f"), (0.5f, 0.1f), (0.62f, 0.3f), (0.38f, 0.3f)),
        new CircleShape(0.5f, 0.4f, 0.06f, Glass),
        Poly(Gold, (0.44f, 0.66f), (0.56f, 0.66f), (0.5f, 0.72f)),
    ];

    public static SpriteShape[] Meal() =>
    [
        new CircleShape(0.5f, 0.5f, 0.2f, Rgba.White),
        new CircleShape(0.5f, 0.48f, 0.13f, Rgba.Hex("#f39c4a")),
        new CircleShape(0.45f, 0.44f, 0.04f, Rgba.Hex("#e84a5f")),
        new CircleShape(0.56f, 0.5f, 0.04f, Leaf),
        new LineShape(0.42f, 0.24f, 0.44f, 0.14f, 0.025f, Rgba.White.WithAlpha(170)),
        new LineShape(0.56f, 0.24f, 0.58f, 0.14f, 0.025f, Rgba.White.WithAlpha(170)),
    ];

    public static SpriteShape[] Cannonball() =>
    [
        new CircleShape(0.48f, 0.46f, 0.2f, Ink),
        new CircleShape(0.42f, 0.4f, 0.05f, Rgba.White.WithAlpha(90)),
        new LineShape(0.6f, 0.3f, 0.7f, 0.18f, 0.03f, Bark),
        new CircleShape(0.72f, 0.16f, 0.05f, Gold),
    ];

    public static SpriteShape[] GoldBar() =>
    [
        Poly(Gold.Lerp(Rgba.Black, 0.2f), (0.16f, 0.6f), (0.28f, 0.36f), (0.72f, 0.36f), (0.84f, 0.6f)),
        Poly(Gold.Lerp(Rgba.White, 0.3f), (0.28f, 0.36f), (0.36f, 0.24f), (0.64f, 0.24f), (0.72f, 0.36f)),
        new LineShape(0.34f, 0.5f, 0.5f, 0.5f, 0.02f, Rgba.White.WithAlpha(120)),
    ];

    public static SpriteShape[] CoinStack() =>
    [
        new RectShape(0.26f, 0.56f, 0.36f, 0.1f, Gold.Lerp(Rgba.Black, 0.15f), 0.5f),
        new RectShape(0.26f, 0.46f, 0.36f, 0.1f, Gold, 0.5f),
        new RectShape(0.26f, 0.36f, 0.36f, 0.1f, Gold.Lerp(Rgba.Black, 0.15f), 0.5f),
        new LineShape(0.74f, 0.6f, 0.74f, 0.22f, 0.05f, Leaf),
        Poly(Leaf, (0.64f, 0.26f), (0.74f, 0.12f), (0.84f, 0.26f)),
    ];

    public static SpriteShape[] BlueprintSheet() =>
    [
        new RectShape(0.14f, 0.12f, 0.72f, 0.58f, Rgba.Hex("#1f5fa8"), 0.1f),
        new LineShape(0.14f, 0.32f, 0.86f, 0.32f, 0.01f, Rgba.White.WithAlpha(90)),
        new LineShape(0.14f, 0.5f, 0.86f, 0.5f, 0.01f, Rgba.White.WithAlpha(90)),
        new LineShape(0.38f, 0.12f, 0.38f, 0.7f, 0.01f, Rgba.White.WithAlpha(90)),
        new LineShape(0.62f, 0.12f, 0.62f, 0.7f, 0.01f, Rgba.White.WithAlpha(90)),
    ];

    public static SpriteShape[] Gear(Rgba c)
    {
        var shapes = new List<SpriteShape>();
        for (var i = 0; i < 8; i++)
        {
            var a = i * Math.PI / 4;
            shapes.Add(new CircleShape(0.5f + 0.2f * (float)Math.Cos(a), 0.4f + 0.2f * (float)Math.Sin(a), 0.07f, c));
        }
        shapes.Add(new CircleShape(0.5f, 0.4f, 0.2f, c));
        shapes.Add(new CircleShape(0.5f, 0.4f, 0.08f, Ink.WithAlpha(170)));
        return shapes.ToArray();
    }

    public static SpriteShape[] Planet(Rgba c) =>
    [
        new CircleShape(0.5f, 0.4f, 0.2f, c),
        new CircleShape(0.44f, 0.33f, 0.06f, Rgba.White.WithAlpha(80)),
        new LineShape(0.18f, 0.5f, 0.82f, 0.3f, 0.04f, Gold.Lerp(Rgba.White, 0.3f)),
    ];

    public static SpriteShape[] Telescope() =>
    [
        Poly(Steel, (0.22f, 0.38f), (0.7f, 0.16f), (0.76f, 0.28f), (0.28f, 0.5f)),
        new CircleShape(0.73f, 0.22f, 0.06f, Glass),
        new LineShape(0.48f, 0.38f, 0.34f, 0.68f, 0.03f, Ink),
        new LineShape(0.48f, 0.38f, 0.62f, 0.68f, 0.03f, Ink),
    ];

    public static SpriteShape[] Atom() =>
    [
        new RingShape(0.5f, 0.4f, 0.2f, 0.23f, Glass),
        new RingShape(0.5f, 0.4f, 0.11f, 0.13f, Glass.WithAlpha(170)),
        new CircleShape(0.5f, 0.4f, 0.06f, Rgba.Hex("#ff7eb6")),
        new CircleShape(0.72f, 0.4f, 0.035f, Rgba.White),
        new CircleShape(0.39f, 0.3f, 0.03f, Rgba.White),
    ];

    public static SpriteShape[] Portal() =>
    [
        new CircleShape(0.5f, 0.4f, 0.25f, Rgba.Hex("#3a0ca3")),
        new RingShape(0.5f, 0.4f, 0.18f, 0.22f, Rgba.Hex("#7209b7")),
        new RingShape(0.5f, 0.4f, 0.1f, 0.13f, Rgba.Hex("#4cc9f0")),
        new CircleShape(0.5f, 0.4f, 0.05f, Rgba.White),
    ];

    public static SpriteShape[] Tool() =>
    [
        new LineShape(0.34f, 0.66f, 0.6f, 0.26f, 0.06f, Bark),
        Poly(Steel, (0.46f, 0.12f), (0.8f, 0.34f), (0.72f, 0.44f), (0.38f, 0.22f)),
        new CircleShape(0.6f, 0.28f, 0.04f, Ink.WithAlpha(160)),
    ];

    public static SpriteShape[] Flame() =>
    [
        Poly(Rgba.Hex("#f77f00"), (0.5f, 0.12f), (0.66f, 0.36f), (0.34f, 0.36f)),
        new CircleShape(0.5f, 0.44f, 0.17f, Rgba.Hex("#f77f00")),
        new CircleShape(0.5f, 0.48f, 0.09f, Rgba.Hex("#ffd23f")),
        new RectShape(0.44f, 0.6f, 0.12f, 0.08f, Bark, 0.3f),
    ];

    public static SpriteShape[] Furniture() =>
    [
        new RectShape(0.26f, 0.14f, 0.08f, 0.54f, Bark.Lerp(Rgba.Black, 0.15f), 0.3f),
        new RectShape(0.26f, 0.4f, 0.48f, 0.1f, Bark.Lerp(Rgba.White, 0.2f), 0.3f),
        new RectShape(0.3f, 0.5f, 0.06f, 0.18f, Bark, 0.3f),
        new RectShape(0.64f, 0.5f, 0.06f, 0.18f, Bark, 0.3f),
        new RectShape(0.26f, 0.16f, 0.2f, 0.06f, Bark, 0.3f),
    ];

    public static SpriteShape[] Coil() =>
    [
        new RingShape(0.5f, 0.4f, 0.14f, 0.22f, Rgba.Hex("#e76f51")),
        new RingShape(0.5f, 0.4f, 0.17f, 0.19f, Rgba.Hex("#f4a261")),
        new LineShape(0.64f, 0.5f, 0.84f, 0.64f, 0.04f, Rgba.Hex("#e76f51")),
        new CircleShape(0.5f, 0.4f, 0.08f, Steel),
    ];

    public static SpriteShape[] Bulb(Rgba glow) =>
    [
        new CircleShape(0.5f, 0.34f, 0.18f, glow),
        new CircleShape(0.45f, 0.29f, 0.05f, Rgba.White.WithAlpha(150)),
        new RectShape(0.42f, 0.5f, 0.16f, 0.1f, Steel, 0.2f),
        new RectShape(0.44f, 0.6f, 0.12f, 0.06f, Ink.WithAlpha(200), 0.4f),
    ];

    public static SpriteShape[] Circuit()
    {
        var shapes = new List<SpriteShape>();
        for (var i = 0; i < 4; i++)
        {
            var y = 0.24f + i * 0.1f;
            shapes.Add(new LineShape(0.18f, y, 0.82f, y, 0.025f, Steel));
        }
        shapes.Add(new RectShape(0.28f, 0.18f, 0.44f, 0.42f, Rgba.Hex("#1b4332"), 0.15f));
        shapes.Add(new RectShape(0.4f, 0.3f, 0.2f, 0.18f, Gold, 0.2f));
        return shapes.ToArray();
    }

    public static SpriteShape[] Dynamite() =>
    [
        new RectShape(0.28f, 0.28f, 0.13f, 0.4f, Rgba.Hex("#d62828"), 0.4f),
        new RectShape(0.43f, 0.28f, 0.13f, 0.4f, Rgba.Hex("#e63946"), 0.4f),
        new RectShape(0.58f, 0.28f, 0.13f, 0.4f, Rgba.Hex("#d62828"), 0.4f),
        new RectShape(0.26f, 0.44f, 0.47f, 0.06f, Ink.WithAlpha(170)),
        new LineShape(0.5f, 0.28f, 0.6f, 0.14f, 0.025f, Bark),
        new CircleShape(0.62f, 0.13f, 0.04f, Gold),
    ];

    public static SpriteShape[] Satellite() =>
    [
        new RectShape(0.14f, 0.32f, 0.24f, 0.14f, Rgba.Hex("#3a86ff"), 0.1f),
        new RectShape(0.62f, 0.32f, 0.24f, 0.14f, Rgba.Hex("#3a86ff"), 0.1f),
        new LineShape(0.38f, 0.39f, 0.62f, 0.39f, 0.02f, Steel),
        new RectShape(0.42f, 0.28f, 0.16f, 0.22f, Gold, 0.2f),
        new LineShape(0.5f, 0.28f, 0.5f, 0.16f, 0.02f, Steel),
        new CircleShape(0.5f, 0.15f, 0.03f, Rgba.White),
    ];

    /// <summary>A glyph drawn as a white line picture, the way a plan shows the thing it is for.</summary>
    public static SpriteShape[] Sketch(IEnumerable<SpriteShape> glyph) =>
        glyph.Select(shape => shape with { color = Rgba.White.WithAlpha((byte)Math.Min((int)shape.color.a, 215)) }).ToArray();
}
