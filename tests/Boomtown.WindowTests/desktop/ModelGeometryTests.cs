/*
 * Checks the step from game space, where forward is positive z, to OpenGL space, where the camera
 * looks along negative z. ModelGeometry.Build turns parts into a flat list of vertices, three to a
 * triangle, each with a position, normal and colour. GlSpace.Point mirrors a single point, and
 * ToRaylib and ViewToRaylib give matrices that must agree with it.
 */
using System.Numerics;
using Boomtown.Desktop;
using Boomtown.Platform;

namespace Boomtown.WindowTests;

/// <summary>
/// Mesh building: with backface culling on, a triangle wound the wrong way vanishes, so every face must
/// wind counter-clockwise seen from outside, whatever the part's rotation, and land z-mirrored.
/// </summary>
public sealed class ModelGeometryTests
{
    /// <summary>
    /// Taken from the enum, so a newly added kind is tested without touching this class.
    /// </summary>
    public static TheoryData<PrimitiveKind> Kinds() => new(Enum.GetValues<PrimitiveKind>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_face_winds_outward_even_when_the_part_is_turned(PrimitiveKind kind)
    {
        var centre = new Vector3(1, 2, 3);
        var part = new ModelPart(kind, centre, new Vector3(2, 1, 0.5f), Rgba.White)
        {
            rotation = Quaternion.CreateFromYawPitchRoll(0.7f, 0.3f, -0.4f),
        };
        var g = ModelGeometry.Build(new Model("m", [part]));

        // Twelve vertices are four triangles, the fewest that can close a solid.
        Assert.True(g.VertexCount >= 12 && g.VertexCount % 3 == 0, $"{g.VertexCount} vertices");
        var glCentre = GlSpace.Point(centre);
        for (var i = 0; i < g.VertexCount; i += 3)
        {
            var (a, b, c) = (g.Positions[i], g.Positions[i + 1], g.Positions[i + 2]);
            var wound = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            Assert.True(Vector3.Dot(wound, g.Normals[i]) > 0.99f, $"triangle {i / 3} normal disagrees with its winding");
            // From the part's centre to the middle of a triangle is an outward direction for a
            // convex solid, so a positive dot product means the face looks away from the centre.
            Assert.True(Vector3.Dot(wound, (a + b + c) / 3 - glCentre) > 0, $"triangle {i / 3} faces inward");
        }
    }

    [Fact]
    public void A_part_in_front_of_the_origin_lands_behind_it_in_opengl_and_keeps_its_colour()
    {
        var colour = Rgba.Hex("#336699");
        var g = ModelGeometry.Build(new Model("m", [new ModelPart(PrimitiveKind.Box, new Vector3(0, 0, 5), Vector3.One, colour)]));

        // A box one unit deep centred at z = 5 spans 4.5 to 5.5, which mirrors to -5.5 to -4.5.
        Assert.All(g.Positions, p => Assert.InRange(p.Z, -5.5f, -4.5f));
        Assert.All(g.Colors, c => Assert.Equal(colour, c));
    }

    [Fact]
    public void A_part_squashed_flat_loses_only_its_degenerate_faces()
    {
        // With no height the four side faces have zero area, and so no direction for a normal.
        var flat = ModelGeometry.Build(new Model("m", [new ModelPart(PrimitiveKind.Box, Vector3.Zero, new Vector3(1, 0, 1), Rgba.White)]));
        Assert.Equal(4 * 3, flat.VertexCount); // top and bottom survive as two triangles each
    }

    [Fact]
    public void A_raylib_matrix_moves_mirrored_points_as_the_game_matrix_moves_game_points()
    {
        var game = Matrix4x4.CreateScale(2, 1, 3) * Matrix4x4.CreateFromYawPitchRoll(0.5f, 0.2f, 0.1f) * Matrix4x4.CreateTranslation(4, 5, 6);
        var p = new Vector3(0.3f, -1.2f, 2.5f);

        // Moving a point and then mirroring it must equal mirroring it first and then applying the
        // converted matrix.
        var expected = GlSpace.Point(Vector3.Transform(p, game));
        var raylib = Matrix4x4.Transpose(GlSpace.ToRaylib(game)); // back to row vectors to apply it
        var actual = Vector3.Transform(GlSpace.Point(p), raylib);

        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} vs {actual}");
    }

    [Fact]
    public void What_the_camera_looks_at_is_in_front_of_it_in_view_space()
    {
        var rotation = Rotations.Euler(35f, 45f, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        // The camera stands 10 units back along its own forward direction, so the point (1, 2, 3)
        // is straight ahead and must land at (0, 0, -10) in view space.
        var position = new Vector3(1, 2, 3) - forward * 10f;
        var view = Matrix4x4.Transpose(GlSpace.ViewToRaylib(position, rotation));

        var target = Vector3.Transform(GlSpace.Point(new Vector3(1, 2, 3)), view);
        // One unit to the camera's right should come out near x = 1; a picture flipped left to
        // right would give -1.
        var right = Vector3.Transform(GlSpace.Point(new Vector3(1, 2, 3) + Vector3.Transform(Vector3.UnitX, rotation)), view);

        Assert.True(Vector3.Distance(target, new Vector3(0, 0, -10)) < 1e-3f, $"{target}");
        Assert.True(right.X > 0.99f, "the camera's right should stay on the right of the picture");
    }
}
