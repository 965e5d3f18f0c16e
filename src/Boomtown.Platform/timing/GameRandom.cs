namespace Boomtown.Platform;

/// <summary>Seedable random numbers, one per world.</summary>
public sealed class GameRandom
{
    private Random _random;

    public GameRandom(int seed) => _random = new Random(seed);

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) =>
        max <= min ? min : Math.Min(max, min + (float)_random.NextDouble() * (max - min));

    public double NextDouble() => _random.NextDouble();
}
