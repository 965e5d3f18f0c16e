using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The achievements; the economy reports completed builds and events here.</summary>
public sealed class achievement : Component
{
    public void completeAchievementBuild(int house, int step)
    {
    }

    public void completeAchievementEvent(int house, int ev)
    {
    }
}
