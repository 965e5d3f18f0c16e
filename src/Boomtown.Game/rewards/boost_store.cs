using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The owned boost items, stored by item.</summary>
public sealed class boost_store : Component
{
    public void plusBoost(int index)
    {
        var key = "Boost " + index;
        world.Settings.SetInt(key, world.Settings.GetInt(key, 0) + 1);
    }
}
