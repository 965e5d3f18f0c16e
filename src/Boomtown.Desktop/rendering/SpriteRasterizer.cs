/*
 * Paints a sprite's shapes on the CPU into a square image, which SpriteTextures copies into an
 * atlas. Shape positions and sizes are fractions of the picture, with y growing down the rows, and
 * are scaled by the pixel side n. Rasterize takes the shapes in order, so later ones lie over
 * earlier ones: labels go to DrawText, the others to Fill, which turns a signed distance into edge
 * coverage and passes it to Blend. BleedColours has to run last, because it looks for pixels that
 * no shape has coloured.
 */
using System.Numerics;
using Boomtown.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Boomtown.Desktop;

/// <summary>
/// Paints a <see cref="Sprite"/>'s shapes into an RGBA image, in order, with anti-aliased edges from
/// each shape's signed distance (software GL has no MSAA, and icons are drawn small). Labels are
/// drawn with the game font. Transparent pixels take their neighbours' colour so filtering never
/// shows a dark fringe.
/// </summary>
public sealed unsafe class SpriteRasterizer
{
    private readonly FontLibrary _fonts;

    public SpriteRasterizer(FontLibrary fonts) => _fonts = fonts;

    /// <summary>
    /// The side is held between 4 and 2048 pixels whatever the sprite asks for, so callers read the
    /// real size from the image. The caller owns the image and must unload it.
    /// </summary>
    public Image Rasterize(Sprite sprite)
    {
        var n = Math.Clamp(sprite.PixelSize, 4, 2048);
        var image = Raylib.GenImageColor(n, n, new Color(0, 0, 0, 0));
        var pixels = (Color*)image.Data;
        foreach (var shape in sprite.Shapes)
        {
            if (shape is TextShape text) DrawText(ref image, n, text);
            else Fill(pixels, n, shape);
        }
        BleedColours(pixels, n);
        return image;
    }

    private void DrawText(ref Image image, int n, TextShape t)
    {
        if (t.text.Length == 0) return;
        // The size is a fraction of the side: 0.5 on a 64-pixel picture gives 32 pixels. Measuring
        // and drawing share this size and zero spacing, or the label would sit off its centre.
        var size = Math.Max(4, (int)MathF.Round(t.size * n));
        var font = _fonts.AtlasFor(size, t.text);
        var measured = Raylib.MeasureTextEx(font, t.text, size, 0);
        var pos = new Vector2(t.centerX * n - measured.X / 2, t.centerY * n - measured.Y / 2);
        Raylib.ImageDrawTextEx(ref image, font, t.text, pos, size, 0, ToColor(t.color));
    }

    private static void Fill(Color* pixels, int n, SpriteShape shape)
    {
        // Distances are in picture fractions, negative inside the shape; box bounds the pixels
        // worth testing.
        Func<Vector2, float> distance;
        (float x0, float y0, float x1, float y1) box;
        switch (shape)
        {
            case RectShape r:
            {
                var half = new Vector2(r.width, r.height) / 2;
                var centre = new Vector2(r.x, r.y) + half;
                var radius = Math.Clamp(r.roundness, 0, 1) * MathF.Min(half.X, half.Y);
                distance = p =>
                {
                    // Folds the point into one quadrant and measures from the rectangle shrunk by
                    // the radius, which is then taken off again to round the corners. Roundness 1
                    // makes the shorter sides half circles.
                    var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
                    return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
                };
                box = (r.x, r.y, r.x + r.width, r.y + r.height);
                break;
            }
            case CircleShape c:
            {
                var centre = new Vector2(c.centerX, c.centerY);
                distance = p => Vector2.Distance(p, centre) - c.radius;
                box = (c.centerX - c.radius, c.centerY - c.radius, c.centerX + c.radius, c.centerY + c.radius);
                break;
            }
            case RingShape ring:
            {
                var centre = new Vector2(ring.centerX, ring.centerY);
                var mid = (ring.innerRadius + ring.outerRadius) / 2;
                var halfWidth = MathF.Abs(ring.outerRadius - ring.innerRadius) / 2;
                var outer = MathF.Max(ring.innerRadius, ring.outerRadius);
                // Distance from the middle of the band, so the two radii may come in either order.
                // With radii 0.3 and 0.4, a point 0.42 from the centre gives 0.07 - 0.05 = 0.02,
                // just outside.
                distance = p => MathF.Abs(Vector2.Distance(p, centre) - mid) - halfWidth;
                box = (ring.centerX - outer, ring.centerY - outer, ring.centerX + outer, ring.centerY + outer);
                break;
            }
            case LineShape l:
            {
                var a = new Vector2(l.x1, l.y1);
                var b = new Vector2(l.x2, l.y2);
                var half = l.thickness / 2;
                distance = p =>
                {
                    var ab = b - a;
                    // Clamping to the segment gives round ends. A line of no length keeps t at 0,
                    // which avoids dividing by zero and paints a dot.
                    var t = ab.LengthSquared() < 1e-12f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
                    return Vector2.Distance(p, a + ab * t) - half;
                };
                box = (MathF.Min(l.x1, l.x2) - half, MathF.Min(l.y1, l.y2) - half, MathF.Max(l.x1, l.x2) + half, MathF.Max(l.y1, l.y2) + half);
                break;
            }
            case PolygonShape poly when poly.points.Count >= 3:
            {
                var pts = poly.points.Select(p => new Vector2(p.x, p.y)).ToArray();
                distance = ConvexDistance(pts);
                box = (pts.Min(p => p.X), pts.Min(p => p.Y), pts.Max(p => p.X), pts.Max(p => p.Y));
                break;
            }
            default:
                return;
        }

        var colour = shape.color;
        // One pixel of margin keeps the soft edge that falls outside the exact box; the limits
        // keep writes inside the image.
        var ix0 = Math.Max(0, (int)MathF.Floor(box.x0 * n) - 1);
        var iy0 = Math.Max(0, (int)MathF.Floor(box.y0 * n) - 1);
        var ix1 = Math.Min(n - 1, (int)MathF.Ceiling(box.x1 * n) + 1);
        var iy1 = Math.Min(n - 1, (int)MathF.Ceiling(box.y1 * n) + 1);
        for (var y = iy0; y <= iy1; y++)
            for (var x = ix0; x <= ix1; x++)
            {
                var d = distance(new Vector2((x + 0.5f) / n, (y + 0.5f) / n)) * n;
                // With d in pixels, a centre on the edge gets 0.5, half a pixel inside gets 1 and
                // half a pixel outside gets 0.
                var coverage = Math.Clamp(0.5f - d, 0f, 1f);
                if (coverage <= 0) continue;
                Blend(ref pixels[y * n + x], colour, coverage);
            }
    }

    /// <summary>Signed distance to a convex polygon, either winding (exact inside, close enough at the edge for coverage).</summary>
    private static Func<Vector2, float> ConvexDistance(Vector2[] pts)
    {
        var area = 0f;
        for (var i = 0; i < pts.Length; i++)
        {
            var a = pts[i]; var b = pts[(i + 1) % pts.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        // The sign of the summed cross products tells the winding, and flips the normals so that
        // they point outwards. For (0,0), (1,0), (1,1) the sum is 1, and the first edge's normal
        // is (0,-1), away from the third point.
        var sign = area >= 0 ? 1f : -1f;
        var edges = new List<(Vector2 point, Vector2 outward)>();
        for (var i = 0; i < pts.Length; i++)
        {
            var a = pts[i]; var b = pts[(i + 1) % pts.Length];
            var e = b - a;
            // A repeated point gives an edge with no direction, and normalising it would yield
            // NaN.
            if (e.LengthSquared() < 1e-12f) continue;
            edges.Add((a, Vector2.Normalize(new Vector2(e.Y, -e.X)) * sign));
        }
        return p =>
        {
            // The farthest edge line decides, so a point is inside only when it is behind every
            // edge; this is why the outline must be convex.
            var d = float.MinValue;
            foreach (var (point, outward) in edges) d = MathF.Max(d, Vector2.Dot(p - point, outward));
            return d;
        };
    }

    /// <summary>Straight-alpha "over".</summary>
    private static void Blend(ref Color dst, Rgba src, float coverage)
    {
        var sa = src.a / 255f * coverage;
        if (sa <= 0) return;
        var da = dst.A / 255f;
        // Colours are weighted by alpha and divided by the result's alpha, so a half-covered red
        // pixel on an empty one stays full red at alpha 128.
        var oa = sa + da * (1 - sa);
        float Mix(byte s, byte d) => (s * sa + d * da * (1 - sa)) / oa;
        dst = new Color((byte)MathF.Round(Mix(src.r, dst.R)), (byte)MathF.Round(Mix(src.g, dst.G)), (byte)MathF.Round(Mix(src.b, dst.B)), (byte)MathF.Round(oa * 255));
    }

    private static void BleedColours(Color* pixels, int n)
    {
        // Each pass spreads colour one pixel further. Changes wait in a list until the scan ends,
        // or new colours would run on along the scan within a single pass.
        for (var pass = 0; pass < 3; pass++)
        {
            var filled = new List<(int index, Color colour)>();
            for (var y = 0; y < n; y++)
                for (var x = 0; x < n; x++)
                {
                    var i = y * n + x;
                    if (pixels[i].A != 0 || (pixels[i].R | pixels[i].G | pixels[i].B) != 0) continue;
                    int r = 0, g = 0, b = 0, count = 0;
                    for (var dy = -1; dy <= 1; dy++)
                        for (var dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if (nx < 0 || ny < 0 || nx >= n || ny >= n) continue;
                            var c = pixels[ny * n + nx];
                            if (c.A == 0 && (c.R | c.G | c.B) == 0) continue;
                            r += c.R; g += c.G; b += c.B; count++;
                        }
                    // Alpha stays 0, so the picture's shape and its opacity mask do not change.
                    if (count > 0) filled.Add((i, new Color((byte)(r / count), (byte)(g / count), (byte)(b / count), (byte)0)));
                }
            if (filled.Count == 0) break;
            foreach (var (i, c) in filled) pixels[i] = c;
        }
    }

    internal static Color ToColor(Rgba c) => new(c.r, c.g, c.b, c.a);
}
