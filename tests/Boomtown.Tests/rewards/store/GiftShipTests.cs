/*
 * Checks the gift ship from its delivery to its prize, and the heliport that opens the ships tab.
 * createShip only schedules a delivery, so a frame must run before game.Ships holds the ship. The
 * type of a waiting ship is kept in "ship_donate", with -1 for none, so that a restart can bring
 * it back, while "donate_ship" holds the seconds until the next free one. Only one ship may wait
 * at a time, and collecting it clears the stored type and pays through the prize window.
 */
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Rewards.Store;

public class GiftShipTests
{
    /// <summary>
    /// A stored 0 means the countdown has run out, so the store starts with a free ship ready to be
    /// claimed.
    /// </summary>
    private static MemorySettings FreeShipDue()
    {
        var settings = new MemorySettings();
        settings.SetInt("donate_ship", 0);
        return settings;
    }

    [Fact]
    public void The_free_ship_is_delivered_after_the_frame_and_restarts_the_hour()
    {
        var game = new StoreWorld(FreeShipDue());
        // The window is opened first so that its closing on delivery can be seen and heard.
        game.Store.enableMenu(true);
        game.Sounds.Clear();
        game.Donate.createShip(0);
        Assert.Empty(game.Ships);                              // not before the end of the frame
        game.Frame();
        Assert.Single(game.Ships);
        Assert.True(game.Donate.isActive);
        // The fallback of -1 matters: type 0 is a real ship, and a fallback of 0 would hide a
        // missing entry.
        Assert.Equal(0, game.Stored("ship_donate", -1));
        Assert.Equal(["touch"], game.Sounds);                  // the window closed
        Assert.False(game.Store.menu!.activeSelf);
        // The hour restarts at 3600 and its first second is spent at once.
        Assert.Equal(3599, game.Stored("donate_ship"));
        Assert.True(game.Store.txt_old_ship_timer!.gameObject.activeSelf);
    }

    /// <summary>
    /// The first delivery restarted the hour, which then runs out while the ship still waits. The
    /// dropped delivery must not restart it again, or the player would lose an hour without getting
    /// a ship.
    /// </summary>
    [Fact]
    public void A_second_delivery_while_a_ship_waits_is_dropped_and_the_countdown_stays_run_out()
    {
        var game = new StoreWorld(FreeShipDue());
        game.Donate.createShip(0);
        game.Frame();
        game.Town.Host.FrameSeconds = 0.5f;                    // an hour of play in fewer frames
        game.Advance(3601);
        Assert.Equal(0, game.Store.time_free_ship);
        game.Donate.createShip(0);                             // the advert watched again
        game.Frames(3);
        Assert.Single(game.Ships);
        Assert.Equal(0, game.Store.time_free_ship);
        Assert.Equal(0, game.Stored("donate_ship"));
    }

    [Fact]
    public void A_game_started_with_a_free_ship_waiting_brings_it_back_and_restarts_the_hour()
    {
        var settings = FreeShipDue();
        settings.SetInt("ship_donate", 0);
        var game = new StoreWorld(settings);
        Assert.Single(game.Ships);
        Assert.Equal(GiftShipModels.ShipStart.X, game.Ships[0].transform.position.X, 1);  // sailing again from its start
        Assert.Contains("touch", game.Sounds);
        Assert.Equal(3599, game.Stored("donate_ship"));
    }

    /// <summary>
    /// Neither number matches a ship, so the start-up must skip it without marking the delivery as
    /// active, which would block later ones.
    /// </summary>
    [Theory]
    [InlineData(7)]     // a type with no ship
    [InlineData(-5)]
    public void A_stored_ship_type_without_a_ship_delivers_nothing(int type)
    {
        var settings = new MemorySettings();
        settings.SetInt("ship_donate", type);
        var game = new StoreWorld(settings);
        Assert.Empty(game.Ships);
        Assert.False(game.Donate.isActive);
    }

    [Fact]
    public void The_ship_sails_turning_to_its_berth_and_stops_there()
    {
        var game = new StoreWorld();
        game.Donate.createShip(0);
        game.Frame();
        var ship = game.Ships[0];
        var turnBefore = ship.transform.rotation;
        game.Advance(1);
        Assert.True(ship.isMove);
        Assert.NotEqual(turnBefore, ship.transform.rotation);
        // 21 seconds in all is enough for the whole trip; the rotation is compared once more
        // afterwards to show that turning stops along with the movement.
        game.Advance(20);
        Assert.False(ship.isMove);
        Assert.True(Vector3.Distance(ship.transform.position, donate_ship.Berth) < 0.001f);
        var resting = ship.transform.rotation;
        game.Advance(1);
        Assert.Equal(resting, ship.transform.rotation);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]     // a tap while still sailing goes straight to the prize
    public void Pressing_the_ship_takes_it_away_and_pays_its_prize(bool whileSailing)
    {
        var game = new StoreWorld();
        game.Donate.createShip(0);
        game.Frame();
        game.Advance(whileSailing ? 1 : 20);
        var ship = game.Ships[0];
        Assert.Equal(whileSailing, ship.isMove);
        var hit = ship.GetComponent<BoxCollider>()!;
        // The collider's centre is in the ship's own space, so it is converted to world space to
        // hit the ship wherever it is at that moment.
        game.Town.Host.TapWorld(ship.transform.TransformPoint(hit.center));
        game.Frame();
        Assert.Empty(game.Ships);
        game.Advance(4);                                        // the prize window shows its entries one by one
        Assert.False(game.Donate.isActive);
        // The fallback is 5 so that -1 can only come from a value really written to storage.
        Assert.Equal(-1, game.Stored("ship_donate", 5));
        Assert.Equal(30L, game.Res[10]);
        Assert.Equal(1, game.Boosts.number_boosts.Sum());
        Assert.Contains(164, game.Town.Find<Inventory>().itemIndex);   // the "Case"
    }

    /// <summary>
    /// The ship outlives the first collect until the frame ends, so a second call can still reach
    /// it. A double payment would show as 60 diamonds; 8 seconds give a second prize time to
    /// arrive.
    /// </summary>
    [Fact]
    public void Two_presses_in_one_frame_pay_the_ship_once()
    {
        var game = new StoreWorld();
        game.Donate.createShip(0);
        game.Frame();
        var ship = game.Ships[0];
        ship.collect();
        ship.collect();
        game.Advance(8);
        Assert.Equal(30L, game.Res[10]);
    }

    /// <summary>
    /// Steps 14 and 15 are the two sides of the limit. Whether the heliport shows is settled at
    /// start-up, so later progress changes nothing until the next start.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(14, false)]
    [InlineData(15, true)]
    [InlineData(40, true)]
    public void The_heliport_lands_only_past_story_step_fourteen(int progress, bool shown)
    {
        // The game's own story: its start-up redraw of steps 14 and 15 keeps the step as stored.
        var settings = EconomyWorld.Town(progress == 0 ? 0 : 10);
        settings.SetInt("gameProgress", progress);
        var game = new StoreWorld(settings, realContent: true);
        // Confirms that start-up left the step alone; otherwise the check below would be testing a
        // different step.
        Assert.Equal(progress, game.Town.Scene.housesUI.gameProgress);
        Assert.Equal(shown, game.Heliport.gameObject.activeSelf);
        game.Town.Scene.housesUI.gameProgress = 20;            // the story moving on does not bring it back
        game.Advance(2);
        Assert.Equal(shown, game.Heliport.gameObject.activeSelf);
    }

    /// <summary>
    /// A drag across the heliport must not count as a tap on it, so click does nothing while the
    /// camera's Drag is set.
    /// </summary>
    [Fact]
    public void A_heliport_tap_opens_the_ships_tab_unless_the_camera_is_moving()
    {
        var game = new StoreWorld(EconomyWorld.Town(28));
        var camera = game.Town.Find<CameraMove>();
        camera.Drag = true;
        game.Heliport.click();
        Assert.False(game.Store.menu!.activeSelf);
        camera.Drag = false;
        game.Heliport.click();
        Assert.True(game.Store.menu.activeSelf);
        Assert.True(game.Store.menu_1!.activeSelf);
    }
}
