/*
 * Generates the shapes that model parts are made of and tests rays against them. Static
 * initialization runs Build for each PrimitiveKind to get its triangles, then Bounding turns those
 * into outward-facing planes. UnitTriangles serves the triangles, while Enter clips a ray against
 * the planes; DrawnModels calls it once it has taken the ray into a part's unit space. Since the
 * planes are derived from the triangles, changing a shape changes its picking too.
 */
using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// The triangles each primitive is drawn with, in a unit box centred on the origin (winding left to
/// the drawing), and the same solid as the planes bounding it, so a pointer ray meets exactly what is
/// drawn. Every primitive is convex and holds the origin, which is what the planes rely on. Built once;
/// never changed after.
/// </summary>
public static class PrimitiveMesh
{
    public const int RoundSegments = 14;
    public const int SphereRings = 7;

    /// <summary>
    /// Indexed by the enum's integer value, which works because GetValues sorts by value and
    /// PrimitiveKind runs from 0 without gaps. A kind with no arm in Build makes this initializer
    /// throw, and the whole class becomes unusable.
    /// </summary>
    private static readonly (Vector3 a, Vector3 b, Vector3 c)[][] Triangles =
        Enum.GetValues<PrimitiveKind>().Select(k => Build(k).ToArray()).ToArray();

    /// <summary>
    /// Must stay below Triangles: static fields initialize in textual order, so above it this would
    /// read null.
    /// </summary>
    private static readonly (Vector3 normal, float offset)[][] Planes = Triangles.Select(Bounding).ToArray();

    /// <summary>
    /// Returns the cached array itself, not a copy.
    /// </summary>
    public static IReadOnlyList<(Vector3 a, Vector3 b, Vector3 c)> UnitTriangles(PrimitiveKind kind) => Triangles[(int)kind];

    /// <summary>
    /// Where a ray in the primitive's unit space enters the solid (0 when it starts inside), as a
    /// multiple of <paramref name="direction"/>, or null when it misses.
    /// </summary>
    public static float? Enter(PrimitiveKind kind, Vector3 origin, Vector3 direction)
    {
        // Starting at 0 ignores what lies behind the ray's origin: a solid wholly behind gives a
        // negative leave, so enter > leave and the ray misses.
        var enter = 0f;
        var leave = float.PositiveInfinity;
        foreach (var (normal, offset) in Planes[(int)kind])
        {
            var towards = Vector3.Dot(normal, direction);
            var outside = Vector3.Dot(normal, origin) - offset;
            if (MathF.Abs(towards) < 1e-12f)
            {
                if (outside > 0f) return null; // running alongside, outside this face
                continue;
            }
            // Crossing a plane against its normal enters its half-space, crossing along the normal
            // leaves it; the ray is inside the solid between the last entry and the first exit.
            // For the box, origin (0, 0, -2) and direction (0, 0, 1) give enter 1.5 and leave 2.5,
            // so the result is 1.5.
            var t = -outside / towards;
            if (towards < 0f) enter = MathF.Max(enter, t);
            else leave = MathF.Min(leave, t);
            if (enter > leave) return null;
        }
        return enter;
    }

    private static (Vector3, float)[] Bounding((Vector3 a, Vector3 b, Vector3 c)[] triangles)
    {
        var planes = new List<(Vector3, float)>();
        foreach (var (a, b, c) in triangles)
        {
            var normal = Vector3.Cross(b - a, c - a);
            // A sliver with almost no area has no dependable normal.
            if (normal.LengthSquared() < 1e-12f) continue;
            normal = Vector3.Normalize(normal);
            var offset = Vector3.Dot(normal, a);
            if (offset < 0f) (normal, offset) = (-normal, -offset); // face outwards, away from the origin
            // Exact comparison: coplanar triangles whose planes differ by rounding both stay,
            // which costs an extra test but barely moves the result.
            if (!planes.Contains((normal, offset))) planes.Add((normal, offset));
        }
        return planes.ToArray();
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Build(PrimitiveKind kind) => kind switch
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
    /// Corners must be coplanar and run round the edge, since the split is along a-c; swapping two
    /// neighbours would make the triangles overlap and leave a gap.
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

    /// <summary>
    /// Seven rings put no vertices on the equator, so the widest rings have radius 0.5 * sin(3π/7),
    /// about 0.487.
    /// </summary>
    private static IEnumerable<(Vector3, Vector3, Vector3)> Sphere()
    {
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
                // At the poles one edge of the quad shrinks to a point, so the first and last
                // bands give one triangle per segment.
                if (r > 0) yield return (a, b, c);
                if (r < SphereRings - 1) yield return (a, c, d);
            }
    }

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
            // With a zero top radius the rim would collapse into the apex, so a cone gets one side
            // triangle per segment and no top cap.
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
        // The modulo joins the last corner back to the first, so c must list the base corners in
        // order round the edge.
        for (var i = 0; i < 4; i++) yield return (c[i], c[(i + 1) % 4], apex);
        foreach (var t in Quad(c[0], c[1], c[2], c[3])) yield return t;
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Wedge()
    {
        // A gable roof: ridge along x at the top, eaves along the bottom front and back.
        Vector3 P(float x, float y, float z) => new(x, y, z);
        var (l, r) = (-0.5f, 0.5f);
        yield return (P(l, -0.5f, -0.5f), P(l, -0.5f, 0.5f), P(l, 0.5f, 0));
        yield return (P(r, -0.5f, -0.5f), P(r, -0.5f, 0.5f), P(r, 0.5f, 0));
        // The slopes run from an eave at z = ±0.5 up to the ridge at z = 0, so at mid-height they
        // are 0.25 from the centre and the origin stays inside.
        foreach (var t in Quad(P(l, -0.5f, -0.5f), P(r, -0.5f, -0.5f), P(r, 0.5f, 0), P(l, 0.5f, 0))) yield return t;
        foreach (var t in Quad(P(l, -0.5f, 0.5f), P(r, -0.5f, 0.5f), P(r, 0.5f, 0), P(l, 0.5f, 0))) yield return t;
        foreach (var t in Quad(P(l, -0.5f, -0.5f), P(r, -0.5f, -0.5f), P(r, -0.5f, 0.5f), P(l, -0.5f, 0.5f))) yield return t;
    }
}
