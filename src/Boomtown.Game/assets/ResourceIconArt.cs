using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The icons of the 190 resources and items, "sprites/menuResources", element i for resource id i. The
/// counted resources get a bold glyph of their own; items wear their family's badge and glyph with a
/// short label, and their own colour inside the glyph, so no two read alike.
/// </summary>
internal static partial class ResourceIconArt
{
    public const string FolderPath = "sprites/menuResources";

    public static void Register(Assets assets) => assets.RegisterSprites(FolderPath, Build);

    private static IReadOnlyList<Sprite> Build()
    {
        var rows = Rows();
        var sprites = new List<Sprite>(rows.Length);
        for (var i = 0; i < rows.Length; i++)
        {
            // The folder is read by position, so a row out of place would show the wrong picture everywhere.
            if (rows[i].Id != i)
                throw new InvalidOperationException($"Resource icon row {i} is written for id {rows[i].Id}");
            sprites.Add(Draw(rows[i]));
        }
        return sprites;
    }

    private static Sprite Draw(Row row)
    {
        var look = Look(row.Family);
        var glyph = new List<SpriteShape>();
        var labelled = !string.IsNullOrEmpty(row.Label);
        var pen = labelled
            ? new ResourceIconPen(glyph, 0.19f, 0.08f, 0.62f, look.Badge)
            : new ResourceIconPen(glyph, 0.14f, 0.12f, 0.72f, look.Badge);
        look.Glyph(pen, Rgba.Hex(row.Color));
        return IconKit.Badge($"res{row.Id:000}-{row.Family}", look.Badge, glyph, labelled ? row.Label : null);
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
            Family.Seedling => L("#6d9f3c", ResourceIconFamilyGlyphs.Sprout),
            Family.Seeds => L("#b5814a", ResourceIconFamilyGlyphs.SeedPacket),
            Family.Tool => L("#5f7481", ResourceIconFamilyGlyphs.Tool),
            Family.Light => L("#2f3f5a", ResourceIconFamilyGlyphs.Bulb),
            Family.Animal => L("#9b7048", ResourceIconFamilyGlyphs.Paw),
            Family.YoungAnimal => L("#7fb8a4", ResourceIconFamilyGlyphs.YoungPaw),
            Family.Crop => L("#7fa843", ResourceIconFamilyGlyphs.Produce),
            Family.Fish => L("#2b7bb9", ResourceIconFamilyGlyphs.Fish),
            Family.Vehicle => L("#58748f", ResourceIconFamilyGlyphs.Car),
            Family.Boat => L("#1f6fa8", ResourceIconFamilyGlyphs.Boat),
            Family.Aircraft => L("#4ea3d8", ResourceIconFamilyGlyphs.Plane),
            Family.Train => L("#8e2f25", ResourceIconFamilyGlyphs.Locomotive),
            Family.RailroadCar => L("#6e4a2e", ResourceIconFamilyGlyphs.Wagon),
            Family.Fuel => L("#3b4a50", ResourceIconFamilyGlyphs.Drop),
            Family.Container => L("#7a8a5a", ResourceIconFamilyGlyphs.Barrel),
            Family.Machine => L("#4e6470", ResourceIconFamilyGlyphs.Gear),
            Family.Material => L("#8d7b68", ResourceIconFamilyGlyphs.Blocks),
            Family.Furniture => L("#b0805a", ResourceIconFamilyGlyphs.Armchair),
            Family.Office => L("#1c5d8c", ResourceIconFamilyGlyphs.Screen),
            Family.Satellite => L("#18222e", ResourceIconFamilyGlyphs.Satellite),
            Family.Rocket => L("#26344a", ResourceIconFamilyGlyphs.Rocket),
            Family.HeightFlight => L("#5499c7", ResourceIconFamilyGlyphs.Balloon),
            Family.PlanetFlight => L("#2a1f5c", ResourceIconFamilyGlyphs.Planet),
            Family.Box => L("#c27c3a", ResourceIconFamilyGlyphs.Chest),
            Family.Ticket => L("#2e7d6b", ResourceIconFamilyGlyphs.Ticket),
            Family.Chip => L("#1e6b3a", ResourceIconFamilyGlyphs.Chip),
            Family.CannonCore => L("#8a96a0", ResourceIconFamilyGlyphs.CannonCore),
            Family.Explosive => L("#f1c232", ResourceIconFamilyGlyphs.Dynamite),
            Family.Creature => L("#6e4f9e", ResourceIconFamilyGlyphs.Creature),
            Family.YoungCreature => L("#9a7cc8", ResourceIconFamilyGlyphs.YoungCreature),
            Family.Boost => L("#d84315", ResourceIconFamilyGlyphs.Boost),
            _ => throw new ArgumentOutOfRangeException(nameof(family), family, null),
        };
    }
}
