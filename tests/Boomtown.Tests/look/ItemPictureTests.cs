using System.Globalization;
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Content;

namespace Boomtown.Tests.Look;

/// <summary>
/// Every resource and item has a picture of its own, judged the way a player tells pictures apart: by
/// their lines at need-row size, with colours, badges and texts set aside. A card that makes an item
/// wears that item's picture.
/// </summary>
public class ItemPictureTests
{
    /// <summary>Need rows show icons about this many pixels across.</summary>
    private const int Pixels = 40;

    /// <summary>
    /// Two pictures closer than this share most of their lines: one drawing in other colours or with another
    /// label. Different drawings of this game lie well apart (0.5 and more).
    /// </summary>
    private const double Alike = 0.4;

    private static readonly Assets Assets = GameAssets.CreateAll();
    private static readonly IReadOnlyList<Sprite> Icons = Assets.LoadSprites(ResourceIconArt.FolderPath);
    private static readonly gameData Store = ProductionEventStore.Create(Assets);

    [Fact]
    public void No_two_resources_or_items_share_a_picture()
    {
        var alike = PairsAlike(Icons.Select((icon, id) => (Name(id), icon)).ToList());
        Assert.True(alike.Count == 0, "drawn alike:\n" + string.Join("\n", alike));
    }

    [Fact]
    public void Blueprints_do_not_repeat_pictures()
    {
        var blueprints = Assets.LoadSprites("sprites/event3");
        var alike = PairsAlike(blueprints.Select((icon, e) => (Store.eventName[3][e], icon)).ToList());
        Assert.True(alike.Count == 0, "blueprints drawn alike:\n" + string.Join("\n", alike));
    }

    [Fact]
    public void A_card_that_makes_an_item_wears_that_items_picture()
    {
        var checkedCards = 0;
        var wrong = new List<string>();
        for (var h = 0; h < 28; h++)
        {
            var folder = Assets.LoadSprites("sprites/event" + h.ToString(CultureInfo.InvariantCulture));
            for (var e = 0; e < folder.Count; e++)
            {
                if (OneItemMadeAtEveryLevel(h, e) is not { } item) continue;
                checkedCards++;
                if (Normalised(folder[e]) != Normalised(Icons[item]))
                    wrong.Add($"'{Store.eventName[h][e]}' ({h}.{e}) does not show {Name(item)}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // Factory, Farm, Shop, refinery, vehicles, jewels, planks, concrete and the observatory's flights.
        Assert.True(checkedCards > 150, $"only {checkedCards} cards make an item");
    }

    private int? OneItemMadeAtEveryLevel(int h, int e)
    {
        int? made = null;
        foreach (var set in Store.eventPrize[h])
        {
            var items = set[4 * e].Where(id => id >= 13).Distinct().ToList();
            if (items.Count != 1 || made is not null && made != items[0]) return null;
            made = items[0];
        }
        return made;
    }

    private static string Name(int id) => $"{id} '{Store.resourceName[id]}'";

    private static List<string> PairsAlike(List<(string name, Sprite icon)> set)
    {
        // What every picture of the set shares (a blueprint's paper and grid) tells none apart.
        var lines = PictureEdges.WithoutCommonFrame(set.Select(s => Lines(s.icon)).ToList());
        var alike = new List<string>();
        for (var a = 0; a < set.Count; a++)
            for (var b = a + 1; b < set.Count; b++)
                if (PictureEdges.Distance(lines[a], lines[b], reach: 0) is var d && d < Alike)
                    alike.Add(string.Create(CultureInfo.InvariantCulture, $"{set[a].name} and {set[b].name} ({d:0.00})"));
        return alike;
    }

    /// <summary>The lines of an icon's drawing alone, painted over a neutral grey.</summary>
    private static bool[,] Lines(Sprite icon)
    {
        var raster = ShapePainter.Raster(new Sprite(icon.name, IconKit.Drawing(icon).ToList()), Pixels, new Tone(0.5f, 0.5f, 0.5f, 1));
        return PictureEdges.Of(Pixels, Pixels, (x, y) => (raster[x, y].R, raster[x, y].G, raster[x, y].B));
    }

    /// <summary>An icon's drawing moved and scaled to fill the unit square, written out: equal texts, equal drawings.</summary>
    private static string Normalised(Sprite icon)
    {
        var shapes = IconKit.Drawing(icon).ToList();
        var boxes = shapes.Select(Bounds).ToList();
        var (x0, y0) = (boxes.Min(b => b.x0), boxes.Min(b => b.y0));
        var scale = Math.Max(boxes.Max(b => b.x1) - x0, boxes.Max(b => b.y1) - y0);
        string N(float v, float origin) => ((v - origin) / scale).ToString("0.000", CultureInfo.InvariantCulture);
        string L(float v) => (v / scale).ToString("0.000", CultureInfo.InvariantCulture);
        return string.Join("|", shapes.Select(s => s switch
        {
            RectShape r => $"rect {N(r.x, x0)} {N(r.y, y0)} {L(r.width)} {L(r.height)} {r.roundness:0.00} {r.color}",
            CircleShape c => $"circle {N(c.centerX, x0)} {N(c.centerY, y0)} {L(c.radius)} {c.color}",
            RingShape g => $"ring {N(g.centerX, x0)} {N(g.centerY, y0)} {L(g.innerRadius)} {L(g.outerRadius)} {g.color}",
            LineShape l => $"line {N(l.x1, x0)} {N(l.y1, y0)} {N(l.x2, x0)} {N(l.y2, y0)} {L(l.thickness)} {l.color}",
            PolygonShape p => "poly " + string.Join(" ", p.points.Select(q => N(q.x, x0) + "," + N(q.y, y0))) + " " + p.color,
            _ => s.GetType().Name,
        }));
    }

    private static (float x0, float y0, float x1, float y1) Bounds(SpriteShape shape) => shape switch
    {
        RectShape r => (r.x, r.y, r.x + r.width, r.y + r.height),
        CircleShape c => (c.centerX - c.radius, c.centerY - c.radius, c.centerX + c.radius, c.centerY + c.radius),
        RingShape g => (g.centerX - g.outerRadius, g.centerY - g.outerRadius, g.centerX + g.outerRadius, g.centerY + g.outerRadius),
        LineShape l => (Math.Min(l.x1, l.x2), Math.Min(l.y1, l.y2), Math.Max(l.x1, l.x2), Math.Max(l.y1, l.y2)),
        PolygonShape p => (p.points.Min(q => q.x), p.points.Min(q => q.y), p.points.Max(q => q.x), p.points.Max(q => q.y)),
        _ => (0.5f, 0.5f, 0.5f, 0.5f),
    };
}
