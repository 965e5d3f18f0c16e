/*
 * Build assembles the placeholder as a detached tree, a canvas root holding a shade and a centred
 * panel with title and countdown, and attaches it to the world with the first number already
 * written. Enabling the component blocks touches in the world's input, and disabling it gives them
 * back. No timing runs here: SimulatedAd changes the number through SetSecondsLeft and ends the
 * advert by destroying the object.
 */
using System.Numerics;

namespace Boomtown.Platform;

/// <summary>The simulated advert's full-screen placeholder: a top-most canvas that blocks all input below it.</summary>
public sealed class AdOverlay : Component
{
    /// <summary>Above every canvas the game makes.</summary>
    public const int SortingOrder = 30000;

    /// <summary>
    /// Set by Build only after the component exists; until then CountdownText is empty and
    /// SetSecondsLeft does nothing.
    /// </summary>
    private Text? _countdown;

    internal static AdOverlay Build(World world, int seconds)
    {
        var root = world.CreateDetached("AdvertOverlay");
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        canvas.rectTransform.Stretch();

        var shade = world.CreateObject("Shade", root);
        shade.AddComponent<RectTransform>().Stretch();
        shade.AddComponent<Image>().color = new Rgba(12, 14, 22, 235);

        var panel = world.CreateObject("Panel", root);
        panel.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560f, 420f));
        panel.AddComponent<Image>().color = new Rgba(38, 44, 64);

        var title = world.CreateObject("Title", panel);
        title.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(520f, 90f));
        var titleText = title.AddComponent<Text>();
        titleText.text = "Advert";
        titleText.fontSize = 64;
        titleText.bold = true;
        titleText.raycastTarget = false;

        var count = world.CreateObject("Countdown", panel);
        count.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(520f, 160f));
        var countText = count.AddComponent<Text>();
        countText.fontSize = 120;
        countText.color = new Rgba(255, 214, 90);
        countText.raycastTarget = false;

        var overlay = root.AddComponent<AdOverlay>();
        overlay._countdown = countText;
        overlay.SetSecondsLeft(seconds);
        // Attached last, so the tree joins the world complete.
        world.Attach(root, null);
        return overlay;
    }

    public string CountdownText => _countdown?.text ?? "";

    // The advert owns the screen: the game's touch code (the camera) must not see fingers either.
    protected override void OnEnabled() => world.Input.BlockTouches();

    /// <summary>
    /// Undoes the block made in OnEnabled; without it the camera would stay deaf to touches once
    /// the advert had gone.
    /// </summary>
    protected override void OnDisabled() => world.Input.UnblockTouches();

    internal void SetSecondsLeft(int seconds)
    {
        if (_countdown is not null) _countdown.text = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
