/*
 * Hands a headerless recording to sox with its format spelled out, then picks the RMS figure out
 * of the printed statistics.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Boomtown.WindowTests;

/// <summary>Loudness of a raw recording, measured by sox.</summary>
public static partial class SoundMeter
{
    /// <summary>RMS amplitude (0..1) of raw signed 16-bit mono samples.</summary>
    public static double Rms(string rawPath, int sampleRate)
    {
        // Under two samples counts as silence, without running sox.
        if (new FileInfo(rawPath).Length < 4) return 0;
        var output = Tools.Run("sox", ["-t", "raw", "-r", sampleRate.ToString(CultureInfo.InvariantCulture), "-e", "signed", "-b", "16", "-c", "1",
            rawPath, "-n", "stat"]);
        // sox prints its statistics on stderr, which Tools.Run returns after stdout.
        var match = RmsLine().Match(output);
        if (!match.Success) throw new InvalidOperationException("sox printed no RMS amplitude: " + output);
        return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"RMS\s+amplitude:\s+([0-9.eE+-]+)")]
    private static partial Regex RmsLine();
}
