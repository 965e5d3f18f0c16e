/*
 * Draws the item families' pictures as flat shapes through a ResourceIconPen. Coordinates are
 * fractions of the pen's square, with y growing downward, so the same glyph fits a square of
 * another size. Shapes are painted in call order and later ones cover earlier ones, which is how
 * joints are hidden and details stay on top; reordering calls changes the picture. Shades of the
 * item's colour come from Dark and Light, while YoungPaw and YoungCreature reuse a whole glyph
 * inside a smaller square.
 */
using Boomtown.Platform;
using static Boomtown.Game.ResourceIconPen;

namespace Boomtown.Game;

/// <summary>
/// One glyph per item family, drawn above the item's label. <c>a</c> is the item's own colour, so items of
/// one family differ by colour as well as by label.
/// </summary>
internal static class ResourceIconFamilyGlyphs
{
    /// <summary>
    /// These colours are shared by parts that look the same whatever the item's own colour is.
    /// </summary>
    private static readonly Rgba Tyre = Rgba.Hex("#263238");
    private static readonly Rgba Glass = Rgba.Hex("#cfe8f7");
    private static readonly Rgba Steel = Rgba.Hex("#b0bec5");
    private static readonly Rgba Timber = Rgba.Hex("#8d5a2b");
    private static readonly Rgba Leaf = Rgba.Hex("#43a047");

    public static void Sprout(ResourceIconPen p, Rgba a)
    {
        p.Poly(Rgba.Hex("#7a5230"), (0.1f, 0.96f), (0.24f, 0.76f), (0.76f, 0.76f), (0.9f, 0.96f));
        // The stem starts at y 0.8, below the soil's upper edge at 0.76, so it seems to grow out
        // of it. Both leaves start on the stem at x = 0.5.
        p.Line(0.5f, 0.8f, 0.5f, 0.34f, 0.07f, Dark(a, 0.35f));
        p.Poly(a, (0.5f, 0.48f), (0.32f, 0.3f), (0.1f, 0.32f), (0.26f, 0.5f));
        p.Poly(Light(a, 0.2f), (0.5f, 0.38f), (0.64f, 0.14f), (0.92f, 0.1f), (0.76f, 0.36f));
    }

    public static void SeedPacket(ResourceIconPen p, Rgba a)
    {
        p.Rect(0.2f, 0.04f, 0.6f, 0.92f, Rgba.Hex("#f7f0de"), 0.15f);
        // The coloured band repeats the packet's left edge and width, so it covers exactly the top
        // 0.16 of it.
        p.Rect(0.2f, 0.04f, 0.6f, 0.16f, Dark(a, 0.15f), 0.3f);
        p.Circle(0.5f, 0.48f, 0.2f, a);
        p.Poly(Leaf, (0.5f, 0.3f), (0.6f, 0.18f), (0.72f, 0.22f), (0.6f, 0.32f));
        p.Circle(0.36f, 0.82f, 0.045f, Rgba.Hex("#8a6b3e"));
        p.Circle(0.5f, 0.86f, 0.045f, Rgba.Hex("#8a6b3e"));
        p.Circle(0.64f, 0.82f, 0.045f, Rgba.Hex("#8a6b3e"));
    }

    public static void Tool(ResourceIconPen p, Rgba a)
    {
        // Wrench under a hammer, crossed.
        p.Line(0.22f, 0.22f, 0.8f, 0.86f, 0.1f, Light(a, 0.25f));
        p.Ring(0.2f, 0.2f, 0.07f, 0.17f, Light(a, 0.25f));
        p.Line(0.2f, 0.88f, 0.66f, 0.32f, 0.1f, Timber);
        // The head's midpoint is (0.66, 0.30), and the handle ends at (0.66, 0.32), so the head
        // hides the handle's end.
        p.Line(0.47f, 0.14f, 0.85f, 0.46f, 0.17f, a);
        p.Line(0.8f, 0.42f, 0.86f, 0.47f, 0.17f, Dark(a, 0.3f));
    }

    public static void Bulb(ResourceIconPen p, Rgba a)
    {
        // The halo comes first: the bulb of radius 0.27 covers its middle and leaves a glow out to
        // 0.42.
        p.Circle(0.5f, 0.4f, 0.42f, a.WithAlpha(50));
        p.Circle(0.5f, 0.4f, 0.27f, a);
        // The cap starts at y 0.62 while the glass reaches 0.67, so they overlap without a gap.
        p.Rect(0.38f, 0.62f, 0.24f, 0.2f, Steel, 0.3f);
        p.Line(0.38f, 0.7f, 0.62f, 0.7f, 0.03f, Dark(Steel, 0.3f));
        p.Rect(0.44f, 0.82f, 0.12f, 0.08f, Dark(Steel, 0.4f), 0.5f);
        p.Circle(0.42f, 0.32f, 0.07f, Light(a, 0.7f));
    }

    public static void Paw(ResourceIconPen p, Rgba a)
    {
        // Three overlapping circles of one colour merge into a single pad; the toes that follow
        // mirror each other about x = 0.5.
        p.Circle(0.5f, 0.66f, 0.2f, a);
        p.Circle(0.36f, 0.74f, 0.14f, a);
        p.Circle(0.64f, 0.74f, 0.14f, a);
        p.Circle(0.16f, 0.42f, 0.1f, a);
        p.Circle(0.36f, 0.22f, 0.11f, a);
        p.Circle(0.64f, 0.22f, 0.11f, a);
        p.Circle(0.84f, 0.42f, 0.1f, a);
    }

    public static void YoungPaw(ResourceIconPen p, Rgba a)
    {
        // The smaller square keeps the paw low and to the left: its right edge at 0.94 lands near
        // 0.02 + 0.74 * 0.94 = 0.72, leaving the upper right corner for the heart.
        Paw(p.Inner(0.02f, 0.24f, 0.74f), a);
        // A little heart: two lobes and a point.
        var h = Rgba.Hex("#e53950");
        p.Circle(0.71f, 0.16f, 0.09f, h);
        p.Circle(0.87f, 0.16f, 0.09f, h);
        p.Poly(h, (0.63f, 0.2f), (0.95f, 0.2f), (0.79f, 0.4f));
    }

    public static void Produce(ResourceIconPen p, Rgba a)
    {
        p.Circle(0.5f, 0.6f, 0.36f, a);
        p.Circle(0.36f, 0.48f, 0.08f, Light(a, 0.5f));
        // The stalk starts at y 0.26, just inside the fruit, whose top is at 0.24.
        p.Line(0.5f, 0.26f, 0.5f, 0.1f, 0.06f, Rgba.Hex("#5d4037"));
        p.Poly(Leaf, (0.52f, 0.22f), (0.66f, 0.06f), (0.86f, 0.08f), (0.7f, 0.24f));
    }

    public static void Fish(ResourceIconPen p, Rgba a)
    {
        // Tail and fin are painted before the body so that it covers their roots: the tail starts
        // at x 0.74 and the body ends at 0.8.
        p.Poly(Dark(a, 0.15f), (0.74f, 0.5f), (0.96f, 0.28f), (0.96f, 0.72f));
        p.Poly(Dark(a, 0.1f), (0.4f, 0.3f), (0.52f, 0.14f), (0.64f, 0.32f));
        // The outline runs from the nose over the back to the tail and returns mirrored about y =
        // 0.5, for example 0.24 against 0.76.
        p.Poly(a, (0.06f, 0.5f), (0.2f, 0.32f), (0.46f, 0.24f), (0.68f, 0.3f), (0.8f, 0.5f), (0.68f, 0.7f), (0.46f, 0.76f), (0.2f, 0.68f));
        p.Line(0.34f, 0.36f, 0.34f, 0.64f, 0.03f, Dark(a, 0.25f));
        p.Circle(0.2f, 0.46f, 0.05f, Tyre);
        p.Circle(0.5f, 0.42f, 0.05f, Light(a, 0.6f));
    }

    public static void Car(ResourceIconPen p, Rgba a)
    {
        p.Poly(Dark(a, 0.08f), (0.2f, 0.48f), (0.3f, 0.2f), (0.68f, 0.2f), (0.8f, 0.48f));
        p.Poly(Glass, (0.29f, 0.46f), (0.36f, 0.27f), (0.47f, 0.27f), (0.47f, 0.46f));
        p.Poly(Glass, (0.53f, 0.46f), (0.53f, 0.27f), (0.64f, 0.27f), (0.71f, 0.46f));
        // The body starts at y 0.44 and covers the lower edge of the cabin, which reaches 0.48,
        // and of the windows, which reach 0.46.
        p.Rect(0.04f, 0.44f, 0.92f, 0.3f, a, 0.4f);
        p.Rect(0.82f, 0.52f, 0.1f, 0.06f, Rgba.Hex("#fff59d"), 0.5f);
        p.Circle(0.26f, 0.76f, 0.13f, Tyre);
        p.Circle(0.74f, 0.76f, 0.13f, Tyre);
        p.Circle(0.26f, 0.76f, 0.05f, Steel);
        p.Circle(0.74f, 0.76f, 0.05f, Steel);
    }

    public static void Boat(ResourceIconPen p, Rgba a)
    {
        p.Line(0.5f, 0.06f, 0.5f, 0.62f, 0.04f, Timber);
        // The sails stand 0.04 from the mast's centre line; as the mast is 0.04 wide, a gap of
        // 0.02 remains on both sides.
        p.Poly(Rgba.Hex("#fafafa"), (0.54f, 0.08f), (0.54f, 0.56f), (0.9f, 0.56f));
        p.Poly(Rgba.Hex("#e0e0e0"), (0.46f, 0.18f), (0.46f, 0.56f), (0.16f, 0.56f));
        p.Poly(a, (0.04f, 0.62f), (0.96f, 0.62f), (0.8f, 0.86f), (0.2f, 0.86f));
        p.Line(0.1f, 0.94f, 0.9f, 0.94f, 0.04f, Rgba.White.WithAlpha(150));
    }

    public static void Plane(ResourceIconPen p, Rgba a)
    {
        // Seen from above, nose up.
        p.Poly(Dark(a, 0.1f), (0.5f, 0.36f), (0.5f, 0.56f), (0.04f, 0.7f), (0.04f, 0.6f));
        p.Poly(Dark(a, 0.1f), (0.5f, 0.36f), (0.96f, 0.6f), (0.96f, 0.7f), (0.5f, 0.56f));
        p.Poly(Dark(a, 0.1f), (0.5f, 0.8f), (0.5f, 0.9f), (0.28f, 0.96f), (0.28f, 0.9f));
        p.Poly(Dark(a, 0.1f), (0.5f, 0.8f), (0.72f, 0.9f), (0.72f, 0.96f), (0.5f, 0.9f));
        // The fuselage comes after the wings and tail, covering the seam at x = 0.5 where their
        // halves meet.
        p.Rect(0.42f, 0.04f, 0.16f, 0.92f, a, 1f);
        p.Circle(0.5f, 0.16f, 0.05f, Glass);
    }

    public static void Locomotive(ResourceIconPen p, Rgba a)
    {
        p.Circle(0.2f, 0.1f, 0.07f, Rgba.White.WithAlpha(170));
        p.Circle(0.3f, 0.04f, 0.05f, Rgba.White.WithAlpha(130));
        p.Rect(0.14f, 0.14f, 0.12f, 0.28f, Tyre);
        // The boiler starts at y 0.38 and hides the foot of the chimney, which reaches 0.42.
        p.Rect(0.04f, 0.38f, 0.6f, 0.34f, a, 0.2f);
        p.Rect(0.58f, 0.16f, 0.36f, 0.56f, Dark(a, 0.2f), 0.12f);
        p.Rect(0.65f, 0.24f, 0.2f, 0.16f, Glass, 0.1f);
        p.Poly(Steel, (0.04f, 0.72f), (0.12f, 0.72f), (0.12f, 0.88f), (0.0f, 0.88f));
        p.Circle(0.26f, 0.82f, 0.1f, Tyre);
        p.Circle(0.48f, 0.82f, 0.1f, Tyre);
        // The larger wheel is centred slightly higher, so its bottom at 0.93 is nearly level with
        // the others at 0.92.
        p.Circle(0.76f, 0.8f, 0.13f, Tyre);
        // The rod joins the centres of the first and last wheels and must follow all three to lie
        // over them.
        p.Line(0.26f, 0.82f, 0.76f, 0.8f, 0.03f, Steel);
    }

    public static void Wagon(ResourceIconPen p, Rgba a)
    {
        // The bar spans the full width and the body then covers its middle, so just the ends stick
        // out as couplings.
        p.Rect(0.0f, 0.62f, 1f, 0.05f, Tyre);
        p.Rect(0.08f, 0.24f, 0.84f, 0.46f, a, 0.1f);
        p.Line(0.36f, 0.28f, 0.36f, 0.66f, 0.03f, Dark(a, 0.25f));
        p.Line(0.64f, 0.28f, 0.64f, 0.66f, 0.03f, Dark(a, 0.25f));
        // Painted after the ribs, this strip ends at y 0.3 and hides their upper ends at 0.28.
        p.Rect(0.08f, 0.24f, 0.84f, 0.06f, Light(a, 0.3f), 0.5f);
        p.Circle(0.26f, 0.8f, 0.11f, Tyre);
        p.Circle(0.74f, 0.8f, 0.11f, Tyre);
        p.Circle(0.26f, 0.8f, 0.04f, Steel);
        p.Circle(0.74f, 0.8f, 0.04f, Steel);
    }

    public static void Drop(ResourceIconPen p, Rgba a)
    {
        // The base corners, x 0.22 and 0.78 at y 0.5, lie just inside the circle below, which
        // spans about 0.214 to 0.786 at that height, so the outline has no notch.
        p.Poly(a, (0.5f, 0.04f), (0.78f, 0.5f), (0.22f, 0.5f));
        p.Circle(0.5f, 0.62f, 0.31f, a);
        p.Circle(0.38f, 0.62f, 0.08f, Light(a, 0.55f));
    }

    public static void Barrel(ResourceIconPen p, Rgba a)
    {
        p.Rect(0.2f, 0.06f, 0.6f, 0.88f, a, 0.35f);
        p.Rect(0.2f, 0.26f, 0.6f, 0.07f, Dark(a, 0.35f));
        p.Rect(0.2f, 0.67f, 0.6f, 0.07f, Dark(a, 0.35f));
        // The highlight is painted last so that it runs across both hoops.
        p.Rect(0.3f, 0.14f, 0.08f, 0.72f, Light(a, 0.35f), 0.8f);
    }

    public static void Gear(ResourceIconPen p, Rgba a)
    {
        // Eight teeth stand 45 degrees apart; k = 0 gives a line from (0.7, 0.5) to (0.93, 0.5).
        // The disc of radius 0.33 painted next hides their inner ends, leaving 0.1 of each tooth
        // showing.
        for (var k = 0; k < 8; k++)
        {
            var angle = k * MathF.PI / 4f;
            var (dx, dy) = (MathF.Cos(angle), MathF.Sin(angle));
            p.Line(0.5f + dx * 0.2f, 0.5f + dy * 0.2f, 0.5f + dx * 0.43f, 0.5f + dy * 0.43f, 0.15f, a);
        }
        p.Circle(0.5f, 0.5f, 0.33f, a);
        p.Ring(0.5f, 0.5f, 0.2f, 0.24f, Dark(a, 0.2f));
        p.Circle(0.5f, 0.5f, 0.12f, Dark(a, 0.55f));
    }

    public static void Blocks(ResourceIconPen p, Rgba a)
    {
        p.Rect(0.04f, 0.58f, 0.44f, 0.32f, Dark(a, 0.12f), 0.12f);
        p.Rect(0.52f, 0.58f, 0.44f, 0.32f, a, 0.12f);
        // The upper block is centred at x = 0.5 and ends at y 0.54, which leaves the same 0.04 gap
        // to the lower row as lies between the two lower blocks.
        p.Rect(0.28f, 0.22f, 0.44f, 0.32f, Light(a, 0.2f), 0.12f);
        p.Rect(0.08f, 0.61f, 0.36f, 0.05f, Light(a, 0.4f), 0.5f);
        p.Rect(0.56f, 0.61f, 0.36f, 0.05f, Light(a, 0.45f), 0.5f);
        p.Rect(0.32f, 0.25f, 0.36f, 0.05f, Light(a, 0.6f), 0.5f);
    }

    public static void Armchair(ResourceIconPen p, Rgba a)
    {
        p.Line(0.22f, 0.7f, 0.2f, 0.94f, 0.06f, Timber);
        p.Line(0.78f, 0.7f, 0.8f, 0.94f, 0.06f, Timber);
        p.Rect(0.22f, 0.1f, 0.56f, 0.46f, a, 0.35f);
        // The seat reaches y 0.72 and covers the tops of the legs, which start at 0.7; the
        // armrests then cover the ends of the seat.
        p.Rect(0.14f, 0.5f, 0.72f, 0.22f, Light(a, 0.18f), 0.35f);
        p.Rect(0.06f, 0.38f, 0.16f, 0.34f, Dark(a, 0.18f), 0.5f);
        p.Rect(0.78f, 0.38f, 0.16f, 0.34f, Dark(a, 0.18f), 0.5f);
    }

    public static void Screen(ResourceIconPen p, Rgba a)
    {
        p.Rect(0.04f, 0.08f, 0.92f, 0.62f, Tyre, 0.08f);
        // The picture leaves a frame of 0.06 on all four sides, and the glare triangle shares its
        // upper left corner.
        p.Rect(0.1f, 0.14f, 0.8f, 0.5f, a, 0.04f);
        p.Poly(Light(a, 0.3f), (0.1f, 0.14f), (0.5f, 0.14f), (0.1f, 0.5f));
        p.Rect(0.44f, 0.7f, 0.12f, 0.14f, Steel);
        p.Rect(0.26f, 0.84f, 0.48f, 0.08f, Steel, 0.5f);
    }

    public static void Satellite(ResourceIconPen p, Rgba a)
    {
        p.Circle(0.1f, 0.1f, 0.02f, Rgba.White);
        p.Circle(0.86f, 0.86f, 0.02f, Rgba.White);
        p.Line(0.34f, 0.5f, 0.66f, 0.5f, 0.04f, Steel);
        p.Rect(0.02f, 0.38f, 0.3f, 0.24f, a, 0.05f);
        p.Rect(0.68f, 0.38f, 0.3f, 0.24f, a, 0.05f);
        p.Line(0.17f, 0.38f, 0.17f, 0.62f, 0.02f, Dark(a, 0.4f));
        p.Line(0.83f, 0.38f, 0.83f, 0.62f, 0.02f, Dark(a, 0.4f));
        // The hull covers the middle of the strut, and the yellow ball below covers the tip of the
        // mast.
        p.Rect(0.38f, 0.34f, 0.24f, 0.32f, Rgba.Hex("#eceff1"), 0.15f);
        p.Line(0.5f, 0.34f, 0.5f, 0.18f, 0.03f, Steel);
        p.Circle(0.5f, 0.14f, 0.07f, Rgba.Hex("#ffca28"));
    }

    public static void Rocket(ResourceIconPen p, Rgba a)
    {
        p.Poly(Rgba.Hex("#ff9800"), (0.38f, 0.76f), (0.62f, 0.76f), (0.5f, 0.98f));
        p.Poly(Rgba.Hex("#ffeb3b"), (0.43f, 0.76f), (0.57f, 0.76f), (0.5f, 0.9f));
        p.Poly(a, (0.36f, 0.48f), (0.36f, 0.78f), (0.18f, 0.84f), (0.2f, 0.64f));
        p.Poly(a, (0.64f, 0.48f), (0.8f, 0.64f), (0.82f, 0.84f), (0.64f, 0.78f));
        // The hull reaches y 0.78 and hides the tops of the flames at 0.76. The nose painted next
        // repeats the hull's three uppermost points, so the edges match.
        p.Poly(Rgba.Hex("#eceff1"), (0.5f, 0.04f), (0.64f, 0.24f), (0.64f, 0.78f), (0.36f, 0.78f), (0.36f, 0.24f));
        p.Poly(a, (0.5f, 0.04f), (0.64f, 0.24f), (0.36f, 0.24f));
        p.Circle(0.5f, 0.42f, 0.09f, Dark(a, 0.2f));
        p.Circle(0.5f, 0.42f, 0.06f, Glass);
    }

    public static void Balloon(ResourceIconPen p, Rgba a)
    {
        // At y 0.44 the circle spans about 0.217 to 0.783, so the skirt's corners at 0.22 and 0.78
        // stay inside it and the envelope reads as one shape.
        p.Poly(a, (0.22f, 0.44f), (0.78f, 0.44f), (0.58f, 0.7f), (0.42f, 0.7f));
        p.Circle(0.5f, 0.34f, 0.3f, a);
        p.Rect(0.44f, 0.08f, 0.12f, 0.6f, Light(a, 0.35f), 0.9f);
        p.Line(0.44f, 0.7f, 0.44f, 0.82f, 0.02f, Timber);
        p.Line(0.56f, 0.7f, 0.56f, 0.82f, 0.02f, Timber);
        // The basket starts at y 0.8 and hides the rope ends at 0.82.
        p.Rect(0.4f, 0.8f, 0.2f, 0.14f, Timber, 0.2f);
    }

    public static void Planet(ResourceIconPen p, Rgba a)
    {
        p.Circle(0.12f, 0.16f, 0.025f, Rgba.White);
        p.Circle(0.86f, 0.84f, 0.025f, Rgba.White);
        p.Circle(0.84f, 0.18f, 0.07f, Rgba.Hex("#cfd8dc"));
        p.Circle(0.5f, 0.52f, 0.3f, a);
        p.Circle(0.6f, 0.6f, 0.2f, Dark(a, 0.15f).WithAlpha(120));
        // The ring is a slanted line whose midpoint, (0.5, 0.52), is the planet's centre.
        p.Line(0.06f, 0.7f, 0.94f, 0.34f, 0.06f, Light(a, 0.6f));
        p.Circle(0.4f, 0.42f, 0.06f, Light(a, 0.4f));
    }

    public static void Chest(ResourceIconPen p, Rgba a)
    {
        p.Rect(0.08f, 0.34f, 0.84f, 0.58f, a, 0.12f);
        p.Rect(0.06f, 0.16f, 0.88f, 0.26f, Light(a, 0.18f), 0.3f);
        // The strap runs from the lid's top at 0.16 to the box's bottom at 0.92, so it must follow
        // both; the lock then lies over it.
        p.Rect(0.44f, 0.16f, 0.12f, 0.76f, Rgba.Hex("#f4d03f"));
        p.Rect(0.4f, 0.36f, 0.2f, 0.16f, Rgba.Hex("#b7950b"), 0.3f);
        p.Circle(0.5f, 0.44f, 0.03f, Tyre);
    }

    public static void Ticket(ResourceIconPen p, Rgba a)
    {
        p.Rect(0.04f, 0.24f, 0.92f, 0.52f, a, 0.15f);
        // The notches are discs in the badge's colour, not real holes, so they look cut out only
        // against that background.
        p.Circle(0.04f, 0.5f, 0.09f, p.Badge);
        p.Circle(0.96f, 0.5f, 0.09f, p.Badge);
        // The dashes start at y 0.3, 0.42, 0.54 and 0.66; the last ends at 0.73, inside the
        // ticket's lower edge at 0.76.
        for (var k = 0; k < 4; k++)
            p.Rect(0.69f, 0.3f + k * 0.12f, 0.03f, 0.07f, Light(a, 0.6f));
        p.Rect(0.18f, 0.36f, 0.4f, 0.07f, Light(a, 0.6f), 0.5f);
        p.Rect(0.18f, 0.52f, 0.28f, 0.07f, Light(a, 0.45f), 0.5f);
    }

    public static void Chip(ResourceIconPen p, Rgba a)
    {
        // The darker disc sits 0.04 lower, so a crescent of it shows below the face as the chip's
        // thickness.
        p.Circle(0.5f, 0.54f, 0.42f, Dark(a, 0.4f));
        p.Circle(0.5f, 0.5f, 0.42f, a);
        p.Rect(0.44f, 0.08f, 0.12f, 0.14f, Rgba.White);
        p.Rect(0.44f, 0.78f, 0.12f, 0.14f, Rgba.White);
        p.Rect(0.08f, 0.44f, 0.14f, 0.12f, Rgba.White);
        p.Rect(0.78f, 0.44f, 0.14f, 0.12f, Rgba.White);
        p.Ring(0.5f, 0.5f, 0.2f, 0.25f, Rgba.White);
        p.Circle(0.5f, 0.5f, 0.2f, Light(a, 0.2f));
    }

    public static void CannonCore(ResourceIconPen p, Rgba a)
    {
        p.Circle(0.48f, 0.58f, 0.36f, a);
        p.Circle(0.36f, 0.46f, 0.09f, Light(a, 0.45f));
        p.Rect(0.62f, 0.18f, 0.14f, 0.14f, Dark(a, 0.3f), 0.3f);
        // The fuse starts at the middle of the stub's upper edge, x = 0.62 + 0.07 = 0.69.
        p.Line(0.69f, 0.18f, 0.8f, 0.06f, 0.035f, Rgba.Hex("#a1887f"));
        p.Circle(0.82f, 0.06f, 0.05f, Rgba.Hex("#ffb300"));
    }

    public static void Dynamite(ResourceIconPen p, Rgba a)
    {
        p.Line(0.5f, 0.34f, 0.66f, 0.12f, 0.035f, Rgba.Hex("#5d4037"));
        p.Circle(0.68f, 0.1f, 0.07f, Rgba.Hex("#ffeb3b"));
        p.Rect(0.16f, 0.34f, 0.2f, 0.6f, a, 0.3f);
        p.Rect(0.4f, 0.34f, 0.2f, 0.6f, Light(a, 0.12f), 0.3f);
        p.Rect(0.64f, 0.34f, 0.2f, 0.6f, a, 0.3f);
        // The strap follows the sticks so that it binds them, overhanging the bundle by 0.04 at
        // both ends.
        p.Rect(0.12f, 0.58f, 0.76f, 0.09f, Tyre);
    }

    public static void Creature(ResourceIconPen p, Rgba a)
    {
        p.Line(0.36f, 0.32f, 0.26f, 0.1f, 0.035f, Dark(a, 0.3f));
        p.Line(0.64f, 0.32f, 0.74f, 0.1f, 0.035f, Dark(a, 0.3f));
        p.Circle(0.26f, 0.1f, 0.06f, Light(a, 0.3f));
        p.Circle(0.74f, 0.1f, 0.06f, Light(a, 0.3f));
        // The head covers the roots of the feelers. The rectangle below is as wide as the circle,
        // 0.18 to 0.82, so together they form one domed body.
        p.Circle(0.5f, 0.56f, 0.32f, a);
        p.Rect(0.18f, 0.56f, 0.64f, 0.36f, a, 0.6f);
        p.Circle(0.38f, 0.5f, 0.1f, Rgba.White);
        p.Circle(0.62f, 0.5f, 0.1f, Rgba.White);
        // The pupils sit 0.02 right of and below the centres of the eyes, giving the creature a
        // sidelong look.
        p.Circle(0.4f, 0.52f, 0.05f, Tyre);
        p.Circle(0.64f, 0.52f, 0.05f, Tyre);
        p.Rect(0.42f, 0.7f, 0.16f, 0.05f, Dark(a, 0.4f), 0.5f);
    }

    public static void YoungCreature(ResourceIconPen p, Rgba a)
    {
        // The whole creature is redrawn in a square 0.7 wide, which leaves room at the edges for
        // the two sparkles.
        Creature(p.Inner(0.16f, 0.26f, 0.7f), a);
        p.Circle(0.14f, 0.2f, 0.05f, Rgba.Hex("#fff59d"));
        p.Circle(0.88f, 0.3f, 0.04f, Rgba.Hex("#fff59d"));
    }

    public static void Boost(ResourceIconPen p, Rgba a)
    {
        // The chevrons are 0.5 tall and start 0.38 apart, so they nest: at x = 0.5 the first ends
        // at 0.28 and the second starts at 0.44.
        Chevron(p, a, 0.06f);
        Chevron(p, Light(a, 0.35f), 0.44f);
    }

    /// <summary>
    /// The bent arrow is split at x = 0.5 into two mirrored convex quadrilaterals. The lowest
    /// points lie at top + 0.5, so top may be at most 0.5 for the shape to stay in the square.
    /// </summary>
    private static void Chevron(ResourceIconPen p, Rgba a, float top)
    {
        p.Poly(a, (0.5f, top), (0.5f, top + 0.22f), (0.18f, top + 0.5f), (0.1f, top + 0.36f));
        p.Poly(a, (0.5f, top), (0.9f, top + 0.36f), (0.82f, top + 0.5f), (0.5f, top + 0.22f));
    }
}
