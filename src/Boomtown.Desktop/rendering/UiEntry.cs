using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>The four screen corners of a widget (y up): lower-left, upper-left, upper-right, lower-right.</summary>
public readonly record struct Corners(Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3);

/// <summary>
/// One widget of the draw list, copied out of it for this frame: what to draw, where, in which colour,
/// and the clip box (window pixels, y down) of the scrolling lists it is inside.
/// </summary>
public readonly record struct UiEntry(Graphic Graphic, Corners Corners, Rect ScreenRect, Rgba Color, PixelBox? Clip)
{
    /// <summary>Screen pixels per canvas unit for this widget (its own scale included).</summary>
    public float PixelsPerUnit
    {
        get
        {
            var r = Graphic.rectTransform.rect;
            var up = Vector2.Distance(Corners.P0, Corners.P1);
            var across = Vector2.Distance(Corners.P0, Corners.P3);
            if (r.height > 1e-4f) return up / r.height;
            return r.width > 1e-4f ? across / r.width : 1f;
        }
    }

    public bool IsAxisAligned =>
        MathF.Abs(Corners.P0.X - Corners.P1.X) < 0.01f && MathF.Abs(Corners.P0.Y - Corners.P3.Y) < 0.01f
        && Corners.P1.Y >= Corners.P0.Y && Corners.P3.X >= Corners.P0.X;
}
