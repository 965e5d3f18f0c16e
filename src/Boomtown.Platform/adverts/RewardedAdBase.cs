/*
 * Separates the moment of a report from its handling: a subclass calls a Post method, which queues
 * an action, and the event is raised when the queue runs it. C# lets only the declaring class
 * raise an event, so subclasses report through these methods.
 */
namespace Boomtown.Platform;

/// <summary>The report plumbing shared by our advert doubles: every report goes through the main-thread queue.</summary>
public abstract class RewardedAdBase : IRewardedAd
{
    private readonly MainThreadQueue _mainThread;

    protected RewardedAdBase(string adUnitId, MainThreadQueue mainThread)
    {
        this.adUnitId = adUnitId;
        _mainThread = mainThread;
    }

    public string adUnitId { get; }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action<string>? OnAdFailedToShow;
    public event Action<RewardItem>? OnUserEarnedReward;
    public event Action? OnAdClosed;

    public abstract void LoadAd();
    public abstract bool IsLoaded();
    public abstract void Show();

    /// <summary>
    /// Subscribers are looked up when the action runs, not when it is posted; with none, the report
    /// is dropped.
    /// </summary>
    protected void PostLoaded() => _mainThread.Post(() => OnAdLoaded?.Invoke());
    protected void PostFailedToLoad(string error) => _mainThread.Post(() => OnAdFailedToLoad?.Invoke(error));
    protected void PostFailedToShow(string error) => _mainThread.Post(() => OnAdFailedToShow?.Invoke(error));
    protected void PostEarnedReward(RewardItem reward) => _mainThread.Post(() => OnUserEarnedReward?.Invoke(reward));
    protected void PostClosed() => _mainThread.Post(() => OnAdClosed?.Invoke());
}
