/*
 * Draws the icons for item ids 146 to 162. The switch in Space pairs an id with a backdrop colour
 * and a drawing method, and that method builds the picture from simple shapes on the pen it
 * receives. Positions are fractions of the icon's side, with (0, 0) at the top left and y growing
 * downwards. Later shapes cover earlier ones, so the order of calls within a method is part of the
 * drawing. Every polygon is convex and lists its points clockwise as seen on screen, mirrored
 * pairs included. The methods keep no state between calls; they share only the constant colours
 * and the small helpers Stars, EarthCurve and Cap.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

// The space age: four satellites, the rockets that carry them, the high flights and the planets.
internal static partial class ItemArt
{
    private const string Orbit = "#14213d";
    private const string Launch = "#1d2a44";
    private const string Stratosphere = "#3d7cc9";
    private const string DeepSpace = "#1a1033";

    /// <summary>
    /// These are parsed once, when the class is initialised, while colours used in a single drawing
    /// are parsed as it is painted. Each initialiser depends on a literal alone, which matters in a
    /// partial class: the order in which static fields of different files are set is not defined.
    /// </summary>
    private static readonly Rgba Panel = Rgba.Hex("#1e88e5");
    private static readonly Rgba Foil = Rgba.Hex("#ffca28");
    private static readonly Rgba Hull = Rgba.Hex("#eceff1");
    private static readonly Rgba Nose = Rgba.Hex("#e53935");

    /// <summary>
    /// Null is the answer for an id outside this table, so callers must test for it. Ids 150 to 153
    /// need lambdas because Rocket takes a second argument; kinds 0 to 3 follow the order of
    /// satellites 146 to 149, so kind 2 at id 152 belongs to id 148.
    /// </summary>
    private static Look? Space(int id) => id switch
    {
        146 => L(Orbit, DishSatellite),
        147 => L(Orbit, PhoneSatellite),
        148 => L(Orbit, InternetSatellite),
        149 => L(Orbit, SpaceTelescope),
        150 => L(Launch, p => Rocket(p, 0)),
        151 => L(Launch, p => Rocket(p, 1)),
        152 => L(Launch, p => Rocket(p, 2)),
        153 => L(Launch, p => Rocket(p, 3)),
        154 => L(Launch, SpaceShuttle),
        155 => L(Stratosphere, WeatherBalloon, "20"),
        156 => L(Stratosphere, StratosphereBalloon, "22"),
        157 => L(Stratosphere, HighGlider, "25"),
        158 => L(Stratosphere, SoundingRocket, "27"),
        159 => L(DeepSpace, RedPlanet, "1"),
        160 => L(DeepSpace, RingedPlanet, "2"),
        161 => L(DeepSpace, IcePlanet, "3"),
        162 => L(DeepSpace, GasGiant, "4"),
        _ => null,
    };

    /// <summary>
    /// The four positions are fixed, so each space icon gets the same sky. Callers paint it first,
    /// which lets the subject cover a star instead of being speckled by it.
    /// </summary>
    private static void Stars(ResourceIconPen p)
    {
        foreach (var (x, y) in new[] { (0.08f, 0.1f), (0.9f, 0.86f), (0.14f, 0.9f), (0.62f, 0.06f) }) p.Circle(x, y, 0.018f, White);
    }

    private static void DishSatellite(ResourceIconPen p)
    {
        Stars(p);
        p.Rect(0.62f, 0.56f, 0.34f, 0.18f, Panel, 0.05f);
        p.Line(0.5f, 0.64f, 0.64f, 0.64f, 0.03f, Steel);
        p.Rect(0.4f, 0.5f, 0.2f, 0.28f, Foil, 0.15f);
        p.Circle(0.34f, 0.36f, 0.3f, Hull);
        // A disc in the backdrop colour bites the dish into a crescent. Its centre lies 0.08 right
        // of and below the white one, about 0.113 away, so at the upper left 0.3 - (0.26 - 0.113),
        // or about 0.15, of white remains, while at the lower right the cut runs past the rim. It
        // must come before the strut and tip, which it would erase.
        p.Circle(0.42f, 0.44f, 0.26f, p.Badge);
        p.Line(0.26f, 0.28f, 0.44f, 0.5f, 0.025f, Steel);
        p.Circle(0.24f, 0.26f, 0.035f, Nose);
    }

    private static void PhoneSatellite(ResourceIconPen p)
    {
        Stars(p);
        // Signal waves above the antenna: rings with their lower halves cut away.
        foreach (var r in new[] { 0.1f, 0.18f, 0.26f }) p.Ring(0.5f, 0.3f, r - 0.025f, r, Rgba.Hex("#76ff03"));
        // This patch starts at y 0.31, just under the rings' centre at 0.3, and reaches 0.59, past
        // the largest ring's lowest point at 0.56. It has to follow the rings and precede the
        // panels, body and antenna, which share that area.
        p.Rect(0.2f, 0.31f, 0.6f, 0.28f, p.Badge);
        p.Line(0.2f, 0.64f, 0.8f, 0.64f, 0.03f, Steel);
        p.Rect(0.02f, 0.54f, 0.28f, 0.2f, Panel, 0.05f);
        p.Rect(0.7f, 0.54f, 0.28f, 0.2f, Panel, 0.05f);
        p.Rect(0.38f, 0.5f, 0.24f, 0.3f, Hull, 0.15f);
        p.Line(0.5f, 0.5f, 0.5f, 0.32f, 0.03f, Steel);
        p.Circle(0.5f, 0.3f, 0.045f, Rgba.Hex("#76ff03"));
    }

    private static void InternetSatellite(ResourceIconPen p)
    {
        Stars(p);
        p.Circle(0.44f, 0.56f, 0.32f, Rgba.Hex("#1e88e5"));
        // The three land discs lie wholly inside the globe, so no clipping is needed: the first is
        // about 0.13 off centre with radius 0.11, reaching 0.24 of the globe's 0.32.
        p.Circle(0.34f, 0.48f, 0.11f, Rgba.Hex("#66bb6a"));
        p.Circle(0.54f, 0.68f, 0.09f, Rgba.Hex("#66bb6a"));
        p.Circle(0.58f, 0.44f, 0.06f, Rgba.Hex("#66bb6a"));
        p.Ring(0.44f, 0.56f, 0.38f, 0.41f, Hull.WithAlpha(200));
        p.Rect(0.72f, 0.14f, 0.22f, 0.08f, Panel);
        p.Rect(0.78f, 0.1f, 0.1f, 0.16f, Foil, 0.2f);
    }

    private static void SpaceTelescope(ResourceIconPen p)
    {
        Stars(p);
        p.Rect(0.04f, 0.16f, 0.2f, 0.3f, Panel, 0.05f);
        p.Rect(0.04f, 0.56f, 0.2f, 0.3f, Panel, 0.05f);
        p.Line(0.24f, 0.3f, 0.34f, 0.4f, 0.03f, Steel);
        p.Line(0.24f, 0.7f, 0.34f, 0.6f, 0.03f, Steel);
        p.Rect(0.3f, 0.34f, 0.64f, 0.32f, Hull, 0.3f);
        // The foil repeats the tube's left edge, top, height and rounding, so the two outlines
        // agree there. Change both rectangles together.
        p.Rect(0.3f, 0.34f, 0.2f, 0.32f, Foil, 0.3f);
        p.Circle(0.9f, 0.5f, 0.13f, Tyre);
        p.Circle(0.9f, 0.5f, 0.06f, Rgba.Hex("#4fc3f7"));
    }

    /// <summary>
    /// The rockets that carry the four satellites: a slim one with a dish on its nose, one with two
    /// boosters, one with a round fairing, and a wide one with a telescope's lens on top.
    /// </summary>
    private static void Rocket(ResourceIconPen p, int kind)
    {
        // The exhaust goes down before any hull. One position serves all kinds because their
        // bodies end at y 0.88 or 0.9.
        Fire(p, 0.5f, 0.94f, 0.08f);
        switch (kind)
        {
            case 0:
                p.Poly(Nose, (0.44f, 0.5f), (0.44f, 0.86f), (0.2f, 0.9f), (0.2f, 0.76f));
                // This is the left fin mirrored about x 0.5, with the points reordered to stay
                // clockwise. Both inner edges lie under the body, which is painted next and spans
                // 0.43 to 0.57.
                p.Poly(Nose, (0.56f, 0.5f), (0.8f, 0.76f), (0.8f, 0.9f), (0.56f, 0.86f));
                p.Rect(0.43f, 0.36f, 0.14f, 0.52f, Hull, 0.3f);
                p.Poly(Hull, (0.5f, 0.14f), (0.57f, 0.38f), (0.43f, 0.38f));
                p.Line(0.5f, 0.14f, 0.74f, 0.1f, 0.025f, Steel);
                p.Circle(0.76f, 0.14f, 0.11f, Foil);
                p.Circle(0.8f, 0.18f, 0.1f, p.Badge);
                break;
            case 1:
                // Each x is a booster's left edge: 0.2 to 0.32 and 0.68 to 0.8 mirror each other
                // and leave 0.04 clear on either side of the core.
                foreach (var x in new[] { 0.2f, 0.68f })
                {
                    p.Rect(x, 0.4f, 0.12f, 0.48f, Light(Foil, 0.2f), 0.4f);
                    p.Poly(Foil, (x, 0.42f), (x + 0.06f, 0.3f), (x + 0.12f, 0.42f));
                }
                p.Rect(0.36f, 0.2f, 0.28f, 0.7f, Hull, 0.3f);
                p.Poly(Nose, (0.5f, 0.04f), (0.64f, 0.26f), (0.36f, 0.26f));
                p.Rect(0.42f, 0.4f, 0.16f, 0.12f, Ink, 0.2f);
                break;
            case 2:
                p.Poly(Nose, (0.4f, 0.66f), (0.4f, 0.86f), (0.26f, 0.9f));
                p.Poly(Nose, (0.6f, 0.66f), (0.74f, 0.9f), (0.6f, 0.86f));
                p.Rect(0.38f, 0.36f, 0.24f, 0.52f, Hull, 0.3f);
                p.Circle(0.5f, 0.24f, 0.2f, Rgba.Hex("#1e88e5"));
                p.Circle(0.44f, 0.2f, 0.07f, Rgba.Hex("#66bb6a"));
                p.Circle(0.57f, 0.3f, 0.05f, Rgba.Hex("#66bb6a"));
                break;
            // Kind 3 lands here, and so would any other unlisted number: it draws the telescope
            // rocket and does not throw.
            default:
                p.Poly(Nose, (0.34f, 0.6f), (0.34f, 0.86f), (0.16f, 0.9f));
                p.Poly(Nose, (0.66f, 0.6f), (0.84f, 0.9f), (0.66f, 0.86f));
                p.Rect(0.32f, 0.1f, 0.36f, 0.78f, Hull, 0.15f);
                p.Rect(0.28f, 0.06f, 0.44f, 0.08f, DarkSteel, 0.3f);
                p.Circle(0.5f, 0.3f, 0.12f, Tyre);
                p.Circle(0.5f, 0.3f, 0.07f, Rgba.Hex("#4fc3f7"));
                break;
        }
    }

    private static void SpaceShuttle(ResourceIconPen p)
    {
        p.Poly(Flame, (0.84f, 0.44f), (0.98f, 0.36f), (0.98f, 0.64f), (0.84f, 0.56f));
        p.Poly(Hull, (0.34f, 0.54f), (0.8f, 0.54f), (0.8f, 0.86f));
        p.Poly(Dark(Hull, 0.2f), (0.62f, 0.38f), (0.74f, 0.12f), (0.82f, 0.12f), (0.82f, 0.4f));
        p.Rect(0.14f, 0.38f, 0.7f, 0.2f, Hull, 0.5f);
        // The nose's base matches the fuselage's height, 0.38 to 0.58, and overlaps its front by
        // 0.02, so it hides the rounded end.
        p.Poly(Hull, (0.02f, 0.5f), (0.16f, 0.38f), (0.16f, 0.58f));
        p.Poly(Ink, (0.02f, 0.5f), (0.1f, 0.43f), (0.1f, 0.58f), (0.05f, 0.55f));
        p.Rect(0.18f, 0.41f, 0.08f, 0.06f, Ink, 0.3f);
        p.Rect(0.3f, 0.48f, 0.4f, 0.04f, Nose);
    }

    /// <summary>The curve of the Earth along the bottom, its thin bright air above the green.</summary>
    private static void EarthCurve(ResourceIconPen p)
    {
        // Both caps have the same radius, so the green one, set 0.04 lower and painted second,
        // leaves a pale band of equal height all the way across.
        Cap(p, 0.8f, Rgba.Hex("#bbdefb"));
        Cap(p, 0.84f, Rgba.Hex("#43a047"));
    }

    /// <summary>The top of a wide circle standing on the bottom edge, <paramref name="top"/> at its highest.</summary>
    private static void Cap(ResourceIconPen p, float top, Rgba c)
    {
        const float radius = 1.4f;
        var points = new List<(float x, float y)>();
        // Eleven points, from x 0 to exactly 1, trace the arc from left to right.
        for (var k = 0; k <= 10; k++)
        {
            var x = k / 10f;
            // Circle equation for a centre at (0.5, top + 1.4). At x 0.5 this gives top itself; at
            // either side the root is about 1.308, so the arc drops by 0.092, from 0.8 to 0.892.
            // The root stays real because x is at most 0.5 from the centre.
            points.Add((x, top + radius - MathF.Sqrt(radius * radius - (x - 0.5f) * (x - 0.5f))));
        }
        // The bottom corners close the shape right first, continuing clockwise; swapped, the
        // outline would cross itself.
        points.Add((1f, 1f));
        points.Add((0f, 1f));
        p.Poly(c, points.ToArray());
    }

    private static void WeatherBalloon(ResourceIconPen p)
    {
        EarthCurve(p);
        p.Line(0.44f, 0.56f, 0.44f, 0.7f, 0.015f, White);
        p.Rect(0.36f, 0.68f, 0.16f, 0.1f, Rgba.Hex("#ff7043"), 0.2f);
        p.Circle(0.44f, 0.32f, 0.26f, White);
        p.Circle(0.36f, 0.24f, 0.06f, Rgba.Hex("#e3f2fd"));
    }

    private static void StratosphereBalloon(ResourceIconPen p)
    {
        EarthCurve(p);
        // The taper's upper corners, 0.32 and 0.56, sit almost on the rim of the disc painted
        // next, whose half width at y 0.36 is about 0.125. That makes one smooth teardrop.
        p.Poly(Rgba.Hex("#ffb74d"), (0.32f, 0.36f), (0.56f, 0.36f), (0.48f, 0.64f), (0.4f, 0.64f));
        p.Circle(0.44f, 0.26f, 0.16f, Rgba.Hex("#ffb74d"));
        p.Rect(0.42f, 0.04f, 0.04f, 0.2f, Rgba.Hex("#ffe0b2"));
        p.Line(0.44f, 0.64f, 0.44f, 0.72f, 0.015f, White);
        p.Circle(0.44f, 0.76f, 0.06f, Steel);
        p.Circle(0.44f, 0.76f, 0.025f, Rgba.Hex("#4fc3f7"));
    }

    private static void HighGlider(ResourceIconPen p)
    {
        EarthCurve(p);
        p.Poly(Ink, (0.04f, 0.38f), (0.96f, 0.3f), (0.96f, 0.34f), (0.04f, 0.42f));
        p.Rect(0.3f, 0.36f, 0.5f, 0.08f, Ink, 1f);
        p.Poly(Ink, (0.28f, 0.4f), (0.34f, 0.22f), (0.4f, 0.38f));
        p.Rect(0.66f, 0.37f, 0.08f, 0.04f, Rgba.Hex("#4fc3f7"), 1f);
    }

    private static void SoundingRocket(ResourceIconPen p)
    {
        EarthCurve(p);
        p.Rect(0.46f, 0.34f, 0.08f, 0.4f, Hull, 0.5f);
        p.Poly(Nose, (0.5f, 0.24f), (0.55f, 0.36f), (0.45f, 0.36f));
        p.Poly(Nose, (0.46f, 0.62f), (0.46f, 0.74f), (0.4f, 0.76f));
        p.Poly(Nose, (0.54f, 0.62f), (0.6f, 0.76f), (0.54f, 0.74f));
        Fire(p, 0.5f, 0.82f, 0.05f);
        HalfDiscUp(p, 0.5f, 0.2f, 0.2f, Rgba.Hex("#ff7043"));
        p.Line(0.32f, 0.2f, 0.48f, 0.3f, 0.012f, White);
        p.Line(0.68f, 0.2f, 0.52f, 0.3f, 0.012f, White);
    }

    private static void RedPlanet(ResourceIconPen p)
    {
        Stars(p);
        var rock = Rgba.Hex("#e64a19");
        p.Circle(0.46f, 0.52f, 0.36f, rock);
        foreach (var (x, y, r) in new[] { (0.34f, 0.42f, 0.07f), (0.56f, 0.62f, 0.09f), (0.6f, 0.36f, 0.05f) })
            p.Circle(x, y, r, Dark(rock, 0.25f));
        p.Rect(0.3f, 0.8f, 0.2f, 0.06f, Hull, 0.3f);
        p.Circle(0.33f, 0.88f, 0.03f, Tyre);
        p.Circle(0.47f, 0.88f, 0.03f, Tyre);
        p.Line(0.44f, 0.8f, 0.48f, 0.72f, 0.015f, Hull);
    }

    private static void RingedPlanet(ResourceIconPen p)
    {
        Stars(p);
        var band = Rgba.Hex("#ffe082");
        p.Circle(0.5f, 0.5f, 0.26f, Rgba.Hex("#ffb74d"));
        p.Poly(band, (0.02f, 0.66f), (0.06f, 0.58f), (0.98f, 0.34f), (0.94f, 0.42f));
        // A shadow just above the ring: at x 0.5 it is centred on y 0.42, while the ring's upper
        // edge is near 0.465.
        p.Line(0.3f, 0.46f, 0.7f, 0.38f, 0.04f, Dark(band, 0.2f));
        p.Circle(0.46f, 0.66f, 0.06f, Rgba.Hex("#ffa726"));
    }

    private static void IcePlanet(ResourceIconPen p)
    {
        Stars(p);
        p.Ring(0.48f, 0.54f, 0.38f, 0.4f, White.WithAlpha(120));
        p.Circle(0.48f, 0.54f, 0.26f, Rgba.Hex("#81d4fa"));
        p.Circle(0.4f, 0.46f, 0.1f, White);
        p.Circle(0.56f, 0.64f, 0.07f, White);
        p.Circle(0.84f, 0.3f, 0.08f, Rgba.Hex("#b0bec5"));
        p.Circle(0.82f, 0.28f, 0.02f, DarkSteel);
    }

    private static void GasGiant(ResourceIconPen p)
    {
        Stars(p);
        var (cx, cy, r) = (0.5f, 0.5f, 0.38f);
        p.Circle(cx, cy, r, Rgba.Hex("#d7ccc8"));
        foreach (var (d, c) in new[] { (-0.22f, "#a1887f"), (-0.06f, "#8d6e63"), (0.12f, "#bcaaa4"), (0.26f, "#a1887f") })
        {
            // Half the chord at height d, less 0.02 to hold the band's ends in from the rim. For d
            // 0.26 it is 0.277 - 0.02 = 0.257, for d -0.06 about 0.355. A d beyond r would make
            // the root NaN.
            var h = MathF.Sqrt(r * r - d * d) - 0.02f;
            p.Line(cx - h, cy + d, cx + h, cy + d, 0.07f, Rgba.Hex(c));
        }
        p.Rect(0.52f, 0.52f, 0.14f, 0.08f, Rgba.Hex("#d84315"), 1f);
    }
}
