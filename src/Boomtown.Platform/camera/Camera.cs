using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// An orthographic camera looking along its object's +z. The view is <see cref="orthographicSize"/>
/// world units from centre to top edge and as wide as the screen's aspect makes it. Screen points are
/// pixels with the origin bottom-left and y up; viewport points run 0..1 the same way; the z of a
/// screen or viewport point is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public float orthographicSize { get; set; } = 5f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;

    /// <summary>Only orthographic projection is supported; the flag is here for code that asks.</summary>
    public bool orthographic => true;

    /// <summary>The camera the world answers as its main camera (the first active one with this set).</summary>
    public bool isMainCamera { get; set; } = true;

    public Rgba backgroundColor { get; set; } = new(150, 200, 235);

    public int pixelWidth => world.Services.Screen.width;
    public int pixelHeight => world.Services.Screen.height;
    public float aspect => (float)pixelWidth / pixelHeight;

    private float HalfHeight => orthographicSize;
    private float HalfWidth => orthographicSize * aspect;

    /// <summary>A world point to viewport coordinates (0..1 across the view, z = distance in front).</summary>
    public Vector3 WorldToViewportPoint(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint - transform.position, Quaternion.Inverse(transform.rotation));
        return new Vector3((local.X / HalfWidth + 1f) / 2f, (local.Y / HalfHeight + 1f) / 2f, local.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var v = WorldToViewportPoint(worldPoint);
        return new Vector3(v.X * pixelWidth, v.Y * pixelHeight, v.Z);
    }

    /// <summary>A viewport point (z = distance in front of the camera) to the world.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewportPoint)
    {
        var local = new Vector3((viewportPoint.X * 2f - 1f) * HalfWidth, (viewportPoint.Y * 2f - 1f) * HalfHeight, viewportPoint.Z);
        return transform.position + Vector3.Transform(local, transform.rotation);
    }

    /// <summary>A screen point (pixels; z = distance in front of the camera) to the world.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint) =>
        ViewportToWorldPoint(new Vector3(screenPoint.X / pixelWidth, screenPoint.Y / pixelHeight, screenPoint.Z));

    public Vector3 ScreenToViewportPoint(Vector3 screenPoint) =>
        new(screenPoint.X / pixelWidth, screenPoint.Y / pixelHeight, screenPoint.Z);

    /// <summary>The ray through a viewport point: it starts on the near plane and runs along the view direction.</summary>
    public Ray ViewportPointToRay(Vector3 viewportPoint) =>
        new(ViewportToWorldPoint(viewportPoint with { Z = nearClipPlane }), transform.forward);

    public Ray ViewportPointToRay(Vector2 viewportPoint) => ViewportPointToRay(new Vector3(viewportPoint, 0f));

    public Ray ScreenPointToRay(Vector3 screenPoint) =>
        ViewportPointToRay(new Vector3(screenPoint.X / pixelWidth, screenPoint.Y / pixelHeight, 0f));

    public Ray ScreenPointToRay(Vector2 screenPoint) => ScreenPointToRay(new Vector3(screenPoint, 0f));

    /// <summary>
    /// World-to-clip matrix for a renderer (row vectors, System.Numerics style): x and y in -1..1 across
    /// the view with y up, z in 0..1 from near to far plane. Left-handed: +z is into the screen.
    /// </summary>
    public Matrix4x4 viewProjectionMatrix
    {
        get
        {
            Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position), out var view);
            var depth = farClipPlane - nearClipPlane;
            var projection = new Matrix4x4(
                1f / HalfWidth, 0f, 0f, 0f,
                0f, 1f / HalfHeight, 0f, 0f,
                0f, 0f, 1f / depth, 0f,
                0f, 0f, -nearClipPlane / depth, 1f);
            return view * projection;
        }
    }
}
