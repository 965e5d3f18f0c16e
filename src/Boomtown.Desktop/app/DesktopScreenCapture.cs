using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>The game's screenshot helper asks here; the picture is taken while the next frame is drawn.</summary>
public sealed class DesktopScreenCapture : IScreenCapture
{
    public Queue<string> Pending { get; } = new();

    public void CaptureScreenshot(string path) => Pending.Enqueue(path);
}
