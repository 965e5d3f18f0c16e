/*
 * Draws each playing particle system by recomputing its particles from the system's time and seed,
 * keeping nothing between frames. Draw derives a particle's age, position, size and colour
 * directly, and Scatter picks its direction.
 */
using System.Numerics;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// Draws particle effects as soft dots projected through the camera. Each particle's path comes from
/// the system's seed, so an effect looks the same however the frames fall.
/// </summary>
public static class ParticleRenderer
{
    public static void Draw(World world, Camera camera, float screenHeight)
    {
        // orthographicSize is half the view height: 720 pixels at size 5 give 72 pixels per unit.
        var pixelsPerUnit = camera.pixelHeight / (2f * MathF.Max(1e-4f, camera.orthographicSize));
        foreach (var system in world.FindObjectsOfType<ParticleSystem>())
        {
            if (system.effect is not { } fx || !system.isPlaying) continue;
            var origin = system.transform.position;
            var t = system.time;
            // Restarted each frame. Each particle must take its three random numbers before any
            // skip, or later particles would change paths.
            var rng = new Random(system.seed);
            for (var i = 0; i < fx.count; i++)
            {
                var dir = Scatter(rng, fx.direction, fx.spreadDegrees);
                var speed = fx.speed * (0.6f + 0.4f * (float)rng.NextDouble());
                // Bursts start together; otherwise births are staggered: duration 2 and count 4
                // give 0, 0.5, 1 and 1.5.
                var born = fx.burst ? 0f : fx.duration * i / Math.Max(1, fx.count);
                var age = t - born;
                // C#'s % keeps the sign, hence the added duration: age -1.25 with duration 2
                // becomes 0.75.
                if (fx.loop && !fx.burst && fx.duration > 0) age = ((age % fx.duration) + fx.duration) % fx.duration;
                if (age < 0 || age > fx.lifetime) continue;
                var k = fx.lifetime > 0 ? age / fx.lifetime : 1f;
                var p = origin + dir * speed * age + new Vector3(0, -0.5f * fx.gravity * age * age, 0);
                var screen = camera.WorldToScreenPoint(p);
                if (screen.Z < camera.nearClipPlane) continue;
                var size = (fx.startSize + (fx.endSize - fx.startSize) * k) * pixelsPerUnit;
                var c = fx.startColor.Lerp(fx.endColor, k);
                // Screen y is flipped because raylib counts downwards; the minimum radius keeps
                // tiny particles visible.
                Raylib.DrawCircleV(new Vector2(screen.X, screenHeight - screen.Y), MathF.Max(0.5f, size / 2), new Color(c.r, c.g, c.b, c.a));
            }
        }
    }

    private static Vector3 Scatter(Random rng, Vector3 direction, float spreadDegrees)
    {
        var main = direction.LengthSquared() > 1e-8f ? Vector3.Normalize(direction) : Vector3.UnitY;
        var spread = spreadDegrees * MathF.PI / 180f;
        // The square root stops directions crowding around the axis; the tilt stays within
        // spreadDegrees.
        var tilt = spread * MathF.Sqrt((float)rng.NextDouble());
        var turn = 2 * MathF.PI * (float)rng.NextDouble();
        // Near vertical, the cross product with up shrinks towards zero, so the x axis stands in.
        var side = MathF.Abs(main.Y) < 0.9f ? Vector3.Normalize(Vector3.Cross(main, Vector3.UnitY)) : Vector3.UnitX;
        var other = Vector3.Cross(main, side);
        return Vector3.Normalize(main * MathF.Cos(tilt) + (side * MathF.Cos(turn) + other * MathF.Sin(turn)) * MathF.Sin(tilt));
    }
}
