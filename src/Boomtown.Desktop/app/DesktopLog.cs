using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// The program's log: one line per event on stderr and, when asked, in a file that is flushed line by
/// line so a watcher (the window tests) sees each event as it happens.
/// </summary>
public sealed class DesktopLog : IGameLog, IDisposable
{
    private StreamWriter? _file;
    private readonly string? _path;
    private readonly System.Diagnostics.Stopwatch _since = System.Diagnostics.Stopwatch.StartNew();
    private readonly HashSet<string> _onceKeys = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    /// <summary>
    /// Starts the log, also into <paramref name="path"/> when given. Throws <see cref="ArgumentException"/>
    /// with one line saying why when that file cannot be written.
    /// </summary>
    public DesktopLog(string? path)
    {
        if (path is null) return;
        _path = path;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            // Some files open fine and then refuse every byte (a full disk, a device); the first line shows it.
            _file.WriteLine(Line("info", $"log: {Path.GetFullPath(path)}"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            try { _file?.Dispose(); }
            catch (IOException) { }
            throw new ArgumentException($"--log {path} cannot be used: {WhyUnwritable(path, e)}", e);
        }
    }

    public void Info(string message) => Write("info", message);
    public void Warn(string message) => Write("warn", message);
    public void Error(string message) => Write("error", message);

    /// <summary>Writes a warning the first time <paramref name="key"/> is seen, then stays quiet about it.</summary>
    public void WarnOnce(string key, string message)
    {
        lock (_gate)
            if (!_onceKeys.Add(key)) return;
        Warn(message);
    }

    private void Write(string level, string message)
    {
        var line = Line(level, message);
        lock (_gate)
        {
            Console.Error.WriteLine(line);
            if (_file is null) return;
            try
            {
                _file.WriteLine(line);
            }
            catch (IOException e)
            {
                // A full disk must not take the game down with its log; stderr still gets every line.
                try { _file.Dispose(); }
                catch (IOException) { } // the same bytes, still with nowhere to go
                _file = null;
                Console.Error.WriteLine($"log: stopped writing to {_path}: {e.Message}");
            }
        }
    }

    private string Line(string level, string message) =>
        string.Create(CultureInfo.InvariantCulture, $"[{_since.Elapsed.TotalSeconds,8:0.000}] {level}: {message}");

    private static string WhyUnwritable(string path, Exception e)
    {
        if (Directory.Exists(path)) return "it is a folder";
        for (var dir = Path.GetDirectoryName(Path.GetFullPath(path)); !string.IsNullOrEmpty(dir); dir = Path.GetDirectoryName(dir))
        {
            if (File.Exists(dir)) return $"{dir} is a file, not a folder";
            if (Directory.Exists(dir)) break;
        }
        return e is UnauthorizedAccessException ? "the game may not write it (permission denied)" : e.Message;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            try { _file?.Dispose(); }
            catch (IOException) { } // the last buffered bytes had nowhere to go
            _file = null;
        }
    }
}
