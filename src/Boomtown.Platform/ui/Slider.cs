using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// A progress bar: a value between <see cref="minValue"/> and <see cref="maxValue"/> shown by a fill
/// rectangle that grows from the left and an optional handle that rides on its end. The game only
/// sets it; it does not take the pointer.
/// </summary>
public sealed class Slider : Component, INeedsRectTransform
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;

    public float minValue
    {
        get => _min;
        set { _min = value; Apply(); }
    }

    public float maxValue
    {
        get => _max;
        set { _max = value; Apply(); }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool wholeNumbers { get; set; }

    /// <summary>The value, clamped into min..max (when max is below min, min wins).</summary>
    public float value
    {
        get => Clamped(_value);
        set { _value = value; Apply(); }
    }

    /// <summary>Where the value lies between min and max, 0..1; 0 when they are equal.</summary>
    public float normalizedValue
    {
        get => Mathf.InverseLerp(_min, _max, value);
        set => this.value = Mathf.LerpUnclamped(_min, _max, Mathf.Clamp01(value));
    }

    /// <summary>The bar that grows with the value; its offsets are zeroed so it spans exactly its share of the slider.</summary>
    public RectTransform? fillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            if (value is not null)
            {
                value.sizeDelta = Vector2.Zero;
                value.anchoredPosition = Vector2.Zero;
            }
            Apply();
        }
    }

    public RectTransform? handleRect
    {
        get => _handleRect;
        set { _handleRect = value; Apply(); }
    }

    private float Clamped(float v)
    {
        if (wholeNumbers) v = MathF.Round(v);
        return _max < _min ? _min : Mathf.Clamp(v, _min, _max);
    }

    private void Apply()
    {
        _value = Clamped(_value);
        var t = normalizedValue;
        if (_fillRect is not null)
        {
            _fillRect.anchorMin = Vector2.Zero;
            _fillRect.anchorMax = new Vector2(t, 1f);
        }
        if (_handleRect is not null)
        {
            _handleRect.anchorMin = new Vector2(t, 0f);
            _handleRect.anchorMax = new Vector2(t, 1f);
        }
    }
}
