using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// A strip above the bottom buttons while the profile refuses to save: the player sees that progress
/// is only in memory, and why, for as long as that lasts. It takes no taps, so the game plays on under it.
/// </summary>
public sealed class SaveProblemBanner : Component
{
    /// <summary>Above the game's windows, below the profile notice and the advert placeholder.</summary>
    public const int SortingOrder = ProfileNoticePanel.SortingOrder - 1;

    public Text? message;

    public static string MessageFor(string problem) =>
        $"Progress is not being saved: {problem}. The game keeps trying and saves everything once it can; quitting now would lose it.";

    /// <summary>Shows, updates or removes the banner so that it matches <paramref name="problem"/>; returns the banner shown, if any.</summary>
    public static SaveProblemBanner? Sync(World world, SaveProblemBanner? shown, string? problem)
    {
        if (shown is { isDestroyed: true }) shown = null;
        if (problem is null)
        {
            if (shown is not null) world.Destroy(shown.gameObject);
            return null;
        }
        shown ??= Create(world);
        var text = MessageFor(problem);
        if (shown.message is { } label && label.text != text) label.text = text;
        return shown;
    }

    private static SaveProblemBanner Create(World world)
    {
        var root = world.CreateObject("Save problem");
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        canvas.rectTransform.Stretch();

        var strip = world.CreateObject("Strip", root);
        strip.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0, 205), new Vector2(680, 118));
        var stripImage = strip.AddComponent<Image>();
        stripImage.sprite = new Sprite("save-problem", new SpriteShape[] { new RectShape(0, 0, 1, 1, Rgba.White, 0.3f) }, 96) { SliceBorder = 0.3f };
        stripImage.color = new Rgba(178, 34, 34, 235);
        stripImage.raycastTarget = false;

        var text = world.CreateObject("Message", strip);
        text.AddComponent<RectTransform>().Stretch(16);
        var label = text.AddComponent<Text>();
        label.fontSize = 24;
        label.bold = true;
        label.color = Rgba.White;
        label.alignment = TextAnchor.MiddleCenter;
        label.raycastTarget = false;

        var banner = root.AddComponent<SaveProblemBanner>();
        banner.message = label;
        return banner;
    }
}
