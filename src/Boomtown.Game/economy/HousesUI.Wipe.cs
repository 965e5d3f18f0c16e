namespace Boomtown.Game;

// The new-game wipe: the one list of every stored key a new game sets back to zero.
public sealed partial class HousesUI
{
    public const int AchievementKeys = 100;

    /// <summary>Zeroes the progress keys in a fixed order. Resources, inventory and sound settings stay.</summary>
    public void clearData()
    {
        var settings = world.Settings;
        foreach (var key in WipedKeys()) settings.SetInt(key, 0);
    }

    /// <summary>The keys the wipe zeroes, in the order it writes them.</summary>
    public IEnumerable<string> WipedKeys()
    {
        for (var i = 0; i < 3; i++) yield return "sputnik_time_" + i;
        for (var i = 0; i < 3; i++) yield return "sputnik_type_" + i;
        yield return "flyTimer";
        yield return "time_casino";
        yield return "buildProgress";
        yield return "gameProgress";
        yield return "bankGold";
        for (var i = 0; i < BuildingCount; i++)
        {
            yield return "indexUpgrade " + i;
            yield return "levelHouse " + i;
            yield return "typeUpgrade " + i;
            yield return "timeUpgrade " + i;
            yield return "crystalUpgrade " + i;
        }
        var names = Data.eventName;
        for (var i = 0; i < BuildingCount; i++)
        {
            var count = i < names.Length ? names[i].Length : 0;
            for (var e = 0; e < count; e++) yield return "Event " + i + "." + e;
        }
        foreach (var key in AchievementKeyList()) yield return key;
    }

    public void clearAchievement()
    {
        foreach (var key in AchievementKeyList()) world.Settings.SetInt(key, 0);
    }

    private static IEnumerable<string> AchievementKeyList()
    {
        for (var k = 0; k < AchievementKeys; k++) yield return "Achivment" + k;
    }
}
