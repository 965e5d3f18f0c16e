namespace Boomtown.Platform;

/// <summary>An advert service for tests: it records what the game asks and reports only when the test says so.</summary>
public sealed class ScriptedAdService : IRewardedAdService
{
    private MainThreadQueue _mainThread = new();
    private IReadOnlyList<string> _testDevices = Array.Empty<string>();

    /// <summary>Every advert created, oldest first.</summary>
    public List<ScriptedAd> Ads { get; } = new();

    public ScriptedAd? Latest => Ads.Count > 0 ? Ads[^1] : null;

    /// <summary>Load requests made over all adverts.</summary>
    public int LoadRequests => Ads.Sum(a => a.LoadRequests);

    public IReadOnlyList<string> TestDeviceIds => _testDevices;

    public void Attach(World world) => _mainThread = world.Services.MainThread;

    public IRewardedAd Create(string adUnitId)
    {
        var ad = new ScriptedAd(adUnitId, _mainThread);
        Ads.Add(ad);
        return ad;
    }

    public void SetTestDeviceIds(IReadOnlyList<string> deviceIds) => _testDevices = deviceIds.ToArray();
}
