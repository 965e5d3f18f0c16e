/*
 * Counts load and show requests without acting on them and leaves the outcome to the Report
 * methods, which post through the base class. Loaded changes at the call itself, ahead of the
 * queued event.
 */
namespace Boomtown.Platform;

/// <summary>One scripted advert: the test fires its reports; they are handled in the next frame.</summary>
public sealed class ScriptedAd : RewardedAdBase
{
    internal ScriptedAd(string adUnitId, MainThreadQueue mainThread) : base(adUnitId, mainThread) { }

    public int LoadRequests { get; private set; }
    public int ShowRequests { get; private set; }
    public bool Loaded { get; set; }

    public override void LoadAd() => LoadRequests++;
    public override bool IsLoaded() => Loaded;
    public override void Show() => ShowRequests++;

    public void ReportLoaded()
    {
        Loaded = true;
        PostLoaded();
    }

    /// <summary>
    /// Neither failure report touches Loaded, so an advert already marked loaded still reads as
    /// loaded afterwards.
    /// </summary>
    public void ReportFailedToLoad(string error = "no fill") => PostFailedToLoad(error);
    public void ReportFailedToShow(string error = "failed") => PostFailedToShow(error);

    public void ReportEarnedReward()
    {
        Loaded = false;
        PostEarnedReward(new RewardItem("Reward", 1));
    }

    public void ReportClosed()
    {
        Loaded = false;
        PostClosed();
    }
}
