/*
 * Pins the contents of five prize tables held by a gameData store. A table is flat: set n owns
 * four consecutive lists, 4n for ids, 4n+1 for percents, 4n+2 for maxima and 4n+3 for minima, and
 * position i across those lists is one prize. Tests name a table by a short string, Table resolves
 * it to the store field, and Entry and Entries turn the flat layout into tuples with the minimum
 * before the maximum. The shape and range tests walk every set, while the inline rows sample
 * single entries and whole id lists.
 */
using Boomtown.Game;

namespace Boomtown.Tests.Content;

public class PrizeBoxTableTests
{
    /// <summary>
    /// Resource ids compared directly with the id lists, so they must match the store's numbering.
    /// Ids without a constant here, such as 38 and 39, appear as plain numbers in the rows below.
    /// </summary>
    private const int Money = 0, Wood = 1, Stone = 2, Coal = 3, Food = 4, Metal = 5, Petrol = 6, Gold = 7,
        Energy = 9, Diamond = 10, Crystal = 12, Concrete = 69, Boost = 90, Kerosene = 119, Case = 164;

    /// <summary>
    /// xUnit constructs the class anew for each case, so every inline row runs against a store
    /// created for it.
    /// </summary>
    private readonly gameData _store = MoneyAndPrizeStore.Create();

    /// <summary>
    /// Inline data can carry only compile-time constants, so rows pass a name and the array is
    /// looked up here. An unknown name throws, which makes a misspelt row fail at once.
    /// </summary>
    private int[][] Table(string name) => name switch
    {
        "box" => _store.boxPrize,
        "case" => _store.boxDonatePrize,
        "ship" => _store.shipPrize,
        "airplane" => _store.airplanePrize,
        "sputnik" => _store.sputnikPrize,
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>Entry i of set n as a designer writes it: id, percent, minimum, maximum.</summary>
    private static (int id, int percent, int min, int max) Entry(int[][] table, int n, int i) =>
        (table[4 * n][i], table[4 * n + 1][i], table[4 * n + 3][i], table[4 * n + 2][i]);

    /// <summary>
    /// Yields entries lazily in set order, then list order; the test with the literal list of
    /// reversed ranges depends on that order.
    /// </summary>
    private static IEnumerable<(int set, int id, int percent, int min, int max)> Entries(int[][] table)
    {
        // 116 lists give 29 sets, n = 0 to 28.
        for (var n = 0; n < table.Length / 4; n++)
            for (var i = 0; i < table[4 * n].Length; i++)
            {
                var e = Entry(table, n, i);
                yield return (n, e.id, e.percent, e.min, e.max);
            }
    }

    /// <summary>
    /// Table name, total number of lists, entries per set. A 0 in the last column means that sets
    /// vary in size and only non-emptiness is required; sputnik's 12 lists are three sets of one
    /// entry.
    /// </summary>
    public static TheoryData<string, int, int> Shapes => new()
    {
        { "box", 116, 0 },
        { "case", 116, 0 },
        { "ship", 4, 3 },
        { "airplane", 20, 0 },
        { "sputnik", 12, 1 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_set_is_four_parallel_non_empty_lists(string name, int lists, int entriesPerSet)
    {
        var table = Table(name);
        Assert.Equal(lists, table.Length);
        for (var n = 0; n < lists / 4; n++)
        {
            var count = table[4 * n].Length;
            Assert.True(count > 0, $"{name} set {n} is empty");
            if (entriesPerSet > 0) Assert.Equal(entriesPerSet, count);
            for (var k = 1; k < 4; k++)
                Assert.Equal(count, table[4 * n + k].Length);
        }
        // Runs after the length checks, because Entries takes its count from the id list and
        // indexes the other three with it.
        foreach (var e in Entries(table))
        {
            Assert.InRange(e.id, 0, 189);
            Assert.InRange(e.percent, 0, 100);
            Assert.True(e.min > 0 && e.max > 0, $"{name} set {e.set}: amounts {e.min}-{e.max}");
        }
    }

    /// <summary>
    /// Set 0 gives Wood 2 to 5 and Stone 1 to 5. The minima differ from the maxima, so swapping the
    /// two lists would show.
    /// </summary>
    [Fact]
    public void Maxima_are_stored_before_minima()
    {
        Assert.Equal([Wood, Stone], _store.boxPrize[0]);
        Assert.Equal([100, 100], _store.boxPrize[1]);
        Assert.Equal([5, 5], _store.boxPrize[2]);
        Assert.Equal([2, 1], _store.boxPrize[3]);
    }

    /// <summary>
    /// The expected list is exact: an added, missing or reordered reversal fails. In case set 11,
    /// list 46 holds the Wood maximum 15 and list 47 the minimum 20.
    /// </summary>
    [Fact]
    public void Only_the_designed_ranges_run_from_a_larger_minimum_to_a_smaller_maximum()
    {
        var reversed = new[] { "box", "case", "ship", "airplane", "sputnik" }
            .SelectMany(name => Entries(Table(name)).Where(e => e.min > e.max).Select(e => (name, e.set, e.id, e.min, e.max)))
            .ToList();
        Assert.Equal(
        [
            ("case", 11, Wood, 20, 15), ("case", 13, Wood, 25, 20), ("case", 14, Wood, 25, 20),
            ("case", 24, Wood, 50, 40), ("case", 27, Wood, 75, 50), ("case", 28, Wood, 75, 50),
            ("airplane", 1, Petrol, 5, 3), ("airplane", 2, Petrol, 5, 4),
        ], reversed);
    }

    /// <summary>
    /// For box set 28, entry 7, the tuple comes from lists 112, 113, 115 and 114, in that order.
    /// </summary>
    [Theory]
    // table, set, entry, id, percent, min, max
    [InlineData("box", 0, 1, Stone, 100, 1, 5)]
    [InlineData("box", 2, 0, Money, 100, 2, 5)]
    [InlineData("box", 6, 3, Metal, 20, 1, 1)]
    [InlineData("box", 8, 3, Food, 50, 5, 7)]
    [InlineData("box", 9, 3, Coal, 100, 2, 5)]
    [InlineData("box", 12, 6, Petrol, 50, 1, 1)]
    [InlineData("box", 23, 6, Petrol, 100, 1, 2)]
    [InlineData("box", 25, 0, Money, 100, 1000000, 10000000)]
    [InlineData("box", 28, 7, Gold, 20, 1, 5)]
    [InlineData("case", 0, 3, Coal, 50, 10, 10)]
    [InlineData("case", 7, 3, Food, 100, 10, 10)]
    [InlineData("case", 11, 6, Energy, 100, 100, 100)]
    [InlineData("case", 13, 4, Food, 100, 10, 20)]
    [InlineData("case", 24, 7, Gold, 80, 5, 5)]
    [InlineData("case", 28, 0, Money, 100, 1000000000, 1000000000)]
    [InlineData("case", 28, 9, Crystal, 100, 5, 5)]
    [InlineData("ship", 0, 0, Case, 100, 1, 1)]
    [InlineData("ship", 0, 1, Diamond, 100, 30, 30)]
    [InlineData("ship", 0, 2, Boost, 100, 1, 1)]
    [InlineData("airplane", 0, 10, Concrete, 30, 1, 2)]
    [InlineData("airplane", 2, 0, Money, 100, 10000000, 20000000)]
    [InlineData("airplane", 3, 0, Money, 100, 2000000, 5000000)]
    [InlineData("airplane", 3, 8, Energy, 60, 400, 600)]
    [InlineData("airplane", 4, 12, Kerosene, 25, 1, 1)]
    [InlineData("sputnik", 0, 0, Money, 100, 50000000, 50000000)]
    [InlineData("sputnik", 1, 0, Money, 100, 75000000, 75000000)]
    [InlineData("sputnik", 2, 0, Money, 100, 100000000, 100000000)]
    public void Entries_read_as_designed(string name, int set, int entry, int id, int percent, int min, int max) =>
        Assert.Equal((id, percent, min, max), Entry(Table(name), set, entry));

    /// <summary>
    /// Fixes order as well as membership, since the entry numbers in the sampled rows depend on it.
    /// Airplane set 4 is list 16, with Kerosene at index 12.
    /// </summary>
    [Theory]
    [InlineData("box", 0, new[] { Wood, Stone })]
    [InlineData("box", 11, new[] { Money, Wood, Stone, Coal, Food, Metal })]
    [InlineData("box", 28, new[] { Money, Wood, Stone, Coal, Food, Metal, Petrol, Gold })]
    [InlineData("case", 7, new[] { Money, Wood, Stone, Food, Metal })]
    [InlineData("case", 28, new[] { Money, Wood, Stone, Coal, Food, Metal, Petrol, Gold, Energy, Crystal })]
    [InlineData("airplane", 0, new[] { Money, Wood, Stone, Coal, Food, Metal, Petrol, Gold, Energy, 38, Concrete, 39 })]
    [InlineData("airplane", 4, new[] { Money, Wood, Stone, Coal, Food, Metal, Petrol, Gold, Energy, 38, Concrete, 39, Kerosene })]
    public void Sets_hold_their_resources_in_order(string name, int set, int[] ids) =>
        Assert.Equal(ids, Table(name)[4 * set]);

    [Theory]
    [InlineData(Crystal, "case", 28)]
    [InlineData(Kerosene, "airplane", 4)]
    public void Rare_prizes_come_from_one_set_only(int id, string name, int set)
    {
        // Searches all five tables, so a second entry with the same id fails even when it sits in
        // the same set.
        var holders = new[] { "box", "case", "ship", "airplane", "sputnik" }
            .SelectMany(t => Entries(Table(t)).Where(e => e.id == id).Select(e => (t, e.set)));
        Assert.Equal([(name, set)], holders);
    }

    [Fact]
    public void Each_store_gets_its_own_prize_lists()
    {
        // Shared inner arrays would let a write through one store show up in another; equal values
        // with different references rule that out.
        var other = MoneyAndPrizeStore.Create();
        Assert.NotSame(_store.boxPrize[0], other.boxPrize[0]);
        Assert.NotSame(_store.boxDonatePrize[0], other.boxDonatePrize[0]);
        Assert.Equal(_store.boxPrize[0], other.boxPrize[0]);
    }
}
