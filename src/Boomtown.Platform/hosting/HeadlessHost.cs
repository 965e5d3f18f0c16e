namespace Boomtown.Platform;

/// <summary>Runs frames on a manual clock with no window, for tests and benchmarks.</summary>
public sealed class HeadlessHost : Host
{
    public HeadlessHost(World world, float frameSeconds = 1f / 60f) : base(world) => FrameSeconds = frameSeconds;

    public HeadlessHost(WorldServices? services = null, float frameSeconds = 1f / 60f)
        : this(new World(services ?? new WorldServices()), frameSeconds) { }

    public float FrameSeconds { get; set; }

    public void Frame() => RunFrame(FrameSeconds);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void Advance(double seconds)
    {
        var end = World.Clock.time + seconds - 1e-9;
        while (World.Clock.time < end) Frame();
    }
}
