namespace Boomtown.Platform;

/// <summary>
/// A sprite (or a plain colour when there is none) stretched over its rectangle, optionally cut back
/// by <see cref="fillAmount"/>.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? sprite { get; set; }

    /// <summary>How much is shown, 0..1 (clamped); 1 shows it all.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;
    public int fillOrigin { get; set; }

    /// <summary>Radial fills run clockwise from their origin.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>Keeps the sprite square inside its rectangle instead of stretching it.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>
    /// For horizontal and vertical fills: the part of <paramref name="full"/> that is shown, and the
    /// same part as fractions of the sprite (u0, v0, u1, v1; v up). Radial fills answer the whole rect.
    /// </summary>
    public (Rect shown, (float u0, float v0, float u1, float v1) uv) FilledPart(Rect full)
    {
        var f = _fillAmount;
        switch (fillMethod)
        {
            case FillMethod.Horizontal when fillOrigin == 1:
                return (new Rect(full.xMax - full.width * f, full.y, full.width * f, full.height), (1f - f, 0f, 1f, 1f));
            case FillMethod.Horizontal:
                return (new Rect(full.x, full.y, full.width * f, full.height), (0f, 0f, f, 1f));
            case FillMethod.Vertical when fillOrigin == 1:
                return (new Rect(full.x, full.yMax - full.height * f, full.width, full.height * f), (0f, 1f - f, 1f, 1f));
            case FillMethod.Vertical:
                return (new Rect(full.x, full.y, full.width, full.height * f), (0f, 0f, 1f, f));
            default:
                return (full, (0f, 0f, 1f, 1f));
        }
    }

    /// <summary>For radial fills: the start angle in degrees (0 = up, clockwise) and the swept angle (signed: negative runs anticlockwise).</summary>
    public (float startDegrees, float sweepDegrees) RadialArc()
    {
        var start = (fillOrigin & 3) switch { 0 => 180f, 1 => 90f, 2 => 0f, _ => 270f };
        var sweep = 360f * _fillAmount;
        return (start, fillClockwise ? sweep : -sweep);
    }
}
