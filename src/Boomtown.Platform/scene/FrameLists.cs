namespace Boomtown.Platform;

/// <summary>
/// Lists that the layout, the widget draw list, the hit test and the renderers' queries refill every
/// frame. Kept per world and reused, so a steady frame makes no garbage.
/// </summary>
internal sealed class FrameLists
{
    public readonly List<(Canvas canvas, int tree)> FoundCanvases = new();
    public readonly List<Canvas> Canvases = new();
    public readonly List<LayoutGroup> LayoutGroups = new();
    public readonly List<ScrollList> ScrollLists = new();

    /// <summary>The draw list handed out, and every item made so far (reused from the front).</summary>
    public readonly List<UiDrawItem> DrawItems = new();
    public readonly List<UiDrawItem> DrawItemPool = new();

    public readonly List<MeshRenderer> VisibleRenderers = new();
}
