namespace Boomtown.Platform;

/// <summary>
/// The window the game is shown in, in pixels (origin bottom-left, y up). The host sets it each frame;
/// tests set it once. The safe area is the part not covered by notches or system bars; on the desktop
/// it is the whole window unless the host says otherwise.
/// </summary>
public sealed class Screen
{
    private Rect? _safeArea;

    public Screen(int width = 720, int height = 1280)
    {
        SetSize(width, height);
    }

    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>The safe area in pixels; the whole screen unless set.</summary>
    public Rect safeArea => _safeArea ?? new Rect(0, 0, width, height);

    /// <summary>Screen pixels per interface unit: the scale that fits a 720 x 1280 layout into the window (see <see cref="Canvas"/>).</summary>
    public float uiScale => MathF.Min(width / 720f, height / 1280f);

    public void SetSize(int newWidth, int newHeight)
    {
        width = Math.Max(1, newWidth);
        height = Math.Max(1, newHeight);
    }

    /// <summary>Sets the safe area; null means the whole screen.</summary>
    public void SetSafeArea(Rect? area) => _safeArea = area;
}
