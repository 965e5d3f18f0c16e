/*
 * Checks the folder of resource icons, which is read by position: the icon at index i belongs to
 * resource id i. The tests cover count, names and order, then the drawings, and finally that the
 * store exposes the same sequence. Bounds gives each shape a box for the edge test, and Describe
 * writes a shape as text for comparing pictures and for failure messages.
 */
using System.Globalization;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Content;

public class ResourceIconTests
{
    private readonly IReadOnlyList<Sprite> _icons = GameAssets.CreateAll().LoadSprites("sprites/menuResources");

    [Fact]
    public void The_folder_holds_one_icon_per_resource_with_distinct_names()
    {
        Assert.Equal(190, _icons.Count);
        Assert.Equal(190, _icons.Select(s => s.name).Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>
    /// Icons with identical shape text fall into one group, and the assertion lists the names in
    /// each group larger than one, so a failure tells which icons clash.
    /// </summary>
    [Fact]
    public void No_two_icons_are_drawn_alike()
    {
        var byPicture = _icons.GroupBy(s => string.Join("|", s.Shapes.Select(Describe))).Where(g => g.Count() > 1);
        Assert.Empty(byPicture.Select(g => string.Join(", ", g.Select(s => s.name))));
    }

    [Fact]
    public void Icons_stay_in_id_order()
    {
        // Names carry the id they were drawn for; the folder is read by position.
        for (var i = 0; i < _icons.Count; i++)
            Assert.StartsWith($"res{i:000}-", _icons[i].name);
    }

    [Fact]
    public void Every_shape_stays_inside_the_icon()
    {
        foreach (var icon in _icons)
            foreach (var shape in icon.Shapes)
            {
                var (x0, y0, x1, y1) = Bounds(shape);
                // The limits are inclusive, so a shape may touch the edge of the unit square.
                Assert.True(x0 >= 0f && y0 >= 0f && x1 <= 1f && y1 <= 1f, $"{icon.name}: {Describe(shape)} leaves the icon");
            }
    }

    /// <summary>
    /// The loop starts at id 13, so icons 0 to 12 are exempt from these text limits.
    /// </summary>
    [Fact]
    public void Item_pictures_carry_the_meaning_and_text_is_at_most_a_series_number_in_the_corner()
    {
        // The need rows show icons 40 units across: a word under the picture would be a few pixels high.
        // (The coin's "$" is the coin's own face.)
        for (var i = 13; i < _icons.Count; i++)
        {
            var texts = _icons[i].Shapes.OfType<TextShape>().ToList();
            Assert.True(texts.Count <= 1, $"icon {i} has {texts.Count} texts");
            foreach (var t in texts)
            {
                Assert.True(t.text.Length <= 4 && t.size >= 0.1f, $"icon {i}: '{t.text}' at size {t.size} is not a short, readable number");
                // The corner is where x exceeds 0.7 and y is below 0.3, judged by the text's
                // centre.
                Assert.True(t.centerX > 0.7f && t.centerY < 0.3f, $"icon {i}: '{t.text}' is not in the corner");
            }
        }
    }

    [Fact]
    public void Icon_polygons_are_convex()
    {
        // The painter fills polygons as convex shapes; a concave one would come out with its notch filled.
        foreach (var icon in _icons)
            foreach (var polygon in icon.Shapes.OfType<PolygonShape>())
                Assert.True(Look.Convexity.IsConvex(polygon.points), $"{icon.name} has a concave polygon: {Describe(polygon)}");
    }

    [Fact]
    public void The_store_shows_these_icons_by_resource_id()
    {
        // Comparing names in sequence also catches a store that holds the right icons in the wrong
        // order, which would show pictures under wrong ids.
        var store = MoneyAndPrizeStore.Create();
        Assert.Equal(190, store.resourceIcons.Count);
        Assert.Equal(_icons.Select(s => s.name), store.resourceIcons.Select(s => s.name));
    }

    /// <summary>
    /// Returns minimum x, minimum y, maximum x, maximum y. Lines grow by half their thickness on
    /// every side, so one ending at x = 0.05 with thickness 0.2 reaches -0.05 and fails. Text
    /// counts as a square of side size, whatever its length. A new shape type throws until it gets
    /// a case here.
    /// </summary>
    private static (float, float, float, float) Bounds(SpriteShape shape) => shape switch
    {
        RectShape r => (r.x, r.y, r.x + r.width, r.y + r.height),
        CircleShape c => (c.centerX - c.radius, c.centerY - c.radius, c.centerX + c.radius, c.centerY + c.radius),
        RingShape g => (g.centerX - g.outerRadius, g.centerY - g.outerRadius, g.centerX + g.outerRadius, g.centerY + g.outerRadius),
        LineShape l => (Math.Min(l.x1, l.x2) - l.thickness / 2, Math.Min(l.y1, l.y2) - l.thickness / 2,
            Math.Max(l.x1, l.x2) + l.thickness / 2, Math.Max(l.y1, l.y2) + l.thickness / 2),
        PolygonShape p => (p.points.Min(q => q.x), p.points.Min(q => q.y), p.points.Max(q => q.x), p.points.Max(q => q.y)),
        TextShape t => (t.centerX - t.size / 2, t.centerY - t.size / 2, t.centerX + t.size / 2, t.centerY + t.size / 2),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    // Records compare polygon points by reference, so pictures are compared through their full text.
    private static string Describe(SpriteShape shape) => shape is PolygonShape p
        ? $"poly {p.color} " + string.Join(" ", p.points.Select(q => string.Create(CultureInfo.InvariantCulture, $"{q.x:0.####},{q.y:0.####}")))
        : shape.ToString();
}
