using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// The one place the desktop program decides what it shows: the assets it registers and the scenes it
/// starts (the loading scene, which brings in the town). Swapping in another scene means changing
/// these methods only.
/// </summary>
public static class DesktopScene
{
    public static Assets CreateAssets() => GameAssets.CreateAll();

    public static void Start(World world, IScreenCapture capture) => GameScenes.Start(world, capture);

    /// <summary>The town is up and takes the player's taps.</summary>
    public static bool IsPlaying(World world) => world.Scenes.activeSceneIndex == GameScenes.MainScene;
}
