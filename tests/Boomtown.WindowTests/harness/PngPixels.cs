/*
 * Decodes a screenshot file into four bytes per pixel and measures the result, so a test can judge
 * what was drawn. Load walks the file's chunks, inflates the joined image data and undoes the row
 * filters through Unfilter and Paeth; only then does the private constructor wrap the pixels, so
 * an instance holds a finished decode. The measuring methods read that array without changing it,
 * counting x and y from the top-left corner. Alpha is kept but plays no part in a measurement.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Boomtown.WindowTests;

/// <summary>Reads an 8-bit RGB or RGBA PNG (what raylib writes) into pixels, enough to judge a screenshot.</summary>
public sealed class PngPixels
{
    /// <summary>
    /// Rows from the top, four bytes a pixel in the order R, G, B, A: pixel (x, y) starts at (y *
    /// Width + x) * 4.
    /// </summary>
    private readonly byte[] _rgba;

    private PngPixels(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// The point must lie inside the picture, so the box methods clip first: an x equal to Width
    /// would read the first pixel of the next row.
    /// </summary>
    public (byte r, byte g, byte b) At(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
    }

    /// <summary>How many distinct colours appear, after dropping the low bits so dithering does not count.</summary>
    public int DistinctColours(int dropBits = 3)
    {
        // The shortened channels are packed into one int as the set's key. With dropBits 3, the
        // values 8 to 15 all become 1 and 255 becomes 31, so at most 32 * 32 * 32 colours can be
        // told apart.
        var seen = new HashSet<int>();
        for (var i = 0; i < _rgba.Length; i += 4)
            seen.Add((_rgba[i] >> dropBits) << 16 | (_rgba[i + 1] >> dropBits) << 8 | _rgba[i + 2] >> dropBits);
        return seen.Count;
    }

    /// <summary>Distinct colours inside one box of the picture (clipped to it), low bits dropped.</summary>
    public int DistinctColoursIn(int x, int y, int w, int h, int dropBits = 3)
    {
        // A box wholly outside the picture runs no loop step and gives 0.
        var seen = new HashSet<int>();
        for (var py = Math.Max(0, y); py < Math.Min(Height, y + h); py++)
            for (var px = Math.Max(0, x); px < Math.Min(Width, x + w); px++)
            {
                var (r, g, b) = At(px, py);
                seen.Add((r >> dropBits) << 16 | (g >> dropBits) << 8 | b >> dropBits);
            }
        return seen.Count;
    }

    /// <summary>Pixels inside one box of the picture (clipped to it) that satisfy <paramref name="test"/>.</summary>
    public int CountIn(int x, int y, int w, int h, Func<(byte r, byte g, byte b), bool> test)
    {
        var count = 0;
        for (var py = Math.Max(0, y); py < Math.Min(Height, y + h); py++)
            for (var px = Math.Max(0, x); px < Math.Min(Width, x + w); px++)
                if (test(At(px, py))) count++;
        return count;
    }

    /// <summary>
    /// Mean difference per colour channel (0..255) between a box of this picture at (x, y) and a box of
    /// the same size in <paramref name="other"/> at (ox, oy); parts outside either picture are skipped.
    /// Small where the same thing is drawn in both places.
    /// </summary>
    public double MeanDifference(int x, int y, PngPixels other, int ox, int oy, int w, int h)
    {
        long sum = 0, count = 0;
        for (var dy = 0; dy < h; dy++)
            for (var dx = 0; dx < w; dx++)
            {
                int ax = x + dx, ay = y + dy, bx = ox + dx, by = oy + dy;
                // A pixel counts only when it lies inside both pictures, so the sum and the count
                // always cover the same pairs.
                if (ax < 0 || ay < 0 || ax >= Width || ay >= Height || bx < 0 || by < 0 || bx >= other.Width || by >= other.Height) continue;
                var (r1, g1, b1) = At(ax, ay);
                var (r2, g2, b2) = other.At(bx, by);
                sum += Math.Abs(r1 - r2) + Math.Abs(g1 - g2) + Math.Abs(b1 - b2);
                // Three channels per pixel: differences of 10, 20 and 30 add 60 to the sum and 3
                // to the count, a mean of 20.
                count += 3;
            }
        // With no overlap there is no mean. NaN makes both "less than" and "greater than" false,
        // so a threshold check cannot pass on nothing.
        return count == 0 ? double.NaN : sum / (double)count;
    }

    /// <summary>Mean brightness (0..255) of a box of the picture, clipped to it.</summary>
    public double Brightness(int x, int y, int w, int h)
    {
        long sum = 0, count = 0;
        for (var py = Math.Max(0, y); py < Math.Min(Height, y + h); py++)
            for (var px = Math.Max(0, x); px < Math.Min(Width, x + w); px++)
            {
                var (r, g, b) = At(px, py);
                sum += r + g + b;
                count += 3;
            }
        return count == 0 ? double.NaN : sum / (double)count;
    }

    /// <summary>Share of the picture taken by its most common colour (1 means one flat colour).</summary>
    public double LargestColourShare(int dropBits = 3)
    {
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < _rgba.Length; i += 4)
        {
            // The same packing as in DistinctColours, here as the key of a tally.
            var key = (_rgba[i] >> dropBits) << 16 | (_rgba[i + 1] >> dropBits) << 8 | _rgba[i + 2] >> dropBits;
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        // Measured against the whole picture: 5000 equal pixels of 200 x 100 give 0.25.
        return counts.Values.Max() / (double)(Width * Height);
    }

    public static PngPixels Load(string path)
    {
        var bytes = File.ReadAllBytes(path);
        ReadOnlySpan<byte> signature = [137, 80, 78, 71, 13, 10, 26, 10];
        if (bytes.Length < 8 || !bytes.AsSpan(0, 8).SequenceEqual(signature)) throw new InvalidDataException($"{path} is not a PNG");
        int width = 0, height = 0, channels = 0;
        // A PNG may split its compressed data over several IDAT chunks that form one zlib stream,
        // so they are joined before inflating.
        using var idat = new MemoryStream();
        var at = 8;
        while (at + 8 <= bytes.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    // Byte 8 of the header is the bit depth, byte 12 the interlace method and byte
                    // 9, read below, the colour type. The row arithmetic further down relies on
                    // one byte per channel and rows stored in order.
                    if (data[8] != 8 || data[12] != 0) throw new InvalidDataException($"{path}: only 8-bit, non-interlaced PNGs are read here");
                    channels = data[9] switch
                    {
                        2 => 3,
                        6 => 4,
                        _ => throw new InvalidDataException($"{path}: colour type {data[9]} is not RGB or RGBA"),
                    };
                    break;
                case "IDAT":
                    idat.Write(data);
                    break;
            }
            // Length, type and checksum take four bytes each around the data: a 13-byte IHDR at 8
            // puts the next chunk at 33. Chunks of other types are stepped over in the same way.
            at += 12 + length;
        }
        idat.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress)) z.CopyTo(inflated);
        var raw = inflated.ToArray();
        // Each inflated row is one filter byte followed by stride bytes. Two RGB pixels give a
        // stride of 6, so rows start at 0, 7 and 14.
        var stride = width * channels;
        var rgba = new byte[width * height * 4];
        // Starts as zeros because the format treats the row above the first as zero. The two
        // buffers swap after each row, so this one holds the last decoded row.
        var previous = new byte[stride];
        var current = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, current, 0, stride);
            Unfilter(filter, current, previous, channels);
            for (var x = 0; x < width; x++)
            {
                var o = (y * width + x) * 4;
                rgba[o] = current[x * channels];
                rgba[o + 1] = current[x * channels + 1];
                rgba[o + 2] = current[x * channels + 2];
                rgba[o + 3] = channels == 4 ? current[x * channels + 3] : (byte)255;
            }
            (previous, current) = (current, previous);
        }
        return new PngPixels(width, height, rgba);
    }

    /// <summary>
    /// Rebuilds the row in place, from left to right, because the left neighbour must already be
    /// decoded when it is used. Sums wrap at 256, as the format requires: 250 + 10 is stored as 4.
    /// </summary>
    private static void Unfilter(byte filter, byte[] line, byte[] above, int bpp)
    {
        for (var i = 0; i < line.Length; i++)
        {
            // bpp is the bytes per pixel, so each channel is predicted from the same channel next
            // to it; the first pixel has zeros on its left.
            int left = i >= bpp ? line[i - bpp] : 0, up = above[i], upLeft = i >= bpp ? above[i - bpp] : 0;
            line[i] = filter switch
            {
                0 => line[i],
                1 => (byte)(line[i] + left),
                2 => (byte)(line[i] + up),
                3 => (byte)(line[i] + (left + up) / 2),
                4 => (byte)(line[i] + Paeth(left, up, upLeft)),
                _ => throw new InvalidDataException($"PNG row filter {filter} is unknown"),
            };
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties going to a, then b, as the encoder did. For
    /// 10, 20 and 12 the estimate is 18, the distances are 8, 2 and 6, and 20 is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
