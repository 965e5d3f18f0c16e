using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The money level-up burst; it removes its object once the effect has played its main duration.</summary>
public sealed class particleLevelUp : Component
{
    public ParticleSystem? particle;

    protected override void OnStarted()
    {
        particle = GetComponent<ParticleSystem>();
        world.Destroy(gameObject, particle?.duration ?? 0f);
    }
}
