using Boomtown.Desktop;
using Raylib_cs;

namespace Boomtown.FontProbe;

/// <summary>
/// Child process for the font crash test: makes the seeded mutants of a real font, puts each through the
/// font check, and hands every accepted one to the native loader as the game's font library does,
/// without a window (the texture upload is the one step left out). One line per mutant; a line naming
/// the mutant goes out before the loader gets it, so a crash shows which one did it.
/// </summary>
public static unsafe class Program
{
    private const int Padding = 4, BasicPacking = 0; // what raylib's LoadFontFromMemory packs TrueType atlases with

    public static int Main(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: Boomtown.FontProbe FONT SEED...");
            return 2;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        var font = File.ReadAllBytes(args[0]);
        var sizes = FontLibrary.PixelSizes;
        // The smallest size rounds glyph boxes up the most, the largest allocates the most.
        int[] probed = [sizes[0], sizes[sizes.Count / 2], sizes[^1]];
        var starting = AtlasCharacters.Starting();
        foreach (var arg in args[1..])
        {
            var seed = int.Parse(arg);
            var (kind, data) = FontMutants.Make(font, seed);
            if (FontFileCheck.Problem(data, out var fileType) is { } problem)
            {
                Console.WriteLine($"{seed} refused ({kind}): {problem}");
                continue;
            }
            var left = FontFileCheck.LeftOut(data, starting);
            var codepoints = starting.Except(left).ToArray();
            Console.WriteLine($"{seed} loading ({kind}) as {fileType}, {left.Count} characters left out");
            var blank = probed.Select(size => Blank(data, size, codepoints)).FirstOrDefault(b => b is not null);
            Console.WriteLine(blank is null ? $"{seed} drawn ({kind})" : $"{seed} blank ({kind}): {blank}");
        }
        return 0;
    }

    /// <summary>Loads the atlas at one size, as the font library does; names a letter that came out empty, or null.</summary>
    private static string? Blank(byte[] data, int size, int[] codepoints)
    {
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
        {
            var glyphs = Raylib.LoadFontData(bytes, data.Length, size, points, codepoints.Length, FontType.Default);
            if (glyphs == null) return $"the loader read nothing at {size} px";
            Rectangle* recs;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, BasicPacking);
            string? blank = null;
            for (var i = 0; i < codepoints.Length; i++)
            {
                // The library crops every glyph back out of the atlas; a rectangle outside it reads past its end.
                var image = Raylib.ImageFromImage(atlas, recs[i]);
                if (blank is null && IsLetterOrDigit(codepoints[i]) && !HasInk(image)) blank = $"U+{codepoints[i]:X4} is empty at {size} px";
                Raylib.UnloadImage(image);
            }
            Raylib.UnloadImage(atlas);
            Raylib.MemFree(recs);
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            return blank;
        }
    }

    private static bool IsLetterOrDigit(int c) => c is >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= '0' and <= '9' or >= 0x410 and <= 0x44F;

    private static bool HasInk(Image image)
    {
        // The atlas is grey and alpha; the alpha byte carries the glyph.
        var pixels = (byte*)image.Data;
        for (var k = 1; k < image.Width * image.Height * 2; k += 2)
            if (pixels[k] != 0) return true;
        return false;
    }
}
