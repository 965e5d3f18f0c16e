using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// Where the player's progress lives and the store that keeps it. The one place the program picks its
/// settings store, so swapping the store touches nothing else.
/// </summary>
public static class ProfileStore
{
    /// <summary>--data / BOOMTOWN_DATA, else XDG_DATA_HOME/boomtown, else ~/.local/share/boomtown.</summary>
    public static string ResolveFolder(string? requested, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(requested)) return Path.GetFullPath(requested);
        var xdg = environment("XDG_DATA_HOME");
        var root = !string.IsNullOrWhiteSpace(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "boomtown");
    }

    public static IStoredSettings Open(string folder, DesktopLog log)
    {
        Directory.CreateDirectory(folder);
        log.Info($"profile folder: {folder}");
        // Held in memory until the on-disk store is merged in.
        return new MemorySettings();
    }
}
