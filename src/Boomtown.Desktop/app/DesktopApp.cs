using System.Diagnostics;
using System.Globalization;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// The desktop program: opens the window, builds the scene, and runs the frame loop with raylib doing
/// the drawing, input and sound.
/// </summary>
public sealed class DesktopApp : IDisposable
{
    public const int LogicalWidth = 720;
    public const int LogicalHeight = 1280;

    private readonly DesktopOptions _options;
    private readonly string _dataFolder;
    private readonly DesktopLog _log;
    /// <summary>How long the quit waits for the sound device to close; a normal close takes milliseconds.</summary>
    private static readonly TimeSpan AudioCloseWait = TimeSpan.FromSeconds(3);

    private readonly List<IDisposable> _owned = new();
    private RaylibAudio? _audio;
    private bool _windowOpen;

    public DesktopApp(DesktopOptions options, string dataFolder, DesktopLog log)
    {
        _options = options;
        _dataFolder = dataFolder;
        _log = log;
    }

    public void Run()
    {
        // Before the profile is touched: without a display there is nothing to play on.
        var screen = DisplayCheck.EnsureReachable();
        var dataFolder = _dataFolder;
        var hold = Own(ProfileStore.Lock(dataFolder));
        // Owned after the lock, so disposed before it: the store closes the file before the lock lets go.
        var settings = Own(ProfileStore.Open(dataFolder, hold, _log, out var notice));
        var saves = new SaveWatch(settings, _log, dataFolder, _options.RefuseSavesWhile);
        var fontPath = FontLocator.Find(_options.FontPath, _log);

        OpenWindow(screen);
        var fonts = Own(new FontLibrary(fontPath, _log));
        var boldPath = FontLocator.FindBold(fontPath, _log);
        var boldFonts = boldPath is null ? fonts : Own(new FontLibrary(boldPath, _log));
        var sprites = Own(new SpriteTextures(fonts));
        var shader = Own(new LitShader());
        var meshes = Own(new ModelMeshes(shader));
        var audio = _audio = RaylibAudio.Open(_log);

        var clockService = new Clock();
        var ads = new SimulatedAdService();
        // Each run draws afresh (prizes, the gathering field, boosts); the log keeps the seed to replay it.
        var seed = _options.Seed ?? unchecked((int)DateTime.UtcNow.Ticks);
        _log.Info($"random seed {seed.ToString(CultureInfo.InvariantCulture)}");
        var services = new WorldServices
        {
            Clock = clockService,
            Random = new GameRandom(seed),
            Settings = settings,
            Assets = DesktopScene.CreateAssets(),
            Audio = audio ?? (IAudioBackend)new SilentAudioBackend(() => clockService.time),
            Screen = new Screen(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
            Ads = ads,
            Log = _log,
        };
        var world = new World(services);
        ads.Attach(world);
        var buttons = X11ButtonEvents.TryOpen(_log);
        if (buttons is not null) Own(buttons);
        var backend = new DesktopBackend(fonts, boldFonts, sprites, meshes, audio, _log, buttons);
        var capture = new DesktopScreenCapture();
        DesktopScene.Start(world, capture);
        var playing = false;

        var probe = _options.ProbePath is { } probePath
            ? new UiProbe(probePath, _log, (bold, text, size) => (bold ? boldFonts : fonts).Measure(text, size))
            : null;
        var host = new Host(world) { PointerSource = backend.Mouse };
        var renderer = new SceneRenderer(world, backend);
        var clock = Stopwatch.StartNew();
        var shots = new Queue<(double seconds, string path)>(_options.Screenshots.OrderBy(s => s.seconds));
        long frames = 0;
        host.SampleInput = () => backend.SampleInput(services.Screen);
        host.Draw = () =>
        {
            Raylib.BeginDrawing();
            renderer.Draw();
            while (shots.Count > 0 && clock.Elapsed.TotalSeconds >= shots.Peek().seconds)
                Screenshots.Save(shots.Dequeue().path, _log);
            while (capture.Pending.Count > 0) Screenshots.Save(capture.Pending.Dequeue(), _log);
            while (probe is { PendingScreenshots.Count: > 0 }) Screenshots.Save(probe.PendingScreenshots.Dequeue(), _log);
            Raylib.EndDrawing();
        };

        _log.Info("running");
        while (!Raylib.WindowShouldClose())
        {
            // The first frame reports no elapsed time; later ones are capped so a stall is not a leap.
            var dt = Math.Clamp(Raylib.GetFrameTime(), 0f, 0.25f);
            host.RunFrame(frames == 0 ? 1f / 60f : dt);
            audio?.Update();
            frames++;
            probe?.AfterFrame(world, frames);
            saves.AfterFrame(world, playing, clock.Elapsed.TotalSeconds);
            if (frames == 1) _log.Info("first frame drawn");
            if (!playing && DesktopScene.IsPlaying(world))
            {
                playing = true;
                _log.Info("town shown");
                // Over the town, not the loading screen, whose objects all go when the town comes in.
                if (notice is not null) ProfileNoticePanel.Show(world, notice);
            }
            if (_options.FrameLimit is { } limit && frames >= limit) break;
            if (_options.QuitAfterSeconds is { } quit && clock.Elapsed.TotalSeconds >= quit && shots.Count == 0) break;
            if (_options.QuitAfterSeconds is null && _options.FrameLimit is null && shots.Count == 0 && _options.Screenshots.Count > 0)
                break; // a screenshot run ends once the last picture is taken
        }
        saves.AtExit();
        _log.Info($"quit after {frames} frames");
    }

    private void OpenWindow((int width, int height)? screen)
    {
        // X kills a program that asks for a window larger than it can make, so the window fits the screen.
        var (width, height) = WindowSize.Fit(_options.Width, _options.Height, screen);
        if ((width, height) != (_options.Width, _options.Height))
            _log.Warn($"window {_options.Width}x{_options.Height} does not fit the " +
                      (screen is { } s ? $"{s.width}x{s.height} screen" : "largest window a display makes") + $"; opening it at {width}x{height}");
        // No MSAA: software GL renders it slowly; sprites and meshes carry their own soft edges.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        // raylib warns about every oversized glyph; our own log says what matters.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(width, height, "Boomtown");
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("could not open a window (is there a display? DISPLAY is "
                                                + (Environment.GetEnvironmentVariable("DISPLAY") ?? "not set") + ")");
        _windowOpen = true;
        Raylib.SetWindowMinSize(LogicalWidth / 4, LogicalHeight / 4);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        _log.Info($"window {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, GL {Rlgl.GetVersion()}");
    }

    private T Own<T>(T thing) where T : IDisposable
    {
        _owned.Add(thing);
        return thing;
    }

    /// <summary>
    /// The profile is closed and released and the window gone before the sound device closes: that
    /// close is the one step that can hang (a sound server that went away mid-run), and it is given a
    /// few seconds only.
    /// </summary>
    public void Dispose()
    {
        for (var i = _owned.Count - 1; i >= 0; i--) _owned[i].Dispose();
        _owned.Clear();
        if (_windowOpen) Raylib.CloseWindow();
        _windowOpen = false;
        if (_audio is null) return;
        if (_audio.Close(AudioCloseWait)) _log.Info("audio: device closed");
        else _log.Warn($"audio: the sound device did not close within {AudioCloseWait.TotalSeconds:0} s (is its sound server gone?); quitting without it");
        _audio = null;
    }
}
