using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Marks a control that always sits over the town (the resource bar, a button, a running-boost
/// indicator): what the player taps in the town is kept out of its rectangle (<see cref="HudClearance"/>).
/// </summary>
public sealed class HudArea : Component
{
    /// <summary>Where it covers the screen (pixels, y up), or null while it is not shown.</summary>
    public Rect? ScreenRect()
    {
        if (!gameObject.activeInHierarchy || gameObject.IsDestroyed) return null;
        if (GetComponent<Graphic>() is { enabled: false }) return null;
        return GetComponent<RectTransform>()?.GetScreenRect();
    }
}
