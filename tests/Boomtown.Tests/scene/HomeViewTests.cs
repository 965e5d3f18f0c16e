using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Scene;

/// <summary>
/// What the town shows the player to tap is never covered by the controls drawn over it: the
/// markers and bubbles (moved clear, or hidden while their building barely shows) wherever the camera
/// stands, and in the home view the gathering field and the moored gift ship, on the phone's screen
/// at two sizes.
/// </summary>
public class HomeViewTests
{
    public static TheoryData<int, int> Screens => new() { { 720, 1280 }, { 1080, 1920 } };

    private const int Forest = 1;

    /// <summary>Nine buildings as at the twelfth story step, every marker up.</summary>
    private static EconomyWorld Town(int width, int height)
    {
        var settings = EconomyWorld.Town(9, h => h is 1 or 2 or 7 ? 2 : 1, money: 20000);
        var town = new EconomyWorld(settings, screen: new Screen(width, height));
        town.Frames(3);
        for (var h = 0; h < 9; h++)
        {
            town.House(h).attentionMessage(true);
            town.House(h).buildAttention(true);
        }
        town.Frame();
        return town;
    }

    private static List<Rect> Controls(World world) =>
        world.FindObjectsOfType<HudArea>().Select(a => a.ScreenRect()).OfType<Rect>().Where(r => r.width > 0).ToList();

    /// <summary>A building's timers and markers as drawn, with their screen rectangles.</summary>
    private static List<(string what, Rect rect)> Drawn(House house, Camera camera)
    {
        var drawn = new List<(string, Rect)>();
        foreach (var timer in house.TimerParent.Children.Where(c => !c.IsDestroyed && c.activeInHierarchy && c.GetComponent<SliderHouse>() is not null))
            if (timer.GetComponent<Canvas>() is { enabled: true })
                drawn.Add(("timer " + timer.GetComponent<SliderHouse>()!.type, timer.GetComponent<RectTransform>()!.GetScreenRect()));
        foreach (var (what, marker) in new[] { ("attention", house.obj_attention), ("arrow", house.obj_build_attention) })
            if (marker is { activeInHierarchy: true } && marker.GetComponent<MeshRenderer>() is { enabled: true } && ScreenBounds.OfModel(camera, marker) is { } r)
                drawn.Add((what, r));
        return drawn;
    }

    /// <summary>
    /// The camera slides up over the town a step at a time: at every stop, every marker and bubble
    /// that is drawn lies clear of every control, and one that had to move sits on its own building.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void Wherever_the_camera_stands_no_marker_or_bubble_is_drawn_under_a_control(int width, int height)
    {
        var town = Town(width, height);
        var camera = town.World.mainCamera!;
        var home = camera.transform.position;
        var moved = 0;
        for (var step = 0; step <= 24; step++)
        {
            camera.transform.position = home + camera.transform.up * (step * 0.25f) - camera.transform.right * (step % 5 * 0.2f);
            town.Frame();
            var controls = Controls(town.World);
            for (var h = 0; h < 9; h++)
            {
                var house = town.House(h);
                var box = house.GetComponent<BoxCollider>()!.WorldBounds();
                var own = ScreenBounds.OfWorldBox(camera, box.min, box.max);
                var shifted = house.TimerParent.transform.localPosition != Vector3.Zero;
                if (shifted) moved++;
                var drawn = Drawn(house, camera);
                foreach (var (what, rect) in drawn)
                    Assert.False(controls.Any(c => ScreenBounds.Overlap(c, rect)), $"step {step}: building {h}'s {what} {rect} is under a control");
                if (shifted && drawn.Count > 0)
                {
                    var stack = drawn.Select(d => d.rect).Aggregate(ScreenBounds.Union);
                    Assert.True(own.Contains(stack.center), $"step {step}: building {h}'s markers {stack} moved off the building {own}");
                }
            }
        }
        Assert.True(moved > 0, "somewhere on the way a bubble had to move clear of the bar");
    }

    /// <summary>
    /// In the home view the Forest house's roof shows just under the resource bar: its marks and money
    /// bubble come down onto the roof together, clear of the bar, instead of hiding under it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void In_the_home_view_the_Forest_houses_marks_come_down_clear_of_the_bar(int width, int height)
    {
        var town = Town(width, height);
        var camera = town.World.mainCamera!;
        var bar = town.World.FindObjectOfType<StatusPanel>()!.gameObject.GetChild(0).GetComponent<RectTransform>()!.GetScreenRect();
        var drawn = Drawn(town.House(Forest), camera);
        Assert.Equal(["timer 2", "attention", "arrow"], drawn.Select(d => d.what));
        foreach (var (what, rect) in drawn) Assert.False(ScreenBounds.Overlap(rect, bar), $"the {what} {rect} is under the bar {bar}");
        var box = town.House(Forest).GetComponent<BoxCollider>()!.WorldBounds();
        var stack = drawn.Select(d => d.rect).Aggregate(ScreenBounds.Union);
        Assert.True(ScreenBounds.OfWorldBox(camera, box.min, box.max).Contains(stack.center), "they stay on the Forest house");
    }

    /// <summary>
    /// Every spawn point's tree in the home view has its middle clear of the controls and at most a
    /// third of it covered; the first seven (all a small town uses, where a new player's tutorial hands
    /// appear) are wholly clear.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_field_in_the_home_view_is_clear_of_the_controls(int width, int height)
    {
        var town = Town(width, height);
        var camera = town.World.mainCamera!;
        var controls = Controls(town.World);
        var field = town.World.FindObjectOfType<ActiveField>()!;
        for (var i = 0; i < field.gameObject.childCount; i++)
        {
            var at = field.gameObject.GetChild(i).transform.position;
            // The tallest gatherable: a tree's tap box.
            var tree = ScreenBounds.OfWorldBox(camera, at - new Vector3(0.6f, 0f, 0.6f), at + new Vector3(0.6f, 1.7f, 0.6f));
            var covered = controls.Sum(c => c.Intersect(tree).width * c.Intersect(tree).height);
            if (i < 7) Assert.True(covered == 0, $"point {i}: its tree {tree} is partly under a control");
            Assert.False(controls.Any(c => c.Contains(tree.center)), $"point {i}: the middle of its tree {tree} is under a control");
            Assert.True(covered <= tree.width * tree.height / 3, $"point {i}: its tree {tree} is mostly covered");
        }
    }

    /// <summary>
    /// The moored ship, whichever way it turned while it sailed, lies on the water in front of the
    /// town: clear of every plot on the ground, and in the home view clear of every control and of
    /// every building's tap box at its tallest.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_gift_ship_moors_on_open_water_clear_of_the_buildings_and_the_controls(int width, int height)
    {
        var town = new EconomyWorld(EconomyWorld.Town(HousesUI.BuildingCount, h => House.MaxLevel(h)), screen: new Screen(width, height));
        town.Frames(3);
        var camera = town.World.mainCamera!;
        var controls = Controls(town.World);
        var ship = town.World.Instantiate(donate.ShipTemplate + 0, town.Find<donate>().gameObject);
        ship.GetComponent<donate_ship>()!.enabled = false;
        var plots = MainSceneTown.Plots;
        var buildings = Enumerable.Range(0, HousesUI.BuildingCount).Select(h =>
        {
            var box = town.House(h).GetComponent<BoxCollider>()!.WorldBounds();
            return ScreenBounds.OfWorldBox(camera, box.min, box.max);
        }).ToList();
        for (var heading = 0; heading < 360; heading += 15)
        {
            ship.transform.position = donate_ship.Berth;
            ship.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180f);
            var hit = ship.GetComponent<BoxCollider>()!.WorldBounds();
            foreach (var (x, z) in plots)
                Assert.False(hit.max.X > x - 1.7f && hit.min.X < x + 1.7f && hit.max.Z > z - 1.7f && hit.min.Z < z + 1.7f,
                    $"turned {heading}°, the ship reaches onto the plot at ({x}, {z})");
            Assert.True(hit.max.Z < -9.5f, "the ship lies off the ground's edge, on the water");
            var drawn = ScreenBounds.OfModel(camera, ship)!.Value;
            Assert.False(controls.Any(c => ScreenBounds.Overlap(c, drawn)), $"turned {heading}°, the ship {drawn} is under a control");
            Assert.False(buildings.Any(b => ScreenBounds.Overlap(b, drawn)), $"turned {heading}°, the ship {drawn} is drawn over a building");
        }
    }
}
