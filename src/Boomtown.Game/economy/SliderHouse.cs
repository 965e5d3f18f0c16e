/*
 * Counts a building's work in coroutine steps and holds the result until someone collects it. The
 * creator calls setData, and OnStarted then dresses and places the timer and starts the chain in
 * Steps. Each step pushes progress to storage, the card or the panel; the last one, or
 * fastComplete, goes to completeSlider, which branches on the kind. A result that can be collected
 * raises isPrizeClick, and GetPrize lowers it and pays. Builds and collected events destroy the
 * timer, while money and crystal cycles reuse it.
 */
using System.Collections;
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The task timer above a building: counts one build, event, money cycle or crystal cycle in one-second
/// steps, stores its progress every step (money cycles live in memory only) and pays out on collection.
/// </summary>
public sealed class SliderHouse : Component
{
    public int type;
    /// <summary>
    /// Length of the task in seconds; timeProcess is the part already counted and can overshoot it
    /// by up to one step less a second.
    /// </summary>
    public int time;
    public int timeProcess;
    public MenuItem? menuItem;
    public House? house;
    public housePanel? housePanel;
    public HousesUI? housesUI;
    public StatusPanel? statusPanel;
    public gameData? gameData;
    public Inventory? inventory;
    public boostUI? boostUI;
    public achievement? achievement;
    public AudioController? audioController;
    public prizeUI? prizeUI;
    public Image? slider_progress;
    public Image? slider_main;
    public Image? slider_complete;
    /// <summary>
    /// True while a result waits. It guards GetPrize against paying twice and also decides, through
    /// OnLateUpdate, whether the bubble catches taps.
    /// </summary>
    public bool isPrizeClick;
    public IReadOnlyList<Sprite> sprite_icons = [];
    /// <summary>
    /// Money cycles finished since the last collection; it multiplies the payout and picks the
    /// collect icon.
    /// </summary>
    public int moneyCircle;

    private Routine? _chain;
    private bool _started;
    /// <summary>
    /// Set when fastComplete runs before OnStarted, as it can when a card creates the timer and
    /// finishes it in the same call. OnStarted then leaves the chain unstarted, or the finished
    /// task would be counted again.
    /// </summary>
    private bool _completedEarly;
    private bool _catchesTaps = true;   // as the template is built

    protected override void OnCreated()
    {
        housesUI = FindObjectOfType<HousesUI>();
        statusPanel = FindObjectOfType<StatusPanel>();
        gameData = FindObjectOfType<gameData>();
        inventory = FindObjectOfType<Inventory>();
        boostUI = FindObjectOfType<boostUI>();
        achievement = FindObjectOfType<achievement>();
        audioController = FindObjectOfType<AudioController>();
        prizeUI = FindObjectOfType<prizeUI>();
        sprite_icons = world.Assets.LoadSprites("sprites/sliders");
        slider_main = GetComponent<Image>();
        // The children are found by position: child 0 is the collect icon and child 1 the progress
        // fill, so reordering them in the template swaps the two.
        if (gameObject.childCount > 0) slider_complete = gameObject.GetChild(0).GetComponent<Image>();
        if (gameObject.childCount > 1) slider_progress = gameObject.GetChild(1).GetComponent<Image>();
        // A tap on the bubble passes false, while the card's button passes true; CollectEvent uses
        // the difference to choose how the prize is shown.
        if (GetComponent<Button>() is { } tap) tap.onClick.AddListener(() => GetPrize(false));
    }

    /// <summary>
    /// Must run before OnStarted, which hands the length to the card. For builds and events the
    /// card writes timeProcess itself after this call; an event without a card gets length 0.
    /// </summary>
    public void setData(int timerType, House building, MenuItem? card)
    {
        type = timerType;
        house = building;
        menuItem = card;
        housePanel = building.housePanel;
        var data = building.Data;
        var h = building.indexHouse;
        time = type switch
        {
            SliderHouseType.Build => building.BuildSeconds(building.indexUpgrade),
            SliderHouseType.Event => card is null ? 0 : building.EventSeconds(card.indexEvent),
            SliderHouseType.MoneyCycle => data.moneyTime[h],
            _ => House.CrystalCycleSeconds,
        };
        if (type == SliderHouseType.CrystalCycle)
            timeProcess = StoredRead.Int(world, "crystalUpgradeTime " + h, 0, House.CrystalCycleSeconds);
    }

    protected override void OnStarted()
    {
        house ??= transform.parent?.parent?.gameObject.GetComponent<House>();
        if (house is null) return;
        ApplyLook();
        Place();
        if (slider_progress is not null) slider_progress.fillAmount = 0f;
        // The maximum goes first because setMaxValue zeroes the card's slider and AddTime works
        // out the time left from that maximum. For a restored finished event, AddTime gets the
        // full length and brings up the card's finished view at once.
        if (menuItem is not null)
        {
            menuItem.setMaxValue(time);
            menuItem.AddTime(timeProcess);
        }
        _started = true;
        if (!_completedEarly) startTimer();
    }

    private void ApplyLook()
    {
        // Sprite indexes for the body, fill and collect icon; at -1 Icon returns null and the
        // template's own sprite stays.
        var (main, progress, complete, fill) = type switch
        {
            SliderHouseType.Build => (13, 14, -1, Paint.Rgb(1f, 1f, 0.5f)),
            SliderHouseType.Event => (11, -1, 12, Paint.Rgb(1f, 0.3f, 0.8f)),
            SliderHouseType.MoneyCycle => (-1, -1, -1, Paint.Rgb(0.5f, 1f, 0.5f)),
            _ => (15, -1, 16, Paint.Rgb(0.5f, 0.3f, 0.72f)),
        };
        if (slider_main is not null && Icon(main) is { } m) slider_main.sprite = m;
        if (slider_progress is not null)
        {
            if (Icon(progress) is { } p) slider_progress.sprite = p;
            slider_progress.color = fill;
        }
        if (slider_complete is not null && Icon(complete) is { } c) slider_complete.sprite = c;
    }

    /// <summary>Side by side on the front of the building's roof (see <see cref="MarkerLayout"/>).</summary>
    internal void Place()
    {
        _timers = gameObject.Parent;
        transform.localPosition = MarkerLayout.Timer(type, TaskSlot()) + new Vector3(0f, house?.MarkerBase ?? MarkerLayout.LowestBase, 0f);
    }

    /// <summary>The building's timers this one was placed among; still known once it has left them.</summary>
    private GameObject? _timers;

    /// <summary>How many task timers of the building stand before this one (0 for money and crystal cycles).</summary>
    public int TaskSlot()
    {
        if (!MarkerLayout.IsTask(type) || gameObject.Parent is not { } timers) return 0;
        var slot = 0;
        for (var i = 0; i < timers.childCount; i++)
        {
            var other = timers.GetChild(i);
            if (other == gameObject) break;
            // Destroyed timers are skipped, so when OnDestroyed places the rest again the one that
            // ended holds no slot. With a money cycle, a build and an event in that order, the
            // event gets slot 1.
            if (!other.IsDestroyed && other.GetComponent<SliderHouse>() is { } timer && MarkerLayout.IsTask(timer.type)) slot++;
        }
        return slot;
    }

    /// <summary>A task that ends lets the ones above it come down, so the stack never keeps a gap.</summary>
    protected override void OnDestroyed()
    {
        if (!_started || !MarkerLayout.IsTask(type) || _timers is not { IsDestroyed: false } timers) return;
        // Only started timers are moved; one that has not started yet finds its place in its own
        // OnStarted.
        for (var i = 0; i < timers.childCount; i++)
            if (timers.GetChild(i).GetComponent<SliderHouse>() is { _started: true } timer && MarkerLayout.IsTask(timer.type)) timer.Place();
    }

    /// <summary>
    /// The bubble takes a tap only while it has something to hand over; until then a tap on it reaches
    /// the building it sits on, whose roof it covers.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (_catchesTaps == isPrizeClick) return;
        _catchesTaps = isPrizeClick;
        // Inactive children are included, so the hidden collect icon already has the right setting
        // when it is shown.
        foreach (var graphic in gameObject.GetComponentsInChildren<Graphic>(true)) graphic.raycastTarget = isPrizeClick;
    }

    private Sprite? Icon(int index) => index >= 0 && index < sprite_icons.Count ? sprite_icons[index] : null;

    /// <summary>Starts (or restarts) the chain of one-second steps.</summary>
    public void startTimer()
    {
        // The old chain has to stop first, or two chains would both add to timeProcess and the
        // task would run at double speed.
        StopRoutine(_chain);
        _chain = StartRoutine(Steps());
    }

    /// <summary>
    /// Task seconds counted per real second. Steps asks again on each pass, so a changed boost acts
    /// from the next step; crystal cycles ignore boosts.
    /// </summary>
    private int Speed() => type switch
    {
        SliderHouseType.Build => boostUI?.int_build_speed ?? 1,
        SliderHouseType.Event => boostUI?.int_event_speed ?? 1,
        SliderHouseType.MoneyCycle => boostUI?.int_money_speed ?? 1,
        _ => 1,
    };

    private IEnumerator Steps()
    {
        while (true)
        {
            // The step is added before the wait but stored and shown after it. With time 10 and
            // speed 3 the count goes 3, 6, 9, 12 and ends after four waits; the 12 is stored too,
            // which is why the card accepts restored values above the length.
            timeProcess += Speed();
            yield return Wait.Seconds(1f);
            if (house is null) yield break;
            if (slider_progress is not null) slider_progress.fillAmount = time > 0 ? (float)timeProcess / time : 1f;
            StoreProgress();
            if (type is SliderHouseType.Build or SliderHouseType.Event) menuItem?.AddTime(timeProcess);
            else if (type == SliderHouseType.MoneyCycle && housePanel is not null)
            {
                housePanel.startMoneySlider(time);
                housePanel.sliderHouseMoney = this;
                if (housePanel.slider_Money is not null) housePanel.slider_Money.value = timeProcess;
            }
            if (timeProcess < time)
            {
                EventRules.Stepped(this);
                continue;
            }
            // Both are cleared before completion because a money cycle may start its next chain
            // inside completeSlider; clearing _chain afterwards would lose that new handle.
            // getMoney also takes a zero count as the sign to start a cycle.
            timeProcess = 0;
            _chain = null;
            completeSlider();
            yield break;
        }
    }

    private void StoreProgress()
    {
        var h = house!.indexHouse;
        switch (type)
        {
            case SliderHouseType.Build:
                world.Settings.SetInt("timeUpgrade " + h, timeProcess);
                if (menuItem is not null) menuItem.itemTime = timeProcess;
                break;
            // The storage key needs the card's event index, so an event without a card stores
            // nothing.
            case SliderHouseType.Event when menuItem is not null:
                world.Settings.SetInt("EventTime " + h + "." + menuItem.indexEvent, timeProcess);
                menuItem.itemTime = timeProcess;
                break;
            case SliderHouseType.CrystalCycle:
                world.Settings.SetInt("crystalUpgradeTime " + h, timeProcess);
                break;
        }
    }

    /// <summary>Finishes the task now (diamonds, or the advert-paid cannon load).</summary>
    public void fastComplete()
    {
        if (timeProcess > 0) audioController?.CreateSound("click");
        StopRoutine(_chain);
        _chain = null;
        timeProcess = 0;
        if (!_started) _completedEarly = true;
        completeSlider();
    }

    public void completeSlider()
    {
        switch (type)
        {
            case SliderHouseType.Build: CompleteBuild(); break;
            case SliderHouseType.Event: CompleteEventTimer(); break;
            case SliderHouseType.MoneyCycle: CompleteMoneyCycle(); break;
            default: showGetIcon(); break;
        }
    }

    private void CompleteBuild()
    {
        var building = house!;
        var h = building.indexHouse;
        building.typeUpgrade = 0;
        building.timeUpgrade = 0;
        world.Settings.SetInt("typeUpgrade " + h, 0);
        world.Settings.SetInt("timeUpgrade " + h, 0);
        audioController?.CreateSound("build");
        // These two buildings are completed here and jump to index 4, so the test below takes the
        // buildAttention branch and BuildComplete is not called a second time.
        if (h is 26 or 27)
        {
            building.BuildComplete();
            building.indexUpgrade = 4;
        }
        if (building.indexUpgrade > 0) building.buildAttention(false);
        else building.BuildComplete();
        // The card knows which step was built, whereas the building's own index may just have been
        // set to 4 above.
        var step = menuItem?.indexUpgrade ?? building.indexUpgrade;
        achievement?.completeAchievementBuild(h, step);
        building.UpgradeHouse();
        housesUI?.newProgress(h, building.indexUpgrade);
        housesUI?.destroyMenuItem(h);
        building.showMenuItemCrystalUpgrade();
        // The old card is gone by now, so the next step can take its place. With BuildSteps 4,
        // finishing step 3 gives 4 < 4 and no further card.
        if (step + 1 < building.BuildSteps) housesUI?.createMenuItem(h, step + 1, true, 0, 0);
        housesUI?.loadMenuItemEvents(h, building.indexUpgrade, true);
        building.ckeckCompleteBuilding();
        world.Destroy(gameObject);
        if (building.particleBuilding is not null) world.Destroy(building.particleBuilding);
    }

    private void CompleteEventTimer()
    {
        var building = house!;
        var card = menuItem;
        // An event without prize ids shows no collect icon and leaves isPrizeClick down, but its
        // completion is still recorded below.
        if (card is not null && PrizeIds(card).Length > 0)
        {
            // After a normal run AddTime has already done this and the card's isTimer check makes
            // the call do nothing; after fastComplete it is what switches the card to its finished
            // view.
            card.TimerComplete();
            showGetIcon();
        }
        audioController?.CreateSound("bell");
        if (card is not null) achievement?.completeAchievementEvent(building.indexHouse, card.indexEvent);
        completeEvent();
    }

    /// <summary>The ids of the card's prize set (empty when the event gives nothing).</summary>
    private int[] PrizeIds(MenuItem card)
    {
        var sets = house!.Data.eventPrize[card.indexHouse];
        if (card.indexUpgrade < 0 || card.indexUpgrade >= sets.Length) return [];
        var set = sets[card.indexUpgrade];
        // Each event takes four consecutive arrays of the set, ids first: event 2 has its ids at
        // 8, and CollectEvent reads its inventory amount at 10.
        return 4 * card.indexEvent < set.Length ? set[4 * card.indexEvent] : [];
    }

    /// <summary>Completion of an event; buildings with rules of their own override the finished state.</summary>
    public void completeEvent()
    {
        var building = house!;
        if (menuItem is not { } card) return;
        var e = card.indexEvent;
        if (e < 0 || e >= building.EventCount) return;
        // A true result means the building's rules have dealt with the state, so the default below
        // must not overwrite it.
        if (EventRules.Completed(this)) return;
        // The state lives in the building, the settings and the card; all three are written
        // together so that they agree.
        building.progressEvents[e] = EventState.Finished;
        building.timeEvents[e] = 0;
        world.Settings.SetInt("Event " + building.indexHouse + "." + e, EventState.Finished);
        card.itemType = EventState.Finished;
        card.itemTime = 0;
    }

    private void CompleteMoneyCycle()
    {
        moneyCircle++;
        var level = house!.indexUpgrade;
        // Up to indexUpgrade cycles can pile up. At level 3, the first two finish, become
        // collectable and start the next at once; the third stops the count until getMoney
        // restarts it. At level 1 the first cycle already stops.
        if (moneyCircle < level)
        {
            ShowCollect(moneyCircle - 1);
            // Set directly instead of through showGetIcon, which would hide the progress fill
            // while the next cycle is running.
            isPrizeClick = true;
            resetMoneySlider();
        }
        else
        {
            housePanel?.stopMoneySlider();
            ShowCollect(moneyCircle - 1);
            showGetIcon();
        }
        if (boostUI is { int_money_auto: 1 }) GetPrize(true);
    }

    private void ShowCollect(int icon)
    {
        if (slider_complete is null) return;
        slider_complete.gameObject.SetActive(true);
        // The icon follows the number of waiting cycles, and from the fifth on it stays at 4.
        if (Icon(Math.Clamp(icon, 0, 4)) is { } sprite) slider_complete.sprite = sprite;
    }

    public void showGetIcon()
    {
        isPrizeClick = true;
        slider_progress?.gameObject.SetActive(false);
        slider_complete?.gameObject.SetActive(true);
    }

    /// <summary>Collects the result: money, a Crystal, or the event's prize.</summary>
    public void GetPrize(bool isMenuItem)
    {
        if (!isPrizeClick) return;
        // Lowered before paying so a second call pays nothing; CollectEvent raises it again if the
        // inventory has no room.
        isPrizeClick = false;
        switch (type)
        {
            case SliderHouseType.CrystalCycle: getCrystal(); return;
            case SliderHouseType.MoneyCycle: getMoney(); return;
            case SliderHouseType.Event: CollectEvent(isMenuItem); return;
        }
    }

    private void CollectEvent(bool isMenuItem)
    {
        var building = house!;
        if (menuItem is not { } card) return;
        var h = building.indexHouse;
        var s = card.indexUpgrade;
        var e = card.indexEvent;
        var data = building.Data;
        if (data.eventIsPrize[h][e])
        {
            prizeUI?.SetPrize(h, s, e, 1);
        }
        else
        {
            var ids = PrizeIds(card);
            // Only a prize with a single id above 13 is checked against the inventory. When it is
            // full, the method leaves before any state changes and the result stays collectable.
            if (ids.Length == 1 && ids[0] > 13)
            {
                var max = data.eventPrize[h][s][4 * e + 2][0];
                if (inventory is not null && inventory.checkFullInventory(ids[0], max))
                {
                    audioController?.CreateSound("block");
                    isPrizeClick = true;
                    return;
                }
            }
            if (isMenuItem) prizeUI?.SetPrize(h, s, e, 1);
            else prizeUI?.AddResoult(h, s, e, this);
        }
        card.GetPrize(!isMenuItem);
        building.progressEvents[e] = EventState.Unlocked;
        world.Settings.SetInt("Event " + h + "." + e, EventState.Unlocked);
        card.itemType = EventState.Unlocked;
        card.itemTime = 0;
        housePanel?.addNumberEvents(false);
        // Runs after the state is written and before the timer is destroyed, since the rules
        // receive this timer.
        clickGetEvent();
        world.Destroy(gameObject);
    }

    /// <summary>What a building does after one of its events is collected; the generic event does nothing.</summary>
    public void clickGetEvent() => EventRules.Collected(this);

    public void getMoney()
    {
        var building = house!;
        audioController?.CreateSound("money");
        // The panel's collect button comes here directly; the timer's own tap must not pay again.
        isPrizeClick = false;
        long multiplier = boostUI?.int_money_number ?? 1;
        // Three waiting cycles at 50 each with a multiplier of 2 pay 300.
        statusPanel?.AddResources(0, moneyCircle * building.int_money_get * multiplier);
        moneyCircle = 0;
        slider_complete?.gameObject.SetActive(false);
        slider_progress?.gameObject.SetActive(true);
        var coins = world.Instantiate("particle/ParticleMoney", gameObject);
        // The widget is scaled down to world size; the coins keep their own size.
        var scale = transform.lossyScale;
        // A scale of 0.01 gives the coins 100; if any axis is zero the division is skipped and
        // they keep their template scale.
        if (scale.X != 0 && scale.Y != 0 && scale.Z != 0) coins.transform.localScale = new Vector3(1 / scale.X, 1 / scale.Y, 1 / scale.Z);
        // A zero count means the timer was resting at its limit. A cycle already under way is left
        // to run on, so collecting early loses no progress.
        if (timeProcess == 0) resetMoneySlider();
    }

    /// <summary>
    /// Leaves timeProcess alone, so callers must come here with the count at zero to get a full
    /// cycle.
    /// </summary>
    public void resetMoneySlider()
    {
        housePanel?.startMoneySlider(time);
        time = house!.Data.moneyTime[house.indexHouse];
        if (slider_progress is not null) slider_progress.fillAmount = 0f;
        startTimer();
    }

    public void getCrystal()
    {
        audioController?.CreateSound("drop");
        statusPanel?.AddResources(12, 1);
        time = House.CrystalCycleSeconds;
        slider_complete?.gameObject.SetActive(false);
        slider_progress?.gameObject.SetActive(true);
        createUiAnimation(12, 1);
        // Until collection the stored value stays at the full length, so a reload finishes again
        // after one step and the Crystal is not lost. Zeroing it here starts the next cycle in
        // storage too.
        world.Settings.SetInt("crystalUpgradeTime " + house!.indexHouse, 0);
        timeProcess = 0;
        if (slider_progress is not null) slider_progress.fillAmount = 0f;
        startTimer();
    }

    /// <summary>A gain label rising from the timer.</summary>
    public void createUiAnimation(int index, int number)
    {
        var at = transform.position + new Vector3(0f, 0.5f, 0f);
        // The label hangs under the building, not the timer, so it does not vanish if the timer is
        // destroyed.
        var label = world.Instantiate("addItem", house!.gameObject);
        label.transform.position = at;
        label.transform.rotation = Quaternion.Identity;
        label.GetComponent<addItem>()?.setData(index, number, at);
    }
}
