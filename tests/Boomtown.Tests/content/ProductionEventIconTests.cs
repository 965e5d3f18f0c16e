using System.Globalization;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Content;

/// <summary>The event icon folders: one legible, distinct badge per event, in event order.</summary>
public class ProductionEventIconTests
{
    private readonly Assets _assets = GameAssets.CreateAll();
    private readonly gameData _store;

    public ProductionEventIconTests() => _store = ProductionEventStore.Create(_assets);

    private IReadOnlyList<Sprite> Folder(int h) => _assets.LoadSprites("sprites/event" + h.ToString(CultureInfo.InvariantCulture));

    [Fact]
    public void Every_building_folder_holds_exactly_one_icon_per_event()
    {
        for (var h = 0; h < 28; h++)
            Assert.True(_store.eventName[h].Length == Folder(h).Count, $"building {h}");
    }

    [Fact]
    public void Icons_of_one_building_are_distinct_and_labelled()
    {
        for (var h = 0; h < 28; h++)
        {
            var folder = Folder(h);
            var signatures = folder.Select(Signature).ToList();
            Assert.True(signatures.Distinct().Count() == signatures.Count, $"building {h} repeats an icon");
            foreach (var sprite in folder)
            {
                var label = Assert.Single(sprite.Shapes.OfType<TextShape>(), t => t.centerY > 0.7f);
                Assert.InRange(label.text.Length, 1, 7);
            }
        }
    }

    [Fact]
    public void Icon_polygons_are_convex_and_inside_the_square()
    {
        for (var h = 0; h < 28; h++)
            foreach (var sprite in Folder(h))
                foreach (var polygon in sprite.Shapes.OfType<PolygonShape>())
                {
                    Assert.All(polygon.points, p => Assert.True(p.x is >= 0 and <= 1 && p.y is >= 0 and <= 1, sprite.name));
                    Assert.True(IsConvex(polygon.points), $"{sprite.name} has a concave polygon");
                }
    }

    private static bool IsConvex(IReadOnlyList<(float x, float y)> p)
    {
        var sign = 0;
        for (var i = 0; i < p.Count; i++)
        {
            var (a, b, c) = (p[i], p[(i + 1) % p.Count], p[(i + 2) % p.Count]);
            var cross = (b.x - a.x) * (c.y - b.y) - (b.y - a.y) * (c.x - b.x);
            if (Math.Abs(cross) < 1e-6) continue;
            var s = Math.Sign(cross);
            if (sign != 0 && s != sign) return false;
            sign = s;
        }
        return true;
    }

    private static string Signature(Sprite sprite) => string.Join("|", sprite.Shapes.Select(shape => shape switch
    {
        PolygonShape p => "poly " + p.color + string.Join(",", p.points),
        _ => shape.ToString(),
    }));
}
