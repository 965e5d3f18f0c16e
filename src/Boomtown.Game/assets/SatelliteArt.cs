using System.Numerics;
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The satellites: their money boxes ("3dObjects/sputnik/box_" + satellite, each with a parachute
/// that comes off on landing), the Spaceport panel's widget "menu/rocketBox" with one rocket icon and
/// fill per satellite, and the manager's spot in the town, where the boxes come down.
/// </summary>
internal static class SatelliteArt
{
    public const string WidgetPath = "menu/rocketBox";

    /// <summary>Open road in the home view, where no roof stands between the boxes and the camera.</summary>
    public static readonly Vector3 DropSpot = new(-1f, 0f, -5.5f);

    /// <summary>Where each box lands round the spot, apart so that they never fall onto each other.</summary>
    private static readonly Vector3[] Landing = [new(0f, 0f, 1f), new(0.5f, 0f, -1f), new(0f, 0f, 0f)];

    /// <summary>Per satellite: the colour of its box and rocket, and its short name.</summary>
    private static readonly (Rgba color, string name)[] Satellites =
    [
        (Rgba.Hex("#ff8a3d"), "TV"),
        (Rgba.Hex("#4fc3f7"), "MOBILE"),
        (Rgba.Hex("#9c6bff"), "NET"),
    ];

    private static readonly Rgba Canopy = Rgba.Hex("#fafafa");
    private static readonly Rgba Strap = Rgba.Hex("#ffd54f");

    public static void Register(Assets assets)
    {
        for (var n = 0; n < Satellites.Length; n++)
        {
            var satellite = n;
            assets.RegisterTemplate(Sputnik_money.BoxTemplate + n, root => Box(root, satellite));
        }
        assets.RegisterTemplate(WidgetPath, Widget);
    }

    /// <summary>The satellite manager on its spot in the town.</summary>
    public static Sputnik_money AddToTown(World world, GameObject town)
    {
        var spot = world.CreateObject("satellites", town);
        spot.transform.localPosition = DropSpot;
        return spot.AddComponent<Sputnik_money>();
    }

    private static void Box(GameObject root, int n)
    {
        var (color, _) = Satellites[n];
        root.transform.localPosition = Landing[n] + new Vector3(0f, 9f, 0f);
        root.AddComponent<MeshRenderer>().model = new ModelKit()
            .Box(0, 0.35f, 0, 0.7f, 0.7f, 0.7f, color)
            .Box(0, 0.35f, 0, 0.74f, 0.14f, 0.74f, Strap)
            .Box(0, 0.35f, 0, 0.14f, 0.74f, 0.74f, Strap)
            .Tube(0, 0.74f, 0, 0.16f, 0.08f, Rgba.Hex("#ffe082"))
            .Build("satellite box " + n);
        root.AddComponent<Rigidbody>().groundFriction = 8f;
        var hit = root.AddComponent<BoxCollider>();
        hit.size = new Vector3(0.8f, 0.8f, 0.8f);
        hit.center = new Vector3(0f, 0.35f, 0f);
        root.AddComponent<sputnik_box>().index = n;
        Parachute(root.World, root, color);
    }

    /// <summary>The one loose child of a dropped box: a canopy on four lines.</summary>
    internal static void Parachute(World world, GameObject box, Rgba stripe)
    {
        var chute = world.CreateObject("parachute", box);
        chute.AddComponent<MeshRenderer>().model = new ModelKit()
            .Cone(0, 1.95f, 0, 0.8f, 0.45f, Canopy)
            .Tube(0, 1.74f, 0, 0.81f, 0.05f, stripe)
            .Box(-0.45f, 1.2f, 0, 0.03f, 0.95f, 0.03f, Rgba.Hex("#9e9e9e"))
            .Box(0.45f, 1.2f, 0, 0.03f, 0.95f, 0.03f, Rgba.Hex("#9e9e9e"))
            .Box(0, 1.2f, -0.45f, 0.03f, 0.95f, 0.03f, Rgba.Hex("#9e9e9e"))
            .Box(0, 1.2f, 0.45f, 0.03f, 0.95f, 0.03f, Rgba.Hex("#9e9e9e"))
            .Build("parachute");
    }

    /// <summary>Three rocket icons under child 0, each dim with its bright fill as child 0 rising from below.</summary>
    private static void Widget(GameObject root)
    {
        var w = root.World;
        root.AddComponent<RectTransform>().Place(Bottom, V(0, 60), V(680, 110));
        Picture(root, Rgba.Hex("#eef3fb"), Rounded);
        root.AddComponent<Sputnik_UI>();
        var row = Node(w, root, "rockets", Center, V(60, 0), V(520, 100));                       // 0
        for (var n = 0; n < Satellites.Length; n++)
        {
            var (color, name) = Satellites[n];
            var icon = Img(w, row, "rocket " + n, Left, V(60 + 170 * n, 4), V(84, 84), Rgba.Hex("#c9d1dc"), Rocket(Rgba.White)); // 0/n
            var fill = Img(w, icon.gameObject, "fill", Center, V(0, 0), V(84, 84), color, Rocket(Rgba.White));                   // 0/n/0
            fill.fillMethod = FillMethod.Vertical;
            fill.fillAmount = 0f;
            Label(w, icon.gameObject, "name", name, 18, Ink, Right, V(56, -30), V(90, 26), bold: true);                       // 0/n/1
        }
        Label(w, root, "title", "SATELLITES", 20, Muted, Left, V(70, 0), V(120, 60), bold: true);          // 1
    }

    private static Sprite Rocket(Rgba c) => new("ui/rocket",
    [
        new PolygonShape([(0.5f, 0.97f), (0.64f, 0.72f), (0.64f, 0.3f), (0.36f, 0.3f), (0.36f, 0.72f)], c),
        new PolygonShape([(0.36f, 0.44f), (0.2f, 0.22f), (0.36f, 0.3f)], c),
        new PolygonShape([(0.64f, 0.44f), (0.8f, 0.22f), (0.64f, 0.3f)], c),
        new PolygonShape([(0.42f, 0.28f), (0.5f, 0.06f), (0.58f, 0.28f)], c),
        new CircleShape(0.5f, 0.6f, 0.07f, Rgba.Hex("#2b2f3a")),
    ]);
}
