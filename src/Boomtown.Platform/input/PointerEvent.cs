using System.Numerics;

namespace Boomtown.Platform;

/// <summary>What a pointer handler is told: where the pointer is, where the press began and what it hit.</summary>
public sealed class PointerEvent
{
    /// <summary>Pointer position in screen pixels (origin bottom-left).</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Where the press began.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>Movement since the last frame, for drags.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>The widget or collider object the ray first met (the handler may sit on an ancestor).</summary>
    public GameObject? hitObject { get; internal set; }

    /// <summary>For presses on colliders: the world point hit; zero for widgets.</summary>
    public Vector3 worldPosition { get; internal set; }

    /// <summary>
    /// Game time at which the quick series this press belongs to began: the press itself, unless it
    /// follows the last press at that spot within <see cref="PointerRouter.DoubleClickSeconds"/> (a
    /// double click), then that press's series start.
    /// </summary>
    public double seriesStartTime { get; internal set; }

    /// <summary>Whether the press landed on a widget rather than a collider.</summary>
    public bool onWidget { get; internal set; }
}
