using System.Numerics;

namespace Boomtown.Platform;

/// <summary>Feeds the input service once per frame: the desktop's mouse translator, or a test script.</summary>
public interface IPointerSource
{
    /// <summary>This frame's contacts. Called once per frame, at the very start.</summary>
    IReadOnlyList<Contact> Sample();

    /// <summary>Where the pointer is, down or not (the mouse cursor on the desktop).</summary>
    Vector2 HoverPosition { get; }

    /// <summary>Scroll-wheel notches since the last sample (positive: away from the player).</summary>
    float Wheel { get; }
}
