namespace Boomtown.Platform;

/// <summary>What a routine step yields to say when it continues. Yielding null waits one frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds);
    public static readonly Wait EndOfFrame = new WaitEndOfFrame();
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);
}

public sealed class WaitSeconds(float seconds) : Wait
{
    public float seconds { get; } = seconds;
}

public sealed class WaitEndOfFrame : Wait;

public sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> condition { get; } = condition;
}
