using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The icons of the 190 resources and items, "sprites/menuResources", element i for resource id i. The
/// counted resources get a bold glyph of their own; every item is a picture of the thing itself.
/// </summary>
internal static partial class ResourceIconArt
{
    public const string FolderPath = "sprites/menuResources";

    public static void Register(Assets assets) => assets.RegisterSprites(FolderPath, Build);

    private static IReadOnlyList<Sprite> Build()
    {
        var rows = Rows();
        var sprites = new List<Sprite>(ItemArt.LastItem + 1);
        for (var i = 0; i < rows.Length; i++)
        {
            // The folder is read by position, so a row out of place would show the wrong picture everywhere.
            if (rows[i].Id != i)
                throw new InvalidOperationException($"Resource icon row {i} is written for id {rows[i].Id}");
            sprites.Add(Draw(rows[i]));
        }
        for (var id = ItemArt.FirstItem; id <= ItemArt.LastItem; id++)
            sprites.Add(ItemArt.Icon($"res{id:000}-item", id));
        return sprites;
    }

    private static Sprite Draw(Row row)
    {
        var look = Look(row.Family);
        var glyph = new List<SpriteShape>();
        look.Glyph(new ResourceIconPen(glyph, 0.14f, 0.12f, 0.72f, look.Badge), Rgba.Hex(row.Color));
        return IconKit.Badge($"res{row.Id:000}-{row.Family}", look.Badge, glyph);
    }

    private readonly record struct FamilyLook(Rgba Badge, Action<ResourceIconPen, Rgba> Glyph);

    private static FamilyLook Look(Family family)
    {
        FamilyLook L(string badge, Action<ResourceIconPen, Rgba> glyph) => new(Rgba.Hex(badge), glyph);
        return family switch
        {
            Family.Coin => L("#3e9b58", ResourceIconGlyphs.Coin),
            Family.Log => L("#5f8f45", ResourceIconGlyphs.Log),
            Family.Stones => L("#50657a", ResourceIconGlyphs.Stones),
            Family.Coal => L("#e0823a", ResourceIconGlyphs.CoalLump),
            Family.Food => L("#f2c14e", ResourceIconGlyphs.Apple),
            Family.Ingot => L("#3f5a77", ResourceIconGlyphs.Ingot),
            Family.FuelCan => L("#f0a03c", ResourceIconGlyphs.FuelCan),
            Family.GoldBars => L("#7a4fa3", ResourceIconGlyphs.GoldBars),
            Family.Person => L("#3a7bd5", ResourceIconGlyphs.Person),
            Family.Bolt => L("#283e7a", ResourceIconGlyphs.Bolt),
            Family.Gem => L("#1f5f8b", ResourceIconGlyphs.Gem),
            Family.Atom => L("#178f82", ResourceIconGlyphs.Atom),
            Family.Shard => L("#43245e", ResourceIconGlyphs.Shard),
            _ => throw new ArgumentOutOfRangeException(nameof(family), family, null),
        };
    }
}
