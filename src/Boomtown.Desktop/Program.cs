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

        DesktopLog log;
        string dataFolder;
        try
        {
            // Known before the log opens, so that a log path that is the profile's own file is refused
            // before it is overwritten.
            options.CheckPaths();
            dataFolder = ProfileStore.ResolveFolder(options.DataFolder, Environment.GetEnvironmentVariables());
            ProfileStore.RefuseProfileFile("--log", options.LogPath, dataFolder);
            log = new DesktopLog(options.LogPath);
        }
        catch (ArgumentException e)
        {
            // An option error like the others, but the usage text would not help with a path.
            Console.Error.WriteLine($"Boomtown: {e.Message}");
            return 2;
        }
        using (log)
        {
            try
            {
                using var app = new DesktopApp(options, dataFolder, log);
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
}
