namespace Boomtown.Desktop;

/// <summary>
/// The characters every font atlas starts with: Latin, Latin-1, Cyrillic and the few signs the game's
/// texts use, less any whose glyph the font check finds unsafe for the native loader.
/// </summary>
public static class AtlasCharacters
{
    private const string Signs = "\u2013\u2014\u2018\u2019\u201C\u201D\u2022\u2026\u2116\u2190\u2191\u2192\u2193\u2212\u2605\u20BD\u221E";

    /// <summary>A fresh list, in ascending order.</summary>
    public static int[] Starting()
    {
        var set = new SortedSet<int>();
        for (var c = 0x20; c <= 0x7E; c++) set.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) set.Add(c);
        for (var c = 0x400; c <= 0x4FF; c++) set.Add(c);
        foreach (var c in Signs) set.Add(c);
        return [.. set];
    }
}
