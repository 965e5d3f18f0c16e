using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.WindowTests;

/// <summary>Profiles written before the program starts, and read back after it stopped.</summary>
public static class Profiles
{
    /// <summary>
    /// Enough for the first buildings and their first events: Money, Wood, Stone, Coal, Food and People
    /// (ids 0, 1, 2, 3, 4 and 8). No Diamonds, so no card offers to finish early.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, long> StartingResources = new Dictionary<int, long>
    {
        [0] = 20000, [1] = 500, [2] = 500, [3] = 100, [4] = 100, [8] = 50,
    };

    /// <summary>A new player's profile holding <see cref="StartingResources"/>.</summary>
    public static string NewPlayer(WindowFixture fixture, string name, Action<IStoredSettings>? more = null) =>
        Write(fixture.NewDataFolder(name), settings =>
        {
            Resources(settings);
            more?.Invoke(settings);
        });

    /// <summary>The starting resources and the first house standing, so the build list offers the Forest house.</summary>
    public static string FirstHouseStanding(WindowFixture fixture, string name) => Town(fixture, name, 1);

    /// <summary>
    /// The starting resources and the first <paramref name="buildings"/> buildings of the story standing
    /// at level 1, the story step just past them; <paramref name="more"/> adds what the check starts from.
    /// </summary>
    public static string Town(WindowFixture fixture, string name, int buildings, Action<IStoredSettings>? more = null) =>
        Write(fixture.NewDataFolder(name), settings =>
        {
            Resources(settings);
            settings.SetInt("buildProgress", buildings);
            settings.SetInt("gameProgress", buildings);
            for (var h = 0; h < buildings; h++) settings.SetInt("indexUpgrade " + h.ToString(CultureInfo.InvariantCulture), 1);
            more?.Invoke(settings);
        });

    public static int ReadInt(string folder, string key)
    {
        using var settings = SqliteSettings.OpenProfile(folder);
        return settings.GetInt(key, -1);
    }

    public static string ReadString(string folder, string key, string defaultValue)
    {
        using var settings = SqliteSettings.OpenProfile(folder);
        return settings.GetString(key, defaultValue);
    }

    /// <summary>Stores <see cref="StartingResources"/>.</summary>
    public static void Resources(IStoredSettings settings)
    {
        foreach (var (id, amount) in StartingResources)
            settings.SetString("Resources" + id.ToString(CultureInfo.InvariantCulture), amount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Writes a profile into an existing folder, then closes it so the program finds it at rest.</summary>
    public static string Write(string folder, Action<IStoredSettings> fill)
    {
        using (var settings = SqliteSettings.OpenProfile(folder))
        {
            fill(settings);
            settings.Flush();
        }
        return folder;
    }
}
