using System.Numerics;
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The floating gain label "addItem" (a world canvas at child 0 with the amount at 0/0 and the icon at
/// 0/1) and the tutorial hand "prefabs/tap".
/// </summary>
internal static class GainLabelArt
{
    private static readonly Rgba Gain = Rgba.Hex("#fff176");
    private static readonly Rgba Skin = Rgba.Hex("#ffd9b3");
    private static readonly Rgba Cuff = Rgba.Hex("#5b8def");

    /// <summary>A hand with its finger pointing to the top of the square; the hand's rotation turns it to the button.</summary>
    private static readonly Sprite Hand = new("ui/hand",
    [
        new RectShape(0.38f, 0.06f, 0.2f, 0.5f, IconKit.Outline, 0.5f),
        new RectShape(0.4f, 0.08f, 0.16f, 0.48f, Skin, 0.5f),
        new RectShape(0.22f, 0.4f, 0.58f, 0.42f, IconKit.Outline, 0.35f),
        new RectShape(0.24f, 0.42f, 0.54f, 0.38f, Skin, 0.35f),
        new RectShape(0.26f, 0.8f, 0.5f, 0.16f, Cuff, 0.2f),
        new CircleShape(0.48f, 0.16f, 0.04f, Rgba.Hex("#ffffffaa")),
    ]);

    public static void Register(Assets assets)
    {
        assets.RegisterTemplate(prizeUI.LabelTemplate, root =>
        {
            var w = root.World;
            var holder = w.CreateObject("canvas", root);                                               // 0
            var canvas = holder.AddComponent<Canvas>();
            canvas.renderMode = RenderMode.WorldSpace;
            canvas.sortingOrder = 5;
            canvas.rectTransform.sizeDelta = V(240, 80);
            holder.transform.localScale = new Vector3(0.009f);
            var amount = Label(w, holder, "amount", "", 44, Gain, Right, V(-150, 0), V(170, 70), bold: true); // 0/0
            amount.alignment = TextAnchor.MiddleRight;
            amount.raycastTarget = false;
            var icon = Img(w, holder, "icon", Right, V(-34, 0), V(60, 60), Rgba.White, null);           // 0/1
            icon.sprite = null;
            icon.raycastTarget = false;
            root.AddComponent<addItem>();
        });
        assets.RegisterTemplate(mainUI.TutorialTemplate, root =>
        {
            root.AddComponent<RectTransform>().Place(Center, V(0, 220), V(96, 96));
            Picture(root, Rgba.White, Hand).raycastTarget = false;
            root.AddComponent<tutorialHandUI>();
        });
    }
}
