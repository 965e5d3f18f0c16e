/*
 * Supplies simple interface components that mostly just hold values: graphics, sliders, layout
 * groups, rectangles and pointer handler interfaces. Behaviour sits in three places. Button turns
 * a pointer click into an onClick event, UiEvent calls its listeners in the order they were added,
 * and RectTransform has two helpers that set its anchors together with the matching values.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

// Placeholder widgets with the platform interface layer's member names, until that layer is merged.

public sealed class UiEvent
{
    private readonly List<Action> _listeners = new();
    public void AddListener(Action listener) => _listeners.Add(listener);
    public void Invoke()
    {
        // Iterates over a copy, so a listener may add another during the call without breaking the
        // loop; the new one runs from the next Invoke on.
        foreach (var listener in _listeners.ToArray()) listener();
    }
}

public abstract class Graphic : Component
{
    public Rgba color { get; set; } = Rgba.White;
}

public sealed class Text : Graphic
{
    public string text { get; set; } = "";
    public int fontSize { get; set; } = 28;
    public bool bold { get; set; }
}

public sealed class Image : Graphic
{
    public Sprite? sprite { get; set; }
    public float fillAmount { get; set; } = 1f;
}

public sealed class Slider : Component
{
    public float minValue { get; set; }
    public float maxValue { get; set; } = 1f;
    public float value { get; set; }
}

public sealed class PointerEvent;

public sealed class Button : Component, IPointerClickHandler
{
    public UiEvent onClick { get; } = new();
    public bool interactable { get; set; } = true;
    public void OnPointerClick(PointerEvent e)
    {
        // A disabled or inactive button swallows the click: no listener runs and nothing is queued
        // for later.
        if (interactable && isActiveAndEnabled) onClick.Invoke();
    }
}

public sealed class RectOffset
{
    public float left { get; set; }
    public float right { get; set; }
    public float top { get; set; }
    public float bottom { get; set; }
}

public sealed class HorizontalLayoutGroup : Component
{
    public RectOffset padding { get; set; } = new();
    public float spacing { get; set; }
}

public sealed class VerticalLayoutGroup : Component
{
    public RectOffset padding { get; set; } = new();
    public float spacing { get; set; }
}

public sealed class RectTransform : Component
{
    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchoredPosition { get; set; }
    public Vector2 sizeDelta { get; set; } = new(100f, 100f);
    public Vector2 offsetMin { get; set; }
    public Vector2 offsetMax { get; set; }

    /// <summary>
    /// Puts both anchors on one point and sets position and size; pivot, offsetMin and offsetMax
    /// keep their earlier values.
    /// </summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        anchoredPosition = position;
        sizeDelta = size;
    }

    /// <summary>
    /// Spreads the anchors over the whole parent. The far corner takes the negated inset, so 8
    /// gives offsetMin (8, 8) and offsetMax (-8, -8), and a positive inset shrinks the rectangle on
    /// all sides.
    /// </summary>
    public void Stretch(float inset = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        offsetMin = new Vector2(inset, inset);
        offsetMax = new Vector2(-inset, -inset);
    }
}

public sealed class MeshRenderer : Component
{
    public Model? model { get; set; }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
