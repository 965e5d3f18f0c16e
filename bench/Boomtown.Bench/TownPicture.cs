using System.Globalization;
using Boomtown.Desktop;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Bench;

/// <summary>
/// Draws the full town through the game's renderer after a fixed number of frames on the manual
/// clock and saves it as "closed.png" (no panel open) and "open.png" (the Automobile factory's
/// panel open), so two builds of the renderer can be compared on the very same state.
/// </summary>
public static class TownPicture
{
    public const int OpenPanel = 13; // the Automobile factory: one of the longest card lists
    public const int NoPanel = -1;
    private const int SettleFrames = 120;

    public static int Run(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: Boomtown.Bench picture OUT_DIR [WIDTHxHEIGHT]");
            return 2;
        }
        var folder = Directory.CreateDirectory(args[0]).FullName;
        var (width, height) = args.Length > 1 ? ParseSize(args[1]) : (720, 1280);
        if (!GameFrameRun.OpenWindow()) return 1;
        using var log = new DesktopLog(null);
        using (var drawing = new GameDrawing(log))
        {
            if (!GameFrameRun.Resize(width, height))
            {
                Console.Error.WriteLine($"The window could not take {width}x{height} (is the display big enough?)");
                return 1;
            }
            Save(drawing, NoPanel, width, height, Path.Combine(folder, "closed.png"));
            Save(drawing, OpenPanel, width, height, Path.Combine(folder, "open.png"));
        }
        Raylib.CloseWindow();
        return 0;
    }

    private static void Save(GameDrawing drawing, int panel, int width, int height, string path)
    {
        var frame = 0;
        var (host, _) = GameFrameRun.DrawnTown(drawing, width, height, panel, () =>
        {
            if (++frame != SettleFrames) return;
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
        });
        for (var i = 0; i < SettleFrames; i++)
        {
            FullTown.CollectMoney(host.World);
            host.Frame();
        }
        Console.WriteLine($"saved {path}");
    }

    public static (int width, int height) ParseSize(string text)
    {
        var parts = text.Split('x');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
