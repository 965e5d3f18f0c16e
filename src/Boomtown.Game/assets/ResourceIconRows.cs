namespace Boomtown.Game;

internal static partial class ResourceIconArt
{
    /// <summary>The counted resources, one look each.</summary>
    private enum Family
    {
        Coin, Log, Stones, Coal, Food, Ingot, FuelCan, GoldBars, Person, Bolt, Gem, Atom, Shard,
    }

    /// <param name="Color">The thing's own colour inside the glyph.</param>
    private readonly record struct Row(int Id, Family Family, string Color);

    /// <summary>One row per counted resource, in id order; the items follow from their own pictures.</summary>
    private static Row[] Rows() =>
    [
        new(0, Family.Coin, "#f6c343"),
        new(1, Family.Log, "#9c6333"),
        new(2, Family.Stones, "#b9c0c8"),
        new(3, Family.Coal, "#1e1f24"),
        new(4, Family.Food, "#e53935"),
        new(5, Family.Ingot, "#aebccb"),
        new(6, Family.FuelCan, "#d93a2b"),
        new(7, Family.GoldBars, "#f5c242"),
        new(8, Family.Person, "#ffffff"),
        new(9, Family.Bolt, "#ffd633"),
        new(10, Family.Gem, "#5fd8f0"),
        new(11, Family.Atom, "#ff5fa2"),
        new(12, Family.Shard, "#e07af0"),
    ];
}
