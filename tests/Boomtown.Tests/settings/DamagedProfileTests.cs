/*
 * Exercises how the settings store opens a profile that cannot be used: the file is moved aside
 * under a numbered name and a fresh store takes its place. MakeDamaged puts one kind of damage at
 * the profile path and returns the exact bytes, which are later compared with the file kept aside.
 * The tests share a temporary folder per instance and close each store before touching its file or
 * reopening it. A healthy profile with an extra table is the counter-case that must not be moved.
 */
using Boomtown.Platform;

namespace Boomtown.Tests.Settings;

public sealed class DamagedProfileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string Profile => _folder.ProfilePath;

    [Theory]
    [InlineData("random bytes")]
    [InlineData("plain text")]
    [InlineData("truncated header")]
    [InlineData("truncated pages")]
    [InlineData("scribbled page")]
    [InlineData("foreign table")]
    [InlineData("orphaned pages")]
    [InlineData("another program's database")]
    public void An_unusable_file_is_kept_aside_untouched_and_a_fresh_store_starts(string damage)
    {
        var original = MakeDamaged(damage);

        // Closed at the end of the block, so the reopening below reads what reached the disk. That
        // second opening must carry no notice: the replacement is a normal profile from then on.
        using (var store = SqliteSettings.OpenProfile(_folder.Path))
        {
            var kept = Profile + ".broken-1";
            Assert.NotNull(store.Notice);
            Assert.Contains(kept, store.Notice);
            Assert.Contains("new game", store.Notice);
            Assert.Equal(original, File.ReadAllBytes(kept));

            Assert.False(store.HasKey("buildProgress"));
            store.SetInt("buildProgress", 2);
        }

        using var reopened = SqliteSettings.OpenProfile(_folder.Path);
        Assert.Null(reopened.Notice);
        Assert.Equal(2, reopened.GetInt("buildProgress"));
    }

    [Fact]
    public void A_profile_with_a_table_of_some_other_use_beside_its_own_is_still_the_profile()
    {
        // The store creates its own tables first and is closed before the foreign one is added.
        // Unlike the database holding only someone else's tables, this file must stay in place
        // with its value.
        using (var store = SqliteSettings.OpenProfile(_folder.Path)) store.SetInt("buildProgress", 4);
        TempFolder.Sql(Profile, "CREATE TABLE notes(text TEXT)");

        using var reopened = SqliteSettings.OpenProfile(_folder.Path);

        Assert.Null(reopened.Notice);
        Assert.Equal(4, reopened.GetInt("buildProgress"));
        Assert.False(File.Exists(Profile + ".broken-1"));
    }

    [Fact]
    public void A_second_damaged_file_never_overwrites_the_first_one_kept()
    {
        File.WriteAllText(Profile, "first");
        // Only a journal name of set 2 is occupied, not broken-2 itself. Checking the main name
        // alone would pick 2 and mix this file with a set it does not belong to.
        File.WriteAllText(Profile + ".broken-2-wal", "someone else's");
        // This opening moves "first" to broken-1 and leaves a new profile, which the next line
        // overwrites with the second damaged file.
        SqliteSettings.OpenProfile(_folder.Path).Dispose();
        File.WriteAllText(Profile, "second");

        using var store = SqliteSettings.OpenProfile(_folder.Path);

        Assert.Equal("first", File.ReadAllText(Profile + ".broken-1"));
        // broken-2 is taken in part already, so the whole set moves on to the next free number.
        Assert.False(File.Exists(Profile + ".broken-2"));
        Assert.Equal("second", File.ReadAllText(Profile + ".broken-3"));
        Assert.Contains(Profile + ".broken-3", store.Notice);
    }

    [Fact]
    public void Journal_files_go_aside_with_the_damaged_file_so_the_fresh_store_cannot_replay_them()
    {
        using (var store = SqliteSettings.OpenProfile(_folder.Path))
        {
            store.SetString("old", "progress");
            // Flushing gets the write into the journal before it is copied. SQLite normally folds
            // the journal into the database and deletes it when the last connection closes, so
            // copying after the block would be too late.
            store.Flush();
            // Copied while open, as a crash would leave them: the journal still holds the write.
            File.Copy(Profile + "-wal", Path.Combine(_folder.Path, "wal.copy"));
            File.Copy(Profile + "-shm", Path.Combine(_folder.Path, "shm.copy"));
        }
        var damaged = RandomBytes(8192);
        File.WriteAllBytes(Profile, damaged);
        File.Copy(Path.Combine(_folder.Path, "wal.copy"), Profile + "-wal");
        File.Copy(Path.Combine(_folder.Path, "shm.copy"), Profile + "-shm");
        // Read before the store is opened, to prove that the journal was moved without being
        // changed.
        var wal = File.ReadAllBytes(Profile + "-wal");

        using var fresh = SqliteSettings.OpenProfile(_folder.Path);

        Assert.NotNull(fresh.Notice);
        Assert.Equal(damaged, File.ReadAllBytes(Profile + ".broken-1"));
        Assert.Equal(wal, File.ReadAllBytes(Profile + ".broken-1-wal"));
        Assert.True(File.Exists(Profile + ".broken-1-shm"));
        // The copied journal still holds this key, so finding it would mean the old journal had
        // been applied to the new store.
        Assert.False(fresh.HasKey("old"));
    }

    /// <summary>
    /// Leaves the damaged file at the profile path and returns its content. Cases that build bytes
    /// in memory fall through to the write at the end, while those that use SQL work on the profile
    /// directly and return early.
    /// </summary>
    private byte[] MakeDamaged(string damage)
    {
        byte[] bytes;
        switch (damage)
        {
            case "random bytes":
                bytes = RandomBytes(8192);
                break;
            case "plain text":
                bytes = "levelHouse 0=3\n"u8.ToArray();
                break;
            case "truncated header":
                // SQLite's header is 100 bytes long, so 50 bytes break off inside it.
                bytes = ValidDatabase()[..50];
                break;
            case "truncated pages":
                bytes = ValidDatabase();
                // The header survives here but most pages it accounts for are gone, so looking at
                // the header alone would not be enough.
                bytes = bytes[..(bytes.Length / 3)];
                break;
            case "scribbled page":
                // Overwrites bytes 4112 to 8191, the second 4096-byte page except for its first 16
                // bytes. The page's own header stays plausible while its content is noise, and the
                // file keeps its length.
                bytes = ValidDatabase();
                var noise = RandomBytes(4096);
                // Page 1 holds the header and the schema; the second page onwards holds the values.
                Array.Copy(noise, 0, bytes, 4096 + 16, 4096 - 16);
                break;
            case "foreign table":
                TempFolder.Sql(Profile, "CREATE TABLE kv(name TEXT, amount INTEGER)");
                TempFolder.Sql(Profile, "INSERT INTO kv VALUES('gold', 5)");
                return File.ReadAllBytes(Profile);
            case "another program's database":
                // Sound, but holding someone else's tables and not ours: adding ours would take it over.
                TempFolder.Sql(Profile, "CREATE TABLE contacts(name TEXT, phone TEXT)");
                TempFolder.Sql(Profile, "INSERT INTO contacts VALUES('Ada', '555-0100')");
                TempFolder.Sql(Profile, "CREATE INDEX contacts_name ON contacts(name)");
                return File.ReadAllBytes(Profile);
            case "orphaned pages":
                // The values still read back, but pages no table owns show the file was damaged;
                // only the full integrity check sees it.
                SqliteSettings.OpenProfile(_folder.Path).Dispose();
                // Leaves write-ahead mode, so the following changes go into the main file, the
                // only one read back and compared.
                TempFolder.Sql(Profile, "PRAGMA journal_mode=DELETE");
                TempFolder.Sql(Profile, "CREATE TABLE lost(x TEXT)");
                // 20000 bytes do not fit in one page, so the row spills over several that will
                // lose their owner.
                TempFolder.Sql(Profile, "INSERT INTO lost VALUES(zeroblob(20000))");
                // Deleting the schema row directly, unlike DROP TABLE, does not release the
                // table's pages: they are neither in use nor on the free list.
                TempFolder.Sql(Profile, "PRAGMA writable_schema=ON; DELETE FROM sqlite_schema WHERE name = 'lost'");
                return File.ReadAllBytes(Profile);
            default:
                throw new ArgumentException(damage);
        }
        File.WriteAllBytes(Profile, bytes);
        return bytes;
    }

    /// <summary>A healthy store file with enough values to span many pages, closed cleanly.</summary>
    private byte[] ValidDatabase()
    {
        // Built in a folder of its own, so no store file or journal appears at the profile path
        // before the damaged bytes are written there.
        var scratch = Path.Combine(_folder.Path, "scratch");
        using (var store = SqliteSettings.OpenProfile(scratch))
        {
            // 100 values of 300 characters come to about 30,000 bytes, well beyond the two pages
            // that the scribbled case needs.
            for (var i = 0; i < 100; i++) store.SetString("Resources" + i, new string((char)('a' + i % 26), 300));
        }
        return File.ReadAllBytes(Path.Combine(scratch, SqliteSettings.ProfileFileName));
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The fixed seed gives the same bytes on every run, so a failing case can be repeated.
        new Random(20261227).NextBytes(bytes);
        return bytes;
    }
}
