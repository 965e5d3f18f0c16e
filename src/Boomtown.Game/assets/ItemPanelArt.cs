/*
 * Builds the window for a single item once, mostly empty and hidden, and returns the ItemInfo
 * component that is to run it. Build hangs every node under the canvas in a fixed order, because a
 * node's child index is its address; the path beside a line is that index. SellButton makes the
 * four sell buttons, which differ only in caption, place, colour and coin. Adding or moving a node
 * shifts the paths of the siblings after it.
 */
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The item panel: the panel (child 0) holds the window (0/0) with the header (title 0, close 1), the
/// icon (1, count at its child 0), the four sell buttons (2 to 5, caption 0, amount 1, coin 2), the
/// message (6) and the open button (7).
/// </summary>
internal static class ItemPanelArt
{
    private static readonly Rgba FoodGreen = Rgba.Hex("#8fe38f");
    private static readonly Rgba OpenPink = Rgba.Hex("#c2185b");

    public static ItemInfo Build(World w, GameObject canvas)
    {
        var root = Stretch(w, canvas, "ItemInfo");
        var panel = Stretch(w, root, "panel");                                                     // 0
        // The shade is a component on the panel itself and takes no child index, so the window
        // stays at 0/0.
        Picture(panel, Shade, Solid);
        var window = Img(w, panel, "window", Center, V(0, 0), V(640, 720), MenuTemplates.Window).gameObject; // 0/0
        var (_, close) = WindowHeader(w, window, 640, "", 30, 480); // header: title 0, close 1

        var icon = Img(w, window, "icon", Top, V(0, -210), V(220, 220), Rgba.White, null);          // 0/0/1
        icon.sprite = null;
        Label(w, icon.gameObject, "count", "", 34, Ink, Bottom, V(0, -30), V(240, 50), bold: true); // 0/0/1/0

        // Each picture is fetched once and shared by the two buttons that pay in it.
        var money = InventoryArt.ResourceIcon(w, 0);
        var food = InventoryArt.ResourceIcon(w, 4);
        // The four buttons form a grid: x runs from -290 to -10 and from 10 to 290, y from -130 to
        // -30 and from -250 to -150, which leaves gaps of 20 both ways.
        SellButton(w, window, "sell", "SELL 1", V(-150, -80), MenuTemplates.Gold, money);          // 0/0/2
        SellButton(w, window, "sell all", "SELL ALL", V(150, -80), MenuTemplates.Gold, money);     // 0/0/3
        SellButton(w, window, "food", "AS FOOD", V(-150, -200), FoodGreen, food);                  // 0/0/4
        SellButton(w, window, "food all", "ALL AS FOOD", V(150, -200), FoodGreen, food);           // 0/0/5

        // The message and the open button share the centre (0, -110), on top of the area of the
        // sell buttons. All of them therefore start inactive, and whoever shows one group has to
        // hide the others.
        var message = Label(w, window, "message", "Keep it: buildings and events of your town ask for it.", 28,
            Muted, Center, V(0, -110), V(560, 120));                                  // 0/0/6
        message.gameObject.SetActive(false);
        var open = Btn(w, window, "open", Center, V(0, -110), V(300, 100), OpenPink);              // 0/0/7
        Label(w, open.gameObject, "label", "OPEN", 38, Rgba.White, Center, V(0, 0), V(280, 70), bold: true);
        open.gameObject.SetActive(false);

        // Only the panel is switched off. The root stays active and gets ItemInfo last, when the
        // whole tree exists.
        panel.SetActive(false);
        return root.AddComponent<ItemInfo>();
    }

    private static void SellButton(World w, GameObject window, string name, string caption, System.Numerics.Vector2 at, Rgba color, Sprite? coin)
    {
        var button = Btn(w, window, name, Center, at, V(280, 100), color);
        Label(w, button.gameObject, "caption", caption, 22, Ink, Top, V(0, -22), V(260, 30), bold: true);  // 0
        var amount = Label(w, button.gameObject, "amount", "", 32, Ink, Bottom, V(34, 32), V(170, 44), bold: true); // 1
        // Left alignment keeps the amount beside its coin whatever its length: the coin ends at x
        // = -66 and the text box starts at 34 - 85 = -51.
        amount.alignment = TextAnchor.MiddleLeft;
        Img(w, button.gameObject, "coin", Bottom, V(-86, 32), V(40, 40), Rgba.White, coin);       // 2
        button.gameObject.SetActive(false);
    }
}
