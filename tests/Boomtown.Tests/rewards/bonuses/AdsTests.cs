/*
 * Follows rewarded adverts through their life: requested at start, loaded, shown, then rewarded,
 * closed or failed, with a replacement request after each ending. AdTown starts a town and the
 * tests play the advert service by calling the Report methods on its adverts. Reports take effect
 * on a later frame, so a Frame call follows them before results are read. A click on Ads chooses
 * which reward is due, and the earned report pays it.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Bonuses;

public class AdsTests
{
    /// <summary>
    /// Diamond is the index of diamonds in the town's resource array.
    /// </summary>
    private const int Cannon = BonusWorld.Cannon, Diamond = 10;

    /// <summary>
    /// Builds a town up to the Cannon and runs its first frames, in which the adverts are
    /// requested. Stored values and isTest both have to be in place before those frames, since they
    /// decide the advert unit asked for.
    /// </summary>
    private static BonusWorld AdTown(Action<MemorySettings>? stored = null, bool isTest = false)
    {
        var settings = BonusWorld.Town(Cannon + 1);
        stored?.Invoke(settings);
        var town = new BonusWorld(settings);
        town.Find<Ads>().isTest = isTest;
        town.Frames(3);
        return town;
    }

    /// <summary>
    /// Inside this class the method's name hides the type in expressions, which is why the
    /// constants are reached as Game.Ads.
    /// </summary>
    private static Ads Ads(BonusWorld town) => town.Find<Ads>();

    /// <summary>
    /// isTest selects which of the two settings is read, and a missing setting falls back to that
    /// mode's default unit.
    /// </summary>
    [Theory]
    [InlineData(false, null, null, "boomtown-rewarded")]
    [InlineData(false, "unit-live", "unit-test", "unit-live")]
    [InlineData(true, "unit-live", "unit-test", "unit-test")]
    [InlineData(true, null, null, "boomtown-rewarded-test")]
    public void Two_adverts_are_requested_at_start_for_the_unit_the_settings_name(bool isTest, string? unit, string? testUnit, string expected)
    {
        var town = AdTown(s =>
        {
            if (unit is not null) s.SetString(Game.Ads.UnitKey, unit);
            if (testUnit is not null) s.SetString(Game.Ads.TestUnitKey, testUnit);
        }, isTest);
        Assert.Equal(2, town.Adverts.Ads.Count);
        Assert.All(town.Adverts.Ads, ad => Assert.Equal((expected, 1), (ad.adUnitId, ad.LoadRequests)));
        Assert.Equal([Game.Ads.DefaultTestDevice], town.Adverts.TestDeviceIds);
        // Of the two adverts requested, the later one is kept as current; the earlier one is
        // already replaced.
        Assert.Same(town.Adverts.Latest, Ads(town).rewardedAd);
        Assert.False(Ads(town).isRewardLoading);
    }

    /// <summary>
    /// isRewardLoading alone does not prove that the current advert can be shown. The first
    /// advert's report raises it, yet a click shows nothing until the current advert has loaded
    /// too.
    /// </summary>
    [Fact]
    public void A_loaded_report_from_a_replaced_advert_sets_the_flag_but_shows_nothing()
    {
        var town = AdTown();
        var (first, current) = (town.Adverts.Ads[0], town.Adverts.Ads[1]);
        first.ReportLoaded();
        town.Frame();
        Assert.True(Ads(town).isRewardLoading);

        Ads(town).click_diamond_free();
        Assert.Equal((0, 0), (first.ShowRequests, current.ShowRequests));
        current.ReportLoaded();
        town.Frame();
        Ads(town).click_diamond_free();
        Assert.Equal(1, current.ShowRequests);
    }

    /// <summary>
    /// With index_ads at 0 no reward has been chosen, so the earned report has nothing to pay.
    /// </summary>
    [Fact]
    public void A_reward_before_any_was_asked_for_pays_nothing_and_an_earned_and_closed_advert_brings_two_new_requests()
    {
        var town = AdTown();
        var ad = town.Adverts.Latest!;
        ad.ReportLoaded();
        town.Frame();
        var before = town.Res.ToArray();
        Assert.Equal(0, Ads(town).index_ads);

        ad.ReportEarnedReward();
        ad.ReportClosed();
        town.Frame();
        Assert.Equal(before, town.Res);
        Assert.False(town.Find<donate>().isActive);
        Assert.False(Ads(town).isRewardLoading);
        // Two from the start, one after the reward and one after the close make four.
        Assert.Equal(4, town.Adverts.Ads.Count);
        Assert.Same(town.Adverts.Latest, Ads(town).rewardedAd);
    }

    /// <summary>
    /// The two ways an advert can end here without a reward.
    /// </summary>
    public enum Report { FailedToShow, Closed }

    [Theory]
    [InlineData(Report.FailedToShow)]
    [InlineData(Report.Closed)]
    public void An_advert_lost_without_a_reward_pays_nothing_and_is_requested_again(Report report)
    {
        var town = AdTown();
        var ad = town.Adverts.Latest!;
        ad.ReportLoaded();
        town.Frame();
        var diamonds = town.Res[Diamond];
        // The click makes diamonds the reward due, so the unchanged balance below shows that only
        // an earned report pays.
        Ads(town).click_diamond_free();
        if (report == Report.Closed) ad.ReportClosed();
        else ad.ReportFailedToShow();
        town.Frame();
        Assert.Equal(diamonds, town.Res[Diamond]);
        Assert.False(Ads(town).isRewardLoading);
        Assert.Equal(3, town.Adverts.Ads.Count);
    }

    [Fact]
    public void The_free_diamonds_and_the_free_ship_are_paid_when_the_advert_is_watched()
    {
        var town = AdTown();
        town.Adverts.Latest!.ReportLoaded();
        town.Frame();
        var diamonds = town.Res[Diamond];
        Ads(town).click_diamond_free();
        // This is the advert that was shown. Once it has been rewarded, Latest is its replacement,
        // which needs its own loaded report before the ship can be asked for.
        town.Adverts.Ads[1].ReportEarnedReward();
        town.Frame();
        Assert.Equal(diamonds + storeUI.FreeDiamonds, town.Res[Diamond]);

        town.Adverts.Latest!.ReportLoaded();
        town.Frame();
        Ads(town).click_donate_ship();
        town.Adverts.Latest!.ReportEarnedReward();
        town.Frames(2);
        Assert.True(town.Find<donate>().isActive);
        Assert.Equal(0, town.Stored("ship_donate"));
    }

    /// <summary>
    /// The load waits on a delay but the next request does not. At about 0.4 s the event is still
    /// unfinished; another 0.15 s passes the half second, and the cannonball appears with the
    /// finished state.
    /// </summary>
    [Fact]
    public void The_free_cannon_load_lands_half_a_second_after_the_reward_while_the_new_request_goes_out_at_once()
    {
        var town = AdTown();
        var card = town.EventCard(Cannon, 0)!;
        town.Adverts.Latest!.ReportLoaded();
        town.Frame();
        Ads(town).click_load_cannon(card);
        town.Adverts.Latest!.ReportEarnedReward();
        town.Frame();
        Assert.Equal(3, town.Adverts.Ads.Count);
        town.Advance(0.4);
        Assert.NotEqual(EventState.Finished, town.Stored("Event 19.0"));
        town.Advance(0.15);
        Assert.Equal(EventState.Finished, town.Stored("Event 19.0"));
        Assert.Single(town.All<cannonball>());
    }

    /// <summary>
    /// The card states tried below: the Cannon's loading card idle, restored as running or bought
    /// now, its upgrade card, and an Airport trip.
    /// </summary>
    public enum FreeCard { CannonIdle, CannonLoading, CannonBought, CannonUpgrade, AirportTrip }

    /// <summary>The free load is offered on the idle loading card only, and only while an advert is there to show.</summary>
    [Theory]
    [InlineData(FreeCard.CannonIdle, true, true)]
    [InlineData(FreeCard.CannonIdle, false, false)]
    [InlineData(FreeCard.CannonLoading, true, false)]     // restored at start-up
    [InlineData(FreeCard.CannonBought, true, false)]      // bought in this run: a load that runs is not offered again
    [InlineData(FreeCard.CannonUpgrade, true, false)]
    [InlineData(FreeCard.AirportTrip, true, false)]
    public void The_cannons_free_button_shows_on_the_idle_loading_card_while_an_advert_is_loaded(FreeCard which, bool loaded, bool shown)
    {
        var town = AdTown(s =>
        {
            // Only the restored case writes settings: a load already running, with 30 seconds
            // elapsed, for the town to pick up at start.
            if (which != FreeCard.CannonLoading) return;
            s.SetInt("Event 19.0", EventState.Running);
            s.SetInt("EventTime 19.0", 30);
        });
        if (loaded) town.Adverts.Latest!.ReportLoaded();
        town.Frame();
        var h = which == FreeCard.AirportTrip ? BonusWorld.Airport : Cannon;
        var card = which == FreeCard.CannonUpgrade
            ? town.Panel(Cannon).Cards.Single(c => c.Kind == MenuItemKind.Upgrade)
            : town.EventCard(h, 0)!;
        if (which == FreeCard.CannonBought)
        {
            // Emptying the price lists makes the purchase free, so the case does not depend on the
            // town's stock.
            card.type = [];
            card.number = [];
            card.clickBuy();
            Assert.True(card.isTimer);
        }
        // Counted after the setup, so that only requests caused by opening the panel are measured.
        var requests = town.Adverts.Ads.Count;

        town.Panel(h).showHidePanel(true);
        Assert.Equal(shown, card.btn_buy_free!.gameObject.activeSelf);
        // Opening the panel on an idle card with no advert ready hides the button and asks for one
        // more advert; the other cases ask for none.
        var asked = which == FreeCard.CannonIdle && !loaded;
        Assert.Equal(requests + (asked ? 1 : 0), town.Adverts.Ads.Count);
    }

    /// <summary>
    /// The card can vanish while its advert plays. The reward then finds no card to pay for, and
    /// the streak of five keeps its 3x.
    /// </summary>
    [Fact]
    public void The_multiplier_paid_for_a_removed_card_pays_nothing_and_leaves_the_streak()
    {
        var town = AdTown();
        var streak = town.Find<adsMulti>();
        for (var i = 0; i < 5; i++) streak.addIndex();
        var card = town.EventCard(Cannon, 0)!;
        town.Adverts.Latest!.ReportLoaded();
        town.Frame();
        Ads(town).click_multi_event(card);
        // Destroyed after the click and before the reward, with a frame between so that the
        // removal is complete when the reward arrives.
        town.World.Destroy(card.gameObject);
        town.Frame();
        var before = town.Res.ToArray();
        town.Adverts.Latest!.ReportEarnedReward();
        town.Frames(3);
        Assert.Equal(before, town.Res);
        Assert.Equal((5, 3), (streak.index, streak.multiplier));
    }

    /// <summary>
    /// The first failure is retried by the next frame. The second waits five seconds: nothing after
    /// 4.8 s, a fourth advert after 5.1 s.
    /// </summary>
    [Fact]
    public void A_failed_load_is_retried_at_once_and_further_failures_in_a_row_are_spaced_out()
    {
        var town = AdTown();
        town.Adverts.Latest!.ReportFailedToLoad();
        town.Frame();
        Assert.Equal(3, town.Adverts.Ads.Count);

        town.Adverts.Latest!.ReportFailedToLoad();
        town.Frame();
        town.Advance(4.8);
        Assert.Equal(3, town.Adverts.Ads.Count);
        town.Advance(0.3);
        Assert.Equal(4, town.Adverts.Ads.Count);

        // A success starts the count of failures over.
        town.Adverts.Latest!.ReportLoaded();
        // Coming straight after a success, this counts as a first failure again and is retried
        // without a wait.
        town.Adverts.Latest!.ReportFailedToLoad();
        town.Frame();
        Assert.Equal(5, town.Adverts.Ads.Count);
        // The delay doubles from 5 s at the second failure. By the ninth, doubling would give 640
        // s, but it is held at 60.
        Assert.Equal([5f, 10f, 20f, 60f], new[] { 2, 3, 4, 9 }.Select(Game.Ads.RetryDelay));
    }
}
