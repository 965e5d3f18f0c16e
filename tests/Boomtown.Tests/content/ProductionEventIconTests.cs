/*
 * Compares the icon folders of buildings 0 to 27 with the event tables and checks the drawings
 * themselves. The constructor hands its own Assets to the store, so folders and tables come from
 * the same registrations. Signature turns a sprite into text so that drawings can be compared by
 * content.
 */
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
        // Icons are matched to events by count, so adding an event to a building also requires an
        // icon.
        for (var h = 0; h < 28; h++)
            Assert.True(_store.eventName[h].Length == Folder(h).Count, $"building {h}");
    }

    [Fact]
    public void Icons_of_one_building_are_distinct_and_any_label_is_short()
    {
        for (var h = 0; h < 28; h++)
        {
            var folder = Folder(h);
            var signatures = folder.Select(Signature).ToList();
            Assert.True(signatures.Distinct().Count() == signatures.Count, $"building {h} repeats an icon");
            foreach (var sprite in folder)
            {
                // Text centred above 0.7 counts as the label. SingleOrDefault throws on a second
                // one, so an icon has one label or none.
                var label = sprite.Shapes.OfType<TextShape>().SingleOrDefault(t => t.centerY > 0.7f);
                if (label is not null) Assert.InRange(label.text.Length, 1, 7);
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
                    Assert.True(Look.Convexity.IsConvex(polygon.points), $"{sprite.name} has a concave polygon");
                }
    }

    /// <summary>
    /// Polygon points are written out because the default text of a collection would not show them.
    /// </summary>
    private static string Signature(Sprite sprite) => string.Join("|", sprite.Shapes.Select(shape => shape switch
    {
        PolygonShape p => "poly " + p.color + string.Join(",", p.points),
        _ => shape.ToString(),
    }));
}
