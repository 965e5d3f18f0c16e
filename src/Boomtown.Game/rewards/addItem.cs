using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>A floating gain label: the icon and amount of what was just gained.</summary>
public sealed class addItem : Component
{
    public int index;
    public long number;

    public void setData(int resource, long amount, Vector3 position)
    {
        index = resource;
        number = amount;
        transform.position = position;
        world.Destroy(gameObject, 1.5f);
    }
}
