using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Shows its sign while a scrolling list has more below its visible area, so the player knows the
/// last cards are there; the sign goes once the list is scrolled to its end.
/// </summary>
public sealed class ScrollHint : Component
{
    /// <summary>Canvas units the list must reach past the view before the sign shows.</summary>
    public const float Slack = 2f;

    public ScrollList? list;
    public GameObject? sign;

    protected override void OnLateUpdate()
    {
        if (sign is null) return;
        var more = list is { isActiveAndEnabled: true } && list.content is { } content
            && content.GetCanvasRect().yMin < list.rectTransform.GetCanvasRect().yMin - Slack;
        if (sign.activeSelf != more) sign.SetActive(more);
    }
}
