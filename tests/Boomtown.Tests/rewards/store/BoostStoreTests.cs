/*
 * Checks buying boosts with diamonds, keeping their counts in storage, and the advert offer that
 * gives one away. The stored number "time_ads_boost" counts seconds up to 600; then an item is
 * offered if an advert is loaded and a tier one item is not yet owned, and indexAdsBoost holds it,
 * or -1 for no offer. A click on the offered row asks for the advert, and clickAdsBoost pays the
 * reward and resets the counter. Tests seed the counter close to 600 to avoid long waits. Building
 * the world already uses up about a second of it.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Store;

public class BoostStoreTests
{
    /// <summary>
    /// The diamond balance is stored as text, hence SetString and the invariant culture. The extra
    /// action runs last, so it can add to the settings or replace what was set here.
    /// </summary>
    private static MemorySettings Diamonds(long amount, Action<MemorySettings>? more = null)
    {
        var settings = new MemorySettings();
        settings.SetString("Resources10", amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        more?.Invoke(settings);
        return settings;
    }

    /// <summary>
    /// Throws if the row has no readable price, so it is only for rows whose price text is intact.
    /// </summary>
    private static long PriceOf(StoreWorld game, int item) => game.Boosts.Price(item)!.Value;

    /// <summary>
    /// The balance equals the price, so this guards the edge of the comparison: 10 against 10 must
    /// still buy.
    /// </summary>
    [Fact]
    public void Buying_with_exactly_the_price_leaves_no_diamonds_and_owns_the_item()
    {
        var game = new StoreWorld(Diamonds(10));
        Assert.Equal(10L, PriceOf(game, 0));
        game.Sounds.Clear();
        game.Boosts.clickBoost(0);
        Assert.Equal(0L, game.Res[10]);
        Assert.Equal((1, 1), (game.Boosts.number_boosts[0], game.Stored("Boost 0")));
        Assert.Equal(["click"], game.Sounds);
        var row = game.Row(0);
        // An owned row shows its count (child 0) and child 4 in place of the price (child 3).
        Assert.Equal((true, false, true), (game.Shown(row, 0), game.Shown(row, 3), game.Shown(row, 4)));
        Assert.Equal("1", row.GetChild(0).GetChild(0).GetComponent<Text>()!.text);
        Assert.Equal(1, game.Running.int_money_number);           // bought, not started
    }

    /// <summary>
    /// Three refusals with one outcome: 9 diamonds are one short of the price of 10, a negative
    /// price would pass a plain comparison with the balance, and "free" does not parse. None may
    /// make a sound, change the balance or add an item.
    /// </summary>
    [Fact]
    public void Too_few_diamonds_or_a_price_that_is_no_number_buy_nothing_silently()
    {
        var game = new StoreWorld(Diamonds(9));
        game.Sounds.Clear();
        game.Boosts.clickBoost(0);
        game.Row(1).GetChild(3).GetComponent<Text>()!.text = "-5";
        game.Boosts.clickBoost(1);
        game.Row(2).GetChild(3).GetComponent<Text>()!.text = "free";
        game.Boosts.clickBoost(2);
        Assert.Empty(game.Sounds);
        Assert.Equal(9L, game.Res[10]);
        Assert.All(game.Boosts.number_boosts, n => Assert.Equal(0, n));
    }

    [Fact]
    public void A_tapped_row_goes_to_the_store()
    {
        var game = new StoreWorld(Diamonds(100));
        // The window and its boosts tab have to be open, and a frame has to run, before the row
        // can take a tap through the host.
        game.Store.enableMenu(true);
        game.Store.goToMenu(3);
        game.Frame();
        game.Town.Host.TapWidget(game.Row(4).GetComponent<RectTransform>()!);
        game.Frame();
        Assert.Equal(1, game.Boosts.number_boosts[4]);
        Assert.Equal(100L - PriceOf(game, 4), game.Res[10]);
    }

    [Fact]
    public void Owned_counts_come_back_after_a_restart_and_a_new_game_zeroes_them_but_not_the_offer_counter()
    {
        var settings = Diamonds(0, s =>
        {
            s.SetInt("Boost 3", 2);
            s.SetInt("Boost 14", 1);
            s.SetInt("time_ads_boost", 250);
        });
        var game = new StoreWorld(settings);
        Assert.Equal((2, 1), (game.Boosts.number_boosts[3], game.Boosts.number_boosts[14]));

        // Built on the same settings as the first world, so the zeroes come from the new game and
        // not from empty storage.
        var fresh = new StoreWorld(settings, isNewGame: true);
        Assert.All(fresh.Boosts.number_boosts, n => Assert.Equal(0, n));
        Assert.Equal(0, fresh.Stored("Boost 3"));
        // The range leaves room for the seconds that the two start-ups add to the counter.
        Assert.InRange(fresh.Stored("time_ads_boost"), 250, 252);
    }

    [Fact]
    public void A_boost_prize_adds_an_item_through_the_resource_store()
    {
        var game = new StoreWorld();
        // The false result does not mean a refusal: the three items are still handed out. Which
        // items they are is left open, so the checks sum over all 15.
        Assert.False(game.Town.Store.AddResources(StatusPanel.BoostItem, 3));
        Assert.Equal(3, game.Boosts.number_boosts.Sum());
        Assert.Equal(3, Enumerable.Range(0, 15).Sum(i => game.Stored("Boost " + i)));
    }

    /// <summary>
    /// The count must be 2 + 1 = 3 in both places. If the early prize ignored storage it would save
    /// 1 over the stored 2, and if the later loading ignored the prize it would be lost.
    /// </summary>
    [Fact]
    public void A_boost_won_before_the_store_starts_adds_to_the_stored_count()
    {
        var settings = new MemorySettings();
        settings.SetInt("Boost 4", 2);
        var town = new Economy.EconomyWorld(settings);
        town.Find<boost_store>().plusBoost(4);                // before the first frame
        town.Frames(2);
        Assert.Equal((3, 3), (town.Find<boost_store>().number_boosts[4], settings.GetInt("Boost 4", 0)));
    }

    [Fact]
    public void The_advert_offer_comes_after_six_hundred_seconds_and_pays_one_tier_one_item()
    {
        // Start-up takes the counter to about 598, still short of an offer; the 3 seconds that
        // follow carry it to 600, where it stops.
        var game = new StoreWorld(Diamonds(0, s => s.SetInt("time_ads_boost", 597)), advertLoaded: true);
        Assert.Equal(-1, game.Boosts.indexAdsBoost);
        game.Advance(3);
        var offered = game.Boosts.indexAdsBoost;
        // These are the first items of the five kinds; the choice among them is random, so the
        // test takes whichever was offered.
        Assert.Contains(offered, new[] { 0, 3, 6, 9, 12 });
        Assert.Equal(600, game.Stored("time_ads_boost"));
        var row = game.Row(offered);
        // While the offer stands, the advert mark (child 5) replaces the price.
        Assert.Equal((true, false), (game.Shown(row, 5), game.Shown(row, 3)));
        Assert.True(game.AttentionShown);

        game.Sounds.Clear();
        game.Boosts.clickBoost(offered);
        Assert.Equal(["touch"], game.Sounds);
        Assert.Equal(AdReward.BoostFree, game.Ads.index_ads);

        game.Boosts.clickAdsBoost();                          // the advert's reward
        Assert.Equal(1, game.Boosts.number_boosts[offered]);
        Assert.Equal((-1, 0), (game.Boosts.indexAdsBoost, game.Stored("time_ads_boost")));
        Assert.False(game.Shown(row, 5));
        // The new chain's first second was spent before the reset, so the next offer is 601 seconds away.
        game.Advance(1.1);
        Assert.Equal(0, game.Stored("time_ads_boost"));
        game.Advance(10);
        Assert.Equal(10, game.Stored("time_ads_boost"));
    }

    /// <summary>
    /// Takes the whole route through the advert service, where the test above calls the reward
    /// method itself. The advert has to be reported loaded before the click, and a frame runs after
    /// each report before its effect is read.
    /// </summary>
    [Fact]
    public void The_advert_watched_for_the_offered_boost_pays_it_into_the_owned_count()
    {
        var game = new StoreWorld(Diamonds(0, s => s.SetInt("time_ads_boost", 600)), advertLoaded: true);
        var offered = game.Boosts.indexAdsBoost;
        Assert.True(offered >= 0);
        var adverts = (ScriptedAdService)game.World.Services.Ads;
        adverts.Latest!.ReportLoaded();
        game.Frame();

        game.Boosts.clickBoost(offered);
        Assert.Equal(1, adverts.Latest.ShowRequests);
        adverts.Latest.ReportEarnedReward();
        game.Frame();
        Assert.Equal((1, 1), (game.Boosts.number_boosts[offered], game.Stored("Boost " + offered)));
        Assert.Equal((-1, 0), (game.Boosts.indexAdsBoost, game.Stored("time_ads_boost")));
        Assert.False(game.Running.IsRunning(game.Running.boosts_index[offered]));   // owned, not started
    }

    [Fact]
    public void An_advert_reward_with_no_offer_pays_nothing()
    {
        var game = new StoreWorld(Diamonds(0, s => s.SetInt("time_ads_boost", 40)));
        game.Boosts.clickAdsBoost();
        Assert.Equal(0, game.Boosts.number_boosts.Sum());
        game.Advance(5);
        // 40 plus the start-up second plus 5 gives about 46. A reset would leave it near 5, and a
        // second chain would add about 10 instead of 5.
        Assert.InRange(game.Stored("time_ads_boost"), 44, 46);   // still the one chain, not reset
    }

    /// <summary>
    /// An offer needs a tier one item that is not owned. With none, the counter holds at 600
    /// instead of starting again, so opening the tab can make the offer as soon as one is used up.
    /// </summary>
    [Fact]
    public void With_every_tier_one_item_owned_the_counter_stops_at_600_and_the_offer_waits_for_the_tab()
    {
        var game = new StoreWorld(Diamonds(0, s =>
        {
            s.SetInt("time_ads_boost", 599);
            foreach (var i in new[] { 0, 3, 6, 9, 12 }) s.SetInt("Boost " + i, 1);
        }), advertLoaded: true);
        game.Advance(5);
        Assert.Equal((-1, 600), (game.Boosts.indexAdsBoost, game.Stored("time_ads_boost")));
        Assert.Equal(600, game.Boosts.time_ads_boost);

        game.Running.clickBoost(6);                           // one of them used up
        game.Store.enableMenu(true);
        game.Store.goToMenu(3);
        // Item 6 is now the only tier one item with a count of 0, so the random choice has a
        // single outcome.
        Assert.Equal(6, game.Boosts.indexAdsBoost);
    }

    [Fact]
    public void Opening_the_boosts_tab_without_an_advert_withdraws_the_offer_and_the_mark()
    {
        var game = new StoreWorld(Diamonds(0, s => s.SetInt("time_ads_boost", 600)), advertLoaded: true);
        var offered = game.Boosts.indexAdsBoost;
        Assert.True(offered >= 0 && game.AttentionShown);
        // Stands for the loaded advert being gone; the offer is checked again only when the tab is
        // opened.
        game.Ads.isRewardLoading = false;
        game.Store.goToMenu(3);
        Assert.Equal(-1, game.Boosts.indexAdsBoost);
        Assert.False(game.AttentionShown);
        Assert.Equal((false, true), (game.Shown(game.Row(offered), 5), game.Shown(game.Row(offered), 3)));
    }

    /// <summary>
    /// The offer takes precedence over the owned count: the click asks for the advert and leaves
    /// the item unspent, although an owned item would otherwise start.
    /// </summary>
    [Fact]
    public void An_offered_item_won_as_a_prize_shows_as_owned_and_still_asks_for_the_advert()
    {
        var game = new StoreWorld(Diamonds(0, s => s.SetInt("time_ads_boost", 600)), advertLoaded: true);
        var offered = game.Boosts.indexAdsBoost;
        game.Boosts.plusBoost(offered);
        var row = game.Row(offered);
        Assert.Equal((true, false, true, true),
            (game.Shown(row, 0), game.Shown(row, 3), game.Shown(row, 4), game.Shown(row, 5)));
        game.Boosts.clickBoost(offered);
        Assert.Equal(AdReward.BoostFree, game.Ads.index_ads);
        Assert.Equal(1, game.Boosts.number_boosts[offered]);   // not started
    }
}
