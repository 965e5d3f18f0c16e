using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The road piece of each placed building: child h is the road of building h.</summary>
public sealed class roadsController : Component
{
    public void showRoad(int house)
    {
        if (house >= 1 && house < gameObject.childCount) gameObject.GetChild(house).SetActive(true);
    }

    public void showAllRoad()
    {
        var built = FindObjectOfType<HousesUI>()?.buildProgress ?? 0;
        for (var h = 1; h < built; h++) showRoad(h);
    }
}
