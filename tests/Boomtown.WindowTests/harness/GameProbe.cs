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

    public ProbeCard? Card(string name) =>
        _root.GetProperty("cards").EnumerateArray().Where(c => c.GetProperty("name").GetString() == name)
            .Select(c => new ProbeCard(c.GetProperty("title").GetString()!, c.GetProperty("ready").GetBoolean(),
                c.GetProperty("running").GetBoolean(), c.GetProperty("timer").GetString()!))
            .FirstOrDefault();

    public IReadOnlyList<ProbeTimer> Timers(int house) =>
        _root.GetProperty("timers").EnumerateArray().Where(t => t.GetProperty("house").GetInt32() == house)
            .Select(t => new ProbeTimer(t.GetProperty("kind").GetString()!, t.GetProperty("progress").GetInt32(),
                t.GetProperty("total").GetInt32(), t.GetProperty("collect").GetBoolean()))
            .ToList();

    public ProbeTimer? Timer(int house, string kind) => Timers(house).FirstOrDefault(t => t.Kind == kind);
}

public sealed record ProbeCard(string Title, bool Ready, bool Running, string Timer);

public sealed record ProbeTimer(string Kind, int Progress, int Total, bool Collect);
