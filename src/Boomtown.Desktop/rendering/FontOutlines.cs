namespace Boomtown.Desktop;

/// <summary>
/// The glyph outlines of a TrueType font: each checked to lie inside its table and to read to its end,
/// and, for a glyph the loader will rasterise, decoded point by point as the loader decodes it.
/// </summary>
internal sealed class FontOutlines(FontBytes font, FontTable loca, FontTable glyf, int glyphCount, bool longOffsets)
{
    private const int MaxCompositeDepth = 8;

    /// <summary>Far more than any real glyph has; parts used over and over could otherwise multiply without end.</summary>
    public const int MaxPoints = 1 << 16;

    private readonly byte[] _state = new byte[glyphCount]; // 0 unchecked, 1 being checked, 2 sound

    /// <summary>The box a glyph's header gives, which sizes the loader's bitmap for it.</summary>
    public readonly record struct Box(int XMin, int YMin, int XMax, int YMax)
    {
        public int Width => XMax - XMin;
        public int Height => YMax - YMin;
    }

    public void CheckAll()
    {
        font.Need(loca, (glyphCount + 1L) * (longOffsets ? 4 : 2), "loca");
        for (var g = 0; g < glyphCount; g++) Check(g, 0);
    }

    /// <summary>The header box of a glyph that has an outline, or null for an empty glyph (which the loader skips).</summary>
    public Box? Bounds(int glyph)
    {
        var (at, length) = Range(glyph);
        if (length == 0) return null;
        return new Box(font.I16(at + 2), font.I16(at + 4), font.I16(at + 6), font.I16(at + 8));
    }

    /// <summary>Every point of the glyph's outline, its parts placed and scaled as the loader places them; past <see cref="MaxPoints"/> the rest are not read.</summary>
    public List<(double x, double y)> Points(int glyph)
    {
        var points = new List<(double x, double y)>();
        AddPoints(glyph, 0, points);
        return points;
    }

    private (long start, long length) Range(int glyph)
    {
        long start, next;
        if (longOffsets)
        {
            start = font.U32(loca.Offset + 4L * glyph);
            next = font.U32(loca.Offset + 4L * glyph + 4);
        }
        else
        {
            start = 2L * font.U16(loca.Offset + 2L * glyph);
            next = 2L * font.U16(loca.Offset + 2L * glyph + 2);
        }
        if (next < start || next > glyf.Length) throw new FontMalformed($"its glyph {glyph} lies outside the glyph table");
        return (glyf.Offset + start, next - start);
    }

    private void Check(int glyph, int depth)
    {
        if (_state[glyph] == 2) return;
        if (_state[glyph] == 1 || depth > MaxCompositeDepth) throw new FontMalformed($"its glyph {glyph} is built from itself");
        _state[glyph] = 1;
        var (at, length) = Range(glyph);
        if (length > 0)
        {
            if (length < 10) throw new FontMalformed($"its glyph {glyph} is cut short");
            var contours = font.I16(at);
            // The loader draws nothing for the other negative counts, which no font uses.
            if (contours < -1) throw new FontMalformed($"its glyph {glyph} is of an unknown kind");
            var used = contours >= 0 ? SimpleLength(at, contours) : CompositeLength(at, glyph, depth);
            if (used > length) throw new FontMalformed($"its glyph {glyph} runs past its end");
        }
        _state[glyph] = 2;
    }

    private long SimpleLength(long at, int contours)
    {
        if (contours == 0) return 10;
        var previous = -1;
        for (var i = 0; i < contours; i++)
        {
            var last = font.U16(at + 10 + 2 * i);
            if (last <= previous) throw new FontMalformed("a glyph's contours are out of order");
            previous = last;
        }
        var points = previous + 1;
        var p = at + 10 + 2L * contours;
        p += 2 + font.U16(p); // instructions
        long xBytes = 0, yBytes = 0;
        for (var read = 0; read < points;)
        {
            var flags = font.U8(p++);
            var times = 1;
            if ((flags & 8) != 0) times += font.U8(p++);
            times = Math.Min(times, points - read);
            xBytes += times * ((flags & 2) != 0 ? 1 : (flags & 16) != 0 ? 0 : 2);
            yBytes += times * ((flags & 4) != 0 ? 1 : (flags & 32) != 0 ? 0 : 2);
            read += times;
        }
        return p - at + xBytes + yBytes;
    }

    private long CompositeLength(long at, int glyph, int depth)
    {
        var p = at + 10;
        int flags;
        do
        {
            if (p - at >= glyf.Length) throw new FontMalformed($"its glyph {glyph} runs past its end");
            flags = font.U16(p);
            var part = font.I16(p + 2);
            p += 4;
            // Parts placed by matching points are not supported by the loader, which stops on them.
            if ((flags & 2) == 0) throw new FontMalformed($"its glyph {glyph} places a part in a way the game cannot draw");
            if (part < 0 || part >= glyphCount) throw new FontMalformed($"its glyph {glyph} is built from a glyph that does not exist");
            p += (flags & 1) != 0 ? 4 : 2;
            p += (flags & 8) != 0 ? 2 : (flags & 64) != 0 ? 4 : (flags & 128) != 0 ? 8 : 0;
            Check(part, depth + 1);
        } while ((flags & 32) != 0);
        return p - at;
    }

    // Only called after CheckAll, so every read below stays inside its glyph and every part exists.
    private void AddPoints(int glyph, int depth, List<(double x, double y)> points)
    {
        var (at, length) = Range(glyph);
        if (length == 0 || depth > MaxCompositeDepth || points.Count > MaxPoints) return;
        var contours = font.I16(at);
        if (contours > 0) AddSimplePoints(at, contours, points);
        else if (contours == -1) AddParts(at, depth, points);
    }

    private void AddSimplePoints(long at, int contours, List<(double x, double y)> points)
    {
        var count = font.U16(at + 10 + 2 * (contours - 1)) + 1;
        var p = at + 10 + 2L * contours;
        p += 2 + font.U16(p);
        var flags = new byte[count];
        for (var read = 0; read < count;)
        {
            var f = (byte)font.U8(p++);
            var times = (f & 8) != 0 ? 1 + font.U8(p++) : 1;
            for (; times > 0 && read < count; times--) flags[read++] = f;
        }
        var xs = new int[count];
        var x = 0;
        for (var i = 0; i < count; i++)
        {
            x += Delta(flags[i], 2, 16, ref p);
            xs[i] = x;
        }
        var y = 0;
        for (var i = 0; i < count; i++)
        {
            y += Delta(flags[i], 4, 32, ref p);
            points.Add((xs[i], y));
        }
    }

    private int Delta(int flags, int shortBit, int sameBit, ref long p)
    {
        if ((flags & shortBit) != 0)
        {
            var b = font.U8(p++);
            return (flags & sameBit) != 0 ? b : -b;
        }
        if ((flags & sameBit) != 0) return 0;
        var word = font.I16(p);
        p += 2;
        return word;
    }

    private void AddParts(long at, int depth, List<(double x, double y)> points)
    {
        var p = at + 10;
        int flags;
        do
        {
            flags = font.U16(p);
            var part = font.U16(p + 2);
            p += 4;
            double dx, dy;
            if ((flags & 1) != 0) { dx = font.I16(p); dy = font.I16(p + 2); p += 4; }
            else { dx = (sbyte)font.U8(p); dy = (sbyte)font.U8(p + 1); p += 2; }
            double a = 1, b = 0, c = 0, d = 1;
            if ((flags & 8) != 0) { a = d = F2Dot14(p); p += 2; }
            else if ((flags & 64) != 0) { a = F2Dot14(p); d = F2Dot14(p + 2); p += 4; }
            else if ((flags & 128) != 0) { a = F2Dot14(p); b = F2Dot14(p + 2); c = F2Dot14(p + 4); d = F2Dot14(p + 6); p += 8; }
            // The loader scales the moved point again by the length of each matrix column; so does this.
            var m = Math.Sqrt(a * a + b * b);
            var n = Math.Sqrt(c * c + d * d);
            var first = points.Count;
            AddPoints(part, depth + 1, points);
            for (var i = first; i < points.Count; i++)
            {
                var (x, y) = points[i];
                points[i] = (Math.Truncate(m * (a * x + c * y + dx)), Math.Truncate(n * (b * x + d * y + dy)));
            }
        } while ((flags & 32) != 0);
    }

    private double F2Dot14(long at) => font.I16(at) / 16384.0;
}
