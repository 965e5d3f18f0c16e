/*
 * Runs the story script in a full town built from saved settings and checks what it stores and
 * shows. Each test writes a save at a chosen step, starts a world, lets a few frames pass for the
 * start-up redraw, then moves the story on by buying an upgrade, letting time pass or calling
 * newProgress. Results are read from the live buildings and cards as well as from the stored keys.
 * Some tests start another world on the same settings to prove that the state survives a restart.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Story;

/// <summary>The story script inside the real town: stored progress, real cards, markers and the build list.</summary>
public class StoryInTownTests
{
    [Fact]
    public void A_story_upgrade_finished_while_the_spaceport_upgrades_still_advances_and_the_spaceport_brings_the_marker()
    {
        // A first world is made just to read the upgrade times, because the save written below
        // depends on them.
        var data = new StoryWorld().Data;
        var forestTime = data.upgradeTime[1][4];
        var spaceportTime = data.upgradeTime[24][1];
        var settings = StoryWorld.Town(25, 71, h => h == 1 ? 4 : h == 0 ? 10 : h is 2 ? 4 : 5);
        settings.SetInt("indexUpgrade 24", 1);
        settings.SetInt("typeUpgrade 24", 2);
        // This is time already spent, so the spaceport has forestTime + 20 seconds left and
        // outlasts the forest upgrade by about 20 seconds.
        settings.SetInt("timeUpgrade 24", spaceportTime - forestTime - 20);
        var town = new StoryWorld(settings);
        town.Frames(3);

        town.Buy(town.Cards(1).Single(c => c.Kind == MenuItemKind.Upgrade));
        // Upgrade times are indexed by the level being left, here 4; the extra 1.5 seconds carries
        // the run past its end.
        town.Seconds(forestTime + 1.5);

        Assert.Equal(5, town.House(1).indexUpgrade);
        Assert.Equal(2, town.House(24).typeUpgrade);
        Assert.Equal(72, town.Stored("gameProgress"));
        foreach (var (h, e) in new[] { (13, 17), (1, 4), (1, 13), (1, 17), (1, 18) })
            Assert.Equal(1, town.Stored($"Event {h}.{e}"));
        // The step has advanced, but building 2 gets no marker while building 24 is still
        // upgrading.
        Assert.False(town.House(2).obj_build_attention!.activeSelf);

        // About 18 seconds remain on the spaceport, so 25 are enough to finish it and release the
        // marker.
        town.Seconds(25);
        Assert.Equal(2, town.House(24).indexUpgrade);
        Assert.True(town.House(2).obj_build_attention!.activeSelf);
        Assert.True(town.House(2).isAttention);
        Assert.Equal(72, town.Ui.gameProgress);
    }

    /// <summary>
    /// The Cannon's second level retires the Factory's first cannon core. A core still being made (or
    /// made and not collected) keeps its run across a restart and is retired once it is collected.
    /// </summary>
    [Theory]
    [InlineData(EventState.Running)]
    [InlineData(EventState.Finished)]
    public void A_cannon_upgrade_lets_a_cannon_core_in_the_making_finish_and_retires_it_once_collected(int state)
    {
        var settings = StoryWorld.Town(20, 57, h => h == 0 ? 10 : h == 19 ? 2 : 5);
        settings.SetInt("Event 4.70", state);
        settings.SetInt("EventTime 4.70", 30);
        var town = new StoryWorld(settings);
        town.Frames(3);
        Assert.NotNull(town.EventCard(4, 70)!.sliderHouse);

        town.Ui.newProgress(19, 2);             // what the Cannon's finished upgrade runs
        Assert.Equal(state, town.Stored("Event 4.70"));
        Assert.Equal(EventState.Unlocked, town.Stored("Event 4.71"));

        // Sharing the settings makes this a restart: whatever was not stored is lost here.
        var again = new StoryWorld(town.Settings);
        again.Frames(3);
        var card = again.EventCard(4, 70)!;
        Assert.NotNull(card.sliderHouse);
        // The core in progress still counts as one event after the restart, although its successor
        // is already unlocked.
        Assert.Equal(1, again.Panel(4).numbersEvents);
        // Waiting a full run plus 2 seconds finishes the core whatever time was restored, so both
        // states reach the collection below.
        again.Seconds(again.Data.eventTime[4][70] + 2);
        card.clickGetPrize();
        again.Frame();
        Assert.Equal(EventState.Locked, again.Stored("Event 4.70"));
        Assert.Equal(EventState.Locked, again.House(4).progressEvents[70]);

        // A second restart shows that the retirement was stored: the old card stays away and the
        // new one is rebuilt.
        var later = new StoryWorld(again.Settings);
        later.Frames(3);
        Assert.Null(later.EventCard(4, 70));
        Assert.NotNull(later.EventCard(4, 71));
    }

    [Fact]
    public void The_start_up_redraw_offers_the_next_building_and_stays_quiet_while_it_is_built()
    {
        var town = new StoryWorld(StoryWorld.Town(2, 2));
        town.Frames(3);
        Assert.Equal(2, town.Scene.startBuildMenu.Cards.Single().indexHouse);
        Assert.Equal(2, town.Stored("gameProgress"));

        var settings = StoryWorld.Town(3, 2);
        // Level 0 with upgrade type 2 is a first build under way, so the build list must be empty
        // and the building's own upgrade card shows the timer.
        settings.SetInt("indexUpgrade 2", 0);
        settings.SetInt("typeUpgrade 2", 2);
        var building = new StoryWorld(settings);
        building.Frames(3);
        Assert.Empty(building.Scene.startBuildMenu.Cards);
        Assert.True(building.Cards(2).Single(c => c.Kind == MenuItemKind.Upgrade).isTimer);
    }

    [Theory]
    [InlineData(97, false)]
    [InlineData(98, true)]
    [InlineData(101, false)]
    [InlineData(102, true)]
    [InlineData(104, true)]
    public void At_start_up_the_observatory_is_marked_only_once_its_launch_is_done(int progress, bool marked)
    {
        // Steps 97 and 98 share level 1, and 101 and 102 share level 3, so the level cannot decide
        // the marker; the story step must.
        var level = progress switch { 97 or 98 => 1, 101 or 102 => 3, _ => 4 };
        var town = new StoryWorld(StoryWorld.Town(26, progress, h => h == 25 ? level : h == 0 ? 10 : 5));
        town.Frames(3);
        Assert.Equal(marked, town.House(25).obj_build_attention!.activeSelf);
        Assert.Empty(town.Scene.startBuildMenu.Cards);
        Assert.Equal(progress, town.Stored("gameProgress"));
    }

    [Fact]
    public void The_third_forest_level_stores_its_three_new_events_through_the_card_rebuild()
    {
        var settings = StoryWorld.Town(11, 18, h => h == 1 ? 2 : 1);
        var town = new StoryWorld(settings);
        town.Frames(3);
        town.Buy(town.Cards(1).Single(c => c.Kind == MenuItemKind.Upgrade));
        // The forest leaves level 2, hence index 2; finishing moves the story from step 18 to 19.
        town.Seconds(town.Data.upgradeTime[1][2] + 1.5);

        Assert.Equal(19, town.Stored("gameProgress"));
        foreach (var e in new[] { 2, 9, 15 })
        {
            Assert.Equal(1, town.Stored("Event 1." + e));
            Assert.True(town.EventCard(1, e)!.isNew);
        }
        // The same step retires event 1.1, so its stored state must be cleared and its card gone
        // after the rebuild.
        Assert.Equal(0, town.Stored("Event 1.1"));
        Assert.Null(town.EventCard(1, 1));
    }
}
