namespace Boomtown.Game;

/// <summary>
/// A tiny additive synthesiser for the game's sounds: notes and sweeps are mixed into a float buffer,
/// then the buffer is faded at its ends (no clicks), scaled to a fixed peak and turned into 16-bit
/// samples. A looping buffer wraps every tail round to its start, so the loop has no seam.
/// </summary>
internal sealed class SoundSynth
{
    public const int Rate = 22050;

    private readonly float[] _mix;
    private readonly bool _wrap;
    private uint _noise = 0x9E3779B9u;

    public SoundSynth(float seconds, bool wrap = false)
    {
        _mix = new float[(int)(seconds * Rate)];
        _wrap = wrap;
    }

    public int Length => _mix.Length;

    /// <summary>A tone with a short attack and an exponential fall; <paramref name="partials"/> are (frequency ratio, level) pairs.</summary>
    public SoundSynth Note(float at, float frequency, float duration, float level, float decay = 6f, float attack = 0.004f,
        params (float ratio, float level)[] partials)
    {
        var harmonics = partials.Length == 0 ? new[] { (1f, 1f) } : partials;
        var start = (int)(at * Rate);
        var count = (int)(duration * Rate);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            var envelope = MathF.Min(1f, t / attack) * MathF.Exp(-decay * t) * Release(i, count);
            var sample = 0f;
            foreach (var (ratio, partLevel) in harmonics) sample += partLevel * MathF.Sin(2f * MathF.PI * frequency * ratio * t);
            Add(start + i, sample * envelope * level);
        }
        return this;
    }

    /// <summary>A sine gliding from one pitch to another (phase kept continuous), with a falling envelope.</summary>
    public SoundSynth Sweep(float at, float from, float to, float duration, float level, float decay = 8f)
    {
        var start = (int)(at * Rate);
        var count = (int)(duration * Rate);
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            var frequency = from * MathF.Pow(to / from, (float)i / count);
            phase += 2f * MathF.PI * frequency / Rate;
            var envelope = MathF.Min(1f, t / 0.003f) * MathF.Exp(-decay * t) * Release(i, count);
            Add(start + i, MathF.Sin(phase) * envelope * level);
        }
        return this;
    }

    /// <summary>A burst of softened noise; <paramref name="smooth"/> near 1 gives a dull thud, near 0 a hiss.</summary>
    public SoundSynth Noise(float at, float duration, float level, float smooth, float decay = 25f)
    {
        var start = (int)(at * Rate);
        var count = (int)(duration * Rate);
        var low = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            low = low * smooth + NextNoise() * (1f - smooth);
            Add(start + i, low * MathF.Exp(-decay * t) * Release(i, count) * level / MathF.Max(0.2f, 1f - smooth));
        }
        return this;
    }

    /// <summary>Scaled to <paramref name="peak"/> of full range, ends faded unless looping.</summary>
    public short[] Render(float peak = 0.7f)
    {
        var fade = Math.Min(_mix.Length / 4, Rate / 200);
        if (!_wrap)
            for (var i = 0; i < fade; i++)
            {
                _mix[i] *= (float)i / fade;
                _mix[^(i + 1)] *= (float)i / fade;
            }
        var max = 1e-6f;
        foreach (var s in _mix) max = MathF.Max(max, MathF.Abs(s));
        var scale = peak * short.MaxValue / max;
        var samples = new short[_mix.Length];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)Math.Clamp(MathF.Round(_mix[i] * scale), short.MinValue, short.MaxValue);
        return samples;
    }

    private void Add(int index, float value)
    {
        if (_wrap) index %= _mix.Length;
        else if (index >= _mix.Length) return;
        _mix[index] += value;
    }

    /// <summary>The last few milliseconds of a note fall to zero so no note ends on a step.</summary>
    private static float Release(int i, int count)
    {
        var tail = Math.Min(count / 3, Rate / 100);
        var left = count - i;
        return left >= tail || tail == 0 ? 1f : (float)left / tail;
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return _noise / (float)uint.MaxValue * 2f - 1f;
    }
}
