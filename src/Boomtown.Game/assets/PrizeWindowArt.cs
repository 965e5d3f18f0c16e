using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The prize window: a screen-covering shade (child 0 of the prize object) over a sunburst card; the
/// window's child 1 holds the prize icon (0, with the multiplier badge at its child 0) and the amount (1).
/// </summary>
internal static class PrizeWindowArt
{
    private static readonly Rgba Glow = Rgba.Hex("#ffe27a");
    private static readonly Rgba Badge = AlertRed;

    private static readonly Sprite Burst = new("ui/prizeBurst", BurstShapes());

    public static prizeUI Build(World w, GameObject canvas)
    {
        var root = Stretch(w, canvas, "prizeUI");
        var window = Stretch(w, root, "window");                                                   // 0
        Picture(window, Rgba.Hex("#000000a0"), Solid);                                             // holds the screen
        var card = Node(w, window, "card", Center, V(0, 40), V(560, 560));                          // 0/0
        Picture(card, Rgba.White, Burst).raycastTarget = false;
        Img(w, card, "title plate", Top, V(0, -10), V(280, 64), Rgba.Hex("#000000aa"), Pill).raycastTarget = false;
        Label(w, card, "title", "YOU GOT", 40, Rgba.White, Top, V(0, -10), V(520, 60), bold: true);

        var content = Node(w, window, "content", Center, V(0, 40), V(400, 420));                   // 0/1
        var icon = Img(w, content, "icon", Center, V(0, 30), V(230, 230), Rgba.White, null);        // 0/1/0
        icon.sprite = null;
        var badge = PillLabel(w, icon.gameObject, "multiplier", "x2", 40, Rgba.White, Badge, TopRight, V(-10, -10), V(110, 64)); // 0/1/0/0
        badge.gameObject.SetActive(false);
        // The amount sits on its own dark plate, which keeps white digits readable over the light rays and
        // goes with the amount when it is hidden, so the pause between two prizes shows no empty plate.
        var amount = PillLabel(w, content, "amount", "", 60, Rgba.White, Rgba.Hex("#00000088"), Bottom, V(0, 30), V(300, 84)); // 0/1/1
        amount.raycastTarget = false;
        amount.GetComponent<Image>()!.raycastTarget = false;
        icon.gameObject.SetActive(false);
        amount.gameObject.SetActive(false);

        window.SetActive(false);
        return root.AddComponent<prizeUI>();
    }

    /// <summary>Warm rays behind the prize and a soft disc that makes any icon stand out.</summary>
    private static IReadOnlyList<SpriteShape> BurstShapes()
    {
        var shapes = new List<SpriteShape>();
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI / 8;
            var b = a + MathF.PI / 20;
            shapes.Add(new PolygonShape([(0.5f, 0.5f), (0.5f + 0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a)),
                (0.5f + 0.5f * MathF.Cos(b), 0.5f + 0.5f * MathF.Sin(b))], Glow.WithAlpha(0.55f)));
        }
        shapes.Add(new CircleShape(0.5f, 0.5f, 0.3f, Glow.WithAlpha(0.9f)));
        shapes.Add(new CircleShape(0.5f, 0.5f, 0.26f, Rgba.Hex("#fff8e1")));
        return shapes;
    }
}
