using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The station vehicles, parked beside their station: "3dObjects/transport/" + kind + level for the
/// train, the bus and the plane (longer and grander with each level) and one rocket for the Spaceport.
/// </summary>
internal static class TransportModels
{
    private static readonly Rgba Glass = Rgba.Hex("#9fd8ff");
    private static readonly Rgba Tyre = Rgba.Hex("#2b2b2b");
    private static readonly Rgba[] Livery =
        [Rgba.Hex("#e8453c"), Rgba.Hex("#ff9f1c"), Rgba.Hex("#2ec4b6"), Rgba.Hex("#5b8def"), Rgba.Hex("#8a3fe0")];

    public static void Register(Assets assets)
    {
        for (var level = 1; level <= 5; level++)
        {
            var l = level;
            assets.RegisterTemplate("3dObjects/transport/train" + l, root => Vehicle<train>(root, Train(l)));
            assets.RegisterTemplate("3dObjects/transport/bus" + l, root => Vehicle<bus>(root, Bus(l)));
            assets.RegisterTemplate("3dObjects/transport/air" + l, root => Vehicle<air>(root, Plane(l)));
        }
        assets.RegisterTemplate("3dObjects/transport/rocket", root => Vehicle<rocket>(root, Rocket()));
    }

    private static void Vehicle<T>(GameObject root, Model model) where T : StationVehicle, new()
    {
        // Parked beside the station, in front of its plot.
        root.transform.localPosition = new System.Numerics.Vector3(1.6f, 0f, -1.2f);
        root.AddComponent<MeshRenderer>().model = model;
        root.AddComponent<T>();
    }

    private static Model Train(int level)
    {
        var k = new ModelKit();
        var colour = Livery[level - 1];
        k.Box(0, 0.45f, 0, 0.55f, 0.6f, 0.9f, colour).Box(0, 0.85f, -0.2f, 0.45f, 0.3f, 0.35f, Glass)
         .Tube(0, 0.95f, 0.3f, 0.08f, 0.3f, Tyre);
        for (var car = 1; car <= level; car++)
            k.Box(0, 0.42f, -0.95f * car, 0.5f, 0.55f, 0.85f, car % 2 == 0 ? Rgba.Hex("#f5f1e6") : colour);
        return k.Build("train " + level);
    }

    private static Model Bus(int level)
    {
        var length = 0.9f + 0.25f * level;
        var k = new ModelKit()
            .Box(0, 0.42f, 0, 0.55f, 0.55f, length, Livery[level - 1])
            .Box(0, 0.55f, 0, 0.57f, 0.2f, length - 0.2f, Glass)
            .Tube(-0.28f, 0.13f, length / 2 - 0.2f, 0.12f, 0.1f, Tyre).Tube(0.28f, 0.13f, length / 2 - 0.2f, 0.12f, 0.1f, Tyre)
            .Tube(-0.28f, 0.13f, 0.2f - length / 2, 0.12f, 0.1f, Tyre).Tube(0.28f, 0.13f, 0.2f - length / 2, 0.12f, 0.1f, Tyre);
        if (level >= 5) k.Box(0, 0.85f, 0, 0.55f, 0.4f, length, Livery[level - 1]).Box(0, 0.9f, 0, 0.57f, 0.18f, length - 0.2f, Glass);
        return k.Build("bus " + level);
    }

    private static Model Plane(int level)
    {
        var span = 1.2f + 0.3f * level;
        return new ModelKit()
            .Tube(0, 0.45f, 0, 0.18f + 0.03f * level, 1.2f + 0.25f * level, Rgba.White)
            .Box(0, 0.45f, 0.1f, span, 0.06f, 0.35f, Livery[level - 1])
            .Box(0, 0.7f, -0.6f - 0.1f * level, 0.06f, 0.4f, 0.3f, Livery[level - 1])
            .Box(0, 0.5f, 0.55f + 0.12f * level, 0.22f, 0.12f, 0.15f, Glass)
            .Build("plane " + level);
    }

    private static Model Rocket() => new ModelKit()
        .Tube(0, 1.1f, 0, 0.3f, 2.0f, Rgba.White)
        .Cone(0, 2.4f, 0, 0.3f, 0.6f, Rgba.Hex("#e8453c"))
        .Box(0, 0.3f, 0, 0.95f, 0.4f, 0.08f, Rgba.Hex("#e8453c"))
        .Box(0, 0.3f, 0, 0.08f, 0.4f, 0.95f, Rgba.Hex("#e8453c"))
        .Ball(0, 1.6f, 0.28f, 0.1f, Glass)
        .Build("rocket");
}
