namespace Boomtown.Platform;

/// <summary>Told when a press on this object is released over it again and was not taken over by a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
