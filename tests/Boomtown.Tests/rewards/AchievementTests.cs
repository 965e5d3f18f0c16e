/*
 * Drives the achievement list through a whole town. Each achievement has a stored state under
 * "Achivment" plus its index: 0 not reached, 1 reached, 2 claimed. Started runs a StoryWorld until
 * the list is built from those states; tests then report milestones through
 * completeAchievementBuild or completeAchievementEvent, or play them out in the town, and read
 * back rows, colours, badge and storage. A milestone counts only while its row is listed, so many
 * tests first store 2 for all earlier achievements to bring the wanted row into the list.
 */
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Story;

namespace Boomtown.Tests.Rewards;

public class AchievementTests
{
    private static (StoryWorld Town, achievement Ach) Started(MemorySettings? settings = null)
    {
        var town = new StoryWorld(settings);
        // The list is not ready when the town is constructed; these frames let it be built from
        // the stored states.
        town.Frames(2);
        return (town, town.Find<achievement>());
    }

    /// <summary>Stored states written before the run: index i gets states[i].</summary>
    private static MemorySettings States(params int[] states)
    {
        var settings = new MemorySettings();
        // Indexes past the end of the array get no key at all, and a missing key reads as not
        // reached.
        for (var i = 0; i < states.Length; i++) settings.SetInt("Achivment" + i, states[i]);
        return settings;
    }

    /// <summary>
    /// The order is that of the rows on screen, not sorted by index, so tests can also check where
    /// a new row was added.
    /// </summary>
    private static int[] Listed(achievement ach) => ach.Rows().Select(r => r.index).ToArray();

    private static bool Badge(achievement ach) => ach.achievementButton!.img_attention!.activeSelf;

    /// <summary>
    /// Single throws if the row is missing or listed twice, so a check on the colour also proves
    /// that there is exactly one such row.
    /// </summary>
    private static bool Green(achievement ach, int index) =>
        ach.Rows().Single(r => r.index == index).click_image!.color == achievementItem.ReachedColor;

    [Fact]
    public void A_new_game_lists_three_rows_and_building_the_house_turns_the_first_green_and_claiming_it_pays_ten_diamonds()
    {
        var (town, ach) = Started();
        Assert.Equal([0, 1, 2], Listed(ach));
        Assert.Equal(["Build House", "Build Forest house ", "Build Quarry"], ach.Rows().Select(r => r.txt_title!.text));
        Assert.False(Badge(ach));
        Assert.All(ach.Rows(), r => Assert.Equal(achievementItem.WaitingColor, r.click_image!.color));

        // The real first build: resources, the offer bought from the build list, its timer run out.
        town.Store.AddResources(1, 10);
        town.Store.AddResources(2, 3);
        town.Tap(town.Find<mainUI>().btn_build!);
        town.Frame();
        town.Tap(town.Scene.startBuildMenu.Cards.Single().btn_buy!);
        // The loop ends as soon as the state is stored. 600 steps are only a limit, so a build
        // that never finishes fails at the next assertion instead of hanging.
        for (var i = 0; i < 600 && town.Stored("Achivment0") == 0; i++) town.Advance(1);
        Assert.Equal(1, town.Stored("Achivment0"));
        Assert.Equal([0, 1, 2, 3], Listed(ach));
        Assert.True(Green(ach, 0));
        Assert.True(Badge(ach));

        ach.showAchivment(true);
        town.Frame();
        // The balance is read just before the tap, so the reward is checked as a difference and
        // earlier income does not matter.
        var diamonds = town.Store.res[10];
        town.Sounds.Clear();
        town.Tap(ach.Rows().First().click_btn!);
        Assert.Equal(diamonds + 10, town.Store.res[10]);
        Assert.Equal(["drop"], town.Sounds);
        Assert.Equal(2, town.Stored("Achivment0"));
        // A claimed row leaves the list only once the frame has run.
        town.Frame();
        Assert.Equal([1, 2, 3], Listed(ach));
    }

    /// <summary>
    /// In these cases the list holds what is unclaimed up to two places past the first unreached
    /// index. In { 2, 1, 0, 2, 0 } the first unreached one is 2, so the list ends at 4, and the
    /// claimed 0 and 3 are left out.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, new[] { 0, 1, 2, 3 }, true)]
    [InlineData(new[] { 2, 2, 1 }, new[] { 2, 3, 4, 5 }, true)]
    [InlineData(new[] { 2, 1, 0, 2, 0 }, new[] { 1, 2, 4 }, true)]
    [InlineData(new[] { 2, 2, 2, 0, 1 }, new[] { 3, 4, 5 }, true)]
    [InlineData(new[] { 7, 0, 0 }, new[] { 0, 1, 2 }, false)] // a state no achievement has reads as not reached
    public void The_list_is_built_from_the_stored_states(int[] stored, int[] listed, bool badge)
    {
        var (_, ach) = Started(States(stored));
        Assert.Equal(listed, Listed(ach));
        Assert.Equal(badge, Badge(ach));
        Assert.All(ach.Rows(), r => Assert.Equal(r.type == 1, Green(ach, r.index)));
    }

    [Fact]
    public void With_everything_reached_every_unclaimed_achievement_is_listed()
    {
        var states = Enumerable.Repeat(1, achievement.Count).ToArray();
        // One claimed state in the middle shows that the list skips it and still runs on to the
        // last index, 96.
        states[5] = 2;
        var (_, ach) = Started(States(states));
        Assert.Equal(96, ach.indexAchivement);
        Assert.Equal(Enumerable.Range(0, 97).Where(i => i != 5), Listed(ach));
    }

    [Fact]
    public void Rows_are_added_three_ahead_in_the_order_achievements_are_reached()
    {
        var (_, ach) = Started(States(1));
        Assert.Equal([0, 1, 2, 3], Listed(ach));
        // Reaching index i adds row i + 3 at the end of the list: index 2 brings in 5, then index
        // 1 brings in 4, which therefore stands after 5.
        ach.completeAchievementBuild(2, 0);              // the Quarry before the Forest house
        Assert.Equal([0, 1, 2, 3, 5], Listed(ach));
        ach.completeAchievementBuild(1, 0);
        Assert.Equal([0, 1, 2, 3, 5, 4], Listed(ach));
        Assert.True(Green(ach, 1) && Green(ach, 2) && !Green(ach, 3));
    }

    [Fact]
    public void A_milestone_of_an_achievement_not_listed_is_lost_for_good()
    {
        var states = Enumerable.Repeat(2, 28).ToArray();  // the list is 28, 29, 30
        var (world, ach) = Started(States(states));
        Assert.Equal([28, 29, 30], Listed(ach));
        ach.completeAchievementBuild(16, 0);             // the Cafe
        // Row 40 is not listed, so the milestone changes neither the state in memory nor the
        // stored one, and there is nothing to pick up later.
        Assert.Equal(0, ach.listAchievements[40]);
        Assert.False(world.Settings.HasKey("Achivment40"));
        Assert.Equal([28, 29, 30], Listed(ach));
        Assert.False(Badge(ach));
    }

    [Fact]
    public void Milestones_outside_the_table_reach_nothing()
    {
        var (_, ach) = Started();
        // None of these four pairs belongs to an achievement; they must be ignored without an
        // exception, even for a house number as large as 99.
        ach.completeAchievementBuild(0, 1);              // the House's upgrade
        ach.completeAchievementEvent(0, 0);
        ach.completeAchievementEvent(4, 0);
        ach.completeAchievementBuild(99, 0);
        Assert.All(ach.listAchievements, s => Assert.Equal(0, s));
        Assert.Equal([0, 1, 2], Listed(ach));
    }

    [Theory]
    [InlineData(0, true, 0, 0, "Build House")]
    [InlineData(6, false, 4, 3, "\u0421reate a rake")]
    [InlineData(18, false, 4, 24, "\u0421reate a Headrig")]
    [InlineData(25, false, 13, 0, "\u0421reate a Train #1")]
    [InlineData(73, false, 13, 7, " \u0421reate a Railroad car #4")]
    [InlineData(81, true, 24, 4, "Upgrade Spaceport - V")]
    [InlineData(84, false, 24, 0, "Launch TV rocket")]
    [InlineData(94, true, 25, 4, "Upgrade Observatory - V")]
    [InlineData(96, true, 27, 0, "Build Teleporter")]
    public void Each_milestone_reaches_its_own_achievement(int index, bool isBuild, int house, int step, string text)
    {
        // With everything before it claimed, the achievement under test is the first row listed.
        var (town, ach) = Started(States(Enumerable.Repeat(2, index).ToArray()));
        Assert.Equal(index, ach.Rows().First().index);
        Assert.Equal(text, ach.Rows().First().txt_title!.text);
        if (isBuild) ach.completeAchievementBuild(house, step);
        else ach.completeAchievementEvent(house, step);
        Assert.Equal(1, town.Stored("Achivment" + index));
        // Just one state may be 1, which catches a milestone that also reaches a neighbour.
        Assert.Equal(1, ach.listAchievements.Count(s => s == 1));
        Assert.True(Green(ach, index));
    }

    /// <summary>The product's own timer reaches its achievement, run out or finished at once for Diamonds.</summary>
    [Theory]
    [InlineData(6, 4, 3, false)]      // "Сreate a rake"
    [InlineData(25, 13, 0, true)]     // "Сreate a Train #1"
    public void A_product_made_on_its_timer_reaches_its_achievement(int index, int house, int ev, bool fast)
    {
        // Everything here is written before the town is created, because it starts from these
        // settings. Without the claimed states row 6 or 25 would not be listed and its milestone
        // would be dropped.
        var settings = States(Enumerable.Repeat(2, index).ToArray());
        settings.SetInt("buildProgress", house + 1);
        settings.SetInt("gameProgress", 60);
        for (var h = 0; h <= house; h++) settings.SetInt("indexUpgrade " + h, 1);
        settings.SetInt($"Event {house}.{ev}", EventState.Unlocked);
        settings.SetString("Resources10", "1000");
        var (town, ach) = Started(settings);
        var card = town.EventCard(house, ev)!;
        town.Buy(card);
        // Makes sure the purchase went through; otherwise a refused one would only show up later
        // as a missing achievement.
        Assert.True(card.isTimer);
        town.Frame();
        if (fast) card.FastComplete();
        else town.Seconds(town.Data.eventTime[house][ev] + 1);

        Assert.Equal(1, town.Stored("Achivment" + index));
        Assert.True(Green(ach, index));
        Assert.True(Badge(ach));
    }

    [Fact]
    public void Reaching_the_last_rows_adds_nothing_past_the_end()
    {
        var (_, ach) = Started(States(Enumerable.Repeat(2, 94).ToArray()));
        Assert.Equal([94, 95, 96], Listed(ach));
        // Reaching 94 would call for row 97, but the last index is 96, so the list stays as it is
        // while row 94 still turns green.
        ach.completeAchievementBuild(25, 4);
        Assert.Equal([94, 95, 96], Listed(ach));
        Assert.True(Green(ach, 94));
    }

    [Fact]
    public void A_row_created_while_the_window_is_open_shows_its_text()
    {
        var (town, ach) = Started();
        ach.showAchivment(true);
        town.Frame();
        ach.completeAchievementBuild(0, 0);
        town.Frame();
        // New rows go to the end, so the last one is the row 3 that reaching index 0 brought in.
        var row = ach.Rows().Last();
        Assert.Equal(3, row.index);
        Assert.Equal("Build Scientific centre", row.txt_title!.text);
        Assert.True(row.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Opening_the_window_hides_the_badge_and_closing_it_does_not_bring_it_back()
    {
        var (town, ach) = Started(States(1, 1));
        Assert.True(Badge(ach));
        town.Sounds.Clear();
        town.Tap(ach.achievementButton!);
        town.Frame();
        Assert.True(ach.gameObject.GetChild(0).activeSelf);
        Assert.True(town.Scene.cameraMove.isDragban);
        // Opening the window is enough to clear the badge, although both reached rows are still
        // unclaimed.
        Assert.False(Badge(ach));
        ach.showAchivment(false);
        Assert.False(ach.gameObject.GetChild(0).activeSelf);
        Assert.False(town.Scene.cameraMove.isDragban);
        Assert.False(Badge(ach));
        // One sound for opening and one for closing; the list was cleared just before the tap.
        Assert.Equal(["touch", "touch"], town.Sounds);

        ach.completeAchievementBuild(2, 0);              // a new reach shows it again
        Assert.True(Badge(ach));
    }

    [Fact]
    public void A_tap_on_an_unreached_row_only_says_no_and_a_reached_row_pays_once()
    {
        var (town, ach) = Started(States(1));
        ach.showAchivment(true);
        town.Frame();
        town.Sounds.Clear();
        var diamonds = town.Store.res[10];
        var waiting = ach.Rows().Single(r => r.index == 1);
        town.Tap(waiting.click_btn!);
        Assert.Equal(["block"], town.Sounds);
        Assert.Equal(diamonds, town.Store.res[10]);
        // A refused tap must not even write the state, so the key stays absent.
        Assert.False(town.Settings.HasKey("Achivment1"));

        var reached = ach.Rows().Single(r => r.index == 0);
        reached.clickAchievemntItem();
        // The first click has already set the state to 2, so this one finds nothing to claim and
        // pays nothing.
        reached.clickAchievemntItem();                   // the row is still there until the frame ends
        Assert.Equal(diamonds + 10, town.Store.res[10]);
        Assert.Equal(2, ach.listAchievements[0]);
    }

    [Fact]
    public void Reached_and_claimed_states_survive_a_restart()
    {
        var (town, ach) = Started();
        ach.completeAchievementBuild(0, 0);
        ach.completeAchievementBuild(1, 0);
        ach.Rows().Single(r => r.index == 0).clickAchievemntItem();
        town.Frame();

        // The second town gets the same settings object, so whatever it lists comes from what the
        // first one stored: 0 claimed, 1 reached, and the list running on to 4.
        var (_, again) = Started(town.Settings);
        Assert.Equal([1, 2, 3, 4], Listed(again));
        Assert.True(Green(again, 1));
        Assert.True(Badge(again));
    }

    [Fact]
    public void A_new_game_wipes_the_states_before_the_list_is_built()
    {
        // The same stored states without isNewGame would list reached rows and show the badge;
        // here the result must match a town with nothing stored.
        var town = new StoryWorld(States(1, 1, 2, 1), isNewGame: true);
        town.Frames(2);
        var ach = town.Find<achievement>();
        Assert.Equal([0, 1, 2], Listed(ach));
        Assert.False(Badge(ach));
        Assert.All(ach.listAchievements, s => Assert.Equal(0, s));
    }
}
