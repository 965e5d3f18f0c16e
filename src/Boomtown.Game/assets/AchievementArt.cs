/*
 * Draws the achievements interface from shapes and wires its opening and closing. Register stores
 * a builder for one row, which fills the root object it is given; Build makes the round button and
 * the closed window and returns the manager that shows and hides it. The numbers at the line ends
 * are child positions, set by the order of creation, so a child inserted before a numbered one
 * shifts the paths that others rely on.
 */
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The achievements window (window 0, its panel 0/0 with the header 0/0/0 and the list at 0/0/2/0/0),
/// the button that opens it (its badge at child 0) and the row template "menu/menuAchievement"
/// (the coloured plate and its button at 0/0, the title at 0/1).
/// </summary>
internal static class AchievementArt
{
    private static readonly Rgba ButtonBlue = Rgba.Hex("#8fd3ff");
    private static readonly Rgba Alert = AlertRed;
    private static readonly Rgba GoldCup = Rgba.Hex("#ffc928");
    private static readonly Rgba GoldDark = Rgba.Hex("#e0a100");

    /// <summary>
    /// Plain white so that the image using it sets the colour; it serves as the attention mark and
    /// as the spare gem picture.
    /// </summary>
    private static readonly Sprite Badge = new("ui/achievement badge", [new CircleShape(0.5f, 0.5f, 0.48f, Rgba.White)]);

    // Sprite space runs from the top down.
    private static readonly Sprite Cup = new("ui/cup",
    [
        new RingShape(0.22f, 0.38f, 0.1f, 0.16f, GoldDark),
        new RingShape(0.78f, 0.38f, 0.1f, 0.16f, GoldDark),
        new PolygonShape([(0.24f, 0.14f), (0.76f, 0.14f), (0.68f, 0.5f), (0.5f, 0.6f), (0.32f, 0.5f)], GoldCup),
        new RectShape(0.45f, 0.58f, 0.1f, 0.2f, GoldDark),
        new RectShape(0.3f, 0.78f, 0.4f, 0.12f, GoldDark, 0.3f),
        new PolygonShape([(0.5f, 0.2f), (0.54f, 0.3f), (0.64f, 0.3f), (0.56f, 0.37f), (0.59f, 0.47f), (0.5f, 0.41f), (0.41f, 0.47f), (0.44f, 0.37f), (0.36f, 0.3f), (0.46f, 0.3f)], Rgba.White),
    ]);

    public static void Register(Assets assets) => assets.RegisterTemplate(achievement.RowTemplate, root =>
    {
        var w = root.World;
        root.AddComponent<RectTransform>().sizeDelta = V(610, 96);
        var body = Stretch(w, root, "body");                                                          // 0
        var plate = Img(w, body, "plate", Center, V(0, 0), V(610, 96), achievementItem.WaitingColor); // 0/0
        plate.gameObject.AddComponent<Button>();
        // The plate is the row's button, so what lies on it goes through Decor; otherwise a tap on
        // the cup or the reward would miss the button.
        Decor(Img(w, plate.gameObject, "cup", Left, V(50, 0), V(64, 64), Rgba.White, Cup));
        var reward = Img(w, plate.gameObject, "reward", Right, V(-70, 0), V(112, 56), Rgba.Hex("#ffffff99"), Pill);
        Decor(reward);
        // The sheet may be unregistered or short: the gem is its sprite 10, so at least 11 are
        // needed, and with fewer the row shows Badge instead of failing.
        var icons = w.Assets.Contains("sprites/menuResources") ? w.Assets.LoadSprites("sprites/menuResources") : [];
        Decor(Img(w, reward.gameObject, "gem", Left, V(26, 0), V(38, 38), Rgba.White, icons.Count > 10 ? icons[10] : Badge));
        Decor(Label(w, reward.gameObject, "amount", "+" + achievement.Reward, 24, Ink, Right, V(-32, 0), V(56, 40), bold: true));
        var title = Label(w, body, "title", "", 26, Ink, Left, V(320, 0), V(400, 80), bold: true);    // 0/1
        title.alignment = TextAnchor.MiddleLeft;
        Decor(title);
        root.AddComponent<achievementItem>();
    });

    /// <summary>The window and its button, under the screen canvas; the window starts closed.</summary>
    public static achievement Build(World w, GameObject canvas)
    {
        var button = Btn(w, canvas, "achievementButton", Bottom, HudLayout.Achievements, HudLayout.RoundButton, ButtonBlue);
        // Created before the cup to be child 0 of the button, and hidden until something switches
        // it on.
        var badge = Img(w, button.gameObject, "attention", TopRight, V(-8, -8), V(32, 32), Alert, Badge); // 0
        Decor(Label(w, badge.gameObject, "label", "!", 24, Rgba.White, Center, V(0, 0), V(32, 32), bold: true));
        badge.gameObject.SetActive(false);
        Decor(Img(w, button.gameObject, "cup", Center, V(-2, -2), V(62, 62), Rgba.White, Cup));
        button.gameObject.AddComponent<achievementButton>();
        button.gameObject.AddComponent<HudArea>();
        // The window comes after the button, so it covers the button while open.
        var root = Stretch(w, canvas, "achievement");
        // The manager sits on the outer object, which stays active; just the inner window is
        // switched off, so closing it doesn't disable the manager.
        var manager = root.AddComponent<achievement>();
        button.onClick.AddListener(() => manager.showAchivment(true));

        var window = Stretch(w, root, "window");                                                      // 0
        Picture(window, Shade, Solid);
        var panel = Img(w, window, "panel", Center, V(0, -20), V(670, 920), MenuTemplates.Window).gameObject; // 0/0
        // The header must be the panel's first child to be 0/0/0. Its title never changes here, so
        // just the close button is kept.
        var (_, close) = WindowHeader(w, panel, 670, "ACHIEVEMENTS", 32, 460); // header: title 0, close 1
        close.onClick.AddListener(() => manager.showAchivment(false));
        Label(w, panel, "hint", "Tap a green row to take its reward", 22, Muted, Top, V(0, -100), V(620, 36)); // 0/0/1
        // Centred 505 below the panel's top and 760 high, it runs from 125 to 885, between the
        // hint (which ends at 118) and the panel's edge at 920.
        var scroll = Node(w, panel, "scroll", Top, V(0, -505), V(630, 760));                          // 0/0/2
        var viewport = Stretch(w, scroll, "viewport");                                                // 0/0/2/0
        // Offset by half its height of 760, so the list's top starts level with the viewport's.
        var list = Node(w, viewport, "list", Top, V(0, -380), V(620, 760));                            // 0/0/2/0/0
        list.AddComponent<VerticalLayoutGroup>().spacing = 10;
        viewport.AddComponent<ScrollList>().content = list.GetComponent<RectTransform>();
        window.SetActive(false);

        return manager;
    }

    /// <summary>Drawn over a button without taking its presses.</summary>
    private static void Decor(Graphic g) => g.raycastTarget = false;
}
