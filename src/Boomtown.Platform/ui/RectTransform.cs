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
    public Rect rect => IsCanvasRoot(out var ownCanvas) ? PivotRect(ownCanvas.RootSize(this)) : RectIn(parentRect?.rect.size ?? Vector2.Zero);

    /// <summary>
    /// <see cref="rect"/> when the parent's rectangle is already known to be <paramref name="parentSize"/>
    /// big: what a layout group asks of each child, without walking up to the canvas for each.
    /// </summary>
    internal Rect RectInParentOfSize(Vector2 parentSize) =>
        IsCanvasRoot(out var ownCanvas) ? PivotRect(ownCanvas.RootSize(this)) : RectIn(parentSize);

    /// <summary>The rectangle in its own space inside a parent rectangle of the given size.</summary>
    internal Rect RectIn(Vector2 parentSize) => PivotRect(parentSize * (anchorMax - anchorMin) + sizeDelta);

    private Rect PivotRect(Vector2 size) => new(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);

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
            return ToCanvasIn(parent.rect, parent.localToCanvas);
        }
    }

    /// <summary>The own-space-to-canvas mapping under a parent rectangle whose own mapping is known.</summary>
    internal Matrix3x2 ToCanvasIn(Rect parentRectLocal, Matrix3x2 parentToCanvas)
    {
        var span = parentRectLocal.size * (anchorMax - anchorMin);
        var anchorCorner = parentRectLocal.min + parentRectLocal.size * anchorMin;
        var pivotInParent = anchorCorner + span * pivot + anchoredPosition;
        return Local2D() * Matrix3x2.CreateTranslation(pivotInParent) * parentToCanvas;
    }

    /// <summary>Corners in canvas units: lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector2[] GetCanvasCorners()
    {
        var corners = new Vector2[4];
        Corners(localToCanvas, rect, corners);
        return corners;
    }

    /// <summary>The bounds of the widget in canvas units.</summary>
    public Rect GetCanvasRect()
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Corners(localToCanvas, rect, corners);
        return Bounds(corners);
    }

    /// <summary>Corners in screen pixels (origin bottom-left): lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector2[] GetScreenCorners()
    {
        var corners = new Vector2[4];
        GetScreenCorners(corners);
        return corners;
    }

    /// <summary>As <see cref="GetScreenCorners()"/>, into four places the caller owns.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        Corners(localToCanvas, rect, corners);
        if (canvas is { } c) c.ScreenMapping().Apply(corners);
    }

    /// <summary>The bounds of the widget in screen pixels: what a renderer fills.</summary>
    public Rect GetScreenRect()
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        GetScreenCorners(corners);
        return Bounds(corners);
    }

    /// <summary>The corners of a rectangle of own space, mapped: lower-left, upper-left, upper-right, lower-right.</summary>
    internal static void Corners(Matrix3x2 m, Rect r, Span<Vector2> into)
    {
        into[0] = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        into[1] = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        into[2] = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        into[3] = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
    }

    /// <summary>Whether a screen point falls on the widget (rotation and scale included).</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        if (canvas is not { } c || !c.CanMapScreen) return false;
        var canvasPoint = c.ScreenToCanvas(screenPoint);
        if (!Matrix3x2.Invert(localToCanvas, out var inverse)) return false;
        return rect.Contains(Vector2.Transform(canvasPoint, inverse));
    }

    internal bool IsCanvasRoot(out Canvas canvasOnThis)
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

    internal static Rect Bounds(ReadOnlySpan<Vector2> corners)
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
