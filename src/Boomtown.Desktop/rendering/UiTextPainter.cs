using System.Numerics;
using System.Runtime.CompilerServices;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// Turns a <see cref="Text"/> widget into glyph quads placed exactly as raylib's DrawTextEx places
/// them. The line breaks and line positions of each label are kept until its text, size or box changes,
/// so a steady label costs no measuring.
/// </summary>
public sealed class UiTextPainter
{
    private readonly FontLibrary _regular;
    private readonly FontLibrary _bold;
    private readonly ConditionalWeakTable<Text, Layout> _layouts = new();

    public UiTextPainter(FontLibrary regular, FontLibrary bold)
    {
        _regular = regular;
        _bold = bold;
    }

    public void Paint(UiPieces into, Text text, in UiEntry e, float height)
    {
        if (string.IsNullOrEmpty(text.text)) return;
        var size = text.fontSize * e.PixelsPerUnit;
        if (size < 1f) return;
        var fonts = text.bold ? _bold : _regular;
        var r = e.ScreenRect;
        var box = (x: r.x, y: height - r.yMax, width: r.width, height: r.height);
        var layout = _layouts.GetValue(text, _ => new Layout());
        layout.Update(text, size, box.width, box.height, fonts);
        // A label scrolled out of its list costs nothing more.
        if (e.Clip is { } clip && !layout.Extent.Offset(box.x, box.y).Overlaps(clip)) return;
        var colour = new Color(e.Color.r, e.Color.g, e.Color.b, e.Color.a);
        var top = box.y + layout.RelativeTop;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            if (line.Length == 0) continue;
            var position = new Vector2(MathF.Round(box.x + layout.RelativeLefts[i]), MathF.Round(top + i * layout.Step));
            Glyphs(into, layout.GlyphsOf(i, fonts, layout.DrawnSize), line, position, layout.DrawnSize, colour, e.Clip);
        }
    }

    /// <summary>One line as raylib's DrawTextEx draws it with no spacing: each glyph padded, scaled from its atlas size.</summary>
    private static void Glyphs(UiPieces into, GlyphSet set, string line, Vector2 position, float size, Color colour, PixelBox? clip)
    {
        var font = set.Font;
        float width = font.Texture.Width, height = font.Texture.Height;
        var scale = size / font.BaseSize;
        var pad = (float)font.GlyphPadding;
        var offsetX = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            var index = set.IndexOf(rune.Value);
            var g = set.Glyph(index);
            var rec = set.Rec(index);
            if (rune.Value != ' ' && rune.Value != '\t')
            {
                var x = position.X + offsetX;
                var dest = new Rectangle(x + g.OffsetX * scale - pad * scale, position.Y + g.OffsetY * scale - pad * scale,
                    (rec.Width + 2.0f * pad) * scale, (rec.Height + 2.0f * pad) * scale);
                var src = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2.0f * pad, rec.Height + 2.0f * pad);
                var uv = new PixelBox(src.X / width, src.Y / height, (src.X + src.Width) / width, (src.Y + src.Height) / height);
                into.Add(UiQuad.Upright(new PixelBox(dest.X, dest.Y, dest.X + dest.Width, dest.Y + dest.Height), uv, colour), font.Texture.Id, clip);
            }
            offsetX += g.AdvanceX == 0 ? rec.Width * scale : g.AdvanceX * scale;
        }
    }

    /// <summary>A label's lines and where they sit in its box, for the inputs they were worked out from.</summary>
    private sealed class Layout
    {
        private string? _text;
        private float _size = float.NaN, _width, _height, _minFontSize;
        private bool _wrap, _overflow;
        private TextAnchor _alignment;
        private FontLibrary? _fonts;
        private int _generation;

        private readonly List<GlyphSet?> _glyphs = new();

        public List<string> Lines { get; private set; } = new();
        public List<float> RelativeLefts { get; } = new();

        /// <summary>Everything the lines can touch, relative to the box's top-left corner, with a glyph's height to spare.</summary>
        public PixelBox Extent { get; private set; }

        /// <summary>The glyphs of line <paramref name="i"/>, looked up once per layout.</summary>
        public GlyphSet GlyphsOf(int i, FontLibrary fonts, float size)
        {
            if (_glyphs[i] is { } set && set.Font.Texture.Id != 0 && _generation == fonts.Generation) return set;
            set = fonts.GlyphsFor(size, Lines[i]);
            _generation = fonts.Generation; // asking may have brought in a character and rebuilt the atlases
            _glyphs[i] = set;
            return set;
        }
        public float RelativeTop { get; private set; }

        /// <summary>The pixel size the lines are drawn at: the label's own, or smaller for a label that shrinks to fit.</summary>
        public float DrawnSize { get; private set; }
        public float Step { get; private set; }

        public void Update(Text t, float size, float width, float height, FontLibrary fonts)
        {
            if (ReferenceEquals(_text, t.text) && _size == size && _width == width && _height == height && _wrap == t.wrap
                && _overflow == t.overflowVertically && _alignment == t.alignment && _fonts == fonts && _generation == fonts.Generation
                && _minFontSize == t.minFontSize)
                return;
            (_text, _size, _width, _height, _wrap, _overflow, _alignment, _fonts, _generation, _minFontSize) =
                (t.text, size, width, height, t.wrap, t.overflowVertically, t.alignment, fonts, fonts.Generation, t.minFontSize);
            size = TextLayout.FittedSize(t, size, width, height, fonts.Measure);
            DrawnSize = size;
            var lines = TextLayout.Lines(t.text, size, width + 0.5f, t.wrap, fonts.Measure);
            if (!t.overflowVertically)
            {
                var fit = Math.Max(1, (int)((height - size) / (size * TextLayout.LineHeight)) + 1);
                if (lines.Count > fit) lines.RemoveRange(fit, lines.Count - fit);
            }
            Lines = lines;
            Step = size * TextLayout.LineHeight;
            var total = lines.Count == 0 ? 0 : Step * (lines.Count - 1) + size;
            RelativeTop = (height - total) * t.alignment.Vertical();
            RelativeLefts.Clear();
            _glyphs.Clear();
            var extent = PixelBox.Empty;
            foreach (var line in lines)
            {
                var lineWidth = fonts.Measure(line, size).X;
                var left = (width - lineWidth) * t.alignment.Horizontal();
                RelativeLefts.Add(left);
                _glyphs.Add(null);
                extent = extent.Union(new PixelBox(left, RelativeTop, left + lineWidth, RelativeTop + total));
            }
            _generation = fonts.Generation;
            Extent = extent.Grow(size + 2f);
        }
    }
}
