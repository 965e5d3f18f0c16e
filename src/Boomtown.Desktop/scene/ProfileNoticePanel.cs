/*
 * Builds a modal notice in one call: Show makes a canvas with a full-screen shade, a panel, the
 * message and an OK button, and puts this component on the canvas object. Each call builds a new
 * notice, with no check for one already open. Once OK is clicked the returned component is
 * destroyed too, so a caller that keeps it must allow for that.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// Tells the player, over everything but an advert, that their save could not be read and where the
/// old file was kept; the OK button dismisses it.
/// </summary>
public sealed class ProfileNoticePanel : Component
{
    /// <summary>Above the game's canvases, below the advert placeholder.</summary>
    public const int SortingOrder = 20000;

    public Button? okButton;

    public static ProfileNoticePanel Show(World world, string message)
    {
        var rounded = new Sprite("notice-panel", new SpriteShape[] { new RectShape(0, 0, 1, 1, Rgba.White, 0.35f) }, 96) { SliceBorder = 0.3f };
        var root = world.CreateObject("Profile notice");
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        canvas.rectTransform.Stretch();

        var shade = world.CreateObject("Shade", root);
        shade.AddComponent<RectTransform>().Stretch();
        // Unlike the texts, the shade keeps its raycastTarget, so taps beside the panel stop here
        // and don't reach the game below.
        shade.AddComponent<Image>().color = new Rgba(10, 16, 24, 205);

        var panel = world.CreateObject("Panel", root);
        panel.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 520));
        var panelImage = panel.AddComponent<Image>();
        panelImage.sprite = rounded;
        panelImage.color = Rgba.Hex("#fdfcf7");

        var text = world.CreateObject("Message", panel);
        var textRect = text.AddComponent<RectTransform>();
        textRect.Stretch(36);
        // Raises the bottom margin that Stretch has just set from 36 to 140, so it must come
        // second. The OK button is centred at 80 and 90 high, so it ends at 125, 15 below the
        // message area.
        textRect.offsetMin = new Vector2(36, 140);
        var label = text.AddComponent<Text>();
        label.text = message;
        label.fontSize = 28;
        label.color = Rgba.Hex("#264653");
        label.alignment = TextAnchor.UpperCenter;
        label.raycastTarget = false;

        var ok = world.CreateObject("OK", panel);
        ok.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(240, 90));
        var okImage = ok.AddComponent<Image>();
        okImage.sprite = rounded;
        okImage.color = Rgba.Hex("#1f7a6f"); // deep enough for the white OK to read (5:1)
        var button = ok.AddComponent<Button>();
        var okText = world.CreateObject("Label", ok);
        okText.AddComponent<RectTransform>().Stretch();
        var okLabel = okText.AddComponent<Text>();
        okLabel.text = "OK";
        okLabel.fontSize = 40;
        okLabel.bold = true;
        okLabel.raycastTarget = false;

        var notice = root.AddComponent<ProfileNoticePanel>();
        notice.okButton = button;
        // Everything hangs under root, so destroying it removes shade, panel, button and this
        // component together.
        button.onClick.AddListener(() => world.Destroy(root));
        return notice;
    }
}
