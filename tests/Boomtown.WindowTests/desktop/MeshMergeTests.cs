using System.Numerics;
using Boomtown.Desktop;
using Boomtown.Platform;

namespace Boomtown.WindowTests;

/// <summary>
/// Merging for the town's chunks (and the bench's bare case) leaves out what the camera cannot see.
/// What it keeps must be every triangle OpenGL would draw: the ones wound counter-clockwise on the
/// screen through the real view and projection, turned or mirrored parts included.
/// </summary>
public sealed class MeshMergeTests
{
    private const float HalfWidth = 4f, HalfHeight = 7f, Width = 720, Height = 1260;

    // The town's camera: tilted down and turned, well away from the origin.
    private static readonly Vector3 CameraAt = new(-1.9f, 3f, -7.8f);
    private static readonly Quaternion CameraTurn = Rotations.Euler(27f, -20.5f, 0f);

    private static readonly Model Parts = new("parts",
    [
        new ModelPart(PrimitiveKind.Box, new Vector3(0, 0.5f, 0), new Vector3(1, 1, 1), Rgba.White),
        new ModelPart(PrimitiveKind.Sphere, new Vector3(1.5f, 0.5f, 0), new Vector3(1, 1, 1), Rgba.White),
        new ModelPart(PrimitiveKind.Cylinder, new Vector3(-1.5f, 0.5f, 0.5f), new Vector3(0.6f, 1.4f, 0.6f), Rgba.White)
            { rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.9f, 0.2f) },
        new ModelPart(PrimitiveKind.Wedge, new Vector3(0, 1.5f, 0), new Vector3(1.2f, 0.6f, 1.2f), Rgba.White),
        new ModelPart(PrimitiveKind.Cone, new Vector3(0, 0, 2f), new Vector3(0.8f, 1.5f, 0.8f), Rgba.White),
    ]);

    public static TheoryData<string, Matrix4x4> Poses() => new()
    {
        { "placed", Matrix4x4.CreateTranslation(2f, 0f, 3f) },
        { "turned", Matrix4x4.CreateFromYawPitchRoll(2.2f, 0.3f, -0.5f) * Matrix4x4.CreateTranslation(-3f, 1f, 1f) },
        { "mirrored", Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(1f, 0f, -2f) },
        { "squashed flat", Matrix4x4.CreateScale(1.5f, 1f, 0.0001f) * Matrix4x4.CreateTranslation(0f, 2f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void Every_face_the_screen_shows_is_kept_and_the_faces_turned_away_are_left_out(string pose, Matrix4x4 placed)
    {
        var g = ModelGeometry.Build(Parts);
        var plane = new ViewPlane(CameraAt, CameraTurn, HalfWidth, HalfHeight, Width, Height);
        var (kept, _) = Merge(g, placed, plane, null);

        var shown = ScreenTriangles(g, placed, minArea: 1e-5f);
        var turnedAway = ScreenTriangles(g, placed, minArea: float.NegativeInfinity).Count(t => Area(t) < -1e-5f);
        foreach (var t in shown) Assert.Contains(kept, k => Same(k, t));
        Assert.True(turnedAway > 0, $"{pose}: the fixture shows no back faces");
        Assert.True(kept.Count <= g.VertexCount / 3 - turnedAway, $"{pose}: {kept.Count} kept of {g.VertexCount / 3}, {turnedAway} of them turned away");
    }

    [Fact]
    public void A_part_of_the_window_keeps_every_shown_face_that_reaches_into_it_and_bounds_what_it_kept()
    {
        var g = ModelGeometry.Build(Parts);
        var placed = Matrix4x4.CreateTranslation(-1f, 0f, 2f);
        var plane = new ViewPlane(CameraAt, CameraTurn, HalfWidth, HalfHeight, Width, Height);
        // A band across the window through the middle of the model.
        var shown = ScreenTriangles(g, placed, minArea: 1e-5f);
        var ys = shown.SelectMany(t => new[] { Pixel(t.a).Y, Pixel(t.b).Y, Pixel(t.c).Y }).ToList();
        var middle = (ys.Min() + ys.Max()) / 2;
        var band = new PixelBox(0, middle - 20, Width, middle + 20);
        var (kept, bounds) = Merge(g, placed, plane, plane.Shows(band));

        var reaching = shown.Where(t => ReachesInto(t, band)).ToList();
        Assert.NotEmpty(reaching);
        foreach (var t in reaching) Assert.Contains(kept, k => Same(k, t));
        Assert.True(kept.Count < shown.Count, "the band kept the whole model");
        foreach (var (a, b, c) in kept)
            foreach (var p in new[] { a, b, c })
            {
                var t = plane.Turn(p);
                Assert.True(t.X >= bounds.x0 && t.X <= bounds.x1 && t.Y >= bounds.y0 && t.Y <= bounds.y1, "a kept corner lies outside the bounds");
            }
    }

    private static (List<(Vector3, Vector3, Vector3)> triangles, PlaneRect bounds) Merge(ModelGeometry g, Matrix4x4 pose, in ViewPlane plane, PlaneRect? within)
    {
        var vertices = new float[g.VertexCount * 3];
        var colours = new byte[g.VertexCount * 4];
        var bounds = PlaneRect.Empty;
        var count = MeshMerge.Place(g, pose, Rgba.White, plane, vertices, colours, 0, ref bounds, within);
        var list = new List<(Vector3, Vector3, Vector3)>();
        Vector3 At(int v) => new(vertices[v * 3], vertices[v * 3 + 1], vertices[v * 3 + 2]);
        for (var v = 0; v < count; v += 3) list.Add((At(v), At(v + 1), At(v + 2)));
        return (list, bounds);
    }

    /// <summary>The model's triangles in the world (OpenGL space) whose area on the screen, through the real view and projection, is at least <paramref name="minArea"/> (negative: wound clockwise).</summary>
    private static List<(Vector3 a, Vector3 b, Vector3 c)> ScreenTriangles(ModelGeometry g, Matrix4x4 pose, float minArea)
    {
        var toWorld = Matrix4x4.Transpose(GlSpace.ToRaylib(pose));
        var list = new List<(Vector3, Vector3, Vector3)>();
        for (var i = 0; i < g.VertexCount; i += 3)
        {
            var t = (Vector3.Transform(g.Positions[i], toWorld), Vector3.Transform(g.Positions[i + 1], toWorld), Vector3.Transform(g.Positions[i + 2], toWorld));
            if (Area(t) >= minArea) list.Add(t);
        }
        return list;
    }

    /// <summary>Window pixel (y down) of a world point, as raylib's view matrix and orthographic projection place it.</summary>
    private static Vector2 Pixel(Vector3 world)
    {
        var view = Matrix4x4.Transpose(GlSpace.ViewToRaylib(CameraAt, CameraTurn));
        var projection = Matrix4x4.CreateOrthographicOffCenter(-HalfWidth, HalfWidth, -HalfHeight, HalfHeight, 0.1f, 100f);
        var clip = Vector4.Transform(new Vector4(world, 1f), view * projection);
        return new Vector2((clip.X / clip.W + 1f) / 2f * Width, (1f - clip.Y / clip.W) / 2f * Height);
    }

    /// <summary>Twice the triangle's area on the screen, positive when it winds counter-clockwise there (y up).</summary>
    private static float Area((Vector3 a, Vector3 b, Vector3 c) t)
    {
        var (a, b, c) = (Pixel(t.a), Pixel(t.b), Pixel(t.c));
        // Pixels run y down, so counter-clockwise as seen on the screen is clockwise in them.
        return -((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X));
    }

    private static bool ReachesInto((Vector3 a, Vector3 b, Vector3 c) t, PixelBox box)
    {
        var (a, b, c) = (Pixel(t.a), Pixel(t.b), Pixel(t.c));
        var bounds = new PixelBox(MathF.Min(a.X, MathF.Min(b.X, c.X)), MathF.Min(a.Y, MathF.Min(b.Y, c.Y)),
            MathF.Max(a.X, MathF.Max(b.X, c.X)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
        return bounds.Overlaps(box);
    }

    private static bool Same((Vector3 a, Vector3 b, Vector3 c) x, (Vector3 a, Vector3 b, Vector3 c) y) =>
        Vector3.Distance(x.a, y.a) < 1e-4f && Vector3.Distance(x.b, y.b) < 1e-4f && Vector3.Distance(x.c, y.c) < 1e-4f;
}
