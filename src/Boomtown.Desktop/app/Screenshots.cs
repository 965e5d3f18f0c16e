using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>Saves the frame just drawn (before it is shown) as a PNG.</summary>
public static class Screenshots
{
    public static void Save(string path, DesktopLog log)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        Rlgl.DrawRenderBatchActive(); // everything queued so far must be on the back buffer
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full)) throw new IOException($"could not write screenshot {full}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        log.Info($"screenshot: {full}");
    }
}
