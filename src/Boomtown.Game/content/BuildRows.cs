namespace Boomtown.Game;

/// <summary>Build and upgrade needs, times, level prizes, event limits, crystal upgrade and the story order.</summary>
internal static class BuildRows
{
    public static void Fill(gameData store)
    {
    }
}
