/*
 * Drives the main scene's camera with scripted fingers and checks taps, drags, pinches and the
 * return from out of bounds. Each test builds its own CameraWorld, places fingers or camera, runs
 * frames and then reads the pose and two flags. Drag tells whether the touch counts as camera
 * movement, and isDragban suspends the touch control. Since input takes effect through frames, the
 * order of presses, moves and frames matters.
 */
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Scene;

public class CameraTouchTests
{
    private const int Mine = TestContent.Mine;

    /// <summary>
    /// Compares by distance, because positions computed through rays and projections carry float
    /// rounding.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void The_camera_starts_on_its_home_pose()
    {
        var cam = new CameraWorld();
        AssertNear(new Vector3(-1.9f, 3f, -7.8f), cam.Position);
        Assert.True(Rotations.Angle(Rotations.Euler(27f, -20.5f, 0f), cam.View.transform.rotation) < 0.01f);
        Assert.Equal(6.5f, cam.View.orthographicSize);
        Assert.Equal(50f, cam.View.farClipPlane);
        Assert.False(cam.Flags.Drag);
        Assert.False(cam.Flags.isDragban);
    }

    [Fact]
    public void A_still_tap_on_a_building_opens_it_and_never_counts_as_a_drag()
    {
        var cam = new CameraWorld();
        // Aims 1.5 units above the pivot, so that the tap lands on the building's body and not at
        // its foot.
        var at = cam.ScreenOf(cam.Town.House(Mine).transform.position + new Vector3(0f, 1.5f, 0f));
        var before = cam.Position;
        cam.Host.Press(at);
        cam.Host.Frame();
        Assert.False(cam.Flags.Drag);
        cam.Host.Release();
        Assert.True(cam.Town.Panel(Mine).isShow);
        AssertNear(before, cam.Position);
    }

    [Fact]
    public void A_one_finger_drag_keeps_the_ground_under_the_finger_and_opens_nothing_where_it_ends()
    {
        var cam = new CameraWorld();
        var start = cam.ScreenOf(cam.Town.House(Mine).transform.position + new Vector3(0f, 1.5f, 0f));
        var heightBefore = cam.Position.Y;
        // The ground point under the finger at the press; after the drag the same point must lie
        // under the finger's new place.
        var grabbed = cam.GroundAt(start);
        cam.Host.Press(start);
        Assert.False(cam.Flags.Drag);

        var end = start + new Vector2(100f, 0f);
        cam.Host.Drag(end);
        AssertNear(grabbed, cam.GroundAt(end));
        Assert.Equal(heightBefore, cam.Position.Y, 3);
        Assert.True(cam.Flags.Drag);

        // The release still sees Drag set, and no panel opens although the press began on a
        // building. The flag falls one frame later, when no touch is left.
        cam.Host.Release();
        Assert.True(cam.Flags.Drag, "the release frame still counts the touch");
        Assert.False(cam.Town.Panel(Mine).isShow);
        cam.Host.Frame();
        Assert.False(cam.Flags.Drag);
    }

    // Finger spans in pixels before and after one frame, the size before, and the size after.
    [Theory]
    [InlineData(100f, 200f, 6.5f, 2f)]    // spread to twice the span: −5, held at the floor of 2
    [InlineData(100f, 200f, 8f, 3f)]
    [InlineData(200f, 100f, 6.5f, 9f)]    // closed to half: +2.5
    [InlineData(200f, 100f, 9f, 10f)]     // held at the ceiling of 10
    [InlineData(100f, 100f, 6.5f, 6.5f)]  // resting fingers: ratio 1, no change
    [InlineData(0f, 0f, 6.5f, 6.5f)]      // both fingers on one point: no span, no change
    [InlineData(10f, 150f, 6.5f, 6.5f)]   // a ratio above 10 is taken for a glitch
    public void A_pinch_changes_only_the_size_within_its_limits(float spanBefore, float spanAfter, float sizeBefore, float sizeAfter)
    {
        var cam = new CameraWorld();
        cam.View.orthographicSize = sizeBefore;
        var pose = (cam.Position, cam.View.transform.rotation);
        var mid = CameraWorld.Middle;
        // The fingers sit evenly on both sides of the middle, so their midpoint stays put and only
        // the span changes. The first frame records the starting span, which is why the size must
        // not change yet.
        cam.Fingers.Press(mid - new Vector2(spanBefore / 2f, 0f), 0);
        cam.Fingers.Press(mid + new Vector2(spanBefore / 2f, 0f), 1);
        cam.Host.Frame();
        Assert.True(cam.Flags.Drag, "two fingers down is a drag even at rest");
        Assert.Equal(sizeBefore, cam.View.orthographicSize);

        // The expected change is 5 × (1 - spanAfter / spanBefore). From 100 to 200 the ratio is 2
        // and the change -5, taking 8 to 3; from 200 to 100 it is 0.5 and +2.5, taking 6.5 to 9.
        cam.Fingers.MoveTo(mid - new Vector2(spanAfter / 2f, 0f), 0);
        cam.Fingers.MoveTo(mid + new Vector2(spanAfter / 2f, 0f), 1);
        cam.Host.Frame();
        Assert.Equal(sizeAfter, cam.View.orthographicSize, 3);
        Assert.True(cam.Flags.Drag);
        AssertNear(pose.Position, cam.Position);
        Assert.Equal(pose.rotation, cam.View.transform.rotation);
    }

    [Fact]
    public void A_camera_past_the_soft_edge_is_pulled_home_at_20_units_a_second_until_it_is_back_inside()
    {
        var cam = new CameraWorld();
        // Half a unit past the soft edge at X = 14, yet near enough to be pulled back gradually
        // instead of jumping home.
        cam.View.transform.position = new Vector3(14.5f, 3f, -7.8f);
        cam.Host.Frame();
        Assert.Equal(14.5f - 20f * cam.Host.FrameSeconds, cam.Position.X, 3);
        cam.Host.Advance(1);
        // The pull stops in the first frame that finds the camera inside, so it can pass the edge
        // by one step at most. With frames of 1/60 second a step is about 0.33, and 14.5 goes to
        // 14.17 and then 13.83.
        Assert.InRange(cam.Position.X, 14f - 20f * cam.Host.FrameSeconds, 14f);
        Assert.Equal(-7.8f, cam.Position.Z, 3);
        Assert.Equal(3f, cam.Position.Y, 3);
    }

    /// <summary>
    /// Each row puts one coordinate out of bounds. Height has much narrower limits than X and Z:
    /// 7.5 is already too high, while an X of 14.5 is only pulled back.
    /// </summary>
    [Theory]
    [InlineData(31f, 3f, -7.8f)]
    [InlineData(-30.5f, 3f, 0f)]
    [InlineData(0f, 7.5f, 0f)]
    [InlineData(0f, -0.5f, 0f)]
    [InlineData(0f, 3f, 30.5f)]
    public void A_camera_flown_far_out_jumps_back_to_the_home_pose_in_one_frame(float x, float y, float z)
    {
        var cam = new CameraWorld();
        cam.View.transform.position = new Vector3(x, y, z);
        // Rotation, size and far plane are disturbed too, to show that the jump restores the whole
        // pose and not just the position.
        cam.View.transform.rotation = Rotations.Euler(60f, 10f, 0f);
        cam.View.orthographicSize = 9f;
        cam.View.farClipPlane = 80f;
        cam.Host.Frame();
        AssertNear(new Vector3(-1.9f, 3f, -7.8f), cam.Position);
        Assert.True(Rotations.Angle(Rotations.Euler(27f, -20.5f, 0f), cam.View.transform.rotation) < 0.01f);
        Assert.Equal(6.5f, cam.View.orthographicSize);
        Assert.Equal(50f, cam.View.farClipPlane);
        Assert.False(cam.Flags.Drag);
    }

    [Fact]
    public void While_a_window_holds_the_camera_nothing_moves_it_and_the_drag_flag_keeps_its_value()
    {
        var cam = new CameraWorld();
        cam.Flags.isDragban = true;
        // With no finger down the touch control would normally clear this flag, so its survival
        // shows that the control is suspended.
        cam.Flags.Drag = true;
        var outside = new Vector3(31f, 3f, -7.8f);
        cam.View.transform.position = outside;
        cam.Host.Frames(3);
        AssertNear(outside, cam.Position);
        Assert.True(cam.Flags.Drag);

        // Now the opposite case: a real drag must neither raise the flag nor move the camera.
        cam.Flags.Drag = false;
        cam.Host.Press(CameraWorld.Middle);
        cam.Host.Drag(CameraWorld.Middle + new Vector2(0f, 150f));
        cam.Host.Release();
        AssertNear(outside, cam.Position);
        Assert.False(cam.Flags.Drag);

        // Once the ban is lifted the bounds check runs again, and the first frame sends the camera
        // home.
        cam.Flags.isDragban = false;
        cam.Host.Frame();
        AssertNear(new Vector3(-1.9f, 3f, -7.8f), cam.Position);
    }
}
