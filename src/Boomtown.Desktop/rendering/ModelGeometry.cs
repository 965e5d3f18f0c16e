using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// Turns a <see cref="Model"/>'s primitive parts into flat-shaded triangles in OpenGL space (z mirrored),
/// wound counter-clockwise seen from outside. Every primitive is convex, so "outside" is simply away
/// from its centre, which keeps the winding right whatever the part's rotation or mirroring.
/// </summary>
public sealed class ModelGeometry
{
    /// <summary>
    /// The three lists run in parallel: index i is one vertex in all of them, and each run of three
    /// is a triangle.
    /// </summary>
    public List<Vector3> Positions { get; } = new();
    public List<Vector3> Normals { get; } = new();
    public List<Rgba> Colors { get; } = new();

    public int VertexCount => Positions.Count;

    /// <summary>
    /// A model without parts gives empty lists, which ModelMeshes marks as Empty and does not draw.
    /// </summary>
    public static ModelGeometry Build(Model model)
    {
        var g = new ModelGeometry();
        foreach (var part in model.Parts) g.Add(part);
        return g;
    }

    private void Add(ModelPart part)
    {
        var toModel = Matrix4x4.CreateScale(part.size) * Matrix4x4.CreateFromQuaternion(part.rotation) * Matrix4x4.CreateTranslation(part.position);
        var centre = GlSpace.Point(part.position);
        foreach (var (a, b, c) in PrimitiveMesh.UnitTriangles(part.kind))
        {
            var pa = GlSpace.Point(Vector3.Transform(a, toModel));
            var pb = GlSpace.Point(Vector3.Transform(b, toModel));
            var pc = GlSpace.Point(Vector3.Transform(c, toModel));
            var normal = Vector3.Cross(pb - pa, pc - pa);
            if (normal.LengthSquared() < 1e-12f) continue; // a part squashed flat along one axis
            normal = Vector3.Normalize(normal);
            if (Vector3.Dot(normal, (pa + pb + pc) / 3f - centre) < 0)
            {
                (pb, pc) = (pc, pb);
                normal = -normal;
            }
            Positions.Add(pa); Positions.Add(pb); Positions.Add(pc);
            Normals.Add(normal); Normals.Add(normal); Normals.Add(normal);
            Colors.Add(part.color); Colors.Add(part.color); Colors.Add(part.color);
        }
    }
}
