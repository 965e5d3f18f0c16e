namespace Boomtown.Platform;

/// <summary>Told when a press that went down on this object is released, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
