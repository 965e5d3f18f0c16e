using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Story;

/// <summary>
/// The real main scene with the real content, headless, over a fresh (or given) settings store;
/// building another on the same settings is a restart.
/// </summary>
internal sealed class StoryWorld
{
    public StoryWorld(MemorySettings? settings = null, bool isNewGame = false)
    {
        Settings = settings ?? new MemorySettings();
        Host = new HeadlessHost(new WorldServices { Settings = Settings, Assets = GameAssets.CreateAll(), Random = new GameRandom(11) });
        Scene = MainScene.Build(World, isNewGame);
        World.FindObjectOfType<AudioController>(true)!.Played += Sounds.Add;
    }

    public MemorySettings Settings { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;
    public MainSceneParts Scene { get; }
    public List<string> Sounds { get; } = new();

    public gameData Data => Scene.gameData;
    public HousesUI Ui => Scene.housesUI;
    public StatusPanel Store => Scene.statusPanel;
    public House House(int h) => Scene.houses.gameObject.GetChild(h).GetComponent<House>()!;
    public housePanel Panel(int h) => Ui.PanelAt(h)!;
    public List<MenuItem> Cards(int h) => Panel(h).Cards.ToList();
    public MenuItem? EventCard(int h, int e) => Cards(h).SingleOrDefault(c => c.indexEvent == e);
    public T Find<T>() where T : Component => World.FindObjectOfType<T>(true)!;
    public int Stored(string key) => Settings.GetInt(key, 0);

    public void Frame() => Host.Frame();
    public void Frames(int n) => Host.Frames(n);
    public void Advance(double seconds) => Host.Advance(seconds);

    public void Tap(Component widget) => Host.TapWidget(widget.GetComponent<RectTransform>()!);

    /// <summary>The scene objects the event rules show growth and satellites on, before the buildings wake.</summary>
    public StoryWorld WithScenery()
    {
        var scenery = World.CreateObject("scenery");
        scenery.AddComponent<forest>();
        scenery.AddComponent<field>();
        scenery.AddComponent<animal>();
        scenery.AddComponent<Sputnik_money>();
        return this;
    }

    /// <summary>Grants what the card asks (the money level need by setting it) and taps its buy button's action.</summary>
    public void Buy(MenuItem card)
    {
        Grant(card);
        card.clickBuy();
    }

    /// <summary>Grants what the card asks, the money level need by setting it.</summary>
    public void Grant(MenuItem card)
    {
        for (var k = 0; k < card.type.Length; k++)
        {
            if (card.type[k] == -1) House(card.indexHouse).levelHome = (int)card.number[k];
            else Store.AddResources((int)card.type[k], card.number[k]);
        }
    }

    /// <summary>Game seconds in coarse frames: the timers step once a second whatever the frame length.</summary>
    public void Seconds(double seconds)
    {
        Host.FrameSeconds = 0.25f;
        Host.Advance(seconds);
    }

    /// <summary>A town already written into the settings: buildings placed at the given levels, the story at a step.</summary>
    public static MemorySettings Town(int built, int progress, Func<int, int>? level = null)
    {
        var settings = new MemorySettings();
        settings.SetInt("buildProgress", built);
        settings.SetInt("gameProgress", progress);
        for (var h = 0; h < built; h++) settings.SetInt("indexUpgrade " + h, level?.Invoke(h) ?? 1);
        return settings;
    }
}
