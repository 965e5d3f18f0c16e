using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The common look of every generated icon: a rounded badge in the family colour with a soft highlight,
/// a glyph drawn on top and an optional short label along the bottom, so icons of different families
/// still read as one set.
/// </summary>
internal static class IconKit
{
    public static readonly Rgba Outline = Rgba.Hex("#2b2f3a");
    public static readonly Rgba LabelInk = Rgba.White;

    /// <summary>A badge icon. Glyph shapes use the unit square; keep them inside 0.12..0.88.</summary>
    public static Sprite Badge(string name, Rgba baseColor, IEnumerable<SpriteShape> glyph, string? label = null)
    {
        var shapes = new List<SpriteShape>
        {
            new RectShape(0.04f, 0.06f, 0.92f, 0.92f, Outline.WithAlpha(90), 0.35f),
            new RectShape(0.04f, 0.03f, 0.92f, 0.92f, baseColor, 0.35f),
            new RectShape(0.10f, 0.07f, 0.80f, 0.34f, Rgba.White.WithAlpha(46), 0.5f),
        };
        shapes.AddRange(glyph);
        if (!string.IsNullOrEmpty(label))
        {
            shapes.Add(new RectShape(0.10f, 0.72f, 0.80f, 0.20f, Outline.WithAlpha(150), 0.6f));
            shapes.Add(new TextShape(label, 0.5f, 0.82f, 0.16f, LabelInk));
        }
        return new Sprite(name, shapes);
    }

    /// <summary>A plain glyph with no badge (for icons drawn over other widgets).</summary>
    public static Sprite Plain(string name, IEnumerable<SpriteShape> glyph) => new(name, glyph.ToList());

    /// <summary>A colour of a family's hue, stepped by index so neighbouring icons differ.</summary>
    public static Rgba Shade(Rgba baseColor, int index, int steps = 6)
    {
        var t = (index % steps) / (float)Math.Max(1, steps - 1);
        return baseColor.Lerp(Rgba.White, 0.05f + 0.35f * t);
    }
}
