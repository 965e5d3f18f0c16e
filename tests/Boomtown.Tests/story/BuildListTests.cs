/*
 * Exercises the build list, the build button and its badges, road laying, and two small animated
 * objects in a headless world. The list tests begin with NewGame, act through taps or direct
 * calls, and run a frame before looking, so per-frame updates have happened. Buying an offer
 * touches several objects at once: the list closes, the button hides, buildProgress rises and the
 * camera stays held until its glide ends. The marker test needs no town and builds a bare host of
 * its own.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Story;

public class BuildListTests
{
    /// <summary>
    /// Starts from empty settings and runs two frames before handing out the list and main screen,
    /// so the tests see them after start-up.
    /// </summary>
    private static (StoryWorld Town, StartBuildMenu List, mainUI Main) NewGame()
    {
        var town = new StoryWorld();
        town.Frames(2);
        return (town, town.Scene.startBuildMenu, town.Find<mainUI>());
    }

    [Fact]
    public void A_new_game_offers_the_house_with_both_badges_and_a_tap_clears_only_the_new_badge()
    {
        var (town, list, main) = NewGame();
        var offer = Assert.Single(list.Cards);
        Assert.Equal(0, offer.indexHouse);
        Assert.Equal(MenuItemKind.FirstBuild, offer.Kind);
        Assert.True(main.btn_build!.gameObject.activeInHierarchy);
        Assert.True(main.img_new_build!.gameObject.activeSelf);
        Assert.True(main.img_build_need!.gameObject.activeSelf);
        // Showing the first offer must not write story progress to the settings.
        Assert.False(town.Settings.HasKey("gameProgress"));

        // Puts the tutorial hand on screen first, so the tap can be seen to remove it.
        main.create_tutorial_tap();
        var hand = main.tutorialHandUI!.gameObject;
        town.Tap(main.btn_build);
        town.Frame();

        Assert.False(main.isNew);
        Assert.False(main.img_new_build.gameObject.activeSelf);
        Assert.True(main.img_build_need.gameObject.activeSelf);
        Assert.True(hand.IsDestroyed);
        Assert.True(list.isShow);
        Assert.True(town.Scene.cameraMove.isDragban);
    }

    [Fact]
    public void A_second_offer_while_one_waits_makes_no_second_card()
    {
        var (_, list, _) = NewGame();
        // Asks for building 5 while the card for building 0 is waiting; the waiting card stays and
        // the request adds nothing.
        list.createMenu(5);
        Assert.Equal(0, Assert.Single(list.Cards).indexHouse);
    }

    [Fact]
    public void Buying_the_offer_closes_the_list_and_hides_the_build_button_until_the_next_offer()
    {
        var (town, list, main) = NewGame();
        town.Store.AddResources(1, 10);
        town.Store.AddResources(2, 3);
        town.Tap(main.btn_build!);
        town.Frame();
        // Drops the sound of opening the list, so "touch" below can come only from the purchase.
        town.Sounds.Clear();

        var offer = list.Cards.Single();
        town.Tap(offer.btn_buy!);
        town.Frame();

        Assert.Contains("touch", town.Sounds);
        Assert.False(list.isShow);
        // The list hides by switching off its first child and its own Image.
        Assert.False(list.gameObject.GetChild(0).activeSelf);
        Assert.False(list.GetComponent<Image>()!.enabled);
        Assert.True(town.Scene.cameraMove.isDragban, "the glide to the new building holds the camera");
        Assert.False(main.btn_build!.gameObject.activeSelf);
        Assert.False(main.img_build_need!.gameObject.activeSelf);
        Assert.Empty(list.Cards);
        Assert.Equal(1, town.Ui.buildProgress);
        town.Host.Advance(3);
        Assert.False(town.Scene.cameraMove.isDragban);
    }

    [Fact]
    public void Roads_are_laid_for_placed_buildings_that_have_a_piece()
    {
        var (town, _, _) = NewGame();
        var roads = town.Find<roadsController>();
        // The roads object may already have children; counting them first lets Skip pick out just
        // the new pieces.
        var before = roads.gameObject.childCount;

        roads.showAllRoad(26);
        var laid = roads.gameObject.Children.Skip(before).Select(c => c.transform.localPosition).ToList();
        // Buildings 0 to 25 make 26, less the four without a piece (0, 19, 24 and 25), which
        // leaves 22. Building 26 itself is not laid by this call.
        Assert.Equal(22, laid.Count);
        foreach (var h in new[] { 0, 19, 24, 25, 26 })
            Assert.DoesNotContain(RoadAt(h), laid);

        // Zero and negative counts lay nothing, so the child count stays at before + 22.
        roads.showAllRoad(0);
        roads.showAllRoad(-3);
        Assert.Equal(before + 22, roads.gameObject.childCount);
        // Building 26 does have a piece; showAllRoad(26) merely stops short of it.
        roads.showRoad(26);
        Assert.Equal(RoadAt(26), roads.gameObject.Children.Last().transform.localPosition);
    }

    /// <summary>
    /// A piece lies at ground height, 2.1 units down the z axis from its plot. Compared exactly, so
    /// the sum must match the one used when laying.
    /// </summary>
    private static System.Numerics.Vector3 RoadAt(int h) =>
        new(MainSceneTown.Plots[h].x, 0f, MainSceneTown.Plots[h].z - 2.1f);

    [Fact]
    public void A_marker_swings_between_ten_and_minus_ten_degrees()
    {
        // A fixed seed makes the marker's random speeds the same on each run.
        var host = new HeadlessHost(new WorldServices { Random = new GameRandom(3) });
        var marker = host.World.CreateObject("marker").AddComponent<attention>();
        var turns = new List<bool>();
        var wasLeft = marker.isLeft;
        var angles = new HashSet<int>();
        // Ends after four turns; the frame limit turns a marker that never swings into a failed
        // assertion instead of an endless loop.
        for (var frame = 0; frame < 6000 && turns.Count < 4; frame++)
        {
            host.Frame();
            angles.Add((int)Math.Round(marker.transform.eulerAngles.Z));
            if (marker.isLeft == wasLeft) continue;
            wasLeft = marker.isLeft;
            turns.Add(marker.isLeft);
            Assert.InRange(marker.float_speed, 0.2f, 0.7f);
        }
        // Right first, to 10 degrees; then left to 350 (-10); and so on, never further.
        Assert.Equal([true, false, true, false], turns);
        Assert.Contains(10, angles);
        Assert.Contains(350, angles);
        // Angles wrap, so -10 degrees reads as 350. One degree of slack on either side allows for
        // a frame that steps slightly past the limit.
        Assert.All(angles, a => Assert.True(a <= 11 || a >= 349, "swung to " + a));
    }

    [Fact]
    public void The_level_up_effect_removes_itself_after_its_duration()
    {
        var (town, _, _) = NewGame();
        var effect = town.World.Instantiate("particle/particleLevelUp");
        town.Frame();
        Assert.Equal(1.5f, effect.GetComponent<particleLevelUp>()!.particle!.duration);
        // 1.4 seconds is still inside the 1.5 second duration; the further 0.2 brings it to 1.6
        // and past the end.
        town.Advance(1.4);
        Assert.False(effect.IsDestroyed);
        town.Advance(0.2);
        Assert.True(effect.IsDestroyed);
    }
}
