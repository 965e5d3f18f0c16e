/*
 * Starts the game as a child process with something wrong at start-up, and checks how it ends and
 * what it says. A test prepares a data folder or a broken input through the shared fixture, passes
 * it to GameProcess.Start, waits for the exit under a time limit, and only then reads the exit
 * code and the text. The codes form a scale: 0 when the game works round the trouble, 1 when
 * start-up fails, 2 when an option is refused.
 */
namespace Boomtown.WindowTests;

/// <summary>Start-up failures name what failed and end the program with an error code, not a crash.</summary>
[Collection(WindowCollection.Name)]
public sealed class ErrorTests(WindowFixture fixture)
{
    [WindowFact]
    public void A_missing_font_is_named_in_the_log()
    {
        var data = fixture.NewDataFolder("nofont");
        using var game = GameProcess.Start(fixture, data, ["--font", "/nonexistent/NoSuchFont.ttf", "--frames", "5"]);

        // The wait comes first because an exit code exists only once the process has ended; the
        // captured output serves as the failure message, so a hang shows how far the game got.
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), game.Output);
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("font not found: /nonexistent/NoSuchFont.ttf", game.Log);
    }

    [WindowFact]
    public void A_font_file_that_is_not_a_font_falls_back_to_the_system_font()
    {
        var cut = Path.Combine(fixture.Scratch, "cut.ttf");
        // A TrueType file begins with its header and table directory, so the first 3000 bytes
        // still look like a font while the data they point to is missing. The DejaVu font must be
        // installed at this path.
        File.WriteAllBytes(cut, File.ReadAllBytes("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf")[..3000]);
        var empty = Path.Combine(fixture.Scratch, "empty.ttf");
        File.WriteAllBytes(empty, []);

        foreach (var (font, reason) in new[] { (cut, "cut short"), (empty, "the file is empty") })
        {
            using var game = GameProcess.Start(fixture, fixture.NewDataFolder("badfont"), ["--font", font, "--frames", "5"]);

            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), game.Output);
            Assert.True(game.ExitCode == 0, $"{font}: exit code {game.ExitCode}\n{game.Output}");
            // Reason and fallback are both looked for in the text returned here, not in the whole
            // log, so they must belong to this font's refusal.
            var refused = game.WaitForLog($"font {font} (given by --font or BOOMTOWN_FONT) cannot be used: ");
            Assert.Contains(reason, refused);
            Assert.Contains("using the system font instead", refused);
            var used = game.WaitForLog("info: font: ");
            // The refused files end in .ttf too, so the extension alone would prove nothing; this
            // rules out that the rejected font was loaded after all.
            Assert.DoesNotContain(font, used);
            Assert.EndsWith(".ttf", used.Trim());
        }
    }

    [WindowFact]
    public void A_bold_face_beside_the_font_that_would_crash_the_loader_is_passed_over()
    {
        // The fonts get a folder apart from the profile's. Only Town.ttf is named on the command
        // line, so the game has to find Town-Bold.ttf beside it by itself.
        var folder = fixture.NewDataFolder("boldfont");
        var regular = Path.Combine(folder, "Town.ttf");
        File.Copy("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", regular);
        var bold = new TinyFont();
        // The box spans the whole signed 16-bit range, 32767 - (-32768) = 65535 units each way, so
        // this one glyph makes the face too large.
        bold.Outlines[11] = TinyFont.Square(box: (-32768, -32768, 32767, 32767)); // the letter A
        File.WriteAllBytes(Path.Combine(folder, "Town-Bold.ttf"), bold.Build());

        using var game = GameProcess.Start(fixture, fixture.NewDataFolder("boldfont-data"), ["--font", regular, "--frames", "5"]);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), game.Output);
        Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}\n{game.Output}");
        Assert.Contains("larger than a line of text; bold text uses the regular face", game.WaitForLog($"bold font {folder}/Town-Bold.ttf cannot be used: "));
    }

    [WindowFact]
    public void A_log_path_that_cannot_be_used_is_an_option_error_in_one_line()
    {
        var folder = fixture.NewDataFolder("logdir");
        using var game = GameProcess.Start(fixture, fixture.NewDataFolder("badlog"), ["--log", folder, "--frames", "5"]);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), game.Output);
        Assert.Equal(2, game.ExitCode);
        // Comparing the whole trimmed output, not searching in it, also proves that no usage text
        // or stack trace follows.
        Assert.Equal($"Boomtown: --log {folder} cannot be used: it is a folder", game.Output.Trim());
    }

    [WindowFact]
    public void A_log_or_font_path_that_is_a_file_of_the_profile_or_no_plain_file_is_refused_in_one_line_touching_nothing()
    {
        var data = Profiles.NewPlayer(fixture, "ownlog");
        var profile = Path.Combine(data, "profile.db");
        // Taken before any launch, as the reference for every round below; all rounds share this
        // one profile.
        var saved = File.ReadAllBytes(profile);
        var linked = Path.Combine(fixture.Scratch, "link-to-profile.db");
        // The link lies under another name outside the profile folder, so comparing path text
        // would miss it; the expected reason names the target, profile.db.
        File.CreateSymbolicLink(linked, profile);
        var pipe = Path.Combine(fixture.Scratch, "log-pipe");
        // Opening a named pipe normally blocks until the other end is opened, so a game that tried
        // it would hang and fail the 30-second wait.
        Tools.Run("mkfifo", [pipe]);
        // Sorted because the file system promises no order, and the lists are compared element by
        // element.
        var files = Directory.GetFileSystemEntries(data).Order(StringComparer.Ordinal).ToArray();

        foreach (var (option, path, reason) in new[]
                 {
                     ("--log", profile, $"it is profile.db, a file of the profile in {data}"),
                     ("--log", profile + "-wal", $"it is profile.db-wal, a file of the profile in {data}"),
                     ("--log", profile + "-shm", $"it is profile.db-shm, a file of the profile in {data}"),
                     ("--log", Path.Combine(data, "profile.lock"), $"it is profile.lock, a file of the profile in {data}"),
                     ("--log", linked, $"it is profile.db, a file of the profile in {data}"),
                     ("--log", pipe, "it is a pipe, not a file"),
                     ("--log", "/dev/null", "it is a device, not a file"),
                     ("--font", pipe, "it is a pipe, not a file"),
                     ("--font", "/dev/zero", "it is a device, not a file"),
                     ("--log", "", "--log needs a file, as in --log /path/to/game.log"),
                 })
        {
            using var game = GameProcess.Start(fixture, data, [option, path, "--frames", "5"]);

            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), $"{option} {path}: still running\n{game.Output}");
            Assert.True(game.ExitCode == 2, $"{option} {path}: exit code {game.ExitCode}\n{game.Output}");
            // A missing value is a bad option like the others, followed by the usage text; a path is told in one line.
            var said = game.Output.Trim();
            // Only the first line is kept for the empty path, so the one-line check below has
            // force for the other cases alone.
            if (path.Length == 0) said = said.Split('\n')[0];
            Assert.DoesNotContain('\n', said);
            Assert.StartsWith(path.Length == 0 ? "Boomtown: " : $"Boomtown: {option} {path} cannot be used: ", said);
            Assert.EndsWith(reason, said);
            Assert.Equal(files, Directory.GetFileSystemEntries(data).Order(StringComparer.Ordinal).ToArray());
            // The list of names shows files added or removed; only the bytes show a profile
            // overwritten in place.
            Assert.Equal(saved, File.ReadAllBytes(profile));
        }
    }

    [WindowFact]
    public void A_window_larger_than_the_screen_opens_fitted_to_it()
    {
        using var game = GameProcess.Start(fixture, fixture.NewDataFolder("huge"), ["--size", "99999x99999", "--frames", "5"]);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), game.Output);
        Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}\n{game.Output}");
        // The test display is taller than wide, so a square window fits it at its width.
        var (width, height) = (fixture.Display.Width, fixture.Display.Height);
        // On a 1000x1500 display, for example, the line must end in 1000x1000.
        Assert.Contains($"window 99999x99999 does not fit the {width}x{height} screen; opening it at {width}x{width}", game.Log);
        // The comma ends the number, so 1000x1000 cannot match the start of 1000x10000.
        Assert.Contains($"window {width}x{width},", game.Log);
    }

    [WindowFact]
    public void A_profile_that_cannot_be_opened_is_named_in_a_sentence_without_a_long_wait()
    {
        var file = Path.Combine(fixture.Scratch, "not-a-folder");
        File.WriteAllText(file, "a file where the profile folder should be");
        using (var game = GameProcess.Start(fixture, file, ["--frames", "5"]))
        {
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), game.Output);
            Assert.Equal(1, game.ExitCode);
            Assert.Contains($"The profile folder {file} cannot be used: it is a file, not a folder.", game.Output);
        }

        // Another program holds the profile locked: said within seconds, not after half a minute.
        var data = fixture.NewDataFolder("locked");
        var profile = Path.Combine(data, "profile.db");
        // Without pooling, disposing the connection really closes the file and drops its lock.
        using var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={profile};Pooling=False");
        other.Open();
        using (var hold = other.CreateCommand())
        {
            // The table is created before BEGIN and so is committed; the exclusive transaction is
            // left open, and its lock lasts until the connection is disposed at the end of the
            // test.
            hold.CommandText = "CREATE TABLE kv(key TEXT PRIMARY KEY, value TEXT) WITHOUT ROWID; BEGIN EXCLUSIVE; INSERT INTO kv VALUES('x', 'y')";
            hold.ExecuteNonQuery();
        }
        using (var game = GameProcess.Start(fixture, data, ["--frames", "5"]))
        {
            // The shorter limit is itself part of the check.
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "still waiting on the locked profile\n" + game.Output);
            Assert.Equal(1, game.ExitCode);
            Assert.Contains($"The profile in {data} is in use by another program", game.Log);
            Assert.DoesNotContain("info: window ", game.Log);
        }
    }

    [WindowFact]
    public void An_unknown_argument_is_refused_with_usage()
    {
        var data = fixture.NewDataFolder("badarg");
        // No frame limit is given, so a game that ignored the argument would play on and fail the
        // wait.
        using var game = GameProcess.Start(fixture, data, ["--frobnicate"]);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), game.Output);
        Assert.Equal(2, game.ExitCode);
        Assert.Contains("unknown argument '--frobnicate'", game.Output);
        Assert.Contains("Usage:", game.Output);
    }

    [WindowFact]
    public void A_display_that_is_not_there_is_named_instead_of_crashing()
    {
        var data = fixture.NewDataFolder("nodisplay");
        // The override reaches this child process alone; the test relies on no X server running as
        // display 9876.
        using var game = GameProcess.Start(fixture, data, ["--frames", "5"], environment: new Dictionary<string, string> { ["DISPLAY"] = ":9876" });

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), game.Output);
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("no X server answers on DISPLAY :9876", game.Log);
    }
}
