namespace Boomtown.WindowTests;

/// <summary>Mouse input through xdotool, as a player's clicks would arrive.</summary>
public static class Xdo
{
    /// <summary>The program's window id, waiting for it to be mapped.</summary>
    public static string FindWindow(WindowFixture fixture, string title = "Boomtown")
    {
        var output = Tools.Run("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^" + title + "$"], fixture.DisplayEnvironment, 30000);
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)[0];
    }

    /// <summary>
    /// Holds a click at a point in window pixels (y down): press, 50 ms, release. The pointer first
    /// steps aside: a pointer already resting on the spot (left there for an earlier window) sends no
    /// motion, and the program would not know where it is.
    /// </summary>
    public static void HoldClick(WindowFixture fixture, string window, int x, int y) =>
        Tools.Run("xdotool", ["mousemove", "--window", window, (x + 7).ToString(), (y + 5).ToString(), "sleep", "0.05",
            "mousemove", "--window", window, x.ToString(), y.ToString(), "sleep", "0.1",
            "mousedown", "1", "sleep", "0.05", "mouseup", "1"], fixture.DisplayEnvironment);

    /// <summary>
    /// Clicks as a touchpad tap or a fast mouse sends them: press and release with no gap between, at a
    /// point in window pixels (y down), <paramref name="count"/> times <paramref name="delayMs"/> apart
    /// (two make a double click). The pointer is placed first, as for <see cref="HoldClick"/>.
    /// </summary>
    public static void QuickClicks(WindowFixture fixture, string window, int x, int y, int count = 1, int delayMs = 210) =>
        Tools.Run("xdotool", ["mousemove", "--window", window, (x + 7).ToString(), (y + 5).ToString(), "sleep", "0.05",
            "mousemove", "--window", window, x.ToString(), y.ToString(), "sleep", "0.1",
            "click", "--repeat", count.ToString(), "--delay", delayMs.ToString(), "1"], fixture.DisplayEnvironment);

    /// <summary>
    /// A mouse drag in window pixels: press at <paramref name="from"/>, move to <paramref name="to"/> in
    /// <paramref name="steps"/> steps a frame or more apart, hold still a moment, release.
    /// </summary>
    public static void Drag(WindowFixture fixture, string window, (int x, int y) from, (int x, int y) to, int steps = 12)
    {
        var args = new List<string>
        {
            "mousemove", "--window", window, (from.x + 7).ToString(), (from.y + 5).ToString(), "sleep", "0.05",
            "mousemove", "--window", window, from.x.ToString(), from.y.ToString(), "sleep", "0.1", "mousedown", "1", "sleep", "0.1",
        };
        for (var i = 1; i <= steps; i++)
        {
            var x = from.x + (to.x - from.x) * i / steps;
            var y = from.y + (to.y - from.y) * i / steps;
            args.AddRange(["mousemove", "--window", window, x.ToString(), y.ToString(), "sleep", "0.04"]);
        }
        args.AddRange(["sleep", "0.15", "mouseup", "1"]);
        Tools.Run("xdotool", args, fixture.DisplayEnvironment);
    }

    /// <summary>Wheel notches at a point, a frame or more apart (button 4 is up, 5 down).</summary>
    public static void Wheel(WindowFixture fixture, string window, int x, int y, int notches)
    {
        var args = new List<string> { "mousemove", "--window", window, x.ToString(), y.ToString() };
        for (var i = 0; i < Math.Abs(notches); i++) args.AddRange(["sleep", "0.05", "click", notches > 0 ? "4" : "5"]);
        Tools.Run("xdotool", args, fixture.DisplayEnvironment);
    }
}
