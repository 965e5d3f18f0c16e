namespace Boomtown.Game;

/// <summary>
/// The fixed build order of the story: 108 steps of (building, level reached), and for every build or
/// upgrade step the story step that must be completed before its card can be bought.
/// </summary>
internal static class StoryOrderRows
{
    /// <summary>The story steps, six to a line; step 0 is the town before anything stands.</summary>
    public static int[][] HouseNeed() =>
    [
        [0, 0], [0, 1], [1, 1], [2, 1], [3, 1], [4, 1],             //   0..5
        [5, 1], [6, 1], [7, 1], [8, 1], [1, 2], [7, 2],             //   6..11
        [2, 2], [9, 1], [6, 2], [3, 2], [4, 2], [5, 2],             //  12..17
        [10, 1], [1, 3], [7, 3], [6, 3], [11, 1], [12, 1],          //  18..23
        [2, 3], [3, 3], [4, 3], [8, 2], [13, 1], [14, 1],           //  24..29
        [5, 3], [11, 2], [1, 4], [2, 4], [3, 4], [4, 4],            //  30..35
        [5, 4], [7, 4], [6, 4], [8, 3], [9, 2], [10, 2],            //  36..41
        [11, 3], [12, 2], [13, 2], [15, 1], [16, 1], [17, 1],       //  42..47
        [15, 2], [11, 4], [9, 3], [10, 3], [12, 3], [13, 3],        //  48..53
        [18, 1], [19, 1], [14, 2], [20, 1], [21, 1], [15, 3],       //  54..59
        [9, 4], [18, 2], [12, 4], [8, 4], [10, 4], [13, 4],         //  60..65
        [15, 4], [18, 3], [22, 1], [23, 1], [24, 1], [14, 3],       //  66..71
        [1, 5], [2, 5], [5, 5], [6, 5], [7, 5], [8, 5],             //  72..77
        [11, 5], [9, 5], [3, 5], [4, 5], [14, 4], [18, 4],          //  78..83
        [10, 5], [13, 5], [15, 5], [16, 5], [14, 5], [17, 5],       //  84..89
        [18, 5], [20, 5], [21, 5], [22, 5], [23, 5], [12, 5],       //  90..95
        [24, 5], [25, 1], [25, 1], [25, 2], [25, 2], [25, 3],       //  96..101 (98, 100: rocket launches)
        [25, 3], [25, 4], [25, 4], [25, 5], [26, 5], [27, 5],       // 102..107 (102, 104: rocket launches)
    ];

    /// <summary>
    /// For step u of each building, the story step that gates it: the step just before the building's
    /// own story step, or, for upgrades that are no story step, the gate of the step before.
    /// </summary>
    public static int[][] HouseNeedId() =>
    [
        /*  0 House                  */ [0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
        /*  1 Forest house           */ [1, 9, 18, 31, 71],
        /*  2 Quarry                 */ [2, 11, 23, 32, 72],
        /*  3 Scientific centre      */ [3, 14, 24, 33, 79],
        /*  4 Factory                */ [4, 15, 25, 34, 80],
        /*  5 Mine                   */ [5, 16, 29, 35, 73],
        /*  6 Farm                   */ [6, 13, 20, 37, 74],
        /*  7 Shop                   */ [7, 10, 19, 36, 75],
        /*  8 Lake house             */ [8, 26, 38, 62, 76],
        /*  9 Oil well               */ [12, 39, 49, 59, 78],
        /* 10 Electricity            */ [17, 40, 50, 63, 83],
        /* 11 Casino                 */ [21, 30, 41, 48, 77],
        /* 12 Oil refinery           */ [22, 42, 51, 61, 94],
        /* 13 Automobile factory     */ [27, 43, 52, 64, 84],
        /* 14 Train station          */ [28, 55, 70, 81, 87],
        /* 15 Bus station            */ [44, 47, 58, 65, 85],
        /* 16 Cafe                   */ [45, 45, 45, 45, 86],
        /* 17 Office                 */ [46, 46, 46, 46, 88],
        /* 18 Airport                */ [53, 60, 66, 82, 89],
        /* 19 Cannon                 */ [54, 54, 54, 54, 54],
        /* 20 Museum                 */ [56, 56, 56, 56, 90],
        /* 21 Stadium                */ [57, 57, 57, 57, 91],
        /* 22 Jewelry factory        */ [67, 67, 67, 67, 92],
        /* 23 Bank                   */ [68, 68, 68, 68, 93],
        /* 24 Spaceport              */ [69, 69, 69, 69, 95],
        /* 25 Observatory            */ [96, 98, 100, 102, 104],
        /* 26 Institute for Nanotech */ [105],
        /* 27 Teleporter             */ [106],
    ];
}
