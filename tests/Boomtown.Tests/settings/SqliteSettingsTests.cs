/*
 * Checks how the SQLite-backed settings store keeps, reads and commits values, using a temp folder
 * per test. Most tests write through one store, close it and read through a second one, so answers
 * must come from the file and not from memory. Where the store's own writing would get in the way,
 * TempFolder.Sql puts rows straight into the kv table, and ReadRaw reads committed rows while the
 * store is still open.
 */
using Boomtown.Platform;

namespace Boomtown.Tests.Settings;

public sealed class SqliteSettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private SqliteSettings Open() => SqliteSettings.OpenProfile(_folder.Path);

    [Fact]
    public void Values_survive_a_reopen_exactly_as_written()
    {
        // Ten characters repeated 2000 times, 20,000 in all, to show that long text is not cut.
        var longText = string.Concat(Enumerable.Repeat("0123456789", 2000));
        using (var store = Open())
        {
            store.SetInt("buildProgress", 7);
            store.SetInt("levelHouse 3", int.MinValue);
            store.SetInt("gameProgress", int.MaxValue);
            store.SetString("Resources0", "12345678901234567890.5");
            // The key starts with a Cyrillic letter that looks like a Latin C and ends in a blank;
            // both must survive, as must the blanks around the value.
            store.SetString("\u0421oncrete ", " stray blanks \u0421 ");
            store.SetString("empty", "");
            store.SetString("long", longText);
            store.SetInt("deleted", 1);
            store.Flush();
            // Deleted only after a flush, so the removal has to reach a row that is already in the
            // file. The same goes for buildProgress, overwritten from 7 to 8.
            store.DeleteKey("deleted");
            store.SetInt("buildProgress", 8);
            store.Flush();
        }

        using var reopened = Open();
        Assert.Null(reopened.Notice);
        Assert.Equal(8, reopened.GetInt("buildProgress"));
        Assert.Equal(int.MinValue, reopened.GetInt("levelHouse 3"));
        Assert.Equal(int.MaxValue, reopened.GetInt("gameProgress"));
        Assert.Equal("12345678901234567890.5", reopened.GetString("Resources0"));
        Assert.Equal(" stray blanks \u0421 ", reopened.GetString("\u0421oncrete "));
        Assert.True(reopened.HasKey("empty"));
        // A stored empty string is a value: the default must not take its place.
        Assert.Equal("", reopened.GetString("empty", "default"));
        Assert.Equal(longText, reopened.GetString("long"));
        Assert.False(reopened.HasKey("deleted"));
        Assert.Equal(-1, reopened.GetInt("deleted", -1));
        // Keys are exact: no trimming, no case folding.
        Assert.False(reopened.HasKey("\u0421oncrete"));
        Assert.False(reopened.HasKey("buildprogress"));
    }

    [Fact]
    public void Dispose_commits_what_was_written_since_the_last_flush()
    {
        using (var store = Open())
        {
            // No Flush follows, so leaving the using block is the only thing that can commit these
            // two values.
            store.SetInt("a", 1);
            store.SetString("b", "two");
        }

        using var reopened = Open();
        Assert.Equal(1, reopened.GetInt("a"));
        Assert.Equal("two", reopened.GetString("b"));
    }

    [Fact]
    public void A_flush_makes_the_writes_visible_to_another_reader_of_the_file_without_closing()
    {
        using var store = Open();
        store.SetInt("a", 1);
        store.Flush();
        // Changes memory only; the file moves from 1 to 2 at the next Flush.
        store.SetInt("a", 2);
        // Written but not committed: another reader still sees the committed value.
        Assert.Equal("1", ReadRaw("a"));
        store.Flush();
        Assert.Equal("2", ReadRaw("a"));
    }

    // Integers are read back only in the form an integer is written: an optional sign and digits.
    // Anything else, blanks included, reads as the default rather than a guessed number.
    [Theory]
    [InlineData("abc", -5)]
    [InlineData("", -5)]
    [InlineData("99999999999", -5)]
    [InlineData("2147483648", -5)]
    [InlineData("-2147483649", -5)]
    [InlineData("1.5", -5)]
    [InlineData("1e3", -5)]
    [InlineData("1,000", -5)]
    [InlineData("0x10", -5)]
    [InlineData(" 7", -5)]
    [InlineData("7 ", -5)]
    [InlineData("\t7\n", -5)]
    [InlineData("7a", -5)]
    [InlineData("- 7", -5)]
    [InlineData("\u0667", -5)] // an Arabic-Indic seven
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData("007", 7)]
    [InlineData("+7", 7)]
    [InlineData("-0", 0)]
    public void Stored_text_reads_as_an_integer_only_when_it_is_one(string stored, int expected)
    {
        // Written by a foreign hand straight into the file, then read after a fresh load.
        using (Open()) { }
        // Opening and closing the store beforehand creates the file and its kv table, without
        // which this insert would fail.
        TempFolder.Sql(_folder.ProfilePath, "INSERT INTO kv(key, value) VALUES('k', $v)", ("$v", stored));
        using var store = Open();
        // The default -5 is none of the valid results, so a rejected text cannot pass for a parsed
        // one. For example, "2147483648" is one above int.MaxValue and gives -5, while "007" gives
        // 7.
        Assert.Equal(expected, store.GetInt("k", -5));
        // Text that fails as an integer is still returned unchanged as a string.
        Assert.Equal(stored, store.GetString("k", "default"));

        // The test store reads the same way, so headless tests see what players see.
        var memory = new MemorySettings();
        memory.SetString("k", stored);
        Assert.Equal(expected, memory.GetInt("k", -5));
    }

    [Fact]
    public void A_row_without_a_value_reads_as_missing_and_can_be_written_again()
    {
        using (Open()) { }
        // The row exists but its value is NULL, a state that differs from both an empty string and
        // a missing row.
        TempFolder.Sql(_folder.ProfilePath, "INSERT INTO kv(key, value) VALUES('k', NULL)");
        using (var store = Open())
        {
            Assert.False(store.HasKey("k"));
            Assert.Equal("default", store.GetString("k", "default"));
            Assert.Equal(4, store.GetInt("k", 4));
            // A row for this key is already in the table, so the write must replace its NULL
            // instead of failing on the existing key.
            store.SetInt("k", 9);
        }
        using var reopened = Open();
        Assert.Equal(9, reopened.GetInt("k"));
    }

    [Fact]
    public void An_empty_file_left_by_a_crash_during_creation_opens_as_a_fresh_store_without_a_notice()
    {
        // SQLite accepts a zero-length file as an empty database, so the store has to create its
        // table here just as for a missing file.
        File.WriteAllBytes(_folder.ProfilePath, []);
        using var store = Open();
        Assert.Null(store.Notice);
        store.SetInt("a", 3);
        store.Flush();
        Assert.Equal("3", ReadRaw("a"));
    }

    [Fact]
    public void Opening_creates_a_missing_data_folder()
    {
        // Neither "a" nor "b" exists yet, so two levels must be created.
        var nested = Path.Combine(_folder.Path, "a", "b");
        using var store = SqliteSettings.OpenProfile(nested);
        Assert.Equal(Path.Combine(nested, "profile.db"), store.FilePath);
        Assert.True(File.Exists(store.FilePath));
    }

    private string? ReadRaw(string key)
    {
        // Unpooled, so the file handle is released on return and does not hold up deletion of the
        // temp folder.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={_folder.ProfilePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM kv WHERE key = $k";
        command.Parameters.AddWithValue("$k", key);
        return command.ExecuteScalar() as string;
    }
}
