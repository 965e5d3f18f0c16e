using Boomtown.Platform;

namespace Boomtown.Tests.Robustness;

/// <summary>A memory store that remembers every key the game wrote, so only what the game put back is judged.</summary>
public sealed class WriteLog : IStoredSettings
{
    public MemorySettings Inner { get; } = new();
    public HashSet<string> Written { get; } = new(StringComparer.Ordinal);

    /// <summary>Seeds a value as if an earlier run (or an outside edit) had left it; not counted as a write.</summary>
    public void Seed(string key, string value) => Inner.SetString(key, value);

    public int GetInt(string key, int defaultValue = 0) => Inner.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => Inner.GetString(key, defaultValue);
    public bool HasKey(string key) => Inner.HasKey(key);
    public void Flush() => Inner.Flush();

    public void SetInt(string key, int value)
    {
        Written.Add(key);
        Inner.SetInt(key, value);
    }

    public void SetString(string key, string value)
    {
        Written.Add(key);
        Inner.SetString(key, value);
    }

    public void DeleteKey(string key)
    {
        Written.Remove(key);
        Inner.DeleteKey(key);
    }
}
