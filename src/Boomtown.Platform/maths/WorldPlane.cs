using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// An infinite plane (unit normal and distance, points p with dot(normal, p) + distance = 0) for ray
/// casts such as the ground under the pointer. Named apart from System.Numerics.Plane so both can be
/// imported together.
/// </summary>
public readonly struct WorldPlane
{
    public WorldPlane(Vector3 normal, Vector3 point)
    {
        this.normal = Vector3.Normalize(normal);
        distance = -Vector3.Dot(this.normal, point);
    }

    public WorldPlane(Vector3 normal, float distance)
    {
        this.normal = Vector3.Normalize(normal);
        this.distance = distance;
    }

    public Vector3 normal { get; }
    public float distance { get; }

    /// <summary>The plane y = 0.</summary>
    public static WorldPlane Ground => new(Vector3.UnitY, 0f);

    /// <summary>
    /// Intersects a ray with the plane. <paramref name="enter"/> is the distance along the ray to the
    /// crossing; it is also set (negative) when the plane lies behind the origin, and 0 when the ray is
    /// parallel. Answers whether the ray hits in front of its origin.
    /// </summary>
    public bool Raycast(Ray ray, out float enter)
    {
        var along = Vector3.Dot(ray.direction, normal);
        var toPlane = -Vector3.Dot(ray.origin, normal) - distance;
        if (MathF.Abs(along) < 1e-6f)
        {
            enter = 0f;
            return false;
        }
        enter = toPlane / along;
        return enter > 0f;
    }

    public float GetDistanceToPoint(Vector3 point) => Vector3.Dot(normal, point) + distance;
}
