/*
 * Drives trains, planes, buses and rockets one at a time through their departures and arrivals in
 * a bare world with a fixed frame length. Parked sets up a station with one vehicle on it, a start
 * or finish call sets that vehicle moving, and the test then steps frames and records position,
 * speed or smoke after each. A departure ends with the object destroyed, while an arrival ends
 * with isMove false and the object still there. Expected times and frame counts follow from
 * distance, speed and frame length, so changing any of these in a vehicle means reworking the
 * numbers here.
 */
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Scene.Life;

public class VehicleRunTests
{
    /// <summary>A station with the three children every building has, the bus's waypoints as child 3, and a vehicle.</summary>
    private static (LifeWorld life, T vehicle) Parked<T>(string path, float frameSeconds = 0.1f) where T : StationVehicle
    {
        // The station stands away from the world's origin, so a vehicle that mixed up local and
        // world positions would miss the expected spots.
        var life = new LifeWorld(frameSeconds);
        var station = life.Object("station", at: new Vector3(7f, 0f, -6f));
        // Three fillers take indexes 0 to 2, so the waypoint folder created next becomes child 3.
        // The vehicle must be added after it, or that index would shift.
        for (var i = 0; i < 3; i++) life.Object("child " + i, station);
        MainSceneLife.BusWaypoints(life.World, station);
        var vehicle = life.World.Instantiate(path, station).GetComponent<T>()!;
        life.Frame();
        return (life, vehicle);
    }

    /// <summary>Runs frames until the vehicle is gone or stops; the local positions it stood at, frame by frame.</summary>
    private static List<Vector3> Run(LifeWorld life, StationVehicle v, int maxFrames = 5000)
    {
        // The vehicle must already be moving, or the track stays empty and a caller's track[^1]
        // throws. Reaching maxFrames ends the loop without failing, so callers assert the end
        // state themselves.
        var track = new List<Vector3>();
        for (var f = 0; f < maxFrames && v.isMove && !v.gameObject.IsDestroyed; f++)
        {
            life.Frame();
            // Read even after the frame that destroyed the vehicle, so the last entry is the place
            // where it vanished.
            track.Add(v.transform.localPosition);
        }
        return track;
    }

    /// <summary>
    /// Five levels of three vehicles plus the rocket give 16 cases. The spots are local to the
    /// station, and the arrival tests below expect the same end points.
    /// </summary>
    public static TheoryData<string, Vector3> ParkedSpots()
    {
        var rows = new TheoryData<string, Vector3>();
        for (var level = 1; level <= 5; level++)
        {
            rows.Add("3dObjects/transport/train" + level, new Vector3(1.4f, 0f, -1f));
            rows.Add("3dObjects/transport/bus" + level, new Vector3(0f, 0.055f, 1.2f));
            rows.Add("3dObjects/transport/air" + level, new Vector3(-1.3f, 0.065f, -0.8f));
        }
        rows.Add("3dObjects/transport/rocket", new Vector3(-0.65f, 1f, 0.87f));
        return rows;
    }

    [Theory]
    [MemberData(nameof(ParkedSpots))]
    public void A_new_vehicle_stands_still_where_its_arrival_would_end(string path, Vector3 spot)
    {
        var (life, v) = Parked<StationVehicle>(path);
        life.Frames(5);
        // Looked up by the base type, so a second vehicle component of another kind on the same
        // object would fail here too.
        Assert.Single(v.gameObject.GetComponents<StationVehicle>());
        Assert.False(v.isMove);
        Assert.Equal(spot, v.transform.localPosition);
        Assert.NotNull(v.GetComponent<MeshRenderer>()!.model);
    }

    [Fact]
    public void A_train_leaving_from_its_platform_takes_eighteen_seconds_and_is_gone_on_reaching_the_end()
    {
        var (life, t) = Parked<train>("3dObjects/transport/train3");
        var start = life.World.Clock.time;
        t.startTrain();
        var track = Run(life, t);

        Assert.True(t.gameObject.IsDestroyed);
        // Compared exactly: the last step must land on 17 rather than overshoot it. The line below
        // shows that no earlier frame got there, so the train goes in the very frame it arrives.
        Assert.Equal(17f, track[^1].Z);
        Assert.All(track.SkipLast(1), p => Assert.True(p.Z < 17f));
        // From z -1 to 17 is 18 units, so 18 seconds means 1 unit a second, a third of the arrival
        // speed.
        Assert.Equal(18.0, life.World.Clock.time - start, 1);
    }

    [Fact]
    public void An_arriving_train_comes_in_from_the_far_end_and_stops_exactly_at_the_platform()
    {
        var (life, t) = Parked<train>("3dObjects/transport/train1");
        t.finishTrain();
        Assert.Equal(new Vector3(1.4f, 0f, 17f), t.transform.localPosition);
        var track = Run(life, t);

        Assert.False(t.isMove);
        Assert.False(t.gameObject.IsDestroyed);
        Assert.Equal(new Vector3(1.4f, 0f, -1f), track[^1]);
        Assert.Equal(60, track.Count);   // 18 units at 3 a second, in tenths of a second
        // Ten more frames show that the train holds its place once stopped, instead of drifting on
        // or starting again.
        life.Frames(10);
        Assert.Equal(new Vector3(1.4f, 0f, -1f), t.transform.localPosition);
    }

    [Fact]
    public void A_departing_plane_taxis_slowly_then_climbs_away_fast_from_x_five_on()
    {
        var (life, a) = Parked<air>("3dObjects/transport/air2", frameSeconds: 0.05f);
        a.startAir();
        var legs = new List<(Vector3 at, float speed, int leg)>();
        // No frame limit here: the loop ends only when the plane is destroyed, so a plane that
        // never finishes would hang the test.
        while (!a.gameObject.IsDestroyed)
        {
            life.Frame();
            legs.Add((a.transform.localPosition, a.speed, a.position));
        }

        // Some frame must end almost on this taxi point. A frame at speed 1 covers 0.05 units, so
        // cutting the corner by a single step could already miss the 0.01 tolerance.
        Assert.Contains(legs, s => Vector3.Distance(s.at, new Vector3(2f, 0.1f, -0.8f)) < 0.01f);
        // Position and speed are both read after the frame, so the switch from 1 to 3 must take
        // effect in the same frame that brings x to 5.
        Assert.All(legs, s => Assert.Equal(s.at.X >= 5f ? 3f : 1f, s.speed));
        Assert.Equal(new Vector3(30f, 5f, -0.8f), legs[^1].at);
        Assert.Equal(2, legs[^1].leg);
    }

    [Fact]
    public void A_landing_plane_comes_to_rest_on_its_stand_and_stays()
    {
        var (life, a) = Parked<air>("3dObjects/transport/air5");
        a.finishAir();
        Assert.Equal(new Vector3(-20f, 5f, -0.8f), a.transform.localPosition);
        // 100 frames of a tenth make 10 seconds, enough to land and then stand; the exact
        // comparison rules out any remaining offset.
        life.Frames(100);
        Assert.Equal(new Vector3(-1.3f, 0.065f, -0.8f), a.transform.localPosition);
        Assert.False(a.gameObject.IsDestroyed);
    }

    [Fact]
    public void A_departing_bus_drives_straight_to_its_first_waypoint_then_steers_and_is_gone_at_the_fifth()
    {
        var (life, b) = Parked<bus>("3dObjects/transport/bus4", frameSeconds: 0.05f);
        var folder = b.gameObject.Parent!.GetChild(3);
        Assert.Same(folder, b.movePostitions);
        var parkedHeading = b.transform.rotation;

        b.startBus();
        // The run starts at folder child 1, not child 0, and ends at child 5.
        Assert.Same(folder.GetChild(1), b.target);
        var speeds = new Dictionary<int, HashSet<float>>();
        var firstLegTurned = false;
        var lastAt = Vector3.Zero;
        while (!b.gameObject.IsDestroyed)
        {
            var leg = b.position;
            life.Frame();
            // Counts a turn only if the bus was on leg 1 both before and after the frame, because
            // the frame that reaches the waypoint may already steer towards the next one.
            if (leg == 1 && b.position == 1 && Rotations.Angle(parkedHeading, b.transform.rotation) > 0.01f) firstLegTurned = true;
            // Collects the distinct speeds seen on each leg; a set with a single entry proves the
            // speed was constant there. Only legs 1 and 5 are checked below.
            speeds.TryAdd(b.position, []);
            speeds[b.position].Add(b.speed);
            lastAt = b.transform.localPosition;
        }

        Assert.False(firstLegTurned);
        Assert.Equal([0.5f], speeds[1]);
        Assert.Equal([1f], speeds[5]);
        // The two local positions are comparable only while the waypoint folder sits unshifted on
        // the station, since the bus is a child of the station and the waypoint a child of the
        // folder.
        Assert.True(Vector3.Distance(lastAt, folder.GetChild(5).transform.localPosition) < 0.01f);
    }

    [Fact]
    public void A_bus_steers_no_faster_than_half_a_radian_a_second()
    {
        // The directions are 90 degrees apart, about 1.571 radians. A limit of 0.5 cuts the turn
        // short, while a limit of 3 exceeds the angle and gives the target direction itself,
        // scaled from length 2 to 1.
        var turned = bus.TurnToward(Vector3.UnitZ, Vector3.UnitX, 0.5f);
        Assert.Equal(0.5f, MathF.Acos(Vector3.Dot(turned, Vector3.UnitZ)), 4);
        Assert.Equal(1f, turned.Length(), 4);
        Assert.Equal(Vector3.UnitX, bus.TurnToward(Vector3.UnitZ, 2f * Vector3.UnitX, 3f));
    }

    [Fact]
    public void An_arriving_bus_pulls_in_along_the_street_to_its_stop()
    {
        var (life, b) = Parked<bus>("3dObjects/transport/bus1");
        var heading = b.transform.rotation;
        b.finishBus();
        Assert.Equal(new Vector3(14f, 0.055f, 1.2f), b.transform.localPosition);
        // Runs until isMove drops. The heading check afterwards shows that an arrival slides
        // straight along x from 14 to 0 without the steering a departure uses.
        Run(life, b);
        Assert.False(b.isMove);
        Assert.True(Vector3.Distance(b.transform.localPosition, new Vector3(0f, 0.055f, 1.2f)) < 0.01f);
        Assert.Equal(heading, b.transform.rotation);
    }

    [Fact]
    public void A_landing_rocket_slows_near_the_pad_and_puts_out_its_smoke_on_touching_down()
    {
        var (life, r) = Parked<rocket>("3dObjects/transport/rocket", frameSeconds: 0.05f);
        Assert.False(r.particleSmoke!.activeSelf);
        r.finishRocket();
        Assert.True(r.particleSmoke.activeSelf);
        var steps = new List<(float y, float speed, bool smoke)>();
        while (r.isMove)
        {
            life.Frame();
            steps.Add((r.transform.localPosition.Y, r.speed, r.particleSmoke.activeSelf));
        }

        // Speed is judged by the height after the frame, so braking from 3 to 0.5 must apply in
        // the same frame that passes below 2.5.
        Assert.All(steps, s => Assert.Equal(s.y < 2.5f ? 0.5f : 3f, s.speed));
        // The last frame is left out because touching down puts the smoke out in that very frame.
        Assert.All(steps.SkipLast(1), s => Assert.True(s.smoke));
        Assert.Equal(1f, steps[^1].y, 2);
        Assert.False(steps[^1].smoke);
        Assert.False(r.gameObject.IsDestroyed);
    }

    [Fact]
    public void A_launching_rocket_lights_its_smoke_speeds_up_above_three_and_is_gone_at_the_top()
    {
        var (life, r) = Parked<rocket>("3dObjects/transport/rocket", frameSeconds: 0.05f);
        var start = life.World.Clock.time;
        r.startRocket();
        Assert.True(r.particleSmoke!.activeSelf);
        var speeds = new List<(float y, float speed)>();
        while (!r.gameObject.IsDestroyed)
        {
            life.Frame();
            speeds.Add((r.transform.localPosition.Y, r.speed));
        }

        Assert.All(speeds, s => Assert.Equal(s.y > 3f ? 3f : 1f, s.speed));
        Assert.Equal(10f, speeds[^1].y);
        // That makes 2 + 2.33 = 4.33 seconds. The range leaves room for rounding up to whole
        // frames of 0.05.
        Assert.InRange(life.World.Clock.time - start, 4.3, 4.45);   // 2 units at 1, then 7 at 3
    }
}
