/*
 * Builds the inventory's user interface in code. Register supplies two templates, the slot tile
 * and the icon that flies to the inventory, while Build creates the window and the upgrade window
 * under a canvas and returns the Inventory component that drives them. Children are addressed by
 * index, as the numbers beside the calls show, so the order of creation is part of the contract.
 * Both windows start inactive, and their close buttons are wired once the component exists.
 */
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The inventory: its window (child 0: header 0, slot grid 1, footer 2 with the upgrade button at
/// 2/0), its upgrade window (child 1: header 0, body 1 with the confirm button 1/0 and the price 1/1),
/// the slot widget "menu/InventorySlot" (icon 0/0, count 0/1) and the flying icon "UI/goToInventory".
/// </summary>
internal static class InventoryArt
{
    private static readonly Rgba Tile = Rgba.Hex("#f4e3bd");
    private static readonly Rgba TileEdge = Rgba.Hex("#d9bf8c");

    public static void Register(Assets assets)
    {
        assets.RegisterTemplate(Inventory.SlotTemplate, root =>
        {
            var w = root.World;
            // Same size as the grid's cellSize in Slots; change the two together.
            root.AddComponent<RectTransform>().sizeDelta = V(262, 236);
            Picture(root, TileEdge, Rounded);
            root.AddComponent<Button>();
            // The inset of 6 leaves the darker picture behind visible as a rim. The content, icon
            // and count ignore raycasts, so a tap on them reaches the button on the root.
            var content = Stretch(w, root, "content", 6);                                        // 0
            Picture(content, Tile, Rounded).raycastTarget = false;
            var icon = Img(w, content, "icon", Center, V(0, 16), V(150, 150), Rgba.White, null);    // 0/0
            icon.sprite = null;
            icon.raycastTarget = false;
            var count = Label(w, content, "count", "", 38, Ink, BottomRight(), V(-60, 30), V(110, 48), bold: true); // 0/1
            count.alignment = TextAnchor.MiddleRight;
            count.raycastTarget = false;
            root.AddComponent<InventorySlot>();
        });
        assets.RegisterTemplate(Inventory.FlyingIconTemplate, root =>
        {
            // The resting place repeats the flight's startPosition, so the icon does not jump when
            // the flight begins.
            root.AddComponent<RectTransform>().Place(Center, V(-250, 560), V(90, 90));
            Picture(root, Rgba.White, null).raycastTarget = false;
            var flight = root.AddComponent<goToInventory>();
            // From the middle of the screen down into the inventory button.
            flight.startPosition = V(-250, 560);
            flight.endPosition = V(0, 0);
        });
    }

    public static Inventory Build(World w, GameObject canvas)
    {
        var root = Stretch(w, canvas, "Inventory");
        // Disabled like the two windows below are inactive, so nothing shows right after Build.
        Picture(root, Shade, Solid).enabled = false;                                             // the background

        var window = Img(w, root, "window", Center, V(0, -50), V(690, 1040), MenuTemplates.Window).gameObject; // 0
        var header = Header(w, window, 690, "INVENTORY");                                        // 0/0
        var inventory = Slots(w, window);                                                        // 0/1
        var footer = Node(w, window, "footer", Bottom, V(0, 60), V(690, 100));                   // 0/2
        var more = Btn(w, footer, "upgrade", Center, V(0, 0), V(320, 86), MenuTemplates.Gold);  // 0/2/0
        Label(w, more.gameObject, "label", "MORE SLOTS", 30, Ink, Center, V(0, 0), V(300, 60), bold: true);
        window.SetActive(false);

        var upgrade = Img(w, root, "upgrade", Center, V(0, 0), V(600, 460), MenuTemplates.Window).gameObject; // 1
        var upgradeHeader = Header(w, upgrade, 600, "MORE SLOTS");                               // 1/0
        var body = Node(w, upgrade, "body", Center, V(0, -36), V(560, 360));                     // 1/1
        var ok = Btn(w, body, "buy", Bottom, V(0, 60), V(260, 92), Inventory.CanBuy);           // 1/1/0
        Label(w, ok.gameObject, "label", "BUY", 34, Ink, Center, V(0, 0), V(240, 60), bold: true);
        // The text is left-aligned so that the price starts beside the coin whatever its length:
        // this box begins at x -40, and the coin ends at -48.
        var price = Label(w, body, "price", "", 44, Ink, Center, V(70, 10), V(220, 70), bold: true); // 1/1/1
        price.alignment = TextAnchor.MiddleLeft;
        // The coin and the hint come after the button and the price, which must keep indexes 0 and
        // 1.
        Img(w, body, "coin", Center, V(-80, 10), V(64, 64), Rgba.White, ResourceIcon(w, 0));
        Label(w, body, "hint", "three more slots for your items", 26, Muted, Top, V(0, -30), V(540, 40));
        upgrade.SetActive(false);

        // Added after both windows are built, and before the listeners that call into it.
        var component = root.AddComponent<Inventory>();
        Close(header).onClick.AddListener(component.enabledInventory);
        Close(upgradeHeader).onClick.AddListener(() => component.enableUpgradeWindow(false));
        return component;
    }

    /// <summary>The slot grid: three tiles to a row, hanging from below the header.</summary>
    private static GameObject Slots(World w, GameObject window)
    {
        // Three cells and two gaps fill the width exactly, 3 x 262 + 2 x 7 = 800, and three rows
        // need 3 x 236 + 2 x 4 = 716 of the 720 height.
        var list = Node(w, window, "slots", Top, V(0, -96), V(800, 720));
        // With the pivot on the top edge, the -96 offset sets where the first row starts, whatever
        // the height.
        list.GetComponent<RectTransform>()!.pivot = V(0.5f, 1f);
        var grid = list.AddComponent<GridLayout>();
        grid.columns = 3;
        grid.cellSize = V(262, 236);
        grid.spacing = V(7, 4);
        return list;
    }

    private static GameObject Header(World w, GameObject window, float width, string title)
    {
        var (header, _) = WindowHeader(w, window, width, title, 32, width - 160); // header: title 0, close 1
        return header;
    }

    /// <summary>
    /// Relies on WindowHeader placing the close button as the header's second child.
    /// </summary>
    private static Button Close(GameObject header) => header.GetChild(1).GetComponent<Button>()!;

    /// <summary>
    /// Returns null when the icon folder is not registered or the id is past the end, so callers
    /// must accept a missing picture. Ids start at 0: with six icons, 5 gives the last and 6 gives
    /// null.
    /// </summary>
    internal static Sprite? ResourceIcon(World w, int id) =>
        w.Assets.Contains(ResourceIconArt.FolderPath) && w.Assets.LoadSprites(ResourceIconArt.FolderPath) is { } icons && id < icons.Count
            ? icons[id]
            : null;

    /// <summary>
    /// Anchor fractions, with x 1 at the right edge and y 0 at the bottom, so offsets need a
    /// negative x and a positive y to move inwards.
    /// </summary>
    private static System.Numerics.Vector2 BottomRight() => V(1f, 0f);
}
