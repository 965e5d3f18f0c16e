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

    public void click_donate_ship()
    {
        index_ads = AdReward.DonateShip;
        showRewardVideo();
    }

    public void click_boost_free()
    {
        index_ads = AdReward.BoostFree;
        showRewardVideo();
    }

    public void click_diamond_free()
    {
        index_ads = AdReward.DiamondFree;
        showRewardVideo();
    }
}
