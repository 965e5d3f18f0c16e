/*
 * Checks the satellites' cycle of launch, counted period, waiting box and prize, along with the
 * widget in the Spaceport panel that shows it. For a satellite n the settings keep its state in
 * sputnik_type_n and its counted seconds in sputnik_time_n; resetTimer starts a count, and
 * reaching the period swaps the count for a box. Tests enter the cycle either by calling
 * resetTimer or by storing a state before the world is built. The last tests cover a box pressed
 * twice and launches outside satellites 0 to 2.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Bonuses;

public class SatelliteTests
{
    private const int Spaceport = BonusWorld.Spaceport;

    /// <summary>
    /// Passing the settings of an earlier town makes this a restart. The frame length belongs to
    /// the host, not the settings, so it has to be set again for each world; quarter seconds let a
    /// test stop inside a chosen second.
    /// </summary>
    private static BonusWorld SpaceportTown(MemorySettings? settings = null)
    {
        var town = BonusWorld.Started(settings ?? BonusWorld.Town(Spaceport + 1, level: 5));
        town.Host.FrameSeconds = 0.25f;
        return town;
    }

    /// <summary>
    /// Includes boxes on inactive objects and leaves out destroyed ones, so an empty list means no
    /// box is left in the scene.
    /// </summary>
    private static List<sputnik_box> Boxes(BonusWorld town) => town.All<sputnik_box>();

    [Fact]
    public void Satellite_2_drops_its_box_after_900_counted_seconds_and_brings_it_back_after_a_restart()
    {
        var town = SpaceportTown();
        var satellites = town.Find<Sputnik_money>();
        satellites.resetTimer(2);
        Assert.Equal((1, 0), (town.Stored("sputnik_type_2"), town.Stored("sputnik_time_2")));

        // Stopping at 899 shows that no box comes early; the single second after it completes the
        // 900, and the count falls back to 0 as the state moves from 1 to 2.
        town.AdvanceUntil(() => town.Stored("sputnik_time_2") == 899, 1000);
        Assert.Empty(Boxes(town));
        town.Advance(1);
        Assert.Equal((2, 0), (town.Stored("sputnik_type_2"), town.Stored("sputnik_time_2")));
        Assert.Equal(2, Assert.Single(Boxes(town)).index);
        Assert.Equal((0, 0), (town.Stored("sputnik_type_0"), town.Stored("sputnik_type_1")));

        var again = SpaceportTown(town.Settings);
        Assert.Equal(2, Assert.Single(Boxes(again)).index);
        var widget = again.Find<Sputnik_UI>();
        Assert.False(widget.gameObject.activeInHierarchy);
        again.Panel(Spaceport).showHidePanel(true);
        again.Frame();
        Assert.True(widget.rocketInternet!.activeSelf);
        // The stored seconds are 0 while a box waits, yet the bar must be full: the fill follows
        // the state here, not 0 / 900.
        Assert.Equal(1f, widget.rocketInternet_progress!.fillAmount);
        Assert.False(widget.rocketTV!.activeSelf);
        Assert.False(widget.rocketMobile!.activeSelf);
    }

    [Fact]
    public void A_restart_resumes_a_count_from_its_stored_seconds_and_the_widget_shows_it_when_first_opened()
    {
        var settings = BonusWorld.Town(Spaceport + 1, level: 5);
        settings.SetInt("sputnik_type_0", SatelliteState.Counting);
        settings.SetInt("sputnik_time_0", 300);
        var town = SpaceportTown(settings);
        var widget = town.Find<Sputnik_UI>();
        // Made inside the closed panel: nothing of it runs until the panel opens.
        Assert.False(widget.gameObject.activeInHierarchy);
        town.Panel(Spaceport).showHidePanel(true);
        town.Frame();
        Assert.True(widget.rocketTV!.activeSelf);
        Assert.False(widget.rocketInternet!.activeSelf);
        // The field may be one second ahead of what the bar last drew, so the fill may lie between
        // the two. With counted at 301 that is 300 / 600 = 0.5 up to about 0.5017; the 1e-4
        // absorbs float rounding.
        var counted = town.Find<Sputnik_money>().sputnik_time_0;
        Assert.InRange(widget.rocketTV_progress!.fillAmount, (counted - 1) / 600f - 1e-4f, counted / 600f + 1e-4f);

        town.AdvanceUntil(() => town.Stored("sputnik_type_0") == SatelliteState.BoxWaiting, 301);
        // The clock started with this world, so about 300 seconds shows that the stored 300 were
        // kept; a count begun again would need 600.
        Assert.InRange(town.World.Clock.time, 299, 302);
    }

    [Fact]
    public void Tapping_a_box_plays_drop_pays_the_satellite_prize_and_starts_a_new_period_at_once()
    {
        var settings = BonusWorld.Town(Spaceport + 1, level: 5);
        settings.SetInt("sputnik_type_1", SatelliteState.BoxWaiting);
        var town = SpaceportTown(settings);
        town.Advance(3);     // the box comes down and lands
        var box = Assert.Single(Boxes(town));
        Assert.DoesNotContain(box.gameObject.Children, c => !c.IsDestroyed); // the parachute came off on landing
        var money = town.Res[0];

        // Aims a little above the box's origin so that the tap goes through the camera to the body
        // of the box.
        town.Host.TapWorld(box.transform.position + new System.Numerics.Vector3(0f, 0.35f, 0f));
        Assert.Contains("drop", town.Sounds);
        // Checked before any frame runs: the tap itself starts the new period, while the money
        // arrives only after the prize window has run.
        Assert.Equal((1, 0), (town.Stored("sputnik_type_1"), town.Stored("sputnik_time_1")));
        Assert.True(town.Find<prizeUI>().window!.activeSelf);
        town.Advance(2);
        Assert.Empty(Boxes(town));
        // The prize for satellite 1 in this level 5 town is the first entry of row 6; the
        // double-press test below expects the same case to pay 75000000.
        Assert.Equal(money + town.Data.sputnikPrize[4 + 2][0], town.Res[0]);
        Assert.InRange(town.Stored("sputnik_time_1"), 1, 3);
    }

    /// <summary>
    /// Satellite 2 and its 900 seconds have their own test above. The count is stopped one second
    /// short, 599 or 719, to prove that the box is not early.
    /// </summary>
    [Theory]
    [InlineData(0, 600)]
    [InlineData(1, 720)]
    public void Each_satellite_drops_its_box_after_its_own_period(int satellite, int period)
    {
        var town = BonusWorld.Started(BonusWorld.Town(1));    // the satellites count without the Spaceport's widget
        town.Host.FrameSeconds = 0.5f;
        town.Find<Sputnik_money>().resetTimer(satellite);
        town.AdvanceUntil(() => town.Stored("sputnik_time_" + satellite) == period - 1, period + 10);
        Assert.Empty(Boxes(town));
        town.Advance(1);
        Assert.Equal(satellite, Assert.Single(Boxes(town)).index);
        Assert.Equal((SatelliteState.BoxWaiting, 0), (town.Stored("sputnik_type_" + satellite), town.Stored("sputnik_time_" + satellite)));
    }

    [Fact]
    public void A_launch_shows_its_icon_on_the_open_widget_at_once()
    {
        var town = SpaceportTown();
        town.Panel(Spaceport).showHidePanel(true);
        town.Frame();
        var widget = town.Find<Sputnik_UI>();
        Assert.False(widget.rocketMobile!.activeSelf);
        // No frame runs between the launch and the checks, so the open widget has to be updated
        // within this call.
        town.Find<Sputnik_money>().resetTimer(1);
        Assert.True(widget.rocketMobile.activeSelf);
        Assert.False(widget.rocketTV!.activeSelf || widget.rocketInternet!.activeSelf);
    }

    /// <summary>
    /// Chooses which box the test below presses; public because a public test method takes it as a
    /// parameter.
    /// </summary>
    public enum Box { Satellite, Airplane }

    /// <summary>Two presses before the box is gone (the same frame) open it once.</summary>
    [Theory]
    [InlineData(Box.Satellite, 75000000, 75000000)]
    [InlineData(Box.Airplane, 1000000, 2000000)]     // airplane set 0: Money always, 1m to 2m
    public void A_bonus_box_pressed_twice_pays_once(Box kind, long least, long most)
    {
        var settings = BonusWorld.Town(Spaceport + 1, level: 5);
        if (kind == Box.Satellite) settings.SetInt("sputnik_type_1", SatelliteState.BoxWaiting);
        var town = SpaceportTown(settings);
        // A satellite's box comes from the stored waiting state, an airplane's is made straight
        // from its template. The frame after this lets the new box start before it is pressed.
        Component box = kind == Box.Satellite
            ? Assert.Single(Boxes(town))
            : town.World.Instantiate(cannonball.BoxTemplate).GetComponent<airplaneBox>()!;
        town.Frame();
        var money = town.Res[0];
        var handler = (IPointerDownHandler)box;
        // Both presses go straight to the handler with no frame between them, so the box has not
        // yet been removed at the second. Paying twice would give 150000000 for the satellite.
        handler.OnPointerDown(new PointerEvent());
        handler.OnPointerDown(new PointerEvent());
        // Long enough for the prize to be paid and its window to close, which the checks below
        // rely on.
        town.Advance(30);

        Assert.InRange(town.Res[0] - money, least, most);
        Assert.False(town.Find<prizeUI>().window!.activeSelf);
        Assert.True(box.gameObject.IsDestroyed);
    }

    /// <summary>
    /// These are the two numbers just outside the range. The call must return without an exception
    /// and leave the three stored states at 0.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void Only_satellites_0_to_2_launch(int satellite)
    {
        var town = SpaceportTown();
        town.Find<Sputnik_money>().resetTimer(satellite);
        town.Advance(2);
        Assert.All(Enumerable.Range(0, 3), n => Assert.Equal(0, town.Stored("sputnik_type_" + n)));
    }
}
