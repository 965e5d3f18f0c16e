using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// Runs frames on a manual clock with no window, for tests and benchmarks. Touches come from a
/// <see cref="ScriptedPointer"/>; the helpers below press, move and release finger 0 and run the
/// frames in between.
/// </summary>
public sealed class HeadlessHost : Host
{
    public HeadlessHost(World world, float frameSeconds = 1f / 60f) : base(world)
    {
        FrameSeconds = frameSeconds;
        PointerSource = Pointer;
    }

    public HeadlessHost(WorldServices? services = null, float frameSeconds = 1f / 60f)
        : this(new World(services ?? new WorldServices()), frameSeconds) { }

    public float FrameSeconds { get; set; }

    public ScriptedPointer Pointer { get; } = new();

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

    /// <summary>Finger 0 goes down at a screen point; runs one frame.</summary>
    public void Press(Vector2 screenPoint)
    {
        Pointer.Press(screenPoint);
        Frame();
    }

    /// <summary>Finger 0 moves to a screen point; runs one frame.</summary>
    public void Drag(Vector2 screenPoint)
    {
        Pointer.MoveTo(screenPoint);
        Frame();
    }

    /// <summary>Finger 0 lifts; runs one frame.</summary>
    public void Release()
    {
        Pointer.Release();
        Frame();
    }

    /// <summary>Press and release at one point: two frames.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Taps where a world point shows on the main camera.</summary>
    public void TapWorld(Vector3 worldPoint)
    {
        var cam = World.mainCamera ?? throw new InvalidOperationException("No main camera to tap through");
        var screen = cam.WorldToScreenPoint(worldPoint);
        Tap(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Taps the centre of a widget.</summary>
    public void TapWidget(RectTransform widget) => Tap(widget.GetScreenRect().center);
}
