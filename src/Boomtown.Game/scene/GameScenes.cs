using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The game's scenes by build index: the loading scene first (0), then the main scene (1) that it
/// loads in the background. The program that runs the game registers them and starts scene 0.
/// </summary>
public static class GameScenes
{
    public const int LoadingScene = 0;
    public const int MainScene = 1;

    /// <param name="screenCapture">Where the screenshot helper saves pictures; none in headless runs.</param>
    public static void Register(World world, IScreenCapture? screenCapture = null)
    {
        world.Scenes.Register(LoadingScene, "LoadingScene", w => LoadingArt.Build(w));
        world.Scenes.Register(MainScene, "MainScene", w =>
        {
            Game.MainScene.Build(w);
            w.CreateObject("fpsTest").AddComponent<fpsTest>().capture = screenCapture;
        });
    }

    /// <summary>Registers both scenes and shows the loading scene.</summary>
    public static void Start(World world, IScreenCapture? screenCapture = null)
    {
        Register(world, screenCapture);
        world.Scenes.Load(LoadingScene);
    }
}
