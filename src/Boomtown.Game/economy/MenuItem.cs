/*
 * Fills and shows one action card of a building. SetUp works out the card's Kind from its indexes,
 * copies the matching name, time and needs out of gameData, and writes them to the texts, icons
 * and need rows. Shown then refreshes readiness, the new badge and the casino and free-load
 * displays, both at the end of SetUp and on each later enabling. The indexes must be set before
 * SetUp runs, since the table lookups and button labels depend on them. The needs left in type and
 * number are what the readiness check tests and the purchase pays.
 */
using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The action card: offers one build, upgrade, crystal upgrade or production event of one building,
/// shows its needs and whether they are met, pays and starts it. Its timer, completion and collection
/// are in the other half of this class.
/// </summary>
public sealed partial class MenuItem : Component
{
    /// <summary>
    /// Diamonds that must be held before the fast-finish button shows, and the price once under one
    /// percent of the time is left. It is no minimum: a task under 300 seconds costs 10 with 1 to
    /// 25 percent left.
    /// </summary>
    public const int StartFastPrice = 50;

    public int indexHouse;
    /// <summary>
    /// Negative means the card is no event; zero and up picks the event within the building's
    /// tables.
    /// </summary>
    public int indexEvent = -1;
    /// <summary>
    /// For a build or upgrade, the step whose needs and time are read; for an event, the set of
    /// needs and prizes to use. Below zero on a card that is neither event nor first build, it
    /// marks the crystal upgrade.
    /// </summary>
    public int indexUpgrade;
    /// <summary>
    /// Copy of the stored state, read by checkLaunchedTimer. Buying does not update it, so isTimer
    /// is what tells that a task is running.
    /// </summary>
    public int itemType;
    public int itemTime;
    public int indexMultiAds;
    public bool isStartBuildMenu;
    public string strName = "";
    public string strOptions = "";
    public int int_time_item;
    /// <summary>
    /// Runs parallel to number: need k is type[k] in the amount number[k]. An id of -1 asks for
    /// exactly that building level, ids above 12 are looked up in the inventory, and the rest index
    /// res.
    /// </summary>
    public long[] type = [];
    public long[] number = [];
    /// <summary>
    /// Amounts held, by resource id, with Diamonds at 10. Without a status panel it stays empty,
    /// and the length tests then make resource needs count as unmet.
    /// </summary>
    public long[] res = [];
    public bool isBuyReady;
    public int gameProgressNeed;
    public bool isNew;
    public StatusPanel? statusPanel;
    public GameObject? listNeed;
    public IReadOnlyList<Sprite> sprites = [];
    public Text? txt_title_name;
    public Image? img_menu_icon;
    public Text? img_new;
    public Text? txt_time_menu;
    public Button? btn_buy;
    public Text? txt_btn_buy_name;
    public GameObject? _options;
    public Text? txt_option;
    public Button? ico_many_option;
    public Image? ico_option;
    public Button? btn_fastComplete;
    public Text? txt_diamon_fast_number;
    public Button? btn_getPrize;
    public GameObject? btn_getPrize_double;
    public Text? txt_getPrize_double_index;
    public GameObject? _need;
    public GameObject? _timer;
    public GameObject? _needBuild;
    public Button? btn_buy_free;
    public int diamond_fast = StartFastPrice;
    public int maxValue;
    /// <summary>
    /// Set by startTimer once the timer exists and cleared by TimerComplete. While it is true,
    /// clickBuy does nothing and startTimer will not create a second timer.
    /// </summary>
    public bool isTimer;
    public Slider? sliderProgress;
    public Text? timerText;
    public Image? img_fill_slider;
    public House? house;
    public gameData? gameData;
    public SliderHouse? sliderHouse;
    public housePanel? housePanel;
    public HousesUI? housesUI;
    public Inventory? inventory;
    public adsMulti? adsMulti;
    public Ads? ads;
    public casino? casino;
    public CameraMove? cameraMove;
    public AudioController? audioController;
    public tutorialHandUI? tutorialHandUI;

    /// <summary>
    /// Holds back OnEnabled until the needs and texts are filled in.
    /// </summary>
    private bool _isSetUp;
    /// <summary>
    /// Keeps a repeated SetUp from adding the button listeners again, which would make one tap run
    /// clickBuy twice.
    /// </summary>
    private bool _bound;

    public static readonly Rgba MetColor = Rgba.Black;
    // A deep red, so a missing amount still reads on the card's light and tinted rows.
    public static readonly Rgba UnmetColor = Paint.Rgb(0.72f, 0.11f, 0.11f);

    /// <summary>
    /// The order of the tests matters: the start-build flag wins over the indexes, and an event
    /// wins over the upgrade index. With indexEvent 0 and indexUpgrade 2 the card is an event that
    /// uses set 2.
    /// </summary>
    public MenuItemKind Kind =>
        isStartBuildMenu ? MenuItemKind.FirstBuild
        : indexEvent >= 0 ? MenuItemKind.Event
        : indexUpgrade < 0 ? MenuItemKind.CrystalUpgrade
        : MenuItemKind.Upgrade;

    private gameData Data => gameData ??= FindObjectOfType<gameData>()!;

    /// <summary>Fills the card once its factory has set its indexes (the card may still be hidden).</summary>
    public void SetUp()
    {
        // Must come first, as the label, icon and text steps below write to the fields it finds.
        BindPartners();
        check_other_btn_buy_name();
        strOptions = "";
        var data = Data;
        var h = indexHouse;
        switch (Kind)
        {
            // Only the picture is set here; name, time and needs keep the values they had before
            // SetUp.
            case MenuItemKind.CrystalUpgrade:
                if (img_menu_icon is not null) img_menu_icon.sprite = data.setIconBuild(h);
                break;
            case MenuItemKind.FirstBuild:
            case MenuItemKind.Upgrade:
                SetUpBuild(data, h);
                break;
            case MenuItemKind.Event:
                SetUpEvent(data, h);
                break;
        }
        if (txt_time_menu is not null) txt_time_menu.text = formateTime(int_time_item);
        if (txt_title_name is not null) txt_title_name.text = strName;
        if (txt_option is not null) txt_option.text = strOptions;
        setIcon();
        _isSetUp = true;
        // A card that is already active may have had its OnEnabled before setup was done, when it
        // did nothing, so it is refreshed here. A hidden card waits for OnEnabled.
        if (gameObject.activeInHierarchy) Shown();
    }

    private void SetUpBuild(gameData data, int h)
    {
        var u = indexUpgrade;
        // Ids and amounts alternate in one list, so step 1 reads entries 2 and 3.
        type = data.upgradeNeed[h][2 * u];
        number = data.upgradeNeed[h][2 * u + 1];
        int_time_item = data.upgradeTime[h][u];
        // The suffix is that of the level being reached, held at the last one when the steps
        // outnumber the suffixes.
        strName = data.buildNames[h] + " " + data.indUpgrade[Math.Min(u + 1, data.indUpgrade.Length - 1)];
        if (img_menu_icon is not null) img_menu_icon.sprite = data.setIconBuild(h);
        // Only buildings 0 and 10 show an upgrade prize; dividing by 10 turns them into rows 0 and
        // 1 of upgradePrize.
        if (h is not (0 or 10)) return;
        var prize = data.upgradePrize[h / 10];
        // Prizes come in id and amount pairs, so step 2 needs entries 4 and 5. A shorter list
        // leaves the option text empty.
        if (2 * u + 1 >= prize.Length) return;
        strOptions = " + " + prize[2 * u + 1][0].ToString(CultureInfo.InvariantCulture);
        ShowOptionIcon(prize[2 * u][0]);
    }

    private void SetUpEvent(gameData data, int h)
    {
        var s = indexUpgrade;
        var e = indexEvent;
        if (img_menu_icon is not null) img_menu_icon.sprite = HasEventIcon(h, e) ? data.setIconEvent(h, e) : null;
        var sets = data.eventPrize[h];
        // Each event takes four entries in a set: ids at 4e, the maximum at 4e + 2 and the minimum
        // at 4e + 3, so event 1 reads 4, 6 and 7. A missing set or entry shows no prize.
        if (s < sets.Length && 4 * e + 3 < sets[s].Length)
        {
            var ids = sets[s][4 * e];
            // A single resource shows its amount, or a range such as "5 - 10" when the bounds
            // differ. Several show a general label and a button that opens the full list.
            if (ids.Length == 1)
            {
                int max = sets[s][4 * e + 2][0], min = sets[s][4 * e + 3][0];
                strOptions = " + " + (min == max
                    ? data.shortNotation(min, false)
                    : min.ToString(CultureInfo.InvariantCulture) + " - " + max.ToString(CultureInfo.InvariantCulture));
                ShowOptionIcon(ids[0]);
            }
            else if (ids.Length >= 2)
            {
                strOptions = "+RESOURCES";
                ico_many_option?.gameObject.SetActive(true);
            }
        }
        strName = data.eventName[h][e];
        int_time_item = data.eventTime[h][e];
        // Unlike the prizes, needs are read without a length test, so eventNeed must hold a set
        // for this index and a pair for this event.
        type = data.eventNeed[h][s][2 * e];
        number = data.eventNeed[h][s][2 * e + 1];
        if (img_fill_slider is not null) img_fill_slider.color = Paint.Rgb(0.77f, 0.8f, 0.94f);
    }

    /// <summary>An event without a picture in its building's folder shows no icon rather than failing.</summary>
    private bool HasEventIcon(int h, int e)
    {
        var path = "sprites/event" + h.ToString(CultureInfo.InvariantCulture);
        return world.Assets.Contains(path) && e < world.Assets.LoadSprites(path).Count;
    }

    private void ShowOptionIcon(int id)
    {
        if (ico_option is null) return;
        ico_option.gameObject.SetActive(true);
        // An id outside the icon list clears the picture instead of failing.
        var icons = Data.resourceIcons;
        ico_option.sprite = id >= 0 && id < icons.Count ? icons[id] : null;
    }

    private void BindPartners()
    {
        statusPanel = FindObjectOfType<StatusPanel>();
        if (statusPanel is not null) res = statusPanel.res;
        housesUI = FindObjectOfType<HousesUI>();
        gameData = FindObjectOfType<gameData>();
        inventory = FindObjectOfType<Inventory>();
        adsMulti = FindObjectOfType<adsMulti>();
        ads = FindObjectOfType<Ads>();
        casino = FindObjectOfType<casino>();
        audioController = FindObjectOfType<AudioController>();
        cameraMove = FindObjectOfType<CameraMove>();
        // The partners above are looked up on every SetUp; the card's own children and listeners
        // only on the first.
        if (_bound) return;
        _bound = true;
        // A path that matches nothing leaves its field null and later code skips it, so a changed
        // card layout shows up as a dead control, not an error.
        var root = gameObject;
        img_menu_icon = root.Find("0/0")?.GetComponent<Image>();
        img_new = root.Find("0/0/0")?.GetComponent<Text>();
        btn_buy = root.Find("0/1")?.GetComponent<Button>();
        txt_btn_buy_name = root.Find("0/1/0")?.GetComponent<Text>();
        txt_time_menu = root.Find("0/1/1")?.GetComponent<Text>();
        btn_fastComplete = root.Find("0/2")?.GetComponent<Button>();
        txt_diamon_fast_number = root.Find("0/2/2")?.GetComponent<Text>();
        btn_getPrize = root.Find("0/3")?.GetComponent<Button>();
        btn_getPrize_double = root.Find("0/4");
        txt_getPrize_double_index = root.Find("0/4/0/0")?.GetComponent<Text>();
        txt_title_name = root.Find("0/5")?.GetComponent<Text>();
        _options = root.Find("0/6");
        txt_option = root.Find("0/6/0")?.GetComponent<Text>();
        ico_option = root.Find("0/6/1")?.GetComponent<Image>();
        ico_many_option = root.Find("0/6/2")?.GetComponent<Button>();
        btn_buy_free = root.Find("0/7")?.GetComponent<Button>();
        _need = listNeed = root.Find("1/0");
        _timer = root.Find("1/1");
        sliderProgress = root.Find("1/1/0")?.GetComponent<Slider>();
        img_fill_slider = root.Find("1/1/0/1/0")?.GetComponent<Image>();
        timerText = root.Find("1/1/0/2")?.GetComponent<Text>();
        _needBuild = root.Find("1/2");
        btn_buy?.onClick.AddListener(clickBuy);
        btn_fastComplete?.onClick.AddListener(FastComplete);
        btn_getPrize?.onClick.AddListener(clickGetPrize);
        btn_getPrize_double?.GetComponent<Button>()?.onClick.AddListener(click_multi_event);
        ico_many_option?.onClick.AddListener(showWindowManyResources);
        btn_buy_free?.onClick.AddListener(click_free_button);
        if (root.Find("0/4/1")?.GetComponent<Button>() is { } decline) decline.onClick.AddListener(() => clickMulti(false));
    }

    public void check_other_btn_buy_name()
    {
        // Stays null for events of buildings not listed below, which keeps the label already on
        // the button.
        string? label = null;
        var hideTime = false;
        switch (Kind)
        {
            case MenuItemKind.Event:
                (label, hideTime) = indexHouse switch
                {
                    3 => ("DISCOVER", false),
                    7 => ("BUY", true),
                    11 => ("START", false),
                    23 => ("INVEST", true),
                    _ => ((string?)null, false),
                };
                break;
            case MenuItemKind.CrystalUpgrade:
                (label, hideTime) = ("UPGRADE", true);
                break;
            default:
                label = isStartBuildMenu ? "BUILD" : "UPGRADE";
                break;
        }
        if (label is not null && txt_btn_buy_name is not null) txt_btn_buy_name.text = label;
        if (hideTime) txt_time_menu?.gameObject.SetActive(false);
    }

    /// <summary>Need rows: icon and amount of each need, the unused slots hidden.</summary>
    public void setIcon()
    {
        if (_need is null) return;
        sprites = world.Assets.LoadSprites("sprites/menuResources");
        var level = world.Assets.Load<Sprite>("sprites/level");
        for (var k = 0; k < _need.childCount; k++)
        {
            var slot = _need.GetChild(k);
            // Slots limit only what is shown: a need beyond the last slot has no row, yet is still
            // checked and paid.
            if (k >= type.Length)
            {
                slot.SetActive(false);
                continue;
            }
            slot.SetActive(true);
            var id = type[k];
            if (slot.childCount > 1 && slot.GetChild(1).GetComponent<Image>() is { } icon)
                icon.sprite = id == -1 ? level : id >= 0 && id < sprites.Count ? sprites[(int)id] : null;
            // Child 0 must be the amount text, as checkResources colours that same child.
            if (slot.childCount > 0 && slot.GetChild(0).GetComponent<Text>() is { } amount)
                amount.text = Data.shortNotation(number[k], false);
        }
    }

    protected override void OnEnabled()
    {
        if (_isSetUp) Shown();
    }

    /// <summary>What the card does each time it becomes visible.</summary>
    private void Shown()
    {
        // A running card cannot be bought, so readiness is worked out only for an idle one.
        if (!isTimer) checkResources();
        showStatusNew();
        checkCasinoTimer();
        check_free_button();
    }

    public void check_menu_item()
    {
        // Events, later upgrades and crystal cards resume a stored task. The first build instead
        // finds its building, which relies on the children of houses being in building order;
        // without a house, startTimer creates no timer.
        if (indexEvent >= 0 || indexUpgrade != 0) checkLaunchedTimer();
        else house = FindObjectOfType<houses>()?.gameObject.GetChild(indexHouse).GetComponent<House>();
        check_casino();
    }

    public void check_casino()
    {
        if (indexHouse == 11 && indexEvent == 1) casino?.startTimerCasino(this);
    }

    public void showStatusNew()
    {
        img_new?.gameObject.SetActive(isNew);
        // Cleared once shown, so the badge is gone the next time the card appears.
        isNew = false;
    }

    public void checkCasinoTimer()
    {
        if (indexHouse != 11 || indexEvent != 1 || casino is null || casino.isTimeOut) return;
        // Counts down from 600 seconds: at 45 elapsed, 555 remain and the text reads "09 : 15".
        if (txt_time_menu is not null) txt_time_menu.text = formateTime(600 - casino.time_casino);
    }

    /// <summary>Minutes and seconds, each with at least two digits; minutes are not folded into hours.</summary>
    public static string formateTime(int second) =>
        (second / 60).ToString("00", CultureInfo.InvariantCulture) + " : " +
        (second % 60).ToString("00", CultureInfo.InvariantCulture);
}
