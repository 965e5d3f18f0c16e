/*
 * Makes commits fail in two ways, by a second connection holding SQLite's write lock and by the
 * store's own RefuseWrites switch, and compares what the store answers from memory with what the
 * file holds. Refuse starts the failure and returns an object whose disposal ends it, so the using
 * block marks the time without saving. ReadRaw looks at the file through its own connection,
 * bypassing the store's memory. The second test closes the store while refusal is still on.
 */
using Boomtown.Platform;
using Microsoft.Data.Sqlite;

namespace Boomtown.Tests.Settings;

/// <summary>
/// A profile that stops taking writes mid-play: the game keeps every value in memory, says why it is
/// not saving, and the first commit that succeeds again writes all the frames that failed.
/// </summary>
public sealed class RefusedWriteTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Pairs the label that Refuse switches on with the exact text SaveProblem must show.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "another program holds the write lock", "another program holds the profile locked" },
        { "the store refuses writes", "the profile cannot be written to (read-only)" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Failed_commits_keep_playing_from_memory_and_the_next_good_commit_holds_every_change(string refusal, string reason)
    {
        using var store = SqliteSettings.OpenProfile(_folder.Path);
        store.SetInt("timeUpgrade 1", 3);
        store.SetString("Resources0", "100");
        store.SetInt("Event 2.0", 2);
        // Commits the baseline 3, "100" and 2, so the file has known old values to keep while
        // later commits fail.
        store.Flush();
        Assert.Null(store.SaveProblem);

        using (Refuse(refusal, store))
        {
            // Three frames while the disk says no, each changing something.
            store.SetInt("timeUpgrade 1", 4);
            store.SetString("Resources0", "250");
            store.Flush();
            Assert.Equal(reason, store.SaveProblem);
            store.SetInt("timeUpgrade 1", 5);
            // Removes a key that is already committed, so the pending work has to include a
            // deletion and not just new values.
            store.DeleteKey("Event 2.0");
            store.Flush();
            // This key has never been committed, so the retry must insert a row as well as update
            // and delete.
            store.SetInt("gameProgress", 2);
            store.Flush();

            Assert.Equal(reason, store.SaveProblem);
            Assert.True(store.HasUnsavedChanges);
            Assert.Equal(5, store.GetInt("timeUpgrade 1"));
            Assert.Equal("250", store.GetString("Resources0"));
            Assert.False(store.HasKey("Event 2.0"));
            // Memory says 5 while the file still says 3. In the lock case this read gets through
            // because BEGIN IMMEDIATE shuts out other writers, not readers.
            Assert.Equal("3", ReadRaw("timeUpgrade 1"));
        }

        // A frame that changed nothing still retries, and succeeds.
        store.Flush();

        Assert.Null(store.SaveProblem);
        Assert.False(store.HasUnsavedChanges);
        // The value went 3, 4, 5 across failed frames; only the last one has to arrive.
        Assert.Equal("5", ReadRaw("timeUpgrade 1"));
        Assert.Equal("250", ReadRaw("Resources0"));
        Assert.Null(ReadRaw("Event 2.0"));
        Assert.Equal("2", ReadRaw("gameProgress"));
    }

    [Fact]
    public void Closing_while_the_disk_refuses_does_not_throw_and_the_last_commit_that_succeeded_stays_intact()
    {
        var store = SqliteSettings.OpenProfile(_folder.Path);
        store.SetInt("buildProgress", 1);
        store.Flush();
        // Never switched off again, so the commit attempted on closing is refused too.
        store.RefuseWrites(true);
        store.SetInt("buildProgress", 2);

        // Called directly rather than through using, since not throwing here is the behaviour
        // under test.
        store.Dispose();

        Assert.Equal("ok", TempFolder.IntegrityCheck(_folder.ProfilePath));
        using var reopened = SqliteSettings.OpenProfile(_folder.Path);
        // The value 2 existed only in memory and is lost; the file keeps 1 from the earlier flush.
        Assert.Equal(1, reopened.GetInt("buildProgress"));
    }

    private IDisposable Refuse(string refusal, SqliteSettings store)
    {
        switch (refusal)
        {
            case "another program holds the write lock":
                var other = new SqliteConnection($"Data Source={_folder.ProfilePath};Pooling=False");
                other.Open();
                using (var begin = other.CreateCommand())
                {
                    // IMMEDIATE takes the write lock at once, and the open transaction keeps it.
                    // The inserted row never reaches the file because nothing commits it.
                    begin.CommandText = "BEGIN IMMEDIATE; INSERT INTO kv(key, value) VALUES('other', 'x')";
                    begin.ExecuteNonQuery();
                }
                return other; // closing it rolls its transaction back and frees the lock
            case "the store refuses writes":
                store.RefuseWrites(true);
                return new Undo(() => store.RefuseWrites(false));
            default:
                throw new ArgumentException(refusal);
        }
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    private string? ReadRaw(string key)
    {
        // Read-only, so looking cannot alter the file, and unpooled, so the handle closes before
        // the temp folder is deleted.
        using var connection = new SqliteConnection($"Data Source={_folder.ProfilePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM kv WHERE key = $k";
        command.Parameters.AddWithValue("$k", key);
        // Gives null for a missing row; a NULL value would also give null, as DBNull is not a
        // string.
        return command.ExecuteScalar() as string;
    }
}
