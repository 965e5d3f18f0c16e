namespace Boomtown.Game;

/// <summary>Production events of every building: needs, prizes, titles, times and flags.</summary>
internal static class ProductionEventRows
{
    private const int Buildings = 28;

    public static void Fill(gameData store)
    {
        // true: one set whose events unlock one by one; false: one set per level (or no events at all).
        store.housesEventUpdate =
        [
            false, true, true, true, true, false, true, true, false, false, false, false, true, true,
            false, false, false, false, false, false, false, false, true, true, true, true, true, true,
        ];

        store.eventNeed = new long[Buildings][][][];
        store.eventPrize = new int[Buildings][][][];
        store.eventName = new string[Buildings][];
        store.eventTime = new int[Buildings][];
        store.eventIsPrize = new bool[Buildings][];
        store.eventDoublePrize = new bool[Buildings][];

        var books = Books();
        for (var h = 0; h < Buildings; h++)
        {
            var book = books[h];
            if (book is null)
            {
                // The House, the Office, the Museum and the Stadium: no sets, no events.
                store.eventNeed[h] = [];
                store.eventPrize[h] = [];
                store.eventName[h] = [];
                store.eventTime[h] = [];
                store.eventIsPrize[h] = [];
                store.eventDoublePrize[h] = [];
                continue;
            }
            // The set mode and the number of sets must agree, or every reader picks the wrong set.
            if (store.housesEventUpdate[h] != (book.SetCount == 1))
                throw new InvalidOperationException($"Building {h}: set mode does not match its {book.SetCount} event sets.");
            book.WriteTo(store, h);
        }
    }

    /// <summary>The events of building <paramref name="h"/> as its table writes them; null for a building without events.</summary>
    public static EventBook? BookOf(int h) => h >= 0 && h < Buildings ? Books()[h] : null;

    private static EventBook?[] Books() =>
    [
        null,
        EventRowsForestHouse.ForestHouse(),
        EventRowsQuarryAndMine.Quarry(),
        EventRowsScientificCentre.ScientificCentre(),
        EventRowsFactory.Factory(),
        EventRowsQuarryAndMine.Mine(),
        EventRowsFarm.Farm(),
        EventRowsShop.Shop(),
        EventRowsLakeHouse.LakeHouse(),
        EventRowsFuelAndPower.OilWell(),
        EventRowsFuelAndPower.Electricity(),
        EventRowsCasino.Casino(),
        EventRowsFuelAndPower.OilRefinery(),
        EventRowsAutomobileFactory.AutomobileFactory(),
        EventRowsStations.TrainStation(),
        EventRowsStations.BusStation(),
        EventRowsCafeAndCannon.Cafe(),
        null,
        EventRowsStations.Airport(),
        EventRowsCafeAndCannon.Cannon(),
        null,
        null,
        EventRowsGold.JewelryFactory(),
        EventRowsGold.Bank(),
        EventRowsSpaceAge.Spaceport(),
        EventRowsSpaceAge.Observatory(),
        EventRowsSpaceAge.Nanotechnology(),
        EventRowsSpaceAge.Teleporter(),
    ];
}
