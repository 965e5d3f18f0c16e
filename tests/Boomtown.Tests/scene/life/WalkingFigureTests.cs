/*
 * Follows the figure that walks from house to house along a table of waypoint routes, and checks
 * the table itself. Most tests place it at the start of a chosen route in the main scene and step
 * frames, watching houseStart for the route and int_direction for the way it is heading. WalkUntil
 * records each change of that pair, so a whole walk can be compared as a short list. The rocking
 * test uses a bare world with finer frames, and the last test needs no world at all.
 */
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Scene.Life;

public class WalkingFigureTests
{
    private static readonly int[][] Routes = WalkRoutes.Table();

    /// <summary>The main scene with <paramref name="built"/> buildings; the figure may be set up before its first frame.</summary>
    private static (EconomyWorld town, lightMove figure) Town(int built, int firstRoute = 0)
    {
        // The figure is prepared before any frame runs, so the scene's first frame already finds
        // it on the chosen route. firstRoute must name a route with at least one point, because
        // its first waypoint is the starting position.
        var town = new EconomyWorld(EconomyWorld.Town(built));
        town.Host.FrameSeconds = 0.1f;
        var figure = town.World.FindObjectOfType<lightMove>()!;
        figure.houseStart = firstRoute;
        figure.transform.position = Waypoint(town, Routes[firstRoute][0]);
        return (town, figure);
    }

    /// <summary>
    /// The waypoint folder is the first child of the figure's own parent. World positions are
    /// returned, to match the transform.position they are compared with.
    /// </summary>
    private static Vector3 Waypoint(EconomyWorld town, int i) =>
        town.World.FindObjectOfType<lightMove>()!.gameObject.Parent!.GetChild(0).GetChild(i).transform.position;

    /// <summary>
    /// Hiding is done through the renderer, so the figure's object can stay active and notice when
    /// a second building stands.
    /// </summary>
    private static bool Shown(lightMove f) => f.GetComponent<MeshRenderer>()!.enabled;

    /// <summary>Frames until <paramref name="done"/>, noting each route change as (route, direction).</summary>
    private static List<(int route, int direction)> WalkUntil(EconomyWorld town, lightMove f, Func<bool> done, int maxFrames = 3000)
    {
        // The starting pair is the first entry, and later ones are added only when route or
        // direction differs from the last. Running out of frames fails the assertion at the end
        // instead of returning a partial walk.
        var seen = new List<(int, int)> { (f.houseStart, f.int_direction) };
        for (var i = 0; i < maxFrames && !done(); i++)
        {
            town.Frame();
            if (seen[^1] != (f.houseStart, f.int_direction)) seen.Add((f.houseStart, f.int_direction));
        }
        Assert.True(done());
        return seen;
    }

    [Fact]
    public void With_one_building_the_figure_hides_then_walks_to_the_second_house_and_back_once_it_stands()
    {
        var (town, f) = Town(1);
        var start = f.transform.position;
        town.Advance(5);
        Assert.False(Shown(f));
        Assert.Equal(start, f.transform.position);

        town.Scene.housesUI.buildProgress = 2;
        town.Frame();
        Assert.True(Shown(f));
        WalkUntil(town, f, () => !f.isMove);
        // The direction has already flipped when the figure stops, so the pause is spent with the
        // return walk set up on the same route.
        Assert.Equal((0, -1), (f.houseStart, f.int_direction));
        Assert.True(Vector3.Distance(f.transform.position, Waypoint(town, 7)) < 0.1f);   // house 1's stop

        var pausedAt = f.transform.position;
        // Still standing after 2.8 seconds here, and walking again within 3.2 seconds at the other
        // end: together these bracket a pause of about 3 seconds.
        town.Advance(2.8);
        Assert.Equal(pausedAt, f.transform.position);
        WalkUntil(town, f, () => f.isMove);

        WalkUntil(town, f, () => !f.isMove);
        Assert.Equal((0, 1), (f.houseStart, f.int_direction));
        Assert.True(Vector3.Distance(f.transform.position, Waypoint(town, 0)) < 0.1f);   // back at house 0
        town.Advance(3.2);
        Assert.True(f.isMove);
        Assert.Equal(0, f.houseStart);
    }

    [Fact]
    public void In_a_full_town_the_walk_turns_back_at_the_last_house_and_never_loads_the_empty_slot()
    {
        var (town, f) = Town(28, firstRoute: 25);
        // Starts on route 25 heading up. Route 26 is the last with points and route 27 is empty,
        // so the figure must reverse on 26 and come back to 25.
        var changes = WalkUntil(town, f, () => f.int_direction == -1 && f.houseStart == 25, maxFrames: 6000);

        Assert.Equal([(25, 1), (26, 1), (26, -1), (25, -1)], changes);
        Assert.DoesNotContain(changes, c => c.route > 26);
    }

    [Fact]
    public void On_the_two_point_route_the_figure_turns_to_the_far_point_at_once()
    {
        var (town, f) = Town(20, firstRoute: 18);
        town.Frames(2);
        Assert.Equal(1, f.movePosition);
        var toward = Vector3.Normalize(Waypoint(town, 59) - f.transform.position);
        // The forward vector is flattened to the ground first, so any tilt of the figure does not
        // count. A dot product above 0.95 allows about 18 degrees of error.
        Assert.True(Vector3.Dot(Vector3.Normalize(new Vector3(f.transform.forward.X, 0f, f.transform.forward.Z)), toward) > 0.95f);
    }

    [Fact]
    public void The_figure_rocks_from_side_to_side_every_three_tenths_of_a_second()
    {
        var life = new LifeWorld(frameSeconds: 0.01f);
        var f = MainSceneLife.Walker(life.World);
        f.rotate_z = 5;
        f.rotate_y = 8;
        var roll = new List<(double at, int value)>();
        var yaw = new List<int>();
        // 160 frames of 0.01 give 1.6 seconds, enough for the five values that flips every 0.3
        // seconds produce in 1.2.
        for (var i = 0; i < 160; i++)
        {
            life.Frame();
            if (roll.Count == 0 || roll[^1].value != f.int_rotate_z)
            {
                roll.Add((life.World.Clock.time, f.int_rotate_z));
                // Yaw is sampled only when the roll changes, so its matching pattern shows that
                // both swing over together.
                yaw.Add(f.int_rotate_y);
            }
        }

        Assert.Equal([5, -5, 5, -5, 5], roll.Select(r => r.value).Take(5));
        Assert.Equal([8, -8, 8, -8, 8], yaw.Take(5));
        Assert.All(roll.Zip(roll.Skip(1)), pair => Assert.InRange(pair.Second.at - pair.First.at, 0.29, 0.32));
        // Angles above 180 are brought back to negative ones before comparing: 355 becomes -5.
        var sway = Rotations.ToEuler(f.transform.rotation).Z;
        Assert.Equal(f.int_rotate_z, sway > 180f ? sway - 360f : sway, 2);   // the roll is what the figure shows
    }

    [Fact]
    public void Every_waypoint_lies_on_a_road_and_no_route_steps_onto_the_point_it_stands_on()
    {
        var points = WalkWaypoints.Points();
        // Roads running along x are given by their z, and those running along z by their x. A
        // point passes if it is within 0.65 of any one of them.
        float[] alongX = [-8.5f, -3.5f, 1.5f, 6.5f, 11.5f, 16.5f];
        float[] alongZ = [-15.5f, -10.5f, -5.5f, -0.5f, 4.5f, 9.5f, 14f];
        Assert.Equal(WalkRoutes.WaypointCount, points.Length);
        Assert.All(points, p => Assert.True(alongX.Any(z => MathF.Abs(p.Z - z) < 0.65f) || alongZ.Any(x => MathF.Abs(p.X - x) < 0.65f), p.ToString()));

        for (var r = 0; r < 27; r++)
        {
            // Each route must end where the next begins, so moving on causes no jump. For route 26
            // the next one is empty, and the fallback compares its last point with itself.
            Assert.Equal(Routes[r][^1], Routes[r + 1].FirstOrDefault(Routes[r][^1]));
            // Neighbouring points must be more than 0.1 apart, or a leg would have no usable
            // direction to walk in.
            Assert.All(Routes[r].Zip(Routes[r].Skip(1)), leg => Assert.True(Vector3.Distance(points[leg.First], points[leg.Second]) > 0.1f));
        }
        Assert.Empty(Routes[27]);
    }
}
