namespace Boomtown.Platform;

/// <summary>
/// One graphic to draw, in order: the widget (read its <see cref="Image"/> or <see cref="Text"/>
/// fields), its corners and bounds in screen pixels, the colour to use and the clip rectangle of the
/// scrolling lists it is inside (null when nothing clips it).
/// </summary>
public sealed record UiDrawItem(Graphic graphic, Canvas canvas, System.Numerics.Vector2[] screenCorners, Rect screenRect, Rgba color, Rect? clip);
