using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The town on the ground: a grid of plots five units apart with roads between them, the 28 building
/// objects (disabled until placed) in story order growing out from the home view, and their driveways.
/// </summary>
internal static class MainSceneTown
{
    private static readonly Rgba Grass = Rgba.Hex("#9ed67a");
    private static readonly Rgba Asphalt = Rgba.Hex("#6b6f78");
    private static readonly Rgba Stripe = Rgba.Hex("#f5f1e6");

    /// <summary>
    /// Ground point of each building; all inside the touch camera's reach (x -15..12, z -7.5..18.5). The
    /// first buildings of the story stand where the home view looks, next to the gathering field, and
    /// the town grows outwards from there.
    /// </summary>
    internal static readonly IReadOnlyList<(float x, float z)> Plots = Array.AsReadOnly(new (float x, float z)[]
    {
        (-3, -1), (-3, 4), (-3, -6), (-8, 9), (2, -1), (2, 4), (2, -6), (-3, 9), (-13, 4), (-13, -1),
        (-13, 9), (-8, -6), (2, 9), (7, -1), (7, 4), (7, -6), (-13, -6), (7, 9), (-3, 14), (-8, 14),
        (2, 14), (11.5f, -1), (11.5f, 4), (11.5f, -6), (-13, 14), (7, 14), (11.5f, 9), (11.5f, 14),
    });

    public static (houses houses, roadsController roads) Build(World world)
    {
        var town = world.CreateObject("town");
        var ground = world.CreateObject("ground", town);
        ground.AddComponent<MeshRenderer>().model = Ground();

        var roadsObject = world.CreateObject("roads", town);
        var roads = roadsObject.AddComponent<roadsController>();

        var housesObject = world.CreateObject("houses", town);
        var container = housesObject.AddComponent<houses>();
        for (var h = 0; h < HousesUI.BuildingCount; h++) BuildingObject(world, housesObject, h);
        GiftShipModels.AddToTown(world, town);
        return (container, roads);
    }

    private static void BuildingObject(World world, GameObject parent, int h)
    {
        var building = world.CreateObject("house " + h, parent);
        building.SetActive(false);
        var (x, z) = Plots[h];
        building.transform.localPosition = new Vector3(x, 0f, z);
        var renderer = building.AddComponent<MeshRenderer>();
        // The Cannon, the Institute and the Teleporter keep the model the scene gives them.
        if (h is 19 or 26 or 27) renderer.model = BuildingModels.Make(h, h == 19 ? 0 : 4, crystal: false);
        building.AddComponent<House>().indexHouse = h;
        var hit = building.AddComponent<BoxCollider>();              // taps reach the building through it
        hit.size = House.FullTapBox;
        hit.center = new Vector3(0f, House.FullTapBox.Y / 2f, 0f);
        // Tap boxes overlap the buildings drawn behind them: the drawn building under the pointer takes the tap.
        hit.pickOnModel = true;

        // Child 0 holds the task timers, which sit on the roof (House.PlaceMarkers), and the sign.
        var timers = world.CreateObject("timers", building);
        var sign = world.CreateObject("sign", timers);               // hidden by the panel once the building stands
        sign.transform.localPosition = new Vector3(0f, 0f, -1.9f);
        sign.AddComponent<MeshRenderer>().model = new ModelKit()
            .Box(0, 0.45f, 0, 0.08f, 0.9f, 0.08f, Rgba.Hex("#8d5a2b")).Box(0, 0.9f, 0, 0.7f, 0.45f, 0.06f, Rgba.Hex("#ffcf4a"))
            .Build("sign");

        var attention = world.CreateObject("attention", building);  // child 1
        attention.transform.localPosition = MarkerLayout.Attention + new Vector3(0f, MarkerLayout.LowestBase, 0f);
        attention.AddComponent<MeshRenderer>().model = new ModelKit()
            .Box(0, 0.35f, 0, 0.22f, 0.6f, 0.22f, Rgba.Hex("#ff5a36")).Ball(0, -0.15f, 0, 0.13f, Rgba.Hex("#ff5a36"))
            .Build("attention");
        attention.AddComponent<attention>();
        attention.SetActive(false);

        var buildMarker = world.CreateObject("build", building);     // child 2
        buildMarker.transform.localPosition = MarkerLayout.BuildArrow + new Vector3(0f, MarkerLayout.LowestBase, 0f);
        buildMarker.AddComponent<MeshRenderer>().model = new ModelKit()
            .Box(0, 0.3f, 0, 0.16f, 0.5f, 0.16f, Rgba.Hex("#4caf50")).Pyramid(0, 0.7f, 0, 0.45f, 0.35f, 0.45f, Rgba.Hex("#4caf50"))
            .Build("upgrade arrow");
        // The build marker starts swinging the other way, so the two markers of a building never swing together.
        buildMarker.AddComponent<attention>().isLeft = true;
        buildMarker.SetActive(false);
    }

    /// <summary>Grass with the road grid between the plots and a walking path round the edge.</summary>
    private static Model Ground()
    {
        var k = new ModelKit().Box(-0.75f, -0.05f, 5.5f, 34f, 0.1f, 30f, Grass);
        foreach (var z in new[] { -8.5f, -3.5f, 1.5f, 6.5f, 11.5f, 16.5f })
        {
            k.Box(-0.75f, 0.01f, z, 30f, 0.02f, 1.3f, Asphalt);
            for (var x = -15f; x < 14f; x += 2f) k.Box(x, 0.025f, z, 0.8f, 0.01f, 0.08f, Stripe);
        }
        foreach (var x in new[] { -15.5f, -10.5f, -5.5f, -0.5f, 4.5f, 9.5f, 14f })
            k.Box(x, 0.012f, 4f, 1.3f, 0.02f, 25f, Asphalt);
        k.Box(-0.75f, 0.015f, 19.2f, 30f, 0.02f, 0.9f, Rgba.Hex("#e2c99a"));
        return k.Build("ground");
    }
}
