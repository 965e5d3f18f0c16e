using System.Numerics;

namespace Boomtown.Platform;

/// <summary>The nearest collider a ray met, the distance along the ray and the world point.</summary>
public readonly record struct RaycastHit(Collider collider, float distance, Vector3 point)
{
    public GameObject gameObject => collider.gameObject;
}
