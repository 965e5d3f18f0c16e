/*
 * Turns item numbers into pictures of furniture, giant cafe treats and office machines. Home
 * chooses the background and the painting method for a number and gives null for any it does not
 * know. Each method then draws its item from back to front with simple shapes placed as fractions
 * of the icon, so reordering the calls changes what is hidden. Repeated parts such as drawers,
 * keys and pins come from small loops whose steps are fitted to the case around them. The methods
 * share only colours and helpers, and keep nothing between calls.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

// Furniture, the cafe's giant treats and the office's machines.
internal static partial class ItemArt
{
    private const string Parlour = "#e3c29b";
    private const string Cafe = "#7b4a8f";
    private const string Office = "#2f6690";

    /// <summary>
    /// The background groups the items by room, not by number: 61 and 110 sit among the office
    /// machines although their numbers are far from the rest. A new item needs a row here, or its
    /// number gives null.
    /// </summary>
    private static Look? Home(int id) => id switch
    {
        54 => L(Parlour, Table),
        55 => L(Parlour, Chair),
        62 => L(Parlour, PokerTable),
        88 => L(Parlour, BarCounter),
        135 => L(Parlour, BarSign),
        136 => L(Parlour, WoodenBarrel),
        122 => L(Cafe, BigCup),
        123 => L(Cafe, BigDonut),
        124 => L(Cafe, BigHamburger),
        137 => L(Office, FilingCabinet),
        138 => L(Office, Telephone),
        139 => L(Office, Calculator),
        141 => L(Office, Laptop),
        142 => L(Office, Printer),
        143 => L(Office, FlashDrive),
        144 => L(Office, Server),
        145 => L(Office, Projector),
        110 => L(Office, Microcircuit),
        61 => L(Office, Wires),
        _ => null,
    };

    private static void Table(ResourceIconPen p)
    {
        p.Rect(0.04f, 0.3f, 0.92f, 0.12f, Rgba.Hex("#a1693a"), 0.3f);
        p.Rect(0.04f, 0.3f, 0.92f, 0.04f, Rgba.Hex("#c8955a"), 0.5f);
        p.Rect(0.12f, 0.42f, 0.08f, 0.5f, Timber);
        p.Rect(0.8f, 0.42f, 0.08f, 0.5f, Timber);
        // The back legs are darker and end at 0.82 instead of 0.92, which makes them look further
        // away.
        p.Rect(0.3f, 0.42f, 0.06f, 0.4f, Dark(Timber, 0.25f));
        p.Rect(0.64f, 0.42f, 0.06f, 0.4f, Dark(Timber, 0.25f));
    }

    private static void Chair(ResourceIconPen p)
    {
        var wood = Rgba.Hex("#8d6e63");
        // This one post is both the back of the chair and its rear leg, running from 0.04 to 0.94;
        // the front leg starts only at the seat.
        p.Rect(0.24f, 0.04f, 0.1f, 0.9f, wood, 0.3f);
        p.Rect(0.24f, 0.1f, 0.34f, 0.1f, wood, 0.3f);
        p.Rect(0.24f, 0.26f, 0.34f, 0.08f, wood, 0.3f);
        p.Rect(0.2f, 0.52f, 0.6f, 0.1f, Light(wood, 0.2f), 0.3f);
        p.Rect(0.68f, 0.6f, 0.09f, 0.34f, wood, 0.3f);
        p.Rect(0.3f, 0.76f, 0.42f, 0.05f, Dark(wood, 0.2f));
    }

    private static void PokerTable(ResourceIconPen p)
    {
        p.Rect(0.02f, 0.3f, 0.96f, 0.46f, Rgba.Hex("#6d4c41"), 1f);
        p.Rect(0.08f, 0.34f, 0.84f, 0.36f, Rgba.Hex("#2e7d32"), 1f);
        p.Rect(0.3f, 0.42f, 0.14f, 0.2f, White, 0.2f);
        p.Rect(0.46f, 0.42f, 0.14f, 0.2f, White, 0.2f);
        p.Circle(0.37f, 0.52f, 0.03f, Rgba.Hex("#d32f2f"));
        p.Circle(0.53f, 0.52f, 0.03f, Ink);
        p.Circle(0.72f, 0.5f, 0.06f, Rgba.Hex("#1e88e5"));
        // The second chip lies 0.03 higher than the first and covers most of it, so the two read
        // as a stack.
        p.Circle(0.72f, 0.47f, 0.06f, Rgba.Hex("#e53935"));
        p.Rect(0.46f, 0.76f, 0.08f, 0.18f, Dark(Timber, 0.2f));
    }

    private static void BarCounter(ResourceIconPen p)
    {
        var wood = Rgba.Hex("#6d4c41");
        p.Rect(0.02f, 0.3f, 0.96f, 0.1f, Light(wood, 0.2f), 0.3f);
        p.Rect(0.06f, 0.38f, 0.88f, 0.36f, wood);
        // Panels 0.16 wide with a step of 0.21 leave gaps of 0.05. The fourth ends at 0.91, inside
        // the counter's right edge at 0.94; a fifth would not fit.
        for (var k = 0; k < 4; k++) p.Rect(0.12f + k * 0.21f, 0.44f, 0.16f, 0.24f, Dark(wood, 0.2f), 0.1f);
        // The bottle and the glass both end at y = 0.3, where the counter top begins, so they
        // stand on it. Moving the counter means moving them too.
        p.Rect(0.2f, 0.14f, 0.08f, 0.16f, Rgba.Hex("#66bb6a"), 0.3f);
        p.Rect(0.62f, 0.16f, 0.14f, 0.14f, Rgba.Hex("#ffca28"), 0.2f);
        p.Rect(0.62f, 0.14f, 0.14f, 0.04f, White, 0.5f);
        p.Circle(0.2f, 0.82f, 0.08f, Rgba.Hex("#d32f2f"));
        p.Rect(0.19f, 0.82f, 0.02f, 0.14f, Tyre);
        p.Circle(0.8f, 0.82f, 0.08f, Rgba.Hex("#d32f2f"));
        p.Rect(0.79f, 0.82f, 0.02f, 0.14f, Tyre);
    }

    /// <summary>A hanging inn sign with a foaming mug painted on it.</summary>
    private static void BarSign(ResourceIconPen p)
    {
        p.Line(0.06f, 0.04f, 0.06f, 0.96f, 0.05f, Tyre);
        p.Line(0.06f, 0.1f, 0.9f, 0.1f, 0.05f, Tyre);
        // The hangers run down to 0.26, a little past the board's top at 0.24, so the board covers
        // their ends.
        p.Line(0.28f, 0.1f, 0.28f, 0.26f, 0.02f, Tyre);
        p.Line(0.78f, 0.1f, 0.78f, 0.26f, 0.02f, Tyre);
        p.Rect(0.16f, 0.24f, 0.74f, 0.6f, Rgba.Hex("#2e7d32"), 0.2f);
        // The handle is a whole ring. The mug drawn next hides its left part, up to x = 0.66, and
        // leaves only the loop outside.
        p.Ring(0.7f, 0.56f, 0.06f, 0.1f, Rgba.Hex("#ffca28"));
        p.Rect(0.34f, 0.4f, 0.32f, 0.36f, Rgba.Hex("#ffca28"), 0.2f);
        p.Circle(0.4f, 0.38f, 0.08f, White);
        p.Circle(0.52f, 0.36f, 0.09f, White);
        p.Circle(0.62f, 0.39f, 0.07f, White);
    }

    private static void WoodenBarrel(ResourceIconPen p)
    {
        var wood = Rgba.Hex("#a1693a");
        p.Rect(0.18f, 0.08f, 0.64f, 0.86f, wood, 0.5f);
        // A shorter, wider block over the tall one gives the barrel its bulge. The middle hoop has
        // the width of this block, 0.76, and the outer hoops are narrower at 0.68.
        p.Rect(0.12f, 0.24f, 0.76f, 0.52f, wood, 0.5f);
        foreach (var x in new[] { 0.32f, 0.5f, 0.68f }) p.Line(x, 0.1f, x, 0.92f, 0.02f, Dark(wood, 0.25f));
        p.Rect(0.16f, 0.2f, 0.68f, 0.06f, Tyre);
        p.Rect(0.12f, 0.48f, 0.76f, 0.06f, Tyre);
        p.Rect(0.16f, 0.76f, 0.68f, 0.06f, Tyre);
    }

    private static void BigCup(ResourceIconPen p)
    {
        p.Line(0.38f, 0.2f, 0.42f, 0.04f, 0.04f, White.WithAlpha(170));
        p.Line(0.56f, 0.2f, 0.6f, 0.04f, 0.04f, White.WithAlpha(170));
        // Drawn before the cup, whose side hides the left half of the ring and leaves a handle.
        p.Ring(0.76f, 0.52f, 0.08f, 0.14f, White);
        p.Poly(White, (0.14f, 0.26f), (0.8f, 0.26f), (0.7f, 0.84f), (0.24f, 0.84f));
        p.Rect(0.16f, 0.26f, 0.62f, 0.08f, Rgba.Hex("#6d4c41"), 0.5f);
        p.Rect(0.26f, 0.5f, 0.42f, 0.08f, Rgba.Hex("#ef5350"));
        p.Rect(0.06f, 0.84f, 0.82f, 0.08f, Light(Glass, 0.3f), 1f);
    }

    private static void BigDonut(ResourceIconPen p)
    {
        p.Ring(0.5f, 0.52f, 0.14f, 0.42f, Rgba.Hex("#d7a35e"));
        // The icing's ring is centred 0.04 higher and is 0.04 smaller in outer radius than the
        // dough's. Their top edges therefore meet at 0.1, while 0.08 of dough shows at the bottom.
        p.Ring(0.5f, 0.48f, 0.16f, 0.38f, Rgba.Hex("#f48fb1"));
        foreach (var (x, y, c) in new[] { (0.3f, 0.3f, "#fff176"), (0.62f, 0.22f, "#4fc3f7"), (0.76f, 0.46f, "#81c784"),
                     (0.68f, 0.7f, "#fff176"), (0.34f, 0.68f, "#4fc3f7"), (0.22f, 0.5f, "#ffffff") })
            p.Line(x - 0.03f, y, x + 0.03f, y + 0.02f, 0.03f, Rgba.Hex(c));
    }

    private static void BigHamburger(ResourceIconPen p)
    {
        var bun = Rgba.Hex("#f4a742");
        HalfDiscUp(p, 0.5f, 0.44f, 0.42f, bun);
        foreach (var (x, y) in new[] { (0.34f, 0.26f), (0.5f, 0.2f), (0.64f, 0.28f) }) p.Circle(x, y, 0.02f, White);
        // The fillings are stacked so that each starts at or above the end of the one before: 0.44
        // to 0.52, 0.5 to 0.56, 0.56 to 0.68, then the lower bun. A thinner layer would let the
        // background through.
        p.Rect(0.06f, 0.44f, 0.88f, 0.08f, Leaf, 0.6f);
        p.Rect(0.08f, 0.5f, 0.84f, 0.06f, Rgba.Hex("#e53935"), 0.6f);
        p.Rect(0.06f, 0.56f, 0.88f, 0.12f, Rgba.Hex("#6d4c41"), 0.6f);
        p.Rect(0.08f, 0.68f, 0.84f, 0.14f, bun, 0.6f);
    }

    /// <summary>The upper half of a disc, as one convex polygon.</summary>
    private static void HalfDiscUp(ResourceIconPen p, float cx, float cy, float r, Rgba c)
    {
        // Works like HalfDisc turned half round: both sine and cosine are subtracted, so the arc
        // goes from the left end (cx - r, cy) over the top (cx, cy - r) to the right end. The
        // array's 13 places match k = 0 to 12, and the flat side lies at cy.
        var points = new (float x, float y)[13];
        for (var k = 0; k <= 12; k++)
        {
            var a = MathF.PI * k / 12f;
            points[k] = (cx - r * MathF.Cos(a), cy - r * MathF.Sin(a));
        }
        p.Poly(c, points);
    }

    private static void FilingCabinet(ResourceIconPen p)
    {
        var metal = Rgba.Hex("#90a4ae");
        p.Rect(0.26f, 0.02f, 0.48f, 0.94f, metal, 0.08f);
        for (var k = 0; k < 3; k++)
        {
            // The drawers start at 0.06, 0.36 and 0.66. Each is 0.26 high, which leaves gaps of
            // 0.04 and ends the last one at 0.92, inside the cabinet's 0.96.
            var y = 0.06f + k * 0.3f;
            p.Rect(0.3f, y, 0.4f, 0.26f, Light(metal, 0.2f), 0.08f);
            p.Rect(0.42f, y + 0.12f, 0.16f, 0.05f, Tyre, 0.6f);
            p.Rect(0.45f, y + 0.03f, 0.1f, 0.06f, White, 0.2f);
        }
        p.Poly(White, (0.74f, 0.12f), (0.9f, 0.06f), (0.9f, 0.24f), (0.74f, 0.24f));
    }

    private static void Telephone(ResourceIconPen p)
    {
        var body = Rgba.Hex("#e53935");
        p.Rect(0.06f, 0.16f, 0.88f, 0.16f, Dark(body, 0.2f), 1f);
        p.Rect(0.06f, 0.22f, 0.18f, 0.18f, Dark(body, 0.2f), 0.6f);
        p.Rect(0.76f, 0.22f, 0.18f, 0.18f, Dark(body, 0.2f), 0.6f);
        p.Poly(body, (0.26f, 0.38f), (0.74f, 0.38f), (0.9f, 0.9f), (0.1f, 0.9f));
        p.Circle(0.5f, 0.64f, 0.18f, White);
        for (var k = 0; k < 8; k++)
        {
            // Eight holes stand 45 degrees apart. They reach 0.11 + 0.03 = 0.14 from the centre,
            // within the dial's 0.18, and their centres are about 0.08 apart, so holes 0.06 wide
            // do not touch.
            var a = MathF.PI * 2 * k / 8f;
            p.Circle(0.5f + 0.11f * MathF.Cos(a), 0.64f + 0.11f * MathF.Sin(a), 0.03f, Tyre);
        }
    }

    private static void Calculator(ResourceIconPen p)
    {
        p.Rect(0.18f, 0.04f, 0.64f, 0.92f, Rgba.Hex("#37474f"), 0.15f);
        p.Rect(0.26f, 0.1f, 0.48f, 0.18f, Rgba.Hex("#c5e1a5"), 0.1f);
        p.Rect(0.5f, 0.16f, 0.2f, 0.06f, Tyre);
        // Four rows of three keys; only the last key, in the bottom right corner, is orange. That
        // key ends at 0.73 across and 0.88 down, inside the case.
        for (var r = 0; r < 4; r++)
            for (var c = 0; c < 3; c++)
                p.Rect(0.26f + c * 0.17f, 0.36f + r * 0.14f, 0.13f, 0.1f, c == 2 && r == 3 ? Rgba.Hex("#ff9800") : Rgba.Hex("#eceff1"), 0.3f);
    }

    private static void Laptop(ResourceIconPen p)
    {
        p.Rect(0.14f, 0.1f, 0.72f, 0.52f, Rgba.Hex("#455a64"), 0.08f);
        p.Rect(0.19f, 0.15f, 0.62f, 0.42f, Rgba.Hex("#4fc3f7"), 0.04f);
        // The shine is a triangle that shares the screen's upper left corner, so it has to move
        // with the screen.
        p.Poly(Light(Rgba.Hex("#4fc3f7"), 0.35f), (0.19f, 0.15f), (0.5f, 0.15f), (0.19f, 0.42f));
        // The keyboard's back edge matches the lid's width and its lower edge at 0.62. The front
        // edge is wider, so the base seems to come towards the viewer.
        p.Poly(Rgba.Hex("#90a4ae"), (0.14f, 0.62f), (0.86f, 0.62f), (0.98f, 0.84f), (0.02f, 0.84f));
        p.Rect(0.4f, 0.74f, 0.2f, 0.05f, DarkSteel, 0.5f);
    }

    private static void Printer(ResourceIconPen p)
    {
        // The blank sheet goes behind the case, which covers its lower end. The printed one is
        // drawn after the slot and starts inside it at 0.6, so it seems to come out of it.
        p.Rect(0.26f, 0.06f, 0.48f, 0.3f, White);
        p.Rect(0.08f, 0.3f, 0.84f, 0.4f, Rgba.Hex("#b0bec5"), 0.2f);
        p.Rect(0.72f, 0.38f, 0.1f, 0.06f, Leaf, 0.5f);
        p.Rect(0.2f, 0.56f, 0.6f, 0.06f, Tyre);
        p.Rect(0.24f, 0.6f, 0.52f, 0.34f, White);
        p.Line(0.3f, 0.7f, 0.7f, 0.7f, 0.025f, Rgba.Hex("#90a4ae"));
        p.Line(0.3f, 0.8f, 0.62f, 0.8f, 0.025f, Rgba.Hex("#90a4ae"));
    }

    private static void FlashDrive(ResourceIconPen p)
    {
        // The stick lies at 45 degrees, so its plug and body are polygons with turned corners
        // instead of Rect calls. The plug comes first and the body covers its near end.
        p.Poly(Steel, (0.64f, 0.14f), (0.86f, 0.36f), (0.72f, 0.5f), (0.5f, 0.28f));
        p.Rect(0.7f, 0.26f, 0.05f, 0.05f, Tyre);
        p.Poly(Rgba.Hex("#ab47bc"), (0.5f, 0.22f), (0.78f, 0.5f), (0.38f, 0.9f), (0.1f, 0.62f));
        p.Circle(0.3f, 0.66f, 0.05f, Light(Rgba.Hex("#ab47bc"), 0.5f));
    }

    private static void Server(ResourceIconPen p)
    {
        p.Rect(0.2f, 0.02f, 0.6f, 0.96f, Rgba.Hex("#263238"), 0.08f);
        for (var k = 0; k < 4; k++)
        {
            // Units start 0.22 apart and are 0.16 high, so the fourth ends at 0.9, inside the
            // case. The lamps alternate, green for k = 0 and 2 and amber for 1 and 3.
            var y = 0.08f + k * 0.22f;
            p.Rect(0.26f, y, 0.48f, 0.16f, Rgba.Hex("#455a64"), 0.1f);
            p.Circle(0.34f, y + 0.08f, 0.03f, k % 2 == 0 ? Rgba.Hex("#76ff03") : Rgba.Hex("#ffca28"));
            p.Line(0.46f, y + 0.08f, 0.68f, y + 0.08f, 0.03f, Tyre);
        }
    }

    private static void Projector(ResourceIconPen p)
    {
        // The see-through beam is drawn first. Its narrow end at 0.7 lies under the lens, which
        // reaches 0.73, so the light seems to start there.
        p.Poly(Glow.WithAlpha(130), (0.7f, 0.42f), (0.98f, 0.1f), (0.98f, 0.86f));
        p.Rect(0.04f, 0.32f, 0.64f, 0.36f, Rgba.Hex("#eceff1"), 0.2f);
        p.Circle(0.6f, 0.5f, 0.13f, Tyre);
        p.Circle(0.6f, 0.5f, 0.07f, Rgba.Hex("#4fc3f7"));
        p.Rect(0.12f, 0.4f, 0.24f, 0.05f, DarkSteel, 0.5f);
        p.Rect(0.12f, 0.68f, 0.06f, 0.1f, Tyre);
        p.Rect(0.52f, 0.68f, 0.06f, 0.1f, Tyre);
    }

    private static void Microcircuit(ResourceIconPen p)
    {
        for (var k = 0; k < 5; k++)
        {
            // One centre position serves a pin on all four sides. The values run from 0.26 to
            // 0.74, even about the middle, and 0.025 is half a pin's width.
            var t = 0.26f + k * 0.12f;
            p.Rect(t - 0.025f, 0.06f, 0.05f, 0.16f, Steel);
            p.Rect(t - 0.025f, 0.78f, 0.05f, 0.16f, Steel);
            p.Rect(0.06f, t - 0.025f, 0.16f, 0.05f, Steel);
            p.Rect(0.78f, t - 0.025f, 0.16f, 0.05f, Steel);
        }
        // Covers the inner 0.04 of each pin, so the pins seem to come out from under the chip.
        p.Rect(0.18f, 0.18f, 0.64f, 0.64f, Rgba.Hex("#212121"), 0.1f);
        p.Rect(0.36f, 0.36f, 0.28f, 0.28f, Rgba.Hex("#ffca28"), 0.1f);
        p.Circle(0.26f, 0.26f, 0.03f, DarkSteel);
    }

    /// <summary>Three coloured cables with bared copper ends.</summary>
    private static void Wires(ResourceIconPen p)
    {
        var copper = Rgba.Hex("#ffb74d");
        foreach (var (y, c) in new[] { (0.28f, "#e53935"), (0.5f, "#fdd835"), (0.72f, "#43a047") })
        {
            // Each cable is two lines sharing the bend at x = 0.46. For y = 0.28 it rises from 0.4
            // to 0.22 and then sinks to 0.28. Change the bend in both calls, or the cable breaks.
            p.Line(0.14f, y + 0.12f, 0.46f, y - 0.06f, 0.09f, Rgba.Hex(c));
            p.Line(0.46f, y - 0.06f, 0.76f, y, 0.09f, Rgba.Hex(c));
            // The copper starts where the cover ends and is less than half as thick, 0.04 against
            // 0.09, so it looks bared.
            p.Line(0.76f, y, 0.94f, y, 0.04f, copper);
        }
    }
}
