using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The touch camera's two flags: panning forbidden, and a pan or glide in progress.</summary>
public sealed class CameraMove : Component
{
    public bool isDragban;
    public bool Drag;
}
