using Microsoft.Data.Sqlite;

namespace Boomtown.Platform;

/// <summary>SQLite's failures told in words a player understands.</summary>
internal static class StoreErrors
{
    private const int Perm = 3, Busy = 5, Locked = 6, ReadOnly = 8, IoErr = 10, Full = 13, CantOpen = 14;

    /// <summary>Why the profile in <paramref name="folder"/> could not be opened, as a sentence.</summary>
    public static string OpenFailure(string folder, SqliteException e) => (e.SqliteErrorCode & 0xFF) switch
    {
        Busy or Locked => $"The profile in {folder} is in use by another program, which holds it locked. " +
                          "Close that program and start the game again.",
        Full => $"The profile in {folder} cannot be opened: the disk is full. Free some space and start the game again.",
        Perm or ReadOnly or CantOpen => $"The profile in {folder} cannot be opened: the game may not write there " +
                                        "(permission denied or a read-only disk).",
        IoErr => $"The profile in {folder} cannot be opened: the disk reported an error ({e.Message}).",
        _ => $"The profile in {folder} cannot be opened: {e.Message}",
    };

    /// <summary>Why a commit failed, as the end of "progress is not being saved: ...".</summary>
    public static string WriteFailure(SqliteException e) => (e.SqliteErrorCode & 0xFF) switch
    {
        Full => "the disk is full",
        Busy or Locked => "another program holds the profile locked",
        Perm or ReadOnly => "the profile cannot be written to (read-only)",
        CantOpen => "a file of the profile cannot be opened",
        IoErr => "the disk reported an error",
        _ => e.Message,
    };
}
