namespace Boomtown.Game;

/// <summary>The needs and prizes of one event in one set, in the order the table lists them.</summary>
internal sealed class EventRow
{
    private readonly List<long> _needIds = new();
    private readonly List<long> _needAmounts = new();
    private readonly List<int> _prizeIds = new();
    private readonly List<int> _percents = new();
    private readonly List<int> _maxima = new();
    private readonly List<int> _minima = new();

    /// <summary>Resource and amount pairs: Need(Money, 5000, Wood, 10).</summary>
    public EventRow Need(params long[] idAmountPairs)
    {
        if (idAmountPairs.Length % 2 != 0)
            throw new ArgumentException("Needs come in resource and amount pairs.", nameof(idAmountPairs));
        for (var i = 0; i < idAmountPairs.Length; i += 2)
        {
            _needIds.Add(idAmountPairs[i]);
            _needAmounts.Add(idAmountPairs[i + 1]);
        }
        return this;
    }

    /// <summary>
    /// A prize written minimum–maximum, as the tables print it. The store keeps the maximum first;
    /// a range printed upside down is kept as printed, the draw copes with it.
    /// </summary>
    public EventRow Prize(int id, int percent, int min, int max)
    {
        _prizeIds.Add(id);
        _percents.Add(percent);
        _maxima.Add(max);
        _minima.Add(min);
        return this;
    }

    /// <summary>A prize of one fixed amount.</summary>
    public EventRow Prize(int id, int percent, int amount) => Prize(id, percent, amount, amount);

    internal long[][] NeedLists() => [_needIds.ToArray(), _needAmounts.ToArray()];

    internal int[][] PrizeLists() => [_prizeIds.ToArray(), _percents.ToArray(), _maxima.ToArray(), _minima.ToArray()];
}
