/*
 * Steps a one-second particle effect in 0.1 s frames and checks when emission ends, when playing
 * ends and when its object is removed.
 */
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class ParticleTests
{
    [Fact]
    public void An_effect_plays_for_its_duration_and_removes_its_object_when_asked()
    {
        var host = new HeadlessHost(frameSeconds: 0.1f);
        var effect = new ParticleEffect("particle/particleLevelUp", 1f) { lifetime = 0.5f };
        var obj = host.World.CreateObject("fx");
        var ps = (ParticleSystem)obj.AddComponent(new ParticleSystem { effect = effect, destroyWhenDone = true });
        Assert.Equal(1f, ps.duration);
        Assert.True(ps.isPlaying);
        // 0.9 s is still within the duration. At 1.2 s emission is over, but particles live 0.5 s;
        // by 1.7 s they are gone.
        host.Frames(9);
        Assert.True(ps.isEmitting);
        host.Frames(3);
        Assert.False(ps.isEmitting);
        Assert.True(ps.isPlaying); // the last particles still fading
        host.Frames(5);
        Assert.True(obj.IsDestroyed);
    }
}
