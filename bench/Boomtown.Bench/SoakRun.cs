using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Boomtown.Desktop;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Bench;

/// <summary>
/// Long play on the full town, drawn: every few frames a tap on a random button in view, on a random
/// thing of the town (a building, a tree, a pickup) or on a random point of the window, and every minute the process's memory, the live heap after a full collection,
/// the town's objects and what the interface renderer holds for its draws. Memory that keeps climbing
/// here while the counts of what the play made stay level is memory nobody lets go.
/// </summary>
public static class SoakRun
{
    private const int FramesBetweenTaps = 12;

    public static int Run(string[] args)
    {
        var minutes = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 12;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 11;
        if (!GameFrameRun.OpenWindow()) return 1;
        Raylib.SetTargetFPS(60); // a player's pace: the town's clock runs as it would on screen
        using var log = new DesktopLog(null);
        using (var drawing = new GameDrawing(log))
        {
            var (host, renderer) = GameFrameRun.DrawnTown(drawing, 720, 1280, TownPicture.NoPanel);
            var random = new Random(seed);
            var buttons = new List<Button>();
            var things = new List<Collider>();
            var wall = Stopwatch.StartNew();
            var nextReport = 0.0;
            var names = new Names(host.World);
            long frames = 0, taps = 0;
            Console.WriteLine($"Soak: random taps on the full town for {minutes:0.#} min (seed {seed}), at 60 frames a second, process {Environment.ProcessId}; machine load {Load()}");
            Console.WriteLine(" min   frames    taps  working MB  heap MB  objects  components  routines  UI draws held  UI quads held  meshes held  sprites");
            while (wall.Elapsed.TotalMinutes < minutes)
            {
                if (wall.Elapsed.TotalMinutes >= nextReport)
                {
                    Report(wall.Elapsed.TotalMinutes, frames, taps, host.World, renderer, drawing);
                    names.Grown();
                    nextReport += 1;
                }
                if (frames % FramesBetweenTaps == 0)
                {
                    Tap(host, random, buttons, things);
                    taps++;
                }
                else host.Frame();
                frames++;
            }
            Report(wall.Elapsed.TotalMinutes, frames, taps, host.World, renderer, drawing);
            names.Grown();
        }
        Raylib.CloseWindow();
        Console.WriteLine($"machine load at the end: {Load()}");
        return 0;
    }

    /// <summary>Mostly a button in view or a thing of the town (what a player aims at), sometimes anywhere.</summary>
    private static void Tap(HeadlessHost host, Random random, List<Button> buttons, List<Collider> things)
    {
        var screen = host.World.Screen;
        var pick = random.NextDouble();
        if (pick < 0.3 && host.World.mainCamera is not null)
        {
            host.World.FindObjectsOfType(things);
            if (things.Count > 0)
            {
                host.TapWorld(things[random.Next(things.Count)].transform.position);
                return;
            }
        }
        host.World.FindObjectsOfType(buttons);
        buttons.RemoveAll(b => !b.interactable || !b.enabled);
        if (buttons.Count > 0 && pick < 0.8)
        {
            var rect = buttons[random.Next(buttons.Count)].GetComponent<RectTransform>()!.GetScreenRect();
            if (rect.center.X >= 0 && rect.center.X < screen.width && rect.center.Y >= 0 && rect.center.Y < screen.height)
            {
                host.Tap(rect.center);
                return;
            }
        }
        host.Tap(new Vector2((float)random.NextDouble() * screen.width, (float)random.NextDouble() * screen.height));
    }

    private static void Report(double minutes, long frames, long taps, World world, SceneRenderer renderer, GameDrawing drawing)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var self = Process.GetCurrentProcess();
        var (objects, components) = Count(world);
        var (draws, quads) = renderer.Ui.Batches.Held;
        Console.WriteLine(FormattableString.Invariant(
            $"{minutes,4:0.0} {frames,8} {taps,7} {self.WorkingSet64 / 1048576.0,11:0.0} {heap / 1048576.0,8:0.0} {objects,8} {components,11} {world.Routines.Count,9} {draws,14} {quads,14} {drawing.Meshes.Count,12} {drawing.Sprites.Count,8}"));
    }

    private static (int objects, int components) Count(World world)
    {
        int objects = 0, components = 0;
        foreach (var o in All(world))
        {
            objects++;
            components += o.Components.Count;
        }
        return (objects, components);
    }

    private static IEnumerable<GameObject> All(World world)
    {
        var stack = new Stack<GameObject>(world.Roots);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            foreach (var c in o.Children) stack.Push(c);
        }
    }

    /// <summary>The objects, by name, that have grown in number since the start: what the play leaves behind.</summary>
    private sealed class Names(World world)
    {
        private readonly Dictionary<string, int> _start = Tally(world);

        public void Grown()
        {
            var now = Tally(world);
            var grown = now.Select(n => (name: n.Key, more: n.Value - _start.GetValueOrDefault(n.Key)))
                .Where(n => n.more > 0).OrderByDescending(n => n.more).Take(6).ToList();
            if (grown.Count > 0) Console.WriteLine("      more than at the start: " + string.Join(", ", grown.Select(g => $"{g.name} +{g.more}")));
        }

        private static Dictionary<string, int> Tally(World world)
        {
            var counts = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var o in All(world)) counts[o.name] = counts.GetValueOrDefault(o.name) + 1;
            return counts;
        }
    }

    private static string Load()
    {
        try { return File.ReadAllText("/proc/loadavg").Trim(); }
        catch (IOException) { return "unknown"; }
    }
}
