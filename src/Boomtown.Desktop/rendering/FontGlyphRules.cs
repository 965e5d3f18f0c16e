namespace Boomtown.Desktop;

/// <summary>
/// What makes a glyph safe for the native loader, and a letter worth having. The loader sizes each
/// glyph's bitmap by its box, at pixel size / line height, and packs the bitmaps into atlas rows one
/// pixel size (plus a padding of 4) high, stopping only once a row would start below the last one that
/// fits: a bitmap taller than a row in that last row writes past the atlas; one wider than the atlas
/// wraps into the rows under it. A point outside the box is cut off.
/// </summary>
internal sealed class FontGlyphRules(FontOutlines outlines, FontCharacterMap map, int line, FontBytes font, FontTable hmtx, int longMetrics)
{
    /// <summary>Slack for a point on its glyph's box: the loader rounds parts' positions to whole units.</summary>
    private const int PointSlack = 2;

    public int GlyphOf(int codepoint) => map.Glyph(codepoint);

    /// <summary>Why the loader cannot rasterise the glyph safely, or null (an empty glyph is always safe: it is skipped).</summary>
    public string? Unsafe(int glyph)
    {
        if (outlines.Bounds(glyph) is not { } box) return null;
        if (box.Width < 0 || box.Height < 0) return $"its glyph {glyph} has a box turned inside out";
        // Rounding adds up to two pixels to the bitmap and the padding gives four; one is kept spare.
        var largest = FontLibrary.PixelSizes[^1];
        if ((long)box.Height * largest > (long)line * (largest + 1) || box.Width > 2L * line)
            return $"its glyph {glyph} is larger than a line of text";
        var points = outlines.Points(glyph);
        if (points.Count > FontOutlines.MaxPoints) return $"its glyph {glyph} has too many points";
        foreach (var (x, y) in points)
            if (x < box.XMin - PointSlack || x > box.XMax + PointSlack || y < box.YMin - PointSlack || y > box.YMax + PointSlack)
                return $"its glyph {glyph} has points outside its box";
        return null;
    }

    /// <summary>How far a glyph moves the pen, read as the loader reads it (signed, so a huge one turns back).</summary>
    public int Advance(int glyph) => font.I16(hmtx.Offset + 4L * Math.Min(glyph, longMetrics - 1));

    /// <summary>Whether a letter's advance sets it apart from the next one without leaving gaps wider than a line.</summary>
    public bool Spaced(int glyph) => Advance(glyph) is var advance && 16 * advance >= line && advance <= 2 * line;

    /// <summary>Whether a letter's glyph has an outline with some extent both ways, so that it draws at the smallest size.</summary>
    public bool Drawable(int glyph)
    {
        if (glyph == 0) return false;
        var points = outlines.Points(glyph);
        if (points.Count is < 3 or > FontOutlines.MaxPoints) return false;
        double left = double.MaxValue, right = double.MinValue, bottom = double.MaxValue, top = double.MinValue;
        foreach (var (x, y) in points)
        {
            left = Math.Min(left, x);
            right = Math.Max(right, x);
            bottom = Math.Min(bottom, y);
            top = Math.Max(top, y);
        }
        return 64 * (right - left) >= line && 64 * (top - bottom) >= line;
    }
}
