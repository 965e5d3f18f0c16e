/*
 * Starts the desktop program as a child process and times it by watching its error output for two
 * log messages. Run repeats this for a new and a seeded profile and prints the median of each
 * figure. Once owns a single launch, from making a throwaway profile folder to deleting it, and
 * Seen pairs the stopwatch reading with the time stamped in the log line.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Boomtown.Platform;

namespace Boomtown.Bench;

/// <summary>
/// The desktop program from launch to its first drawn frame (the loading screen) and to the first
/// frame of the town, the first that takes a click, on a new profile and on the full town: wall time
/// seen from outside, and the program's own log time.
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
            // Each figure is sorted by itself, so the four medians may come from different runs.
            // NaN, a mark that was not seen, sorts first: with three of five missing the median is
            // NaN.
            double Median(Func<(double, double, double, double), double> pick) => runs.Select(pick).OrderBy(v => v).ElementAt(Runs / 2);
            Console.WriteLine($"Start-up, {name} ({Runs} runs, medians): launch to first frame {Median(r => r.Item1):0} ms " +
                              $"(program's own clock {Median(r => r.Item2):0} ms); launch to the town's first frame {Median(r => r.Item3):0} ms " +
                              $"(program's own clock {Median(r => r.Item4):0} ms)");
        }
        return 0;
    }

    private static (double firstWall, double firstLogged, double townWall, double townLogged) Once(string program, Action<IStoredSettings>? seed)
    {
        var folder = Directory.CreateTempSubdirectory("boomtown-bench-start-").FullName;
        try
        {
            // The store is closed again before the launch, as the program opens the same folder
            // itself.
            if (seed is not null)
                using (var settings = SqliteSettings.OpenProfile(folder))
                    seed(settings);
            var psi = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            // The program ends itself about six seconds into its frame loop; a town that comes
            // later is not logged and stays NaN.
            foreach (var a in new[] { program, "--data", folder, "--quit-after", "6" }) psi.ArgumentList.Add(a);
            psi.Environment["PULSE_SERVER"] = "unix:/nonexistent/boomtown-bench-no-sound";
            // Started before the process, so loading the runtime counts too.
            var watch = Stopwatch.StartNew();
            using var process = Process.Start(psi)!;
            var first = (wall: double.NaN, logged: double.NaN);
            var town = first;
            // Output nobody needs is still read, since a full pipe would block the program.
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data is null) return;
                if (e.Data.Contains("first frame drawn", StringComparison.Ordinal)) first = Seen(e.Data, watch);
                if (e.Data.Contains("town shown", StringComparison.Ordinal)) town = Seen(e.Data, watch);
            };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            if (!process.WaitForExit(120_000)) process.Kill();
            // The wait without a limit also lets the output handlers finish, so both marks are
            // final when returned.
            process.WaitForExit();
            return (first.wall, first.logged, town.wall, town.logged);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (double wall, double logged) Seen(string line, Stopwatch watch)
    {
        // A line starting "[ 0.52]" gives 520 ms; one without a stamp gives NaN for the logged
        // time.
        var m = Stamp().Match(line);
        return (watch.Elapsed.TotalMilliseconds, m.Success ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) * 1000 : double.NaN);
    }

    [GeneratedRegex(@"^\[\s*([0-9.]+)\]")]
    private static partial Regex Stamp();
}
