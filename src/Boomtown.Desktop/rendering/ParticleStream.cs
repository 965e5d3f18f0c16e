namespace Boomtown.Desktop;

/// <summary>
/// The scatter of one particle effect replayed from its seed: the same numbers every frame, so each
/// particle keeps its path, and a plain value, so replaying costs no garbage (SplitMix64).
/// </summary>
public struct ParticleStream
{
    private ulong _state;

    public ParticleStream(int seed) => _state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL;

    /// <summary>A float in [0, 1).</summary>
    public float Next()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        z ^= z >> 31;
        return (z >> 40) * (1f / (1 << 24));
    }
}
