namespace Boomtown.Platform;

/// <summary>
/// A pressable widget: a click (press and release over it) runs <see cref="onClick"/> while it is
/// interactable. Its target graphic is tinted darker while pressed and greyed while not interactable.
/// A button that came up after a quick series of presses at its spot began takes none of that series:
/// those presses were meant for what was there before (the second click of a double click on the
/// button it replaced), not for a button the player has not yet seen.
/// </summary>
public sealed class Button : Component, INeedsRectTransform, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public static readonly Rgba PressedTint = new(200, 200, 200);
    public static readonly Rgba DisabledTint = new(200, 200, 200, 128);

    private bool _interactable = true;
    private Graphic? _targetGraphic;
    private double _shownAt = double.NegativeInfinity;
    private bool _pressTaken;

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
        _pressTaken = e.seriesStartTime > _shownAt;
        if (!interactable || !isActiveAndEnabled || !_pressTaken) return;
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
        if (!interactable || !isActiveAndEnabled || !_pressTaken) return;
        onClick.Invoke();
    }

    protected override void OnEnabled()
    {
        _shownAt = world.Clock.time;
        _pressTaken = false;
        ApplyTint();
    }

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
