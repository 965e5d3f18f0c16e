using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// This frame's touches and the primary pointer. The host samples a pointer source once per frame;
/// touches keep their ids across frames, get their movement since the last frame and their phase. A
/// lifted touch is listed once more, in its Ended phase, and is gone the frame after. Finger 0 is the
/// primary pointer (the mouse on the desktop, the first finger on a touch screen).
/// </summary>
public sealed class Input
{
    private readonly List<Touch> _touches = new();
    private readonly Dictionary<int, Vector2> _downLastFrame = new();
    private readonly Dictionary<int, Vector2> _downNow = new();

    public IReadOnlyList<Touch> touches => _touches;
    public int touchCount => _touches.Count;

    public Touch GetTouch(int index)
    {
        if (index < 0 || index >= _touches.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"{_touches.Count} touches this frame, asked for touch {index}");
        return _touches[index];
    }

    /// <summary>Primary pointer position in screen pixels (follows the cursor even when not pressed).</summary>
    public Vector2 pointerPosition { get; private set; }

    /// <summary>The primary pointer went down this frame.</summary>
    public bool pointerDown { get; private set; }

    /// <summary>The primary pointer is down (including the frame it went down, not the frame it came up).</summary>
    public bool pointerHeld { get; private set; }

    /// <summary>The primary pointer came up this frame.</summary>
    public bool pointerUp { get; private set; }

    private int _blockers;

    /// <summary>
    /// While something holds the screen outside the game (a full-screen advert), the game sees no
    /// touches at all: fingers down when it begins end at once, new ones are ignored.
    /// </summary>
    public bool touchesBlocked => _blockers > 0;

    public void BlockTouches() => _blockers++;

    public void UnblockTouches() => _blockers = Math.Max(0, _blockers - 1);

    /// <summary>Wheel notches this frame; scrolling lists read it.</summary>
    public float wheel { get; private set; }

    /// <summary>Builds this frame's touches from the source's contacts.</summary>
    public void Sample(IPointerSource source) => Sample(source.Sample(), source.HoverPosition, source.Wheel);

    public void Sample(IReadOnlyList<Contact> contacts, Vector2 hoverPosition, float wheelNotches = 0f)
    {
        _touches.Clear();
        _downNow.Clear();
        wheel = touchesBlocked ? 0f : wheelNotches;
        if (touchesBlocked) contacts = Array.Empty<Contact>();

        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            _downLastFrame.TryGetValue(contact.fingerId, out var previous);
            var wasDown = _downLastFrame.ContainsKey(contact.fingerId);
            if (contact.down)
            {
                if (!_downNow.TryAdd(contact.fingerId, contact.position)) continue; // a finger reported twice
                var delta = wasDown ? contact.position - previous : Vector2.Zero;
                var phase = !wasDown ? TouchPhase.Began : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
                _touches.Add(new Touch(contact.fingerId, contact.position, delta, phase));
            }
            else if (wasDown && !_downNow.ContainsKey(contact.fingerId))
            {
                _touches.Add(new Touch(contact.fingerId, contact.position, contact.position - previous, TouchPhase.Ended));
                _downLastFrame.Remove(contact.fingerId);
            }
        }
        // A finger no longer reported at all ends where it was last seen.
        foreach (var (id, last) in _downLastFrame)
            if (!_downNow.ContainsKey(id) && !Lists(contacts, id))
                _touches.Add(new Touch(id, last, Vector2.Zero, TouchPhase.Ended));

        _downLastFrame.Clear();
        foreach (var (id, position) in _downNow) _downLastFrame[id] = position;

        var primary = _touches.FindIndex(t => t.fingerId == 0);
        pointerDown = primary >= 0 && _touches[primary].phase == TouchPhase.Began;
        pointerUp = primary >= 0 && _touches[primary].phase == TouchPhase.Ended;
        pointerHeld = primary >= 0 && !pointerUp;
        pointerPosition = primary >= 0 ? _touches[primary].position : hoverPosition;
    }

    private static bool Lists(IReadOnlyList<Contact> contacts, int fingerId)
    {
        for (var i = 0; i < contacts.Count; i++)
            if (contacts[i].fingerId == fingerId) return true;
        return false;
    }

    /// <summary>The primary touch this frame, if finger 0 is listed.</summary>
    public Touch? PrimaryTouch
    {
        get
        {
            foreach (var t in _touches)
                if (t.fingerId == 0) return t;
            return null;
        }
    }
}
