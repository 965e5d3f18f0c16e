using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Content;

public class TextHelperTests
{
    private readonly gameData _store = new ContentStoreFixture().Store;

    [Theory]
    // plain digits up to 9999, and every negative amount in full
    [InlineData(-5, "-5", "-5")]
    [InlineData(-1000000, "-1000000", "-1000000")]
    [InlineData(0, "0", "0")]
    [InlineData(9999, "9999", "9999")]
    // worked examples
    [InlineData(10000, "10k", "10k")]
    [InlineData(10500, "10.5k", "11k")]
    [InlineData(12345, "12.34k", "13k")]
    [InlineData(99999, "99.99k", "100k")]
    [InlineData(123456, "123.4k", "124k")]
    [InlineData(999999, "999.9k", "1000k")]
    [InlineData(1000000, "1m", "1m")]
    [InlineData(1250000, "1.25m", "2m")]
    [InlineData(1500000, "1.5m", "1.5m")]
    [InlineData(2500000, "2.5m", "2.5m")]
    [InlineData(7000000000, "7B", "7B")]
    [InlineData(999000000000000000, "999q", "999q")]
    // a six-character mantissa is cut to one decimal; a zero tenth then vanishes
    [InlineData(123050, "123k", "124k")]
    // the mantissa is cut in whole hundredths: doubles would print these one hundredth low
    [InlineData(10200, "10.2k", "11k")]
    [InlineData(16900, "16.9k", "17k")]
    [InlineData(1150000, "1.15m", "2m")]
    // the double logarithm of 999999999999999 is 15: the amount falls into the next group
    [InlineData(999999999999999, "0.99q", "1q")]
    [InlineData(1000000000000000, "1q", "1q")]
    // the largest amounts below 10^18 stay in the last group instead of running out of suffixes
    [InlineData(999999999999999999, "999.9q", "1000q")]
    public void Short_notation_of_an_amount(long value, string plain, string whole)
    {
        Assert.Equal(plain, _store.shortNotation(value, false));
        Assert.Equal(whole, _store.shortNotation(value, true));
    }

    [Theory]
    [InlineData(0, "House   ")]
    [InlineData(1, "House   ")]
    [InlineData(3, "Quarry  ")]
    [InlineData(10, "Forest house   II")]
    [InlineData(98, "Observatory  ")]
    [InlineData(104, "Observatory  IV")]
    [InlineData(107, "Teleporter  V")]
    public void A_story_step_reads_as_its_building_two_blanks_and_the_level_numeral(int step, string expected)
    {
        Assert.Equal(expected, _store.needName(step));
    }

    [Fact]
    public void Investing_a_gold_bar_stores_the_new_count_at_once()
    {
        var fixture = new ContentStoreFixture();
        fixture.Settings.SetInt("bankGold", 4);
        // What the Bank's building does when it starts.
        fixture.Store.bankGold = fixture.Settings.GetInt("bankGold");

        Assert.Equal(5, fixture.Store.addBankGold());
        Assert.Equal(5, fixture.Store.bankGold);
        Assert.Equal("5", fixture.Settings.Values["bankGold"]);
    }

    [Fact]
    public void A_new_store_holds_no_gold_and_reads_no_settings()
    {
        var fixture = new ContentStoreFixture();
        Assert.Equal(0, fixture.Store.bankGold);
        Assert.Empty(fixture.Settings.Values);
    }

    [Fact]
    public void Event_icons_come_from_the_building_s_folder_by_event_index()
    {
        var icons = Enumerable.Range(0, 3).Select(e => new Sprite("event 12." + e, [])).ToList();
        var store = new ContentStoreFixture(a => a.RegisterSprites("sprites/event12", () => icons)).Store;

        Assert.Same(icons[2], store.setIconEvent(12, 2));
        Assert.Same(icons[0], store.setIconEvent(12, 0));
    }
}
