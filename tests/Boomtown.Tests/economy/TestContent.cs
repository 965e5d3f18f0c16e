/*
 * Overwrites the game's tables in place with small regular figures, so that costs, times and
 * prizes follow simple formulas. Apply first sets up the building steps and the story, then fills
 * the event tables building by building, and ends with income and prices. Array lengths have to
 * agree with each other: the number of upgrade steps, event sets and events chosen here decides
 * how long the dependent tables are. The constants name the buildings that tests use for
 * particular event behaviour.
 */
using Boomtown.Game;

namespace Boomtown.Tests.Economy;

/// <summary>
/// A small, fully known content set written over the store before any building wakes, so every expected
/// figure in these tests can be read off this file.
/// </summary>
internal static class TestContent
{
    public const int Quarry = 2;      // events unlock one by one: one set of three events
    public const int Mine = 5;        // events by level: five sets of two events
    public const int Bank = 23;

    public static void Apply(gameData d)
    {
        d.buildNames =
        [
            "House ", "Forest house ", "Quarry", "Scientific centre", "Factory", "Mine", "Farm", "Shop", "Lake house",
            "Oil well", "Electricity", "Casino", "Oil refinery", "Automobile factory", "Train station", "Bus station",
            "Cafe", "Office", "Airport", "Cannon", "Museum", "Stadium", "Jewelry factory", "Bank", "Spaceport",
            "Observatory", "Institute for Nanotechnology", "Teleporter",
        ];
        d.indUpgrade = ["", "", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];
        // Top level of each building: ten steps for the House, one for buildings 26 and 27, five
        // for the rest. The need and time tables below take their lengths from this.
        var steps = Enumerable.Range(0, 28).Select(h => h == 0 ? 10 : h is 26 or 27 ? 1 : 5).ToArray();
        // Step u costs 100 x (u + 1) Money and 10 Wood and takes 10 x (u + 1) seconds.
        d.upgradeNeed = steps.Select(n => Enumerable.Range(0, n)
            .SelectMany(u => new[] { new long[] { 0, 1 }, new long[] { 100 * (u + 1), 10 } }).ToArray()).ToArray();
        // Step 0 takes 10 seconds and step 2 takes 30.
        d.upgradeTime = steps.Select(n => Enumerable.Range(0, n).Select(u => 10 * (u + 1)).ToArray()).ToArray();
        d.houseNeedId = steps.Select(n => new int[n]).ToArray();
        // Each level has two entries, ids then amounts. The first row pays 5, 10 up to 50 over ten
        // levels, the second 7, 14 up to 35 over five.
        d.upgradePrize =
        [
            Enumerable.Range(0, 10).SelectMany(l => new[] { new[] { 8 }, new[] { 5 * (l + 1) } }).ToArray(),
            Enumerable.Range(0, 5).SelectMany(l => new[] { new[] { 9 }, new[] { 7 * (l + 1) } }).ToArray(),
        ];
        var story = new List<int[]> { new[] { 0, 0 } };
        for (var h = 0; h < 28; h++) story.Add([h, 1]);
        // Adds higher levels in building order until the story has 108 entries. The first 29 are
        // already there; levels 2 to 4 add 26 each, which makes 107, so the last entry is [0, 5].
        // Both loops test the count, so it stops exactly there.
        for (var level = 2; story.Count < 108; level++)
            for (var h = 0; h < 28 && story.Count < 108; h++)
                if (level <= (h == 0 ? 10 : 5) && h is not (26 or 27)) story.Add([h, level]);
        d.houseNeed = story.ToArray();

        d.housesEventUpdate = Enumerable.Range(0, 28).Select(h => h is 1 or 2 or 3 or 4 or 6 or 7 or 12 or 13 or 22 or 23 or 24 or 25 or 26 or 27).ToArray();
        d.eventNeed = new long[28][][][];
        d.eventPrize = new int[28][][][];
        d.eventName = new string[28][];
        d.eventTime = new int[28][];
        d.eventIsPrize = new bool[28][];
        d.eventDoublePrize = new bool[28][];
        for (var h = 0; h < 28; h++)
        {
            var count = h is 0 or 17 or 20 or 21 ? 0 : h == Quarry ? 3 : h == Mine ? 2 : 1;
            // A building that unlocks events one by one has a single set shared by its levels; the
            // others need one set for each of five levels.
            var sets = count == 0 ? 0 : d.housesEventUpdate[h] ? 1 : 5;
            d.eventName[h] = Enumerable.Range(0, count).Select(e => "event " + h + "." + e).ToArray();
            // The Bank's event takes no time and completes at the click; elsewhere event 0 takes
            // 10 seconds and event 1 takes 20.
            d.eventTime[h] = Enumerable.Range(0, count).Select(e => h == Bank ? 0 : 10 * (e + 1)).ToArray();
            d.eventIsPrize[h] = new bool[count];
            d.eventDoublePrize[h] = new bool[count];
            // Two entries for each event: event e has its ids at 2e and its amounts at 2e + 1.
            // Each event costs 5 of resource 1.
            d.eventNeed[h] = Enumerable.Range(0, sets).Select(_ => Enumerable.Range(0, count)
                .SelectMany(e => new[] { new long[] { 1 }, new long[] { 5 } }).ToArray()).ToArray();
            // Each event pays 20 Stone (id 2), always exactly 20.
            d.eventPrize[h] = Enumerable.Range(0, sets).Select(_ => Enumerable.Range(0, count)
                .SelectMany(e => new[] { new[] { 2 }, new[] { 100 }, new[] { 20 }, new[] { 20 } }).ToArray()).ToArray();
        }
        d.eventsNumber = Enumerable.Range(0, 28).Select(_ => new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 2 }).ToArray();
        // A price of 0 means that building 24 is never offered the crystal upgrade.
        d.crystalNeed = Enumerable.Range(0, 28).Select(h => h == 24 ? 0 : 10).ToArray();
        d.moneyTime = Enumerable.Repeat(10, 28).ToArray();
        // Base income 100 x level, 10 per level point; first price 50, rising 5 per point.
        d.moneyHouse = Enumerable.Range(0, 28).Select(h => h == 26
            ? new[] { 100000, 100000, 100000, 100000, 100000 } : new[] { 100, 200, 300, 400, 500 }).ToArray();
        d.moneyStep = Enumerable.Range(0, 28).Select(h => h == 26
            ? new[] { 5000, 5000, 5000, 5000, 5000 } : new[] { 10, 20, 30, 40, 50 }).ToArray();
        d.moneyPrice = Enumerable.Range(0, 28).Select(_ => new[] { 50, 500, 5000, 50000, 500000 }).ToArray();
        d.moneyPriceStep = Enumerable.Range(0, 28).Select(_ => new[] { 5, 50, 500, 5000, 50000 }).ToArray();
        d.bankGold = 0;
    }
}
