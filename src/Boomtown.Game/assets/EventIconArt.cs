using Boomtown.Platform;

namespace Boomtown.Game;

internal static class EventIconArt
{
    public static void Register(Assets assets)
    {
    }
}
