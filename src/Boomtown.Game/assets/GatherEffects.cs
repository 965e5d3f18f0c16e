/*
 * Holds the particle settings for gathering as plain data, one shared instance per effect, so
 * changing a field at run time changes it for every user. In each effect the particles shrink and
 * fade out, because the end size is below the start size and the end colour finishes with alpha
 * 00.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The small bursts of the gathering field: a tap, a harvest, an object becoming ready.</summary>
internal static class GatherEffects
{
    public static readonly ParticleEffect Leaves = new("leaves", 0.1f)
    {
        count = 14, lifetime = 0.7f, speed = 2.4f, startSize = 0.16f, endSize = 0.06f,
        startColor = Rgba.Hex("#6cc24a"), endColor = Rgba.Hex("#3e8e2a00"), spreadDegrees = 70f, gravity = 4f,
    };

    /// <summary>
    /// Gravity 7, against 4 for leaves and berries, pulls the chips down sooner.
    /// </summary>
    public static readonly ParticleEffect Chips = new("stone chips", 0.1f)
    {
        count = 12, lifetime = 0.6f, speed = 2.6f, startSize = 0.12f, endSize = 0.05f,
        startColor = Rgba.Hex("#b0aaa2"), endColor = Rgba.Hex("#7d776f00"), spreadDegrees = 60f, gravity = 7f,
    };

    public static readonly ParticleEffect Berries = new("berries", 0.1f)
    {
        count = 12, lifetime = 0.7f, speed = 2.2f, startSize = 0.14f, endSize = 0.05f,
        startColor = Rgba.Hex("#ff5c7a"), endColor = Rgba.Hex("#ffd1dc00"), spreadDegrees = 70f, gravity = 4f,
    };

    /// <summary>Sparkles that say "ready to take".</summary>
    public static readonly ParticleEffect Ready = new("ready sparkle", 0.2f)
    {
        count = 12, lifetime = 0.9f, speed = 1.4f, startSize = 0.18f, endSize = 0.02f,
        startColor = Rgba.Hex("#fff59d"), endColor = Rgba.Hex("#ffd54f00"), spreadDegrees = 80f, gravity = -0.4f,
    };
}
