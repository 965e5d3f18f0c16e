/*
 * Checks rewarded adverts and the queue that carries their reports, by stepping a headless host
 * frame by frame instead of waiting on a real clock. One test drives the simulated service through
 * refusal, loading, countdown and reward. Two others pin down how posted reports are drained: on
 * the thread that runs the frames, in posting order, and with a report raised during a drain left
 * for the next frame. The last reads back the device ids given to the scripted service.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class AdvertTests
{
    /// <summary>
    /// The four handlers write to one list, so a test can assert the order of events as well as
    /// their presence. They are attached before any call on the advert, so no report is missed.
    /// </summary>
    private static (HeadlessHost host, IRewardedAd ad, List<string> log) Simulated()
    {
        var service = new SimulatedAdService { LoadDelaySeconds = 1f, CountdownSeconds = 3 };
        var host = new HeadlessHost(new WorldServices { Ads = service }, frameSeconds: 0.1f);
        var ad = host.World.Services.Ads.Create("test-unit");
        var log = new List<string>();
        ad.OnAdLoaded += () => log.Add("loaded");
        ad.OnAdFailedToShow += _ => log.Add("failed to show");
        ad.OnUserEarnedReward += _ => log.Add("reward");
        ad.OnAdClosed += () => log.Add("closed");
        return (host, ad, log);
    }

    [Fact]
    public void The_simulated_advert_loads_after_its_delay_then_shows_a_blocking_countdown_and_pays()
    {
        var (host, ad, log) = Simulated();
        ad.Show();
        host.Frame();
        Assert.Equal(new[] { "failed to show" }, log); // nothing loaded yet

        log.Clear();
        ad.LoadAd();
        // 0.8 s falls short of the 1 s load delay; the further 0.5 s makes 1.3 s and passes it.
        // The margins keep the result clear of rounding in the 0.1 s frames.
        host.Advance(0.8);
        Assert.False(ad.IsLoaded());
        host.Advance(0.5);
        Assert.True(ad.IsLoaded());
        Assert.Equal(new[] { "loaded" }, log);

        // A game button under the advert must not be reachable while it shows.
        var canvas = host.World.CreateObject("game ui").AddComponent<Canvas>();
        var button = host.World.CreateObject("button", canvas.gameObject);
        button.AddComponent<RectTransform>().Stretch();
        button.AddComponent<Image>();
        var clicks = 0;
        button.AddComponent<Button>().onClick.AddListener(() => clicks++);

        ad.Show();
        // Showing uses up the loaded advert, so another show would need a new load.
        Assert.False(ad.IsLoaded());
        host.Frame();
        var overlay = host.World.FindObjectOfType<AdOverlay>()!;
        Assert.Equal("3", overlay.CountdownText);
        Assert.Contains(UiScene.DrawList(host.World), d => d.graphic is Text { text: "Advert" });
        host.Tap(new Vector2(360, 640));
        Assert.Equal(0, clicks);
        host.Pointer.Press(new Vector2(100, 100)); // nor do raw touches reach the camera
        host.Frame();
        Assert.Equal(0, host.World.Input.touchCount);
        host.Release();

        host.Advance(1.0);
        Assert.Equal("2", overlay.CountdownText);
        // With the 1.0 s before it this makes at least 3.5 s, past the 3 s countdown, so the
        // reward and then the close have been reported and the overlay is gone.
        host.Advance(2.5);
        Assert.Equal(new[] { "loaded", "reward", "closed" }, log);
        Assert.Null(host.World.FindObjectOfType<AdOverlay>());
        host.Tap(new Vector2(360, 640));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Reports_posted_from_other_threads_are_handled_on_the_frame_loop_in_order_of_arrival()
    {
        var services = new WorldServices();
        var host = new HeadlessHost(services);
        var handled = new List<(int n, int thread)>();
        var main = Environment.CurrentManagedThreadId;
        var worker = new Thread(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                // A for loop has one variable for all its passes, so without this copy the queued
                // actions would all read its final value, 50.
                var n = i;
                services.MainThread.Post(() => handled.Add((n, Environment.CurrentManagedThreadId)));
            }
        });
        worker.Start();
        worker.Join();
        // The worker has already finished, so an empty list proves that posting only queues the
        // action.
        Assert.Empty(handled);
        host.Frame();
        Assert.Equal(Enumerable.Range(0, 50), handled.Select(h => h.n));
        Assert.All(handled, h => Assert.Equal(main, h.thread));
    }

    [Fact]
    public void A_report_that_posts_another_is_handled_in_the_next_frame_not_inside_the_first()
    {
        var host = new HeadlessHost();
        var service = (ScriptedAdService)host.World.Services.Ads;
        var ad = service.Create("unit");
        var failures = 0;
        ad.OnAdFailedToLoad += _ =>
        {
            failures++;
            // The game asks again at once; a fresh failure must wait for the next drain.
            var again = service.Create("unit");
            // This handler only counts and asks for nothing more, so the chain ends at two
            // failures and two load requests.
            again.OnAdFailedToLoad += _ => failures++;
            again.LoadAd();
            ((ScriptedAd)again).ReportFailedToLoad();
        };
        ad.LoadAd();
        ((ScriptedAd)ad).ReportFailedToLoad();
        host.Frame();
        Assert.Equal(1, failures);
        host.Frame();
        Assert.Equal(2, failures);
        Assert.Equal(2, service.LoadRequests);
    }

    [Fact]
    public void Test_device_ids_are_kept_by_the_service()
    {
        var service = new ScriptedAdService();
        service.SetTestDeviceIds(new[] { "device-1" });
        Assert.Equal(new[] { "device-1" }, service.TestDeviceIds);
    }
}
