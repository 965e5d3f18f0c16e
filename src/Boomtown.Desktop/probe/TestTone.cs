using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>A plain 660 Hz tone of half a second with soft ends: a sound the program can make on its own.</summary>
public static class TestTone
{
    public const int Rate = 44100;

    public static AudioClip Clip() => new("probe-tone", Rate, () =>
    {
        var samples = new short[Rate / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            var envelope = MathF.Min(1f, MathF.Min(t, 0.5f - t) / 0.02f);
            samples[i] = (short)(envelope * 0.4f * MathF.Sin(2 * MathF.PI * 660f * t) * short.MaxValue);
        }
        return samples;
    });
}
