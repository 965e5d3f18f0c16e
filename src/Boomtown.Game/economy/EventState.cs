namespace Boomtown.Game;

/// <summary>State of one production event, as kept in a building's event array and its stored key.</summary>
public static class EventState
{
    /// <summary>Not offered yet or used up (events that unlock one by one); idle, never run (other buildings).</summary>
    public const int Locked = 0;
    public const int Unlocked = 1;
    public const int Running = 2;
    /// <summary>Result waiting: prize not collected, crop grown, cannon loaded.</summary>
    public const int Finished = 3;

    public static bool IsValid(int value) => value is >= Locked and <= Finished;
}
