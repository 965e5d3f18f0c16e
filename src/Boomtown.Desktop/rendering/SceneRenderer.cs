using System.Numerics;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>Draws one frame of the world.</summary>
public sealed class SceneRenderer
{
    private readonly World _world;
    private readonly DesktopBackend _backend;
    private readonly Model _box = new("box", new[]
    {
        new ModelPart(PrimitiveKind.Box, new Vector3(0, 0.5f, 0), new Vector3(1, 1, 1), Rgba.Hex("#e07a5f")),
        new ModelPart(PrimitiveKind.Wedge, new Vector3(0, 1.25f, 0), new Vector3(1.1f, 0.5f, 1.1f), Rgba.Hex("#3d405b")),
        new ModelPart(PrimitiveKind.Cylinder, new Vector3(1.2f, 0.5f, 0), new Vector3(0.5f, 1, 0.5f), Rgba.Hex("#81b29a")),
        new ModelPart(PrimitiveKind.Sphere, new Vector3(-1.2f, 0.5f, 0), new Vector3(0.8f, 0.8f, 0.8f), Rgba.Hex("#f2cc8f")),
        new ModelPart(PrimitiveKind.Cone, new Vector3(0, 0.5f, 1.5f), new Vector3(0.6f, 1, 0.6f), Rgba.Hex("#2a9d8f")),
        new ModelPart(PrimitiveKind.Pyramid, new Vector3(0, 0.5f, -1.5f), new Vector3(0.8f, 1, 0.8f), Rgba.Hex("#e9c46a")),
        new ModelPart(PrimitiveKind.Box, new Vector3(0, -0.05f, 0), new Vector3(8, 0.1f, 8), Rgba.Hex("#8ab17d")),
    });
    private readonly Sprite _icon = new("icon", new SpriteShape[]
    {
        new RectShape(0.05f, 0.05f, 0.9f, 0.9f, Rgba.Hex("#264653"), 0.3f),
        new CircleShape(0.5f, 0.45f, 0.25f, Rgba.Hex("#e9c46a")),
        new RingShape(0.5f, 0.45f, 0.3f, 0.36f, Rgba.White),
        new PolygonShape(new[] { (0.2f, 0.9f), (0.5f, 0.6f), (0.8f, 0.9f) }, Rgba.Hex("#e76f51")),
        new LineShape(0.1f, 0.1f, 0.9f, 0.3f, 0.04f, Rgba.White),
        new TextShape("\u0413\u043e\u0440", 0.5f, 0.82f, 0.2f, Rgba.White),
    }, 128);

    public SceneRenderer(World world, DesktopBackend backend)
    {
        _world = world;
        _backend = backend;
    }

    public void Draw()
    {
        Raylib.ClearBackground(new Color(186, 220, 240, 255));
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        Begin3D(new Vector3(-6, 8, -6), Quaternion.CreateFromYawPitchRoll(MathF.PI / 4, MathF.PI / 5, 0), 4f, w / (float)h, 0.1f, 100f);
        _backend.Meshes.Draw(_box, Matrix4x4.CreateTranslation(0, 0, 0), Rgba.White);
        _backend.Meshes.Draw(_box, Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(2.5f, 0, 0), Rgba.White);
        End3D();
        _backend.Sprites.Draw(_icon, new Rectangle(20, 20, 128, 128), Color.White);
        _backend.Sprites.Draw(_icon, new Rectangle(160, 20, 48, 48), Color.White);
        _backend.Fonts.Draw("Boomtown \u0413\u043e\u0440\u043e\u0434 \u2014 12.5k", new Vector2(20, 180), 40, Color.DarkBlue, 1f);
        _backend.Fonts.Draw("small text \u0451\u0401", new Vector2(20, 230), 16, Color.Black, 1f);
    }

    private static void Begin3D(Vector3 position, Quaternion rotation, float size, float aspect, float near, float far)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(-size * aspect, size * aspect, -size, size, near, far);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(GlSpace.ViewToRaylib(position, rotation));
        Rlgl.EnableDepthTest();
    }

    private static void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }
}
