/*
 * Plays building events in a simulated town and checks their cards, timers, stored state and
 * scenery. A test seeds MemorySettings through Town or LaunchTown, buys a card, lets game time
 * pass, and collects the result with GetPrize on the timer that EventTimer finds. Events are
 * addressed as house and event number, and the stored value "Event h.e" reads 0 for not offered, 1
 * for offered, 2 for running and 3 for finished. Seeding has to happen before the StoryWorld is
 * built, since the world takes up its state from those settings as it starts.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Story;

public class EventRulesTests
{
    /// <summary>A stored town of <paramref name="built"/> buildings at <paramref name="level"/>, with scenery, settled.</summary>
    private static StoryWorld Town(int built, int level = 1, Action<MemorySettings>? stored = null)
    {
        // A count of n gives houses 0 to n - 1: tests on house 14 ask for 15 buildings, and those
        // on house 24 for at least 25.
        var settings = StoryWorld.Town(built, 60, _ => level);
        // Applied after the defaults, so a test's own values win, and before the world is created,
        // so they are loaded like a saved game.
        stored?.Invoke(settings);
        var town = new StoryWorld(settings).WithScenery();
        town.Frames(3);
        return town;
    }

    /// <summary>The whole town finished, the story at <paramref name="progress"/> with the Observatory built to match and launch <paramref name="launch"/> offered.</summary>
    private static StoryWorld LaunchTown(int progress, int launch) => Town(26, level: 5, stored: s =>
    {
        s.SetInt("gameProgress", progress);
        s.SetInt("Event 24." + launch, 1);
        // Steps 97 and 99 raise the Observatory by one level and the launches in between do not,
        // so the level is the steps past 96 less the launches made. Progress 97 with launch 0
        // gives 1; progress 99 with launch 1 gives 99 - 96 - 1 = 2.
        s.SetInt("indexUpgrade 25", progress - 96 - launch);
    });

    /// <summary>
    /// Destroyed children can still be listed under the parent, so they are filtered out first.
    /// Single then makes the test fail if the event has no timer or two of them.
    /// </summary>
    private static SliderHouse EventTimer(StoryWorld town, int h, int e) =>
        town.House(h).TimerParent.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<SliderHouse>())
            .OfType<SliderHouse>().Single(t => t.type == SliderHouseType.Event && t.menuItem?.indexEvent == e);

    [Fact]
    public void Forest_planting_grows_by_tenths_then_offers_its_cutting_and_blocks_planting_until_cut()
    {
        var town = Town(2, stored: s => { s.SetInt("Event 1.5", 1); s.SetInt("Event 1.7", 1); });
        var grove = town.Find<forest>();
        var panel = town.Panel(1);
        panel.showHidePanel(true);
        town.Buy(town.EventCard(1, 5)!);
        Assert.Equal((0, 1), (grove.kind, grove.stage));

        var stages = new List<int>();
        // Samples once a second for 59 seconds and notes a stage when it differs from the last one
        // noted. An empty list yields 0, so stage 1 is recorded on the first pass, and stage 10
        // must not show up yet.
        for (var s = 1; s < 60; s++)
        {
            town.Seconds(1);
            if (stages.LastOrDefault() != grove.stage) stages.Add(grove.stage);
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], stages);
        // Brings the total to 60.5 seconds, just past the end of the planting.
        town.Seconds(1.5);
        town.Frame();

        Assert.Equal(10, grove.stage);
        // Finishing swaps the offers: planting goes back to 0 and its cutting, the next event
        // number, becomes 1.
        Assert.Equal((0, 1), (town.Stored("Event 1.5"), town.Stored("Event 1.6")));
        Assert.Null(town.EventCard(1, 5));
        Assert.NotNull(town.EventCard(1, 6));
        Assert.False(panel.isShow);
        Assert.Equal(0, panel.numbersEvents);

        // Trees stand: no planting of any kind is ready until the cutting is collected.
        var otherPlanting = town.EventCard(1, 7)!;
        town.Buy(otherPlanting);
        Assert.False(otherPlanting.isBuyReady);
        // Still 1, so the attempt to buy did not start the planting.
        Assert.Equal(1, town.Stored("Event 1.7"));

        town.Buy(town.EventCard(1, 6)!);
        town.Seconds(121);
        EventTimer(town, 1, 6).GetPrize(false);
        town.Frame();
        Assert.Equal((1, 0), (town.Stored("Event 1.5"), town.Stored("Event 1.6")));
        Assert.NotNull(town.EventCard(1, 5));
        Assert.Null(town.EventCard(1, 6));
        // A kind of -1 means that nothing stands in the grove, which is what frees planting again.
        Assert.Equal(-1, grove.kind);
    }

    [Fact]
    public void Farm_runs_one_crop_and_one_animal_at_a_time_and_keeps_their_cards()
    {
        var town = Town(7, level: 5, stored: s =>
        {
            foreach (var e in new[] { 0, 3, 4 }) s.SetInt("Event 6." + e, 1);
        });
        var (plots, pen) = (town.Find<field>(), town.Find<animal>());
        town.Buy(town.EventCard(6, 4)!);
        town.Buy(town.EventCard(6, 3)!);
        // Crop and animal were bought one after the other and both show stage 1, so the plots and
        // the pen do not block each other.
        Assert.Equal((2, 1), (plots.kind, plots.stage));
        Assert.Equal((1, 1), (pen.kind, pen.stage));
        Assert.Equal(EventState.Running, town.House(6).progressEvents[3]);

        var secondCrop = town.EventCard(6, 0)!;
        town.Buy(secondCrop);
        Assert.False(secondCrop.isBuyReady);

        var cropSeconds = town.Data.eventTime[6][4];
        // With 240 seconds for this crop, a tenth lasts 24, so 48.5 seconds lies just past the
        // second tenth.
        town.Seconds(cropSeconds / 5 + 0.5);    // two tenths
        Assert.Equal(2, plots.stage);
        town.Seconds(cropSeconds);
        Assert.Equal(10, plots.stage);
        Assert.Equal(3, town.Stored("Event 6.4"));
        // The first crop is ripe but not collected, and it still occupies the plots: finishing
        // alone does not free them.
        town.Buy(secondCrop);
        Assert.False(secondCrop.isBuyReady);

        EventTimer(town, 6, 4).GetPrize(false);
        town.Frame();
        // Collecting returns the crop to 1 and not to 0, so its card stays on offer.
        Assert.Equal(1, town.Stored("Event 6.4"));
        Assert.Equal(-1, plots.kind);
        Assert.NotNull(town.EventCard(6, 4));
        // Re-checks the card without buying it, so readiness can be read without starting the
        // second crop.
        secondCrop.checkResources();
        Assert.True(secondCrop.isBuyReady);
    }

    /// <summary>
    /// The stage is the elapsed time in whole tenths, at least 1: 100 of 240 seconds is 4.17 tenths
    /// and gives 4, while 5 seconds is 0.2 and is raised to 1. In the finished case the elapsed
    /// time is 0 and the stage is still 10, so the state decides there.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 10)]       // finished: full size
    [InlineData(2, 100, 4)]      // running at 100 of 240 seconds: four tenths
    [InlineData(2, 5, 1)]        // less than a tenth still shows the first stage
    public void Farm_restores_a_crop_at_its_stage(int state, int elapsed, int stage)
    {
        var town = Town(7, level: 5, stored: s => { s.SetInt("Event 6.4", state); s.SetInt("EventTime 6.4", elapsed); });
        // Pins the duration on which the elapsed values of the cases are based; if the data
        // changes, this fails first and points at the cause.
        Assert.Equal(240, town.Data.eventTime[6][4]);
        Assert.Equal((2, stage), (town.Find<field>().kind, town.Find<field>().stage));
    }

    [Fact]
    public void Forest_restores_standing_trees_of_a_finished_cutting()
    {
        // Event 1.8 is finished but not collected, so its trees must be back at full size after
        // loading.
        var town = Town(2, stored: s => s.SetInt("Event 1.8", 3));
        Assert.Equal((1, 10), (town.Find<forest>().kind, town.Find<forest>().stage));
    }

    [Fact]
    public void A_train_departs_a_new_one_arrives_five_seconds_before_the_end_and_the_trip_waits_for_collection()
    {
        var town = Town(15);
        var parked = Assert.Single(town.World.FindObjectsOfType<train>());
        town.Buy(town.EventCard(14, 0)!);
        // InStart tells the two moving trains apart: true for the one leaving, false for the one
        // coming in.
        Assert.True(parked.isMove && parked.inStart);

        var total = town.Data.eventTime[14][0];
        // Half a second past the arrival point, which lies five seconds before the end of the
        // trip.
        town.Seconds(total - 5 + 0.5);
        var arriving = town.World.FindObjectsOfType<train>().Where(t => t != parked).ToList();
        Assert.True(Assert.Single(arriving) is { isMove: true, inStart: false });

        town.Seconds(6);
        // The trip's time is over by 1.5 seconds, yet its state stays at 2. A crop moves to 3 when
        // its time is up; a trip goes from 2 straight back to 1 when collected.
        Assert.Equal(EventState.Running, town.House(14).progressEvents[0]);
        Assert.Equal(2, town.Stored("Event 14.0"));
        Assert.Contains(town.World.FindObjectsOfType<train>(), t => !t.isMove);

        EventTimer(town, 14, 0).GetPrize(false);
        Assert.Equal(1, town.Stored("Event 14.0"));
    }

    [Fact]
    public void A_trip_under_a_faster_speed_that_passes_the_arrival_second_is_parked_at_completion()
    {
        var town = Town(15);
        const int speed = 3;
        town.Find<boostUI>().int_event_speed = speed;
        town.Buy(town.EventCard(14, 0)!);
        var total = town.Data.eventTime[14][0];
        // At speed 3 the elapsed time grows in steps of three, so a remainder here means that no
        // step lands exactly on the arrival second.
        Assert.NotEqual(0, (total - 5) % speed);    // the elapsed values step over total - 5
        // One step short of the end, which is already past total - 5. The next check requires that
        // no train is arriving even so, leaving completion to put the parked one there.
        town.Seconds(total / speed - 1);
        Assert.All(town.World.FindObjectsOfType<train>(), t => Assert.True(t.inStart || !t.isMove));
        town.Seconds(3);
        town.Frame();
        // A train that has left may still be listed after its object is destroyed, so such entries
        // are dropped.
        var trains = town.World.FindObjectsOfType<train>().Where(t => !t.gameObject.IsDestroyed).ToList();
        Assert.Contains(trains, t => !t.isMove);
    }

    [Fact]
    public void A_restart_during_a_trip_shows_no_parked_train()
    {
        // Loads a trip 30 seconds under way; the train is out, so the station must stay empty.
        var town = Town(15, stored: s => { s.SetInt("Event 14.0", 2); s.SetInt("EventTime 14.0", 30); });
        Assert.Empty(town.World.FindObjectsOfType<train>());
    }

    [Fact]
    public void An_upgraded_station_parks_the_vehicle_of_its_new_level()
    {
        var town = Town(15);
        town.Buy(town.Cards(14).Single(c => c.Kind == MenuItemKind.Upgrade));
        // Entry 1 is the time of the upgrade from level 1 to level 2, and the extra 1.5 seconds
        // lets it complete.
        town.Seconds(town.Data.upgradeTime[14][1] + 1.5);
        town.Frame();
        // Single also proves that the vehicle of the old level is gone.
        var parked = Assert.Single(town.World.FindObjectsOfType<train>());
        Assert.Equal("train 2", parked.GetComponent<MeshRenderer>()!.model!.name);
    }

    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(5, 2, false)]   // an expedition holds the rocket away
    [InlineData(4, 0, false)]   // the pad is finished only at level 5
    public void The_spaceport_parks_its_rocket_at_start_up_only_when_finished_and_idle(int level, int expedition, bool parked)
    {
        var town = Town(25, level, s => s.SetInt("Event 24.4", expedition));
        Assert.Equal(parked, town.World.FindObjectsOfType<rocket>().Count == 1);
    }

    [Fact]
    public void The_second_launch_moves_the_story_to_step_100_and_opens_the_next_offers()
    {
        var town = Town(26, level: 5, stored: s =>
        {
            s.SetInt("gameProgress", 99);
            s.SetInt("Event 24.1", 1);
            // Level 2 is what LaunchTown's formula gives for step 99 and launch 1, so the
            // Observatory does not hold the launch back.
            s.SetInt("indexUpgrade 25", 2);
        });
        town.Buy(town.EventCard(24, 1)!);
        town.Seconds(town.Data.eventTime[24][1] + 1);
        town.Frame();

        // Both the running game and the settings must have moved on, or a restart would fall back
        // to step 99.
        Assert.Equal(100, town.Ui.gameProgress);
        Assert.Equal(100, town.Stored("gameProgress"));
        Assert.True(town.Find<Sputnik_money>().launched[1]);
        Assert.Equal(0, town.Stored("Event 24.1"));
        Assert.Null(town.EventCard(24, 1));
        // Besides the next launch, 24.2, the step opens one event at house 3 and one at house 13,
        // all stored as offered and flagged as new.
        foreach (var (h, e) in new[] { (24, 2), (3, 64), (13, 29) })
        {
            Assert.Equal(1, town.Stored($"Event {h}.{e}"));
            Assert.True(town.EventCard(h, e)!.isNew);
        }
        Assert.True(town.House(25).isAttention);
        // After the launch one rocket stands ready again; moving or destroyed ones are left out of
        // the count.
        Assert.Single(town.World.FindObjectsOfType<rocket>(), r => !r.isMove && !r.gameObject.IsDestroyed);
    }

    /// <summary>
    /// Launch n needs step 97 + 2n: 97 for launch 0 and 99 for launch 1. One step earlier, the
    /// purchase must not start a timer.
    /// </summary>
    [Theory]
    [InlineData(96, 0, false)]   // the Observatory is not built yet
    [InlineData(97, 0, true)]
    [InlineData(98, 1, false)]
    [InlineData(99, 1, true)]
    public void A_launch_waits_for_the_observatory_level_it_belongs_to(int progress, int launch, bool ready)
    {
        var town = LaunchTown(progress, launch);
        var card = town.EventCard(24, launch)!;
        town.Buy(card);
        Assert.Equal(ready, card.isTimer);
    }

    [Theory]
    [InlineData(96, 0)]
    [InlineData(98, 1)]
    public void A_launch_waiting_for_the_observatory_shows_that_step_in_place_of_its_needs(int progress, int launch)
    {
        var town = LaunchTown(progress, launch);
        var card = town.EventCard(24, launch)!;
        town.Panel(24).showHidePanel(true);
        // Cleared so that the list holds just the sound made by the refused purchase.
        town.Sounds.Clear();
        town.Buy(card);

        Assert.Equal(["block"], town.Sounds);
        Assert.True(card._needBuild!.activeSelf);
        Assert.False(card._need!.activeSelf);
        var step = 97 + 2 * launch;
        Assert.Equal("Need: " + town.Data.needName(step), card._needBuild.GetChild(1).GetComponent<Text>()!.text);
        Assert.Same(town.Data.setIconBuild(25), card._needBuild.GetChild(0).GetComponent<Image>()!.sprite);

        // Only the story step changes here, not the Observatory's level, so the card's gate
        // follows gameProgress. The re-check is what swaps the hint back for the needs.
        town.Ui.gameProgress = step;
        card.checkResources();
        Assert.False(card._needBuild.activeSelf);
        Assert.True(card._need.activeSelf);
        Assert.True(card.isBuyReady);
    }

    /// <summary>
    /// A launch whose story step is reached, with every need met, while the Spaceport upgrades: it says
    /// it waits for the upgrade, and keeps saying so at every re-check until the upgrade is over.
    /// </summary>
    [Fact]
    public void A_launch_waiting_for_the_spaceports_upgrade_keeps_saying_so()
    {
        var town = LaunchTown(97, 0);
        var card = town.EventCard(24, 0)!;
        var panel = town.Panel(24);
        // Meets the card's needs in advance, so the upgrade is the one thing left that can block
        // it.
        town.Grant(card);
        panel.showHidePanel(true);
        town.Frame();
        Assert.True(card.isBuyReady);

        // Set directly, without a timer, so the upgrade lasts until the test sets the value back
        // to 0.
        town.House(24).typeUpgrade = 2;   // an upgrade runs
        var hint = card._needBuild!.GetChild(1).GetComponent<Text>()!;
        // Repeated because a later check could put the ordinary needs back in place of the waiting
        // text even if the first one got it right.
        for (var check = 0; check < 3; check++)
        {
            panel.checkAllResources();
            Assert.False(card.isBuyReady);
            Assert.Equal((true, false, MenuItem.UpgradeWaitText), (card._needBuild.activeSelf, card._need!.activeSelf, hint.text));
        }

        town.House(24).typeUpgrade = 0;
        panel.checkAllResources();
        Assert.True(card.isBuyReady);
        Assert.Equal((false, true), (card._needBuild.activeSelf, card._need!.activeSelf));
    }

    [Fact]
    public void A_blueprint_is_used_up_and_opens_the_factory_product_but_never_resets_a_running_one()
    {
        // Discovering 3.2 opens the product with the same number, 4.2. Product 4.5 is seeded as
        // running, so that blueprint 3.5 meets one already under way.
        var town = Town(5, level: 5, stored: s =>
        {
            s.SetInt("Event 3.2", 1);
            s.SetInt("Event 3.5", 1);
            s.SetInt("Event 4.5", 2);
        });
        town.Buy(town.EventCard(3, 2)!);
        town.Seconds(town.Data.eventTime[3][2] + 1);
        town.Frame();
        Assert.Equal((0, 1), (town.Stored("Event 3.2"), town.Stored("Event 4.2")));
        Assert.Null(town.EventCard(3, 2));
        Assert.True(town.EventCard(4, 2)!.isNew);

        town.Buy(town.EventCard(3, 5)!);
        town.Seconds(town.Data.eventTime[3][5] + 1);
        town.Frame();
        // The product ran on (it may have finished meanwhile); it was not turned back to offered.
        Assert.InRange(town.Stored("Event 4.5"), EventState.Running, EventState.Finished);
        Assert.Equal(town.Stored("Event 4.5"), town.House(4).progressEvents[5]);
        // Completing the blueprint must not add a second card for a product that already has one.
        Assert.Single(town.Cards(4), c => c.indexEvent == 5);
    }

    [Fact]
    public void A_blueprint_discovered_before_the_factory_stands_waits_in_storage_for_it()
    {
        // Four buildings are houses 0 to 3, so the factory, house 4, is missing when the blueprint
        // completes and the offer can only be stored.
        var town = Town(4, level: 5, stored: s => s.SetInt("Event 3.2", 1));
        town.Buy(town.EventCard(3, 2)!);
        town.Seconds(town.Data.eventTime[3][2] + 1);
        town.Frame();
        Assert.Equal((0, 1), (town.Stored("Event 3.2"), town.Stored("Event 4.2")));

        town.Settings.SetInt("buildProgress", 5);
        town.Settings.SetInt("indexUpgrade 4", 1);
        // A second world on the same settings acts as a restart with the factory built, and has to
        // pick up the waiting offer from storage.
        var built = new StoryWorld(town.Settings).WithScenery();
        built.Frames(3);
        Assert.Equal(EventState.Unlocked, built.House(4).progressEvents[2]);
        Assert.NotNull(built.EventCard(4, 2));
    }

    [Theory]
    [InlineData(4, 3, true)]     // a one-time product
    [InlineData(4, 0, false)]    // repeatable
    [InlineData(13, 31, false)]
    [InlineData(13, 0, true)]
    [InlineData(25, 2, true)]
    public void Collecting_a_one_time_event_removes_its_card_for_good(int h, int e, bool usedUp)
    {
        // Stored as finished, so loading alone brings up a timer ready to collect, without buying
        // or waiting.
        var town = Town(26, level: 5, stored: s => s.SetInt($"Event {h}.{e}", 3));
        town.Seconds(1.5);
        EventTimer(town, h, e).GetPrize(false);
        town.Frame();
        // A used-up event drops to 0 and loses its card; a repeatable one returns to 1 and keeps
        // it.
        Assert.Equal(usedUp ? 0 : 1, town.Stored($"Event {h}.{e}"));
        Assert.Equal(usedUp, town.EventCard(h, e) is null);
    }

    [Fact]
    public void A_loaded_cannon_shows_its_ball_and_has_no_card()
    {
        var town = Town(20);
        town.Buy(town.EventCard(19, 0)!);
        town.Seconds(town.Data.eventTime[19][0] + 1);
        town.Frame();
        // The cannon stays at 3, finished, with no card and nothing counted on its panel; the ball
        // among the house's children is what shows that it is loaded.
        Assert.Equal((3, 0), (town.Stored("Event 19.0"), town.Stored("EventTime 19.0")));
        Assert.Null(town.EventCard(19, 0));
        Assert.Equal(0, town.Panel(19).numbersEvents);
        Assert.Contains(town.House(19).gameObject.Children, c => c.name.Contains("cannonball"));
    }
}
