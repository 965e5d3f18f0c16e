using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The camera glide to a newly placed building.</summary>
public sealed class cameraFocus : Component
{
    public int lastTarget = -1;

    public void moveToHouse(int buildProgress) => lastTarget = buildProgress;
}
