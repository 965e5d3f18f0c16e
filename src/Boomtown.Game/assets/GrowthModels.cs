using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// What grows on the Farm at full size (the scenery scales it down while it grows): the eight crops
/// ("3dObjects/field/field" + k) and the seven animals ("3dObjects/animals/animal" + k, each wandering
/// its pen). The Forest house's grove borrows the gathering field's trees ("3dObjects/items/1_" + k).
/// </summary>
internal static class GrowthModels
{
    private static readonly Rgba Leaf = Rgba.Hex("#4caf50");
    private static readonly Rgba Bark = Rgba.Hex("#7a4b2a");
    private static readonly Rgba Eye = Rgba.Hex("#222222");

    public static void Register(Assets assets)
    {
        for (var k = 0; k < 8; k++)
        {
            var crop = k;
            assets.RegisterTemplate("3dObjects/field/field" + crop, root => root.AddComponent<MeshRenderer>().model = Crop(crop));
        }
        for (var k = 0; k < 7; k++)
        {
            var kind = k;
            assets.RegisterTemplate("3dObjects/animals/animal" + kind, root =>
            {
                // Standing on the pen's floor at the wander height, as small as a newborn.
                root.transform.localPosition = new Vector3(0f, 0.04f, 0f);
                root.transform.localScale = new Vector3(0.1f, 0.1f, 0.1f);
                root.AddComponent<MeshRenderer>().model = Animal(kind);
                root.AddComponent<animal_move>();
            });
        }
    }

    /// <summary>A bed of one crop: a 2 x 2 patch of plants on a 0.55 plot, each kind with its own fruit.</summary>
    internal static Model Crop(int kind)
    {
        var k = new ModelKit();
        foreach (var (x, z) in new[] { (-0.13f, -0.13f), (0.13f, -0.13f), (-0.13f, 0.13f), (0.13f, 0.13f) })
        {
            switch (kind)
            {
                case 0: // wheat: golden stalks with ears
                    k.Box(x, 0.2f, z, 0.04f, 0.4f, 0.04f, Rgba.Hex("#d8b45a")).Box(x, 0.44f, z, 0.08f, 0.14f, 0.08f, Rgba.Hex("#f2cc5b"));
                    break;
                case 1: // carrot: orange shoulders under a leafy top
                    k.Cone(x, 0.06f, z, 0.06f, 0.1f, Rgba.Hex("#ff8f2e")).Pyramid(x, 0.2f, z, 0.14f, 0.2f, 0.14f, Leaf);
                    break;
                case 2: // watermelon: striped green balls
                    k.Ball(x, 0.1f, z, 0.1f, Rgba.Hex("#3c9d3c")).Box(x, 0.1f, z, 0.05f, 0.21f, 0.21f, Rgba.Hex("#1f6b2a"));
                    break;
                case 3: // pumpkin
                    k.Ball(x, 0.1f, z, 0.11f, Rgba.Hex("#ff8c1a")).Tube(x, 0.23f, z, 0.02f, 0.06f, Bark);
                    break;
                case 4: // tomato: a staked plant with red fruit
                    k.Box(x, 0.2f, z, 0.03f, 0.4f, 0.03f, Rgba.Hex("#c8a26a")).Ball(x, 0.25f, z, 0.08f, Leaf)
                     .Ball(x + 0.05f, 0.18f, z - 0.05f, 0.045f, Rgba.Hex("#e53935"));
                    break;
                case 5: // banocumber: curved yellow-green pods
                    k.Turned(PrimitiveKind.Cylinder, x, 0.1f, z, 0.06f, 0.24f, 0.06f, Rgba.Hex("#c6e04a"),
                        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.1f)).Ball(x, 0.05f, z, 0.07f, Leaf);
                    break;
                case 6: // lova-lova: pink hearts on a stem
                    k.Box(x, 0.12f, z, 0.03f, 0.24f, 0.03f, Leaf)
                     .Turned(PrimitiveKind.Box, x, 0.28f, z, 0.11f, 0.11f, 0.05f, Rgba.Hex("#ff5c93"),
                        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4));
                    break;
                default: // bluepear: blue pear shapes
                    k.Ball(x, 0.08f, z, 0.08f, Rgba.Hex("#4f7bff")).Cone(x, 0.2f, z, 0.06f, 0.12f, Rgba.Hex("#4f7bff"))
                     .Tube(x, 0.28f, z, 0.015f, 0.05f, Bark);
                    break;
            }
        }
        return k.Build("field" + kind);
    }

    /// <summary>The animals, facing +z; a body, a head in front and legs below.</summary>
    internal static Model Animal(int kind)
    {
        var (body, head, size) = kind switch
        {
            0 => (Rgba.Hex("#fafafa"), Rgba.Hex("#fafafa"), 0.16f),  // hen
            1 => (Rgba.Hex("#d7ccc8"), Rgba.Hex("#d7ccc8"), 0.16f),  // rabbit
            2 => (Rgba.Hex("#f5f5f5"), Rgba.Hex("#3e3e3e"), 0.24f),  // sheep
            3 => (Rgba.Hex("#f8bbd0"), Rgba.Hex("#f48fb1"), 0.24f),  // pig
            4 => (Rgba.White, Rgba.Hex("#5d4037"), 0.3f),            // cow
            5 => (Rgba.Hex("#ff80ab"), Rgba.Hex("#ff4081"), 0.22f),  // pinky
            _ => (Rgba.Hex("#7ed957"), Rgba.Hex("#2e9e6a"), 0.22f),  // turtleslime
        };
        // Sized to read from the town's usual zoom while still fitting the pen's 0.8 square walk.
        var s = size * 1.6f;
        var k = new ModelKit();
        if (kind == 6)
        {
            k.Ball(0, s * 0.5f, 0, s * 0.6f, body).Ball(0, s * 0.75f, 0, s * 0.45f, Rgba.Hex("#3f8f3f"))
             .Ball(0, s * 0.45f, s * 0.7f, s * 0.25f, head);
        }
        else
        {
            var legs = kind <= 1 ? 2 : 4;
            k.Box(0, s * 0.7f, 0, s * 0.8f, s * 0.6f, s * 1.3f, body)
             .Box(0, s * 1.05f, s * 0.75f, s * 0.45f, s * 0.45f, s * 0.45f, head)
             .Box(-s * 0.12f, s * 1.12f, s * 0.98f, s * 0.06f, s * 0.06f, s * 0.02f, Eye)
             .Box(s * 0.12f, s * 1.12f, s * 0.98f, s * 0.06f, s * 0.06f, s * 0.02f, Eye);
            for (var i = 0; i < legs; i++)
            {
                var x = legs == 2 ? (i == 0 ? -s * 0.2f : s * 0.2f) : (i % 2 == 0 ? -s * 0.25f : s * 0.25f);
                var z = legs == 2 ? 0f : (i < 2 ? s * 0.4f : -s * 0.4f);
                k.Box(x, s * 0.2f, z, s * 0.15f, s * 0.4f, s * 0.15f, kind == 0 ? Rgba.Hex("#ffb300") : head);
            }
            switch (kind)
            {
                case 0: k.Box(0, s * 1.35f, s * 0.8f, s * 0.1f, s * 0.2f, s * 0.25f, Rgba.Hex("#e53935")).Box(0, s * 1.0f, s * 1.05f, s * 0.12f, s * 0.1f, s * 0.15f, Rgba.Hex("#ffb300")); break;
                case 1: k.Box(-s * 0.1f, s * 1.5f, s * 0.7f, s * 0.1f, s * 0.5f, s * 0.08f, head).Box(s * 0.1f, s * 1.5f, s * 0.7f, s * 0.1f, s * 0.5f, s * 0.08f, head); break;
                case 3: k.Box(0, s * 0.98f, s * 1.0f, s * 0.25f, s * 0.18f, s * 0.06f, Rgba.Hex("#ec407a")); break;
                case 4: k.Box(s * 0.2f, s * 0.85f, s * 0.1f, s * 0.3f, s * 0.3f, s * 0.4f, Rgba.Hex("#3e2723")).Box(0, s * 1.35f, s * 0.75f, s * 0.6f, s * 0.06f, s * 0.06f, Rgba.Hex("#f5f5f5")); break;
            }
        }
        return k.Build("animal" + kind);
    }
}
