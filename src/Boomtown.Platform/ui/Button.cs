namespace Boomtown.Platform;

/// <summary>
/// A pressable widget: a click (press and release over it) runs <see cref="onClick"/> while it is
/// interactable. Its target graphic is tinted darker while pressed and greyed while not interactable.
/// </summary>
public sealed class Button : Component, INeedsRectTransform, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public static readonly Rgba PressedTint = new(200, 200, 200);
    public static readonly Rgba DisabledTint = new(200, 200, 200, 128);

    private bool _interactable = true;
    private Graphic? _targetGraphic;

    public UiEvent onClick { get; } = new();

    public bool interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value) isPressed = false;
            ApplyTint();
        }
    }

    /// <summary>The graphic that shows the button's state; the image on the same object when unset.</summary>
    public Graphic? targetGraphic
    {
        get => _targetGraphic ?? gameObject.GetComponent<Image>();
        set
        {
            if (_targetGraphic is not null) _targetGraphic.tint = Rgba.White;
            _targetGraphic = value;
            ApplyTint();
        }
    }

    /// <summary>Held down by the pointer right now.</summary>
    public bool isPressed { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        if (!interactable || !isActiveAndEnabled) return;
        isPressed = true;
        ApplyTint();
    }

    public void OnPointerUp(PointerEvent e)
    {
        isPressed = false;
        ApplyTint();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!interactable || !isActiveAndEnabled) return;
        onClick.Invoke();
    }

    protected override void OnEnabled() => ApplyTint();

    protected override void OnDisabled()
    {
        isPressed = false;
        ApplyTint();
    }

    private void ApplyTint()
    {
        if (targetGraphic is not { } g) return;
        g.tint = !_interactable ? DisabledTint : isPressed ? PressedTint : Rgba.White;
    }
}
