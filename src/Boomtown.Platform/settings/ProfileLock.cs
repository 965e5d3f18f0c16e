namespace Boomtown.Platform;

/// <summary>
/// Keeps a second copy of the game off a profile that is in play: two copies writing one file would
/// each overwrite the other's progress. The locks are the operating system's, so they go with the
/// process however that ends; the files themselves are left in place.
/// </summary>
/// <remarks>
/// Two locks: one on the small file <see cref="FileName"/> beside the profile, which names the folder's
/// use to anyone looking and is all that Windows needs (there an open file cannot be deleted), and on
/// Unix one on profile.db itself, since anyone may delete the lock file while the game plays. Both are
/// flock(2) locks, which .NET takes for <see cref="FileShare.None"/>. flock belongs to the open file
/// description, so it does not clash with the POSIX (fcntl) locks SQLite takes on profile.db in this
/// very process, and SQLite closing its own descriptors does not drop it. The other way round does
/// matter: closing any descriptor of a file drops every POSIX lock this process holds on it, SQLite's
/// included. The descriptor on profile.db is therefore opened before SQLite opens the file and closed
/// only once SQLite has closed it (the host disposes the store before the lock; <see cref="HoldAgain"/>
/// is called after the store let go of the old file).
/// </remarks>
public sealed class ProfileLock : IDisposable
{
    public const string FileName = "profile.lock";

    // What the runtime reports when another process holds the file: EWOULDBLOCK on Unix, a sharing or
    // lock violation on Windows.
    private static readonly int[] HeldElsewhere = { 11, unchecked((int)0x80070020), unchecked((int)0x80070021) };

    private readonly string _folder;
    private FileStream _lockFile;
    private FileStream? _profile;
    // Which file _profile holds, so that this copy's own hold is never taken for another's.
    private FileIdentity? _profileIdentity;

    private ProfileLock(string folder, FileStream lockFile, FileStream? profile)
    {
        _folder = folder;
        _lockFile = lockFile;
        _profile = profile;
        _profileIdentity = FileIdentity.Of(ProfilePath(folder));
    }

    private static string ProfilePath(string folder) => Path.Combine(folder, SqliteSettings.ProfileFileName);

    private static bool HoldsProfileFile => !OperatingSystem.IsWindows();

    /// <summary>
    /// Takes the lock on the profile in <paramref name="folder"/>, which must exist. Throws
    /// <see cref="ProfileUnavailableException"/> when another copy holds it, touching nothing.
    /// </summary>
    public static ProfileLock Acquire(string folder)
    {
        var lockPath = Path.Combine(folder, FileName);
        var hadLockFile = File.Exists(lockPath);
        var lockFile = Take(folder, "create its lock file", () => OpenLockFile(lockPath));
        try
        {
            var profile = HoldsProfileFile ? Take(folder, "open " + SqliteSettings.ProfileFileName, () => OpenProfile(folder)) : null;
            return new ProfileLock(folder, lockFile, profile);
        }
        catch
        {
            lockFile.Dispose();
            // The copy in play had its lock file deleted; a refused start leaves the folder as it found it.
            if (!hadLockFile) File.Delete(lockPath);
            throw;
        }
    }

    /// <summary>
    /// Holds the file now at the profile's path after the store started a fresh one there, and takes the
    /// lock file again if it is gone. Returns false, keeping what it held, when another copy holds them.
    /// Call only once the store has closed the old file, since letting go of it drops SQLite's locks on it.
    /// </summary>
    public bool HoldAgain()
    {
        try
        {
            var lockPath = Path.Combine(_folder, FileName);
            if (!File.Exists(lockPath))
            {
                var lockFile = OpenLockFile(lockPath);
                _lockFile.Dispose();
                _lockFile = lockFile;
            }
            if (_profile is null) return true;
            var profile = OpenProfile(_folder);
            _profile.Dispose();
            _profile = profile;
            _profileIdentity = FileIdentity.Of(ProfilePath(_folder));
            return true;
        }
        catch (IOException e) when (Array.IndexOf(HeldElsewhere, e.HResult) >= 0)
        {
            return false;
        }
    }

    /// <summary>Whether another copy of the game holds the file now at the profile's path.</summary>
    public bool IsProfileHeldElsewhere()
    {
        var path = ProfilePath(_folder);
        if (_profile is null || !File.Exists(path)) return false;
        if (FileIdentity.Of(path) is { } now && _profileIdentity is { } held && now.IsSameFileAs(held)) return false;
        try
        {
            // Only ever asked of a file this process does not have open: the closing descriptor would
            // take this process's own POSIX locks on it along.
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
            return false;
        }
        catch (IOException e) when (Array.IndexOf(HeldElsewhere, e.HResult) >= 0)
        {
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false; // gone again, or unreadable: nobody holds it through us
        }
    }

    private static FileStream OpenLockFile(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    // Read access is enough for the lock and leaves a read-only profile to the store to report.
    private static FileStream OpenProfile(string folder) =>
        new(ProfilePath(folder), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    private static FileStream Take(string folder, string what, Func<FileStream> open)
    {
        try
        {
            return open();
        }
        catch (IOException e) when (Array.IndexOf(HeldElsewhere, e.HResult) >= 0)
        {
            throw new ProfileUnavailableException(
                $"The profile in {folder} is already in use by another copy of Boomtown. " +
                "Close that copy first, or start this one with --data pointing at another folder.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ProfileUnavailableException(
                $"The profile in {folder} cannot be used: the game may not {what} there ({e.Message}).", e);
        }
    }

    public void Dispose()
    {
        _profile?.Dispose();
        _lockFile.Dispose();
    }
}
