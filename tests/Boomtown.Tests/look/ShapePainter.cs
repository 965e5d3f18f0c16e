using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Look;

/// <summary>A colour with straight alpha in 0..1 per channel.</summary>
internal readonly record struct Tone(float R, float G, float B, float A)
{
    public static readonly Tone Clear = new(0, 0, 0, 0);

    public static Tone Of(Rgba c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);

    /// <summary>This paint laid over <paramref name="below"/> ("over", straight alpha).</summary>
    public Tone Over(Tone below)
    {
        var (top, under) = (A, below.A);
        var a = top + under * (1 - top);
        if (a <= 1e-6f) return Clear;
        float Mix(float s, float d) => (s * top + d * under * (1 - top)) / a;
        return new Tone(Mix(R, below.R), Mix(G, below.G), Mix(B, below.B), a);
    }

    public Tone Times(Tone tint) => new(R * tint.R, G * tint.G, B * tint.B, A * tint.A);

    /// <summary>Relative luminance of the colour as seen (sRGB), alpha ignored.</summary>
    public double Luminance
    {
        get
        {
            static double Lin(float c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
            return 0.2126 * Lin(R) + 0.7152 * Lin(G) + 0.0722 * Lin(B);
        }
    }

    public static double Contrast(Tone a, Tone b)
    {
        var (l1, l2) = (a.Luminance, b.Luminance);
        return (Math.Max(l1, l2) + 0.05) / (Math.Min(l1, l2) + 0.05);
    }

    public override string ToString() =>
        $"#{(int)Math.Round(R * 255):x2}{(int)Math.Round(G * 255):x2}{(int)Math.Round(B * 255):x2}";
}

/// <summary>
/// Paints a sprite's shapes without a window: the colour at a point of the unit square, or a small raster
/// with each pixel supersampled. Labels (text shapes) are left out, so what is judged is the drawing.
/// </summary>
internal static class ShapePainter
{
    /// <summary>The sprite's colour at (x, y) of its unit square (y down).</summary>
    public static Tone At(Sprite sprite, float x, float y)
    {
        var p = new Vector2(x, y);
        var colour = Tone.Clear;
        foreach (var shape in sprite.Shapes)
            if (shape is not TextShape && Covers(shape, p))
                colour = Tone.Of(shape.color).Over(colour);
        return colour;
    }

    /// <summary>An n×n raster of the sprite, each pixel the mean of 3×3 samples, laid over <paramref name="ground"/>.</summary>
    public static Tone[,] Raster(Sprite sprite, int n, Tone ground, Func<SpriteShape, bool>? include = null)
    {
        var shapes = sprite.Shapes.Where(s => s is not TextShape && (include?.Invoke(s) ?? true)).ToList();
        var pixels = new Tone[n, n];
        for (var py = 0; py < n; py++)
            for (var px = 0; px < n; px++)
            {
                float r = 0, g = 0, b = 0;
                for (var sy = 0; sy < 3; sy++)
                    for (var sx = 0; sx < 3; sx++)
                    {
                        var p = new Vector2((px + (sx + 0.5f) / 3f) / n, (py + (sy + 0.5f) / 3f) / n);
                        var c = ground;
                        foreach (var shape in shapes)
                            if (Covers(shape, p)) c = Tone.Of(shape.color).Over(c);
                        r += c.R; g += c.G; b += c.B;
                    }
                pixels[px, py] = new Tone(r / 9, g / 9, b / 9, 1);
            }
        return pixels;
    }

    public static bool Covers(SpriteShape shape, Vector2 p) => shape switch
    {
        RectShape r => InRoundedRect(r, p),
        CircleShape c => Vector2.Distance(p, new Vector2(c.centerX, c.centerY)) <= c.radius,
        RingShape g => Vector2.Distance(p, new Vector2(g.centerX, g.centerY)) is var d
                       && d >= Math.Min(g.innerRadius, g.outerRadius) && d <= Math.Max(g.innerRadius, g.outerRadius),
        LineShape l => DistanceToSegment(p, new Vector2(l.x1, l.y1), new Vector2(l.x2, l.y2)) <= l.thickness / 2,
        PolygonShape poly => InConvex(poly.points, p),
        _ => false,
    };

    private static bool InRoundedRect(RectShape r, Vector2 p)
    {
        if (p.X < r.x || p.Y < r.y || p.X > r.x + r.width || p.Y > r.y + r.height) return false;
        var radius = Math.Clamp(r.roundness, 0, 1) * Math.Min(r.width, r.height) / 2;
        if (radius <= 0) return true;
        // Only the four corner squares can be outside: there the point must lie in the corner's circle.
        var (left, top) = (r.x + radius, r.y + radius);
        var cx = Math.Clamp(p.X, left, Math.Max(left, r.x + r.width - radius));
        var cy = Math.Clamp(p.Y, top, Math.Max(top, r.y + r.height - radius));
        return Vector2.Distance(p, new Vector2(cx, cy)) <= radius;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-12f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }

    private static bool InConvex(IReadOnlyList<(float x, float y)> pts, Vector2 p)
    {
        if (pts.Count < 3) return false;
        int sign = 0;
        for (var i = 0; i < pts.Count; i++)
        {
            var (ax, ay) = pts[i];
            var (bx, by) = pts[(i + 1) % pts.Count];
            var cross = (bx - ax) * (p.Y - ay) - (by - ay) * (p.X - ax);
            if (Math.Abs(cross) < 1e-9) continue;
            var s = Math.Sign(cross);
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        return true;
    }
}
