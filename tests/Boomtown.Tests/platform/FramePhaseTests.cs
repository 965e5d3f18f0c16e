using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

/// <summary>Who gets the per-frame calls, in what order, while hooks add, remove and switch components.</summary>
public class FramePhaseTests
{
    /// <summary>Logs its update, fixed update and late update as "name:phase"; may act on its update.</summary>
    private class Ticker : Component
    {
        public List<string> Log { get; set; } = new();
        public Action<Ticker>? OnUpdateDo { get; set; }

        protected override void OnUpdate()
        {
            Log.Add(gameObject.name + ":update");
            OnUpdateDo?.Invoke(this);
        }

        protected override void OnFixedUpdate() => Log.Add(gameObject.name + ":fixed");
        protected override void OnLateUpdate() => Log.Add(gameObject.name + ":late");
    }

    /// <summary>Gets its hooks from its base class only.</summary>
    private sealed class InheritedTicker : Ticker;

    /// <summary>Has no per-frame hook of its own.</summary>
    private sealed class Quiet : Component;

    private static T Add<T>(World world, string name, List<string> log) where T : Ticker, new() =>
        (T)world.CreateObject(name).AddComponent(new T { Log = log });

    [Fact]
    public void Each_phase_calls_components_in_the_order_added_whatever_their_class()
    {
        var host = new HeadlessHost(frameSeconds: 0.02f); // one physics step a frame
        var log = new List<string>();
        Add<Ticker>(host.World, "a", log);
        host.World.CreateObject("quiet").AddComponent<Quiet>();
        Add<InheritedTicker>(host.World, "b", log);
        Add<Ticker>(host.World, "c", log);
        host.Frame(); // starts them
        log.Clear();
        host.Frame();
        Assert.Equal(new[] { "a:fixed", "b:fixed", "c:fixed", "a:update", "b:update", "c:update", "a:late", "b:late", "c:late" }, log);
    }

    [Theory]
    // what the first component does in its update to a later one -> the later object's updates this frame, and next frame
    [InlineData("remove its object", 1, 0)]
    [InlineData("switch it off", 0, 0)]
    [InlineData("switch its object off", 0, 0)]
    [InlineData("switch it back on", 1, 1)]
    [InlineData("add a component beside it", 1, 2)] // the new one starts and updates from the next frame
    public void A_change_made_during_the_update_phase_reaches_the_later_components_as_it_always_has(string change, int thisFrame, int nextFrame)
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var first = Add<Ticker>(host.World, "first", log);
        var later = Add<Ticker>(host.World, "later", log);
        host.Frame();
        if (change == "switch it back on") later.enabled = false; // started, then off
        first.OnUpdateDo = self =>
        {
            self.OnUpdateDo = null;
            switch (change)
            {
                case "remove its object": self.world.Destroy(later.gameObject); break;
                case "switch it off": later.enabled = false; break;
                case "switch its object off": later.gameObject.SetActive(false); break;
                case "switch it back on": later.enabled = true; break;
                case "add a component beside it":
                    var added = later.gameObject.AddComponent(new Ticker { Log = log });
                    Assert.Contains(added, self.world.FindObjectsOfType<Ticker>()); // found at once
                    break;
            }
        };
        log.Clear();
        host.Frame();
        Assert.Equal(thisFrame, log.Count(e => e == "later:update"));
        log.Clear();
        host.Frame();
        Assert.Equal(nextFrame, log.Count(e => e == "later:update"));
    }
}
