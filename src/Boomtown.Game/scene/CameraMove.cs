using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The touch camera's two flags, plain fields every window writes directly: <see cref="isDragban"/> holds
/// the camera still while a window or the glide has the screen, <see cref="Drag"/> says a pan, pinch or
/// glide is in progress so a tap that ends on a building must not open it.
/// </summary>
public sealed class CameraMove : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool isDragban;
    public bool Drag;

    public void OnPointerDown(PointerEvent e)
    {
        // Only the release matters; taking the press is what routes that release here.
    }

    /// <summary>A press that began on the camera's own collider ends any pan when it is released.</summary>
    public void OnPointerUp(PointerEvent e) => Drag = false;
}
