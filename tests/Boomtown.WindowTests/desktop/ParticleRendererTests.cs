using System.Numerics;
using Boomtown.Desktop;
using Boomtown.Platform;

namespace Boomtown.WindowTests;

/// <summary>Particles scatter from the world's seeded random numbers: a run replayed from one seed draws the same dots.</summary>
public sealed class ParticleRendererTests
{
    private static readonly ParticleEffect Sparks = new("sparks", 0.5f) { count = 20, lifetime = 1f, speed = 3f, spreadDegrees = 60f };

    [Fact]
    public void Two_runs_from_one_seed_draw_the_same_particles_and_another_seed_scatters_them_otherwise()
    {
        var first = Dots(seed: 7);
        var again = Dots(seed: 7);
        var other = Dots(seed: 8);

        Assert.True(first.Count >= 2 * Sparks.count, $"{first.Count} dots");
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>Two effects played in a world seeded with <paramref name="seed"/>, drawn a few frames in.</summary>
    private static List<ParticleDot> Dots(int seed)
    {
        var host = new HeadlessHost(new WorldServices { Random = new GameRandom(seed), Screen = new Screen(400, 600) });
        var camera = Scene(host.World);
        host.Frames(10);
        var dots = new List<ParticleDot>();
        new ParticleRenderer().Place(host.World, camera, 600, dots);
        return dots;
    }

    private static Camera Scene(World world)
    {
        var eye = world.CreateObject("camera");
        var camera = eye.AddComponent<Camera>();
        eye.transform.position = new Vector3(0, 0, -10);
        foreach (var x in new[] { -1f, 1f })
        {
            var fx = world.CreateObject("sparks");
            fx.transform.position = new Vector3(x, 0, 0);
            fx.AddComponent<ParticleSystem>().effect = Sparks;
        }
        return camera;
    }
}
