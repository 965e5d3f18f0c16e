namespace Boomtown.Game;

/// <summary>
/// The walking figure's routes: route r lists the waypoints (children of the waypoint folder) from the
/// stop of house r to the stop of house r + 1; each begins where the one before ends. No house follows
/// house 27, so its slot is empty.
/// </summary>
internal static class WalkRoutes
{
    public const int WaypointCount = 63;

    public static int[][] Table() =>
    [
        [0, 1, 2, 3, 4, 5, 6, 7],
        [7, 6, 47, 48],
        [48, 47, 5, 4, 56, 57],
        [57, 56, 3, 2, 17, 18],
        [18, 17, 2, 3, 4, 5, 49, 50],
        [50, 49, 5, 46],
        [46, 5, 4, 3, 2, 8, 10, 11],
        [11, 10, 8, 2, 21, 54, 55],
        [55, 54, 51, 52, 53],
        [53, 52, 51, 22, 42, 43],
        [43, 42, 22, 21, 2, 8, 9, 12, 13, 14],
        [14, 13, 12, 9, 8, 2, 21, 22, 44, 45],
        [45, 44, 22, 24, 31, 32],
        [32, 31, 24, 21, 19, 20],
        [20, 19, 21, 24, 34],
        [34, 24, 21, 2, 8, 9, 12, 16, 58],
        [58, 16, 12, 9, 8, 2, 21, 24, 30, 33],
        [33, 30, 24, 21, 2, 8, 9, 15],
        [15, 59],
        [59, 15, 9, 8, 2, 21, 25, 27, 29],
        [29, 27, 26, 28],
        [28, 26, 25, 23, 36, 39],
        [39, 36, 37, 40],
        [40, 37, 23, 60, 61],
        [61, 60, 62],
        [62, 23, 38, 41],
        [41, 38, 23, 62],
        [],
    ];
}
