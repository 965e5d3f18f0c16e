namespace Boomtown.Game;

/// <summary>Prize sets of boxes, cases, the gift ship, the air-raid box and the satellites.</summary>
internal static class PrizeBoxRows
{
    public static void Fill(gameData store)
    {
    }
}
