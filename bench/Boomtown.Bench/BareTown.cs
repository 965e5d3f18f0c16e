using System.Numerics;
using System.Runtime.InteropServices;
using Boomtown.Desktop;
using Boomtown.Platform;
using Raylib_cs;
using Camera = Boomtown.Platform.Camera;

namespace Boomtown.Bench;

/// <summary>
/// The bare best case for one frame of the full town: what a hand-written raylib loop needs to draw
/// the same picture. Every visible mesh is placed, lit and tinted on the CPU once and merged into a
/// single mesh drawn in one call with blending off; the interface is the very quads the game drew
/// last frame (its atlases, its glyphs, nothing hidden, already merged into as few draws as the order
/// allows), replayed as they are. No scene, no layout, no per-widget work.
/// </summary>
public sealed unsafe class BareTown : IDisposable
{
    private readonly Mesh _mesh;
    private readonly Raylib_cs.Material _material;
    private readonly Color _sky;
    private readonly (float halfWidth, float halfHeight, float near, float far) _projection;
    private readonly Matrix4x4 _view;
    private readonly PixelBox _inView;
    private readonly float _height;
    private readonly QuadBatcher _interface = new();
    private readonly PixelBox[] _scissors;

    /// <summary>Takes the frame the game's <paramref name="renderer"/> drew last.</summary>
    public BareTown(World world, SceneRenderer renderer, GameDrawing drawing)
    {
        var camera = world.mainCamera ?? throw new InvalidOperationException("the town has no camera");
        var sky = camera.backgroundColor;
        _sky = new Color(sky.r, sky.g, sky.b, (byte)255);
        _projection = (camera.orthographicSize * camera.aspect, camera.orthographicSize, camera.nearClipPlane, camera.farClipPlane);
        _view = GlSpace.ViewToRaylib(camera.transform.position, camera.transform.rotation);
        _height = world.Screen.height;
        _inView = renderer.Ui.Uncovered;
        _mesh = Merge(world, drawing.Meshes);
        _material = drawing.Shader.BakedMaterial;
        var batches = renderer.Ui.Batches;
        _interface.Clear(_height);
        for (var i = 0; i < batches.Count; i++) _interface.Add(batches.KeyAt(i), CollectionsMarshal.AsSpan(batches.QuadsAt(i)));
        _scissors = renderer.Ui.Scissors.ToArray();
    }

    public int Vertices => _mesh.VertexCount;
    public int Draws => _interface.Count + 1;

    private static Mesh Merge(World world, ModelMeshes meshes)
    {
        var positions = new List<Vector3>();
        var colours = new List<Color>();
        foreach (var renderer in MeshRenderer.AllVisible(world))
        {
            var tint = renderer.sharedMaterial is { } m ? m.color.Tint(renderer.color) : renderer.color;
            var g = meshes.Geometry(renderer.model!);
            var toWorld = Matrix4x4.Transpose(GlSpace.ToRaylib(renderer.transform.localToWorldMatrix));
            Matrix4x4.Invert(toWorld, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < g.VertexCount; i++)
            {
                positions.Add(Vector3.Transform(g.Positions[i], toWorld));
                colours.Add(LitShader.Lit(g.Colors[i], tint, Vector3.Normalize(Vector3.TransformNormal(g.Normals[i], normalMatrix))));
            }
        }
        var mesh = new Mesh { VertexCount = positions.Count, TriangleCount = positions.Count / 3 };
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(positions.Count * 3 * sizeof(float)));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(positions.Count * 4));
        for (var i = 0; i < positions.Count; i++)
        {
            mesh.Vertices[i * 3] = positions[i].X; mesh.Vertices[i * 3 + 1] = positions[i].Y; mesh.Vertices[i * 3 + 2] = positions[i].Z;
            mesh.Colors[i * 4] = colours[i].R; mesh.Colors[i * 4 + 1] = colours[i].G; mesh.Colors[i * 4 + 2] = colours[i].B; mesh.Colors[i * 4 + 3] = colours[i].A;
        }
        Raylib.UploadMesh(&mesh, false);
        return mesh;
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(_sky);
        if (!_inView.IsEmpty) DrawTown();
        UiRenderer.Submit(_interface, _scissors, _height);
        Raylib.EndDrawing();
    }

    private void DrawTown()
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)_inView.x0, (int)(_height - _inView.y1), (int)(_inView.x1 - _inView.x0), (int)(_inView.y1 - _inView.y0));
        SceneRenderer.BeginWorldPass(_projection.halfWidth, _projection.halfHeight, _projection.near, _projection.far, _view);
        Rlgl.DisableColorBlend();
        Raylib.DrawMesh(_mesh, _material, Matrix4x4.Identity);
        Rlgl.EnableColorBlend();
        SceneRenderer.EndWorldPass();
        Rlgl.DisableScissorTest();
    }

    public void Dispose() => Raylib.UnloadMesh(_mesh);
}
