using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>The one place the desktop program builds what it shows.</summary>
public static class DesktopScene
{
    public static Assets CreateAssets() => new();

    public static void Build(World world, DesktopBackend backend) { }
}
