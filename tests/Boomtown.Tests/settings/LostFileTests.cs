/*
 * Runs a SqliteSettings store against a real temporary folder, removes or replaces its database
 * file, and drives recovery through KeepFileInPlace. That call returns null when it wrote nothing
 * and a message when it wrote a fresh file, while SaveProblem and HasUnsavedChanges show the state
 * in between. Both tests finish by reading the path through a newly opened store, so the values
 * come from disk and not from memory.
 */
using Boomtown.Platform;

namespace Boomtown.Tests.Settings;

/// <summary>
/// The profile file taken away while the game plays: the store notices at its next look, stops
/// committing into the lost file, and then writes everything it holds into a fresh one at the path.
/// </summary>
public sealed class LostFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("profile.db deleted")]
    [InlineData("the folder deleted")]
    [InlineData("profile.db renamed away")]
    [InlineData("another file moved over profile.db")]
    public void A_lost_profile_file_is_told_and_then_written_again_in_full(string loss)
    {
        var profile = _folder.ProfilePath;
        using var hold = ProfileLock.Acquire(_folder.Path);
        using var store = SqliteSettings.OpenProfile(_folder.Path, hold);
        store.SetString("Resources0", "600000");
        store.SetInt("gameProgress", 3);
        store.SetInt("Event 2.0", 1);
        store.Flush();
        Assert.Null(store.KeepFileInPlace());

        // Built one level above the profile folder under a random name, then moved in, so the
        // replacement arrives as a different file and not as an overwrite of the old one's
        // contents.
        var stranger = Path.Combine(_folder.Path, "..", Guid.NewGuid().ToString("N") + ".db");
        switch (loss)
        {
            case "profile.db deleted": File.Delete(profile); break;
            case "the folder deleted": Directory.Delete(_folder.Path, recursive: true); break;
            case "profile.db renamed away": File.Move(profile, profile + ".old"); break;
            case "another file moved over profile.db":
                File.WriteAllText(stranger, "someone else's file");
                File.Move(stranger, profile, overwrite: true);
                break;
        }
        // Played on while the file is gone: a change, a deletion.
        store.SetInt("gameProgress", 4);
        store.DeleteKey("Event 2.0");
        store.Flush();

        // The first look after the loss writes nothing: it returns null and reports FileRemoved.
        // The rewrite comes with the second look, so swapping or merging these calls breaks the
        // sequence under test.
        Assert.Null(store.KeepFileInPlace());
        Assert.Equal(SqliteSettings.FileRemoved, store.SaveProblem);
        Assert.True(store.HasUnsavedChanges);
        var written = store.KeepFileInPlace();

        Assert.NotNull(written);
        Assert.Null(store.SaveProblem);
        Assert.False(store.HasUnsavedChanges);
        store.SetString("Resources0", "600001");
        store.Flush();
        Assert.Null(store.KeepFileInPlace());
        using (var reread = SqliteSettings.Open(profile))
        {
            Assert.Equal("600001", reread.GetString("Resources0"));
            Assert.Equal(4, reread.GetInt("gameProgress"));
            // This key had been flushed to the lost file and was deleted afterwards, so its
            // absence proves the fresh file reflects the later deletion too.
            Assert.False(reread.HasKey("Event 2.0"));
        }
        if (loss == "another file moved over profile.db")
        {
            Assert.Contains(profile + ".broken-1", written);
            Assert.Equal("someone else's file", File.ReadAllText(profile + ".broken-1"));
        }
        // The fresh file is held as the old one was.
        File.Delete(Path.Combine(_folder.Path, ProfileLock.FileName));
        Assert.Throws<ProfileUnavailableException>(() => ProfileLock.Acquire(_folder.Path));
    }

    [Fact]
    public void On_the_way_out_a_file_lost_since_the_last_look_is_written_at_once()
    {
        using (var store = SqliteSettings.OpenProfile(_folder.Path))
        {
            store.SetString("Resources0", "600000");
            store.Flush();
            Directory.Delete(_folder.Path, recursive: true);

            // With writeAtOnce, noticing and writing happen in one call, where the theory above
            // needs two looks.
            Assert.NotNull(store.KeepFileInPlace(writeAtOnce: true));
            Assert.False(store.HasUnsavedChanges);
        }
        Assert.Equal("600000", Read("Resources0"));
    }

    private string Read(string key)
    {
        using var store = SqliteSettings.OpenProfile(_folder.Path);
        return store.GetString(key, "missing");
    }
}
