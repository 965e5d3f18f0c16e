/*
 * Compares pairs of images by their raw RGBA bytes and reports how far apart they are. Run is the
 * command-line way in: given two folders it calls itself once for each shared name, and given two
 * files it loads, converts and measures them. Differences does the same for images already in
 * memory. Both bring the pixels to four bytes each before Compare walks the two buffers in step,
 * so equal dimensions must be established first.
 */
using Raylib_cs;

namespace Boomtown.Bench;

/// <summary>
/// Pixel-by-pixel comparison of two pictures of the same size: the largest and the mean channel
/// difference, and the share of pixels that differ at all and by more than a few levels (which is
/// more than anti-aliasing noise). Optionally writes the difference, amplified, as a picture.
/// </summary>
public static unsafe class PictureCompare
{
    /// <summary>
    /// Exclusive limit: a pixel whose worst channel is off by 8 still counts as noise, one off by 9
    /// does not.
    /// </summary>
    private const int NoiseLevels = 8;

    /// <summary>
    /// Returns 2 for missing arguments, 1 for a size mismatch or an empty image, otherwise 0,
    /// however much the pictures differ.
    /// </summary>
    public static int Run(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: Boomtown.Bench compare BEFORE.png AFTER.png [DIFF.png] | compare BEFORE_DIR AFTER_DIR");
            return 2;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        if (Directory.Exists(args[0]) && Directory.Exists(args[1]))
        {
            // Two folders of `picture` output: every picture they share, with its difference beside the second.
            var worst = 0;
            foreach (var before in Directory.GetFiles(args[0], "*.png").Order())
            {
                var name = Path.GetFileName(before);
                // Difference pictures land in the second folder, so one later passed as the first
                // folder would hold them among its inputs.
                if (name.StartsWith("diff-", StringComparison.Ordinal)) continue;
                var after = Path.Combine(args[1], name);
                // Names found only in the first folder are skipped silently; the highest exit code
                // of the pairs becomes the folder's.
                if (File.Exists(after)) worst = Math.Max(worst, Run([before, after, Path.Combine(args[1], "diff-" + name)]));
            }
            return worst;
        }
        var a = Raylib.LoadImage(args[0]);
        var b = Raylib.LoadImage(args[1]);
        try
        {
            // A failed load gives a zero-width image, so two failures would otherwise pass as
            // equal sizes.
            if (a.Width != b.Width || a.Height != b.Height || a.Width == 0)
            {
                Console.Error.WriteLine($"the pictures differ in size: {a.Width}x{a.Height} against {b.Width}x{b.Height}");
                return 1;
            }
            Raylib.ImageFormat(ref a, PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageFormat(ref b, PixelFormat.UncompressedR8G8B8A8);
            var result = Compare((byte*)a.Data, (byte*)b.Data, a.Width * a.Height, args.Length > 2 ? args[2] : null, a.Width, a.Height);
            // Turns the percentage back into a pixel count; rounding absorbs the floating-point
            // error.
            var beyond = (int)Math.Round(result.beyondNoise * a.Width * a.Height / 100.0);
            Console.WriteLine($"{args[0]} vs {args[1]}: {a.Width}x{a.Height}, " +
                              $"max channel difference {result.max}, mean {result.mean:0.0000}, " +
                              $"pixels differing {result.differing:0.0000} %, by more than {NoiseLevels} levels {result.beyondNoise:0.0000} % ({beyond} pixels)");
            return 0;
        }
        finally
        {
            Raylib.UnloadImage(a);
            Raylib.UnloadImage(b);
        }
    }

    /// <summary>How two pictures of one size differ (both are turned to 8-bit RGBA first).</summary>
    public static (int max, double mean, double differing, double beyondNoise) Differences(Image a, Image b)
    {
        if (a.Width != b.Width || a.Height != b.Height) throw new ArgumentException("the pictures differ in size");
        Raylib.ImageFormat(ref a, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageFormat(ref b, PixelFormat.UncompressedR8G8B8A8);
        return Compare((byte*)a.Data, (byte*)b.Data, a.Width * a.Height, null, a.Width, a.Height);
    }

    private static (int max, double mean, double differing, double beyondNoise) Compare(byte* a, byte* b, int pixels, string? diffPath, int width, int height)
    {
        var max = 0;
        long sum = 0, differing = 0, beyond = 0;
        var diff = diffPath is null ? null : new Color[pixels];
        for (var i = 0; i < pixels; i++)
        {
            var worst = 0;
            // Only red, green and blue are compared; alpha is ignored.
            for (var c = 0; c < 3; c++)
            {
                var d = Math.Abs(a[i * 4 + c] - b[i * 4 + c]);
                sum += d;
                worst = Math.Max(worst, d);
            }
            max = Math.Max(max, worst);
            if (worst > 0) differing++;
            if (worst > NoiseLevels) beyond++;
            if (diff is not null)
            {
                // A difference of 1 gives red 16, and from 16 levels up it saturates at 255.
                // Matching pixels become a quarter-bright copy of the first picture for
                // orientation.
                var v = (byte)Math.Min(255, worst * 16);
                diff[i] = worst == 0 ? new Color(a[i * 4] / 4, a[i * 4 + 1] / 4, a[i * 4 + 2] / 4, 255) : new Color(v, (byte)0, (byte)0, (byte)255);
            }
        }
        if (diff is not null)
        {
            fixed (Color* p = diff)
            {
                // The image borrows the pinned array, so it is valid only inside this block and
                // must not be unloaded through raylib.
                var image = new Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                Raylib.ExportImage(image, diffPath!);
            }
        }
        // With 100 pixels and one off by 10, 4 and 0, the mean is 14 / 300 and both shares are 1
        // %.
        return (max, sum / (pixels * 3.0), differing * 100.0 / pixels, beyond * 100.0 / pixels);
    }
}
