/*
 * Checks how many fixed steps each frame runs: the host banks frame time and spends it in steps of
 * 0.02 s, at most 8 a frame, while Counter counts the steps that reach a component.
 */
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class FixedStepTests
{
    private sealed class Counter : Component
    {
        public int Steps { get; private set; }
        protected override void OnFixedUpdate() => Steps++;
    }

    /// <summary>
    /// At 0.015 s the bank goes 0.015 (0 steps), 0.03 (1, leaving 0.01), 0.025 (1, leaving 0.005),
    /// 0.02 (1, leaving 0), then repeats.
    /// </summary>
    [Theory]
    [InlineData(0.05f, new[] { 2, 3, 2, 3, 2 })]
    [InlineData(0.02f, new[] { 1, 1, 1, 1 })]
    [InlineData(0.015f, new[] { 0, 1, 1, 1, 0, 1, 1, 1 })]
    [InlineData(0.01f, new[] { 0, 1, 0, 1 })]
    [InlineData(0.04f, new[] { 2, 2, 2 })]
    [InlineData(1.0f, new[] { 8, 8 })] // capped, and the backlog dropped rather than carried
    public void Fixed_steps_per_frame_follow_the_accumulator(float frame, int[] expected)
    {
        var host = new HeadlessHost(frameSeconds: frame);
        var counter = host.World.CreateObject("c").AddComponent<Counter>();
        var steps = new List<int>();
        for (var i = 0; i < expected.Length; i++)
        {
            host.Frame();
            steps.Add(host.LastFixedSteps);
        }
        Assert.Equal(expected, steps);
        // The first frame's steps ran before the counter had started.
        Assert.Equal(expected.Skip(1).Sum(), counter.Steps);
    }
}
