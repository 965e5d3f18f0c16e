using System.Collections;

namespace Boomtown.Platform;

/// <summary>
/// Runs routines. A routine runs to its first yield when started, then continues in the routine phase
/// of a later frame (never the frame it last stepped in), or at the end of the frame for an end-of-frame
/// wait (the same frame, unless it already stepped at this frame's end). A seconds-wait is measured
/// from the moment the previous wait ended, so a chain of one-second waits keeps exact cadence; a
/// routine resumes at most once per frame, so a long frame is caught up over the following frames.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly World _world;
    private readonly List<Routine> _running = new();
    // Reused by each phase: steps may start and stop routines while the phase walks its copy.
    private readonly List<Routine> _phase = new();

    internal RoutineScheduler(World world) => _world = world;

    public int Count => _running.Count;

    internal Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps) { ResumeAt = _world.Clock.time, LastStepFrame = _world.FrameCount };
        if (!owner.gameObject.activeInHierarchy)
        {
            routine.IsRunning = false;
            return routine;
        }
        _running.Add(routine);
        Advance(routine, _world.Clock.time);
        return routine;
    }

    internal void Stop(Routine? routine)
    {
        if (routine is null) return;
        routine.IsRunning = false;
        _running.Remove(routine);
    }

    internal void StopAll(Component owner)
    {
        for (var i = _running.Count - 1; i >= 0; i--)
            if (_running[i].Owner == owner) StopAt(i);
    }

    internal void StopAllOn(GameObject obj)
    {
        for (var i = _running.Count - 1; i >= 0; i--)
            if (_running[i].Owner.gameObject == obj) StopAt(i);
    }

    private void StopAt(int index)
    {
        _running[index].IsRunning = false;
        _running.RemoveAt(index);
    }

    /// <summary>The routine phase after updates.</summary>
    internal void RunFrame() => Run(endOfFrame: false);

    /// <summary>The end-of-frame phase after drawing.</summary>
    internal void RunEndOfFrame() => Run(endOfFrame: true);

    private void Run(bool endOfFrame)
    {
        var now = _world.Clock.time;
        var frame = _world.FrameCount;
        var phase = _phase;
        phase.AddRange(_running);
        try
        {
            RunEach(phase, endOfFrame, now, frame);
        }
        finally
        {
            phase.Clear();
        }
    }

    private void RunEach(List<Routine> phase, bool endOfFrame, double now, long frame)
    {
        foreach (var routine in phase)
        {
            if (!routine.IsRunning) continue;
            var steppedThisFrame = routine.LastStepFrame == frame;
            if (routine.Waiting is WaitEndOfFrame ? steppedThisFrame && routine.LastStepAtEndOfFrame : steppedThisFrame)
                continue;
            var ready = routine.Waiting switch
            {
                null => !endOfFrame,
                WaitEndOfFrame => endOfFrame,
                WaitSeconds => !endOfFrame && now >= routine.ResumeAt - 1e-9,
                WaitUntil until => !endOfFrame && until.condition(),
                Routine inner => !endOfFrame && !inner.IsRunning,
                _ => !endOfFrame,
            };
            if (!ready) continue;
            // Continue a seconds chain from where the last wait ended, not from this frame's time.
            var resumeTime = routine.Waiting is WaitSeconds ? routine.ResumeAt : now;
            routine.LastStepAtEndOfFrame = endOfFrame;
            Advance(routine, resumeTime);
        }
    }

    private void Advance(Routine routine, double resumeTime)
    {
        routine.LastStepFrame = _world.FrameCount;
        bool more;
        try
        {
            more = routine.Steps.MoveNext();
        }
        catch
        {
            Stop(routine);
            throw;
        }
        if (!routine.IsRunning) return; // stopped itself
        if (!more)
        {
            Stop(routine);
            return;
        }
        var wait = routine.Steps.Current;
        routine.Waiting = wait;
        if (wait is WaitSeconds seconds) routine.ResumeAt = resumeTime + seconds.seconds;
        else if (wait is IEnumerator nested) routine.Waiting = Start(routine.Owner, nested);
    }
}
