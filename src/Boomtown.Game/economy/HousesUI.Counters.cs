using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The two progress counters as start-up reads them, and what stands in for one that cannot be read.</summary>
public sealed partial class HousesUI
{
    public const string BuildProgressKey = "buildProgress";
    public const string GameProgressKey = "gameProgress";

    public void loadPref()
    {
        var settings = world.Settings;
        buildProgress = StoredRead.Unreadable(settings, BuildProgressKey)
            ? Recounted(BuildProgressKey, PlacedByRecords())
            : StoredRead.Int(world, BuildProgressKey, 0, BuildingCount);
        var lastStep = Math.Max(0, Data.houseNeed.Length - 1);
        gameProgress = StoredRead.Unreadable(settings, GameProgressKey)
            ? Recounted(GameProgressKey, Math.Min(lastStep, StepsReached(buildProgress)))
            : StoredRead.Int(world, GameProgressKey, 0, lastStep);
        listUpgradesHouses = new int[buildProgress];
        for (var i = 0; i < buildProgress; i++)
            listUpgradesHouses[i] = StoredRead.Int(world, "indexUpgrade " + i, 0, House.MaxLevel(i));
    }

    private int Recounted(string key, int count)
    {
        StoredRead.Mended(world, key, count);
        return count;
    }

    /// <summary>
    /// Buildings are placed in building order, and placing one starts its first build, stored at once;
    /// so every building up to the last one stored as built or building has been placed. A counter that
    /// cannot be read is counted again from those records instead of showing an empty town.
    /// </summary>
    private int PlacedByRecords()
    {
        var settings = world.Settings;
        for (var h = BuildingCount - 1; h >= 0; h--)
            if (settings.GetInt("indexUpgrade " + h, 0) >= 1 || settings.GetInt("typeUpgrade " + h, 0) == 2) return h + 1;
        return 0;
    }

    /// <summary>
    /// The story steps taken in a row from the first, by the stored levels of the placed buildings: each
    /// step names a building and the level it reaches, and the steps are taken in their order. A step
    /// that repeats the one before it is a rocket launch, which no level shows: it counts as taken only
    /// once a later step is.
    /// </summary>
    private int StepsReached(int placed)
    {
        var settings = world.Settings;
        var steps = Data.houseNeed;
        var reached = 0;
        for (var k = 1; k < steps.Length; k++)
        {
            var (building, level) = (steps[k][0], steps[k][1]);
            if (building >= placed || settings.GetInt("indexUpgrade " + building, 0) < level) break;
            if (building == steps[k - 1][0] && level == steps[k - 1][1]) continue;
            reached = k;
        }
        return reached;
    }
}
