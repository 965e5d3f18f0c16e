using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The picture of every item (ids 13 to 189): what the thing is, drawn big enough to know at a glance
/// in a need row, on its badge colour. The same drawing serves the inventory, the cards that make it
/// and the prize window. Items that come in a numbered series also carry their number in a corner.
/// </summary>
internal static partial class ItemArt
{
    public const int FirstItem = 13;
    public const int LastItem = 189;

    /// <summary>An item's badge colour, its drawing (into a 0..1 box, y down) and the number of its series, if any.</summary>
    public readonly record struct Look(Rgba Badge, Action<ResourceIconPen> Draw, string? Number = null);

    private static Look L(string badge, Action<ResourceIconPen> draw, string? number = null) => new(Rgba.Hex(badge), draw, number);

    public static Look For(int id) =>
        Farm(id) ?? Animals(id) ?? Fish(id) ?? Tools(id) ?? Transport(id) ?? Home(id) ?? Power(id) ?? Space(id) ?? Prizes(id)
        ?? throw new ArgumentOutOfRangeException(nameof(id), id, "no picture for this item");

    /// <summary>The item's badge icon: its drawing on its colour, with its series number.</summary>
    public static Sprite Icon(string name, int id, string? label = null)
    {
        var look = For(id);
        var drawing = string.IsNullOrEmpty(label) ? Drawing(id, 0.12f, 0.1f, 0.76f) : Drawing(id, 0.19f, 0.08f, 0.62f);
        return IconKit.Badge(name, look.Badge, drawing, label, look.Number);
    }

    /// <summary>The item's drawing placed in a box of the icon (<paramref name="x"/>, <paramref name="y"/>, edge <paramref name="size"/>).</summary>
    public static List<SpriteShape> Drawing(int id, float x, float y, float size)
    {
        var look = For(id);
        var shapes = new List<SpriteShape>();
        look.Draw(new ResourceIconPen(shapes, x, y, size, look.Badge));
        return shapes;
    }

    // Colours many pictures share.
    private static readonly Rgba Ink = Rgba.Hex("#2b2f3a");
    private static readonly Rgba Tyre = Rgba.Hex("#263238");
    private static readonly Rgba Steel = Rgba.Hex("#b0bec5");
    private static readonly Rgba DarkSteel = Rgba.Hex("#607d8b");
    private static readonly Rgba Glass = Rgba.Hex("#cfe8f7");
    private static readonly Rgba Timber = Rgba.Hex("#8d5a2b");
    private static readonly Rgba LightWood = Rgba.Hex("#c8955a");
    private static readonly Rgba Leaf = Rgba.Hex("#43a047");
    private static readonly Rgba DarkLeaf = Rgba.Hex("#2e7d32");
    private static readonly Rgba Flame = Rgba.Hex("#ff9800");
    private static readonly Rgba FlameCore = Rgba.Hex("#ffeb3b");
    private static readonly Rgba White = Rgba.White;

    private static Rgba Dark(Rgba c, float t) => ResourceIconPen.Dark(c, t);
    private static Rgba Light(Rgba c, float t) => ResourceIconPen.Light(c, t);

    private static void Wheel(ResourceIconPen p, float x, float y, float r)
    {
        p.Circle(x, y, r, Tyre);
        p.Circle(x, y, r * 0.45f, Steel);
    }

    /// <summary>A flame: an outer tongue and a bright core.</summary>
    private static void Fire(ResourceIconPen p, float x, float y, float size)
    {
        p.Poly(Flame, (x, y - size), (x + size * 0.55f, y), (x - size * 0.55f, y));
        p.Circle(x, y + size * 0.1f, size * 0.55f, Flame);
        p.Circle(x, y + size * 0.2f, size * 0.3f, FlameCore);
    }

    /// <summary>Soft round puffs of steam or smoke in a row, rising to the right.</summary>
    private static void Puffs(ResourceIconPen p, float x, float y, float r, Rgba c)
    {
        p.Circle(x, y, r, c);
        p.Circle(x + r * 1.3f, y - r * 0.9f, r * 0.8f, c);
        p.Circle(x + r * 2.4f, y - r * 1.9f, r * 0.6f, c);
    }
}
