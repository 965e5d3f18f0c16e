using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// A body the physics step moves: gravity pulls it down until it rests on the ground plane y = 0 (or
/// on another collider); forces and impulses change its velocity. A kinematic body is moved only by
/// code but still meets other bodies.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 _pendingAcceleration;

    public float mass { get; set; } = 1f;
    public Vector3 velocity { get; set; }
    public bool useGravity { get; set; } = true;
    public bool isKinematic { get; set; }

    /// <summary>Fraction of horizontal speed lost per second while resting on something.</summary>
    public float groundFriction { get; set; } = 6f;

    /// <summary>Touching the ground plane after the last step.</summary>
    public bool isGrounded { get; internal set; }

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        var m = MathF.Max(1e-6f, mass);
        switch (mode)
        {
            case ForceMode.Impulse: velocity += force / m; break;
            case ForceMode.VelocityChange: velocity += force; break;
            case ForceMode.Force: _pendingAcceleration += force / m; break;
            case ForceMode.Acceleration: _pendingAcceleration += force; break;
        }
    }

    internal Vector3 TakeAcceleration()
    {
        var a = _pendingAcceleration;
        _pendingAcceleration = Vector3.Zero;
        return a;
    }
}
