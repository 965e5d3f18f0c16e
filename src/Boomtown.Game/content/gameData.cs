using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The game's one content store: every fixed fact of the town, built once when the store is created
/// and read by index everywhere else. Only <see cref="bankGold"/> changes afterwards. Readers keep
/// references to the inner lists, so nothing here is ever copied or rebuilt after creation.
/// </summary>
public sealed class gameData : Component
{
    public string[] buildNames = [];
    public long[][][] upgradeNeed = [];
    public int[][][] upgradePrize = [];
    public int[][] upgradeTime = [];
    public bool[] housesEventUpdate = [];
    public long[][][][] eventNeed = [];
    public string[][] eventName = [];
    public int[][][][] eventPrize = [];
    public int[][] eventsNumber = [];
    public int[][] eventTime = [];
    public bool[][] eventIsPrize = [];
    public bool[][] eventDoublePrize = [];
    public int[][] houseNeedId = [];
    public int[][] houseNeed = [];
    public string[] indUpgrade = [];
    public IReadOnlyList<Sprite> buildIcon = [];
    public string[] resourceName = [];
    public IReadOnlyList<Sprite> resourceIcons = [];
    public int[] resourceSell = [];
    public int[] crystalNeed = [];
    public int[][] moneyHouse = [];
    public int[] moneyTime = [];
    public int[][] moneyStep = [];
    public int[][] moneyPrice = [];
    public int[][] moneyPriceStep = [];
    public int[][] boxPrize = [];
    public int[][] boxDonatePrize = [];
    public int[][] shipPrize = [];
    public int[][] airplanePrize = [];
    public int[][] sputnikPrize = [];
    public int bankGold;
    public string[] shortNames = ["k", "m", "B", "T", "q"];

    /// <summary>Stored count of gold bars invested in the Bank.</summary>
    public const string BankGoldKey = "bankGold";

    /// <summary>
    /// More gold bars than any play can invest. Bars come from the Jewelry factory, one event at a time,
    /// at best one bar per 120 s of event time; with the fastest event boost (x4) and the largest advert
    /// multiplier (x4) that is one bar in 7.5 s, so this count takes over 20 years of play without a
    /// pause. A stored count above it is damage, and would make the Bank pay millions of times its income.
    /// </summary>
    public const int MostBankGold = 100_000_000;

    protected override void OnCreated()
    {
        resourceIcons = world.Assets.LoadSprites("sprites/menuResources");
        buildIcon = world.Assets.LoadSprites("sprites/buildIcon");
        BuildingRows.Fill(this);
        ResourceRows.Fill(this);
        BuildRows.Fill(this);
        ProductionEventRows.Fill(this);
        MoneyRows.Fill(this);
        PrizeBoxRows.Fill(this);
    }

    /// <summary>
    /// Short amount text: plain digits up to 9999 (and for any negative amount), otherwise the amount
    /// in thousands, millions, ... cut (never rounded) to two decimals, e.g. 12345 gives "12.34k".
    /// The whole-number form rounds a long mantissa up ("13k") and keeps a short one ("1.5m").
    /// </summary>
    public string shortNotation(long value, bool isInteger)
    {
        if (value <= 9999)
            return value.ToString(CultureInfo.InvariantCulture);

        // The group comes from the double logarithm on purpose: an amount just below a power of 1000
        // whose logarithm rounds up shows as "0.99" of the next group. There are only five suffixes;
        // amounts the resource store allows (below 10^18) never need more, larger ones stay in "q".
        var group = Math.Min((int)Math.Log10(value) / 3, shortNames.Length);
        var suffix = shortNames[group - 1];

        // Hundredths of the group unit by integer division: dividing doubles prints some amounts one
        // hundredth low (1150000 would read 1.14m).
        var hundredths = value / Pow10(3 * group - 2);
        var whole = hundredths / 100;
        var fraction = hundredths % 100;
        var text = MantissaText(whole, fraction);

        if (isInteger && text.Length > 3)
            return (whole + (fraction > 0 ? 1 : 0)).ToString(CultureInfo.InvariantCulture) + suffix;
        if (fraction != 0)
        {
            if (text.Length < 6)
                return text + suffix;
            var oneDecimal = MantissaText(whole, fraction / 10 * 10);
            if (oneDecimal.Length < 6)
                return oneDecimal + suffix;
        }
        return whole.ToString(CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>The text of a story step: the building's name, two blanks and the numeral of its level.</summary>
    public string needName(int gameProgressNeed)
    {
        var step = houseNeed[gameProgressNeed];
        return buildNames[step[0]] + "  " + indUpgrade[step[1]];
    }

    public Sprite setIconBuild(int index) => buildIcon[index];

    /// <summary>Icon of event <paramref name="indexEvent"/> of a building; the asset store keeps each folder once loaded.</summary>
    public Sprite setIconEvent(int indexHouse, int indexEvent) =>
        world.Assets.LoadSprites("sprites/event" + indexHouse.ToString(CultureInfo.InvariantCulture))[indexEvent];

    /// <summary>One more gold bar in the Bank, stored at once so a crash cannot lose it.</summary>
    public int addBankGold()
    {
        // A count already at the top stays there, so what is stored is always what the next start reads.
        if (bankGold < MostBankGold) bankGold++;
        world.Settings.SetInt(BankGoldKey, bankGold);
        return bankGold;
    }

    private static long Pow10(int exponent)
    {
        var result = 1L;
        for (var i = 0; i < exponent; i++)
            result *= 10;
        return result;
    }

    /// <summary>A mantissa of whole.fraction (hundredths) without trailing zeros: 12.34, 10.5, 10.</summary>
    private static string MantissaText(long whole, long fraction)
    {
        var digits = whole.ToString(CultureInfo.InvariantCulture);
        if (fraction == 0)
            return digits;
        return fraction % 10 == 0
            ? digits + "." + (fraction / 10).ToString(CultureInfo.InvariantCulture)
            : digits + "." + fraction.ToString("00", CultureInfo.InvariantCulture);
    }
}
