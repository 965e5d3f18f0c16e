/*
 * Turns item numbers into small pictures of building goods, power machines, oil gear and fuels.
 * Power pairs a number with a background colour, a drawing method and, for some items, a short
 * text; the drawing method then issues shapes to the pen it is given and keeps no state of its
 * own. Positions and sizes are fractions of the picture, with x running right and y running down.
 * Later shapes cover earlier ones, so the order of calls inside a method is part of the picture.
 * Light and Dark derive highlights and shadows from one base colour, so repainting an item mostly
 * means changing that one value.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

// Building materials, machines that make power, the oil trade's tanks and pumps, and the refinery's fuels.
internal static partial class ItemArt
{
    /// <summary>
    /// Each constant colours a whole group of entries in the switch below, so changing one repaints
    /// them together. Constants and methods here share one namespace with the other parts of the
    /// partial class, so a new name must be unique across them.
    /// </summary>
    private const string Yard = "#4f7ea0";
    private const string Powerhouse = "#e6a23c";
    private const string Oilfield = "#c9b458";
    private const string Refinery = "#37474f";

    /// <summary>
    /// Gives null for a number outside this group, so a caller has to handle a miss. Methods that
    /// need only the pen are passed by name; Motor also needs a size, so a lambda fixes it. The
    /// texts tell apart items with like pictures, such as the three motors at 250, 1k and 5k.
    /// </summary>
    private static Look? Power(int id) => id switch
    {
        38 => L(Yard, Planks),
        39 => L(Yard, PlasticBottle),
        69 => L(Yard, ConcreteBlock),
        108 => L(Yard, GoldIngot),
        51 => L(Powerhouse, SteamBoiler),
        53 => L(Meadow, WaterTower),
        76 => L(Meadow, Trough),
        77 => L(Powerhouse, SolarPanel),
        79 => L(Powerhouse, p => Motor(p, 0), "250"),
        81 => L(Powerhouse, p => Motor(p, 1), "1k"),
        85 => L(Powerhouse, p => Motor(p, 2), "5k"),
        91 => L(Powerhouse, WindTurbine),
        92 => L(Powerhouse, Hydroturbine),
        93 => L(Powerhouse, NuclearPlant),
        80 => L(Oilfield, Jerrycan),
        82 => L(Oilfield, OilDrum),
        83 => L(Oilfield, Pumpjack),
        84 => L(Oilfield, LyingTank, "1k"),
        86 => L(Oilfield, StandingTank, "2k"),
        65 => L("#1d2a44", RocketEngine),
        66 => L("#1d2a44", OxygenCylinder),
        118 => L(Refinery, FuelDispenser),
        119 => L(Refinery, KeroseneFlask),
        120 => L(Refinery, FuelOilDrip),
        121 => L(Refinery, RocketFuelTank),
        _ => null,
    };

    private static void Planks(ResourceIconPen p)
    {
        // Planks run from the bottom up, 0.2 apart and 0.16 high, which leaves a gap of 0.04
        // between them.
        foreach (var (y, shade) in new[] { (0.62f, 0.15f), (0.42f, 0f), (0.22f, -0.15f) })
        {
            // The sign of shade picks the helper and its size the strength: 0.15 darkens the
            // bottom plank, 0 leaves the middle one as it is, and -0.15 becomes Light by 0.15 for
            // the top one. Grain and knot are darkened from the result, so they follow their
            // plank.
            var wood = shade >= 0 ? Dark(LightWood, shade) : Light(LightWood, -shade);
            p.Rect(0.06f, y, 0.88f, 0.16f, wood, 0.2f);
            p.Line(0.14f, y + 0.06f, 0.6f, y + 0.06f, 0.02f, Dark(wood, 0.25f));
            p.Circle(0.76f, y + 0.08f, 0.03f, Dark(wood, 0.3f));
        }
    }

    private static void PlasticBottle(ResourceIconPen p)
    {
        var plastic = Rgba.Hex("#80deea");
        p.Rect(0.42f, 0.04f, 0.16f, 0.1f, Rgba.Hex("#1e88e5"), 0.2f);
        p.Poly(plastic, (0.42f, 0.14f), (0.58f, 0.14f), (0.7f, 0.32f), (0.3f, 0.32f));
        p.Rect(0.28f, 0.3f, 0.44f, 0.64f, plastic, 0.2f);
        p.Rect(0.28f, 0.48f, 0.44f, 0.2f, Rgba.Hex("#1e88e5"));
        // The shine comes last because it runs from 0.34 to 0.88 and has to cross the label, which
        // lies between 0.48 and 0.68.
        p.Rect(0.33f, 0.34f, 0.07f, 0.54f, Light(plastic, 0.6f), 0.8f);
    }

    private static void ConcreteBlock(ResourceIconPen p)
    {
        var grey = Rgba.Hex("#bdbdbd");
        // Top and side are slanted faces that must share corners with the front rectangle. Its
        // right edge is 0.08 + 0.68 = 0.76 and its bottom 0.34 + 0.54 = 0.88, the same numbers
        // used in the side face; move one and the block comes apart.
        p.Poly(Light(grey, 0.35f), (0.08f, 0.34f), (0.28f, 0.16f), (0.94f, 0.16f), (0.76f, 0.34f));
        p.Poly(Dark(grey, 0.25f), (0.76f, 0.34f), (0.94f, 0.16f), (0.94f, 0.7f), (0.76f, 0.88f));
        p.Rect(0.08f, 0.34f, 0.68f, 0.54f, grey);
        p.Rect(0.16f, 0.44f, 0.2f, 0.34f, Dark(grey, 0.45f), 0.1f);
        p.Rect(0.48f, 0.44f, 0.2f, 0.34f, Dark(grey, 0.45f), 0.1f);
    }

    private static void GoldIngot(ResourceIconPen p)
    {
        var gold = Rgba.Hex("#f5c242");
        // The top face ends on the edge from 0.1 to 0.9 at height 0.5, where the front face
        // begins, so both polygons must change together.
        p.Poly(Light(gold, 0.35f), (0.24f, 0.3f), (0.76f, 0.3f), (0.9f, 0.5f), (0.1f, 0.5f));
        p.Poly(gold, (0.1f, 0.5f), (0.9f, 0.5f), (0.96f, 0.78f), (0.04f, 0.78f));
        p.Rect(0.36f, 0.56f, 0.28f, 0.14f, Dark(gold, 0.2f), 0.3f);
        p.Line(0.3f, 0.36f, 0.56f, 0.36f, 0.03f, White.WithAlpha(200));
    }

    private static void SteamBoiler(ResourceIconPen p)
    {
        var tank = Rgba.Hex("#c62828");
        Puffs(p, 0.66f, 0.14f, 0.08f, White.WithAlpha(220));
        // The chimney reaches down to 0.36 while the tank starts at 0.3, so the tank, drawn next,
        // hides its foot.
        p.Rect(0.58f, 0.16f, 0.08f, 0.2f, DarkSteel);
        p.Rect(0.2f, 0.3f, 0.5f, 0.64f, tank, 0.4f);
        p.Rect(0.2f, 0.48f, 0.5f, 0.04f, Dark(tank, 0.3f));
        p.Rect(0.2f, 0.74f, 0.5f, 0.04f, Dark(tank, 0.3f));
        p.Circle(0.45f, 0.62f, 0.09f, White);
        // The needle starts at the centre of the dial and is about 0.08 long, just short of the
        // dial's radius of 0.09.
        p.Line(0.45f, 0.62f, 0.5f, 0.56f, 0.02f, Ink);
        p.Line(0.7f, 0.66f, 0.92f, 0.66f, 0.06f, DarkSteel);
    }

    private static void WaterTower(ResourceIconPen p)
    {
        var water = Rgba.Hex("#42a5f5");
        // Each pair holds the x of a leg at the top and at the ground, so 0.28 to 0.2 leans
        // outwards. Legs start at 0.6, above the tank's lower edge at 0.62, and the tank drawn
        // later covers the joint.
        foreach (var (a, b) in new[] { (0.28f, 0.2f), (0.72f, 0.8f), (0.42f, 0.4f), (0.58f, 0.6f) }) p.Line(a, 0.6f, b, 0.96f, 0.04f, Timber);
        p.Line(0.24f, 0.78f, 0.76f, 0.78f, 0.03f, Timber);
        p.Poly(Dark(water, 0.3f), (0.5f, 0.04f), (0.84f, 0.22f), (0.16f, 0.22f));
        p.Rect(0.16f, 0.2f, 0.68f, 0.42f, water, 0.15f);
        p.Rect(0.16f, 0.32f, 0.68f, 0.04f, Dark(water, 0.25f));
        p.Rect(0.16f, 0.48f, 0.68f, 0.04f, Dark(water, 0.25f));
    }

    private static void Trough(ResourceIconPen p)
    {
        var wood = Rgba.Hex("#8d6e63");
        p.Rect(0.14f, 0.66f, 0.06f, 0.28f, Dark(wood, 0.3f));
        p.Rect(0.8f, 0.66f, 0.06f, 0.28f, Dark(wood, 0.3f));
        // Drawn after the legs, whose tops at 0.66 vanish behind the trough's lower edge at 0.72.
        p.Poly(wood, (0.04f, 0.34f), (0.96f, 0.34f), (0.86f, 0.72f), (0.14f, 0.72f));
        p.Rect(0.08f, 0.34f, 0.84f, 0.1f, Rgba.Hex("#4fc3f7"), 0.5f);
        p.Line(0.1f, 0.54f, 0.9f, 0.54f, 0.02f, Dark(wood, 0.3f));
        p.Circle(0.3f, 0.2f, 0.04f, Rgba.Hex("#4fc3f7"));
        p.Circle(0.7f, 0.24f, 0.03f, Rgba.Hex("#4fc3f7"));
    }

    private static void SolarPanel(ResourceIconPen p)
    {
        p.Circle(0.84f, 0.14f, 0.1f, FlameCore);
        p.Line(0.5f, 0.6f, 0.5f, 0.94f, 0.06f, DarkSteel);
        p.Rect(0.3f, 0.9f, 0.4f, 0.06f, DarkSteel, 0.5f);
        p.Poly(Rgba.Hex("#1565c0"), (0.22f, 0.22f), (0.8f, 0.3f), (0.94f, 0.66f), (0.06f, 0.58f));
        // Starts at 1 and stops at 3 because the panel's own sides already bound the first and
        // last columns.
        for (var k = 1; k < 4; k++)
        {
            var t = k / 4f;
            // Walks the same share t along the panel's top and bottom edges, so the lines lean
            // with the perspective. For k = 2, t is 0.5 and the line runs from (0.51, 0.26) to
            // (0.5, 0.62). The figures repeat the panel's corners and must change with them.
            p.Line(0.22f + (0.8f - 0.22f) * t, 0.22f + 0.08f * t, 0.06f + (0.94f - 0.06f) * t, 0.58f + 0.08f * t, 0.015f, Rgba.Hex("#90caf9"));
        }
        // Joins the midpoints of the slanted sides: the left one lies between (0.22, 0.22) and
        // (0.06, 0.58), which gives (0.14, 0.4).
        p.Line(0.14f, 0.4f, 0.87f, 0.48f, 0.015f, Rgba.Hex("#90caf9"));
    }

    /// <summary>An electric motor: a small round one, a finned one with its terminal box, a big one with a fan cover.</summary>
    private static void Motor(ResourceIconPen p, int size)
    {
        var body = Rgba.Hex("#5c6bc0");
        // Sizes 0 and 1 have their own drawing; any other value falls to the largest motor.
        switch (size)
        {
            case 0:
                p.Rect(0.3f, 0.72f, 0.4f, 0.1f, DarkSteel, 0.3f);
                p.Circle(0.5f, 0.52f, 0.24f, body);
                p.Circle(0.5f, 0.52f, 0.14f, Light(body, 0.3f));
                p.Circle(0.5f, 0.52f, 0.05f, Steel);
                break;
            case 1:
                p.Line(0.74f, 0.56f, 0.96f, 0.56f, 0.06f, Steel);
                p.Rect(0.36f, 0.18f, 0.2f, 0.14f, Tyre, 0.2f);
                p.Rect(0.14f, 0.3f, 0.62f, 0.52f, body, 0.3f);
                // Five fins at x = 0.22, 0.33, 0.44, 0.55 and 0.66, all inside the body, which
                // spans 0.14 to 0.76.
                for (var k = 0; k < 5; k++) p.Line(0.22f + k * 0.11f, 0.34f, 0.22f + k * 0.11f, 0.78f, 0.03f, Dark(body, 0.3f));
                p.Rect(0.1f, 0.8f, 0.7f, 0.08f, DarkSteel, 0.3f);
                break;
            default:
                p.Line(0.84f, 0.5f, 0.98f, 0.5f, 0.08f, Steel);
                p.Rect(0.3f, 0.08f, 0.28f, 0.16f, Tyre, 0.2f);
                // Two triangles that overlap between 0.15 and 0.17 form one lightning bolt, kept
                // within the terminal box.
                p.Poly(FlameCore, (0.47f, 0.1f), (0.39f, 0.17f), (0.46f, 0.17f));
                p.Poly(FlameCore, (0.44f, 0.15f), (0.49f, 0.15f), (0.41f, 0.22f));
                p.Rect(0.2f, 0.22f, 0.64f, 0.56f, Dark(body, 0.15f), 0.2f);
                p.Circle(0.2f, 0.5f, 0.2f, DarkSteel);
                p.Ring(0.2f, 0.5f, 0.1f, 0.13f, Tyre);
                p.Ring(0.2f, 0.5f, 0.02f, 0.05f, Tyre);
                p.Rect(0.02f, 0.8f, 0.96f, 0.12f, Tyre, 0.2f);
                break;
        }
    }

    private static void WindTurbine(ResourceIconPen p)
    {
        p.Poly(White, (0.47f, 0.34f), (0.53f, 0.34f), (0.58f, 0.98f), (0.42f, 0.98f));
        for (var k = 0; k < 3; k++)
        {
            // Starts at minus a quarter turn, which points up because y grows downwards, then
            // steps by 120 degrees. For k = 1 the angle is 30 degrees and the tip lands near
            // (0.79, 0.49), to the lower right.
            var a = -MathF.PI / 2 + k * 2 * MathF.PI / 3;
            var (c, s) = (MathF.Cos(a), MathF.Sin(a));
            // The terms with s and c swapped step 0.04 sideways from the hub, at right angles to
            // the blade, to give its base some width. The hub's radius of 0.06 then covers all
            // three bases.
            p.Poly(White, (0.5f - 0.04f * s, 0.32f + 0.04f * c), (0.5f + 0.34f * c, 0.32f + 0.34f * s), (0.5f + 0.04f * s, 0.32f - 0.04f * c));
        }
        p.Circle(0.5f, 0.32f, 0.06f, DarkSteel);
    }

    private static void Hydroturbine(ResourceIconPen p)
    {
        var water = Rgba.Hex("#29b6f6");
        p.Rect(0.02f, 0.04f, 0.36f, 0.92f, Rgba.Hex("#9e9e9e"));
        // The pool starts at 0.36, slightly inside the wall that ends at 0.38, so no gap shows
        // between them.
        p.Rect(0.36f, 0.62f, 0.62f, 0.34f, water);
        p.Poly(water, (0.02f, 0.1f), (0.38f, 0.1f), (0.38f, 0.36f));
        for (var k = 0; k < 6; k++)
        {
            var a = k * MathF.PI / 3;
            var (c, s) = (MathF.Cos(a), MathF.Sin(a));
            // Six blades, 60 degrees apart, each with one edge straight out from the hub and the
            // other corner pushed 0.1 sideways. For k = 0 the outer corners are (0.94, 0.54) and
            // (0.94, 0.44). Pushing only one corner makes the wheel look as if it turns.
            p.Poly(Rgba.Hex("#ffca28"), (0.64f, 0.44f), (0.64f + 0.3f * c - 0.1f * s, 0.44f + 0.3f * s + 0.1f * c), (0.64f + 0.3f * c, 0.44f + 0.3f * s));
        }
        p.Circle(0.64f, 0.44f, 0.08f, DarkSteel);
    }

    private static void NuclearPlant(ResourceIconPen p)
    {
        Puffs(p, 0.36f, 0.12f, 0.1f, White.WithAlpha(230));
        p.Poly(Rgba.Hex("#cfd8dc"), (0.2f, 0.2f), (0.5f, 0.2f), (0.6f, 0.94f), (0.1f, 0.94f));
        p.Rect(0.56f, 0.56f, 0.4f, 0.38f, Rgba.Hex("#eceff1"), 0.1f);
        // The dome is a full circle whose lower half melts into the block, since both share a
        // colour and the block is 0.4 wide, twice the radius.
        p.Circle(0.76f, 0.56f, 0.2f, Rgba.Hex("#eceff1"));
        p.Circle(0.76f, 0.72f, 0.12f, FlameCore);
        for (var k = 0; k < 3; k++)
        {
            var a = -MathF.PI / 2 + k * 2 * MathF.PI / 3;
            // Each blade of the sign spans 0.45 radians to either side of its middle, about 52
            // degrees in all, which leaves wider yellow gaps between the three. Their reach of
            // 0.11 keeps them inside the disc of radius 0.12.
            var (a0, a1) = (a - 0.45f, a + 0.45f);
            p.Poly(Ink, (0.76f, 0.72f), (0.76f + 0.11f * MathF.Cos(a0), 0.72f + 0.11f * MathF.Sin(a0)), (0.76f + 0.11f * MathF.Cos(a1), 0.72f + 0.11f * MathF.Sin(a1)));
        }
        p.Circle(0.76f, 0.72f, 0.025f, Ink);
    }

    private static void Jerrycan(ResourceIconPen p)
    {
        var can = Rgba.Hex("#558b2f");
        p.Rect(0.18f, 0.1f, 0.44f, 0.14f, Dark(can, 0.3f), 0.4f);
        foreach (var x in new[] { 0.24f, 0.36f, 0.48f }) p.Rect(x, 0.13f, 0.06f, 0.08f, Rgba.Hex("#1b1b1b"));
        p.Rect(0.66f, 0.1f, 0.14f, 0.14f, Tyre, 0.3f);
        // Covers the lower edges of the handle and the cap, which both end at 0.24, so they seem
        // to grow out of the can.
        p.Rect(0.14f, 0.22f, 0.72f, 0.72f, can, 0.12f);
        p.Rect(0.22f, 0.32f, 0.56f, 0.52f, Dark(can, 0.15f), 0.12f);
        p.Line(0.22f, 0.58f, 0.78f, 0.58f, 0.04f, Light(can, 0.25f));
    }

    private static void OilDrum(ResourceIconPen p)
    {
        var drum = Rgba.Hex("#1e88e5");
        p.Rect(0.12f, 0.2f, 0.76f, 0.72f, drum, 0.15f);
        // The lid is centred on the drum's upper edge at 0.2, reaching 0.06 above and below it,
        // which makes the flat body look round.
        p.Rect(0.12f, 0.14f, 0.76f, 0.12f, Light(drum, 0.35f), 1f);
        p.Rect(0.6f, 0.16f, 0.1f, 0.06f, Tyre, 0.3f);
        // The hoops are 0.02 wider than the drum on each side so that they stand out from its
        // outline.
        p.Rect(0.1f, 0.4f, 0.8f, 0.05f, Dark(drum, 0.35f));
        p.Rect(0.1f, 0.74f, 0.8f, 0.05f, Dark(drum, 0.35f));
        // A triangle for the point and a circle for the belly make one drop; they must overlap and
        // share a colour or the seam shows.
        p.Poly(White, (0.5f, 0.44f), (0.6f, 0.6f), (0.4f, 0.6f));
        p.Circle(0.5f, 0.63f, 0.1f, White);
    }

    /// <summary>A nodding oil pump: frame, walking beam, horse head and counterweight.</summary>
    private static void Pumpjack(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#d84315");
        p.Rect(0.02f, 0.88f, 0.96f, 0.08f, Tyre);
        p.Poly(DarkSteel, (0.5f, 0.32f), (0.66f, 0.88f), (0.34f, 0.88f));
        p.Line(0.08f, 0.3f, 0.84f, 0.38f, 0.07f, paint);
        p.Poly(paint, (0.02f, 0.18f), (0.14f, 0.22f), (0.14f, 0.5f), (0.04f, 0.52f));
        p.Line(0.06f, 0.5f, 0.06f, 0.88f, 0.02f, Ink);
        p.Circle(0.78f, 0.6f, 0.13f, Tyre);
        // Links the back of the beam to the centre of the counterweight, so both ends depend on
        // shapes drawn above.
        p.Line(0.84f, 0.38f, 0.78f, 0.6f, 0.04f, DarkSteel);
        // The pivot sits on the beam: at x = 0.5 the sloping line has come down to about 0.34.
        // Tilt the beam and this point must move too.
        p.Circle(0.5f, 0.34f, 0.04f, Tyre);
    }

    private static void LyingTank(ResourceIconPen p)
    {
        var tank = Rgba.Hex("#eceff1");
        p.Poly(DarkSteel, (0.2f, 0.66f), (0.3f, 0.66f), (0.34f, 0.9f), (0.16f, 0.9f));
        p.Poly(DarkSteel, (0.7f, 0.66f), (0.8f, 0.66f), (0.84f, 0.9f), (0.66f, 0.9f));
        p.Rect(0.04f, 0.3f, 0.92f, 0.42f, tank, 1f);
        p.Rect(0.44f, 0.22f, 0.12f, 0.1f, DarkSteel, 0.3f);
        // This stripe has square ends and runs the tank's full width, so it has to stay near the
        // middle, around 0.51, where the rounded ends reach furthest out.
        p.Rect(0.04f, 0.46f, 0.92f, 0.08f, Rgba.Hex("#f57c00"));
    }

    private static void StandingTank(ResourceIconPen p)
    {
        var tank = Rgba.Hex("#eceff1");
        p.Rect(0.16f, 0.22f, 0.6f, 0.72f, tank, 0.08f);
        p.Poly(Light(Steel, 0.3f), (0.16f, 0.24f), (0.46f, 0.06f), (0.76f, 0.24f));
        p.Rect(0.16f, 0.52f, 0.6f, 0.08f, Rgba.Hex("#f57c00"));
        p.Line(0.82f, 0.24f, 0.82f, 0.94f, 0.025f, Tyre);
        p.Line(0.92f, 0.24f, 0.92f, 0.94f, 0.025f, Tyre);
        // Six rungs from 0.3 to 0.9 in steps of 0.12, between rails that run from 0.24 to 0.94.
        for (var k = 0; k < 6; k++) p.Line(0.82f, 0.3f + k * 0.12f, 0.92f, 0.3f + k * 0.12f, 0.02f, Tyre);
    }

    private static void RocketEngine(ResourceIconPen p)
    {
        // The flames go first and start at 0.78, so the nozzle, which ends at 0.8, hides their
        // flat tops and they seem to come out of it.
        p.Poly(Flame, (0.24f, 0.78f), (0.76f, 0.78f), (0.5f, 1f));
        p.Poly(FlameCore, (0.36f, 0.78f), (0.64f, 0.78f), (0.5f, 0.92f));
        p.Rect(0.32f, 0.06f, 0.36f, 0.26f, Steel, 0.2f);
        p.Line(0.32f, 0.16f, 0.16f, 0.36f, 0.04f, Rgba.Hex("#ffb74d"));
        p.Line(0.68f, 0.16f, 0.84f, 0.36f, 0.04f, Rgba.Hex("#ffb74d"));
        p.Poly(DarkSteel, (0.4f, 0.3f), (0.6f, 0.3f), (0.8f, 0.8f), (0.2f, 0.8f));
        p.Poly(Light(DarkSteel, 0.3f), (0.44f, 0.34f), (0.5f, 0.34f), (0.4f, 0.76f), (0.3f, 0.76f));
    }

    private static void OxygenCylinder(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#4fc3f7");
        p.Rect(0.44f, 0.02f, 0.12f, 0.12f, DarkSteel, 0.2f);
        p.Rect(0.3f, 0.06f, 0.4f, 0.05f, DarkSteel, 0.5f);
        p.Rect(0.28f, 0.12f, 0.44f, 0.84f, paint, 0.45f);
        p.Rect(0.28f, 0.46f, 0.44f, 0.16f, White);
        p.Circle(0.5f, 0.54f, 0.06f, paint);
        // The shine is drawn after the white band so that it runs over it unbroken.
        p.Rect(0.34f, 0.2f, 0.07f, 0.7f, Light(paint, 0.5f), 0.8f);
    }

    private static void FuelDispenser(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#ffca28");
        p.Rect(0.14f, 0.08f, 0.5f, 0.86f, paint, 0.12f);
        p.Rect(0.22f, 0.16f, 0.34f, 0.2f, Tyre, 0.1f);
        p.Rect(0.26f, 0.22f, 0.2f, 0.06f, Rgba.Hex("#76ff03"));
        p.Rect(0.1f, 0.86f, 0.58f, 0.08f, Tyre, 0.3f);
        p.Line(0.64f, 0.5f, 0.82f, 0.5f, 0.04f, Tyre);
        // The hose turns its corner at (0.82, 0.5), where both segments meet, and ends at 0.3,
        // under the nozzle that reaches down to 0.32.
        p.Line(0.82f, 0.5f, 0.82f, 0.3f, 0.04f, Tyre);
        p.Poly(Tyre, (0.76f, 0.18f), (0.9f, 0.18f), (0.88f, 0.32f), (0.76f, 0.32f));
        p.Line(0.9f, 0.2f, 0.98f, 0.12f, 0.03f, Tyre);
    }

    private static void KeroseneFlask(ResourceIconPen p)
    {
        var glass = Rgba.Hex("#e0f7fa");
        p.Rect(0.4f, 0.04f, 0.2f, 0.08f, Timber, 0.3f);
        p.Rect(0.42f, 0.1f, 0.16f, 0.26f, glass);
        p.Poly(glass, (0.42f, 0.34f), (0.58f, 0.34f), (0.9f, 0.92f), (0.1f, 0.92f));
        // The liquid's upper corners must lie on the slanted glass. At height 0.62 the side is
        // 0.28 / 0.58, or about 0.48, of the way down, so its x is 0.42 - 0.32 * 0.48, roughly
        // 0.27. A new fill level needs both corners worked out again.
        p.Poly(Rgba.Hex("#80deea"), (0.27f, 0.62f), (0.73f, 0.62f), (0.9f, 0.92f), (0.1f, 0.92f));
        p.Circle(0.44f, 0.76f, 0.04f, White);
        p.Circle(0.58f, 0.7f, 0.03f, White);
    }

    private static void FuelOilDrip(ResourceIconPen p)
    {
        var oil = Rgba.Hex("#1b1b1b");
        p.Rect(0.04f, 0.06f, 0.6f, 0.14f, DarkSteel);
        p.Rect(0.5f, 0.06f, 0.16f, 0.24f, DarkSteel, 0.2f);
        p.Poly(oil, (0.58f, 0.3f), (0.72f, 0.56f), (0.44f, 0.56f));
        // Overlaps the triangle above, which ends at 0.56, to round off the drop; the small grey
        // circle that follows is its glint.
        p.Circle(0.58f, 0.62f, 0.15f, oil);
        p.Circle(0.53f, 0.6f, 0.04f, Rgba.Hex("#757575"));
        p.Rect(0.1f, 0.84f, 0.8f, 0.1f, oil, 1f);
    }

    private static void RocketFuelTank(ResourceIconPen p)
    {
        var tank = Rgba.Hex("#eceff1");
        p.Rect(0.26f, 0.08f, 0.48f, 0.86f, tank, 0.5f);
        p.Rect(0.26f, 0.08f, 0.48f, 0.2f, Rgba.Hex("#b3e5fc"), 0.5f);
        p.Rect(0.26f, 0.4f, 0.48f, 0.36f, Rgba.Hex("#e53935"));
        // Has to follow the red band, which would otherwise paint over the flame.
        Fire(p, 0.5f, 0.56f, 0.14f);
        p.Rect(0.2f, 0.86f, 0.6f, 0.08f, DarkSteel, 0.5f);
    }
}
