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
    private static readonly Rgba Gain = Rgba.Hex("#ffc42e");
    private static readonly Rgba Skin = Rgba.Hex("#ffd9b3");
    private static readonly Rgba SkinShadow = Rgba.Hex("#e0a878");
    private static readonly Rgba Cuff = Rgba.Hex("#5b8def");

    /// <summary>A hand with its finger pointing to the top of the square; the hand's rotation turns it to the button.</summary>
    private static readonly Sprite Hand = new("ui/hand",
    [
        // Outline first, then the skin over it: the raised index finger, the fist with its curled
        // fingers, the thumb across the palm, and a sleeve cuff.
        new RectShape(0.37f, 0.03f, 0.2f, 0.55f, IconKit.Outline, 0.5f),
        new RectShape(0.23f, 0.37f, 0.58f, 0.47f, IconKit.Outline, 0.4f),
        new CircleShape(0.62f, 0.44f, 0.09f, IconKit.Outline),
        new CircleShape(0.74f, 0.5f, 0.09f, IconKit.Outline),
        new RectShape(0.25f, 0.39f, 0.54f, 0.43f, Skin, 0.4f),
        new RectShape(0.39f, 0.05f, 0.16f, 0.5f, Skin, 0.5f),
        new CircleShape(0.62f, 0.44f, 0.07f, Skin),
        new CircleShape(0.74f, 0.5f, 0.07f, Skin),
        new LineShape(0.3f, 0.56f, 0.5f, 0.66f, 0.05f, SkinShadow),
        new RectShape(0.27f, 0.8f, 0.5f, 0.16f, IconKit.Outline, 0.2f),
        new RectShape(0.29f, 0.82f, 0.46f, 0.12f, Cuff, 0.2f),
        new CircleShape(0.47f, 0.13f, 0.035f, Rgba.Hex("#ffffffaa")),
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
            holder.transform.localScale = new Vector3(0.013f);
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
