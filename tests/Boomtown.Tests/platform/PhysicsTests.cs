/*
 * Drops, pushes and raycasts simple shapes in a small world and checks where they end up and what
 * they report. Drop and MakeBody build a box with a collider, a rigidbody and a Hits component,
 * and the tests then advance the host's simulated time, mostly in 0.02 s frames. Hits and Entered
 * write down collisions and trigger entries as names, so a test can compare who met whom and how
 * often. Raycasts are asked of the world's physics directly, without advancing any frames.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class PhysicsTests
{
    private sealed class Hits : Component, ICollisionHandler
    {
        public List<string> Log { get; } = new();
        /// <summary>
        /// The other object's name is read only when the contact is not the ground plane, so a
        /// ground contact needs no game object.
        /// </summary>
        public void OnCollisionEnter(Collision c) => Log.Add(c.isGround ? "ground" : c.gameObject!.name);
    }

    private static (HeadlessHost host, Rigidbody body, Hits hits) Drop(string name, Vector3 from, float size = 1f)
    {
        var host = new HeadlessHost(frameSeconds: 0.02f);
        var body = MakeBody(host.World, name, from, size);
        return (host, body, body.GetComponent<Hits>()!);
    }

    /// <summary>
    /// Adds a Hits to the object, which Drop relies on when it fetches the log. The box is centred
    /// on its position, so with the default size of 1 it rests with its centre at 0.5.
    /// </summary>
    private static Rigidbody MakeBody(World world, string name, Vector3 at, float size = 1f)
    {
        var obj = world.CreateObject(name);
        obj.transform.position = at;
        obj.AddComponent<BoxCollider>().size = new Vector3(size);
        obj.AddComponent<Hits>();
        return obj.AddComponent<Rigidbody>();
    }

    /// <summary>Pointer picking: the nearest collider on the ray, unless a farther one has a higher priority.</summary>
    [Theory]
    [InlineData(0, 0, "near")]
    [InlineData(0, 1, "far")]
    [InlineData(2, 1, "near")]
    public void A_ray_takes_the_collider_of_highest_priority_and_the_nearest_among_equals(int nearPriority, int farPriority, string taken)
    {
        var host = new HeadlessHost();
        foreach (var (name, z, priority) in new[] { ("near", 2f, nearPriority), ("far", 6f, farPriority) })
        {
            var obj = host.World.CreateObject(name);
            obj.transform.position = new Vector3(0, 0, z);
            obj.AddComponent<BoxCollider>().pickPriority = priority;
        }
        Assert.True(host.World.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit));
        Assert.Equal(taken, hit.gameObject.name);
        // The distance runs to the front face, half a unit before the centre: 2 - 0.5 = 1.5 and 6
        // - 0.5 = 5.5.
        Assert.Equal(taken == "near" ? 1.5f : 5.5f, hit.distance, 3);
    }

    [Fact]
    public void A_body_falls_onto_the_ground_plane_rests_there_and_reports_the_landing_once()
    {
        var (host, body, hits) = Drop("box", new Vector3(0, 5, 0));
        // Half a second leaves the box in mid-air, so the log must still be empty; the three
        // seconds after that give it time to land and settle.
        host.Advance(0.5);
        Assert.True(body.transform.position.Y < 5f && body.transform.position.Y > 0.5f);
        Assert.Empty(hits.Log);
        host.Advance(3);
        Assert.Equal(0.5f, body.transform.position.Y, 3); // its bottom on y = 0
        Assert.True(body.isGrounded);
        // X and Z are blanked out, so this looks at the vertical speed alone, which must be
        // exactly zero at rest.
        Assert.Equal(Vector3.Zero, body.velocity with { X = 0, Z = 0 });
        // One entry despite the many frames spent lying on the ground: a lasting contact is not
        // reported again.
        Assert.Equal(new[] { "ground" }, hits.Log);
    }

    [Fact]
    public void An_impulse_pops_a_body_up_and_out_divided_by_its_mass()
    {
        // Starts with its bottom already on the ground, so any height gained comes from the
        // impulse.
        var (host, body, _) = Drop("pickup", new Vector3(0, 0.5f, 0));
        body.mass = 2f;
        body.AddForce(new Vector3(1, 4, -1), ForceMode.Impulse);
        // Read before any frame runs, so gravity and friction have not touched it yet: (1, 4, -1)
        // / 2 = (0.5, 2, -0.5).
        Assert.Equal(new Vector3(0.5f, 2f, -0.5f), body.velocity);
        host.Frames(5);
        Assert.True(body.transform.position.Y > 0.5f);
        Assert.True(body.transform.position.X > 0f && body.transform.position.Z < 0f);
        host.Advance(4);
        Assert.Equal(0.5f, body.transform.position.Y, 3);
        Assert.True(body.velocity.Length() < 0.01f, "friction should stop it on the ground");
    }

    [Fact]
    public void A_kinematic_or_gravity_free_body_does_not_fall()
    {
        var (host, body, _) = Drop("ship", new Vector3(0, 3, 0));
        body.isKinematic = true;
        // Placed 5 units to the side so that the two boxes do not touch; each is held up by its
        // own setting.
        var other = MakeBody(host.World, "cloud", new Vector3(5, 3, 0));
        other.useGravity = false;
        host.Advance(1);
        Assert.Equal(3f, body.transform.position.Y, 4);
        Assert.Equal(3f, other.transform.position.Y, 4);
    }

    [Fact]
    public void Two_bodies_meeting_both_hear_of_it_and_the_falling_one_lands_on_the_static_one()
    {
        var host = new HeadlessHost(frameSeconds: 0.02f);
        var table = host.World.CreateObject("table");
        table.transform.position = new Vector3(0, 1, 0);
        // The table has no rigidbody. It is 2 high and centred at y = 1, so its top is at 2 and
        // the box comes to rest at 2 + 0.5 = 2.5.
        table.AddComponent<BoxCollider>().size = new Vector3(4, 2, 4);
        var tableHits = table.AddComponent<Hits>();
        var box = MakeBody(host.World, "box", new Vector3(0, 6, 0));
        host.Advance(3);
        Assert.Equal(new[] { "table" }, box.GetComponent<Hits>()!.Log);
        Assert.Equal(new[] { "box" }, tableHits.Log);
        Assert.Equal(2.5f, box.transform.position.Y, 2);
    }

    private sealed class Entered : Component, ITriggerHandler
    {
        public List<string> Log { get; } = new();
        public void OnTriggerEnter(Collider other) => Log.Add(other.gameObject.name);
    }

    [Theory]
    // the fixed box made before or after the falling one; a solid box or a trigger
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_falling_body_meets_a_fixed_box_whichever_was_made_first(bool fixedFirst, bool trigger)
    {
        var host = new HeadlessHost(frameSeconds: 0.02f);
        // Gives the fixed box both kinds of log, so a test can also see that nothing arrived
        // through the other one.
        GameObject MakeFixed(string name, float x)
        {
            var obj = host.World.CreateObject(name);
            obj.transform.position = new Vector3(x, 1, 0);
            var box = obj.AddComponent<BoxCollider>();
            box.size = new Vector3(4, 2, 4);
            box.isTrigger = trigger;
            obj.AddComponent<Hits>();
            obj.AddComponent<Entered>();
            return obj;
        }
        // Fixed boxes on both sides of the one in the way, all touching each other.
        var table = fixedFirst ? MakeFixed("table", 0) : null;
        // Four units wide at -3.9, it reaches to x = -1.9 and overlaps the table's edge at -2 by
        // 0.1. The falling box spans only -0.5 to 0.5 and so misses both neighbours.
        MakeFixed("left", -3.9f);
        var box = MakeBody(host.World, "box", new Vector3(0, 6, 0));
        box.gameObject.AddComponent<Entered>();
        MakeFixed("right", 3.9f);
        // When the table was not made first, it is made here, after the falling body and both
        // neighbours.
        table ??= MakeFixed("table", 0);
        host.Advance(3);

        // A trigger reports through OnTriggerEnter and a solid box through OnCollisionEnter, so
        // the log to read depends on the case.
        var boxHeard = trigger ? box.GetComponent<Entered>()!.Log : box.GetComponent<Hits>()!.Log;
        var tableHeard = trigger ? table.GetComponent<Entered>()!.Log : table.GetComponent<Hits>()!.Log;
        Assert.Contains("table", boxHeard);
        // Must hold the falling box once and nothing else; an entry for a neighbour or a repeated
        // one would fail here.
        Assert.Equal(new[] { "box" }, tableHeard);
        // Fixed boxes never meet each other, however they overlap.
        foreach (var name in new[] { "left", "right" })
        {
            // Single throws if the name is missing or occurs twice, so a mistake in the setup
            // cannot pass unnoticed.
            var obj = host.World.Roots.Single(r => r.name == name);
            Assert.DoesNotContain(obj.GetComponent<Hits>()!.Log, n => n is "table" or "left" or "right");
            Assert.DoesNotContain(obj.GetComponent<Entered>()!.Log, n => n is "table" or "left" or "right");
        }
        if (!trigger) Assert.Equal(2.5f, box.transform.position.Y, 2);
    }

    [Fact]
    public void A_raycast_finds_the_nearest_collider_and_skips_inactive_ones()
    {
        // A bare world without a host: no frame is ever run, so the raycast has to see new, moved
        // and deactivated objects at once.
        var world = new World(new WorldServices());
        var near = world.CreateObject("near");
        near.transform.position = new Vector3(0, 0, 5);
        near.AddComponent<SphereCollider>().radius = 1f;
        var far = world.CreateObject("far");
        far.transform.position = new Vector3(0, 0, 10);
        far.transform.rotation = Rotations.Euler(0, 45, 0);
        far.AddComponent<BoxCollider>();
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(world.Physics.Raycast(ray, out var hit));
        Assert.Equal("near", hit.gameObject.name);
        // The sphere's surface lies one radius before its centre: 5 - 1 = 4.
        Assert.Equal(4f, hit.distance, 4);

        near.SetActive(false);
        Assert.True(world.Physics.Raycast(ray, out hit));
        Assert.Equal("far", hit.gameObject.name);
        // Half the diagonal of a unit square is the root of 0.5, about 0.707, so the hit is at
        // about 9.293.
        Assert.Equal(10f - MathF.Sqrt(0.5f), hit.distance, 3); // the box's corner faces the ray
        // With the sphere inactive, the box at about 9.29 is the only candidate, and it lies
        // beyond the limit of 5.
        Assert.False(world.Physics.Raycast(ray, out _, maxDistance: 5f));
    }
}
