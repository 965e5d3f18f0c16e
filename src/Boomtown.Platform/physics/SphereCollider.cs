/*
 * Derives a ball's world-space centre and radius from the transform on each read; the bounding box
 * and the ray test both build on them.
 */
using System.Numerics;

namespace Boomtown.Platform;

/// <summary>A ball; its radius scales with the object's largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    public float radius { get; set; } = 0.5f;

    public Vector3 worldCenter => transform.TransformPoint(center);

    public float worldRadius
    {
        get
        {
            var s = transform.lossyScale;
            return radius * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        }
    }

    public override (Vector3 min, Vector3 max) WorldBounds()
    {
        var c = worldCenter;
        var r = new Vector3(worldRadius);
        return (c - r, c + r);
    }

    public override float? Intersect(Ray ray)
    {
        var toCentre = ray.origin - worldCenter;
        var r = worldRadius;
        var b = Vector3.Dot(toCentre, ray.direction);
        var c = toCentre.LengthSquared() - r * r;
        // Quarter discriminant of t² + 2bt + c = 0, which needs a unit-length direction: aimed at
        // the centre from 5 away with radius 1, b = -5, c = 24, disc = 1, t = 4.
        var disc = b * b - c;
        if (disc < 0f) return null;
        var root = MathF.Sqrt(disc);
        var t = -b - root;
        if (t < 0f) t = -b + root; // started inside
        // Still negative means the whole ball lies behind the ray.
        return t < 0f ? null : t;
    }
}
