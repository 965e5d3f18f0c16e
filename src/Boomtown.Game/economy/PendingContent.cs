/*
 * Gives the game data store number formatting, upgrade-need texts, icon lookup and a saved gold
 * counter as extension methods. Both icon lookups answer null for an index outside their list, so
 * callers must cope with a missing sprite.
 */
using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Game;

// Stand-ins for the content store's helpers until its own land; the store's instance methods win over these.
internal static class PendingContent
{
    public static string shortNotation(this gameData store, long value, bool isInteger)
    {
        // Negative numbers and zero leave here too, so the logarithm below only sees values of
        // 10000 or more.
        if (value <= 9999) return value.ToString(CultureInfo.InvariantCulture);
        var d = (double)value;
        var g = (int)Math.Log10(d) / 3;
        var suffix = store.shortNames[Math.Clamp(g - 1, 0, store.shortNames.Length - 1)];
        // Cuts to two decimals without rounding up: 12999 has g = 1 and gives 12.99.
        var c = (float)(int)(d / Math.Pow(10, 3 * g) * 100) / 100f;
        string T(float x) => x.ToString("G7", CultureInfo.InvariantCulture);
        if (isInteger && T(c).Length > 3) return ((long)Math.Ceiling(c)).ToString(CultureInfo.InvariantCulture) + suffix;
        if (c % 1 != 0)
        {
            // Keeps at most five characters: 12.34 passes, while 123.45 has six and is cut to
            // 123.4 below.
            if (T(c).Length < 6) return T(c) + suffix;
            var c1 = (int)(c * 10f) / 10f;
            if (T(c1).Length < 6) return T(c1) + suffix;
        }
        return ((long)c).ToString(CultureInfo.InvariantCulture) + suffix;
    }

    public static string needName(this gameData store, int step) =>
        store.buildNames[store.houseNeed[step][0]] + "  " + store.indUpgrade[store.houseNeed[step][1]];

    public static Sprite? setIconBuild(this gameData store, int index) =>
        index >= 0 && index < store.buildIcon.Count ? store.buildIcon[index] : null;

    public static Sprite? setIconEvent(this gameData store, int house, int ev)
    {
        var path = "sprites/event" + house;
        if (!store.world.Assets.Contains(path)) return null;
        var set = store.world.Assets.LoadSprites(path);
        return ev >= 0 && ev < set.Count ? set[ev] : null;
    }

    public static int addBankGold(this gameData store)
    {
        // Saved on every call, so the stored count matches the one in memory.
        store.bankGold++;
        store.world.Settings.SetInt("bankGold", store.bankGold);
        return store.bankGold;
    }
}
