namespace Boomtown.Platform;

/// <summary>
/// The key-value store that keeps progress. Every read names its default, which is also what a missing
/// or unreadable value gives. A write is kept at once and committed by the end of the frame.
/// </summary>
public interface IStoredSettings
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>Commits what was written since the last flush; the host calls it at the end of every frame.</summary>
    void Flush();
}
