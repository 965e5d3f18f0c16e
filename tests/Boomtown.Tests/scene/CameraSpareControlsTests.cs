/*
 * Tests panning by movePosition and the size step of MoveZoom without loading the main scene.
 * BareCamera supplies a host with one camera in its home pose, and each test adds the control it
 * drives. The pan test moves scripted fingers and runs a frame after each change, so that the
 * control can read them.
 */
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Scene;

/// <summary>The two touch controls no scene of the game uses, in a bare scene of their own.</summary>
public class CameraSpareControlsTests
{
    private static (HeadlessHost host, Camera view) BareCamera()
    {
        var host = new HeadlessHost();
        var rig = host.World.CreateObject("camera");
        var view = rig.AddComponent<Camera>();
        move.ResetToHome(view);
        return (host, view);
    }

    [Fact]
    public void The_pan_only_control_pans_with_two_fingers_and_ignores_bounds_and_flags()
    {
        var (host, view) = BareCamera();
        view.transform.position = new Vector3(40f, 3f, 0f);      // far outside every bound
        var flags = view.gameObject.AddComponent<CameraMove>();
        // The ban is set to show that this control pans regardless of it.
        flags.isDragban = true;
        host.World.CreateObject("plane").AddComponent<movePosition>();

        var a = new Vector2(300f, 600f);
        var ray = view.ScreenPointToRay(a);
        WorldPlane.Ground.Raycast(ray, out var enter);
        // The ground point under finger 0 before the pan; once the finger has moved 120 pixels,
        // the ray through its new place must meet the same point.
        var grabbed = ray.GetPoint(enter);
        host.Pointer.Press(a, 0);
        host.Pointer.Press(new Vector2(500f, 600f), 1);
        host.Frame();
        host.Pointer.MoveTo(a + new Vector2(0f, 120f), 0);
        host.Frame();

        ray = view.ScreenPointToRay(a + new Vector2(0f, 120f));
        WorldPlane.Ground.Raycast(ray, out enter);
        Assert.True(Vector3.Distance(grabbed, ray.GetPoint(enter)) < 1e-3f);
        Assert.False(flags.Drag);
    }

    /// <summary>
    /// The increment is subtracted and the result clamped: 6.5 - 10 is -3.5, held at 0.1, and 6.5 +
    /// 5 is 11.5, held at 8.
    /// </summary>
    [Theory]
    [InlineData(6.5f, 1f, 5.5f)]
    [InlineData(6.5f, 10f, 0.1f)]
    [InlineData(6.5f, -5f, 8f)]
    public void The_zoom_step_keeps_the_size_between_its_limits(float size, float increment, float expected)
    {
        var (host, view) = BareCamera();
        var zoom = host.World.CreateObject("surface").AddComponent<MoveZoom>();
        host.Frame();
        view.orthographicSize = size;
        zoom.zoom(increment);
        Assert.Equal(expected, view.orthographicSize, 4);
    }
}
