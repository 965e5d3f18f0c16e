using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

/// <summary>
/// Colliders that stand for their drawn models: a ray takes the nearest drawn model among them, what
/// that model hides is out of reach, and their boxes count only where no model is met.
/// </summary>
public class ModelPickingTests
{
    private static readonly Rgba Grey = Rgba.Hex("#808080");

    private static GameObject Building(World world, string name, float z, Model model)
    {
        var obj = world.CreateObject(name);
        obj.transform.position = new Vector3(0, 0, z);
        obj.AddComponent<MeshRenderer>().model = model;
        var box = obj.AddComponent<BoxCollider>();
        box.size = new Vector3(2, 2, 2);
        box.center = new Vector3(0, 1, 0);
        box.pickOnModel = true;
        return obj;
    }

    private static Model Block(Vector3 centre, Vector3 size) =>
        new("block", [new ModelPart(PrimitiveKind.Box, centre, size, Grey)]);

    /// <summary>
    /// Two tap boxes in a row along the ray: the front one's model fills its lower half and a marker
    /// on a child sits over it; the back one's model is a narrow block through its whole height. A
    /// pickup (a ball of a higher priority) lies in front of, inside or behind them.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f, null, "back", 12f)]          // over the front model, through its empty box
    [InlineData(0f, 0.5f, null, "front", 9f)]
    [InlineData(-0.6f, 1.6f, null, "front", 9.8f)]     // the front building's marker
    [InlineData(0.8f, 1.5f, null, "front", 9f)]        // no model met: the nearer box
    [InlineData(0f, 1.5f, 1.5f, "pickup", 11.25f)]     // in front of the back model
    [InlineData(0f, 1.5f, 0.5f, "pickup", 10.25f)]     // inside the front box, in front of the back model
    [InlineData(0f, 1.5f, 5.5f, "back", 12f)]          // hidden behind the back model
    [InlineData(0.8f, 1.5f, 5.5f, "pickup", 15.25f)]   // behind both boxes, where no model hides it
    public void A_ray_takes_the_nearest_drawn_model_and_nothing_it_hides(float x, float y, float? pickupZ, string taken, float distance)
    {
        var world = new World(new WorldServices());
        var front = Building(world, "front", 0f, Block(new Vector3(0, 0.5f, 0), new Vector3(2, 1, 2)));
        var marker = world.CreateObject("marker", front);
        marker.transform.localPosition = new Vector3(-0.6f, 1.6f, 0f);
        marker.AddComponent<MeshRenderer>().model = Block(Vector3.Zero, new Vector3(0.4f));
        Building(world, "back", 3f, Block(new Vector3(0, 1, 0), new Vector3(1, 2, 2)));
        if (pickupZ is { } z)
        {
            var pickup = world.CreateObject("pickup");
            pickup.transform.position = new Vector3(x, y, z);
            var ball = pickup.AddComponent<SphereCollider>();
            ball.radius = 0.25f;
            ball.pickPriority = 1;
        }

        Assert.True(world.Physics.Raycast(new Ray(new Vector3(x, y, -10), Vector3.UnitZ), out var hit));
        Assert.Equal(taken, hit.gameObject.name);
        Assert.Equal(distance, hit.distance, 3);
        Assert.True(Vector3.Distance(new Vector3(x, y, distance - 10), hit.point) < 1e-3f, $"hit at {hit.point}");
    }

    /// <summary>
    /// A unit part of each kind with a full block behind it: the ray is taken by the part only where
    /// the part is drawn, not in the empty corners of its box, and at the drawn surface.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveKind.Box, 0f, 0.45f, 0.45f, 4.5f)]
    [InlineData(PrimitiveKind.Sphere, 0f, 0f, 0f, 4.5f)]
    [InlineData(PrimitiveKind.Sphere, 0f, 0.4f, 0.4f, null)]
    [InlineData(PrimitiveKind.Cylinder, 90f, 0f, 0.45f, 4.5f)]   // turned to face the ray with its end
    [InlineData(PrimitiveKind.Cylinder, 90f, 0.4f, 0.4f, null)]
    [InlineData(PrimitiveKind.Cone, 0f, 0f, -0.45f, 4.5f)]
    [InlineData(PrimitiveKind.Cone, 0f, 0.3f, 0.3f, null)]
    [InlineData(PrimitiveKind.Pyramid, 0f, 0f, 0.3f, 4.9f)]      // its front face slopes back to the apex
    [InlineData(PrimitiveKind.Pyramid, 0f, 0.3f, 0.3f, null)]
    [InlineData(PrimitiveKind.Wedge, 0f, 0.45f, 0.3f, 4.9f)]
    [InlineData(PrimitiveKind.Wedge, 0f, 0f, 0.45f, 4.975f)]
    public void A_part_takes_the_ray_only_where_it_is_drawn(PrimitiveKind kind, float turn, float x, float y, float? distance)
    {
        var world = new World(new WorldServices());
        var drawn = new ModelPart(kind, new Vector3(0, 1, 0), Vector3.One, Grey) { rotation = Rotations.Euler(turn, 0, 0) };
        var part = Building(world, "part", 0f, new Model("part", [drawn]));
        part.GetComponent<BoxCollider>()!.size = Vector3.One;
        Building(world, "behind", 3f, Block(new Vector3(0, 1, 0), new Vector3(2, 2, 2)));

        Assert.True(world.Physics.Raycast(new Ray(new Vector3(x, 1 + y, -5), Vector3.UnitZ), out var hit));
        Assert.Equal(distance is null ? "behind" : "part", hit.gameObject.name);
        // Round parts are drawn as polygons, a little inside the true curve.
        Assert.Equal(distance ?? 7f, hit.distance, 0.05f);
    }
}
