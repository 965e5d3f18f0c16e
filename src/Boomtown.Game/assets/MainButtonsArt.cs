/*
 * Builds the window that lists new buildings and the two main buttons of the town screen.
 * BuildList has to run first, because MainButtons takes the StartBuildMenu it returns and binds
 * the build button to it. Windows, buttons and badges are created hidden, while the roots that
 * carry the components stay active.
 */
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The build list window and the main buttons, in the child order their components read:
/// the list's window at child 0 with its cards at 0/1/0/0, the build button at child 0 of the main
/// buttons with its new-offer badge (0) and build-waiting badge (1), the inventory button at child 1.
/// </summary>
internal static class MainButtonsArt
{
    private static readonly Rgba Alert = AlertRed;
    private static readonly Rgba Waiting = Rgba.Hex("#ff9f1c");

    /// <summary>
    /// Drawn in white so that the image's own colour tints it, here with Waiting.
    /// </summary>
    private static readonly Sprite Badge = new("ui/badge", [new CircleShape(0.5f, 0.5f, 0.48f, Rgba.White)]);

    /// <summary>
    /// Shapes are painted in list order: the head comes second and covers the handle's end at
    /// (0.62, 0.62).
    /// </summary>
    private static readonly Sprite Hammer = new("ui/hammer",
    [
        new LineShape(0.3f, 0.2f, 0.62f, 0.62f, 0.12f, Rgba.Hex("#8d5a2b")),
        new RectShape(0.44f, 0.56f, 0.44f, 0.22f, Rgba.Hex("#607d8b"), 0.25f),
    ]);

    private static readonly Sprite Bag = new("ui/bag",
    [
        new RectShape(0.18f, 0.14f, 0.64f, 0.56f, Rgba.Hex("#c58b4a"), 0.3f),
        new RingShape(0.5f, 0.72f, 0.12f, 0.19f, Rgba.Hex("#8d5a2b")),
        new RectShape(0.18f, 0.46f, 0.64f, 0.08f, Rgba.Hex("#8d5a2b")),
    ]);

    public static StartBuildMenu BuildList(World w, GameObject canvas)
    {
        var root = Stretch(w, canvas, "StartBuildMenu");
        var backdrop = Picture(root, Shade, Solid);                                          // the backdrop
        // Only the picture is disabled, not its object, since the root also carries the menu
        // component and the window.
        backdrop.enabled = false;
        // Added before the window is built, because the close button below needs its method as a
        // listener.
        var menu = root.AddComponent<StartBuildMenu>();

        var window = Img(w, root, "window", Bottom, V(0, 340), V(690, 420), MenuTemplates.Window).gameObject; // 0
        var (_, close) = WindowHeader(w, window, 690, "NEW BUILDING", 32, 460); // header: title 0, close 1
        // The build button in MainButtons is bound to this same method, so it has to serve both
        // opening and closing.
        close.onClick.AddListener(menu.showHideMenu);

        var scroll = Node(w, window, "scroll", Top, V(0, -212), V(670, 300));                // 0/1
        var viewport = Stretch(w, scroll, "viewport");                                       // 0/1/0
        // The list is placed by its centre, so -150, half its height of 300, puts its top edge
        // level with the viewport's.
        var list = Node(w, viewport, "list", Top, V(0, -150), V(660, 300));                  // 0/1/0/0
        list.AddComponent<VerticalLayoutGroup>().spacing = 8;
        viewport.AddComponent<ScrollList>().content = list.GetComponent<RectTransform>();
        window.SetActive(false);
        return menu;
    }

    /// <summary>The main buttons; a tap on the build button also opens the build list.</summary>
    public static mainUI MainButtons(World w, GameObject canvas, StartBuildMenu buildList)
    {
        var root = Stretch(w, canvas, "mainUI");

        var build = Btn(w, root, "build", Bottom, HudLayout.Build, V(230, 104), MenuTemplates.BuyGreen);    // 0
        // Both badges are created before the icon and the label so that they keep the indexes 0
        // and 1.
        var newOffer = Img(w, build.gameObject, "new", TopRight, V(-6, -6), V(64, 36), Alert, Pill);  // 0/0
        Label(w, newOffer.gameObject, "label", "NEW", 20, Rgba.White, Center, V(0, 0), V(60, 32), bold: true);
        newOffer.gameObject.SetActive(false);
        var waiting = Img(w, build.gameObject, "waiting", TopLeft, V(10, -10), V(40, 40), Waiting, Badge); // 0/1
        Label(w, waiting.gameObject, "label", "!", 26, Ink, Center, V(0, 0), V(36, 36), bold: true);
        waiting.gameObject.SetActive(false);
        Img(w, build.gameObject, "icon", Left, V(44, 0), V(56, 56), Rgba.White, Hammer);
        Label(w, build.gameObject, "label", "BUILD", 34, Ink, Center, V(24, 0), V(150, 60), bold: true);
        // The badges get an area of their own because they stick out of the button: "new" reaches
        // 26 past its right edge and 12 above it, "waiting" 10 past its left and top edges.
        foreach (var control in new[] { build.gameObject, newOffer.gameObject, waiting.gameObject }) control.AddComponent<HudArea>();
        build.gameObject.SetActive(false);

        var inventory = Btn(w, root, "inventory", Bottom, HudLayout.Inventory, V(104, 104), MenuTemplates.Gold); // 1
        Img(w, inventory.gameObject, "icon", Center, V(0, 0), V(70, 70), Rgba.White, Bag);
        inventory.gameObject.AddComponent<HudArea>();
        inventory.gameObject.SetActive(false);

        // Added after both buttons, so they already exist under the root when the component
        // arrives.
        var main = root.AddComponent<mainUI>();
        // AddListener adds to the button's other listeners and does not replace them.
        build.onClick.AddListener(buildList.showHideMenu);
        return main;
    }
}
