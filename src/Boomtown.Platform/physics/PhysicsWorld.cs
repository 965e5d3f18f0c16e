using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// The world's small physics: one step per fixed update moves bodies under gravity and their forces,
/// rests them on the ground plane y = 0, pushes solid bodies out of the colliders they run into and
/// reports new contacts. Shapes meet by their world bounds (spheres exactly against spheres), which is
/// plenty for boxes dropping onto the town and pickups popping out.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World _world;
    private HashSet<(Collider, Collider)> _touching = new();
    private HashSet<Rigidbody> _onGround = new();

    internal PhysicsWorld(World world) => _world = world;

    public Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>
    /// The collider along the ray within <paramref name="maxDistance"/> (triggers included) with the
    /// highest <see cref="Collider.pickPriority"/>, the nearest among equals.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var best = float.PositiveInfinity;
        var priority = int.MinValue;
        foreach (var c in _world.FindObjectsOfType<Collider>())
        {
            if (!c.enabled || c.pickPriority < priority) continue;
            if (c.Intersect(ray) is not { } d || d > maxDistance) continue;
            if (c.pickPriority == priority && d >= best) continue;
            best = d;
            priority = c.pickPriority;
            hit = new RaycastHit(c, d, ray.GetPoint(d));
        }
        return !float.IsPositiveInfinity(best);
    }

    internal void Step(float dt)
    {
        var bodies = _world.FindObjectsOfType<Rigidbody>();
        var colliders = _world.FindObjectsOfType<Collider>().Where(c => c.enabled).ToList();
        var onGround = new HashSet<Rigidbody>();

        foreach (var body in bodies)
        {
            if (!body.enabled || body.isKinematic) continue;
            var v = body.velocity + body.TakeAcceleration() * dt;
            if (body.useGravity) v += gravity * dt;
            body.transform.position += v * dt;
            body.velocity = v;
            if (RestOnGround(body, colliders)) onGround.Add(body);
        }

        foreach (var body in onGround)
            if (!_onGround.Contains(body))
                Report(body.gameObject, new Collision(null, body.velocity), null);
        _onGround = onGround;

        var touching = new HashSet<(Collider, Collider)>();
        for (var i = 0; i < colliders.Count; i++)
        for (var j = i + 1; j < colliders.Count; j++)
        {
            var a = colliders[i];
            var b = colliders[j];
            var bodyA = a.attachedRigidbody;
            var bodyB = b.attachedRigidbody;
            if (bodyA is null && bodyB is null) continue;
            if (bodyA == bodyB) continue;
            var dynamicA = bodyA is { isKinematic: false, enabled: true };
            var dynamicB = bodyB is { isKinematic: false, enabled: true };
            var trigger = a.isTrigger || b.isTrigger;
            if (!trigger && !dynamicA && !dynamicB) continue;
            if (Overlap(a, b) is not { } push) continue;
            touching.Add((a, b));
            if (!trigger) Separate(a, bodyA, dynamicA, b, bodyB, dynamicB, push);
            if (_touching.Contains((a, b))) continue;
            if (trigger)
            {
                ReportTrigger(a, b);
                ReportTrigger(b, a);
            }
            else
            {
                var relative = (bodyA?.velocity ?? Vector3.Zero) - (bodyB?.velocity ?? Vector3.Zero);
                Report(a.gameObject, new Collision(b, relative), bodyA);
                Report(b.gameObject, new Collision(a, -relative), bodyB);
            }
        }
        _touching = touching;
    }

    private static bool RestOnGround(Rigidbody body, List<Collider> colliders)
    {
        var lowest = float.PositiveInfinity;
        foreach (var c in colliders)
            if (!c.isTrigger && c.attachedRigidbody == body) lowest = MathF.Min(lowest, c.WorldBounds().min.Y);
        if (float.IsPositiveInfinity(lowest)) lowest = body.transform.position.Y;
        body.isGrounded = lowest <= 1e-4f;
        if (!body.isGrounded) return false;
        if (lowest < 0f) body.transform.position += new Vector3(0f, -lowest, 0f);
        var v = body.velocity;
        var keep = MathF.Max(0f, 1f - body.groundFriction * body.world.Clock.fixedDeltaTime);
        body.velocity = new Vector3(v.X * keep, MathF.Max(0f, v.Y), v.Z * keep);
        return true;
    }

    /// <summary>How far a must move to leave b, or null when they do not overlap.</summary>
    private static Vector3? Overlap(Collider a, Collider b)
    {
        if (a is SphereCollider sa && b is SphereCollider sb)
        {
            var d = sa.worldCenter - sb.worldCenter;
            var reach = sa.worldRadius + sb.worldRadius;
            var distance = d.Length();
            if (distance >= reach) return null;
            var normal = distance > 1e-6f ? d / distance : Vector3.UnitY;
            return normal * (reach - distance);
        }
        var (minA, maxA) = a.WorldBounds();
        var (minB, maxB) = b.WorldBounds();
        var overlap = Vector3.Min(maxA, maxB) - Vector3.Max(minA, minB);
        if (overlap.X <= 0f || overlap.Y <= 0f || overlap.Z <= 0f) return null;
        var centreA = (minA + maxA) / 2f;
        var centreB = (minB + maxB) / 2f;
        // Leave along the axis of least overlap.
        if (overlap.Y <= overlap.X && overlap.Y <= overlap.Z) return new Vector3(0f, centreA.Y >= centreB.Y ? overlap.Y : -overlap.Y, 0f);
        if (overlap.X <= overlap.Z) return new Vector3(centreA.X >= centreB.X ? overlap.X : -overlap.X, 0f, 0f);
        return new Vector3(0f, 0f, centreA.Z >= centreB.Z ? overlap.Z : -overlap.Z);
    }

    private static void Separate(Collider a, Rigidbody? bodyA, bool dynamicA, Collider b, Rigidbody? bodyB, bool dynamicB, Vector3 push)
    {
        var share = dynamicA && dynamicB ? 0.5f : 1f;
        var normal = Vector3.Normalize(push);
        if (dynamicA && bodyA is not null) Move(bodyA, push * share, normal);
        if (dynamicB && bodyB is not null) Move(bodyB, -push * share, -normal);
    }

    private static void Move(Rigidbody body, Vector3 by, Vector3 normal)
    {
        body.transform.position += by;
        var into = Vector3.Dot(body.velocity, normal);
        if (into < 0f) body.velocity -= normal * into; // stop moving into the other shape
    }

    private static void Report(GameObject obj, Collision collision, Rigidbody? body)
    {
        foreach (var handler in obj.Components.OfType<ICollisionHandler>().ToArray())
            if (handler is Component { isActiveAndEnabled: true }) handler.OnCollisionEnter(collision);
        if (body is not null && body.gameObject != obj)
            foreach (var handler in body.gameObject.Components.OfType<ICollisionHandler>().ToArray())
                if (handler is Component { isActiveAndEnabled: true }) handler.OnCollisionEnter(collision);
    }

    private static void ReportTrigger(Collider self, Collider other)
    {
        foreach (var handler in self.gameObject.Components.OfType<ITriggerHandler>().ToArray())
            if (handler is Component { isActiveAndEnabled: true }) handler.OnTriggerEnter(other);
    }
}
