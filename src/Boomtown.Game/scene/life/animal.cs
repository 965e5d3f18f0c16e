using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The Farm's pen: its child 0, when there is one, is the animal growing there.</summary>
public sealed class animal : Component
{
    /// <summary>The animal kind last brought in, -1 while the pen is empty.</summary>
    public int kind { get; private set; } = -1;

    /// <summary>The growth stage of the animal in the pen, 0 while empty.</summary>
    public int stage => Current is { } a ? (int)MathF.Round(a.transform.localScale.X * 10f) : 0;

    private GameObject? Current =>
        gameObject.childCount > 0 && !gameObject.GetChild(0).IsDestroyed ? gameObject.GetChild(0) : null;

    /// <summary>The model keeps its own local pose; the template sets it.</summary>
    public void createAnimal(int index)
    {
        world.Instantiate("3dObjects/animals/animal" + index, gameObject);
        kind = index;
    }

    public void increaseAnimal(int size)
    {
        var s = size * 0.1f;
        gameObject.GetChild(0).transform.localScale = new Vector3(s, s, s);
    }

    public void removeAnimal()
    {
        world.Destroy(gameObject.GetChild(0));
        kind = -1;
    }
}
