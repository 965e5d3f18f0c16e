using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>A pickup lying in the town: an item that did not fit the inventory, paid again when tapped.</summary>
public sealed class clickResource : Component
{
    public long price;
    public int type;
}
