using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Autoplay;

/// <summary>
/// A new game of the real main scene, headless, with the desktop's simulated adverts (they load, show
/// a countdown and pay like the real service), over a fresh settings store and a seeded random.
/// </summary>
public sealed class PlayTown
{
    /// <summary>The longest frame that loses nothing: every timer of the game steps once a second.</summary>
    public const float Second = 1f;

    public PlayTown(int seed = 11, IStoredSettings? settings = null)
    {
        Settings = settings ?? new MemorySettings();
        Adverts = new SimulatedAdService();
        Host = new HeadlessHost(new WorldServices
        {
            Settings = Settings,
            Assets = GameAssets.CreateAll(),
            Random = new GameRandom(seed),
            Ads = Adverts,
        }, Second);
        Scene = MainScene.Build(World);
    }

    public IStoredSettings Settings { get; }
    public SimulatedAdService Adverts { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;
    public MainSceneParts Scene { get; }

    public gameData Data => Scene.gameData;
    public HousesUI Ui => Scene.housesUI;
    public StatusPanel Store => Scene.statusPanel;
    public double Time => World.Clock.time;

    public House House(int h) => Scene.houses.gameObject.GetChild(h).GetComponent<House>()!;

    /// <summary>The panel of a placed building; none before it is placed.</summary>
    public housePanel? Panel(int h) => Ui.PanelAt(h);

    /// <summary>The one component of a kind the scene holds for its whole life (the managers, the windows).</summary>
    public T Find<T>() where T : Component
    {
        if (_found.TryGetValue(typeof(T), out var known) && !known.isDestroyed) return (T)known;
        T found = World.FindObjectOfType<T>(true) ?? throw new InvalidOperationException("The scene has no " + typeof(T).Name);
        _found[typeof(T)] = found;
        return found;
    }

    private readonly Dictionary<Type, Component> _found = new();

    public void Frame() => Host.Frame();

    /// <summary>
    /// An advert would show if asked for now. The game's flag says one has loaded; the advert it holds
    /// may still be loading, and then a tap shows nothing (the player taps again later).
    /// </summary>
    public bool AdvertReady => Find<Ads>() is { isRewardLoading: true, rewardedAd: { } ad } && ad.IsLoaded();
}
