using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// What the town holds and what its running events will surely bring, read afresh each time the player
/// thinks: the counted amounts of the bar, the inventory's stacks, and the certain prizes of every event
/// timer that runs or waits to be collected.
/// </summary>
public sealed class Holdings
{
    private readonly PlayTown _town;
    private readonly PrizeMath _prizes;
    private readonly Dictionary<int, long> _pending = new();

    public Holdings(PlayTown town, PrizeMath prizes)
    {
        _town = town;
        _prizes = prizes;
        Scan = new TownScan(town.World);
    }

    /// <summary>The objects found in the world at the last <see cref="Refresh"/>.</summary>
    public TownScan Scan { get; }

    /// <summary>Event timers that run or wait, as found by the last <see cref="Refresh"/>.</summary>
    public List<SliderHouse> EventTimers { get; } = new();

    /// <summary>Money and crystal cycles, as found by the last <see cref="Refresh"/>.</summary>
    public List<SliderHouse> CycleTimers { get; } = new();

    /// <summary>Every building with a build or upgrade running.</summary>
    public List<House> Building { get; } = new();

    public void Refresh()
    {
        EventTimers.Clear();
        CycleTimers.Clear();
        Building.Clear();
        _pending.Clear();
        Scan.Refresh();
        foreach (var timer in Scan.Timers)
        {
            if (timer.type == SliderHouseType.Event)
            {
                EventTimers.Add(timer);
                if (timer.menuItem is { } card && timer.house is { } house)
                    AddPending(house.indexHouse, card.indexUpgrade, card.indexEvent);
            }
            else if (timer.type is SliderHouseType.MoneyCycle or SliderHouseType.CrystalCycle)
            {
                CycleTimers.Add(timer);
            }
        }
        for (var h = 0; h < _town.Ui.buildProgress; h++)
            if (_town.House(h).typeUpgrade == 2) Building.Add(_town.House(h));
    }

    public Inventory Inventory => _town.Find<Inventory>();

    /// <summary>Held now: the bar's amount, or the inventory's stacks of the item together.</summary>
    public long Have(int id)
    {
        if (id <= 12) return _town.Store.res[id];
        var inventory = Inventory;
        long count = 0;
        for (var i = 0; i < inventory.inventorySize; i++)
            if (inventory.itemIndex[i] == id) count += inventory.itemNumber[i];
        return count;
    }

    /// <summary>The certain yield of running and finished events.</summary>
    public long Pending(int id) => _pending.GetValueOrDefault(id);

    /// <summary>Each item held and its count.</summary>
    public IEnumerable<(int id, long count)> Items
    {
        get
        {
            var inventory = Inventory;
            var seen = new Dictionary<int, long>();
            for (var i = 0; i < inventory.inventorySize; i++)
                if (inventory.itemIndex[i] != 0)
                    seen[inventory.itemIndex[i]] = seen.GetValueOrDefault(inventory.itemIndex[i]) + inventory.itemNumber[i];
            return seen.Select(p => (p.Key, p.Value)).ToList();
        }
    }

    /// <summary>True while an event of this building and index runs or waits to be collected.</summary>
    public bool IsBusy(int h, int e) =>
        EventTimers.Any(t => t.house?.indexHouse == h && t.menuItem?.indexEvent == e);

    private void AddPending(int h, int s, int e)
    {
        if (_prizes.Prize(h, s, e) is not var (ids, _, _, _)) return;
        foreach (var id in ids.Distinct())
        {
            var certain = _prizes.Certain(h, s, e, id);
            if (certain > 0) _pending[id] = _pending.GetValueOrDefault(id) + certain;
        }
    }
}
