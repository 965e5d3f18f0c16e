using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// One font atlas with a quick look-up from character to glyph. raylib searches its glyph list one by
/// one for every character it draws or measures; this finds the same glyph (the '?' glyph for a
/// character the atlas lacks, as raylib does) in one step.
/// </summary>
public sealed unsafe class GlyphSet
{
    private readonly Dictionary<int, int> _index = new();
    private readonly int _fallback;

    public GlyphSet(Font font)
    {
        Font = font;
        for (var i = font.GlyphCount - 1; i >= 0; i--) _index[font.Glyphs[i].Value] = i; // the first of duplicates wins, as in raylib
        _fallback = _index.TryGetValue('?', out var q) ? q : 0;
    }

    public Font Font { get; }

    public int IndexOf(int codepoint) => _index.TryGetValue(codepoint, out var i) ? i : _fallback;

    public GlyphInfo Glyph(int index) => Font.Glyphs[index];

    public Rectangle Rec(int index) => Font.Recs[index];

    /// <summary>Width of one line at <paramref name="size"/> pixels, worked out exactly as raylib's MeasureTextEx does (no spacing).</summary>
    public float Width(string text, float size)
    {
        var scale = size / Font.BaseSize;
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            var i = IndexOf(rune.Value);
            var g = Font.Glyphs[i];
            width += g.AdvanceX > 0 ? g.AdvanceX : Font.Recs[i].Width + g.OffsetX;
        }
        return width * scale;
    }
}
