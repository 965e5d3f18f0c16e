using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>Breaks a label into lines that fit its width and places them by its alignment.</summary>
public static class TextLayout
{
    public const float LineHeight = 1.18f;

    /// <summary>Lines of <paramref name="text"/> at <paramref name="size"/>, each no wider than <paramref name="width"/> when wrapping.</summary>
    public static List<string> Lines(string text, float size, float width, bool wrap, Func<string, float, Vector2> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (!wrap || measure(paragraph, size).X <= width)
            {
                lines.Add(paragraph);
                continue;
            }
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (measure(candidate, size).X <= width)
                {
                    line = candidate;
                    continue;
                }
                if (line.Length > 0) lines.Add(line);
                line = word;
                // A word wider than the whole line (a file path) is cut where it must be.
                while (line.Length > 1 && measure(line, size).X > width)
                {
                    var fit = 1;
                    while (fit < line.Length - 1 && measure(line[..(fit + 1)], size).X <= width) fit++;
                    lines.Add(line[..fit]);
                    line = line[fit..];
                }
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>
    /// The lines of a label as they are drawn at <paramref name="size"/> pixels in <paramref name="box"/>
    /// (y down): shrunk to fit when the label may shrink, broken to the box's width, cut to its height
    /// unless the label overflows, and placed; with the pixel size they are drawn at.
    /// </summary>
    public static (List<(string line, Vector2 topLeft)> lines, float size) Arrange(Text text, float size, (float x, float y, float width, float height) box,
        Func<string, float, Vector2> measure)
    {
        size = FittedSize(text, size, box.width, box.height, measure);
        var lines = Lines(text.text, size, box.width + 0.5f, text.wrap, measure);
        if (!text.overflowVertically)
        {
            var fit = Math.Max(1, (int)((box.height - size) / (size * LineHeight)) + 1);
            if (lines.Count > fit) lines.RemoveRange(fit, lines.Count - fit);
        }
        return (Place(lines, size, text.alignment, box, measure).ToList(), size);
    }

    /// <summary>
    /// The pixel size a label is drawn at in a box: its own, or for a label that may shrink
    /// (<see cref="Text.minFontSize"/>), a pixel smaller at a time until its wrapped lines fit, never
    /// below its smallest size.
    /// </summary>
    public static float FittedSize(Text text, float size, float width, float height, Func<string, float, Vector2> measure)
    {
        if (text.minFontSize <= 0 || text.fontSize <= 0) return size;
        var smallest = size * Math.Min(text.minFontSize, text.fontSize) / text.fontSize;
        while (size > smallest && !Fits(Lines(text.text, size, width + 0.5f, text.wrap, measure), size, width, height, measure))
            size = MathF.Max(smallest, size - 1f);
        return size;
    }

    private static bool Fits(List<string> lines, float size, float width, float height, Func<string, float, Vector2> measure) =>
        size * LineHeight * (lines.Count - 1) + size <= height + 0.5f && lines.All(l => measure(l, size).X <= width + 0.5f);

    /// <summary>Top-left corner of each line inside <paramref name="box"/> (raylib space: y down).</summary>
    public static IEnumerable<(string line, Vector2 topLeft)> Place(IReadOnlyList<string> lines, float size, TextAnchor alignment,
        (float x, float y, float width, float height) box, Func<string, float, Vector2> measure)
    {
        var step = size * LineHeight;
        var total = lines.Count == 0 ? 0 : step * (lines.Count - 1) + size;
        var top = box.y + (box.height - total) * alignment.Vertical();
        for (var i = 0; i < lines.Count; i++)
        {
            var w = measure(lines[i], size).X;
            var left = box.x + (box.width - w) * alignment.Horizontal();
            yield return (lines[i], new Vector2(left, top + i * step));
        }
    }
}
