using System.Numerics;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// Draws particle effects as soft dots projected through the camera. Each particle's path comes from
/// the stream its system seeded from the world's random numbers, so an effect looks the same however
/// the frames fall, and a run replayed from one seed draws the same particles.
/// </summary>
public sealed class ParticleRenderer
{
    private readonly List<ParticleSystem> _systems = new();
    private readonly List<ParticleDot> _dots = new();

    public void Draw(World world, Camera camera, float screenHeight)
    {
        Place(world, camera, screenHeight, _dots);
        foreach (var d in _dots) Raylib.DrawCircleV(d.Centre, d.Radius, d.Colour);
    }

    /// <summary>The dots of every playing effect this frame, into <paramref name="into"/> (cleared first).</summary>
    public void Place(World world, Camera camera, float screenHeight, List<ParticleDot> into)
    {
        into.Clear();
        var pixelsPerUnit = camera.pixelHeight / (2f * MathF.Max(1e-4f, camera.orthographicSize));
        world.FindObjectsOfType(_systems);
        foreach (var system in _systems)
        {
            if (system.effect is not { } fx || !system.isPlaying) continue;
            var origin = system.transform.position;
            var t = system.time;
            var stream = new ParticleStream(system.seed);
            for (var i = 0; i < fx.count; i++)
            {
                var dir = Scatter(ref stream, fx.direction, fx.spreadDegrees);
                var speed = fx.speed * (0.6f + 0.4f * stream.Next());
                var born = fx.burst ? 0f : fx.duration * i / Math.Max(1, fx.count);
                var age = t - born;
                if (fx.loop && !fx.burst && fx.duration > 0) age = ((age % fx.duration) + fx.duration) % fx.duration;
                if (age < 0 || age > fx.lifetime) continue;
                var k = fx.lifetime > 0 ? age / fx.lifetime : 1f;
                var p = origin + dir * speed * age + new Vector3(0, -0.5f * fx.gravity * age * age, 0);
                var screen = camera.WorldToScreenPoint(p);
                if (screen.Z < camera.nearClipPlane) continue;
                var size = (fx.startSize + (fx.endSize - fx.startSize) * k) * pixelsPerUnit;
                var c = fx.startColor.Lerp(fx.endColor, k);
                into.Add(new ParticleDot(new Vector2(screen.X, screenHeight - screen.Y), MathF.Max(0.5f, size / 2), new Color(c.r, c.g, c.b, c.a)));
            }
        }
        _systems.Clear();
    }

    private static Vector3 Scatter(ref ParticleStream stream, Vector3 direction, float spreadDegrees)
    {
        var main = direction.LengthSquared() > 1e-8f ? Vector3.Normalize(direction) : Vector3.UnitY;
        var spread = spreadDegrees * MathF.PI / 180f;
        var tilt = spread * MathF.Sqrt(stream.Next());
        var turn = 2 * MathF.PI * stream.Next();
        var side = MathF.Abs(main.Y) < 0.9f ? Vector3.Normalize(Vector3.Cross(main, Vector3.UnitY)) : Vector3.UnitX;
        var other = Vector3.Cross(main, side);
        return Vector3.Normalize(main * MathF.Cos(tilt) + (side * MathF.Cos(turn) + other * MathF.Sin(turn)) * MathF.Sin(tilt));
    }
}
