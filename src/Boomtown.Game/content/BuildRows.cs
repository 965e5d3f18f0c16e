namespace Boomtown.Game;

/// <summary>Build and upgrade needs, times, level prizes, event limits, crystal upgrade and the story order.</summary>
internal static partial class BuildRows
{
    public static void Fill(gameData store)
    {
        store.upgradeNeed = UpgradeNeeds();
        store.upgradeTime = UpgradeTimes();
        store.upgradePrize = UpgradePrizes();
        store.houseNeed = StoryOrderRows.HouseNeed();
        store.houseNeedId = StoryOrderRows.HouseNeedId();
        store.crystalNeed = CrystalNeed();
        store.eventsNumber = EventsNumber();
    }

    /// <summary>Seconds of each build/upgrade step, by building and step.</summary>
    private static int[][] UpgradeTimes() =>
    [
        /*  0 House                  */ [5, 60, 150, 350, 530, 680, 900, 1120, 1240, 1370],
        /*  1 Forest house           */ [10, 240, 400, 540, 1020],
        /*  2 Quarry                 */ [20, 320, 470, 560, 1030],
        /*  3 Scientific centre      */ [30, 360, 450, 570, 1150],
        /*  4 Factory                */ [45, 370, 460, 580, 1160],
        /*  5 Mine                   */ [75, 380, 510, 590, 1040],
        /*  6 Farm                   */ [90, 340, 420, 600, 1050],
        /*  7 Shop                   */ [120, 300, 410, 550, 1060],
        /*  8 Lake house             */ [180, 480, 610, 890, 1070],
        /*  9 Oil well               */ [330, 620, 730, 850, 1110],
        /* 10 Electricity            */ [390, 630, 740, 910, 1210],
        /* 11 Casino                 */ [430, 520, 640, 720, 1080],
        /* 12 Oil refinery           */ [440, 650, 750, 880, 1400],
        /* 13 Automobile factory     */ [490, 660, 760, 920, 1250],
        /* 14 Train station          */ [500, 800, 1010, 1170, 1280],
        /* 15 Bus station            */ [670, 710, 840, 930, 1260],
        /* 16 Cafe                   */ [690, 810, 1000, 1140, 1270],
        /* 17 Office                 */ [700, 790, 870, 1130, 1290],
        /* 18 Airport                */ [770, 860, 940, 1180, 1300],
        /* 19 Cannon                 */ [780, 780, 780, 780, 780],
        /* 20 Museum                 */ [820, 980, 1190, 1310, 1350],
        /* 21 Stadium                */ [830, 990, 1200, 1320, 1360],
        /* 22 Jewelry factory        */ [950, 1090, 1220, 1330, 1380],
        /* 23 Bank                   */ [960, 1100, 1230, 1340, 1390],
        /* 24 Spaceport              */ [970, 1500, 1500, 1500, 1800],
        /* 25 Observatory            */ [1800, 1800, 1800, 1800, 1800],
        /* 26 Institute for Nanotech */ [3600],
        /* 27 Teleporter             */ [3600],
    ];

    /// <summary>
    /// The prize of reaching a level, read by the House (row 0) and Electricity (row 1): for level L the
    /// resource id at 2(L - 1) and the amount at 2(L - 1) + 1, each a list of one.
    /// </summary>
    private static int[][][] UpgradePrizes() =>
    [
        LevelPrizes((int)People, [10, 15, 25, 100, 250, 500, 1000, 2000, 3000, 10000]),
        LevelPrizes((int)Energy, [200, 1000, 2500, 5000, 10000]),
    ];

    private static int[][] LevelPrizes(int resource, int[] amountByLevel)
    {
        var row = new int[amountByLevel.Length * 2][];
        for (var level = 0; level < amountByLevel.Length; level++)
        {
            row[2 * level] = [resource];
            row[2 * level + 1] = [amountByLevel[level]];
        }
        return row;
    }

    /// <summary>Crystals asked by the one-time crystal upgrade, by building; 0 means none is offered.</summary>
    private static int[] CrystalNeed() =>
    [
        75, 75, 50, 50, 50, 50, 75, 50, 75, 75,
        75, 50, 75, 75, 75, 75, 100, 75, 75, 50,
        50, 50, 75, 75, 0, 50, 75, 75,
    ];

    /// <summary>Production events a building may have in progress at once, by building and level.</summary>
    private static int[][] EventsNumber()
    {
        var table = new int[28][];
        for (var h = 0; h < table.Length; h++)
            table[h] = [1, 1, 1, 1, 1];
        table[0] = [0, 0, 0, 0, 0, 0, 0, 0, 0, 0]; // the House has no events
        table[4] = [1, 1, 1, 2, 3];                  // Factory
        table[6] = [2, 2, 2, 2, 2];                  // Farm: a crop and an animal side by side
        table[12] = [1, 1, 1, 1, 2];                 // Oil refinery
        return table;
    }
}
