using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The road piece of each building ("3dObjects/roads/road_" + building): a driveway with kerbs from
/// the building's plot down to the street in front of it, placed by its own position.
/// </summary>
internal static class RoadModels
{
    private static readonly Rgba Asphalt = Rgba.Hex("#6b6f78");
    private static readonly Rgba Kerb = Rgba.Hex("#d9d4c7");
    private static readonly Rgba Paving = Rgba.Hex("#c9b79c");

    public static void Register(Assets assets)
    {
        for (var h = 0; h < HousesUI.BuildingCount; h++)
        {
            var (x, z) = MainSceneTown.Plots[h];
            assets.RegisterTemplate(roadsController.RoadPath + h, root =>
            {
                root.transform.localPosition = new Vector3(x, 0f, z - 2.1f);
                root.AddComponent<MeshRenderer>().model = Driveway();
            });
        }
    }

    private static Model Driveway() => new ModelKit()
        .Box(0, 0.03f, 0, 1.1f, 0.04f, 0.95f, Asphalt)
        .Box(-0.6f, 0.05f, 0, 0.1f, 0.08f, 0.95f, Kerb)
        .Box(0.6f, 0.05f, 0, 0.1f, 0.08f, 0.95f, Kerb)
        .Box(0, 0.052f, 0.42f, 1.1f, 0.02f, 0.12f, Paving)
        .Build("driveway");
}
