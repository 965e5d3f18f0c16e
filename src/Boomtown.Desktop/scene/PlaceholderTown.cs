/*
 * Fills a World with a still, simple town and the small interface over it. Build sets up the
 * camera, ground, houses, hall and trees, then the interface. Scenery comes from lists of
 * primitive parts that AddObject hangs on a new object, the interface from Widget and Label. The
 * class holds no state beyond its colours, so what it builds lives in the World. Reacting to
 * clicks and turning the dial is left to PlaceholderPanel, which BuildInterface hands the parts it
 * needs.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// A small stand-in town for the desktop program until the game's own scene is wired in: a green plot
/// with roads, houses and trees under an isometric camera, a title bar, and a button that chimes.
/// </summary>
public static class PlaceholderTown
{
    /// <summary>
    /// PlaceholderPanel writes this text into its log lines too, so a change here alters both the
    /// button and what a reader of the log has to look for.
    /// </summary>
    public const string ButtonLabel = "Play a sound";

    private static readonly Rgba Grass = Rgba.Hex("#8cc084");
    private static readonly Rgba Road = Rgba.Hex("#c9c2b4");
    private static readonly Rgba Trunk = Rgba.Hex("#8d6748");
    private static readonly Rgba Leaves = Rgba.Hex("#3f9b5a");

    /// <summary>
    /// Call it once per World: nothing here looks for an earlier town, so a second call would add
    /// another camera, town and button on top of the first.
    /// </summary>
    public static void Build(World world, DesktopLog log)
    {
        BuildCamera(world);
        BuildGround(world);
        // Here height is that of the walls alone; the roof adds 0.9, so walls of 2.0 put the ridge
        // at 2.9.
        var houses = new (float x, float z, string wall, string roof, float height)[]
        {
            (-4, -4, "#f4a261", "#9c4a3c", 1.6f), (-1, -4.5f, "#e9c46a", "#6d597a", 1.2f), (4, -4, "#f1faee", "#457b9d", 2.0f),
            (-4, 3.5f, "#e76f51", "#3d405b", 1.4f), (4, 4, "#a8dadc", "#1d3557", 1.8f), (0.5f, 4.5f, "#ffcdb2", "#b5838d", 1.1f),
            (-6.5f, 0.5f, "#cdb4db", "#5e548e", 1.3f),
        };
        foreach (var (x, z, wall, roof, height) in houses) AddObject(world, "House", House(Rgba.Hex(wall), Rgba.Hex(roof), height), new Vector3(x, 0, z));
        // The hall's x and z, 4.5 and -0.2, are repeated for the sign below and again in Confetti,
        // so all three must move together.
        AddObject(world, "Hall", Hall(), new Vector3(4.5f, 0, -0.2f));
        HallSign(world, new Vector3(4.5f, 5.6f, -0.2f));
        var trees = new (float x, float z, float s)[] { (-2, -2, 1f), (2, -2, 0.8f), (-2, 2, 0.9f), (2, 2, 1.1f), (-6, -5, 1.2f), (6.5f, 6, 1f), (-6, 6, 0.9f), (7, -6, 1.1f), (0, -7, 1f) };
        foreach (var (x, z, s) in trees) AddObject(world, "Tree", Tree(), new Vector3(x, 0, z), s);
        BuildInterface(world, log);
    }

    private static void BuildCamera(World world)
    {
        var cam = world.CreateObject("Main Camera");
        var camera = cam.AddComponent<Camera>();
        camera.orthographicSize = 10.5f;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 200f;
        camera.backgroundColor = Rgba.Hex("#a9d8f2");
        cam.transform.rotation = Rotations.Euler(35f, 45f, 0f);
        // The rotation has to be set first, as forward comes from it. Backing off along the view
        // keeps (0, 0.5, 0) in the middle; an orthographic view doesn't shrink with distance, so
        // 60 only has to leave the town between the clip planes.
        cam.transform.position = new Vector3(0, 0.5f, 0) - cam.transform.forward * 60f;
    }

    private static void BuildGround(World world)
    {
        // The grass slab is 0.3 thick and centred at -0.15, so its top lies at y 0, where the
        // other models stand. The roads reach up to 0.03, which keeps their surface from
        // flickering against the grass.
        var parts = new List<ModelPart>
        {
            new(PrimitiveKind.Box, new Vector3(0, -0.15f, 0), new Vector3(60, 0.3f, 60), Grass),
            new(PrimitiveKind.Box, new Vector3(0, 0.01f, 0), new Vector3(40, 0.04f, 1.6f), Road),
            new(PrimitiveKind.Box, new Vector3(0, 0.01f, 0), new Vector3(1.6f, 0.04f, 40), Road),
        };
        AddObject(world, "Ground", new Model("ground", parts), Vector3.Zero);
    }

    /// <summary>
    /// The model is built upwards from y 0, so its position is its foot. The wall face is at z
    /// -0.8; door and windows, centred at -0.81 and 0.04 thick, stand out 0.03 from it instead of
    /// vanishing inside.
    /// </summary>
    private static Model House(Rgba wall, Rgba roof, float height) => new("house", new ModelPart[]
    {
        new(PrimitiveKind.Box, new Vector3(0, height / 2, 0), new Vector3(2f, height, 1.6f), wall),
        new(PrimitiveKind.Wedge, new Vector3(0, height + 0.45f, 0), new Vector3(2.2f, 0.9f, 1.8f), roof),
        new(PrimitiveKind.Box, new Vector3(0.55f, height + 0.6f, 0.3f), new Vector3(0.25f, 0.7f, 0.25f), Rgba.Hex("#7a6a5f")),
        new(PrimitiveKind.Box, new Vector3(0, 0.45f, -0.81f), new Vector3(0.45f, 0.9f, 0.04f), Rgba.Hex("#6b4f3a")),
        new(PrimitiveKind.Box, new Vector3(-0.6f, height * 0.62f, -0.81f), new Vector3(0.4f, 0.4f, 0.04f), Rgba.Hex("#fdf0d5")),
        new(PrimitiveKind.Box, new Vector3(0.6f, height * 0.62f, -0.81f), new Vector3(0.4f, 0.4f, 0.04f), Rgba.Hex("#fdf0d5")),
    });

    private static Model Hall() => new("hall", new ModelPart[]
    {
        new(PrimitiveKind.Box, new Vector3(0, 1.2f, 0), new Vector3(2.4f, 2.4f, 2.4f), Rgba.Hex("#e5e5e5")),
        new(PrimitiveKind.Pyramid, new Vector3(0, 3.0f, 0), new Vector3(2.6f, 1.2f, 2.6f), Rgba.Hex("#2a9d8f")),
        new(PrimitiveKind.Cylinder, new Vector3(0, 3.9f, 0), new Vector3(0.1f, 0.8f, 0.1f), Rgba.Hex("#555555")),
        new(PrimitiveKind.Box, new Vector3(0.25f, 4.1f, 0), new Vector3(0.45f, 0.3f, 0.03f), Rgba.Hex("#e63946")),
        new(PrimitiveKind.Box, new Vector3(0, 0.7f, -1.21f), new Vector3(0.8f, 1.4f, 0.04f), Rgba.Hex("#264653")),
    });

    /// <summary>
    /// The cones span 0.55 to 1.95 and 1.35 to 2.35 over a trunk that ends at 0.7, so the parts
    /// overlap and no gap shows at any scale.
    /// </summary>
    private static Model Tree() => new("tree", new ModelPart[]
    {
        new(PrimitiveKind.Cylinder, new Vector3(0, 0.35f, 0), new Vector3(0.22f, 0.7f, 0.22f), Trunk),
        new(PrimitiveKind.Cone, new Vector3(0, 1.25f, 0), new Vector3(1.1f, 1.4f, 1.1f), Leaves),
        new(PrimitiveKind.Cone, new Vector3(0, 1.85f, 0), new Vector3(0.8f, 1.0f, 0.8f), Leaves.Lerp(Rgba.White, 0.12f)),
    });

    private static void AddObject(World world, string name, Model model, Vector3 position, float scale = 1f)
    {
        var obj = world.CreateObject(name);
        obj.transform.position = position;
        obj.transform.localScale = new Vector3(scale);
        obj.AddComponent<MeshRenderer>().model = model;
    }

    private static void BuildInterface(World world, DesktopLog log)
    {
        var rounded = new Sprite("rounded", new SpriteShape[] { new RectShape(0, 0, 1, 1, Rgba.White, 0.45f) }, 96) { SliceBorder = 0.3f };
        var root = world.CreateObject("Interface");
        root.AddComponent<Canvas>().rectTransform.Stretch();

        var bar = Widget(world, "Title bar", root);
        bar.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(640, 120));
        var barImage = bar.AddComponent<Image>();
        barImage.sprite = rounded;
        barImage.color = new Rgba(255, 255, 255, 225);
        Label(world, bar, "Boomtown", 52, Rgba.Hex("#264653"), new Vector2(0, 14), bold: true);
        // Kept for the panel, which replaces this text with the number of rings once that isn't
        // zero.
        var status = Label(world, bar, "A quiet little town", 26, Rgba.Hex("#5c677d"), new Vector2(0, -32));
        var timer = Widget(world, "Day timer", bar);
        timer.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0.5f), new Vector2(66, 0), new Vector2(76, 76));
        var dial = timer.AddComponent<Image>();
        dial.sprite = new Sprite("dial", new SpriteShape[] { new CircleShape(0.5f, 0.5f, 0.48f, Rgba.Hex("#2a9d8f")), new RingShape(0.5f, 0.5f, 0.34f, 0.42f, Rgba.White) }, 96);
        // The panel sets fillAmount from the clock and the radial fill turns it into a sweep: at
        // 7.5 s the remainder over 6 is 1.5, so a quarter is filled.
        dial.fillMethod = FillMethod.Radial360;
        dial.fillOrigin = 2;
        dial.raycastTarget = false;

        // Made before the button so that it is drawn beneath it, at the same size but 8 units
        // lower (144 against 152), which leaves just its lower edge in view.
        var shadow = Widget(world, "Button shadow", root);
        shadow.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0, 144), new Vector2(420, 112));
        var shadowImage = shadow.AddComponent<Image>();
        shadowImage.sprite = rounded;
        shadowImage.color = new Rgba(120, 60, 30, 110);
        shadowImage.raycastTarget = false;

        var buttonObject = Widget(world, "Sound button", root);
        buttonObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0, 152), new Vector2(420, 112));
        var buttonImage = buttonObject.AddComponent<Image>();
        buttonImage.sprite = rounded;
        buttonImage.color = Rgba.Hex("#f4a261");
        var button = buttonObject.AddComponent<Button>();
        Label(world, buttonObject, ButtonLabel, 40, Rgba.White, Vector2.Zero, bold: true);

        var source = buttonObject.AddComponent<AudioSource>();
        source.clip = Chime();
        // The panel's fields are null until Configure runs, and its OnStarted logs no button
        // position without them, so Configure has to follow before the component starts.
        var panel = root.AddComponent<PlaceholderPanel>();
        panel.Configure(log, button, source, status, dial, Confetti(world));
    }

    /// <summary>A name board floating over the hall on a world-space canvas.</summary>
    private static void HallSign(World world, Vector3 position)
    {
        var sign = world.CreateObject("Hall sign");
        sign.transform.position = position;
        // Each canvas unit becomes 0.02 world units, so the 170 by 50 board is 3.4 wide and 1 high
        // in the town.
        sign.transform.localScale = new Vector3(0.02f);
        var canvas = sign.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.rectTransform.sizeDelta = new Vector2(170, 50);
        var board = Widget(world, "Board", sign);
        board.GetComponent<RectTransform>()!.Stretch();
        var image = board.AddComponent<Image>();
        image.sprite = new Sprite("board", new SpriteShape[] { new RectShape(0, 0, 1, 1, Rgba.White, 0.5f) }, 64) { SliceBorder = 0.3f };
        image.color = new Rgba(38, 70, 83, 220);
        image.raycastTarget = false;
        Label(world, board, "Town hall", 26, Rgba.White, Vector2.Zero, bold: true);
    }

    /// <summary>A burst of gold and white flecks over the hall, fired on each chime.</summary>
    private static ParticleSystem Confetti(World world)
    {
        var obj = world.CreateObject("Confetti");
        obj.transform.position = new Vector3(4.5f, 3.6f, -0.2f);
        var system = obj.AddComponent<ParticleSystem>();
        system.playOnAwake = false;
        system.effect = new ParticleEffect("confetti", 0.1f)
        {
            count = 40,
            lifetime = 1.1f,
            speed = 4.5f,
            startSize = 0.34f,
            endSize = 0.12f,
            startColor = Rgba.Hex("#ffd166"),
            endColor = Rgba.Hex("#ef476f").WithAlpha(0),
            spreadDegrees = 55f,
            gravity = 6f,
        };
        return system;
    }

    private static GameObject Widget(World world, string name, GameObject parent)
    {
        var obj = world.CreateObject(name, parent);
        obj.AddComponent<RectTransform>();
        return obj;
    }

    private static Text Label(World world, GameObject parent, string text, int size, Rgba colour, Vector2 offset, bool bold = false)
    {
        var obj = Widget(world, "Label", parent);
        var rt = obj.GetComponent<RectTransform>()!;
        // The label fills its parent and is then shifted, so offset counts from where it would sit
        // centred: the title bar's two lines use 14 and -32. Its raycastTarget is off so that a
        // click on the text reaches the button under it.
        rt.Stretch();
        rt.anchoredPosition = offset;
        var label = obj.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = colour;
        label.bold = bold;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A soft two-note chime, a fifth apart, with a quick attack and a bell-like decay.</summary>
    public static AudioClip Chime() => new("chime", 44100, () =>
    {
        // Has to equal the rate given to the clip above, or the chime would play at the wrong
        // pitch and length.
        const int rate = 44100;
        var samples = new short[(int)(rate * 0.45f)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)rate;
            var attack = MathF.Min(1f, t / 0.006f);
            var first = MathF.Sin(2 * MathF.PI * 880f * t) * MathF.Exp(-t * 7f);
            // Both the wave and the decay count from 0.09 s, so the second note enters at zero
            // without a jump. The attack ramp is over by then (0.006 s, about 265 samples) and
            // shapes the first note alone.
            var second = t < 0.09f ? 0f : MathF.Sin(2 * MathF.PI * 1318.5f * (t - 0.09f)) * MathF.Exp(-(t - 0.09f) * 8f);
            // The weights add up to 0.65, so even two peaks together stay near 21,300 and can't
            // overflow a short.
            samples[i] = (short)(attack * (first * 0.35f + second * 0.3f) * short.MaxValue);
        }
        return samples;
    });
}
