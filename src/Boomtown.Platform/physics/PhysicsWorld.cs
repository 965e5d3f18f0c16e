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
    /// <summary>
    /// Pairs are stored in collider list order, so a lookup matches only while two colliders keep
    /// their relative order from step to step.
    /// </summary>
    private HashSet<(Collider, Collider)> _touching = new();
    private HashSet<(Collider, Collider)> _touchingNext = new();
    private HashSet<Rigidbody> _onGround = new();
    private HashSet<Rigidbody> _onGroundNext = new();

    // Refilled by every step and ray: the colliders taking part, the body each moves with, and the
    // positions (in that list) of those that have one.
    private readonly List<Rigidbody> _bodies = new();
    private readonly List<Collider> _colliders = new();
    private readonly List<Rigidbody?> _colliderBodies = new();
    private readonly List<int> _moving = new();
    private readonly List<Collider> _rayCandidates = new();

    internal PhysicsWorld(World world) => _world = world;

    public Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>
    /// The collider along the ray within <paramref name="maxDistance"/> (triggers included) with the
    /// highest <see cref="Collider.pickPriority"/>, the nearest among equals. Where the ray meets a model
    /// drawn for a <see cref="Collider.pickOnModel"/> collider, the nearest such model stands for its
    /// collider and hides everything behind it, whatever its priority; the boxes of the other such
    /// colliders it passes through do not count.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        _world.FindObjectsOfType(_rayCandidates);
        var wall = float.PositiveInfinity;
        Collider? seen = null;
        foreach (var c in _rayCandidates)
        {
            if (!c.enabled || !c.pickOnModel || c.Intersect(ray) is not { } box || box > maxDistance) continue;
            if (DrawnModels.Nearest(c.gameObject, ray) is { } drawn && drawn < wall && drawn <= maxDistance)
            {
                wall = drawn;
                seen = c;
            }
        }

        var best = float.PositiveInfinity;
        var priority = int.MinValue;
        foreach (var c in _rayCandidates)
        {
            if (!c.enabled || c.pickPriority < priority) continue;
            float d;
            if (seen is not null && c.pickOnModel)
            {
                if (c != seen) continue;
                d = wall;
            }
            else if (c.Intersect(ray) is { } at && at <= maxDistance && at <= wall) d = at;
            else continue;
            if (c.pickPriority == priority && d >= best) continue;
            best = d;
            priority = c.pickPriority;
            hit = new RaycastHit(c, d, ray.GetPoint(d));
        }
        _rayCandidates.Clear();
        return !float.IsPositiveInfinity(best);
    }

    internal void Step(float dt)
    {
        var bodies = _bodies;
        _world.FindObjectsOfType(bodies);
        var colliders = TakePart();
        var onGround = _onGroundNext;
        onGround.Clear();

        foreach (var body in bodies)
        {
            if (!body.enabled || body.isKinematic) continue;
            // Velocity changes before position, so the move uses the new speed: from rest, with dt
            // = 0.02 and default gravity, v.Y becomes -0.1962 and the body drops 0.003924. Taking
            // the acceleration also empties it, so a force acts for one step.
            var v = body.velocity + body.TakeAcceleration() * dt;
            if (body.useGravity) v += gravity * dt;
            body.transform.position += v * dt;
            body.velocity = v;
            if (RestOnGround(body, colliders, _colliderBodies)) onGround.Add(body);
        }

        // Runs after the move loop so that handlers see every body already moved, and before the
        // swap because it compares with the last step's set.
        foreach (var body in onGround)
            if (!_onGround.Contains(body))
                Report(body.gameObject, new Collision(null, body.velocity), null);
        (_onGround, _onGroundNext) = (onGround, _onGround);

        var touching = _touchingNext;
        touching.Clear();
        var nextMoving = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            // Two colliders without bodies never meet, so one without a body looks only at the moving ones after it.
            while (nextMoving < _moving.Count && _moving[nextMoving] <= i) nextMoving++;
            var movesA = _colliderBodies[i] is not null;
            // With four colliders of which 1 and 3 have bodies, 0 meets 1 and 3, 1 meets 2 and 3,
            // 2 meets 3, and 3 meets none, so no pair comes up twice.
            var count = movesA ? colliders.Count - i - 1 : _moving.Count - nextMoving;
            for (var k = 0; k < count; k++)
                MeetPair(colliders, i, movesA ? i + 1 + k : _moving[nextMoving + k], touching);
        }
        (_touching, _touchingNext) = (touching, _touching);
        // Emptying the lists keeps them from holding on to destroyed objects between steps.
        bodies.Clear();
        colliders.Clear();
        _colliderBodies.Clear();
        _moving.Clear();
    }

    /// <summary>The enabled colliders on active objects, with the body each moves with.</summary>
    private List<Collider> TakePart()
    {
        var colliders = _colliders;
        _colliderBodies.Clear();
        _moving.Clear();
        _world.FindObjectsOfType(colliders);
        // Must come before the loop below, because _colliderBodies and _moving refer to colliders
        // by their index in this list.
        colliders.RemoveAll(IsSwitchedOff);
        for (var i = 0; i < colliders.Count; i++)
        {
            var body = colliders[i].attachedRigidbody;
            _colliderBodies.Add(body);
            if (body is not null) _moving.Add(i);
        }
        return colliders;
    }

    private static readonly Predicate<Collider> IsSwitchedOff = c => !c.enabled;

    private void MeetPair(List<Collider> colliders, int i, int j, HashSet<(Collider, Collider)> touching)
    {
        var a = colliders[i];
        var b = colliders[j];
        var bodyA = _colliderBodies[i];
        var bodyB = _colliderBodies[j];
        if (bodyA is null && bodyB is null) return;
        // Colliders of one body move together and must not push each other.
        if (bodyA == bodyB) return;
        var dynamicA = bodyA is { isKinematic: false, enabled: true };
        var dynamicB = bodyB is { isKinematic: false, enabled: true };
        var trigger = a.isTrigger || b.isTrigger;
        // Solid pairs need a side that can be pushed, whereas a trigger also reports kinematic or
        // disabled bodies.
        if (!trigger && !dynamicA && !dynamicB) return;
        if (Overlap(a, b) is not { } push) return;
        // Recorded before the early return below, since a lasting contact left out here would be
        // reported again next step. Separation likewise comes first, so it happens on each
        // overlapping step and not just the first.
        touching.Add((a, b));
        if (!trigger) Separate(a, bodyA, dynamicA, b, bodyB, dynamicB, push);
        if (_touching.Contains((a, b))) return;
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

    private static bool RestOnGround(Rigidbody body, List<Collider> colliders, List<Rigidbody?> colliderBodies)
    {
        var lowest = float.PositiveInfinity;
        for (var i = 0; i < colliders.Count; i++)
            if (colliderBodies[i] == body && !colliders[i].isTrigger) lowest = MathF.Min(lowest, colliders[i].WorldBounds().min.Y);
        // A body without solid colliders rests on its own position.
        if (float.IsPositiveInfinity(lowest)) lowest = body.transform.position.Y;
        body.isGrounded = lowest <= 1e-4f;
        if (!body.isGrounded) return false;
        if (lowest < 0f) body.transform.position += new Vector3(0f, -lowest, 0f);
        var v = body.velocity;
        // With friction 6 and a step of 0.02 this keeps 0.88 of the horizontal speed. The floor of
        // 0 stops strong friction from reversing the motion.
        var keep = MathF.Max(0f, 1f - body.groundFriction * body.world.Clock.fixedDeltaTime);
        // Only downward speed is removed, so a body kicked upward can still leave the ground.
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
            // Spheres with nearly the same centre have no usable direction, so they part upward
            // instead of dividing by about zero.
            var normal = distance > 1e-6f ? d / distance : Vector3.UnitY;
            return normal * (reach - distance);
        }
        var (minA, maxA) = a.WorldBounds();
        var (minB, maxB) = b.WorldBounds();
        var overlap = Vector3.Min(maxA, maxB) - Vector3.Max(minA, minB);
        // Faces that merely touch give 0 and do not count as overlap.
        if (overlap.X <= 0f || overlap.Y <= 0f || overlap.Z <= 0f) return null;
        var centreA = (minA + maxA) / 2f;
        var centreB = (minB + maxB) / 2f;
        // Leave along the axis of least overlap.
        if (overlap.Y <= overlap.X && overlap.Y <= overlap.Z) return new Vector3(0f, centreA.Y >= centreB.Y ? overlap.Y : -overlap.Y, 0f);
        // Ties go to y first, then x. If a spans y 0.9..1.9 over b at 0..1, and x and z overlap
        // more, a moves up by 0.1.
        if (overlap.X <= overlap.Z) return new Vector3(centreA.X >= centreB.X ? overlap.X : -overlap.X, 0f, 0f);
        return new Vector3(0f, 0f, centreA.Z >= centreB.Z ? overlap.Z : -overlap.Z);
    }

    private static void Separate(Collider a, Rigidbody? bodyA, bool dynamicA, Collider b, Rigidbody? bodyB, bool dynamicB, Vector3 push)
    {
        // Two dynamic bodies move half the push each; a single one takes it all.
        var share = dynamicA && dynamicB ? 0.5f : 1f;
        var normal = Vector3.Normalize(push);
        if (dynamicA && bodyA is not null) Move(bodyA, push * share, normal);
        if (dynamicB && bodyB is not null) Move(bodyB, -push * share, -normal);
    }

    private static void Move(Rigidbody body, Vector3 by, Vector3 normal)
    {
        body.transform.position += by;
        // Negative when the body moves against the push. For velocity (2, -3, 0) and an upward
        // normal it is -3, which leaves (2, 0, 0), so sliding survives.
        var into = Vector3.Dot(body.velocity, normal);
        if (into < 0f) body.velocity -= normal * into; // stop moving into the other shape
    }

    private static void Report(GameObject obj, Collision collision, Rigidbody? body)
    {
        // The copy lets a handler add or remove components during the loop, and the check before
        // each call skips one that an earlier handler switched off.
        foreach (var handler in obj.Components.OfType<ICollisionHandler>().ToArray())
            if (handler is Component { isActiveAndEnabled: true }) handler.OnCollisionEnter(collision);
        // A collider on a child object also tells its body's object; when both are the same
        // object, it is told once.
        if (body is not null && body.gameObject != obj)
            foreach (var handler in body.gameObject.Components.OfType<ICollisionHandler>().ToArray())
                if (handler is Component { isActiveAndEnabled: true }) handler.OnCollisionEnter(collision);
    }

    private static void ReportTrigger(Collider self, Collider other)
    {
        // Only the collider's own object is told here, not the object of its body.
        foreach (var handler in self.gameObject.Components.OfType<ITriggerHandler>().ToArray())
            if (handler is Component { isActiveAndEnabled: true }) handler.OnTriggerEnter(other);
    }
}
