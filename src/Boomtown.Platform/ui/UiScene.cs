using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// The widget side of a world: the layout pass, the ordered draw list a renderer walks, and the
/// front-to-back hit test for the pointer. Order: world canvases, then screen canvases; within each,
/// by sorting order, then scene-tree order; within a canvas, tree order (later draws on top).
/// </summary>
public static class UiScene
{
    /// <summary>Root canvases in drawing order, back to front.</summary>
    public static List<Canvas> CanvasesInDrawOrder(World world)
    {
        var ordered = new List<(Canvas canvas, int tree)>();
        var index = 0;
        foreach (var root in world.Roots) Collect(root, ordered, ref index);
        return ordered
            .OrderBy(c => c.canvas.renderMode == RenderMode.ScreenSpace ? 1 : 0)
            .ThenBy(c => c.canvas.sortingOrder)
            .ThenBy(c => c.tree)
            .Select(c => c.canvas)
            .ToList();
    }

    private static void Collect(GameObject node, List<(Canvas, int)> into, ref int index)
    {
        if (!node.activeInHierarchy || node.IsDestroyed) return;
        if (node.GetComponent<Canvas>() is { } canvas && canvas.enabled)
        {
            into.Add((canvas, index++));
            return; // a canvas inside is part of this one
        }
        foreach (var child in node.Children) Collect(child, into, ref index);
    }

    /// <summary>Places every layout group's children: sizes that fit their content first (deepest first), then positions (outermost first).</summary>
    public static void Layout(World world)
    {
        var groups = new List<LayoutGroup>();
        var lists = new List<ScrollList>();
        foreach (var canvas in CanvasesInDrawOrder(world)) CollectLayout(canvas.gameObject, groups, lists);
        for (var i = groups.Count - 1; i >= 0; i--) groups[i].Fit();
        foreach (var g in groups) g.Arrange();
        foreach (var l in lists) l.KeepInView();
    }

    private static void CollectLayout(GameObject node, List<LayoutGroup> groups, List<ScrollList> lists)
    {
        if (!node.activeInHierarchy) return;
        foreach (var c in node.Components)
        {
            if (c is LayoutGroup g && g.isActiveAndEnabled) groups.Add(g);
            if (c is ScrollList l && l.isActiveAndEnabled) lists.Add(l);
        }
        foreach (var child in node.Children) CollectLayout(child, groups, lists);
    }

    /// <summary>Everything to draw this frame, back to front.</summary>
    public static List<UiDrawItem> DrawList(World world)
    {
        var items = new List<UiDrawItem>();
        foreach (var canvas in CanvasesInDrawOrder(world)) Walk(canvas, canvas.gameObject, null, items);
        return items;
    }

    private static void Walk(Canvas canvas, GameObject node, Rect? clip, List<UiDrawItem> into)
    {
        if (!node.activeInHierarchy || node.IsDestroyed) return;
        foreach (var c in node.Components)
        {
            if (c is not Graphic g || !g.enabled || c.isDestroyed) continue;
            var corners = g.rectTransform.GetScreenCorners();
            var bounds = g.rectTransform.GetScreenRect();
            into.Add(new UiDrawItem(g, canvas, corners, bounds, g.drawColor, clip));
        }
        if (node.GetComponent<ScrollList>() is { clip: true } list && list.isActiveAndEnabled)
        {
            var view = list.rectTransform.GetScreenRect();
            clip = clip is { } outer ? outer.Intersect(view) : view;
        }
        foreach (var child in node.Children) Walk(canvas, child, clip, into);
    }

    /// <summary>
    /// The topmost graphic that catches the pointer at a screen point, or null. Graphics outside their
    /// lists' clip rectangles cannot be hit.
    /// </summary>
    public static Graphic? Raycast(World world, Vector2 screenPoint)
    {
        var items = DrawList(world);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.graphic.raycastTarget) continue;
            if (item.clip is { } clip && !clip.Contains(screenPoint)) continue;
            if (item.graphic.rectTransform.ContainsScreenPoint(screenPoint)) return item.graphic;
        }
        return null;
    }
}
