/*
 * Turns a font file into either null plus its bytes and type, or a short phrase that FontLibrary
 * puts into its exception message. Problem reads the bytes and hands them to Check, which runs in
 * a fixed order: file tag, table directory, the head, maxp and hhea fields, glyph outlines, then
 * the character map and the needed letters. Later steps lean on earlier ones: Directory proves
 * that each table lies inside the file, maxp gives the glyph count that bounds glyph numbers, and
 * CheckAll proves the offsets that HasOutline reads. Nested helpers refuse a font by throwing
 * Malformed, which Problem turns back into the returned phrase.
 */
using System.Buffers.Binary;

namespace Boomtown.Desktop;

/// <summary>
/// Decides in managed code whether a font file is safe to hand to the native font loader, which trusts
/// every offset and count it reads and crashes on a file that is not a font or is cut short. It walks
/// the table directory, the tables the loader reads, the character map and every glyph outline, and
/// checks that Latin and Cyrillic letters are there, since the game's texts need both.
/// </summary>
public static class FontFileCheck
{
    /// <summary>Larger than any font the game would use; a bigger file is not read at all.</summary>
    public const long MaxBytes = 64L << 20;

    /// <summary>
    /// Compared with the first four bytes of the file, read as one big-endian number; the match
    /// decides which outline table is required.
    /// </summary>
    private const uint TrueTypeTag = 0x00010000, AppleTrueTypeTag = 0x74727565 /* true */, OpenTypeCffTag = 0x4F54544F /* OTTO */;
    /// <summary>
    /// CheckAll starts at depth 0 and each nested part adds one, so a walk that reaches depth 9 is
    /// refused. This also bounds the recursion between Check and CompositeLength.
    /// </summary>
    private const int MaxCompositeDepth = 8;

    /// <summary>The letters every font must draw: the game's texts are English with some Cyrillic letters.</summary>
    private static readonly (int first, int last, string script)[] Needed =
    {
        ('A', 'Z', "Latin"), ('a', 'z', "Latin"), ('0', '9', "Latin"), (0x410, 0x44F, "Cyrillic"),
    };

    /// <summary>Reads and checks the file; answers why it cannot be used, or null with its bytes and type.</summary>
    public static string? Problem(string path, out byte[] data, out string fileType)
    {
        // Both out values are set first because the early returns below leave without reading
        // anything; a caller then gets an empty array, not null.
        data = [];
        fileType = "";
        long length;
        try
        {
            // The length is asked for before the read, so an oversized file never reaches memory.
            // The shift by 20 turns bytes into whole megabytes: 70 << 20 bytes is reported as 70
            // MB.
            length = new FileInfo(path).Length;
            if (length > MaxBytes) return $"it is {length >> 20} MB, larger than any font";
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A missing file ends here too, since FileNotFoundException is an IOException.
            // Exception types outside the filter go on to the caller.
            return $"it cannot be read ({e.Message})";
        }
        return Problem(data, out fileType);
    }

    /// <summary>Why <paramref name="data"/> cannot be used as a font, or null; <paramref name="fileType"/> is ".ttf" or ".otf".</summary>
    public static string? Problem(byte[] data, out string fileType)
    {
        // Needed for the catch path, which must leave the out value assigned. Check writes to the
        // same variable, so a font refused after its tag was recognised still reports its type
        // beside the problem.
        fileType = "";
        try
        {
            return Check(data, out fileType);
        }
        catch (Malformed e)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// Answers a problem in two ways: a returned phrase, or a Malformed thrown here or in a helper.
    /// Call it through Problem, which catches the second kind.
    /// </summary>
    private static string? Check(byte[] data, out string fileType)
    {
        fileType = "";
        if (data.Length == 0) return "the file is empty";
        // The fixed header is 12 bytes; the table entries start right after it.
        if (data.Length < 12) return "it is too short to be a font";
        var font = new Reader(data);
        var tag = font.U32(0);
        switch (tag)
        {
            case TrueTypeTag or AppleTrueTypeTag: fileType = ".ttf"; break;
            case OpenTypeCffTag: fileType = ".otf"; break;
            case 0x74746366: return "it is a font collection (.ttc); pass one font of it as a .ttf";
            case 0x774F4646 or 0x774F4632: return "it is a web font (WOFF); convert it to .ttf";
            default: return "it is not a TrueType or OpenType font";
        }

        var tables = Directory(font);
        foreach (var required in fileType == ".ttf" ? new[] { "cmap", "head", "hhea", "hmtx", "maxp", "loca", "glyf" }
                     : new[] { "cmap", "head", "hhea", "hmtx", "maxp", "CFF " })
            if (!tables.ContainsKey(required)) return $"it has no '{required.Trim()}' table";

        var head = tables["head"];
        // 54 bytes cover both fields read below, at 18 and 50. Without this check a short table
        // would let those reads take bytes of whatever follows it in the file.
        font.Need(head, 54, "head");
        if (font.U16(head.Offset + 18) is < 16 or > 16384) throw new Malformed("its units per em are out of range");
        // Tells how the loca table stores glyph offsets: 0 means 16-bit entries holding half the
        // offset, 1 means 32-bit entries holding it whole.
        var longOffsets = font.U16(head.Offset + 50) switch
        {
            0 => false,
            1 => true,
            _ => throw new Malformed("its glyph index format is unknown"),
        };
        var maxp = tables["maxp"];
        font.Need(maxp, 6, "maxp");
        var glyphCount = font.U16(maxp.Offset + 4);
        if (glyphCount == 0) return "it holds no glyphs";
        var hhea = tables["hhea"];
        font.Need(hhea, 36, "hhea");
        var longMetrics = font.U16(hhea.Offset + 34);
        if (longMetrics == 0 || longMetrics > glyphCount) throw new Malformed("its horizontal metrics are malformed");
        // The first longMetrics glyphs take 4 bytes each and the rest 2. With 100 glyphs and 40
        // long entries the table needs 160 + 120 = 280 bytes.
        font.Need(tables["hmtx"], 4L * longMetrics + 2L * (glyphCount - longMetrics), "hmtx");

        // Stays null for .otf fonts, whose outlines are not walked; for them the letter check
        // below rests on the character map alone.
        var outlines = fileType == ".ttf" ? new Outlines(font, tables["loca"], tables["glyf"], glyphCount, longOffsets) : null;
        outlines?.CheckAll();

        var map = new CharacterMap(font, tables["cmap"], glyphCount);
        foreach (var (first, last, script) in Needed)
            for (var c = first; c <= last; c++)
            {
                // The map's constructor has proved that its glyph numbers are below glyphCount, so
                // the number can go straight to HasOutline. The first missing letter ends the
                // search and is the one named.
                var glyph = map.Glyph(c);
                if (glyph == 0 || outlines is not null && !outlines.HasOutline(glyph))
                    return $"it has no {script} letters (nothing for U+{c:X4})";
            }
        return null;
    }

    /// <summary>
    /// Maps each four-character tag to its place in the file. An entry is 16 bytes, with the tag at
    /// 0, the offset at 8 and the length at 12, so 10 tables need 12 + 160 = 172 bytes.
    /// </summary>
    private static Dictionary<string, Table> Directory(Reader font)
    {
        var count = font.U16(4);
        if (count is 0 or > 256) throw new Malformed("its table directory is malformed");
        if (12L + 16L * count > font.Length) throw new Malformed("it is cut short inside its table directory");
        var tables = new Dictionary<string, Table>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var at = 12 + 16 * i;
            var tag = string.Create(4, (font, at), static (span, s) =>
            {
                for (var k = 0; k < 4; k++) span[k] = (char)s.font.U8(s.at + k);
            });
            var offset = font.U32(at + 8);
            var length = font.U32(at + 12);
            // Added as long, because two 32-bit values could wrap round and look small. Once the
            // sum fits the file, whose length is an int, the casts below lose nothing.
            if ((long)offset + length > font.Length) throw new Malformed($"it is cut short: its '{tag.Trim()}' table runs past the end of the file");
            // When a tag occurs twice the first entry is kept, but the later one has still had its
            // bounds checked.
            tables.TryAdd(tag, new Table((int)offset, (int)length));
        }
        return tables;
    }

    /// <summary>
    /// Offset counts from the start of the file. Directory creates these only after checking that
    /// the whole range lies inside the file.
    /// </summary>
    private readonly record struct Table(int Offset, int Length);

    /// <summary>
    /// Private to this class and caught in Problem, so its message must read as a reason by itself.
    /// </summary>
    private sealed class Malformed(string message) : Exception(message);

    /// <summary>Big-endian reads that fail as <see cref="Malformed"/> outside the file instead of running past it.</summary>
    private readonly struct Reader(byte[] data)
    {
        public int Length => data.Length;

        /// <summary>
        /// Positions are long so that sums built from 32-bit offsets are compared before anything
        /// is narrowed to int.
        /// </summary>
        public int U8(long at) => at >= 0 && at < data.Length ? data[at] : throw Short();
        public int U16(long at) => at >= 0 && at + 2 <= data.Length ? BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan((int)at)) : throw Short();
        public short I16(long at) => (short)U16(at);
        public uint U32(long at) => at >= 0 && at + 4 <= data.Length ? BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan((int)at)) : throw Short();

        /// <summary>
        /// Compares only the table's own length; that the table lies inside the file was settled in
        /// Directory.
        /// </summary>
        public void Need(Table table, long bytes, string name)
        {
            if (table.Length < bytes) throw new Malformed($"its '{name}' table is too short");
        }

        private static Malformed Short() => new("it is cut short");
    }

    /// <summary>
    /// The Unicode character map the native loader picks (the last Windows Unicode or Unicode-platform
    /// entry), checked so that every lookup it may make stays inside the table and names a glyph that
    /// exists. Lookups answer what the loader answers.
    /// </summary>
    private sealed class CharacterMap
    {
        private readonly Reader _font;
        private readonly long _at;
        private readonly int _format;

        public CharacterMap(Reader font, Table cmap, int glyphCount)
        {
            _font = font;
            var count = font.U16(cmap.Offset + 2);
            if (4L + 8L * count > cmap.Length) throw new Malformed("its character map is cut short");
            long chosen = -1;
            for (var i = 0; i < count; i++)
            {
                var record = cmap.Offset + 4 + 8 * i;
                var platform = font.U16(record);
                var encoding = font.U16(record + 2);
                // Each match overwrites the one before, so the last one wins. Platform 0 counts
                // with any encoding, platform 3 only with 1 or 10.
                if (platform == 0 || platform == 3 && encoding is 1 or 10) chosen = cmap.Offset + (long)font.U32(record + 4);
            }
            if (chosen < 0) throw new Malformed("it has no Unicode character map");
            _at = chosen;
            _format = font.U16(chosen);
            var end = (long)cmap.Offset + cmap.Length;
            switch (_format)
            {
                case 4: CheckFormat4(end, glyphCount); break;
                case 12 or 13: CheckFormat12(end, glyphCount); break;
                default: throw new Malformed($"its character map (format {_format}) cannot be read");
            }
        }

        /// <summary>
        /// The field holds twice the segment count. Four arrays of 2-byte entries follow, with 2
        /// spare bytes after the first: for 3 segments, end codes start at 14, start codes at 22,
        /// deltas at 28 and range offsets at 34.
        /// </summary>
        private int Segments => _font.U16(_at + 6) / 2;
        private long EndCode(int s) => _at + 14 + 2 * s;
        private long StartCode(int s) => _at + 16 + 2 * Segments + 2 * s;
        private long Delta(int s) => _at + 16 + 4 * Segments + 2 * s;
        private long RangeOffset(int s) => _at + 16 + 6 * Segments + 2 * s;

        private void CheckFormat4(long end, int glyphCount)
        {
            var length = _font.U16(_at + 2);
            if (_at + length > end) throw new Malformed("its character map runs past its table");
            var segments = Segments;
            if (segments == 0 || 16L + 8L * segments > length) throw new Malformed("its character map is malformed");
            // The loader's binary search trusts these three fields; they must be what the segment count implies.
            var power = 1;
            var log = 0;
            // Finds the largest power of two not above the segment count. For 39 segments power is
            // 32 and log 5, so the three fields must hold 64, 5 and 14.
            while (power * 2 <= segments) { power *= 2; log++; }
            if (_font.U16(_at + 8) != 2 * power || _font.U16(_at + 10) != log || _font.U16(_at + 12) != 2 * (segments - power))
                throw new Malformed("its character map's search fields are malformed");
            var previousEnd = -1;
            for (var s = 0; s < segments; s++)
            {
                var endCode = _font.U16(EndCode(s));
                var startCode = _font.U16(StartCode(s));
                // Rising end codes are what lets a lookup stop at the first segment whose end
                // reaches the character. Starting from -1 lets the first segment end at 0.
                if (endCode <= previousEnd || startCode > endCode) throw new Malformed("its character map's ranges are out of order");
                previousEnd = endCode;
                var rangeOffset = _font.U16(RangeOffset(s));
                // A range offset counts from the position of its own entry. With offset 4 and
                // characters 65 to 67, the last glyph entry ends 4 + 4 + 2 = 10 bytes further on.
                if (rangeOffset != 0 && RangeOffset(s) + rangeOffset + 2L * (endCode - startCode) + 2 > _at + length)
                    throw new Malformed("its character map points outside itself");
                for (var c = startCode; c <= endCode; c++)
                    if (Format4(s, c) >= glyphCount) throw new Malformed($"its character map names glyphs it does not have (U+{c:X4})");
            }
        }

        private void CheckFormat12(long end, int glyphCount)
        {
            var length = _font.U32(_at + 4);
            var groups = _font.U32(_at + 12);
            if (_at + length > end || 16L + 12L * groups > length) throw new Malformed("its character map runs past its table");
            long previousLast = -1;
            for (long g = 0; g < groups; g++)
            {
                var group = _at + 16 + 12 * g;
                long first = _font.U32(group), last = _font.U32(group + 4), glyph = _font.U32(group + 8);
                if (first <= previousLast || last < first) throw new Malformed("its character map's ranges are out of order");
                previousLast = last;
                // Format 12 numbers glyphs upwards through a group, so only the highest needs
                // testing: characters 65 to 90 from glyph 30 end at glyph 55. Format 13 gives the
                // whole group one glyph.
                if ((_format == 12 ? glyph + (last - first) : glyph) >= glyphCount)
                    throw new Malformed($"its character map names glyphs it does not have (U+{first:X4})");
            }
        }

        public int Glyph(int codepoint)
        {
            if (_format != 4) return Format12(codepoint);
            // The first segment ending at or after the character decides. If it starts later, the
            // character falls in a gap and the answer is 0, the same as past the last segment.
            for (var s = 0; s < Segments; s++)
                if (codepoint <= _font.U16(EndCode(s)))
                    return codepoint < _font.U16(StartCode(s)) ? 0 : Format4(s, codepoint);
            return 0;
        }

        private int Format4(int s, int c)
        {
            var rangeOffset = _font.U16(RangeOffset(s));
            // The sum is taken modulo 65536, so a large one wraps: 61472 + 4096 = 65568 gives
            // glyph 32.
            if (rangeOffset == 0) return (c + _font.I16(Delta(s))) & 0xFFFF;
            // As the loader reads it: the glyph array's entry as it stands, the delta not added.
            return _font.U16(RangeOffset(s) + rangeOffset + 2L * (c - _font.U16(StartCode(s))));
        }

        private int Format12(int c)
        {
            var groups = _font.U32(_at + 12);
            for (long g = 0; g < groups; g++)
            {
                var group = _at + 16 + 12 * g;
                long first = _font.U32(group), last = _font.U32(group + 4);
                if (c < first || c > last) continue;
                var glyph = _font.U32(group + 8);
                // For a group from 1040 at glyph 200, character 1042 gives 202 in format 12 and
                // 200 in format 13.
                return (int)(_format == 12 ? glyph + (c - first) : glyph);
            }
            return 0;
        }
    }

    /// <summary>The glyph outlines of a TrueType font, each checked to lie inside its table and to read to its end.</summary>
    private sealed class Outlines(Reader font, Table loca, Table glyf, int glyphCount, bool longOffsets)
    {
        private readonly byte[] _state = new byte[glyphCount]; // 0 unchecked, 1 being checked, 2 sound

        public void CheckAll()
        {
            // One entry more than there are glyphs, since a glyph's end is the next entry's start.
            // 100 glyphs need 202 bytes, or 404 with long offsets.
            font.Need(loca, (glyphCount + 1L) * (longOffsets ? 4 : 2), "loca");
            for (var g = 0; g < glyphCount; g++) Check(g, 0);
        }

        /// <summary>
        /// Two equal neighbouring offsets mean an empty glyph. Call CheckAll first, as it proves
        /// the offset table is long enough for this read.
        /// </summary>
        public bool HasOutline(int glyph) => Range(glyph).length > 0;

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
                // Short entries store half the offset, so 150 stands for byte 300.
                start = 2L * font.U16(loca.Offset + 2L * glyph);
                next = 2L * font.U16(loca.Offset + 2L * glyph + 2);
            }
            if (next < start || next > glyf.Length) throw new Malformed($"its glyph {glyph} lies outside the glyph table");
            return (glyf.Offset + start, next - start);
        }

        private void Check(int glyph, int depth)
        {
            if (_state[glyph] == 2) return;
            if (_state[glyph] == 1 || depth > MaxCompositeDepth) throw new Malformed($"its glyph {glyph} is built from itself");
            // Marked before descending, so a part that leads back here meets state 1 and is
            // refused instead of recursing on. State 2 spares a shared part a second walk.
            _state[glyph] = 1;
            var (at, length) = Range(glyph);
            if (length > 0)
            {
                if (length < 10) throw new Malformed($"its glyph {glyph} is cut short");
                var contours = font.I16(at);
                // A negative contour count marks a glyph built from other glyphs. Bytes left over
                // after the outline are accepted; only running past the range is refused.
                var used = contours >= 0 ? SimpleLength(at, contours) : CompositeLength(at, glyph, depth);
                if (used > length) throw new Malformed($"its glyph {glyph} runs past its end");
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
                if (last <= previous) throw new Malformed("a glyph's contours are out of order");
                previous = last;
            }
            // Each contour stores the index of its last point, so ends of 3 and 7 make 8 points.
            var points = previous + 1;
            var p = at + 10 + 2L * contours;
            p += 2 + font.U16(p); // instructions
            long xBytes = 0, yBytes = 0;
            for (var read = 0; read < points;)
            {
                var flags = font.U8(p++);
                var times = 1;
                if ((flags & 8) != 0) times += font.U8(p++);
                // Capped at the points still missing, so that an overlong repeat adds no
                // coordinate bytes for points that do not exist.
                times = Math.Min(times, points - read);
                // A coordinate takes one byte, none when it repeats the previous value, or two.
                // Flags of 10 repeated 3 more times cover 4 points: 4 bytes of x and 8 of y.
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
                // Stops a run of parts that never ends; the exact limit is the caller's comparison
                // with the glyph's own length.
                if (p - at >= glyf.Length) throw new Malformed($"its glyph {glyph} runs past its end");
                flags = font.U16(p);
                var part = font.I16(p + 2);
                p += 4;
                // Parts placed by matching points are not supported by the loader, which stops on them.
                if ((flags & 2) == 0) throw new Malformed($"its glyph {glyph} places a part in a way the game cannot draw");
                // Must come before the recursive call, which uses the part number as an index into
                // _state.
                if (part < 0 || part >= glyphCount) throw new Malformed($"its glyph {glyph} is built from a glyph that does not exist");
                p += (flags & 1) != 0 ? 4 : 2;
                // The scale is one value, two values or a 2 by 2 matrix, at 2 bytes a value. Flags
                // of 43 make a part of 4 + 4 + 2 = 10 bytes with another part after it.
                p += (flags & 8) != 0 ? 2 : (flags & 64) != 0 ? 4 : (flags & 128) != 0 ? 8 : 0;
                Check(part, depth + 1);
            } while ((flags & 32) != 0);
            return p - at;
        }
    }
}
