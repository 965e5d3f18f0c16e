/*
 * Checks the 28 building icons: that the content store hands them out in folder order, that they
 * can be told apart, and that their shapes suit the renderer and stay inside the unit square. The
 * tests work on the shape lists of the sprites, so nothing is rendered. IsConvex and Points supply
 * the geometry for the drawing test, and an icon's label is taken to be its last text shape.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Content;

public class BuildingIconTests
{
    [Fact]
    public void The_store_holds_one_icon_per_building_in_the_folder_s_order()
    {
        var fixture = new ContentStoreFixture();
        var folder = fixture.World.Assets.LoadSprites("sprites/buildIcon");

        Assert.Equal(28, folder.Count);
        // Compares references, so the store must hold the very sprites that loading the folder
        // returns, not equal copies.
        for (var h = 0; h < 28; h++)
            Assert.Same(folder[h], fixture.Store.setIconBuild(h));
    }

    [Fact]
    public void Every_icon_is_distinct_labelled_and_drawn_inside_its_square()
    {
        var icons = GameAssets.CreateAll().LoadSprites("sprites/buildIcon");

        var labels = icons.Select(i => i.Shapes.OfType<TextShape>().Last().text).ToList();
        Assert.Equal(icons.Count, labels.Distinct().Count());
        Assert.All(labels, l => Assert.InRange(l.Length, 2, 8));
        // Two icons count as different when the joined text of their shapes differs, so this
        // relies on the shapes' ToString showing their values.
        Assert.Equal(icons.Count, icons.Select(i => string.Join(";", i.Shapes)).Distinct().Count());

        // The renderer fills polygons as convex fans.
        foreach (var polygon in icons.SelectMany(i => i.Shapes.OfType<PolygonShape>()))
            Assert.True(IsConvex(polygon.points), string.Join(" ", polygon.points));

        foreach (var icon in icons)
            Assert.All(Points(icon), p =>
            {
                Assert.InRange(p.x, 0f, 1f);
                Assert.InRange(p.y, 0f, 1f);
            });
    }

    [Theory]
    [InlineData(0, "House")]
    [InlineData(10, "Power")]
    [InlineData(23, "Bank")]
    [InlineData(27, "Teleport")]
    public void Icons_follow_building_order(int building, string label)
    {
        var icon = GameAssets.CreateAll().LoadSprites("sprites/buildIcon")[building];
        Assert.Equal(label, icon.Shapes.OfType<TextShape>().Last().text);
    }

    /// <summary>
    /// Takes the cross product of each pair of neighbouring edges, wrapping round at the end; its
    /// sign tells which way the outline turns, and a convex outline turns one way only. For (0,0),
    /// (1,0), (0.2,0.2), (0,1) the first corner gives 0.2 and the second -0.6, so the result is
    /// false.
    /// </summary>
    private static bool IsConvex(IReadOnlyList<(float x, float y)> points)
    {
        var sign = 0;
        for (var i = 0; i < points.Count; i++)
        {
            var (ax, ay) = points[i];
            var (bx, by) = points[(i + 1) % points.Count];
            var (cx, cy) = points[(i + 2) % points.Count];
            var cross = (bx - ax) * (cy - by) - (by - ay) * (cx - bx);
            // Corners on a nearly straight line have no reliable sign, so they don't count as a
            // turn.
            if (MathF.Abs(cross) < 1e-6f)
                continue;
            var s = Math.Sign(cross);
            if (sign != 0 && s != sign)
                return false;
            sign = s;
        }
        return true;
    }

    /// <summary>
    /// Yields just enough points to bound each shape: two opposite corners for rectangles, circles
    /// and rings, all corners of a polygon, both ends of a line. A circle at (0.5, 0.5) with radius
    /// 0.4 gives (0.1, 0.1) and (0.9, 0.9). Text gives its centre only, so its width isn't
    /// measured.
    /// </summary>
    private static IEnumerable<(float x, float y)> Points(Sprite sprite)
    {
        foreach (var shape in sprite.Shapes)
        {
            switch (shape)
            {
                case RectShape r:
                    yield return (r.x, r.y);
                    yield return (r.x + r.width, r.y + r.height);
                    break;
                case CircleShape c:
                    yield return (c.centerX - c.radius, c.centerY - c.radius);
                    yield return (c.centerX + c.radius, c.centerY + c.radius);
                    break;
                case RingShape g:
                    yield return (g.centerX - g.outerRadius, g.centerY - g.outerRadius);
                    yield return (g.centerX + g.outerRadius, g.centerY + g.outerRadius);
                    break;
                case PolygonShape p:
                    foreach (var point in p.points)
                        yield return point;
                    break;
                case LineShape l:
                    yield return (l.x1, l.y1);
                    yield return (l.x2, l.y2);
                    break;
                case TextShape t:
                    yield return (t.centerX, t.centerY);
                    break;
            }
        }
    }
}
