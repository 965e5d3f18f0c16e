using System.Numerics;
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The air raid: the airplane that crosses the front of the town, the Cannon's balls (one per Cannon
/// level), the prize box a hit airplane drops, and the countdown display on the screen.
/// </summary>
internal static class AirRaidArt
{
    public const string CannonballPath = "3dObjects/airplane/cannonball";

    /// <summary>The countdown's length in seconds.</summary>
    public const int RaidSeconds = 300;

    /// <summary>
    /// Take-off point: off screen on the right, on the straight line through the firing point to the end
    /// of the flight. At 4 units a second each frame moves far less than the 0.1 the shot allows.
    /// </summary>
    public static readonly Vector3 Start = new(24f, 3.5f, -9.75f);

    private static readonly Rgba Body = Rgba.Hex("#e53935");
    private static readonly Rgba Wing = Rgba.Hex("#fafafa");
    private static readonly Rgba Iron = Rgba.Hex("#222428");

    public static void Register(Assets assets)
    {
        assets.RegisterTemplate(flyTimer.AirplaneTemplate, Airplane);
        for (var level = 1; level <= 5; level++)
        {
            var size = 0.25f + 0.04f * level;
            assets.RegisterTemplate(CannonballPath + level, root => Cannonball(root, size));
        }
        assets.RegisterTemplate(cannonball.BoxTemplate, Box);
    }

    private static void Airplane(GameObject root)
    {
        root.transform.position = Start;
        // The model's nose points along -x, the way it flies.
        root.AddComponent<MeshRenderer>().model = new ModelKit()
            .Turned(PrimitiveKind.Cylinder, 0, 0, 0, 0.5f, 2.4f, 0.5f, Body, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2))
            .Turned(PrimitiveKind.Cone, -1.45f, 0, 0, 0.5f, 0.5f, 0.5f, Body, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2))
            .Box(-0.15f, 0, 0, 0.6f, 0.08f, 3.2f, Wing)
            .Box(1.05f, 0.05f, 0, 0.35f, 0.06f, 1.3f, Wing)
            .Box(1.05f, 0.4f, 0, 0.35f, 0.6f, 0.06f, Body)
            .Box(-1.72f, 0, 0, 0.04f, 0.9f, 0.12f, Rgba.Hex("#424242"))
            .Box(-0.55f, 0.22f, 0, 0.4f, 0.16f, 0.42f, Rgba.Hex("#81d4fa"))
            .Build("airplane");
        root.AddComponent<airplane>().speed = 4f;
    }

    /// <summary>The ball rests on the ground in front of the Cannon until it is fired.</summary>
    private static void Cannonball(GameObject root, float size)
    {
        root.transform.localPosition = new Vector3(0f, 0.6f, -1.4f);
        root.AddComponent<MeshRenderer>().model = new ModelKit()
            .Ball(0, 0, 0, size, Iron)
            .Ball(-size * 0.35f, size * 0.4f, -size * 0.35f, size * 0.22f, Rgba.Hex("#5f6368"))
            .Build("cannonball");
        root.AddComponent<cannonball>().speed = 12f;
    }

    private static void Box(GameObject root)
    {
        root.AddComponent<MeshRenderer>().model = new ModelKit()
            .Box(0, 0.35f, 0, 0.72f, 0.7f, 0.72f, Rgba.Hex("#8d6e63"))
            .Box(0, 0.35f, 0, 0.76f, 0.16f, 0.76f, Rgba.Hex("#ffca28"))
            .Box(0, 0.72f, 0, 0.3f, 0.06f, 0.3f, Body)
            .Build("airplane box");
        root.AddComponent<Rigidbody>().groundFriction = 8f;
        var hit = root.AddComponent<BoxCollider>();
        hit.size = new Vector3(0.8f, 0.8f, 0.8f);
        hit.center = new Vector3(0f, 0.35f, 0f);
        root.AddComponent<airplaneBox>();
        SatelliteArt.Parachute(root.World, root, Body);
    }

    private static readonly Sprite Plane = new("ui/plane",
    [
        new RectShape(0.12f, 0.44f, 0.76f, 0.14f, Rgba.White, 0.5f),
        new PolygonShape([(0.4f, 0.56f), (0.56f, 0.56f), (0.44f, 0.9f), (0.36f, 0.9f)], Rgba.White),
        new PolygonShape([(0.4f, 0.44f), (0.56f, 0.44f), (0.44f, 0.1f), (0.36f, 0.1f)], Rgba.White),
        new PolygonShape([(0.76f, 0.56f), (0.86f, 0.56f), (0.9f, 0.74f), (0.82f, 0.74f)], Rgba.White),
    ]);

    /// <summary>The countdown display under the top bar on the right, hidden until the Airport stands.</summary>
    public static flyTimer AddDisplay(World w, GameObject canvas)
    {
        var root = Node(w, canvas, "flyTimer", TopRight, V(-112, -196), V(196, 72));
        Picture(root, Rgba.Hex("#2b2f3acc"), Pill).enabled = false;
        var text = Label(w, root, "time", "", 28, Rgba.White, Right, V(-68, 0), V(120, 56), bold: true);   // 0
        text.raycastTarget = false;
        var icon = Img(w, root, "plane", Left, V(36, 0), V(52, 52), Rgba.Hex("#ffcf4a"), Plane);          // 1
        icon.raycastTarget = false;
        text.gameObject.SetActive(false);
        icon.gameObject.SetActive(false);
        root.AddComponent<HudArea>();   // counted only while its backdrop is shown
        var timer = root.AddComponent<flyTimer>();
        timer.time = RaidSeconds;
        return timer;
    }
}
