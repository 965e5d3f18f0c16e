using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The station vehicles, each parked at the spot its arrival ends on: "3dObjects/transport/" + kind +
/// level for the train, the bus and the plane (longer and grander with each level) and one rocket for
/// the Spaceport, with its smoke as child 0. Models face +z; the root turns them to their heading.
/// </summary>
internal static class TransportModels
{
    private static readonly Rgba Glass = Rgba.Hex("#9fd8ff");
    private static readonly Rgba Tyre = Rgba.Hex("#2b2b2b");
    private static readonly Rgba Cream = Rgba.Hex("#f5f1e6");
    private static readonly Rgba[] Livery =
        [Rgba.Hex("#e8453c"), Rgba.Hex("#ff9f1c"), Rgba.Hex("#2ec4b6"), Rgba.Hex("#5b8def"), Rgba.Hex("#8a3fe0")];

    private static readonly Quaternion AxleAlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
    private static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    public static void Register(Assets assets)
    {
        for (var level = 1; level <= 5; level++)
        {
            var l = level;
            assets.RegisterTemplate("3dObjects/transport/train" + l,
                root => Vehicle<train>(root, Train(l), new Vector3(1.4f, 0f, -1f), 0f));
            assets.RegisterTemplate("3dObjects/transport/bus" + l,
                root => Vehicle<bus>(root, Bus(l), new Vector3(0f, 0.055f, 1.2f), -90f));
            assets.RegisterTemplate("3dObjects/transport/air" + l,
                root => Vehicle<air>(root, Plane(l), new Vector3(-1.3f, 0.065f, -0.8f), 90f));
        }
        assets.RegisterTemplate("3dObjects/transport/rocket", root =>
        {
            Smoke(root);
            Vehicle<rocket>(root, Rocket(), new Vector3(-0.65f, 1f, 0.87f), 0f);
        });
    }

    private static void Vehicle<T>(GameObject root, Model model, Vector3 parked, float yaw) where T : StationVehicle, new()
    {
        root.transform.localPosition = parked;
        root.transform.localRotation = Rotations.Euler(0f, yaw, 0f);
        root.AddComponent<MeshRenderer>().model = model;
        root.AddComponent<T>();
    }

    /// <summary>The rocket's exhaust, hidden until a launch or a landing lights it.</summary>
    private static void Smoke(GameObject root)
    {
        var smoke = root.World.CreateObject("smoke", root);
        smoke.transform.localPosition = new Vector3(0f, -0.75f, 0f);
        smoke.AddComponent<ParticleSystem>().effect = new ParticleEffect("rocket smoke", 1f)
        {
            // Blown down at the pad, then billowing out and up round the base.
            loop = true, burst = false, count = 60, lifetime = 1.2f, speed = 1.2f, spreadDegrees = 75f, gravity = -2.2f,
            direction = -Vector3.UnitY, startSize = 0.3f, endSize = 0.85f,
            startColor = Rgba.Hex("#fff3c4"), endColor = Rgba.Hex("#d9d9d9").WithAlpha(0),
        };
        smoke.SetActive(false);
    }

    /// <summary>A locomotive with one car more every other level, the cars trailing behind it.</summary>
    private static Model Train(int level)
    {
        var k = new ModelKit();
        var colour = Livery[level - 1];
        k.Box(0, 0.42f, 0, 0.55f, 0.55f, 0.9f, colour)
         .Box(0, 0.82f, -0.22f, 0.5f, 0.3f, 0.42f, colour).Box(0, 0.84f, -0.22f, 0.52f, 0.16f, 0.3f, Glass)
         .Tube(0, 0.85f, 0.25f, 0.08f, 0.26f, Tyre).Box(0, 0.2f, 0.5f, 0.5f, 0.12f, 0.12f, Tyre);
        Wheels(k, 0f, 0.9f);
        var cars = 1 + level / 2;
        for (var car = 1; car <= cars; car++)
        {
            var z = -0.25f - 0.78f * car;
            k.Box(0, 0.42f, z, 0.5f, 0.5f, 0.7f, car % 2 == 0 ? colour : Cream)
             .Box(0, 0.5f, z, 0.52f, 0.14f, 0.56f, Glass).Box(0, 0.7f, z, 0.54f, 0.06f, 0.72f, Rgba.Hex("#d5dbe1"));
            Wheels(k, z, 0.7f);
        }
        return k.Build("train " + level);
    }

    private static void Wheels(ModelKit k, float z, float length)
    {
        foreach (var dz in new[] { -length / 3, length / 3 })
            k.Turned(PrimitiveKind.Cylinder, 0, 0.12f, z + dz, 0.2f, 0.6f, 0.2f, Tyre, AxleAlongX);
    }

    /// <summary>A town bus, longer with each level; the top level is a double-decker.</summary>
    private static Model Bus(int level)
    {
        var length = 0.9f + 0.2f * level;
        var livery = Livery[level - 1];
        var k = new ModelKit()
            .Box(0, 0.38f, 0, 0.55f, 0.5f, length, livery)
            .Box(0, 0.5f, -0.05f, 0.57f, 0.2f, length - 0.3f, Glass)
            .Box(0, 0.5f, length / 2 - 0.02f, 0.45f, 0.24f, 0.04f, Glass)
            .Box(0, 0.66f, 0, 0.5f, 0.06f, length - 0.1f, Cream);
        foreach (var z in new[] { length / 2 - 0.22f, 0.22f - length / 2 })
            k.Turned(PrimitiveKind.Cylinder, 0, 0.12f, z, 0.24f, 0.6f, 0.24f, Tyre, AxleAlongX);
        if (level >= 5)
            k.Box(0, 0.85f, -0.05f, 0.55f, 0.36f, length - 0.1f, livery).Box(0, 0.88f, -0.05f, 0.57f, 0.18f, length - 0.3f, Glass);
        return k.Build("bus " + level);
    }

    /// <summary>A plane whose fuselage and wings grow with the level; twin engines from level 3.</summary>
    private static Model Plane(int level)
    {
        var length = 1.3f + 0.2f * level;
        var span = 1.3f + 0.25f * level;
        var radius = 0.14f + 0.02f * level;
        var livery = Livery[level - 1];
        var k = new ModelKit()
            .Turned(PrimitiveKind.Cylinder, 0, 0.35f, 0, 2 * radius, length, 2 * radius, Rgba.White, AlongZ)
            .Turned(PrimitiveKind.Cone, 0, 0.35f, length / 2 + 0.12f, 2 * radius, 0.25f, 2 * radius, Rgba.White, AlongZ)
            .Box(0, 0.42f, length / 2 - 0.05f, 2 * radius * 0.8f, 0.08f, 0.12f, Glass)
            .Box(0, 0.32f, 0.05f, span, 0.05f, 0.38f, livery)
            .Box(0, 0.4f, -length / 2 + 0.12f, span * 0.4f, 0.04f, 0.2f, livery)
            .Box(0, 0.55f + 0.5f * radius, -length / 2 + 0.12f, 0.05f, 0.4f, 0.22f, livery)
            .Tube(0, 0.09f, length / 3, 0.05f, 0.18f, Tyre).Tube(-0.25f, 0.09f, -0.05f, 0.05f, 0.18f, Tyre).Tube(0.25f, 0.09f, -0.05f, 0.05f, 0.18f, Tyre);
        if (level >= 3)
            foreach (var x in new[] { -span / 3, span / 3 })
                k.Turned(PrimitiveKind.Cylinder, x, 0.25f, 0.12f, 0.14f, 0.35f, 0.14f, Rgba.Hex("#b0b7c0"), AlongZ);
        return k.Build("plane " + level);
    }

    /// <summary>A white rocket standing on the pad, its base 0.74 below its origin.</summary>
    private static Model Rocket()
    {
        var red = Rgba.Hex("#e8453c");
        var k = new ModelKit()
            .Tube(0, 0.3f, 0, 0.3f, 2.0f, Rgba.White)
            .Cone(0, 1.6f, 0, 0.3f, 0.6f, red)
            .Tube(0, -0.62f, 0, 0.2f, 0.24f, Rgba.Hex("#6d6d6d"))
            .Ball(0, 0.75f, -0.29f, 0.1f, Glass)
            .Tube(0, -0.05f, 0, 0.31f, 0.12f, red);
        foreach (var (x, z) in new[] { (0.32f, 0f), (-0.32f, 0f), (0f, 0.32f), (0f, -0.32f) })
            k.Pyramid(x, -0.45f, z, x == 0 ? 0.06f : 0.3f, 0.55f, z == 0 ? 0.06f : 0.3f, red);
        return k.Build("rocket");
    }
}
