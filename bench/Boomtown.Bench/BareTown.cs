using System.Runtime.InteropServices;
using Boomtown.Desktop;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Bench;

/// <summary>
/// The bare best case for one frame of the full town: what a hand-written raylib loop needs to draw
/// the same picture. Every visible mesh is placed, lit and tinted on the CPU once, with the faces the
/// camera cannot see and the triangles wholly off the window left out; the town is drawn only in the
/// parts of the window the largest solid widget leaves free, each part one merged mesh of the
/// triangles that reach into it, drawn in one call with blending off. The interface is the very quads
/// the game drew last frame (its atlases, its glyphs, nothing hidden, already merged into as few draws
/// as the order allows) less those wholly off the window, replayed as they are. No scene, no layout,
/// no per-widget work.
/// </summary>
public sealed unsafe class BareTown : IDisposable
{
    private readonly List<(PixelBox part, Mesh mesh)> _parts = new();
    private readonly bool _whole;
    private readonly Raylib_cs.Material _material;
    private readonly Color _sky;
    private readonly (float halfWidth, float halfHeight, float near, float far) _projection;
    private readonly System.Numerics.Matrix4x4 _view;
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
        var window = new PixelBox(0, 0, world.Screen.width, world.Screen.height);
        var plane = ViewPlane.Of(camera, world.Screen.width, world.Screen.height);
        var parts = renderer.Ui.UncoveredParts;
        _whole = parts.Count == 1 && parts[0] == window;
        foreach (var part in parts) _parts.Add((part, Merge(world, drawing.Meshes, plane, plane.Shows(part))));
        _material = drawing.Shader.BakedMaterial;
        _scissors = renderer.Ui.Scissors.ToArray();
        var batches = renderer.Ui.Batches;
        _interface.Clear(_height);
        var onScreen = new List<UiQuad>();
        for (var i = 0; i < batches.Count; i++)
        {
            var key = batches.KeyAt(i);
            var shown = key.Scissor < 0 ? window : window.Intersect(_scissors[key.Scissor]);
            onScreen.Clear();
            foreach (var q in batches.QuadsAt(i))
                if (q.Bounds.Overlaps(shown)) onScreen.Add(q);
            _interface.Add(key, CollectionsMarshal.AsSpan(onScreen));
        }
    }

    public int Vertices => _parts.Sum(p => p.mesh.VertexCount);
    public int Draws => _interface.Count + _parts.Count;
    public int Quads => Enumerable.Range(0, _interface.Count).Sum(i => _interface.QuadsAt(i).Count);

    /// <summary>The visible meshes' triangles that face the camera and reach into <paramref name="area"/>, merged.</summary>
    private static Mesh Merge(World world, ModelMeshes meshes, in ViewPlane plane, PlaneRect area)
    {
        var renderers = MeshRenderer.AllVisible(world);
        var count = 0;
        foreach (var renderer in renderers) count += meshes.Geometry(renderer.model!).VertexCount;
        var vertices = (float*)Raylib.MemAlloc((uint)(Math.Max(1, count) * 3 * sizeof(float)));
        var colours = (byte*)Raylib.MemAlloc((uint)(Math.Max(1, count) * 4));
        var vs = new Span<float>(vertices, count * 3);
        var cs = new Span<byte>(colours, count * 4);
        var kept = 0;
        var bounds = PlaneRect.Empty;
        foreach (var renderer in renderers)
        {
            var tint = renderer.sharedMaterial is { } m ? m.color.Tint(renderer.color) : renderer.color;
            kept += MeshMerge.Place(meshes.Geometry(renderer.model!), renderer.transform.localToWorldMatrix, tint, plane, vs, cs, kept, ref bounds, area);
        }
        var mesh = new Mesh { VertexCount = kept, TriangleCount = kept / 3, Vertices = vertices, Colors = colours };
        Raylib.UploadMesh(&mesh, false);
        return mesh;
    }

    /// <summary>One frame; <paramref name="beforeShow"/> runs once it is drawn, before it is shown.</summary>
    public void Draw(Action? beforeShow = null)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(_sky);
        if (_parts.Count > 0) DrawTown();
        UiRenderer.Submit(_interface, _scissors, _height);
        beforeShow?.Invoke();
        Raylib.EndDrawing();
    }

    private void DrawTown()
    {
        SceneRenderer.BeginWorldPass(_projection.halfWidth, _projection.halfHeight, _projection.near, _projection.far, _view);
        Rlgl.DisableColorBlend();
        if (!_whole) Rlgl.EnableScissorTest();
        foreach (var (part, mesh) in _parts)
        {
            if (!_whole) Rlgl.Scissor((int)part.x0, (int)(_height - part.y1), (int)(part.x1 - part.x0), (int)(part.y1 - part.y0));
            if (mesh.VertexCount > 0) Raylib.DrawMesh(mesh, _material, System.Numerics.Matrix4x4.Identity);
        }
        if (!_whole) Rlgl.DisableScissorTest();
        Rlgl.EnableColorBlend();
        SceneRenderer.EndWorldPass();
    }

    public void Dispose()
    {
        foreach (var (_, mesh) in _parts) Raylib.UnloadMesh(mesh);
    }
}
