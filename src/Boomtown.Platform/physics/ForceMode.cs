namespace Boomtown.Platform;

public enum ForceMode
{
    /// <summary>A push over the physics step, divided by mass.</summary>
    Force,
    /// <summary>A push over the step, ignoring mass.</summary>
    Acceleration,
    /// <summary>An instant kick, divided by mass.</summary>
    Impulse,
    /// <summary>An instant change of velocity, ignoring mass.</summary>
    VelocityChange,
}
