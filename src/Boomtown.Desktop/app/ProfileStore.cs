using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// Where the player's progress lives and the store that keeps it. The one place the program picks its
/// settings store, so swapping the store touches nothing else.
/// </summary>
public static class ProfileStore
{
    /// <summary>--data, else BOOMTOWN_DATA, else the platform's data folder (XDG_DATA_HOME/boomtown on Linux).</summary>
    public static string ResolveFolder(string? requested, IDictionary environment) =>
        DataFolder.Resolve(requested is null ? [] : ["--data", requested], environment);

    /// <summary>
    /// Refuses a file the program would write (the log) that is one of the profile's own files, by name
    /// or through a link: opening it for writing would wipe the save before it is read. Throws
    /// <see cref="ArgumentException"/> naming <paramref name="option"/>.
    /// </summary>
    public static void RefuseProfileFile(string option, string? path, string folder)
    {
        if (string.IsNullOrEmpty(path)) return;
        var full = Path.GetFullPath(path);
        var name = Path.GetFileName(full);
        var target = FileIdentity.Of(full);
        var sameFolder = FileIdentity.Of(Path.GetDirectoryName(full) ?? full) is { } parent
                         && FileIdentity.Of(folder) is { } profileFolder && parent.IsSameFileAs(profileFolder);
        foreach (var own in ProfileFolder.OwnFileNames)
        {
            var ownPath = Path.Combine(folder, own);
            var same = (name == own && (sameFolder || full == ownPath))
                       || (target is { } t && FileIdentity.Of(ownPath) is { } o && t.IsSameFileAs(o));
            if (same) throw new ArgumentException($"{option} {path} cannot be used: it is {own}, a file of the profile in {folder}");
        }
    }

    /// <summary>
    /// Takes the profile for this program's life, before anything in the folder is read or written; a
    /// profile that another copy has is refused with a sentence naming the folder.
    /// </summary>
    public static ProfileLock Lock(string folder)
    {
        ProfileFolder.Prepare(folder);
        return ProfileLock.Acquire(folder);
    }

    /// <summary>Opens the profile; a save that could not be read was kept aside and <paramref name="notice"/> says so.</summary>
    public static SqliteSettings Open(string folder, ProfileLock hold, DesktopLog log, out string? notice)
    {
        SqliteSettings settings;
        try
        {
            settings = SqliteSettings.OpenProfile(folder, hold);
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or UnauthorizedAccessException)
        {
            throw new IOException($"could not open the profile in {folder}: {e.Message}", e);
        }
        log.Info($"profile folder: {folder}");
        notice = settings.Notice;
        if (notice is not null) log.Warn("profile: " + notice);
        return settings;
    }
}
