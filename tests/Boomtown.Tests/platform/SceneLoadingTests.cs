/*
 * Checks how one scene replaces another in a headless host whose frames last 0.1 s. TwoScenes
 * registers a loader scene and a town scene and enters the loader; each test then starts
 * LoadAsync(1) and steps frames while watching the returned operation. Marker records whether the
 * old scene's object was destroyed by the switch.
 */
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class SceneLoadingTests
{
    private sealed class Marker : Component
    {
        public bool Destroyed { get; private set; }
        protected override void OnDestroyed() => Destroyed = true;
    }

    private static HeadlessHost TwoScenes(float loadSeconds)
    {
        var host = new HeadlessHost(frameSeconds: 0.1f);
        var scenes = host.World.Scenes;
        scenes.LoadSeconds = loadSeconds;
        scenes.Register(0, "LoadingScene", w => w.CreateObject("loader").AddComponent<Marker>());
        scenes.Register(1, "MainScene", w => w.CreateObject("town").AddComponent<Marker>());
        // Load has built its scene by the time it returns, so a test can find the loader's Marker
        // before running a frame.
        scenes.Load(0);
        return host;
    }

    [Fact]
    public void A_held_back_load_stops_at_0_9_and_switches_at_the_end_of_the_frame_it_is_allowed()
    {
        var host = TwoScenes(loadSeconds: 1f);
        var loader = host.World.FindObjectOfType<Marker>()!;
        var op = host.World.Scenes.LoadAsync(1);
        op.allowSceneActivation = false;
        var progress = new List<float>();
        // 15 frames make 1.5 s for a 1 s load, so the last samples show it waiting at 0.9; the
        // fifth sample, at 0.5 s, must still be below that.
        for (var i = 0; i < 15; i++)
        {
            host.Frame();
            progress.Add(op.progress);
        }
        Assert.All(progress.Zip(progress.Skip(1)), p => Assert.True(p.Second >= p.First));
        Assert.True(progress[4] < 0.9f);
        Assert.Equal(0.9f, progress[^1]);
        Assert.False(op.isDone);
        Assert.Equal("LoadingScene", host.World.Scenes.activeSceneName);

        op.allowSceneActivation = true;
        host.Frame();
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.True(loader.Destroyed);
        Assert.Equal(new[] { "town" }, host.World.Roots.Select(r => r.name));
        Assert.Equal(1, host.World.Scenes.activeSceneIndex);
    }

    [Fact]
    public void An_allowed_load_switches_once_it_has_taken_its_time()
    {
        var host = TwoScenes(loadSeconds: 0.5f);
        var op = host.World.Scenes.LoadAsync(1);
        // 0.5 s at 0.1 s a frame is five frames: the fourth leaves the load unfinished and the
        // fifth switches.
        host.Frames(4);
        Assert.False(op.isDone);
        host.Frame();
        Assert.True(op.isDone);
        Assert.Throws<ArgumentOutOfRangeException>(() => host.World.Scenes.LoadAsync(7));
    }
}
