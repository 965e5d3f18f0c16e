namespace Boomtown.Game;

/// <summary>
/// One building's production events, written the way its table reads: title, seconds and the two
/// flags once per event, then the needs and prizes of every event set. <see cref="WriteTo"/> hands
/// the store fresh arrays in its layouts (need ids and amounts side by side; prize ids, percents,
/// maxima and minima side by side).
/// </summary>
internal sealed class EventBook
{
    public const bool Yes = true;
    public const bool No = false;

    private readonly List<(string title, int seconds, bool window, bool multiplier)> _events = new();
    private readonly List<EventRow>[] _sets;

    private EventBook(int setCount)
    {
        _sets = new List<EventRow>[setCount];
        for (var s = 0; s < setCount; s++) _sets[s] = new List<EventRow>();
    }

    /// <summary>A building with one set whose events unlock one by one.</summary>
    public static EventBook OneSet() => new(1);

    /// <summary>A building with one set per level (levels 1 to 5), all holding the same events.</summary>
    public static EventBook PerLevel() => new(5);

    public int SetCount => _sets.Length;

    public int EventCount => _events.Count;

    /// <summary>Adds the next event; the row returned is its needs and prizes in the first set.</summary>
    public EventRow Event(string title, int seconds, bool window, bool multiplier)
    {
        _events.Add((title, seconds, window, multiplier));
        foreach (var set in _sets) set.Add(new EventRow());
        return _sets[0][^1];
    }

    /// <summary>Needs and prizes of event <paramref name="e"/> at level <paramref name="level"/> (set level − 1).</summary>
    public EventRow Level(int level, int e) => _sets[level - 1][e];

    /// <summary>The one item event <paramref name="e"/> makes in its first set that makes one, beside any counted resources; null when none.</summary>
    public int? ProductItem(int e)
    {
        foreach (var set in _sets)
        {
            var items = set[e].PrizeLists()[0].Where(id => id >= FirstItem).Distinct().ToList();
            if (items.Count == 1) return items[0];
        }
        return null;
    }

    /// <summary>The first item that event <paramref name="e"/> asks for, null when it asks for none.</summary>
    public int? FirstItemNeeded(int e)
    {
        foreach (var id in _sets[0][e].NeedLists()[0])
            if (id >= FirstItem) return (int)id;
        return null;
    }

    private const int FirstItem = 13;

    public void WriteTo(gameData store, int h)
    {
        store.eventName[h] = _events.Select(x => x.title).ToArray();
        store.eventTime[h] = _events.Select(x => x.seconds).ToArray();
        store.eventIsPrize[h] = _events.Select(x => x.window).ToArray();
        store.eventDoublePrize[h] = _events.Select(x => x.multiplier).ToArray();
        store.eventNeed[h] = _sets.Select(set => set.SelectMany(row => row.NeedLists()).ToArray()).ToArray();
        store.eventPrize[h] = _sets.Select(set => set.SelectMany(row => row.PrizeLists()).ToArray()).ToArray();
    }
}
