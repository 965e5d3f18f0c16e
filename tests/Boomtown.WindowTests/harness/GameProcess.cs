using System.Diagnostics;
using System.Text;

namespace Boomtown.WindowTests;

/// <summary>The real desktop program, started on the test display with a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();

    private GameProcess(Process process, string dataFolder, string logPath, string probePath)
    {
        _process = process;
        DataFolder = dataFolder;
        LogPath = logPath;
        Probe = new GameProbe(probePath, this);
    }

    public string DataFolder { get; }
    public string LogPath { get; }

    /// <summary>What the game shows and where, from its --ui-probe file.</summary>
    public GameProbe Probe { get; }
    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;

    /// <summary>
    /// The seed every test run draws from unless it gives its own (or asks for the clock's with
    /// <paramref name="clockSeed"/>), so a test meets the same field and the same rolls on every machine.
    /// </summary>
    public const int TestSeed = 12345;

    public static GameProcess Start(WindowFixture fixture, string dataFolder, IEnumerable<string>? extraArgs = null, bool withAudio = false,
        IReadOnlyDictionary<string, string>? environment = null, bool clockSeed = false)
    {
        var args = (extraArgs ?? []).ToList();
        if (!clockSeed && !args.Contains("--seed")) args.AddRange(["--seed", TestSeed.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        var program = Path.Combine(AppContext.BaseDirectory, "Boomtown.Desktop.dll");
        if (!File.Exists(program)) throw new FileNotFoundException("the desktop program was not built next to the tests", program);
        // One log per run: a restart on the same data folder must not be read through its predecessor's log.
        var run = $"{Path.GetFileName(dataFolder)}-{Guid.NewGuid().ToString("N")[..6]}";
        var logPath = Path.Combine(dataFolder, "..", run + ".log");
        var probePath = Path.GetFullPath(Path.Combine(dataFolder, "..", run + ".probe.json"));
        var psi = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var a in new[] { program, "--data", dataFolder, "--log", logPath, "--ui-probe", probePath }.Concat(args))
            psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = fixture.Display.Name;
        psi.Environment.Remove("BOOMTOWN_DATA");
        psi.Environment.Remove("WAYLAND_DISPLAY");
        if (withAudio)
            foreach (var (k, v) in fixture.Audio.ClientEnvironment) psi.Environment[k] = v;
        else
            psi.Environment["PULSE_SERVER"] = "unix:/nonexistent/boomtown-no-sound";
        foreach (var (k, v) in environment ?? new Dictionary<string, string>()) psi.Environment[k] = v;
        var process = Process.Start(psi) ?? throw new InvalidOperationException("could not start the desktop program");
        var game = new GameProcess(process, dataFolder, Path.GetFullPath(logPath), probePath);
        process.OutputDataReceived += (_, e) => game.Keep(e.Data);
        process.ErrorDataReceived += (_, e) => game.Keep(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return game;
    }

    private void Keep(string? line)
    {
        if (line is null) return;
        lock (_output) _output.AppendLine(line);
    }

    /// <summary>Everything the program printed so far, for failure messages.</summary>
    public string Output
    {
        get { lock (_output) return _output.ToString(); }
    }

    public string Log => File.Exists(LogPath) ? ReadShared(LogPath) : "";

    /// <summary>Waits for a log line containing <paramref name="text"/>; fails the test with the program's output otherwise.</summary>
    public string WaitForLog(string text, TimeSpan? within = null)
    {
        string? found = null;
        Tools.WaitFor(() =>
        {
            found = Log.Split('\n').FirstOrDefault(l => l.Contains(text, StringComparison.Ordinal));
            return found is not null || _process.HasExited;
        }, within ?? TimeSpan.FromSeconds(30));
        found ??= Log.Split('\n').FirstOrDefault(l => l.Contains(text, StringComparison.Ordinal));
        if (found is null)
            throw new Xunit.Sdk.XunitException(
                $"the program never logged \"{text}\" ({(_process.HasExited ? $"exited with code {_process.ExitCode}" : "still running")}).\nOutput:\n{Output}");
        return found;
    }

    public bool WaitForExit(TimeSpan within)
    {
        if (!_process.WaitForExit(within)) return false;
        // The timed wait returns at the exit, perhaps before the last printed lines are read in.
        _process.WaitForExit();
        return true;
    }

    public int ExitCode => _process.ExitCode;

    public void Kill()
    {
        if (_process.HasExited) return;
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit(10000);
    }

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
