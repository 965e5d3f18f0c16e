using System.Globalization;
using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// What holds up a story action the player cannot buy: each of its needs it is short of now, from the
/// action's own needs and what the town holds (the last plan cannot say: it leaves out Money and money
/// levels, and counts a run under way as if it had paid), which of them nothing offered can bring, and,
/// when nothing is short, what else it waits for.
/// </summary>
public sealed class Blockage
{
    private const int Money = 0;
    private const int People = 8;
    private const int House = 0;

    private readonly PlayTown _town;
    private readonly Holdings _holdings;
    private readonly Producers _producers;
    private readonly StoryLog _log;
    private readonly Func<double> _incomePerSecond;

    public Blockage(PlayTown town, Holdings holdings, Producers producers, StoryLog log, Func<double> incomePerSecond)
    {
        _town = town;
        _holdings = holdings;
        _producers = producers;
        _log = log;
        _incomePerSecond = incomePerSecond;
    }

    /// <summary>The needs of <paramref name="action"/> not met now, each as "name (held of asked)".</summary>
    public List<(long id, string text)> Short(StoryAction action)
    {
        var data = _town.Data;
        var list = new List<(long, string)>();
        foreach (var (id, amount) in StoryBook.Pairs(action.Needs(data)))
        {
            long have;
            string name;
            if (id == -1)
            {
                // A money level of the building itself; before it stands it has none.
                have = _town.Ui.buildProgress > action.Building ? _town.House(action.Building).levelHome : 0;
                name = "money level of " + data.buildNames[action.Building].Trim();
            }
            else
            {
                have = _holdings.Have((int)id);
                name = _log.Name((int)id);
            }
            if (have < amount) list.Add((id, string.Create(CultureInfo.InvariantCulture, $"{name} ({have} of {amount})")));
        }
        return list;
    }

    /// <summary>True when nothing the town offers now can bring <paramref name="id"/>.</summary>
    public bool Unsourced(long id, Plan? plan)
    {
        if (id == -1) id = Money;                 // money levels are bought with Money
        if (id == Money) return _incomePerSecond() <= 0 && !Offered(Money);
        if (id == People)
        {
            // People come from the House's levels.
            var house = _town.House(House);
            return _town.Ui.buildProgress == 0 || house.indexUpgrade >= Game.House.MaxLevel(House);
        }
        return (plan?.Unsourced.Contains((int)id) ?? false) || !Offered((int)id);
    }

    /// <summary>With nothing short: the card the action waits for, or the story step that gates it.</summary>
    public string Waiting(StoryAction action)
    {
        if (action.IsRunning(_town)) return "its own timer";
        if (action.Card(_town) is not { } card) return "its card, not offered";
        if (card.gameProgressNeed > _town.Ui.gameProgress)
            return string.Create(CultureInfo.InvariantCulture, $"story step {card.gameProgressNeed}");
        return "another build to finish first";
    }

    /// <summary>The summary's lines for <paramref name="action"/>, held up at story step <paramref name="step"/>.</summary>
    public List<string> Lines(StoryAction action, int step, double waited, Plan? plan)
    {
        var data = _town.Data;
        var lines = new List<string>
        {
            $"Blocked at story step {step}: {action.Describe(data)} waited {StoryLog.Clock(waited)} without progress.",
        };
        var shortOf = Short(action);
        if (shortOf.Count == 0)
        {
            lines.Add("  short of nothing; waiting for " + Waiting(action));
            return lines;
        }
        lines.Add("  short of: " + string.Join(", ", shortOf.Select(s => s.text)));
        var none = shortOf.Where(s => Unsourced(s.id, plan)).Select(s => s.text).ToList();
        lines.Add("  with no source offered: " + (none.Count == 0 ? "none" : string.Join(", ", none)));
        return lines;
    }

    private bool Offered(int id)
    {
        foreach (var (h, e) in _producers.Of(id))
            if (_producers.Route(h, e, out _) is not null) return true;
        return false;
    }
}
