namespace Boomtown.Platform;

/// <summary>Where a touch is in its life during the current frame.</summary>
public enum TouchPhase
{
    /// <summary>The finger went down this frame.</summary>
    Began,
    /// <summary>It moved since the last frame.</summary>
    Moved,
    /// <summary>Down, and still since the last frame.</summary>
    Stationary,
    /// <summary>Lifted this frame; still listed this frame, gone the next.</summary>
    Ended,
}
