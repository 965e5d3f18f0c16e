namespace Boomtown.Game;

/// <summary>Money production tables.</summary>
internal static class MoneyRows
{
    public static void Fill(gameData store)
    {
    }
}
