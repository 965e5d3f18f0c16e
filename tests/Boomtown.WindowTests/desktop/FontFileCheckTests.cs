/*
 * Feeds FontFileCheck fonts that are sound or broken in one chosen way, then checks how
 * FontLocator acts on the verdict. Problem gives null for a usable font and otherwise a reason,
 * and LeftOut lists the characters that a font cannot supply. Most broken files come from Make,
 * which takes a row's name from DamagedFiles and usually spoils one property of a TinyFont, so the
 * reason reported can be traced to that property. The tests need the DejaVu fonts installed at
 * their system path.
 */
using Boomtown.Desktop;

namespace Boomtown.WindowTests;

/// <summary>
/// The font check in front of the native loader: sound fonts with Latin and Cyrillic pass, and every
/// kind of file that would crash the loader, or draw the game's texts as boxes, is named and refused.
/// </summary>
public sealed class FontFileCheckTests
{
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    [Fact]
    public void The_system_fonts_and_a_minimal_sound_font_pass()
    {
        // This overload reads the file itself and hands back its bytes and type; the one used
        // below takes bytes already in memory. The size check shows that the real file's content
        // came back.
        Assert.Null(FontFileCheck.Problem(DejaVu, out var data, out var type));
        Assert.Equal(".ttf", type);
        Assert.True(data.Length > 100_000);
        Assert.Null(FontFileCheck.Problem("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", out _, out _));
        Assert.Null(FontFileCheck.Problem(new TinyFont().Build(), out type));
        Assert.Equal(".ttf", type);
    }

    /// <summary>
    /// The first string of a row must match a case label in Make exactly; the second is a fragment
    /// of the expected reason. Different faults may share a reason: a blank digit and a one-point
    /// contour both end as "no Latin letters".
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "empty", "the file is empty" },
        { "a line of text", "not a TrueType or OpenType font" },
        { "a PNG picture", "not a TrueType or OpenType font" },
        { "random bytes", "not a TrueType or OpenType font" },
        { "a font collection", "font collection" },
        { "the real font cut inside its directory", "cut short" },
        { "the real font cut after its directory", "runs past the end of the file" },
        { "a glyph table shorter than recorded", "runs past the end of the file" },
        { "Latin letters only", "no Cyrillic letters" },
        { "a character map naming glyphs that are not there", "names glyphs it does not have" },
        { "a character map whose search fields lie", "search fields are malformed" },
        { "a glyph built from itself", "built from itself" },
        { "a glyph built from a glyph that does not exist", "built from a glyph that does not exist" },
        { "a glyph whose points run past its end", "runs past its end" },
        { "a letter with no outline", "no Latin letters" },
        { "a letter whose contour is a single point", "no Latin letters" },
        { "Latin with upper-case Cyrillic only", "no Cyrillic letters" },
        { "no full horizontal metrics", "horizontal metrics are malformed" },
        { "more full horizontal metrics than glyphs", "horizontal metrics are malformed" },
        { "an ascender equal to the descender", "no readable line" },
        { "a line one unit high", "no readable line" },
        { "a line far taller than the em", "no readable line" },
        { "a letter whose box spans every coordinate", "larger than a line of text" },
        { "a letter a little taller than the line", "larger than a line of text" },
        { "a letter whose box is turned inside out", "turned inside out" },
        { "a letter whose points lie outside its box", "points outside its box" },
        { "PostScript outlines", "PostScript (CFF) outlines" },
        { "a letter that advances three lines", "spaced unreadably" },
        { "a letter whose advance reads as a step back", "spaced unreadably" },
        { "a digit built of parts built of parts, hundreds each", "too many points" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_file_that_is_not_a_usable_font_is_refused_saying_why(string file, string reason)
    {
        // Make stands outside any check for exceptions, so a mistyped row name fails the test
        // instead of passing as a refused font.
        var problem = FontFileCheck.Problem(Make(file), out _);

        Assert.NotNull(problem);
        Assert.Contains(reason, problem);
    }

    [Fact]
    public void A_character_whose_glyph_the_loader_cannot_draw_is_left_out_while_the_font_is_used()
    {
        var font = new TinyFont();
        // The added range puts three glyphs at the end of the font, so GlyphCount - 2 is 0x2606
        // and GlyphCount - 1 is 0x2607, while 0x2605 keeps its sound outline.
        font.Ranges.Add((0x2605, 0x2607));
        // One outline is far too large and the other has points outside its recorded box. Either
        // fault in a letter refuses the whole font; in these extra symbols it costs just the
        // character.
        font.Outlines[font.GlyphCount - 2] = TinyFont.Square(4000);
        font.Outlines[font.GlyphCount - 1] = TinyFont.Square(box: (0, 0, 100, 100));
        var data = font.Build();

        Assert.Null(FontFileCheck.Problem(data, out _));
        // 0x2608 is not in the font's ranges and is not reported: the list names characters whose
        // glyph is present but undrawable.
        Assert.Equal([0x2606, 0x2607], FontFileCheck.LeftOut(data, [0x2605, 0x2606, 0x2607, 0x2608, 'A']));
        Assert.Empty(FontFileCheck.LeftOut(new TinyFont().Build(), AtlasCharacters.Starting()));
        // When the font as a whole is unusable, the full requested set comes back, in the same
        // order.
        Assert.Equal(AtlasCharacters.Starting(), FontFileCheck.LeftOut(new TinyFont { Ascender = 0 }.Build(), AtlasCharacters.Starting()));
    }

    [Fact]
    public void A_bold_face_beside_the_font_that_the_loader_cannot_draw_is_passed_over()
    {
        using var log = new DesktopLog(null);
        var folder = Directory.CreateTempSubdirectory("boomtown-bold-");
        try
        {
            var regular = Path.Combine(folder.FullName, "Town.ttf");
            File.WriteAllBytes(regular, new TinyFont().Build());
            var bold = new TinyFont();
            // Glyph 11 is the letter A, so this fault refuses the whole bold file. FindBold must
            // then return null and not throw, since the regular face can still be used.
            bold.Outlines[11] = TinyFont.Square(box: (-32768, -32768, 32767, 32767));
            File.WriteAllBytes(Path.Combine(folder.FullName, "Town-Bold.ttf"), bold.Build());
            Assert.Null(FontLocator.FindBold(regular, log));

            // The same file name now holds a sound font, which shows that the earlier null came
            // from the content and not from the name or folder.
            File.WriteAllBytes(Path.Combine(folder.FullName, "Town-Bold.ttf"), new TinyFont().Build());
            Assert.Equal(Path.Combine(folder.FullName, "Town-Bold.ttf"), FontLocator.FindBold(regular, log));
        }
        finally
        {
            folder.Delete(true);
        }
    }

    [Fact]
    public void Without_a_usable_font_anywhere_the_search_ends_naming_what_to_install()
    {
        using var log = new DesktopLog(null);
        var bad = Path.Combine(Path.GetTempPath(), $"boomtown-not-a-font-{Guid.NewGuid():N}.ttf");
        File.WriteAllText(bad, "not a font");
        try
        {
            // The requested file is refused, and so is the first candidate, which is the same
            // file; the search goes on to the next one.
            Assert.Equal(DejaVu, FontLocator.Find(bad, log, () => [bad, DejaVu]));
            var error = Assert.Throws<FileNotFoundException>(() => FontLocator.Find(bad, log, () => [bad]));
            Assert.Contains("no usable font", error.Message);
            Assert.Contains("fonts-dejavu-core", error.Message);
        }
        finally
        {
            File.Delete(bad);
        }
    }

    private static byte[] Make(string file)
    {
        var real = File.ReadAllBytes(DejaVu);
        switch (file)
        {
            case "empty": return [];
            case "a line of text": return "this is not a font, only some words\n"u8.ToArray();
            case "a PNG picture": return [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, .. new byte[64]];
            case "random bytes":
                // The fixed seed gives the same bytes on each run, so a failure can be repeated.
                var noise = new byte[4096];
                new Random(7).NextBytes(noise);
                return noise;
            case "a font collection": return [.. "ttcf"u8, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 16];
            // A font starts with a 12-byte header and 16 bytes per table record, so 100 bytes hold
            // five whole records and half of a sixth.
            case "the real font cut inside its directory": return real[..100];
            // Half the file keeps the directory whole, but tables recorded in the second half now
            // point past the end.
            case "the real font cut after its directory": return real[..(real.Length / 2)];
            case "a glyph table shorter than recorded": return new TinyFont { GlyfOverrun = 100_000 }.Build();
            case "Latin letters only":
                var latin = new TinyFont();
                // Range 3 holds the Cyrillic letters; the digits and Latin letters stay, so that
                // no other reason applies.
                latin.Ranges.RemoveAt(3);
                return latin.Build();
            case "a character map naming glyphs that are not there": return new TinyFont { GlyphIdShift = 40 }.Build();
            case "a character map whose search fields lie": return new TinyFont { SearchRange = 64 }.Build();
            case "a glyph built from itself":
                var loop = new TinyFont();
                // The loop takes two steps, 5 to 6 and back to 5, so comparing a glyph's parts
                // with its own number would not find it.
                loop.Outlines[5] = TinyFont.CompositeOf(6);
                loop.Outlines[6] = TinyFont.CompositeOf(5);
                return loop.Build();
            case "a glyph built from a glyph that does not exist":
                var orphan = new TinyFont();
                orphan.Outlines[5] = TinyFont.CompositeOf(30000);
                return orphan.Build();
            case "a glyph whose points run past its end":
                var cut = new TinyFont();
                // A glyph's header takes 10 bytes, so 18 leave eight for contour ends, flags and
                // coordinates.
                cut.Outlines[5] = TinyFont.Square()[..18];
                return cut.Build();
            case "a letter with no outline":
                var blank = new TinyFont();
                blank.Outlines[1] = []; // the digit 0
                return blank.Build();
            case "a letter whose contour is a single point":
                var dot = new TinyFont();
                dot.Outlines[20] = [0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0x31]; // one contour of one point at the origin
                return dot.Build();
            case "Latin with upper-case Cyrillic only":
                var upper = new TinyFont();
                // Capitals alone are not enough: the lower-case letters are required too.
                upper.Ranges[3] = (0x410, 0x42F);
                return upper.Build();
            case "no full horizontal metrics": return new TinyFont { LongMetrics = 0 }.Build();
            // One more than the glyph count is the smallest number that is too high.
            case "more full horizontal metrics than glyphs": return new TinyFont { LongMetrics = new TinyFont().GlyphCount + 1 }.Build();
            case "an ascender equal to the descender": return new TinyFont { Ascender = 0, Descender = 0 }.Build();
            case "a line one unit high": return new TinyFont { Ascender = 1, Descender = 0 }.Build();
            // The line height is ascender minus descender: 3000 - (-1000) = 4000 units.
            case "a line far taller than the em": return new TinyFont { Ascender = 3000, Descender = -1000 }.Build();
            case "a letter whose box spans every coordinate":
                var huge = new TinyFont();
                // The box argument sets the recorded box and leaves the points alone. These are
                // the limits of a signed 16-bit number, and the width of 65535 no longer fits in
                // one.
                huge.Outlines[11] = TinyFont.Square(box: (-32768, -32768, 32767, 32767)); // the letter A
                return huge.Build();
            case "a letter a little taller than the line":
                var tall = new TinyFont();
                // Just over the limit: the letter is 1010 units high, against a line of about
                // 1000.
                tall.Outlines[11] = TinyFont.Square(1010);
                return tall.Build();
            case "a letter whose box is turned inside out":
                var inverted = new TinyFont();
                // The minimum corner (500, 500) lies above and right of the maximum (0, 0), so
                // width and height come out as -500.
                inverted.Outlines[11] = TinyFont.Square(box: (500, 500, 0, 0));
                return inverted.Build();
            case "a letter whose points lie outside its box":
                var outside = new TinyFont();
                outside.Outlines[11] = TinyFont.Square(box: (0, 0, 100, 100));
                return outside.Build();
            case "a digit built of parts built of parts, hundreds each":
                var nested = new TinyFont();
                // Nesting is only two deep and each glyph is small by itself, but the total
                // multiplies: 200 x 200 = 40,000 squares for one digit.
                nested.Outlines[2] = TinyFont.CompositeOf(3, 200); // the digit 1, of 200 digits 2
                nested.Outlines[3] = TinyFont.CompositeOf(4, 200); // each of 200 squares
                return nested.Build();
            case "a letter that advances three lines":
                var wide = new TinyFont();
                wide.Advances[11] = 3000;
                return wide.Build();
            case "a letter whose advance reads as a step back":
                var back = new TinyFont();
                // As a signed 16-bit number 40000 is 40000 - 65536 = -25536.
                back.Advances[11] = 40000; // over 32767: the loader reads it as negative
                return back.Build();
            case "PostScript outlines":
                // Overwrites the four-byte tag at the start and leaves the tables as they were, so
                // the tag by itself must bring the refusal.
                var otto = new TinyFont().Build();
                "OTTO"u8.CopyTo(otto);
                return otto;
            default: throw new ArgumentException(file);
        }
    }
}
