using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>A short effect that removes its object once it has played.</summary>
public sealed class EffectLife : Component
{
    public float seconds = 1f;

    protected override void OnStarted() => world.Destroy(gameObject, seconds);
}
