using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// A shape on an object, for pointer picking and for meeting other colliders. It moves with the
/// nearest <see cref="Rigidbody"/> on its object or above it; without one it is static. A trigger
/// reports overlaps but does not push.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Centre in the object's own space.</summary>
    public Vector3 center { get; set; }

    public bool isTrigger { get; set; }

    /// <summary>
    /// Among the colliders a ray meets, one of a higher priority is taken before nearer ones: a small
    /// thing lying inside a big one's box (a pickup on a building's plot) still gets the tap. 0 by default.
    /// </summary>
    public int pickPriority { get; set; }

    /// <summary>
    /// The collider stands for the models drawn on its object and its children: a ray takes it where it
    /// meets those models, and what they hide from the ray is out of reach. The box alone counts only
    /// where the ray meets no such model, so a small or low model stays easy to hit.
    /// </summary>
    public bool pickOnModel { get; set; }

    public Rigidbody? attachedRigidbody
    {
        get
        {
            for (var node = gameObject; node is not null; node = node.Parent)
                if (node.GetComponent<Rigidbody>() is { } body) return body;
            return null;
        }
    }

    /// <summary>Axis-aligned bounds in world space.</summary>
    public abstract (Vector3 min, Vector3 max) WorldBounds();

    /// <summary>Distance along the ray to the first crossing, or null.</summary>
    public abstract float? Intersect(Ray ray);
}
