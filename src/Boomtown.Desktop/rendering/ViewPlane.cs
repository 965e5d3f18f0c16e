using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// The orthographic camera's view of the world (OpenGL space) without its position: points turned onto
/// the camera's axes (x right, y up, z towards the viewer). Panning and zooming only move the window
/// over this plane, so whatever is worked out on it (which way a face looks, where a mesh lies) stays
/// true until the camera turns.
/// </summary>
public readonly struct ViewPlane
{
    private readonly Matrix4x4 _turn;
    private readonly Vector2 _centre;
    private readonly float _halfWidth, _halfHeight, _width, _height;

    public ViewPlane(Vector3 position, Quaternion rotation, float halfWidth, float halfHeight, float width, float height)
    {
        Rotation = rotation;
        var view = Matrix4x4.Transpose(GlSpace.ViewToRaylib(position, rotation));
        _turn = view with { M41 = 0, M42 = 0, M43 = 0 };
        var centre = Vector3.Transform(GlSpace.Point(position), _turn);
        _centre = new Vector2(centre.X, centre.Y);
        (_halfWidth, _halfHeight, _width, _height) = (halfWidth, halfHeight, width, height);
    }

    public static ViewPlane Of(Camera camera, float width, float height) => new(camera.transform.position, camera.transform.rotation,
        camera.orthographicSize * camera.aspect, camera.orthographicSize, width, height);

    /// <summary>The camera's turn: what the plane's facts hold for.</summary>
    public Quaternion Rotation { get; }

    /// <summary>A point of the world (OpenGL space) on the camera's axes.</summary>
    public Vector3 Turn(Vector3 world) => Vector3.Transform(world, _turn);

    /// <summary>
    /// Whether a triangle (turned corners) may be seen: wound counter-clockwise on the screen, as the
    /// culling of back faces keeps it. Those edge-on within rounding are kept too: they light no pixel.
    /// </summary>
    public static bool MayFace(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        return n.Z >= -1e-4f * n.Length();
    }

    /// <summary>What a box of window pixels (y down) shows of the plane, a pixel to spare on every side.</summary>
    public PlaneRect Shows(PixelBox pixels)
    {
        var perPixelX = 2f * _halfWidth / _width;
        var perPixelY = 2f * _halfHeight / _height;
        return new PlaneRect(
            _centre.X - _halfWidth + (pixels.x0 - 1f) * perPixelX, _centre.Y + _halfHeight - (pixels.y1 + 1f) * perPixelY,
            _centre.X - _halfWidth + (pixels.x1 + 1f) * perPixelX, _centre.Y + _halfHeight - (pixels.y0 - 1f) * perPixelY);
    }

    /// <summary>The whole window.</summary>
    public PlaneRect Window => Shows(new PixelBox(0, 0, _width, _height));
}
