using System.Globalization;

namespace Boomtown.WindowTests;

/// <summary>
/// The disk under the profile fills up mid-play: the game plays on, tells the player it is not saving
/// and why, and once there is room again the next commit holds everything that happened meanwhile.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SavingTests(WindowFixture fixture)
{
    private const int ForestHouse = 1;

    [WindowFact]
    public void A_disk_that_fills_mid_play_shows_the_notice_and_the_next_commit_after_it_empties_holds_every_change()
    {
        var data = fixture.NewDataFolder("diskfull");
        using var disk = FullableDisk.Mount(data, fixture.Scratch);
        // The Forest house's ten-second build is four seconds in: it finishes while the disk is full.
        Profiles.Write(data, settings =>
        {
            Profiles.Resources(settings);
            settings.SetInt("buildProgress", 2);
            settings.SetInt("gameProgress", 1);
            settings.SetInt("indexUpgrade 0", 1);
            settings.SetInt("typeUpgrade 1", 2);
            settings.SetInt("timeUpgrade 1", 4);
        });
        using var game = GameProcess.Start(fixture, data, disk.ExtraArgs);
        game.WaitForLog("town shown");
        game.Probe.WaitFor("the build to run", v => v.Timer(ForestHouse, "build") is not null);

        disk.Fill();
        var refused = game.WaitForLog("progress is not being saved: " + disk.Reason);
        Assert.Contains(data, refused);
        var noticed = game.Probe.WaitFor("the notice on the screen", v => v.Has("notice.save"));
        var shot = game.Probe.Screenshot(Path.Combine(fixture.Scratch, "save-problem.png"));
        var (x, y, w, h) = noticed.Box("notice.save");
        var (r, g, b) = shot.At(x + 4, y + h / 2);
        Assert.True(r > 140 && g < 90 && b < 90, $"the notice strip should be drawn red behind its text, not ({r},{g},{b})");
        Assert.True(shot.DistinctColoursIn(x, y, w, h) > 8, "the notice should carry its text");

        // The game plays on from memory: the build finishes and its prize is paid while nothing is saved.
        var built = game.Probe.WaitFor("the build to finish", v => v.GameProgress == 2 && v.Timer(ForestHouse, "build") is null,
            TimeSpan.FromSeconds(30));
        Assert.True(built.Has("notice.save"), "the notice should stay while saving fails");
        Assert.Single(game.Log.Split('\n'), l => l.Contains("progress is not being saved", StringComparison.Ordinal));

        disk.Empty();
        game.WaitForLog("progress saved again");
        var saved = game.Probe.WaitFor("the notice to go", v => !v.Has("notice.save"));
        Thread.Sleep(200); // a few frames, so the probe's figures are the ones committed
        game.Kill();

        Assert.Equal(2, Profiles.ReadInt(data, "gameProgress"));
        Assert.Equal(1, Profiles.ReadInt(data, "indexUpgrade " + ForestHouse));
        for (var id = 0; id < 13; id++)
            Assert.Equal(saved.Resource(id).ToString(CultureInfo.InvariantCulture), Profiles.ReadString(data, "Resources" + id, "0"));
    }

    [WindowFact]
    public void A_profile_removed_mid_play_is_told_and_written_again_in_full_and_stays_held()
    {
        var data = Profiles.FirstHouseStanding(fixture, "removed");
        using var game = GameProcess.Start(fixture, data);
        game.WaitForLog("town shown");

        var round = 0;
        foreach (var removed in new[] { "profile.db", "the data folder" })
        {
            round++;
            if (removed == "profile.db") File.Delete(Path.Combine(data, "profile.db"));
            else Directory.Delete(data, recursive: true);

            WaitForLogLines(game, "progress is not being saved: the profile file was removed", round);
            game.Probe.WaitFor($"the notice once {removed} is gone", v => v.Has("notice.save"));
            WaitForLogLines(game, "progress saved again", round);
            game.Probe.WaitFor($"the notice to go once the profile is written again after {removed} went", v => !v.Has("notice.save"));
            Assert.True(File.Exists(Path.Combine(data, "profile.db")), $"no profile.db after {removed} went");
        }

        // Still held: a second copy is kept off the profile written again.
        using (var second = GameProcess.Start(fixture, data, ["--frames", "5"]))
        {
            Assert.True(second.WaitForExit(TimeSpan.FromSeconds(60)), second.Output);
            Assert.True(second.ExitCode == 1, $"exit code {second.ExitCode}\n{second.Output}");
            Assert.Contains("is already in use by another copy of Boomtown", second.Log);
        }
        Thread.Sleep(200); // a few frames, so the probe's figures are the ones committed
        game.Kill();

        // Everything the store held went into the fresh file, and play went on saving into it.
        var last = game.Probe.Read();
        Assert.Equal(1, Profiles.ReadInt(data, "buildProgress"));
        Assert.Equal(1, Profiles.ReadInt(data, "indexUpgrade 0"));
        for (var id = 0; id < 13; id++)
            Assert.Equal(last.Resource(id).ToString(CultureInfo.InvariantCulture), Profiles.ReadString(data, "Resources" + id, "0"));
    }

    private static void WaitForLogLines(GameProcess game, string text, int count)
    {
        if (!Tools.WaitFor(() => game.Log.Split('\n').Count(l => l.Contains(text, StringComparison.Ordinal)) >= count, TimeSpan.FromSeconds(20)))
            throw new Xunit.Sdk.XunitException($"the program never logged \"{text}\" {count} times.\nOutput:\n{game.Output}");
    }

    /// <summary>
    /// A small tmpfs over the data folder that a filler file can fill, where this machine lets the test
    /// mount one; elsewhere the program's drill flag, under which the store refuses writes.
    /// </summary>
    private sealed class FullableDisk : IDisposable
    {
        private readonly string _folder;
        private readonly string? _drillFlag;

        private FullableDisk(string folder, string? drillFlag)
        {
            _folder = folder;
            _drillFlag = drillFlag;
        }

        public IEnumerable<string> ExtraArgs => _drillFlag is null ? [] : ["--refuse-saves-while", _drillFlag];

        /// <summary>What the game should give as the reason.</summary>
        public string Reason => _drillFlag is null ? "the disk is full" : "the profile cannot be written to (read-only)";

        private string Filler => Path.Combine(_folder, "filler");

        public static FullableDisk Mount(string folder, string scratch)
        {
            try
            {
                Tools.Run("mount", ["-t", "tmpfs", "-o", "size=2m", "boomtown-test", folder]);
                return new FullableDisk(folder, null);
            }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or TimeoutException)
            {
                return new FullableDisk(folder, Path.Combine(scratch, "refuse-" + Path.GetFileName(folder)));
            }
        }

        public void Fill()
        {
            if (_drillFlag is not null)
            {
                File.WriteAllText(_drillFlag, "");
                return;
            }
            using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            var block = new byte[4096];
            try
            {
                while (true) filler.Write(block);
            }
            catch (IOException)
            {
                // Full, as meant.
            }
        }

        public void Empty()
        {
            if (_drillFlag is not null) File.Delete(_drillFlag);
            else File.Delete(Filler);
        }

        public void Dispose()
        {
            if (_drillFlag is not null) return;
            try { Tools.Run("umount", ["-l", _folder]); }
            catch (InvalidOperationException) { }
        }
    }
}
