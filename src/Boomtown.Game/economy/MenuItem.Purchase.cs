using Boomtown.Platform;

namespace Boomtown.Game;

// Readiness and purchase of the action card.
public sealed partial class MenuItem
{
    public static readonly Rgba ReadyButton = Paint.Rgb(0.6f, 1f, 0.6f);
    public static readonly Rgba ReadyLabel = Paint.Rgb(0.4f, 0.4f, 0.4f);
    public static readonly Rgba IdleButton = Paint.Rgb(0.8f, 0.8f, 0.8f);
    public static readonly Rgba IdleLabel = Paint.Rgb(0.6f, 0.6f, 0.6f);

    /// <summary>
    /// The story-step gate of build and upgrade cards, and of the few event cards that wait for a story
    /// step (the Spaceport's launches): a card that waits shows the step in place of its needs.
    /// </summary>
    public bool checkBuildNext()
    {
        var needed = gameProgressNeed;
        if (indexEvent >= 0)
        {
            needed = EventRules.StoryStep(this);
            if (needed == 0 || isTimer) return true;
        }
        else if (indexUpgrade >= 1 && housePanel is { numbersEvents: not 0 }) return false;
        var progress = housesUI?.gameProgress ?? 0;
        if (progress < needed)
        {
            _wait = null;   // the hint is the story's now
            _needBuild?.SetActive(true);
            _need?.SetActive(false);
            if (progress + 1 == needed && _needBuild is { childCount: > 1 })
            {
                var data = Data;
                if (_needBuild.GetChild(0).GetComponent<Image>() is { } icon)
                {
                    icon.color = Rgba.White;
                    icon.sprite = data.setIconBuild(data.houseNeed[needed][0]);
                }
                if (_needBuild.GetChild(1).GetComponent<Text>() is { } hint)
                    hint.text = "Need: " + data.needName(needed);
            }
        }
        else if (!Busy && _wait is null)
        {
            // A wait shown in the hint is left to the readiness check that follows, which knows whether it still holds.
            _needBuild?.SetActive(false);
            _need?.SetActive(true);
        }
        return progress >= needed;
    }

    /// <summary>Decides whether the action may start and colours each need by whether it is met.</summary>
    public void checkResources()
    {
        var ready = checkBuildNext();
        var allMet = ready;
        if (ready)
        {
            for (var k = 0; k < type.Length; k++)
            {
                var met = NeedMet(type[k], number[k]);
                if (!met) ready = allMet = false;
                if (NeedAmountText(k) is { } amount) amount.color = met ? MetColor : UnmetColor;
                if (!isStartBuildMenu && house is { typeUpgrade: not 0 }) ready = false;
            }
        }
        var upgrading = type.Length > 0 && !isStartBuildMenu && house is { typeUpgrade: not 0 };
        var slotsBusy = indexEvent >= 0 && housePanel is { } panel
            && panel.numbersEvents == panel.numbersEventsMax && panel.numbersEvents != 0;
        if (slotsBusy) ready = false;
        ShowWait(!allMet || Busy ? null : upgrading ? UpgradeWaitText : slotsBusy ? SlotsBusyText : null);
        ready = EventRules.Ready(this, ready);
        if (ready && indexHouse == 11 && indexEvent == 1 && casino is not null) ready = casino.isTimeOut;
        isBuyReady = ready;
        if (btn_buy?.GetComponent<Image>() is { } image) image.color = ready ? ReadyButton : IdleButton;
        if (txt_btn_buy_name is not null) txt_btn_buy_name.color = ready ? ReadyLabel : IdleLabel;
        if (ready && indexHouse == 0 && indexUpgrade == 0 && indexEvent < 0) create_tutorial_tap();
    }

    public const string UpgradeWaitText = "Wait for the upgrade to finish";
    public const string SlotsBusyText = "All event slots are busy";

    /// <summary>The wait the hint shows in place of the needs, or null while it shows none (or the story's step).</summary>
    private string? _wait;

    /// <summary>The card runs its task or holds its result: its timer view stands where the needs were.</summary>
    private bool Busy => isTimer || _prizeWaiting;

    /// <summary>
    /// A card whose needs are all met but that may not start yet says why in place of its needs, as a
    /// card waiting for the story does, instead of a greyed button with no reason: its building is
    /// being upgraded, or every event slot of the building is taken. The hint holds for as long as
    /// its reason does.
    /// </summary>
    private void ShowWait(string? reason)
    {
        if (_needBuild is not { childCount: > 1 }) return;
        if (reason is null)
        {
            if (_wait is null) return;
            _wait = null;
            _needBuild.SetActive(false);
            if (!Busy) _need?.SetActive(true);
            return;
        }
        _needBuild.SetActive(true);
        _need?.SetActive(false);
        if (ReferenceEquals(reason, _wait)) return;
        _wait = reason;
        if (_needBuild.GetChild(0).GetComponent<Image>() is { } icon)
        {
            icon.color = Rgba.White;
            var picture = ReferenceEquals(reason, UpgradeWaitText) ? BuildTimerIcon : EventTimerIcon;
            if (world.Assets.LoadSprites("sprites/sliders") is { } icons && picture < icons.Count) icon.sprite = icons[picture];
        }
        if (_needBuild.GetChild(1).GetComponent<Text>() is { } hint) hint.text = reason;
    }

    /// <summary>The pictures of the build and event timers over the building, which the tasks waited for show.</summary>
    private const int BuildTimerIcon = 13, EventTimerIcon = 11;

    private bool NeedMet(long id, long amount)
    {
        if (id == -1) return house is not null && house.levelHome == amount;
        if (id > 12) return inventory is not null && inventory.seeItem(id, -amount);
        return id >= 0 && res.Length > id && res[id] >= amount;
    }

    /// <summary>Every need at once: the same resource named twice must be held twice over.</summary>
    private bool AllNeedsHeld()
    {
        var totals = new Dictionary<long, long>();
        for (var k = 0; k < type.Length; k++)
        {
            if (type[k] == -1)
            {
                if (!NeedMet(-1, number[k])) return false;
                continue;
            }
            totals[type[k]] = totals.GetValueOrDefault(type[k]) + number[k];
        }
        foreach (var (id, amount) in totals)
            if (!NeedMet(id, amount)) return false;
        return true;
    }

    private Text? NeedAmountText(int k) =>
        _need is not null && k < _need.childCount && _need.GetChild(k).childCount > 0
            ? _need.GetChild(k).GetChild(0).GetComponent<Text>()
            : null;

    public void create_tutorial_tap()
    {
        if (tutorialHandUI is not null || btn_buy is null) return;
        var hand = world.Instantiate("prefabs/tap", btn_buy.gameObject);
        tutorialHandUI = hand.GetComponent<tutorialHandUI>();
        if (tutorialHandUI is not null) tutorialHandUI.int_type = 1;
    }

    /// <summary>The buy button: pays every need and starts the action, or refuses with "block".</summary>
    public void clickBuy()
    {
        if (isTimer) return;
        // Readiness is checked again at the tap, and every need together, so a purchase is all or nothing.
        checkResources();
        if (!isBuyReady || !AllNeedsHeld())
        {
            audioController?.CreateSound("block");
            return;
        }
        audioController?.CreateSound("click");
        for (var k = 0; k < type.Length; k++) statusPanel?.AddResources((int)type[k], -number[k]);
        housePanel?.checkMoneyUpgrade();
        var h = indexHouse;
        switch (Kind)
        {
            case MenuItemKind.CrystalUpgrade:
                world.Destroy(gameObject);
                house?.successCrystalUpgrade();
                break;
            case MenuItemKind.FirstBuild:
                FindObjectOfType<houses>()?.showHouses(h);
                world.Destroy(gameObject);
                FindObjectOfType<StartBuildMenu>()?.showHideMenu(false);
                FindObjectOfType<mainUI>()?.needBuild(false);
                if (housesUI is not null) housesUI.buildProgress++;
                FindObjectOfType<roadsController>()?.showRoad(h);
                FindObjectOfType<cameraFocus>()?.moveToHouse(housesUI?.buildProgress ?? 0);
                MarkBuildRunning(h);
                break;
            case MenuItemKind.Upgrade:
                if (h == 11) casino?.stopTimerCasino();
                startTimer(0);
                MarkBuildRunning(h);
                break;
            case MenuItemKind.Event:
                StartEvent(h);
                break;
        }
        if (!isStartBuildMenu) housePanel?.checkAllResources();
    }

    private void MarkBuildRunning(int h)
    {
        world.Settings.SetInt("typeUpgrade " + h, 2);
        if (house is not null) house.typeUpgrade = 2;
        world.Settings.SetInt("buildProgress", housesUI?.buildProgress ?? 0);
    }

    private void StartEvent(int h)
    {
        if (zeroSecond())
        {
            if (h == 11 && indexEvent == 1) casino?.clickCasinoEvent();
            return;
        }
        startTimer(0);
        housePanel?.addNumberEvents(true);
        var e = indexEvent;
        if (house is not null && e < house.EventCount)
        {
            house.progressEvents[e] = EventState.Running;
            house.timeEvents[e] = 0;
        }
        world.Settings.SetInt("Event " + h + "." + e, EventState.Running);
        // Stored with the state, so a restart in the first second cannot resume the last run's time.
        world.Settings.SetInt("EventTime " + h + "." + e, 0);
        if (h == 19 && e == 0) btn_buy_free?.gameObject.SetActive(false);
        EventRules.Started(this);
    }

    /// <summary>An instant event grants its prize at once; true when the event has no duration.</summary>
    public bool zeroSecond()
    {
        if (indexEvent < 0) return false;
        var data = Data;
        var h = indexHouse;
        var e = indexEvent;
        if (data.eventTime[h][e] != 0) return false;
        var prizes = FindObjectOfType<prizeUI>();
        if (data.eventIsPrize[h][e]) prizes?.SetPrize(h, indexUpgrade, e, 1);
        else prizes?.AddResoult(h, indexUpgrade, e, null);
        if (h == 23 && e == 0)
        {
            housePanel?.showBankGold(data.addBankGold());
            house?.setMoneyData();
            housePanel?.writeTextPanel();
        }
        return true;
    }
}
