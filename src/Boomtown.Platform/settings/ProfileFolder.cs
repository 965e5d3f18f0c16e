namespace Boomtown.Platform;

/// <summary>
/// Checks a profile folder before anything is opened in it, so that a folder that is a file, a profile
/// that is a folder or a link to nowhere is named to the player instead of failing deep in SQLite.
/// </summary>
public static class ProfileFolder
{
    /// <summary>The files the game keeps in a profile folder: the profile, the journals SQLite keeps beside it, the lock.</summary>
    public static IReadOnlyList<string> OwnFileNames { get; } =
        [SqliteSettings.ProfileFileName, .. SettingsFile.SideSuffixes.Select(s => SqliteSettings.ProfileFileName + s), ProfileLock.FileName];

    /// <summary>
    /// Creates <paramref name="folder"/> when it is missing. Throws <see cref="ProfileUnavailableException"/>
    /// naming what is wrong when the folder or the profile's files cannot be what they should be.
    /// </summary>
    public static void Prepare(string folder)
    {
        if (File.Exists(folder))
            throw new ProfileUnavailableException(
                $"The profile folder {folder} cannot be used: it is a file, not a folder. Start the game with --data pointing at a folder.");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var why = FileAbove(folder) is { } file ? $"{file} is a file, so no folder can be made inside it"
                : e is UnauthorizedAccessException ? "the game may not create it there (permission denied)"
                : e.Message;
            throw new ProfileUnavailableException($"The profile folder {folder} cannot be created: {why}.", e);
        }

        var profile = Path.Combine(folder, SqliteSettings.ProfileFileName);
        CheckEntry(folder, profile);
        foreach (var suffix in SettingsFile.SideSuffixes) CheckEntry(folder, profile + suffix);
    }

    private static void CheckEntry(string folder, string path)
    {
        var name = Path.GetFileName(path);
        if (Directory.Exists(path))
            throw new ProfileUnavailableException(
                $"The profile in {folder} cannot be opened: {name} there is a folder, not a file. Move it out of the way and start the game again.");
        if (new FileInfo(path).LinkTarget is { } target && !LinkLeadsSomewhere(path))
            throw new ProfileUnavailableException(
                $"The profile in {folder} cannot be opened: {name} there is a link to {target}, which does not exist (is a disk missing?).");
    }

    private static bool LinkLeadsSomewhere(string link)
    {
        try
        {
            return File.ResolveLinkTarget(link, returnFinalTarget: true) is { Exists: true };
        }
        catch (IOException)
        {
            return false; // a loop of links
        }
    }

    /// <summary>The nearest existing ancestor of <paramref name="path"/> when it is a file.</summary>
    private static string? FileAbove(string path)
    {
        for (var dir = Path.GetDirectoryName(path); !string.IsNullOrEmpty(dir); dir = Path.GetDirectoryName(dir))
        {
            if (File.Exists(dir)) return dir;
            if (Directory.Exists(dir)) return null;
        }
        return null;
    }
}
