namespace Boomtown.Platform;

/// <summary>The rewarded-video advert service: makes adverts and holds the service-wide test-device list.</summary>
public interface IRewardedAdService
{
    IRewardedAd Create(string adUnitId);

    /// <summary>Device ids the network should treat as test devices.</summary>
    void SetTestDeviceIds(IReadOnlyList<string> deviceIds);

    IReadOnlyList<string> TestDeviceIds { get; }

    /// <summary>Called once by the world that uses the service, so reports can reach its main thread.</summary>
    void Attach(World world);
}
