using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Scene;

/// <summary>
/// A tap in the town goes to the building drawn under it. The House and the Factory stand in front of
/// the Forest house and the Mine, and their tap boxes, as tall as a plot, cover much of those.
/// </summary>
public class DrawnTapTests
{
    private const int House0 = 0, Forest = 1, Factory = 4, Mine = 5;

    /// <summary>Above a building's lawn: what a player aims at.</summary>
    private const float Lawn = 0.1f;

    /// <summary>
    /// Every point (on a fine grid) where the building behind is drawn and the one in front is not, but
    /// the front one's tap box is, reaches the building behind; every point on the front one's drawn
    /// model reaches the front one. A real tap on the first kind opens the panel of the building behind.
    /// </summary>
    [Theory]
    [InlineData(Factory, Mine)]
    [InlineData(House0, Forest)]
    public void A_tap_on_a_building_seen_behind_another_reaches_it(int front, int behind)
    {
        var town = EconomyWorld.SixBuildings();
        var camera = town.World.mainCamera!;
        var (near, far) = (town.House(front).gameObject, town.House(behind).gameObject);
        var nearBox = near.GetComponent<BoxCollider>()!;
        var area = ScreenBounds.OfModel(camera, far)!.Value;
        var seen = new List<Vector2>();
        var onFront = 0;
        for (var x = area.xMin; x < area.xMax; x += 6f)
            for (var y = area.yMin; y < area.yMax; y += 6f)
            {
                var p = new Vector2(x, y);
                var (target, onWidget, _) = town.World.Pointer.HitTest(p);
                if (onWidget) continue; // a bubble or a control over the town
                if (DrawnCover.Model(camera, near, p))
                {
                    onFront++;
                    Assert.True(target == near, $"{p} on building {front}'s model reaches {target?.name ?? "nothing"}");
                }
                else if (DrawnCover.Model(camera, far, p, above: Lawn) && DrawnCover.Box(camera, nearBox, p))
                {
                    seen.Add(p);
                    Assert.True(target == far, $"{p} on building {behind}'s model, in building {front}'s tap box, reaches {target?.name ?? "nothing"}");
                }
            }
        Assert.True(seen.Count > 20 && onFront > 20, $"the front building's box must cover some of the building behind ({seen.Count}) and its model some of the area ({onFront})");

        town.Host.Tap(seen[seen.Count / 2]);
        town.Frame();
        Assert.Equal([behind], town.World.FindObjectsOfType<housePanel>(true).Where(p => p.isShow).Select(p => p.indexHouse));
    }
}
