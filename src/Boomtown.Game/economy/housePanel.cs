/*
 * Shows one building's state and passes the player's taps on to it. OnCreated binds the widgets
 * and starts closed; OnStarted finds the House by indexHouse, and showMenus then picks which parts
 * fit that building. Money level-ups run through levelAdd, which charges the price, stores the
 * level, has the House work out its figures again and refreshes the texts and the quick level-up
 * widget. The event counter, the cards and the button colour are refreshed by separate methods,
 * which other code can call as events and money change. Opening and closing also bans or frees the
 * camera's drag.
 */
using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The panel of one built building: title and level, money income and the money level-up, the running
/// events against their limit, the collect button of the money cycle and the building's action cards.
/// </summary>
public sealed class housePanel : Component
{
    public static readonly Rgba ShortOfMoney = Paint.Rgb(0.9f, 0.9f, 0.9f);
    public static readonly Rgba CanAfford = Paint.Rgb(0.6f, 0.95f, 0.6f);

    public int indexHouse;
    public string titleName = "";
    public bool isShow;
    public Text? txt_house_title, txt_level, txt_money, txt_events, txt_options;
    public Button? btn_bank_info;
    public Image? ico_house_options;
    public House? house;
    public GameObject? _content;
    public GameObject? _money;
    public int moneyTime, moneyTimeProcess;
    public Slider? slider_Money;
    public Text? txt_price, txt_price_options;
    public Button? btn_levelUp;
    public Button? btn_get_money;
    public StatusPanel? statusPanel;
    public gameData? gameData;
    public SliderHouse? sliderHouseMoney;
    /// <summary>
    /// Counts events against numbersEventsMax; a maximum of 0 turns the counting off.
    /// </summary>
    public int numbersEvents;
    public int numbersEventsMax;
    public HorizontalLayoutGroup? info_layount;
    public bankInfo? bankInfo;
    public AudioController? audioController;

    private GameObject? _body;
    private GameObject? _moneyArea;
    /// <summary>
    /// showMenus may run more than once; without this flag each run would add another listener, and
    /// one tap would open the bank window several times.
    /// </summary>
    private bool _bankButtonBound;

    /// <summary>
    /// Finds the game data at first use if OnCreated has not set it yet; the rest of the panel
    /// relies on one being in the scene.
    /// </summary>
    internal gameData Data => gameData ??= FindObjectOfType<gameData>()!;

    protected override void OnCreated()
    {
        // The paths must match the panel template's tree. A widget that isn't found stays null,
        // and the methods below skip it.
        var root = gameObject;
        _body = root.Find("0");
        txt_house_title = root.Find("0/0/0")?.GetComponent<Text>();
        txt_level = root.Find("0/1/0")?.GetComponent<Text>();
        txt_events = root.Find("0/1/1")?.GetComponent<Text>();
        txt_money = root.Find("0/1/2")?.GetComponent<Text>();
        txt_options = root.Find("0/1/3")?.GetComponent<Text>();
        ico_house_options = root.Find("0/1/3/0")?.GetComponent<Image>();
        btn_bank_info = root.Find("0/1/3/1")?.GetComponent<Button>();
        _content = root.Find("0/2/0/0");
        _moneyArea = root.Find("0/3");
        _money = root.Find("0/3/0");
        btn_levelUp = root.Find("0/3/0/0")?.GetComponent<Button>();
        txt_price = root.Find("0/3/0/0/0")?.GetComponent<Text>();
        txt_price_options = root.Find("0/3/0/0/1")?.GetComponent<Text>();
        slider_Money = root.Find("0/3/0/1")?.GetComponent<Slider>();
        btn_get_money = root.Find("0/3/0/2")?.GetComponent<Button>();
        btn_get_money?.onClick.AddListener(getMoney);
        gameData = FindObjectOfType<gameData>();
        statusPanel = FindObjectOfType<StatusPanel>();
        audioController = FindObjectOfType<AudioController>();
        isShow = false;
        // Hides the background and the body but leaves the panel object itself active, so texts
        // and counters can still be updated while it is closed.
        if (GetComponent<Image>() is { } background) background.enabled = false;
        _body?.SetActive(false);
    }

    protected override void OnStarted()
    {
        // indexHouse has to be set before this runs, since it picks the child of the houses
        // container, and so the building this panel serves.
        house = FindObjectOfType<houses>()?.gameObject.GetChild(indexHouse).GetComponent<House>();
        info_layount = gameObject.Find("0/1")?.GetComponent<HorizontalLayoutGroup>();
        setTitleName();
        // All four info texts start hidden; showMenus turns on those that suit the building.
        txt_level?.gameObject.SetActive(false);
        txt_options?.gameObject.SetActive(false);
        txt_events?.gameObject.SetActive(false);
        txt_money?.gameObject.SetActive(false);
        showMenus();
    }

    /// <summary>The Spaceport's satellite widget, made once under the panel body.</summary>
    private void createSputnikUi()
    {
        // Goes on just when a satellite is found that has no widget yet; with no satellite at all
        // the pattern fails too, and nothing is made.
        if (_body is null || FindObjectOfType<Sputnik_money>(true) is not { sputnik_UI: null }) return;
        world.Instantiate(SatelliteArt.WidgetPath, _body).GetComponent<Sputnik_UI>()?.start();
    }

    public void setTitleName()
    {
        if (house is null) return;
        if (txt_house_title is not null) txt_house_title.text = titleName + " " + Data.indUpgrade[house.indexUpgrade];
        // Also hides the first child under the building's timer parent, if there is one.
        var timers = house.TimerParent;
        if (timers.childCount > 0) timers.GetChild(0).SetActive(false);
    }

    /// <summary>The variant of the panel for the building and its level.</summary>
    public void showMenus()
    {
        if (house is null) return;
        // For this type the method ends here, so neither the event counter nor the money figures
        // are set up.
        if (house.typeUpgrade == 2)
        {
            _money?.SetActive(false);
            return;
        }
        _money?.SetActive(true);
        var h = indexHouse;
        if (!House.HasMoney(h))
        {
            _money?.SetActive(false);
            if (h is 3 or 24 or 25 or 27)
            {
                // The limit has to be set before the count, because addNumberEvents ignores calls
                // while numbersEventsMax is 0.
                setNumberEvents();
                findActiveEvents();
            }
            if (h == 0)
            {
                if (info_layount is not null) info_layount.padding.right = 50;
                showNumberPeople();
            }
            if (h == 24)
            {
                _moneyArea?.SetActive(false);
                createSputnikUi();
            }
            return;
        }
        // The Bank shows its gold bars in place of an event counter, and has the button that opens
        // the income window.
        if (h == 23)
        {
            if (info_layount is not null) info_layount.padding.right = 100;
            txt_money?.gameObject.SetActive(true);
            txt_level?.gameObject.SetActive(true);
            txt_options?.gameObject.SetActive(true);
            if (btn_bank_info is not null)
            {
                if (!_bankButtonBound) btn_bank_info.onClick.AddListener(showBankInfo);
                _bankButtonBound = true;
                btn_bank_info.gameObject.SetActive(true);
            }
            bankInfo = FindObjectOfType<bankInfo>(true);
            showBankGold(Data.bankGold);
            // Passing false buys nothing: it works out the money figures, sets the level-up button
            // and writes the texts.
            levelAdd(false);
            return;
        }
        txt_level?.gameObject.SetActive(true);
        txt_money?.gameObject.SetActive(true);
        setNumberEvents();
        findActiveEvents();
        levelAdd(false);
    }

    /// <summary>The People that the house's levels gave, with the People icon.</summary>
    public void showNumberPeople()
    {
        if (house is null) return;
        var prize = Data.upgradePrize[0];
        long people = 0;
        // Sums the first number of the odd entries, one per level reached: at indexUpgrade 2 that
        // is prize[1][0] + prize[3][0]. The second condition stops at the end of a shorter table.
        for (var i = 0; i < house.indexUpgrade && 2 * i + 1 < prize.Length; i++) people += prize[2 * i + 1][0];
        if (txt_options is not null)
        {
            txt_options.text = people.ToString(CultureInfo.InvariantCulture);
            txt_options.gameObject.SetActive(true);
        }
        if (ico_house_options is not null)
        {
            var icons = Data.resourceIcons;
            ico_house_options.sprite = icons.Count > 8 ? icons[8] : null;
            ico_house_options.gameObject.SetActive(true);
        }
    }

    public void setNumberEvents()
    {
        if (house is null || house.indexUpgrade == 0 || indexHouse == 23) return;
        var limits = Data.eventsNumber[indexHouse];
        var k = house.indexUpgrade - 1;
        // Level 1 reads the first limit. A level past the end of the table gets 0: with two
        // limits, level 3 shows a maximum of 0.
        numbersEventsMax = k < limits.Length ? limits[k] : 0;
        if (txt_events is null) return;
        txt_events.gameObject.SetActive(true);
        txt_events.text = numbersEvents + "/" + numbersEventsMax + " events";
    }

    /// <summary>Counts the running and finished events; counted afresh so a recount never doubles.</summary>
    public void findActiveEvents()
    {
        if (house is null) return;
        numbersEvents = 0;
        foreach (var state in house.progressEvents)
            if (state is EventState.Running or EventState.Finished) addNumberEvents(true);
    }

    public void addNumberEvents(bool isPlus)
    {
        if (numbersEventsMax <= 0) return;
        // Kept at 0 or above, so a surplus decrease can't show a negative count.
        numbersEvents = Math.Max(0, numbersEvents + (isPlus ? 1 : -1));
        setNumberEvents();
        checkAllResources();
    }

    public void showBankGold(int bankGold)
    {
        if (txt_options is not null) txt_options.text = bankGold.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The money level-up rule; with <paramref name="isChange"/> it buys one level point.</summary>
    public void levelAdd(bool isChange)
    {
        if (house is null || !House.HasMoney(indexHouse) || house.indexUpgrade == 0) return;
        // Each tier reached raises the cap by MoneyLevelsPerTier, so at indexUpgrade 2 it is twice
        // that number.
        var cap = House.MoneyLevelsPerTier * house.indexUpgrade;
        var money = statusPanel?.res[0] ?? 0;
        // At the cap nothing is bought, even with isChange. A held button stops repeating and is
        // hidden until a higher tier lifts the cap and this method runs again.
        if (house.levelHome >= cap)
        {
            house.setMoneyData();
            LevelUpButton?.StopRepeat();
            btn_levelUp?.gameObject.SetActive(false);
            writeTextPanel();
            return;
        }
        // Checked for a purchase alone; a plain refresh goes on however little money there is.
        if (isChange && money < house.int_money_price)
        {
            audioController?.CreateSound("block");
            writeTextPanel();
            return;
        }
        if (isChange)
        {
            audioController?.CreateSound("click");
            var price = house.int_money_price;
            house.levelHome++;
            // Stored at once under the building's number, for example "levelHouse 5", so the
            // setting keeps pace with levelHome.
            world.Settings.SetInt("levelHouse " + indexHouse, house.levelHome);
            statusPanel?.AddResources(0, -price);
            checkMoneyUpgrade();
            checkAllResources();
            var effect = world.Instantiate("particle/particleLevelUp", house.gameObject);
            effect.transform.position = house.obj_attention?.transform.position ?? house.transform.position;
        }
        // Has to come before findHouse, which compares the int_money_price of the buildings and
        // would otherwise choose by the price of the point just bought.
        house.setMoneyData();
        FindObjectOfType<levelPlus>()?.findHouse();
        // The purchase may have been the tier's last point: the button then goes at once instead
        // of offering a point beyond the cap.
        if (house.levelHome == cap)
        {
            checkAllResources();
            LevelUpButton?.StopRepeat();
            btn_levelUp?.gameObject.SetActive(false);
        }
        else btn_levelUp?.gameObject.SetActive(true);
        writeTextPanel();
    }

    private moneyUpgradeButton? LevelUpButton => btn_levelUp?.GetComponent<moneyUpgradeButton>();

    public void writeTextPanel()
    {
        if (house is null) return;
        var data = Data;
        if (txt_level is not null) txt_level.text = house.levelHome + " level";
        if (txt_money is not null)
            txt_money.text = data.shortNotation(house.int_money_get, false) + "$/" + house.int_money_time + " sec";
        if (txt_price is not null) txt_price.text = "-" + data.shortNotation(house.int_money_price, false) + "$";
        // Shows the gain of the next point, not the new total: an income of 120 rising to 150
        // reads "+30$".
        if (txt_price_options is not null)
            txt_price_options.text = "+" + data.shortNotation(house.int_money_next_get - house.int_money_get, false) + "$";
    }

    /// <summary>Colours the level-up button by whether the next point is affordable.</summary>
    public void checkMoneyUpgrade()
    {
        if (house is null || btn_levelUp?.GetComponent<Image>() is not { } image) return;
        var money = statusPanel?.res[0] ?? 0;
        // Money equal to the price is enough, as in levelAdd. Without a status panel the money
        // counts as 0.
        image.color = money < house.int_money_price ? ShortOfMoney : CanAfford;
    }

    /// <summary>Every card of the list that is shown checks its readiness again.</summary>
    public void checkAllResources()
    {
        if (_content is null) return;
        // Loops over a copy, so a check that adds or removes cards can't disturb the loop; cards
        // destroyed meanwhile are skipped.
        foreach (var child in _content.Children.ToArray())
            if (child.activeSelf && !child.IsDestroyed && child.GetComponent<MenuItem>() is { } card) card.checkResources();
    }

    /// <summary>
    /// Unlike checkAllResources this includes hidden cards. The query is lazy and runs again at
    /// each enumeration, so take a copy before adding or removing cards in a loop over it.
    /// </summary>
    public IEnumerable<MenuItem> Cards =>
        _content is null ? [] : _content.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<MenuItem>()).OfType<MenuItem>();

    /// <summary>
    /// Begins a money cycle: the slider and the collect button take turns, and stopMoneySlider
    /// swaps them back when there is money to collect. AddMoneyTime values are on the scale of
    /// maxValue.
    /// </summary>
    public void startMoneySlider(int maxValue)
    {
        if (slider_Money is not null)
        {
            slider_Money.maxValue = maxValue;
            slider_Money.value = 0;
            slider_Money.gameObject.SetActive(true);
        }
        btn_get_money?.gameObject.SetActive(false);
    }

    public void stopMoneySlider()
    {
        btn_get_money?.gameObject.SetActive(true);
        slider_Money?.gameObject.SetActive(false);
    }

    public void AddMoneyTime(int value)
    {
        if (slider_Money is not null) slider_Money.value = value;
    }

    public void getMoney()
    {
        // Collects first, so that the cards and the level-up button are then checked against the
        // new amount of money.
        sliderHouseMoney?.getMoney();
        checkAllResources();
        checkMoneyUpgrade();
    }

    /// <summary>A tap on the building: a second tap closes the panel.</summary>
    public void showHidePanel() => showHidePanel(!isShow);

    public void showHidePanel(bool show)
    {
        // Closing a panel that is not open must not free the camera under another window, nor play "close".
        if (!show && !isShow) return;
        isShow = show;
        if (GetComponent<Image>() is { } background) background.enabled = show;
        _body?.SetActive(show);
        // Closing frees the camera, so a window that takes this panel's place must set the ban
        // again afterwards, as bankInfo does.
        blockMoveCamera(show);
        // The colour may be out of date after a time closed, so it is worked out again on opening.
        if (show) checkMoneyUpgrade();
        audioController?.CreateSound(show ? "touch" : "close");
    }

    public void blockMoveCamera(bool isDragban)
    {
        if (FindObjectOfType<CameraMove>() is { } camera) camera.isDragban = isDragban;
    }

    public void showBankInfo()
    {
        bankInfo ??= FindObjectOfType<bankInfo>(true);
        if (bankInfo is null) return;
        // Both fields must be set before the call: the window hides this panel through housePanel
        // and reads the level from house.
        bankInfo.housePanel = this;
        bankInfo.house = house;
        bankInfo.showBankInfo(true);
    }
}
