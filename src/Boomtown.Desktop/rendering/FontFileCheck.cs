namespace Boomtown.Desktop;

/// <summary>
/// Decides in managed code whether a font file is safe to hand to the native font loader, which trusts
/// every offset and count it reads and crashes on a file that is not a font, is cut short, or whose
/// metrics blow a glyph up past the atlas it packs. It walks the table directory, the tables the loader
/// reads, the character map and every glyph outline, and checks that Latin and Cyrillic letters are
/// there, safe and drawable, since the game's texts need both; any other character whose glyph is not
/// safe is named, for the atlases to leave out.
/// </summary>
public static class FontFileCheck
{
    /// <summary>Larger than any font the game would use; a bigger file is not read at all.</summary>
    public const long MaxBytes = 64L << 20;

    private const uint TrueTypeTag = 0x00010000, AppleTrueTypeTag = 0x74727565 /* true */, OpenTypeCffTag = 0x4F54544F /* OTTO */;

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

    /// <summary>Why <paramref name="data"/> cannot be used as a font, or null; <paramref name="fileType"/> is what the loader is told it is.</summary>
    public static string? Problem(byte[] data, out string fileType)
    {
        fileType = "";
        try
        {
            if (Open(new FontBytes(data), out fileType, out var glyphs) is { } problem) return problem;
            if (glyphs.Unsafe(0) is { } notdef) return notdef; // the box drawn for what the font lacks
            foreach (var (first, last, script) in Needed)
                for (var c = first; c <= last; c++)
                {
                    var glyph = glyphs.GlyphOf(c);
                    if (glyphs.Unsafe(glyph) is { } unsafeLetter) return unsafeLetter;
                    if (!glyphs.Drawable(glyph)) return $"it has no {script} letters (nothing for U+{c:X4})";
                    if (!glyphs.Spaced(glyph)) return $"its letters are spaced unreadably (U+{c:X4} advances {glyphs.Advance(glyph)} units)";
                }
            return null;
        }
        catch (FontMalformed e)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// Those of <paramref name="codepoints"/> whose glyphs the loader must not be given, in a font that
    /// passed the check: the atlases leave them out, and they draw as the missing-character sign.
    /// </summary>
    public static List<int> LeftOut(byte[] data, IEnumerable<int> codepoints)
    {
        try
        {
            if (Open(new FontBytes(data), out _, out var glyphs) is not null) return [.. codepoints];
            return codepoints.Where(c => glyphs.Unsafe(glyphs.GlyphOf(c)) is not null).ToList();
        }
        catch (FontMalformed)
        {
            return [.. codepoints];
        }
    }

    /// <summary>Checks everything but single glyphs; answers why the font cannot be used, or null with its glyph rules.</summary>
    private static string? Open(FontBytes font, out string fileType, out FontGlyphRules glyphs)
    {
        fileType = "";
        glyphs = null!;
        if (font.Length == 0) return "the file is empty";
        if (font.Length < 12) return "it is too short to be a font";
        switch (font.U32(0))
        {
            case TrueTypeTag or AppleTrueTypeTag: fileType = ".ttf"; break;
            // The loader's reader of PostScript outlines follows their offsets and subroutine calls
            // unchecked; every font the game looks for has TrueType outlines, so these are refused.
            case OpenTypeCffTag: return "it is an OpenType font with PostScript (CFF) outlines; pass a TrueType .ttf";
            case 0x74746366: return "it is a font collection (.ttc); pass one font of it as a .ttf";
            case 0x774F4646 or 0x774F4632: return "it is a web font (WOFF); convert it to .ttf";
            default: return "it is not a TrueType or OpenType font";
        }

        var tables = Directory(font);
        foreach (var required in new[] { "cmap", "head", "hhea", "hmtx", "maxp", "loca", "glyf" })
            if (!tables.ContainsKey(required)) return $"it has no '{required}' table";

        var head = tables["head"];
        font.Need(head, 54, "head");
        var unitsPerEm = font.U16(head.Offset + 18);
        if (unitsPerEm is < 16 or > 16384) throw new FontMalformed("its units per em are out of range");
        var longOffsets = font.U16(head.Offset + 50) switch
        {
            0 => false,
            1 => true,
            _ => throw new FontMalformed("its glyph index format is unknown"),
        };
        var maxp = tables["maxp"];
        font.Need(maxp, 6, "maxp");
        var glyphCount = font.U16(maxp.Offset + 4);
        if (glyphCount == 0) return "it holds no glyphs";
        var hhea = tables["hhea"];
        font.Need(hhea, 36, "hhea");
        var longMetrics = font.U16(hhea.Offset + 34);
        if (longMetrics == 0 || longMetrics > glyphCount) throw new FontMalformed("its horizontal metrics are malformed");
        font.Need(tables["hmtx"], 4L * longMetrics + 2L * (glyphCount - longMetrics), "hmtx");

        // The loader scales every glyph by pixel size / (ascender - descender): a line far shorter than
        // the em leaves the letters taller than their line, a far taller one shrinks them to specks.
        int ascender = font.I16(hhea.Offset + 4), descender = font.I16(hhea.Offset + 6);
        var line = ascender - descender;
        if (ascender <= 0 || descender > 0 || 2 * line < unitsPerEm || line > 3 * unitsPerEm)
            return $"its ascender and descender ({ascender}, {descender}) give no readable line at {unitsPerEm} units per em";

        var outlines = new FontOutlines(font, tables["loca"], tables["glyf"], glyphCount, longOffsets);
        outlines.CheckAll();
        var map = new FontCharacterMap(font, tables["cmap"], glyphCount);

        glyphs = new FontGlyphRules(outlines, map, line, font, tables["hmtx"], longMetrics);
        return null;
    }

    private static Dictionary<string, FontTable> Directory(FontBytes font)
    {
        var count = font.U16(4);
        if (count is 0 or > 256) throw new FontMalformed("its table directory is malformed");
        if (12L + 16L * count > font.Length) throw new FontMalformed("it is cut short inside its table directory");
        var tables = new Dictionary<string, FontTable>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var at = 12 + 16 * i;
            var tag = string.Create(4, (font, at), static (span, s) =>
            {
                for (var k = 0; k < 4; k++) span[k] = (char)s.font.U8(s.at + k);
            });
            var offset = font.U32(at + 8);
            var length = font.U32(at + 12);
            if ((long)offset + length > font.Length) throw new FontMalformed($"it is cut short: its '{tag.Trim()}' table runs past the end of the file");
            tables.TryAdd(tag, new FontTable((int)offset, (int)length));
        }
        return tables;
    }
}
