using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>One run of a production event chosen by the planner for resource <see cref="For"/>, on its own card or through its blueprint.</summary>
public sealed record Run(MenuItem Card, int Building, int Set, int Event, int For, double Yield, bool ViaBlueprint, PrizeMath Prizes)
{
    /// <summary>What this run asks; through a blueprint, the blueprint's price and the product's needs.</summary>
    public IEnumerable<(long id, long amount)> Needs()
    {
        var (ids, amounts) = Prizes.Needs(Building, Set, Event);
        for (var k = 0; k < ids.Length; k++) yield return (ids[k], amounts[k]);
        if (!ViaBlueprint) yield break;
        var (bIds, bAmounts) = Prizes.Needs(Producers.ScientificCentre, 0, Event);
        for (var k = 0; k < bIds.Length; k++) yield return (bIds[k], bAmounts[k]);
    }

    /// <summary>What one run is expected to bring of each resource, whole pieces only.</summary>
    public IEnumerable<(int id, long amount)> Gains()
    {
        if (Prizes.Prize(Building, Set, Event) is not var (ids, _, _, _)) yield break;
        foreach (var id in ids.Distinct())
        {
            var amount = (long)Math.Floor(Prizes.Expected(Building, Set, Event, id));
            if (amount > 0) yield return (id, amount);
        }
    }
}

/// <summary>
/// What a set of needs comes to: the amount of each resource wanted in all (the needs and the runs
/// chosen to meet them), the runs, and the resources short with no offered producer. A plan made on top
/// of another counts that one's wants and runs first.
/// </summary>
public sealed class Plan(Plan? before)
{
    public Plan? Before { get; } = before;
    public Dictionary<int, long> Want { get; } = new();
    public Dictionary<int, long> Planned { get; } = new();
    public List<Run> Runs { get; } = new();

    /// <summary>Short of these after all.</summary>
    public HashSet<int> Lacking { get; } = new();

    /// <summary>Short of these with nothing the town offers now able to bring them.</summary>
    public HashSet<int> Unsourced { get; } = new();

    /// <summary>Short of these, but a producer of them is running.</summary>
    public HashSet<int> InProgress { get; } = new();

    public long WantWithBefore(int id) => Want.GetValueOrDefault(id) + (Before?.WantWithBefore(id) ?? 0);

    public long PlannedWithBefore(int id) => Planned.GetValueOrDefault(id) + (Before?.PlannedWithBefore(id) ?? 0);

    public bool Chosen(MenuItem card) => Runs.Any(r => r.Card == card) || (Before?.Chosen(card) ?? false);
}
