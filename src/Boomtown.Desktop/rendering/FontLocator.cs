using System.Diagnostics;

namespace Boomtown.Desktop;

/// <summary>Finds a TrueType font with Latin and Cyrillic glyphs: the override, fontconfig's answer, or a known folder.</summary>
public static class FontLocator
{
    private static readonly string[] KnownFiles =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
        "/Library/Fonts/DejaVuSans.ttf",
        "C:\\Windows\\Fonts\\DejaVuSans.ttf",
        "C:\\Windows\\Fonts\\segoeui.ttf",
        "C:\\Windows\\Fonts\\arial.ttf",
    };

    /// <summary>
    /// The font file to use: the override when it is a usable font, else the first usable system font.
    /// Throws <see cref="FileNotFoundException"/> when the override is missing or no usable font is left.
    /// </summary>
    public static string Find(string? overridePath, DesktopLog log) => Find(overridePath, log, SystemFonts);

    /// <param name="systemFonts">Where to look when the override is absent or unusable, in order of preference.</param>
    public static string Find(string? overridePath, DesktopLog log, Func<IEnumerable<string>> systemFonts)
    {
        if (overridePath is not null)
        {
            if (!File.Exists(overridePath))
                throw new FileNotFoundException($"font not found: {overridePath} (given by --font or BOOMTOWN_FONT)", overridePath);
            var chosen = Path.GetFullPath(overridePath);
            // Handing a file that is not a font to the native loader would crash the game.
            if (FontFileCheck.Problem(chosen, out _, out _) is not { } problem) return chosen;
            log.Warn($"font {chosen} (given by --font or BOOMTOWN_FONT) cannot be used: {problem}; using the system font instead");
        }
        foreach (var path in systemFonts())
        {
            if (FontFileCheck.Problem(path, out _, out _) is not { } problem) return path;
            log.Warn($"font {path} cannot be used: {problem}");
        }
        throw new FileNotFoundException(
            "no usable font: no DejaVu Sans or other TrueType font with Latin and Cyrillic letters was found " +
            "(install the Debian package fonts-dejavu-core, or pass --font PATH to such a .ttf)");
    }

    /// <summary>The bold face beside <paramref name="regular"/>, or fontconfig's bold DejaVu; null when there is no usable one.</summary>
    public static string? FindBold(string regular, DesktopLog? log = null)
    {
        if (BoldCandidate(regular) is not { } path) return null;
        if (FontFileCheck.Problem(path, out _, out _) is not { } problem) return path;
        log?.Warn($"bold font {path} cannot be used: {problem}; bold text uses the regular face");
        return null;
    }

    private static string? BoldCandidate(string regular)
    {
        var folder = Path.GetDirectoryName(regular) ?? ".";
        var name = Path.GetFileNameWithoutExtension(regular);
        foreach (var candidate in new[] { name + "-Bold", name + "Bold", name + "bd", name.Replace("-Regular", "-Bold") })
        {
            var path = Path.Combine(folder, candidate + Path.GetExtension(regular));
            if (path != regular && File.Exists(path)) return path;
        }
        if (!name.StartsWith("DejaVuSans", StringComparison.Ordinal)) return null; // an override font keeps its own look
        var matched = AskFontconfig("DejaVu Sans:style=Bold");
        return matched is not null && IsTrueType(matched) && matched != regular ? matched : null;
    }

    /// <summary>fontconfig's DejaVu Sans, then the known folders; found lazily, so fc-match runs only when asked.</summary>
    private static IEnumerable<string> SystemFonts()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var matched = AskFontconfig("DejaVu Sans:style=Book");
        if (matched is not null && IsTrueType(matched) && seen.Add(matched)) yield return matched;
        foreach (var path in KnownFiles)
            if (File.Exists(path) && seen.Add(path)) yield return path;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        foreach (var folder in new[] { Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts") })
        {
            var found = Directory.Exists(folder)
                ? Directory.EnumerateFiles(folder, "DejaVuSans.ttf", SearchOption.AllDirectories).FirstOrDefault()
                : null;
            if (found is not null && seen.Add(found)) yield return found;
        }
    }

    private static bool IsTrueType(string path) =>
        File.Exists(path) && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    private static string? AskFontconfig(string pattern)
    {
        try
        {
            using var fc = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (fc is null) return null;
            var output = fc.StandardOutput.ReadToEnd().Trim();
            fc.WaitForExit(5000);
            return fc.ExitCode == 0 && output.Length > 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null; // no fontconfig on this machine: the known folders decide
        }
    }
}
