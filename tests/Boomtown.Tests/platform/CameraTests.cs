/*
 * Checks that the orthographic camera's mappings between world, viewport, screen and ray agree
 * with each other. Each test builds its own world. HomeCamera supplies a tilted and turned camera,
 * so mistakes in rotation show, while the screen-origin test uses an unrotated one whose pixels
 * can be worked out by hand. The main-camera test instead checks which of several cameras the
 * world picks.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class CameraTests
{
    private static Camera HomeCamera(World world)
    {
        var cam = world.CreateObject("Main Camera").AddComponent<Camera>();
        cam.transform.localPosition = new Vector3(-1.9f, 3f, -7.8f);
        cam.transform.localEulerAngles = new Vector3(27f, -20.5f, 0f);
        cam.orthographicSize = 6.5f;
        cam.farClipPlane = 50f;
        return cam;
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(3f, 0f, 4f)]
    [InlineData(-5f, 1.5f, 2f)]
    public void World_to_screen_to_ray_comes_back_through_the_same_point(float x, float y, float z)
    {
        var world = new World(new WorldServices { Screen = new Screen(720, 1280) });
        var cam = HomeCamera(world);
        var point = new Vector3(x, y, z);
        var screen = cam.WorldToScreenPoint(point);
        // Only the pixel goes in, without the depth, so the ray must pass through the point but
        // cannot tell how far along it lies.
        var ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // The point lies on the ray, in front of the camera.
        var along = Vector3.Dot(point - ray.origin, ray.direction);
        Assert.True(along > 0f);
        Assert.True(Vector3.Distance(ray.GetPoint(along), point) < 1e-3f);
        // And back through the depth.
        Assert.True(Vector3.Distance(cam.ScreenToWorldPoint(screen), point) < 1e-3f);
    }

    [Fact]
    public void Screen_origin_is_bottom_left_with_y_up_and_the_view_centre_in_the_middle()
    {
        var world = new World(new WorldServices { Screen = new Screen(800, 600) });
        var cam = world.CreateObject("cam").AddComponent<Camera>();
        cam.orthographicSize = 5f;
        Assert.Equal(800, cam.pixelWidth);
        Assert.Equal(600, cam.pixelHeight);
        Assert.Equal(800f / 600f, cam.aspect, 5);
        // Half the view height is 5 units over 300 pixels, so one unit is 60 pixels. A point on
        // the view axis lands at (400, 300), and Z carries its distance in front, 10.
        var centre = cam.WorldToScreenPoint(new Vector3(0, 0, 10));
        Assert.Equal(new Vector3(400, 300, 10), centre);
        // Top edge is orthographicSize up; right edge is size * aspect to the right.
        Assert.Equal(600f, cam.WorldToScreenPoint(new Vector3(0, 5, 1)).Y, 3);
        Assert.Equal(800f, cam.WorldToScreenPoint(new Vector3(5f * 800f / 600f, 0, 1)).X, 3);
        Assert.Equal(0f, cam.WorldToViewportPoint(new Vector3(0, -5, 1)).Y, 4);
    }

    [Fact]
    public void The_viewport_centre_ray_meets_the_ground_in_front_of_the_camera()
    {
        var world = new World(new WorldServices());
        var cam = HomeCamera(world);
        var ray = cam.ViewportPointToRay(new Vector3(0.5f, 0.5f, 0f));
        // The camera stands 3 units up, pitched 27 degrees down, so its axis drops about 0.45 per
        // unit and meets the ground some 6.6 units away.
        Assert.True(WorldPlane.Ground.Raycast(ray, out var d));
        var ground = ray.GetPoint(d);
        Assert.Equal(0f, ground.Y, 4);
        var v = cam.WorldToViewportPoint(ground);
        Assert.Equal(0.5f, v.X, 3);
        Assert.Equal(0.5f, v.Y, 3);
    }

    [Fact]
    public void The_main_camera_is_the_first_active_one_marked_main()
    {
        var world = new World(new WorldServices());
        Assert.Null(world.mainCamera);
        var off = world.CreateObject("off");
        off.AddComponent<Camera>();
        off.SetActive(false);
        var other = world.CreateObject("ui").AddComponent<Camera>();
        // A new camera counts as main unless told otherwise: the last one is picked without
        // setting the flag.
        other.isMainCamera = false;
        var main = world.CreateObject("main").AddComponent<Camera>();
        Assert.Same(main, world.mainCamera);
    }

    [Fact]
    public void The_view_projection_matrix_agrees_with_the_viewport_mapping()
    {
        var world = new World(new WorldServices());
        var cam = HomeCamera(world);
        var p = new Vector3(2f, 0f, 1f);
        var clip = Vector4.Transform(new Vector4(p, 1f), cam.viewProjectionMatrix);
        var v = cam.WorldToViewportPoint(p);
        // Clip X and Y run from -1 to 1 where the viewport runs from 0 to 1, and depth runs from 0
        // at the near plane to 1 at the far one. No division by W is needed, as an orthographic
        // projection leaves it at 1.
        Assert.Equal(v.X * 2f - 1f, clip.X, 3);
        Assert.Equal(v.Y * 2f - 1f, clip.Y, 3);
        Assert.Equal((v.Z - cam.nearClipPlane) / (cam.farClipPlane - cam.nearClipPlane), clip.Z, 3);
    }
}
