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
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 fragColor;
        void main() {
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    private readonly Mesh _mesh;
    private readonly Shader _shader;
    private Raylib_cs.Material _material;
    private readonly Color _sky;
    private readonly (float halfWidth, float halfHeight, float near, float far) _projection;
    private readonly Matrix4x4 _view;
    private readonly PixelBox _inView;
    private readonly float _height;
    private readonly QuadBatcher _interface = new();
    private readonly PixelBox[] _scissors;

    /// <summary>Takes the frame the game's <paramref name="renderer"/> drew last.</summary>
    public BareTown(World world, SceneRenderer renderer)
    {
        var camera = world.mainCamera ?? throw new InvalidOperationException("the town has no camera");
        var sky = camera.backgroundColor;
        _sky = new Color(sky.r, sky.g, sky.b, (byte)255);
        _projection = (camera.orthographicSize * camera.aspect, camera.orthographicSize, camera.nearClipPlane, camera.farClipPlane);
        _view = GlSpace.ViewToRaylib(camera.transform.position, camera.transform.rotation);
        _height = world.Screen.height;
        _inView = renderer.Ui.Uncovered;
        _mesh = Merge(world);
        _shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader;
        var batches = renderer.Ui.Batches;
        _interface.Clear(_height);
        for (var i = 0; i < batches.Count; i++) _interface.Add(batches.KeyAt(i), CollectionsMarshal.AsSpan(batches.QuadsAt(i)));
        _scissors = renderer.Ui.Scissors.ToArray();
    }

    public int Vertices => _mesh.VertexCount;
    public int Draws => _interface.Count + 1;

    private static Mesh Merge(World world)
    {
        var sun = GlSpace.Point(Vector3.Normalize(new Vector3(0.45f, -1f, 0.6f)));
        var positions = new List<Vector3>();
        var colours = new List<Color>();
        var mirror = Matrix4x4.CreateScale(1, 1, -1);
        foreach (var renderer in MeshRenderer.AllVisible(world))
        {
            var tint = renderer.sharedMaterial is { } m ? m.color.Tint(renderer.color) : renderer.color;
            var g = ModelGeometry.Build(renderer.model!);
            var toWorld = mirror * renderer.transform.localToWorldMatrix * mirror;
            Matrix4x4.Invert(toWorld, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < g.VertexCount; i++)
            {
                positions.Add(Vector3.Transform(g.Positions[i], toWorld));
                var n = Vector3.Normalize(Vector3.TransformNormal(g.Normals[i], normalMatrix));
                colours.Add(Lit(g.Colors[i], tint, n, sun));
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

    /// <summary>The game's lighting, worked out once.</summary>
    private static Color Lit(Rgba vertex, Rgba tint, Vector3 n, Vector3 sunDirection)
    {
        var sun = MathF.Max(Vector3.Dot(n, -sunDirection), 0f);
        var sky = 0.5f + 0.5f * n.Y;
        var light = new Vector3(1f, 0.97f, 0.9f) * sun * 0.55f + Vector3.Lerp(new Vector3(0.42f, 0.40f, 0.42f), new Vector3(0.62f, 0.66f, 0.72f), sky);
        var c = new Vector3(vertex.r * tint.r, vertex.g * tint.g, vertex.b * tint.b) / (255f * 255f) * light;
        byte B(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
        return new Color(B(c.X), B(c.Y), B(c.Z), B(vertex.a * tint.a / (255f * 255f)));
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
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(-_projection.halfWidth, _projection.halfWidth, -_projection.halfHeight, _projection.halfHeight, _projection.near, _projection.far);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(_view);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Raylib.DrawMesh(_mesh, _material, Matrix4x4.Identity);
        Rlgl.EnableColorBlend();
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(_mesh);
        Raylib.UnloadShader(_shader);
    }
}
