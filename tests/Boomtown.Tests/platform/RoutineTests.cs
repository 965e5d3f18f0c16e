/*
 * Runs routines in a headless world and checks in which frame or at what clock time they resume,
 * and what stops them. Make builds a host with a chosen frame length and a Runner, a component
 * that can start a routine from its own start hook or be handed one from outside. Ticks is the
 * usual probe: it waits a second and records the clock, over and over. Advancing the host by
 * frames or seconds drives all of it, and the recorded lists are then compared.
 */
using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class RoutineTests
{
    private sealed class Runner : Component
    {
        public List<string> Log { get; } = new();
        /// <summary>
        /// When left null, nothing runs at start and the test calls StartRoutine itself.
        /// </summary>
        public Func<Runner, IEnumerator>? OnStart { get; set; }
        protected override void OnStarted()
        {
            if (OnStart is not null) StartRoutine(OnStart(this));
        }
    }

    private static (HeadlessHost host, Runner runner) Make(float frameSeconds = 1f / 60f)
    {
        var host = new HeadlessHost(frameSeconds: frameSeconds);
        var runner = host.World.CreateObject("runner").AddComponent<Runner>();
        return (host, runner);
    }

    /// <summary>
    /// Has no end of its own; only stopping it, or deactivating or destroying its object, finishes
    /// it.
    /// </summary>
    private static IEnumerator Ticks(Runner r, List<double> at)
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            at.Add(r.world.Clock.time);
        }
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.3f)]
    [InlineData(0.07f)]
    public void A_one_second_chain_advances_once_per_second_of_clock_and_stops_when_its_object_is_deactivated(float frame)
    {
        var (host, runner) = Make(frame);
        var ticks = new List<double>();
        // This also moves the clock to one frame, which is why the range check below adds frame to
        // the due times.
        host.Frame(); // let it exist
        // With 0.3 s frames, ticks are due at 1.3 and 2.3 and land at 1.5 and 2.4. Counting the
        // second wait from 1.5 instead would land it at 2.7, past the allowed 2.6.
        runner.StartRoutine(Ticks(runner, ticks));
        host.Advance(10.0);
        Assert.Equal(10, ticks.Count);
        // Each tick lands in the first frame at or after its whole second, measured from the start.
        for (var i = 0; i < ticks.Count; i++) Assert.InRange(ticks[i] - (frame + i + 1), -1e-6, frame + 1e-6);
        var before = ticks.Count;
        runner.gameObject.SetActive(false);
        host.Advance(5.0);
        Assert.Equal(before, ticks.Count);
        runner.gameObject.SetActive(true);
        host.Advance(3.0);
        Assert.Equal(before, ticks.Count); // a stopped routine does not come back
    }

    [Fact]
    public void Ten_seconds_of_sixtieth_frames_give_exactly_ten_ticks()
    {
        var (host, runner) = Make();
        var ticks = new List<double>();
        runner.StartRoutine(Ticks(runner, ticks));
        // The routine starts at time 0, so its tenth tick is due on the very last frame. Rounding
        // in the summed sixtieths must not lose it.
        host.Advance(10.0);
        Assert.Equal(10, ticks.Count);
    }

    [Fact]
    public void Yielding_null_in_a_routine_started_at_start_waits_for_the_next_frame()
    {
        var (host, runner) = Make();
        runner.OnStart = r => Steps(r);
        static IEnumerator Steps(Runner r)
        {
            r.Log.Add("a" + r.world.FrameCount);
            yield return null;
            r.Log.Add("b" + r.world.FrameCount);
            yield return Wait.EndOfFrame;
            r.Log.Add("c" + r.world.FrameCount);
            // Reached while frame 2 is already ending, so it waits for the end of frame 3. The
            // first such wait was reached earlier in frame 2 and resumed in that same frame.
            yield return Wait.EndOfFrame;
            r.Log.Add("d" + r.world.FrameCount);
        }
        host.Frames(4);
        Assert.Equal(new[] { "a1", "b2", "c2", "d3" }, runner.Log);
    }

    [Fact]
    public void Waiting_on_a_condition_and_on_a_nested_routine()
    {
        var (host, runner) = Make(0.1f);
        var go = false;
        runner.OnStart = r => Outer(r);
        IEnumerator Inner(Runner r)
        {
            yield return Wait.Seconds(0.5f);
            r.Log.Add("inner done");
        }
        IEnumerator Outer(Runner r)
        {
            yield return Wait.Until(() => go);
            r.Log.Add("condition met");
            // Yielding the started routine holds the outer one until the inner one has finished,
            // hence the order of the last two entries.
            yield return r.StartRoutine(Inner(r));
            r.Log.Add("outer done");
        }
        host.Frames(5);
        Assert.Empty(runner.Log);
        go = true;
        host.Frame();
        Assert.Equal(new[] { "condition met" }, runner.Log);
        // 0.8 s is enough for the inner wait of 0.5 s and for the outer routine to resume.
        host.Frames(8);
        Assert.Equal(new[] { "condition met", "inner done", "outer done" }, runner.Log);
    }

    [Fact]
    public void Stop_one_routine_or_all_of_them_and_a_removed_object_takes_its_routines_along()
    {
        var (host, runner) = Make(0.5f);
        var a = new List<double>();
        var b = new List<double>();
        var ra = runner.StartRoutine(Ticks(runner, a));
        runner.StartRoutine(Ticks(runner, b));
        // Two frames of 0.5 s make one tick for both; after a is stopped, the next two add a tick
        // to b alone.
        host.Frames(2);
        runner.StopRoutine(ra);
        host.Frames(2);
        Assert.Single(a);
        Assert.Equal(2, b.Count);
        Assert.False(ra.IsRunning);

        runner.StopAllRoutines();
        host.Frames(4);
        Assert.Equal(2, b.Count);

        var c = new List<double>();
        runner.StartRoutine(Ticks(runner, c));
        // Destroyed before a frame has run, so no tick is recorded, and the world must hold no
        // routines afterwards.
        host.World.Destroy(runner.gameObject);
        host.Frames(6);
        Assert.Empty(c);
        Assert.Equal(0, host.World.Routines.Count);
    }

    [Fact]
    public void Disabling_only_the_component_keeps_its_routines_running()
    {
        var (host, runner) = Make(0.5f);
        var ticks = new List<double>();
        runner.StartRoutine(Ticks(runner, ticks));
        // Unlike deactivating the whole object, this must not stop the routine: four frames of 0.5
        // s still give two ticks.
        runner.enabled = false;
        host.Frames(4);
        Assert.Equal(2, ticks.Count);
    }
}
