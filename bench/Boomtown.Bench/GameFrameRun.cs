using System.Diagnostics;
using Boomtown.Desktop;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Bench;

/// <summary>
/// The game's own full-town frame (logic and drawing), panel shut and open, at 720 x 1280 and
/// 1080 x 1920, with nothing else measured: the figures to set side by side with those of another
/// build of the game, run one after the other on the same machine.
/// </summary>
public static class GameFrameRun
{
    private const int Warmup = 60;
    private const int Frames = 600;

    public static int Run()
    {
        if (!OpenWindow()) return 1;
        using var log = new DesktopLog(null);
        using (var drawing = new GameDrawing(log))
        {
            foreach (var (width, height) in new[] { (720, 1280), (1080, 1920) })
            {
                if (!Resize(width, height))
                {
                    Console.Error.WriteLine($"The window could not take {width}x{height} (is the display big enough?)");
                    break;
                }
                foreach (var panel in new[] { TownPicture.NoPanel, TownPicture.OpenPanel })
                {
                    var (median, p99) = Measure(drawing, width, height, panel);
                    Console.WriteLine(FormattableString.Invariant(
                        $"  {width}x{height} {(panel < 0 ? "panel shut" : "panel open"),-11} game median {median,7:0.000} ms  p99 {p99,7:0.000} ms"));
                }
            }
        }
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Opens the bench's window at 720 x 1280, unthrottled; false (having said why) when there is no display.</summary>
    public static bool OpenWindow()
    {
        if (!FrameTimeRun.HasDisplay()) return false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(720, 1280, "Boomtown bench");
        Raylib.SetTargetFPS(0);
        return true;
    }

    /// <summary>The seeded full town at a window size, drawn each frame by the game's renderer (then <paramref name="afterDraw"/>).</summary>
    public static (HeadlessHost host, SceneRenderer renderer) DrawnTown(GameDrawing drawing, int width, int height, int panel, Action? afterDraw = null)
    {
        var settings = new MemorySettings();
        FullTown.Seed(settings);
        var (host, _) = FullTown.Start(settings, panel, new Screen(width, height));
        var renderer = drawing.Renderer(host.World);
        host.Draw = () =>
        {
            Raylib.BeginDrawing();
            renderer.Draw();
            afterDraw?.Invoke();
            Raylib.EndDrawing();
        };
        return (host, renderer);
    }

    /// <summary>Sets the window's size and waits until raylib reports it.</summary>
    public static bool Resize(int width, int height)
    {
        if (Raylib.GetScreenWidth() != width || Raylib.GetScreenHeight() != height) Raylib.SetWindowSize(width, height);
        for (var i = 0; i < 30 && (Raylib.GetScreenWidth() != width || Raylib.GetScreenHeight() != height); i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
            Thread.Sleep(20);
        }
        return Raylib.GetScreenWidth() == width && Raylib.GetScreenHeight() == height;
    }

    private static (double median, double p99) Measure(GameDrawing drawing, int width, int height, int panel)
    {
        var (host, _) = DrawnTown(drawing, width, height, panel);
        var times = new List<double>();
        var watch = new Stopwatch();
        for (var i = 0; i < Warmup + Frames; i++)
        {
            FullTown.CollectMoney(host.World); // the player's taps, outside the measured frame
            watch.Restart();
            host.Frame();
            if (i >= Warmup) times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return (times[times.Count / 2], times[(int)Math.Ceiling(times.Count * 0.99) - 1]);
    }
}
