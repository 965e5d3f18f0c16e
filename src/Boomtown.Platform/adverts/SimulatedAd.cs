/*
 * Moves through three flags: LoadAd sets _loading, LoadSteps swaps it for _loaded after the delay,
 * and Show trades _loaded for _showing until ShowSteps ends. Both timed sequences run as routines
 * on an AdDriver, and their outcomes go out as posted reports.
 */
namespace Boomtown.Platform;

/// <summary>One simulated advert; its timing runs on a hidden driver object in the world.</summary>
public sealed class SimulatedAd : RewardedAdBase
{
    private readonly World _world;
    private readonly SimulatedAdService _service;
    private bool _loaded;
    private bool _loading;
    private bool _showing;

    internal SimulatedAd(string adUnitId, World world, SimulatedAdService service)
        : base(adUnitId, world.Services.MainThread)
    {
        _world = world;
        _service = service;
    }

    public override void LoadAd()
    {
        // A repeated request is dropped without a report of its own; while an advert shows,
        // _loaded is already false, so the next one can load.
        if (_loading || _loaded) return;
        _loading = true;
        Driver().StartRoutine(LoadSteps());
    }

    public override bool IsLoaded() => _loaded;

    public override void Show()
    {
        if (!_loaded || _showing)
        {
            PostFailedToShow(_showing ? "already showing" : "not loaded");
            return;
        }
        _loaded = false;
        _showing = true;
        var overlay = AdOverlay.Build(_world, _service.CountdownSeconds);
        Driver().StartRoutine(ShowSteps(overlay));
    }

    private System.Collections.IEnumerator LoadSteps()
    {
        yield return Wait.Seconds(_service.LoadDelaySeconds);
        _loading = false;
        _loaded = true;
        PostLoaded();
    }

    private System.Collections.IEnumerator ShowSteps(AdOverlay overlay)
    {
        // A count of 5 shows 5, 4, 3, 2, 1 for a second each; zero or less goes straight to the
        // reward.
        for (var left = _service.CountdownSeconds; left > 0; left--)
        {
            overlay.SetSecondsLeft(left);
            yield return Wait.Seconds(1f);
        }
        _world.Destroy(overlay.gameObject);
        _showing = false;
        PostEarnedReward(new RewardItem("Reward", 1));
        PostClosed();
    }

    private AdDriver Driver()
    {
        // An existing driver is reused, so adverts in one world share it.
        var existing = _world.FindObjectOfType<AdDriver>();
        if (existing is not null) return existing;
        return _world.CreateObject("AdvertDriver").AddComponent<AdDriver>();
    }
}
