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

    private static readonly RectShape Shadow = new(0.04f, 0.06f, 0.92f, 0.92f, Outline.WithAlpha(90), 0.35f);
    private static readonly RectShape Sheen = new(0.10f, 0.07f, 0.80f, 0.34f, Rgba.White.WithAlpha(46), 0.5f);
    private static readonly RectShape LabelBand = new(0.10f, 0.72f, 0.80f, 0.20f, Outline.WithAlpha(150), 0.6f);

    private static readonly CircleShape NumberRim = new(0.8f, 0.2f, 0.135f, Rgba.White);
    private static readonly CircleShape NumberFace = new(0.8f, 0.2f, 0.115f, Outline);

    /// <summary>
    /// A badge icon. Glyph shapes use the unit square; keep them inside 0.12..0.88. A thing that comes in a
    /// numbered series shows its <paramref name="number"/> on a disc in the upper right corner, clear of
    /// the label and of a slot's count.
    /// </summary>
    public static Sprite Badge(string name, Rgba baseColor, IEnumerable<SpriteShape> glyph, string? label = null, string? number = null)
    {
        var shapes = new List<SpriteShape> { Shadow, Plate(baseColor), Sheen };
        shapes.AddRange(glyph);
        if (!string.IsNullOrEmpty(label))
        {
            shapes.Add(LabelBand);
            shapes.Add(new TextShape(label, 0.5f, 0.82f, 0.16f, LabelInk));
        }
        if (!string.IsNullOrEmpty(number))
        {
            shapes.Add(NumberRim);
            shapes.Add(NumberFace);
            shapes.Add(new TextShape(number, 0.8f, 0.205f, number.Length switch { 1 => 0.18f, <= 3 => 0.12f, _ => 0.1f }, Rgba.White));
        }
        return new Sprite(name, shapes);
    }

    private static RectShape Plate(Rgba color) => new(0.04f, 0.03f, 0.92f, 0.92f, color, 0.35f);

    /// <summary>The picture of a badge icon alone: without its plate, shadow, sheen, label band, number disc and texts.</summary>
    public static IEnumerable<SpriteShape> Drawing(Sprite icon) =>
        icon.Shapes.Where((s, i) => !(i < 3 && (s == Shadow || s == Sheen || s == Plate(s.color)))
                                    && s != LabelBand && s != NumberRim && s != NumberFace && s is not TextShape);

    /// <summary>A plain glyph with no badge (for icons drawn over other widgets).</summary>
    public static Sprite Plain(string name, IEnumerable<SpriteShape> glyph) => new(name, glyph.ToList());

    /// <summary>A colour of a family's hue, stepped by index so neighbouring icons differ.</summary>
    public static Rgba Shade(Rgba baseColor, int index, int steps = 6)
    {
        var t = (index % steps) / (float)Math.Max(1, steps - 1);
        return baseColor.Lerp(Rgba.White, 0.05f + 0.35f * t);
    }
}
