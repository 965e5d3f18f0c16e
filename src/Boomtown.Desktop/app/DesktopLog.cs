using System.Globalization;

namespace Boomtown.Desktop;

/// <summary>
/// The program's log: one line per event on stderr and, when asked, in a file that is flushed line by
/// line so a watcher (the window tests) sees each event as it happens.
/// </summary>
public sealed class DesktopLog : IDisposable
{
    private readonly StreamWriter? _file;
    private readonly System.Diagnostics.Stopwatch _since = System.Diagnostics.Stopwatch.StartNew();
    private readonly HashSet<string> _onceKeys = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public DesktopLog(string? path)
    {
        if (path is null) return;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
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
        var line = string.Create(CultureInfo.InvariantCulture, $"[{_since.Elapsed.TotalSeconds,8:0.000}] {level}: {message}");
        lock (_gate)
        {
            Console.Error.WriteLine(line);
            _file?.WriteLine(line);
        }
    }

    public void Dispose() => _file?.Dispose();
}
