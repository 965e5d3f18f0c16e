/*
 * Draws the settings menu's pictures and builds its object tree. Register hands the toggle sprites
 * to the assets, while Panel creates the window and gear, binds their clicks to a settingMenu
 * component and returns it. Panel gives the two toggle images no sprite, only a white tint. Sprite
 * shapes use a 0..1 box with y growing downwards and are painted in list order, whereas the
 * offsets in Panel grow upwards: the title hangs at -48 from the top and the OK button stands at
 * 56 above the bottom.
 */
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The settings panel and its four toggle sprites ("sprites/setting": music on, music off, sound on,
/// sound off). The panel object holds the window at child 0 (hidden), whose window node carries the
/// title, two labels, the sound toggle at child 3 and the music toggle at child 4; the gear button that
/// opens it is built as child 1 and then moved by the scene in front of the windows.
/// </summary>
internal static class SettingArt
{
    /// <summary>Where the gear is built; the scene then moves it in front of the windows.</summary>
    public const int GearChild = 1;

    private static readonly Rgba On = Rgba.Hex("#4caf50");
    private static readonly Rgba Off = Rgba.Hex("#9e9e9e");
    private static readonly Rgba Strike = Rgba.Hex("#e8453c");

    public static void Register(Assets assets) =>
        assets.RegisterSprites("sprites/setting", () => new[]
        {
            Toggle("setting/music on", On, Note(), struck: false),
            Toggle("setting/music off", Off, Note(), struck: true),
            Toggle("setting/sound on", On, Speaker(waves: true), struck: false),
            Toggle("setting/sound off", Off, Speaker(waves: false), struck: true),
        });

    /// <summary>Builds the settings object under the interface canvas.</summary>
    public static settingMenu Panel(World w, GameObject canvas)
    {
        var root = Stretch(w, canvas, "settingMenu");
        var body = Stretch(w, root, "panel");                                                         // 0
        Picture(body, Shade, Solid);
        var window = Img(w, body, "window", Center, V(0, 0), V(560, 460), MenuTemplates.Window).gameObject; // 0/0
        // Child numbers follow creation order, so a node added before the toggles would shift them
        // from 3 and 4. Extra nodes belong after the close button.
        Label(w, window, "title", "SETTINGS", 34, Ink, Top, V(0, -48), V(500, 56), bold: true);            // 0/0/0
        Label(w, window, "sound", "Sound", 30, Ink, Left, V(150, 50), V(220, 50), bold: true);             // 0/0/1
        Label(w, window, "music", "Music", 30, Ink, Left, V(150, -70), V(220, 50), bold: true);            // 0/0/2
        var sound = Img(w, window, "soundToggle", Right, V(-120, 50), V(104, 104), Rgba.White).gameObject; // 0/0/3
        var music = Img(w, window, "musicToggle", Right, V(-120, -70), V(104, 104), Rgba.White).gameObject; // 0/0/4
        var close = Btn(w, window, "close", Bottom, V(0, 56), V(200, 72), MenuTemplates.Gold);             // 0/0/5
        Label(w, close.gameObject, "label", "OK", 28, Ink, Center, V(0, 0), V(190, 60), bold: true);
        // Only the body is hidden. The root stays active, and with it the gear, which must be
        // clickable while the window is closed.
        body.SetActive(false);

        var gear = Btn(w, root, "open", Bottom, HudLayout.Settings, HudLayout.RoundButton, Rgba.Hex("#5b8def"));        // 1
        Img(w, gear.gameObject, "icon", Center, V(0, 2), V(60, 60), Rgba.White, Gear());
        gear.gameObject.AddComponent<HudArea>();

        // Created before the listeners because they bind to this instance. The OK button and the
        // gear share enableMenu, so a change to that method affects both.
        var menu = root.AddComponent<settingMenu>();
        sound.AddComponent<Button>().onClick.AddListener(menu.click_sound);
        music.AddComponent<Button>().onClick.AddListener(menu.click_music);
        close.onClick.AddListener(menu.enableMenu);
        gear.onClick.AddListener(menu.enableMenu);
        return menu;
    }

    private static Sprite Toggle(string name, Rgba face, IEnumerable<SpriteShape> glyph, bool struck)
    {
        // The shadow disc comes first and reaches 0.53 + 0.47 = 1, the very bottom of the box; a
        // larger radius or offset would leave it.
        var shapes = new List<SpriteShape>
        {
            new CircleShape(0.5f, 0.53f, 0.47f, Rgba.Hex("#00000033")),
            new CircleShape(0.5f, 0.5f, 0.46f, face),
            new RingShape(0.5f, 0.5f, 0.42f, 0.46f, Rgba.Hex("#ffffff66")),
        };
        shapes.AddRange(glyph);
        // Added last so that it crosses over the glyph. Its ends lie about 0.37 from the centre,
        // inside the rim that starts at 0.42.
        if (struck) shapes.Add(new LineShape(0.24f, 0.24f, 0.76f, 0.76f, 0.09f, Strike));
        return new Sprite(name, shapes);
    }

    /// <summary>
    /// Each stem ends at the height of its head's centre, 0.28 + 0.40 = 0.68 and 0.26 + 0.36 =
    /// 0.62, and the slanted beam spans from the left stem's outer edge to the right one's. Moving
    /// a head means moving its stem too.
    /// </summary>
    private static IEnumerable<SpriteShape> Note() =>
    [
        new CircleShape(0.38f, 0.68f, 0.09f, Rgba.White),
        new CircleShape(0.64f, 0.62f, 0.09f, Rgba.White),
        new RectShape(0.44f, 0.28f, 0.04f, 0.40f, Rgba.White),
        new RectShape(0.70f, 0.26f, 0.04f, 0.36f, Rgba.White),
        new PolygonShape([(0.44f, 0.28f), (0.74f, 0.22f), (0.74f, 0.32f), (0.44f, 0.38f)], Rgba.White),
    ];

    private static IEnumerable<SpriteShape> Speaker(bool waves)
    {
        var shapes = new List<SpriteShape>
        {
            new RectShape(0.24f, 0.41f, 0.12f, 0.18f, Rgba.White, 0.2f),
            new PolygonShape([(0.34f, 0.41f), (0.5f, 0.28f), (0.5f, 0.72f), (0.34f, 0.59f)], Rgba.White),
        };
        if (waves)
        {
            shapes.Add(new LineShape(0.6f, 0.4f, 0.6f, 0.6f, 0.05f, Rgba.White));
            shapes.Add(new LineShape(0.7f, 0.32f, 0.7f, 0.68f, 0.05f, Rgba.White));
        }
        return shapes;
    }

    private static Sprite Gear()
    {
        var shapes = new List<SpriteShape>();
        // Eight teeth, 45 degrees apart, run from radius 0.22 to 0.42. For i = 1 the tooth goes
        // from about (0.66, 0.66) to (0.80, 0.80).
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            shapes.Add(new LineShape(0.5f + 0.22f * MathF.Cos(a), 0.5f + 0.22f * MathF.Sin(a),
                0.5f + 0.42f * MathF.Cos(a), 0.5f + 0.42f * MathF.Sin(a), 0.14f, Rgba.White));
        }
        // The ring covers the teeth's inner ends, as 0.22 lies between 0.12 and 0.32, and leaves
        // the hub open.
        shapes.Add(new RingShape(0.5f, 0.5f, 0.12f, 0.32f, Rgba.White));
        return new Sprite("setting/gear", shapes);
    }
}
