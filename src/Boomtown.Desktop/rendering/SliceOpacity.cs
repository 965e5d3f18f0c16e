namespace Boomtown.Desktop;

/// <summary>
/// Which parts of a sprite are solid: the nine slices of a sliced sprite (bit row * 3 + column), or the
/// whole picture as bit 4 of a plain one. A part counts only when every texel that bilinear filtering
/// can reach from inside it is fully opaque, the texture's wrap-around included, so drawing it with
/// blending off gives the very same pixels.
/// </summary>
public static class SliceOpacity
{
    public const int Middle = 4;

    public static int Mask(ReadOnlySpan<byte> alpha, int size, float sliceBorder)
    {
        if (sliceBorder <= 0) return IsSolid(alpha, size, 0, size, 0, size) ? 1 << Middle : 0;
        var src = Math.Clamp(sliceBorder, 0, 0.5f) * size;
        float[] edges = { 0, src, size - src, size };
        var mask = 0;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                if (edges[col + 1] - edges[col] <= 0 || edges[row + 1] - edges[row] <= 0) continue;
                if (IsSolid(alpha, size, edges[col], edges[col + 1], edges[row], edges[row + 1])) mask |= 1 << (row * 3 + col);
            }
        return mask;
    }

    private static bool IsSolid(ReadOnlySpan<byte> alpha, int size, float x0, float x1, float y0, float y1)
    {
        // A sample inside [x0, x1) reaches half a texel out on each side.
        var ix0 = (int)MathF.Floor(x0 - 0.5f); var ix1 = (int)MathF.Ceiling(x1 + 0.5f);
        var iy0 = (int)MathF.Floor(y0 - 0.5f); var iy1 = (int)MathF.Ceiling(y1 + 0.5f);
        for (var y = iy0; y < iy1; y++)
        {
            var wy = ((y % size) + size) % size;
            for (var x = ix0; x < ix1; x++)
                if (alpha[wy * size + ((x % size) + size) % size] != 255) return false;
        }
        return true;
    }
}
