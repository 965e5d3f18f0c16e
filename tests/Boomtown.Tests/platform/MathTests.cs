/*
 * Checks the math helpers against results worked out by hand: stepping and damping toward a
 * target, vector equality, rotations in degrees and plane raycasts. Each test calls the static
 * helpers directly, with no world or host, and no state passes from one test to another. Where a
 * helper carries state between calls, as SmoothDamp does through its ref velocity, the test owns
 * that variable and feeds it back frame by frame. Float results are mostly compared within a
 * tolerance, through Near for vectors.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class MathTests
{
    /// <summary>
    /// Compares by the length of the difference, so the tolerance is an absolute distance and not a
    /// limit per component.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// With a gap of 10, a step of 30 must land on 10 and not on 30. From 5 toward -5 a step of 2
    /// goes down to 3, so the sign of the gap is covered too.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 10f, 30f, 10f)]
    [InlineData(5f, -5f, 2f, 3f)]
    [InlineData(1f, 1f, 2f, 1f)]
    public void MoveTowards_steps_by_at_most_the_limit_and_never_past(float from, float to, float step, float expected) =>
        Assert.Equal(expected, Mathf.MoveTowards(from, to, step), 5);

    [Fact]
    public void MoveTowards_in_space_goes_in_a_straight_line_and_stops_on_the_target()
    {
        var from = new Vector3(14.5f, 3f, 0f);
        var to = new Vector3(-1.9f, 3f, -7.8f);
        // The target is about 18.2 units away, so a step of 1 stops well short and its direction
        // can be compared with that of the whole way.
        var step = Mathf.MoveTowards(from, to, 1f);
        Assert.Equal(1f, Vector3.Distance(from, step), 4);
        Near(Vector3.Normalize(to - from), Vector3.Normalize(step - from));
        // Compared without tolerance: a step longer than the gap must return the target itself,
        // not a point close to it.
        Assert.Equal(to, Mathf.MoveTowards(from, to, 100f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void SmoothDamp_converges_on_the_target_without_overshoot(float startSpeed)
    {
        // The target is 5 units from the start. The dot product tested below therefore begins at
        // 25, reaches 0 on the target and turns negative past it.
        var target = new Vector3(4f, 0f, -3f);
        var position = Vector3.Zero;
        var velocity = Vector3.Normalize(target) * startSpeed;
        // Starts at the largest float so that the first frame's comparison passes.
        var lastDistance = float.MaxValue;
        for (var frame = 0; frame < 240; frame++)
        {
            // The velocity is read and rewritten by each call, so the same variable has to go back
            // in on the next frame.
            position = Mathf.SmoothDamp(position, target, ref velocity, 0.5f, 1f / 60f);
            var distance = Vector3.Distance(position, target);
            Assert.True(distance <= lastDistance + 1e-5f, $"moved away at frame {frame}");
            // Never beyond the target along the way it came from.
            Assert.True(Vector3.Dot(position - target, -target) >= -1e-4f, $"overshot at frame {frame}");
            lastDistance = distance;
        }
        Assert.True(lastDistance < 0.01f, $"still {lastDistance} away after four seconds");
        // Critically damped with a 0.5 s smoothing time: most of the way in about a second.
        position = Vector3.Zero;
        // Cleared along with the position; speed left over from the first run would otherwise
        // change the second one.
        velocity = Vector3.Zero;
        for (var frame = 0; frame < 60; frame++) position = Mathf.SmoothDamp(position, target, ref velocity, 0.5f, 1f / 60f);
        // Of the 5 units, 2 to 20 percent must be left. The lower bound catches damping that is
        // too quick, the upper one damping that is too slow.
        Assert.InRange(Vector3.Distance(position, target), 0.1f, 1.0f);
    }

    [Fact]
    public void SmoothDamp_respects_its_speed_limit()
    {
        var position = Vector3.Zero;
        var velocity = Vector3.Zero;
        var target = new Vector3(100f, 0f, 0f);
        for (var i = 0; i < 30; i++)
        {
            // A cap of 2 units per second over 0.1 s allows 0.2 units a step. Thirty steps cover
            // about 6 of the 100 units at most, so the target stays far off throughout.
            var next = Mathf.SmoothDamp(position, target, ref velocity, 0.5f, 0.1f, maxSpeed: 2f);
            Assert.True(Vector3.Distance(position, next) <= 2f * 0.1f + 1e-4f);
            position = next;
        }
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(5e-6f, true)]     // squared 2.5e-11
    [InlineData(9.9e-6f, true)]
    [InlineData(1.1e-5f, false)]  // squared 1.21e-10
    [InlineData(1e-3f, false)]
    public void Vectors_are_equal_when_the_squared_difference_is_below_1e_10(float dx, bool equal) =>
        Assert.Equal(equal, Mathf.Approximately(Vector3.Zero, new Vector3(dx, 0f, 0f)));

    /// <summary>
    /// The last two cases pin down the order. With yaw applied before pitch, up would end at +z
    /// instead of +x; with yaw before roll, +x would end at -z instead of +y.
    /// </summary>
    [Theory]
    // Euler (x, y, z) degrees, a direction, where it ends up.
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]     // yaw right turns forward to +x
    [InlineData(90f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]    // positive pitch looks down
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]     // roll turns +x up
    [InlineData(90f, 90f, 0f, 0f, 1f, 0f, 1f, 0f, 0f)]    // x first, then y: up -> +z -> +x
    [InlineData(0f, 90f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]    // z first, then y: +x -> +y stays up
    public void Euler_rotations_apply_z_then_x_then_y(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez) =>
        Near(new Vector3(ex, ey, ez), Vector3.Transform(new Vector3(vx, vy, vz), Rotations.Euler(x, y, z)));

    [Theory]
    [InlineData(27f, 339.5f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(300f, 45f, 200f)]
    [InlineData(0f, 180f, 180f)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z)
    {
        var back = Rotations.ToEuler(Rotations.Euler(x, y, z));
        // Compares the rotations and not the three numbers, because different angle triples can
        // describe the same turn: (0, 180, 180) equals (180, 0, 0).
        Assert.True(Rotations.Angle(Rotations.Euler(x, y, z), Rotations.Euler(back)) < 0.01f, back.ToString());
        foreach (var v in new[] { back.X, back.Y, back.Z }) Assert.InRange(v, 0f, 359.9999f);
    }

    [Fact]
    public void Negative_angles_read_back_in_0_to_360()
    {
        // -20.5 has to come back as 360 - 20.5 = 339.5.
        var back = Rotations.ToEuler(Rotations.Euler(27f, -20.5f, 0f));
        Assert.Equal(27f, back.X, 3);
        Assert.Equal(339.5f, back.Y, 3);
        Assert.Equal(0f, back.Z, 3);
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(1f, -1f, 2f)]
    [InlineData(0f, 1f, 0f)]
    public void LookRotation_points_forward_along_the_direction_and_keeps_up_upward(float x, float y, float z)
    {
        var dir = Vector3.Normalize(new Vector3(x, y, z));
        var q = Rotations.LookRotation(dir);
        Near(dir, Vector3.Transform(Vector3.UnitZ, q));
        // Looking straight up leaves the object's own up axis horizontal, so its Y is about 0 and
        // the checks for upright and roll cannot apply.
        if (MathF.Abs(dir.Y) < 0.99f)
        {
            Assert.True(Vector3.Transform(Vector3.UnitY, q).Y > 0f);
            Assert.Equal(0f, Vector3.Transform(Vector3.UnitX, q).Y, 4); // no roll
        }
    }

    [Fact]
    public void RotateTowards_turns_by_at_most_the_limit_and_Slerp_blends()
    {
        var from = Quaternion.Identity;
        var to = Rotations.Euler(0, 90, 0);
        Assert.Equal(30f, Rotations.Angle(from, Rotations.RotateTowards(from, to, 30f)), 2);
        // The turn is only 90 degrees, so a limit of 120 ends on the target. In the same way the
        // blend factor 7 below must act like 1.
        Assert.Equal(0f, Rotations.Angle(to, Rotations.RotateTowards(from, to, 120f)), 2);
        Assert.Equal(45f, Rotations.Angle(from, Rotations.Slerp(from, to, 0.5f)), 2);
        Assert.Equal(0f, Rotations.Angle(to, Rotations.Slerp(from, to, 7f)), 2);
    }

    [Fact]
    public void A_plane_raycast_gives_the_distance_and_reports_misses()
    {
        var ground = WorldPlane.Ground;
        Assert.True(ground.Raycast(new Ray(new Vector3(1, 5, 2), -Vector3.UnitY), out var d));
        Assert.Equal(5f, d, 5);
        // Behind the origin: no hit, but the distance is still told (negative).
        Assert.False(ground.Raycast(new Ray(new Vector3(0, 5, 0), Vector3.UnitY), out d));
        Assert.Equal(-5f, d, 5);
        // A ray parallel to the plane has no crossing point; the distance is then exactly 0, and
        // only the return value tells this from a real hit.
        Assert.False(ground.Raycast(new Ray(new Vector3(0, 5, 0), Vector3.UnitX), out d));
        Assert.Equal(0f, d);

        var tilted = new WorldPlane(new Vector3(0, 1, 1), new Vector3(0, 2, 0));
        var ray = new Ray(new Vector3(0, 10, 0), -Vector3.UnitY);
        Assert.True(tilted.Raycast(ray, out d));
        // Puts the distance back into the ray: the resulting point must lie on the plane, whatever
        // its slope.
        Assert.Equal(0f, tilted.GetDistanceToPoint(ray.GetPoint(d)), 4);
    }
}
