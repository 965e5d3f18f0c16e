namespace Boomtown.Desktop;

/// <summary>An axis-aligned box in window pixels (raylib space: y down), edges as floats.</summary>
public readonly record struct PixelBox(float x0, float y0, float x1, float y1)
{
    public static readonly PixelBox Empty = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public bool IsEmpty => x1 <= x0 || y1 <= y0;
    public float Area => IsEmpty ? 0f : (x1 - x0) * (y1 - y0);

    public PixelBox Union(PixelBox o) => new(MathF.Min(x0, o.x0), MathF.Min(y0, o.y0), MathF.Max(x1, o.x1), MathF.Max(y1, o.y1));

    public PixelBox Intersect(PixelBox o) => new(MathF.Max(x0, o.x0), MathF.Max(y0, o.y0), MathF.Min(x1, o.x1), MathF.Min(y1, o.y1));

    /// <summary>Share some area (touching edges do not count).</summary>
    public bool Overlaps(PixelBox o) => x0 < o.x1 && o.x0 < x1 && y0 < o.y1 && o.y0 < y1;

    public bool Contains(PixelBox inner) => inner.x0 >= x0 && inner.x1 <= x1 && inner.y0 >= y0 && inner.y1 <= y1;

    public PixelBox Offset(float dx, float dy) => new(x0 + dx, y0 + dy, x1 + dx, y1 + dy);

    /// <summary>Grown by <paramref name="by"/> on every side.</summary>
    public PixelBox Grow(float by) => new(x0 - by, y0 - by, x1 + by, y1 + by);

    /// <summary>
    /// What is left of this box once <paramref name="hole"/> is cut out: up to four boxes (the bands
    /// above and below the hole, then the pieces left and right of it).
    /// </summary>
    public void Subtract(PixelBox hole, List<PixelBox> into)
    {
        var cut = Intersect(hole);
        if (cut.IsEmpty)
        {
            into.Add(this);
            return;
        }
        if (cut.y0 > y0) into.Add(new PixelBox(x0, y0, x1, cut.y0));
        if (cut.y1 < y1) into.Add(new PixelBox(x0, cut.y1, x1, y1));
        if (cut.x0 > x0) into.Add(new PixelBox(x0, cut.y0, cut.x0, cut.y1));
        if (cut.x1 < x1) into.Add(new PixelBox(cut.x1, cut.y0, x1, cut.y1));
    }
}
