namespace Boomtown.Platform;

public enum RenderMode
{
    /// <summary>Drawn over the scene in screen pixels, scaled from the reference resolution.</summary>
    ScreenSpace,
    /// <summary>Placed in the 3D scene at the canvas object's position, drawn facing its camera.</summary>
    WorldSpace,
}
