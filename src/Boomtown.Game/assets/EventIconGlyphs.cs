/*
 * Builds the pictures for event badges as arrays of simple shapes in a unit square, with y growing
 * downwards. Array order is drawing order, so a part that must cover another comes after it.
 * Methods that take a colour tint the main body with it, and some derive darker parts from it by
 * blending towards black; the rest use the shared palette or fixed colours. The icon tables in
 * EventIconArt and EventIconFarm pair each array with a label, and EventIconArt passes both to
 * IconKit.Badge.
 */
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

    /// <summary>
    /// Takes the colour first, the reverse of PolygonShape, so that the corners can be a trailing
    /// params list.
    /// </summary>
    private static PolygonShape Poly(Rgba c, params (float x, float y)[] points) => new(points, c);

    /// <summary>
    /// Only the body takes the tint. The stalk starts at y 0.26, just inside the body's top edge at
    /// 0.24, so no gap shows.
    /// </summary>
    public static SpriteShape[] Apple(Rgba tint) =>
    [
        new CircleShape(0.5f, 0.44f, 0.2f, tint),
        new CircleShape(0.43f, 0.38f, 0.06f, Rgba.White.WithAlpha(110)),
        new LineShape(0.5f, 0.26f, 0.53f, 0.16f, 0.035f, Bark),
        Poly(Leaf, (0.54f, 0.2f), (0.66f, 0.14f), (0.62f, 0.24f)),
    ];

    /// <summary>
    /// The darker lower tier comes last: its tip covers the base of the upper tier, and its bottom
    /// edge at 0.54 hides the top of the trunk, which starts at 0.5.
    /// </summary>
    public static SpriteShape[] Tree() =>
    [
        new RectShape(0.45f, 0.5f, 0.1f, 0.18f, Bark),
        Poly(Leaf, (0.5f, 0.12f), (0.7f, 0.38f), (0.3f, 0.38f)),
        Poly(Leaf.Lerp(Rgba.Black, 0.15f), (0.5f, 0.26f), (0.74f, 0.54f), (0.26f, 0.54f)),
    ];

    /// <summary>
    /// The pale cut face is centred on the trunk's top edge, and its radius of 0.15 is half the
    /// trunk's width, so the two outlines meet. The axe is drawn last, over the trunk.
    /// </summary>
    public static SpriteShape[] Stump() =>
    [
        new RectShape(0.3f, 0.42f, 0.3f, 0.24f, Bark, 0.2f),
        new CircleShape(0.45f, 0.42f, 0.15f, Bark.Lerp(Rgba.White, 0.35f)),
        new RingShape(0.45f, 0.42f, 0.06f, 0.08f, Bark),
        new LineShape(0.58f, 0.62f, 0.74f, 0.2f, 0.04f, Bark.Lerp(Rgba.Black, 0.3f)),
        Poly(Steel, (0.68f, 0.16f), (0.82f, 0.22f), (0.78f, 0.34f), (0.66f, 0.28f)),
    ];

    /// <summary>
    /// Both rocks stand on y 0.66; the lighter one comes second and covers the other where they
    /// overlap.
    /// </summary>
    public static SpriteShape[] Rocks() =>
    [
        Poly(Rgba.Hex("#8d939b"), (0.2f, 0.66f), (0.26f, 0.4f), (0.44f, 0.3f), (0.6f, 0.42f), (0.62f, 0.66f)),
        Poly(Rgba.Hex("#aab0b8"), (0.48f, 0.66f), (0.56f, 0.26f), (0.72f, 0.18f), (0.82f, 0.4f), (0.8f, 0.66f)),
    ];

    public static SpriteShape[] Pickaxe() =>
    [
        new LineShape(0.3f, 0.66f, 0.64f, 0.22f, 0.05f, Bark),
        Poly(Steel, (0.32f, 0.14f), (0.86f, 0.26f), (0.84f, 0.33f), (0.3f, 0.21f)),
        new CircleShape(0.3f, 0.56f, 0.08f, Rgba.Hex("#5b5f66")),
    ];

    public static SpriteShape[] Coin() =>
    [
        new CircleShape(0.5f, 0.4f, 0.24f, Gold),
        new RingShape(0.5f, 0.4f, 0.17f, 0.2f, Gold.Lerp(Rgba.Black, 0.25f)),
        new TextShape("$", 0.5f, 0.41f, 0.26f, Gold.Lerp(Rgba.Black, 0.4f)),
    ];

    /// <summary>
    /// Each shaft runs 0.02 into its arrowhead so that no seam shows. The picture is the same for
    /// every trade, so only the label tells trades apart.
    /// </summary>
    public static SpriteShape[] Swap() =>
    [
        new LineShape(0.22f, 0.3f, 0.66f, 0.3f, 0.06f, Rgba.White),
        Poly(Rgba.White, (0.64f, 0.2f), (0.8f, 0.3f), (0.64f, 0.4f)),
        new LineShape(0.34f, 0.54f, 0.78f, 0.54f, 0.06f, Gold),
        Poly(Gold, (0.36f, 0.44f), (0.36f, 0.64f), (0.2f, 0.54f)),
    ];

    /// <summary>
    /// The fish faces left. The tail starts at x 0.68, inside the body's tip at 0.7, to stay joined
    /// to it.
    /// </summary>
    public static SpriteShape[] Fish(Rgba scales) =>
    [
        Poly(scales, (0.2f, 0.4f), (0.32f, 0.28f), (0.52f, 0.24f), (0.66f, 0.32f), (0.7f, 0.4f),
            (0.66f, 0.48f), (0.52f, 0.56f), (0.32f, 0.52f)),
        Poly(scales.Lerp(Rgba.Black, 0.2f), (0.68f, 0.4f), (0.84f, 0.26f), (0.84f, 0.54f)),
        new CircleShape(0.32f, 0.38f, 0.03f, Ink),
    ];

    /// <summary>
    /// The triangle's base at y 0.38 is 0.32 wide, and the circle is about 0.31 wide at that
    /// height, so the two merge into one drop.
    /// </summary>
    public static SpriteShape[] Drop(Rgba liquid) =>
    [
        Poly(liquid, (0.5f, 0.12f), (0.66f, 0.38f), (0.34f, 0.38f)),
        new CircleShape(0.5f, 0.47f, 0.18f, liquid),
        new CircleShape(0.44f, 0.46f, 0.05f, Rgba.White.WithAlpha(120)),
    ];

    /// <summary>
    /// Two pieces that overlap between y 0.36 and 0.44; sharing one colour makes them read as a
    /// single bolt.
    /// </summary>
    public static SpriteShape[] Bolt() =>
    [
        Poly(Gold, (0.56f, 0.12f), (0.62f, 0.12f), (0.5f, 0.4f), (0.3f, 0.44f)),
        Poly(Gold, (0.5f, 0.36f), (0.7f, 0.34f), (0.44f, 0.68f), (0.38f, 0.68f)),
    ];

    /// <summary>
    /// The white ring leaves the tint visible 0.04 wide on both sides, as the rim outside it and as
    /// a band around the darker core.
    /// </summary>
    public static SpriteShape[] Chip(Rgba c) =>
    [
        new CircleShape(0.5f, 0.4f, 0.25f, c),
        new RingShape(0.5f, 0.4f, 0.16f, 0.21f, Rgba.White),
        new CircleShape(0.5f, 0.4f, 0.12f, c.Lerp(Rgba.Black, 0.2f)),
    ];

    /// <summary>
    /// Four wedges of 45 degrees leave the red disc showing between them, which makes eight
    /// sectors. The gold ring covers the wedge corners, and the pointer comes last to lie over the
    /// ring.
    /// </summary>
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

    /// <summary>
    /// The cab overlaps the boiler by 0.06 and shares its bottom edge at 0.58; the wheels are drawn
    /// last, across that edge.
    /// </summary>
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

    /// <summary>
    /// Wings come first so that the fuselage, from y 0.31 to 0.41, hides their roots. They are
    /// darkened so that they stand out even from a white body.
    /// </summary>
    public static SpriteShape[] Plane(Rgba body) =>
    [
        Poly(body.Lerp(Rgba.Black, 0.2f), (0.44f, 0.38f), (0.6f, 0.38f), (0.46f, 0.66f), (0.36f, 0.66f)),
        Poly(body.Lerp(Rgba.Black, 0.2f), (0.44f, 0.34f), (0.6f, 0.34f), (0.46f, 0.14f), (0.36f, 0.14f)),
        new RectShape(0.14f, 0.31f, 0.7f, 0.1f, body, 0.8f),
        Poly(body, (0.14f, 0.36f), (0.2f, 0.2f), (0.26f, 0.2f), (0.26f, 0.36f)),
        new CircleShape(0.76f, 0.36f, 0.03f, Glass),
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

    /// <summary>
    /// The fuse starts exactly on the ball's rim: offsets 0.12 and 0.16 give a distance of 0.2, the
    /// radius. The spark covers its far end.
    /// </summary>
    public static SpriteShape[] Cannonball() =>
    [
        new CircleShape(0.48f, 0.46f, 0.2f, Ink),
        new CircleShape(0.42f, 0.4f, 0.05f, Rgba.White.WithAlpha(90)),
        new LineShape(0.6f, 0.3f, 0.7f, 0.18f, 0.03f, Bark),
        new CircleShape(0.72f, 0.16f, 0.05f, Gold),
    ];

    /// <summary>
    /// The slabs touch, each 0.1 high, so the alternating shade is what separates them.
    /// </summary>
    public static SpriteShape[] CoinStack() =>
    [
        new RectShape(0.26f, 0.56f, 0.36f, 0.1f, Gold.Lerp(Rgba.Black, 0.15f), 0.5f),
        new RectShape(0.26f, 0.46f, 0.36f, 0.1f, Gold, 0.5f),
        new RectShape(0.26f, 0.36f, 0.36f, 0.1f, Gold.Lerp(Rgba.Black, 0.15f), 0.5f),
        new LineShape(0.74f, 0.6f, 0.74f, 0.22f, 0.05f, Leaf),
        Poly(Leaf, (0.64f, 0.26f), (0.74f, 0.12f), (0.84f, 0.26f)),
    ];

    /// <summary>
    /// The tilted line passes through the planet's centre and is drawn last, so it crosses in
    /// front.
    /// </summary>
    public static SpriteShape[] Planet(Rgba c) =>
    [
        new CircleShape(0.5f, 0.4f, 0.2f, c),
        new CircleShape(0.44f, 0.33f, 0.06f, Rgba.White.WithAlpha(80)),
        new LineShape(0.18f, 0.5f, 0.82f, 0.3f, 0.04f, Gold.Lerp(Rgba.White, 0.3f)),
    ];

    /// <summary>
    /// The right-hand dot lies 0.22 from the centre, within the outer ring's band of 0.2 to 0.23,
    /// so it seems to ride on it.
    /// </summary>
    public static SpriteShape[] Atom() =>
    [
        new RingShape(0.5f, 0.4f, 0.2f, 0.23f, Glass),
        new RingShape(0.5f, 0.4f, 0.11f, 0.13f, Glass.WithAlpha(170)),
        new CircleShape(0.5f, 0.4f, 0.06f, Rgba.Hex("#ff7eb6")),
        new CircleShape(0.72f, 0.4f, 0.035f, Rgba.White),
        new CircleShape(0.39f, 0.3f, 0.03f, Rgba.White),
    ];

    /// <summary>
    /// The radii leave gaps from 0.13 to 0.18 and from 0.22 to 0.25 where the dark disc shows and
    /// keeps the rings apart.
    /// </summary>
    public static SpriteShape[] Portal() =>
    [
        new CircleShape(0.5f, 0.4f, 0.25f, Rgba.Hex("#3a0ca3")),
        new RingShape(0.5f, 0.4f, 0.18f, 0.22f, Rgba.Hex("#7209b7")),
        new RingShape(0.5f, 0.4f, 0.1f, 0.13f, Rgba.Hex("#4cc9f0")),
        new CircleShape(0.5f, 0.4f, 0.05f, Rgba.White),
    ];
}
