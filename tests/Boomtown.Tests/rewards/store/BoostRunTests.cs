/*
 * Checks how owned boosts are started, counted down and ended. The tests put counts into the
 * stored settings before the store is built, start an item with clickBoost, advance the game
 * clock, then read the value, the seconds left and the indicator from game.Running. Running boosts
 * share one countdown chain that steps once a second, so most waits end on a half second (59.5,
 * 60.5) to land between two steps. Items come in groups of three per kind, and the item number
 * divided by 3 gives the indicator: item 5 uses indicator 1.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Store;

public class BoostRunTests
{
    /// <summary>
    /// Raises the stored count once for each time an item is listed, so a repeated id means several
    /// owned. The settings must be filled before StoreWorld is built, since the counts are loaded
    /// at its start.
    /// </summary>
    private static StoreWorld Owning(params int[] items)
    {
        var settings = new MemorySettings();
        foreach (var i in items) settings.SetInt("Boost " + i, settings.GetInt("Boost " + i, 0) + 1);
        return new StoreWorld(settings);
    }

    /// <summary>
    /// An indicator's first child holds the time left and its second child the value, so these
    /// helpers depend on the order of children in the scene.
    /// </summary>
    private static Text TimeText(StoreWorld game, int indicator) => game.Running.gameObject.GetChild(indicator).GetChild(0).GetComponent<Text>()!;
    private static Text ValueText(StoreWorld game, int indicator) => game.Running.gameObject.GetChild(indicator).GetChild(1).GetComponent<Text>()!;
    private static bool IndicatorShown(StoreWorld game, int indicator) => game.Running.gameObject.GetChild(indicator).activeSelf;

    /// <summary>
    /// Within a group of three the value rises by one per item from 2: item 1 gives 3, item 5 gives
    /// 4 and item 9 gives 2.
    /// </summary>
    [Theory]
    [InlineData(1, BoostKind.MoneyNumber, 0, 3)]
    [InlineData(5, BoostKind.MoneySpeed, 1, 4)]
    [InlineData(9, BoostKind.EventSpeed, 3, 2)]
    [InlineData(13, BoostKind.BuildSpeed, 4, 3)]
    public void A_started_boost_runs_sixty_steps_then_falls_back_to_idle(int item, int kind, int indicator, int value)
    {
        var game = Owning(item);
        game.Store.enableMenu(true);
        game.Sounds.Clear();
        game.Boosts.clickBoost(item);
        Assert.Equal(["touch", "touch"], game.Sounds);       // the tap, then the window closing
        Assert.False(game.Store.menu!.activeSelf);
        // Starting spends the item both in memory and in storage, so a restart cannot bring it
        // back.
        Assert.Equal((0, 0), (game.Boosts.number_boosts[item], game.Stored("Boost " + item)));
        Assert.Equal(value, game.Running.Value(kind));
        Assert.True(IndicatorShown(game, indicator));
        Assert.Equal("01 : 00", TimeText(game, indicator).text);
        Assert.Equal("x\n" + value, ValueText(game, indicator).text);

        // After 59.5 seconds the chain has made 59 of its 60 steps, which leaves one second on the
        // clock and the boost still in force.
        game.Advance(59.5);
        Assert.Equal(value, game.Running.Value(kind));
        Assert.Equal("00 : 01", TimeText(game, indicator).text);
        game.Advance(1);
        // Idle is 1 for these kinds because the value is a multiplier.
        Assert.Equal(1, game.Running.Value(kind));
        Assert.False(IndicatorShown(game, indicator));
        Assert.Equal("-", TimeText(game, indicator).text);
        Assert.False(game.Running.isTimerOn);
    }

    /// <summary>
    /// Automatic collection is a switch, not a multiplier: it is 1 while running and 0 when idle.
    /// Its value text therefore has to stay as it was before the start.
    /// </summary>
    [Fact]
    public void Automatic_collection_of_three_minutes_keeps_its_value_text()
    {
        var game = Owning(8);
        var before = ValueText(game, 2).text;
        game.Boosts.clickBoost(8);
        Assert.Equal((1, 180), (game.Running.int_money_auto, game.Running.time_money_auto));
        Assert.Equal("03 : 00", TimeText(game, 2).text);
        Assert.Equal(before, ValueText(game, 2).text);
        game.Advance(179.5);
        Assert.Equal(1, game.Running.int_money_auto);
        game.Advance(1);
        Assert.Equal(0, game.Running.int_money_auto);
        Assert.False(IndicatorShown(game, 2));
    }

    /// <summary>
    /// clickBoost first buys an item that is not owned, and starts it only on a later click. Buying
    /// stays possible while the kind runs, but starting would overwrite the running value, so it is
    /// refused and the item is kept.
    /// </summary>
    [Fact]
    public void A_kind_already_running_can_be_bought_but_not_started()
    {
        var settings = new MemorySettings();
        settings.SetInt("Boost 0", 1);
        settings.SetString("Resources10", "100");
        var game = new StoreWorld(settings);
        game.Boosts.clickBoost(0);
        Assert.Equal(2, game.Running.int_money_number);
        game.Boosts.clickBoost(1);                              // bought with Diamonds
        Assert.Equal(1, game.Boosts.number_boosts[1]);
        game.Store.enableMenu(true);
        game.Sounds.Clear();
        game.Boosts.clickBoost(1);                              // refused: x2 still runs
        // One sound marks the refusal: an accepted start would add a second one from the window
        // closing.
        Assert.Equal(["touch"], game.Sounds);
        Assert.Equal((2, 1), (game.Running.int_money_number, game.Boosts.number_boosts[1]));
        Assert.True(game.Store.menu!.activeSelf);
        // The first boost has ended by now, so the same click that was refused is accepted and the
        // value becomes 3.
        game.Advance(60.5);
        game.Boosts.clickBoost(1);
        Assert.Equal((3, 0), (game.Running.int_money_number, game.Boosts.number_boosts[1]));
    }

    /// <summary>The automatic collection runs at the value 1, so only its seconds tell that it runs.</summary>
    [Fact]
    public void A_second_automatic_collection_is_refused_while_one_runs()
    {
        var game = Owning(6, 7);
        game.Boosts.clickBoost(6);
        Assert.Equal((1, 60), (game.Running.int_money_auto, game.Running.time_money_auto));
        game.Store.enableMenu(true);
        game.Sounds.Clear();
        game.Boosts.clickBoost(7);
        Assert.Equal(["touch"], game.Sounds);
        // The 60 seconds are unchanged, where an accepted item 7 would have set 120.
        Assert.Equal((60, 1), (game.Running.time_money_auto, game.Boosts.number_boosts[7]));
        Assert.True(game.Store.menu!.activeSelf);
        game.Advance(60.5);
        Assert.Equal(0, game.Running.int_money_auto);
        game.Boosts.clickBoost(7);
        Assert.Equal((1, 120, 0), (game.Running.int_money_auto, game.Running.time_money_auto, game.Boosts.number_boosts[7]));
    }

    /// <summary>
    /// The second boost joins the chain already running instead of starting its own. The chain
    /// steps at whole seconds after the first start, so a boost started at 5.5 loses its first
    /// second at 6, after only half a second.
    /// </summary>
    [Fact]
    public void Two_kinds_started_apart_each_end_on_their_own_in_one_chain()
    {
        var game = Owning(3, 12);
        game.Boosts.clickBoost(3);
        game.Advance(5.5);
        game.Boosts.clickBoost(12);
        Assert.Equal(60, game.Running.time_build_speed);
        game.Advance(0.6);                                      // the chain's next step comes before a full second
        Assert.Equal(59, game.Running.time_build_speed);
        // The clock is now at 60.1. Item 3 has had its 60 steps, while item 12 has had 55 and
        // keeps 5 seconds, so the chain must go on for it.
        game.Advance(54);
        Assert.Equal(1, game.Running.int_money_speed);
        Assert.False(IndicatorShown(game, 1));
        Assert.Equal(2, game.Running.int_build_speed);
        Assert.True(IndicatorShown(game, 4));
        Assert.True(game.Running.isTimerOn);
        // At 66.1 the last 5 steps are done; with nothing left to count the chain stops.
        game.Advance(6);
        Assert.Equal(1, game.Running.int_build_speed);
        Assert.False(game.Running.isTimerOn);
    }

    [Fact]
    public void A_running_income_speed_boost_speeds_the_money_cycles()
    {
        var settings = Economy.EconomyWorld.Town(6);
        settings.SetInt("Boost 5", 1);
        var plain = new StoreWorld(Economy.EconomyWorld.Town(6));
        var boosted = new StoreWorld(settings);
        boosted.Boosts.clickBoost(5);                           // 4 seconds of cycle per second
        plain.Advance(3);
        boosted.Advance(3);
        var mine = Economy.TestContent.Mine;
        // In 3 seconds the plain town gains about 3 seconds of cycle and the boosted one about 12.
        // The margin of 5 sits well below that gap of 9, so frame rounding does not decide the
        // result.
        Assert.True(boosted.Town.Timer(mine, SliderHouseType.MoneyCycle).timeProcess
                    > plain.Town.Timer(mine, SliderHouseType.MoneyCycle).timeProcess + 5);
    }
}
