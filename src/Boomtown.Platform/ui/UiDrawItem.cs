using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// One graphic to draw, in order: the widget (read its <see cref="Image"/> or <see cref="Text"/>
/// fields), its corners and bounds in screen pixels, the colour to use and the clip rectangle of the
/// scrolling lists it is inside (null when nothing clips it). Items belong to the draw list and are
/// filled again the next time it is built: read them, do not keep them.
/// </summary>
public sealed class UiDrawItem
{
    internal UiDrawItem() { }

    public Graphic graphic { get; private set; } = null!;
    public Canvas canvas { get; private set; } = null!;

    /// <summary>Lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector2[] screenCorners { get; } = new Vector2[4];

    public Rect screenRect { get; private set; }
    public Rgba color { get; private set; }
    public Rect? clip { get; private set; }

    internal void Set(Graphic graphic, Canvas canvas, Rect screenRect, Rgba color, Rect? clip)
    {
        this.graphic = graphic;
        this.canvas = canvas;
        this.screenRect = screenRect;
        this.color = color;
        this.clip = clip;
    }

    /// <summary>Lets go of the widget once the item is no longer in the list.</summary>
    internal void Release()
    {
        graphic = null!;
        canvas = null!;
    }
}
