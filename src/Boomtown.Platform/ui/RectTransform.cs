using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// The rectangle of a widget inside its parent's rectangle, in canvas units (y up). The anchors are
/// fractions of the parent rectangle; <see cref="anchoredPosition"/> places the pivot relative to the
/// anchor point, <see cref="sizeDelta"/> is the size beyond the anchors' span. The object's transform
/// adds scale and rotation (about the pivot); layout ignores them, drawing and hit tests use them.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchoredPosition { get; set; }
    public Vector2 sizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var change = value - offsetMin;
            sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - pivot);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var change = value - offsetMax;
            sizeDelta += change;
            anchoredPosition += change * pivot;
        }
    }

    /// <summary>The nearest rectangle above this one, or null at a canvas root (or a loose widget).</summary>
    public RectTransform? parentRect =>
        gameObject.Parent is not { } p ? null : p.GetComponent<RectTransform>() ?? p.GetComponent<Canvas>()?.rectTransform;

    /// <summary>The canvas this widget draws on: the outermost canvas above it (or on it).</summary>
    public Canvas? canvas
    {
        get
        {
            Canvas? found = null;
            for (var node = gameObject; node is not null; node = node.Parent)
                if (node.GetComponent<Canvas>() is { } c) found = c;
            return found;
        }
    }

    /// <summary>The rectangle in its own space, pivot at the origin.</summary>
    public Rect rect
    {
        get
        {
            var size = Size();
            return new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>Anchors and offsets set so the widget fills its parent.</summary>
    public void Stretch(float inset = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        offsetMin = new Vector2(inset, inset);
        offsetMax = new Vector2(-inset, -inset);
    }

    /// <summary>A fixed-size widget at one anchor point.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        anchoredPosition = position;
        sizeDelta = size;
    }

    /// <summary>Maps a point of this widget's own space (pivot at the origin) to canvas units.</summary>
    public Matrix3x2 localToCanvas
    {
        get
        {
            if (IsCanvasRoot(out var ownCanvas)) return ownCanvas.RootMatrix(this);
            var parent = parentRect;
            if (parent is null) return Local2D();
            var parentRectLocal = parent.rect;
            var span = parentRectLocal.size * (anchorMax - anchorMin);
            var anchorCorner = parentRectLocal.min + parentRectLocal.size * anchorMin;
            var pivotInParent = anchorCorner + span * pivot + anchoredPosition;
            return Local2D() * Matrix3x2.CreateTranslation(pivotInParent) * parent.localToCanvas;
        }
    }

    /// <summary>Corners in canvas units: lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector2[] GetCanvasCorners()
    {
        var m = localToCanvas;
        var r = rect;
        return new[]
        {
            Vector2.Transform(new Vector2(r.xMin, r.yMin), m),
            Vector2.Transform(new Vector2(r.xMin, r.yMax), m),
            Vector2.Transform(new Vector2(r.xMax, r.yMax), m),
            Vector2.Transform(new Vector2(r.xMax, r.yMin), m),
        };
    }

    /// <summary>The bounds of the widget in canvas units.</summary>
    public Rect GetCanvasRect() => Bounds(GetCanvasCorners());

    /// <summary>Corners in screen pixels (origin bottom-left): lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector2[] GetScreenCorners()
    {
        var corners = GetCanvasCorners();
        if (canvas is not { } c) return corners;
        for (var i = 0; i < corners.Length; i++) corners[i] = c.CanvasToScreen(corners[i]);
        return corners;
    }

    /// <summary>The bounds of the widget in screen pixels: what a renderer fills.</summary>
    public Rect GetScreenRect() => Bounds(GetScreenCorners());

    /// <summary>Whether a screen point falls on the widget (rotation and scale included).</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        if (canvas is not { } c || !c.CanMapScreen) return false;
        var canvasPoint = c.ScreenToCanvas(screenPoint);
        if (!Matrix3x2.Invert(localToCanvas, out var inverse)) return false;
        return rect.Contains(Vector2.Transform(canvasPoint, inverse));
    }

    private Vector2 Size()
    {
        if (IsCanvasRoot(out var ownCanvas)) return ownCanvas.RootSize(this);
        var parent = parentRect;
        var parentSize = parent?.rect.size ?? Vector2.Zero;
        return parentSize * (anchorMax - anchorMin) + sizeDelta;
    }

    private bool IsCanvasRoot(out Canvas canvasOnThis)
    {
        canvasOnThis = GetComponent<Canvas>()!;
        return canvasOnThis is not null && canvasOnThis.isRootCanvas;
    }

    /// <summary>The object's own scale and rotation, seen in the canvas plane.</summary>
    private Matrix3x2 Local2D()
    {
        var t = transform;
        var x = Vector3.Transform(Vector3.UnitX, t.localRotation) * t.localScale.X;
        var y = Vector3.Transform(Vector3.UnitY, t.localRotation) * t.localScale.Y;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, 0f, 0f);
    }

    private static Rect Bounds(Vector2[] corners)
    {
        var min = corners[0];
        var max = corners[0];
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }
}
