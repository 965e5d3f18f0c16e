using System.Collections;

namespace Boomtown.Platform;

/// <summary>A step-wise routine running on a component; yielding it from another routine waits for it.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = steps;
    }

    public Component Owner { get; }
    internal IEnumerator Steps { get; }
    public bool IsRunning { get; internal set; } = true;

    /// <summary>Game time the current seconds-wait ends at.</summary>
    internal double ResumeAt { get; set; }
    internal object? Waiting { get; set; }

    /// <summary>Frame of the last step, and whether it ran in the end-of-frame phase.</summary>
    internal long LastStepFrame { get; set; }
    internal bool LastStepAtEndOfFrame { get; set; }
}
