using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Autoplay;

/// <summary>
/// A player that takes the story on the game's own payouts alone: nothing is granted. Each second it
/// collects what is finished, taps the field and whatever fell from the sky, takes the free store rewards
/// and advert offers, buys the next story action when it is ready and otherwise works towards it (and a
/// little towards the next ones), buys money levels that pay, keeps the inventory tidy, and lets time pass.
/// </summary>
public sealed class StoryPlayer
{
    /// <summary>Story actions beyond the one at hand that the player already prepares for.</summary>
    public const int Lookahead = 2;

    /// <summary>How far ahead the player counts the People the story will ask.</summary>
    public const int PeopleLookahead = 6;

    /// <summary>How far ahead upgrades that are no story step are bought beside the action at hand.</summary>
    public const int SideLookahead = 8;

    private const int House = 0;
    private const int People = 8;
    private const int Food = 4;
    private const int ForestHouse = 1;

    /// <summary>Items the next this many actions ask are kept; later ones are made again when their turn comes.</summary>
    public const int KeepForActions = 20;

    private readonly IReadOnlyList<StoryAction> _order;
    private readonly PrizeMath _prizes;
    private readonly Holdings _holdings;
    private readonly Producers _producers;
    private readonly Planner _planner;
    private readonly MoneyHand _money;
    private readonly FieldHand _field;
    private readonly EventHand _events;
    private readonly StoreHand _store;
    private readonly InventoryHand _inventory;
    private readonly AirRaidHand _airRaid;
    private int _current;

    public StoryPlayer(PlayTown town)
    {
        Town = town;
        _order = StoryAction.Order(town.Data);
        _prizes = new PrizeMath(town.Data);
        _holdings = new Holdings(town, _prizes);
        _producers = new Producers(town, _prizes);
        _planner = new Planner(town, _producers, _holdings);
        _money = new MoneyHand(town);
        _field = new FieldHand(town);
        _events = new EventHand(town);
        _store = new StoreHand(town);
        _inventory = new InventoryHand(town);
        _airRaid = new AirRaidHand(town);
        Log = new StoryLog(town.Data);
    }

    public PlayTown Town { get; }
    public StoryLog Log { get; }
    public IReadOnlyList<StoryAction> Order => _order;
    public int ActionsDone => _current;
    public bool Finished => _current >= _order.Count;
    public StoryAction? Current => Finished ? null : _order[_current];
    public long MoneyCollected => _money.Collected;
    public Plan? LastPlan { get; private set; }

    /// <summary>Wall time spent deciding, and running the game's frames.</summary>
    public TimeSpan ThinkTime { get; private set; }
    public TimeSpan FrameTime { get; private set; }

    /// <summary>One second of play (shorter while an air raid is on).</summary>
    public void Tick()
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        _holdings.Refresh();
        var seconds = _airRaid.FrameSeconds(_holdings.Scan);
        if (seconds >= PlayTown.Second) Act(seconds);
        var acted = System.Diagnostics.Stopwatch.GetTimestamp();
        Town.Frame(seconds);
        ThinkTime += System.Diagnostics.Stopwatch.GetElapsedTime(start, acted);
        FrameTime += System.Diagnostics.Stopwatch.GetElapsedTime(acted);
        Log.Step(Town.Ui.gameProgress, Town.Time);
    }

    private void Act(double seconds)
    {
        _producers.Refresh();
        if (_holdings.Scan.AdvertShowing)
        {
            Log.Wait(StoryLog.Adverts, seconds);
            return;
        }
        _money.Collect(_holdings);
        _field.OpenBoxes(_holdings.Scan);
        _field.Gather(_holdings);
        var advert = _store.ClaimFree();
        advert = _events.Collect(_holdings, advertsFree: !advert) || advert;
        if (!advert) _airRaid.Load();

        while (!Finished && _order[_current].IsDone(Town)) _current++;
        if (Finished) return;
        _planner.IncomePerSecond = _money.IncomePerSecond();
        CountStoryRest();
        _planner.Reserved = id => id is > 0 and <= 12 ? _storyRest[id] : 0;

        // The first action not yet under way is the one to prepare and buy; upgrades that are no story
        // step may run beside it.
        var first = _current;
        while (first < _order.Count && (_order[first].IsDone(Town) || _order[first].IsRunning(Town))) first++;
        if (first >= _order.Count)
        {
            Log.Wait(StoryLog.BuildTimers, seconds);
            return;
        }
        var action = _order[first];
        var now = Needs(first, 1).ToList();
        var houseStep = PeopleShort(first) ? NextHouseStep() : null;
        if (houseStep is { } step) now.AddRange(Pairs(step.Needs(Town.Data)));
        var plan = _planner.Make(now);
        var ahead = _planner.Make(Needs(first + 1, Lookahead).Concat(StockInputs()), plan);
        LastPlan = plan;

        var taps = MoneyHand.PointsPerSecond;
        RaiseLevels(action, ref taps);
        if (houseStep is { } house && Safe(house)) Buy(house);
        var bought = Safe(action) && Buy(action);
        if (!bought) Record(action, plan, seconds);
        SideBuilds(first, plan, ref taps);

        _events.Start(plan.Runs, _ => true, run => _planner.Short(plan, run.For) > 0);
        _events.Start(ahead.Runs, run => Spares(plan, run, first), run => _planner.Short(ahead, run.For) > 0);
        Background(ahead, first);
        _money.Invest(plan.Want.GetValueOrDefault(0), ref taps);
        var inputs = OfferedInputs();
        _inventory.Tidy(_holdings,
            keep: id => Math.Max(Math.Max(ahead.WantWithBefore(id), FutureNeed(id, first, KeepForActions)), inputs.GetValueOrDefault(id)),
            wantedNow: id => ahead.WantWithBefore(id) > 0,
            wantedIn: id => NextNeed(id, first),
            foodShort: ahead.Lacking.Contains(Food), reserve: plan.Want.GetValueOrDefault(0));
        _store.UseBoosts(_holdings);
    }

    private IEnumerable<(long id, long amount)> Needs(int from, int count)
    {
        for (var i = from; i < Math.Min(_order.Count, from + count); i++)
            foreach (var pair in Pairs(_order[i].Needs(Town.Data)))
                yield return pair;
    }

    private static IEnumerable<(long id, long amount)> Pairs((long[] ids, long[] amounts) needs)
    {
        for (var k = 0; k < needs.ids.Length; k++) yield return (needs.ids[k], needs.amounts[k]);
    }

    /// <summary>The People the next actions ask exceed what the town has: the House must grow.</summary>
    private bool PeopleShort(int from)
    {
        var asked = Needs(from, PeopleLookahead).Where(n => n.id == People).Sum(n => n.amount);
        return asked > _holdings.Have(People);
    }

    private StoryAction? NextHouseStep()
    {
        if (Town.Ui.buildProgress == 0) return null;
        var house = Town.House(House);
        if (house.indexUpgrade == 0 || house.indexUpgrade >= Game.House.MaxLevel(House) || house.typeUpgrade != 0) return null;
        return StoryAction.Build(House, house.indexUpgrade, -1);
    }

    /// <summary>
    /// The story script does nothing for a build that completes while the newest building builds, so a
    /// build of the newest building (a first build makes the newest) always runs alone.
    /// </summary>
    private bool Safe(StoryAction action)
    {
        if (action.IsLaunch) return true;
        var newest = Town.Ui.buildProgress - 1;
        var placing = action.Step == 0 && Town.Ui.buildProgress <= action.Building;
        if (placing || action.Building == newest) return _holdings.Building.Count == 0;
        return newest < 0 || Town.House(newest).typeUpgrade == 0;
    }

    /// <summary>Upgrades that are no story step, a few actions ahead, bought beside the action at hand from what it does not want.</summary>
    private void SideBuilds(int first, Plan plan, ref int taps)
    {
        for (var i = first + 1; i < Math.Min(_order.Count, first + SideLookahead); i++)
        {
            var side = _order[i];
            if (side.StoryStep >= 0 || side.IsDone(Town) || side.IsRunning(Town) || !Safe(side)) continue;
            if (side.Card(Town) is not { isTimer: false }) continue;
            RaiseLevels(side, ref taps);
            var spare = Pairs(side.Needs(Town.Data)).All(n => n.id < 0 || _holdings.Have((int)n.id) - n.amount >= plan.WantWithBefore((int)n.id));
            if (spare) Buy(side);
        }
    }

    private void RaiseLevels(StoryAction action, ref int taps)
    {
        if (action.IsLaunch || action.Step == 0) return;
        foreach (var (id, amount) in Pairs(action.Needs(Town.Data)))
            if (id == -1 && Town.House(action.Building).indexUpgrade == action.Step)
                _money.RaiseTo(action.Building, (int)amount, ref taps);
    }

    private bool Buy(StoryAction action)
    {
        if (action.Card(Town) is not { } card || card.isTimer) return false;
        card.checkResources();
        if (!card.isBuyReady) return false;
        card.clickBuy();
        return true;
    }

    /// <summary>A run for a later action may only take what the action at hand does not want.</summary>
    private bool Spares(Plan now, Run run, int first)
    {
        if (first < _order.Count && !_order[first].IsLaunch && run.Building == _order[first].Building) return false;
        foreach (var (id, amount) in run.Needs())
            if (id >= 0 && _holdings.Have((int)id) - amount < now.WantWithBefore((int)id)) return false;
        return true;
    }

    /// <summary>What the action at hand waits on this second: a build before it, or its short needs.</summary>
    private void Record(StoryAction action, Plan plan, double seconds)
    {
        if (action.Card(Town) is null || !Safe(action))
        {
            Log.Wait(StoryLog.BuildTimers, seconds);
            return;
        }
        foreach (var (id, amount) in Pairs(action.Needs(Town.Data)))
        {
            var shortOf = id == -1
                ? Town.Ui.buildProgress > action.Building && Town.House(action.Building).levelHome < amount
                : _holdings.Have((int)id) < amount;
            if (!shortOf) continue;
            Log.Wait(Log.Name((int)id), seconds);
            if (id >= 0 && plan.Unsourced.Contains((int)id)) Log.NoSource(Log.Name((int)id), seconds);
        }
    }

    /// <summary>What the next <paramref name="count"/> actions ask of an item, from the action at hand on.</summary>
    private long FutureNeed(int id, int from, int count) =>
        Needs(from, count).Where(n => n.id == id).Sum(n => n.amount);

    /// <summary>How many actions ahead the next one that asks for the item is.</summary>
    private int NextNeed(int id, int from)
    {
        for (var i = from; i < _order.Count; i++)
            if (Pairs(_order[i].Needs(Town.Data)).Any(n => n.id == id)) return i - from;
        return int.MaxValue;
    }

    /// <summary>The most any offered event asks of each item: enough to run it once more is kept.</summary>
    private Dictionary<int, long> OfferedInputs()
    {
        var most = new Dictionary<int, long>();
        foreach (var card in _producers.AllOffered)
            for (var k = 0; k < card.type.Length; k++)
                if (card.type[k] > 12) most[(int)card.type[k]] = Math.Max(most.GetValueOrDefault((int)card.type[k]), card.number[k]);
        return most;
    }

    /// <summary>One line on what the player is after: the action at hand, what is short and what runs.</summary>
    public string Describe()
    {
        if (Current is not { } action) return "finished";
        var data = Town.Data;
        var plan = LastPlan;
        string Names(IEnumerable<int> ids) => string.Join(",", ids.Select(Log.Name));
        var runs = plan is null ? "" : string.Join(",", plan.Runs.Select(r => $"{r.Building}.{r.Event}{(r.ViaBlueprint ? "bp" : "")}>{Log.Name(r.For)}"));
        var busy = string.Join(",", _holdings.EventTimers.Select(t => $"{t.house?.indexHouse}.{t.menuItem?.indexEvent}{(t.isPrizeClick ? "!" : "")}"));
        var res = string.Join(" ", Enumerable.Range(0, 13).Select(i => Town.Store.res[i]));
        return $"t={Town.Time:0} {action.Describe(data)}{(action.IsRunning(Town) ? " (building)" : "")} short[{(plan is null ? "" : Names(plan.Lacking))}] none[{(plan is null ? "" : Names(plan.Unsourced))}] runs[{runs}] busy[{busy}] res[{res}] inventory[{string.Join(",", _holdings.Items.Select(i => $"{Log.Name(i.id)}x{i.count}"))}] level {_holdings.Inventory.indexUpdate}";
    }

    /// <summary>
    /// The wheel whenever it may spin, and the Forest house's seedlings planted and their trees cut while
    /// no plan wants the building for anything else.
    /// </summary>
    private void Background(Plan plan, int first)
    {
        if (_producers.Offered(11, 1) is { } wheel) TryStart(wheel);
        Stockpile(plan, first);
        if (PlanUses(plan, ForestHouse) || Town.Ui.buildProgress <= ForestHouse) return;
        foreach (var cutting in new[] { 14, 12, 10, 8, 6 })
            if (_producers.Offered(ForestHouse, cutting) is { } card && !_holdings.IsBusy(ForestHouse, cutting) && TryStart(card))
                return;
        foreach (var planting in new[] { 13, 11, 9, 7, 5 })
            if (_producers.Offered(ForestHouse, planting) is { } card && TryStart(card))
                return;
    }

    /// <summary>
    /// Keeps idle buildings busy with events that bring a counted resource the rest of the story asks
    /// more of than the town holds (Metal above all: one Mine brings it), or that earn Money, as long as
    /// they take only what no plan wants and a small part of the Money held.
    /// </summary>
    private void Stockpile(Plan plan, int first)
    {
        var money = Town.Store.res[0];
        for (var h = 1; h < Town.Ui.buildProgress; h++)
        {
            var house = Town.House(h);
            if (house.typeUpgrade != 0 || PlanUses(plan, h) || Town.Panel(h) is not { } panel) continue;
            if (panel.numbersEventsMax > 0 && panel.numbersEvents >= panel.numbersEventsMax) continue;
            if (!_order[first].IsLaunch && _order[first].Building == h && _order[first].Step > 0) continue;
            foreach (var card in panel.Cards)
            {
                if (card.Kind != MenuItemKind.Event || _holdings.IsBusy(h, card.indexEvent)) continue;
                var (s, e) = (card.indexUpgrade, card.indexEvent);
                if (!Producers.IsProducer(h, e) || Producers.IsTrade(h, e) || Town.Data.eventTime[h][e] == 0) continue;
                if (_prizes.NeedOf(h, s, e, 0) * 50 > money) continue;
                if (!Stocks(h, s, e) && !(_prizes.MoneyGain(h, s, e) > 0 && TakesOnlyPlenty(h, s, e))) continue;
                var run = new Run(card, h, s, e, 0, 1, false, _prizes);
                if (Spares(plan, run, first) && TryStart(card)) break;
            }
        }
    }

    /// <summary>
    /// An event run for its Money alone may not take Metal, Gold or items: the Mine is the town's one
    /// real source of Metal, and items are made for the story.
    /// </summary>
    private bool TakesOnlyPlenty(int h, int s, int e)
    {
        var (ids, _) = _prizes.Needs(h, s, e);
        return ids.All(id => id is >= 0 and <= 12 and not (5 or 7));
    }

    /// <summary>
    /// Two runs' worth of what the stockpiling events ask (the Mine's tool and Food, say), so that they
    /// never stand idle waiting for it. Events that ask more than one kind of item are left out: those
    /// are made for the story, not kept running.
    /// </summary>
    private IEnumerable<(long id, long amount)> StockInputs()
    {
        foreach (var card in _producers.AllOffered)
        {
            var (h, s, e) = (card.indexHouse, card.indexUpgrade, card.indexEvent);
            if (!Producers.IsProducer(h, e) || Producers.IsTrade(h, e) || Town.Data.eventTime[h][e] == 0 || !Stocks(h, s, e)) continue;
            var (ids, amounts) = _prizes.Needs(h, s, e);
            if (ids.Count(id => id > 12) > 1) continue;
            for (var k = 0; k < ids.Length; k++)
                if (ids[k] > 0) yield return (ids[k], 2 * amounts[k]);
        }
    }

    /// <summary>True when the event brings a counted resource the rest of the story asks more of than is held.</summary>
    private bool Stocks(int h, int s, int e)
    {
        if (_prizes.Prize(h, s, e) is not var (ids, _, _, _)) return false;
        foreach (var id in ids)
            if (id is > 0 and <= 12 && _storyRest[id] > _holdings.Have(id)) return true;
        return false;
    }

    private readonly long[] _storyRest = new long[13];
    private int _storyRestFrom = -1;

    /// <summary>The counted resources the story asks from the action at hand on.</summary>
    private void CountStoryRest()
    {
        if (_storyRestFrom == _current) return;
        _storyRestFrom = _current;
        Array.Clear(_storyRest);
        foreach (var (id, amount) in Needs(_current, _order.Count))
            if (id is > 0 and <= 12) _storyRest[id] += amount;
    }

    private static bool PlanUses(Plan plan, int h) => plan.Runs.Any(r => r.Building == h) || plan.Before is { } before && PlanUses(before, h);

    private bool TryStart(MenuItem card)
    {
        if (_holdings.IsBusy(card.indexHouse, card.indexEvent)) return false;
        card.checkResources();
        if (!card.isBuyReady) return false;
        card.clickBuy();
        return true;
    }
}
