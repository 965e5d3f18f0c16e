using System.Numerics;

namespace Boomtown.Game;

/// <summary>
/// Where the walking figure's 63 waypoints stand: each house's stop beside its block, and the street
/// corners between them, on the road grid (roads along x at z -8.5 .. 16.5, along z at x -15.5 .. 14).
/// The figure keeps to the right-hand edge of the road, a little off its centre line.
/// </summary>
internal static class WalkWaypoints
{
    private static readonly Vector3 Kerb = new(0.35f, 0.03f, -0.35f);

    private static readonly (float x, float z)[] Grid =
    [
        (2, 1.5f), (0.75f, 1.5f), (-0.5f, 1.5f), (-0.5f, 1.9f), (-0.5f, 6.5f),        // 0-4
        (4.5f, 6.5f), (4.5f, 1.5f), (-3, 1.5f), (4.5f, 1.5f), (9.5f, 1.5f),           // 5-9
        (4.5f, 6.5f), (2, 6.5f), (9.5f, -3.5f), (-5.5f, -3.5f), (-8, -3.5f),          // 10-14
        (9.5f, 4), (9.5f, -8.5f), (-0.5f, -3.5f), (7, -3.5f), (-0.5f, 1.5f),          // 15-19
        (-0.5f, -6), (-1, 1.5f), (-5.5f, 1.5f), (-5.5f, 11.5f), (4.5f, 1.5f),         // 20-24
        (-0.5f, 11.2f), (-0.5f, 16.5f), (-0.5f, 11.5f), (7, 16.5f), (11.5f, 11.5f),   // 25-29
        (9.5f, 1.5f), (4.5f, -8.5f), (-3, -8.5f), (9.5f, -1), (4.5f, -6),             // 30-34
        (0, 1.5f), (-1.7f, 11.5f), (-2.4f, 11.5f), (-10.5f, 11.5f), (2, 11.5f),       // 35-39
        (-3, 11.5f), (-10.5f, 9), (-6.7f, 1.5f), (-8, 1.5f), (-5.5f, -8.5f),          // 40-44
        (-8, -8.5f), (7, 6.5f), (4.5f, -3.5f), (-3, -3.5f), (4.5f, 1.5f),             // 45-49
        (7, 1.5f), (-5.5f, 6.5f), (-6.7f, 6.5f), (-8, 6.5f), (-5.5f, 1.5f),           // 50-54
        (-5.5f, 9), (-0.5f, -3.5f), (2, -3.5f), (11.5f, -8.5f), (9.5f, 9),            // 55-59
        (-9, 11.5f), (-8, 11.5f), (-13, 11.5f),                                       // 60-62
    ];

    public static Vector3[] Points() => Grid.Select(p => new Vector3(p.x, 0f, p.z) + Kerb).ToArray();
}
