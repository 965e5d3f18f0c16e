namespace Boomtown.Platform;

/// <summary>Told when the primary pointer goes down on this object (a widget, or a collider under the main camera).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
