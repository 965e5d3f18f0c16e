/*
 * Runs the air raid in a town started from prepared storage: a countdown sends an airplane across,
 * a loaded cannon fires a ball at it, and a hit drops a prize box and empties the cannon. RaidTown
 * writes the timer and cannon state before the town starts, then the tests step time forward and
 * check live objects, stored values and event cards against each other. They cover a hit, a cannon
 * still loading, a cannon not built and a target that disappears. The last test is separate and
 * checks the teleporter's lights on a bare host.
 */
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Bonuses;

public class AirRaidTests
{
    /// <summary>
    /// The storage keys in this class spell out 19.0 instead of using this constant, so a change of
    /// the house's number has to be made in both.
    /// </summary>
    private const int Cannon = BonusWorld.Cannon;

    /// <summary>Airport and Cannon placed at <paramref name="level"/>, the Cannon's load in <paramref name="cannonState"/>.</summary>
    private static BonusWorld RaidTown(int storedSeconds, int cannonState, int level = 3, int built = Cannon + 1, int cannonElapsed = 0)
    {
        // The values must be in the settings before the town is started from them. The number of
        // built houses is one past the last built index, so the default ends with the Cannon.
        var settings = BonusWorld.Town(built, level);
        settings.SetInt("flyTimer", storedSeconds);
        settings.SetInt("Event 19.0", cannonState);
        // Zero leaves the key unwritten instead of storing a zero.
        if (cannonElapsed != 0) settings.SetInt("EventTime 19.0", cannonElapsed);
        var town = BonusWorld.Started(settings);
        town.Host.FrameSeconds = 0.05f;
        return town;
    }

    /// <summary>
    /// Gives null while nothing flies and throws if two airplanes exist, so each use also checks
    /// that there is at most one.
    /// </summary>
    private static airplane? Plane(BonusWorld town) => town.All<airplane>().SingleOrDefault();

    [Fact]
    public void The_countdown_shows_the_time_left_at_once_and_the_airplane_takes_off_when_it_ends()
    {
        // 295 of the 300 seconds have passed, which leaves the five shown.
        var town = RaidTown(295, EventState.Unlocked);
        var raid = town.Find<flyTimer>();
        Assert.Equal(300, raid.time);
        Assert.True(raid.GetComponent<Image>()!.enabled);
        Assert.True(raid.gameObject.GetChild(1).activeSelf);
        Assert.Equal("00 : 05", raid.txt_timer!.text);

        // Stops half a second short of take-off; the next step of 0.6 brings the total to 5.1
        // seconds, just past the five that were left.
        town.Advance(4.5);
        Assert.Null(Plane(town));
        Assert.Equal("00 : 01", raid.txt_timer.text);
        town.Advance(0.6);
        Assert.NotNull(Plane(town));
        Assert.Equal("flight", raid.txt_timer.text);
        Assert.Equal(0, town.Stored("flyTimer"));
    }

    /// <summary>At 0.1 s a frame the airplane moves 0.4 a frame and is never within 0.1 of the firing point at a frame's end.</summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    public void A_hit_at_cannon_level_3_empties_the_cannon_offers_set_2_again_and_drops_a_box_of_airplane_prize_set_2(float frameSeconds)
    {
        // A leftover elapsed time in storage, so the hit's own reset of it shows.
        var town = RaidTown(299, EventState.Finished, cannonElapsed: 77);
        // Shows that the start kept the 77; otherwise the zero found after the hit would prove
        // nothing.
        Assert.Equal(77, town.Stored("EventTime 19.0"));
        town.Host.FrameSeconds = frameSeconds;
        // A finished load puts a ball in place at once, and no new load is offered while it is
        // there.
        var ball = Assert.Single(town.All<cannonball>());
        Assert.Null(town.EventCard(Cannon, 0));

        town.AdvanceUntil(() => town.All<airplaneBox>().Count > 0, 30);
        var box = Assert.Single(town.All<airplaneBox>());
        // Sets count from zero, so level 3 gives set 2, for the box and for the card alike.
        Assert.Equal(2, box.index);
        town.Frame();
        Assert.True(ball.isDestroyed);
        // The stored state, the house's live state and its card are checked together, since a
        // reset of only one would leave the town different after a restart.
        Assert.Equal((0, 0), (town.Stored("Event 19.0"), town.Stored("EventTime 19.0")));
        Assert.Equal(EventState.Locked, town.House(Cannon).progressEvents[0]);
        var card = town.EventCard(Cannon, 0);
        Assert.NotNull(card);
        Assert.Equal(2, card.indexUpgrade);
        Assert.True(town.House(Cannon).isAttention);
        // The airplane is not hurt: it flies on.
        Assert.NotNull(Plane(town));

        town.Advance(2);                      // the box lands
        Assert.DoesNotContain(box.gameObject.Children, c => !c.IsDestroyed);
        // The handler is called directly, so the test needs no camera aimed at the box.
        box.OnPointerDown(new PointerEvent());
        Assert.Contains("drop", town.Sounds);
        var prize = town.Find<prizeUI>();
        Assert.True(prize.window!.activeSelf);
        // Each set takes four entries, so set 2 begins at entry 8.
        Assert.Equal(town.Data.airplanePrize[4 * 2], prize.indexResource);
    }

    [Fact]
    public void A_flight_past_a_cannon_still_loading_fires_nothing_and_the_next_flight_can_fire()
    {
        var town = RaidTown(299, EventState.Running);
        var raid = town.Find<flyTimer>();
        town.AdvanceUntil(() => Plane(town) is not null, 3);
        var plane = Plane(town)!;
        // The airplane flies towards lower X; one unit beyond the firing point its chance to fire
        // has passed.
        town.AdvanceUntil(() => plane.transform.position.X < airplane.Fire.X - 1f, 20);
        Assert.False(plane.isFire);

        // Until the airplane reaches the end of its path the display says "flight" and nothing is counted.
        town.AdvanceUntil(() => Plane(town) is null, 30);
        // The reference is kept from before the airplane left, so its final position can still be
        // read.
        Assert.Equal(new Vector3(-25f, 3.5f, -9.75f), plane.transform.position);
        Assert.Equal("flight", raid.txt_timer!.text);
        Assert.Equal(0, town.Stored("flyTimer"));
        town.Advance(1);
        // One second after the flight ends, 299 of the full 300 seconds remain.
        Assert.Equal("04 : 59", raid.txt_timer.text);
        Assert.Empty(town.All<airplaneBox>());

        // The load completes meanwhile; the next flight shoots.
        town.Host.FrameSeconds = 0.25f;
        town.AdvanceUntil(() => town.All<cannonball>().Count > 0, 130);
        town.Host.FrameSeconds = 0.05f;
        // Jumps to two seconds before take-off instead of waiting out the countdown.
        raid.timeProgress = raid.time - 2;
        town.AdvanceUntil(() => town.All<airplaneBox>().Count > 0, 30);
        Assert.True(Plane(town)!.isFire);
    }

    [Fact]
    public void With_the_airport_built_and_the_cannon_not_yet_the_airplane_crosses_and_the_countdown_starts_over()
    {
        // The built houses end with the airport, so the Cannon's house stays inactive and there is
        // nothing to fire.
        var town = RaidTown(299, EventState.Locked, built: BonusWorld.Airport + 1);
        Assert.False(town.House(Cannon).gameObject.activeSelf);
        town.AdvanceUntil(() => Plane(town) is not null, 3);
        var plane = Plane(town)!;
        town.AdvanceUntil(() => Plane(town) is null, 30);
        Assert.False(plane.isFire);
        Assert.Empty(town.All<airplaneBox>());
        town.Advance(1);
        Assert.Equal("04 : 59", town.Find<flyTimer>().txt_timer!.text);
    }

    [Fact]
    public void A_ball_sent_after_an_airplane_that_is_gone_goes_back_and_the_cannon_stays_loaded()
    {
        var town = RaidTown(299, EventState.Finished);
        var ball = Assert.Single(town.All<cannonball>());
        // Kept to prove that the ball returns to exactly this place.
        var rest = ball.transform.localPosition;
        town.AdvanceUntil(() => ball.isMove, 30);
        town.Frames(2);
        Assert.NotEqual(rest, ball.transform.localPosition);   // the ball is on its way

        // The airplane vanishes while the ball chases it.
        town.World.Destroy(Plane(town)!.gameObject);
        town.Frames(3);

        Assert.False(ball.isMove);
        Assert.Equal(rest, ball.transform.localPosition);
        Assert.False(ball.isDestroyed);
        // The hit never happened, so the load must remain in storage and in the live house, with
        // no card offering a new one.
        Assert.Equal(EventState.Finished, town.Stored("Event 19.0"));
        Assert.Equal(EventState.Finished, town.House(Cannon).progressEvents[0]);
        Assert.Null(town.EventCard(Cannon, 0));
        Assert.Empty(town.All<airplaneBox>());

        // The next airplane still gets shot down.
        town.Find<flyTimer>().timeProgress = town.Find<flyTimer>().time - 2;
        // This airplane was removed before the end of its path, so the test starts the count again
        // itself after moving it to two seconds before the end.
        town.Find<flyTimer>().startProgress();
        town.AdvanceUntil(() => town.All<airplaneBox>().Count > 0, 30);
    }

    [Theory]
    [InlineData(0.25, 0)]
    [InlineData(0.5, 1)]
    [InlineData(3.0, 6)]
    [InlineData(3.5, 0)]
    [InlineData(4.0, 1)]
    public void The_teleporter_lights_step_on_every_half_second(double seconds, int lit)
    {
        var host = new HeadlessHost();
        var teleporter = host.World.CreateObject("teleporter");
        var lights = TeleporterLights.AddTo(host.World, teleporter);
        host.Frame();                    // the lights start with the next frame
        host.Advance(seconds);
        // Child i is light i. The step is the number of half seconds passed, wrapped at seven: 3.0
        // s gives 6, 3.5 s gives 7 and so 0, and 4.0 s gives 1. Collecting all lit children also
        // proves that just one is on.
        var shown = Enumerable.Range(0, teleport.Lights).Where(i => lights.gameObject.GetChild(i).activeSelf).ToList();
        Assert.Equal([lit], shown);
        Assert.Equal(lit, lights.number);
    }
}
