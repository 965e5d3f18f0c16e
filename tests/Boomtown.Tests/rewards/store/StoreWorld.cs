/*
 * Creates a town over in-memory settings and gives store tests a single object through which to
 * reach its parts. The constructor sets the advert flag and then runs two frames; after that,
 * tests step time with the frame methods and read results back. The component properties search
 * the scene again on each access, so they follow objects that come and go.
 */
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Rewards.Store;

/// <summary>The real main scene, started, with handles on the store, the gift ship and the boosts.</summary>
internal sealed class StoreWorld
{
    public StoreWorld(MemorySettings? settings = null, bool isNewGame = false, bool advertLoaded = false, bool realContent = false)
    {
        Settings = settings ?? new MemorySettings();
        Town = new EconomyWorld(Settings, isNewGame: isNewGame, realContent: realContent);
        // Set ahead of the two frames, so code running in them already sees the chosen advert
        // state.
        Ads.isRewardLoading = advertLoaded;
        Town.Frames(2);
    }

    public MemorySettings Settings { get; }
    public EconomyWorld Town { get; }
    public World World => Town.World;
    public List<string> Sounds => Town.Sounds;
    public long[] Res => Town.Res;

    public storeUI Store => Town.Find<storeUI>();
    public boost_store Boosts => Town.Find<boost_store>();
    public boostUI Running => Town.Find<boostUI>();
    public donate Donate => Town.Find<donate>();
    public Ads Ads => Town.Find<Ads>();
    public storeButton Button => Town.Find<storeButton>();
    public heliport Heliport => Town.Find<heliport>();

    /// <summary>
    /// OfType also drops the nulls left by children without a donate_ship.
    /// </summary>
    public List<donate_ship> Ships => Donate.gameObject.Children.Where(c => !c.IsDestroyed)
        .Select(c => c.GetComponent<donate_ship>()).OfType<donate_ship>().ToList();

    public GameObject Row(int item) => Boosts.boostMenu!.GetChild(item);
    public bool Shown(GameObject row, int child) => row.GetChild(child).activeSelf;
    public bool AttentionShown => Button.img_attention!.activeSelf;

    public void Frame() => Town.Frame();
    public void Frames(int n) => Town.Frames(n);
    public void Advance(double seconds) => Town.Advance(seconds);
    /// <summary>
    /// Reads the settings rather than a component, so it shows what has been saved.
    /// </summary>
    public int Stored(string key, int fallback = 0) => Settings.GetInt(key, fallback);
}
