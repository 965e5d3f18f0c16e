using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Bonuses;

/// <summary>
/// The real main scene with the real content over a settings store and a scripted advert service;
/// building another on the same settings is a restart.
/// </summary>
internal sealed class BonusWorld
{
    public const int Casino = 11, Airport = 18, Cannon = 19, Spaceport = 24, Teleporter = 27;

    public BonusWorld(MemorySettings settings)
    {
        Settings = settings;
        Host = new HeadlessHost(new WorldServices { Settings = Settings, Assets = GameAssets.CreateAll(), Random = new GameRandom(5), Ads = Adverts });
        Scene = MainScene.Build(World);
        World.FindObjectOfType<AudioController>(true)!.Played += Sounds.Add;
    }

    public MemorySettings Settings { get; }
    public ScriptedAdService Adverts { get; } = new();
    public HeadlessHost Host { get; }
    public World World => Host.World;
    public MainSceneParts Scene { get; }
    public List<string> Sounds { get; } = new();

    public gameData Data => Scene.gameData;
    public long[] Res => Scene.statusPanel.res;
    public House House(int h) => Scene.houses.gameObject.GetChild(h).GetComponent<House>()!;
    public housePanel Panel(int h) => Scene.housesUI.PanelAt(h)!;
    public MenuItem? EventCard(int h, int e) => Panel(h).Cards.SingleOrDefault(c => c.indexEvent == e && !c.gameObject.IsDestroyed);
    public T Find<T>() where T : class => World.FindObjectOfType<T>(true)!;
    public List<T> All<T>() where T : Component => World.FindObjectsOfType<T>(true).Where(c => !c.gameObject.IsDestroyed).ToList();
    public int Stored(string key) => Settings.GetInt(key, 0);

    public void Frame() => Host.Frame();
    public void Frames(int n) => Host.Frames(n);
    public void Advance(double seconds) => Host.Advance(seconds);

    /// <summary>Runs frames until the condition holds; fails after <paramref name="limitSeconds"/> of game time.</summary>
    public void AdvanceUntil(Func<bool> condition, double limitSeconds)
    {
        var end = World.Clock.time + limitSeconds;
        while (!condition())
        {
            if (World.Clock.time > end) throw new Xunit.Sdk.XunitException("condition not reached in " + limitSeconds + " s");
            Frame();
        }
    }

    /// <summary>A restart: a new scene on the same settings, settled.</summary>
    public BonusWorld Restart() => Started(Settings);

    public static BonusWorld Started(MemorySettings settings)
    {
        var town = new BonusWorld(settings);
        town.Frames(3);
        return town;
    }

    /// <summary>The first <paramref name="built"/> buildings placed at <paramref name="level"/> (the People house at 1), story at the end.</summary>
    public static MemorySettings Town(int built, int level = 1)
    {
        var settings = new MemorySettings();
        settings.SetInt("buildProgress", built);
        settings.SetInt("gameProgress", 107);
        for (var h = 0; h < built; h++) settings.SetInt("indexUpgrade " + h, h == 0 ? 1 : level);
        return settings;
    }
}
