using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// A pointer pan with a zoom step, for scenes that drive the camera from a pressable surface: while a
/// press that began on this object is held, the camera eases toward keeping the pressed world point
/// under the pointer at up to <see cref="speed"/> units per second.
/// </summary>
public sealed class MoveZoom : Component, IPointerDownHandler, IPointerUpHandler
{
    public Camera? cam;
    public Vector3 touchStart;
    public bool isMove;
    public float zoomMax = 8f;
    public float zoomMin = 0.1f;
    public float speed;

    protected override void OnStarted() => cam = FindObjectOfType<Camera>();

    public void OnPointerDown(PointerEvent e) => isMove = true;

    public void OnPointerUp(PointerEvent e) => isMove = false;

    protected override void OnUpdate()
    {
        if (!isMove || cam is null) return;
        var input = world.Input;
        if (input.pointerDown) touchStart = PointerWorld(input.pointerPosition);
        if (input.touchCount == 2) return;
        if (!input.pointerHeld) return;
        var position = cam.transform.position;
        var goal = position + touchStart - PointerWorld(input.pointerPosition);
        cam.transform.position = Mathf.MoveTowards(position, goal, speed * world.Clock.deltaTime);
    }

    public void zoom(float increment)
    {
        if (cam is not null) cam.orthographicSize = Mathf.Clamp(cam.orthographicSize - increment, zoomMin, zoomMax);
    }

    private Vector3 PointerWorld(Vector2 screen) => cam!.ScreenToWorldPoint(new Vector3(screen, 0f));
}
