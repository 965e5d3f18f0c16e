using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Content;

/// <summary>A content store built the way the game builds it, in a fresh world.</summary>
internal static class ProductionEventStore
{
    public static gameData Create() => Create(GameAssets.CreateAll());

    public static gameData Create(Assets assets)
    {
        // The resource and building icon folders are drawn elsewhere; until they exist, plain
        // stand-ins let the store's creation step run.
        if (!assets.Contains("sprites/menuResources"))
            assets.RegisterSprites("sprites/menuResources", () => StandIns(190));
        if (!assets.Contains("sprites/buildIcon"))
            assets.RegisterSprites("sprites/buildIcon", () => StandIns(28));
        var w = new World(new WorldServices { Assets = assets });
        return w.CreateObject("gameData").AddComponent<gameData>();
    }

    private static IReadOnlyList<Sprite> StandIns(int count) =>
        Enumerable.Range(0, count).Select(i => new Sprite("stand-in " + i, [])).ToList();

    /// <summary>Events of each building in the tables, by building index.</summary>
    public static int[] EventCounts =>
        [0, 19, 8, 68, 75, 1, 15, 19, 1, 1, 1, 2, 5, 32, 1, 1, 1, 0, 1, 1, 0, 0, 5, 1, 8, 8, 1, 1];

    /// <summary>Buildings whose events unlock one by one in a single set.</summary>
    public static int[] OneSetBuildings => [1, 2, 3, 4, 6, 7, 12, 13, 22, 23, 24, 25, 26, 27];

    public static IEnumerable<(int h, int s, int e)> AllEvents(gameData store)
    {
        for (var h = 0; h < 28; h++)
            for (var s = 0; s < store.eventNeed[h].Length; s++)
                for (var e = 0; e < store.eventNeed[h][s].Length / 2; e++)
                    yield return (h, s, e);
    }
}
