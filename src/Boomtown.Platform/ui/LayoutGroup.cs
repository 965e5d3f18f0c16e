using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// Places the active children of its widget, in child order, once per frame before input and drawing.
/// Children keep their own size unless the group controls it; the group places them from its top-left
/// inner corner (after padding) and aligns the block by <see cref="childAlignment"/>.
/// </summary>
public abstract class LayoutGroup : Component, INeedsRectTransform
{
    public RectOffset padding { get; set; } = new();
    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Resizes the group's own rectangle along its axis to hold its children (a list that grows).</summary>
    public bool fitContent { get; set; }

    public RectTransform rectTransform => gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    private readonly List<RectTransform> _laidOut = new();

    /// <summary>Children that take part: active ones with a rectangle. The group's own list, refilled by each call.</summary>
    protected List<RectTransform> LaidOutChildren()
    {
        var list = _laidOut;
        list.Clear();
        foreach (var child in gameObject.ChildList)
            if (child.activeSelf && !child.IsDestroyed && child.GetComponent<RectTransform>() is { } rt)
                list.Add(rt);
        return list;
    }

    /// <summary>Size the content needs, padding included.</summary>
    public abstract Vector2 ContentSize();

    /// <summary>Moves the children into place.</summary>
    public abstract void Arrange();

    /// <summary>Sets the group's own size from its content, when <see cref="fitContent"/> is on.</summary>
    public abstract void Fit();

    /// <summary>Puts a child's top-left corner at (x, y) measured right and down from the group's top-left, with the given size.</summary>
    protected static void PlaceTopLeft(RectTransform child, float x, float y, Vector2 size)
    {
        child.anchorMin = new Vector2(0f, 1f);
        child.anchorMax = new Vector2(0f, 1f);
        child.sizeDelta = size;
        child.anchoredPosition = new Vector2(x + size.X * child.pivot.X, -(y + size.Y * (1f - child.pivot.Y)));
    }

    /// <summary>Sets one axis of the group's size so its rect measures <paramref name="length"/>.</summary>
    protected void FitAxis(int axis, float length)
    {
        var rt = rectTransform;
        var parentSize = rt.parentRect?.rect.size ?? Vector2.Zero;
        var span = (rt.anchorMax - rt.anchorMin) * parentSize;
        var size = rt.sizeDelta;
        if (axis == 0) size.X = length - span.X;
        else size.Y = length - span.Y;
        rt.sizeDelta = size;
    }
}
