using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Economy;

/// <summary>
/// A fresh headless main scene over a settings store, with the test content in place before the first
/// frame; dropping it and building another on the same settings is a restart.
/// </summary>
internal sealed class EconomyWorld
{
    public EconomyWorld(MemorySettings? settings = null, Action<gameData>? content = null, bool isNewGame = false, bool realContent = false,
        Screen? screen = null)
    {
        Settings = settings ?? new MemorySettings();
        var assets = GameAssets.CreateAll();
        if (!assets.Contains("sprites/menuResources"))
            assets.RegisterSprites("sprites/menuResources", () => Enumerable.Range(0, 190).Select(i => new Sprite("r" + i, [])).ToArray());
        if (!assets.Contains("sprites/buildIcon"))
            assets.RegisterSprites("sprites/buildIcon", () => Enumerable.Range(0, 28).Select(i => new Sprite("b" + i, [])).ToArray());
        Host = new HeadlessHost(new WorldServices { Settings = Settings, Assets = assets, Random = new GameRandom(7), Screen = screen ?? new Screen() });
        Scene = MainScene.Build(World, isNewGame);
        if (!realContent) TestContent.Apply(Scene.gameData);
        content?.Invoke(Scene.gameData);
        World.FindObjectOfType<AudioController>()!.Played += Sounds.Add;
    }

    public MemorySettings Settings { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;
    public MainSceneParts Scene { get; }
    public List<string> Sounds { get; } = new();

    public StatusPanel Store => Scene.statusPanel;
    public long[] Res => Store.res;
    public House House(int h) => Scene.houses.gameObject.GetChild(h).GetComponent<House>()!;
    public housePanel Panel(int h) => Scene.housesUI.PanelAt(h)!;
    public List<MenuItem> Cards(int h) => Panel(h).Cards.ToList();
    public MenuItem EventCard(int h, int e) => Cards(h).Single(c => c.indexEvent == e);
    public MenuItem UpgradeCard(int h) => Cards(h).Single(c => c.Kind == MenuItemKind.Upgrade);
    public T Find<T>() where T : Component => World.FindObjectOfType<T>(true)!;

    public List<SliderHouse> Timers(int h) =>
        House(h).TimerParent.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<SliderHouse>()).OfType<SliderHouse>().ToList();

    public SliderHouse Timer(int h, int type) => Timers(h).Single(t => t.type == type);

    public void Frame() => Host.Frame();
    public void Frames(int n) => Host.Frames(n);
    public void Advance(double seconds) => Host.Advance(seconds);

    public int Stored(string key) => Settings.GetInt(key, 0);

    /// <summary>
    /// Six buildings placed at level 1 (the Mine at <paramref name="mineLevel"/>), 1000 Wood, started and
    /// settled: the buildings have made their cards and timers.
    /// </summary>
    public static EconomyWorld SixBuildings(int mineLevel = 1, Action<MemorySettings>? stored = null, Action<gameData>? content = null)
    {
        var settings = Town(6, h => h == TestContent.Mine ? mineLevel : 1, money: 0);
        settings.SetString("Resources1", "1000");
        stored?.Invoke(settings);
        var town = new EconomyWorld(settings, content);
        town.Frames(3);
        return town;
    }

    /// <summary>Writes a town into the settings: buildings placed with their levels and, optionally, money.</summary>
    public static MemorySettings Town(int built, Func<int, int>? level = null, long money = 0)
    {
        var settings = new MemorySettings();
        settings.SetInt("buildProgress", built);
        settings.SetInt("gameProgress", built);
        for (var h = 0; h < built; h++) settings.SetInt("indexUpgrade " + h, level?.Invoke(h) ?? 1);
        settings.SetString("Resources0", money.ToString());
        return settings;
    }
}
