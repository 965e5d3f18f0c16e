using System.Globalization;

namespace Boomtown.Platform;

/// <summary>How both stores turn integers into stored text and back, so tests and the real game agree.</summary>
internal static class StoredText
{
    public static string FromInt(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads only what <see cref="FromInt"/> could have written: an optional sign and digits. Blanks,
    /// fractions, exponents and values outside 32 bits are not integers; a lenient read there would
    /// turn a damaged or foreign value into a plausible-looking number.
    /// </summary>
    public static bool TryParseInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
