using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// A simple effect made in code: a burst (or steady stream) of coloured dots from a point. The game
/// reads its <see cref="duration"/>; the renderer draws particles from the fields below.
/// </summary>
public sealed class ParticleEffect
{
    public ParticleEffect(string name, float duration)
    {
        this.name = name;
        this.duration = duration;
    }

    public string name { get; }

    /// <summary>Seconds the effect emits for (its main duration).</summary>
    public float duration { get; }

    public bool loop { get; init; }

    /// <summary>Particles emitted over the duration (all at once when <see cref="burst"/>).</summary>
    public int count { get; init; } = 24;
    public bool burst { get; init; } = true;

    /// <summary>Seconds one particle lives.</summary>
    public float lifetime { get; init; } = 0.8f;

    public float speed { get; init; } = 2f;

    /// <summary>Particle diameter in world units, at birth and at death.</summary>
    public float startSize { get; init; } = 0.2f;
    public float endSize { get; init; } = 0.05f;

    public Rgba startColor { get; init; } = Rgba.White;
    public Rgba endColor { get; init; } = Rgba.White.WithAlpha(0);

    /// <summary>Main direction of travel; particles spread around it by <see cref="spreadDegrees"/>.</summary>
    public Vector3 direction { get; init; } = Vector3.UnitY;
    public float spreadDegrees { get; init; } = 45f;

    public float gravity { get; init; } = 2f;

    public override string ToString() => name;
}
