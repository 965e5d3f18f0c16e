using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Keeps a rewarded video requested and loaded, shows it when the player asks for one of the
/// <see cref="AdReward"/> rewards, and pays that reward when the service says it was earned. Every
/// advert object ever made reports to the same handlers.
/// </summary>
public sealed class Ads : Component
{
    public const string UnitKey = "ads_reward_id";
    public const string TestUnitKey = "ads_reward_id_test";
    public const string TestDeviceKey = "ads_test_device";
    public const string DefaultUnit = "boomtown-rewarded";
    public const string DefaultTestUnit = "boomtown-rewarded-test";
    public const string DefaultTestDevice = "boomtown-desktop";

    /// <summary>The first failed load is retried at once; after that the attempts are spaced out, up to this.</summary>
    public const float MaxRetrySeconds = 60f;

    public bool isTest;
    public string RewardID_test = DefaultTestUnit;
    public string RewardID = DefaultUnit;
    public IRewardedAd? rewardedAd;
    public bool isRewardLoading;
    public List<string> deviceIds = new();
    public int index_ads;
    public MenuItem? menuItem;
    public donate? donate;
    public boost_store? boost_store;
    public storeUI? storeUI;
    public string device_1 = DefaultTestDevice;

    private int _failedLoads;

    protected override void OnCreated() => FindPartners();

    private void FindPartners()
    {
        donate ??= FindObjectOfType<donate>(true);
        boost_store ??= FindObjectOfType<boost_store>(true);
        storeUI ??= FindObjectOfType<storeUI>(true);
    }

    protected override void OnStarted()
    {
        var settings = world.Settings;
        RewardID = settings.GetString(UnitKey, DefaultUnit);
        RewardID_test = settings.GetString(TestUnitKey, DefaultTestUnit);
        device_1 = settings.GetString(TestDeviceKey, DefaultTestDevice);
        if (isTest) RewardID = RewardID_test;

        Request();
        deviceIds.Add(device_1);
        world.Services.Ads.SetTestDeviceIds(deviceIds);
        loadRewarded();
    }

    /// <summary>A new advert object for the unit, made current and asked to load.</summary>
    public void loadRewarded() => Request();

    private void Request()
    {
        var ad = world.Services.Ads.Create(RewardID);
        ad.OnAdLoaded += HandleRewardedAdLoaded;
        ad.OnAdFailedToLoad += HandleRewardedAdFailedToLoad;
        ad.OnAdFailedToShow += HandleRewardedAdFailedToShow;
        ad.OnUserEarnedReward += HandleUserEarnedReward;
        ad.OnAdClosed += HandleRewardedAdClosed;
        rewardedAd = ad;
        ad.LoadAd();
    }

    /// <summary>Shows the current advert when it is loaded; otherwise nothing happens.</summary>
    public void showRewardVideo()
    {
        if (rewardedAd is { } ad && ad.IsLoaded()) ad.Show();
    }

    public void click_donate_ship() => Ask(AdReward.DonateShip, null);
    public void click_load_cannon(MenuItem card) => Ask(AdReward.LoadCannon, card);
    public void click_multi_event(MenuItem card) => Ask(AdReward.MultiEvent, card);
    public void click_boost_free() => Ask(AdReward.BoostFree, null);
    public void click_diamond_free() => Ask(AdReward.DiamondFree, null);

    private void Ask(int reward, MenuItem? card)
    {
        index_ads = reward;
        if (card is not null) menuItem = card;
        showRewardVideo();
    }

    public void HandleRewardedAdLoaded()
    {
        _failedLoads = 0;
        isRewardLoading = true;
    }

    public void HandleRewardedAdFailedToLoad(string error)
    {
        _failedLoads++;
        if (_failedLoads <= 1) loadRewarded();
        else StartRoutine(RetryLater(RetryDelay(_failedLoads)));
    }

    /// <summary>5 s after the second failure in a row, doubling up to <see cref="MaxRetrySeconds"/>.</summary>
    internal static float RetryDelay(int failures) => MathF.Min(MaxRetrySeconds, 5f * MathF.Pow(2f, Math.Min(failures - 2, 8)));

    private IEnumerator RetryLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        loadRewarded();
    }

    public void HandleRewardedAdFailedToShow(string error)
    {
        isRewardLoading = false;
        loadRewarded();
    }

    public void HandleRewardedAdClosed()
    {
        isRewardLoading = false;
        loadRewarded();
    }

    public void HandleUserEarnedReward(RewardItem reward)
    {
        System.Diagnostics.Debug.WriteLine("\u0417\u0410\u0413\u0420\u0423\u0417\u041a\u0410 \u0415\u0429\u0401");
        Pay(index_ads);
        isRewardLoading = false;
        loadRewarded();
    }

    private void Pay(int reward)
    {
        FindPartners();
        switch (reward)
        {
            case AdReward.DonateShip:
                donate?.createShip(0);
                break;
            case AdReward.LoadCannon:
                StartRoutine(oplya());
                break;
            case AdReward.MultiEvent:
                // Nothing multiplied (the prize was taken meanwhile): the streak is left as it is.
                if (CardAlive(menuItem) is { } card && card.GetPrize2x())
                    (card.adsMulti ?? FindObjectOfType<adsMulti>())?.clickVariantGet(true);
                break;
            case AdReward.BoostFree:
                boost_store?.clickAdsBoost();
                break;
            case AdReward.DiamondFree:
                storeUI?.clickBuyDiamond(0);
                break;
        }
    }

    /// <summary>The free cannon load lands half a second after the reward.</summary>
    public IEnumerator oplya()
    {
        yield return Wait.Seconds(0.5f);
        load_cannon_ads();
    }

    public void load_cannon_ads() => CardAlive(menuItem)?.load_cannon_ball();

    private static MenuItem? CardAlive(MenuItem? card) =>
        card is { isDestroyed: false } && !card.gameObject.IsDestroyed ? card : null;
}
