/*
 * Draws the icons of hand tools and lamps. Tools looks an id up in a switch, pairing a drawing
 * method with the steel-blue Workshop backdrop, the dark Night one or, for the scarecrow, a green
 * of its own; an unlisted id gives null. Each drawing method works alone on its pen, in fractions
 * of the icon's side with y growing downwards. Shapes are laid from back to front, so handles,
 * struts and light beams usually come first and the parts that hide their ends follow. Repeated
 * details such as teeth, tines and mesh are computed in loops whose numbers are tied to the shape
 * they sit on, so the two must be changed together.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

// Hand tools and the lights: each the familiar outline of the thing itself.
internal static partial class ItemArt
{
    private const string Workshop = "#3f6e8c";
    private const string Night = "#263245";

    private static readonly Rgba Zinc = Rgba.Hex("#9eb0bb");
    private static readonly Rgba Glow = Rgba.Hex("#fff59d");

    /// <summary>
    /// The arms are grouped by backdrop, not by number. Their order has no effect, since each id is
    /// a distinct constant, and the compiler rejects a repeated one.
    /// </summary>
    private static Look? Tools(int id) => id switch
    {
        14 => L(Workshop, Bucket),
        15 => L(Workshop, MatchStick),
        16 => L(Workshop, Shovel),
        17 => L(Workshop, Rake),
        18 => L(Workshop, WateringCan),
        19 => L(Workshop, FishingRod),
        34 => L(Workshop, HandSaw),
        35 => L(Workshop, Sledgehammer),
        36 => L(Workshop, WireRope),
        37 => L(Workshop, Chainsaw),
        49 => L(Workshop, Wheelbarrow),
        52 => L("#7cb342", Scarecrow),
        56 => L(Workshop, Pickaxe),
        63 => L(Workshop, LandingNet),
        67 => L(Workshop, Headrig),
        68 => L(Workshop, Jackhammer),
        107 => L(Workshop, ClawHammer),
        50 => L(Night, Torch),
        59 => L(Night, Headtorch),
        73 => L(Night, Flashlight),
        74 => L(Night, Floodlight),
        87 => L(Night, TableLamp),
        89 => L(Night, Chandelier),
        140 => L(Night, DeskLamp),
        _ => null,
    };

    private static void Bucket(ResourceIconPen p)
    {
        // Four straight strokes make the arched handle. They end at y 0.4, where the rim painted
        // later, 0.34 to 0.42, hides the cut ends.
        p.Line(0.24f, 0.4f, 0.3f, 0.16f, 0.04f, Tyre);
        p.Line(0.3f, 0.16f, 0.5f, 0.08f, 0.04f, Tyre);
        p.Line(0.5f, 0.08f, 0.7f, 0.16f, 0.04f, Tyre);
        p.Line(0.7f, 0.16f, 0.76f, 0.4f, 0.04f, Tyre);
        p.Poly(Zinc, (0.2f, 0.38f), (0.8f, 0.38f), (0.7f, 0.92f), (0.3f, 0.92f));
        p.Rect(0.17f, 0.34f, 0.66f, 0.08f, Light(Zinc, 0.3f), 0.5f);
        // The hoops follow the bucket's taper. At y 0.56 its left side is at 0.2 + 0.1 * 0.18 /
        // 0.54, about 0.233, so the hoop starts at 0.24; at 0.76 the side is at 0.27. The right
        // ends mirror these, so new slopes for the bucket need new ends here.
        p.Line(0.24f, 0.56f, 0.76f, 0.56f, 0.03f, Dark(Zinc, 0.25f));
        p.Line(0.27f, 0.76f, 0.73f, 0.76f, 0.03f, Dark(Zinc, 0.25f));
        p.Poly(Light(Zinc, 0.45f), (0.3f, 0.44f), (0.38f, 0.44f), (0.4f, 0.88f), (0.34f, 0.88f));
    }

    /// <summary>A wooden match, its red head alight.</summary>
    private static void MatchStick(ResourceIconPen p)
    {
        p.Line(0.2f, 0.92f, 0.62f, 0.4f, 0.09f, Rgba.Hex("#f3d7a4"));
        // The head sits just beyond the stick's end, on much the same slant, and covers the
        // stick's blunt tip; the flame then goes over both.
        p.Circle(0.65f, 0.36f, 0.1f, Rgba.Hex("#d32f2f"));
        Fire(p, 0.72f, 0.24f, 0.2f);
    }

    private static void Shovel(ResourceIconPen p)
    {
        p.Ring(0.5f, 0.1f, 0.05f, 0.09f, Tyre);
        p.Line(0.5f, 0.16f, 0.5f, 0.6f, 0.08f, Timber);
        // The blade starts at 0.56, above the shaft's end at 0.6, so it must follow the shaft to
        // look socketed.
        p.Poly(Steel, (0.3f, 0.56f), (0.7f, 0.56f), (0.68f, 0.8f), (0.5f, 0.96f), (0.32f, 0.8f));
        p.Poly(Light(Steel, 0.4f), (0.36f, 0.6f), (0.44f, 0.6f), (0.44f, 0.84f), (0.38f, 0.8f));
    }

    private static void Rake(ResourceIconPen p)
    {
        p.Line(0.5f, 0.04f, 0.5f, 0.66f, 0.07f, Timber);
        p.Rect(0.12f, 0.62f, 0.76f, 0.08f, Steel, 0.4f);
        // Seven tines 0.113 apart run from x 0.16 to 0.838, inside the head's 0.12 to 0.88. They
        // start at y 0.68, within the head, and share its colour, so no joint shows.
        for (var k = 0; k < 7; k++) p.Line(0.16f + k * 0.113f, 0.68f, 0.16f + k * 0.113f, 0.94f, 0.045f, Steel);
    }

    private static void WateringCan(ResourceIconPen p)
    {
        var can = Rgba.Hex("#4caf50");
        p.Ring(0.36f, 0.4f, 0.12f, 0.18f, Dark(can, 0.25f));
        p.Line(0.62f, 0.64f, 0.88f, 0.3f, 0.08f, can);
        p.Rect(0.8f, 0.2f, 0.14f, 0.12f, Dark(can, 0.2f), 0.3f);
        // The body hides the lower part of the handle ring and the root of the spout, which is why
        // both are painted before it. Only the ring's arch above y 0.42 remains in view.
        p.Rect(0.14f, 0.42f, 0.54f, 0.5f, can, 0.3f);
        p.Rect(0.2f, 0.48f, 0.1f, 0.36f, Light(can, 0.4f), 0.6f);
        p.Circle(0.9f, 0.44f, 0.03f, Glass);
        p.Circle(0.82f, 0.5f, 0.03f, Glass);
    }

    private static void FishingRod(ResourceIconPen p)
    {
        p.Line(0.12f, 0.92f, 0.84f, 0.06f, 0.04f, Rgba.Hex("#37474f"));
        // The grip is a thicker stroke laid along the rod from the same butt end. At x 0.3 the rod
        // is at y 0.705, so the grip's end at 0.7 stays on it.
        p.Line(0.12f, 0.92f, 0.3f, 0.7f, 0.08f, Rgba.Hex("#c8955a"));
        p.Circle(0.34f, 0.74f, 0.08f, DarkSteel);
        p.Circle(0.34f, 0.74f, 0.03f, Steel);
        p.Line(0.84f, 0.06f, 0.84f, 0.62f, 0.015f, White);
        p.Circle(0.84f, 0.64f, 0.06f, White);
        // The red band is as wide as the white disc, 0.78 to 0.9, and stops at its centre line, y
        // 0.64, giving a float with a coloured top half.
        p.Rect(0.78f, 0.58f, 0.12f, 0.06f, Rgba.Hex("#e53935"), 0.8f);
        p.Ring(0.82f, 0.84f, 0.04f, 0.06f, Steel);
    }

    private static void HandSaw(ResourceIconPen p)
    {
        p.Poly(Steel, (0.06f, 0.44f), (0.66f, 0.3f), (0.66f, 0.62f), (0.06f, 0.56f));
        for (var k = 0; k < 8; k++)
        {
            var x = 0.08f + k * 0.072f;
            // Height of the blade's sloping lower edge at x, interpolated between its corners
            // (0.06, 0.56) and (0.66, 0.62). The first tooth, at x 0.08, gets 0.562 and the last,
            // at 0.584, about 0.612. If the blade polygon moves, these constants must move with
            // it.
            var y = 0.56f + (0.62f - 0.56f) * (x - 0.06f) / 0.6f;
            // Each tooth is as wide as the step, so neighbours touch, and its top is raised
            // slightly into the blade to leave no gap.
            p.Poly(Steel, (x, y - 0.01f), (x + 0.072f, y - 0.005f), (x + 0.036f, y + 0.07f));
        }
        p.Rect(0.62f, 0.26f, 0.32f, 0.42f, Rgba.Hex("#e65100"), 0.45f);
        p.Rect(0.7f, 0.36f, 0.16f, 0.2f, Tyre, 0.8f);
    }

    private static void Sledgehammer(ResourceIconPen p)
    {
        p.Line(0.5f, 0.3f, 0.5f, 0.96f, 0.09f, Timber);
        p.Rect(0.16f, 0.1f, 0.68f, 0.26f, Steel, 0.2f);
        // The striking faces overlap the head's ends by 0.04 and are painted over it. They mirror
        // each other about x 0.5.
        p.Rect(0.1f, 0.14f, 0.1f, 0.18f, DarkSteel, 0.2f);
        p.Rect(0.8f, 0.14f, 0.1f, 0.18f, DarkSteel, 0.2f);
        p.Rect(0.2f, 0.13f, 0.6f, 0.05f, Light(Steel, 0.5f), 0.5f);
    }

    private static void ClawHammer(ResourceIconPen p)
    {
        p.Line(0.22f, 0.92f, 0.58f, 0.34f, 0.09f, Rgba.Hex("#d84315"));
        p.Poly(Steel, (0.32f, 0.18f), (0.52f, 0.18f), (0.7f, 0.3f), (0.7f, 0.4f), (0.32f, 0.32f));
        p.Rect(0.18f, 0.14f, 0.16f, 0.22f, DarkSteel, 0.2f);
        // The claw is two separate triangles because its notch would make a single outline
        // concave. The backdrop showing between them forms the slot.
        p.Poly(Steel, (0.66f, 0.3f), (0.92f, 0.14f), (0.84f, 0.34f));
        p.Poly(Steel, (0.68f, 0.38f), (0.94f, 0.36f), (0.82f, 0.5f));
    }

    private static void WireRope(ResourceIconPen p)
    {
        var rope = Rgba.Hex("#a1887f");
        // Three rings round one centre, each 0.08 thick with 0.04 between them, read as turns of a
        // coil. The middle one is darkened to set the turns apart.
        p.Ring(0.44f, 0.48f, 0.32f, 0.4f, rope);
        p.Ring(0.44f, 0.48f, 0.2f, 0.28f, Dark(rope, 0.15f));
        p.Ring(0.44f, 0.48f, 0.08f, 0.16f, rope);
        p.Line(0.82f, 0.5f, 0.86f, 0.84f, 0.08f, rope);
        p.Ring(0.86f, 0.9f, 0.03f, 0.07f, Steel);
    }

    private static void Chainsaw(ResourceIconPen p)
    {
        var body = Rgba.Hex("#ff8f00");
        p.Rect(0.44f, 0.46f, 0.54f, 0.16f, Steel, 1f);
        // The chain is a row of dots on each long edge of the bar, at y 0.46 and 0.62. The motor
        // body comes later and ends at x 0.5, so it covers the bar's root and half of the first
        // dot in each row.
        for (var k = 0; k < 7; k++) p.Circle(0.5f + k * 0.07f, 0.46f, 0.02f, Ink);
        for (var k = 0; k < 7; k++) p.Circle(0.5f + k * 0.07f, 0.62f, 0.02f, Ink);
        p.Ring(0.28f, 0.32f, 0.1f, 0.15f, Tyre);
        p.Rect(0.04f, 0.38f, 0.46f, 0.34f, body, 0.3f);
        p.Rect(0.1f, 0.46f, 0.2f, 0.06f, Dark(body, 0.35f), 0.5f);
    }

    private static void Wheelbarrow(ResourceIconPen p)
    {
        var tray = Rgba.Hex("#66bb6a");
        p.Line(0.24f, 0.5f, 0.02f, 0.34f, 0.05f, Timber);
        p.Line(0.3f, 0.6f, 0.26f, 0.88f, 0.05f, Tyre);
        p.Line(0.6f, 0.56f, 0.72f, 0.74f, 0.05f, Tyre);
        // The tray covers the upper ends of the handle, leg and wheel strut, so those three
        // strokes have to come before it.
        p.Poly(tray, (0.16f, 0.34f), (0.86f, 0.34f), (0.68f, 0.62f), (0.26f, 0.62f));
        p.Rect(0.14f, 0.3f, 0.74f, 0.07f, Dark(tray, 0.2f), 0.5f);
        Wheel(p, 0.72f, 0.76f, 0.14f);
    }

    private static void Scarecrow(ResourceIconPen p)
    {
        var straw = Rgba.Hex("#f2c94c");
        p.Line(0.5f, 0.3f, 0.5f, 0.98f, 0.06f, Timber);
        p.Line(0.08f, 0.48f, 0.92f, 0.48f, 0.05f, Timber);
        p.Poly(straw, (0.04f, 0.5f), (0.1f, 0.42f), (0.12f, 0.58f));
        // The right hand's straw mirrors the left, with its points listed in another order to keep
        // them clockwise.
        p.Poly(straw, (0.96f, 0.5f), (0.88f, 0.58f), (0.9f, 0.42f));
        p.Rect(0.26f, 0.4f, 0.48f, 0.34f, Rgba.Hex("#d84315"), 0.2f);
        p.Rect(0.46f, 0.4f, 0.08f, 0.34f, Rgba.Hex("#5d4037"));
        p.Circle(0.5f, 0.3f, 0.13f, Rgba.Hex("#e6c79c"));
        p.Circle(0.45f, 0.28f, 0.02f, Ink);
        p.Circle(0.55f, 0.28f, 0.02f, Ink);
        // The brim overlaps the top of the head, and the crown's base at 0.18 falls within the
        // brim, so hat and head join without gaps.
        p.Rect(0.28f, 0.16f, 0.44f, 0.05f, Rgba.Hex("#6d4c2f"), 0.5f);
        p.Poly(Rgba.Hex("#6d4c2f"), (0.5f, 0.02f), (0.64f, 0.18f), (0.36f, 0.18f));
    }

    private static void Pickaxe(ResourceIconPen p)
    {
        p.Line(0.5f, 0.24f, 0.5f, 0.96f, 0.08f, Timber);
        // The curved head in convex pieces: a band either side of the handle and a point at each end.
        p.Poly(Steel, (0.5f, 0.12f), (0.5f, 0.26f), (0.22f, 0.3f), (0.22f, 0.2f));
        p.Poly(Steel, (0.22f, 0.2f), (0.22f, 0.3f), (0.04f, 0.46f));
        p.Poly(Steel, (0.5f, 0.12f), (0.78f, 0.2f), (0.78f, 0.3f), (0.5f, 0.26f));
        p.Poly(Steel, (0.78f, 0.2f), (0.96f, 0.46f), (0.78f, 0.3f));
        // The collar hides the seam at x 0.5 where the two bands meet, and the top of the handle.
        p.Rect(0.42f, 0.1f, 0.16f, 0.2f, DarkSteel, 0.2f);
    }

    private static void LandingNet(ResourceIconPen p)
    {
        p.Line(0.6f, 0.6f, 0.94f, 0.96f, 0.07f, Timber);
        p.Circle(0.42f, 0.4f, 0.3f, Light(Glass, 0.2f).WithAlpha(60));
        foreach (var d in new[] { -0.18f, -0.06f, 0.06f, 0.18f })
        {
            // Half the chord of a circle of radius 0.3 at distance d from its centre: 0.24 for
            // 0.18, about 0.294 for 0.06. The offsets are the same in both directions, so one
            // value serves an upright and a level string.
            var h = MathF.Sqrt(0.3f * 0.3f - d * d);
            p.Line(0.42f + d, 0.4f - h, 0.42f + d, 0.4f + h, 0.02f, White);
            p.Line(0.42f - h, 0.4f + d, 0.42f + h, 0.4f + d, 0.02f, White);
        }
        // The hoop spans radii 0.28 to 0.34 and comes last, so it covers the string ends at 0.3.
        p.Ring(0.42f, 0.4f, 0.28f, 0.34f, Rgba.Hex("#ffca28"));
    }

    /// <summary>A sawmill's head rig: a big toothed blade cutting a log on its carriage.</summary>
    private static void Headrig(ResourceIconPen p)
    {
        // Sixteen dots, 22.5 degrees apart, are centred on the blade's edge. The disc painted next
        // has the same radius, 0.36, and hides their inner halves, leaving teeth that stand out by
        // 0.05.
        for (var k = 0; k < 16; k++)
        {
            var a = MathF.PI * 2 * k / 16f;
            p.Circle(0.5f + 0.36f * MathF.Cos(a), 0.42f + 0.36f * MathF.Sin(a), 0.05f, DarkSteel);
        }
        p.Circle(0.5f, 0.42f, 0.36f, Steel);
        p.Circle(0.5f, 0.42f, 0.08f, DarkSteel);
        // The log lies over the blade from y 0.6 down, which makes the saw look sunk into it.
        p.Rect(0.02f, 0.6f, 0.96f, 0.2f, Rgba.Hex("#a1693a"), 0.5f);
        p.Circle(0.12f, 0.7f, 0.1f, Rgba.Hex("#e0b47a"));
        p.Ring(0.12f, 0.7f, 0.05f, 0.07f, Timber);
        p.Rect(0.02f, 0.82f, 0.96f, 0.08f, Tyre);
    }

    private static void Jackhammer(ResourceIconPen p)
    {
        p.Rect(0.16f, 0.06f, 0.68f, 0.1f, Tyre, 0.8f);
        p.Rect(0.36f, 0.14f, 0.28f, 0.46f, Rgba.Hex("#fbc02d"), 0.25f);
        p.Rect(0.36f, 0.3f, 0.28f, 0.06f, Tyre);
        p.Rect(0.45f, 0.6f, 0.1f, 0.22f, Steel);
        // The point continues the chisel: its base has the same two corners, 0.45 and 0.55 at y
        // 0.82, as the shank's lower end.
        p.Poly(Steel, (0.45f, 0.82f), (0.55f, 0.82f), (0.5f, 0.94f));
        p.Line(0.64f, 0.22f, 0.9f, 0.5f, 0.04f, Tyre);
        p.Poly(Rgba.Hex("#9e9e9e"), (0.2f, 0.92f), (0.3f, 0.86f), (0.34f, 0.96f));
        p.Poly(Rgba.Hex("#9e9e9e"), (0.66f, 0.9f), (0.76f, 0.84f), (0.8f, 0.96f));
    }

    private static void Torch(ResourceIconPen p)
    {
        p.Line(0.5f, 0.5f, 0.5f, 0.96f, 0.1f, Timber);
        p.Rect(0.4f, 0.46f, 0.2f, 0.1f, Rgba.Hex("#5d4037"), 0.3f);
        Fire(p, 0.5f, 0.2f, 0.28f);
    }

    private static void Headtorch(ResourceIconPen p)
    {
        p.Ring(0.5f, 0.58f, 0.28f, 0.36f, Rgba.Hex("#e53935"));
        // The beam is translucent and starts at x 0.5 in the middle of the lamp. The opaque
        // housing painted after it hides that sharp tip, so the light seems to leave the lens.
        p.Poly(Glow.WithAlpha(150), (0.5f, 0.36f), (0.98f, 0.02f), (0.98f, 0.5f));
        p.Rect(0.3f, 0.16f, 0.4f, 0.3f, Rgba.Hex("#37474f"), 0.3f);
        p.Circle(0.5f, 0.31f, 0.11f, Glow);
        p.Circle(0.5f, 0.31f, 0.06f, White);
    }

    private static void Flashlight(ResourceIconPen p)
    {
        p.Poly(Glow.WithAlpha(140), (0.56f, 0.4f), (0.98f, 0.02f), (0.98f, 0.5f));
        p.Line(0.14f, 0.86f, 0.5f, 0.5f, 0.16f, Rgba.Hex("#1e88e5"));
        // A rectangle turned by 45 degrees to match the barrel's slant, given as a polygon because
        // Rect takes no angle here. The lens stroke below runs along its front edge, 0.01 in from
        // either corner.
        p.Poly(Rgba.Hex("#1565c0"), (0.42f, 0.48f), (0.6f, 0.3f), (0.72f, 0.42f), (0.54f, 0.6f));
        p.Line(0.61f, 0.31f, 0.71f, 0.41f, 0.05f, Glow);
        p.Rect(0.26f, 0.62f, 0.1f, 0.1f, White, 0.5f);
    }

    private static void Floodlight(ResourceIconPen p)
    {
        p.Line(0.5f, 0.6f, 0.24f, 0.96f, 0.05f, DarkSteel);
        p.Line(0.5f, 0.6f, 0.76f, 0.96f, 0.05f, DarkSteel);
        p.Rect(0.12f, 0.14f, 0.76f, 0.5f, Rgba.Hex("#455a64"), 0.15f);
        p.Rect(0.18f, 0.2f, 0.64f, 0.38f, Glow, 0.1f);
        // Bars at x 0.34, 0.5 and 0.66 split the 0.64 wide pane into four equal columns. The level
        // bar at 0.39 is halfway between 0.2 and 0.58.
        for (var k = 1; k < 4; k++) p.Line(0.18f + k * 0.16f, 0.2f, 0.18f + k * 0.16f, 0.58f, 0.02f, Rgba.Hex("#fbc02d"));
        p.Line(0.18f, 0.39f, 0.82f, 0.39f, 0.02f, Rgba.Hex("#fbc02d"));
    }

    private static void TableLamp(ResourceIconPen p)
    {
        // The halo goes first, so the stem stays solid in front of it and the shade hides its
        // upper part.
        p.Circle(0.5f, 0.56f, 0.2f, Glow.WithAlpha(120));
        p.Rect(0.46f, 0.46f, 0.08f, 0.38f, Rgba.Hex("#8d6e63"));
        p.Rect(0.26f, 0.82f, 0.48f, 0.12f, Rgba.Hex("#6d4c41"), 0.8f);
        p.Poly(Rgba.Hex("#ffcc80"), (0.32f, 0.1f), (0.68f, 0.1f), (0.86f, 0.5f), (0.14f, 0.5f));
        p.Rect(0.14f, 0.46f, 0.72f, 0.05f, Dark(Rgba.Hex("#ffcc80"), 0.2f));
    }

    private static void Chandelier(ResourceIconPen p)
    {
        var brass = Rgba.Hex("#ffca28");
        p.Line(0.5f, 0.0f, 0.5f, 0.36f, 0.03f, brass);
        p.Line(0.12f, 0.5f, 0.88f, 0.5f, 0.04f, brass);
        p.Line(0.5f, 0.36f, 0.12f, 0.5f, 0.03f, brass);
        p.Line(0.5f, 0.36f, 0.88f, 0.5f, 0.03f, brass);
        p.Circle(0.5f, 0.56f, 0.1f, brass);
        // The candles stand 0.19 apart along the arm. Their feet at y 0.48 meet the top of the
        // arm, which is 0.04 thick and centred on 0.5. The middle candle also covers the end of
        // the hanging rod.
        foreach (var x in new[] { 0.12f, 0.31f, 0.5f, 0.69f, 0.88f })
        {
            p.Rect(x - 0.03f, 0.34f, 0.06f, 0.14f, White, 0.3f);
            Fire(p, x, 0.26f, 0.07f);
        }
        foreach (var x in new[] { 0.22f, 0.4f, 0.6f, 0.78f }) p.Poly(Glass, (x - 0.03f, 0.56f), (x + 0.03f, 0.56f), (x, 0.7f));
        p.Poly(Glass, (0.46f, 0.66f), (0.54f, 0.66f), (0.5f, 0.86f));
    }

    private static void DeskLamp(ResourceIconPen p)
    {
        var arm = Rgba.Hex("#26a69a");
        p.Circle(0.74f, 0.7f, 0.22f, Glow.WithAlpha(70));
        p.Rect(0.1f, 0.84f, 0.34f, 0.1f, Dark(arm, 0.3f), 0.6f);
        p.Line(0.26f, 0.86f, 0.18f, 0.46f, 0.06f, arm);
        p.Line(0.18f, 0.46f, 0.6f, 0.2f, 0.06f, arm);
        // The joint disc follows both arm strokes, as it hides the corner where they meet at
        // (0.18, 0.46).
        p.Circle(0.18f, 0.46f, 0.05f, Dark(arm, 0.3f));
        p.Poly(arm, (0.56f, 0.1f), (0.7f, 0.14f), (0.92f, 0.5f), (0.58f, 0.5f));
        p.Circle(0.74f, 0.5f, 0.08f, Glow);
    }
}
