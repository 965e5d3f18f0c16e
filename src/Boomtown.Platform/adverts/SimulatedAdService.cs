namespace Boomtown.Platform;

/// <summary>
/// The desktop build's stand-in for an advert network. A request is loaded after
/// <see cref="LoadDelaySeconds"/> of game time; showing it puts up a full-screen placeholder (dark
/// overlay, "Advert" title, a countdown) on a top-most canvas that swallows all input, and when the
/// countdown ends it reports reward earned, then closed.
/// </summary>
public sealed class SimulatedAdService : IRewardedAdService
{
    private IReadOnlyList<string> _testDevices = Array.Empty<string>();
    private World? _world;

    public float LoadDelaySeconds { get; init; } = 1.5f;
    public int CountdownSeconds { get; init; } = 5;

    public IReadOnlyList<string> TestDeviceIds => _testDevices;

    public void Attach(World world) => _world = world;

    public IRewardedAd Create(string adUnitId) =>
        new SimulatedAd(adUnitId, _world ?? throw new InvalidOperationException("The advert service is not attached to a world"), this);

    public void SetTestDeviceIds(IReadOnlyList<string> deviceIds) => _testDevices = deviceIds.ToArray();
}
