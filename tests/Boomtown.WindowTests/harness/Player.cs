using System.Diagnostics;
using Boomtown.Platform;

namespace Boomtown.WindowTests;

/// <summary>Plays the running game with real mouse clicks aimed by the probe.</summary>
public sealed class Player
{
    private readonly WindowFixture _fixture;
    private readonly string _window;
    private readonly Stopwatch _lastClick = new();
    private int _lastX = int.MinValue / 2, _lastY = int.MinValue / 2;

    private Player(WindowFixture fixture, GameProcess game, string window)
    {
        _fixture = fixture;
        Game = game;
        _window = window;
    }

    public GameProcess Game { get; }
    public GameProbe Probe => Game.Probe;

    /// <summary>
    /// Waits for the window to be drawn and placed and for the town to replace the loading screen, so
    /// clicks land where the probe says.
    /// </summary>
    public static Player Join(WindowFixture fixture, GameProcess game)
    {
        game.WaitForLog("first frame drawn");
        var window = Xdo.FindWindow(fixture);
        // The window manager-less X server sees the window placed (centred) only after it is mapped;
        // clicks aimed before then can land where the window used to be.
        Thread.Sleep(300);
        game.WaitForLog("town shown");
        var town = game.Probe.WaitFor("the town's first frames", v => v.Scene == "MainScene" && v.BuildProgress >= 0);
        game.Probe.WaitFor("the town to settle", v => v.Frame > town.Frame + 5);
        return new Player(fixture, game, window);
    }

    public string Window => _window;

    /// <summary>Waits for the widget to be on the screen, then holds a click on its centre.</summary>
    public ProbeView Tap(string widget, TimeSpan? within = null)
    {
        var view = Probe.WaitFor($"\"{widget}\" on the screen", v => v.Has(widget), within);
        var (x, y) = view.Centre(widget);
        Click(x, y);
        return view;
    }

    /// <summary>
    /// A held click at a window point. A second click on one spot sooner than a double click's time
    /// would be the second half of a double click, which the game keeps for what the first one pressed;
    /// a player takes longer than that to see what has come up there, and so does this one.
    /// </summary>
    public void Click(int x, int y)
    {
        var since = _lastClick.Elapsed.TotalSeconds;
        if (Math.Abs(x - _lastX) + Math.Abs(y - _lastY) < PointerRouter.DragThreshold && since < PointerRouter.DoubleClickSeconds)
            Thread.Sleep(TimeSpan.FromSeconds(PointerRouter.DoubleClickSeconds - since + 0.1));
        Xdo.HoldClick(_fixture, _window, x, y);
        (_lastX, _lastY) = (x, y);
        _lastClick.Restart();
    }

    /// <summary>A drag of the mouse from one window point to another (see <see cref="Xdo.Drag"/>).</summary>
    public void Drag((int x, int y) from, (int x, int y) to) => Xdo.Drag(_fixture, _window, from, to);

    /// <summary>Two probe pictures later than <paramref name="since"/>: whatever a click did has been drawn by then.</summary>
    public ProbeView Settle(ProbeView since) => Probe.WaitFor("the game to draw on", v => v.Frame >= since.Frame + 2 * 5 + 1);
}
