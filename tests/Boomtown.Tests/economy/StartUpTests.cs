/*
 * Exercises what a town looks like after its opening frames: a blank save, a stored town, damaged
 * values and a new game that wipes progress. Each test fills a settings object, builds an
 * EconomyWorld on it and runs a few frames before it reads buildings, cards or stored keys. The
 * settings object outlives the world, so a second world built on it shows what was really saved.
 * Expected figures come from TestContent, except in the test that asks for the real content.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Economy;

public class StartUpTests
{
    [Fact]
    public void A_new_game_offers_the_first_building_and_builds_it_from_the_list()
    {
        var settings = new MemorySettings();
        settings.SetString("Resources0", "1000");
        settings.SetString("Resources1", "100");
        var town = new EconomyWorld(settings);
        town.Frames(2);
        Assert.All(Enumerable.Range(0, 28), h => Assert.False(town.House(h).gameObject.activeSelf));
        Assert.Equal(0, town.Scene.housesUI.gameObject.childCount);
        // Merely showing the first offer must not write progress; the key appears with value 1
        // once the build has finished.
        Assert.False(settings.HasKey("gameProgress"));
        var offer = town.Scene.startBuildMenu.content!.GetChild(0).GetComponent<MenuItem>()!;
        Assert.Equal((0, MenuItemKind.FirstBuild), (offer.indexHouse, offer.Kind));

        offer.clickBuy();                                  // 100 Money, 10 Wood, 10 seconds
        town.Frames(3);
        Assert.True(town.House(0).gameObject.activeSelf);
        // Buying raises buildProgress at once and marks the work as running with typeUpgrade 2.
        // The level itself, indexUpgrade, goes up only when the timer ends, as the next block
        // checks.
        Assert.Equal((1, 2), (town.Stored("buildProgress"), town.Stored("typeUpgrade 0")));
        Assert.True(town.UpgradeCard(0).isTimer);
        // Half a second beyond the 10 second build, so the last whole step has certainly run.
        town.Advance(10.5);
        town.Frame();
        Assert.Equal((1, 0, 1), (town.Stored("indexUpgrade 0"), town.Stored("typeUpgrade 0"), town.Stored("gameProgress")));
        // The first level's prize is 5 x (0 + 1) = 5 of resource 8.
        Assert.Equal(5L, town.Res[8]);                      // the level prize of the People house
        // The used offer can still be listed among the children after it is destroyed, so it is
        // filtered out; Single then also proves that just one live offer is left.
        var next = town.Scene.startBuildMenu.content!.Children.Single(c => !c.IsDestroyed).GetComponent<MenuItem>()!;
        Assert.Equal(1, next.indexHouse);                   // the story offers the next building
    }

    [Fact]
    public void A_stored_town_comes_back_in_building_order()
    {
        var town = new EconomyWorld(EconomyWorld.Town(3));
        town.Frames(3);
        for (var h = 0; h < 28; h++) Assert.Equal(h < 3, town.House(h).gameObject.activeSelf);
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 3).Select(i => town.Panel(i).indexHouse));
        var roads = town.Find<roadsController>().gameObject;
        Assert.Equal(2, roads.childCount);                   // buildings 1 and 2; the House has no road piece
        // Buildings 0 to 2 stand, so the menu must go on with index 3.
        Assert.Equal(3, town.Scene.startBuildMenu.content!.GetChild(0).GetComponent<MenuItem>()!.indexHouse);
    }

    [Theory]
    [InlineData(0, 10, 0, true)]
    [InlineData(0, 5, 0, false)]     // the People house is offered the crystal only at level 10
    [InlineData(5, 5, 0, true)]
    [InlineData(5, 5, 1, false)]     // already bought
    [InlineData(24, 5, 0, false)]    // no crystal price
    public void Crystal_offers_come_back_for_buildings_at_their_top_level(int h, int level, int bought, bool offered)
    {
        // 25 buildings are needed so that index 24, the case without a crystal price, is built as
        // well. The tested building alone gets the given level; the others stay at 1.
        var settings = EconomyWorld.Town(25, i => i == h ? level : 1);
        settings.SetInt("crystalUpgrade " + h, bought);
        var town = new EconomyWorld(settings);
        town.Frames(3);
        var crystal = town.Cards(h).SingleOrDefault(c => c.Kind == MenuItemKind.CrystalUpgrade);
        Assert.Equal(offered, crystal is not null);
        // An offer brought back from the save is not announced as new.
        if (crystal is not null) Assert.False(crystal.isNew);
    }

    [Fact]
    public void Buying_the_crystal_upgrade_adds_the_crystal_model_and_cycle()
    {
        // Level 5 is the Mine's top level, which the crystal offer requires. The 10 crystals
        // stored below equal its price, so the balance must end at exactly 0.
        var settings = EconomyWorld.Town(6, h => h == TestContent.Mine ? 5 : 1);
        settings.SetString("Resources12", "10");
        var town = new EconomyWorld(settings);
        town.Frames(3);
        var card = town.Cards(TestContent.Mine).Single(c => c.Kind == MenuItemKind.CrystalUpgrade);
        card.clickBuy();
        town.Frames(2);
        Assert.Equal((1, 0L), (town.Stored("crystalUpgrade 5"), town.Res[12]));
        Assert.Single(town.Timers(TestContent.Mine), t => t.type == SliderHouseType.CrystalCycle);
        Assert.DoesNotContain(town.Cards(TestContent.Mine), c => c.Kind == MenuItemKind.CrystalUpgrade);
    }

    [Fact]
    public void The_wipe_zeroes_exactly_its_list_of_keys_in_order()
    {
        var town = new EconomyWorld(EconomyWorld.Town(1));
        town.Frames(2);
        var keys = town.Scene.housesUI.WipedKeys().ToList();
        var events = town.Scene.gameData.eventName.Sum(names => names.Length);
        // Fixed keys, then five keys for each of 28 buildings, the event keys and 100 achievement
        // keys. TestContent has 27 events (3 in the Quarry, 2 in the Mine, 1 in each of 22
        // others), which gives 11 + 140 + 27 + 100 = 278.
        Assert.Equal(6 + 2 + 3 + 28 * 5 + events + 100, keys.Count);
        Assert.Equal(["sputnik_time_0", "sputnik_time_1", "sputnik_time_2", "sputnik_type_0", "sputnik_type_1", "sputnik_type_2",
            "flyTimer", "time_casino", "buildProgress", "gameProgress", "bankGold",
            "indexUpgrade 0", "levelHouse 0", "typeUpgrade 0", "timeUpgrade 0", "crystalUpgrade 0"], keys.Take(16));
        // Event keys start at index 151, after the 11 fixed keys and the 140 building keys.
        // Building 0 has no events in this content, so the first one belongs to building 1.
        Assert.Equal("Event 1.0", keys[11 + 140]);
        Assert.Equal(["Achivment0", "Achivment99"], new[] { keys[^100], keys[^1] });
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Fact]
    public void A_new_game_wipes_every_event_of_the_games_own_tables_and_nothing_past_them()
    {
        var settings = new MemorySettings();
        var counts = new int[28];
        // The world is created before the event keys are written because the table sizes are read
        // from its gameData. The wipe runs in the frames further down, after the keys are in
        // place.
        var town = new EconomyWorld(settings, isNewGame: true, realContent: true);
        var data = town.Scene.gameData;
        for (var h = 0; h < 28; h++)
        {
            // The need table holds two entries for each event, ids and amounts, so half its length
            // is the number of events.
            counts[h] = data.eventNeed[h].Length == 0 ? 0 : data.eventNeed[h][0].Length / 2;
            // The bound is inclusive on purpose: one extra key, just past the table, is set as a
            // marker that the wipe must leave at Running.
            for (var e = 0; e <= counts[h]; e++) settings.SetInt("Event " + h + "." + e, EventState.Running);
        }
        // Pins a few table sizes, so that the loops below cannot pass merely because the tables
        // came back empty.
        Assert.Equal((75, 68, 0, 0, 0), (counts[4], counts[3], counts[17], counts[20], counts[21]));
        town.Frames(2);
        for (var h = 0; h < 28; h++)
        {
            // The default of -1 makes a missing key fail; the wipe has to store a real 0.
            for (var e = 0; e < counts[h]; e++) Assert.Equal(0, settings.GetInt("Event " + h + "." + e, -1));
            Assert.Equal(EventState.Running, settings.GetInt("Event " + h + "." + counts[h], -1));
        }
    }

    [Fact]
    public void Retiring_a_running_event_takes_its_timer_and_its_place_in_the_count()
    {
        var settings = EconomyWorld.Town(6);
        settings.SetString("Resources1", "100");
        settings.SetInt("Event 2.0", EventState.Unlocked);
        var town = new EconomyWorld(settings);
        town.Frames(3);
        town.EventCard(TestContent.Quarry, 0).clickBuy();
        town.Frame();
        Assert.Equal(1, town.Panel(TestContent.Quarry).numbersEvents);

        // The arguments are the building and the event index. The event is still running here, so
        // its timer and its place in the count have to go with the card.
        town.Scene.housesUI.removeOneMenuItem(TestContent.Quarry, 0);
        town.Frame();
        Assert.Equal(0, town.Panel(TestContent.Quarry).numbersEvents);
        Assert.DoesNotContain(town.Timers(TestContent.Quarry), t => t.type == SliderHouseType.Event);
        Assert.DoesNotContain(town.Cards(TestContent.Quarry), c => c.indexEvent == 0);
        Assert.Equal((EventState.Locked, EventState.Locked), (town.Stored("Event 2.0"), town.House(TestContent.Quarry).progressEvents[0]));
        // 12 seconds is longer than the 10 second event. A timer left behind would finish in this
        // time, ring the bell and store Finished over Locked.
        town.Advance(12);
        Assert.DoesNotContain("bell", town.Sounds);
        Assert.Equal(EventState.Locked, town.Stored("Event 2.0"));
    }

    [Fact]
    public void A_new_game_wipes_progress_but_keeps_resources_and_elapsed_times()
    {
        var settings = EconomyWorld.Town(6, h => 2);
        settings.SetString("Resources0", "777");
        settings.SetInt("EventTime 5.0", 9);
        settings.SetInt("crystalUpgradeTime 5", 30);
        settings.SetInt("Event 5.1", EventState.Finished);
        settings.SetInt("Achivment42", 1);
        var town = new EconomyWorld(settings, isNewGame: true);
        town.Frames(3);
        Assert.True(town.House(5).gameObject.activeSelf);         // the run goes on with what it loaded
        // Reading with -1 as the default tells a key that was set to 0 from one that was removed.
        foreach (var key in new[] { "buildProgress", "gameProgress", "indexUpgrade 5", "Event 5.1", "Achivment42" })
            Assert.Equal(0, settings.GetInt(key, -1));
        Assert.Equal(("777", 9, 30), (settings.GetString("Resources0"), settings.GetInt("EventTime 5.0"), settings.GetInt("crystalUpgradeTime 5")));

        // A plain start on the same settings shows the effect of the wipe: no first building, but
        // the money is still there.
        var next = new EconomyWorld(settings);
        next.Frames(3);
        Assert.False(next.House(0).gameObject.activeSelf);
        Assert.Equal(777L, next.Res[0]);
    }

    [Theory]
    [InlineData("indexUpgrade 5", "99", 5)]       // kept inside 0..5
    [InlineData("indexUpgrade 5", "-3", 0)]
    [InlineData("indexUpgrade 5", "x", 0)]
    [InlineData("levelHouse 5", "500", 50)]       // inside 0..50 x level
    public void Damaged_stored_levels_read_inside_their_range(string key, string stored, int expected)
    {
        var settings = EconomyWorld.Town(6);
        settings.SetString(key, stored);
        var town = new EconomyWorld(settings);
        town.Frames(3);
        var house = town.House(5);
        // The key under test decides which property is read. The town stands at level 1 unless the
        // key changes it, so the upper bound of levelHome is 50 x 1 = 50.
        Assert.Equal(expected, key.StartsWith("index") ? house.indexUpgrade : house.levelHome);
    }

    [Fact]
    public void A_damaged_event_state_reads_as_locked()
    {
        var settings = EconomyWorld.Town(6);
        // 7 is outside the known event states and must read as Locked; the negative elapsed time
        // must read as 0. Together they must not start a timer on the card.
        settings.SetInt("Event 5.0", 7);
        settings.SetInt("EventTime 5.0", -40);
        var town = new EconomyWorld(settings);
        town.Frames(3);
        Assert.Equal((EventState.Locked, 0), (town.House(5).progressEvents[0], town.House(5).timeEvents[0]));
        Assert.False(town.EventCard(5, 0).isTimer);
    }
}
