namespace Boomtown.Platform;

/// <summary>A label: its text drawn in its rectangle at a font size given in canvas units.</summary>
public sealed class Text : Graphic
{
    public string text { get; set; } = "";
    public int fontSize { get; set; } = 28;
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Breaks long lines at spaces to fit the width; otherwise a line runs past its rectangle.</summary>
    public bool wrap { get; set; } = true;

    /// <summary>Lines below the rectangle are still drawn (not cut off).</summary>
    public bool overflowVertically { get; set; } = true;

    public bool bold { get; set; }

    /// <summary>
    /// Above 0, a label too long for its rectangle is drawn smaller, down to this size, until its wrapped
    /// lines fit the rectangle's height; 0 keeps <see cref="fontSize"/> whatever the length.
    /// </summary>
    public int minFontSize { get; set; }

    public override string ToString() => text;
}
