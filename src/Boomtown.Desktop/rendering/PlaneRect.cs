using System.Numerics;

namespace Boomtown.Desktop;

/// <summary>An axis-aligned rectangle on the camera's view plane (its right and up axes, world units).</summary>
public readonly record struct PlaneRect(float x0, float y0, float x1, float y1)
{
    public static readonly PlaneRect Empty = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public bool IsEmpty => x1 < x0 || y1 < y0;

    public PlaneRect Add(Vector3 p) => new(MathF.Min(x0, p.X), MathF.Min(y0, p.Y), MathF.Max(x1, p.X), MathF.Max(y1, p.Y));

    public PlaneRect Union(PlaneRect o) => new(MathF.Min(x0, o.x0), MathF.Min(y0, o.y0), MathF.Max(x1, o.x1), MathF.Max(y1, o.y1));

    /// <summary>Share any point, edges included (a triangle lying along a border may still light a pixel).</summary>
    public bool Overlaps(PlaneRect o) => x0 <= o.x1 && o.x0 <= x1 && y0 <= o.y1 && o.y0 <= y1;

    public PlaneRect Grow(float by) => new(x0 - by, y0 - by, x1 + by, y1 + by);
}
