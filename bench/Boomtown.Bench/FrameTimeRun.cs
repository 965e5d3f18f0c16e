using System.Diagnostics;
using System.Numerics;
using Boomtown.Desktop;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Bench;

/// <summary>
/// Frame time of the stand-in scene through the game's renderer against a bare raylib loop drawing the
/// same meshes, rectangles and texts, in one window at 720 x 1280, unthrottled.
/// </summary>
public static class FrameTimeRun
{
    private const int Warmup = 60;
    private const int Frames = 600;

    public static int Run()
    {
        if (!HasDisplay()) return 1;
        using var log = new DesktopLog(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(720, 1280, "Boomtown bench");
        Raylib.SetTargetFPS(0);
        var fontPath = FontLocator.Find(null, log);
        (double median, double p99) game, bare, town;
        // The GPU resources go before the window does: freeing them without a GL context crashes.
        using (var fonts = new FontLibrary(fontPath, log))
        using (var sprites = new SpriteTextures(fonts))
        using (var shader = new LitShader())
        using (var meshes = new ModelMeshes(shader))
        {
            game = MeasureGame(fonts, sprites, meshes, log);
            bare = MeasureBare(fonts, meshes);
            town = MeasureTown(fonts, sprites, meshes, log);
        }
        Raylib.CloseWindow();

        Console.WriteLine($"Frame time, {Frames} frames at 720x1280, {StandInScene.Buildings} boxes, {StandInScene.Rectangles} rectangles, {StandInScene.Labels} texts (GL {Rlgl.GetVersion()}):");
        Console.WriteLine($"  game renderer   median {game.median:0.000} ms   p99 {game.p99:0.000} ms");
        Console.WriteLine($"  bare raylib     median {bare.median:0.000} ms   p99 {bare.p99:0.000} ms");
        Console.WriteLine($"  ratio           median {game.median / bare.median:0.00}x   p99 {game.p99 / bare.p99:0.00}x");
        Console.WriteLine($"  the full town   median {town.median:0.000} ms   p99 {town.p99:0.000} ms   (the real scene: 28 top-level buildings, every timer running, a panel open; logic and drawing)");
        return 0;
    }

    /// <summary>Whether a window can open; says how to get one when not.</summary>
    public static bool HasDisplay()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return true;
        Console.Error.WriteLine("This run needs a display; run it under xvfb-run (see README).");
        return false;
    }

    private static (double median, double p99) MeasureGame(FontLibrary fonts, SpriteTextures sprites, ModelMeshes meshes, DesktopLog log)
    {
        var services = new WorldServices { Screen = new Screen(720, 1280) };
        var world = new World(services);
        StandInScene.Build(world);
        var backend = new DesktopBackend(fonts, fonts, sprites, meshes, null, log);
        var renderer = new SceneRenderer(world, backend);
        var host = new Host(world) { PointerSource = backend.Mouse };
        host.SampleInput = () => backend.SampleInput(services.Screen);
        host.Draw = () =>
        {
            Raylib.BeginDrawing();
            renderer.Draw();
            Raylib.EndDrawing();
        };
        return Time(() => host.RunFrame(1f / 60f));
    }

    private static (double median, double p99) MeasureTown(FontLibrary fonts, SpriteTextures sprites, ModelMeshes meshes, DesktopLog log)
    {
        var settings = new MemorySettings();
        FullTown.Seed(settings);
        var (host, _) = FullTown.Start(settings, openPanel: 13);
        var backend = new DesktopBackend(fonts, fonts, sprites, meshes, null, log);
        var renderer = new SceneRenderer(host.World, backend);
        host.Draw = () =>
        {
            Raylib.BeginDrawing();
            renderer.Draw();
            Raylib.EndDrawing();
        };
        return Time(() =>
        {
            FullTown.CollectMoney(host.World);
            host.Frame();
        });
    }

    private static (double median, double p99) MeasureBare(FontLibrary fonts, ModelMeshes meshes)
    {
        var models = Enumerable.Range(0, StandInScene.Buildings).Select(StandInScene.Building).ToArray();
        var world = new World(new WorldServices());
        var camera = StandInScene.BuildCamera(world);
        var view = GlSpace.ViewToRaylib(camera.transform.position, camera.transform.rotation);
        var font = fonts.AtlasFor(20, string.Concat(Enumerable.Range(0, StandInScene.Labels).Select(StandInScene.LabelText)));
        return Time(() =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(150, 200, 235, 255));
            Rlgl.DrawRenderBatchActive();
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PushMatrix();
            Rlgl.LoadIdentity();
            Rlgl.Ortho(-10 * 0.5625, 10 * 0.5625, -10, 10, 0.3, 200);
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(view);
            Rlgl.EnableDepthTest();
            for (var i = 0; i < models.Length; i++)
                meshes.Draw(models[i], Matrix4x4.CreateTranslation(StandInScene.BuildingPosition(i)), Rgba.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PopMatrix();
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.DisableDepthTest();
            for (var i = 0; i < StandInScene.Rectangles; i++)
            {
                var (x, y, w, h) = StandInScene.RectangleRect(i);
                var c = StandInScene.RectangleColour(i);
                Raylib.DrawRectangleRec(new Rectangle(x, y, w, h), new Color(c.r, c.g, c.b, c.a));
            }
            for (var i = 0; i < StandInScene.Labels; i++)
            {
                var (x, y) = StandInScene.LabelPosition(i);
                Raylib.DrawTextEx(font, StandInScene.LabelText(i), new Vector2(x, y), 20, 0, Color.Black);
            }
            Raylib.EndDrawing();
        });
    }

    private static (double median, double p99) Time(Action frame)
    {
        for (var i = 0; i < Warmup; i++) frame();
        var times = new double[Frames];
        var watch = new Stopwatch();
        for (var i = 0; i < Frames; i++)
        {
            watch.Restart();
            frame();
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return (times[Frames / 2], times[(int)Math.Ceiling(Frames * 0.99) - 1]);
    }
}
