using Boomtown.Platform;

namespace Boomtown.Game;

internal static class BuildingIconArt
{
    public static void Register(Assets assets)
    {
    }
}
