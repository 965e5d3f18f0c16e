using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// A scrolling viewport: its <see cref="content"/> child (child 0 unless set) moves when dragged or
/// wheeled over, and is kept so it never leaves a gap (content shorter than the view sits at the top
/// or left). Children are drawn clipped to the viewport and keep their order.
/// </summary>
public sealed class ScrollList : Component, IDragHandler, INeedsRectTransform
{
    /// <summary>Canvas units moved per wheel notch.</summary>
    public const float WheelStep = 80f;

    private RectTransform? _content;

    public bool vertical { get; set; } = true;
    public bool horizontal { get; set; }

    /// <summary>Whether the viewport cuts off what lies outside it.</summary>
    public bool clip { get; set; } = true;

    public RectTransform? content
    {
        get => _content ?? (gameObject.childCount > 0 ? gameObject.GetChild(0).GetComponent<RectTransform>() : null);
        set => _content = value;
    }

    public RectTransform rectTransform => gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e)
    {
        var scale = rectTransform.canvas?.scaleFactor ?? 1f;
        ScrollBy(e.delta / (scale == 0f ? 1f : scale));
    }

    public void OnEndDrag(PointerEvent e) { }

    protected override void OnUpdate()
    {
        var input = world.Services.Input;
        if (input.wheel == 0f || !rectTransform.ContainsScreenPoint(input.pointerPosition)) return;
        // Wheel up shows what lies above.
        ScrollBy(vertical ? new Vector2(0f, -input.wheel * WheelStep) : new Vector2(input.wheel * WheelStep, 0f));
    }

    /// <summary>Moves the content by a distance in canvas units on the axes that scroll, then keeps it in view.</summary>
    public void ScrollBy(Vector2 distance)
    {
        if (content is not { } c) return;
        c.anchoredPosition += new Vector2(horizontal ? distance.X : 0f, vertical ? distance.Y : 0f);
        KeepInView();
    }

    /// <summary>Pulls the content back so it covers the viewport from its top (or left) edge.</summary>
    public void KeepInView()
    {
        if (content is not { } c) return;
        var view = rectTransform.GetCanvasRect();
        var box = c.GetCanvasRect();
        var shift = Vector2.Zero;
        if (vertical)
        {
            if (box.height <= view.height) shift.Y = view.yMax - box.yMax;
            else if (box.yMax < view.yMax) shift.Y = view.yMax - box.yMax;
            else if (box.yMin > view.yMin) shift.Y = view.yMin - box.yMin;
        }
        if (horizontal)
        {
            if (box.width <= view.width) shift.X = view.xMin - box.xMin;
            else if (box.xMin > view.xMin) shift.X = view.xMin - box.xMin;
            else if (box.xMax < view.xMax) shift.X = view.xMax - box.xMax;
        }
        if (shift != Vector2.Zero) c.anchoredPosition += shift;
    }
}
