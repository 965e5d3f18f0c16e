namespace Boomtown.WindowTests;

/// <summary>Progress survives a hard kill; a save that cannot be read is kept aside and the player is told.</summary>
[Collection(WindowCollection.Name)]
public sealed class ProfileTests(WindowFixture fixture)
{
    [WindowFact]
    public void A_build_killed_mid_way_resumes_from_its_stored_time_and_finishes_after_the_restart()
    {
        var data = Profiles.FirstHouseStanding(fixture, "resume");
        long wood;
        int seen;
        using (var first = GameProcess.Start(fixture, data))
        {
            var player = Player.Join(fixture, first);
            player.Tap("build");
            player.Tap("offer.1.buy");
            var running = first.Probe.WaitFor("the Forest house's build to run 3 seconds", v => v.Timer(1, "build") is { Progress: >= 4 });
            wood = running.Resource(1);
            seen = running.Timer(1, "build")!.Progress;
            Thread.Sleep(200); // a few frames, so the frame that stored the last step has ended
            first.Kill(); // SIGKILL: no shutdown code runs
        }
        Assert.Equal(2, Profiles.ReadInt(data, "buildProgress"));
        Assert.Equal(2, Profiles.ReadInt(data, "typeUpgrade 1"));
        var stored = Profiles.ReadInt(data, "timeUpgrade 1");
        // The timer counts the second it is in; the second it has finished is what is stored.
        Assert.InRange(stored, seen - 1, 9);

        using var second = GameProcess.Start(fixture, data);
        var resumed = second.Probe.WaitFor("the build timer back", v => v.Timer(1, "build") is not null);
        Assert.InRange(resumed.Timer(1, "build")!.Progress, stored, 10);
        Assert.Equal(wood, resumed.Resource(1)); // paid once, not again
        Assert.Equal(1, resumed.GameProgress);
        var done = second.Probe.WaitFor("the build to finish", v => v.GameProgress == 2, TimeSpan.FromSeconds(40));
        Assert.Null(done.Timer(1, "build"));
        Assert.NotNull(done.Timer(1, "money"));
        Assert.DoesNotContain("could not be read", second.Log);
    }

    [WindowFact]
    public void An_unreadable_save_is_kept_aside_and_a_notice_covers_the_town_until_dismissed()
    {
        var data = fixture.NewDataFolder("damaged");
        File.WriteAllText(Path.Combine(data, "profile.db"), "this is not a database, just some words in a file");
        using var game = GameProcess.Start(fixture, data);
        var player = Player.Join(fixture, game);
        game.WaitForLog("profile: Your saved progress could not be read");

        var noticed = game.Probe.WaitFor("the notice over the town", v => v.Has("notice.ok"));
        var shown = game.Probe.Screenshot(Path.Combine(fixture.Scratch, "notice-shown.png"));
        player.Tap("notice.ok");
        var gone = game.Probe.WaitFor("the notice to go", v => !v.Has("notice.ok"));
        var after = game.Probe.Screenshot(Path.Combine(fixture.Scratch, "notice-gone.png"));

        // The lock file is held by the running game, and holds nothing anyway.
        Assert.Contains(Directory.GetFiles(data), f => Path.GetFileName(f) is not ("profile.db" or "profile.lock") && File.ReadAllText(f).Contains("just some words"));
        var (okX, okY) = noticed.Centre("notice.ok");
        Assert.True(Brightness(shown.At(100, 1000)) < 80, "the town should be dimmed behind the notice");
        Assert.True(Brightness(shown.At(okX, okY - 200)) > 200, "the notice panel should be light");
        Assert.True(Brightness(after.At(100, 1000)) > 100, "the notice should be gone after OK");
        // The game under it plays on: a new town offers its first house.
        Assert.Equal(0, gone.BuildProgress);
        Assert.True(gone.Has("build"), gone.Raw);
    }

    [WindowFact]
    public void A_second_copy_on_the_same_profile_names_the_folder_and_exits_touching_nothing()
    {
        var data = Profiles.NewPlayer(fixture, "twice");
        using var first = GameProcess.Start(fixture, data);
        first.WaitForLog("town shown");

        // The hold does not rest on the lock file alone: with it deleted the second copy is still kept out.
        foreach (var lockFile in new[] { "kept", "deleted" })
        {
            if (lockFile == "deleted") File.Delete(Path.Combine(data, "profile.lock"));
            var files = Entries(data);

            using var second = GameProcess.Start(fixture, data, ["--frames", "5"]);

            Assert.True(second.WaitForExit(TimeSpan.FromSeconds(60)), second.Output);
            Assert.True(second.ExitCode == 1, $"lock file {lockFile}: exit code {second.ExitCode}\n{second.Output}");
            Assert.Contains($"The profile in {data} is already in use by another copy of Boomtown.", second.Log);
            Assert.DoesNotContain("profile folder:", second.Log);
            Assert.DoesNotContain("info: window ", second.Log);
            Assert.Equal(files, Entries(data));
        }
        // The first copy plays on undisturbed.
        var before = first.Probe.Read();
        first.Probe.WaitFor("the first copy to draw on", v => v.Frame > before.Frame + 10);
        Assert.False(first.HasExited);
    }

    [WindowFact]
    public void A_torn_count_of_placed_buildings_is_counted_again_from_the_buildings_and_named_in_the_log()
    {
        var data = Profiles.Town(fixture, "torn-count", 3, s => s.SetString("buildProgress", "3x"));
        using var game = GameProcess.Start(fixture, data);
        game.WaitForLog("warn: stored \"buildProgress\" = \"3x\" cannot come from play: read as 3");
        var town = game.Probe.WaitFor("the three buildings back", v => v.BuildProgress == 3);
        Assert.Equal(3, town.GameProgress);
        Assert.Single(game.Log.Split('\n'), l => l.Contains("stored \"buildProgress\""));
    }

    private static string[] Entries(string folder) =>
        Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    private static int Brightness((byte r, byte g, byte b) c) => (c.r + c.g + c.b) / 3;
}
