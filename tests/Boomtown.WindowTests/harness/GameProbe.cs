using System.Text.Json;

namespace Boomtown.WindowTests;

/// <summary>
/// Reads the program's probe file (--ui-probe): the game's state and where each control is drawn, so a
/// test aims its clicks at what the game shows instead of at remembered pixels.
/// </summary>
public sealed class GameProbe(string path, GameProcess game)
{
    public string Path { get; } = path;

    /// <summary>The latest picture; waits for the first one.</summary>
    public ProbeView Read()
    {
        ProbeView? view = null;
        Tools.WaitFor(() => (view = TryRead()) is not null || game.HasExited, TimeSpan.FromSeconds(30));
        return view ?? TryRead() ?? throw new Xunit.Sdk.XunitException($"the program wrote no probe file at {Path}.\nOutput:\n{game.Output}");
    }

    /// <summary>Waits until the game's state satisfies <paramref name="condition"/>; fails naming <paramref name="what"/> otherwise.</summary>
    public ProbeView WaitFor(string what, Func<ProbeView, bool> condition, TimeSpan? within = null)
    {
        ProbeView? last = null;
        var met = Tools.WaitFor(() =>
        {
            last = TryRead() ?? last;
            return last is not null && condition(last) || game.HasExited;
        }, within ?? TimeSpan.FromSeconds(30));
        if (met && last is not null && condition(last)) return last;
        throw new Xunit.Sdk.XunitException(
            $"waited for {what}, in vain ({(game.HasExited ? "the program exited" : "still running")}).\nLast probe:\n{last?.Raw}\nLog:\n{game.Log}");
    }

    /// <summary>Asks the program for something (see UiProbe): the request file appears in one rename.</summary>
    public void Request(string line)
    {
        Tools.WaitFor(() => !File.Exists(Path + ".cmd"), TimeSpan.FromSeconds(10));
        var temporary = Path + ".cmd.tmp";
        File.WriteAllText(temporary, line + "\n");
        File.Move(temporary, Path + ".cmd", overwrite: true);
    }

    /// <summary>A screenshot of the next frame, saved to <paramref name="file"/>; returns once it is written.</summary>
    public PngPixels Screenshot(string file)
    {
        Request("screenshot " + file);
        game.WaitForLog("screenshot: " + System.IO.Path.GetFullPath(file));
        return PngPixels.Load(file);
    }

    private ProbeView? TryRead()
    {
        try
        {
            return File.Exists(Path) ? new ProbeView(File.ReadAllText(Path)) : null;
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            return null;
        }
    }
}

/// <summary>One probe picture, parsed.</summary>
public sealed partial class ProbeView
{
    private readonly JsonElement _root;

    public ProbeView(string raw)
    {
        Raw = raw;
        _root = JsonDocument.Parse(raw).RootElement.Clone();
    }

    public string Raw { get; }
    public long Frame => _root.GetProperty("frame").GetInt64();
    public string Scene => _root.GetProperty("scene").GetString()!;
    public int BuildProgress => _root.GetProperty("buildProgress").GetInt32();
    public int GameProgress => _root.GetProperty("gameProgress").GetInt32();
    public int OpenPanel => _root.GetProperty("openPanel").GetInt32();
    public bool BuildListOpen => _root.GetProperty("buildListOpen").GetBoolean();
    public double CameraSize => _root.GetProperty("cameraSize").GetDouble();
    public int Width => _root.GetProperty("width").GetInt32();
    public int Height => _root.GetProperty("height").GetInt32();
    public long Resource(int id) => _root.GetProperty("resources")[id].GetInt64();
    /// <summary>The game's one-shot sound objects still there (each goes when its sound has played).</summary>
    public int SoundObjects => _root.GetProperty("soundObjects").GetInt32();

    public IReadOnlyList<string> Sounds => _root.GetProperty("sounds").EnumerateArray().Select(s => s.GetString()!).ToList();

    public bool Has(string widget) => _root.GetProperty("widgets").TryGetProperty(widget, out _);

    /// <summary>The widget's box in window pixels (y down); fails when it is not shown.</summary>
    public (int x, int y, int w, int h) Box(string widget)
    {
        if (!_root.GetProperty("widgets").TryGetProperty(widget, out var box))
            throw new Xunit.Sdk.XunitException($"\"{widget}\" is not on the screen.\nProbe:\n{Raw}");
        return (box.GetProperty("x").GetInt32(), box.GetProperty("y").GetInt32(), box.GetProperty("w").GetInt32(), box.GetProperty("h").GetInt32());
    }

    public (int x, int y) Centre(string widget)
    {
        var (x, y, w, h) = Box(widget);
        return (x + w / 2, y + h / 2);
    }

    public IEnumerable<string> Widgets(string prefix) =>
        _root.GetProperty("widgets").EnumerateObject().Select(p => p.Name).Where(n => n.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Every box whose name starts with <paramref name="prefix"/>.</summary>
    public IReadOnlyList<(string name, ProbeBox box)> Boxes(string prefix) =>
        Widgets(prefix).Select(n => (n, ProbeBox.Of(Box(n)))).ToList();

    /// <summary>
    /// The drawn outlines (buildings' tap boxes, pickups) with their depth: the smaller depth is in front.
    /// After the "model-outlines" request a building's also holds the drawn outline of each part of its model.
    /// </summary>
    public IReadOnlyDictionary<string, ProbeOutline> Outlines =>
        _root.TryGetProperty("outlines", out var all)
            ? all.EnumerateObject().ToDictionary(o => o.Name, o => Outline(o.Value))
            : new Dictionary<string, ProbeOutline>();

    private static ProbeOutline Outline(JsonElement o) =>
        new(o.GetProperty("depth").GetDouble(), o.GetProperty("points").EnumerateArray().Select(p => (p[0].GetDouble(), p[1].GetDouble())).ToList(),
            o.TryGetProperty("parts", out var parts) ? parts.EnumerateArray().Select(Outline).ToList() : []);

    public ProbeCard? Card(string name) =>
        _root.GetProperty("cards").EnumerateArray().Where(c => c.GetProperty("name").GetString() == name)
            .Select(c => new ProbeCard(c.GetProperty("title").GetString()!, c.GetProperty("ready").GetBoolean(),
                c.GetProperty("running").GetBoolean(), c.GetProperty("timer").GetString()!,
                c.TryGetProperty("hint", out var hint) ? hint.GetString()! : ""))
            .FirstOrDefault();

    /// <summary>The names of the cards on show (the open panel's and the build list's).</summary>
    public IEnumerable<string> CardNames => _root.GetProperty("cards").EnumerateArray().Select(c => c.GetProperty("name").GetString()!);

    public IReadOnlyList<ProbeTimer> Timers(int house) =>
        _root.GetProperty("timers").EnumerateArray().Where(t => t.GetProperty("house").GetInt32() == house)
            .Select(t => new ProbeTimer(t.GetProperty("kind").GetString()!, t.GetProperty("progress").GetInt32(),
                t.GetProperty("total").GetInt32(), t.GetProperty("collect").GetBoolean()))
            .ToList();

    public ProbeTimer? Timer(int house, string kind) => Timers(house).FirstOrDefault(t => t.Kind == kind);
}

public sealed record ProbeCard(string Title, bool Ready, bool Running, string Timer, string Hint = "");

/// <summary>A box in window pixels, y down.</summary>
public readonly record struct ProbeBox(double X, double Y, double W, double H)
{
    public static ProbeBox Of((int x, int y, int w, int h) b) => new(b.x, b.y, b.w, b.h);
    public double Right => X + W;
    public double Bottom => Y + H;
    public (double x, double y) Centre => (X + W / 2, Y + H / 2);
    public bool Overlaps(ProbeBox o) => X < o.Right && o.X < Right && Y < o.Bottom && o.Y < Bottom;
    public double OverlapArea(ProbeBox o) => Math.Max(0, Math.Min(Right, o.Right) - Math.Max(X, o.X)) * Math.Max(0, Math.Min(Bottom, o.Bottom) - Math.Max(Y, o.Y));
    public bool Contains((double x, double y) p) => p.x >= X && p.x <= Right && p.y >= Y && p.y <= Bottom;
    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {W}x{H})");
}

/// <summary>A convex outline in window pixels (y down), its distance from the camera, and the outlines of its parts when asked for.</summary>
public sealed record ProbeOutline(double Depth, IReadOnlyList<(double x, double y)> Points, IReadOnlyList<ProbeOutline> Parts)
{
    public ProbeBox Bounds
    {
        get
        {
            var (x0, y0) = (Points.Min(p => p.x), Points.Min(p => p.y));
            return new ProbeBox(x0, y0, Points.Max(p => p.x) - x0, Points.Max(p => p.y) - y0);
        }
    }

    public bool Contains((double x, double y) p)
    {
        var sign = 0;
        for (var i = 0; i < Points.Count; i++)
        {
            var (a, b) = (Points[i], Points[(i + 1) % Points.Count]);
            var cross = (b.x - a.x) * (p.y - a.y) - (b.y - a.y) * (p.x - a.x);
            if (Math.Abs(cross) < 1e-9) continue;
            var s = Math.Sign(cross);
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        return Points.Count > 2;
    }
}

public sealed record ProbeTimer(string Kind, int Progress, int Total, bool Collect);
