/*
 * Checks the loading scene and its hand-over to the main scene: the progress bar, the minimum
 * showing time, the spinner, and what stands in the world after the switch. Each test builds a
 * Boot, which starts the game's scenes on a headless host with a chosen load duration, then moves
 * the clock with RunTo and reads the loader or the active scene index. RunTo takes absolute clock
 * times, not durations, so the times within a test must rise.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Scene;

public class LoadingSceneTests
{
    private sealed class Boot
    {
        public Boot(float loadSeconds, int? intTime = null)
        {
            // Frames last 0.05 s, so the tests look a little to either side of a boundary, such as
            // 2.95 and 3.2 around the switch at three seconds, and not exactly on it.
            Host = new HeadlessHost(new WorldServices { Assets = GameAssets.CreateAll() }, frameSeconds: 0.05f);
            // Set before the scenes start, so the load has this duration whenever the loader
            // begins it.
            Host.World.Scenes.LoadSeconds = loadSeconds;
            GameScenes.Start(Host.World);
            Loader = Host.World.FindObjectOfType<loading_menu>()!;
            // The override comes before the test runs a frame, so the countdown starts from it;
            // null keeps the loader's own value.
            if (intTime is { } t) Loader.intTime = t;
        }

        public HeadlessHost Host { get; }
        public loading_menu Loader { get; }
        public int Scene => Host.World.Scenes.activeSceneIndex;

        /// <summary>Runs frames until the clock reaches <paramref name="time"/>.</summary>
        public void RunTo(double time) => Host.Advance(time - Host.World.Clock.time);
    }

    [Fact]
    public void A_quick_load_fills_the_bar_and_switches_just_after_the_minimum_time()
    {
        var boot = new Boot(loadSeconds: 1f);
        Assert.Equal(0, boot.Scene);
        boot.RunTo(0.5);
        Assert.InRange(boot.Loader.slider_progress!.value, 0.2f, 0.9f);
        boot.RunTo(1.2);
        Assert.Equal(1f, boot.Loader.slider_progress!.value);
        // The one-second load is done and the bar is full, yet the switch is still held back,
        // because the minimum time has not passed.
        Assert.False(boot.Loader.operation!.allowSceneActivation);
        boot.RunTo(2.95);
        Assert.Equal(0, boot.Scene);
        boot.RunTo(3.2);
        Assert.Equal(1, boot.Scene);
        Assert.NotNull(boot.Host.World.FindObjectOfType<HousesUI>());
        Assert.Null(boot.Host.World.FindObjectOfType<loading_menu>(true));
    }

    [Fact]
    public void A_slow_load_is_allowed_after_the_minimum_time_and_switches_when_it_finishes()
    {
        var boot = new Boot(loadSeconds: 5f);
        boot.RunTo(3.1);
        // The countdown has reached 0, so activation is granted although the load still has about
        // two seconds to go; the scene index stays 0 until it ends.
        Assert.Equal(0, boot.Loader.intTime);
        Assert.True(boot.Loader.operation!.allowSceneActivation);
        Assert.Equal(0, boot.Scene);
        boot.RunTo(4.9);
        Assert.Equal(0, boot.Scene);
        boot.RunTo(5.2);
        Assert.Equal(1, boot.Scene);
    }

    [Fact]
    public void With_no_minimum_time_activation_is_allowed_at_once_and_the_count_runs_below_zero_harmlessly()
    {
        var boot = new Boot(loadSeconds: 5f, intTime: 0);
        boot.Host.Frame();
        Assert.True(boot.Loader.operation!.allowSceneActivation);
        boot.RunTo(2.1);
        // The count drops by one a second even after the grant: from 0, two drops by 2.1 s give
        // -2.
        Assert.Equal(-2, boot.Loader.intTime);
        Assert.Equal(0, boot.Scene);
        boot.RunTo(5.2);
        Assert.Equal(1, boot.Scene);
    }

    [Fact]
    public void The_spinner_swings_through_its_frames_and_stops_on_its_last_one_when_the_switch_is_allowed()
    {
        var boot = new Boot(loadSeconds: 5f);
        var frames = boot.Host.World.Assets.LoadSprites("sprites/loading");
        Assert.Equal(7, frames.Count);
        boot.Host.Frame();
        var shown = new List<int>();
        for (var step = 1; step <= 14; step++)
        {
            // Samples fall 0.05 s after each 0.2 s step, from 0.25 s to 2.85 s, so a rounding
            // error in the clock cannot show the neighbouring sprite, and the last one comes
            // before the spinner stops.
            boot.RunTo(step * 0.2 + 0.05);
            shown.Add(frames.ToList().IndexOf(boot.Loader.image!.sprite!));
        }
        // The index turns round at 6 and at 0 without showing either end twice in a row.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 5, 4, 3, 2, 1, 0, 1, 2 }, shown);

        // With a five-second load the loader still exists at 4.5 s, so its stopped sprite can be
        // read twice.
        boot.RunTo(3.2);
        var stopped = boot.Loader.image!.sprite;
        boot.RunTo(4.5);
        Assert.Same(stopped, boot.Loader.image!.sprite);
    }

    [Fact]
    public void The_main_scene_is_the_whole_game_with_its_screenshot_helper()
    {
        var boot = new Boot(loadSeconds: 0.5f);
        boot.RunTo(3.2);
        var world = boot.Host.World;
        Assert.Equal("MainScene", world.Scenes.activeSceneName);
        Assert.Single(world.FindObjectsOfType<CameraMove>(true));
        Assert.Single(world.FindObjectsOfType<settingMenu>(true));
        Assert.NotNull(world.FindObjectOfType<fpsTest>());
        Assert.Same(world.mainCamera!.gameObject, world.FindObjectOfType<CameraMove>()!.gameObject);
    }
}
