namespace Boomtown.Game;

/// <summary>
/// The variant chances of the field: one row per building level (0 = not built), each a list of
/// rising thresholds over a roll of 0..99; the variant is the position of the first threshold above it.
/// </summary>
internal static class GatherRows
{
    /// <summary>Trees, by the Forest house's level.</summary>
    public static int[][] Trees() =>
    [
        [100],
        [100],
        [75, 100],
        [60, 85, 100],
        [40, 70, 90, 100],
        [10, 20, 50, 80, 100],
    ];

    /// <summary>Stones, by the Mine's level.</summary>
    public static int[][] Stones() =>
    [
        [100],
        [70, 100],
        [70, 90, 100],
        [50, 75, 98, 100],
        [30, 70, 97, 99, 100],
        [20, 70, 96, 98, 99, 100],
    ];
}
