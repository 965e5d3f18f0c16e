using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The reward windows on the main canvas; the prize window comes last so it covers the rest.</summary>
internal static class RewardWindowsArt
{
    public static void Build(World w, GameObject canvas)
    {
        InventoryArt.Build(w, canvas);
        ItemPanelArt.Build(w, canvas);
        PrizeWindowArt.Build(w, canvas);
    }
}
