using System.Diagnostics;
using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The screenshot helper: saves the screen under the current directory's "Screenshots" folder with a
/// time-stamped name. Two pictures in one second share a name, so the later one replaces the earlier.
/// </summary>
public sealed class fpsTest : Component
{
    /// <summary>Where pictures go; the host that draws provides it. Without one nothing is saved.</summary>
    public IScreenCapture? capture;

    /// <summary>The local time the name is stamped with (tests pin it).</summary>
    public Func<DateTime> now = () => DateTime.Now;

    /// <summary>The folder the "Screenshots" folder is made in (tests point it elsewhere).</summary>
    public Func<string> currentDirectory = Directory.GetCurrentDirectory;

    public static string FileName(DateTime localTime) =>
        "Screenshot_" + localTime.ToString("dd-MM-yyyy-HH-mm-ss", CultureInfo.InvariantCulture) + ".png";

    /// <summary>Saves a screenshot and answers the path it was written to.</summary>
    public string MakeScrenshot()
    {
        var folder = currentDirectory() + "/Screenshots/";
        if (!Directory.Exists(folder)) Directory.CreateDirectory(folder);
        var file = FileName(now());
        capture?.CaptureScreenshot(Path.Combine(folder, file));
        Debug.WriteLine(folder + file);
        return folder + file;
    }
}
