using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// What moves and grows in the town besides the buildings: the Farm's plots and pen, the Forest house's
/// grove, the Bus station's waypoints, the walking figure with its waypoints, and the clouds.
/// </summary>
internal static class MainSceneLife
{
    internal const int Farm = 6;
    internal const int ForestHouse = 1;
    internal const int BusStation = 15;

    private static readonly Rgba Soil = Rgba.Hex("#8d6e4c");
    private static readonly Rgba Fence = Rgba.Hex("#e9d8b4");

    public static void Build(World world, houses town)
    {
        var buildings = town.gameObject;
        FarmScenery(world, buildings.GetChild(Farm));
        Grove(world, buildings.GetChild(ForestHouse));
        BusWaypoints(world, buildings.GetChild(BusStation));
        Walker(world);
        Clouds(world);
    }

    /// <summary>Five crop plots on soil beds in front of the barn, and a fenced pen behind it.</summary>
    private static void FarmScenery(World world, GameObject farm)
    {
        var beds = world.CreateObject("beds", farm);
        var kit = new ModelKit();
        for (var i = 0; i < field.PlotCount; i++) kit.Box(-1.3f + 0.65f * i, 0.11f, -1.35f, 0.58f, 0.04f, 0.58f, Soil);
        beds.AddComponent<MeshRenderer>().model = kit.Build("crop beds");

        var plots = world.CreateObject("field", farm);
        plots.transform.localPosition = new Vector3(0f, 0.13f, -1.35f);
        for (var i = 0; i < field.PlotCount; i++) Hidden(world, plots, "plot " + i, new Vector3(-1.3f + 0.65f * i, 0f, 0f));
        plots.AddComponent<field>();

        var pen = world.CreateObject("pen", farm);
        pen.transform.localPosition = new Vector3(1.2f, 0.1f, 1.15f);
        var fence = new ModelKit();
        foreach (var (x, z) in new[] { (-0.55f, -0.55f), (0.55f, -0.55f), (-0.55f, 0.55f), (0.55f, 0.55f) })
            fence.Box(x, 0.12f, z, 0.05f, 0.24f, 0.05f, Fence);
        fence.Box(0, 0.16f, -0.55f, 1.1f, 0.03f, 0.03f, Fence).Box(0, 0.16f, 0.55f, 1.1f, 0.03f, 0.03f, Fence)
             .Box(-0.55f, 0.16f, 0, 0.03f, 0.03f, 1.1f, Fence).Box(0.55f, 0.16f, 0, 0.03f, 0.03f, 1.1f, Fence);
        pen.AddComponent<MeshRenderer>().model = fence.Build("pen fence");

        // The slot itself has no rotation and no other children: the animal is its child 0.
        var slot = world.CreateObject("animal", farm);
        slot.transform.localPosition = new Vector3(1.2f, 0.08f, 1.15f);
        slot.AddComponent<animal>();
    }

    /// <summary>Eight trees round the cabin: four along the front, two down each side.</summary>
    private static void Grove(World world, GameObject forestHouse)
    {
        var grove = world.CreateObject("forest", forestHouse);
        grove.transform.localPosition = new Vector3(0f, 0.1f, 0f);
        Vector3[] spots =
        [
            new(-1.35f, 0, -1.3f), new(-0.45f, 0, -1.35f), new(0.45f, 0, -1.3f), new(1.35f, 0, -1.35f),
            new(-1.35f, 0, -0.35f), new(1.35f, 0, -0.35f), new(-1.35f, 0, 0.5f), new(1.35f, 0, 0.5f),
        ];
        for (var i = 0; i < forest.TreeCount; i++) Hidden(world, grove, "tree " + i, spots[i]);
        grove.AddComponent<forest>();
    }

    private static void Hidden(World world, GameObject parent, string name, Vector3 at)
    {
        var o = world.CreateObject(name, parent);
        o.transform.localPosition = at;
        o.transform.localScale = new Vector3(0.1f, 0.1f, 0.1f);
        o.AddComponent<MeshRenderer>();
        o.SetActive(false);
    }

    /// <summary>
    /// The bus's way out, as the station's child 3 without offset so folder positions are station
    /// positions: on past the stop, round onto the street behind and off east out of town.
    /// Child 0 marks the stop itself.
    /// </summary>
    internal static void BusWaypoints(World world, GameObject station)
    {
        var folder = world.CreateObject("bus waypoints", station);
        folder.SetSiblingIndex(3);
        Vector3[] points =
        [
            new(0f, 0.055f, 1.2f), new(-1.0f, 0.055f, 1.2f), new(-1.8f, 0.055f, 2.0f),
            new(-1.0f, 0.055f, 2.5f), new(1.5f, 0.055f, 2.5f), new(14f, 0.055f, 2.5f),
        ];
        for (var i = 0; i < points.Length; i++) world.CreateObject("point " + i, folder).transform.localPosition = points[i];
    }

    /// <summary>The figure's parent (no rotation) holds the waypoint folder as child 0 and the figure as child 1.</summary>
    internal static lightMove Walker(World world)
    {
        var root = world.CreateObject("walker");
        var folder = world.CreateObject("waypoints", root);
        var points = WalkWaypoints.Points();
        for (var i = 0; i < points.Length; i++) world.CreateObject("waypoint " + i, folder).transform.localPosition = points[i];

        var figure = world.CreateObject("figure", root);
        figure.transform.localPosition = points[WalkRoutes.Table()[0][0]];
        var look = figure.AddComponent<MeshRenderer>();
        look.model = FigureModel();
        look.enabled = false;
        return figure.AddComponent<lightMove>();
    }

    private static Model FigureModel() => new ModelKit()
        .Box(-0.07f, 0.14f, 0, 0.1f, 0.28f, 0.1f, Rgba.Hex("#3d5a99")).Box(0.07f, 0.14f, 0, 0.1f, 0.28f, 0.1f, Rgba.Hex("#3d5a99"))
        .Box(0, 0.42f, 0, 0.28f, 0.3f, 0.16f, Rgba.Hex("#e8453c"))
        .Box(-0.18f, 0.42f, 0, 0.07f, 0.26f, 0.08f, Rgba.Hex("#e8453c")).Box(0.18f, 0.42f, 0, 0.07f, 0.26f, 0.08f, Rgba.Hex("#e8453c"))
        .Ball(0, 0.68f, 0, 0.11f, Rgba.Hex("#ffd3a8"))
        .Tube(0, 0.78f, 0, 0.13f, 0.04f, Rgba.Hex("#ffcf4a")).Tube(0, 0.83f, 0, 0.08f, 0.08f, Rgba.Hex("#ffcf4a"))
        .Build("walking figure");

    /// <summary>
    /// Clouds round the edges of the town, a few storeys above the roofs. Each drifts about a small box of its parent's space
    /// (x -8..-6, y 5..6, z 13..15), so each parent sits where its cloud should hover.
    /// </summary>
    private static void Clouds(World world)
    {
        var sky = world.CreateObject("sky");
        var drift = new Vector3(-7f, 5.5f, 14f);
        (Vector3 over, float size)[] clouds =
        [
            (new Vector3(-14f, 5.5f, -2f), 0.8f), (new Vector3(-3f, 6f, 21f), 0.85f), (new Vector3(14f, 5.5f, -7f), 0.7f),
            (new Vector3(15f, 6.5f, 15f), 0.9f), (new Vector3(-16f, 7f, 13f), 0.65f),
        ];
        for (var i = 0; i < clouds.Length; i++)
        {
            var parent = world.CreateObject("cloud place " + i, sky);
            parent.transform.localPosition = clouds[i].over - drift;
            var c = world.CreateObject("cloud " + i, parent);
            c.transform.localPosition = drift + new Vector3(i % 2 == 0 ? 1.5f : -1.5f, 0f, 0f);
            c.transform.localScale = new Vector3(clouds[i].size, clouds[i].size, clouds[i].size);
            c.AddComponent<MeshRenderer>().model = CloudModel(i);
            c.AddComponent<cloud>();
        }
    }

    private static Model CloudModel(int variant)
    {
        var white = Rgba.Hex("#ffffff");
        var shade = Rgba.Hex("#eef4fa");
        var k = new ModelKit().Ball(0, 0, 0, 0.8f, white).Ball(-0.85f, -0.15f, 0.1f, 0.55f, shade).Ball(0.85f, -0.1f, -0.05f, 0.6f, white);
        if (variant % 2 == 0) k.Ball(0.3f, 0.45f, 0.1f, 0.5f, white).Ball(1.5f, -0.25f, 0f, 0.38f, shade);
        else k.Ball(-0.35f, 0.4f, -0.1f, 0.55f, white).Ball(-1.45f, -0.3f, 0.05f, 0.35f, shade);
        return k.Build("cloud " + variant);
    }
}
