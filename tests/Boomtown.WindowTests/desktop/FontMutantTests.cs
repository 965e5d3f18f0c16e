using System.Diagnostics;
using System.Reflection;

namespace Boomtown.WindowTests;

/// <summary>
/// Hundreds of seeded mutants of the real font go through the font check, and each one it accepts goes
/// to the real native loader in a child process: none may crash it, and each must draw its letters.
/// </summary>
public sealed class FontMutantTests
{
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const string Prlimit = "/usr/bin/prlimit";
    private const int Mutants = 600, Batches = 4;

    [Fact]
    public void No_mutant_the_check_accepts_crashes_the_loader_or_draws_blank_letters()
    {
        var seeds = Enumerable.Range(0, Mutants).ToArray();
        var runs = seeds.Chunk(Mutants / Batches).AsParallel().Select(batch => Probe(batch)).ToList();

        var crashes = runs.Where(r => r.ExitCode != 0).Select(Crasher).ToList();
        Assert.True(crashes.Count == 0, string.Join("\n", crashes));
        var lines = runs.SelectMany(r => r.Lines).ToList();
        var blank = lines.Where(l => l.Contains(" blank (")).ToList();
        Assert.True(blank.Count == 0, $"accepted fonts that draw no letters:\n{string.Join("\n", blank)}");
        Assert.Equal(Mutants, lines.Count(l => l.Contains(" drawn (") || l.Contains(" refused (")));
        // The loader is only put to the test if mutants of every TrueType kind get through the check.
        foreach (var kind in new[] { "byte flips", "line metrics", "glyph box", "counts", "letter outline" })
            Assert.Contains(lines, l => l.Contains($" drawn ({kind})"));
    }

    private sealed record Run(int[] Seeds, int ExitCode, List<string> Lines, string Errors);

    private static Run Probe(int[] seeds)
    {
        // A font that blows its glyphs up makes the loader ask for gigabytes; capped, it fails at once
        // instead of pressing the machine.
        var capped = File.Exists(Prlimit);
        var start = new ProcessStartInfo(capped ? Prlimit : "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        string[] cap = capped ? ["--data=2147483648", "--", "dotnet"] : [];
        foreach (var arg in cap.Concat([ProbePath(), DejaVu]).Concat(seeds.Select(s => s.ToString()))) start.ArgumentList.Add(arg);
        using var probe = Process.Start(start)!;
        var errors = probe.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (probe.StandardOutput.ReadLine() is { } line) lines.Add(line);
        probe.WaitForExit();
        return new Run(seeds, probe.ExitCode, lines, errors.Result);
    }

    /// <summary>Names the mutant that crashed a batch: the one the probe was loading, confirmed alone.</summary>
    private static string Crasher(Run run)
    {
        var last = run.Lines.LastOrDefault(l => l.Contains(" loading ("));
        if (last is null || run.Lines[^1] != last) return $"the probe failed (exit {run.ExitCode}) before loading a font: {run.Errors}";
        var seed = int.Parse(last.Split(' ')[0]);
        var alone = Probe([seed]);
        return alone.ExitCode != 0
            ? $"mutant {last} crashed the loader (exit {alone.ExitCode})"
            : $"the loader crashed (exit {run.ExitCode}) on mutant {last}, which loads alone: an earlier one of {run.Seeds[0]}..{seed} spoiled it";
    }

    private static string ProbePath()
    {
        var path = typeof(FontMutantTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "FontProbePath").Value!;
        Assert.True(File.Exists(path), $"the font probe is not built at {path}");
        return path;
    }
}
