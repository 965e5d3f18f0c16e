/*
 * Runs a Casino tournament to its end in a simulated town, then checks which prize button the card
 * shows and what collecting does to chips, streak and panel count. Each test starts from
 * FinishedTournament, which fixes the streak and the advert before the event ends, because the
 * choice between offer and plain prize is made at the finish. Taking the offer pays only after the
 * advert reports its reward, so tests report that by hand and then let time run.
 */
using Boomtown.Game;

namespace Boomtown.Tests.Rewards.Bonuses;

/// <summary>A finished event marked for a double prize offers the streak's multiplier while an advert is loaded.</summary>
public class AdsOfferTests
{
    private const int Casino = BonusWorld.Casino;

    /// <summary>
    /// Returns the town with the tournament finished and its prize not yet collected. Order
    /// matters: the advert is reported loaded and a frame run, then the streak is raised, and only
    /// then is the event bought and run out.
    /// </summary>
    private static (BonusWorld town, MenuItem card) FinishedTournament(int streak, bool advertLoaded = true)
    {
        // The argument is a count of built houses, so the index needs one added for the Casino
        // itself to stand.
        var settings = BonusWorld.Town(Casino + 1);
        // Stock is seeded so that the purchase in RunTournament goes through.
        settings.SetString("Resources0", "1000000");
        settings.SetString("Resources4", "1000");
        var town = BonusWorld.Started(settings);
        if (advertLoaded) town.Adverts.Latest!.ReportLoaded();
        town.Frame();
        var multi = town.Find<adsMulti>();
        for (var i = 0; i < streak; i++) multi.addIndex();
        var card = town.EventCard(Casino, 0)!;
        RunTournament(town, card);
        return (town, card);
    }

    /// <summary>
    /// Needs an idle card whose price the town can pay; the assertion on isTimer stops the test
    /// early if the purchase was refused. Time then runs one second beyond the event's duration, so
    /// the finish has been handled on return.
    /// </summary>
    private static void RunTournament(BonusWorld town, MenuItem card)
    {
        card.clickBuy();
        Assert.True(card.isTimer);
        town.Host.FrameSeconds = 0.25f;
        town.Advance(town.Data.eventTime[Casino][0] + 1);
    }

    /// <summary>
    /// Six collections give x4. The prize is a single chip, so four must arrive, and the streak
    /// falls back to 0 with multiplier 1.
    /// </summary>
    [Fact]
    public void Taking_an_x4_offer_pays_the_prize_four_times_over_and_resets_the_streak()
    {
        var (town, card) = FinishedTournament(6);
        var ads = town.Find<Ads>();
        Assert.Equal(1, town.Panel(Casino).numbersEvents);
        // This only shows the advert; nothing is paid until the reward report below.
        card.click_multi_event();
        Assert.Equal(1, town.Adverts.Latest!.ShowRequests);
        town.Adverts.Latest!.ReportEarnedReward();
        town.Advance(3);
        var multi = town.Find<adsMulti>();
        Assert.Equal((0, 1, false), (multi.index, multi.multiplier, multi.isShow));
        Assert.Equal(EventState.Unlocked, town.Stored("Event 11.0"));
        Assert.False(card.btn_getPrize_double!.activeSelf);
        Assert.Equal(0, town.Panel(Casino).numbersEvents);
        Assert.True(card.isBuyReady);                       // its one slot is free again
        // The tournament pays one casino chip; the offer made it four.
        var chip = town.Data.eventPrize[Casino][0][0][0];
        Assert.Equal(1, town.Data.eventPrize[Casino][0][2][0]);
        var items = town.Find<Inventory>();
        // Chips are summed over the matching slots, so the total holds however the inventory
        // stacks them.
        Assert.Equal(4, Enumerable.Range(0, items.inventorySize).Where(i => items.itemIndex[i] == chip).Sum(i => items.itemNumber[i]));
        Assert.False(ads.isRewardLoading);
    }

    /// <summary>
    /// Counts the tournament's prize item across the inventory, giving the total held and not the
    /// size of one stack.
    /// </summary>
    private static int Chips(BonusWorld town)
    {
        var chip = town.Data.eventPrize[Casino][0][0][0];
        var items = town.Find<Inventory>();
        return Enumerable.Range(0, items.inventorySize).Where(i => items.itemIndex[i] == chip).Sum(i => items.itemNumber[i]);
    }

    /// <summary>
    /// The card and the timer lead to the same prize. Once the timer has paid it, the reward of an
    /// advert already on screen must neither pay again nor lower the panel's count a second time.
    /// </summary>
    [Fact]
    public void An_advert_reward_that_arrives_after_the_prize_was_taken_from_the_timer_pays_nothing_more()
    {
        var (town, card) = FinishedTournament(6);
        var panel = town.Panel(Casino);
        // Taken before collecting, so the later check for count - 1 proves that the two routes
        // together lower it exactly once.
        var count = panel.numbersEvents;
        card.click_multi_event();
        // Collects the plain prize from the timer while the advert is still showing, which raises
        // the streak from 6 to 7.
        card.sliderHouse!.GetPrize(false);
        town.Frame();
        Assert.Equal(1, Chips(town));

        town.Adverts.Latest!.ReportEarnedReward();
        town.Advance(3);

        Assert.Equal(1, Chips(town));
        Assert.Equal(count - 1, panel.numbersEvents);
        Assert.Equal(EventState.Unlocked, town.Stored("Event 11.0"));
        // Nothing was multiplied, so the streak the plain collection raised goes on.
        Assert.Equal(7, town.Find<adsMulti>().index);
    }

    [Fact]
    public void No_thanks_puts_the_plain_collect_button_on_the_card_in_place_of_the_offer()
    {
        var (town, card) = FinishedTournament(2);
        Assert.True(card.btn_getPrize_double!.activeSelf);
        Assert.False(card.btn_getPrize!.gameObject.activeSelf);

        // Child "1" of the offer is its refusal button; invoking onClick tests the wiring as well
        // as the handler.
        card.btn_getPrize_double.Find("1")!.GetComponent<Boomtown.Platform.Button>()!.onClick.Invoke();

        var multi = town.Find<adsMulti>();
        Assert.False(card.btn_getPrize_double.activeSelf);
        Assert.True(card.btn_getPrize.gameObject.activeSelf);
        Assert.Equal("Finished", card.timerText!.text);
        // Refusing at 2 is below the limit of nine, so the streak stays, and the plain collection
        // that follows takes it to 3.
        Assert.Equal((2, false), (multi.index, multi.isShow));
        card.btn_getPrize.onClick.Invoke();
        town.Advance(2);
        Assert.Equal(1, Chips(town));
        Assert.Equal(3, multi.index);
    }

    /// <summary>
    /// isShow belongs to the shared streak, not to the card. If a removed card left it set, the
    /// next finished event could not be relied on to offer, so removal has to clear it.
    /// </summary>
    [Fact]
    public void Retiring_a_card_that_shows_the_offer_lets_the_next_finished_event_offer_again()
    {
        var (town, card) = FinishedTournament(4);
        var multi = town.Find<adsMulti>();
        Assert.True(multi.isShow);

        // The flag is read after a further frame, which gives the removal time to take effect.
        town.Scene.housesUI.removeOneMenuItem(Casino, 0);
        town.Frame();
        Assert.False(multi.isShow);

        town.Scene.housesUI.CreateMenuItemEvent(Casino, 0, 0, false);
        town.Frame();
        var again = town.EventCard(Casino, 0)!;
        Assert.NotSame(card, again);
        again.clickBuy();
        town.Advance(town.Data.eventTime[Casino][0] + 1);
        Assert.True(again.btn_getPrize_double!.activeSelf);
        // Retiring the card costs no progress: the streak of four still gives 1 + 4/2 = 3.
        Assert.Equal("3x", again.txt_getPrize_double_index!.text);
    }

    /// <summary>
    /// A null offer stands for the plain prize: below two collections the multiplier is 1, so there
    /// is nothing to offer.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, null)]
    [InlineData(2, "2x")]
    [InlineData(3, "2x")]
    [InlineData(5, "3x")]
    [InlineData(6, "4x")]
    public void The_tournament_offers_the_multiplier_of_the_streak(int streak, string? offer)
    {
        var (town, card) = FinishedTournament(streak);
        // Confirms that the event is marked for a double prize, so a missing offer in the null
        // cases comes from the streak alone.
        Assert.True(town.Data.eventDoublePrize[Casino][0]);
        var multi = town.Find<adsMulti>();

        Assert.Equal(offer is not null, card.btn_getPrize_double!.activeSelf);
        Assert.Equal(offer is not null, multi.isShow);
        if (offer is not null) Assert.Equal(offer, card.txt_getPrize_double_index!.text);
    }

    /// <summary>
    /// Starts at zero and plays three tournaments: the first prize is taken from the card, the
    /// second from the timer, and the third finish finds a streak of two and offers 2x.
    /// </summary>
    [Fact]
    public void Each_plain_collection_from_the_card_or_the_timer_raises_the_streak_until_the_offer_comes()
    {
        var (town, card) = FinishedTournament(0);
        var multi = town.Find<adsMulti>();
        Assert.False(card.btn_getPrize_double!.activeSelf);
        card.clickGetPrize();
        // Collecting is not instantaneous, so time runs on before the streak is read and the card
        // is bought again.
        town.Advance(1.5);
        Assert.Equal(1, multi.index);

        RunTournament(town, card);
        // Picks the event's timer among the sliders on the house; Single fails the test if there
        // is none or more than one.
        town.House(Casino).TimerParent.Children.Select(c => c.GetComponent<SliderHouse>()).OfType<SliderHouse>()
            .Single(t => t.type == SliderHouseType.Event).GetPrize(false);
        town.Advance(1.5);
        Assert.Equal((2, 2), (multi.index, multi.multiplier));

        RunTournament(town, card);
        Assert.True(card.btn_getPrize_double.activeSelf);
        Assert.Equal("2x", card.txt_getPrize_double_index!.text);
    }

    /// <summary>
    /// The streak of six would earn 4x, so the unloaded advert is the only reason for the plain
    /// button here.
    /// </summary>
    [Fact]
    public void A_marked_event_finishing_while_no_advert_is_loaded_asks_for_one_and_shows_the_plain_prize()
    {
        var (town, card) = FinishedTournament(6, advertLoaded: false);
        Assert.Equal(3, town.Adverts.Ads.Count);            // the two of the start, and this one
        Assert.Equal(1, town.Adverts.Latest!.LoadRequests);
        Assert.False(card.btn_getPrize_double!.activeSelf);
        Assert.False(town.Find<adsMulti>().isShow);
        Assert.True(card.btn_getPrize!.gameObject.activeSelf);
    }
}
