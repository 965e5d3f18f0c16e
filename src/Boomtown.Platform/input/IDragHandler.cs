namespace Boomtown.Platform;

/// <summary>
/// Told when a press on this object (or a child without a drag handler) moves past the drag threshold;
/// a drag takes the press over, so the pressed child gets its release at once and no click.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnEndDrag(PointerEvent e);
}
