using System.Globalization;

namespace Boomtown.Game;

// The card's timer view, fast completion, finished view and collection.
public sealed partial class MenuItem
{
    public const int CannonLoadSeconds = 120;

    /// <summary>A finished result waits on this card; a collection either way clears it.</summary>
    private bool _prizeWaiting;

    /// <summary>This card shows the advert multiplier offer (only one card at a time may).</summary>
    private bool _offering;

    /// <summary>Switches to the timer view and creates the task timer at <paramref name="value"/> elapsed seconds.</summary>
    public void startTimer(int value)
    {
        ShowWait(null);   // an advert-paid start skips the readiness check that would take the hint down
        btn_buy?.gameObject.SetActive(false);
        _need?.SetActive(false);
        _timer?.SetActive(true);
        checkShowFastComplete();
        if (isTimer || house is null) return;
        if (indexEvent < 0 && indexUpgrade == 0) house.gameObject.SetActive(true);
        var timer = world.Instantiate("menu/sliderHouse", house.TimerParent).GetComponent<SliderHouse>();
        sliderHouse = timer;
        timer?.setData(indexEvent >= 0 ? SliderHouseType.Event : SliderHouseType.Build, house, this);
        if (indexEvent < 0) house.createParticleBuilding();
        isTimer = true;
        if (timer is not null) timer.timeProcess = value;
        if (sliderProgress is not null) sliderProgress.value = value;
    }

    /// <summary>Brings back a running or finished task from the stored settings.</summary>
    public void checkLaunchedTimer()
    {
        var h = indexHouse;
        if (indexEvent < 0)
        {
            itemType = StoredRead.Flag(world, "typeUpgrade " + h, 2);
            if (itemType != 2) return;
            itemTime = StoredRead.Int(world, "timeUpgrade " + h, 0, Data.upgradeTime[h][indexUpgrade] + boostUI.FastestStep - 1);
            startTimer(itemTime);
            return;
        }
        itemType = StoredRead.State(world, "Event " + h + "." + indexEvent);
        var total = Data.eventTime[h][indexEvent];
        if (itemType == EventState.Finished)
        {
            System.Diagnostics.Debug.WriteLine("LOADING: " + itemTime.ToString(CultureInfo.InvariantCulture));
            itemTime = total;
            startTimer(itemTime);
        }
        else if (itemType == EventState.Running)
        {
            itemTime = StoredRead.Int(world, "EventTime " + h + "." + indexEvent, 0, total + boostUI.FastestStep - 1);
            startTimer(itemTime);
        }
    }

    public void setMaxValue(int max)
    {
        maxValue = max;
        if (sliderProgress is not null)
        {
            sliderProgress.maxValue = max;
            sliderProgress.value = 0;
        }
        if (timerText is not null) timerText.text = formateTime(max);
    }

    public void AddTime(int newTime)
    {
        if (sliderProgress is not null) sliderProgress.value = newTime;
        var left = maxValue - newTime;
        if (left <= 0) TimerComplete();
        else if (timerText is not null) timerText.text = formateTime(left);
        if (indexEvent < 0) world.Settings.SetInt("timeUpgrade " + indexHouse, newTime);
        controllFastCompleteDiamon(newTime);
    }

    /// <summary>Diamonds asked to finish now: by the share of time left and the length of the task.</summary>
    public void controllFastCompleteDiamon(float newTime)
    {
        var price = FastPrice(maxValue, newTime);
        if (price == diamond_fast) return;
        diamond_fast = price;
        if (txt_diamon_fast_number is not null) txt_diamon_fast_number.text = price.ToString(CultureInfo.InvariantCulture);
    }

    internal static int FastPrice(int total, float elapsed)
    {
        var percent = total > 0 ? (int)((total - elapsed) / total * 100f) : 0;
        var bases = total switch
        {
            < 300 => 1,
            < 600 => 2,
            < 900 => 3,
            < 1200 => 4,
            < 1500 => 5,
            _ => 6,
        };
        return percent switch
        {
            >= 76 => bases * 50,
            >= 51 => bases * 40,
            >= 26 => bases * 25,
            >= 1 => bases * 10,
            _ => StartFastPrice,
        };
    }

    public void checkShowFastComplete() =>
        btn_fastComplete?.gameObject.SetActive(res.Length > 10 && res[10] >= StartFastPrice);

    /// <summary>The finished view: the prize button, or the advert offer when one may be shown.</summary>
    public void TimerComplete()
    {
        if (!isTimer) return;
        btn_fastComplete?.gameObject.SetActive(false);
        if (timerText is not null) timerText.text = "Finished";
        isTimer = false;
        if (indexEvent >= 0)
        {
            _prizeWaiting = true;
            if (Data.eventDoublePrize[indexHouse][indexEvent])
            {
                if (adsMulti is { isShow: false, index: >= 2 } && ads is { isRewardLoading: true })
                {
                    indexMultiAds = adsMulti.multiplier;
                    btn_getPrize_double?.SetActive(true);
                    if (txt_getPrize_double_index is not null) txt_getPrize_double_index.text = indexMultiAds.ToString(CultureInfo.InvariantCulture) + "x";
                    adsMulti.isShow = true;
                    _offering = true;
                    return;
                }
                if (ads is { isRewardLoading: false }) ads.loadRewarded();
            }
            btn_getPrize?.gameObject.SetActive(true);
            return;
        }
        world.Destroy(gameObject);
        housePanel?.showHidePanel(false);
    }

    /// <summary>Pays the price in Diamonds and completes the task at once; silent when the Diamonds are short.</summary>
    public void FastComplete()
    {
        if (sliderHouse is null || statusPanel is null) return;
        if (!statusPanel.AddResources(10, -diamond_fast)) return;
        if (indexEvent < 0) housePanel?.showHidePanel(false);
        sliderHouse.fastComplete();
        fast();
    }

    public void fast()
    {
        if (sliderProgress is not null && sliderHouse is not null) sliderProgress.value = sliderHouse.time;
    }

    public void clickGetPrize() => sliderHouse?.GetPrize(true);

    /// <summary>Back to the idle view after the timer has collected the prize.</summary>
    public void GetPrize(bool isSliderHouse)
    {
        audioController?.CreateSound("click");
        ShowIdle();
        housePanel?.checkAllResources();
        adsMulti?.addIndex();
        if (indexMultiAds >= 1 && adsMulti is not null) adsMulti.isShow = false;
    }

    private void ShowIdle()
    {
        _prizeWaiting = false;
        _offering = false;
        btn_buy?.gameObject.SetActive(true);
        _need?.SetActive(true);
        btn_getPrize?.gameObject.SetActive(false);
        btn_getPrize_double?.SetActive(false);
        btn_fastComplete?.gameObject.SetActive(false);
        _timer?.SetActive(false);
        if (sliderProgress is not null) sliderProgress.value = 0;
    }

    /// <summary>
    /// Collection with the advert multiplier, once the advert has paid; false, paying nothing, when the
    /// result is no longer waiting (it was taken from the timer above the building meanwhile).
    /// </summary>
    public bool GetPrize2x()
    {
        if (!_prizeWaiting || sliderHouse is not { gameObject.IsDestroyed: false }) return false;
        audioController?.CreateSound("click");
        ShowIdle();
        var h = indexHouse;
        var e = indexEvent;
        if (house is not null && e >= 0 && e < house.EventCount) house.progressEvents[e] = EventState.Unlocked;
        world.Settings.SetInt("Event " + h + "." + e, EventState.Unlocked);
        itemType = EventState.Unlocked;
        itemTime = 0;
        housePanel?.addNumberEvents(false);
        if (sliderHouse is not null)
        {
            sliderHouse.isPrizeClick = false;
            sliderHouse.clickGetEvent();
            world.Destroy(sliderHouse.gameObject);
        }
        FindObjectOfType<prizeUI>()?.SetPrize(h, indexUpgrade, e, indexMultiAds);
        housePanel?.checkAllResources();
        return true;
    }

    public void load_cannon_ball()
    {
        startTimer(CannonLoadSeconds);
        sliderHouse?.fastComplete();
    }

    public void click_free_button()
    {
        audioController?.CreateSound("click");
        if (ads is null) return;
        ads.index_ads = AdReward.LoadCannon;
        ads.menuItem = this;
        ads.showRewardVideo();
    }

    public void click_multi_event()
    {
        if (ads is null) return;
        ads.index_ads = AdReward.MultiEvent;
        ads.menuItem = this;
        ads.showRewardVideo();
    }

    /// <summary>The answer to the offer; a decline leaves the plain collect button in the offer's place.</summary>
    public void clickMulti(bool isMultu)
    {
        adsMulti?.clickVariantGet(isMultu);
        if (isMultu || !_offering) return;
        audioController?.CreateSound("click");
        _offering = false;
        btn_getPrize_double?.SetActive(false);
        if (_prizeWaiting) btn_getPrize?.gameObject.SetActive(true);
    }

    /// <summary>A card retired while it offers the multiplier must not keep every other card from offering it.</summary>
    internal void WithdrawOffer()
    {
        if (!_offering) return;
        _offering = false;
        btn_getPrize_double?.SetActive(false);
        if (adsMulti is not null) adsMulti.isShow = false;
    }

    /// <summary>
    /// The free load is offered on the idle loading card only. A load bought in this run leaves the card's
    /// copy of the stored state at idle, so its running timer is what tells it apart.
    /// </summary>
    public void check_free_button()
    {
        if (indexHouse != 19 || indexEvent < 0 || itemType != 0 || isTimer || btn_buy_free is null) return;
        var loaded = ads is { isRewardLoading: true };
        btn_buy_free.gameObject.SetActive(loaded);
        if (!loaded) ads?.loadRewarded();
    }

    public void showWindowManyResources()
    {
        housePanel?.showHidePanel(false);
        FindObjectOfType<manyResources>()?.loadList(indexHouse, indexUpgrade, indexEvent);
        if (cameraMove is not null) cameraMove.isDragban = true;
    }
}
