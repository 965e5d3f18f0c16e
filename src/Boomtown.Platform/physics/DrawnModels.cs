using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// Where a ray first meets the models drawn on an object and on its children, part by part as the
/// parts are drawn. A child with a collider of its own is picked on its own and left out.
/// </summary>
internal static class DrawnModels
{
    /// <summary>The distance along the ray to the first drawn part, or null when the ray meets none.</summary>
    public static float? Nearest(GameObject root, Ray ray)
    {
        if (!root.activeInHierarchy) return null;
        var best = float.PositiveInfinity;
        Walk(root, root, ray, ref best);
        return float.IsPositiveInfinity(best) ? null : best;
    }

    private static void Walk(GameObject node, GameObject root, Ray ray, ref float best)
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (node != root && components[i] is Collider { enabled: true, IsDestroyed: false }) return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is MeshRenderer { enabled: true, IsDestroyed: false, model: { } model })
                Meet(model, node.transform.localToWorldMatrix, ray, ref best);
        for (var i = 0; i < node.childCount; i++)
        {
            var child = node.GetChild(i);
            if (child.activeSelf && !child.IsDestroyed) Walk(child, root, ray, ref best);
        }
    }

    // A part squashed flat along one axis is still drawn (its two faces), so it is met as a thin slab.
    private static Vector3 Solid(Vector3 size) => new(Thick(size.X), Thick(size.Y), Thick(size.Z));

    private static float Thick(float extent) => MathF.Abs(extent) < 1e-4f ? 1e-4f : extent;

    private static void Meet(Model model, Matrix4x4 toWorld, Ray ray, ref float best)
    {
        var parts = model.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var partToWorld = Matrix4x4.CreateScale(Solid(part.size)) * Matrix4x4.CreateFromQuaternion(part.rotation)
                * Matrix4x4.CreateTranslation(part.position) * toWorld;
            if (!Matrix4x4.Invert(partToWorld, out var toUnit)) continue;
            // The part's space is an affine image of the world's, so distances along the ray keep their measure.
            var origin = Vector3.Transform(ray.origin, toUnit);
            var direction = Vector3.TransformNormal(ray.direction, toUnit);
            if (PrimitiveMesh.Enter(part.kind, origin, direction) is { } t && t < best) best = t;
        }
    }
}
