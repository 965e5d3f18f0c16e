/*
 * Builds the triangle lists that ModelMeshes uploads to the GPU. Build walks the model's parts;
 * for each, Add takes raw triangles from the generator of its primitive kind, places them in the
 * model, mirrors z, settles normal and winding, and appends the result. The generators share one
 * contract: a convex shape within ±0.5 around the origin, with triangles in either winding,
 * because Add turns them. No vertex is shared between triangles, so each face keeps its own normal
 * and looks flat.
 */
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
    /// Sides of round shapes: a sphere comes to 168 triangles, a cylinder 56 and a cone 28.
    /// </summary>
    private const int RoundSegments = 14;
    private const int SphereRings = 7;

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
        // Row vectors apply the left matrix first: scale along the part's own axes, then rotate,
        // then move. Another order would skew rotated parts or displace them.
        var toModel = Matrix4x4.CreateScale(part.size) * Matrix4x4.CreateFromQuaternion(part.rotation) * Matrix4x4.CreateTranslation(part.position);
        // The unit shapes are centred on the origin, so the part's position is also its centre
        // once mirrored like the corners.
        var centre = GlSpace.Point(part.position);
        foreach (var (a, b, c) in UnitTriangles(part.kind))
        {
            var pa = GlSpace.Point(Vector3.Transform(a, toModel));
            var pb = GlSpace.Point(Vector3.Transform(b, toModel));
            var pc = GlSpace.Point(Vector3.Transform(c, toModel));
            var normal = Vector3.Cross(pb - pa, pc - pa);
            // The cross product's length is twice the triangle's area; near zero there is no
            // direction to normalize, and the result could be NaN.
            if (normal.LengthSquared() < 1e-12f) continue; // a part squashed flat along one axis
            normal = Vector3.Normalize(normal);
            // Compares the normal with the way from the part's centre to the face's centroid. A
            // unit box's bottom face first gets normal (0, 1, 0) with its centroid at y = -0.5;
            // the dot product is -0.5, so it is turned to (0, -1, 0).
            if (Vector3.Dot(normal, (pa + pb + pc) / 3f - centre) < 0)
            {
                (pb, pc) = (pc, pb);
                // Swapping two corners reverses the cross product, so the stored normal must flip
                // too.
                normal = -normal;
            }
            Positions.Add(pa); Positions.Add(pb); Positions.Add(pc);
            Normals.Add(normal); Normals.Add(normal); Normals.Add(normal);
            Colors.Add(part.color); Colors.Add(part.color); Colors.Add(part.color);
        }
    }

    /// <summary>Triangles of the primitive in a unit box centred on the origin (winding fixed later).</summary>
    private static IEnumerable<(Vector3, Vector3, Vector3)> UnitTriangles(PrimitiveKind kind) => kind switch
    {
        PrimitiveKind.Box => Box(),
        PrimitiveKind.Sphere => Sphere(),
        PrimitiveKind.Cylinder => Cylinder(topRadius: 0.5f),
        PrimitiveKind.Cone => Cylinder(topRadius: 0f),
        PrimitiveKind.Pyramid => Pyramid(),
        PrimitiveKind.Wedge => Wedge(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no geometry for this primitive"),
    };

    /// <summary>
    /// Corners must follow the outline, in either direction, since the split runs along the
    /// diagonal a to c; a crossed order would give overlapping triangles.
    /// </summary>
    private static IEnumerable<(Vector3, Vector3, Vector3)> Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        yield return (a, b, c);
        yield return (a, c, d);
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Box()
    {
        const float h = 0.5f;
        Vector3 P(float x, float y, float z) => new(x * h, y * h, z * h);
        return Quad(P(-1, -1, -1), P(1, -1, -1), P(1, 1, -1), P(-1, 1, -1))
            .Concat(Quad(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1)))
            .Concat(Quad(P(-1, -1, -1), P(-1, 1, -1), P(-1, 1, 1), P(-1, -1, 1)))
            .Concat(Quad(P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), P(1, -1, 1)))
            .Concat(Quad(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1)))
            .Concat(Quad(P(-1, 1, -1), P(1, 1, -1), P(1, 1, 1), P(-1, 1, 1)));
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Sphere()
    {
        // Ring 0 is the pole at y = 0.5 and ring 7 the one at y = -0.5; segment 14 comes back
        // round to segment 0.
        Vector3 At(int ring, int seg)
        {
            var theta = MathF.PI * ring / SphereRings;
            var phi = 2 * MathF.PI * seg / RoundSegments;
            return new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi)) * 0.5f;
        }
        for (var r = 0; r < SphereRings; r++)
            for (var s = 0; s < RoundSegments; s++)
            {
                var a = At(r, s); var b = At(r, s + 1); var c = At(r + 1, s + 1); var d = At(r + 1, s);
                // At the top pole a and b coincide, and at the bottom pole c and d do, so each end
                // ring needs one triangle per segment instead of two.
                if (r > 0) yield return (a, b, c);
                if (r < SphereRings - 1) yield return (a, c, d);
            }
    }

    /// <summary>
    /// Also makes the cone: with a top radius of 0 there is no top cap, and each side narrows to
    /// one triangle at the top centre.
    /// </summary>
    private static IEnumerable<(Vector3, Vector3, Vector3)> Cylinder(float topRadius)
    {
        Vector3 Rim(int seg, float y, float radius)
        {
            var phi = 2 * MathF.PI * seg / RoundSegments;
            return new Vector3(MathF.Cos(phi) * radius, y, MathF.Sin(phi) * radius);
        }
        var bottom = new Vector3(0, -0.5f, 0);
        var top = new Vector3(0, 0.5f, 0);
        for (var s = 0; s < RoundSegments; s++)
        {
            var b0 = Rim(s, -0.5f, 0.5f); var b1 = Rim(s + 1, -0.5f, 0.5f);
            yield return (bottom, b0, b1);
            if (topRadius > 0)
            {
                var t0 = Rim(s, 0.5f, topRadius); var t1 = Rim(s + 1, 0.5f, topRadius);
                yield return (top, t0, t1);
                yield return (b0, b1, t1);
                yield return (b0, t1, t0);
            }
            else
            {
                yield return (b0, b1, top);
            }
        }
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Pyramid()
    {
        var apex = new Vector3(0, 0.5f, 0);
        var c = new[] { new Vector3(-0.5f, -0.5f, -0.5f), new Vector3(0.5f, -0.5f, -0.5f), new Vector3(0.5f, -0.5f, 0.5f), new Vector3(-0.5f, -0.5f, 0.5f) };
        // The modulo closes the base outline: for i = 3 it pairs c[3] with c[0].
        for (var i = 0; i < 4; i++) yield return (c[i], c[(i + 1) % 4], apex);
        foreach (var t in Quad(c[0], c[1], c[2], c[3])) yield return t;
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Wedge()
    {
        // A gable roof: ridge along x at the top, eaves along the bottom front and back.
        Vector3 P(float x, float y, float z) => new(x, y, z);
        var (l, r) = (-0.5f, 0.5f);
        // The two gable ends come first, then the two slopes and the base, eight triangles in all.
        yield return (P(l, -0.5f, -0.5f), P(l, -0.5f, 0.5f), P(l, 0.5f, 0));
        yield return (P(r, -0.5f, -0.5f), P(r, -0.5f, 0.5f), P(r, 0.5f, 0));
        foreach (var t in Quad(P(l, -0.5f, -0.5f), P(r, -0.5f, -0.5f), P(r, 0.5f, 0), P(l, 0.5f, 0))) yield return t;
        foreach (var t in Quad(P(l, -0.5f, 0.5f), P(r, -0.5f, 0.5f), P(r, 0.5f, 0), P(l, 0.5f, 0))) yield return t;
        foreach (var t in Quad(P(l, -0.5f, -0.5f), P(r, -0.5f, -0.5f), P(r, -0.5f, 0.5f), P(l, -0.5f, 0.5f))) yield return t;
    }
}
