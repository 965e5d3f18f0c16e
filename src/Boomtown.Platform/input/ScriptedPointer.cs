using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// A pointer source driven by a test: press, move, hold still and release fingers between frames.
/// A released finger is reported up once, in the next frame, then forgotten.
/// </summary>
public sealed class ScriptedPointer : IPointerSource
{
    private readonly List<(int id, Vector2 position, bool down)> _fingers = new();
    private readonly List<Contact> _sample = new();
    private float _wheel;

    public Vector2 HoverPosition { get; private set; }

    public float Wheel { get; private set; }

    public void Press(Vector2 position, int fingerId = 0)
    {
        Set(fingerId, position, true);
        if (fingerId == 0) HoverPosition = position;
    }

    public void MoveTo(Vector2 position, int fingerId = 0)
    {
        var index = _fingers.FindIndex(f => f.id == fingerId && f.down);
        if (index < 0) throw new InvalidOperationException($"Finger {fingerId} is not down");
        _fingers[index] = (fingerId, position, true);
        if (fingerId == 0) HoverPosition = position;
    }

    public void Release(int fingerId = 0)
    {
        var index = _fingers.FindIndex(f => f.id == fingerId && f.down);
        if (index < 0) throw new InvalidOperationException($"Finger {fingerId} is not down");
        _fingers[index] = _fingers[index] with { down = false };
    }

    /// <summary>Moves the cursor without pressing.</summary>
    public void Hover(Vector2 position) => HoverPosition = position;

    public void Scroll(float notches) => _wheel += notches;

    /// <summary>This frame's contacts, in a list of the pointer's own that the next sample refills.</summary>
    public IReadOnlyList<Contact> Sample()
    {
        var contacts = _sample;
        contacts.Clear();
        foreach (var f in _fingers) contacts.Add(new Contact(f.id, f.position, f.down));
        _fingers.RemoveAll(IsUp);
        Wheel = _wheel;
        _wheel = 0f;
        return contacts;
    }

    private static readonly Predicate<(int id, Vector2 position, bool down)> IsUp = f => !f.down;

    private void Set(int id, Vector2 position, bool down)
    {
        var index = _fingers.FindIndex(f => f.id == id);
        if (index >= 0 && _fingers[index].down) throw new InvalidOperationException($"Finger {id} is already down");
        if (index >= 0) _fingers.RemoveAt(index);
        _fingers.Add((id, position, down));
    }
}
