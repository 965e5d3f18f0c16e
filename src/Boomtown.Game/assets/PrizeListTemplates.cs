/*
 * Builds the prize list window and registers the template for one of its lines. Children are found
 * by index, so the order in which the nodes are created here is part of the contract with
 * manyResources and manyResourcesItem.
 */
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The prize list window (body 0, window 0/0, header 0/0/0 with its close button 0/0/0/1, the list at
/// 0/0/1/0/0) and its line template "menu/manyResourcesItem" (icon at child 0, text at child 1).
/// </summary>
internal static class PrizeListTemplates
{
    private static readonly Rgba LineBack = Rgba.Hex("#f4e3bd");

    public static void Register(Assets assets) => assets.RegisterTemplate(manyResources.ItemTemplate, root =>
    {
        var w = root.World;
        root.AddComponent<RectTransform>().sizeDelta = V(600, 64);
        Picture(root, LineBack, Rounded);
        // The icon must be created before the text to be child 0. It starts without a sprite, and
        // the text starts empty.
        Img(w, root, "icon", Left, V(40, 0), V(52, 52), Rgba.White, null).sprite = null;           // 0
        Label(w, root, "text", "", 26, Ink, Left, V(330, 0), V(480, 50), bold: true);                // 1
        root.AddComponent<manyResourcesItem>();
    });

    public static manyResources Window(World w, GameObject canvas)
    {
        var root = Stretch(w, canvas, "manyResources");
        var body = Stretch(w, root, "body");                                                         // 0
        Picture(body, Shade, Solid);
        var window = Img(w, body, "window", Center, V(0, 0), V(660, 640), MenuTemplates.Window).gameObject; // 0/0
        // The header goes in before the scroll node, which makes them children 0 and 1 of the
        // window.
        var (_, close) = WindowHeader(w, window, 660, "POSSIBLE PRIZES", 30, 460); // header: title 0, close 1
        var scroll = Node(w, window, "scroll", Top, V(0, -350), V(620, 540));                       // 0/0/1
        var viewport = Stretch(w, scroll, "viewport");                                               // 0/0/1/0
        var list = Node(w, viewport, "list", Top, V(0, -270), V(610, 540));                           // 0/0/1/0/0
        list.AddComponent<VerticalLayoutGroup>().spacing = 8;
        // The ScrollList sits on the viewport and takes the list as the content it moves.
        viewport.AddComponent<ScrollList>().content = list.GetComponent<RectTransform>();
        // Only the body is hidden; the root stays active and carries the component, which is added
        // once the whole tree exists.
        body.SetActive(false);
        return root.AddComponent<manyResources>();
    }
}
