using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Event icons of the Scientific centre, the Factory and the Automobile factory. A blueprint is the plan
/// of what the Factory event of the same number makes, drawn pale on blue paper.
/// </summary>
internal static class EventIconIndustry
{
    private const int Factory = 4;
    private const int Blueprints = 68;
    private static readonly Rgba Paper = Rgba.Hex("#1f5fa8");

    public static EventIcon[] ScientificCentre()
    {
        var factory = ProductionEventRows.BookOf(Factory)!;
        return Enumerable.Range(0, Blueprints)
            .Select(e => new EventIcon([.. Sheet(), .. Plan(ItemArt.Drawing(factory.ProductItem(e)!.Value, 0.15f, 0.14f, 0.7f))], ""))
            .ToArray();
    }

    // 68 and 69 only keep the cannon cores at 70 to 74; they still make dynamite.
    public static EventIcon[] FactoryIcons() =>
        EventIconArt.MadeByEach(Factory, e => e switch { 68 => "#68", 69 => "#69", _ => null });

    public static EventIcon[] AutomobileFactory() => EventIconArt.MadeByEach(13);

    private static SpriteShape[] Sheet()
    {
        var line = Rgba.White.WithAlpha(70);
        var shapes = new List<SpriteShape> { new RectShape(0.1f, 0.1f, 0.8f, 0.8f, Paper, 0.06f) };
        for (var k = 1; k < 4; k++)
        {
            shapes.Add(new LineShape(0.1f, 0.1f + k * 0.2f, 0.9f, 0.1f + k * 0.2f, 0.008f, line));
            shapes.Add(new LineShape(0.1f + k * 0.2f, 0.1f, 0.1f + k * 0.2f, 0.9f, 0.008f, line));
        }
        shapes.Add(new PolygonShape([(0.76f, 0.9f), (0.9f, 0.76f), (0.9f, 0.9f)], Rgba.Hex("#123e70")));
        return shapes.ToArray();
    }

    /// <summary>A drawing as a plan: each part keeps its place, shape and hue, washed pale as on tracing paper.</summary>
    private static IEnumerable<SpriteShape> Plan(IEnumerable<SpriteShape> drawing) =>
        drawing.Select(shape => shape with { color = shape.color.Lerp(Wash, 0.4f).WithAlpha(shape.color.a) });

    private static readonly Rgba Wash = Rgba.Hex("#dbe9ff");
}
