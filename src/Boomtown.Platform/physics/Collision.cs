using System.Numerics;

namespace Boomtown.Platform;

/// <summary>What a body met: another collider, or the ground plane (then <see cref="collider"/> is null).</summary>
public sealed class Collision
{
    internal Collision(Collider? collider, Vector3 relativeVelocity)
    {
        this.collider = collider;
        this.relativeVelocity = relativeVelocity;
    }

    public Collider? collider { get; }
    public GameObject? gameObject => collider?.gameObject;
    public bool isGround => collider is null;
    public Vector3 relativeVelocity { get; }
}
