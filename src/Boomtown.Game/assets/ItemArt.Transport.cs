/*
 * Draws the icons of vehicles: trains, wagons, road and farm machines, boats and aircraft.
 * Transport turns an item id into a backdrop and a drawing method, or null when the id is not
 * listed. Each method paints one vehicle on the pen it is given, back to front, in fractions of
 * the icon's side with y growing downwards; wheels mostly come last, so that they overlap the
 * bodywork. WagonWheels gives the railway cars a common wheel size and height, and BusBody gives
 * two of the buses a common floor and axles. Polygons are convex and run clockwise on screen, and
 * shapes that would be concave are split into pieces.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

// Everything with wheels, hulls or wings, side on: five locomotives from steam to maglev, five kinds of
// railway car, the road and farm machines, buses, boats and aircraft.
internal static partial class ItemArt
{
    private const string Rail = "#5b6f80";
    private const string Road = "#7e9cb3";
    private const string Harbour = "#4fa3d9";
    private const string Air = "#9fd3f5";

    /// <summary>
    /// The five locomotives and the five wagons each carry the labels "1" to "5", so a new pair
    /// needs the same label in both groups. The mine cart and farm machines pass their backdrop as
    /// a literal instead of one of the named colours.
    /// </summary>
    private static Look? Transport(int id) => id switch
    {
        57 => L(Rail, SteamLocomotive, "1"),
        94 => L(Rail, DieselLocomotive, "2"),
        96 => L(Rail, ElectricLocomotive, "3"),
        98 => L(Rail, HighSpeedTrain, "4"),
        100 => L(Rail, MaglevTrain, "5"),
        58 => L(Rail, CoalWagon, "1"),
        95 => L(Rail, TankWagon, "2"),
        97 => L(Rail, BoxWagon, "3"),
        99 => L(Rail, PassengerCoach, "4"),
        101 => L(Rail, ContainerWagon, "5"),
        60 => L("#6d5a4b", Minecart),
        70 => L(Road, Excavator),
        71 => L(Road, Lorry),
        72 => L(Road, DumpTruck),
        75 => L("#8cc152", HayCart),
        78 => L("#8cc152", Tractor),
        109 => L("#8cc152", Harvester),
        102 => L(Road, AutoRickshaw),
        103 => L(Road, HippyVan),
        104 => L(Road, CityBus),
        105 => L(Road, SchoolBus),
        106 => L(Road, DoubleDecker),
        64 => L(Harbour, RowingBoat),
        111 => L(Harbour, Powerboat),
        112 => L(Harbour, CargoShip),
        113 => L(Air, Biplane),
        114 => L(Air, Monoplane),
        115 => L(Air, JetFighter),
        116 => L(Air, Airliner),
        117 => L(Air, Helicopter),
        _ => null,
    };

    private static void SteamLocomotive(ResourceIconPen p)
    {
        var body = Rgba.Hex("#263238");
        Puffs(p, 0.2f, 0.12f, 0.07f, White.WithAlpha(200));
        // The chimney reaches y 0.42, below the boiler's top at 0.38, so the boiler painted next
        // hides its foot.
        p.Poly(Tyre, (0.16f, 0.2f), (0.28f, 0.2f), (0.26f, 0.42f), (0.18f, 0.42f));
        p.Rect(0.06f, 0.38f, 0.56f, 0.3f, body, 0.4f);
        p.Rect(0.58f, 0.2f, 0.36f, 0.5f, Rgba.Hex("#c62828"), 0.1f);
        p.Rect(0.66f, 0.28f, 0.2f, 0.16f, Glass, 0.1f);
        p.Poly(Rgba.Hex("#c62828"), (0.02f, 0.64f), (0.12f, 0.64f), (0.12f, 0.88f));
        Wheel(p, 0.3f, 0.78f, 0.1f);
        Wheel(p, 0.52f, 0.78f, 0.1f);
        Wheel(p, 0.78f, 0.76f, 0.13f);
        // The coupling rod is painted after the wheels to lie across them. Drawn from the first
        // hub to the last, it passes x 0.52 at about y 0.771, close enough to the middle hub at
        // 0.78 to need no second stroke.
        p.Line(0.3f, 0.78f, 0.78f, 0.76f, 0.03f, Steel);
    }

    private static void DieselLocomotive(ResourceIconPen p)
    {
        var body = Rgba.Hex("#f9a825");
        p.Rect(0.06f, 0.42f, 0.88f, 0.32f, body, 0.15f);
        p.Rect(0.52f, 0.24f, 0.3f, 0.22f, Dark(body, 0.1f), 0.15f);
        p.Rect(0.56f, 0.28f, 0.1f, 0.1f, Glass);
        p.Rect(0.68f, 0.28f, 0.1f, 0.1f, Glass);
        p.Rect(0.06f, 0.56f, 0.88f, 0.05f, Rgba.Hex("#c62828"));
        // The vents fill x 0.12 to 0.40, left of the cab at 0.52, and end at 0.54, just above the
        // red stripe.
        for (var k = 0; k < 4; k++) p.Rect(0.12f + k * 0.08f, 0.46f, 0.04f, 0.08f, Dark(body, 0.3f));
        // Axles are placed in pairs mirrored about x 0.5, 0.16 with 0.84 and 0.32 with 0.68, so
        // they look like two bogies.
        foreach (var x in new[] { 0.16f, 0.32f, 0.68f, 0.84f }) Wheel(p, x, 0.82f, 0.075f);
    }

    private static void ElectricLocomotive(ResourceIconPen p)
    {
        var body = Rgba.Hex("#2e7d32");
        // The current collector is one level bar and two crossing strokes. Their feet stand at y
        // 0.3, exactly the roof line, so the body is painted afterwards to trim the stroke ends.
        p.Line(0.34f, 0.06f, 0.66f, 0.06f, 0.025f, Tyre);
        p.Line(0.4f, 0.3f, 0.6f, 0.06f, 0.025f, Tyre);
        p.Line(0.6f, 0.3f, 0.4f, 0.06f, 0.025f, Tyre);
        p.Rect(0.04f, 0.3f, 0.92f, 0.46f, body, 0.15f);
        p.Rect(0.08f, 0.36f, 0.14f, 0.14f, Glass, 0.1f);
        p.Rect(0.78f, 0.36f, 0.14f, 0.14f, Glass, 0.1f);
        p.Rect(0.3f, 0.36f, 0.4f, 0.12f, Light(body, 0.3f), 0.1f);
        p.Rect(0.04f, 0.6f, 0.92f, 0.05f, FlameCore);
        foreach (var x in new[] { 0.18f, 0.34f, 0.66f, 0.82f }) Wheel(p, x, 0.82f, 0.075f);
    }

    private static void HighSpeedTrain(ResourceIconPen p)
    {
        var body = Rgba.Hex("#eceff1");
        p.Line(0.62f, 0.48f, 0.72f, 0.3f, 0.025f, Tyre);
        p.Line(0.72f, 0.3f, 0.84f, 0.46f, 0.025f, Tyre);
        // Nose and carriage are one five-point outline. The collector strokes above end near its
        // roof at 0.48, and the body covers what falls below that line.
        p.Poly(body, (0.02f, 0.84f), (0.14f, 0.6f), (0.44f, 0.48f), (0.98f, 0.48f), (0.98f, 0.86f));
        p.Poly(Rgba.Hex("#1565c0"), (0.2f, 0.6f), (0.4f, 0.52f), (0.4f, 0.62f));
        // Windows 0.12 wide at steps of 0.16 leave pillars of 0.04.
        foreach (var x in new[] { 0.48f, 0.64f, 0.8f }) p.Rect(x, 0.54f, 0.12f, 0.08f, Rgba.Hex("#1565c0"), 0.3f);
        p.Rect(0.08f, 0.72f, 0.9f, 0.05f, Rgba.Hex("#e53935"));
        foreach (var x in new[] { 0.3f, 0.44f, 0.74f, 0.88f }) Wheel(p, x, 0.9f, 0.05f);
    }

    private static void MaglevTrain(ResourceIconPen p)
    {
        var body = Rgba.Hex("#b39ddb");
        p.Rect(0.2f, 0.84f, 0.6f, 0.14f, DarkSteel);
        p.Rect(0f, 0.78f, 1f, 0.08f, Steel);
        // The glowing strip, 0.72 to 0.76, sits between the beam, which starts at 0.78, and the
        // train's underside at 0.68. The 0.04 of backdrop above it is what makes the train appear
        // to float, so lowering the body would lose the effect.
        p.Rect(0f, 0.72f, 1f, 0.04f, Glow.WithAlpha(200));
        p.Rect(0.16f, 0.34f, 0.84f, 0.34f, body, 0.3f);
        // The disc and the wedge after it share the body's colour and overlap its left end,
        // turning a squared front into a pointed nose.
        p.Circle(0.2f, 0.52f, 0.17f, body);
        p.Poly(body, (0.02f, 0.62f), (0.2f, 0.36f), (0.24f, 0.68f));
        p.Rect(0.3f, 0.42f, 0.7f, 0.1f, Rgba.Hex("#311b92"));
        p.Circle(0.14f, 0.5f, 0.06f, Rgba.Hex("#311b92"));
    }

    /// <summary>
    /// Takes the x of each axle and fixes height and radius, so the wagons that use it stand on one
    /// level, y 0.905. With no positions it draws nothing. Callers put it last, over the
    /// underframe.
    /// </summary>
    private static void WagonWheels(ResourceIconPen p, params float[] at)
    {
        foreach (var x in at) Wheel(p, x, 0.83f, 0.075f);
    }

    /// <summary>A coal hopper: sloping sides, a heap of coal above the rim.</summary>
    private static void CoalWagon(ResourceIconPen p)
    {
        // The coal is heaped before the hopper is painted; the hopper's rim at y 0.38 then cuts
        // off the lower part of the lumps.
        foreach (var (x, y) in new[] { (0.26f, 0.36f), (0.42f, 0.3f), (0.58f, 0.3f), (0.74f, 0.36f), (0.5f, 0.24f) })
            p.Circle(x, y, 0.1f, Rgba.Hex("#212121"));
        p.Poly(Rgba.Hex("#8d6e63"), (0.08f, 0.38f), (0.92f, 0.38f), (0.72f, 0.76f), (0.28f, 0.76f));
        // Each rib's foot moves 40 percent of the way towards the centre line, echoing the sloping
        // sides. From x 0.3 it ends at 0.38, from 0.7 at 0.62, and the middle rib stays upright.
        foreach (var x in new[] { 0.3f, 0.5f, 0.7f }) p.Line(x, 0.4f, x + (0.5f - x) * 0.4f, 0.74f, 0.03f, Timber);
        WagonWheels(p, 0.3f, 0.7f);
    }

    /// <summary>A tank car: a long round tank with a filler dome, on two bogies.</summary>
    private static void TankWagon(ResourceIconPen p)
    {
        var tank = Rgba.Hex("#37474f");
        // The dome reaches 0.04 below the tank's top and has the same colour, so the two merge
        // into one outline.
        p.Rect(0.42f, 0.2f, 0.16f, 0.12f, tank, 0.3f);
        p.Rect(0.02f, 0.28f, 0.96f, 0.38f, tank, 1f);
        p.Rect(0.1f, 0.36f, 0.8f, 0.05f, Light(tank, 0.35f), 1f);
        p.Rect(0.06f, 0.66f, 0.88f, 0.06f, Tyre);
        WagonWheels(p, 0.2f, 0.36f, 0.64f, 0.8f);
    }

    /// <summary>A tall boxcar with its sliding door.</summary>
    private static void BoxWagon(ResourceIconPen p)
    {
        var box = Rgba.Hex("#c62828");
        p.Rect(0.12f, 0.04f, 0.76f, 0.7f, box, 0.05f);
        p.Rect(0.12f, 0.04f, 0.76f, 0.06f, Dark(box, 0.3f));
        p.Rect(0.34f, 0.16f, 0.32f, 0.56f, Dark(box, 0.15f));
        // The braces run between the door's own corners, x 0.34 and 0.66, y 0.16 and 0.72.
        // Resizing the door means moving them too.
        p.Line(0.34f, 0.16f, 0.66f, 0.72f, 0.03f, Dark(box, 0.4f));
        p.Line(0.66f, 0.16f, 0.34f, 0.72f, 0.03f, Dark(box, 0.4f));
        WagonWheels(p, 0.24f, 0.76f);
    }

    /// <summary>A passenger coach: rounded roof, a row of windows, doors at the ends.</summary>
    private static void PassengerCoach(ResourceIconPen p)
    {
        var coach = Rgba.Hex("#1e88e5");
        p.Rect(0.3f, 0.14f, 0.4f, 0.1f, Dark(coach, 0.3f), 0.5f);
        p.Rect(0.02f, 0.2f, 0.96f, 0.12f, Dark(coach, 0.3f), 1f);
        // The coach side starts at y 0.28, inside the roof's 0.2 to 0.32, and covers its lower
        // part, so only the upper curve of the roof shows.
        p.Rect(0.02f, 0.28f, 0.96f, 0.46f, coach, 0.1f);
        // The windows run from x 0.18 to 0.82, between the doors, which end at 0.14 and begin
        // again at 0.86.
        foreach (var x in new[] { 0.18f, 0.35f, 0.52f, 0.69f }) p.Rect(x, 0.36f, 0.13f, 0.2f, Glass, 0.3f);
        p.Rect(0.05f, 0.44f, 0.09f, 0.26f, Dark(coach, 0.25f));
        p.Rect(0.86f, 0.44f, 0.09f, 0.26f, Dark(coach, 0.25f));
        WagonWheels(p, 0.09f, 0.23f, 0.77f, 0.91f);
    }

    /// <summary>A low flatcar carrying one shipping container.</summary>
    private static void ContainerWagon(ResourceIconPen p)
    {
        var box = Rgba.Hex("#43a047");
        p.Rect(0.16f, 0.3f, 0.68f, 0.36f, box);
        // Five ribs from x 0.24 to 0.76 leave the same 0.08 margin at both ends of the container.
        for (var k = 0; k < 5; k++) p.Line(0.24f + k * 0.13f, 0.34f, 0.24f + k * 0.13f, 0.62f, 0.025f, Dark(box, 0.25f));
        p.Rect(0.02f, 0.66f, 0.96f, 0.08f, DarkSteel);
        WagonWheels(p, 0.16f, 0.84f);
    }

    /// <summary>A mine cart full of ore on a sleepered track, its push bar at the back.</summary>
    private static void Minecart(ResourceIconPen p)
    {
        // Here x is the middle of a sleeper, hence the shift by half its width. The rail is
        // painted over the sleepers' tops.
        foreach (var x in new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0.9f }) p.Rect(x - 0.04f, 0.86f, 0.08f, 0.1f, Timber);
        p.Rect(0f, 0.86f, 1f, 0.04f, Steel);
        foreach (var (x, y, c) in new[] { (0.36f, 0.38f, "#ffca28"), (0.52f, 0.32f, "#9e9e9e"), (0.66f, 0.4f, "#ffca28") })
            p.Circle(x, y, 0.11f, Rgba.Hex(c));
        p.Line(0.86f, 0.44f, 0.98f, 0.3f, 0.04f, Tyre);
        // The cart follows the ore and hides all of it below y 0.4, so the stones seem to lie
        // inside. It also covers the lower end of the push bar.
        p.Rect(0.2f, 0.4f, 0.66f, 0.38f, Rgba.Hex("#546e7a"), 0.6f);
        p.Rect(0.2f, 0.4f, 0.66f, 0.07f, Rgba.Hex("#37474f"), 0.5f);
        Wheel(p, 0.34f, 0.8f, 0.07f);
        Wheel(p, 0.72f, 0.8f, 0.07f);
    }

    private static void Excavator(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#fbc02d");
        p.Rect(0.04f, 0.72f, 0.6f, 0.22f, Tyre, 1f);
        foreach (var x in new[] { 0.14f, 0.34f, 0.54f }) p.Circle(x, 0.83f, 0.06f, DarkSteel);
        p.Rect(0.08f, 0.42f, 0.44f, 0.3f, paint, 0.15f);
        p.Rect(0.14f, 0.46f, 0.16f, 0.14f, Glass, 0.1f);
        p.Line(0.48f, 0.5f, 0.72f, 0.14f, 0.07f, paint);
        // The second arm starts at (0.72, 0.14), where the first ends, and stops at (0.88, 0.5),
        // the middle of the bucket's top edge. Moving a joint means changing both shapes that meet
        // there.
        p.Line(0.72f, 0.14f, 0.88f, 0.5f, 0.06f, paint);
        p.Poly(DarkSteel, (0.78f, 0.5f), (0.98f, 0.5f), (0.94f, 0.7f), (0.82f, 0.66f));
    }

    private static void Lorry(ResourceIconPen p)
    {
        p.Rect(0.02f, 0.2f, 0.62f, 0.52f, Rgba.Hex("#eceff1"), 0.05f);
        p.Rect(0.02f, 0.2f, 0.62f, 0.08f, Rgba.Hex("#e53935"));
        p.Rect(0.66f, 0.36f, 0.3f, 0.36f, Rgba.Hex("#e53935"), 0.2f);
        p.Rect(0.74f, 0.42f, 0.16f, 0.14f, Glass, 0.1f);
        // The chassis bar overlaps the lower edges of box and cab, both at y 0.72, and closes the
        // gap between them.
        p.Rect(0.02f, 0.7f, 0.94f, 0.06f, Tyre);
        Wheel(p, 0.2f, 0.8f, 0.1f);
        Wheel(p, 0.8f, 0.8f, 0.1f);
    }

    private static void DumpTruck(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#f57c00");
        p.Poly(Rgba.Hex("#8d6e63"), (0.04f, 0.28f), (0.5f, 0.08f), (0.56f, 0.2f));
        // The tipping body comes after its load, so the brown heap shows only where it rises above
        // the body's slanting top edge.
        p.Poly(paint, (0.04f, 0.3f), (0.56f, 0.16f), (0.62f, 0.56f), (0.16f, 0.66f));
        p.Rect(0.64f, 0.34f, 0.32f, 0.38f, Dark(paint, 0.15f), 0.2f);
        p.Rect(0.72f, 0.4f, 0.16f, 0.14f, Glass, 0.1f);
        p.Rect(0.1f, 0.66f, 0.86f, 0.08f, Tyre);
        Wheel(p, 0.24f, 0.8f, 0.11f);
        Wheel(p, 0.8f, 0.8f, 0.11f);
    }

    private static void HayCart(ResourceIconPen p)
    {
        var hay = Rgba.Hex("#f2c94c");
        p.Rect(0.08f, 0.18f, 0.84f, 0.4f, hay, 0.6f);
        // The stalks lean, each foot 0.04 to the right of its top, and are spaced 0.16 apart
        // across the load.
        for (var k = 0; k < 5; k++) p.Line(0.16f + k * 0.16f, 0.24f, 0.2f + k * 0.16f, 0.52f, 0.025f, Dark(hay, 0.2f));
        p.Rect(0.04f, 0.54f, 0.92f, 0.12f, LightWood, 0.2f);
        p.Line(0.96f, 0.6f, 1f, 0.5f, 0.04f, Timber);
        foreach (var x in new[] { 0.26f, 0.74f })
        {
            // An open wheel built by hand: the two crossing spokes reach 0.12 each way, which is
            // the rim's inner radius, so they meet it exactly.
            p.Ring(x, 0.78f, 0.12f, 0.16f, Timber);
            p.Line(x - 0.12f, 0.78f, x + 0.12f, 0.78f, 0.025f, Timber);
            p.Line(x, 0.66f, x, 0.9f, 0.025f, Timber);
        }
    }

    private static void Tractor(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#e53935");
        // The exhaust ends at y 0.46, below the bonnet's top at 0.44, so painting the bonnet next
        // hides its foot.
        p.Rect(0.72f, 0.16f, 0.05f, 0.3f, Tyre);
        p.Rect(0.44f, 0.44f, 0.48f, 0.24f, paint, 0.2f);
        p.Rect(0.14f, 0.16f, 0.34f, 0.5f, Dark(paint, 0.1f), 0.1f);
        p.Rect(0.2f, 0.22f, 0.22f, 0.2f, Glass, 0.1f);
        // The wheels differ in size, so their centres differ too: 0.72 + 0.22 and 0.8 + 0.12 put
        // the two on nearly the same ground, 0.94 and 0.92.
        Wheel(p, 0.3f, 0.72f, 0.22f);
        Wheel(p, 0.82f, 0.8f, 0.12f);
    }

    private static void Harvester(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#43a047");
        p.Line(0.6f, 0.22f, 0.96f, 0.06f, 0.06f, Dark(paint, 0.2f));
        p.Rect(0.3f, 0.22f, 0.6f, 0.48f, paint, 0.15f);
        p.Rect(0.34f, 0.26f, 0.2f, 0.18f, Glass, 0.1f);
        p.Rect(0.04f, 0.56f, 0.3f, 0.12f, Rgba.Hex("#fbc02d"), 0.3f);
        // The reel's two strokes cross at its centre (0.16, 0.46). The upright one reaches the
        // outer rim at 0.14 each way, the level one stops at 0.12, within the rim's thickness.
        p.Ring(0.16f, 0.46f, 0.1f, 0.14f, Rgba.Hex("#fbc02d"));
        p.Line(0.04f, 0.46f, 0.28f, 0.46f, 0.025f, Rgba.Hex("#fbc02d"));
        p.Line(0.16f, 0.32f, 0.16f, 0.6f, 0.025f, Rgba.Hex("#fbc02d"));
        Wheel(p, 0.46f, 0.76f, 0.17f);
        Wheel(p, 0.84f, 0.8f, 0.11f);
    }

    private static void AutoRickshaw(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#2e7d32");
        var canopy = Rgba.Hex("#fdd835");
        p.Rect(0.1f, 0.16f, 0.66f, 0.14f, canopy, 0.8f);
        p.Line(0.18f, 0.24f, 0.18f, 0.56f, 0.04f, Tyre);
        p.Line(0.7f, 0.24f, 0.8f, 0.5f, 0.04f, Tyre);
        // The body panel covers the lower ends of both canopy posts, so it has to follow them.
        p.Poly(paint, (0.08f, 0.5f), (0.8f, 0.46f), (0.96f, 0.7f), (0.08f, 0.74f));
        p.Rect(0.36f, 0.32f, 0.26f, 0.18f, Glass.WithAlpha(160), 0.2f);
        Wheel(p, 0.22f, 0.8f, 0.11f);
        Wheel(p, 0.84f, 0.8f, 0.09f);
    }

    private static void HippyVan(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#4dd0e1");
        p.Rect(0.04f, 0.2f, 0.92f, 0.56f, paint, 0.45f);
        // The white lower half has the same left edge and width as the painted body, leaving the
        // colour only above y 0.5. The flowers, from 0.53 to 0.67, fall entirely on the white.
        p.Rect(0.04f, 0.5f, 0.92f, 0.26f, Rgba.Hex("#fafafa"), 0.3f);
        foreach (var x in new[] { 0.14f, 0.36f, 0.58f }) p.Rect(x, 0.28f, 0.18f, 0.16f, Glass, 0.2f);
        p.Rect(0.8f, 0.28f, 0.12f, 0.2f, Glass, 0.2f);
        foreach (var (x, c) in new[] { (0.26f, "#f06292"), (0.5f, "#ffca28"), (0.72f, "#ab47bc") })
        {
            p.Circle(x, 0.6f, 0.07f, Rgba.Hex(c));
            p.Circle(x, 0.6f, 0.03f, Rgba.Hex("#fff59d"));
        }
        Wheel(p, 0.24f, 0.8f, 0.1f);
        Wheel(p, 0.76f, 0.8f, 0.1f);
    }

    /// <summary>
    /// The floor stays at y 0.74 whatever the top is: a top of 0.2 gives a body 0.54 high, 0.04
    /// gives 0.7. The top must be less than 0.74 for the height to be positive. Wheels are
    /// included, so whatever a caller adds afterwards is painted over them.
    /// </summary>
    private static void BusBody(ResourceIconPen p, Rgba paint, float top)
    {
        p.Rect(0.02f, top, 0.96f, 0.74f - top, paint, 0.15f);
        Wheel(p, 0.22f, 0.8f, 0.1f);
        Wheel(p, 0.78f, 0.8f, 0.1f);
    }

    private static void CityBus(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#1976d2");
        BusBody(p, paint, 0.2f);
        p.Rect(0.06f, 0.28f, 0.62f, 0.18f, Glass, 0.2f);
        p.Rect(0.74f, 0.28f, 0.2f, 0.44f, Glass, 0.1f);
        // A strip in the body colour divides the door glass into two panes, so it must follow the
        // glass.
        p.Rect(0.8f, 0.3f, 0.02f, 0.4f, paint);
        p.Rect(0.06f, 0.08f, 0.3f, 0.1f, Rgba.Hex("#263238"), 0.3f);
        p.Rect(0.09f, 0.11f, 0.18f, 0.04f, FlameCore);
    }

    private static void SchoolBus(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#ffb300");
        p.Rect(0.02f, 0.24f, 0.74f, 0.5f, paint, 0.12f);
        // The bonnet overlaps the cabin by 0.02 and shares its colour and floor, which hides the
        // seam. This two-level outline is why the bus does not go through BusBody, which paints a
        // single box.
        p.Rect(0.74f, 0.46f, 0.24f, 0.28f, paint, 0.3f);
        foreach (var x in new[] { 0.06f, 0.22f, 0.38f, 0.54f }) p.Rect(x, 0.3f, 0.12f, 0.12f, Glass, 0.1f);
        p.Rect(0.02f, 0.5f, 0.96f, 0.04f, Ink);
        p.Rect(0.02f, 0.6f, 0.96f, 0.04f, Ink);
        p.Circle(0.12f, 0.2f, 0.09f, Rgba.Hex("#d32f2f"));
        Wheel(p, 0.2f, 0.8f, 0.1f);
        Wheel(p, 0.8f, 0.8f, 0.1f);
    }

    private static void DoubleDecker(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#c62828");
        BusBody(p, paint, 0.04f);
        // Two rows of four windows. The rows end at 0.26 and start again at 0.42, which leaves
        // room for the pale band at 0.34 to 0.38.
        foreach (var y in new[] { 0.12f, 0.42f })
            foreach (var x in new[] { 0.08f, 0.3f, 0.52f, 0.74f }) p.Rect(x, y, 0.16f, 0.14f, Glass, 0.1f);
        p.Rect(0.02f, 0.34f, 0.96f, 0.04f, FlameCore);
    }

    private static void RowingBoat(ResourceIconPen p)
    {
        // The oars are mirror images that cross at x 0.5 near y 0.46, just above the gunwale. The
        // hull painted next hides their middle parts, while the lower ends at x 0.9 and 0.1 lie
        // outside its sloping sides and stay visible.
        p.Line(0.06f, 0.18f, 0.9f, 0.72f, 0.04f, LightWood);
        p.Line(0.94f, 0.18f, 0.1f, 0.72f, 0.04f, LightWood);
        p.Poly(Timber, (0.04f, 0.5f), (0.96f, 0.5f), (0.8f, 0.78f), (0.2f, 0.78f));
        p.Rect(0.04f, 0.48f, 0.92f, 0.06f, Rgba.Hex("#5d4037"), 0.5f);
        p.Rect(0.08f, 0.86f, 0.84f, 0.05f, White.WithAlpha(170), 1f);
    }

    private static void Powerboat(ResourceIconPen p)
    {
        var hull = Rgba.Hex("#e53935");
        p.Poly(White.WithAlpha(200), (0.0f, 0.74f), (0.3f, 0.66f), (0.3f, 0.84f));
        // The windscreen's base is at y 0.5, a little below the deck edge there, so the hull has
        // to be painted after it.
        p.Poly(Glass, (0.44f, 0.5f), (0.6f, 0.3f), (0.66f, 0.5f));
        p.Poly(hull, (0.18f, 0.5f), (0.96f, 0.46f), (0.8f, 0.72f), (0.22f, 0.72f));
        p.Poly(White, (0.2f, 0.56f), (0.94f, 0.5f), (0.9f, 0.56f), (0.21f, 0.6f));
        p.Rect(0.06f, 0.5f, 0.12f, 0.16f, Tyre, 0.2f);
    }

    private static void CargoShip(ResourceIconPen p)
    {
        Puffs(p, 0.26f, 0.14f, 0.06f, Rgba.Hex("#cfd8dc"));
        p.Rect(0.18f, 0.2f, 0.12f, 0.22f, Rgba.Hex("#e53935"));
        // The deckhouse starts at y 0.3 and hides the funnel's lower part, which reaches 0.42.
        p.Rect(0.1f, 0.3f, 0.28f, 0.2f, White, 0.1f);
        foreach (var (x, c) in new[] { (0.42f, "#ff7043"), (0.58f, "#26a69a"), (0.74f, "#ffca28") })
            p.Rect(x, 0.36f, 0.14f, 0.16f, Rgba.Hex(c));
        // The fourth container stands on the second: same x and width, with its bottom at 0.36,
        // the top of the row below. That row in turn ends at 0.52, on the hull's deck line.
        p.Rect(0.58f, 0.22f, 0.14f, 0.14f, Rgba.Hex("#5c6bc0"));
        p.Poly(Rgba.Hex("#263238"), (0.02f, 0.52f), (0.98f, 0.52f), (0.88f, 0.78f), (0.1f, 0.78f));
        p.Rect(0.06f, 0.6f, 0.88f, 0.05f, Rgba.Hex("#d32f2f"));
        p.Rect(0.06f, 0.86f, 0.88f, 0.05f, White.WithAlpha(170), 1f);
    }

    private static void Biplane(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#e53935");
        p.Rect(0.22f, 0.24f, 0.5f, 0.08f, Dark(paint, 0.2f), 0.5f);
        p.Line(0.32f, 0.3f, 0.34f, 0.62f, 0.025f, Tyre);
        p.Line(0.6f, 0.3f, 0.6f, 0.62f, 0.025f, Tyre);
        // The fuselage is painted between the struts and the lower wing, so it hides the middle of
        // the struts, and the lower wing then covers their feet at 0.62.
        p.Poly(paint, (0.1f, 0.44f), (0.86f, 0.42f), (0.86f, 0.56f), (0.1f, 0.52f));
        p.Poly(paint, (0.82f, 0.42f), (0.96f, 0.26f), (0.96f, 0.5f));
        p.Rect(0.2f, 0.58f, 0.52f, 0.08f, Dark(paint, 0.2f), 0.5f);
        p.Rect(0.04f, 0.36f, 0.05f, 0.26f, Tyre, 0.5f);
        p.Line(0.3f, 0.66f, 0.26f, 0.8f, 0.025f, Tyre);
        p.Circle(0.26f, 0.82f, 0.05f, Tyre);
    }

    private static void Monoplane(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#ffb300");
        p.Poly(paint, (0.08f, 0.44f), (0.2f, 0.36f), (0.86f, 0.42f), (0.86f, 0.52f), (0.2f, 0.58f));
        p.Poly(paint, (0.78f, 0.44f), (0.96f, 0.22f), (0.96f, 0.48f));
        // The near wing is a darker shade of the same paint and comes after the fuselage; in the
        // plain colour its root would vanish into the body.
        p.Poly(Dark(paint, 0.25f), (0.34f, 0.52f), (0.56f, 0.52f), (0.48f, 0.7f), (0.3f, 0.7f));
        p.Poly(Glass, (0.24f, 0.38f), (0.36f, 0.3f), (0.4f, 0.4f));
        p.Rect(0.03f, 0.32f, 0.05f, 0.3f, Tyre, 0.5f);
    }

    /// <summary>A fighter jet seen from above, nose up.</summary>
    private static void JetFighter(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#78909c");
        // The wings are two triangles sharing the edge x 0.5. As one outline the trailing edge
        // would be concave, since it is at y 0.74 at the tips but 0.7 in the middle. The lighter
        // fuselage painted later covers the join.
        p.Poly(paint, (0.5f, 0.3f), (0.94f, 0.74f), (0.5f, 0.7f));
        p.Poly(paint, (0.5f, 0.3f), (0.5f, 0.7f), (0.06f, 0.74f));
        p.Poly(Dark(paint, 0.2f), (0.5f, 0.74f), (0.7f, 0.94f), (0.3f, 0.94f));
        p.Poly(Light(paint, 0.3f), (0.5f, 0.02f), (0.58f, 0.2f), (0.58f, 0.9f), (0.42f, 0.9f), (0.42f, 0.2f));
        p.Poly(Rgba.Hex("#4fc3f7"), (0.5f, 0.16f), (0.54f, 0.26f), (0.5f, 0.36f), (0.46f, 0.26f));
        p.Poly(Flame, (0.45f, 0.9f), (0.55f, 0.9f), (0.5f, 1f));
    }

    private static void Airliner(ResourceIconPen p)
    {
        p.Poly(Rgba.Hex("#1565c0"), (0.78f, 0.46f), (0.92f, 0.14f), (0.98f, 0.14f), (0.96f, 0.46f));
        p.Rect(0.02f, 0.42f, 0.96f, 0.18f, White, 1f);
        for (var k = 0; k < 8; k++) p.Circle(0.18f + k * 0.08f, 0.49f, 0.022f, Rgba.Hex("#1565c0"));
        p.Poly(Ink, (0.04f, 0.48f), (0.1f, 0.44f), (0.1f, 0.5f));
        p.Poly(Rgba.Hex("#90a4ae"), (0.4f, 0.54f), (0.6f, 0.54f), (0.44f, 0.84f), (0.36f, 0.84f));
        p.Rect(0.36f, 0.66f, 0.14f, 0.07f, DarkSteel, 1f);
        // The stripe comes last so that it runs unbroken across the root of the wing, which starts
        // at y 0.54.
        p.Rect(0.02f, 0.55f, 0.96f, 0.03f, Rgba.Hex("#1565c0"));
    }

    private static void Helicopter(ResourceIconPen p)
    {
        var paint = Rgba.Hex("#43a047");
        p.Rect(0.1f, 0.12f, 0.74f, 0.04f, Tyre);
        p.Rect(0.45f, 0.14f, 0.04f, 0.12f, Tyre);
        p.Rect(0.5f, 0.4f, 0.44f, 0.08f, paint, 0.5f);
        p.Poly(paint, (0.88f, 0.44f), (0.98f, 0.26f), (0.98f, 0.44f));
        // The cabin disc is painted after the tail boom and hides its front end: the boom starts
        // at x 0.5, and the disc reaches 0.56.
        p.Circle(0.34f, 0.48f, 0.22f, paint);
        p.Poly(Glass, (0.14f, 0.46f), (0.22f, 0.32f), (0.34f, 0.32f), (0.34f, 0.5f));
        p.Line(0.22f, 0.7f, 0.2f, 0.84f, 0.03f, Tyre);
        p.Line(0.44f, 0.7f, 0.46f, 0.84f, 0.03f, Tyre);
        p.Rect(0.1f, 0.82f, 0.46f, 0.05f, Tyre, 1f);
    }
}
