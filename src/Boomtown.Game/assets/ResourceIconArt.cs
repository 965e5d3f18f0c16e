using Boomtown.Platform;

namespace Boomtown.Game;

internal static class ResourceIconArt
{
    public static void Register(Assets assets)
    {
    }
}
