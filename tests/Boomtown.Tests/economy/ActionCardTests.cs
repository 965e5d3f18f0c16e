/*
 * Checks when a building's upgrade and event cards may be bought, what a tap pays and stores, and
 * what a card shows while it waits. Each town comes from EconomyWorld: SixBuildings takes optional
 * changes to the stored settings and the content tables, while tests that restart the game or need
 * a larger town build the settings themselves. After changing stock, typeUpgrade or a card's needs
 * directly, a test runs checkResources or checkAllResources before it reads isBuyReady or the
 * hints. The price and time format tests need no town.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Economy;

/// <summary>
/// Res is indexed by resource id: here 0 is Money, 1 is Wood and 10 the diamonds. The same stock is
/// stored as text under "Resources" plus the id.
/// </summary>
public class ActionCardTests
{
    private const int Mine = TestContent.Mine;

    /// <summary>
    /// Row k of the needs holds its text in the first child and its icon in the second.
    /// </summary>
    private static Text NeedText(MenuItem card, int k) => card._need!.GetChild(k).GetChild(0).GetComponent<Text>()!;

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void A_level_need_is_met_only_on_equality(int level, bool ready)
    {
        // Needs come in pairs of ids and amounts, two entries per step, so entries 2 and 3 belong
        // to step 1, the next one here. Id -1 marks a level need: its 50 is compared with
        // levelHome, not with a stock. The 1000 Money covers the 200 asked, so the level alone
        // decides.
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "1000"),
            content: d => (d.upgradeNeed[Mine][2], d.upgradeNeed[Mine][3]) = ([0, -1], [200, 50]));
        town.House(Mine).levelHome = level;
        var card = town.UpgradeCard(Mine);
        card.checkResources();
        Assert.Equal(ready, card.isBuyReady);
        Assert.Equal(ready ? MenuItem.MetColor : MenuItem.UnmetColor, NeedText(card, 1).color);
        Assert.Same(town.World.Assets.Load<Sprite>("sprites/level"), card._need!.GetChild(1).GetChild(1).GetComponent<Image>()!.sprite);
    }

    [Theory]
    [InlineData(60, true)]    // 100 + 60 across two stacks covers 150
    [InlineData(40, false)]
    public void An_item_need_counts_every_stack_of_the_item(int second, bool ready)
    {
        // Item 40 lies in two stacks with item 41 between them. A count that stopped at the first
        // stack would find 100 and refuse both cases; the full count finds 160 or 140 against the
        // 150 asked.
        var town = EconomyWorld.SixBuildings(stored: s =>
        {
            s.SetInt("InventoryIndex0", 40); s.SetInt("InventoryNumber0", 100);
            s.SetInt("InventoryIndex1", 41); s.SetInt("InventoryNumber1", 5);
            s.SetInt("InventoryIndex2", 40); s.SetInt("InventoryNumber2", second);
        }, content: d => d.eventNeed[Mine][0][0] = [40]);
        town.Find<Inventory>().loadInventor();
        var card = town.EventCard(Mine, 0);
        // The table change replaced only the id, so the amount is set on the card, which reads it
        // afresh at the next check.
        card.number = [150];
        card.checkResources();
        Assert.Equal(ready, card.isBuyReady);
    }

    [Theory]
    [InlineData(1, false)]   // 1 of 1 running: the other event waits
    [InlineData(0, true)]    // no limit: never refused for it
    public void The_running_event_limit_holds_other_event_cards(int limit, bool secondReady)
    {
        // The same limit fills all five entries, so the outcome does not depend on which one is
        // read.
        var town = EconomyWorld.SixBuildings(content: d => d.eventsNumber[Mine] = [limit, limit, limit, limit, limit]);
        town.EventCard(Mine, 0).clickBuy();
        var second = town.EventCard(Mine, 1);
        second.checkResources();
        Assert.Equal(secondReady, second.isBuyReady);
        // Without a limit the label stays at 0/0 even though the first card has just been tapped.
        Assert.Equal(limit == 1 ? "1/1 events" : "0/0 events", town.Panel(Mine).txt_events!.text);
    }

    /// <summary>
    /// While the building upgrades, an event card whose needs are all met is greyed: it says why in
    /// place of its needs, as a card waiting for the story does. One still short of a need shows its
    /// red need instead; once the upgrade is over the cards show their needs again.
    /// </summary>
    [Fact]
    public void An_event_card_greyed_by_a_running_upgrade_says_why()
    {
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "1000"));
        var panel = town.Panel(TestContent.Mine);
        panel.showHidePanel(true);
        town.Frame();
        var card = town.EventCard(TestContent.Mine, 0);
        Assert.True(card.isBuyReady);
        Assert.False(card._needBuild!.activeSelf);

        // The upgrade leaves plenty of Wood for the event, so the running upgrade is the only
        // thing that can grey the card.
        town.UpgradeCard(TestContent.Mine).clickBuy();
        town.Frame();
        Assert.False(card.isBuyReady);
        Assert.True(card._needBuild.activeSelf);
        Assert.False(card._need!.activeSelf);
        Assert.Equal(MenuItem.UpgradeWaitText, card._needBuild.GetChild(1).GetComponent<Text>()!.text);

        town.Res[1] = 2;                       // now short of its five Wood as well
        // The stock was changed behind the panel's back; this call makes its cards look again.
        panel.checkAllResources();
        Assert.False(card._needBuild.activeSelf);
        Assert.True(card._need.activeSelf);

        town.Res[1] = 1000;
        panel.checkAllResources();
        Assert.True(card._needBuild.activeSelf);
        // Clearing the field ends the upgrade for the check alone, without running its timer or
        // paying out a new level.
        town.House(TestContent.Mine).typeUpgrade = 0;   // the upgrade is over
        panel.checkAllResources();
        Assert.True(card.isBuyReady);
        Assert.False(card._needBuild.activeSelf);
        Assert.True(card._need.activeSelf);
    }

    /// <summary>
    /// With every event slot of the building taken, a card whose needs are met says so in place of its
    /// needs, the way the upgrade wait does; the card holding the slot keeps its timer view, finished or
    /// not, and the hint goes once the slot is free again.
    /// </summary>
    [Fact]
    public void An_event_card_greyed_by_busy_event_slots_says_why()
    {
        var town = EconomyWorld.SixBuildings(content: d => d.eventsNumber[Mine] = [1, 1, 1, 1, 1]);
        var panel = town.Panel(Mine);
        panel.showHidePanel(true);
        var first = town.EventCard(Mine, 0);
        var second = town.EventCard(Mine, 1);
        // Buying the first event takes the only slot, so the second card is refused for the slot
        // and not for its needs.
        first.clickBuy();
        town.Frame();

        Assert.False(second.isBuyReady);
        // The pairs below read as hint shown, needs shown; exactly one of the two is up on a
        // waiting card.
        Assert.Equal((true, false), (second._needBuild!.activeSelf, second._need!.activeSelf));
        Assert.Equal(MenuItem.SlotsBusyText, second._needBuild.GetChild(1).GetComponent<Text>()!.text);
        // The picture beside the hint belongs to the busy-slot case and is checked along with the
        // text.
        Assert.Same(town.World.Assets.LoadSprites("sprites/sliders")[11], second._needBuild.GetChild(0).GetComponent<Image>()!.sprite);
        Assert.Equal((false, false, true), (first._needBuild!.activeSelf, first._need!.activeSelf, first._timer!.activeSelf));

        town.Res[1] = 2;                  // short of its five Wood: the red need says it all
        panel.checkAllResources();
        Assert.Equal((false, true), (second._needBuild.activeSelf, second._need.activeSelf));
        town.Res[1] = 1000;
        panel.checkAllResources();
        Assert.True(second._needBuild.activeSelf);

        town.Advance(11);                 // the first event is over and waits to be collected: the slot is still taken
        panel.checkAllResources();
        Assert.Equal((true, false), (second._needBuild.activeSelf, second._need.activeSelf));
        // The finished card shows neither hint nor needs, since its prize is still to be taken.
        Assert.Equal((false, false), (first._needBuild.activeSelf, first._need.activeSelf));

        // Collecting, not the end of the timer, is what frees the slot.
        first.clickGetPrize();
        town.Frame();
        Assert.True(second.isBuyReady);
        Assert.Equal((false, true), (second._needBuild.activeSelf, second._need.activeSelf));
        Assert.Equal((false, true), (first._needBuild.activeSelf, first._need.activeSelf));
    }

    [Fact]
    public void An_upgrade_waits_while_an_event_runs_and_keeps_its_needs_shown()
    {
        // Enough Money for the 200 asked, so only the running event can hold the upgrade back.
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "1000"));
        town.EventCard(Mine, 0).clickBuy();
        var upgrade = town.UpgradeCard(Mine);
        upgrade.checkResources();
        Assert.False(upgrade.isBuyReady);
        Assert.True(upgrade._need!.activeSelf);
        // A refused tap must sound "block" and leave the Money untouched.
        upgrade.clickBuy();
        Assert.Equal("block", town.Sounds[^1]);
        Assert.Equal(1000L, town.Res[0]);
    }

    [Fact]
    public void No_event_of_a_building_starts_while_its_upgrade_runs()
    {
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "1000"));
        town.UpgradeCard(Mine).clickBuy();
        var card = town.EventCard(Mine, 0);
        Assert.False(card.isBuyReady);               // re-checked by the purchase, with the slot limit still free
        Assert.Equal(0, town.Panel(Mine).numbersEvents);
        card.clickBuy();
        Assert.Equal("block", town.Sounds[^1]);
        Assert.Equal(990L, town.Res[1]);             // only the upgrade's Wood
        // A refused start leaves no trace: no running state in the store, no timer on the card and
        // no event bubble on the building.
        Assert.Equal((EventState.Locked, false), (town.Stored("Event 5.0"), card.isTimer));
        Assert.DoesNotContain(town.Timers(Mine), t => t.type == SliderHouseType.Event);
    }

    [Fact]
    public void The_story_gate_names_the_next_step_and_leaves_further_ones_as_they_were()
    {
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "1000"));
        var card = town.UpgradeCard(Mine);
        var hint = card._needBuild!.GetChild(1).GetComponent<Text>()!;
        var before = hint.text;
        // Two steps ahead the card is gated and the hint is up, but its text is not rewritten.
        card.gameProgressNeed = town.Scene.housesUI.gameProgress + 2;
        card.checkResources();
        Assert.Equal((before, false, true), (hint.text, card.isBuyReady, card._needBuild.activeSelf));

        // One step ahead is the case in which the check writes the step's name into the hint.
        card.gameProgressNeed = town.Scene.housesUI.gameProgress + 1;
        card.checkResources();
        var data = town.Scene.gameData;
        Assert.Equal("Need: " + data.needName(card.gameProgressNeed), hint.text);
        Assert.StartsWith("Need: ", hint.text);
        Assert.False(card._need!.activeSelf);
    }

    [Fact]
    public void A_purchase_is_all_or_nothing_at_the_tap()
    {
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "100"));
        var card = town.UpgradeCard(Mine);   // 200 Money and 10 Wood
        card.checkResources();
        Assert.False(card.isBuyReady);
        card.clickBuy();
        // Wood alone would have sufficed; it must not be taken when the Money falls short.
        Assert.Equal((100L, 1000L), (town.Res[0], town.Res[1]));
        Assert.Equal("block", town.Sounds[^1]);

        // The same resource named twice must be held twice over.
        card.type = [0, 0];
        // Each row of 80 fits into the 100 Money on its own, but together they ask 160. Paying row
        // by row would take the first 80 before failing on the second.
        card.number = [80, 80];
        card.clickBuy();
        Assert.Equal(100L, town.Res[0]);
        Assert.Equal(0, town.Stored("typeUpgrade 5"));
    }

    [Fact]
    public void Buying_an_upgrade_pays_and_starts_its_timer()
    {
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "1000"));
        var card = town.UpgradeCard(Mine);
        card.clickBuy();
        Assert.Equal((800L, 990L), (town.Res[0], town.Res[1]));
        // The running upgrade is marked both in the store and on the house, and the mark goes back
        // to 0 once the step is done.
        Assert.Equal((2, 2), (town.Stored("typeUpgrade 5"), town.House(Mine).typeUpgrade));
        Assert.True(card.isTimer);
        town.Advance(20.5);                   // step 1 takes 20 seconds
        town.Frame();
        Assert.Equal((2, 0), (town.Stored("indexUpgrade 5"), town.Stored("typeUpgrade 5")));
        Assert.Equal(2, town.House(Mine).indexUpgrade);
    }

    [Fact]
    public void Starting_an_event_stores_a_fresh_elapsed_time_with_its_state()
    {
        // The settings are kept in a variable because a second world is later built on them to
        // play a restart.
        var settings = EconomyWorld.Town(6);
        settings.SetString("Resources1", "100");
        settings.SetInt("EventTime 5.0", 7);  // left from an earlier run
        var town = new EconomyWorld(settings);
        town.Frames(3);
        town.EventCard(Mine, 0).clickBuy();
        // Had the old 7 stayed in the store, a restart would resume the new event with seven
        // seconds already counted.
        Assert.Equal((EventState.Running, 0), (town.Stored("Event 5.0"), town.Stored("EventTime 5.0")));

        var restarted = new EconomyWorld(settings);
        restarted.Frames(3);
        Assert.Equal(0, restarted.EventCard(Mine, 0).itemTime);
    }

    [Fact]
    public void The_bank_investment_is_instant_and_raises_the_income()
    {
        // Buildings count from 0, so a town of 24 includes number 23, whose event is set below.
        var settings = EconomyWorld.Town(24);
        settings.SetInt("bankGold", 4);
        settings.SetInt("Event 23.0", EventState.Unlocked);
        settings.SetString("Resources1", "100");
        var town = new EconomyWorld(settings);
        town.Frames(3);
        var bank = town.House(TestContent.Bank);
        // Each gold bar adds a tenth of the base income of 100: four bars give 140, and the fifth
        // makes it 150.
        Assert.Equal(100L + 4 * 100 / 10, bank.int_money_get);
        Assert.Equal("4", town.Panel(TestContent.Bank).txt_options!.text);
        var card = town.EventCard(TestContent.Bank, 0);
        card.clickBuy();
        Assert.Equal((5, 150L), (town.Stored("bankGold"), bank.int_money_get));
        Assert.Equal("5", town.Panel(TestContent.Bank).txt_options!.text);
        // The event goes straight back to Unlocked without passing through a timer.
        Assert.False(card.isTimer);
        Assert.Equal(EventState.Unlocked, town.Stored("Event 23.0"));
        Assert.Equal(20L, town.Res[2]);        // its prize, granted at once
    }

    /// <summary>
    /// The price follows the whole percentage left. Of 120 seconds, 60 elapsed leaves 50 %, priced
    /// 25, and 90 elapsed leaves 25 %, priced 10; with nothing left the full 50 applies again. The
    /// full price depends on the length: 299 seconds still cost 50, 300 cost 100.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 50)]
    [InlineData(120, 60, 25)]
    [InlineData(120, 90, 10)]
    [InlineData(120, 120, 50)]
    [InlineData(1000, 0, 200)]
    [InlineData(1500, 0, 300)]
    [InlineData(299, 0, 50)]
    [InlineData(300, 0, 100)]
    // The share left is cut, never rounded: 75.8 % is in the 51..75 band, 0.8 % counts as none left.
    [InlineData(120, 29, 40)]
    [InlineData(120, 59, 25)]
    [InlineData(120, 89, 10)]
    [InlineData(120, 119, 50)]
    public void Fast_completion_is_priced_by_share_left_and_length(int total, int elapsed, int price) =>
        Assert.Equal(price, MenuItem.FastPrice(total, elapsed));

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void Fast_completion_needs_fifty_diamonds_and_finishes_at_once(int diamonds, bool offered)
    {
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources10", diamonds.ToString()));
        var card = town.EventCard(Mine, 0);
        card.clickBuy();
        town.Frame();
        Assert.Equal(offered, card.btn_fastComplete!.gameObject.activeSelf);
        // Called directly, even when the button is hidden: with 49 diamonds it must neither charge
        // nor finish the event.
        card.FastComplete();
        Assert.Equal(offered ? 0 : diamonds, town.Res[10]);
        // Paying ends the wait only; the event becomes Finished and its prize still has to be
        // collected.
        Assert.Equal(offered ? EventState.Finished : EventState.Running, town.Stored("Event 5.0"));
        Assert.Equal(offered, card.btn_getPrize!.gameObject.activeSelf);
    }

    /// <summary>
    /// Minutes are not carried into hours: 3725 seconds are 62 times 60 plus 5. Both parts are
    /// padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(3725, "62 : 05")]
    [InlineData(59, "00 : 59")]
    [InlineData(0, "00 : 00")]
    [InlineData(600, "10 : 00")]
    public void Times_read_as_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, MenuItem.formateTime(seconds));
}
