/*
 * Builds two single-set books linked by GoldBar, which the first produces and the second spends.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Jewelry factory gold bars and the Bank's gold-bar investment.</summary>
internal static class EventRowsGold
{
    public static EventBook JewelryFactory()
    {
        var b = EventBook.OneSet();
        b.Event("Gold bar", 120, No, Yes).Need(Money, 1000000, Gold, 5).Prize(GoldBar, 100, 1);
        // The escape takes exactly four hex digits, so this is the character U+0445 followed by
        // the digit 2. Each size costs 5 Gold and 120 seconds per bar; only Money per bar rises.
        b.Event("Gold bar \u04452", 240, No, Yes).Need(Money, 10000000, Gold, 10).Prize(GoldBar, 100, 2);
        b.Event("Gold bar \u04453", 360, No, Yes).Need(Money, 20000000, Gold, 15).Prize(GoldBar, 100, 3);
        b.Event("Gold bar \u04454", 480, No, Yes).Need(Money, 30000000, Gold, 20).Prize(GoldBar, 100, 4);
        b.Event("Gold bar \u04455", 600, No, Yes).Need(Money, 50000000, Gold, 25).Prize(GoldBar, 100, 5);
        return b;
    }

    // Investing yields nothing: it raises the Bank's income instead.
    public static EventBook Bank()
    {
        var b = EventBook.OneSet();
        // No Prize call follows, so the four prize lists are stored empty.
        b.Event("Invest: gold bar", 0, No, No).Need(GoldBar, 1);
        return b;
    }
}
