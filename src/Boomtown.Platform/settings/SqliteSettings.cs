using Microsoft.Data.Sqlite;

namespace Boomtown.Platform;

/// <summary>
/// The real settings store: one SQLite file per profile. Every value is loaded once when the file is
/// opened, so reads never touch the disk. A change is kept in memory at once and written to the file
/// in one transaction by <see cref="Flush"/> (end of every frame) and <see cref="Dispose"/>, so a crash
/// loses at most the current frame and a value is never half written. A commit the disk refuses is
/// not an error for the game: it plays on from memory, <see cref="SaveProblem"/> says why, and the
/// next flush tries again with every change since the last commit that succeeded. Meant for the main
/// thread only.
/// </summary>
public sealed class SqliteSettings : IStoredSettings, IDisposable
{
    public const string ProfileFileName = "profile.db";

    /// <summary>Why commits stop when the file the store writes is no longer at its path.</summary>
    public const string FileRemoved = "the profile file was removed";

    private const string TakenOver = "the profile file was removed, and another copy of Boomtown has started on its folder";

    // Null while the file was lost and no fresh one could be started yet.
    private SettingsFile.Opened? _file;
    private readonly Dictionary<string, string> _values;
    private readonly ProfileLock? _hold;
    private readonly byte[] _pathBytes;
    // Which file the store has open, to see it go; null where that cannot be told.
    private FileIdentity? _identity;
    private bool _fileLost;
    // The latest value of each key changed since the last commit; null marks a deletion.
    private readonly Dictionary<string, string?> _pending = new(StringComparer.Ordinal);
    private bool _disposed;

    private SqliteSettings(SettingsFile.Opened opened, string filePath, string? notice, ProfileLock? hold)
    {
        _file = opened;
        _values = opened.Values;
        _hold = hold;
        FilePath = filePath;
        Notice = notice;
        _pathBytes = FileIdentity.ZeroTerminated(filePath);
        _identity = FileIdentity.Of(_pathBytes);
    }

    /// <summary>Full path of the database file.</summary>
    public string FilePath { get; }

    /// <summary>
    /// Set when the old file could not be used and a fresh one was started: says what happened and
    /// where the old file was kept. The host shows it to the player and writes it to the log.
    /// </summary>
    public string? Notice { get; }

    /// <summary>
    /// Why the last commit failed ("the disk is full"), or null once a commit succeeded. While it is
    /// set, the changes since the last good commit are only in memory.
    /// </summary>
    public string? SaveProblem { get; private set; }

    /// <summary>Whether changes are waiting for a commit, or the file holding the rest is gone.</summary>
    public bool HasUnsavedChanges => _pending.Count > 0 || _fileLost;

    /// <summary>
    /// Opens (or creates) the profile in <paramref name="dataDir"/>, creating the folder if needed.
    /// Throws <see cref="ProfileUnavailableException"/> with a sentence for the player when the folder
    /// or the file cannot be used as they are.
    /// </summary>
    /// <param name="hold">The program's lock on the profile, moved to the fresh file when the old one is kept aside.</param>
    public static SqliteSettings OpenProfile(string dataDir, ProfileLock? hold = null)
    {
        dataDir = Path.GetFullPath(dataDir);
        ProfileFolder.Prepare(dataDir);
        try
        {
            return Open(Path.Combine(dataDir, ProfileFileName), hold);
        }
        catch (SqliteException e)
        {
            throw new ProfileUnavailableException(StoreErrors.OpenFailure(dataDir, e), e);
        }
    }

    /// <summary>
    /// Opens (or creates) the store at <paramref name="filePath"/>. A file that is not a database, is
    /// damaged, holds a foreign table layout or is another program's database is moved aside, never
    /// deleted, and a fresh store is started with a <see cref="Notice"/>. Other failures (locked, no
    /// permission, disk errors) leave the file alone and throw, since moving a healthy save aside would
    /// look like lost progress.
    /// </summary>
    public static SqliteSettings Open(string filePath, ProfileLock? hold = null)
    {
        filePath = Path.GetFullPath(filePath);
        Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);

        var first = SettingsFile.TryOpen(filePath, out var damage);
        if (first is not null) return new SqliteSettings(first, filePath, null, hold);

        var kept = SettingsFile.MoveAside(filePath, damage!);
        var fresh = SettingsFile.TryOpen(filePath, out var freshDamage)
            ?? throw new IOException($"A fresh settings file at {filePath} could not be started: {freshDamage}");
        var notice = $"Your saved progress could not be read ({damage}), so a new game was started. " +
                     $"The old save file was kept as {kept}.";
        // The lock went aside with the old file; SQLite no longer has that one open, so it may go.
        if (hold is not null && !hold.HoldAgain())
        {
            fresh.Dispose();
            throw new ProfileUnavailableException($"The profile at {filePath} was taken by another copy of Boomtown while it was being opened.");
        }
        return new SqliteSettings(fresh, filePath, notice, hold);
    }

    public int GetInt(string key, int defaultValue = 0) =>
        Read(key) is { } text && StoredText.TryParseInt(text, out var value) ? value : defaultValue;

    public void SetInt(string key, int value) => SetString(key, StoredText.FromInt(value));

    public string GetString(string key, string defaultValue = "") => Read(key) ?? defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        ObjectDisposedException.ThrowIf(_disposed, this);
        // Timers store the same value every second; an unchanged value need not reach the file.
        if (_values.TryGetValue(key, out var stored) && stored == value) return;
        _values[key] = value;
        _pending[key] = value;
    }

    public bool HasKey(string key) => Read(key) is not null;

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_values.Remove(key)) return;
        _pending[key] = null;
    }

    /// <summary>
    /// Commits every change since the last good commit. Never throws for a refused write: the changes
    /// stay pending, <see cref="SaveProblem"/> says why, and the next flush tries again.
    /// </summary>
    public void Flush()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        // A lost file takes no more commits; the next look writes the whole profile again.
        if (_pending.Count == 0 || _fileLost || _file is null) return;
        try
        {
            Commit(_file);
            _pending.Clear();
            SaveProblem = null;
        }
        catch (SqliteException e)
        {
            RollBack(_file);
            SaveProblem = StoreErrors.WriteFailure(e);
        }
    }

    /// <summary>
    /// For tests and drills: while on, SQLite refuses every write to the profile, as a read-only disk
    /// would, so the game's handling of a store that stops saving can be seen without filling a disk.
    /// </summary>
    public void RefuseWrites(bool refuse)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_file is not null) Exec(_file, refuse ? "PRAGMA query_only=ON" : "PRAGMA query_only=OFF");
    }

    /// <summary>
    /// Looks whether the file the store writes is still the one at its path: a deleted data folder or a
    /// removed profile.db would otherwise take every commit into a file nobody will find. The first look
    /// that finds it gone stops the commits and says so in <see cref="SaveProblem"/>; each later look
    /// (or this one, with <paramref name="writeAtOnce"/>) writes the whole profile into a fresh file at
    /// the path until that works. Meant for about once a second; allocates nothing while all is well.
    /// Returns a line for the log when the profile was written again.
    /// </summary>
    public string? KeepFileInPlace(bool writeAtOnce = false)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_identity is not { } known) return null;
        var now = FileIdentity.Of(_pathBytes, out var missing);
        if (now is { } found && found.IsSameFileAs(known) && _file is not null)
        {
            if (!_fileLost) return null;
            // Put back where it was (renamed away and back): commits simply go on.
            _fileLost = false;
            SaveProblem = null;
            return null;
        }
        // A path that cannot be looked at (no permission) says nothing about the file.
        if (now is null && !missing) return null;
        if (!_fileLost)
        {
            _fileLost = true;
            SaveProblem = FileRemoved;
            if (!writeAtOnce) return null;
        }
        return WriteAgain();
    }

    public void Dispose()
    {
        if (_disposed) return;
        try
        {
            Flush();
        }
        finally
        {
            _disposed = true;
            _file?.Dispose();
            _file = null;
        }
    }

    private string? Read(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _values.TryGetValue(key, out var text) ? text : null;
    }

    private string? WriteAgain()
    {
        string? kept;
        try
        {
            var fresh = SettingsFile.StartAgain(FilePath, ref _file, _hold, _values, out kept);
            if (fresh is null)
            {
                SaveProblem = TakenOver;
                return null;
            }
            _file = fresh;
        }
        catch (SqliteException e)
        {
            SaveProblem = $"{FileRemoved}, and {StoreErrors.WriteFailure(e)}";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SaveProblem = $"{FileRemoved}, and it cannot be made again ({e.Message})";
            return null;
        }
        _identity = FileIdentity.Of(_pathBytes);
        _fileLost = false;
        _pending.Clear();
        SaveProblem = null;
        return $"the profile was written again in full to {FilePath}" + (kept is null ? "" : $"; the file found in its place was kept as {kept}");
    }

    private void Commit(SettingsFile.Opened file)
    {
        // Taking the write lock up front turns a profile held by someone else into one quick refusal
        // instead of a wait inside the frame.
        Exec(file, "BEGIN IMMEDIATE");
        foreach (var (key, value) in _pending)
        {
            var command = value is null ? file.Delete : file.Upsert;
            command.Parameters["$key"].Value = key;
            if (value is not null) command.Parameters["$value"].Value = value;
            command.ExecuteNonQuery();
        }
        Exec(file, "COMMIT");
    }

    private void RollBack(SettingsFile.Opened file)
    {
        // SQLite ends the transaction by itself after some failures (a full disk among them).
        if (SQLitePCL.raw.sqlite3_get_autocommit(file.Connection.Handle) != 0) return;
        try
        {
            Exec(file, "ROLLBACK");
        }
        catch (SqliteException)
        {
            // Nothing more to undo; the next commit starts a transaction of its own.
        }
    }

    private static void Exec(SettingsFile.Opened file, string sql)
    {
        var rc = SQLitePCL.raw.sqlite3_exec(file.Connection.Handle, sql);
        SqliteException.ThrowExceptionForRC(rc, file.Connection.Handle);
    }
}
