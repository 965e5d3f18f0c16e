namespace Boomtown.Game;

/// <summary>Where an achievement stands; stored as "Achivment" + index.</summary>
public static class AchievementState
{
    public const int NotReached = 0;
    /// <summary>Milestone met, reward waiting.</summary>
    public const int Reached = 1;
    /// <summary>Reward taken; the row is no longer listed.</summary>
    public const int Claimed = 2;
}
