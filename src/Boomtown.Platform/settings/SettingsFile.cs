using Microsoft.Data.Sqlite;

namespace Boomtown.Platform;

/// <summary>Opening, checking and setting aside the settings database file.</summary>
internal static class SettingsFile
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private const int OpenWaitSeconds = 2;

    // SQLite finds a database's journal files by these suffixes; they travel with the main file.
    internal static readonly string[] SideSuffixes = { "-wal", "-shm", "-journal" };

    internal sealed record Opened(
        SqliteConnection Connection, Dictionary<string, string> Values, SqliteCommand Upsert, SqliteCommand Delete) : IDisposable
    {
        public void Dispose()
        {
            Upsert.Dispose();
            Delete.Dispose();
            // Closing the last connection checkpoints the journal back into the main file.
            Connection.Dispose();
        }
    }

    /// <summary>
    /// Opens and checks the file. Returns null with a short reason when the file is unusable as a
    /// settings store; throws for failures that say nothing about the file's contents.
    /// </summary>
    public static Opened? TryOpen(string path, out string? damage)
    {
        damage = null;
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled connection would keep the file open after Dispose, and a broken file must be
            // closed before it can be moved aside.
            Pooling = false,
            // A file another program holds locked is reported after a short wait instead of the
            // default half minute with no window.
            DefaultTimeout = OpenWaitSeconds,
        }.ToString());
        var readingLayout = false;
        try
        {
            connection.Open();
            // Closing the last connection would otherwise fold a left-over journal into the main file
            // and delete it, changing a damaged file before it is kept aside.
            SetCheckpointOnClose(connection, false);
            // Checked before anything is written, so a damaged file is kept exactly as it was found.
            if (!PassesIntegrityCheck(connection))
            {
                damage = "the save file is damaged";
                connection.Dispose();
                return null;
            }
            // Some other program's database: adding our table to it would take it over.
            if (HoldsOnlyForeignData(connection))
            {
                damage = "the file is another program's database";
                connection.Dispose();
                return null;
            }
            readingLayout = true;
            Run(connection, "CREATE TABLE IF NOT EXISTS kv(key TEXT PRIMARY KEY, value TEXT) WITHOUT ROWID");
            var values = Load(connection);
            // Prepared now so a table of the wrong shape is found here rather than at the first write.
            var upsert = Prepare(connection,
                "INSERT INTO kv(key, value) VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value",
                "$key", "$value");
            var delete = Prepare(connection, "DELETE FROM kv WHERE key = $key", "$key");
            readingLayout = false;
            // Switched only once the file is known good: the switch rewrites the header of a file
            // that may yet have to be kept aside untouched.
            Run(connection, "PRAGMA journal_mode=WAL");
            Run(connection, "PRAGMA synchronous=NORMAL");
            SetCheckpointOnClose(connection, true);
            return new Opened(connection, values, upsert, delete);
        }
        catch (SqliteException e) when (IsDamage(e, readingLayout))
        {
            connection.Dispose();
            damage = (e.SqliteErrorCode & 0xFF) switch
            {
                SqliteNotADatabase => "the save file is not a database",
                SqliteCorrupt => "the save file is damaged",
                _ => "the save file holds no readable settings table",
            };
            return null;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Renames the file and its journal files to the first free "name.broken-N"; returns the new main path.</summary>
    public static string MoveAside(string path, string reason)
    {
        for (var n = 1; ; n++)
        {
            var kept = $"{path}.broken-{n}";
            if (File.Exists(kept) || SideSuffixes.Any(s => File.Exists(kept + s))) continue;
            try
            {
                File.Move(path, kept, overwrite: false);
                foreach (var suffix in SideSuffixes)
                    if (File.Exists(path + suffix)) File.Move(path + suffix, kept + suffix, overwrite: false);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Starting fresh beside a leftover journal would replay the old pages into the new file.
                throw new IOException($"The save file {path} cannot be used ({reason}) and could not be moved aside: {e.Message}", e);
            }
            return kept;
        }
    }

    /// <summary>
    /// Starts a fresh file at <paramref name="path"/> after the one the store had open went from there,
    /// and writes every value into it in one transaction; <paramref name="old"/> is closed on the way.
    /// A file found in its place is kept aside (<paramref name="kept"/>). Returns null, changing nothing,
    /// when another copy of the game holds the path; throws when the disk refuses.
    /// </summary>
    public static Opened? StartAgain(string path, ref Opened? old, ProfileLock? hold, IReadOnlyDictionary<string, string> values, out string? kept)
    {
        kept = null;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (hold is not null && hold.IsProfileHeldElsewhere()) return null;
        // Closed first: closing folds the lost file's journal into it and removes the journal from the
        // folder, so no page of it is replayed into the fresh file, nor goes aside with a stranger.
        old?.Dispose();
        old = null;
        if (File.Exists(path)) kept = MoveAside(path, "it took the place of the profile in play");
        // Held before SQLite opens it, so that no other copy comes in between.
        if (hold is not null && !hold.HoldAgain()) return null;
        Opened? fresh = null;
        try
        {
            fresh = TryOpen(path, out var damage) ?? throw new IOException($"a fresh profile file could not be started ({damage})");
            Run(fresh.Connection, "BEGIN IMMEDIATE");
            foreach (var (key, value) in values)
            {
                fresh.Upsert.Parameters["$key"].Value = key;
                fresh.Upsert.Parameters["$value"].Value = value;
                fresh.Upsert.ExecuteNonQuery();
            }
            Run(fresh.Connection, "COMMIT");
            return fresh;
        }
        catch
        {
            fresh?.Dispose();
            // Half written, and the whole profile is still in memory: removed, so the next try starts clean.
            try
            {
                foreach (var suffix in SideSuffixes) File.Delete(path + suffix);
                File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Left for the next try to keep aside.
            }
            throw;
        }
    }

    private static bool IsDamage(SqliteException e, bool readingLayout)
    {
        var code = e.SqliteErrorCode & 0xFF;
        // A plain error while laying out or reading the table means a foreign layout, not a busy disk.
        return code is SqliteCorrupt or SqliteNotADatabase || (code == SqliteError && readingLayout);
    }

    private static bool PassesIntegrityCheck(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        // One row reading "ok" when sound; otherwise a row per problem found.
        command.CommandText = "PRAGMA integrity_check";
        return command.ExecuteScalar() is "ok";
    }

    private static bool HoldsOnlyForeignData(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        // SQLite's own bookkeeping tables start with "sqlite_"; table names compare without case.
        command.CommandText =
            "SELECT EXISTS(SELECT 1 FROM sqlite_schema WHERE substr(name, 1, 7) <> 'sqlite_') " +
            "AND NOT EXISTS(SELECT 1 FROM sqlite_schema WHERE type = 'table' AND lower(name) = 'kv')";
        return command.ExecuteScalar() is 1L;
    }

    private static Dictionary<string, string> Load(SqliteConnection connection)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM kv";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // A row without a value was not written by this store; it reads as missing.
            if (reader.IsDBNull(0) || reader.IsDBNull(1)) continue;
            values[reader.GetString(0)] = reader.GetString(1);
        }
        return values;
    }

    private static SqliteCommand Prepare(SqliteConnection connection, string sql, params string[] names)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in names) command.Parameters.Add(name, SqliteType.Text);
        command.Prepare();
        return command;
    }

    private static void SetCheckpointOnClose(SqliteConnection connection, bool on)
    {
        var rc = SQLitePCL.raw.sqlite3_db_config(connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, on ? 0 : 1, out _);
        SqliteException.ThrowExceptionForRC(rc, connection.Handle);
    }

    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
