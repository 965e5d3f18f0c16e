using Microsoft.Data.Sqlite;

namespace Boomtown.Platform;

/// <summary>
/// The real settings store: one SQLite file per profile. Every value is loaded once when the file is
/// opened, so reads never touch the disk. A change is written at once into an open transaction that
/// <see cref="Flush"/> (end of every frame) and <see cref="Dispose"/> commit, so a crash loses at most
/// the current frame and a value is never half written. Meant for the main thread only.
/// </summary>
public sealed class SqliteSettings : IStoredSettings, IDisposable
{
    public const string ProfileFileName = "profile.db";

    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, string> _values;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private SqliteTransaction? _transaction;
    private bool _disposed;

    private SqliteSettings(SettingsFile.Opened opened, string filePath, string? notice)
    {
        _connection = opened.Connection;
        _values = opened.Values;
        _upsert = opened.Upsert;
        _delete = opened.Delete;
        FilePath = filePath;
        Notice = notice;
    }

    /// <summary>Full path of the database file.</summary>
    public string FilePath { get; }

    /// <summary>
    /// Set when the old file could not be used and a fresh one was started: says what happened and
    /// where the old file was kept. The host shows it to the player and writes it to the log.
    /// </summary>
    public string? Notice { get; }

    /// <summary>Opens (or creates) the profile in <paramref name="dataDir"/>, creating the folder if needed.</summary>
    public static SqliteSettings OpenProfile(string dataDir) => Open(Path.Combine(dataDir, ProfileFileName));

    /// <summary>
    /// Opens (or creates) the store at <paramref name="filePath"/>. A file that is not a database, is
    /// damaged or holds a foreign table layout is moved aside, never deleted, and a fresh store is
    /// started with a <see cref="Notice"/>. Other failures (locked, no permission, disk errors) leave
    /// the file alone and throw, since moving a healthy save aside would look like lost progress.
    /// </summary>
    public static SqliteSettings Open(string filePath)
    {
        filePath = Path.GetFullPath(filePath);
        Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);

        var first = SettingsFile.TryOpen(filePath, out var damage);
        if (first is not null) return new SqliteSettings(first, filePath, null);

        var kept = SettingsFile.MoveAside(filePath, damage!);
        var fresh = SettingsFile.TryOpen(filePath, out var freshDamage)
            ?? throw new IOException($"A fresh settings file at {filePath} could not be started: {freshDamage}");
        var notice = $"Your saved progress could not be read ({damage}), so a new game was started. " +
                     $"The old save file was kept as {kept}.";
        return new SqliteSettings(fresh, filePath, notice);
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
        Execute(_upsert, key, value);
        _values[key] = value;
    }

    public bool HasKey(string key) => Read(key) is not null;

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_values.ContainsKey(key)) return;
        Execute(_delete, key, null);
        _values.Remove(key);
    }

    public void Flush()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_transaction is null) return;
        var transaction = _transaction;
        _transaction = null;
        using (transaction) transaction.Commit();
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
            _transaction?.Dispose();
            _upsert.Dispose();
            _delete.Dispose();
            // Closing the last connection checkpoints the journal back into the main file.
            _connection.Dispose();
        }
    }

    private string? Read(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _values.TryGetValue(key, out var text) ? text : null;
    }

    private void Execute(SqliteCommand command, string key, string? value)
    {
        _transaction ??= _connection.BeginTransaction();
        command.Transaction = _transaction;
        command.Parameters["$key"].Value = key;
        if (value is not null) command.Parameters["$value"].Value = value;
        command.ExecuteNonQuery();
    }
}
