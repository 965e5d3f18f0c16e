using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>Lays the road piece of each placed building that has one; pieces are never taken up.</summary>
public sealed class roadsController : Component
{
    public const string RoadPath = "3dObjects/roads/road_";

    /// <summary>1 where the building has a road piece, by building index.</summary>
    public int[] roads_indexes = [];

    protected override void OnCreated() =>
        roads_indexes =
        [
            0,                                                    // 0 the House stands on the square
            1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, // 1..18
            0,                                                    // 19 the Cannon
            1, 1, 1, 1,                                           // 20..23
            0, 0,                                                 // 24 Spaceport, 25 Observatory
            1,                                                    // 26 Institute for Nanotechnology
            0,                                                    // 27 Teleporter
        ];

    /// <summary>The road pieces of buildings 0 .. count - 1.</summary>
    public void showAllRoad(int count)
    {
        for (var i = 0; i < count && i < roads_indexes.Length; i++) showRoad(i);
    }

    public void showRoad(int index)
    {
        if (index < 0 || index >= roads_indexes.Length || roads_indexes[index] != 1) return;
        world.Instantiate(RoadPath + index, gameObject);
    }
}
