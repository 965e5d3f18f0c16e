using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The gift ship (a little airship carrying a present, so it can moor over the town) and the heliport
/// pad that opens the store, with the town objects that hold them.
/// </summary>
internal static class GiftShipModels
{
    public const string HeliportPath = "3dObjects/heliport";

    /// <summary>Where the free ship appears, off the south-west corner of the town.</summary>
    public static readonly Vector3 ShipStart = new(-30f, 0f, -20f);

    private static readonly Rgba Hull = Rgba.Hex("#c0392b");
    private static readonly Rgba HullTrim = Rgba.Hex("#f5f1e6");
    private static readonly Rgba Deck = Rgba.Hex("#b07a45");
    private static readonly Rgba Envelope = Rgba.Hex("#ffcf4a");
    private static readonly Rgba Envelope2 = Rgba.Hex("#5b8def");
    private static readonly Rgba Rope = Rgba.Hex("#5d4630");
    private static readonly Rgba Present = Rgba.Hex("#4caf50");
    private static readonly Rgba Ribbon = Rgba.Hex("#e8453c");

    public static void Register(Assets assets)
    {
        assets.RegisterTemplate(donate.ShipTemplate + 0, root => BuildShip(root, index: 0, speed: 3f));
        assets.RegisterTemplate(HeliportPath, BuildHeliport);
    }

    /// <summary>The gift ship's parent and the heliport, placed in the town.</summary>
    public static void AddToTown(World w, GameObject town)
    {
        var harbour = w.CreateObject("donate", town);
        harbour.AddComponent<donate>();
        var pad = w.Instantiate(HeliportPath, town);
        pad.transform.localPosition = new Vector3(-16.6f, 0f, 18.6f);
    }

    private static void BuildShip(GameObject root, int index, float speed)
    {
        root.transform.localPosition = ShipStart;
        root.AddComponent<MeshRenderer>().model = ShipModel();
        var hit = root.AddComponent<BoxCollider>();
        hit.size = new Vector3(3.6f, 4.4f, 3.6f);
        hit.center = new Vector3(0f, 6.6f, 0f);
        var ship = root.AddComponent<donate_ship>();
        ship.index = index;
        ship.speed = speed;
    }

    private static Model ShipModel()
    {
        const float y = 5f;                            // the hull floats above the roofs
        var k = new ModelKit()
            .Box(0, y, 0, 1.4f, 0.5f, 2.6f, Hull)
            .Gable(0, y - 0.4f, 0, 1.4f, 0.35f, 2.6f, Hull)
            .Box(0, y + 0.12f, 0, 1.46f, 0.1f, 2.66f, HullTrim)
            .Box(0, y + 0.3f, 0, 1.2f, 0.06f, 2.4f, Deck)
            .Pyramid(0, y, 1.55f, 1.4f, 0.5f, 0.5f, Hull)
            // the present on deck
            .Box(0, y + 0.7f, -0.2f, 0.8f, 0.8f, 0.8f, Present)
            .Box(0, y + 0.7f, -0.2f, 0.84f, 0.84f, 0.16f, Ribbon)
            .Box(0, y + 0.7f, -0.2f, 0.16f, 0.84f, 0.84f, Ribbon)
            .Ball(-0.14f, y + 1.2f, -0.2f, 0.14f, Ribbon)
            .Ball(0.14f, y + 1.2f, -0.2f, 0.14f, Ribbon)
            // the balloons that carry it
            .Ball(0, y + 2.6f, 0.2f, 1.05f, Envelope)
            .Ball(-0.9f, y + 2.1f, -0.6f, 0.6f, Envelope2)
            .Ball(0.9f, y + 2.1f, -0.6f, 0.6f, Ribbon)
            .Cone(0, y + 1.45f, 0.2f, 0.3f, 0.4f, Envelope)
            .Box(-0.55f, y + 1.1f, 0.8f, 0.04f, 1.6f, 0.04f, Rope)
            .Box(0.55f, y + 1.1f, 0.8f, 0.04f, 1.6f, 0.04f, Rope)
            .Box(-0.55f, y + 1.1f, -0.8f, 0.04f, 1.6f, 0.04f, Rope)
            .Box(0.55f, y + 1.1f, -0.8f, 0.04f, 1.6f, 0.04f, Rope)
            // a little flag at the stern
            .Box(0, y + 0.9f, -1.1f, 0.05f, 1.1f, 0.05f, Rope)
            .Box(0.2f, y + 1.3f, -1.1f, 0.4f, 0.26f, 0.03f, Envelope2);
        return k.Build("gift ship");
    }

    private static void BuildHeliport(GameObject root)
    {
        var pad = Rgba.Hex("#5d6470");
        var paint = Rgba.Hex("#f5f1e6");
        var k = new ModelKit()
            .Tube(0, 0.08f, 0, 1.1f, 0.16f, pad)
            .Tube(0, 0.17f, 0, 0.95f, 0.02f, Rgba.Hex("#ffcf4a"))
            .Tube(0, 0.18f, 0, 0.85f, 0.02f, pad)
            .Box(-0.3f, 0.2f, 0, 0.12f, 0.02f, 0.8f, paint)
            .Box(0.3f, 0.2f, 0, 0.12f, 0.02f, 0.8f, paint)
            .Box(0, 0.2f, 0, 0.6f, 0.02f, 0.12f, paint)
            // a windsock on its pole
            .Box(0.95f, 0.7f, 0.95f, 0.05f, 1.2f, 0.05f, paint)
            .Cone(0.95f, 1.2f, 1.2f, 0.1f, 0.4f, Rgba.Hex("#ff7b3a"));
        root.AddComponent<MeshRenderer>().model = k.Build("heliport");
        var hit = root.AddComponent<BoxCollider>();
        hit.size = new Vector3(2.4f, 1.2f, 2.4f);
        hit.center = new Vector3(0f, 0.5f, 0f);
        root.AddComponent<heliport>();
    }

    /// <summary>The ship drawn flat for the store's ships tab.</summary>
    public static readonly Sprite Picture = new("ui/gift ship",
    [
        new CircleShape(0.5f, 0.26f, 0.2f, Envelope),
        new CircleShape(0.28f, 0.36f, 0.12f, Envelope2),
        new CircleShape(0.72f, 0.36f, 0.12f, Ribbon),
        new LineShape(0.36f, 0.42f, 0.36f, 0.64f, 0.015f, Rope),
        new LineShape(0.64f, 0.42f, 0.64f, 0.64f, 0.015f, Rope),
        new RectShape(0.42f, 0.5f, 0.16f, 0.14f, Present),
        new RectShape(0.485f, 0.5f, 0.03f, 0.14f, Ribbon),
        new PolygonShape([(0.16f, 0.64f), (0.84f, 0.64f), (0.74f, 0.8f), (0.26f, 0.8f)], Hull),
        new RectShape(0.16f, 0.64f, 0.68f, 0.03f, HullTrim),
    ]);

    /// <summary>The "Case" of the ship's prize, for the store's ships tab.</summary>
    public static readonly Sprite Crate = new("ui/gift case",
    [
        new RectShape(0.14f, 0.3f, 0.72f, 0.5f, Rgba.Hex("#8d5a2b"), 0.15f),
        new RectShape(0.14f, 0.3f, 0.72f, 0.12f, Rgba.Hex("#6b4220"), 0.15f),
        new RectShape(0.44f, 0.24f, 0.12f, 0.14f, Rgba.Hex("#ffcf4a"), 0.3f),
    ]);
}
