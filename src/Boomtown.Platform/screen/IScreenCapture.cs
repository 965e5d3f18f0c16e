namespace Boomtown.Platform;

/// <summary>
/// Saves what the window shows as a PNG file. The host that draws implements it (the desktop saves
/// the next frame it draws); headless runs have none.
/// </summary>
public interface IScreenCapture
{
    void CaptureScreenshot(string path);
}
