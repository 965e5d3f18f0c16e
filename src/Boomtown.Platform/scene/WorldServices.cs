namespace Boomtown.Platform;

/// <summary>
/// Everything a world's components reach outside themselves. Hosts and tests build one per world, so
/// no service is ever shared through static state. The defaults run headless: a silent audio device,
/// a 720 x 1280 screen, no touches, and adverts that never load.
/// </summary>
public sealed class WorldServices
{
    private IAudioBackend? _audio;

    public Clock Clock { get; init; } = new();
    public GameRandom Random { get; init; } = new(12345);
    public IStoredSettings Settings { get; init; } = new MemorySettings();
    public Assets Assets { get; init; } = new();

    /// <summary>The sound device; silent by default, keeping time on this world's clock.</summary>
    public IAudioBackend Audio
    {
        get => _audio ??= new SilentAudioBackend(() => Clock.time);
        init => _audio = value;
    }

    public Input Input { get; init; } = new();
    public Screen Screen { get; init; } = new();
    public IRewardedAdService Ads { get; init; } = new ScriptedAdService();

    /// <summary>Where warnings go; kept in memory unless the host gives its own log.</summary>
    public IGameLog Log { get; init; } = new MemoryLog();

    /// <summary>Work posted from other threads, run by the host at the start of each frame.</summary>
    public MainThreadQueue MainThread { get; init; } = new();
}
