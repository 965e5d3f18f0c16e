using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The quick level-up widget: always offers one money level point, of the built money building whose
/// next point is the cheapest, and buys it through that building's panel.
/// </summary>
public sealed class levelPlus : Component
{
    public static readonly Rgba ShortOfMoney = Paint.Rgb(0.8f, 0.8f, 0.8f);
    public static readonly Rgba CanAfford = Paint.Rgb(0.3f, 0.9f, 0.5f);

    public HousesUI? houseUI;
    public houses? _housees;
    public gameData? gameData;
    public long need_money;
    public int need_house = -1;
    public GameObject? _bg;
    public Text? txt_titleHouse, txt_levelHouse, txt_plus, txt_price;
    public Image? btn_buy;
    public Image? ico_House;
    public House? house;
    public AudioController? audioController;
    public bool isBuyReady;
    public buttonFastLevel? buttonFastLevel;
    public StatusPanel? statusPanel;

    private CameraMove? _cameraMove;
    private cameraFocus? _glide;

    protected override void OnStarted()
    {
        houseUI = FindObjectOfType<HousesUI>();
        _housees = FindObjectOfType<houses>();
        gameData = FindObjectOfType<gameData>();
        audioController = FindObjectOfType<AudioController>();
        buttonFastLevel = FindObjectOfType<buttonFastLevel>(true);
        statusPanel = FindObjectOfType<StatusPanel>();
        _cameraMove = FindObjectOfType<CameraMove>();
        _glide = FindObjectOfType<cameraFocus>();
        Bind();
        findHouse();
    }

    /// <summary>
    /// While a window holds the screen (every window bans the camera's drag while it is open; the glide
    /// to a new building does too, but it is no window) the widget is hidden, so nothing of it shows
    /// beside the window or takes a tap meant for it. A held press ends with it.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (_bg is null) return;
        var windowOpen = _cameraMove is { isDragban: true } && _glide is not { isCameraMoveToHouse: true };
        var shown = need_house >= 0 && !windowOpen;
        if (_bg.activeSelf != shown) _bg.SetActive(shown);
    }

    private void Bind()
    {
        if (_bg is not null || gameObject.childCount == 0) return;
        _bg = gameObject.GetChild(0);
        ico_House = _bg.GetChild(0).GetComponent<Image>();
        txt_titleHouse = _bg.GetChild(1).GetComponent<Text>();
        txt_levelHouse = _bg.GetChild(2).GetComponent<Text>();
        txt_plus = _bg.GetChild(3).GetComponent<Text>();
        btn_buy = _bg.GetChild(4).GetComponent<Image>();
        txt_price = _bg.GetChild(4).GetChild(1).GetComponent<Text>();
    }

    /// <summary>Chooses the cheapest next level point of the town (the earlier building on a tie) and shows it.</summary>
    public void findHouse()
    {
        Bind();
        need_money = 0;
        need_house = -1;
        var built = houseUI?.buildProgress ?? 0;
        for (var i = 0; i < built && _housees is not null && i < _housees.gameObject.childCount; i++)
        {
            if (_housees.gameObject.GetChild(i).GetComponent<House>() is not { } candidate) continue;
            var (level, upgrade, price) = (candidate.levelHome, candidate.indexUpgrade, candidate.int_money_price);
            if (level >= House.MoneyLevelsPerTier * upgrade || !House.HasMoney(candidate.indexHouse) || upgrade < 1) continue;
            // A price of 0 is one the building's panel has not worked out yet, never a real offer.
            if (price == 0) continue;
            if (need_house >= 0 && price >= need_money) continue;
            need_house = candidate.indexHouse;
            need_money = price;
            house = candidate;
            check_momey();
        }

        if (need_house < 0)
        {
            buttonFastLevel?.stopCouroutine();
            _bg?.SetActive(false);
            return;
        }
        _bg?.SetActive(true);
        Fill(house!);
    }

    private void Fill(House chosen)
    {
        var data = gameData ?? chosen.Data;
        var (h, level, k) = (chosen.indexHouse, chosen.levelHome, chosen.indexUpgrade - 1);
        if (ico_House is not null) ico_House.sprite = data.setIconBuild(h);
        if (txt_titleHouse is not null) txt_titleHouse.text = data.buildNames[h];
        if (txt_levelHouse is not null) txt_levelHouse.text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (txt_plus is not null) txt_plus.text = "+" + data.shortNotation(data.moneyStep[h][k], false);
        // The Institute counts its level points whole; every other building starts again at each tier.
        long points = h == 26 ? level : level % House.MoneyLevelsPerTier;
        var price = data.moneyPrice[h][k] + data.moneyPriceStep[h][k] * points;
        if (txt_price is not null) txt_price.text = data.shortNotation(price, false) + "$";
    }

    /// <summary>The buy button is green while the Money covers the chosen point; it stays usable either way.</summary>
    public void check_momey()
    {
        if (btn_buy is null) return;
        var money = statusPanel?.res[0] ?? FindObjectOfType<StatusPanel>()?.res[0] ?? 0;
        btn_buy.color = money < need_money ? ShortOfMoney : CanAfford;
    }

    /// <summary>Buys the chosen point through its building's panel, which plays "block" without the Money.</summary>
    public void levelAdd() => house?.levelAdd();
}
