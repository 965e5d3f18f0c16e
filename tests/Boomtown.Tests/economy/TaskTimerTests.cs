/*
 * Follows timers of events, builds, upgrades, money cycles and crystal cycles from start to
 * pay-out, mostly on the Mine. A test prepares the saved values or content tables through Town,
 * starts work by clicking a card or by restoring a stored state, then advances the clock.
 * Completion and collection are separate steps: a finished timer waits with isPrizeClick or a
 * count of waiting cycles until GetPrize, the card or the panel collects it. Clock advances end a
 * fraction past a whole second so that the step in question has run.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Economy;

public class TaskTimerTests
{
    private const int Mine = TestContent.Mine;

    /// <summary>
    /// Builds the shared six-building town. The stored callback edits the settings and the content
    /// callback edits the tables, so a test can start in the middle of a timer or with changed
    /// prizes.
    /// </summary>
    private static EconomyWorld Town(int mineLevel = 1, Action<MemorySettings>? stored = null, Action<gameData>? content = null) =>
        EconomyWorld.SixBuildings(mineLevel, stored, content);

    [Fact]
    public void An_event_under_speed_three_completes_at_the_fourth_step_with_the_passed_value()
    {
        var town = Town();
        // Each one-second step now adds 3, so the elapsed value goes 3, 6, 9, 12. After 3.5
        // seconds it is 9 and still short of 10; the fourth step passes the end, and 12 is stored
        // without being cut back to 10.
        town.Find<boostUI>().int_event_speed = 3;
        town.EventCard(Mine, 0).clickBuy();                         // 10 seconds
        town.Frame();
        town.Advance(3.5);
        Assert.Equal((9, EventState.Running), (town.Stored("EventTime 5.0"), town.Stored("Event 5.0")));
        town.Advance(1.0);
        Assert.Equal((12, EventState.Finished), (town.Stored("EventTime 5.0"), town.Stored("Event 5.0")));
        Assert.Contains("bell", town.Sounds);
        Assert.True(town.Timer(Mine, SliderHouseType.Event).isPrizeClick);
    }

    [Fact]
    public void Collecting_an_event_pays_its_prize_and_offers_it_again()
    {
        var town = Town();
        var card = town.EventCard(Mine, 0);
        card.clickBuy();
        // The event costs 5 of resource 1, taken at the click from a starting stock of 1000.
        Assert.Equal(995, town.Res[1]);
        Assert.Equal(1, town.Panel(Mine).numbersEvents);
        town.Advance(11.5);
        card.clickGetPrize();
        town.Frame();
        Assert.Equal(20, town.Res[2]);
        // Collecting puts the event back to Unlocked and frees its place, so it can be bought
        // again.
        Assert.Equal((EventState.Unlocked, 0), (town.Stored("Event 5.0"), town.Panel(Mine).numbersEvents));
        Assert.DoesNotContain(town.Timers(Mine), t => t.type == SliderHouseType.Event);
        Assert.False(card.isTimer);
    }

    [Theory]
    [InlineData(1, 1, 1, 100L)]   // level 1: every cycle waits for its collection
    [InlineData(2, 2, 1, 400L)]   // level 2: two cycles of 200 wait, then it stops
    [InlineData(2, 2, 3, 1200L)]  // a money multiplier of 3 on the pay-out
    public void Money_cycles_stop_after_as_many_uncollected_cycles_as_the_level(int level, int waiting, int multiplier, long paid)
    {
        var town = Town(level);
        town.Find<boostUI>().int_money_number = multiplier;
        var timer = town.Timer(Mine, SliderHouseType.MoneyCycle);
        // Long enough for more cycles than may wait: 40.5 seconds at level 1 would fit four and 51
        // seconds at level 2 would fit five, yet just one and two are kept.
        town.Advance(10.5 * level + 30);
        Assert.Equal(waiting, timer.moneyCircle);
        Assert.Equal(0, timer.timeProcess);                          // stopped
        timer.GetPrize(false);
        Assert.Equal(paid, town.Res[0]);
        Assert.Equal(0, timer.moneyCircle);
        // Collecting clears the waiting count, which lets the stopped timer start over; one more
        // 10 second cycle must then complete.
        town.Advance(10.5);
        Assert.Equal(1, timer.moneyCircle);                          // a new cycle ran
    }

    [Fact]
    public void Automatic_collection_pays_each_cycle_and_keeps_counting()
    {
        var town = Town(2);
        town.Find<boostUI>().int_money_auto = 1;
        // 30.5 seconds holds three full cycles of 10. At level 2 the Mine would stop after two
        // uncollected ones, so the third shows that automatic collection keeps it going.
        town.Advance(30.5);
        // Three cycles of the Mine (200) and of the three other money buildings at level 1 (100 each).
        Assert.Equal(3 * (200L + 3 * 100L), town.Res[0]);
        Assert.Equal(0, town.Timer(Mine, SliderHouseType.MoneyCycle).moneyCircle);
    }

    [Fact]
    public void The_panel_collect_button_pays_once()
    {
        var town = Town();
        var timer = town.Timer(Mine, SliderHouseType.MoneyCycle);
        town.Advance(10.5);
        town.Panel(Mine).getMoney();
        // The panel has already taken the waiting cycle. This second collection finds none and
        // must leave the money at 100.
        timer.GetPrize(false);
        Assert.Equal(100L, town.Res[0]);
    }

    [Fact]
    public void A_running_event_resumes_at_its_stored_time()
    {
        var town = Town(stored: s =>
        {
            s.SetInt("Event 5.0", EventState.Running);
            s.SetInt("EventTime 5.0", 4);
        });
        var timer = town.Timer(Mine, SliderHouseType.Event);
        Assert.Equal(1, town.Panel(Mine).numbersEvents);
        Assert.True(town.EventCard(Mine, 0).isTimer);
        town.Advance(1.0);
        Assert.Equal(5, town.Stored("EventTime 5.0"));
        // The stored 4 seconds count: 1 + 5 more bring the event to its full 10, where a timer
        // restarted from zero would stand at 6.
        town.Advance(5.0);
        Assert.True(timer.isPrizeClick);
    }

    [Fact]
    public void A_finished_event_rings_again_one_second_after_the_start_and_waits_to_be_collected()
    {
        var town = Town(stored: s => s.SetInt("Event 5.1", EventState.Finished));
        var card = town.EventCard(Mine, 1);
        Assert.Equal("Finished", card.timerText!.text);
        // The card already shows the finished text after the opening frames, but the bell waits
        // for the timer's first step.
        Assert.DoesNotContain("bell", town.Sounds);
        town.Advance(1.1);
        Assert.Contains("bell", town.Sounds);
        Assert.True(town.Timer(Mine, SliderHouseType.Event).isPrizeClick);
        Assert.Equal(1, town.Panel(Mine).numbersEvents);           // counted once, by the panel
    }

    [Theory]
    [InlineData(599)]
    [InlineData(600)]
    [InlineData(5000)]  // past the cycle: read back as a full cycle
    public void A_crystal_cycle_resumes_and_collecting_gives_one_crystal(int stored)
    {
        // The Mine is placed at its top level with the crystal upgrade bought, the state in which
        // its crystal cycle runs. From 599 a single step completes the cycle; the two larger
        // values are already complete.
        var town = Town(5, s =>
        {
            s.SetInt("crystalUpgrade 5", 1);
            s.SetInt("crystalUpgradeTime 5", stored);
        });
        var timer = town.Timer(Mine, SliderHouseType.CrystalCycle);
        town.Advance(1.1);
        Assert.True(timer.isPrizeClick);
        timer.GetPrize(false);
        // One crystal is paid whatever the stored time was, so the surplus in 5000 earns nothing
        // extra, and the stored time goes back to 0.
        Assert.Equal((1L, 0), (town.Res[12], town.Stored("crystalUpgradeTime 5")));
        Assert.Contains("drop", town.Sounds);
        Assert.False(timer.isPrizeClick);
    }

    [Fact]
    public void A_single_item_prize_waits_while_the_inventory_is_full()
    {
        // Fills the nine inventory slots with ids 20 to 28, 100 of each, and changes the first
        // event's prize to item 40. That item is in none of the slots, so it has nowhere to go.
        var town = Town(stored: s =>
        {
            for (var slot = 0; slot < 9; slot++)
            {
                s.SetInt("InventoryIndex" + slot, 20 + slot);
                s.SetInt("InventoryNumber" + slot, 100);
            }
        }, content: d => d.eventPrize[Mine][0][0] = [40]);
        town.EventCard(Mine, 0).clickBuy();
        town.Advance(11.5);
        var timer = town.Timer(Mine, SliderHouseType.Event);
        timer.GetPrize(false);
        Assert.Equal("block", town.Sounds[^1]);
        // A refused collection must lose nothing: the prize stays ready and the event stays
        // Finished, so the player can try again.
        Assert.True(timer.isPrizeClick);
        Assert.Equal(EventState.Finished, town.Stored("Event 5.0"));

        // Taking away the 100 pieces of item 28 empties the last slot, and the same collection can
        // then succeed.
        town.Find<Inventory>().AddItem(28, -100);                    // make room
        timer.GetPrize(false);
        Assert.True(town.Find<Inventory>().seeItem(40, -20));
        Assert.Equal(EventState.Unlocked, town.Stored("Event 5.0"));
    }

    [Fact]
    public void A_restart_during_a_first_build_brings_the_build_back_without_a_money_cycle()
    {
        // Level 0 with typeUpgrade 2 is a first build in progress, here 6 seconds into its 10.
        var town = Town(stored: s =>
        {
            s.SetInt("indexUpgrade 5", 0);
            s.SetInt("typeUpgrade 5", 2);
            s.SetInt("timeUpgrade 5", 6);
        });
        var card = town.UpgradeCard(Mine);
        Assert.True(card.isTimer);
        Assert.Equal(6, card.itemTime);
        Assert.Equal(6 + 1, town.Timer(Mine, SliderHouseType.Build).timeProcess);   // its first step has begun
        Assert.DoesNotContain(town.Timers(Mine), t => t.type == SliderHouseType.MoneyCycle);
        town.Advance(4.5);                                            // 10 seconds in all
        town.Frame();
        Assert.Equal((1, 0), (town.Stored("indexUpgrade 5"), town.Stored("typeUpgrade 5")));
        // The money cycle belongs to a finished building, so it appears once level 1 is reached,
        // and just once.
        Assert.Single(town.Timers(Mine), t => t.type == SliderHouseType.MoneyCycle);
    }

    [Fact]
    public void A_restart_during_an_upgrade_brings_back_its_card_alone_and_the_new_level_brings_the_events()
    {
        var town = Town(2, s =>
        {
            s.SetInt("typeUpgrade 5", 2);
            s.SetInt("timeUpgrade 5", 25);
        });
        // While the upgrade runs, its card is the Mine's only one; the event cards stay away until
        // the new level is reached.
        var card = Assert.Single(town.Cards(Mine));
        Assert.Equal((MenuItemKind.Upgrade, 2, true), (card.Kind, card.indexUpgrade, card.isTimer));
        town.Advance(5.5);                                            // step 2 takes 30 seconds
        town.Frame();
        Assert.Equal(3, town.House(Mine).indexUpgrade);
        Assert.Equal([0, 1], town.Cards(Mine).Where(c => c.Kind == MenuItemKind.Event).Select(c => c.indexEvent));
        // The Mine has a set of events for each level, and sets are numbered from 0, so level 3
        // uses set 2.
        Assert.All(town.Cards(Mine).Where(c => c.Kind == MenuItemKind.Event), c => Assert.Equal(2, c.indexUpgrade));
    }

    /// <summary>
    /// Timed keeps the 10 second event and collects from its timer; Instant sets the time to 0, so
    /// the click pays at once. The enum is public because a public test method takes it as a
    /// parameter.
    /// </summary>
    public enum Start { Timed, Instant }

    /// <summary>A prize draw always goes through the prize window; any other event from its timer is paid on the spot with labels.</summary>
    [Theory]
    [InlineData(Start.Timed, true)]
    [InlineData(Start.Timed, false)]
    [InlineData(Start.Instant, true)]
    [InlineData(Start.Instant, false)]
    public void A_prize_draw_opens_the_prize_window_from_its_timer_and_when_instant(Start start, bool isPrize)
    {
        var town = Town(content: d =>
        {
            d.eventIsPrize[Mine][0] = isPrize;
            if (start == Start.Instant) d.eventTime[Mine][0] = 0;
        });
        var window = town.Find<prizeUI>().window!;
        town.EventCard(Mine, 0).clickBuy();
        if (start == Start.Timed)
        {
            town.Advance(11.5);
            town.Timer(Mine, SliderHouseType.Event).GetPrize(false);
        }
        Assert.Equal(isPrize, window.activeSelf);
        var labels = town.World.FindObjectsOfType<addItem>().Count;
        // A label is expected in just one of the four cases, a timed event that is no prize draw.
        // The instant event without a draw shows neither window nor label.
        Assert.Equal(start == Start.Timed && !isPrize ? 1 : 0, labels);
        // The window closes by itself within 1.2 seconds, and the 20 Stone must have arrived in
        // each of the four cases, whichever way they were shown.
        town.Advance(1.2);
        Assert.False(window.activeSelf);
        Assert.Equal(20L, town.Res[2]);
    }

    [Fact]
    public void A_bank_with_very_many_bars_still_pays_and_is_capped()
    {
        var settings = EconomyWorld.Town(24, h => h == TestContent.Bank ? 5 : 1);
        // 250 is the highest level value for a level 5 building, 50 x 5. With int.MaxValue bars
        // and a balance already close to 10^18, the pay-out must end at the cap instead of
        // wrapping round.
        settings.SetInt("levelHouse 23", 250);
        settings.SetInt("bankGold", int.MaxValue);
        settings.SetString("Resources0", "999999999000000000");
        var town = new EconomyWorld(settings);
        town.Frames(3);
        var timer = town.Timer(TestContent.Bank, SliderHouseType.MoneyCycle);
        town.Advance(10.5);
        timer.GetPrize(false);
        Assert.Equal(StatusPanel.Cap, town.Res[0]);
    }

    [Fact]
    public void An_event_running_through_an_upgrade_keeps_a_single_timer()
    {
        // Without a limit nothing is counted, so an upgrade may start while an event runs.
        var town = Town(stored: s => s.SetString("Resources0", "1000"),
            content: d => d.eventsNumber[Mine] = [0, 0, 0, 0, 0]);
        town.EventCard(Mine, 1).clickBuy();                          // 20 seconds, set of level 1
        town.UpgradeCard(Mine).clickBuy();                           // 20 seconds
        // Both 20 second timers end in this stretch, so the new level changes the Mine's event set
        // while the old event is finishing.
        town.Advance(20.5);
        town.Frames(2);
        Assert.Equal(2, town.House(Mine).indexUpgrade);
        var eventTimers = town.Timers(Mine).Where(t => t.type == SliderHouseType.Event).ToList();
        Assert.Single(eventTimers);
        // The surviving timer must point at the very card now in the list; a link to a replaced
        // card would leave the visible one without its timer.
        Assert.Same(town.EventCard(Mine, 1), eventTimers[0].menuItem);
    }
}
