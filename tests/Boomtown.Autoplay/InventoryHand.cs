using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// Keeps the inventory workable: sells what nothing wants (as Food while Food is short), holds Boxes and
/// Cases until the town is big enough for their best prizes, and buys more slots when it runs out of room.
/// </summary>
public sealed class InventoryHand
{
    public const int Box = 163;
    public const int Case = 164;

    /// <summary>From this many buildings placed on, a Box or a Case pays millions: open them then.</summary>
    public const int OpenBoxesFrom = 26;

    private readonly PlayTown _town;

    public InventoryHand(PlayTown town) => _town = town;

    public long Sold { get; private set; }
    public int Opened { get; private set; }

    public Inventory Inventory => _town.Find<Inventory>();

    public int FreeSlots
    {
        get
        {
            var inventory = Inventory;
            var free = 0;
            for (var i = 0; i < inventory.inventorySize; i++)
                if (inventory.itemIndex[i] == 0) free++;
            return free;
        }
    }

    /// <summary>
    /// Sells what is held beyond <paramref name="keep"/>, opens boxes when it is time, grows the inventory
    /// when it is tight, and when it is full sells the stack wanted least (<paramref name="wantedNow"/> are
    /// never sold).
    /// </summary>
    public void Tidy(Holdings holdings, Func<int, long> keep, Func<int, bool> wantedNow, Func<int, int> wantedIn, bool foodShort, long reserve)
    {
        foreach (var (id, count) in holdings.Items)
        {
            if (id is Box or Case)
            {
                if (_town.Ui.buildProgress >= OpenBoxesFrom) OpenAll(id);
                continue;
            }
            var spare = count - keep(id);
            if (spare > 0) Sell(id, spare, foodShort);
        }
        Grow(reserve);
        if (FreeSlots > 0) return;
        // Full: a Box opens, or the stack wanted furthest ahead goes.
        var items = holdings.Items.ToList();
        if (items.Any(i => i.id is Box or Case))
        {
            OpenAll(items.First(i => i.id is Box or Case).id);
            return;
        }
        var sellable = items.Where(i => !wantedNow(i.id) && Sellable(i.id)).OrderByDescending(i => wantedIn(i.id)).ToList();
        if (sellable.Count > 0) Sell(sellable[0].id, sellable[0].count, foodShort);
    }

    private bool Sellable(int id) =>
        ItemInfo.itemsFood.Any(f => f.item == id) || id < _town.Data.resourceSell.Length && _town.Data.resourceSell[id] > 0;

    private void Sell(int id, long count, bool foodShort)
    {
        var data = _town.Data;
        var food = ItemInfo.itemsFood.Any(f => f.item == id);
        var money = id < data.resourceSell.Length && data.resourceSell[id] > 0;
        if (!food && !money) return;
        var asFood = food && (foodShort || !money);
        var inventory = Inventory;
        var info = _town.Find<ItemInfo>();
        while (count > 0)
        {
            var slot = LastSlotOf(id);
            if (slot < 0) return;
            var pieces = (int)Math.Min(count, inventory.itemNumber[slot]);
            inventory.enabledInventory();
            inventory.clickInventoryItem(slot);
            var before = _town.Store.res[0];
            info.sellItem(pieces, asFood);
            Sold += _town.Store.res[0] - before;
            if (info.isShow) info.showHideInfo();
            if (inventory.isActive) inventory.enabledInventory();
            count -= pieces;
        }
    }

    private void OpenAll(int id)
    {
        var inventory = Inventory;
        var info = _town.Find<ItemInfo>();
        // A few a second, as a player opens them.
        for (var n = 0; n < 3 && LastSlotOf(id) is var slot and >= 0; n++)
        {
            inventory.enabledInventory();
            inventory.clickInventoryItem(slot);
            info.clickOpenBox();
            if (inventory.isActive) inventory.enabledInventory();
            Opened++;
        }
    }

    private void Grow(long reserve)
    {
        var inventory = Inventory;
        if (inventory.indexUpdate >= Inventory.inventoryUpgradePrice.Count || FreeSlots > 2) return;
        var price = Inventory.inventoryUpgradePrice[inventory.indexUpdate];
        var money = _town.Store.res[0];
        if (money <= price || money - price < reserve && price * 50 > money) return;
        inventory.enabledInventory();
        inventory.clickShowWindow();
        inventory.clickUpdate();
        if (inventory.upgradeWindow is { activeSelf: true }) inventory.enableUpgradeWindow(false);
        if (inventory.isActive) inventory.enabledInventory();
    }

    private int LastSlotOf(int id)
    {
        var inventory = Inventory;
        for (var i = inventory.inventorySize - 1; i >= 0; i--)
            if (inventory.itemIndex[i] == id) return i;
        return -1;
    }
}
