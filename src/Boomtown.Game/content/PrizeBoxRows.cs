namespace Boomtown.Game;

/// <summary>
/// Prize sets no building event owns: the "Box" and "Case" items, the gift ship, the air-raid box and
/// the satellite boxes. Rows are written minimum–maximum as a designer reads them; each table is stored
/// as flat prize sets (ids, percents, maxima, minima).
/// </summary>
internal static partial class PrizeBoxRows
{
    private const int Money = 0, Wood = 1, Stone = 2, Coal = 3, Food = 4, Metal = 5, Petrol = 6, Gold = 7,
        Energy = 9, Diamond = 10, Crystal = 12, Plank = 38, Plastic = 39, Concrete = 69, Boost = 90,
        Kerosene = 119, Case = 164;

    public static void Fill(gameData store)
    {
        store.boxPrize = Sets(BoxSets());
        store.boxDonatePrize = Sets(CaseSets());

        // By ship type; the free ship is type 0 and the only one sailing.
        store.shipPrize = Sets(
        [
            /* 0 */ Box(Prize(Case, 100, 1), Prize(Diamond, 100, 30), Prize(Boost, 100, 1)),
        ]);

        // By the Cannon's level minus one. Petrol of sets 1 and 2 is kept as designed, minimum above maximum.
        store.airplanePrize = Sets(
        [
            /* 0 */ Box(Prize(Money, 100, 1000000, 2000000), Prize(Wood, 80, 20, 30), Prize(Stone, 70, 20, 30), Prize(Coal, 60, 20, 30),
                        Prize(Food, 60, 20, 30), Prize(Metal, 60, 10, 20), Prize(Petrol, 30, 1, 3), Prize(Gold, 10, 1),
                        Prize(Energy, 60, 300, 500), Prize(Plank, 30, 1, 2), Prize(Concrete, 30, 1, 2), Prize(Plastic, 20, 1)),
            /* 1 */ Box(Prize(Money, 100, 5000000, 10000000), Prize(Wood, 80, 20, 30), Prize(Stone, 70, 20, 30), Prize(Coal, 60, 20, 30),
                        Prize(Food, 60, 20, 30), Prize(Metal, 60, 10, 20), Prize(Petrol, 30, 5, 3), Prize(Gold, 10, 1),
                        Prize(Energy, 60, 400, 500), Prize(Plank, 30, 1, 3), Prize(Concrete, 30, 1, 3), Prize(Plastic, 20, 1)),
            /* 2 */ Box(Prize(Money, 100, 10000000, 20000000), Prize(Wood, 80, 20, 30), Prize(Stone, 70, 20, 30), Prize(Coal, 60, 20, 30),
                        Prize(Food, 60, 20, 30), Prize(Metal, 60, 10, 20), Prize(Petrol, 30, 5, 4), Prize(Gold, 10, 1, 2),
                        Prize(Energy, 60, 300, 600), Prize(Plank, 30, 1, 3), Prize(Concrete, 30, 1, 3), Prize(Plastic, 20, 1)),
            /* 3 */ Box(Prize(Money, 100, 2000000, 5000000), Prize(Wood, 80, 20, 30), Prize(Stone, 70, 20, 30), Prize(Coal, 60, 20, 30),
                        Prize(Food, 60, 20, 30), Prize(Metal, 60, 10, 20), Prize(Petrol, 30, 2, 5), Prize(Gold, 10, 1, 2),
                        Prize(Energy, 60, 400, 600), Prize(Plank, 30, 1, 4), Prize(Concrete, 30, 1, 4), Prize(Plastic, 20, 1)),
            /* 4 */ Box(Prize(Money, 100, 100000000, 200000000), Prize(Wood, 80, 30, 50), Prize(Stone, 70, 30, 50), Prize(Coal, 60, 30, 50),
                        Prize(Food, 60, 30, 50), Prize(Metal, 60, 20, 50), Prize(Petrol, 30, 2, 10), Prize(Gold, 10, 2, 3),
                        Prize(Energy, 60, 300, 700), Prize(Plank, 30, 2, 4), Prize(Concrete, 30, 2, 4), Prize(Plastic, 20, 1),
                        Prize(Kerosene, 25, 1)),
        ]);

        // By satellite 0..2.
        store.sputnikPrize = Sets(
        [
            /* 0 */ Box(Prize(Money, 100, 50000000)),
            /* 1 */ Box(Prize(Money, 100, 75000000)),
            /* 2 */ Box(Prize(Money, 100, 100000000)),
        ]);
    }

    private readonly record struct Entry(int Id, int Percent, int Min, int Max);

    /// <summary>An entry paying <paramref name="min"/> to <paramref name="max"/> with the given chance.</summary>
    private static Entry Prize(int id, int percent, int min, int max) => new(id, percent, min, max);

    /// <summary>An entry paying exactly <paramref name="amount"/>.</summary>
    private static Entry Prize(int id, int percent, int amount) => new(id, percent, amount, amount);

    private static Entry[] Box(params Entry[] entries) => entries;

    /// <summary>Set n goes to lists 4n..4n+3: ids, percents, maxima, minima (the maximum comes first).</summary>
    private static int[][] Sets(Entry[][] sets)
    {
        var lists = new int[sets.Length * 4][];
        for (var n = 0; n < sets.Length; n++)
        {
            var set = sets[n];
            lists[4 * n] = Array.ConvertAll(set, e => e.Id);
            lists[4 * n + 1] = Array.ConvertAll(set, e => e.Percent);
            lists[4 * n + 2] = Array.ConvertAll(set, e => e.Max);
            lists[4 * n + 3] = Array.ConvertAll(set, e => e.Min);
        }
        return lists;
    }
}
