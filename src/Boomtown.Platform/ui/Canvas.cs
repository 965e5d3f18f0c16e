using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// The root of a widget tree. A screen canvas covers the window: it is laid out in canvas units at a
/// reference resolution of 720 x 1280 and scaled uniformly by the smaller of width / 720 and
/// height / 1280, so the whole reference layout always fits and a wider or taller window gives the
/// canvas extra room on that axis. A world canvas sits at its object's position in the scene, is
/// <see cref="RectTransform.sizeDelta"/> canvas units big, and one canvas unit is the object's scale
/// in world units; it is drawn flat, facing its camera (orthographic cameras only). Screen canvases
/// draw over world canvases; within each kind, higher <see cref="sortingOrder"/> draws on top, then
/// later in the scene tree. A canvas inside another canvas is just part of it.
/// </summary>
public sealed class Canvas : Component, INeedsRectTransform
{
    public static readonly Vector2 ReferenceResolution = new(720f, 1280f);

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpace;
    public int sortingOrder { get; set; }

    /// <summary>The camera a world canvas is seen through; the main camera when unset.</summary>
    public Camera? worldCamera { get; set; }

    public RectTransform rectTransform => gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>No canvas above this one.</summary>
    public bool isRootCanvas
    {
        get
        {
            for (var node = gameObject.Parent; node is not null; node = node.Parent)
                if (node.GetComponent<Canvas>() is not null) return false;
            return true;
        }
    }

    /// <summary>Screen pixels per canvas unit (1 for a world canvas).</summary>
    public float scaleFactor
    {
        get
        {
            if (renderMode == RenderMode.WorldSpace) return 1f;
            return world.Services.Screen.uiScale;
        }
    }

    /// <summary>The canvas size in canvas units.</summary>
    public Vector2 size => RootSize(rectTransform);

    public Camera? EffectiveCamera => worldCamera ?? world.mainCamera;

    /// <summary>A world canvas needs a camera to be placed on the screen.</summary>
    public bool CanMapScreen => renderMode == RenderMode.ScreenSpace || EffectiveCamera is not null;

    internal Vector2 RootSize(RectTransform root)
    {
        if (renderMode == RenderMode.WorldSpace) return root.sizeDelta;
        var screen = world.Services.Screen;
        return new Vector2(screen.width, screen.height) / scaleFactor;
    }

    internal Matrix3x2 RootMatrix(RectTransform root) =>
        renderMode == RenderMode.WorldSpace
            ? Matrix3x2.Identity
            : Matrix3x2.CreateTranslation(RootSize(root) * root.pivot); // canvas origin at the lower-left corner

    /// <summary>A point in canvas units to screen pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint) => ScreenMapping().Apply(canvasPoint);

    /// <summary>How canvas units map to screen pixels right now: worked out once for many points.</summary>
    internal CanvasMapping ScreenMapping()
    {
        if (renderMode == RenderMode.ScreenSpace) return new CanvasMapping(true, scaleFactor, Vector2.Zero, 0f);
        var (origin, pixelsPerUnit) = WorldMapping();
        return new CanvasMapping(false, 0f, origin, pixelsPerUnit);
    }

    /// <summary>A screen pixel to canvas units.</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPoint)
    {
        if (renderMode == RenderMode.ScreenSpace) return screenPoint / scaleFactor;
        var (origin, pixelsPerUnit) = WorldMapping();
        return pixelsPerUnit == 0f ? Vector2.Zero : (screenPoint - origin) / pixelsPerUnit;
    }

    private (Vector2 origin, float pixelsPerUnit) WorldMapping()
    {
        if (EffectiveCamera is not { } cam) return (Vector2.Zero, 0f);
        var screen = cam.WorldToScreenPoint(transform.position);
        var pixelsPerWorldUnit = cam.pixelHeight / (2f * MathF.Max(1e-6f, cam.orthographicSize));
        return (new Vector2(screen.X, screen.Y), transform.lossyScale.X * pixelsPerWorldUnit);
    }
}
