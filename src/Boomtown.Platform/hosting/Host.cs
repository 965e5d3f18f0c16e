namespace Boomtown.Platform;

/// <summary>
/// The frame loop. One frame: sample input (touches, then widget layout and pointer routing), run the
/// main-thread queue (advert reports), fixed steps (each: fixed updates, then physics; by an
/// accumulator, capped per frame), start pending components, update, routines, late update, layout,
/// draw, end-of-frame routines, deferred destroys, a scene switch when one is due, settings flush.
/// </summary>
public class Host
{
    public Host(World world) => World = world;

    public World World { get; }

    /// <summary>Where touches come from; none means no touches at all.</summary>
    public IPointerSource? PointerSource { get; set; }

    /// <summary>Called first in each frame, before touches are read (the backend polls its window here).</summary>
    public Action? SampleInput { get; set; }

    /// <summary>Called between late update and the end-of-frame routines.</summary>
    public Action? Draw { get; set; }

    /// <summary>Physics steps run in the last frame.</summary>
    public int LastFixedSteps { get; private set; }

    public void RunFrame(float deltaSeconds)
    {
        var clock = World.Clock;
        World.BeginFrame();
        clock.Advance(deltaSeconds);
        SampleInput?.Invoke();
        if (PointerSource is not null) World.Input.Sample(PointerSource);
        else World.Input.Sample(Array.Empty<Contact>(), World.Input.pointerPosition);
        UiScene.Layout(World);
        World.Pointer.Route();
        World.Services.MainThread.Drain();

        clock.FixedAccumulator += clock.deltaTime;
        var steps = 0;
        while (clock.FixedAccumulator >= clock.fixedDeltaTime - 1e-9 && steps < clock.maxFixedStepsPerFrame)
        {
            clock.FixedAccumulator -= clock.fixedDeltaTime;
            World.RunFixedUpdates();
            World.Physics.Step(clock.fixedDeltaTime);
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
        UiScene.Layout(World);
        Draw?.Invoke();
        World.Routines.RunEndOfFrame();
        World.RunDestroys();
        World.Scenes.EndOfFrame();
        World.Settings.Flush();
    }
}
