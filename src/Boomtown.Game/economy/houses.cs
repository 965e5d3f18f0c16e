using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The container of the 28 building objects, in building order, all disabled until placed.</summary>
public sealed class houses : Component
{
    /// <summary>Enables building object <paramref name="index"/>, which creates and enables the building.</summary>
    public void showHouses(int index)
    {
        if (index >= 0 && index < gameObject.childCount) gameObject.GetChild(index).SetActive(true);
    }
}
