using BenchmarkDotNet.Running;

namespace Boomtown.Bench;

/// <summary>
/// `frames` (the default) runs the frame-time comparison in a window; `micro [BenchmarkDotNet args]`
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
            case "micro":
                var rest = args.Skip(1).ToArray();
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(rest.Length > 0 ? rest : ["--filter", "*"]);
                return 0;
            default:
                Console.Error.WriteLine("usage: Boomtown.Bench [frames | micro [BenchmarkDotNet arguments]]");
                return 2;
        }
    }
}
