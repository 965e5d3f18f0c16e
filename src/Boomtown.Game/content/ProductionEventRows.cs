namespace Boomtown.Game;

/// <summary>Production events of every building: needs, prizes, titles, times and flags.</summary>
internal static class ProductionEventRows
{
    public static void Fill(gameData store)
    {
    }
}
