namespace Boomtown.Game;

/// <summary>Building names and level numerals.</summary>
internal static class BuildingRows
{
    public static void Fill(gameData store)
    {
        // By building index; the first two names keep their trailing blank.
        store.buildNames =
        [
            "House ",
            "Forest house ",
            "Quarry",
            "Scientific centre",
            "Factory",
            "Mine",
            "Farm",
            "Shop",
            "Lake house",
            "Oil well",
            "Electricity",
            "Casino",
            "Oil refinery",
            "Automobile factory",
            "Train station",
            "Bus station",
            "Cafe",
            "Office",
            "Airport",
            "Cannon",
            "Museum",
            "Stadium",
            "Jewelry factory",
            "Bank",
            "Spaceport",
            "Observatory",
            "Institute for Nanotechnology",
            "Teleporter",
        ];

        // By level 0..10; levels 0 and 1 have no numeral.
        store.indUpgrade = ["", "", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];
    }
}
