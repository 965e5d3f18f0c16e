/*
 * Pins the text and price tables of the content store: building names, level numerals, resource
 * names and sell prices. Names are compared exactly, including trailing or doubled blanks and
 * letter case, so tidying a name breaks a test. Each test case reads a new store from
 * ContentStoreFixture.
 */
using Boomtown.Game;

namespace Boomtown.Tests.Content;

/// <summary>Building names, level numerals, resource names and sell prices.</summary>
public class NameTableTests
{
    private readonly gameData _store = new ContentStoreFixture().Store;

    [Fact]
    public void Tables_have_one_entry_per_building_level_and_resource()
    {
        Assert.Equal(28, _store.buildNames.Length);
        // Indexed by the level itself, hence eleven entries for ten levels: 0 and 1 show nothing,
        // 2 gives II and 10 gives X.
        Assert.Equal(["", "", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"], _store.indUpgrade);
        Assert.Equal(190, _store.resourceName.Length);
        Assert.Equal(190, _store.resourceSell.Length);
        // The comparison is case-sensitive, so Hammer (35) and hammer (107) count as two names.
        Assert.Equal(190, _store.resourceName.Distinct().Count());
    }

    [Theory]
    [InlineData(0, "House ")]
    [InlineData(1, "Forest house ")]
    [InlineData(2, "Quarry")]
    [InlineData(26, "Institute for Nanotechnology")]
    [InlineData(27, "Teleporter")]
    public void Building_names_keep_their_blanks(int building, string name)
    {
        Assert.Equal(name, _store.buildNames[building]);
    }

    [Theory]
    [InlineData(0, "Money")]
    [InlineData(12, "Crystal")]
    [InlineData(35, "Hammer")]
    [InlineData(59, "Headtorch ")]
    [InlineData(66, "Oxygen tank ")]
    [InlineData(69, "\u0421oncrete ")]
    [InlineData(72, "Dumping truck ")]
    [InlineData(82, "Oil barrel ")]
    [InlineData(107, "hammer")]
    [InlineData(150, "TV rocket ")]
    [InlineData(183, "Lova-lova seeds ")]
    [InlineData(184, "Bluepear  seeds")]
    [InlineData(189, "Bluepear")]
    public void Resource_names_keep_their_unusual_characters(int id, string name)
    {
        Assert.Equal(name, _store.resourceName[id]);
    }

    [Fact]
    public void Concrete_begins_with_the_Cyrillic_capital_Es()
    {
        Assert.Equal('\u0421', _store.resourceName[69][0]);
        // The Cyrillic letter looks like a Latin C, so a name retyped on a Latin keyboard would
        // look right and still differ.
        Assert.NotEqual("Concrete ", _store.resourceName[69]);
    }

    [Fact]
    public void Counted_resources_are_never_sold_and_five_items_are_marked_unsellable()
    {
        Assert.All(_store.resourceSell.Take(13), price => Assert.Equal(0, price));
        // Gathers all ids priced -1, so a sixth marked item fails as surely as a missing one. A
        // price of 0 is a different value: item 36 has it without being marked.
        var marked = Enumerable.Range(0, 190).Where(i => _store.resourceSell[i] == -1).ToArray();
        Assert.Equal([17, 18, 19, 34, 49], marked);
    }

    [Theory]
    [InlineData(13, 5)]
    [InlineData(36, 0)]
    [InlineData(69, 15000)]
    [InlineData(108, 1000000)]
    [InlineData(159, 1000000000)]
    [InlineData(173, 1000000)]
    [InlineData(189, 4000000)]
    public void Sell_prices(int id, int price)
    {
        Assert.Equal(price, _store.resourceSell[id]);
    }
}
