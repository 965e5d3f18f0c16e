using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The main scene composed in code: the content store first (every building reads it when enabled),
/// then one of each manager, the interface, and the town with its 28 disabled building objects.
/// </summary>
public static class MainScene
{
    /// <summary>Builds the whole scene into <paramref name="world"/>; nothing starts until the first frame.</summary>
    public static MainSceneParts Build(World world, bool isNewGame = false)
    {
        var store = world.CreateObject("gameData").AddComponent<gameData>();

        var managers = world.CreateObject("managers");
        managers.AddComponent<Ads>();
        managers.AddComponent<adsMulti>();
        SoundSetup.Build(world);
        var camera = MakeCamera(world);

        // The build list and the main buttons start before the loader, which may offer a building.
        var ui = MainSceneUi.Build(world, store, isNewGame);
        var town = MainSceneTown.Build(world);
        BonusScene.AddToTown(world, town.houses);
        ActiveFieldLayout.Build(world);
        MainSceneLife.Build(world, town.houses);
        world.CreateObject("hud clearance").AddComponent<HudClearance>();
        return new MainSceneParts(store, ui.statusPanel, ui.housesUI, town.houses, ui.startBuildMenu, camera, ui.bankInfo);
    }

    /// <summary>The scene camera on its home pose, with the touch control and the glide.</summary>
    private static CameraMove MakeCamera(World world) => CameraRig.Build(world);
}

/// <summary>The pieces of the main scene that callers (the host, tests) reach directly.</summary>
public sealed record MainSceneParts(
    gameData gameData,
    StatusPanel statusPanel,
    HousesUI housesUI,
    houses houses,
    StartBuildMenu startBuildMenu,
    CameraMove cameraMove,
    bankInfo bankInfo);
