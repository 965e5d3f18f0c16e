using System.Diagnostics;
using System.Numerics;
using Boomtown.Desktop;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Bench;

/// <summary>
/// Frame time, unthrottled, in one window: the stand-in scene through the game's renderer against a bare
/// raylib loop drawing the same meshes, rectangles and texts; then the full town, panel shut and open,
/// against its bare best case, at 720 x 1280 and at 1080 x 1920.
/// </summary>
public static class FrameTimeRun
{
    private const int Warmup = 60;
    /// <summary>
    /// MeasureTown splits this into 12 blocks by integer division, so only a multiple of 12 keeps
    /// the printed frame count true: 600 gives 12 x 50, while 605 would still time 600.
    /// </summary>
    private const int Frames = 600;

    /// <summary>Frames the full town runs before it is measured: long enough for the Teleporter's lights to have each been lit once (a model first drawn is built and uploaded, which is loading, not a steady frame).</summary>
    private const int TownWarmup = 240;

    public static int Run()
    {
        if (!GameFrameRun.OpenWindow()) return 1;
        using var log = new DesktopLog(null);
        (double median, double p99) game, bare;
        var town = new List<TownFigures>();
        // The GPU resources go before the window does: freeing them without a GL context crashes.
        using (var drawing = new GameDrawing(log))
        {
            game = MeasureGame(drawing);
            bare = MeasureBare(drawing.Fonts, drawing.Meshes);
            town.Add(MeasureTown(drawing, 720, 1280, TownPicture.NoPanel));
            town.Add(MeasureTown(drawing, 720, 1280, TownPicture.OpenPanel));
            if (GameFrameRun.Resize(1080, 1920))
            {
                town.Add(MeasureTown(drawing, 1080, 1920, TownPicture.NoPanel));
                town.Add(MeasureTown(drawing, 1080, 1920, TownPicture.OpenPanel));
            }
            else Console.Error.WriteLine("The window could not grow to 1080x1920 (is the display big enough? xvfb-run -s \"-screen 0 1100x2000x24\")");
        }
        Raylib.CloseWindow();

        Console.WriteLine($"Frame time, {Frames} frames at 720x1280, {StandInScene.Buildings} boxes, {StandInScene.Rectangles} rectangles, {StandInScene.Labels} texts (GL {Rlgl.GetVersion()}):");
        Console.WriteLine($"  game renderer   median {game.median:0.000} ms   p99 {game.p99:0.000} ms");
        Console.WriteLine($"  bare raylib     median {bare.median:0.000} ms   p99 {bare.p99:0.000} ms");
        Console.WriteLine($"  ratio           median {game.median / bare.median:0.00}x   p99 {game.p99 / bare.p99:0.00}x");
        Console.WriteLine();
        Console.WriteLine($"The full town (28 top-level buildings, every timer running), {Frames} frames each, the game (logic and drawing) and");
        Console.WriteLine("its bare best case (the faces in view merged, drawn around the largest solid widget; the game's quads on the window; no logic) taken in turns:");
        foreach (var t in town) Console.WriteLine(t.Line());
        foreach (var t in town) Console.WriteLine(t.DrawingLine());
        foreach (var t in town) Console.WriteLine(t.GarbageLine());
        foreach (var t in town) Console.WriteLine(t.PictureLine());
        foreach (var big in town.Where(t => t.Width == 1080))
        {
            var small = town.First(t => t.Width == 720 && t.Panel == big.Panel);
            Console.WriteLine(FormattableString.Invariant(
                $"  1080x1920 over 720x1280, {big.PanelName,-11}  median {big.Game.median / small.Game.median:0.00}x   p99 {big.Game.p99 / small.Game.p99:0.00}x   (pixels 2.25x)"));
        }
        Console.WriteLine($"  machine load: {LoadAverage()}");
        return 0;
    }

    /// <summary>One size and panel of the full town: the game's frame and the bare best case's.</summary>
    private sealed record TownFigures(int Width, int Height, int Panel, (double median, double p99) Game, (double median, double p99) Bare, int Vertices, int Draws)
    {
        public string PanelName => Panel < 0 ? "panel shut" : "panel open";

        /// <summary>Bytes the game allocated per frame (median, mean, p99) and the collections of each generation during the run.</summary>
        public (long median, double mean, long p99) Bytes { get; init; }
        public (int gen0, int gen1, int gen2) Collections { get; init; }

        /// <summary>How the bare case's picture differs from the game's frame it was taken from.</summary>
        public (int max, double differing) Picture { get; init; }
        public (int max, double differing) Panned { get; init; }
        public (double median, double p99) Panning { get; init; }
        public double DrawnBytes { get; init; }
        public int Quads { get; init; }
        public string GameDrew { get; init; } = "";

        public string GarbageLine() => FormattableString.Invariant(
            $"  {Width}x{Height} {PanelName,-11} allocated per game frame: median {Bytes.median} B, mean {Bytes.mean:0} B (the drawing {DrawnBytes:0} B), p99 {Bytes.p99} B; collections during the run: gen0 {Collections.gen0}, gen1 {Collections.gen1}, gen2 {Collections.gen2}; while the camera pans: median {Panning.median:0.000} ms, p99 {Panning.p99:0.000} ms");

        public string PictureLine() => FormattableString.Invariant(
            $"  {Width}x{Height} {PanelName,-11} bare picture against the game's: max channel difference {Picture.max}, pixels differing {Picture.differing:0.0000} % ({Quads} quads bare; the game {GameDrew}); after a pan and zoom {Panned.max}, {Panned.differing:0.0000} %");

        /// <summary>Median of the game's frame with its drawing left out, and of an empty frame.</summary>
        public double Logic { get; init; }
        public double Empty { get; init; }

        /// <summary>The game's drawing alone (its frame less its logic), against the bare best case.</summary>
        public string DrawingLine() => FormattableString.Invariant(
            $"  {Width}x{Height} {PanelName,-11} logic alone median {Logic,7:0.000} ms, empty frame {Empty:0.000} ms: the game's drawing (frame - logic + empty) {Game.median - Logic + Empty:0.000} ms, {(Game.median - Logic + Empty) / Bare.median:0.00}x the bare median");

        public string Line() => FormattableString.Invariant(
            $"  {Width}x{Height} {PanelName,-11} game median {Game.median,7:0.000} ms  p99 {Game.p99,7:0.000} ms   bare median {Bare.median,7:0.000} ms  p99 {Bare.p99,7:0.000} ms   ratio median {Game.median / Bare.median:0.00}x  p99 {Game.p99 / Bare.p99:0.00}x   ({Vertices} vertices, {Draws} draws bare)");
    }

    private static string LoadAverage()
    {
        // On a system without /proc the read throws a file or directory not found exception, both
        // kinds of IOException, so the report still ends normally.
        try { return File.ReadAllText("/proc/loadavg").Trim(); }
        catch (IOException) { return "unknown"; }
    }

    /// <summary>Whether a window can open; says how to get one when not.</summary>
    public static bool HasDisplay()
    {
        // Only the variable is looked at and no window is tried; GameFrameRun.OpenWindow asks here
        // before it touches raylib, and false ends the run with exit code 1.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return true;
        Console.Error.WriteLine("This run needs a display; run it under xvfb-run (see README).");
        return false;
    }

    private static (double median, double p99) MeasureGame(GameDrawing drawing)
    {
        var services = new WorldServices { Screen = new Screen(720, 1280) };
        var world = new World(services);
        StandInScene.Build(world);
        var backend = drawing.Backend();
        var renderer = new SceneRenderer(world, backend);
        var host = new Host(world) { PointerSource = backend.Mouse };
        host.SampleInput = () => backend.SampleInput(services.Screen);
        // BeginDrawing and EndDrawing sit inside the hook so that presenting the frame is timed
        // here as it is in the bare loop.
        host.Draw = () =>
        {
            Raylib.BeginDrawing();
            renderer.Draw();
            Raylib.EndDrawing();
        };
        // A constant 1/60 is passed instead of the elapsed time, so the value the host receives
        // does not depend on how fast frames are drawn.
        return Time(() => host.RunFrame(1f / 60f));
    }

    /// <summary>
    /// The full town through the game, then its bare best case from the frame the game drew last, in
    /// blocks taken in turns so that a change in the machine's load falls on both alike.
    /// </summary>
    private static TownFigures MeasureTown(GameDrawing drawing, int width, int height, int panel)
    {
        var capture = false;
        Raylib_cs.Image gamePicture = default, barePicture = default;
        var (host, renderer) = GameFrameRun.DrawnTown(drawing, width, height, panel, () =>
        {
            if (!capture) return;
            gamePicture = Raylib.LoadImageFromScreen();
            capture = false;
        });
        var timers = new List<Boomtown.Game.SliderHouse>();
        void GameFrame() => host.Frame();
        int GameQuads()
        {
            var b = renderer.Ui.Batches;
            var n = 0;
            for (var i = 0; i < b.Count; i++) n += b.QuadsAt(i).Count;
            return n;
        }
        for (var i = 0; i < TownWarmup; i++)
        {
            FullTown.CollectMoney(host.World, timers);
            capture = i == TownWarmup - 1;
            GameFrame();
        }
        var gameDrew = (renderer.MeshesDrawn, quads: GameQuads(), draws: renderer.Ui.Batches.Count);
        using var bare = new BareTown(host.World, renderer, drawing);
        bare.Draw(() => barePicture = Raylib.LoadImageFromScreen());
        var (max, _, differing, _) = PictureCompare.Differences(gamePicture, barePicture);
        Raylib.UnloadImage(gamePicture);
        Raylib.UnloadImage(barePicture);
        for (var i = 0; i < Warmup / 2; i++) bare.Draw();
        const int blocks = 12;
        var gameTimes = new List<double>();
        var gameBytes = new List<long>();
        var bareTimes = new List<double>();
        var logicTimes = new List<double>();
        var emptyTimes = new List<double>();
        var watch = new Stopwatch();
        long drawnBytes = 0;
        var measuring = false;
        var drawFrame = host.Draw;
        void DrawTown()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            drawFrame!();
            if (measuring) drawnBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var drawTown = (Action)DrawTown;
        void ClearOnly()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.SkyBlue);
            Raylib.EndDrawing();
        }
        var collections = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        for (var b = 0; b < blocks; b++)
        {
            // The game's logic alone (its frame with the drawing left out) and an empty frame, so the
            // drawing's own share can be set against the bare best case.
            host.Draw = ClearOnly;
            for (var i = 0; i < Frames / blocks / 4; i++)
            {
                FullTown.CollectMoney(host.World, timers);
                watch.Restart();
                GameFrame();
                logicTimes.Add(watch.Elapsed.TotalMilliseconds);
                watch.Restart();
                ClearOnly();
                emptyTimes.Add(watch.Elapsed.TotalMilliseconds);
            }
            host.Draw = drawTown;
            for (var i = 0; i < Frames / blocks; i++)
            {
                FullTown.CollectMoney(host.World, timers); // the player's taps, outside the measured frame
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                measuring = true;
                watch.Restart();
                GameFrame();
                measuring = false;
                gameTimes.Add(watch.Elapsed.TotalMilliseconds);
                gameBytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            }
            for (var i = 0; i < Frames / blocks; i++)
            {
                watch.Restart();
                bare.Draw();
                bareTimes.Add(watch.Elapsed.TotalMilliseconds);
            }
        }
        // While the camera pans, the merged meshes gather what each part of the window shows anew every frame.
        var camera = host.World.mainCamera!;
        var panTimes = new List<double>();
        for (var i = 0; i < Frames / 5; i++)
        {
            camera.transform.position += camera.transform.right * (0.005f * camera.orthographicSize);
            FullTown.CollectMoney(host.World, timers);
            watch.Restart();
            GameFrame();
            panTimes.Add(watch.Elapsed.TotalMilliseconds);
        }

        // The merged chunks were settled in the view measured; a pan and a zoom must leave no hole in them.
        camera.transform.position += camera.transform.right * (0.6f * camera.orthographicSize) - camera.transform.up * (0.4f * camera.orthographicSize);
        camera.orthographicSize *= 0.8f;
        capture = true;
        GameFrame();
        using (var panned = new BareTown(host.World, renderer, drawing)) panned.Draw(() => barePicture = Raylib.LoadImageFromScreen());
        var (pannedMax, _, pannedDiffering, _) = PictureCompare.Differences(gamePicture, barePicture);
        Raylib.UnloadImage(gamePicture);
        Raylib.UnloadImage(barePicture);

        var mean = gameBytes.Average();
        gameBytes.Sort();
        return new TownFigures(width, height, panel, Percentiles(gameTimes), Percentiles(bareTimes), bare.Vertices, bare.Draws)
        {
            Logic = Percentiles(logicTimes).median,
            Empty = Percentiles(emptyTimes).median,
            Bytes = (gameBytes[gameBytes.Count / 2], mean, gameBytes[(int)Math.Ceiling(gameBytes.Count * 0.99) - 1]),
            Collections = (GC.CollectionCount(0) - collections.Item1, GC.CollectionCount(1) - collections.Item2, GC.CollectionCount(2) - collections.Item3),
            Picture = (max, differing),
            Panned = (pannedMax, pannedDiffering),
            Panning = Percentiles(panTimes),
            DrawnBytes = (double)drawnBytes / gameBytes.Count,
            Quads = bare.Quads,
            GameDrew = $"{gameDrew.MeshesDrawn.vertices} vertices in {gameDrew.MeshesDrawn.draws} merged draws and {gameDrew.MeshesDrawn.moving} single meshes, {gameDrew.quads} quads in {gameDrew.draws} draws",
        };
    }

    /// <summary>
    /// Sorts the caller's list in place and needs at least one entry. For 144 times the median is
    /// index 72, the upper of the two middle values, and p99 is ceil(142.56) - 1 = index 142, with
    /// one slower sample above it.
    /// </summary>
    private static (double median, double p99) Percentiles(List<double> times)
    {
        times.Sort();
        return (times[times.Count / 2], times[(int)Math.Ceiling(times.Count * 0.99) - 1]);
    }

    private static (double median, double p99) MeasureBare(FontLibrary fonts, ModelMeshes meshes)
    {
        // Models, view matrix and font atlas are prepared once, outside the timed loop; the world
        // exists here just to supply the camera's position and rotation.
        var models = Enumerable.Range(0, StandInScene.Buildings).Select(StandInScene.Building).ToArray();
        var world = new World(new WorldServices());
        var camera = StandInScene.BuildCamera(world);
        var view = GlSpace.ViewToRaylib(camera.transform.position, camera.transform.rotation);
        // The label texts are joined so that one atlas is requested with every character the loop
        // will draw.
        var font = fonts.AtlasFor(20, string.Concat(Enumerable.Range(0, StandInScene.Labels).Select(StandInScene.LabelText)));
        return Time(() =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(150, 200, 235, 255));
            // The half-width is the half-height times 720 / 1280, so 10 * 0.5625 = 5.625, which
            // ties this loop to the window's starting shape.
            SceneRenderer.BeginWorldPass(10 * 0.5625f, 10, 0.3, 200, view);
            for (var i = 0; i < models.Length; i++)
                meshes.Draw(models[i], Matrix4x4.CreateTranslation(StandInScene.BuildingPosition(i)), Rgba.White);
            meshes.EndPass();
            SceneRenderer.EndWorldPass();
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

    /// <summary>
    /// Runs the warm-up untimed, which keeps first-call costs such as JIT compilation out, then
    /// fills an array allocated up front. With 600 sorted times the median is index 300 and p99 is
    /// index 593, with six slower frames above it.
    /// </summary>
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
