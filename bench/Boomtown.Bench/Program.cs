using BenchmarkDotNet.Running;

namespace Boomtown.Bench;

/// <summary>
/// `frames` (the default) runs the frame-time comparison in a window; `town` measures the full town's
/// game logic, settings writes and commits headless, the content store and the headless start-up;
/// `startup` times the desktop program from launch to its first frame; `game-frames` times only the game's full-town frame (to set beside another build's);
/// `picture DIR` saves the full town as
/// drawn by the game and `compare A.png B.png` tells two such pictures apart; `story [seed [seconds]]` plays a new game to
/// the end of the story on the game's own payouts; `soak [minutes [seed]]` taps at random on the drawn full town
/// and prints its memory every minute; `micro [BenchmarkDotNet args]`
/// runs the BenchmarkDotNet cases (settings write, headless frame).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var mode = args.Length > 0 ? args[0] : "frames";
        switch (mode)
        {
            case "frames":
                return FrameTimeRun.Run();
            case "town":
                return TownRun.Run();
            case "story":
                return StoryRun.Run(args.Skip(1).ToArray());
            case "startup":
                return StartupRun.Run(args.Skip(1).ToArray());
            case "game-frames":
                return GameFrameRun.Run();
            case "picture":
                return TownPicture.Run(args.Skip(1).ToArray());
            case "compare":
                return PictureCompare.Run(args.Skip(1).ToArray());
            case "soak":
                return SoakRun.Run(args.Skip(1).ToArray());
            case "micro":
                var rest = args.Skip(1).ToArray();
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(rest.Length > 0 ? rest : ["--filter", "*"]);
                return 0;
            default:
                Console.Error.WriteLine("usage: Boomtown.Bench [frames | town | story [seed [seconds]] | startup [program.dll] | game-frames | soak [minutes [seed]] | picture DIR [WxH] | compare A.png B.png [DIFF.png] | micro [BenchmarkDotNet arguments]]");
                return 2;
        }
    }
}
