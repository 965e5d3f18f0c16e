using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Scene;

/// <summary>
/// Whether a screen point (pixels, y up) lies on something as the camera draws it: inside one of the
/// triangles of its parts, each projected to the screen. Says nothing about what is in front.
/// </summary>
internal static class DrawnCover
{
    /// <summary>On the object's model, leaving out the parts lying wholly below <paramref name="above"/> (a building's lawn).</summary>
    public static bool Model(Camera camera, GameObject obj, Vector2 screen, float above = float.NegativeInfinity)
    {
        if (obj.GetComponent<MeshRenderer>()?.model is not { } model) return false;
        var toWorld = obj.transform.localToWorldMatrix;
        foreach (var part in model.Parts)
        {
            if (part.position.Y + part.size.Y / 2f <= above) continue;
            var partToWorld = Matrix4x4.CreateScale(part.size) * Matrix4x4.CreateFromQuaternion(part.rotation)
                * Matrix4x4.CreateTranslation(part.position) * toWorld;
            if (Solid(camera, part.kind, partToWorld, screen)) return true;
        }
        return false;
    }

    /// <summary>On a box collider's box.</summary>
    public static bool Box(Camera camera, BoxCollider box, Vector2 screen) =>
        Solid(camera, PrimitiveKind.Box, Matrix4x4.CreateScale(box.size) * Matrix4x4.CreateTranslation(box.center) * box.transform.localToWorldMatrix, screen);

    private static bool Solid(Camera camera, PrimitiveKind kind, Matrix4x4 toWorld, Vector2 screen)
    {
        foreach (var (a, b, c) in PrimitiveMesh.UnitTriangles(kind))
            if (Inside(screen, On(camera, a, toWorld), On(camera, b, toWorld), On(camera, c, toWorld))) return true;
        return false;
    }

    private static Vector2 On(Camera camera, Vector3 unit, Matrix4x4 toWorld)
    {
        var p = camera.WorldToScreenPoint(Vector3.Transform(unit, toWorld));
        return new Vector2(p.X, p.Y);
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 from, Vector2 to) => (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
        var (ab, bc, ca) = (Side(p, a, b), Side(p, b, c), Side(p, c, a));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
