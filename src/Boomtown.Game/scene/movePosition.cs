using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// A pan-only touch control for scenes that want no zoom, bounds or flags: touch 0 drags the camera
/// across the plane of this object, with any number of fingers down.
/// </summary>
public sealed class movePosition : Component
{
    public Camera? Camera;
    public WorldPlane Plane;

    protected override void OnCreated() => Camera ??= world.mainCamera;

    protected override void OnUpdate()
    {
        var input = world.Input;
        if (Camera is null || input.touchCount < 1) return;
        Plane = new WorldPlane(transform.up, transform.position);
        var touch = input.GetTouch(0);
        if (touch.phase != TouchPhase.Moved) return;
        var before = Camera.ScreenPointToRay(touch.position - touch.deltaPosition);
        var now = Camera.ScreenPointToRay(touch.position);
        if (Plane.Raycast(before, out var a) && Plane.Raycast(now, out var b))
            Camera.transform.Translate(before.GetPoint(a) - now.GetPoint(b));
    }
}
