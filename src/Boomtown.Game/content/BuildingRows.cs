namespace Boomtown.Game;

/// <summary>Building names and level numerals.</summary>
internal static class BuildingRows
{
    public static void Fill(gameData store)
    {
    }
}
