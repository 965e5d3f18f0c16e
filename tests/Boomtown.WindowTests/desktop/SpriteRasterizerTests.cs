/*
 * Rasterizes small sprites and reads the pixels back to check coverage, blending and the colour
 * kept under clear pixels. Paint draws the given shapes into a 32 by 32 image and copies it into
 * an array, which At reads by column and row. Shape coordinates are fractions of the sprite's
 * side, so 0.5 falls at pixel 16.
 */
using Boomtown.Desktop;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.WindowTests;

/// <summary>Shapes are painted with soft edges, and transparent pixels carry their neighbour's colour.</summary>
public sealed unsafe class SpriteRasterizerTests
{
    private static Color[] Paint(params SpriteShape[] shapes)
    {
        // No font needed without text shapes; raylib's image calls here run on the CPU, no window.
        var image = new SpriteRasterizer(null!).Rasterize(new Sprite("s", shapes, 32));
        try
        {
            var pixels = new Color[32 * 32];
            // The image memory is unmanaged and gone after UnloadImage, so the pixels are copied
            // out first. The span relies on the image holding 32 * 32 four-byte colours.
            new Span<Color>(image.Data, pixels.Length).CopyTo(pixels);
            return pixels;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static Color At(Color[] p, int x, int y) => p[y * 32 + x];

    [Fact]
    public void A_circle_is_solid_inside_clear_outside_and_partly_covered_at_its_edge()
    {
        var p = Paint(new CircleShape(0.5f, 0.5f, 0.4f, new Rgba(200, 40, 40)));

        Assert.Equal(255, At(p, 16, 16).A);
        Assert.Equal(0, At(p, 0, 0).A);
        // The radius is 0.4 * 32 = 12.8 pixels, so row 16 meets the edge near 3.2 and 28.8, inside
        // a pixel and not on its border.
        var edge = Enumerable.Range(0, 32).Select(x => At(p, x, 16).A).Where(a => a is > 0 and < 255).ToList();
        Assert.NotEmpty(edge);
    }

    [Fact]
    public void Later_shapes_paint_over_earlier_ones_and_half_alpha_blends()
    {
        var p = Paint(
            new RectShape(0, 0, 1, 1, new Rgba(0, 0, 255)),
            new RectShape(0, 0, 0.5f, 1, new Rgba(255, 0, 0)),
            new RectShape(0.5f, 0, 0.5f, 1, new Rgba(255, 255, 255, 128)));

        Assert.Equal(new Color(255, 0, 0, 255), At(p, 4, 16));
        var right = At(p, 28, 16);
        Assert.Equal(255, right.A);
        // White at alpha 128 over opaque blue gives red of about 128 and leaves blue at 255; the
        // ranges allow for rounding.
        Assert.InRange(right.R, 120, 135);
        Assert.InRange(right.B, 250, 255);
    }

    [Fact]
    public void Transparent_pixels_beside_a_shape_take_its_colour_so_filtering_leaves_no_dark_rim()
    {
        var p = Paint(new RectShape(0.25f, 0.25f, 0.5f, 0.5f, new Rgba(250, 200, 20)));

        // The square starts at pixel 8, so column 6 is two pixels outside it and the colour must
        // spread at least that far.
        var beside = At(p, 6, 16);
        Assert.Equal(0, beside.A);
        Assert.Equal((250, 200, 20), (beside.R, beside.G, beside.B));
    }

    [Fact]
    public void A_polygon_fills_either_winding_and_a_line_has_its_thickness()
    {
        var clockwise = Paint(new PolygonShape([(0.1f, 0.1f), (0.9f, 0.1f), (0.5f, 0.9f)], Rgba.White));
        var anticlockwise = Paint(new PolygonShape([(0.5f, 0.9f), (0.9f, 0.1f), (0.1f, 0.1f)], Rgba.White));
        // The same three corners in opposite order must give equal alpha at each pixel, soft edges
        // included.
        Assert.Equal(clockwise.Select(c => c.A), anticlockwise.Select(c => c.A));
        Assert.Equal(255, At(clockwise, 16, 10).A);

        var line = Paint(new LineShape(0, 0.5f, 1, 0.5f, 0.25f, Rgba.White));
        var covered = Enumerable.Range(0, 32).Count(y => At(line, 16, y).A > 128);
        Assert.InRange(covered, 7, 9); // a quarter of 32 pixels
    }
}
