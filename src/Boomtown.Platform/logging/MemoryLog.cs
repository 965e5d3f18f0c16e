namespace Boomtown.Platform;

/// <summary>A log kept in memory, for the headless host and the tests that read what was written.</summary>
public sealed class MemoryLog : IGameLog
{
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines => _lines;

    public void WarnOnce(string key, string message)
    {
        if (_seen.Add(key)) _lines.Add(message);
    }
}
