/*
 * Sets up a damaged, blocked or already held profile folder, tries to open or lock it, and checks
 * the wording of the ProfileUnavailableException. Make builds the obstacle and returns the folder
 * to open, plus a connection to dispose of when the obstacle is a live lock. Listing is taken
 * before and after the refusal, and comparing the two strings shows whether the attempt created,
 * removed or resized anything.
 */
using Boomtown.Platform;
using Microsoft.Data.Sqlite;

namespace Boomtown.Tests.Settings;

/// <summary>
/// A profile that cannot be opened as it stands is refused with one sentence naming the folder and what
/// is wrong, without waiting long and without changing anything on disk.
/// </summary>
public sealed class ProfileProblemTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("the folder is a file", "it is a file, not a folder")]
    [InlineData("the folder would be inside a file", "is a file, so no folder can be made inside it")]
    [InlineData("profile.db is a folder", "profile.db there is a folder, not a file")]
    [InlineData("profile.db-shm is a folder", "profile.db-shm there is a folder, not a file")]
    [InlineData("profile.db is a link to nowhere", "which does not exist")]
    [InlineData("another program holds profile.db locked", "is in use by another program")]
    public void An_unusable_profile_is_named_and_left_as_it_was(string problem, string expected)
    {
        var (folder, release) = Make(problem);
        // Taken after Make has finished, so the obstacle itself does not count as a change.
        var before = Listing();

        ProfileUnavailableException error;
        string after;
        // Using accepts null, which is what most cases return. In the locked case the second
        // listing must be taken inside this block, because closing the other connection rolls back
        // its transaction and can alter the files beside the database.
        using (release)
        {
            error = Assert.Throws<ProfileUnavailableException>(() => SqliteSettings.OpenProfile(folder));
            after = Listing();
        }

        Assert.Contains(folder, error.Message);
        Assert.Contains(expected, error.Message);
        Assert.Equal(before, after);
    }

    [Fact]
    public void A_second_lock_on_a_profile_is_refused_naming_the_folder_until_the_first_is_released()
    {
        var first = ProfileLock.Acquire(_folder.Path);

        var error = Assert.Throws<ProfileUnavailableException>(() => ProfileLock.Acquire(_folder.Path));
        Assert.Contains(_folder.Path, error.Message);
        Assert.Contains("already in use by another copy", error.Message);

        first.Dispose();
        // Passes if it does not throw: the folder can be locked again once the first lock is
        // disposed of. Disposing at once keeps it from blocking the folder's cleanup.
        ProfileLock.Acquire(_folder.Path).Dispose();
    }

    [Theory]
    [InlineData("a sound profile")]
    [InlineData("a profile kept aside as unreadable on opening")]
    public void The_hold_on_a_profile_outlasts_its_lock_file_being_deleted(string profile)
    {
        // The first case leaves a valid, closed database behind. The second leaves plain text that
        // SQLite cannot read, so the file in use after opening is not the one that was there when
        // the lock was taken, and the hold has to cover it as well.
        if (profile == "a sound profile") SqliteSettings.OpenProfile(_folder.Path).Dispose();
        else File.WriteAllText(_folder.ProfilePath, "not a database");
        using var first = ProfileLock.Acquire(_folder.Path);
        using var store = SqliteSettings.OpenProfile(_folder.Path, first);
        File.Delete(Path.Combine(_folder.Path, ProfileLock.FileName));
        // Listed after the lock file is deleted, so the final comparison also requires the refused
        // Acquire to leave no new lock file behind.
        var before = Listing();

        var error = Assert.Throws<ProfileUnavailableException>(() => ProfileLock.Acquire(_folder.Path));

        Assert.Contains("already in use by another copy", error.Message);
        Assert.Equal(before, Listing());
    }

    /// <summary>
    /// Release is null unless the obstacle lasts only as long as an open connection; the caller
    /// disposes of it after the checks.
    /// </summary>
    private (string folder, IDisposable? release) Make(string problem)
    {
        var profile = _folder.ProfilePath;
        switch (problem)
        {
            case "the folder is a file":
                var file = Path.Combine(_folder.Path, "saves");
                File.WriteAllText(file, "not a folder");
                return (file, null);
            case "the folder would be inside a file":
                File.WriteAllText(Path.Combine(_folder.Path, "saves"), "not a folder");
                // The returned path runs through the file "saves", so "town" can neither exist nor
                // be created.
                return (Path.Combine(_folder.Path, "saves", "town"), null);
            case "profile.db is a folder":
                Directory.CreateDirectory(profile);
                return (_folder.Path, null);
            case "profile.db-shm is a folder":
                // Opening and closing a store first leaves a sound profile.db, so the folder put
                // at the -shm name is the one thing wrong.
                SqliteSettings.OpenProfile(_folder.Path).Dispose();
                Directory.CreateDirectory(profile + "-shm");
                return (_folder.Path, null);
            case "profile.db is a link to nowhere":
                // The link itself exists, but its target lies in a folder that was not created.
                File.CreateSymbolicLink(profile, Path.Combine(_folder.Path, "gone", "profile.db"));
                return (_folder.Path, null);
            case "another program holds profile.db locked":
                // A rollback-journal file with an exclusive lock keeps every other reader out.
                TempFolder.Sql(profile, "CREATE TABLE kv(key TEXT PRIMARY KEY, value TEXT) WITHOUT ROWID");
                // Without pooling, disposing of the connection really closes the file and so gives
                // up the lock.
                var other = new SqliteConnection($"Data Source={profile};Pooling=False");
                other.Open();
                using (var begin = other.CreateCommand())
                {
                    // The transaction is left open on purpose: the exclusive lock lasts until the
                    // returned connection is disposed of.
                    begin.CommandText = "BEGIN EXCLUSIVE; INSERT INTO kv VALUES('other', 'x')";
                    begin.ExecuteNonQuery();
                }
                return (_folder.Path, other);
            default:
                throw new ArgumentException(problem);
        }
    }

    /// <summary>Every entry under the test folder with its size, so any change shows.</summary>
    private string Listing() => string.Join("\n",
        Directory.EnumerateFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(p => new FileInfo(p) is { Exists: true } f && f.LinkTarget is null ? $"{p} {f.Length}" : p));
}
