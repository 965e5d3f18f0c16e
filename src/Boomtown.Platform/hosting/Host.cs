namespace Boomtown.Platform;

/// <summary>
/// The frame loop. One frame: sample input, fixed steps, start pending components, update, routines,
/// late update, draw, end-of-frame routines, deferred destroys, settings flush.
/// </summary>
public class Host
{
    public Host(World world) => World = world;

    public World World { get; }

    /// <summary>Called first in each frame so the input backend can publish this frame's touches.</summary>
    public Action? SampleInput { get; set; }

    /// <summary>Called between late update and the end-of-frame routines.</summary>
    public Action? Draw { get; set; }

    public void RunFrame(float deltaSeconds)
    {
        var clock = World.Clock;
        World.BeginFrame();
        clock.Advance(deltaSeconds);
        SampleInput?.Invoke();

        clock.FixedAccumulator += clock.deltaTime;
        var steps = 0;
        while (clock.FixedAccumulator >= clock.fixedDeltaTime - 1e-9 && steps < clock.maxFixedStepsPerFrame)
        {
            clock.FixedAccumulator -= clock.fixedDeltaTime;
            World.RunFixedUpdates();
            steps++;
        }
        // Past the cap the backlog is dropped, not carried into later frames.
        if (steps == clock.maxFixedStepsPerFrame && clock.FixedAccumulator >= clock.fixedDeltaTime)
            clock.FixedAccumulator %= clock.fixedDeltaTime;
        LastFixedSteps = steps;

        World.RunStarts();
        World.RunUpdates();
        World.Routines.RunFrame();
        World.RunLateUpdates();
        Draw?.Invoke();
        World.Routines.RunEndOfFrame();
        World.RunDestroys();
        World.Settings.Flush();
    }

    /// <summary>Physics steps run in the last frame.</summary>
    public int LastFixedSteps { get; private set; }
}
