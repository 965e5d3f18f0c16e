/*
 * Checks the first hooks of a component with a recorder that logs them: adding it to an active
 * object runs created and enabled before AddComponent returns, and the next host frame runs
 * started and then the first update.
 */
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class LifecycleSmokeTests
{
    private sealed class Recorder : Component
    {
        public List<string> Log { get; } = new();
        protected override void OnCreated() => Log.Add("created");
        protected override void OnEnabled() => Log.Add("enabled");
        protected override void OnStarted() => Log.Add("started");
        protected override void OnUpdate() => Log.Add("update");
    }

    [Fact]
    public void A_component_added_to_an_active_object_is_created_enabled_then_started_next_frame()
    {
        var host = new HeadlessHost();
        var recorder = host.World.CreateObject("a").AddComponent<Recorder>();
        Assert.Equal(new[] { "created", "enabled" }, recorder.Log);
        host.Frame();
        Assert.Equal(new[] { "created", "enabled", "started", "update" }, recorder.Log);
    }
}
