using System.Numerics;
using Boomtown.Desktop;
using Raylib_cs;

namespace Boomtown.WindowTests;

/// <summary>
/// The small geometry under the interface's drawing: cutting a hole out of a box, cropping a quad to a
/// clip box, packing atlas cells and telling which slices of a sprite are solid.
/// </summary>
public sealed class UiGeometryTests
{
    public static TheoryData<PixelBox> Holes() => new()
    {
        new PixelBox(10, 10, 20, 20),   // inside
        new PixelBox(-5, -5, 50, 50),   // over all of it
        new PixelBox(40, 0, 60, 10),    // outside
        new PixelBox(0, 10, 40, 20),    // a band across
        new PixelBox(35, 35, 45, 45),   // a corner
        new PixelBox(10.5f, -1, 11.25f, 41), // a thin cut top to bottom
    };

    [Theory]
    [MemberData(nameof(Holes))]
    public void What_is_left_of_a_box_and_the_hole_cover_it_once(PixelBox hole)
    {
        var box = new PixelBox(0, 0, 40, 40);
        var left = new List<PixelBox>();
        box.Subtract(hole, left);
        for (var i = 0; i < left.Count; i++)
        {
            Assert.True(box.Contains(left[i]) && !left[i].IsEmpty && !left[i].Overlaps(hole), $"piece {left[i]}");
            for (var j = i + 1; j < left.Count; j++) Assert.False(left[i].Overlaps(left[j]), $"{left[i]} overlaps {left[j]}");
        }
        var area = left.Sum(b => b.Area) + box.Intersect(hole).Area;
        Assert.Equal(box.Area, area, 3);
    }

    [Fact]
    public void A_cropped_quad_samples_the_texture_where_the_whole_quad_did()
    {
        var whole = UiQuad.Upright(new PixelBox(10, 20, 110, 70), new PixelBox(0.25f, 0.5f, 0.75f, 0.6f), Color.White);
        Assert.True(whole.TryCrop(new PixelBox(30, 0, 200, 45), out var part));
        Assert.Equal(new PixelBox(30, 20, 110, 45), part.Bounds);
        Vector2 At(UiQuad q, float x, float y) => new(
            q.T0.X + (q.T2.X - q.T0.X) * (x - q.P0.X) / (q.P2.X - q.P0.X), q.T0.Y + (q.T2.Y - q.T0.Y) * (y - q.P0.Y) / (q.P2.Y - q.P0.Y));
        foreach (var (x, y) in new[] { (30.5f, 20.5f), (70f, 33f), (109.5f, 44.5f) })
        {
            var expected = At(whole, x, y);
            var actual = At(part, x, y);
            Assert.True(Vector2.Distance(expected, actual) < 1e-6f, $"at {x},{y}: {actual} instead of {expected}");
        }
        Assert.False(whole.TryCrop(new PixelBox(0, 0, 10, 100), out _)); // touching the edge is not inside
    }

    [Theory]
    [InlineData(98, 1)]
    [InlineData(128, 16)]
    [InlineData(300, 16)]
    public void Atlas_cells_stay_on_the_page_aligned_and_apart(int cell, int align)
    {
        var packer = new ShelfPacker(1024, align, reservedTop: 6);
        var placed = new List<PixelBox>();
        while (packer.TryPlace(cell, out var x, out var y))
        {
            Assert.True(x % align == 0 && y % align == 0 && y >= 6, $"cell at {x},{y}");
            var box = new PixelBox(x, y, x + cell, y + cell);
            Assert.True(new PixelBox(0, 0, 1024, 1024).Contains(box), $"cell {box} leaves the page");
            Assert.DoesNotContain(placed, p => p.Overlaps(box));
            placed.Add(box);
        }
        Assert.True(placed.Count >= (1024 / (cell + align)) * ((1024 - 6) / (cell + align)), $"only {placed.Count} cells of {cell}");
    }

    /// <summary>A rounded panel: transparent corners, solid edges and middle.</summary>
    private static byte[] Rounded(int n, int radius)
    {
        var alpha = new byte[n * n];
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var cx = Math.Clamp(x, radius, n - 1 - radius);
                var cy = Math.Clamp(y, radius, n - 1 - radius);
                var inside = (x - cx) * (x - cx) + (y - cy) * (y - cy) <= radius * radius;
                alpha[y * n + x] = (byte)(inside ? 255 : 0);
            }
        return alpha;
    }

    [Fact]
    public void Only_slices_whose_every_reachable_texel_is_opaque_count_as_solid()
    {
        var alpha = Rounded(32, 8);
        var mask = SliceOpacity.Mask(alpha, 32, 0.3f);
        // Corners (0, 2, 6, 8) have see-through texels; edges and the middle do not.
        Assert.Equal(0b010_111_010, mask);
        // One see-through texel at the far right also spoils the left edge: the texture wraps round.
        alpha[16 * 32 + 31] = 254;
        Assert.Equal(0b010_010_010, SliceOpacity.Mask(alpha, 32, 0.3f));
        // And likewise from the bottom row to the top edge.
        alpha = Rounded(32, 8);
        alpha[31 * 32 + 16] = 0;
        Assert.Equal(0b000_111_000, SliceOpacity.Mask(alpha, 32, 0.3f));
        Assert.Equal(0, SliceOpacity.Mask(alpha, 32, 0f));
        Assert.Equal(1 << SliceOpacity.Middle, SliceOpacity.Mask(Enumerable.Repeat((byte)255, 16).ToArray(), 4, 0f));
    }
}
