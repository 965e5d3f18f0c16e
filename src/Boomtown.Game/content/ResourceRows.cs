namespace Boomtown.Game;

/// <summary>Resource and item names and sell prices.</summary>
internal static class ResourceRows
{
    public static void Fill(gameData store)
    {
    }
}
