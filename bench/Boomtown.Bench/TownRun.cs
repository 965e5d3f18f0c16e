using System.Diagnostics;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Bench;

/// <summary>
/// Game logic of the full town in the headless host, on the real SQLite store: frame time, settings
/// writes per second of game time and the commit cost per frame; then the content store's build time
/// and the headless start-up to the first frame that takes input.
/// </summary>
public static class TownRun
{
    private const int WarmupFrames = 600;
    private const int Frames = 3600; // one minute of game time at 60 frames a second
    private const int OpenPanel = 13; // the Automobile factory: one of the longest card lists
    private const int StoreRuns = 50;
    private const int StartupRuns = 10;
    private const int DrawRounds = 600;

    public static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("boomtown-bench-town-").FullName;
        try
        {
            using var sqlite = SqliteSettings.OpenProfile(folder);
            FullTown.Seed(sqlite);
            sqlite.Flush();
            var settings = new CountingSettings(sqlite);
            var (host, scene) = FullTown.Start(settings, OpenPanel);
            Describe(host.World, scene);

            var timers = new List<SliderHouse>();
            for (var i = 0; i < WarmupFrames; i++) Step(host, timers);
            // Start-up leaves the heap owing a full collection (everything it built was promoted); it is
            // paid here so the run counts only what the frames themselves cause.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            settings.Reset(Frames);
            var frameMs = new double[Frames];
            var allocated = new double[Frames];
            var watch = new Stopwatch();
            var collectionsBefore = Collections();
            for (var i = 0; i < Frames; i++)
            {
                FullTown.CollectMoney(host.World, timers); // the player's taps, outside the measured frame
                var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
                watch.Restart();
                host.Frame();
                frameMs[i] = watch.Elapsed.TotalMilliseconds;
                allocated[i] = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            }
            var collections = Collections().Zip(collectionsBefore, (after, before) => after - before).ToArray();
            var seconds = Frames * (double)host.FrameSeconds;
            var commits = settings.CommitMilliseconds.ToArray();
            var logic = frameMs.Zip(commits, (f, c) => f - c).ToArray();
            Console.WriteLine($"Full town, headless, {Frames} frames ({seconds:0} s of game time) on SQLite:");
            Console.WriteLine($"  frame, commit included   median {Median(frameMs):0.000} ms   p99 {P99(frameMs):0.000} ms");
            Console.WriteLine($"  logic without commit     median {Median(logic):0.000} ms   p99 {P99(logic):0.000} ms");
            Console.WriteLine($"  SQLite commit per frame  median {Median(commits):0.000} ms   p99 {P99(commits):0.000} ms   mean {commits.Average():0.000} ms");
            var writing = settings.WritingCommitMilliseconds.ToArray();
            if (writing.Length > 0)
                Console.WriteLine($"  commits that wrote       {writing.Length} of {commits.Length} frames   median {Median(writing):0.000} ms   p99 {P99(writing):0.000} ms");
            Console.WriteLine($"  allocated per frame      median {Median(allocated):0} B   p99 {P99(allocated):0} B   mean {allocated.Average():0} B   max {allocated.Max():0} B");
            // A collection of a generation counts the younger ones too: the figures are what ran, each once.
            Console.WriteLine($"  collections in the run   gen 0: {collections[0] - collections[1]}   gen 1: {collections[1] - collections[2]}   gen 2: {collections[2]}");
            Console.WriteLine($"  settings writes          {settings.Writes / seconds:0.0} per second asked ({settings.Changes / seconds:0.0} per second changed a value)");
            DrawQueries.Measure(host.World, DrawRounds);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // Fresh assets each run: the store's first look at the icons draws them too.
        var store = Enumerable.Range(0, StoreRuns).Select(_ =>
        {
            var assets = GameAssets.CreateAll();
            return Timed(() => FullTown.Tables(assets));
        }).ToArray();
        var shared = GameAssets.CreateAll();
        FullTown.Tables(shared);
        var tablesOnly = Enumerable.Range(0, StoreRuns).Select(_ => Timed(() => FullTown.Tables(shared))).ToArray();
        Console.WriteLine($"Content store built in a fresh world ({StoreRuns} runs): median {Median(store):0.000} ms   max {store.Max():0.000} ms" +
                          $"   (assets already loaded: median {Median(tablesOnly):0.000} ms)");

        var startup = Enumerable.Range(0, StartupRuns).Select(_ => StartHeadless()).ToArray();
        var built = startup.Select(s => s.build).ToArray();
        var total = startup.Select(s => s.build + s.frame).ToArray();
        Console.WriteLine($"Headless start-up of a new game to its first frame, the first that takes input ({StartupRuns} runs): median {Median(total):0.0} ms " +
                          $"(scene built {Median(built):0.0} ms, first frame {Median(startup.Select(s => s.frame).ToArray()):0.0} ms)");
        return 0;
    }

    /// <summary>Collections so far of generations 0, 1 and 2 (each count includes the older generations' collections).</summary>
    private static int[] Collections() => [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];

    private static void Step(HeadlessHost host, List<SliderHouse> timers)
    {
        FullTown.CollectMoney(host.World, timers);
        host.Frame();
    }

    private static void Describe(World world, MainSceneParts scene)
    {
        var timers = world.FindObjectsOfType<SliderHouse>().GroupBy(t => t.type).ToDictionary(g => g.Key, g => g.Count());
        int Count(int type) => timers.GetValueOrDefault(type);
        var panel = scene.housesUI.PanelAt(OpenPanel)!;
        Console.WriteLine($"Town: {scene.houses.gameObject.Children.Count(c => c.activeSelf)} buildings; timers: {Count(SliderHouseType.MoneyCycle)} money, " +
                          $"{Count(SliderHouseType.CrystalCycle)} crystal, {Count(SliderHouseType.Event)} event, {Count(SliderHouseType.Build)} build; " +
                          $"panel {OpenPanel} open ({panel.isShow}) with {panel.Cards.Count()} cards; {world.FindObjectsOfType<MeshRenderer>().Count} models drawn, {world.FindObjectsOfType<Text>().Count} texts");
    }

    /// <summary>A fresh world with the main scene, run to its first frame: what the window needs before the first click counts.</summary>
    private static (double build, double frame) StartHeadless()
    {
        var host = new HeadlessHost(new WorldServices { Assets = GameAssets.CreateAll() });
        var build = Timed(() => MainScene.Build(host.World));
        return (build, Timed(host.Frame));
    }

    private static double Timed(Action action)
    {
        var watch = Stopwatch.StartNew();
        action();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static double Median(double[] values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted[sorted.Length / 2];
    }

    private static double P99(double[] values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
    }
}
