namespace Boomtown.Platform;

/// <summary>
/// Plays a <see cref="ParticleEffect"/> at its object. It starts when enabled (unless told not to),
/// stops emitting after the effect's duration and, when <see cref="destroyWhenDone"/>, removes its
/// object once the last particle has faded.
/// </summary>
public sealed class ParticleSystem : Component
{
    private double _startedAt = double.NaN;

    public ParticleEffect? effect { get; set; }
    public bool playOnAwake { get; set; } = true;
    public bool destroyWhenDone { get; set; }

    /// <summary>The effect's main duration in seconds (0 without an effect).</summary>
    public float duration => effect?.duration ?? 0f;

    /// <summary>Seconds since it started playing.</summary>
    public float time => double.IsNaN(_startedAt) ? 0f : (float)(world.Clock.time - _startedAt);

    public bool isPlaying => !double.IsNaN(_startedAt) && (effect?.loop == true || time < duration + (effect?.lifetime ?? 0f));

    /// <summary>Still emitting new particles.</summary>
    public bool isEmitting => isPlaying && (effect?.loop == true || time < duration);

    /// <summary>Seed of this play's own stream of scatter, drawn from the world's random numbers when it starts.</summary>
    public int seed { get; private set; }

    public void Play()
    {
        _startedAt = world.Clock.time;
        seed = world.Random.EffectSeed();
    }

    public void Stop() => _startedAt = double.NaN;

    protected override void OnEnabled()
    {
        if (playOnAwake && double.IsNaN(_startedAt)) Play();
    }

    protected override void OnUpdate()
    {
        if (destroyWhenDone && !double.IsNaN(_startedAt) && !isPlaying) world.Destroy(gameObject);
    }
}
