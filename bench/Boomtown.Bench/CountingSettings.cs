using System.Diagnostics;
using Boomtown.Platform;

namespace Boomtown.Bench;

/// <summary>
/// Passes everything to the real store, counting the writes the game asks for (and how many of them
/// changed a value) and timing each end-of-frame commit.
/// </summary>
public sealed class CountingSettings(IStoredSettings inner) : IStoredSettings
{
    private readonly Stopwatch _watch = new();

    public long Writes { get; private set; }
    public long Changes { get; private set; }
    public List<double> CommitMilliseconds { get; } = new();

    /// <summary>The commits that had something to write (most frames write nothing).</summary>
    public List<double> WritingCommitMilliseconds { get; } = new();

    private long _writesAtLastFlush;

    /// <summary>Starts counting afresh, with room for <paramref name="frames"/> commits so the lists never grow inside a measured frame.</summary>
    public void Reset(int frames)
    {
        Writes = 0;
        Changes = 0;
        CommitMilliseconds.Clear();
        WritingCommitMilliseconds.Clear();
        CommitMilliseconds.EnsureCapacity(frames);
        WritingCommitMilliseconds.EnsureCapacity(frames);
        _writesAtLastFlush = 0;
    }

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
    public bool HasKey(string key) => inner.HasKey(key);
    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void SetInt(string key, int value)
    {
        // Compared as a number, so counting adds no garbage of its own to the measured frames.
        Writes++;
        if (!inner.HasKey(key) || inner.GetInt(key, ~value) != value) Changes++;
        inner.SetInt(key, value);
    }

    public void SetString(string key, string value)
    {
        Count(key, value);
        inner.SetString(key, value);
    }

    public void Flush()
    {
        _watch.Restart();
        inner.Flush();
        var took = _watch.Elapsed.TotalMilliseconds;
        CommitMilliseconds.Add(took);
        if (Writes != _writesAtLastFlush) WritingCommitMilliseconds.Add(took);
        _writesAtLastFlush = Writes;
    }

    private void Count(string key, string value)
    {
        Writes++;
        if (!inner.HasKey(key) || inner.GetString(key) != value) Changes++;
    }
}
