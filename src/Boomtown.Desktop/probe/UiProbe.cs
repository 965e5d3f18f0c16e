using System.Text.Json;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// The window tests' view into the running game (--ui-probe PATH): every few frames the file at PATH is
/// replaced, in one rename, by a <see cref="ProbeSnapshot"/>. Lines written to PATH + ".cmd" are
/// requests, read and removed at the next write: "screenshot FILE" saves the next frame, "item-sheet"
/// lays every item's inventory slot over the window, "model-outlines" adds the drawn outline of every
/// part of each building to the pictures from then on. Nothing of it exists without the flag.
/// </summary>
public sealed class UiProbe
{
    public const int EveryFrames = 5;
    private const int KeptSounds = 40;

    private readonly string _path;
    private readonly DesktopLog _log;
    private readonly List<string> _sounds = new();
    private AudioController? _listening;

    private readonly ProbeLayout.Measure? _measure;
    private bool _modelParts;

    /// <param name="measure">The drawn size of a line of text (bold, text, pixel size), for the texts' ink boxes.</param>
    public UiProbe(string path, DesktopLog log, Func<bool, string, float, System.Numerics.Vector2>? measure = null)
    {
        _measure = measure is null ? null : new ProbeLayout.Measure(measure);
        _path = Path.GetFullPath(path);
        _log = log;
        var folder = Path.GetDirectoryName(_path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        File.Delete(CommandPath);
        log.Info($"probe: writing {_path} every {EveryFrames} frames");
    }

    public string CommandPath => _path + ".cmd";

    /// <summary>Screenshots asked for, to be saved while the next frame is drawn.</summary>
    public Queue<string> PendingScreenshots { get; } = new();

    /// <summary>Runs after each frame: a write every few frames, and the requests waiting.</summary>
    public void AfterFrame(World world, long frame)
    {
        Listen(world);
        if (frame % EveryFrames != 0) return;
        ReadRequests(world);
        var temporary = _path + ".tmp";
        using (var stream = File.Create(temporary))
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            ProbeSnapshot.Write(json, world, frame, _sounds, _measure, _modelParts);
        File.Move(temporary, _path, overwrite: true);
    }

    // The sound player is found again after a scene change; the names it is asked for are kept.
    private void Listen(World world)
    {
        if (_listening is { gameObject.IsDestroyed: false }) return;
        _listening = world.FindObjectOfType<AudioController>(true);
        if (_listening is not null) _listening.Played += name =>
        {
            _sounds.Add(name);
            if (_sounds.Count > KeptSounds) _sounds.RemoveAt(0);
        };
    }

    private void ReadRequests(World world)
    {
        if (!File.Exists(CommandPath)) return;
        string[] lines;
        try
        {
            lines = File.ReadAllLines(CommandPath);
            File.Delete(CommandPath);
        }
        catch (IOException)
        {
            return; // still being written; read it next time
        }
        foreach (var line in lines.Select(l => l.Trim()).Where(l => l.Length > 0))
        {
            if (line.StartsWith("screenshot ", StringComparison.Ordinal)) PendingScreenshots.Enqueue(line["screenshot ".Length..].Trim());
            else if (line == "item-sheet") ItemSheet.Show(world);
            else if (line == "model-outlines") _modelParts = true;
            else _log.Warn($"probe: unknown request '{line}'");
        }
    }
}
