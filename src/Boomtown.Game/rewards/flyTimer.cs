using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The air-raid countdown, started once the Airport stands.</summary>
public sealed class flyTimer : Component
{
    public bool isActive;

    public void ActiveTimer() => isActive = true;
}
