using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// The one place the desktop program decides what it shows: the assets it registers and the scene it
/// builds. Swapping in another scene means changing these two methods only.
/// </summary>
public static class DesktopScene
{
    public static Assets CreateAssets() => GameAssets.CreateAll();

    // When the loading scene lands, this becomes GameScenes.Start(world, capture).
    public static MainSceneParts Build(World world) => MainScene.Build(world);
}
