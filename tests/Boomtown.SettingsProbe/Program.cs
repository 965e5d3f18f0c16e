using Boomtown.Platform;

namespace Boomtown.SettingsProbe;

/// <summary>
/// Child process for the crash test: counts up in the store named on the command line, one commit per
/// step, and prints each value once it is committed. The test kills it at random moments.
/// </summary>
public static class Program
{
    public const string CounterKey = "counter";
    public const string EchoKey = "echo";

    public static int Main(string[] args)
    {
        // Only ever a folder the test made: never the player's real profile.
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Boomtown.SettingsProbe DATA_DIR");
            return 2;
        }

        using var settings = SqliteSettings.OpenProfile(args[0]);
        if (settings.Notice is not null)
        {
            Console.Error.WriteLine(settings.Notice);
            return 3;
        }

        var output = Console.Out;
        for (var value = settings.GetInt(CounterKey) + 1; ; value++)
        {
            settings.SetInt(CounterKey, value);
            // A long text spanning several pages, committed together with the counter, shows up a torn write.
            settings.SetString(EchoKey, Echo(value));
            settings.Flush();
            // A refused commit keeps the values in memory only; printing it as committed would lie.
            if (settings.SaveProblem is { } problem)
            {
                Console.Error.WriteLine($"commit refused: {problem}");
                return 4;
            }
            output.WriteLine(value);
            output.Flush();
        }
    }

    public static string Echo(int value) => string.Concat(Enumerable.Repeat($"{value};", 2000));
}
