using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The item inventory: slots of one item each, up to 100 pieces a slot, the filled slots always first,
/// stored slot by slot.
/// </summary>
public sealed class Inventory : Component
{
    public const int StackCap = 100;
    public static readonly IReadOnlyList<int> inventorySizes = Array.AsReadOnly(new[] { 9, 12, 15, 18 });

    public int indexUpdate;
    public int inventorySize = 9;
    public int[] itemIndex = new int[9];
    public int[] itemNumber = new int[9];

    protected override void OnCreated() => loadInventor();

    public void loadInventor()
    {
        indexUpdate = StoredRead.Int(world.Settings, "Inventory", 0, 3);
        inventorySize = inventorySizes[indexUpdate];
        itemIndex = new int[inventorySize];
        itemNumber = new int[inventorySize];
        for (var i = 0; i < inventorySize; i++)
        {
            itemIndex[i] = StoredRead.Int(world.Settings, "InventoryIndex" + i, 0, 189);
            itemNumber[i] = StoredRead.Int(world.Settings, "InventoryNumber" + i, 0, StackCap);
            if (itemIndex[i] == 0 || itemNumber[i] == 0) (itemIndex[i], itemNumber[i]) = (0, 0);
        }
    }

    public void AddItem(int index, int number)
    {
        var rest = number;
        var emptied = false;
        for (var i = 0; i < inventorySize && rest != 0; i++)
        {
            if (itemIndex[i] != index) continue;
            var sum = rest + itemNumber[i];
            if (sum is > 0 and <= StackCap) { itemNumber[i] = sum; rest = 0; }
            else if (sum > StackCap) { itemNumber[i] = StackCap; rest = sum - StackCap; }
            else { (itemIndex[i], itemNumber[i]) = (0, 0); rest = sum; emptied = true; }
            Save(i);
        }
        for (var i = 0; i < inventorySize && rest > 0; i++)
        {
            if (itemIndex[i] != 0) continue;
            var put = Math.Min(rest, StackCap);
            (itemIndex[i], itemNumber[i]) = (index, put);
            rest -= put;
            Save(i);
        }
        if (emptied) compactInventory();
    }

    /// <summary>True when <paramref name="number"/> pieces cannot be placed in one go.</summary>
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

    public void compactInventory()
    {
        for (var i = 0; i < inventorySize; i++)
        {
            if (itemIndex[i] != 0) continue;
            var j = Array.FindIndex(itemIndex, i + 1, id => id != 0);
            if (j < 0) return;
            (itemIndex[i], itemNumber[i], itemIndex[j], itemNumber[j]) = (itemIndex[j], itemNumber[j], 0, 0);
            Save(i);
            Save(j);
        }
    }

    private void Save(int slot)
    {
        world.Settings.SetInt("InventoryIndex" + slot, itemIndex[slot]);
        world.Settings.SetInt("InventoryNumber" + slot, itemNumber[slot]);
    }
}
