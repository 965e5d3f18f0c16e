using System.Globalization;
using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// What a play-through shows: the game time at which each story step was reached, the seconds spent
/// waiting on each need of the action at hand, and the needs that nothing the town offered could bring.
/// </summary>
public sealed class StoryLog
{
    public const string BuildTimers = "build timers";
    public const string Adverts = "adverts on screen";

    private readonly gameData _data;

    public StoryLog(gameData data) => _data = data;

    /// <summary>Game seconds at which each story step was reached, by step.</summary>
    public SortedDictionary<int, double> Reached { get; } = new();

    /// <summary>Seconds the player waited with the action at hand short of each need.</summary>
    public Dictionary<string, double> Waited { get; } = new();

    /// <summary>Seconds with each need short and nothing offered able to bring it.</summary>
    public Dictionary<string, double> Unsourced { get; } = new();

    public void Step(int step, double time) => Reached.TryAdd(step, time);

    /// <summary>Seconds waited on each need by each action.</summary>
    public Dictionary<(string action, string what), double> WaitedBy { get; } = new();

    public void Wait(string what, double seconds) => Waited[what] = Waited.GetValueOrDefault(what) + seconds;

    public void Wait(string action, string what, double seconds)
    {
        Wait(what, seconds);
        WaitedBy[(action, what)] = WaitedBy.GetValueOrDefault((action, what)) + seconds;
    }

    public void NoSource(string what, double seconds) => Unsourced[what] = Unsourced.GetValueOrDefault(what) + seconds;

    public string Name(int id) => id < 0 ? "money level" : _data.resourceName[id].Trim();

    /// <summary>The story steps that end each tenth of the story, and the last.</summary>
    public static IEnumerable<(int tenth, int step)> Tenths(int lastStep) =>
        Enumerable.Range(1, 10).Select(t => (t, (int)Math.Ceiling(lastStep * t / 10.0)));

    public static string Clock(double seconds)
    {
        var t = TimeSpan.FromSeconds(Math.Round(seconds));
        return string.Create(CultureInfo.InvariantCulture, $"{(int)t.TotalHours}h {t.Minutes:00}m {t.Seconds:00}s");
    }

    /// <summary>The need waited on longest, leaving out the build timers and the adverts.</summary>
    public (string what, double seconds)? MostWaitedResource() =>
        Waited.Where(w => w.Key is not (BuildTimers or Adverts)).OrderByDescending(w => w.Value)
            .Select(w => ((string, double)?)(w.Key, w.Value)).FirstOrDefault();

    public IEnumerable<(string what, double seconds)> MostWaited(int count) =>
        Waited.OrderByDescending(w => w.Value).Take(count).Select(w => (w.Key, w.Value));
}
