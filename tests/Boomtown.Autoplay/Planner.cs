using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// Works out, from what a set of needs asks and what the town holds and has under way, which offered
/// events to run next: for each need still short it picks the cheapest producer and then does the same
/// for that producer's own needs, a few links deep. Each producer is planned for one run; the plan is
/// made afresh every time the player looks, so further runs follow as long as something is short.
/// </summary>
public sealed class Planner
{
    private const int MaxDepth = 6;

    private readonly Producers _producers;
    private readonly Holdings _holdings;
    private readonly PlayTown _town;

    public Planner(PlayTown town, Producers producers, Holdings holdings)
    {
        _town = town;
        _producers = producers;
        _holdings = holdings;
    }

    /// <summary>Money the town earns per second from its cycles, to weigh a Money price against time.</summary>
    public double IncomePerSecond { get; set; } = 1;

    /// <summary>What the rest of the story will ask of a resource: a trade never spends it.</summary>
    public Func<int, long> Reserved { get; set; } = _ => 0;

    public Plan Make(IEnumerable<(long id, long amount)> needs, Plan? before = null)
    {
        var plan = new Plan(before);
        _unitSeconds.Clear();
        var queue = new Queue<(int id, long amount, int depth)>();
        foreach (var (id, amount) in needs)
            if (id >= 0) queue.Enqueue(((int)id, amount, 0));
        while (queue.Count > 0)
        {
            var (id, amount, depth) = queue.Dequeue();
            plan.Want[id] = plan.Want.GetValueOrDefault(id) + amount;
            if (id == 0) continue;
            var shortBy = Short(plan, id);
            if (shortBy <= 0) continue;
            plan.Lacking.Add(id);
            if (depth >= MaxDepth) continue;
            if (Choose(plan, id, shortBy) is not { } pick)
            {
                if (!plan.InProgress.Contains(id)) plan.Unsourced.Add(id);
                continue;
            }
            plan.Runs.Add(pick);
            // A run brings all of its prize: a Mine run chosen for Coal also brings Stone and Metal.
            foreach (var (gainId, gain) in pick.Gains())
                plan.Planned[gainId] = plan.Planned.GetValueOrDefault(gainId) + gain;
            plan.Planned[id] = Math.Max(plan.Planned.GetValueOrDefault(id), 1);
            foreach (var (needId, needAmount) in pick.Needs())
                if (needId >= 0) queue.Enqueue(((int)needId, needAmount, depth + 1));
        }
        return plan;
    }

    /// <summary>How much of <paramref name="id"/> the plan still lacks beyond what is held, under way and planned.</summary>
    public long Short(Plan plan, int id) =>
        plan.WantWithBefore(id) - _holdings.Have(id) - _holdings.Pending(id) - plan.PlannedWithBefore(id);

    private Run? Choose(Plan plan, int id, long shortBy)
    {
        Run? best = null;
        var bestScore = double.MaxValue;
        var waitScore = double.MaxValue;
        foreach (var (h, e) in _producers.Of(id))
        {
            if (_producers.Route(h, e, out var viaBlueprint) is not { } card) continue;
            var set = viaBlueprint ? 0 : card.indexUpgrade;
            var yield = _producers.Prizes.Expected(h, set, e, id);
            if (yield <= 0) continue;
            if (Producers.IsTrade(h, e) && !SurplusFor(plan, h, set, e)) continue;
            var run = new Run(card, h, set, e, id, yield, viaBlueprint, _producers.Prizes);
            if (plan.Chosen(card) || _holdings.IsBusy(card.indexHouse, card.indexEvent))
            {
                // A run already planned or under way: waiting for it may beat a dearer producer.
                plan.InProgress.Add(id);
                waitScore = Math.Min(waitScore, Score(run, shortBy) + _town.Data.eventTime[h][e]);
                continue;
            }
            var score = Score(run, shortBy);
            if (score >= bestScore) continue;
            best = run;
            bestScore = score;
        }
        return bestScore <= waitScore ? best : null;
    }

    /// <summary>A trade may only spend what no plan wants.</summary>
    private bool SurplusFor(Plan plan, int h, int s, int e)
    {
        var (ids, amounts) = _producers.Prizes.Needs(h, s, e);
        for (var k = 0; k < ids.Length; k++)
        {
            var id = (int)ids[k];
            if (_holdings.Have(id) - Math.Max(plan.WantWithBefore(id), Reserved(id)) < amounts[k]) return false;
        }
        return true;
    }

    /// <summary>
    /// Seconds the producer needs to cover the shortfall: its runs' time, its Money counted as seconds
    /// of income, and the seconds to make what its runs ask and the town lacks.
    /// </summary>
    private double Score(Run run, long shortBy)
    {
        var runs = Math.Ceiling(shortBy / run.Yield);
        var score = runs * RunSeconds(run.Building, run.Set, run.Event, run.ViaBlueprint) + Inputs(run.Needs(), runs, depth: 1);
        var card = run.Card;
        card.checkResources();
        if (!card.isBuyReady) score += 300;
        if (card.house is { typeUpgrade: not 0 }) score += 1800;
        return score;
    }

    private double RunSeconds(int h, int s, int e, bool viaBlueprint)
    {
        var data = _town.Data;
        double seconds = Math.Max(1, data.eventTime[h][e]);
        if (viaBlueprint) seconds += data.eventTime[Producers.ScientificCentre][e];
        return seconds + _producers.Prizes.NeedOf(h, s, e, 0) / Math.Max(1, IncomePerSecond);
    }

    /// <summary>Seconds to make what <paramref name="runs"/> runs ask beyond what is held.</summary>
    private double Inputs(IEnumerable<(long id, long amount)> needs, double runs, int depth)
    {
        var seconds = 0.0;
        foreach (var (id, amount) in needs)
        {
            if (id <= 0) continue;
            var lack = amount * runs - _holdings.Have((int)id);
            if (lack > 0) seconds += lack * UnitSeconds((int)id, depth);
        }
        return seconds;
    }

    private readonly Dictionary<int, double> _unitSeconds = new();
    private readonly HashSet<int> _costing = new();

    /// <summary>The seconds one more piece of <paramref name="id"/> takes by its cheapest offered producer.</summary>
    private double UnitSeconds(int id, int depth)
    {
        if (_unitSeconds.TryGetValue(id, out var known)) return known;
        const double Unknown = 1e7;
        if (depth > 4 || !_costing.Add(id)) return Unknown;
        var best = Unknown;
        foreach (var (h, e) in _producers.Of(id))
        {
            if (Producers.IsTrade(h, e) || _producers.Route(h, e, out var viaBlueprint) is not { } card) continue;
            var set = viaBlueprint ? 0 : card.indexUpgrade;
            var yield = _producers.Prizes.Expected(h, set, e, id);
            if (yield <= 0) continue;
            var run = new Run(card, h, set, e, id, yield, viaBlueprint, _producers.Prizes);
            var perRun = RunSeconds(h, set, e, viaBlueprint) + Inputs(run.Needs(), 1, depth + 1);
            best = Math.Min(best, perRun / yield);
        }
        _costing.Remove(id);
        _unitSeconds[id] = best;
        return best;
    }
}
