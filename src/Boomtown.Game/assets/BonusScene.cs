using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The timed bonuses' objects in the town: the satellites' drop spot and the Teleporter's lights.</summary>
internal static class BonusScene
{
    public const int Teleporter = 27;

    public static void AddToTown(World world, houses houses)
    {
        SatelliteArt.AddToTown(world, houses.gameObject.Parent ?? houses.gameObject);
        TeleporterLights.AddTo(world, houses.gameObject.GetChild(Teleporter));
    }
}
