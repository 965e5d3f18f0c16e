using System.Globalization;
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Reads of stored progress that can never bring a value outside its valid range into the game: the
/// settings may have been edited or torn outside it, and one bad level or amount would otherwise break
/// every formula that reads it. Garbage reads as the default.
/// </summary>
internal static class StoredRead
{
    /// <summary>An integer kept inside min..max (a value past either end is pulled back to it).</summary>
    public static int Int(IStoredSettings settings, string key, int min, int max)
    {
        var value = settings.GetInt(key, 0);
        if (max < min) max = min;
        return Math.Clamp(value, min, max);
    }

    /// <summary>An event state; anything that is not one of the four states reads as locked.</summary>
    public static int State(IStoredSettings settings, string key)
    {
        var value = settings.GetInt(key, EventState.Locked);
        return EventState.IsValid(value) ? value : EventState.Locked;
    }

    /// <summary>A flag stored as 0 or <paramref name="on"/>; any other value reads as 0.</summary>
    public static int Flag(IStoredSettings settings, string key, int on)
    {
        var value = settings.GetInt(key, 0);
        return value == on ? on : 0;
    }

    /// <summary>
    /// A resource amount stored as decimal text: below 0 reads as 0, from 10^18 on as the cap, however
    /// many digits it has; text that is not a whole number reads as 0.
    /// </summary>
    public static long Amount(IStoredSettings settings, string key, long ceiling, long cap)
    {
        var text = settings.GetString(key, "0");
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            return value < 0 ? 0 : value >= ceiling ? cap : value;
        // Past 64 bits it is still an amount, only a larger one than any the game holds.
        return BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var large) && large.Sign > 0 ? cap : 0;
    }
}
