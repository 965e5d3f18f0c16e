namespace Boomtown.Platform;

/// <summary>
/// Something a canvas draws: a colour, a rectangle, and whether it catches the pointer. A graphic that
/// catches the pointer blocks everything drawn below it, whether or not anything handles the press.
/// </summary>
public abstract class Graphic : Component, INeedsRectTransform
{
    public Rgba color { get; set; } = Rgba.White;

    /// <summary>Catches pointer presses (and so blocks what lies below).</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>A multiplier a button puts on its graphic while pressed or switched off; white otherwise.</summary>
    public Rgba tint { get; internal set; } = Rgba.White;

    /// <summary>The colour to draw: <see cref="color"/> times <see cref="tint"/>.</summary>
    public Rgba drawColor => color.Tint(tint);

    public RectTransform rectTransform => gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();
}
