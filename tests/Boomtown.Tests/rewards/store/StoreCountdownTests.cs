/*
 * Checks the two countdowns of the store window, an hour for the free ship and half an hour for
 * the free diamonds, together with the tabs and buttons around them. Both fall by one per second
 * and are saved as they go under "donate_ship" and "donate_diamond", so a new world on the same
 * settings resumes them. Start-up spends one second at once, which is why the expected numbers are
 * one below the seeded ones. At 0 a gift can be claimed if an advert is loaded, and claiming
 * restarts only its own countdown.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Store;

public class StoreCountdownTests
{
    /// <summary>
    /// Both values are in seconds and must be stored before the store is built, because they are
    /// read at its start.
    /// </summary>
    private static MemorySettings Countdowns(int ship, int diamond)
    {
        var settings = new MemorySettings();
        settings.SetInt("donate_ship", ship);
        settings.SetInt("donate_diamond", diamond);
        return settings;
    }

    [Fact]
    public void A_fresh_install_counts_from_the_full_hour_and_half_hour_and_a_restart_resumes()
    {
        var game = new StoreWorld();
        Assert.Equal((3599, 1799), (game.Stored("donate_ship"), game.Stored("donate_diamond")));
        Assert.Equal("59 : 59", game.Store.txt_old_ship_timer!.text);
        Assert.Equal("29 : 59", game.Store.txt_free_diamond!.text);
        game.Advance(10);
        Assert.Equal((3589, 1789), (game.Stored("donate_ship"), game.Stored("donate_diamond")));

        // The same settings carry over, and start-up takes its one second again: 3589 becomes
        // 3588.
        var again = new StoreWorld(game.Settings);
        Assert.Equal((3588, 1788), (again.Stored("donate_ship"), again.Stored("donate_diamond")));
    }

    /// <summary>
    /// Both orders are tried because the end of one countdown must neither stop the other nor make
    /// it fall faster. For 3 and 10 the pairs read (2, 9), (1, 8), (0, 7), (0, 6) and so on.
    /// </summary>
    [Theory]
    [InlineData(3, 10)]   // the ship runs out first
    [InlineData(10, 3)]   // the diamonds run out first
    public void One_countdown_ending_leaves_the_other_falling_one_per_second(int ship, int diamond)
    {
        var game = new StoreWorld(Countdowns(ship, diamond));
        var seen = new List<(int, int)>();
        for (var s = 0; s < 12; s++)
        {
            seen.Add((game.Store.time_free_ship, game.Store.time_free_diamond));
            game.Advance(1);
        }
        // Starts at 1 because the first pair is read after start-up has spent a second; twelve
        // readings outlast the longer countdown, so both are seen resting at 0.
        var expected = Enumerable.Range(1, 12).Select(s => (Math.Max(0, ship - s), Math.Max(0, diamond - s))).ToList();
        Assert.Equal(expected, seen);
        Assert.Equal((0, 0), (game.Stored("donate_ship"), game.Stored("donate_diamond")));
        Assert.True(game.AttentionShown);
    }

    /// <summary>
    /// The three flags are the remaining time, the picture for claiming and the notice that no
    /// advert is loaded. Exactly one is shown in each state: counting, ready to claim, or run out
    /// without an advert.
    /// </summary>
    [Fact]
    public void A_block_run_out_without_an_advert_says_so_and_counting_again_hides_that()
    {
        var game = new StoreWorld(Countdowns(100, 1));
        game.Advance(1.5);
        var s = game.Store;
        Assert.Equal((false, false, true),
            (s.txt_free_diamond!.gameObject.activeSelf, s.image_free_diamond!.activeSelf, s.txt_diamond_no_ads!.activeSelf));

        // Changing the flag alone does not redraw the block, so the tab is opened next to refresh
        // it.
        game.Ads.isRewardLoading = true;
        s.goToMenu(2);                                   // the view is refreshed when the tab opens
        Assert.Equal((false, true, false),
            (s.txt_free_diamond.gameObject.activeSelf, s.image_free_diamond.activeSelf, s.txt_diamond_no_ads.activeSelf));

        s.clickBuyDiamond(0);
        Assert.Equal((true, false, false),
            (s.txt_free_diamond.gameObject.activeSelf, s.image_free_diamond.activeSelf, s.txt_diamond_no_ads.activeSelf));
    }

    [Fact]
    public void Claimed_diamonds_pay_thirty_and_restart_their_countdown_without_touching_the_ships_pace()
    {
        var game = new StoreWorld(Countdowns(100, 1));
        game.Advance(1.5);
        // Taken before the claim, so the last check can measure the ship's pace alone: a second
        // chain started by the claim would take 10 seconds off in 5.
        var shipBefore = game.Store.time_free_ship;
        game.Store.clickBuyDiamond(0);
        Assert.Equal(30L, game.Res[10]);
        Assert.Equal(1799, game.Stored("donate_diamond"));
        Assert.Equal("29 : 59", game.Store.txt_free_diamond!.text);
        Assert.Equal("click", game.Sounds[^1]);
        game.Advance(5);
        Assert.Equal(1794, game.Store.time_free_diamond);
        Assert.Equal(shipBefore - 5, game.Store.time_free_ship);
    }

    [Theory]
    [InlineData(5, false, "closed", 0)]    // still counting
    [InlineData(5, true, "closed", 0)]
    [InlineData(0, false, "closed", 0)]    // run out, but no advert to show: ask for one
    [InlineData(0, true, null, AdReward.DonateShip)]
    public void The_free_ship_button_asks_for_the_advert_only_when_it_has_run_out_and_one_is_loaded(
        int left, bool loaded, string? sound, int reward)
    {
        var game = new StoreWorld(Countdowns(left, 100), advertLoaded: loaded);
        // Set again by hand because start-up has already taken a second off the stored value.
        game.Store.time_free_ship = left;
        game.Sounds.Clear();
        game.Donate.click_free_ship();
        Assert.Equal(sound is null ? [] : [sound], game.Sounds);
        // 0 means that no advert was asked for, so a refusal is seen both in the sound and here.
        Assert.Equal(reward, game.Ads.index_ads);
    }

    [Fact]
    public void Free_diamonds_still_counting_refuse_with_a_sound_and_no_advert()
    {
        var game = new StoreWorld(advertLoaded: true);
        game.Sounds.Clear();
        game.Store.click_free_diamond();
        Assert.Equal(["closed"], game.Sounds);
        Assert.Equal(0, game.Ads.index_ads);
        // Running the countdown out by hand leaves the loaded advert as the other condition, so
        // this click goes through.
        game.Store.time_free_diamond = 0;
        game.Store.click_free_diamond();
        Assert.Equal(AdReward.DiamondFree, game.Ads.index_ads);
    }

    /// <summary>
    /// The stored value is limited to 0..3600 on loading, then start-up spends its second: 99999
    /// becomes 3600 and reads 3599. The -40 becomes 0 and stays there, hence the Math.Max.
    /// </summary>
    [Theory]
    [InlineData(-40, 0)]
    [InlineData(99999, 3600)]
    public void A_stored_countdown_out_of_range_is_brought_back_into_it(int stored, int loaded)
    {
        var settings = Countdowns(stored, 100);
        var game = new StoreWorld(settings);
        Assert.Equal(Math.Max(0, loaded - 1), game.Store.time_free_ship);
    }

    [Fact]
    public void Tabs_show_one_page_with_its_label_darker_and_the_window_opens_and_closes()
    {
        var game = new StoreWorld();
        var s = game.Store;
        var camera = game.Town.Find<CameraMove>();
        s.enableMenu(true);
        // The open window also bans camera dragging, and closing it must lift the ban or the map
        // would stay stuck.
        Assert.True(s.menu!.activeSelf && s.background!.enabled && camera.isDragban);
        foreach (var tab in new[] { 1, 2, 3 })
        {
            game.Sounds.Clear();
            s.goToMenu(tab);
            Assert.Equal(["touch"], game.Sounds);
            Assert.Equal([tab == 1, tab == 2, tab == 3], new[] { s.menu_1!.activeSelf, s.menu_2!.activeSelf, s.menu_3!.activeSelf });
            Assert.Equal([tab == 1, tab == 2, tab == 3],
                new[] { s.txt_menu_1!, s.txt_menu_2!, s.txt_menu_3! }.Select(t => t.color == storeUI.TabChosen));
        }
        // A number without a page hides all three rather than keeping the last one open.
        s.goToMenu(7);
        Assert.False(s.menu_1!.activeSelf || s.menu_2!.activeSelf || s.menu_3!.activeSelf);
        game.Sounds.Clear();
        s.enableMenu(false);
        Assert.Equal(["touch"], game.Sounds);
        Assert.False(s.menu.activeSelf || s.background.enabled || camera.isDragban);
    }

    /// <summary>
    /// Only the diamonds have run out here, while the ship still has over a minute and a half, so
    /// the button leads to the second tab. The mark must go out on opening although the diamonds
    /// are still unclaimed.
    /// </summary>
    [Fact]
    public void The_store_button_opens_the_window_and_clears_its_mark()
    {
        var game = new StoreWorld(Countdowns(100, 1));
        game.Advance(1.5);
        Assert.True(game.AttentionShown);
        game.Town.Host.TapWidget(game.Button.GetComponent<RectTransform>()!);
        game.Frame();
        Assert.True(game.Store.menu!.activeSelf);
        Assert.True(game.Store.menu_2!.activeSelf);          // straight to the diamonds waiting there
        Assert.False(game.AttentionShown);
    }
}
