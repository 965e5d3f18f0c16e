namespace Boomtown.Autoplay;

/// <summary>
/// The story's actions in order with what they ask: the needs of a stretch of them, what the rest of
/// the story asks of each counted resource, and how far ahead an item is next asked.
/// </summary>
public sealed class StoryBook
{
    private readonly PlayTown _town;
    private readonly long[] _rest = new long[13];
    private int _restFrom = -1;

    public StoryBook(PlayTown town)
    {
        _town = town;
        Order = StoryAction.Order(town.Data);
    }

    public IReadOnlyList<StoryAction> Order { get; }

    public int Count => Order.Count;

    public StoryAction this[int i] => Order[i];

    public static IEnumerable<(long id, long amount)> Pairs((long[] ids, long[] amounts) needs)
    {
        for (var k = 0; k < needs.ids.Length; k++) yield return (needs.ids[k], needs.amounts[k]);
    }

    /// <summary>The needs of <paramref name="count"/> actions from <paramref name="from"/> on.</summary>
    public IEnumerable<(long id, long amount)> Needs(int from, int count)
    {
        for (var i = from; i < Math.Min(Order.Count, from + count); i++)
            foreach (var pair in Pairs(Order[i].Needs(_town.Data)))
                yield return pair;
    }

    /// <summary>What <paramref name="count"/> actions from <paramref name="from"/> on ask of one resource or item.</summary>
    public long Asked(int id, int from, int count) => Needs(from, count).Where(n => n.id == id).Sum(n => n.amount);

    /// <summary>How many actions ahead of <paramref name="from"/> the next one that asks for the item is.</summary>
    public int NextAsking(int id, int from)
    {
        for (var i = from; i < Order.Count; i++)
            if (Pairs(Order[i].Needs(_town.Data)).Any(n => n.id == id)) return i - from;
        return int.MaxValue;
    }

    /// <summary>What the story asks of a counted resource from action <paramref name="from"/> to its end.</summary>
    public long Rest(int id, int from)
    {
        if (id is <= 0 or > 12) return 0;
        if (_restFrom != from)
        {
            _restFrom = from;
            Array.Clear(_rest);
            foreach (var (need, amount) in Needs(from, Order.Count))
                if (need is > 0 and <= 12) _rest[need] += amount;
        }
        return _rest[id];
    }
}
