using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The damped glide that brings a newly placed building to the middle of the screen. The camera only
/// translates, so keeping its start-up offset from the ground point under the view centre puts the
/// building's pivot there at the same height, angle and size.
/// </summary>
public sealed class cameraFocus : Component
{
    public const float SmoothTime = 0.5f;
    public const float EndDistance = 0.5f;

    public Vector3 groundCamOffset;
    public Vector3 camTarget;
    public Vector3 camSmoothDampV;
    public Camera? camera;
    public Vector2 coordinateObject;
    public bool isCameraMoveToHouse;
    public CameraMove? cameraMove;

    protected override void OnStarted()
    {
        camera ??= GetComponent<Camera>();
        if (camera is not null)
        {
            var ground = GetWorldPosAtViewportPoint(0.5f, 0.5f);
            groundCamOffset = camera.transform.position - ground;
            camTarget = camera.transform.position;
        }
        camera = GetComponent<Camera>();
        cameraMove = GetComponent<CameraMove>();
    }

    protected override void OnUpdate()
    {
        if (!isCameraMoveToHouse || camera is null) return;
        var cam = camera.transform;
        cam.position = Mathf.SmoothDamp(cam.position, camTarget, ref camSmoothDampV, SmoothTime, world.Clock.deltaTime);
        if (Vector3.Distance(cam.position, camTarget) > EndDistance) return;
        isCameraMoveToHouse = false;
        if (cameraMove is null) return;
        cameraMove.isDragban = false;
        cameraMove.Drag = false;
    }

    /// <summary>Starts the glide to building <paramref name="buildProgress"/> − 1, the one just placed.</summary>
    public void moveToHouse(int buildProgress)
    {
        var container = FindObjectOfType<houses>(true);
        // The camera is known only from the first frame on; a number with no building behind it has nothing to show.
        if (container is null || camera is null || buildProgress < 1 || buildProgress > container.gameObject.childCount) return;
        var building = container.gameObject.GetChild(buildProgress - 1);
        var screen = camera.WorldToScreenPoint(building.transform.position);
        coordinateObject = new Vector2(screen.X, screen.Y);
        var ground = GetWorldPosAtViewportPoint(coordinateObject.X / camera.pixelWidth, coordinateObject.Y / camera.pixelHeight);
        camTarget = ground + groundCamOffset;
        isCameraMoveToHouse = true;
        if (cameraMove is null) return;
        cameraMove.isDragban = true;
        cameraMove.Drag = true;
    }

    /// <summary>The ground point (y = 0) seen at a viewport point; the crossing distance is taken even when the ray misses.</summary>
    public Vector3 GetWorldPosAtViewportPoint(float vx, float vy)
    {
        if (camera is null) return Vector3.Zero;
        var ray = camera.ViewportPointToRay(new Vector2(vx, vy));
        WorldPlane.Ground.Raycast(ray, out var distance);
        return ray.GetPoint(distance);
    }
}
