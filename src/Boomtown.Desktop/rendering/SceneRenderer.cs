using System.Numerics;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// One frame of the world: clear to the camera's sky, the meshes through the main camera, particles,
/// then the widgets (world canvases, then screen canvases, in the platform's order).
/// </summary>
public sealed class SceneRenderer
{
    private static readonly Rgba FallbackSky = new(150, 200, 235);

    private readonly World _world;
    private readonly DesktopBackend _backend;
    private readonly UiRenderer _ui;
    private readonly StaticMeshBatches _still;
    private readonly List<(Model model, Matrix4x4 pose, Rgba tint)> _moving = new();

    public SceneRenderer(World world, DesktopBackend backend)
    {
        _world = world;
        _backend = backend;
        _ui = new UiRenderer(backend);
        _still = new StaticMeshBatches(backend.Meshes, backend.Meshes.Shader);
    }

    /// <summary>The interface half of the renderer (the bench reads what it drew).</summary>
    public UiRenderer Ui => _ui;

    public void Draw()
    {
        _ui.Prepare(_world);
        var camera = _world.mainCamera;
        var sky = camera?.backgroundColor ?? FallbackSky;
        Raylib.ClearBackground(new Color(sky.r, sky.g, sky.b, (byte)255));
        var inView = _ui.Uncovered;
        if (camera is not null && !inView.IsEmpty)
        {
            // What the solid widgets hide is not drawn at all.
            var whole = inView == new PixelBox(0, 0, _world.Screen.width, _world.Screen.height);
            if (!whole)
            {
                Rlgl.EnableScissorTest();
                Rlgl.Scissor((int)inView.x0, (int)(_world.Screen.height - inView.y1), (int)(inView.x1 - inView.x0), (int)(inView.y1 - inView.y0));
            }
            DrawMeshes(camera);
            ParticleRenderer.Draw(_world, camera, _world.Screen.height);
            Rlgl.DrawRenderBatchActive();
            if (!whole) Rlgl.DisableScissorTest();
        }
        _ui.Draw();
    }

    private void DrawMeshes(Camera camera)
    {
        var halfHeight = camera.orthographicSize;
        var halfWidth = halfHeight * camera.aspect;
        BeginWorldPass(halfWidth, halfHeight, camera.nearClipPlane, camera.farClipPlane, GlSpace.ViewToRaylib(camera.transform.position, camera.transform.rotation));

        // What stands still is drawn merged, first; the rest one by one, in order.
        _moving.Clear();
        _still.BeginFrame();
        foreach (var renderer in MeshRenderer.AllVisible(_world))
        {
            var tint = renderer.sharedMaterial is { } m ? m.color.Tint(renderer.color) : renderer.color;
            var pose = renderer.transform.localToWorldMatrix;
            if (!_still.Take(renderer, renderer.model!, pose, tint)) _moving.Add((renderer.model!, pose, tint));
        }
        _still.EndFrame();
        _still.Draw();
        foreach (var (model, pose, tint) in _moving) _backend.Meshes.Draw(model, pose, tint);
        _backend.Meshes.EndPass();
        EndWorldPass();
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
