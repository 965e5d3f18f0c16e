namespace Boomtown.Platform;

/// <summary>
/// One rewarded-video advert for a unit id. Its reports arrive later, always on the main thread (a
/// service posts them to the world's main-thread queue): loaded or failed to load after
/// <see cref="LoadAd"/>; failed to show, or earned reward and then closed, after <see cref="Show"/>.
/// </summary>
public interface IRewardedAd
{
    string adUnitId { get; }

    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;
    event Action<string>? OnAdFailedToShow;
    event Action<RewardItem>? OnUserEarnedReward;
    event Action? OnAdClosed;

    /// <summary>Requests an advert (a plain request, no targeting).</summary>
    void LoadAd();

    bool IsLoaded();

    void Show();
}
