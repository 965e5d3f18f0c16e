/*
 * Checks how cameraFocus carries the camera to a building: moveToHouse begins the glide and raises
 * the camera flags, and the host's frames then move the camera until it arrives and the flags
 * fall. Each test builds its own CameraWorld with six buildings placed, which makes 1 to 6 the
 * usable building numbers.
 */
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Scene;

public class CameraGlideTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void The_glide_brings_the_building_to_the_screen_centre_without_turning_or_zooming(int buildProgress)
    {
        var cam = new CameraWorld();
        var focus = cam.View.GetComponent<cameraFocus>()!;
        var pose = (cam.Position.Y, cam.View.transform.rotation, cam.View.orthographicSize);
        // moveToHouse counts from 1 and House from 0, so a buildProgress of 4 glides to House(3).
        var pivot = cam.Town.House(buildProgress - 1).transform.position;

        focus.moveToHouse(buildProgress);
        Assert.True(focus.isCameraMoveToHouse);
        Assert.True(cam.Flags.isDragban);
        Assert.True(cam.Flags.Drag);

        cam.Host.Advance(4);
        Assert.False(focus.isCameraMoveToHouse);
        Assert.False(cam.Flags.isDragban);
        Assert.False(cam.Flags.Drag);
        Assert.True(Vector3.Distance(focus.camTarget, cam.Position) <= 0.5f);
        var centre = cam.GroundAt(CameraWorld.Middle);
        // Only X and Z are compared, because the centre point lies at height 0 and the building's
        // pivot need not.
        Assert.True(Vector2.Distance(new Vector2(pivot.X, pivot.Z), new Vector2(centre.X, centre.Z)) <= 0.5f,
            $"centre {centre} is far from building {pivot}");
        Assert.Equal(pose.Y, cam.Position.Y, 3);
        Assert.Equal(pose.rotation, cam.View.transform.rotation);
        Assert.Equal(pose.orthographicSize, cam.View.orthographicSize);
    }

    [Fact]
    public void A_glide_to_the_building_already_in_the_centre_ends_in_its_first_frame()
    {
        var cam = new CameraWorld();
        var focus = cam.View.GetComponent<cameraFocus>()!;
        focus.moveToHouse(2);
        cam.Host.Advance(4);

        // The camera is already in place, so a single frame must both end the glide and release
        // the flags.
        focus.moveToHouse(2);
        cam.Host.Frame();
        Assert.False(focus.isCameraMoveToHouse);
        Assert.False(cam.Flags.isDragban);
        Assert.False(cam.Flags.Drag);
    }

    [Fact]
    public void A_window_closing_during_the_glide_lets_the_fingers_act_while_the_glide_goes_on()
    {
        var cam = new CameraWorld();
        var focus = cam.View.GetComponent<cameraFocus>()!;
        focus.moveToHouse(1);
        cam.Host.Frame();
        // Clearing the ban by hand plays the part of the closing window.
        cam.Flags.isDragban = false;
        cam.Host.Frame();
        Assert.False(cam.Flags.Drag, "no finger down: the touch control clears the flag");
        Assert.True(focus.isCameraMoveToHouse);
        cam.Host.Advance(4);
        Assert.False(focus.isCameraMoveToHouse);
    }

    [Fact]
    public void The_ground_point_at_the_view_centre_lies_on_the_ground_in_front_of_the_camera()
    {
        var cam = new CameraWorld();
        var focus = cam.View.GetComponent<cameraFocus>()!;
        var centre = focus.GetWorldPosAtViewportPoint(0.5f, 0.5f);
        Assert.Equal(0f, centre.Y, 4);
        Assert.True(Vector3.Dot(centre - cam.Position, cam.View.transform.forward) > 0f);
        // The offset leads from the ground centre to the camera, so adding it to a ground point
        // gives the camera position that centres that point.
        Assert.Equal(cam.Position - centre, focus.groundCamOffset);
    }
}
