using System.Numerics;

namespace Boomtown.Game;

/// <summary>
/// Where the walking figure's 63 waypoints stand on the road grid (roads along x at z -8.5 .. 16.5, along
/// z at x -15.5 .. 14). Each house's stop is on the kerb of a road beside its block, on the house's side;
/// the main street (x -0.5) serves the two columns of houses either side of it, so walking between
/// them means crossing it. The other points are the street corners between the stops.
/// </summary>
internal static class WalkWaypoints
{
    private const float Height = 0.03f;

    private static readonly (float x, float z)[] Grid =
    [
        (-0.85f, -1), (-0.68f, -1), (-0.5f, -1), (-0.5f, 6.5f), (-1.5f, 6.5f),          // 0-4
        (-0.5f, 6.2f), (-0.85f, 5.2f), (-0.85f, 4), (-0.5f, -3.5f), (-5.5f, -3.5f),      // 5-9
        (-0.5f, 8), (-0.85f, 9), (-5.5f, -3.9f), (-5.5f, -5), (-5.85f, -6),              // 10-14
        (-5.15f, 14), (-10.5f, -3.9f), (-0.32f, -1), (-0.15f, -1), (4.5f, 1.5f),         // 15-19
        (4.85f, 4), (-0.5f, 1.5f), (-5.5f, 1.5f), (9.5f, 11.5f), (4.5f, 1.5f),           // 20-24
        (-0.5f, 11.5f), (-0.5f, 1.5f), (-0.5f, 12.8f), (11.5f, 1.85f), (-0.15f, 14),     // 25-29
        (4.5f, 5), (4.5f, 0.2f), (4.85f, -1), (4.85f, 9), (4.85f, -6),                   // 30-34
        (-0.5f, 1.5f), (9.5f, 5), (9.5f, 3), (9.5f, 10), (9.75f, 4),                     // 35-39 (35 is on no route)
        (9.75f, -6), (9.75f, 9), (-5.5f, 6.5f), (-13, 6.85f), (-0.5f, 1.5f),             // 40-44
        (-0.15f, 9), (-0.15f, -6), (-0.85f, 1.5f), (-0.85f, -6), (-0.15f, 5.2f),         // 45-49
        (-0.15f, 4), (-8, 1.5f), (-10.3f, 1.5f), (-10.85f, -1), (-10.5f, 1.5f),          // 50-54
        (-10.85f, 4), (-5.5f, 6.5f), (-5.85f, 9), (-10.85f, -6), (-5.85f, 14),           // 55-59
        (-10.5f, 11.5f), (-10.85f, 14), (7, 11.85f),                                     // 60-62
    ];

    public static Vector3[] Points() => Grid.Select(p => new Vector3(p.x, Height, p.z)).ToArray();
}
