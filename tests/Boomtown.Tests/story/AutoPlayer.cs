using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Story;

/// <summary>
/// A player who always takes the next story step: buys the offered building, raises money levels to
/// what an upgrade asks, launches the rocket when the story waits for it, collects every money cycle,
/// and lets time pass, holding the build and event speed boosts it is given. What only later parts of the game hand out (gathered Wood and Stone, event
/// prizes and items, and Money beyond what the town earned) is granted, and every grant is counted.
/// </summary>
internal sealed class AutoPlayer
{
    public AutoPlayer(StoryWorld town) => Town = town;

    public StoryWorld Town { get; }
    public Dictionary<int, long> Granted { get; } = new();
    public long MoneyCollected { get; private set; }
    public int StepsTaken { get; private set; }

    /// <summary>One line per step taken: the step, the game time it was reached at.</summary>
    public List<string> Log { get; } = new();

    private gameData Data => Town.Data;
    private int Progress => Town.Ui.gameProgress;

    /// <summary>Plays until the story ends or <paramref name="maxSeconds"/> of game time have passed.</summary>
    public void PlayToEnd(double maxSeconds, int speed)
    {
        Town.Host.FrameSeconds = 1f;
        Town.Frames(2);
        var boosts = Town.Find<boostUI>();
        boosts.int_build_speed = speed;
        boosts.int_event_speed = speed;
        while (Progress < 107 && Town.World.Clock.time < maxSeconds)
        {
            var (what, done) = TakeNextStep();
            // No single build, upgrade or launch takes more than an hour of game time.
            var giveUp = Math.Min(maxSeconds, Town.World.Clock.time + 3600);
            WaitFor(done, giveUp);
            if (!done())
                throw new InvalidOperationException($"stuck on {what} at step {Progress}:\n" + string.Join("\n", Log.TakeLast(5)));
            StepsTaken++;
            Log.Add($"{what}: step {Progress} at {Town.World.Clock.time:F0} s");
        }
    }

    /// <summary>Starts what the story waits for next and says when it is done.</summary>
    private (string What, Func<bool> Done) TakeNextStep()
    {
        var next = Progress + 1;
        // Steps 98, 100, 102 and 104 are reached by the Spaceport's launches.
        if (next is 98 or 100 or 102 or 104)
        {
            var e = (next - 98) / 2;
            Buy(Town.EventCard(EventRules.Spaceport, e) ?? throw new InvalidOperationException("no launch card " + e));
            var before = Progress;
            return ("launch " + e, () => Progress != before);
        }
        var (h, level) = (Data.houseNeed[next][0], Data.houseNeed[next][1]);
        var house = Town.House(h);
        if (level == 1 || h >= 26)
        {
            Buy(Town.Scene.startBuildMenu.Cards.Single(c => c.indexHouse == h));
            return ("build " + h, () => house.indexUpgrade >= 1 && house.typeUpgrade == 0);
        }
        // Upgrades that are no story step come first: the Cafe, for one, goes through levels 2 to 4 on its own.
        var target = house.indexUpgrade + 1;
        Buy(Town.Cards(h).Single(c => c.Kind == MenuItemKind.Upgrade));
        return ($"upgrade {h} to {target}", () => house.indexUpgrade >= target && house.typeUpgrade == 0);
    }

    private void Launch(int e)
    {
        var card = Town.EventCard(EventRules.Spaceport, e) ?? throw new InvalidOperationException("no launch card " + e);
        Buy(card);
    }

    /// <summary>Meets every need (money levels bought at the panel, the rest granted when short) and buys.</summary>
    private void Buy(MenuItem card)
    {
        for (var k = 0; k < card.type.Length; k++)
        {
            var (id, amount) = (card.type[k], card.number[k]);
            if (id == -1) RaiseMoneyLevel(card.indexHouse, (int)amount);
        }
        for (var k = 0; k < card.type.Length; k++)
        {
            var (id, amount) = (card.type[k], card.number[k]);
            if (id >= 0) Ensure((int)id, amount);
        }
        card.checkResources();
        if (!card.isBuyReady) throw new InvalidOperationException($"card {card.indexHouse}.{card.indexEvent} step {card.indexUpgrade} not ready at step {Progress}");
        card.clickBuy();
    }

    private void RaiseMoneyLevel(int h, int target)
    {
        var house = Town.House(h);
        while (house.levelHome < target)
        {
            Ensure(0, house.int_money_price);
            var before = house.levelHome;
            house.levelAdd();
            if (house.levelHome == before) throw new InvalidOperationException($"money level of {h} stuck at {before}");
        }
    }

    private void Ensure(int id, long amount)
    {
        if (id <= 12)
        {
            var shortBy = amount - Town.Store.res[id];
            if (shortBy > 0) Grant(id, shortBy);
            return;
        }
        var inventory = Town.Find<Inventory>();
        if (!inventory.seeItem(id, -amount)) Grant(id, amount);
    }

    private void Grant(int id, long amount)
    {
        Town.Store.AddResources(id, amount);
        Granted[id] = Granted.GetValueOrDefault(id) + amount;
    }

    /// <summary>Lets time pass a second at a time, collecting finished money cycles, until the condition holds.</summary>
    private void WaitFor(Func<bool> done, double maxSeconds)
    {
        for (var frame = 1; !done() && Town.World.Clock.time < maxSeconds; frame++)
        {
            Town.Frame();
            // A money timer holds up to its level's count of cycles; every few seconds is often enough.
            if (frame % 5 == 0) CollectMoney();
        }
    }

    private void CollectMoney()
    {
        var before = Town.Store.res[0];
        foreach (var timer in Town.World.FindObjectsOfType<SliderHouse>())
            if (timer.type == SliderHouseType.MoneyCycle && timer.isPrizeClick) timer.GetPrize(true);
        MoneyCollected += Town.Store.res[0] - before;
    }
}
