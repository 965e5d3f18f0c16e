using System.Buffers.Binary;

namespace Boomtown.WindowTests;

/// <summary>
/// Writes a minimal TrueType file: one square glyph per mapped character, a format-4 character map, and
/// the tables a loader needs. Each field can be spoiled on purpose to show one kind of damage.
/// </summary>
public sealed class TinyFont
{
    /// <summary>Character ranges mapped, in order, to glyphs 1, 2, 3 and on (glyph 0 is the missing-glyph box).</summary>
    public List<(int first, int last)> Ranges { get; } = new() { ('0', '9'), ('A', 'Z'), ('a', 'z'), (0x410, 0x44F) };

    /// <summary>Replaces a glyph's outline bytes (by glyph id) before the file is written.</summary>
    public Dictionary<int, byte[]> Outlines { get; } = new();

    /// <summary>Replaces a glyph's advance width (by glyph id); every other glyph advances 600.</summary>
    public Dictionary<int, int> Advances { get; } = new();

    /// <summary>Added to every glyph id of the character map, to point it past the glyphs there are.</summary>
    public int GlyphIdShift { get; set; }

    /// <summary>Overrides the character map's search-range field (which a loader trusts for its binary search).</summary>
    public int? SearchRange { get; set; }

    /// <summary>Bytes added to the glyph table's recorded length beyond what is in the file.</summary>
    public int GlyfOverrun { get; set; }

    /// <summary>The line's top and bottom above the baseline, in units of an em of 1000.</summary>
    public int Ascender { get; set; } = 800;
    public int Descender { get; set; } = -200;

    /// <summary>Overrides the count of full horizontal metrics records (one per glyph when not set).</summary>
    public int? LongMetrics { get; set; }

    public int GlyphCount => 1 + Ranges.Sum(r => r.last - r.first + 1);

    /// <summary>
    /// A simple glyph: one contour of four on-curve points, a square of <paramref name="side"/> from the
    /// origin, whose header box is the square's unless given.
    /// </summary>
    public static byte[] Square(int side = 500, (int xMin, int yMin, int xMax, int yMax)? box = null)
    {
        var (xMin, yMin, xMax, yMax) = box ?? (0, 0, side, side);
        var g = new List<byte>();
        Add16(g, 1); Add16(g, xMin); Add16(g, yMin); Add16(g, xMax); Add16(g, yMax); // contours, bounds
        Add16(g, 3);       // end point of the contour
        Add16(g, 0);       // no instructions
        g.AddRange(new byte[] { 1, 1, 1, 1 });           // four on-curve points, two-byte coordinates
        foreach (var x in new[] { 0, side, 0, -side }) Add16(g, x);
        foreach (var y in new[] { 0, 0, side, 0 }) Add16(g, y);
        return g.ToArray();
    }

    /// <summary>A composite glyph made of the glyph <paramref name="part"/>, <paramref name="times"/> over, each moved by (0, 0).</summary>
    public static byte[] CompositeOf(int part, int times = 1)
    {
        var g = new List<byte>();
        Add16(g, -1); Add16(g, 0); Add16(g, 0); Add16(g, 500); Add16(g, 500);
        for (var i = 1; i <= times; i++)
        {
            Add16(g, 0x0002 | 0x0001 | (i < times ? 0x0020 : 0)); // offsets are x/y values, given as words; more parts follow
            Add16(g, part);
            Add16(g, 0); Add16(g, 0);
        }
        return g.ToArray();
    }

    public byte[] Build()
    {
        var glyphs = Enumerable.Range(0, GlyphCount).Select(id => Outlines.TryGetValue(id, out var o) ? o : Square()).ToList();
        var glyf = new List<byte>();
        var loca = new List<byte>();
        foreach (var glyph in glyphs)
        {
            Add32(loca, glyf.Count);
            glyf.AddRange(glyph);
        }
        Add32(loca, glyf.Count);

        var tables = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["cmap"] = Cmap(),
            ["glyf"] = glyf.ToArray(),
            ["head"] = Head(),
            ["hhea"] = Hhea(),
            ["hmtx"] = Enumerable.Range(0, GlyphCount).SelectMany(id => Advances.GetValueOrDefault(id, 600) is var a ? new byte[] { (byte)(a >> 8), (byte)a, 0, 0 } : []).ToArray(),
            ["loca"] = loca.ToArray(),
            ["maxp"] = Maxp(),
        };

        var file = new List<byte>();
        Add32(file, 0x00010000);
        Add16(file, tables.Count); Add16(file, 0); Add16(file, 0); Add16(file, 0);
        var offset = 12 + 16 * tables.Count;
        var body = new List<byte>();
        foreach (var (tag, data) in tables)
        {
            file.AddRange(tag.Select(c => (byte)c));
            Add32(file, 0);
            Add32(file, offset + body.Count);
            Add32(file, data.Length + (tag == "glyf" ? GlyfOverrun : 0));
            body.AddRange(data);
            while (body.Count % 4 != 0) body.Add(0);
        }
        file.AddRange(body);
        return file.ToArray();
    }

    private byte[] Cmap()
    {
        var segments = new List<(int start, int end, int delta)>();
        var next = 1;
        foreach (var (first, last) in Ranges)
        {
            segments.Add((first, last, next + GlyphIdShift - first));
            next += last - first + 1;
        }
        segments.Add((0xFFFF, 0xFFFF, 1));
        var n = segments.Count;
        var power = 1;
        var log = 0;
        while (power * 2 <= n) { power *= 2; log++; }

        var sub = new List<byte>();
        Add16(sub, 4); Add16(sub, 16 + 8 * n); Add16(sub, 0);
        Add16(sub, 2 * n); Add16(sub, SearchRange ?? 2 * power); Add16(sub, log); Add16(sub, 2 * (n - power));
        foreach (var s in segments) Add16(sub, s.end);
        Add16(sub, 0);
        foreach (var s in segments) Add16(sub, s.start);
        foreach (var s in segments) Add16(sub, s.delta);
        foreach (var _ in segments) Add16(sub, 0);

        var cmap = new List<byte>();
        Add16(cmap, 0); Add16(cmap, 1);
        Add16(cmap, 3); Add16(cmap, 1); Add32(cmap, 12);
        cmap.AddRange(sub);
        return cmap.ToArray();
    }

    private static byte[] Head()
    {
        var head = new byte[54];
        BinaryPrimitives.WriteUInt32BigEndian(head, 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(12), 0x5F0F3CF5);
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), 1000);
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(50), 1); // long glyph offsets
        return head;
    }

    private byte[] Hhea()
    {
        var hhea = new byte[36];
        BinaryPrimitives.WriteUInt32BigEndian(hhea, 0x00010000);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), (short)Ascender);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), (short)Descender);
        BinaryPrimitives.WriteUInt16BigEndian(hhea.AsSpan(34), (ushort)(LongMetrics ?? GlyphCount));
        return hhea;
    }

    private byte[] Maxp()
    {
        var maxp = new byte[6];
        BinaryPrimitives.WriteUInt32BigEndian(maxp, 0x00005000);
        BinaryPrimitives.WriteUInt16BigEndian(maxp.AsSpan(4), (ushort)GlyphCount);
        return maxp;
    }

    private static void Add16(List<byte> bytes, int value)
    {
        bytes.Add((byte)(value >> 8));
        bytes.Add((byte)value);
    }

    private static void Add32(List<byte> bytes, long value)
    {
        Add16(bytes, (int)(value >> 16));
        Add16(bytes, (int)value);
    }
}
