/*
 * Reads one character map of a font and answers which glyph a code point has. The constructor does
 * all the checking: it picks the map, reads its format and runs the check for that format,
 * throwing FontMalformed at the first problem. Glyph then looks codes up by linear scan without
 * repeating those checks. Format4 serves both the check and the lookup, so what was tested is what
 * is later returned.
 */
namespace Boomtown.Desktop;

/// <summary>
/// The Unicode character map the native loader picks (the last Windows Unicode or Unicode-platform
/// entry), checked so that every lookup it may make stays inside the table and names a glyph that
/// exists. Lookups answer what the loader answers.
/// </summary>
internal sealed class FontCharacterMap
{
    private readonly FontBytes _font;
    /// <summary>
    /// Position of the chosen map from the start of the file, not of the table; it is a long so
    /// that adding a 32-bit offset cannot overflow.
    /// </summary>
    private readonly long _at;
    private readonly int _format;

    public FontCharacterMap(FontBytes font, FontTable cmap, int glyphCount)
    {
        _font = font;
        var count = font.U16(cmap.Offset + 2);
        // The table has a 4-byte header and 8 bytes per entry, so 2 entries need 20 bytes.
        if (4L + 8L * count > cmap.Length) throw new FontMalformed("its character map is cut short");
        long chosen = -1;
        for (var i = 0; i < count; i++)
        {
            var record = cmap.Offset + 4 + 8 * i;
            var platform = font.U16(record);
            var encoding = font.U16(record + 2);
            // Each match overwrites the one before, so the last wins. Platform 0 counts with any
            // encoding, platform 3 only with 1 or 10.
            if (platform == 0 || platform == 3 && encoding is 1 or 10) chosen = cmap.Offset + (long)font.U32(record + 4);
        }
        if (chosen < 0) throw new FontMalformed("it has no Unicode character map");
        _at = chosen;
        _format = font.U16(chosen);
        var end = (long)cmap.Offset + cmap.Length;
        switch (_format)
        {
            case 4: CheckFormat4(end, glyphCount); break;
            case 12 or 13: CheckFormat12(end, glyphCount); break;
            default: throw new FontMalformed($"its character map (format {_format}) cannot be read");
        }
    }

    /// <summary>
    /// The field holds twice the segment count. With 2 segments the end codes start at 14, the
    /// start codes at 20 (after a 2-byte gap), the deltas at 24 and the range offsets at 28.
    /// </summary>
    private int Segments => _font.U16(_at + 6) / 2;
    private long EndCode(int s) => _at + 14 + 2 * s;
    private long StartCode(int s) => _at + 16 + 2 * Segments + 2 * s;
    private long Delta(int s) => _at + 16 + 4 * Segments + 2 * s;
    private long RangeOffset(int s) => _at + 16 + 6 * Segments + 2 * s;

    private void CheckFormat4(long end, int glyphCount)
    {
        var length = _font.U16(_at + 2);
        if (_at + length > end) throw new FontMalformed("its character map runs past its table");
        var segments = Segments;
        if (segments == 0 || 16L + 8L * segments > length) throw new FontMalformed("its character map is malformed");
        // The loader's binary search trusts these three fields; they must be what the segment count implies.
        var power = 1;
        var log = 0;
        // Finds the largest power of two within the count. For 5 segments that is 4, with log 2,
        // so the three fields must hold 8, 2 and 2.
        while (power * 2 <= segments) { power *= 2; log++; }
        if (_font.U16(_at + 8) != 2 * power || _font.U16(_at + 10) != log || _font.U16(_at + 12) != 2 * (segments - power))
            throw new FontMalformed("its character map's search fields are malformed");
        // Starting at -1 lets the first range end at 0. End codes must rise strictly, since Glyph
        // stops at the first end that is not below its code.
        var previousEnd = -1;
        for (var s = 0; s < segments; s++)
        {
            var endCode = _font.U16(EndCode(s));
            var startCode = _font.U16(StartCode(s));
            if (endCode <= previousEnd || startCode > endCode) throw new FontMalformed("its character map's ranges are out of order");
            previousEnd = endCode;
            var rangeOffset = _font.U16(RangeOffset(s));
            // A range offset counts from its own position in the file. Codes 65 to 67 read three
            // 2-byte entries from there, so 6 bytes must fit before the map ends.
            if (rangeOffset != 0 && RangeOffset(s) + rangeOffset + 2L * (endCode - startCode) + 2 > _at + length)
                throw new FontMalformed("its character map points outside itself");
            // Every code is tried because glyph array entries can hold any number. Code 0xFFFF
            // with delta 1 wraps to glyph 0, which passes.
            for (var c = startCode; c <= endCode; c++)
                if (Format4(s, c) >= glyphCount) throw new FontMalformed($"its character map names glyphs it does not have (U+{c:X4})");
        }
    }

    private void CheckFormat12(long end, int glyphCount)
    {
        var length = _font.U32(_at + 4);
        var groups = _font.U32(_at + 12);
        if (_at + length > end || 16L + 12L * groups > length) throw new FontMalformed("its character map runs past its table");
        long previousLast = -1;
        for (long g = 0; g < groups; g++)
        {
            var group = _at + 16 + 12 * g;
            long first = _font.U32(group), last = _font.U32(group + 4), glyph = _font.U32(group + 8);
            if (first <= previousLast || last < first) throw new FontMalformed("its character map's ranges are out of order");
            previousLast = last;
            // In format 12 glyphs rise with the codes, so testing the last is enough: 65 to 90
            // from glyph 36 ends at 61 and needs at least 62 glyphs. In format 13 the whole group
            // shares one glyph.
            if ((_format == 12 ? glyph + (last - first) : glyph) >= glyphCount)
                throw new FontMalformed($"its character map names glyphs it does not have (U+{first:X4})");
        }
    }

    /// <summary>
    /// Answers 0, the missing-character glyph, for a code the map does not cover, including one in
    /// a gap between two ranges.
    /// </summary>
    public int Glyph(int codepoint)
    {
        if (_format != 4) return Format12(codepoint);
        for (var s = 0; s < Segments; s++)
            if (codepoint <= _font.U16(EndCode(s)))
                return codepoint < _font.U16(StartCode(s)) ? 0 : Format4(s, codepoint);
        return 0;
    }

    /// <summary>
    /// Expects c to lie within segment s. Without a range offset the signed delta is added modulo
    /// 65536: code 65 with delta -29 gives glyph 36.
    /// </summary>
    private int Format4(int s, int c)
    {
        var rangeOffset = _font.U16(RangeOffset(s));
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
            // The cast cannot overflow, since CheckFormat12 has held every glyph of the group
            // below the glyph count.
            return (int)(_format == 12 ? glyph + (c - first) : glyph);
        }
        return 0;
    }
}
