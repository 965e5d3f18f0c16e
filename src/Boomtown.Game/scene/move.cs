using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The touch control of the scene camera: one finger pans with the ground point under it held fixed,
/// two fingers pinch the orthographic size, a camera that wanders past the town's edges is pulled back
/// and one that has flown far out is put back on its home pose. It sits on a child of the camera
/// whose up direction and position define the plane the pan follows.
/// </summary>
public sealed class move : Component
{
    public static readonly Vector3 HomePosition = new(-1.9f, 3f, -7.8f);
    public static readonly Vector3 HomeAngles = new(27f, -20.5f, 0f);
    public const float HomeFarClip = 50f;
    public const float HomeSize = 6.5f;
    public const float PullBackSpeed = 20f;
    public const float MinSize = 2f;
    public const float MaxSize = 10f;

    public Camera? Camera;
    public WorldPlane Plane;
    public CameraMove? cameraMove;
    public Vector3 startPosition;

    protected override void OnCreated()
    {
        Camera ??= gameObject.Parent?.GetComponent<Camera>();
        cameraMove = FindObjectOfType<CameraMove>();
        startPosition = HomePosition;
    }

    protected override void OnUpdate()
    {
        if (Camera is null || cameraMove is null || cameraMove.isDragban) return;
        var input = world.Input;
        var cam = Camera.transform;

        var p = cam.position;
        if (p.X > 30f || p.X < -30f || p.Z > 30f || p.Z < -30f || p.Y > 7f || p.Y < 0f) ResetToHome(Camera);

        if (input.touchCount >= 1) Plane = new WorldPlane(transform.up, transform.position);
        else cameraMove.Drag = false;

        p = cam.position;
        if (p.X > 14f || p.X < -13f || p.Z > 13f || p.Z < -13f)
            cam.position = Mathf.MoveTowards(p, startPosition, PullBackSpeed * world.Clock.deltaTime);

        if (input.touchCount == 1)
        {
            var touch = input.GetTouch(0);
            var delta = PlanePositionDelta(touch);
            if (!Mathf.Approximately(delta, Vector3.Zero)) cameraMove.Drag = true;
            if (touch.phase == TouchPhase.Moved) cam.Translate(delta);
        }
        else if (input.touchCount >= 2)
        {
            cameraMove.Drag = true;
            Pinch(input.GetTouch(0), input.GetTouch(1));
        }
    }

    /// <summary>The home pose: where the town is seen from when the game starts.</summary>
    public static void ResetToHome(Camera camera)
    {
        camera.transform.localPosition = HomePosition;
        camera.transform.localRotation = Rotations.Euler(HomeAngles);
        camera.farClipPlane = HomeFarClip;
        camera.orthographicSize = HomeSize;
    }

    /// <summary>The pan step of one touch: the plane point under its last position minus the one under its current position.</summary>
    public Vector3 PlanePositionDelta(Touch touch)
    {
        if (touch.phase != TouchPhase.Moved || Camera is null) return Vector3.Zero;
        var before = Camera.ScreenPointToRay(touch.position - touch.deltaPosition);
        var now = Camera.ScreenPointToRay(touch.position);
        if (Plane.Raycast(before, out var enterBefore) && Plane.Raycast(now, out var enterNow))
            return before.GetPoint(enterBefore) - now.GetPoint(enterNow);
        return Vector3.Zero;
    }

    /// <summary>The drag-plane point under a screen point; zero when the ray misses the plane.</summary>
    public Vector3 PlanePosition(Vector2 screenPos)
    {
        if (Camera is null) return Vector3.Zero;
        var ray = Camera.ScreenPointToRay(screenPos);
        return Plane.Raycast(ray, out var enter) ? ray.GetPoint(enter) : Vector3.Zero;
    }

    private void Pinch(Touch a, Touch b)
    {
        var now = Vector3.Distance(PlanePosition(a.position), PlanePosition(b.position));
        var before = Vector3.Distance(PlanePosition(a.position - a.deltaPosition), PlanePosition(b.position - b.deltaPosition));
        if (before == 0f) return;
        var ratio = now / before;
        if (ratio == 0f || ratio > 10f) return;
        Camera!.orthographicSize = Mathf.Clamp(Camera.orthographicSize + (1f - ratio) * 5f, MinSize, MaxSize);
    }
}
