/*
 * Fills and toggles the Bank's income window. The Bank's panel sets housePanel and house, then
 * calls showBankInfo, which swaps the window with that panel and works out the text from the
 * house's level and the gold bars.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The window that explains the Bank's income: the base income and the bonus of its gold bars.</summary>
public sealed class bankInfo : Component
{
    public housePanel? housePanel;
    public House? house;
    public GameObject? bg;
    public Button? btn_close;
    public gameData? gameData;
    public int bankGold;
    public long int_money_get;
    public Text? txt_info_gold;
    public CameraMove? cameraMove;

    protected override void OnStarted() => Bind();

    private void Bind()
    {
        // A found bg marks the binding as done, so later calls don't add a second close listener.
        if (bg is not null) return;
        bg = gameObject.childCount > 0 ? gameObject.GetChild(0) : null;
        txt_info_gold = gameObject.Find("0/0/2")?.GetComponent<Text>();
        btn_close = gameObject.Find("0/0/3")?.GetComponent<Button>();
        btn_close?.onClick.AddListener(() => showBankInfo(false));
        gameData = FindObjectOfType<gameData>();
        cameraMove = FindObjectOfType<CameraMove>();
    }

    public void showBankInfo(bool isShow)
    {
        Bind();
        bg?.SetActive(isShow);
        housePanel?.showHidePanel(!isShow);
        // Must follow showHidePanel: hiding the panel lifts the camera ban, which this window
        // still needs.
        if (cameraMove is not null) cameraMove.isDragban = true;
        if (isShow) setMoney();
    }

    public void setMoney()
    {
        if (gameData is null || house is null || house.indexUpgrade < 1) return;
        bankGold = gameData.bankGold;
        var k = house.indexUpgrade - 1;
        var level = house.levelHome;
        // At a tier's last level the remainder is 0, yet all its points are earned, so full adds
        // them back until indexUpgrade rises.
        var full = level >= House.MoneyLevelsPerTier && level % House.MoneyLevelsPerTier == 0
                   && house.indexUpgrade == level / House.MoneyLevelsPerTier;
        long points = level % House.MoneyLevelsPerTier + (full ? House.MoneyLevelsPerTier : 0);
        int_money_get = gameData.moneyHouse[23][k] + (long)gameData.moneyStep[23][k] * points;
        string S(long v) => gameData.shortNotation(v, false);
        if (txt_info_gold is not null)
            txt_info_gold.text = " = " + S(int_money_get) + " + " + S(int_money_get) + "* (" + S(bankGold) + "/10) = "
                                 + S(int_money_get + bankGold * int_money_get / 10);
    }
}
