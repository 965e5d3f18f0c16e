namespace Boomtown.Platform;

/// <summary>The program's log as the game's components reach it: the host decides where the lines go.</summary>
public interface IGameLog
{
    /// <summary>Writes a warning the first time <paramref name="key"/> is seen in this run, then stays quiet about it.</summary>
    void WarnOnce(string key, string message);
}
