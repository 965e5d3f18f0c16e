using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Rewards.Prizes;

/// <summary>The headless main scene with handles on the prize window, the inventory and the item panel.</summary>
internal sealed class PrizeWorld
{
    public const int Mine = TestContent.Mine;

    public PrizeWorld(MemorySettings? settings = null, Action<gameData>? content = null, bool realContent = false, int built = 6)
    {
        Town = new EconomyWorld(settings ?? EconomyWorld.Town(built), content, realContent: realContent);
        Town.Frames(3);
    }

    public EconomyWorld Town { get; }
    public World World => Town.World;
    public long[] Res => Town.Res;
    public List<string> Sounds => Town.Sounds;
    public prizeUI Prize => Town.Find<prizeUI>();
    public Inventory Items => Town.Find<Inventory>();
    public ItemInfo Panel => Town.Find<ItemInfo>();
    public CameraMove Camera => Town.Scene.cameraMove;
    public bool WindowShown => Prize.window!.activeSelf;

    public void Frame() => Town.Frame();
    public void Frames(int n) => Town.Frames(n);
    public void Advance(double seconds) => Town.Advance(seconds);
    public void Tap(Component widget) => Town.Host.TapWidget(widget.GetComponent<RectTransform>()!);

    /// <summary>Gives the Mine's first event of set 0 this prize set (ids, percents, maxima, minima).</summary>
    public static Action<gameData> MineEvent(int[] ids, int[] percents, int[] max, int[] min) => d =>
    {
        d.eventPrize[Mine][0][0] = ids;
        d.eventPrize[Mine][0][1] = percents;
        d.eventPrize[Mine][0][2] = max;
        d.eventPrize[Mine][0][3] = min;
    };

    /// <summary>Reseeds the world's random numbers so that the next integer draw in 0..99 is <paramref name="roll"/>.</summary>
    public void NextRoll(int roll)
    {
        for (var seed = 0; ; seed++)
        {
            if (new Random(seed).Next(0, 100) != roll) continue;
            World.Random.Reseed(seed);
            return;
        }
    }

    /// <summary>The slots as (id, count) up to the last filled one.</summary>
    public List<(int id, int count)> Stacks()
    {
        var items = Items;
        var list = new List<(int, int)>();
        for (var i = 0; i < items.inventorySize && items.itemIndex[i] != 0; i++) list.Add((items.itemIndex[i], items.itemNumber[i]));
        return list;
    }

    /// <summary>Stores stacks into the first slots before the scene is built.</summary>
    public static MemorySettings WithStacks(params (int id, int count)[] stacks)
    {
        var settings = EconomyWorld.Town(6);
        for (var i = 0; i < stacks.Length; i++)
        {
            settings.SetInt("InventoryIndex" + i, stacks[i].id);
            settings.SetInt("InventoryNumber" + i, stacks[i].count);
        }
        return settings;
    }

    public int FlyingIcons => World.FindObjectsOfType<goToInventory>().Count(g => !g.gameObject.IsDestroyed);
}
