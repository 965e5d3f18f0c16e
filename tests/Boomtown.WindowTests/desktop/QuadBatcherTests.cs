using Boomtown.Desktop;
using Raylib_cs;

namespace Boomtown.WindowTests;

/// <summary>
/// Interface batching: pieces may be drawn out of order to share a draw, but the picture must stay the
/// one that painting them in order gives.
/// </summary>
public sealed class QuadBatcherTests
{
    private const int Canvas = 64;

    /// <summary>
    /// The id travels in the red channel, so it must fit a byte; 0 is left for pixels that nothing
    /// covers.
    /// </summary>
    private static UiQuad Box(float x0, float y0, float x1, float y1, byte id) =>
        UiQuad.Upright(new PixelBox(x0, y0, x1, y1), new PixelBox(0, 0, 1, 1), new Color(id, (byte)0, (byte)0, (byte)255));

    /// <summary>Paints pixel centres covered by each quad with the quad's id, last writer winning.</summary>
    private static byte[] Paint(IEnumerable<UiQuad> quads)
    {
        var pixels = new byte[Canvas * Canvas];
        // The left and top edges count as inside and the right and bottom ones do not, so quads
        // that only touch never claim the same pixel. P0 and P2 serve as the top-left and
        // bottom-right corners, which suits upright quads only.
        foreach (var q in quads)
            for (var y = 0; y < Canvas; y++)
                for (var x = 0; x < Canvas; x++)
                    if (x + 0.5f >= q.P0.X && x + 0.5f < q.P2.X && y + 0.5f >= q.P0.Y && y + 0.5f < q.P2.Y) pixels[y * Canvas + x] = q.Color.R;
        return pixels;
    }

    private static IEnumerable<UiQuad> Drawn(QuadBatcher b)
    {
        for (var i = 0; i < b.Count; i++)
            foreach (var q in b.QuadsAt(i)) yield return q;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Reordered_draws_give_the_picture_of_painting_in_order(int seed)
    {
        var random = new Random(seed);
        var batcher = new QuadBatcher();
        batcher.Clear(Canvas);
        var inOrder = new List<UiQuad>();
        for (var i = 1; i <= 200; i++)
        {
            var x = random.Next(0, Canvas - 4); var y = random.Next(0, Canvas - 4);
            // The left edge shifts by a fraction while the right one is at least x + 1, so no
            // piece turns inside out. Some pieces reach past the canvas edge.
            var q = Box(x + (float)random.NextDouble(), y, x + random.Next(1, 12), y + random.Next(1, 12) + 0.5f, (byte)i);
            inOrder.Add(q);
            batcher.Add(new BatchKey((uint)random.Next(1, 4), -1, false), [q]);
        }
        Assert.Equal(Paint(inOrder), Paint(Drawn(batcher)));
        // A batcher that never merged would pass the picture check as well, so merging is checked
        // apart.
        Assert.True(batcher.Count < 200, $"{batcher.Count} draws for 200 pieces: nothing was merged");
    }

    [Fact]
    public void Pieces_that_share_no_pixel_share_a_draw_across_another_texture()
    {
        var b = new QuadBatcher();
        b.Clear(Canvas);
        b.Add(new BatchKey(1, -1, false), [Box(0, 0, 10, 10, 1)]);
        b.Add(new BatchKey(2, -1, false), [Box(20, 0, 30, 10, 2)]);
        // This piece is clear of the texture-2 one (40 to 50 against 20 to 30), so it can join the
        // first draw, ahead of it.
        b.Add(new BatchKey(1, -1, false), [Box(40, 0, 50, 10, 3)]);
        Assert.Equal(2, b.Count);
        Assert.Equal(2, b.QuadsAt(0).Count);
    }

    /// <summary>
    /// In the second row the gap is only 0.4 of a pixel, from 10 to 10.4, and that still counts as
    /// touching.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f, "overlapping")]
    [InlineData(10.4f, 0f, "within a pixel of the texture-2 piece")]
    public void A_piece_over_another_texture_stays_above_it(float x, float y, string _)
    {
        var b = new QuadBatcher();
        b.Clear(Canvas);
        // A distant piece that opens a texture-1 draw. Joining it would put the last piece
        // underneath the texture-2 one.
        b.Add(new BatchKey(1, -1, false), [Box(40, 40, 50, 50, 1)]);
        b.Add(new BatchKey(2, -1, false), [Box(0, 0, 10, 10, 2)]);
        b.Add(new BatchKey(1, -1, false), [Box(x, y, x + 10, y + 10, 3)]);
        Assert.Equal(3, b.Count);
        Assert.Equal([1, 2, 1], Enumerable.Range(0, b.Count).Select(i => (int)b.KeyAt(i).Texture));
    }

    [Fact]
    public void Scissor_and_blending_are_part_of_what_a_draw_shares()
    {
        var b = new QuadBatcher();
        b.Clear(Canvas);
        b.Add(new BatchKey(1, -1, false), [Box(0, 0, 4, 4, 1)]);
        // The boxes lie apart and share a texture, so only the rest of the key can keep their
        // draws separate.
        b.Add(new BatchKey(1, 0, false), [Box(10, 0, 14, 4, 2)]);
        b.Add(new BatchKey(1, -1, true), [Box(20, 0, 24, 4, 3)]);
        Assert.Equal(3, b.Count);
        b.Clear(Canvas);
        Assert.Equal(0, b.Count);
    }

    /// <summary>
    /// Long play shows ever-changing interfaces (a long list in one frame, a few buttons in the next);
    /// once it settles on a small one, the batcher holds room for about what that one needs, not for
    /// the largest draw of every place it ever drew.
    /// </summary>
    [Fact]
    public void After_a_changing_interface_settles_the_room_held_follows_the_frames_drawn_lately()
    {
        var random = new Random(7);
        var b = new QuadBatcher();
        for (var frame = 0; frame < 3000; frame++)
        {
            var draws = random.Next(1, 80);
            var large = random.Next(draws);
            Frame(b, draws, d => d == large ? random.Next(500, 3000) : random.Next(1, 20));
        }
        for (var frame = 0; frame < 1000; frame++) Frame(b, 10, _ => 5);

        var (heldDraws, heldQuads) = b.Held;
        Assert.Equal(10, b.Count);
        Assert.True(heldDraws <= 20, $"{heldDraws} draws kept for frames of 10");
        Assert.True(heldQuads <= 2000, $"room for {heldQuads} quads kept for frames of 50");
    }

    /// <summary>One frame of <paramref name="draws"/> draws that share nothing, draw d holding quads(d) quads.</summary>
    private static void Frame(QuadBatcher b, int draws, Func<int, int> quads)
    {
        b.Clear(Canvas);
        for (var d = 0; d < draws; d++)
        {
            var key = new BatchKey(1, d, false); // a scissor of its own: a draw that joins no other
            for (int q = 0, n = quads(d); q < n; q++) b.Add(key, [Box(q % Canvas, 0, q % Canvas + 1, 1, 1)]);
        }
    }
}
