using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The item inventory: slots of one item each, up to 100 pieces a slot, the filled slots always first,
/// stored slot by slot; its window of slot widgets and the purchase of more slots.
/// </summary>
public sealed class Inventory : Component
{
    public const int StackCap = 100;
    public const string SlotTemplate = "menu/InventorySlot";
    public const string FlyingIconTemplate = "UI/goToInventory";
    public static readonly IReadOnlyList<int> inventorySizes = Array.AsReadOnly(new[] { 9, 12, 15, 18 });
    public static readonly IReadOnlyList<long> inventoryUpgradePrice = Array.AsReadOnly(new[] { 500_000L, 10_000_000L, 250_000_000L });
    public static readonly Rgba CanBuy = Paint.Rgb(0.42f, 0.95f, 0.3f);
    public static readonly Rgba CannotBuy = Paint.Rgb(0.7f, 0.7f, 0.7f);

    /// <summary>The list area the slot grid is scaled into, in canvas units.</summary>
    internal const float ListWidth = 640f, ListHeight = 800f;

    public int indexUpdate;
    public int inventorySize = 9;
    public int[] itemIndex = new int[9];
    public int[] itemNumber = new int[9];
    public bool isActive;
    public IReadOnlyList<Sprite> spritesIcon = [];

    public GameObject? inventoryWindow;
    public GameObject? upgradeWindow;
    public GameObject? panel;
    public Image? background;
    public Button? btn_inventory;
    public Button? btn_show_update;
    public Button? btn_update_ok;
    public Text? txt_update_price;
    public CameraMove? cameraMove;
    public AudioController? audioController;
    public gameData? gameData;
    public StatusPanel? statusPanel;
    public ItemInfo? itemInfo;

    private readonly List<InventorySlot> _slots = new();

    /// <summary>
    /// The slots are read when the scene is built rather than at the first frame: the cards and the
    /// store that start alongside ask what the player owns before this component would have started.
    /// </summary>
    protected override void OnCreated()
    {
        inventoryWindow = gameObject.childCount > 0 ? gameObject.GetChild(0) : null;
        upgradeWindow = gameObject.childCount > 1 ? gameObject.GetChild(1) : null;
        panel = inventoryWindow is { childCount: > 1 } ? inventoryWindow.GetChild(1) : null;
        background = GetComponent<Image>();
        btn_show_update = gameObject.Find("0/2/0")?.GetComponent<Button>();
        btn_update_ok = gameObject.Find("1/1/0")?.GetComponent<Button>();
        txt_update_price = gameObject.Find("1/1/1")?.GetComponent<Text>();
        spritesIcon = world.Assets.Contains(ResourceIconArt.FolderPath) ? world.Assets.LoadSprites(ResourceIconArt.FolderPath) : [];
        btn_show_update?.onClick.AddListener(clickShowWindow);
        btn_update_ok?.onClick.AddListener(clickUpdate);
        FindPartners();
        indexUpdate = StoredRead.Int(world, "Inventory", 0, 3);
        inventorySize = inventorySizes[indexUpdate];
        loadInventor();
    }

    protected override void OnStarted() => FindPartners();

    private void FindPartners()
    {
        cameraMove = FindObjectOfType<CameraMove>();
        audioController = FindObjectOfType<AudioController>();
        gameData = FindObjectOfType<gameData>();
        statusPanel = FindObjectOfType<StatusPanel>();
        itemInfo = FindObjectOfType<ItemInfo>();
        var main = FindObjectOfType<mainUI>();
        if (main?.btn_inventory is { } button && button != btn_inventory)
        {
            btn_inventory = button;
            button.onClick.AddListener(enabledInventory);
        }
    }

    /// <summary>Reads every slot of the current size from the stored settings and rebuilds the slot widgets.</summary>
    public void loadInventor()
    {
        ClearSlotWidgets();
        itemIndex = new int[inventorySize];
        itemNumber = new int[inventorySize];
        if (panel?.GetComponent<RectTransform>() is { } list)
        {
            list.sizeDelta = new System.Numerics.Vector2(800f, 80f * inventorySize);
            // Larger inventories shrink to stay inside the window.
            var fit = Math.Min(ListWidth / 800f, ListHeight / (80f * inventorySize));
            list.transform.localScale = new System.Numerics.Vector3(fit, fit, 1f);
        }
        for (var i = 0; i < inventorySize; i++)
        {
            // An id no item has is no item at all: the slot is empty, not the last item of the list.
            itemIndex[i] = StoredRead.Choice(world, "InventoryIndex" + i, 0, 189, 0);
            itemNumber[i] = StoredRead.Int(world, "InventoryNumber" + i, 0, StackCap);
            // A half-written slot (an id without pieces, or pieces without an id) is an empty slot, and so
            // is one naming a counted resource: those live in the top bar, and a slot of them would pay twice.
            if (itemIndex[i] < StatusPanel.FirstItem || itemNumber[i] == 0) (itemIndex[i], itemNumber[i]) = (0, 0);
            if (panel is not null && world.Assets.Contains(SlotTemplate))
            {
                var widget = world.Instantiate(SlotTemplate, panel).GetComponent<InventorySlot>();
                if (widget is not null)
                {
                    widget.indexSlot = i;
                    widget.inventory = this;
                    _slots.Add(widget);
                }
            }
            showChangeOneSlot(i);
        }
        // A slot read as empty must not sit before filled ones: slot 0 tells whether anything is held.
        compactInventory();
        checkEmpty();
    }

    private void ClearSlotWidgets()
    {
        foreach (var widget in _slots) world.Destroy(widget.gameObject);
        _slots.Clear();
    }

    /// <summary>Stores slot i and shows it on its widget.</summary>
    public void showChangeOneSlot(int i)
    {
        world.Settings.SetInt("InventoryIndex" + i, itemIndex[i]);
        world.Settings.SetInt("InventoryNumber" + i, itemNumber[i]);
        if (i < _slots.Count) _slots[i].Show(itemIndex[i] == 0 ? null : Icon(itemIndex[i]),
            itemIndex[i] == 0 ? "" : itemNumber[i].ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The inventory button shows exactly while the inventory holds something.</summary>
    public void checkEmpty() => btn_inventory?.gameObject.SetActive(itemIndex.Length > 0 && itemIndex[0] != 0);

    /// <summary>Adds pieces (or, negative, removes them): same-item stacks first, then new stacks in the first empty slots.</summary>
    public void AddItem(int index, int number)
    {
        long rest = number;
        var emptied = false;
        for (var i = 0; i < inventorySize && rest != 0; i++)
        {
            if (itemIndex[i] != index) continue;
            var sum = rest + itemNumber[i];
            if (sum is > 0 and <= StackCap) { itemNumber[i] = (int)sum; rest = 0; }
            else if (sum > StackCap) { itemNumber[i] = StackCap; rest = sum - StackCap; }
            else { (itemIndex[i], itemNumber[i]) = (0, 0); rest = sum; emptied = true; }
            showChangeOneSlot(i);
        }
        for (var i = 0; i < inventorySize && rest > 0; i++)
        {
            if (itemIndex[i] != 0) continue;
            var put = (int)Math.Min(rest, StackCap);
            (itemIndex[i], itemNumber[i]) = (index, put);
            rest -= put;
            showChangeOneSlot(i);
        }
        if (emptied) compactInventory();
        checkEmpty();
        if (number >= 1) createGoToInventory(index);
    }

    /// <summary>True when <paramref name="number"/> pieces cannot start to be placed: no empty slot, no stack with room for all.</summary>
    public bool checkFullInventory(int index, long number)
    {
        for (var i = 0; i < inventorySize; i++)
        {
            if (itemIndex[i] == 0) return false;
            if (itemIndex[i] == index && itemNumber[i] + number <= StackCap) return false;
        }
        return true;
    }

    /// <summary>True when the stacks of the item together hold at least the negated <paramref name="number"/>.</summary>
    public bool seeItem(long type, long number)
    {
        long sum = 0;
        for (var i = 0; i < inventorySize; i++)
        {
            if (itemIndex[i] != type) continue;
            sum += itemNumber[i];
            if (sum + number >= 0) return true;
        }
        return false;
    }

    /// <summary>Takes pieces out of one slot; an emptied slot closes its gap.</summary>
    public void MinusItem(int index_inventary, int number)
    {
        if (index_inventary < 0 || index_inventary >= inventorySize) return;
        itemNumber[index_inventary] -= number;
        if (itemNumber[index_inventary] > 0)
        {
            showChangeOneSlot(index_inventary);
            return;
        }
        // Never leave a negative count behind: a slot sold past its count is simply empty.
        (itemIndex[index_inventary], itemNumber[index_inventary]) = (0, 0);
        showChangeOneSlot(index_inventary);
        compactInventory();
        checkEmpty();
    }

    /// <summary>Moves every stack forward over the empty slots, keeping their order.</summary>
    public void compactInventory()
    {
        for (var i = 0; i < inventorySize; i++)
        {
            if (itemIndex[i] != 0) continue;
            var j = Array.FindIndex(itemIndex, i + 1, id => id != 0);
            if (j < 0) return;
            (itemIndex[i], itemNumber[i], itemIndex[j], itemNumber[j]) = (itemIndex[j], itemNumber[j], 0, 0);
            showChangeOneSlot(i);
            showChangeOneSlot(j);
        }
    }

    /// <summary>A small icon of the item flying into the inventory button.</summary>
    public void createGoToInventory(int index)
    {
        if (btn_inventory is null || !world.Assets.Contains(FlyingIconTemplate)) return;
        var icon = world.Instantiate(FlyingIconTemplate, btn_inventory.gameObject);
        if (icon.GetComponent<Image>() is { } image) image.sprite = Icon(index);
    }

    /// <summary>The inventory button's action: opens or closes the inventory window.</summary>
    public void enabledInventory()
    {
        audioController?.CreateSound("touch");
        isActive = !isActive;
        inventoryWindow?.SetActive(isActive);
        if (background is not null) background.enabled = isActive;
        if (cameraMove is not null) cameraMove.isDragban = isActive;
        if (isActive && indexUpdate >= 3) btn_show_update?.gameObject.SetActive(false);
    }

    /// <summary>A tap on a slot: a filled slot opens the item panel in place of the inventory window.</summary>
    public void clickInventoryItem(int index)
    {
        if (index < 0 || index >= inventorySize || itemIndex[index] == 0) return;
        enabledInventory();
        itemInfo ??= FindObjectOfType<ItemInfo>();
        if (itemInfo is null) return;
        itemInfo.showHideInfo();
        itemInfo.setInfoData(index, itemIndex[index], itemNumber[index]);
    }

    public void clickShowWindow() => loadUpgradeWindow();

    /// <summary>Opens the upgrade window with its price; the confirm button works only while the Money exceeds it.</summary>
    public void loadUpgradeWindow()
    {
        enableUpgradeWindow(true);
        if (indexUpdate >= inventoryUpgradePrice.Count) return;
        var price = inventoryUpgradePrice[indexUpdate];
        var affordable = statusPanel is not null && statusPanel.res[0] > price;
        if (txt_update_price is not null)
        {
            txt_update_price.text = gameData?.shortNotation(price, true) ?? price.ToString(CultureInfo.InvariantCulture);
            txt_update_price.color = affordable ? UiKit.Ink : Paint.Rgb(0.85f, 0.15f, 0.12f);
        }
        if (btn_update_ok is null) return;
        btn_update_ok.interactable = affordable;
        if (btn_update_ok.GetComponent<Image>() is { } look) look.color = affordable ? CanBuy : CannotBuy;
    }

    public void enableUpgradeWindow(bool isActive)
    {
        audioController?.CreateSound("touch");
        upgradeWindow?.SetActive(isActive);
        enabledInventory();
        if (cameraMove is not null) cameraMove.isDragban = isActive;
        if (background is not null) background.enabled = true;
    }

    /// <summary>Buys the next level: more slots, the stored stacks kept.</summary>
    public void clickUpdate()
    {
        if (indexUpdate >= inventoryUpgradePrice.Count) return;
        // Only a paid upgrade counts: a refused payment must not hand out the slots for free.
        if (statusPanel is null || !statusPanel.AddResources(0, -inventoryUpgradePrice[indexUpdate])) return;
        ClearSlotWidgets();
        indexUpdate++;
        inventorySize = inventorySizes[indexUpdate];
        world.Settings.SetInt("Inventory", indexUpdate);
        loadInventor();
        enableUpgradeWindow(false);
    }

    private Sprite? Icon(int id) => id >= 0 && id < spritesIcon.Count ? spritesIcon[id] : null;
}
