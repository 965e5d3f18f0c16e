using System.Globalization;
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Reads of stored progress that can never bring a value outside its valid range into the game: the
/// settings may have been edited or torn outside it, and one bad level or amount would otherwise break
/// every formula that reads it. Garbage reads as the default. Every value play can write reads as it
/// is; a value that had to be mended is named in the log, once per key and run.
/// </summary>
internal static class StoredRead
{
    /// <summary>
    /// An integer kept inside min..max (a value past either end is pulled back to it); a missing or
    /// unreadable value reads as <paramref name="fallback"/>.
    /// </summary>
    public static int Int(World world, string key, int min, int max, int fallback = 0)
    {
        var value = world.Settings.GetInt(key, fallback);
        if (max < min) max = min;
        var read = Math.Clamp(value, min, max);
        if (read != value || (value == fallback && Unreadable(world.Settings, key))) Mended(world, key, read);
        return read;
    }

    /// <summary>One of the values first..last, each meaning something of its own: any other reads as <paramref name="fallback"/>.</summary>
    public static int Choice(World world, string key, int first, int last, int fallback)
    {
        var value = world.Settings.GetInt(key, fallback);
        if (value >= first && value <= last && !(value == fallback && Unreadable(world.Settings, key))) return value;
        Mended(world, key, fallback);
        return fallback;
    }

    /// <summary>An event state; anything that is not one of the four states reads as locked.</summary>
    public static int State(World world, string key)
    {
        var value = world.Settings.GetInt(key, EventState.Locked);
        if (EventState.IsValid(value) && !(value == EventState.Locked && Unreadable(world.Settings, key))) return value;
        Mended(world, key, EventState.Locked);
        return EventState.Locked;
    }

    /// <summary>A flag stored as 0 or <paramref name="on"/>; any other value reads as 0.</summary>
    public static int Flag(World world, string key, int on)
    {
        var value = world.Settings.GetInt(key, 0);
        if (value == on) return on;
        if (value != 0 || Unreadable(world.Settings, key)) Mended(world, key, 0);
        return 0;
    }

    /// <summary>
    /// A resource amount stored as decimal text: below 0 reads as 0, from <paramref name="ceiling"/> on as
    /// the cap, however many digits it has; text that is not a whole number reads as 0.
    /// </summary>
    public static long Amount(World world, string key, long ceiling, long cap)
    {
        var text = world.Settings.GetString(key, "0");
        long read;
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            read = value < 0 ? 0 : value >= ceiling ? cap : value;
            if (read == value) return read;
        }
        else
        {
            // Past 64 bits it is still an amount, only a larger one than any the game holds.
            read = BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var large) && large.Sign > 0 ? cap : 0;
        }
        Mended(world, key, read);
        return read;
    }

    /// <summary>An on/off switch stored as 1 or -1, on when missing or unreadable; any other number is off.</summary>
    public static int Switch(World world, string key)
    {
        var value = world.Settings.GetInt(key, 1);
        if (value == 1 && Unreadable(world.Settings, key)) Mended(world, key, 1);
        if (value is 1 or -1) return value;
        Mended(world, key, -1);
        return -1;
    }

    /// <summary>The key is there but holds no integer (an integer cannot read as both defaults).</summary>
    public static bool Unreadable(IStoredSettings settings, string key) =>
        settings.HasKey(key) && settings.GetInt(key, 0) == 0 && settings.GetInt(key, 1) == 1;

    /// <summary>Names a stored value that no play could have written and what the game reads in its place.</summary>
    public static void Mended(World world, string key, long read)
    {
        var stored = world.Settings.GetString(key, "");
        world.Log.WarnOnce("stored " + key,
            string.Create(CultureInfo.InvariantCulture, $"stored \"{key}\" = \"{Shown(stored)}\" cannot come from play: read as {read}"));
    }

    /// <summary>A damaged value can be any length: the log keeps its start.</summary>
    private static string Shown(string stored) => stored.Length <= 40 ? stored : stored[..40] + "...";
}
