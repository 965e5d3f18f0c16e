using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The rewarded-advert wrapper; no advert is ever loaded until the service is wired in.</summary>
public sealed class Ads : Component
{
    public bool isRewardLoading;
    public int index_ads;
    public MenuItem? menuItem;

    public void loadRewarded()
    {
    }

    public void showRewardVideo()
    {
    }
}
