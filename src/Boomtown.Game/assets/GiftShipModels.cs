using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The gift ship (a little boat bringing a present across the water in front of the town) and the
/// heliport pad that opens the store, with the town objects that hold them.
/// </summary>
internal static class GiftShipModels
{
    public const string HeliportPath = "3dObjects/heliport";

    /// <summary>Where the free ship appears: on the water off the south-east corner, out of sight of the home view.</summary>
    public static readonly Vector3 ShipStart = new(12f, 0f, -15f);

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
        // Small enough to moor between the buttons and the town, whichever way it has turned.
        root.transform.localScale = new Vector3(0.75f);
        root.AddComponent<MeshRenderer>().model = ShipModel();
        // As wide as the boat's longest side whichever way it has turned, so a tap on any of it takes it.
        var hit = root.AddComponent<BoxCollider>();
        hit.size = new Vector3(1.7f, 1.25f, 1.7f);
        hit.center = new Vector3(0f, 0.6f, 0f);
        var ship = root.AddComponent<donate_ship>();
        ship.index = index;
        ship.speed = speed;
    }

    /// <summary>A little boat on the water with the present on deck and a pennant on its mast.</summary>
    private static Model ShipModel() => new ModelKit()
        .Box(0, 0.16f, -0.1f, 0.9f, 0.32f, 1.3f, Hull)
        .Pyramid(0, 0.16f, 0.72f, 0.9f, 0.32f, 0.36f, Hull)
        .Box(0, 0.33f, 0, 0.96f, 0.06f, 1.46f, HullTrim)
        .Box(0, 0.37f, -0.05f, 0.78f, 0.04f, 1.2f, Deck)
        // the present on deck
        .Box(0, 0.62f, -0.28f, 0.5f, 0.46f, 0.5f, Present)
        .Box(0, 0.62f, -0.28f, 0.53f, 0.49f, 0.1f, Ribbon)
        .Box(0, 0.62f, -0.28f, 0.1f, 0.49f, 0.53f, Ribbon)
        .Ball(-0.08f, 0.9f, -0.28f, 0.09f, Ribbon)
        .Ball(0.08f, 0.9f, -0.28f, 0.09f, Ribbon)
        // the mast and its pennant
        .Box(0, 0.8f, 0.3f, 0.05f, 0.9f, 0.05f, Rope)
        .Box(0.14f, 1.12f, 0.3f, 0.26f, 0.18f, 0.03f, Envelope2)
        .Box(0.12f, 0.92f, 0.3f, 0.2f, 0.12f, 0.03f, Envelope)
        .Build("gift ship");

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

    /// <summary>The ship drawn flat for the store's ships tab: the same boat with its present.</summary>
    public static readonly Sprite Picture = new("ui/gift ship",
    [
        new RectShape(0.06f, 0.74f, 0.88f, 0.12f, Rgba.Hex("#7fc8ef"), 0.5f),
        new LineShape(0.62f, 0.2f, 0.62f, 0.6f, 0.02f, Rope),
        new PolygonShape([(0.64f, 0.2f), (0.84f, 0.26f), (0.64f, 0.32f)], Envelope2),
        new RectShape(0.28f, 0.36f, 0.26f, 0.24f, Present),
        new RectShape(0.395f, 0.36f, 0.03f, 0.24f, Ribbon),
        new RectShape(0.28f, 0.46f, 0.26f, 0.03f, Ribbon),
        new CircleShape(0.38f, 0.34f, 0.035f, Ribbon),
        new CircleShape(0.45f, 0.34f, 0.035f, Ribbon),
        new PolygonShape([(0.1f, 0.6f), (0.9f, 0.6f), (0.78f, 0.78f), (0.2f, 0.78f)], Hull),
        new RectShape(0.1f, 0.6f, 0.8f, 0.03f, HullTrim),
    ]);

    /// <summary>The "Case" of the ship's prize, for the store's ships tab.</summary>
    public static readonly Sprite Crate = new("ui/gift case",
    [
        new RectShape(0.14f, 0.3f, 0.72f, 0.5f, Rgba.Hex("#8d5a2b"), 0.15f),
        new RectShape(0.14f, 0.3f, 0.72f, 0.12f, Rgba.Hex("#6b4220"), 0.15f),
        new RectShape(0.44f, 0.24f, 0.12f, 0.14f, Rgba.Hex("#ffcf4a"), 0.3f),
    ]);
}
