namespace Boomtown.Platform;

/// <summary>A sound made in code: mono 16-bit samples, synthesised on first use.</summary>
public sealed class AudioClip
{
    private readonly Func<short[]> _synthesize;
    private short[]? _samples;

    public AudioClip(string name, int sampleRate, Func<short[]> synthesize)
    {
        this.name = name;
        SampleRate = sampleRate;
        _synthesize = synthesize;
    }

    public string name { get; }
    public int SampleRate { get; }
    public short[] Samples => _samples ??= _synthesize();
    public float length => (float)Samples.Length / SampleRate;

    public override string ToString() => name;
}
