/*
 * Builds deliberately broken fonts for exercising a native font loader. Make reads the table
 * directory, lets the seed pick a case, and then either overwrites a few bytes in a same-sized
 * copy or assembles a new file around an invented outline table. The cases that damage one
 * character's outline go from character to glyph number through Glyph, then to a byte range
 * through GlyphAt. Lookups read the undamaged input, so their offsets stay valid in the copy being
 * edited. Nothing is kept between calls.
 */
using System.Buffers.Binary;
using System.Text;
using Boomtown.Desktop;

namespace Boomtown.FontProbe;

/// <summary>
/// Seeded damage to a real font: the same seed always makes the same file. Each seed picks one kind of
/// damage, chosen among those that have crashed the native loader or left it drawing nothing.
/// </summary>
public static class FontMutants
{
    /// <summary>
    /// The position of a name must match its case in Make, with the last one handled by the default
    /// branch. Seed 8, for example, gives 8 % 6 = 2, the glyph box.
    /// </summary>
    public static readonly string[] Kinds = ["byte flips", "line metrics", "glyph box", "counts", "letter outline", "CFF in an OpenType wrapper"];

    private static readonly string[] LoaderTables = ["cmap", "head", "hhea", "hmtx", "maxp", "loca", "glyf"];

    /// <summary>
    /// Expects a non-negative seed, since the remainder indexes Kinds, and a font holding the
    /// tables the chosen case looks up; a missing one throws. The caller's array is left
    /// unmodified.
    /// </summary>
    public static (string kind, byte[] data) Make(byte[] font, int seed)
    {
        // All randomness comes from this one generator, so adding, removing or reordering draws
        // changes which file a seed stands for.
        var random = new Random(seed);
        var data = (byte[])font.Clone();
        var tables = Tables(font);
        var kind = Kinds[seed % Kinds.Length];
        switch (seed % Kinds.Length)
        {
            case 0:
                var (offset, length) = tables[LoaderTables[random.Next(LoaderTables.Length)]];
                // XOR with 1 to 255 leaves no flip without effect on its byte; zero is excluded
                // for that reason.
                for (var n = random.Next(1, 5); n > 0; n--) data[offset + random.Next(length)] ^= (byte)random.Next(1, 256);
                break;
            case 1:
                var hhea = tables["hhea"].offset;
                Put(data, hhea + 4, LineValue(random, 1901));
                Put(data, hhea + 6, LineValue(random, -483));
                if (random.Next(3) == 0) Put(data, hhea + 8, random.Next(-32768, 32768));
                break;
            case 2:
                var box = GlyphAt(font, tables, Glyph(font, tables, AtlasCharacters.Starting()[random.Next(AtlasCharacters.Starting().Length)])).at;
                // A character the font does not map has no outline position, and the copy is then
                // returned undamaged.
                if (box < 0) break;
                if (random.Next(2) == 0) // the widest box there is, in the order the loader reads it
                    foreach (var (field, value) in new[] { (2, -32768), (4, -32768), (6, 32767), (8, 32767) }) Put(data, box + field, value);
                else
                    Put(data, box + 2 + 2 * random.Next(4), random.Next(-32768, 32768));
                break;
            case 3:
                // The targets are the units per em, the loca offset format (0 and 1 are defined, 2
                // is not), the glyph count and the number of horizontal metrics.
                var (at, count) = random.Next(4) switch
                {
                    0 => (tables["head"].offset + 18, random.Next(0, 65536)),
                    1 => (tables["head"].offset + 50, random.Next(0, 3)),
                    2 => (tables["maxp"].offset + 4, random.Next(0, 65536)),
                    _ => (tables["hhea"].offset + 34, random.Next(2) == 0 ? 0 : random.Next(0, 65536)),
                };
                Put(data, at, count);
                break;
            case 4:
                var letters = "AZaz09\u0410\u042F\u0430\u044F";
                // Letters holds range ends in pairs, so pick is an even index: 4 selects '0' to
                // '9'. The + 1 below makes the upper end reachable.
                var pick = random.Next(letters.Length / 2) * 2;
                var letter = random.Next(letters[pick], letters[pick + 1] + 1);
                var (glyphAt, glyphLength) = GlyphAt(font, tables, Glyph(font, tables, letter));
                // Zero length covers both an unmapped character and a glyph without an outline,
                // leaving no bytes to flip.
                if (glyphLength == 0) break;
                for (var n = random.Next(1, 4); n > 0; n--) data[glyphAt + random.Next(glyphLength)] ^= (byte)random.Next(1, 256);
                break;
            default:
                data = CffWrapper(font, tables, random);
                break;
        }
        return (kind, data);
    }

    /// <summary>Mostly values near a real one, sometimes zero, one apart, or anything at all.</summary>
    private static int LineValue(Random random, int real) => random.Next(5) switch
    {
        0 => 0,
        1 => random.Next(-2, 3),
        2 => real + random.Next(-real / 2 - 1, Math.Abs(real) / 2 + 1),
        3 => -real,
        _ => random.Next(-32768, 32768),
    };

    /// <summary>The real font's tables with its outlines swapped for a PostScript table that is noise or points far away.</summary>
    private static byte[] CffWrapper(byte[] font, Dictionary<string, (int offset, int length)> tables, Random random)
    {
        // At least four bytes, so the header written below fits even the shortest table.
        var cff = new byte[random.Next(4, 4096)];
        random.NextBytes(cff);
        if (random.Next(2) == 0)
        {
            // A plausible header and name index whose offsets point far past the table.
            cff[0] = 1; cff[1] = 0; cff[2] = 4; cff[3] = 4;
            if (cff.Length >= 12)
            {
                cff[4] = 0; cff[5] = 1; cff[6] = 4;
                BinaryPrimitives.WriteInt32BigEndian(cff.AsSpan(7), random.Next(0x10000, int.MaxValue));
            }
        }
        // Ordinal order puts uppercase tags before lowercase ones, giving the ascending tag order
        // an sfnt directory uses. The glyf and loca tables are not carried over, so the CFF table
        // is the only source of outlines.
        var parts = new SortedDictionary<string, byte[]>(StringComparer.Ordinal) { ["CFF "] = cff };
        foreach (var tag in new[] { "cmap", "head", "hhea", "hmtx", "maxp", "OS/2", "name", "post" })
            if (tables.TryGetValue(tag, out var t)) parts[tag] = font[t.offset..(t.offset + t.length)];
        var file = new List<byte>();
        var header = new byte[12 + 16 * parts.Count];
        BinaryPrimitives.WriteUInt32BigEndian(header, 0x4F54544F);
        BinaryPrimitives.WriteUInt16BigEndian(header.AsSpan(4), (ushort)parts.Count);
        var body = new List<byte>();
        var i = 0;
        foreach (var (tag, bytes) in parts)
        {
            var entry = header.AsSpan(12 + 16 * i++);
            Encoding.ASCII.GetBytes(tag, entry);
            // The offset counts from the start of the file and must be taken before the body
            // grows. With nine tables the header is 12 + 16 * 9 = 156 bytes; a first table of 10
            // bytes sits at 156, is padded to 12, and the next starts at 168. The recorded length
            // leaves the padding out.
            BinaryPrimitives.WriteInt32BigEndian(entry[8..], header.Length + body.Count);
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], bytes.Length);
            body.AddRange(bytes);
            while (body.Count % 4 != 0) body.Add(0);
        }
        file.AddRange(header);
        file.AddRange(body);
        return file.ToArray();
    }

    private static Dictionary<string, (int offset, int length)> Tables(byte[] font)
    {
        var tables = new Dictionary<string, (int, int)>();
        for (var i = 0; i < BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4)); i++)
        {
            // Directory records are 16 bytes each after a 12-byte header: tag, checksum, offset,
            // length.
            var entry = font.AsSpan(12 + 16 * i);
            tables[Encoding.ASCII.GetString(entry[..4])] = (BinaryPrimitives.ReadInt32BigEndian(entry[8..]), BinaryPrimitives.ReadInt32BigEndian(entry[12..]));
        }
        return tables;
    }

    /// <summary>The glyph of a character in the real font's Windows Unicode map (format 4).</summary>
    private static int Glyph(byte[] font, Dictionary<string, (int offset, int length)> tables, int c)
    {
        var cmap = tables["cmap"].offset;
        int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));
        for (var i = 0; i < U16(cmap + 2); i++)
        {
            var record = cmap + 4 + 8 * i;
            var sub = cmap + BinaryPrimitives.ReadInt32BigEndian(font.AsSpan(record + 4));
            if (U16(record) != 3 || U16(record + 2) != 1 || U16(sub) != 4) continue;
            var segments = U16(sub + 6) / 2;
            for (var s = 0; s < segments; s++)
            {
                // Segments are sorted by end code, so the first whose end reaches c is the only
                // one that can hold it; if it starts after c, the character is unmapped.
                if (c > U16(sub + 14 + 2 * s)) continue;
                var start = U16(sub + 16 + 2 * segments + 2 * s);
                if (c < start) return 0;
                var rangeAt = sub + 16 + 6 * segments + 2 * s;
                // A range offset counts from its own position in the file, which is why rangeAt is
                // added back.
                if (U16(rangeAt) != 0) return U16(rangeAt + U16(rangeAt) + 2 * (c - start));
                // The delta works modulo 65536: 65 with a stored 65507 makes 65572, which wraps to
                // glyph 36.
                return (c + U16(sub + 16 + 4 * segments + 2 * s)) & 0xFFFF;
            }
        }
        return 0;
    }

    private static (int at, int length) GlyphAt(byte[] font, Dictionary<string, (int offset, int length)> tables, int glyph)
    {
        if (glyph == 0) return (-1, 0);
        var loca = tables["loca"].offset;
        var longOffsets = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(tables["head"].offset + 50)) == 1;
        // Short entries store half the byte offset: 50 followed by 58 means bytes 100 to 116, a
        // length of 16. The table has one entry more than there are glyphs, so the last glyph also
        // has a next.
        int start = longOffsets ? BinaryPrimitives.ReadInt32BigEndian(font.AsSpan(loca + 4 * glyph)) : 2 * BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(loca + 2 * glyph));
        int next = longOffsets ? BinaryPrimitives.ReadInt32BigEndian(font.AsSpan(loca + 4 * glyph + 4)) : 2 * BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(loca + 2 * glyph + 2));
        return (tables["glyf"].offset + start, next - start);
    }

    /// <summary>
    /// Only the low 16 bits are stored, big-endian, so signed and unsigned fields share this
    /// method: -483 is written as 0xFE1D.
    /// </summary>
    private static void Put(byte[] data, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(at), (ushort)value);
}
