using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Robustness;

/// <summary>
/// A stored value no play can write reads as the nearest value play can (or the default) and the log
/// names the key once; every value play can write reads exactly as it is, and says nothing.
/// </summary>
public class StoredBoundsTests
{
    private const int Built = 24;
    private const int Bank = TestContent.Bank;

    /// <summary>24 buildings at level 1, the Bank at 5 with its money level at the top; 5 gold bars in slot 0.</summary>
    private static MemorySettings Profile()
    {
        var settings = EconomyWorld.Town(Built, h => h == Bank ? 5 : 1);
        settings.SetInt("levelHouse " + Bank, 250);
        settings.SetInt("InventoryIndex0", 108);
        settings.SetInt("InventoryNumber0", 5);
        return settings;
    }

    private static EconomyWorld Start(MemorySettings settings)
    {
        var town = new EconomyWorld(settings);
        town.Frames(3);
        return town;
    }

    private static IReadOnlyList<string> Log(EconomyWorld town) => ((MemoryLog)town.World.Log).Lines;

    public static TheoryData<string, string, long> OutOfReach => new()
    {
        { "bankGold", "2147483647", gameData.MostBankGold },
        { "bankGold", "-4", 0 },
        { "buildProgress", "99", HousesUI.BuildingCount },
        { "buildProgress", "-2", 0 },
        { "gameProgress", "500", 107 },
        { "indexUpgrade 2", "9", 5 },
        { "levelHouse 1", "400", 50 },
        { "typeUpgrade 4", "5", 0 },
        { "Event 5.0", "7", EventState.Locked },
        // The Mine's event 0 takes 10 s; the fastest boost may carry a stored time 3 s past it, no further.
        { "EventTime 5.0", "99999", 13 },
        { "Resources1", "-5", 0 },
        { "Resources2", "lots", 0 },
        { "Achivment3", "9", AchievementState.NotReached },
        { "InventoryIndex0", "500", 0 },
        { "InventoryNumber0", "250", Inventory.StackCap },
        { "Boost 2", "-7", 0 },
        { "Inventory", "9", 3 },
        { "setting_sound", "7", -1 },
    };

    /// <summary>What the game read from <paramref name="key"/>.</summary>
    private static long Read(EconomyWorld t, string key) => key switch
    {
        "bankGold" => t.Scene.gameData.bankGold,
        "buildProgress" => t.Scene.housesUI.buildProgress,
        "gameProgress" => t.Scene.housesUI.gameProgress,
        "indexUpgrade 2" => t.House(2).indexUpgrade,
        "levelHouse 1" => t.House(1).levelHome,
        "typeUpgrade 4" => t.House(4).typeUpgrade,
        "Event 5.0" => t.House(TestContent.Mine).progressEvents[0],
        "EventTime 5.0" => t.House(TestContent.Mine).timeEvents[0],
        "Resources1" => t.Res[1],
        "Resources2" => t.Res[2],
        "Achivment3" => t.Find<achievement>().listAchievements[3],
        "InventoryIndex0" => t.Find<Inventory>().itemIndex[0],
        "InventoryNumber0" => t.Find<Inventory>().itemNumber[0],
        "Boost 2" => t.Find<boost_store>().number_boosts[2],
        "Inventory" => t.Find<Inventory>().indexUpdate,
        "setting_sound" => t.Find<settingMenu>().setting_sound,
        _ => throw new ArgumentException("no reader for " + key),
    };

    [Theory]
    [MemberData(nameof(OutOfReach))]
    public void A_value_no_play_can_write_reads_as_the_nearest_sound_one_and_the_log_names_its_key(
        string key, string stored, long expected)
    {
        var settings = Profile();
        settings.SetString(key, stored);
        var town = Start(settings);

        Assert.Equal(expected, Read(town, key));
        // Read more than once in a start (several keys are), it is named once.
        var line = Assert.Single(Log(town));
        Assert.Contains($"\"{key}\" = \"{stored}\"", line);
        Assert.EndsWith("read as " + expected, line);
    }

    [Fact]
    public void Every_value_play_can_write_reads_as_stored_with_nothing_logged()
    {
        var settings = Profile();
        settings.SetInt("bankGold", gameData.MostBankGold);
        settings.SetInt("buildProgress", HousesUI.BuildingCount);
        settings.SetInt("gameProgress", 107);
        settings.SetInt("EventTime 5.0", 13);                 // passed its 10 s under the fastest boost
        settings.SetInt("levelHouse 1", 50);
        settings.SetString("Resources1", StatusPanel.Cap.ToString());
        settings.SetInt("InventoryIndex1", 189);
        settings.SetInt("InventoryNumber1", Inventory.StackCap);
        settings.SetInt("Boost 2", 5000);
        settings.SetInt("Achivment3", AchievementState.Claimed);
        settings.SetInt("setting_sound", -1);
        var town = Start(settings);

        Assert.Empty(Log(town));
        Assert.Equal(gameData.MostBankGold, town.Scene.gameData.bankGold);
        Assert.Equal((HousesUI.BuildingCount, 107), (town.Scene.housesUI.buildProgress, town.Scene.housesUI.gameProgress));
        Assert.Equal(13, town.House(TestContent.Mine).timeEvents[0]);
        Assert.Equal(50, town.House(1).levelHome);
        Assert.Equal(StatusPanel.Cap, town.Res[1]);
        Assert.Equal((189, Inventory.StackCap), (town.Find<Inventory>().itemIndex[1], town.Find<Inventory>().itemNumber[1]));
        Assert.Equal(5000, town.Find<boost_store>().number_boosts[2]);
        Assert.Equal(AchievementState.Claimed, town.Find<achievement>().listAchievements[3]);
        Assert.Equal(-1, town.Find<settingMenu>().setting_sound);
    }

    [Fact]
    public void A_bank_stored_with_bars_no_play_can_invest_pays_as_one_with_the_most_it_can()
    {
        long PaidOneCycle(int bars)
        {
            var settings = Profile();
            settings.SetInt("bankGold", bars);
            var town = Start(settings);
            var timer = town.Timer(Bank, SliderHouseType.MoneyCycle);
            town.Advance(10.5);
            timer.GetPrize(false);
            return town.Res[0];
        }

        // Level 5 at money level 250 earns 500 + 50 x 50 = 3000 a cycle; each bar adds a tenth of it, and
        // no play invests more than 100 000 000 bars (a count of 2^31 - 1 would pay 644 245 097 100).
        Assert.Equal(30_000_003_000L, PaidOneCycle(int.MaxValue));
        Assert.Equal(PaidOneCycle(gameData.MostBankGold), PaidOneCycle(int.MaxValue));
        Assert.Equal(3000L + 4 * 300L, PaidOneCycle(4));
    }

    [Fact]
    public void An_unreadable_build_counter_is_counted_again_from_the_buildings_stored_as_built_or_building()
    {
        // Buildings 0..8 built, building 9 placed with its first build running; both counters torn.
        var settings = EconomyWorld.Town(10);
        settings.SetInt("indexUpgrade 9", 0);
        settings.SetInt("typeUpgrade 9", 2);
        settings.SetString("buildProgress", "1O");
        settings.SetString("gameProgress", "");
        var town = Start(settings);

        Assert.Equal(10, town.Scene.housesUI.buildProgress);
        Assert.All(Enumerable.Range(0, 10), h => Assert.True(town.House(h).gameObject.activeSelf, $"building {h} not shown"));
        Assert.False(town.House(10).gameObject.activeSelf);
        Assert.True(town.UpgradeCard(9).isTimer);               // the running build is back
        // The story steps the levels show, in order: the House and buildings 1..8 at level 1.
        Assert.Equal(9, town.Scene.housesUI.gameProgress);
        Assert.Contains(Log(town), l => l.Contains("\"buildProgress\" = \"1O\"") && l.EndsWith("read as 10"));
        Assert.Contains(Log(town), l => l.Contains("\"gameProgress\" = \"\"") && l.EndsWith("read as 9"));
        Assert.Equal(2, Log(town).Count);
    }
}
