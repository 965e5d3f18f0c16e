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
                Assert.True(x0 >= 0f && y0 >= 0f && x1 <= 1f && y1 <= 1f, $"{icon.name}: {Describe(shape)} leaves the icon");
            }
    }

    [Fact]
    public void Items_carry_a_label_and_counted_resources_read_without_one()
    {
        for (var i = 0; i < _icons.Count; i++)
        {
            var labels = _icons[i].Shapes.OfType<TextShape>().Count(t => t.centerY > 0.7f);
            Assert.True(i < 13 ? labels == 0 : labels == 1, $"icon {i} has {labels} labels");
        }
    }

    [Fact]
    public void The_store_shows_these_icons_by_resource_id()
    {
        var store = MoneyAndPrizeStore.Create();
        Assert.Equal(190, store.resourceIcons.Count);
        Assert.Equal(_icons.Select(s => s.name), store.resourceIcons.Select(s => s.name));
    }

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
