/*
 * Builds the level-up widget once and returns its levelPlus component, with the texts that change
 * left blank or at a placeholder. The children are created in index order, so a new node belongs
 * after the numbered ones.
 */
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The quick level-up widget in the lower left corner: body (0) with the building icon (0/0), name
/// (0/1), money level (0/2), income per point (0/3) and the held buy button (0/4) showing the price (0/4/1).
/// </summary>
internal static class LevelPlusArt
{
    private static readonly Rgba Body = Rgba.Hex("#2b2f3add");
    private static readonly Rgba Gain = Rgba.Hex("#9cff8a");

    public static levelPlus Build(World w, GameObject canvas)
    {
        // Placed by its centre from the lower left corner: 185 - 175 leaves 10 at the left, 220 -
        // 62 leaves 158 below.
        var root = Node(w, canvas, "levelPlus", V(0f, 0f), V(185, 220), V(350, 124));
        var body = Img(w, root, "body", Center, V(0, 0), V(350, 124), Body).gameObject;                     // 0
        Img(w, body, "icon", Left, V(50, 8), V(78, 78), Rgba.White, null).sprite = null;                       // 0/0
        Label(w, body, "name", "", 20, Rgba.White, TopLeft, V(150, -22), V(190, 30), bold: true);            // 0/1
        PillLabel(w, body, "level", "0", 18, Ink, Rgba.Hex("#ffcf4a"), Left, V(50, -42), V(64, 28));          // 0/2
        Label(w, body, "income", "", 22, Gain, Left, V(150, 0), V(120, 32), bold: true);                     // 0/3
        // The starting colour comes from levelPlus itself, so the button begins in one of the
        // component's own states. It is a plain image, with buttonFastLevel added for the presses.
        var buy = Img(w, body, "buy", Right, V(-70, -18), V(124, 70), levelPlus.ShortOfMoney, Pill).gameObject; // 0/4
        Label(w, buy, "label", "LEVEL +1", 16, Ink, Top, V(0, -14), V(120, 24), bold: true);                  // 0/4/0
        Label(w, buy, "price", "", 22, Ink, Bottom, V(0, 20), V(120, 30), bold: true);                        // 0/4/1
        buy.AddComponent<buttonFastLevel>();
        body.AddComponent<HudArea>();
        // The body is hidden while the root, which carries levelPlus, stays active.
        body.SetActive(false);
        return root.AddComponent<levelPlus>();
    }
}
