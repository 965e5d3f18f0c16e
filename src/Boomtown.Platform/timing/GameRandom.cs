namespace Boomtown.Platform;

/// <summary>Seedable random numbers, one per world.</summary>
public sealed class GameRandom
{
    private Random _random;
    private Random _effects;

    public GameRandom(int seed) => (_random, _effects) = Streams(seed);

    public void Reseed(int seed) => (_random, _effects) = Streams(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) =>
        max <= min ? min : Math.Min(max, min + (float)_random.NextDouble() * (max - min));

    public double NextDouble() => _random.NextDouble();

    /// <summary>
    /// A seed for the look of one visual effect. It comes from a stream of its own, seeded from the
    /// same seed, so one seed replays the effects as well, and an effect never shifts what the game rolls.
    /// </summary>
    public int EffectSeed() => _effects.Next();

    private static (Random game, Random effects) Streams(int seed) => (new Random(seed), new Random(seed ^ 0x5EEDF00D));
}
