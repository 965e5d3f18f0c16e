using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// Delivers the primary pointer's presses, releases, clicks and drags. A press goes to what lies under
/// the pointer front to back: the topmost widget that catches the pointer (screen canvases over world
/// canvases, then by sorting and tree order), otherwise the nearest collider on the main camera's ray.
/// The handler is the first object, from the one hit up through its parents, with an enabled
/// component that takes that kind of event. The release goes to the pressed handler wherever the
/// pointer is; a click follows when the release lands on the same handler and no drag took the press.
/// Presses that follow each other quickly at one spot are one series (a double click); each press
/// says when its series began, so a control that came up there after that can tell the rest of a
/// double click meant for what it replaced from a press meant for itself.
/// </summary>
public sealed class PointerRouter
{
    /// <summary>Pixels the pointer must travel before a press becomes a drag.</summary>
    public const float DragThreshold = 12f;

    /// <summary>Seconds from one press to the next within which both are one quick series.</summary>
    public const float DoubleClickSeconds = 0.5f;

    private readonly World _world;
    private readonly PointerEvent _event = new();
    private GameObject? _pressed;
    private GameObject? _dragTarget;
    private bool _dragging;
    private Vector2 _lastPosition;
    private List<Component>? _sendSnapshot = new();
    private double _lastPressTime = double.NegativeInfinity;
    private Vector2 _lastPressPosition;

    internal PointerRouter(World world) => _world = world;

    /// <summary>The object holding the current press, if any.</summary>
    public GameObject? pressedObject => _pressed;

    public bool isDragging => _dragging;

    /// <summary>What lies under a screen point: the topmost catching widget, else the nearest collider.</summary>
    public (GameObject? target, bool onWidget, Vector3 worldPoint) HitTest(Vector2 screenPoint)
    {
        if (UiScene.Raycast(_world, screenPoint) is { } graphic) return (graphic.gameObject, true, Vector3.Zero);
        if (_world.mainCamera is { } cam)
        {
            var ray = cam.ScreenPointToRay(screenPoint);
            // The ray starts on the near plane, so the view's depth is the span between the two planes
            // (the near plane may lie behind the camera).
            if (_world.Physics.Raycast(ray, out var hit, cam.farClipPlane - cam.nearClipPlane)) return (hit.gameObject, false, hit.point);
        }
        return (null, false, Vector3.Zero);
    }

    internal void Route()
    {
        var input = _world.Input;
        var position = input.pointerPosition;
        _event.position = position;
        _event.delta = position - _lastPosition;

        if (input.pointerDown) Press(position);
        else if (input.pointerHeld && (_pressed is not null || _dragTarget is not null)) Hold(position);

        if (input.pointerUp) Release(position);
        _lastPosition = position;
    }

    private void Press(Vector2 position)
    {
        var (hit, onWidget, worldPoint) = HitTest(position);
        _event.pressPosition = position;
        _event.hitObject = hit;
        _event.onWidget = onWidget;
        _event.worldPosition = worldPoint;
        _event.delta = Vector2.Zero;
        _dragging = false;
        _dragTarget = hit is null ? null : HandlerOf<IDragHandler>(hit);
        _pressed = null;
        var now = _world.Clock.time;
        if (now - _lastPressTime > DoubleClickSeconds || Vector2.Distance(position, _lastPressPosition) >= DragThreshold)
            _event.seriesStartTime = now;
        _lastPressTime = now;
        _lastPressPosition = position;
        if (hit is null) return;
        var downHandler = HandlerOf<IPointerDownHandler>(hit);
        if (downHandler is not null) Send<IPointerDownHandler>(downHandler, static (h, e) => h.OnPointerDown(e));
        // Something that only takes releases or clicks still holds the press.
        _pressed = downHandler ?? HandlerOf<IPointerUpHandler>(hit) ?? HandlerOf<IPointerClickHandler>(hit);
    }

    private void Hold(Vector2 position)
    {
        if (_dragTarget is null) return;
        if (!_dragging)
        {
            if (Vector2.Distance(position, _event.pressPosition) < DragThreshold) return;
            _dragging = true;
            _lastPressTime = double.NegativeInfinity; // a drag is no click: what follows starts afresh
            if (_pressed is not null && _pressed != _dragTarget)
            {
                // The drag takes the press over: the pressed widget lets go, without a click.
                Send<IPointerUpHandler>(_pressed, static (h, e) => h.OnPointerUp(e));
                _pressed = null;
            }
            Send<IDragHandler>(_dragTarget, static (h, e) => h.OnBeginDrag(e));
        }
        if (_event.delta != Vector2.Zero) Send<IDragHandler>(_dragTarget, static (h, e) => h.OnDrag(e));
    }

    private void Release(Vector2 position)
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed is not null)
        {
            Send<IPointerUpHandler>(pressed, static (h, e) => h.OnPointerUp(e));
            var (hit, _, _) = HitTest(position);
            if (!_dragging && hit is not null && HandlerOf<IPointerClickHandler>(hit) == pressed)
                Send<IPointerClickHandler>(pressed, static (h, e) => h.OnPointerClick(e));
        }
        if (_dragging && _dragTarget is not null) Send<IDragHandler>(_dragTarget, static (h, e) => h.OnEndDrag(e));
        _dragging = false;
        _dragTarget = null;
    }

    /// <summary>The hit object or its nearest ancestor with an enabled component taking T.</summary>
    private static GameObject? HandlerOf<T>(GameObject hit) where T : class
    {
        for (var node = hit; node is not null; node = node.Parent)
            foreach (var c in node.ComponentList)
                if (c is T && c.isActiveAndEnabled) return node;
        return null;
    }

    /// <summary>Hands the event to every enabled component of the target that takes it (a handler may add or remove components meanwhile).</summary>
    private void Send<T>(GameObject target, Action<T, PointerEvent> deliver) where T : class
    {
        if (target.IsDestroyed) return;
        // A drag sends every frame, so the copy of the component list is kept; a handler that sends again gets its own.
        var snapshot = _sendSnapshot ?? new List<Component>();
        _sendSnapshot = null;
        snapshot.AddRange(target.ComponentList);
        try
        {
            foreach (var c in snapshot)
                if (c is T handler && c.isActiveAndEnabled) deliver(handler, _event);
        }
        finally
        {
            snapshot.Clear();
            _sendSnapshot = snapshot;
        }
    }
}
