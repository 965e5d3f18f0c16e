/*
 * Builds the gathering field's models from primitive shapes and registers them as templates.
 * Register makes each plant and stone model once, then passes it to Gatherable, whose callback
 * puts the model, tap box and ActiveObject state on the root it is given. The tutorial hand gets
 * its own template, and its model is built inside the callback. Meadow registers nothing: it
 * returns the ground model to its caller. The look materials are static and shared by the
 * gatherables that use them.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The gatherables of the field ("3dObjects/items/" kind + "_" + variant) and the 3D tutorial hand.
/// Each gatherable carries its ready look as the renderer's own material and a duller growing look.
/// </summary>
internal static class GatherModels
{
    private static readonly Rgba Bark = Rgba.Hex("#7a4e2a");
    private static readonly Rgba Rock = Rgba.Hex("#9a958f");
    private static readonly Rgba RockLight = Rgba.Hex("#b9b4ad");
    private static readonly Rgba RockDark = Rgba.Hex("#7f7a74");

    /// <summary>
    /// White leaves the model's own colours as they are, while the two growing looks below tint
    /// them duller. Editing one of these materials at run time would change each object that shares
    /// it.
    /// </summary>
    private static readonly Material ReadyLook = new("ready", Rgba.White);
    private static readonly Material GrowingPlant = new("growing plant", Rgba.Hex("#b4c2a8"));
    private static readonly Material GrowingRock = new("growing rock", Rgba.Hex("#c9c1b4"));

    public static void Register(Assets assets)
    {
        // Food has a single variant, 0, and is the only kind registered with a life other than the
        // default 0.
        Gatherable(assets, GatherKind.Food, 0, BerryBush(), new Vector3(1.1f, 1f, 1.1f), GrowingPlant, life: 2);
        // The position in this array becomes the variant number in the template path, so Oak, at
        // index 2, is registered under the tree kind with the suffix "_2". Append new trees at the
        // end, since inserting one would shift the paths of those after it.
        Model[] trees = [YoungPine(), Birch(), Oak(), Fir(), AppleTree()];
        for (var v = 0; v < trees.Length; v++)
            Gatherable(assets, GatherKind.Tree, v, trees[v], new Vector3(1.2f, 1.7f, 1.2f), GrowingPlant);
        // The index is the stone's variant here too. Entry 0 is null, which gives plain rock
        // without veins, and entries 1 to 5 give the vein colour.
        Rgba?[] veins = [null, Rgba.Hex("#26262b"), Rgba.Hex("#8fa9c4"), Rgba.Hex("#ffc928"), Rgba.Hex("#7fe9ff"), Rgba.Hex("#b55cff")];
        for (var v = 0; v < veins.Length; v++)
            Gatherable(assets, GatherKind.Stone, v, Stone(v, veins[v]), new Vector3(1.1f, 0.8f, 1.1f), GrowingRock);
        assets.RegisterTemplate(ActiveObject.HandTemplate, root =>
        {
            root.AddComponent<MeshRenderer>().model = Hand();
            root.AddComponent<clickHand>().speed = 2f;
        });
    }

    /// <summary>The grove's two plots: a darker meadow with a few flowers, so the field reads as a place of its own.</summary>
    public static Model Meadow()
    {
        // Each plot is a slab centred at half its height, so it spans y 0 to 0.008 and lies just
        // above the ground. The plots cover x -14.65 to -11.15, with z -2.75 to 0.75 for the first
        // and -7.75 to -4.25 for the second. The first row of flowers has its centres in the first
        // plot, the second row in the other, so moving a plot means moving its row.
        var k = new ModelKit()
            .Box(-12.9f, 0.004f, -1f, 3.5f, 0.008f, 3.5f, Rgba.Hex("#8cc96a"))
            .Box(-12.9f, 0.004f, -6f, 3.5f, 0.008f, 3.5f, Rgba.Hex("#8cc96a"));
        (float x, float z, string c)[] flowers =
        [
            (-11.25f, 0.65f, "#fff59d"), (-14.5f, -2.6f, "#ffffff"), (-12.3f, -2.7f, "#f8bbd0"), (-14.55f, 0.6f, "#f8bbd0"),
            (-11.3f, -4.4f, "#ffffff"), (-14.5f, -7.2f, "#fff59d"), (-12.3f, -7.3f, "#ffffff"), (-13.5f, -5.5f, "#f8bbd0"),
        ];
        foreach (var (x, z, c) in flowers) k.Ball(x, 0.05f, z, 0.06f, Rgba.Hex(c));
        return k.Build("meadow");
    }

    /// <summary>
    /// The path joins the items folder, the kind number and the variant. The callback captures
    /// these parameters rather than a caller's loop variable, so each template keeps its own model
    /// and values.
    /// </summary>
    private static void Gatherable(Assets assets, int kind, int variant, Model model, Vector3 hit, Material growing, int life = 0) =>
        assets.RegisterTemplate(ActiveField.ItemsFolder + kind + "_" + variant, root =>
        {
            var renderer = root.AddComponent<MeshRenderer>();
            renderer.model = model;
            renderer.sharedMaterial = ReadyLook;
            // A trigger: taps find it, but pickups popping out of it are not pushed around.
            var box = root.AddComponent<BoxCollider>();
            box.size = hit;
            // Lifts the box by half its height so that it stands on the ground: a tree's 1.7 tall
            // box is centred at 0.85 and spans 0 to 1.7, enough for the tallest tree, the oak,
            // which tops out at 1.62.
            box.center = new Vector3(0f, hit.Y / 2f, 0f);
            box.isTrigger = true;
            var gatherable = root.AddComponent<ActiveObject>();
            gatherable.type = kind;
            gatherable.life = life;
            // The ready look is already on the renderer, so only the growing look is handed over
            // here.
            gatherable.material_dis = [growing];
        });

    private static Model BerryBush()
    {
        var k = new ModelKit()
            .Ball(0, 0.34f, 0, 0.38f, Rgba.Hex("#3f9a3f")).Ball(0.24f, 0.28f, 0.14f, 0.25f, Rgba.Hex("#4caf50"))
            .Ball(-0.22f, 0.26f, -0.12f, 0.24f, Rgba.Hex("#388e3c"));
        (float x, float y, float z)[] berries = [(0.2f, 0.5f, -0.25f), (-0.25f, 0.42f, -0.2f), (0.05f, 0.62f, -0.2f), (0.33f, 0.3f, -0.1f), (-0.1f, 0.3f, -0.36f), (-0.34f, 0.5f, 0.1f)];
        // Berry centres lie near the surface of the leaf balls so that the fruit shows. The one at
        // (0.05, 0.62, -0.2) is about 0.35 from the centre of the 0.38 ball, and its own 0.075
        // radius makes it stick out by about 0.04.
        foreach (var (x, y, z) in berries) k.Ball(x, y, z, 0.075f, Rgba.Hex("#e8304f"));
        return k.Build("berry bush");
    }

    private static Model YoungPine() => new ModelKit()
        .Tube(0, 0.18f, 0, 0.08f, 0.36f, Bark)
        .Cone(0, 0.68f, 0, 0.46f, 0.7f, Rgba.Hex("#43a047")).Cone(0, 1.12f, 0, 0.33f, 0.55f, Rgba.Hex("#66bb6a"))
        .Build("young pine");

    private static Model Birch() => new ModelKit()
        .Tube(0, 0.42f, 0, 0.07f, 0.84f, Rgba.Hex("#f1efe8"))
        .Box(0.05f, 0.3f, -0.06f, 0.06f, 0.04f, 0.02f, Rgba.Hex("#3b3b3b")).Box(-0.04f, 0.55f, -0.06f, 0.07f, 0.04f, 0.02f, Rgba.Hex("#3b3b3b"))
        .Ball(0, 1.06f, 0, 0.4f, Rgba.Hex("#9ccc65")).Ball(0.2f, 1.26f, 0.08f, 0.24f, Rgba.Hex("#b5d97c"))
        .Ball(-0.22f, 0.94f, -0.06f, 0.22f, Rgba.Hex("#8bc34a"))
        .Build("birch");

    private static Model Oak() => new ModelKit()
        .Tube(0, 0.34f, 0, 0.12f, 0.68f, Bark)
        .Ball(0, 1f, 0, 0.5f, Rgba.Hex("#4f9a3a")).Ball(-0.3f, 0.86f, 0.14f, 0.32f, Rgba.Hex("#5aa845"))
        .Ball(0.3f, 0.9f, -0.12f, 0.32f, Rgba.Hex("#468c33")).Ball(0.02f, 1.32f, 0.02f, 0.3f, Rgba.Hex("#62b04c"))
        .Build("oak");

    /// <summary>
    /// The tiers overlap so that no gap shows between them: they span 0.25 to 0.87, 0.66 to 1.22
    /// and 1.06 to 1.54, and the trunk, 0.32 high, ends inside the lowest.
    /// </summary>
    private static Model Fir() => new ModelKit()
        .Tube(0, 0.16f, 0, 0.09f, 0.32f, Bark)
        .Cone(0, 0.56f, 0, 0.52f, 0.62f, Rgba.Hex("#2e7d32")).Cone(0, 0.94f, 0, 0.41f, 0.56f, Rgba.Hex("#388e3c"))
        .Cone(0, 1.3f, 0, 0.28f, 0.48f, Rgba.Hex("#43a047"))
        .Build("fir");

    private static Model AppleTree()
    {
        var k = new ModelKit()
            .Tube(0, 0.34f, 0, 0.11f, 0.68f, Bark)
            .Ball(0, 1f, 0, 0.52f, Rgba.Hex("#66bb6a")).Ball(0.26f, 1.24f, 0.04f, 0.3f, Rgba.Hex("#7cc576"))
            .Ball(-0.28f, 0.9f, -0.08f, 0.3f, Rgba.Hex("#5cae5f"));
        (float x, float y, float z)[] apples = [(0.3f, 0.9f, -0.35f), (-0.2f, 1.1f, -0.45f), (0.05f, 0.72f, -0.45f), (-0.42f, 0.8f, -0.2f), (0.42f, 1.16f, -0.2f), (0.1f, 1.42f, -0.25f)];
        // The apples all have negative z, so the fruit hangs on one side of the crown.
        foreach (var (x, y, z) in apples) k.Ball(x, y, z, 0.08f, Rgba.Hex("#e53935"));
        return k.Build("apple tree");
    }

    /// <summary>A low-poly rock of three tilted blocks, with veins of what it holds besides stone.</summary>
    private static Model Stone(int variant, Rgba? vein)
    {
        // The main block would rest exactly on the ground if it were level. Tilted, its lowest
        // corner dips below y 0, which hides the edge.
        var k = new ModelKit()
            .Turned(PrimitiveKind.Box, 0, 0.22f, 0, 0.66f, 0.44f, 0.58f, Rock, Rotations.Euler(6, 18, 10))
            .Turned(PrimitiveKind.Box, 0.26f, 0.15f, 0.2f, 0.38f, 0.3f, 0.34f, RockLight, Rotations.Euler(-10, 45, 6))
            .Turned(PrimitiveKind.Box, -0.06f, 0.45f, -0.04f, 0.38f, 0.2f, 0.32f, RockDark, Rotations.Euler(5, 12, -8));
        if (vein is { } c)
        {
            // Variants 4 and 5 get larger veins. Their first chip is 0.13 wide and the second 0.8
            // of that, 0.104, where variants 1 to 3 have 0.11 and 0.088.
            var size = variant >= 4 ? 0.13f : 0.11f;
            k.Turned(PrimitiveKind.Box, 0.12f, 0.4f, -0.3f, size, size, 0.06f, c, Rotations.Euler(0, 0, 45))
             .Turned(PrimitiveKind.Box, -0.2f, 0.26f, -0.3f, size * 0.8f, size * 0.8f, 0.06f, c, Rotations.Euler(0, 0, 30))
             .Turned(PrimitiveKind.Box, 0.32f, 0.2f, -0.02f, 0.06f, size * 0.8f, size * 0.8f, c, Rotations.Euler(20, 0, 0))
             .Turned(PrimitiveKind.Box, -0.05f, 0.58f, 0.05f, size * 0.7f, size * 1.3f, size * 0.7f, c, Rotations.Euler(10, 30, 15));
        }
        return k.Build("stone " + variant);
    }

    /// <summary>A big cartoon hand pointing down, its fingertip at the origin.</summary>
    private static Model Hand()
    {
        var skin = Rgba.Hex("#ffd7b0");
        var shade = Rgba.Hex("#f0b98a");
        // Parts stack upwards from the fingertip: finger 0 to 0.48, palm 0.45 to 0.83, cuff 0.83
        // to 0.97. Placing the root at a point therefore makes the finger touch it.
        return new ModelKit()
            .Box(0, 0.24f, 0, 0.15f, 0.48f, 0.15f, skin)                 // the pointing finger
            .Ball(0, 0.04f, 0, 0.075f, skin)
            .Box(0, 0.64f, 0, 0.46f, 0.38f, 0.24f, skin)                 // palm and folded fingers
            .Box(-0.08f, 0.47f, -0.1f, 0.26f, 0.06f, 0.06f, shade)       // knuckles of the folded fingers
            .Turned(PrimitiveKind.Box, 0.27f, 0.6f, 0, 0.12f, 0.26f, 0.12f, skin, Rotations.Euler(0, 0, -25)) // thumb
            .Box(0, 0.9f, 0, 0.5f, 0.14f, 0.28f, Rgba.White)             // cuff
            .Box(0, 1.0f, 0, 0.42f, 0.08f, 0.22f, Rgba.Hex("#5b8def"))
            .Build("click hand");
    }
}
