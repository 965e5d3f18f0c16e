using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Boomtown.Platform;

namespace Boomtown.Bench;

/// <summary>
/// The desktop program from launch to its first drawn frame (the first that takes a click), on a new
/// profile and on the full town: wall time seen from outside, and the program's own log time.
/// </summary>
public static partial class StartupRun
{
    private const int Runs = 5;

    public static int Run(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("The start-up run needs a display; run it under xvfb-run (see README).");
            return 1;
        }
        var program = args.Length > 0 ? args[0] : Path.Combine(AppContext.BaseDirectory, "Boomtown.Desktop.dll");
        foreach (var (name, seed) in new (string, Action<IStoredSettings>?)[] { ("new game", null), ("full town", FullTown.Seed) })
        {
            var runs = Enumerable.Range(0, Runs).Select(_ => Once(program, seed)).ToArray();
            var wall = runs.Select(r => r.wall).OrderBy(v => v).ToArray();
            var own = runs.Select(r => r.logged).OrderBy(v => v).ToArray();
            Console.WriteLine($"Start-up to the first frame, {name} ({Runs} runs): launch to frame median {wall[Runs / 2]:0} ms " +
                              $"(min {wall[0]:0}, max {wall[^1]:0}); program's own clock median {own[Runs / 2]:0} ms");
        }
        return 0;
    }

    private static (double wall, double logged) Once(string program, Action<IStoredSettings>? seed)
    {
        var folder = Directory.CreateTempSubdirectory("boomtown-bench-start-").FullName;
        try
        {
            if (seed is not null)
                using (var settings = SqliteSettings.OpenProfile(folder))
                    seed(settings);
            var psi = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            foreach (var a in new[] { program, "--data", folder, "--frames", "2" }) psi.ArgumentList.Add(a);
            psi.Environment["PULSE_SERVER"] = "unix:/nonexistent/boomtown-bench-no-sound";
            var watch = Stopwatch.StartNew();
            using var process = Process.Start(psi)!;
            double? wall = null, logged = null;
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data is null || wall is not null || !e.Data.Contains("first frame drawn", StringComparison.Ordinal)) return;
                wall = watch.Elapsed.TotalMilliseconds;
                var m = Stamp().Match(e.Data);
                if (m.Success) logged = double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) * 1000;
            };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            if (!process.WaitForExit(120_000)) process.Kill();
            process.WaitForExit();
            return (wall ?? double.NaN, logged ?? double.NaN);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [GeneratedRegex(@"^\[\s*([0-9.]+)\]")]
    private static partial Regex Stamp();
}
