/*
 * Keeps each setting as text in one dictionary, so SetInt and SetString overwrite each other under
 * the same key and GetInt parses whatever text it finds.
 */
namespace Boomtown.Platform;

/// <summary>Settings held in memory, for tests; values are kept as text like the real store.</summary>
public sealed class MemorySettings : IStoredSettings
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Values => _values;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var text) && StoredText.TryParseInt(text, out var v) ? v : defaultValue;

    public void SetInt(string key, int value) => _values[key] = StoredText.FromInt(value);

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var text) ? text : defaultValue;

    public void SetString(string key, string value)
    {
        // A stored null would count as present, so GetString would return it instead of the
        // default.
        ArgumentNullException.ThrowIfNull(value);
        _values[key] = value;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    /// <summary>
    /// Writes reach the dictionary at once, so nothing waits to be committed.
    /// </summary>
    public void Flush() { }
}
