using System.Numerics;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// One frame of the world: clear to the camera's sky, the meshes through the main camera, particles,
/// then the widgets (world canvases, then screen canvases, in the platform's order). The meshes are
/// drawn only in the parts of the window that the largest solid widget leaves free.
/// </summary>
public sealed class SceneRenderer
{
    private static readonly Rgba FallbackSky = new(150, 200, 235);

    private readonly World _world;
    private readonly DesktopBackend _backend;
    private readonly UiRenderer _ui;
    private readonly StaticMeshBatches _still;
    private readonly ParticleRenderer _particles = new();
    private int _movingDrawn;
    private readonly List<(Model model, Matrix4x4 pose, Rgba tint, PlaneRect bounds)> _moving = new();

    public SceneRenderer(World world, DesktopBackend backend)
    {
        _world = world;
        _backend = backend;
        _ui = new UiRenderer(backend);
        _still = new StaticMeshBatches(backend.Meshes, backend.Meshes.Shader);
    }

    /// <summary>The interface half of the renderer (the bench reads what it drew).</summary>
    public UiRenderer Ui => _ui;

    /// <summary>The merged chunks' vertices and draws in the last frame, and the meshes drawn one by one (the bench prints them).</summary>
    public (int vertices, int draws, int moving) MeshesDrawn => (_still.Drawn.vertices, _still.Drawn.draws, _movingDrawn);

    public void Draw()
    {
        _ui.Prepare(_world);
        var camera = _world.mainCamera;
        var sky = camera?.backgroundColor ?? FallbackSky;
        Raylib.ClearBackground(new Color(sky.r, sky.g, sky.b, (byte)255));
        var parts = _ui.UncoveredParts;
        if (camera is not null && parts.Count > 0)
        {
            DrawMeshes(camera, parts);
            var inView = _ui.Uncovered;
            var whole = IsWholeWindow(inView);
            if (!whole) Scissor(inView);
            _particles.Draw(_world, camera, _world.Screen.height);
            Rlgl.DrawRenderBatchActive();
            if (!whole) Rlgl.DisableScissorTest();
        }
        _ui.Draw();
    }

    private bool IsWholeWindow(PixelBox box) => box == new PixelBox(0, 0, _world.Screen.width, _world.Screen.height);

    private void Scissor(PixelBox box)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)box.x0, (int)(_world.Screen.height - box.y1), (int)(box.x1 - box.x0), (int)(box.y1 - box.y0));
    }

    private void DrawMeshes(Camera camera, IReadOnlyList<PixelBox> parts)
    {
        var halfHeight = camera.orthographicSize;
        var halfWidth = halfHeight * camera.aspect;
        var plane = ViewPlane.Of(camera, _world.Screen.width, _world.Screen.height);
        BeginWorldPass(halfWidth, halfHeight, camera.nearClipPlane, camera.farClipPlane, GlSpace.ViewToRaylib(camera.transform.position, camera.transform.rotation));

        // What stands still is drawn merged, first; the rest one by one, in order.
        _moving.Clear();
        _still.BeginFrame(plane);
        foreach (var renderer in MeshRenderer.AllVisible(_world))
        {
            var tint = renderer.sharedMaterial is { } m ? m.color.Tint(renderer.color) : renderer.color;
            var pose = renderer.transform.localToWorldMatrix;
            if (!_still.Take(renderer, renderer.model!, pose, tint)) _moving.Add((renderer.model!, pose, tint, Bounds(renderer.model!, pose, plane)));
        }
        _still.EndFrame();
        _movingDrawn = 0;
        var whole = parts.Count == 1 && IsWholeWindow(parts[0]);
        for (var i = 0; i < parts.Count; i++) // by index: a foreach through the interface would box its enumerator
        {
            // Each free part of the window draws only what reaches into it.
            var part = parts[i];
            if (!whole) Scissor(part);
            var area = plane.Shows(part);
            _still.Draw(i, area);
            foreach (var (model, pose, tint, bounds) in _moving)
                if (bounds.Overlaps(area))
                {
                    _backend.Meshes.Draw(model, pose, tint);
                    _movingDrawn++;
                }
        }
        _backend.Meshes.EndPass();
        EndWorldPass();
        if (!whole) Rlgl.DisableScissorTest();
    }

    /// <summary>Where a model placed by <paramref name="pose"/> can reach on the view plane.</summary>
    private PlaneRect Bounds(Model model, in Matrix4x4 pose, in ViewPlane plane)
    {
        var toWorld = Matrix4x4.Transpose(GlSpace.ToRaylib(pose));
        var bounds = PlaneRect.Empty;
        foreach (var corner in _backend.Meshes.Corners(model)) bounds = bounds.Add(plane.Turn(Vector3.Transform(corner, toWorld)));
        return bounds;
    }

    /// <summary>Sets up an orthographic view (raylib view matrix) with the depth test on, for drawing meshes.</summary>
    public static void BeginWorldPass(float halfWidth, float halfHeight, double near, double far, Matrix4x4 view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(-halfWidth, halfWidth, -halfHeight, halfHeight, near, far);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(view);
        Rlgl.EnableDepthTest();
    }

    /// <summary>Back to the window's own projection, depth test off, for the interface.</summary>
    public static void EndWorldPass()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }
}
