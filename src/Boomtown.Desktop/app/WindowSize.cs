namespace Boomtown.Desktop;

/// <summary>How big the window may open: never larger than the screen, keeping the asked-for shape.</summary>
public static class WindowSize
{
    /// <summary>Used when the screen's size is unknown: beyond this no display or GL stack makes a window.</summary>
    public const int LargestUnknown = 8192;

    /// <summary>
    /// The requested size, scaled down as a whole to fit <paramref name="screen"/> (or <see cref="LargestUnknown"/>
    /// on each side when the screen is not known); a size that fits is kept as it is.
    /// </summary>
    public static (int width, int height) Fit(int width, int height, (int width, int height)? screen)
    {
        var (maxW, maxH) = screen ?? (LargestUnknown, LargestUnknown);
        if (width <= maxW && height <= maxH) return (width, height);
        var scale = Math.Min((double)maxW / width, (double)maxH / height);
        return (Math.Clamp((int)Math.Round(width * scale), 1, maxW), Math.Clamp((int)Math.Round(height * scale), 1, maxH));
    }
}
