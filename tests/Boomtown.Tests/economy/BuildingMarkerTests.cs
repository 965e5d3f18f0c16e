using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Economy;

/// <summary>
/// A building's "!", upgrade arrow and timer bubbles stand on its own roof at every level (so they
/// never float onto the building behind), after a restart as before it; its tap box reaches as high as
/// its model; and a bubble only takes the taps it has something to hand over for.
/// </summary>
public class BuildingMarkerTests
{
    private const int House0 = 0, Forest = 1, Quarry = TestContent.Quarry;

    /// <summary>Every building of the town at one level (the People house goes on to ten), settled, markers and all shown.</summary>
    private static EconomyWorld TownAt(int level, MemorySettings? settings = null)
    {
        settings ??= EconomyWorld.Town(HousesUI.BuildingCount, h => Math.Min(level, House.MaxLevel(h)));
        var town = new EconomyWorld(settings);
        // Only where the markers stand: the HUD's clearance (its own tests) would move some of them.
        town.Find<HudClearance>().gameObject.SetActive(false);
        town.Frames(3);
        for (var h = 0; h < HousesUI.BuildingCount; h++)
        {
            town.House(h).attentionMessage(true);
            town.House(h).buildAttention(true);
        }
        return town;
    }

    private static IEnumerable<(string what, Vector3 at)> Markers(House house)
    {
        var origin = house.transform.position;
        yield return ("the attention mark", house.obj_attention!.transform.position - origin);
        yield return ("the upgrade arrow", house.obj_build_attention!.transform.position - origin);
        foreach (var timer in house.TimerParent.Children.Where(c => !c.IsDestroyed && c.GetComponent<SliderHouse>() is not null))
            yield return ("a timer", timer.transform.position - origin);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(10)]
    public void Every_buildings_markers_stand_on_its_own_roof_at_every_level(int level)
    {
        var town = TownAt(level);
        for (var h = 0; h < HousesUI.BuildingCount; h++)
        {
            var house = town.House(h);
            var roof = MarkerLayout.Base(house.GetComponent<MeshRenderer>()!.model);
            foreach (var (what, at) in Markers(house))
            {
                Assert.True(MathF.Abs(at.X) <= House.FullTapBox.X / 2 && MathF.Abs(at.Z) <= House.FullTapBox.Z / 2,
                    $"building {h} at level {house.indexUpgrade}: {what} at {at} is off its plot");
                Assert.InRange(at.Y, roof, roof + 1f);
            }
        }
    }

    [Fact]
    public void Markers_follow_the_roof_up_an_upgrade_and_stand_where_they_stood_after_a_restart()
    {
        var settings = EconomyWorld.Town(HousesUI.BuildingCount, h => h == House0 ? 2 : 1);
        var town = TownAt(2, settings);
        var house = town.House(House0);
        var before = Markers(house).Select(m => m.at.Y).ToList();
        house.UpgradeHouse();
        town.Frame();
        var roof = MarkerLayout.Base(house.GetComponent<MeshRenderer>()!.model);
        Assert.All(Markers(house), m => Assert.InRange(m.at.Y, roof, roof + 1f));
        Assert.True(Markers(house).First().at.Y > before[0], "the taller House lifts its marks");

        var placed = Enumerable.Range(0, HousesUI.BuildingCount).Select(h => Markers(town.House(h)).Select(m => m.at).ToList()).ToList();
        var restarted = TownAt(2, town.Settings);
        for (var h = 0; h < HousesUI.BuildingCount; h++)
            Assert.Equal(placed[h].Take(2), Markers(restarted.House(h)).Select(m => m.at).Take(2));
    }

    /// <summary>The House at its tenth level stands 4.6 high: a tap on its top floors opens it.</summary>
    [Fact]
    public void A_tap_on_the_top_of_a_tall_building_opens_it()
    {
        var town = TownAt(10);
        var top = MarkerLayout.Top(town.House(House0).GetComponent<MeshRenderer>()!.model);
        Assert.True(top > House.FullTapBox.Y, "the test needs a building taller than a plain plot's box");
        town.Host.TapWorld(town.House(House0).transform.position + new Vector3(0f, top - 0.3f, 0f));
        town.Frame();
        Assert.Equal([House0], town.World.FindObjectsOfType<housePanel>(true).Where(p => p.isShow).Select(p => p.indexHouse));
    }

    /// <summary>
    /// The Quarry's money bubble sits on its roof: while it fills, a tap on it opens the Quarry; once
    /// it is full, the same tap collects the money (and opens nothing).
    /// </summary>
    [Fact]
    public void A_money_bubble_lets_taps_through_to_its_building_until_it_has_money_to_hand_over()
    {
        var town = EconomyWorld.SixBuildings();
        var bubble = town.Timer(Quarry, SliderHouseType.MoneyCycle);
        var at = bubble.GetComponent<RectTransform>()!.GetScreenRect().center;
        town.Host.Tap(at);
        town.Frame();
        Assert.True(town.Panel(Quarry).isShow, "a tap on a filling bubble reaches the Quarry");
        town.Panel(Quarry).showHidePanel(false);

        town.Advance(bubble.time + 1.5);
        Assert.True(bubble.isPrizeClick);
        var money = town.Res[0];
        town.Frame();
        town.Host.Tap(at);
        town.Frame();
        Assert.True(town.Res[0] > money, "the full bubble hands over its money");
        Assert.False(town.Panel(Quarry).isShow);
    }

    /// <summary>
    /// Two events of one building running side by side: each shows its own bubble, clear of the
    /// other and on the building's roof, and one tap on each collects that one; the other bubble then
    /// comes down to the roof.
    /// </summary>
    [Fact]
    public void Each_running_task_of_a_building_has_its_own_bubble_to_tap()
    {
        var town = EconomyWorld.SixBuildings();
        town.EventCard(TestContent.Mine, 0).clickBuy();
        town.EventCard(TestContent.Mine, 1).clickBuy();
        town.Frames(2);
        SliderHouse Bubble(int e) => town.Timers(TestContent.Mine).Single(t => t.type == SliderHouseType.Event && t.menuItem!.indexEvent == e);
        Rect Box(int e) => Bubble(e).GetComponent<RectTransform>()!.GetScreenRect();
        Assert.False(ScreenBounds.Overlap(Box(0), Box(1)), $"the two bubbles {Box(0)} and {Box(1)} overlap");
        var roof = town.House(TestContent.Mine).MarkerBase;
        Assert.InRange(Bubble(0).transform.localPosition.Y, roof, roof + 1f);

        town.Advance(21);                 // both over, each waiting to be collected
        town.Frame();
        Assert.True(Bubble(0).isPrizeClick && Bubble(1).isPrizeClick);
        town.Host.Tap(Box(0).center);
        town.Frames(2);
        Assert.Equal((EventState.Unlocked, EventState.Finished), (town.Stored("Event 5.0"), town.Stored("Event 5.1")));
        Assert.Equal(20, town.Res[2]);

        Assert.InRange(Bubble(1).transform.localPosition.Y, roof, roof + 1f);
        town.Host.Tap(Box(1).center);
        town.Frames(2);
        Assert.Equal(EventState.Unlocked, town.Stored("Event 5.1"));
        Assert.Equal(40, town.Res[2]);
        Assert.False(town.Panel(TestContent.Mine).isShow, "the taps collect and open nothing");
    }
}
