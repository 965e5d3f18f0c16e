/*
 * Registers a template for each drop in the table and one for the item crate. Register walks the
 * table and ties each path to a callback; when that callback runs, it builds the row's model and
 * Pickup fits the root object with placement, renderer, physics, tap collider and payout. The
 * model methods below assemble their shapes with ModelKit, mostly resting near local y = 0 so that
 * one collider suits them all.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The pickups: the drops of trees and stones ("3dObjects/items/" type + "." + index), the apple, and
/// the crate that carries an item the inventory had no room for. What each drop pays is set here.
/// </summary>
internal static class PickupModels
{
    /// <summary>
    /// Register uses this same constant for the crate, so code that asks for the crate by it gets
    /// the matching path.
    /// </summary>
    public const string ObjectTemplate = ActiveField.ItemsFolder + "object";

    /// <summary>
    /// These ids end up in clickResource.type through the table; the sprout rows give their ids as
    /// plain numbers.
    /// </summary>
    private const int Wood = 1, Stone = 2, Coal = 3, Food = 4, Metal = 5, Gold = 7, Diamond = 10, Crystal = 12;
    private static readonly Rgba Bark = Rgba.Hex("#8d5a2b");
    private static readonly Rgba Cut = Rgba.Hex("#e8c48e");

    /// <summary>Each drop: its path, what it pays and how much, its model and where it starts inside its gatherable.</summary>
    private static (string path, int type, long price, Func<Model> model, Vector3 at)[] Rows() =>
    [
        ("1.0", Wood, 2, () => Logs(1), new(0.3f, 0f, 0f)),
        ("1.1", Wood, 3, () => Logs(2), new(0.3f, 0f, 0f)),
        ("1.2", Wood, 4, () => Logs(2), new(0.3f, 0f, 0f)),
        ("1.3", Wood, 5, () => Logs(3), new(0.3f, 0f, 0f)),
        ("1.4", Wood, 6, () => Logs(3), new(0.3f, 0f, 0f)),
        ("sprout.0", 13, 1, () => Sprout(Rgba.Hex("#7ccf4f")), new(-0.3f, 0f, 0f)),
        ("sprout.1", 30, 1, () => Sprout(Rgba.Hex("#a5d86a")), new(-0.3f, 0f, 0f)),
        ("sprout.2", 31, 1, () => Sprout(Rgba.Hex("#4f9a3a")), new(-0.3f, 0f, 0f)),
        ("sprout.3", 32, 1, () => Sprout(Rgba.Hex("#2e7d32")), new(-0.3f, 0f, 0f)),
        ("sprout.4", 33, 1, () => Sprout(Rgba.Hex("#ff8a80")), new(-0.3f, 0f, 0f)),
        ("2.0", Stone, 2, () => Chunk(Rgba.Hex("#a19b94")), new(0.32f, 0.3f, 0f)),
        ("2.1", Coal, 1, () => Chunk(Rgba.Hex("#2b2b30")), new(-0.32f, 0.3f, 0f)),
        ("2.2", Metal, 1, Ingot, new(-0.32f, 0.3f, 0f)),
        ("2.3", Gold, 1, () => Chunk(Rgba.Hex("#ffc928")), new(-0.32f, 0.3f, 0f)),
        ("2.4", Diamond, 1, () => Gem(Rgba.Hex("#7fe9ff")), new(-0.32f, 0.3f, 0f)),
        ("2.5", Crystal, 1, () => Gem(Rgba.Hex("#b55cff")), new(-0.32f, 0.3f, 0f)),
        ("apple", Food, 3, Apple, new(0f, 0.3f, 0.1f)),
    ];

    public static void Register(Assets assets)
    {
        // The foreach variables are fresh for each row, so each callback keeps its own values.
        // Calling model() inside the callback delays building the parts until the template is
        // applied.
        foreach (var (path, type, price, model, at) in Rows())
            assets.RegisterTemplate(ActiveField.ItemsFolder + path, root => Pickup(root, model(), at, type, price));
        // The crate falls onto the crossroads between the first four buildings, the heart of the town.
        assets.RegisterTemplate(ObjectTemplate, root => Pickup(root, Crate(), new Vector3(-5.5f, 1.5f, 1.5f), 0, 0));
    }

    /// <summary>
    /// The drops pass their table values for type and price, while the crate passes 0 for both, so
    /// it pays nothing through these fields.
    /// </summary>
    private static void Pickup(GameObject root, Model model, Vector3 at, int type, long price)
    {
        root.transform.position = at;
        // Larger than life, and a ball wider than the model, so a finger finds it easily.
        root.transform.localScale = new Vector3(1.3f);
        root.AddComponent<MeshRenderer>().model = model;
        root.AddComponent<Rigidbody>().groundFriction = 4f;
        var ball = root.AddComponent<SphereCollider>();
        // Radius and centre height are both 0.32, which puts the lowest point of the ball at local
        // y = 0, level with the base of the apple and the ingot.
        ball.radius = 0.32f;
        ball.center = new Vector3(0f, 0.32f, 0f);
        // A pickup that lands on a building's plot lies inside the building's tap box: it still comes first.
        ball.pickPriority = 1;
        var pickup = root.AddComponent<clickResource>();
        pickup.type = type;
        pickup.price = price;
    }

    /// <summary>
    /// The count may be at most 3, the number of places listed; a larger one would index past the
    /// array.
    /// </summary>
    private static Model Logs(int count)
    {
        var k = new ModelKit();
        (float y, float z)[] places = [(0.1f, 0f), (0.1f, 0.2f), (0.27f, 0.1f)];
        for (var i = 0; i < count; i++)
        {
            var (y, z) = places[i];
            // The quarter turn about z lays the 0.5 height along x, so the log ends at x = 0.25
            // and the pale disc, reaching 0.257, shows just beyond it. With several logs the shift
            // of -0.1 centres the pile: z = 0 and 0.2 become -0.1 and 0.1, with the third log
            // above them at 0. A single log stays at z = 0.
            k.Turned(PrimitiveKind.Cylinder, 0, y, z - 0.1f * (count > 1 ? 1 : 0), 0.19f, 0.5f, 0.19f, Bark, Rotations.Euler(0, 0, 90))
             .Turned(PrimitiveKind.Cylinder, 0.252f, y, z - 0.1f * (count > 1 ? 1 : 0), 0.15f, 0.01f, 0.15f, Cut, Rotations.Euler(0, 0, 90));
        }
        return k.Build("logs");
    }

    /// <summary>
    /// The stem spans y 0.13 to 0.35, so its foot is hidden in the soil ball, whose top is at 0.2.
    /// The leaves are flattened spheres tilted opposite ways.
    /// </summary>
    private static Model Sprout(Rgba leaf) => new ModelKit()
        .Ball(0, 0.08f, 0, 0.12f, Rgba.Hex("#6d4c2f"))
        .Box(0, 0.24f, 0, 0.03f, 0.22f, 0.03f, Rgba.Hex("#5a8f2e"))
        .Turned(PrimitiveKind.Sphere, 0.08f, 0.34f, 0, 0.16f, 0.04f, 0.09f, leaf, Rotations.Euler(0, 0, 25))
        .Turned(PrimitiveKind.Sphere, -0.08f, 0.36f, 0, 0.16f, 0.04f, 0.09f, leaf, Rotations.Euler(0, 0, -25))
        .Build("sprout");

    /// <summary>
    /// Before turning, the lighter box starts at y 0.19 while the large one ends at 0.25, so the
    /// two overlap and read as one rough stone.
    /// </summary>
    private static Model Chunk(Rgba c) => new ModelKit()
        .Turned(PrimitiveKind.Box, 0, 0.13f, 0, 0.3f, 0.24f, 0.26f, c, Rotations.Euler(10, 25, 12))
        .Turned(PrimitiveKind.Box, 0.06f, 0.25f, 0.02f, 0.16f, 0.12f, 0.15f, c.Lerp(Rgba.White, 0.25f), Rotations.Euler(-8, 40, 5))
        .Build("chunk");

    /// <summary>
    /// The block ends at y 0.14, exactly where the smaller bright plate begins.
    /// </summary>
    private static Model Ingot() => new ModelKit()
        .Box(0, 0.07f, 0, 0.38f, 0.14f, 0.2f, Rgba.Hex("#8fa9c4")).Box(0, 0.16f, 0, 0.3f, 0.04f, 0.13f, Rgba.Hex("#c3d3e3"))
        .Build("ingot");

    /// <summary>
    /// The lower pyramid is flipped to point down and spans y 0 to 0.24; the upper one starts at
    /// 0.2, so their bases overlap and leave no gap at the waist.
    /// </summary>
    private static Model Gem(Rgba c) => new ModelKit()
        .Pyramid(0, 0.3f, 0, 0.28f, 0.2f, 0.28f, c.Lerp(Rgba.White, 0.3f))
        .Turned(PrimitiveKind.Pyramid, 0, 0.12f, 0, 0.28f, 0.24f, 0.28f, c, Rotations.Euler(180, 0, 0))
        .Build("gem");

    /// <summary>
    /// The stalk begins at y 0.31, just under the top of the fruit at 0.32, so it does not float.
    /// </summary>
    private static Model Apple() => new ModelKit()
        .Ball(0, 0.16f, 0, 0.16f, Rgba.Hex("#e53935")).Box(0, 0.35f, 0, 0.025f, 0.08f, 0.025f, Rgba.Hex("#6d4c2f"))
        .Turned(PrimitiveKind.Sphere, 0.06f, 0.36f, 0, 0.1f, 0.03f, 0.06f, Rgba.Hex("#66bb6a"), Rotations.Euler(0, 0, 20))
        .Build("apple");

    /// <summary>
    /// The lid is 0.04 wider than the body and overhangs it by 0.02 on each side. The yellow bands
    /// are centred at z = ±0.252 and reach past the body's faces at ±0.25, so they stay visible.
    /// </summary>
    private static Model Crate() => new ModelKit()
        .Box(0, 0.25f, 0, 0.5f, 0.46f, 0.5f, Rgba.Hex("#c58b4a")).Box(0, 0.5f, 0, 0.54f, 0.06f, 0.54f, Rgba.Hex("#8d5a2b"))
        .Box(0, 0.25f, -0.252f, 0.1f, 0.46f, 0.01f, Rgba.Hex("#ffcf4a")).Box(0, 0.25f, 0.252f, 0.1f, 0.46f, 0.01f, Rgba.Hex("#ffcf4a"))
        .Build("item crate");
}
