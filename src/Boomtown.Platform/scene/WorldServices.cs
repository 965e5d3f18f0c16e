namespace Boomtown.Platform;

/// <summary>
/// Everything a world's components reach outside themselves. Hosts and tests build one per world, so
/// no service is ever shared through static state.
/// </summary>
public sealed class WorldServices
{
    public Clock Clock { get; init; } = new();
    public GameRandom Random { get; init; } = new(12345);
    public IStoredSettings Settings { get; init; } = new MemorySettings();
    public Assets Assets { get; init; } = new();
}
