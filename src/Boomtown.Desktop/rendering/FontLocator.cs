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

    /// <summary>The font file to use. Throws <see cref="FileNotFoundException"/> naming what was tried.</summary>
    public static string Find(string? overridePath, DesktopLog log)
    {
        if (overridePath is not null)
        {
            if (File.Exists(overridePath)) return Path.GetFullPath(overridePath);
            throw new FileNotFoundException($"font not found: {overridePath} (given by --font or BOOMTOWN_FONT)", overridePath);
        }
        var matched = AskFontconfig("DejaVu Sans:style=Book");
        if (matched is not null && IsTrueType(matched)) return matched;
        foreach (var path in KnownFiles)
            if (File.Exists(path)) return path;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        foreach (var folder in new[] { Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts") })
        {
            var found = Directory.Exists(folder)
                ? Directory.EnumerateFiles(folder, "DejaVuSans.ttf", SearchOption.AllDirectories).FirstOrDefault()
                : null;
            if (found is not null) return found;
        }
        if (matched is not null) log.Warn($"fontconfig offered {matched}, which is not a TrueType file");
        throw new FileNotFoundException(
            "missing font: no DejaVu Sans found (install the Debian package fonts-dejavu-core, or pass --font PATH to a .ttf with Latin and Cyrillic)");
    }

    /// <summary>The bold face beside <paramref name="regular"/>, or fontconfig's bold DejaVu; null when there is none.</summary>
    public static string? FindBold(string regular)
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
