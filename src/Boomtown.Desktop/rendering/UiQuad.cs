using System.Numerics;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// One textured quad of the interface in window pixels (y down), corners in raylib's order: top-left,
/// bottom-left, bottom-right, top-right, each with its texture coordinate.
/// </summary>
public struct UiQuad
{
    public Vector2 P0, P1, P2, P3;
    public Vector2 T0, T1, T2, T3;
    public Color Color;

    /// <summary>An upright rectangle with the texture rectangle <paramref name="uv"/> (u0, v0 at the top left).</summary>
    public static UiQuad Upright(PixelBox box, PixelBox uv, Color color) => new()
    {
        P0 = new(box.x0, box.y0), P1 = new(box.x0, box.y1), P2 = new(box.x1, box.y1), P3 = new(box.x1, box.y0),
        T0 = new(uv.x0, uv.y0), T1 = new(uv.x0, uv.y1), T2 = new(uv.x1, uv.y1), T3 = new(uv.x1, uv.y0),
        Color = color,
    };

    /// <summary>Whether the quad is an upright rectangle laid out as <see cref="Upright"/> lays it out.</summary>
    public readonly bool IsUpright =>
        P0.X == P1.X && P2.X == P3.X && P0.Y == P3.Y && P1.Y == P2.Y && P0.X < P3.X && P0.Y < P1.Y
        && T0.X == T1.X && T2.X == T3.X && T0.Y == T3.Y && T1.Y == T2.Y;

    public readonly PixelBox Bounds => new(
        MathF.Min(MathF.Min(P0.X, P1.X), MathF.Min(P2.X, P3.X)), MathF.Min(MathF.Min(P0.Y, P1.Y), MathF.Min(P2.Y, P3.Y)),
        MathF.Max(MathF.Max(P0.X, P1.X), MathF.Max(P2.X, P3.X)), MathF.Max(MathF.Max(P0.Y, P1.Y), MathF.Max(P2.Y, P3.Y)));

    /// <summary>
    /// The part of an upright quad inside <paramref name="box"/>, its texture coordinates cut in the same
    /// proportion, so every pixel left samples the texture where it did before. False when nothing is left.
    /// </summary>
    public readonly bool TryCrop(PixelBox box, out UiQuad cropped)
    {
        cropped = this;
        var b = new PixelBox(P0.X, P0.Y, P2.X, P2.Y);
        var c = b.Intersect(box);
        if (c.IsEmpty) return false;
        if (c == b) return true;
        var (t0, t2) = (T0, T2);
        float U(float x) => t0.X + (t2.X - t0.X) * ((x - b.x0) / (b.x1 - b.x0));
        float V(float y) => t0.Y + (t2.Y - t0.Y) * ((y - b.y0) / (b.y1 - b.y0));
        var uv = new PixelBox(c.x0 == b.x0 ? t0.X : U(c.x0), c.y0 == b.y0 ? t0.Y : V(c.y0), c.x1 == b.x1 ? t2.X : U(c.x1), c.y1 == b.y1 ? t2.Y : V(c.y1));
        cropped = Upright(c, uv, Color);
        return true;
    }
}
