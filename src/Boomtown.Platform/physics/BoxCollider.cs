/*
 * Answers for a box that may be turned or scaled by going through the object's matrix: WorldBounds
 * carries the local corners out to world space, while Intersect carries the ray into local space,
 * where the box is axis-aligned and Slab can test it one axis at a time.
 */
using System.Numerics;

namespace Boomtown.Platform;

/// <summary>A box in the object's own space (so it turns and scales with the object).</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size { get; set; } = Vector3.One;

    public override (Vector3 min, Vector3 max) WorldBounds()
    {
        var m = transform.localToWorldMatrix;
        var half = size / 2f;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            // The low three bits of i pick the sign on x, y and z, so i = 5 gives (+x, -y, +z).
            var corner = center + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            var w = Vector3.Transform(corner, m);
            min = Vector3.Min(min, w);
            max = Vector3.Max(max, w);
        }
        return (min, max);
    }

    public override float? Intersect(Ray ray)
    {
        // A matrix without an inverse, such as one with a zero scale, counts as a miss.
        if (!Matrix4x4.Invert(transform.localToWorldMatrix, out var toLocal)) return null;
        var origin = Vector3.Transform(ray.origin, toLocal);
        var direction = Vector3.TransformNormal(ray.direction, toLocal);
        var half = size / 2f;
        var t = Slab(origin - center, direction, half);
        if (t is not { } local) return null;
        // Measure the distance in world units.
        var hit = Vector3.Transform(origin + direction * local, transform.localToWorldMatrix);
        return Vector3.Distance(ray.origin, hit);
    }

    private static float? Slab(Vector3 origin, Vector3 direction, Vector3 half)
    {
        // Starting at 0 drops crossings behind the origin, and a ray that starts inside the box
        // gets 0. With o = -5, d = 1 and h = 0.5, an axis narrows the range to 4.5..5.5.
        var tMin = 0f;
        var tMax = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = axis == 0 ? origin.X : axis == 1 ? origin.Y : origin.Z;
            var d = axis == 0 ? direction.X : axis == 1 ? direction.Y : direction.Z;
            var h = axis == 0 ? half.X : axis == 1 ? half.Y : half.Z;
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < -h || o > h) return null;
                continue;
            }
            var t1 = (-h - o) / d;
            var t2 = (h - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return null;
        }
        return tMin;
    }
}
