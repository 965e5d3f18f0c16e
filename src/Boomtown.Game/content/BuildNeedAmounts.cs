namespace Boomtown.Game;

/// <summary>
/// The counted resources that the build and upgrade steps of the everyday buildings ask, next to the
/// fixed Money and items of each step. This is the table to tune when the pace of the town changes.
/// </summary>
/// <remarks>
/// How the figures were chosen:
/// <list type="bullet">
/// <item>Money dominates every step; these resources are the flavour. Costs rise with the story: a
/// step asks what the town produces by the time the story reaches it, and not much more.</item>
/// <item>Wood and Stone (gathered, then from the Forest house and the Quarry) are the early costs, up
/// to Electricity. Coal comes from the Mine, so only the coal-hungry Electricity, Oil refinery and
/// steam train ask it. Metal starts once the Mine stands (story step 6) and grows with the Mine's
/// yield; the Quarry's first two levels, the Farm, the Lake house, the Shop and the first levels of
/// the Cafe and the Museum need none.</item>
/// <item>Energy is only asked after Electricity is built (story step 18), never by Electricity itself,
/// and roughly tracks what its events and level prizes give at that point of the story.</item>
/// <item>People are spent and only the House's level prizes give them (10 up to 10,000 per level,
/// 16,900 in all). Each phase of the story asks less than the House levels the player can afford by
/// then have granted; these rows ask 6,423 People in all, the fixed rows of the Forest house and
/// the space-age buildings 9,070, leaving 1,407 spare. A test walks the story to keep it so.</item>
/// </list>
/// </remarks>
internal static class BuildNeedAmounts
{
    /// <summary>Counted resources of one step; 0 leaves the resource out of the step.</summary>
    public readonly record struct Counted(long Wood, long Stone, long Coal, long Metal, long People, long Energy);

    private static Counted C(long wood, long stone, long coal, long metal, long people, long energy) =>
        new(wood, stone, coal, metal, people, energy);

    /// <summary>By building, the five steps 0..4 (step 0 is the first build). Story step in the comment.</summary>
    public static (int building, Counted[] steps)[] Rows() =>
    [
        //       Wood Stone  Coal Metal People Energy
        (2, [ // Quarry
            C(     15,    0,    0,    0,     2,     0), //  3
            C(     50,    0,    0,    0,     4,     0), // 12
            C(      0,    0,    0,   10,     5,     0), // 24
            C(      0,    0,    0,   20,    12,   250), // 33
            C(      0,    0,    0,  150,    50,  2500), // 73
        ]),
        (3, [ // Scientific centre
            C(     20,   10,    0,    0,     2,     0), //  4
            C(     60,   30,    0,    3,     5,     0), // 15
            C(      0,   80,    0,   10,     5,   150), // 25
            C(      0,    0,    0,   20,    12,   250), // 34
            C(      0,    0,    0,  200,   100,  3000), // 80
        ]),
        (4, [ // Factory
            C(     25,   15,    0,    0,     2,     0), //  5
            C(     60,   30,    0,    4,     5,     0), // 16
            C(      0,  100,    0,   12,     5,   200), // 26
            C(      0,    0,    0,   25,    14,   300), // 35
            C(      0,    0,    0,  250,   100,  3500), // 81
        ]),
        (5, [ // Mine
            C(     30,   15,    0,    0,     3,     0), //  6
            C(     70,   35,    0,    5,     5,     0), // 17
            C(      0,    0,    0,   15,     6,     0), // 30
            C(      0,    0,    0,   20,    14,   300), // 36
            C(      0,    0,    0,  160,    50,  2500), // 74
        ]),
        (6, [ // Farm
            C(     30,    0,    0,    0,     3,     0), //  7
            C(     60,    0,    0,    0,     5,     0), // 14
            C(    100,    0,    0,    0,     5,     0), // 21
            C(      0,    0,    0,    0,    15,     0), // 38
            C(      0,    0,    0,    0,    50,  2500), // 75
        ]),
        (7, [ // Shop
            C(     35,   20,    0,    0,     3,     0), //  8
            C(     40,    0,    0,    0,     4,     0), // 11
            C(    100,    0,    0,    0,     5,     0), // 20
            C(      0,    0,    0,    0,    15,   300), // 37
            C(      0,    0,    0,    0,    50,  2500), // 76
        ]),
        (8, [ // Lake house
            C(     40,   20,    0,    0,     4,     0), //  9
            C(    120,    0,    0,    0,     6,     0), // 27
            C(      0,    0,    0,    0,    16,     0), // 39
            C(      0,    0,    0,    0,    30,     0), // 63
            C(      0,    0,    0,    0,    50,     0), // 77
        ]),
        (9, [ // Oil well
            C(     50,   25,    0,    3,     5,     0), // 13
            C(      0,    0,    0,   30,    16,   300), // 40
            C(      0,    0,    0,   50,    20,   700), // 50
            C(      0,    0,    0,   90,    30,  1200), // 60
            C(      0,    0,    0,  200,    55,  3000), // 79
        ]),
        (10, [ // Electricity
            C(     80,   40,   25,    5,     6,     0), // 18
            C(      0,    0,  250,   30,    18,     0), // 41
            C(      0,    0,  500,   60,    25,     0), // 51
            C(      0,    0,    0,  120,    40,     0), // 64
            C(      0,    0,    0,  300,   150,     0), // 84
        ]),
        (11, [ // Casino
            C(      0,   50,    0,    8,     5,   150), // 22
            C(      0,    0,    0,   15,     6,   250), // 31
            C(      0,    0,    0,   30,    18,   400), // 42
            C(      0,    0,    0,   50,    20,   600), // 49
            C(      0,    0,    0,  180,    55,  3000), // 78
        ]),
        (12, [ // Oil refinery
            C(      0,   60,   50,   10,     5,   150), // 23
            C(      0,    0,    0,   35,    20,   400), // 43
            C(      0,    0,    0,   60,    25,   800), // 52
            C(      0,    0,    0,  100,    30,  1500), // 62
            C(      0,    0,    0,  500,   300,  6000), // 95
        ]),
        (13, [ // Automobile factory
            C(      0,    0,    0,   15,     6,   200), // 28
            C(      0,    0,    0,   35,    20,   500), // 44
            C(      0,    0,    0,   60,    25,   800), // 53
            C(      0,    0,    0,  120,    45,  2000), // 65
            C(      0,    0,    0,  300,   200,  4000), // 85
        ]),
        (14, [ // Train station
            C(      0,    0,  100,   15,     6,   200), // 29
            C(      0,    0,    0,   75,    25,  1000), // 56
            C(      0,    0,    0,  150,    50,  2500), // 71
            C(      0,    0,    0,  250,   120,  3500), // 82
            C(      0,    0,    0,  350,   200,  5000), // 88
        ]),
        (15, [ // Bus station
            C(      0,    0,    0,   40,    20,   500), // 45
            C(      0,    0,    0,   45,    20,   600), // 48
            C(      0,    0,    0,   80,    25,  1200), // 59
            C(      0,    0,    0,  130,    45,  2000), // 66
            C(      0,    0,    0,  300,   200,  4500), // 86
        ]),
        (16, [ // Cafe
            C(      0,    0,    0,    0,    20,   500), // 46
            C(      0,    0,    0,    0,    25,  1000), // any time after its build
            C(      0,    0,    0,    0,    45,  2000), // any time after its build
            C(      0,    0,    0,    0,   100,  3000), // any time after its build
            C(      0,    0,    0,  300,   200,  4500), // 87
        ]),
        (17, [ // Office
            C(      0,    0,    0,   40,    20,   500), // 47
            C(      0,    0,    0,   60,    25,  1000), // any time after its build
            C(      0,    0,    0,   80,    30,  1500), // any time after its build
            C(      0,    0,    0,  200,   100,  3000), // any time after its build
            C(      0,    0,    0,  350,   200,  5000), // 89
        ]),
        (18, [ // Airport
            C(      0,    0,    0,   70,    25,   900), // 54
            C(      0,    0,    0,  100,    30,  1400), // 61
            C(      0,    0,    0,  140,    45,  2000), // 67
            C(      0,    0,    0,  250,   120,  4000), // 83
            C(      0,    0,    0,  400,   250,  5000), // 90
        ]),
        (20, [ // Museum
            C(      0,    0,    0,    0,    25,  1000), // 57
            C(      0,    0,    0,    0,    45,  2000), // any time after its build
            C(      0,    0,    0,  200,   120,  3500), // any time after its build
            C(      0,    0,    0,  300,   200,  4500), // any time after its build
            C(      0,    0,    0,  400,   250,  5000), // 91
        ]),
        (21, [ // Stadium
            C(      0,    0,    0,   75,    25,  1000), // 58
            C(      0,    0,    0,  120,    45,  2000), // any time after its build
            C(      0,    0,    0,  200,   120,  3500), // any time after its build
            C(      0,    0,    0,  300,   200,  4500), // any time after its build
            C(      0,    0,    0,  400,   250,  5000), // 92
        ]),
        (22, [ // Jewelry factory
            C(      0,    0,    0,  100,    45,  2000), // 68
            C(      0,    0,    0,  150,    50,  2500), // any time after its build
            C(      0,    0,    0,  250,   150,  3500), // any time after its build
            C(      0,    0,    0,  300,   200,  4500), // any time after its build
            C(      0,    0,    0,  400,   250,  5500), // 93
        ]),
        (23, [ // Bank
            C(      0,    0,    0,  100,    45,  2000), // 69
            C(      0,    0,    0,  150,    50,  2500), // any time after its build
            C(      0,    0,    0,  250,   150,  3500), // any time after its build
            C(      0,    0,    0,  300,   200,  4500), // any time after its build
            C(      0,    0,    0,  400,   250,  5500), // 94
        ]),
    ];
}
