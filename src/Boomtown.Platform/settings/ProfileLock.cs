namespace Boomtown.Platform;

/// <summary>
/// Keeps a second copy of the game off a profile that is in play: two copies writing one file would
/// each overwrite the other's progress. The lock is the operating system's, on a small file beside the
/// profile, so it goes with the process however that ends; the file itself is left in place.
/// </summary>
public sealed class ProfileLock : IDisposable
{
    public const string FileName = "profile.lock";

    // What the runtime reports when another process holds the file: EWOULDBLOCK on Unix, a sharing or
    // lock violation on Windows.
    private static readonly int[] HeldElsewhere = { 11, unchecked((int)0x80070020), unchecked((int)0x80070021) };

    private readonly FileStream _file;

    private ProfileLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes the lock on the profile in <paramref name="folder"/>, which must exist. Throws
    /// <see cref="ProfileUnavailableException"/> when another copy holds it, touching nothing.
    /// </summary>
    public static ProfileLock Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new ProfileLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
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
                $"The profile in {folder} cannot be used: the game may not create its lock file there ({e.Message}).", e);
        }
    }

    public void Dispose() => _file.Dispose();
}
