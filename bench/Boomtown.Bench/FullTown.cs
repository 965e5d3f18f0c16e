using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Bench;

/// <summary>
/// The whole town as a long-time player has it: all 28 buildings at their top level with their money
/// level at the cap and their crystal upgrade bought, the story at its end, every event offered and as
/// many long events running in each building as its limit allows.
/// </summary>
public static class FullTown
{
    /// <summary>Events shorter than this could finish while measuring; they are left idle.</summary>
    private const int LongEventSeconds = 300;

    public static void Seed(IStoredSettings settings)
    {
        var data = Tables();
        settings.SetInt("buildProgress", HousesUI.BuildingCount);
        settings.SetInt("gameProgress", data.houseNeed.Length - 1);
        settings.SetInt("ResourcesStart", 1);
        for (var id = 0; id < 13; id++) settings.SetString("Resources" + id, "500000000");
        for (var h = 0; h < HousesUI.BuildingCount; h++)
        {
            var top = House.MaxLevel(h);
            settings.SetInt("indexUpgrade " + h, top);
            settings.SetInt("levelHouse " + h, House.MoneyLevelsPerTier * top);
            settings.SetInt("crystalUpgrade " + h, 1);
            SeedEvents(settings, data, h, top);
        }
    }

    private static void SeedEvents(IStoredSettings settings, gameData data, int h, int top)
    {
        if (h == 0 || data.eventNeed[h].Length == 0) return;
        var count = data.eventNeed[h][0].Length / 2;
        var limit = data.eventsNumber[h].Length >= top ? data.eventsNumber[h][top - 1] : 0;
        var running = 0;
        for (var e = 0; e < count; e++)
        {
            var isLong = e < data.eventTime[h].Length && data.eventTime[h][e] >= LongEventSeconds;
            var run = isLong && (limit == 0 ? running < 2 : running < limit);
            if (run) running++;
            settings.SetInt("Event " + h + "." + e, run ? EventState.Running : EventState.Unlocked);
        }
    }

    /// <summary>The content tables, read from a store made in a world of its own.</summary>
    public static gameData Tables(Assets? assets = null) =>
        new World(new WorldServices { Assets = assets ?? GameAssets.CreateAll() }).CreateObject("gameData").AddComponent<gameData>();

    /// <summary>The seeded town started and settled, with the panel of <paramref name="openPanel"/> open (none when -1).</summary>
    public static (HeadlessHost host, MainSceneParts scene) Start(IStoredSettings settings, int openPanel, Screen? screen = null)
    {
        var host = new HeadlessHost(new WorldServices { Settings = settings, Assets = GameAssets.CreateAll(), Random = new GameRandom(11), Screen = screen ?? new Screen() });
        var scene = MainScene.Build(host.World);
        host.Frames(5);
        scene.housesUI.PanelAt(openPanel)?.showHidePanel(true);
        host.Frames(5);
        return (host, scene);
    }

    /// <summary>What a player watching the town does: collects every money cycle that has filled.</summary>
    public static void CollectMoney(World world) => CollectMoney(world, new List<SliderHouse>());

    /// <summary>As <see cref="CollectMoney(World)"/>, searching into a list the caller keeps, so the taps add no garbage to what a run counts.</summary>
    public static void CollectMoney(World world, List<SliderHouse> timers)
    {
        world.FindObjectsOfType(timers);
        foreach (var timer in timers)
            if (timer.type == SliderHouseType.MoneyCycle && timer.isPrizeClick) timer.GetPrize(false);
        timers.Clear();
    }
}
