namespace Boomtown.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args, Environment.GetEnvironmentVariable);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"Boomtown: {e.Message}");
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(DesktopOptions.Usage);
            return 0;
        }

        using var log = new DesktopLog(options.LogPath);
        try
        {
            using var app = new DesktopApp(options, log);
            app.Run();
            return 0;
        }
        catch (Exception e) when (e is FileNotFoundException or IOException or InvalidOperationException or InvalidDataException
                                      or Boomtown.Platform.AssetNotFoundException)
        {
            log.Error(e.Message);
            return 1;
        }
    }
}
