namespace Boomtown.Tests.Look;

/// <summary>
/// The lines of a picture, the way an eye tells two drawings apart: a pixel lies on a line where its
/// colour changes sharply to its neighbour's. Two pictures drawn alike but coloured differently have the
/// same lines; two different drawings do not. Lines shared by most pictures of a set (a common frame)
/// say nothing about any one of them and are dropped before comparing.
/// </summary>
public static class PictureEdges
{
    /// <summary>A colour change between neighbours larger than this (0..1, per channel distance) is a line.</summary>
    public const float Step = 0.14f;

    public static bool[,] Of(int width, int height, Func<int, int, (float r, float g, float b)> colourAt)
    {
        var lines = new bool[width, height];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var c = colourAt(x, y);
                if (x + 1 < width && Differs(c, colourAt(x + 1, y)) || y + 1 < height && Differs(c, colourAt(x, y + 1)))
                    lines[x, y] = true;
            }
        return lines;
    }

    private static bool Differs((float r, float g, float b) a, (float r, float g, float b) b)
    {
        var (dr, dg, db) = (a.r - b.r, a.g - b.g, a.b - b.b);
        return MathF.Sqrt((dr * dr + dg * dg + db * db) / 3f) > Step;
    }

    /// <summary>The set's pictures with the lines that more than half of them share taken out.</summary>
    public static List<bool[,]> WithoutCommonFrame(IReadOnlyList<bool[,]> set)
    {
        if (set.Count == 0) return [];
        var (w, h) = (set[0].GetLength(0), set[0].GetLength(1));
        var count = new int[w, h];
        foreach (var p in set)
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                    if (p[x, y]) count[x, y]++;
        return set.Select(p =>
        {
            var kept = new bool[w, h];
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                    kept[x, y] = p[x, y] && count[x, y] * 2 <= set.Count;
            return kept;
        }).ToList();
    }

    /// <summary>
    /// 0 when every line of each picture has a line of the other within a pixel, 1 when none has: the
    /// share of all line pixels that the other picture does not repeat.
    /// </summary>
    public static double Distance(bool[,] a, bool[,] b, int reach = 1)
    {
        var (unmatched, total) = (0, 0);
        Count(a, b, reach, ref unmatched, ref total);
        Count(b, a, reach, ref unmatched, ref total);
        return total == 0 ? 0 : (double)unmatched / total;
    }

    private static void Count(bool[,] from, bool[,] other, int reach, ref int unmatched, ref int total)
    {
        var (w, h) = (from.GetLength(0), from.GetLength(1));
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                if (!from[x, y]) continue;
                total++;
                if (!Near(other, x, y, w, h, reach)) unmatched++;
            }
    }

    private static bool Near(bool[,] p, int x, int y, int w, int h, int reach)
    {
        for (var dy = -reach; dy <= reach; dy++)
            for (var dx = -reach; dx <= reach; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if (nx >= 0 && ny >= 0 && nx < w && ny < h && p[nx, ny]) return true;
            }
        return false;
    }
}
