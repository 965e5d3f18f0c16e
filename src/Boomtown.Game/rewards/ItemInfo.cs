/*
 * Runs the panel that acts on one inventory slot. Widgets are bound by child position on creation;
 * partner components and button handlers are hooked up on start. setInfoData copies the slot's
 * data in and switches on the actions that suit the item, while showHideInfo shows or hides the
 * panel. A sale goes through sellItem, which takes the pieces out, pays, and then refills the
 * panel or closes it. Both ways of closing call HideActions, because filling the panel mostly
 * switches actions on and relies on the previous item's being off.
 */
using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The item panel of one inventory slot: sell pieces for Money, sell food items for Food, or open a
/// Box or a Case.
/// </summary>
public sealed class ItemInfo : Component
{
    /// <summary>
    /// Item numbers compared with index; setInfoData offers the open button for these two when they
    /// have no sell price.
    /// </summary>
    public const int Box = 163;
    public const int Case = 164;

    /// <summary>The food items and the Food one piece sells for.</summary>
    public static readonly IReadOnlyList<(int item, int food)> itemsFood = Array.AsReadOnly(new[]
    {
        (20, 3), (21, 4), (22, 5), (23, 6), (24, 7),                   // Hen, Rabbit, Sheep, Pig, Cow
        (25, 1), (26, 2), (27, 3), (28, 4), (29, 5),                   // Wheat, Carrot, Watermelon, Pumpkin, Tomato
        (40, 1), (41, 2), (42, 3), (43, 4), (44, 5), (45, 10), (46, 25), (47, 50), (48, 100), // Fish #1..#9
        (185, 20), (186, 25), (187, 30), (188, 25), (189, 30),         // Pinky, Turtleslime, Banocumber, Lova-lova, Bluepear
    });

    /// <summary>
    /// index_inventory is the slot that sellItem takes pieces from, whereas index is the item's own
    /// number, used to look up its price, icon, name and food row.
    /// </summary>
    public int index_inventory;
    public int index;
    public int number;
    public int price;
    /// <summary>
    /// Written only when the item has a row in itemsFood; for other items it keeps its last value
    /// while the food buttons are hidden.
    /// </summary>
    public int food_price;
    public bool isShow;

    public GameObject? panelBody;
    public Text? title;
    public Button? close;
    public Image? icon;
    public Text? txt_number;
    public Button? sell, sell_all, sell_food, sell_food_all, open_box;
    public Text? txt_sell, txt_sell_all, txt_sell_food, txt_sell_food_all;
    public Text? quest_message;
    public Inventory? inventory;
    public gameData? gameData;
    public StatusPanel? statusPanel;
    public CameraMove? cameraMove;
    public AudioController? audioController;

    protected override void OnCreated()
    {
        // The order of the window's children is a contract: header, icon, four sell buttons,
        // message, open button. A missing node leaves its field null, and later code skips it.
        panelBody = gameObject.childCount > 0 ? gameObject.GetChild(0) : null;
        var window = panelBody is { childCount: > 0 } ? panelBody.GetChild(0) : null;
        if (window is null) return;
        title = window.Find("0/0")?.GetComponent<Text>();
        close = window.Find("0/1")?.GetComponent<Button>();
        icon = Child(window, 1)?.GetComponent<Image>();
        txt_number = window.Find("1/0")?.GetComponent<Text>();
        (sell, txt_sell) = SellButton(window, 2);
        (sell_all, txt_sell_all) = SellButton(window, 3);
        (sell_food, txt_sell_food) = SellButton(window, 4);
        (sell_food_all, txt_sell_food_all) = SellButton(window, 5);
        quest_message = Child(window, 6)?.GetComponent<Text>();
        open_box = Child(window, 7)?.GetComponent<Button>();
    }

    protected override void OnStarted()
    {
        inventory = FindObjectOfType<Inventory>();
        gameData = FindObjectOfType<gameData>();
        statusPanel = FindObjectOfType<StatusPanel>();
        cameraMove = FindObjectOfType<CameraMove>();
        audioController = FindObjectOfType<AudioController>();
        close?.onClick.AddListener(showHideInfo);
        sell?.onClick.AddListener(() => sellItem(1, false));
        // The lambda reads number at the tap, so it sells the count left then, not the count at
        // start.
        sell_all?.onClick.AddListener(() => sellItem(number, false));
        sell_food?.onClick.AddListener(() => sellItem(1, true));
        sell_food_all?.onClick.AddListener(() => sellItem(number, true));
        open_box?.onClick.AddListener(clickOpenBox);
    }

    /// <summary>Opens or closes the panel; closing returns to the inventory window.</summary>
    public void showHideInfo()
    {
        isShow = !isShow;
        panelBody?.SetActive(isShow);
        if (cameraMove is not null) cameraMove.isDragban = isShow;
        if (isShow) return;
        HideActions();
        inventory?.enabledInventory();
    }

    public void setInfoData(int index_inventory, int index, int number)
    {
        this.index_inventory = index_inventory;
        this.index = index;
        this.number = number;
        // The panel may be filled before OnStarted has found gameData, so it is looked up here if
        // still null.
        var data = gameData ?? FindObjectOfType<gameData>();
        // An index past the end of the table gives price 0, which leads to the open button or the
        // message below instead of the sell buttons.
        price = data is not null && index < data.resourceSell.Length ? data.resourceSell[index] : 0;
        if (icon is not null && data is not null && index < data.resourceIcons.Count) icon.sprite = data.resourceIcons[index];
        if (title is not null && data is not null && index < data.resourceName.Length) title.text = data.resourceName[index];
        ShowCount();
        if (price > 0) showSellButtons();
        else if (index is Box or Case) open_box?.gameObject.SetActive(true);
        else quest_message?.gameObject.SetActive(true);
        // Runs whatever the price, so an item with both a price and a food row gets both kinds of
        // sell button.
        checkFoodItems(index, number);
    }

    public void showSellButtons()
    {
        var data = gameData ?? FindObjectOfType<gameData>();
        sell?.gameObject.SetActive(true);
        if (txt_sell is not null) txt_sell.text = Short(data, price);
        var many = number > 1;
        sell_all?.gameObject.SetActive(many);
        // The cast makes the product a long: 50,000 pieces at 50,000 come to 2,500,000,000, more
        // than an int holds.
        if (many && txt_sell_all is not null) txt_sell_all.text = Short(data, (long)number * price);
    }

    public void checkFoodItems(int index, int number)
    {
        var row = -1;
        for (var i = 0; i < itemsFood.Count; i++)
            if (itemsFood[i].item == index) { row = i; break; }
        if (row < 0)
        {
            sell_food?.gameObject.SetActive(false);
            sell_food_all?.gameObject.SetActive(false);
            return;
        }
        food_price = itemsFood[row].food;
        sell_food?.gameObject.SetActive(true);
        if (txt_sell_food is not null) txt_sell_food.text = food_price.ToString(CultureInfo.InvariantCulture);
        var many = number >= 2;
        sell_food_all?.gameObject.SetActive(many);
        if (many && txt_sell_food_all is not null)
            txt_sell_food_all.text = ((long)number * food_price).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Sells pieces of the shown slot for Money or, as food, for Food.</summary>
    public void sellItem(int number_sell, bool isFood)
    {
        // A button tapped twice in one frame must not sell pieces the slot no longer has.
        if (number_sell <= 0 || number_sell > number) return;
        audioController?.CreateSound("click");
        number -= number_sell;
        ShowCount();
        inventory?.MinusItem(index_inventory, number_sell);
        var each = isFood ? food_price : price;
        statusPanel?.AddResources(isFood ? 4 : 0, (long)number_sell * each);
        // With 3 pieces at price 5, selling one for Money pays 5 and refills the panel with 2
        // pieces and a total of 10; selling another leaves 1 and hides the sell-all button. At 0
        // the toggle closes the open panel.
        if (number == 0) showHideInfo();
        else setInfoData(index_inventory, index, number);
    }

    /// <summary>Takes one Box or Case out and opens it in the prize window.</summary>
    public void clickOpenBox()
    {
        audioController?.CreateSound("touch");
        // Closed by hand rather than through showHideInfo, which would also bring back the
        // inventory window and lift the camera's drag ban.
        isShow = false;
        panelBody?.SetActive(false);
        HideActions();
        // Removes by item number, not by slot as sellItem does.
        inventory?.AddItem(index, -1);
        var prizes = FindObjectOfType<prizeUI>();
        if (index == Case) prizes?.setPrizeDonateBox();
        else if (index == Box) prizes?.setPrizeBox();
    }

    private void HideActions()
    {
        sell?.gameObject.SetActive(false);
        sell_all?.gameObject.SetActive(false);
        sell_food?.gameObject.SetActive(false);
        sell_food_all?.gameObject.SetActive(false);
        quest_message?.gameObject.SetActive(false);
        open_box?.gameObject.SetActive(false);
    }

    private void ShowCount()
    {
        if (txt_number is not null) txt_number.text = number.ToString(CultureInfo.InvariantCulture) + " pc";
    }

    private static string Short(gameData? data, long amount) =>
        data?.shortNotation(amount, false) ?? amount.ToString(CultureInfo.InvariantCulture);

    private static GameObject? Child(GameObject parent, int i) => i < parent.childCount ? parent.GetChild(i) : null;

    private static (Button?, Text?) SellButton(GameObject window, int i)
    {
        var node = Child(window, i);
        // The label is the button's second child; without it the button is still returned and only
        // the text is null.
        return (node?.GetComponent<Button>(), node is { childCount: > 1 } ? node.GetChild(1).GetComponent<Text>() : null);
    }
}
