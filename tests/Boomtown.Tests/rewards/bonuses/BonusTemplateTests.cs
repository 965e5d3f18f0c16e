/*
 * Instantiates bonus templates by path and checks the components, child counts and positions that
 * the game code reads from them. Build gives each call a world of its own, and no frames run, so
 * the objects are seen as the template made them.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Bonuses;

/// <summary>The bonus templates are built in the child order their components read.</summary>
public class BonusTemplateTests
{
    /// <summary>
    /// Registers the full set of game assets, because Instantiate finds a template by its path.
    /// </summary>
    private static GameObject Build(string path)
    {
        var host = new HeadlessHost(new WorldServices { Assets = GameAssets.CreateAll() });
        return host.World.Instantiate(path);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_satellite_box_knows_its_satellite_falls_and_has_one_loose_part(int n)
    {
        var box = Build(Sputnik_money.BoxTemplate + n);
        Assert.Equal(n, box.GetComponent<sputnik_box>()!.index);
        Assert.NotNull(box.GetComponent<Rigidbody>());
        Assert.NotNull(box.GetComponent<Collider>());
        // The single child is the loose part that goes when a box lands, so the count must be
        // exact.
        Assert.Equal(1, box.childCount);
    }

    [Fact]
    public void The_airplane_box_falls_and_has_one_loose_part()
    {
        var box = Build(cannonball.BoxTemplate);
        Assert.NotNull(box.GetComponent<airplaneBox>());
        Assert.NotNull(box.GetComponent<Rigidbody>());
        Assert.NotNull(box.GetComponent<Collider>());
        Assert.Equal(1, box.childCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Every_cannon_level_has_its_ball(int level) =>
        Assert.NotNull(Build("3dObjects/airplane/cannonball" + level).GetComponent<cannonball>());

    /// <summary>
    /// Start, firing point and finish share Y and Z, so the flight varies only in X. The start must
    /// have the larger X, or the airplane would never pass the firing point on its way.
    /// </summary>
    [Fact]
    public void The_airplane_starts_on_the_line_through_the_firing_point_to_the_end_of_its_path()
    {
        var plane = Build(flyTimer.AirplaneTemplate);
        Assert.NotNull(plane.GetComponent<airplane>());
        var start = plane.transform.position;
        Assert.Equal((airplane.Fire.Y, airplane.Fire.Z), (start.Y, start.Z));
        Assert.Equal((airplane.Finish.Y, airplane.Finish.Z), (start.Y, start.Z));
        Assert.True(start.X > airplane.Fire.X);
    }

    [Fact]
    public void The_satellite_widget_has_three_icons_each_with_its_fill()
    {
        var widget = Build(SatelliteArt.WidgetPath);
        var ui = widget.GetComponent<Sputnik_UI>()!;
        // Called by hand because no frame runs here to start the component; the icon and fill
        // references are read only after it.
        ui.start();
        Assert.All(new[] { ui.rocketTV, ui.rocketMobile, ui.rocketInternet }, icon => Assert.False(icon!.activeSelf));
        Assert.All(new[] { ui.rocketTV_progress, ui.rocketMobile_progress, ui.rocketInternet_progress }, Assert.NotNull);
        // A value of 360 fills half the icon, so a full one corresponds to 720.
        ui.setProgress_1(360);
        Assert.Equal(0.5f, ui.rocketMobile_progress!.fillAmount, 4);
        // The number 7 matches none of the three icons, and all of them stay hidden.
        ui.create_sputnik_ui(7);
        Assert.All(new[] { ui.rocketTV, ui.rocketMobile, ui.rocketInternet }, icon => Assert.False(icon!.activeSelf));
    }
}
