/*
 * Holds the story as data and turns it into rows for StoryScript, keeping no state of its own.
 * Build writes the table out as short strings, and Story or Aside parses each one through
 * StoryNotation into a StoryRow. StoryScript calls Build in its constructor, indexes the rows by
 * building and level, and runs the matching row when that level is reached. What a row does then
 * depends on the town's current step, so the rows are linked by their step numbers and not by
 * their place in the list. A malformed string throws while the table is being built, before any
 * row can run.
 */
namespace Boomtown.Game;

/// <summary>
/// The town's story, one row per (building, level reached). Each story row is written the way the
/// designers' sheet has it: the row, the story step it tests for, what it unlocks, the step it moves to
/// (or forces), and what it points at every time it runs. The notation:
/// "+a.e" offers event e of building a with attention, "-a.e" retires it, "xa.e" sets it back to locked
/// leaving its card, "~a.e" opens it in memory only (the caller's card rebuild stores it),
/// "offer n" puts building n in the build list, "mark n" shows building n's two markers,
/// "mark n when v" does so only at step v, "re-run" redraws the current step, "first" runs the
/// every-time part before the test. A lone "-" means nothing.
/// </summary>
internal static class StoryRows
{
    /// <summary>
    /// Parses the whole table anew on every call and hands back a fresh list. There is no row for
    /// building 0 level 1: StoryScript handles that pair itself and sets the step to 1, which is
    /// the step row 1.1 tests for. A pair with no row here, such as 26.1, is no error either: the
    /// script finds nothing to run and only saves the progress. Each pair may appear once across
    /// both kinds of row, because the script builds a dictionary from them and a duplicate key
    /// throws.
    /// </summary>
    public static List<StoryRow> Build()
    {
        // The steps form a chain: 1.1 takes step 1 to 2, and 2.1 tests for 2. Changing one step
        // number therefore means changing the row that tests for it, or the story stops there. No
        // row here moves 97 to 98, yet 25.2 tests for 98, so that step has to come from outside
        // the table. The mark of 25.1 is limited in the same way: on its first run the step has
        // just become 97 and "when 98" does not match, but running the row again at step 98 skips
        // the unlocks and shows the mark.
        var rows = new List<StoryRow>
        {
            //    row     test   unlock actions                                  step        every time
            Story("1.1",  "1",   "+1.0 +1.5",                                    "2",        "offer 2"),
            Story("2.1",  "2",   "+2.0",                                         "3",        "offer 3"),
            Story("3.1",  "3",   "+3.0 +3.1",                                    "4",        "offer 4"),
            Story("4.1",  "-",   "-",                                            "5 always", "offer 5"),
            Story("5.1",  "5",   "+3.2 +3.3 +3.4 -4.0 -4.1",                     "6",        "offer 6"),
            Story("6.1",  "6",   "+6.0 +6.1",                                    "7",        "offer 7"),
            Story("7.1",  "7",   "+3.5 +7.0 +7.5 +7.10 +7.11 +7.12 +7.13",       "8",        "offer 8"),
            Story("8.1",  "8",   "+3.6",                                         "9",        "mark 1"),
            Story("1.2",  "9",   "+1.1 +1.7 x1.0",                               "10",       "mark 7"),
            Story("7.2",  "10",  "+3.7 +7.14 +7.15",                             "11",       "mark 2"),
            Story("2.2",  "11",  "x2.0 -4.7 +2.1 +3.8 +4.0",                     "12",       "offer 9"),
            Story("9.1",  "12",  "-",                                            "13",       "mark 6"),
            Story("6.2",  "13",  "-4.0 +6.2 +6.3 +7.1 +7.6",                     "14 always", "mark 3"),
            Story("3.2",  "-",   "-",                                            "15 always", "mark 4"),
            Story("4.2",  "15",  "+3.9 +3.10",                                   "16 always", "mark 5"),
            Story("5.2",  "16",  "-4.2 +3.23 +3.12 +4.1",                        "17",       "offer 10"),
            Story("10.1", "17",  "+3.24",                                        "18 always", "mark 1"),
            Story("1.3",  "18",  "~1.2 ~1.9 ~1.15 x1.1",                         "19 always", "mark 7"),
            Story("7.3",  "19",  "+3.14 +3.15 +7.16",                            "20",       "mark 6"),
            Story("6.3",  "20",  "+3.16 +3.17 +6.4 +6.5 +7.2 +7.7",              "21",       "offer 11"),
            Story("11.1", "21",  "-4.16 -4.17",                                  "22",       "first offer 12"),
            Story("12.1", "22",  "+12.0 +3.11",                                  "23",       "mark 2"),
            Story("2.3",  "23",  "-4.11 x2.1 +2.2 +2.5",                         "24",       "mark 3"),
            Story("3.3",  "-",   "-",                                            "25 always", "mark 4"),
            Story("4.3",  "25",  "+3.18",                                        "26",       "mark 8"),
            Story("8.2",  "-",   "-",                                            "27 always", "offer 13"),
            Story("13.1", "27",  "+3.19 +13.0 +13.1",                            "28 always", "offer 14"),
            Story("14.1", "28",  "+3.20 +3.21",                                  "29 always", "mark 5"),
            Story("5.3",  "29",  "+3.22 +4.7 -4.23",                             "30 always", "mark 11"),
            Story("11.2", "30",  "-4.22 +3.13 +3.66",                            "31 always", "mark 1"),
            Story("1.4",  "31",  "+1.16 +1.3 +1.11 +3.33 x1.2",                  "32",       "mark 2"),
            Story("2.4",  "32",  "x2.2 +2.3 +2.6 -4.33",                         "33",       "mark 3"),
            Story("3.4",  "-",   "-",                                            "34 always", "mark 4"),
            Story("4.4",  "34",  "+3.25 +13.15",                                 "35 always", "mark 5"),
            Story("5.4",  "35",  "-4.7 +4.11",                                   "36",       "mark 7"),
            Story("7.4",  "36",  "+3.26 +3.27 +7.3 +7.8",                        "37",       "mark 6"),
            Story("6.4",  "37",  "+3.28 +6.6 +6.7",                              "38",       "mark 8"),
            Story("8.3",  "38",  "+3.29 +3.30",                                  "39 always", "mark 9"),
            Story("9.2",  "39",  "+3.31 -4.30",                                  "40 always", "mark 10"),
            Story("10.2", "40",  "+3.32 -4.31",                                  "41",       "mark 11"),
            Story("11.3", "41",  "-4.32",                                        "42",       "mark 12"),
            Story("12.2", "42",  "+12.1",                                        "43",       "mark 13"),
            Story("13.2", "43",  "+13.10",                                       "44 always", "offer 15"),
            Story("15.1", "44",  "+3.34",                                        "45 always", "offer 16"),
            Story("16.1", "45",  "+3.39 +4.16 +4.17 +3.35",                      "46",       "offer 17"),
            Story("17.1", "46",  "+13.11 -4.16 -4.17 +3.40 +3.41",               "47",       "mark 15"),
            Story("15.2", "47",  "+3.48",                                        "48",       "mark 11"),
            Story("11.4", "48",  "+3.50 +3.51",                                  "49",       "mark 9"),
            Story("9.3",  "49",  "-4.51 +3.56",                                  "50",       "mark 10"),
            Story("10.3", "50",  "-4.56",                                        "51",       "mark 12"),
            Story("12.3", "51",  "+12.2",                                        "52",       "mark 13"),
            Story("13.3", "52",  "+13.22",                                       "53",       "offer 18"),
            Story("18.1", "53",  "-",                                            "54",       "offer 19"),
            Story("19.1", "54",  "+13.2 +13.3 +4.70",                            "55",       "mark 14"),
            Story("14.2", "55",  "-",                                            "56",       "offer 20"),
            Story("20.1", "56",  "-",                                            "57",       "offer 21"),
            Story("21.1", "57",  "+13.12",                                       "58",       "mark 15"),
            Story("15.3", "58",  "+3.52 +3.53",                                  "59",       "mark 9"),
            Story("9.4",  "59",  "+13.23",                                       "60",       "mark 18"),
            Story("18.2", "60",  "-",                                            "61",       "mark 12"),
            Story("12.4", "61",  "+12.3 +13.20",                                 "62",       "mark 8"),
            Story("8.4",  "62",  "+3.57",                                        "63",       "mark 10"),
            Story("10.4", "63",  "-",                                            "64",       "mark 13"),
            Story("13.4", "64",  "+13.13",                                       "65",       "mark 15"),
            Story("15.4", "65",  "+13.24",                                       "66",       "mark 18"),
            Story("18.3", "66",  "-",                                            "67",       "offer 22"),
            Story("22.1", "67",  "+22.0",                                        "68",       "offer 23"),
            Story("23.1", "68",  "+23.0",                                        "69",       "offer 24"),
            Story("24.1", "69",  "+13.4 +13.5",                                  "70",       "mark 14"),
            Story("14.3", "70",  "+13.18",                                       "71",       "mark 1"),
            Story("1.5",  "71",  "+13.17 +1.4 +1.13 +1.17 +1.18 x1.3",           "72",       "mark 2"),
            Story("2.5",  "72",  "+13.16 +3.59 x2.3 +2.4 +2.7",                  "73",       "mark 5"),
            Story("5.5",  "73",  "+4.56 +13.19 +3.67 -4.11",                     "74",       "mark 6"),
            Story("6.5",  "74",  "+6.8 +6.9",                                    "75",       "mark 7"),
            Story("7.5",  "75",  "+13.21 +7.4 +7.9 +7.17 +7.18",                 "76",       "mark 8"),
            Story("8.5",  "76",  "+3.49",                                        "77",       "mark 11"),
            Story("11.5", "77",  "+3.54 +3.55",                                  "78",       "mark 9"),
            Story("9.5",  "78",  "-",                                            "79",       "mark 3"),
            Story("3.5",  "79",  "-",                                            "80",       "mark 4"),
            Story("4.5",  "80",  "+13.6 +13.7",                                  "81",       "mark 14"),
            Story("14.4", "81",  "+13.25",                                       "82",       "mark 18"),
            Story("18.4", "82",  "+3.58",                                        "83",       "mark 10"),
            Story("10.5", "83",  "-",                                            "84",       "mark 13"),
            Story("13.5", "84",  "+13.14",                                       "85",       "mark 15"),
            Story("15.5", "85",  "-",                                            "86",       "mark 16"),
            Story("16.5", "86",  "+13.9 +13.8 -4.49 -4.16 -4.17",                "87",       "mark 14"),
            Story("14.5", "87",  "-",                                            "88",       "mark 17"),
            Story("17.5", "88",  "+13.26 -4.46 -4.47",                           "89",       "mark 18"),
            Story("18.5", "89",  "-",                                            "90",       "mark 20"),
            Story("20.5", "90",  "-",                                            "91",       "mark 21"),
            Story("21.5", "91",  "-",                                            "92",       "mark 22"),
            Story("22.5", "92",  "+22.4",                                        "93",       "mark 23"),
            Story("23.5", "93",  "-",                                            "94",       "mark 12"),
            Story("12.5", "94",  "+12.4",                                        "95",       "mark 24"),
            Story("24.5", "95",  "+3.60 +3.61 +3.62 +13.27 +24.0",               "96",       "offer 25"),
            // The Observatory's levels 1 to 4 take two steps each: its own build, then a rocket launch.
            Story("25.1", "96",  "+25.0",                                        "97",       "mark 25 when 98"),
            Story("25.2", "98",  "+25.1",                                        "99",       "mark 25 when 100"),
            Story("25.3", "100", "+25.2",                                        "101",      "mark 25 when 102"),
            Story("25.4", "102", "+25.3",                                        "103",      "mark 25 when 104"),
            Story("25.5", "104", "+25.4 +25.5 +25.6 +25.7 +6.10 +6.11 +6.12 +6.13 +6.14", "105", "offer 26"),
            Story("26.5", "105", "+26.0",                                        "106",      "offer 27"),
            Story("27.5", "106", "+27.0",                                        "107",      "-"),

            // Upgrades that are no story step: they act every time and leave the step where it is.
            //    row     actions, in order                                   then
            Aside("16.2", "+3.36",                                            "re-run"),
            Aside("16.3", "+3.37 +3.38 +4.48",                                "re-run"),
            Aside("16.4", "+4.49 +4.16 +4.17 -4.37 -4.38 -4.48",              "re-run"),
            Aside("17.2", "-4.40 -4.41 +3.42 +3.43",                          "re-run"),
            Aside("17.3", "-4.42 -4.43 +3.44 +3.45",                          "re-run"),
            Aside("17.4", "-4.45 +3.46 +3.47",                                "re-run"),
            // Each Cannon level swaps the Factory's cannon core for the next one. The re-run brings
            // back a pointer that was held back while the Cannon, the newest building, upgraded.
            Aside("19.2", "+4.71 x4.70",                                      "re-run"),
            Aside("19.3", "+4.72 x4.71",                                      "re-run"),
            Aside("19.4", "+4.73 x4.72",                                      "re-run"),
            Aside("19.5", "+4.74 x4.73",                                      "re-run"),
            Aside("20.2", "-", "re-run"), Aside("20.3", "-", "re-run"), Aside("20.4", "-", "re-run"),
            Aside("21.2", "-", "re-run"), Aside("21.3", "-", "re-run"), Aside("21.4", "-", "re-run"),
            Aside("22.2", "+22.1", "re-run"), Aside("22.3", "+22.2", "re-run"), Aside("22.4", "+22.3", "re-run"),
            Aside("23.2", "-", "re-run"), Aside("23.3", "-", "re-run"), Aside("23.4", "-", "re-run"),
            Aside("24.2", "-", "re-run"), Aside("24.3", "-", "re-run"), Aside("24.4", "-", "re-run"),
        };
        // StoryScript also collects the "x" actions of these rows to answer ResetDue, and it looks
        // for them in the unlocks alone. An "x" written in the every-time part would still run,
        // but a reset put off because its event was running or waiting would not be found again
        // when that event is collected.
        return rows;
    }

    /// <summary>
    /// Builds a row that belongs to the step chain. The step must always be a number, with or
    /// without " always", since a lone "-" is accepted for the test, the unlocks and the every-time
    /// part but not here. A row whose test is "-" also needs " always": without a test its unlocks
    /// run every time, but the script takes a plain step only when a test was given and matched.
    /// Row 4.1 is such a case, forcing step 5 from whatever step the town is at.
    /// </summary>
    private static StoryRow Story(string row, string test, string unlocks, string step, string everyTime)
    {
        // The row name is two whole numbers around a dot and not a decimal, so "10.1" is building
        // 10 at level 1, and an event written "7.10" differs from "7.1".
        var (building, level) = StoryNotation.Pair(row);
        // The suffix includes its leading space, seven characters in all, so cutting it from "14
        // always" leaves exactly "14". That matters because StoryNotation.Number accepts digits
        // only and would throw on a trailing space or word.
        var always = step.EndsWith(" always", StringComparison.Ordinal);
        // The prefix is only a switch for the order and is no action itself, so it has to be cut
        // off before parsing: StoryNotation.Actions would throw on the word "first". "first offer
        // 12" becomes the flag plus "offer 12", and that offer then runs before the row's unlocks
        // and step change.
        var first = everyTime.StartsWith("first ", StringComparison.Ordinal);
        // Row 6.2 shows how the fields work together: Test is 13, NewStep is 14 and Always is
        // true. Reached at step 13, it runs its five unlock actions and moves to 14. Reached at
        // step 12, the test fails and the unlocks are skipped, but the step is still set to 14.
        // Without " always" the step would stay at 12. A test of "-" becomes null before Number
        // can see it, as Number would throw on the sign.
        return new StoryRow(building, level,
            Test: test == "-" ? null : StoryNotation.Number(test),
            Unlocks: StoryNotation.Actions(unlocks),
            NewStep: StoryNotation.Number(always ? step[..^" always".Length] : step),
            Always: always,
            EveryTime: StoryNotation.Actions(first ? everyTime["first ".Length..] : everyTime),
            EveryTimeFirst: first);
    }

    /// <summary>
    /// Builds a row outside the step chain. Its actions run in the written order each time the
    /// level is reached, whatever the step, so they must bear repeating. Unlock does, because it
    /// leaves an event alone that already has a card or is not locked.
    /// </summary>
    private static StoryRow Aside(string row, string actions, string then)
    {
        // Uses the same key space as the story rows, so a level listed there cannot be given an
        // aside as well.
        var (building, level) = StoryNotation.Pair(row);
        // The null Test makes the script run the unlocks unconditionally, and the null NewStep
        // leaves the step alone. It also means that ResetDue judges an "x" here by building level
        // only: x4.70 in row 19.2 is due once building 19 is at level 2 or higher. The "re-run"
        // goes into EveryTime and not after the unlocks, so it is held back while the newest
        // building has a build or upgrade running, whereas the unlocks still go through.
        return new StoryRow(building, level, Test: null, Unlocks: StoryNotation.Actions(actions),
            NewStep: null, Always: false, EveryTime: StoryNotation.Actions(then), EveryTimeFirst: false);
    }
}
