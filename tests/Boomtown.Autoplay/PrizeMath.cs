using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// What an event card asks and may give, read from the content tables the way the player collects:
/// a tap on the finished timer pays every entry of an ordinary event (no roll), a prize-draw event
/// rolls each entry in the window, and the two single-pick draws pay one entry by its threshold.
/// </summary>
public sealed class PrizeMath(gameData data)
{
    public const int Casino = 11;
    public const int LakeHouse = 8;

    public gameData Data { get; } = data;

    public bool IsSinglePick(int h, int e) => (h, e) is (Casino, 1) or (LakeHouse, 0);

    /// <summary>The four lists of event e's prize set, or none when the set is empty.</summary>
    public (int[] ids, int[] percent, int[] max, int[] min)? Prize(int h, int s, int e)
    {
        if (h < 0 || h >= Data.eventPrize.Length || s < 0 || s >= Data.eventPrize[h].Length) return null;
        var sets = Data.eventPrize[h][s];
        if (4 * e + 3 >= sets.Length || sets[4 * e].Length == 0) return null;
        return (sets[4 * e], sets[4 * e + 1], sets[4 * e + 2], sets[4 * e + 3]);
    }

    /// <summary>The amount of <paramref name="id"/> one run is expected to bring.</summary>
    public double Expected(int h, int s, int e, int id)
    {
        if (Prize(h, s, e) is not var (ids, percent, max, min)) return 0;
        var total = 0.0;
        var below = 0;
        for (var i = 0; i < ids.Length; i++)
        {
            var mean = (Math.Min(min[i], max[i]) + Math.Max(min[i], max[i])) / 2.0;
            var chance = IsSinglePick(h, e) ? (percent[i] - below) / 100.0
                : Data.eventIsPrize[h][e] ? percent[i] / 100.0 : 1.0;
            below = percent[i];
            if (ids[i] == id) total += chance * mean;
        }
        return total;
    }

    /// <summary>The amount of <paramref name="id"/> one run brings for sure.</summary>
    public long Certain(int h, int s, int e, int id)
    {
        if (IsSinglePick(h, e) || Prize(h, s, e) is not var (ids, percent, max, min)) return 0;
        long total = 0;
        for (var i = 0; i < ids.Length; i++)
            if (ids[i] == id && (percent[i] >= 100 || !Data.eventIsPrize[h][e])) total += Math.Min(min[i], max[i]);
        return total;
    }

    /// <summary>Money a run is worth once its items are sold (boxes at nothing), less the Money it asks.</summary>
    public double MoneyGain(int h, int s, int e)
    {
        double gain = -NeedOf(h, s, e, 0);
        if (Prize(h, s, e) is not var (ids, _, _, _)) return gain;
        foreach (var id in ids.Distinct())
        {
            long each = id == 0 ? 1 : id > 12 && id < Data.resourceSell.Length ? Math.Max(0, Data.resourceSell[id]) : 0;
            gain += each * Expected(h, s, e, id);
        }
        return gain;
    }

    public (long[] ids, long[] amounts) Needs(int h, int s, int e) =>
        (Data.eventNeed[h][s][2 * e], Data.eventNeed[h][s][2 * e + 1]);

    public long NeedOf(int h, int s, int e, int id)
    {
        var (ids, amounts) = Needs(h, s, e);
        long total = 0;
        for (var k = 0; k < ids.Length; k++)
            if (ids[k] == id) total += amounts[k];
        return total;
    }

    public bool Gives(int h, int s, int e, int id) => Expected(h, s, e, id) > 0;
}
