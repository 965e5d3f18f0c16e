using System.Diagnostics;
using System.Globalization;
using Boomtown.Autoplay;

namespace Boomtown.Bench;

/// <summary>
/// Plays a new game to the end of the story on the game's own payouts (nothing granted) and prints the
/// game time to each tenth of the story and to its end, what the player waited on, and any story action
/// it could not meet. Progress is printed as it goes.
/// </summary>
public static class StoryRun
{
    /// <summary>Game time after which an action with no progress counts as one that can never be met.</summary>
    private const double StuckSeconds = 3 * 24 * 3600;

    public static int Run(string[] args)
    {
        var seed = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 11;
        // "story SEED SECONDS" also prints what the player is after every SECONDS of game time.
        var trace = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 0;
        var nextTrace = trace;
        var town = new PlayTown(seed);
        var player = new StoryPlayer(town);
        var data = town.Data;
        var last = data.houseNeed.Length - 1;
        var tenths = StoryLog.Tenths(last).ToDictionary(t => t.step, t => t.tenth);
        var wall = Stopwatch.StartNew();
        var frames = 0L;
        var shownSteps = 0;
        var actionAt = (done: -1, since: 0.0);
        Console.WriteLine($"Story on the game's own payouts, seed {seed}: {player.Order.Count} builds, upgrades and launches to story step {last}.");
        NoSourceAtAll(player);

        while (!player.Finished)
        {
            player.Tick();
            frames++;
            foreach (var (step, at) in player.Log.Reached.Skip(shownSteps).ToList())
            {
                shownSteps++;
                var tenth = tenths.TryGetValue(step, out var t) ? $"  [{t * 10}% of the story]" : "";
                Console.WriteLine($"  step {step,3} at {StoryLog.Clock(at),12} game time ({wall.Elapsed.TotalSeconds:0} s wall){tenth}");
            }
            if (trace > 0 && town.Time >= nextTrace)
            {
                nextTrace += trace;
                Console.WriteLine("    " + player.Describe());
                Console.WriteLine("    " + player.Tally());
            }
            if (player.ActionsDone != actionAt.done) actionAt = (player.ActionsDone, town.Time);
            else if (town.Time - actionAt.since > StuckSeconds) break;
        }

        Console.WriteLine();
        foreach (var (tenth, step) in StoryLog.Tenths(last))
        {
            var at = player.Log.Reached.TryGetValue(step, out var time) ? StoryLog.Clock(time) : "not reached";
            Console.WriteLine($"  {tenth * 10,3}% (step {step,3}): {at}");
        }
        if (player.Finished)
            Console.WriteLine($"The story ends at step {town.Ui.gameProgress} after {StoryLog.Clock(town.Time)} of game time with nothing granted.");
        else
            foreach (var line in player.Blocked(StuckSeconds)) Console.WriteLine(line);
        Console.WriteLine($"Wall {wall.Elapsed.TotalSeconds:0.0} s for {frames} frames ({wall.Elapsed.TotalMilliseconds / Math.Max(1, frames):0.00} ms a frame); Money from cycles {player.MoneyCollected.ToString("N0", CultureInfo.InvariantCulture)}.");
        Console.WriteLine(player.Tally() + ".");
        Console.WriteLine($"Player {player.ThinkTime.TotalSeconds:0.0} s, game frames {player.FrameTime.TotalSeconds:0.0} s of the wall time.");
        if (player.Log.MostWaitedResource() is { what: { } most, seconds: var longest })
            Console.WriteLine($"The resource waited on most: {most} ({StoryLog.Clock(longest)} with the action at hand short of it).");
        Console.WriteLine("Waited on (seconds with the action at hand short of it):");
        foreach (var (what, seconds) in player.Log.MostWaited(8))
            Console.WriteLine($"  {what,-24} {StoryLog.Clock(seconds)}");
        Console.WriteLine("Longest waits of single actions:");
        foreach (var ((action, what), seconds) in player.Log.WaitedBy.OrderByDescending(w => w.Value).Take(12))
            Console.WriteLine($"  {action,-36} on {what,-20} {StoryLog.Clock(seconds)}");
        if (player.Log.Unsourced.Count > 0)
        {
            Console.WriteLine("Short with nothing offered able to bring it:");
            foreach (var (what, seconds) in player.Log.Unsourced.OrderByDescending(u => u.Value))
                Console.WriteLine($"  {what,-24} {StoryLog.Clock(seconds)}");
        }
        return player.Finished ? 0 : 1;
    }

    /// <summary>Needs of story actions that no event, level prize or money cycle of the game gives at all.</summary>
    private static void NoSourceAtAll(StoryPlayer player)
    {
        var data = player.Town.Data;
        var producers = new Producers(player.Town, new PrizeMath(data));
        var missing = new List<string>();
        foreach (var action in player.Order)
        {
            var (ids, _) = action.Needs(data);
            foreach (var id in ids)
            {
                // Money comes from the cycles, People from the House's levels, the rest from events.
                if (id is -1 or 0 or 8 || producers.AnySource((int)id)) continue;
                missing.Add($"{action.Describe(data)} asks {player.Log.Name((int)id)}");
            }
        }
        Console.WriteLine(missing.Count == 0
            ? "Every need of every step has a source in the game."
            : "Needs no source of the game gives: " + string.Join("; ", missing));
    }
}
