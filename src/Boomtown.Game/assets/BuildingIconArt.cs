/*
 * Draws building badges in code from flat shapes. Register hands CreateAll to the asset store;
 * CreateAll walks a table of label, colour and glyph method, calls each glyph method and passes
 * its shapes to IconKit.Badge. The glyph methods share small helpers for polygons, rectangles,
 * circles, lines and curves, and keep no state between calls. Coordinates lie between 0 and 1 with
 * y growing downward, and the artwork ends by y = 0.74. The order of shapes matters: later ones
 * are meant to cover earlier ones.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The building icons ("sprites/buildIcon"): one badge per building, in building-index order, each with
/// a glyph that reads as the building at a glance and a short label.
/// </summary>
internal static class BuildingIconArt
{
    /// <summary>
    /// CreateAll is passed as a method, not called here, so the sprites are built when
    /// RegisterSprites invokes it.
    /// </summary>
    public static void Register(Assets assets) => assets.RegisterSprites("sprites/buildIcon", CreateAll);

    /// <summary>The icons in building-index order; element h is building h.</summary>
    public static IReadOnlyList<Sprite> CreateAll()
    {
        // Written out by index: the order is the meaning, never derived from the names.
        (string label, Rgba color, Func<IEnumerable<SpriteShape>> glyph)[] icons =
        [
            ("House", Rgba.Hex("#e8845c"), House),
            ("Forest", Rgba.Hex("#4f9d50"), Forest),
            ("Quarry", Rgba.Hex("#9c8a74"), Quarry),
            ("Science", Rgba.Hex("#5b7fd6"), Flask),
            ("Factory", Rgba.Hex("#8a6f5a"), Factory),
            ("Mine", Rgba.Hex("#6d5b4b"), Pickaxe),
            ("Farm", Rgba.Hex("#c84a3c"), Barn),
            ("Shop", Rgba.Hex("#e5a93b"), Shop),
            ("Lake", Rgba.Hex("#3aa0c8"), Lake),
            ("Oil well", Rgba.Hex("#4a4a52"), Derrick),
            ("Power", Rgba.Hex("#f2b630"), Bolt),
            ("Casino", Rgba.Hex("#7b3fa0"), Dice),
            ("Refinery", Rgba.Hex("#5f7f8f"), Tanks),
            ("Cars", Rgba.Hex("#d64550"), Car),
            ("Train", Rgba.Hex("#2f6fb0"), Train),
            ("Bus", Rgba.Hex("#3c9d7b"), Bus),
            ("Cafe", Rgba.Hex("#a0673c"), Cup),
            ("Office", Rgba.Hex("#4c6a92"), Tower),
            ("Airport", Rgba.Hex("#58a6e0"), Plane),
            ("Cannon", Rgba.Hex("#6b6f78"), Cannon),
            ("Museum", Rgba.Hex("#b59b6a"), Museum),
            ("Stadium", Rgba.Hex("#3f8f3f"), Stadium),
            ("Jewelry", Rgba.Hex("#c04fa0"), Gem),
            ("Bank", Rgba.Hex("#2f8f6f"), Bank),
            ("Space", Rgba.Hex("#2b3c7a"), Rocket),
            ("Stars", Rgba.Hex("#3b3466"), Dome),
            ("Nano", Rgba.Hex("#1f9aa0"), Atom),
            ("Teleport", Rgba.Hex("#8a3fd0"), Portal),
        ];

        var sprites = new Sprite[icons.Length];
        // The row number becomes both the array position and the sprite name: row 3, Science,
        // gives sprites[3] named buildIcon3. Inserting a row renumbers every icon after it, and
        // the case numbers in BuildingModels.Decorate would then no longer match.
        for (var h = 0; h < icons.Length; h++)
            sprites[h] = IconKit.Badge("buildIcon" + h, icons[h].color, icons[h].glyph(), icons[h].label);
        return sprites;
    }

    private static Rgba Ink => IconKit.Outline;
    /// <summary>
    /// Rect, Dot and Line take hex strings, so dark details use this text form; Ink serves where an
    /// Rgba is needed, as for WithAlpha in Bolt. The two are set separately: changing
    /// IconKit.Outline does not change this value.
    /// </summary>
    private const string InkHex = "#2b2f3a";

    /// <summary>
    /// Pairs a flat x, y, x, y list into corners, so six floats give three points. Pass an even
    /// count: xy.Length / 2 rounds down, and a leftover last value is dropped without an error.
    /// </summary>
    private static PolygonShape Poly(Rgba color, params float[] xy)
    {
        var points = new (float x, float y)[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = (xy[2 * i], xy[2 * i + 1]);
        return new PolygonShape(points, color);
    }

    /// <summary>
    /// x and y are the top left corner, unlike Dot, which takes its centre: the house wall at x =
    /// 0.29 with width 0.42 is centred on 0.50.
    /// </summary>
    private static RectShape Rect(float x, float y, float w, float h, string color, float round = 0f) =>
        new(x, y, w, h, Rgba.Hex(color), round);

    private static CircleShape Dot(float x, float y, float r, string color) => new(x, y, r, Rgba.Hex(color));

    private static LineShape Line(float x1, float y1, float x2, float y2, float thickness, string color) =>
        new(x1, y1, x2, y2, thickness, Rgba.Hex(color));

    /// <summary>An ellipse outline as short segments, tilted by <paramref name="angle"/> radians.</summary>
    private static IEnumerable<SpriteShape> Orbit(float cx, float cy, float rx, float ry, float angle, string color)
    {
        const int segments = 28;
        // The tilt is the same for the whole ellipse, so its sine and cosine are computed once and
        // captured by At.
        var (sin, cos) = MathF.SinCos(angle);
        (float, float) At(int i)
        {
            // Point i is placed on an upright ellipse, then rotated about the centre. For the
            // untilted orbit in Atom, i = 0 gives (0.79, 0.42) and i = 7, a quarter turn, gives
            // (0.50, 0.52).
            var t = MathF.Tau * i / segments;
            float x = rx * MathF.Cos(t), y = ry * MathF.Sin(t);
            return (cx + x * cos - y * sin, cy + x * sin + y * cos);
        }
        for (var i = 0; i < segments; i++)
        {
            var (x1, y1) = At(i);
            // In the last round i + 1 is 28, a full turn, so the segment ends where the first
            // began and the outline closes without a special case.
            var (x2, y2) = At(i + 1);
            yield return Line(x1, y1, x2, y2, 0.028f, color);
        }
    }

    /// <summary>
    /// Draws a sine curve centred on height y, from x = 0.18 to 0.82, as 12 straight pieces. The
    /// factor 22 gives a wavelength of about 0.29, so a little over two waves fit, with about five
    /// pieces to each. A larger factor needs more segments to stay smooth.
    /// </summary>
    private static IEnumerable<SpriteShape> Wave(float y, float amplitude, string color)
    {
        const int segments = 12;
        for (var i = 0; i < segments; i++)
        {
            // The phase comes from x itself, so one piece ends exactly where the next starts, and
            // waves drawn at different heights stay in step.
            float x1 = 0.18f + 0.64f * i / segments, x2 = 0.18f + 0.64f * (i + 1) / segments;
            yield return Line(x1, y + amplitude * MathF.Sin(x1 * 22f), x2, y + amplitude * MathF.Sin(x2 * 22f), 0.05f, color);
        }
    }

    /// <summary>
    /// The walls come first so that roof, door and windows land on top. The roof's base at y = 0.41
    /// reaches 0.03 below the wall top at 0.38, which hides the seam.
    /// </summary>
    private static IEnumerable<SpriteShape> House() =>
    [
        Rect(0.29f, 0.38f, 0.42f, 0.30f, "#fff3e0"),
        Poly(Rgba.Hex("#9c2f2a"), 0.22f, 0.41f, 0.50f, 0.15f, 0.78f, 0.41f),
        Rect(0.60f, 0.19f, 0.07f, 0.14f, "#9c2f2a"),
        Rect(0.45f, 0.50f, 0.11f, 0.18f, "#7a4a2a", 0.2f),
        Rect(0.33f, 0.45f, 0.09f, 0.09f, "#7cc4ef"),
        Rect(0.59f, 0.45f, 0.09f, 0.09f, "#7cc4ef"),
    ];

    /// <summary>
    /// The right tree is two triangles with the same tip at (0.625, 0.13); the smaller, lighter one
    /// must follow the larger to show as its upper layer.
    /// </summary>
    private static IEnumerable<SpriteShape> Forest() =>
    [
        Rect(0.31f, 0.52f, 0.06f, 0.14f, "#6b4226"),
        Poly(Rgba.Hex("#2e6b30"), 0.18f, 0.56f, 0.34f, 0.20f, 0.50f, 0.56f),
        Rect(0.59f, 0.56f, 0.07f, 0.12f, "#6b4226"),
        Poly(Rgba.Hex("#1f5222"), 0.42f, 0.60f, 0.625f, 0.13f, 0.83f, 0.60f),
        Poly(Rgba.Hex("#3f8a42"), 0.49f, 0.42f, 0.625f, 0.13f, 0.76f, 0.42f),
    ];

    /// <summary>
    /// The small pale dot is a highlight lying wholly within the top boulder, so it has to follow
    /// that boulder in the list.
    /// </summary>
    private static IEnumerable<SpriteShape> Quarry() =>
    [
        Poly(Rgba.Hex("#6e6257"), 0.16f, 0.68f, 0.30f, 0.48f, 0.70f, 0.48f, 0.84f, 0.68f),
        Dot(0.36f, 0.50f, 0.13f, "#b8b1a8"),
        Dot(0.63f, 0.52f, 0.11f, "#8f8880"),
        Dot(0.50f, 0.31f, 0.12f, "#d4cec6"),
        Dot(0.46f, 0.27f, 0.035f, "#f0ece6"),
    ];

    /// <summary>
    /// The liquid shares the two bottom corners of the glass, but its top edge at y = 0.51 is
    /// slightly narrower than the glass there, leaving a thin rim. Move the corners of both
    /// polygons together.
    /// </summary>
    private static IEnumerable<SpriteShape> Flask() =>
    [
        Rect(0.43f, 0.14f, 0.14f, 0.05f, "#e8eef8", 0.5f),
        Rect(0.45f, 0.17f, 0.10f, 0.19f, "#e8eef8"),
        Poly(Rgba.Hex("#e8eef8"), 0.45f, 0.35f, 0.55f, 0.35f, 0.76f, 0.66f, 0.24f, 0.66f),
        Poly(Rgba.Hex("#5fd38a"), 0.35f, 0.51f, 0.65f, 0.51f, 0.76f, 0.66f, 0.24f, 0.66f),
        Dot(0.45f, 0.58f, 0.03f, "#c8f5d6"),
        Dot(0.57f, 0.55f, 0.02f, "#c8f5d6"),
        Dot(0.62f, 0.25f, 0.03f, "#c8f5d6"),
    ];

    /// <summary>
    /// The two right-angled triangles form a sawtooth roof. Their base at y = 0.45 overlaps the
    /// hall, which starts at 0.44, so no gap shows between them.
    /// </summary>
    private static IEnumerable<SpriteShape> Factory() =>
    [
        Rect(0.62f, 0.16f, 0.10f, 0.30f, "#5a4636"),
        Dot(0.70f, 0.14f, 0.04f, "#e6e6e6"),
        Dot(0.78f, 0.12f, 0.03f, "#d0d0d0"),
        Rect(0.18f, 0.44f, 0.64f, 0.24f, "#d9c7b0"),
        Poly(Rgba.Hex("#b89f84"), 0.18f, 0.45f, 0.18f, 0.32f, 0.34f, 0.45f),
        Poly(Rgba.Hex("#b89f84"), 0.34f, 0.45f, 0.34f, 0.32f, 0.50f, 0.45f),
        Rect(0.24f, 0.52f, 0.09f, 0.08f, "#f5d76e"),
        Rect(0.40f, 0.52f, 0.09f, 0.08f, "#f5d76e"),
        Rect(0.56f, 0.52f, 0.09f, 0.08f, "#f5d76e"),
    ];

    /// <summary>
    /// Handle and both halves of the head meet at (0.62, 0.27). The dot there comes last to cover
    /// the joint, so all four shapes must move together.
    /// </summary>
    private static IEnumerable<SpriteShape> Pickaxe() =>
    [
        Line(0.28f, 0.68f, 0.62f, 0.27f, 0.07f, "#c08a50"),
        Line(0.40f, 0.18f, 0.62f, 0.27f, 0.075f, "#cfd6de"),
        Line(0.62f, 0.27f, 0.80f, 0.46f, 0.075f, "#cfd6de"),
        Dot(0.62f, 0.27f, 0.055f, "#9aa3ad"),
    ];

    private static IEnumerable<SpriteShape> Barn() =>
    [
        Poly(Rgba.Hex("#8e2a20"), 0.24f, 0.68f, 0.24f, 0.38f, 0.50f, 0.16f, 0.76f, 0.38f, 0.76f, 0.68f),
        Rect(0.40f, 0.46f, 0.20f, 0.22f, "#fff3e0"),
        Line(0.40f, 0.46f, 0.60f, 0.68f, 0.03f, "#8e2a20"),
        Line(0.60f, 0.46f, 0.40f, 0.68f, 0.03f, "#8e2a20"),
        Rect(0.45f, 0.28f, 0.10f, 0.09f, "#fff3e0"),
    ];

    private static IEnumerable<SpriteShape> Shop()
    {
        var shapes = new List<SpriteShape>
        {
            Rect(0.24f, 0.38f, 0.52f, 0.30f, "#fff3e0"),
            Rect(0.30f, 0.48f, 0.18f, 0.13f, "#7cc4ef"),
            Rect(0.54f, 0.46f, 0.14f, 0.22f, "#7a4a2a"),
        };
        // Five stripes of 0.12 span x = 0.20 to 0.80. Each dot has half the stripe's width as
        // radius and sits on its lower edge, y = 0.37, giving a scalloped hem. Even stripes are
        // red, so both ends are red.
        for (var i = 0; i < 5; i++)
        {
            var color = i % 2 == 0 ? "#d64045" : "#ffffff";
            shapes.Add(Rect(0.20f + 0.12f * i, 0.24f, 0.12f, 0.13f, color));
            shapes.Add(Dot(0.26f + 0.12f * i, 0.37f, 0.06f, color));
        }
        return shapes;
    }

    private static IEnumerable<SpriteShape> Lake() =>
    [
        Dot(0.68f, 0.24f, 0.09f, "#ffd84a"),
        .. Wave(0.40f, 0.035f, "#ffffff"),
        .. Wave(0.53f, 0.035f, "#d6f1fb"),
        .. Wave(0.66f, 0.03f, "#a9def2"),
    ];

    /// <summary>
    /// The crossbars end on the slanted legs: at y = 0.50 the legs are at about x = 0.39 and 0.57,
    /// at y = 0.36 about 0.42 and 0.54. Moving a leg means recomputing these. The oil drop is a
    /// circle with a triangle as its tip.
    /// </summary>
    private static IEnumerable<SpriteShape> Derrick() =>
    [
        Line(0.34f, 0.68f, 0.48f, 0.15f, 0.04f, "#d8d8d8"),
        Line(0.62f, 0.68f, 0.48f, 0.15f, 0.04f, "#d8d8d8"),
        Line(0.39f, 0.50f, 0.57f, 0.50f, 0.03f, "#d8d8d8"),
        Line(0.42f, 0.36f, 0.54f, 0.36f, 0.03f, "#d8d8d8"),
        Line(0.39f, 0.50f, 0.54f, 0.36f, 0.025f, "#b8b8b8"),
        Line(0.30f, 0.68f, 0.66f, 0.68f, 0.04f, "#b8b8b8"),
        Dot(0.72f, 0.58f, 0.075f, "#111111"),
        Poly(Rgba.Hex("#111111"), 0.655f, 0.56f, 0.72f, 0.42f, 0.785f, 0.56f),
    ];

    /// <summary>
    /// The shadow repeats the white corners shifted by 0.02 right and down. Each pair of halves
    /// shares an edge without overlapping, so the translucent shadow does not darken twice along
    /// the middle.
    /// </summary>
    private static IEnumerable<SpriteShape> Bolt() =>
    [
        // The zigzag as two convex halves meeting along the middle step; a soft shadow under it.
        Poly(Ink.WithAlpha(110), 0.60f, 0.14f, 0.36f, 0.48f, 0.51f, 0.48f, 0.55f, 0.38f),
        Poly(Ink.WithAlpha(110), 0.51f, 0.48f, 0.44f, 0.74f, 0.70f, 0.38f, 0.55f, 0.38f),
        Poly(Rgba.White, 0.58f, 0.12f, 0.34f, 0.46f, 0.49f, 0.46f, 0.53f, 0.36f),
        Poly(Rgba.White, 0.49f, 0.46f, 0.42f, 0.72f, 0.68f, 0.36f, 0.53f, 0.36f),
    ];

    /// <summary>
    /// The three pips step by 0.09 along the diagonal, the middle one at the die's centre (0.38,
    /// 0.36). The chip is drawn over the die's corner, and its yellow dot exactly fills the red
    /// ring's hole of radius 0.06.
    /// </summary>
    private static IEnumerable<SpriteShape> Dice() =>
    [
        Rect(0.20f, 0.18f, 0.36f, 0.36f, "#ffffff", 0.3f),
        Dot(0.29f, 0.27f, 0.035f, InkHex),
        Dot(0.38f, 0.36f, 0.035f, InkHex),
        Dot(0.47f, 0.45f, 0.035f, InkHex),
        new RingShape(0.64f, 0.56f, 0.06f, 0.14f, Rgba.Hex("#e2453c")),
        new RingShape(0.64f, 0.56f, 0.10f, 0.12f, Rgba.Hex("#ffffff")),
        Dot(0.64f, 0.56f, 0.06f, "#f4d35e"),
    ];

    /// <summary>
    /// Each tank's domed top is a circle whose radius is half the tank's width, 0.13 for 0.26 and
    /// 0.15 for 0.30, centred near the top edge.
    /// </summary>
    private static IEnumerable<SpriteShape> Tanks() =>
    [
        Rect(0.18f, 0.36f, 0.26f, 0.32f, "#dfe7ec", 0.2f),
        Dot(0.31f, 0.37f, 0.13f, "#dfe7ec"),
        Rect(0.50f, 0.28f, 0.30f, 0.40f, "#eef3f6", 0.2f),
        Dot(0.65f, 0.29f, 0.15f, "#eef3f6"),
        Rect(0.18f, 0.50f, 0.26f, 0.04f, "#e0a030"),
        Rect(0.50f, 0.46f, 0.30f, 0.04f, "#e0a030"),
        Line(0.44f, 0.60f, 0.50f, 0.60f, 0.04f, "#9aa8b0"),
    ];

    /// <summary>
    /// The body follows the cabin to hide its lower edge, the tyres overlap the body, and the hubs
    /// come last at the tyres' centres.
    /// </summary>
    private static IEnumerable<SpriteShape> Car() =>
    [
        Poly(Rgba.Hex("#fbe3e4"), 0.32f, 0.44f, 0.38f, 0.27f, 0.62f, 0.27f, 0.71f, 0.44f),
        Rect(0.40f, 0.31f, 0.09f, 0.12f, "#7cc4ef"),
        Rect(0.52f, 0.31f, 0.12f, 0.12f, "#7cc4ef"),
        Rect(0.16f, 0.43f, 0.68f, 0.17f, "#ffffff", 0.4f),
        Dot(0.33f, 0.61f, 0.075f, InkHex),
        Dot(0.67f, 0.61f, 0.075f, InkHex),
        Dot(0.33f, 0.61f, 0.03f, "#cfd6de"),
        Dot(0.67f, 0.61f, 0.03f, "#cfd6de"),
    ];

    /// <summary>
    /// The wheels touch the rail: centre 0.61 plus radius 0.06 is 0.67, the rail's top edge. Change
    /// either and the engine floats or sinks.
    /// </summary>
    private static IEnumerable<SpriteShape> Train() =>
    [
        Rect(0.16f, 0.67f, 0.68f, 0.03f, "#cfd6de"),
        Rect(0.26f, 0.18f, 0.09f, 0.14f, InkHex),
        Rect(0.20f, 0.32f, 0.40f, 0.26f, "#f0c040", 0.15f),
        Rect(0.56f, 0.22f, 0.24f, 0.36f, "#ffffff", 0.1f),
        Rect(0.61f, 0.27f, 0.14f, 0.11f, "#7cc4ef"),
        Dot(0.30f, 0.61f, 0.06f, InkHex),
        Dot(0.48f, 0.61f, 0.06f, InkHex),
        Dot(0.68f, 0.61f, 0.06f, InkHex),
    ];

    /// <summary>
    /// The yellow stripe stops at x = 0.66, just short of the door that starts at 0.67, so it does
    /// not run across the glass.
    /// </summary>
    private static IEnumerable<SpriteShape> Bus() =>
    [
        Rect(0.16f, 0.24f, 0.68f, 0.36f, "#ffffff", 0.25f),
        Rect(0.21f, 0.30f, 0.12f, 0.11f, "#7cc4ef"),
        Rect(0.36f, 0.30f, 0.12f, 0.11f, "#7cc4ef"),
        Rect(0.51f, 0.30f, 0.12f, 0.11f, "#7cc4ef"),
        Rect(0.67f, 0.30f, 0.12f, 0.20f, "#7cc4ef"),
        Rect(0.16f, 0.46f, 0.50f, 0.04f, "#f0c040"),
        Dot(0.30f, 0.61f, 0.07f, InkHex),
        Dot(0.68f, 0.61f, 0.07f, InkHex),
    ];

    /// <summary>
    /// The handle is a full ring drawn before the cup, which then covers its left part. Listed
    /// after the cup, the whole ring would show.
    /// </summary>
    private static IEnumerable<SpriteShape> Cup() =>
    [
        Line(0.42f, 0.16f, 0.44f, 0.28f, 0.025f, "#f1e3d3"),
        Line(0.54f, 0.14f, 0.56f, 0.28f, 0.025f, "#f1e3d3"),
        new RingShape(0.67f, 0.46f, 0.05f, 0.095f, Rgba.White),
        Poly(Rgba.White, 0.28f, 0.33f, 0.68f, 0.33f, 0.63f, 0.63f, 0.33f, 0.63f),
        Rect(0.29f, 0.34f, 0.38f, 0.05f, "#6b3f1f"),
        Rect(0.20f, 0.63f, 0.56f, 0.05f, "#f1e3d3", 0.5f),
    ];

    private static IEnumerable<SpriteShape> Tower()
    {
        var shapes = new List<SpriteShape>
        {
            Rect(0.20f, 0.40f, 0.18f, 0.28f, "#b7c4d6"),
            Rect(0.36f, 0.14f, 0.32f, 0.54f, "#e6ecf4"),
            Rect(0.70f, 0.46f, 0.12f, 0.22f, "#b7c4d6"),
        };
        // Only the middle tower gets windows. Three columns from x = 0.40, stepping by 0.09, end
        // at 0.64 and leave 0.04 free on both sides of a tower that spans 0.36 to 0.68.
        for (var row = 0; row < 5; row++)
            for (var col = 0; col < 3; col++)
                shapes.Add(Rect(0.40f + 0.09f * col, 0.19f + 0.095f * row, 0.06f, 0.06f, "#4c8ad8"));
        return shapes;
    }

    /// <summary>
    /// The aircraft is seen from above with its nose up. Wings and tailplane are single convex
    /// polygons running through the body, so the body needs no separate left and right parts.
    /// </summary>
    private static IEnumerable<SpriteShape> Plane() =>
    [
        Poly(Rgba.White, 0.14f, 0.46f, 0.50f, 0.30f, 0.86f, 0.46f, 0.86f, 0.51f, 0.14f, 0.51f),
        Rect(0.45f, 0.13f, 0.10f, 0.56f, "#ffffff", 1f),
        Poly(Rgba.White, 0.35f, 0.66f, 0.50f, 0.57f, 0.65f, 0.66f, 0.65f, 0.70f, 0.35f, 0.70f),
        Dot(0.50f, 0.21f, 0.025f, "#2f6fb0"),
    ];

    /// <summary>
    /// The wheel is drawn last, over the breech end of the barrel. The muzzle circle's radius,
    /// 0.08, slightly exceeds half the barrel's thickness and so gives it a lip.
    /// </summary>
    private static IEnumerable<SpriteShape> Cannon() =>
    [
        Dot(0.66f, 0.64f, 0.05f, InkHex),
        Dot(0.76f, 0.64f, 0.05f, InkHex),
        Dot(0.71f, 0.56f, 0.05f, InkHex),
        Line(0.28f, 0.54f, 0.66f, 0.24f, 0.15f, "#2d3036"),
        Dot(0.66f, 0.24f, 0.08f, "#2d3036"),
        Dot(0.67f, 0.23f, 0.04f, "#0d0e10"),
        new RingShape(0.34f, 0.56f, 0.04f, 0.12f, Rgba.Hex("#a0673c")),
        Dot(0.34f, 0.56f, 0.04f, "#f0c040"),
    ];

    /// <summary>
    /// Spreads the columns so the first starts at left and the last ends at right. The fixed top
    /// 0.34 and bottom 0.61 meet the beam and base that Museum and Bank draw; move those with it.
    /// </summary>
    private static IEnumerable<SpriteShape> Columns(string stone, int count, float left, float right)
    {
        var width = 0.07f;
        // This is the step between left edges, not the free space. For the museum, (0.76 - 0.24 -
        // 0.07) / 3 = 0.15, giving 0.24, 0.39, 0.54 and 0.69. At least two columns are needed,
        // since one would divide by zero.
        var gap = (right - left - width) / (count - 1);
        for (var i = 0; i < count; i++)
            yield return Rect(left + gap * i, 0.34f, width, 0.27f, stone);
    }

    private static IEnumerable<SpriteShape> Museum() =>
    [
        Poly(Rgba.Hex("#fbf4e4"), 0.18f, 0.30f, 0.50f, 0.13f, 0.82f, 0.30f),
        Rect(0.18f, 0.29f, 0.64f, 0.05f, "#fbf4e4"),
        .. Columns("#fbf4e4", 4, 0.24f, 0.76f),
        Rect(0.18f, 0.61f, 0.64f, 0.04f, "#fbf4e4"),
        Rect(0.14f, 0.65f, 0.72f, 0.04f, "#e5d8bb"),
    ];

    /// <summary>A filled ellipse (convex, so one polygon).</summary>
    private static PolygonShape Oval(float cx, float cy, float rx, float ry, string color)
    {
        // Unlike Orbit, the first point is not repeated at the end, because a polygon joins its
        // last corner to its first.
        const int points = 32;
        var xy = new float[points * 2];
        for (var i = 0; i < points; i++)
        {
            var t = MathF.Tau * i / points;
            xy[2 * i] = cx + rx * MathF.Cos(t);
            xy[2 * i + 1] = cy + ry * MathF.Sin(t);
        }
        return Poly(Rgba.Hex(color), xy);
    }

    /// <summary>
    /// Stands, track and pitch are ovals about one centre, listed from largest to smallest so each
    /// leaves a band of the one before. The halfway line, 0.35 to 0.57, stays just inside the
    /// pitch, which spans 0.34 to 0.58.
    /// </summary>
    private static IEnumerable<SpriteShape> Stadium() =>
    [
        Oval(0.50f, 0.46f, 0.34f, 0.22f, "#d9dde3"),
        Oval(0.50f, 0.46f, 0.28f, 0.165f, "#e2453c"),
        Oval(0.50f, 0.46f, 0.23f, 0.12f, "#6cc26c"),
        Line(0.50f, 0.35f, 0.50f, 0.57f, 0.015f, "#ffffff"),
        new RingShape(0.50f, 0.46f, 0.04f, 0.055f, Rgba.White),
        Line(0.26f, 0.30f, 0.26f, 0.17f, 0.015f, "#ffffff"),
        Poly(Rgba.Hex("#f4d35e"), 0.265f, 0.17f, 0.34f, 0.20f, 0.265f, 0.23f),
        Line(0.74f, 0.30f, 0.74f, 0.17f, 0.015f, "#ffffff"),
        Poly(Rgba.Hex("#f4d35e"), 0.745f, 0.17f, 0.82f, 0.20f, 0.745f, 0.23f),
    ];

    /// <summary>
    /// The crown and the point share the edge at y = 0.32. The middle facet is translucent white,
    /// so it takes its tint from the pink beneath and must come after it.
    /// </summary>
    private static IEnumerable<SpriteShape> Gem() =>
    [
        Poly(Rgba.Hex("#ffd6f0"), 0.26f, 0.32f, 0.38f, 0.18f, 0.62f, 0.18f, 0.74f, 0.32f),
        Poly(Rgba.Hex("#f08ad0"), 0.26f, 0.32f, 0.74f, 0.32f, 0.50f, 0.68f),
        Poly(Rgba.Hex("#ffffff").WithAlpha(150), 0.40f, 0.32f, 0.60f, 0.32f, 0.50f, 0.68f),
        Line(0.38f, 0.18f, 0.44f, 0.32f, 0.015f, "#ffffff"),
        Line(0.62f, 0.18f, 0.56f, 0.32f, 0.015f, "#ffffff"),
    ];

    /// <summary>
    /// The coin is drawn over the right-hand column, dark rim before bright face, and the sign goes
    /// on last.
    /// </summary>
    private static IEnumerable<SpriteShape> Bank() =>
    [
        Poly(Rgba.Hex("#f2f7f4"), 0.16f, 0.30f, 0.46f, 0.14f, 0.76f, 0.30f),
        Rect(0.16f, 0.29f, 0.60f, 0.05f, "#f2f7f4"),
        .. Columns("#f2f7f4", 3, 0.21f, 0.66f),
        Rect(0.14f, 0.61f, 0.64f, 0.05f, "#f2f7f4"),
        Dot(0.68f, 0.56f, 0.14f, "#c8962a"),
        Dot(0.68f, 0.56f, 0.115f, "#f4c842"),
        new TextShape("$", 0.68f, 0.56f, 0.16f, Rgba.Hex("#8a5f10")),
    ];

    /// <summary>
    /// Flame and fins precede the hull, which covers their inner edges; the nose follows it, its
    /// base 0.02 below the hull's top to leave no gap.
    /// </summary>
    private static IEnumerable<SpriteShape> Rocket() =>
    [
        Dot(0.24f, 0.22f, 0.015f, "#ffffff"),
        Dot(0.76f, 0.30f, 0.012f, "#ffffff"),
        Dot(0.22f, 0.56f, 0.012f, "#ffffff"),
        Poly(Rgba.Hex("#ff9a3c"), 0.44f, 0.58f, 0.56f, 0.58f, 0.50f, 0.71f),
        Poly(Rgba.Hex("#e2453c"), 0.42f, 0.44f, 0.31f, 0.62f, 0.42f, 0.60f),
        Poly(Rgba.Hex("#e2453c"), 0.58f, 0.44f, 0.69f, 0.62f, 0.58f, 0.60f),
        Rect(0.42f, 0.25f, 0.16f, 0.35f, "#f4f6fb", 0.2f),
        Poly(Rgba.Hex("#e2453c"), 0.42f, 0.27f, 0.50f, 0.12f, 0.58f, 0.27f),
        Dot(0.50f, 0.36f, 0.045f, "#5fb6f0"),
    ];

    /// <summary>
    /// The dome is a full circle whose lower half is hidden by the wall starting at its centre
    /// height, y = 0.50. It also covers the telescope's lower end, so the telescope must come
    /// earlier.
    /// </summary>
    private static IEnumerable<SpriteShape> Dome() =>
    [
        Dot(0.22f, 0.20f, 0.015f, "#ffffff"),
        Dot(0.80f, 0.26f, 0.015f, "#ffffff"),
        Dot(0.30f, 0.34f, 0.01f, "#ffffff"),
        Line(0.52f, 0.44f, 0.74f, 0.18f, 0.07f, "#9aa3ad"),
        Dot(0.50f, 0.50f, 0.22f, "#e6e9f2"),
        Rect(0.47f, 0.30f, 0.07f, 0.20f, "#2a2550"),
        Rect(0.22f, 0.50f, 0.56f, 0.19f, "#b8bed0"),
        Rect(0.44f, 0.56f, 0.12f, 0.13f, "#6c7290"),
    ];

    /// <summary>
    /// One orbit is drawn three times, level and tilted by 60 degrees either way. The yellow
    /// electron sits at the level orbit's right end, 0.50 + 0.29 = 0.79.
    /// </summary>
    private static IEnumerable<SpriteShape> Atom() =>
    [
        .. Orbit(0.50f, 0.42f, 0.29f, 0.10f, 0f, "#e9fbfb"),
        .. Orbit(0.50f, 0.42f, 0.29f, 0.10f, MathF.PI / 3f, "#e9fbfb"),
        .. Orbit(0.50f, 0.42f, 0.29f, 0.10f, -MathF.PI / 3f, "#e9fbfb"),
        Dot(0.50f, 0.42f, 0.06f, "#ff6f61"),
        Dot(0.79f, 0.42f, 0.025f, "#ffe066"),
    ];

    /// <summary>
    /// The bright ring, 0.21 to 0.24, lies within the dark one, 0.19 to 0.27, which leaves a dark
    /// border on both sides. The pale disc of radius 0.19 fills the hole.
    /// </summary>
    private static IEnumerable<SpriteShape> Portal() =>
    [
        Dot(0.50f, 0.42f, 0.30f, "#c9a2ff"),
        new RingShape(0.50f, 0.42f, 0.19f, 0.27f, Rgba.Hex("#3b1466")),
        new RingShape(0.50f, 0.42f, 0.21f, 0.24f, Rgba.Hex("#5ff0ff")),
        Dot(0.50f, 0.42f, 0.19f, "#e8dcff"),
        Dot(0.50f, 0.42f, 0.10f, "#ffffff"),
        Dot(0.74f, 0.18f, 0.02f, "#ffffff"),
        Dot(0.24f, 0.64f, 0.02f, "#ffffff"),
    ];
}
