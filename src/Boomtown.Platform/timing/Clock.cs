namespace Boomtown.Platform;

/// <summary>Game time. Advanced by the host once per frame; tests drive it by hand.</summary>
public sealed class Clock
{
    /// <summary>Seconds of game time since the world started.</summary>
    public double time { get; private set; }

    /// <summary>Length of the current frame in seconds.</summary>
    public float deltaTime { get; private set; }

    /// <summary>Length of one physics step in seconds.</summary>
    public float fixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Most physics steps run in one frame, so a long hitch cannot snowball.</summary>
    public int maxFixedStepsPerFrame { get; set; } = 8;

    internal double FixedAccumulator { get; set; }

    internal void Advance(float seconds)
    {
        deltaTime = Math.Max(0f, seconds);
        time += deltaTime;
    }
}
