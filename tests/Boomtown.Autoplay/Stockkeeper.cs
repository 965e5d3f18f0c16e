using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// What the player runs when no plan needs it: the casino's wheel whenever it may spin, the Forest
/// house's seedlings planted and their trees cut, and idle buildings kept busy with events that bring a
/// counted resource the rest of the story asks more of than the town holds (Metal above all: one Mine
/// brings it) or that earn Money, from what no plan wants and a small part of the Money held.
/// </summary>
public sealed class Stockkeeper
{
    public const int ForestHouse = 1;
    public const int Casino = 11;

    private static readonly int[] Cuttings = [14, 12, 10, 8, 6];
    private static readonly int[] Plantings = [13, 11, 9, 7, 5];

    private readonly PlayTown _town;
    private readonly PrizeMath _prizes;
    private readonly Holdings _holdings;
    private readonly Producers _producers;
    private readonly StoryBook _story;

    public Stockkeeper(PlayTown town, PrizeMath prizes, Holdings holdings, Producers producers, StoryBook story)
    {
        _town = town;
        _prizes = prizes;
        _holdings = holdings;
        _producers = producers;
        _story = story;
    }

    /// <summary>The action at hand, whose building is kept free for its upgrade.</summary>
    public int First { get; set; }

    /// <summary>The first action not yet done: the rest of the story is counted from there.</summary>
    public int Current { get; set; }

    /// <summary>Events started here.</summary>
    public int Started { get; private set; }

    public void Run(Plan plan)
    {
        if (_producers.Offered(Casino, 1) is { } wheel) TryStart(wheel);
        Stockpile(plan);
        if (PlanUses(plan, ForestHouse) || _town.Ui.buildProgress <= ForestHouse) return;
        foreach (var e in Cuttings.Concat(Plantings))
            if (_producers.Offered(ForestHouse, e) is { } card && TryStart(card))
                return;
    }

    /// <summary>A run for a later action may only take what the action at hand does not want, nor its building.</summary>
    public bool Spares(Plan now, Run run)
    {
        if (First < _story.Count && !_story[First].IsLaunch && run.Building == _story[First].Building) return false;
        foreach (var (id, amount) in run.Needs())
            if (id >= 0 && _holdings.Have((int)id) - amount < now.WantWithBefore((int)id)) return false;
        return true;
    }

    /// <summary>
    /// Two runs' worth of what the stockpiling events ask (the Mine's tool and Food, say), so that they
    /// never stand idle waiting for it. Events that ask more than one kind of item are left out: those
    /// are made for the story, not kept running.
    /// </summary>
    public IEnumerable<(long id, long amount)> Inputs()
    {
        foreach (var card in _producers.AllOffered)
        {
            var (h, s, e) = (card.indexHouse, card.indexUpgrade, card.indexEvent);
            if (!Keepable(h, e) || !Stocks(h, s, e)) continue;
            var (ids, amounts) = _prizes.Needs(h, s, e);
            if (ids.Count(id => id > 12) > 1) continue;
            for (var k = 0; k < ids.Length; k++)
                if (ids[k] > 0) yield return (ids[k], 2 * amounts[k]);
        }
    }

    private void Stockpile(Plan plan)
    {
        var money = _town.Store.res[0];
        for (var h = 1; h < _town.Ui.buildProgress; h++)
        {
            if (_town.House(h).typeUpgrade != 0 || PlanUses(plan, h) || _town.Panel(h) is not { } panel) continue;
            if (panel.numbersEventsMax > 0 && panel.numbersEvents >= panel.numbersEventsMax) continue;
            foreach (var card in panel.Cards)
            {
                if (card.Kind != MenuItemKind.Event || _holdings.IsBusy(h, card.indexEvent)) continue;
                var (s, e) = (card.indexUpgrade, card.indexEvent);
                if (!Keepable(h, e) || _prizes.NeedOf(h, s, e, 0) * 50 > money) continue;
                if (!Stocks(h, s, e) && !(_prizes.MoneyGain(h, s, e) > 0 && TakesOnlyPlenty(h, s, e))) continue;
                if (Spares(plan, new Run(card, h, s, e, 0, 1, false, _prizes)) && TryStart(card)) break;
            }
        }
    }

    /// <summary>Timed events that make something; not the wheel, the Shop's trades or instant purchases.</summary>
    private bool Keepable(int h, int e) =>
        Producers.IsProducer(h, e) && !Producers.IsTrade(h, e) && _town.Data.eventTime[h][e] > 0;

    /// <summary>
    /// An event run for its Money alone may not take Metal, Gold or items: the Mine is the town's one
    /// real source of Metal, and items are made for the story.
    /// </summary>
    private bool TakesOnlyPlenty(int h, int s, int e)
    {
        var (ids, _) = _prizes.Needs(h, s, e);
        return ids.All(id => id is >= 0 and <= 12 and not (5 or 7));
    }

    /// <summary>True when the event brings a counted resource the rest of the story asks more of than is held.</summary>
    private bool Stocks(int h, int s, int e)
    {
        if (_prizes.Prize(h, s, e) is not var (ids, _, _, _)) return false;
        foreach (var id in ids)
            if (id is > 0 and <= 12 && _story.Rest(id, Current) > _holdings.Have(id)) return true;
        return false;
    }

    private static bool PlanUses(Plan plan, int h) => plan.Runs.Any(r => r.Building == h) || plan.Before is { } before && PlanUses(before, h);

    private bool TryStart(MenuItem card)
    {
        if (_holdings.IsBusy(card.indexHouse, card.indexEvent)) return false;
        card.checkResources();
        if (!card.isBuyReady) return false;
        card.clickBuy();
        Started++;
        return true;
    }
}
