using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// Turns the desktop mouse into touches so the touch code serves both. The left button is finger 0:
/// press = began, drag = moved, held still = stationary, release = ended. Each wheel notch becomes a
/// short synthetic two-finger pinch (fingers 1 and 2) centred on the cursor: the fingers go down
/// <see cref="PinchSpan"/> pixels apart, spread (wheel up, zoom in) or close (wheel down) by
/// <see cref="SpanStepPerNotch"/> of their span for each notch, one notch per frame, then lift.
/// The backend reports the button's changes as the window reports them (or polls the button once per
/// frame) and feeds the cursor once per frame, positions already in screen pixels with y up.
/// </summary>
public sealed class MouseTouchTranslator : IPointerSource
{
    public const float PinchSpan = 200f;
    public const float SpanStepPerNotch = 0.1f;
    private const float MaxPendingNotches = 6f;

    /// <summary>Button changes kept for later frames; past this many the oldest press and release go.</summary>
    private const int MaxQueuedChanges = 16;

    private readonly List<Contact> _contacts = new();
    private readonly List<Contact> _sample = new();
    private readonly List<(bool down, Vector2 position)> _changes = new(MaxQueuedChanges);
    private bool _buttonWasDown;
    private bool _polledDown;
    private float _pendingNotches;
    private PinchState _pinch = PinchState.Idle;
    private Vector2 _pinchCentre;
    private float _pinchSpan;

    private enum PinchState { Idle, Down }

    public Vector2 HoverPosition { get; private set; }

    public float Wheel { get; private set; }

    /// <summary>
    /// The left button went down (or up) at a point, as the window reported it. Several changes may
    /// come between two feeds: each feed plays the oldest one, so every press and every release gets
    /// a frame of its own, in order, and a click shorter than a frame still gives one frame down.
    /// </summary>
    public void ButtonChanged(bool down, Vector2 position)
    {
        var last = _changes.Count > 0 ? _changes[^1].down : _buttonWasDown;
        if (down == last) return;
        if (_changes.Count == MaxQueuedChanges) _changes.RemoveRange(0, 2); // a press and its release: the state after stays the same
        _changes.Add((down, position));
    }

    /// <summary>
    /// The mouse as polled once a frame. <paramref name="pressedSinceLastFeed"/> says the button went
    /// down at some point since the last feed, so a click shorter than a frame still gives one frame down.
    /// </summary>
    public void Feed(Vector2 position, bool buttonDown, float wheelNotches, bool pressedSinceLastFeed = false)
    {
        if (pressedSinceLastFeed && !_polledDown && !buttonDown) ButtonChanged(true, position);
        ButtonChanged(buttonDown, position);
        _polledDown = buttonDown;
        Feed(position, wheelNotches);
    }

    /// <summary>The cursor and wheel for this frame; the button plays its next reported change, if any.</summary>
    public void Feed(Vector2 position, float wheelNotches)
    {
        HoverPosition = position;
        _contacts.Clear();
        Wheel = wheelNotches;

        var down = _buttonWasDown;
        var at = position;
        if (_changes.Count > 0)
        {
            (down, at) = _changes[0];
            _changes.RemoveAt(0);
        }
        if (down || _buttonWasDown) _contacts.Add(new Contact(0, at, down));
        _buttonWasDown = down;

        FeedPinch(position, wheelNotches, blocked: down);
    }

    private void FeedPinch(Vector2 cursor, float wheelNotches, bool blocked)
    {
        if (blocked)
        {
            _pendingNotches = 0f;
            if (_pinch == PinchState.Down) LiftPinch();
            return;
        }
        _pendingNotches = Mathf.Clamp(_pendingNotches + wheelNotches, -MaxPendingNotches, MaxPendingNotches);
        if (_pinch == PinchState.Idle)
        {
            if (_pendingNotches == 0f) return;
            _pinch = PinchState.Down;
            _pinchCentre = cursor;
            _pinchSpan = PinchSpan;
            AddPinchFingers(down: true);
            return;
        }
        if (_pendingNotches != 0f)
        {
            var step = Mathf.Clamp(_pendingNotches, -1f, 1f);
            _pendingNotches -= step;
            _pinchSpan *= 1f + SpanStepPerNotch * step;
            AddPinchFingers(down: true);
            return;
        }
        LiftPinch();
    }

    private void LiftPinch()
    {
        AddPinchFingers(down: false);
        _pinch = PinchState.Idle;
    }

    private void AddPinchFingers(bool down)
    {
        var half = new Vector2(_pinchSpan / 2f, 0f);
        _contacts.Add(new Contact(1, _pinchCentre - half, down));
        _contacts.Add(new Contact(2, _pinchCentre + half, down));
    }

    /// <summary>A copy of the last feed's contacts (the next feed may come before they are read), refilled by the next sample.</summary>
    public IReadOnlyList<Contact> Sample()
    {
        _sample.Clear();
        _sample.AddRange(_contacts);
        return _sample;
    }
}
