namespace Boomtown.Tests.Look;

internal static class Convexity
{
    /// <summary>Whether the points, in order, turn the same way at every corner (straight runs allowed).</summary>
    public static bool IsConvex(IReadOnlyList<(float x, float y)> p)
    {
        var sign = 0;
        for (var i = 0; i < p.Count; i++)
        {
            var (a, b, c) = (p[i], p[(i + 1) % p.Count], p[(i + 2) % p.Count]);
            var cross = (b.x - a.x) * (c.y - b.y) - (b.y - a.y) * (c.x - b.x);
            if (Math.Abs(cross) < 1e-6) continue;
            var s = Math.Sign(cross);
            if (sign != 0 && s != sign) return false;
            sign = s;
        }
        return true;
    }
}
