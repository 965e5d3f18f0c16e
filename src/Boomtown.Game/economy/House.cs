using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// One building of the town: its stored state (levels, running build, crystal upgrade, per event its
/// state and elapsed seconds), its money figures, its model and markers, and its panel on a tap.
/// </summary>
public sealed class House : Component, IPointerDownHandler, IPointerUpHandler
{
    public const int MoneyLevelsPerTier = 50;
    public const int CrystalCycleSeconds = 600;

    public int indexHouse;
    public int indexUpgrade;
    public int levelHome;
    public int typeUpgrade;
    public int timeUpgrade;
    public int crystalUpgrade;
    // Money figures are 64-bit: the Bank's bonus multiplies its income by the bar count.
    public long int_money_price;
    public long int_money_get;
    public long int_money_next_get;
    public int int_money_time;
    public bool isAttention;
    public GameObject? obj_attention;
    public GameObject? obj_build_attention;
    public housePanel? housePanel;
    public AudioController? audioController;
    public HousesUI? housesUI;
    public StatusPanel? statusPanel;
    public gameData? gameData;
    public flyTimer? flyTimer;
    public CameraMove? cameraMove;
    public int[] progressEvents = [];
    public int[] timeEvents = [];
    public GameObject? particleBuilding;

    /// <summary>Set by <see cref="growTrees"/>; kept for the growth visuals, nothing reads it yet.</summary>
    public bool isGrowTrees;

    private bool _eventsLoaded;

    internal gameData Data => gameData ??= FindObjectOfType<gameData>() ?? throw new InvalidOperationException("the content store must exist before any building");

    /// <summary>Buildings 0, 3, 19, 24, 25 and 27 have no money cycle, figures or level-up.</summary>
    public static bool HasMoney(int house) => house is not (0 or 3 or 19 or 24 or 25 or 27);

    /// <summary>Highest upgrade level: ten for the People house, five for every other building.</summary>
    public static int MaxLevel(int house) => house == 0 ? 10 : 5;

    /// <summary>Number of build and upgrade steps in the tables.</summary>
    public int BuildSteps => indexHouse < Data.upgradeNeed.Length ? Data.upgradeNeed[indexHouse].Length / 2 : 0;

    public int EventCount => progressEvents.Length;

    protected override void OnCreated()
    {
        audioController = FindObjectOfType<AudioController>();
        housesUI = FindObjectOfType<HousesUI>();
        statusPanel = FindObjectOfType<StatusPanel>();
        gameData = FindObjectOfType<gameData>();
        flyTimer = FindObjectOfType<flyTimer>();
        cameraMove = FindObjectOfType<CameraMove>();
        obj_attention = gameObject.childCount > 1 ? gameObject.GetChild(1) : null;
        obj_build_attention = gameObject.childCount > 2 ? gameObject.GetChild(2) : null;

        var settings = world.Settings;
        var h = indexHouse;
        indexUpgrade = StoredRead.Int(world, "indexUpgrade " + h, 0, MaxLevel(h));
        levelHome = StoredRead.Int(world, "levelHouse " + h, 0, MoneyLevelsPerTier * indexUpgrade);
        // The tier's cap grows with the next build step, and a stale level above it would come back then.
        if (settings.HasKey("levelHouse " + h) && settings.GetInt("levelHouse " + h, -1) != levelHome)
            settings.SetInt("levelHouse " + h, levelHome);
        typeUpgrade = StoredRead.Flag(world, "typeUpgrade " + h, 2);
        // A running build past the last step has no card to finish it.
        if (indexUpgrade >= BuildSteps) typeUpgrade = 0;
        crystalUpgrade = StoredRead.Flag(world, "crystalUpgrade " + h, 1);
        // The Bank's panel refreshes its income before the Bank's first frame, so the bars are read here.
        if (h == 23) Data.bankGold = StoredRead.Int(world, gameData.BankGoldKey, 0, gameData.MostBankGold);
        housesUI?.CreateHousePanel(h);
    }

    protected override void OnEnabled() => loadEventsProgress();

    protected override void OnStarted()
    {
        loadIndexesHouse();
        createMoneySlider();
        showUpgradeModel();
        showCrystalUpgrade();
        switch (indexHouse)
        {
            case 18 when indexUpgrade >= 1:
                flyTimer?.ActiveTimer();
                break;
            case 19 when indexUpgrade >= 1 && EventCount > 0 && progressEvents[0] == EventState.Finished:
                createCannonball();
                break;
            case 23:
                Data.bankGold = StoredRead.Int(world, gameData.BankGoldKey, 0, gameData.MostBankGold);
                housePanel?.showBankGold(Data.bankGold);
                setMoneyData();
                housePanel?.writeTextPanel();
                break;
        }
        EventRules.FirstFrame(this);
    }

    public void loadEventsProgress()
    {
        if (_eventsLoaded) return;
        _eventsLoaded = true;
        var h = indexHouse;
        var data = Data;
        if (h == 0 || h >= data.eventNeed.Length || data.eventNeed[h].Length == 0) return;
        var count = data.eventNeed[h][0].Length / 2;
        progressEvents = new int[count];
        timeEvents = new int[count];
        for (var e = 0; e < count; e++)
        {
            progressEvents[e] = StoredRead.State(world, "Event " + h + "." + e);
            timeEvents[e] = StoredRead.Int(world, "EventTime " + h + "." + e, 0, EventSeconds(e) + boostUI.FastestStep - 1);
        }
        EventRules.Restored(this);
    }

    /// <summary>Total seconds of event <paramref name="e"/> of this building.</summary>
    public int EventSeconds(int e)
    {
        var times = indexHouse < Data.eventTime.Length ? Data.eventTime[indexHouse] : [];
        return e >= 0 && e < times.Length ? times[e] : 0;
    }

    /// <summary>Seconds of the build or upgrade step <paramref name="step"/>.</summary>
    public int BuildSeconds(int step)
    {
        var times = indexHouse < Data.upgradeTime.Length ? Data.upgradeTime[indexHouse] : [];
        return step >= 0 && step < times.Length ? times[step] : 0;
    }

    public void loadIndexesHouse()
    {
        var h = indexHouse;
        if (typeUpgrade == 2)
        {
            timeUpgrade = StoredRead.Int(world, "timeUpgrade " + h, 0, BuildSeconds(indexUpgrade) + boostUI.FastestStep - 1);
            housesUI?.createMenuItem(h, indexUpgrade, true, 2, 0);
            return;
        }
        if (indexUpgrade < BuildSteps) housesUI?.createMenuItem(h, indexUpgrade, false, 0, 0);
        housesUI?.loadMenuItemEvents(h, indexUpgrade, false);
    }

    /// <summary>The building's money-cycle timer, when it earns money and no build or upgrade runs.</summary>
    public void createMoneySlider()
    {
        if (!HasMoney(indexHouse) || indexUpgrade < 1 || typeUpgrade == 2) return;
        if (FindTimer(SliderHouseType.MoneyCycle) is not null) return;
        CreateTimer(SliderHouseType.MoneyCycle);
    }

    public void createCrystalSlider()
    {
        if (FindTimer(SliderHouseType.CrystalCycle) is not null) return;
        CreateTimer(SliderHouseType.CrystalCycle);
    }

    private void CreateTimer(int type)
    {
        var timer = world.Instantiate("menu/sliderHouse", TimerParent).GetComponent<SliderHouse>();
        timer?.setData(type, this, null);
    }

    /// <summary>Parent of the building's task timers.</summary>
    public GameObject TimerParent => gameObject.GetChild(0);

    internal SliderHouse? FindTimer(int type)
    {
        foreach (var child in TimerParent.Children)
            if (!child.IsDestroyed && child.GetComponent<SliderHouse>() is { } t && t.type == type) return t;
        return null;
    }

    /// <summary>Income, price of the next level point and income after it, from the money tables.</summary>
    public void setMoneyData()
    {
        var h = indexHouse;
        if (indexUpgrade == 0 || !HasMoney(h)) return;
        var data = Data;
        var k = indexUpgrade - 1;
        long level = levelHome;
        int_money_time = data.moneyTime[h];
        long b = data.moneyHouse[h][k], s = data.moneyStep[h][k];
        long p = data.moneyPrice[h][k], q = data.moneyPriceStep[h][k];
        long income, price, next;
        if (h == 26)
        {
            income = b + level * s;
            price = p + level * q;
            next = b + (level + 1) * s;
        }
        else
        {
            income = b + s * TierPoints(levelHome);
            price = p + q * (level % MoneyLevelsPerTier);
            next = b + s * TierPoints(levelHome + 1);
        }
        if (h == 23)
        {
            // The bonus goes on both figures so the gain shown is what the next point really adds.
            income += data.bankGold * income / 10;
            next += data.bankGold * next / 10;
        }
        int_money_get = income;
        int_money_price = price;
        int_money_next_get = next;
    }

    /// <summary>Level points that count in the current tier; the cap of the tier counts all fifty.</summary>
    private long TierPoints(int level)
    {
        var points = level % MoneyLevelsPerTier;
        if (level > 0 && points == 0 && indexUpgrade == level / MoneyLevelsPerTier) points = MoneyLevelsPerTier;
        return points;
    }

    public void UpgradeHouse()
    {
        indexUpgrade++;
        if (housePanel is { } panel)
        {
            panel.setTitleName();
            panel.levelAdd(false);
            panel.setNumberEvents();
            panel.showMenus();
        }
        showUpgradeModel();
        showNewTransport();
        world.Settings.SetInt("indexUpgrade " + indexHouse, indexUpgrade);
        // A restart during an upgrade leaves the building without its cycle; the upgrade gives it back.
        createMoneySlider();
    }

    public void BuildComplete()
    {
        FindObjectOfType<mainUI>()?.needBuild(false);
        createMoneySlider();
        if (indexHouse == 18) flyTimer?.ActiveTimer();
    }

    public void ckeckCompleteBuilding()
    {
        FindObjectOfType<levelPlus>()?.findHouse();
        if (indexHouse is not (0 or 10)) return;
        var row = Data.upgradePrize[indexHouse / 10];
        var u = indexUpgrade;
        if (u < 1 || 2 * u - 1 >= row.Length) return;
        statusPanel?.AddResources(row[2 * u - 2][0], row[2 * u - 1][0]);
    }

    public void showMenuItemCrystalUpgrade()
    {
        var atTop = indexHouse == 0 ? indexUpgrade == 10 : indexUpgrade == 5;
        if (!atTop) return;
        if (world.Settings.GetInt("crystalUpgrade " + indexHouse, 0) != 0) return;
        if (Data.crystalNeed[indexHouse] <= 0) return;
        housesUI?.CreateMenuItemCrystal(indexHouse, -1, -1, true);
    }

    public void successCrystalUpgrade()
    {
        crystalUpgrade = 1;
        world.Settings.SetInt("crystalUpgrade " + indexHouse, 1);
        housePanel?.showHidePanel(false);
        showCrystalUpgrade();
    }

    public void showCrystalUpgrade()
    {
        string suffix;
        if (indexHouse == 0 && indexUpgrade == 10) suffix = ".10";
        else if (indexUpgrade == 5) suffix = ".5";
        else return;
        if (crystalUpgrade != 1) return;
        var crystal = world.CreateObject("crystal", gameObject);
        var gem = world.Assets.Load<Model>("3dObjects/houses/house" + indexHouse + suffix);
        crystal.AddComponent<MeshRenderer>().model = gem;
        FitTapBox(null, MarkerLayout.Top(gem));
        createCrystalSlider();
    }

    /// <summary>The model of the current level; buildings 19, 26 and 27 keep the one the scene gives them.</summary>
    public void showUpgradeModel()
    {
        if (indexHouse is 19 or 26 or 27)
        {
            PlaceMarkers(GetComponent<MeshRenderer>()?.model);
            return;
        }
        var m = Math.Max(indexUpgrade - 1, 0);
        var model = world.Assets.Load<Model>("3dObjects/houses/house" + indexHouse + "." + m);
        var renderer = GetComponent<MeshRenderer>() ?? gameObject.AddComponent<MeshRenderer>();
        renderer.model = model;
        FitTapBox(model);
        PlaceMarkers(model);
    }

    /// <summary>The tap box the scene gives every building: the whole plot, 3.2 high.</summary>
    public static readonly Vector3 FullTapBox = new(3.4f, 3.2f, 3.4f);

    private const float FlatPart = MarkerLayout.FlatPart;

    /// <summary>Height of the roof the markers stand on (see <see cref="MarkerLayout"/>).</summary>
    public float MarkerBase { get; private set; } = MarkerLayout.LowestBase;

    /// <summary>
    /// The tap box wraps the model (within the plot's footprint, as tall as the model): a low building's
    /// box reaching past its walls and roof would catch taps meant for the building behind it, and a tall
    /// one's tower must take the taps it is drawn under. A crystal model on top keeps the whole plot.
    /// </summary>
    private void FitTapBox(Model? model, float tallest = 0f)
    {
        if (GetComponent<BoxCollider>() is not { } box) return;
        var height = MathF.Max(MathF.Max(FullTapBox.Y, tallest), MarkerLayout.Top(model));
        var plotMin = new Vector3(-FullTapBox.X / 2f, 0f, -FullTapBox.Z / 2f);
        var plotMax = new Vector3(FullTapBox.X / 2f, height, FullTapBox.Z / 2f);
        var (min, max) = (plotMin, plotMax);
        if (model is not null && model.Parts.Any(p => p.size.Y >= FlatPart || p.position.Y >= FlatPart) && crystalUpgrade != 1)
        {
            var (lo, hi) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var part in model.Parts)
            {
                // The lawn under a building is no part of what a player aims at.
                if (part.size.Y < FlatPart && part.position.Y < FlatPart) continue;
                var half = part.rotation == Quaternion.Identity ? part.size / 2f : new Vector3(part.size.Length() / 2f);
                lo = Vector3.Min(lo, part.position - half);
                hi = Vector3.Max(hi, part.position + half);
            }
            // Never smaller than a unit each way, so a flat building is still easy to hit.
            var centre = (lo + hi) / 2f;
            var reach = Vector3.Max((hi - lo) / 2f, new Vector3(0.5f));
            min = Vector3.Clamp(centre - reach, plotMin, plotMax) with { Y = 0f };
            max = Vector3.Clamp(centre + reach, plotMin, plotMax);
        }
        box.size = max - min;
        box.center = (min + max) / 2f;
    }

    /// <summary>
    /// Puts the markers and the timer bubbles on the front of the roof of <paramref name="model"/>, so
    /// they follow the building as it grows (a restart places them the same way at the first frame).
    /// </summary>
    public void PlaceMarkers(Model? model)
    {
        MarkerBase = MarkerLayout.Base(model);
        if (obj_attention is not null) obj_attention.transform.localPosition = MarkerLayout.Attention + new Vector3(0f, MarkerBase, 0f);
        if (obj_build_attention is not null) obj_build_attention.transform.localPosition = MarkerLayout.BuildArrow + new Vector3(0f, MarkerBase, 0f);
        if (gameObject.childCount == 0) return;
        foreach (var child in TimerParent.Children)
            if (!child.IsDestroyed && child.GetComponent<SliderHouse>() is { } timer) timer.Place();
    }

    /// <summary>The station's vehicle for the new level.</summary>
    public void showNewTransport() => EventRules.Upgraded(this);

    public void createCannonball() =>
        world.Instantiate("3dObjects/airplane/cannonball" + Math.Clamp(indexUpgrade, 1, 5), gameObject);

    public void createParticleBuilding()
    {
        if (particleBuilding is not null && !particleBuilding.IsDestroyed) world.Destroy(particleBuilding);
        particleBuilding = world.Instantiate("particle/particleBuilding", gameObject);
    }

    public void attentionMessage(bool isShow)
    {
        if (obj_attention is null) return;
        obj_attention.SetActive(isShow);
        isAttention = isShow;
    }

    public void buildAttention(bool isShow) => obj_build_attention?.SetActive(isShow);

    public void levelAdd() => housePanel?.levelAdd(true);

    public void growTrees() => isGrowTrees = true;

    public void OnPointerDown(PointerEvent e)
    {
        // Nothing on press: the release decides, once a pan is ruled out.
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (cameraMove is { Drag: true }) return;
        housePanel?.showHidePanel();
        if (obj_attention is { activeSelf: true }) attentionMessage(false);
    }
}
