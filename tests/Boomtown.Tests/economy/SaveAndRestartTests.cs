/*
 * Checks that a town survives a restart when just its settings object is carried over. Take
 * flattens buildings, resources and cards into text, and Elapsed does the same for stored times,
 * so two worlds can be compared as strings. The first world must reach its mixed state before the
 * snapshot, and the second must run its opening frames before it is read.
 */
using Boomtown.Game;

namespace Boomtown.Tests.Economy;

public class SaveAndRestartTests
{
    private sealed record Snapshot(string Buildings, string Resources, string Cards);

    private static Snapshot Take(EconomyWorld town)
    {
        // Covers the 28 building slots in index order, active or not, so a building that wrongly
        // wakes or stays asleep changes the text.
        var buildings = string.Join(" | ", Enumerable.Range(0, 28).Select(h =>
        {
            var house = town.House(h);
            return $"{h}:{house.gameObject.activeSelf}/{house.indexUpgrade}/{house.levelHome}/{house.typeUpgrade}/{house.crystalUpgrade}/"
                   + string.Join(",", house.progressEvents);
        }));
        // A card reads as "timer" when either isTimer or its slider is set.
        var cards = string.Join(" | ", Enumerable.Range(0, town.Scene.housesUI.buildProgress).SelectMany(h => town.Cards(h))
            .Select(c => $"{c.indexHouse}.{c.indexEvent}.{c.indexUpgrade}:{c.Kind}/{(c.isTimer || c.sliderHouse is not null ? "timer" : "idle")}"));
        return new Snapshot(buildings, string.Join(",", town.Res), cards);
    }

    private static string Elapsed(EconomyWorld town, params string[] keys) => string.Join(",", keys.Select(town.Stored));

    [Fact]
    public void A_restart_brings_back_every_building_event_timer_and_amount()
    {
        var settings = EconomyWorld.Town(6, money: 5000);
        settings.SetString("Resources1", "1000");
        settings.SetInt("Event 2.0", EventState.Unlocked);
        var town = new EconomyWorld(settings);
        town.Frames(3);

        var mine = town.Panel(TestContent.Mine);
        mine.levelAdd(true);
        mine.levelAdd(true);
        mine.levelAdd(true);
        town.EventCard(TestContent.Quarry, 0).clickBuy();        // 10 s, left to finish uncollected
        town.EventCard(TestContent.Mine, 1).clickBuy();          // 20 s, still running at the restart
        town.UpgradeCard(1).clickBuy();                          // 20 s upgrade, still running
        // 12.5 seconds passes the Quarry's 10 second event but leaves both 20 second timers
        // running at 12 whole steps, the itemTime expected after the restart.
        town.Advance(12.5);
        town.Frame();

        var before = Take(town);
        var elapsed = Elapsed(town, "EventTime 5.1", "timeUpgrade 1", "EventTime 2.0");
        Assert.Contains("2.0.0:Event/timer", before.Cards);
        Assert.Equal(EventState.Finished, town.Stored("Event 2.0"));

        var restarted = new EconomyWorld(settings);              // the old world is simply dropped
        restarted.Frames(3);
        var after = Take(restarted);
        Assert.Equal(before.Buildings, after.Buildings);
        Assert.Equal(before.Resources, after.Resources);
        Assert.Equal(before.Cards, after.Cards);
        Assert.Equal(12, restarted.EventCard(TestContent.Mine, 1).itemTime);
        Assert.Equal(12, restarted.UpgradeCard(1).itemTime);
        Assert.Equal(elapsed.Split(',')[..2], Elapsed(restarted, "EventTime 5.1", "timeUpgrade 1").Split(','));
        Assert.Equal(3, restarted.House(TestContent.Mine).levelHome);
        // A finished event still holds its place in the count until it is collected, so the Quarry
        // shows 1 like the Mine.
        Assert.Equal((1, 1), (restarted.Panel(TestContent.Mine).numbersEvents, restarted.Panel(TestContent.Quarry).numbersEvents));
    }
}
