using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// The widget side of a world: the layout pass, the ordered draw list a renderer walks, and the
/// front-to-back hit test for the pointer. Order: world canvases, then screen canvases; within each,
/// by sorting order, then scene-tree order; within a canvas, tree order (later draws on top).
/// The lists handed out are the world's own and are refilled by the next call of the same kind.
/// </summary>
public static class UiScene
{
    private static readonly Comparison<(Canvas canvas, int tree)> DrawOrder = (a, b) =>
    {
        var byMode = ModeRank(a.canvas).CompareTo(ModeRank(b.canvas));
        if (byMode != 0) return byMode;
        var bySorting = a.canvas.sortingOrder.CompareTo(b.canvas.sortingOrder);
        return bySorting != 0 ? bySorting : a.tree.CompareTo(b.tree);
    };

    private static int ModeRank(Canvas canvas) => canvas.renderMode == RenderMode.ScreenSpace ? 1 : 0;

    /// <summary>Root canvases in drawing order, back to front.</summary>
    public static List<Canvas> CanvasesInDrawOrder(World world)
    {
        var lists = world.FrameLists;
        var found = lists.FoundCanvases;
        found.Clear();
        var index = 0;
        foreach (var root in world.RootList) Collect(root, found, ref index);
        // Tree positions are unique, so the order is total and the sort's stability does not matter.
        found.Sort(DrawOrder);
        var ordered = lists.Canvases;
        ordered.Clear();
        foreach (var (canvas, _) in found) ordered.Add(canvas);
        found.Clear();
        return ordered;
    }

    /// <summary>Walks below a root or below an object known to be active, so an object is active when its own switch is.</summary>
    private static bool ShownUnderActiveParent(GameObject node) => node.IsLive && node.activeSelf && !node.IsDestroyed;

    private static void Collect(GameObject node, List<(Canvas, int)> into, ref int index)
    {
        if (!ShownUnderActiveParent(node)) return;
        if (node.GetComponent<Canvas>() is { } canvas && canvas.enabled)
        {
            into.Add((canvas, index++));
            return; // a canvas inside is part of this one
        }
        foreach (var child in node.ChildList) Collect(child, into, ref index);
    }

    /// <summary>Places every layout group's children: sizes that fit their content first (deepest first), then positions (outermost first).</summary>
    public static void Layout(World world)
    {
        var lists = world.FrameLists;
        var groups = lists.LayoutGroups;
        var scrolls = lists.ScrollLists;
        groups.Clear();
        scrolls.Clear();
        foreach (var canvas in CanvasesInDrawOrder(world)) CollectLayout(canvas.gameObject, groups, scrolls);
        for (var i = groups.Count - 1; i >= 0; i--) groups[i].Fit();
        foreach (var g in groups) g.Arrange();
        foreach (var l in scrolls) l.KeepInView();
        groups.Clear();
        scrolls.Clear();
    }

    private static void CollectLayout(GameObject node, List<LayoutGroup> groups, List<ScrollList> lists)
    {
        // Canvas roots are active (they were collected so); below them an object's own switch decides.
        if (!node.IsLive || !node.activeSelf) return;
        foreach (var c in node.ComponentList)
        {
            if (c is LayoutGroup g && g.isActiveAndEnabled) groups.Add(g);
            if (c is ScrollList l && l.isActiveAndEnabled) lists.Add(l);
        }
        foreach (var child in node.ChildList) CollectLayout(child, groups, lists);
    }

    /// <summary>Everything to draw this frame, back to front. The list and its items are refilled by the next call.</summary>
    public static List<UiDrawItem> DrawList(World world)
    {
        var lists = world.FrameLists;
        var items = lists.DrawItems;
        items.Clear();
        foreach (var canvas in CanvasesInDrawOrder(world))
        {
            // Every widget below a canvas maps to the screen through its outermost canvas.
            var mapping = (OutermostCanvas(canvas.gameObject) ?? canvas).ScreenMapping();
            var walk = new DrawWalk(canvas, mapping, lists);
            Walk(walk, canvas.gameObject, default, null, isCanvasRoot: true);
        }
        // Items past the end let go of last frame's widgets, so removed ones can be collected.
        var pool = lists.DrawItemPool;
        for (var i = items.Count; i < pool.Count && pool[i].graphic is not null; i++) pool[i].Release();
        return items;
    }

    private readonly record struct DrawWalk(Canvas canvas, CanvasMapping mapping, FrameLists lists);

    /// <summary>Where a widget's rectangle lies: its own-space-to-canvas mapping and its rectangle, worked out from its parent's.</summary>
    private readonly record struct WidgetGeometry(bool known, Matrix3x2 toCanvas, Rect rect)
    {
        /// <summary>Asked of the widget itself (the way it answers on its own).</summary>
        public static WidgetGeometry Of(RectTransform? rt) => rt is null ? default : new WidgetGeometry(true, rt.localToCanvas, rt.rect);

        /// <summary>Below a parent with a rectangle: the same sums the widget makes, without walking up again.</summary>
        public static WidgetGeometry Under(RectTransform? rt, in WidgetGeometry parent) =>
            rt is null ? default
            : !parent.known ? Of(rt)
            : new WidgetGeometry(true, rt.ToCanvasIn(parent.rect, parent.toCanvas), rt.RectIn(parent.rect.size));

        public void ScreenCorners(in CanvasMapping mapping, Span<Vector2> into)
        {
            RectTransform.Corners(toCanvas, rect, into);
            mapping.Apply(into);
        }
    }

    private static Canvas? OutermostCanvas(GameObject obj)
    {
        Canvas? found = null;
        for (var node = obj; node is not null; node = node.Parent)
            if (node.GetComponent<Canvas>() is { } c) found = c;
        return found;
    }

    private static void Walk(in DrawWalk walk, GameObject node, in WidgetGeometry parent, Rect? clip, bool isCanvasRoot = false)
    {
        if (!ShownUnderActiveParent(node)) return;
        var rt = node.GetComponent<RectTransform>();
        var own = isCanvasRoot ? WidgetGeometry.Of(rt) : WidgetGeometry.Under(rt, parent);
        foreach (var c in node.ComponentList)
        {
            if (c is not Graphic g || !g.enabled || c.isDestroyed) continue;
            var item = NextItem(walk.lists);
            if (own.known) own.ScreenCorners(walk.mapping, item.screenCorners);
            else g.rectTransform.GetScreenCorners(item.screenCorners);
            item.Set(g, walk.canvas, RectTransform.Bounds(item.screenCorners), g.drawColor, clip);
        }
        if (node.GetComponent<ScrollList>() is { clip: true } list && list.isActiveAndEnabled)
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            if (own.known) own.ScreenCorners(walk.mapping, corners);
            else list.rectTransform.GetScreenCorners(corners);
            var view = RectTransform.Bounds(corners);
            clip = clip is { } outer ? outer.Intersect(view) : view;
        }
        foreach (var child in node.ChildList) Walk(walk, child, own, clip);
    }

    private static UiDrawItem NextItem(FrameLists lists)
    {
        var items = lists.DrawItems;
        var pool = lists.DrawItemPool;
        UiDrawItem item;
        if (items.Count < pool.Count) item = pool[items.Count];
        else
        {
            item = new UiDrawItem();
            pool.Add(item);
        }
        items.Add(item);
        return item;
    }

    /// <summary>
    /// The topmost graphic that catches the pointer at a screen point, or null. Graphics outside their
    /// lists' clip rectangles cannot be hit.
    /// </summary>
    public static Graphic? Raycast(World world, Vector2 screenPoint)
    {
        var canvases = CanvasesInDrawOrder(world);
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (HitIn(canvases[i].gameObject, null, screenPoint) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The draw order walked backwards: children last to first, then the object's own graphics last to first.</summary>
    private static Graphic? HitIn(GameObject node, Rect? clip, Vector2 screenPoint)
    {
        if (!ShownUnderActiveParent(node)) return null;
        var childClip = clip;
        if (node.GetComponent<ScrollList>() is { clip: true } list && list.isActiveAndEnabled)
        {
            var view = list.rectTransform.GetScreenRect();
            childClip = clip is { } outer ? outer.Intersect(view) : view;
        }
        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
            if (HitIn(children[i], childClip, screenPoint) is { } hit)
                return hit;
        var components = node.ComponentList;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is not Graphic g || !g.enabled || g.isDestroyed || !g.raycastTarget) continue;
            if (clip is { } c && !c.Contains(screenPoint)) continue;
            if (g.rectTransform.ContainsScreenPoint(screenPoint)) return g;
        }
        return null;
    }
}
