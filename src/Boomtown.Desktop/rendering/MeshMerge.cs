using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// Places one model's triangles for a merged mesh: in the world, lit and tinted once, with the faces the
/// camera cannot see left out (the culling of back faces would drop them after their vertices were
/// worked anyway). The camera must keep its turn while the merged mesh is drawn.
/// </summary>
public static class MeshMerge
{
    /// <summary>
    /// Writes the kept triangles from vertex <paramref name="at"/> on (xyz and rgba per vertex), widens
    /// <paramref name="bounds"/> over them on the view plane and returns how many vertices it wrote.
    /// With <paramref name="within"/>, triangles wholly outside that part of the plane are left out too.
    /// With <paramref name="boxes"/>, each kept triangle's box on the plane goes to its place there (vertex / 3).
    /// </summary>
    public static int Place(ModelGeometry g, in Matrix4x4 pose, Rgba tint, in ViewPlane plane, Span<float> vertices, Span<byte> colours, int at,
        ref PlaneRect bounds, PlaneRect? within = null, Span<PlaneRect> boxes = default)
    {
        // The same matrices the shader gets: the model matrix, and its inverse transposed for normals.
        var toWorld = Matrix4x4.Transpose(GlSpace.ToRaylib(pose));
        Matrix4x4.Invert(toWorld, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var v = at;
        for (var i = 0; i + 2 < g.VertexCount; i += 3)
        {
            var a = Vector3.Transform(g.Positions[i], toWorld);
            var b = Vector3.Transform(g.Positions[i + 1], toWorld);
            var c = Vector3.Transform(g.Positions[i + 2], toWorld);
            var (ta, tb, tc) = (plane.Turn(a), plane.Turn(b), plane.Turn(c));
            if (!ViewPlane.MayFace(ta, tb, tc)) continue;
            var box = PlaneRect.Empty.Add(ta).Add(tb).Add(tc);
            if (within is { } w && !box.Overlaps(w)) continue;
            bounds = bounds.Union(box);
            if (!boxes.IsEmpty) boxes[v / 3] = box;
            Put(vertices, colours, v++, a, g.Colors[i], tint, Vector3.TransformNormal(g.Normals[i], normals));
            Put(vertices, colours, v++, b, g.Colors[i + 1], tint, Vector3.TransformNormal(g.Normals[i + 1], normals));
            Put(vertices, colours, v++, c, g.Colors[i + 2], tint, Vector3.TransformNormal(g.Normals[i + 2], normals));
        }
        return v - at;
    }

    private static void Put(Span<float> vertices, Span<byte> colours, int v, Vector3 p, Rgba colour, Rgba tint, Vector3 normal)
    {
        var c = LitShader.Lit(colour, tint, Vector3.Normalize(normal));
        vertices[v * 3] = p.X; vertices[v * 3 + 1] = p.Y; vertices[v * 3 + 2] = p.Z;
        colours[v * 4] = c.R; colours[v * 4 + 1] = c.G; colours[v * 4 + 2] = c.B; colours[v * 4 + 3] = c.A;
    }
}
