using System.Diagnostics;
using System.Reflection;
using Boomtown.Platform;

namespace Boomtown.Tests.Settings;

/// <summary>
/// Runs the settings probe as a child process that counts up with one commit per step, kills it
/// outright at random moments and checks what it left behind.
/// </summary>
public sealed class CrashSafetyTests : IDisposable
{
    private const int Rounds = 20;
    private const int Seed = 4711;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_killed_writer_always_leaves_a_sound_file_holding_its_last_commit_or_the_next()
    {
        var random = new Random(Seed);
        var committed = 0;
        for (var round = 0; round < Rounds; round++)
        {
            var context = $"round {round} (seed {Seed})";
            // Most rounds kill mid-count; every fourth kills after a random pause from launch, which
            // can land while the file is still being opened.
            var printed = round % 4 == 0
                ? RunProbe(untilLines: null, pauseMs: random.Next(0, 250), context)
                : RunProbe(untilLines: random.Next(1, 300), pauseMs: 0, context);
            if (printed is { } last)
            {
                Assert.True(last > committed, $"{context}: printed {last} after {committed} was committed");
                committed = last;
            }

            Assert.True(File.Exists(_folder.ProfilePath), $"{context}: no file left");
            Assert.Equal("ok", TempFolder.IntegrityCheck(_folder.ProfilePath));
            using var store = SqliteSettings.OpenProfile(_folder.Path);
            Assert.Null(store.Notice);
            var value = store.GetInt("counter");
            Assert.True(value == committed || value == committed + 1,
                $"{context}: stored {value}, last committed {committed}");
            // Written in the same commit as the counter: a mismatch would be a torn write.
            Assert.Equal(value == 0 ? "" : Echo(value), store.GetString("echo"));
            committed = value;
        }
    }

    /// <summary>The probe's companion text for a counter value.</summary>
    private static string Echo(int value) => string.Concat(Enumerable.Repeat($"{value};", 2000));

    /// <summary>Starts the probe, kills it once it printed enough lines or the pause passed; returns the last value it printed.</summary>
    private int? RunProbe(int? untilLines, int pauseMs, string context)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProbePath());
        start.ArgumentList.Add(_folder.Path);

        var lines = 0;
        int? last = null;
        using var enough = new ManualResetEventSlim();
        using var probe = new Process { StartInfo = start };
        probe.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null || !int.TryParse(e.Data, out var value)) return;
            last = value;
            if (++lines >= untilLines) enough.Set();
        };
        probe.Start();
        probe.BeginOutputReadLine();
        var errors = probe.StandardError.ReadToEndAsync();

        if (untilLines is null) Thread.Sleep(pauseMs);
        else
        {
            // A minute is only a guard against a hung probe; the wait normally ends within milliseconds.
            for (var waited = 0; !enough.Wait(20) && !probe.HasExited; waited += 20)
                if (waited > 60_000) Assert.Fail($"{context}: the probe printed {lines} of {untilLines} lines");
        }

        if (probe.HasExited) Assert.Fail($"{context}: the probe stopped by itself: {errors.Result}");
        probe.Kill(); // SIGKILL: nothing gets a chance to close or commit.
        probe.WaitForExit();
        return last;
    }

    private static string ProbePath()
    {
        var path = typeof(CrashSafetyTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "SettingsProbePath").Value!;
        Assert.True(File.Exists(path), $"the settings probe is not built at {path}");
        return path;
    }
}
