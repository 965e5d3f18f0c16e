using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// Canvas units to screen pixels for one canvas at one moment: a uniform scale for a screen canvas,
/// an origin and a pixels-per-unit for a world canvas.
/// </summary>
internal readonly record struct CanvasMapping(bool screenSpace, float scale, Vector2 origin, float pixelsPerUnit)
{
    public Vector2 Apply(Vector2 canvasPoint) => screenSpace ? canvasPoint * scale : origin + canvasPoint * pixelsPerUnit;

    public void Apply(Span<Vector2> points)
    {
        for (var i = 0; i < points.Length; i++) points[i] = Apply(points[i]);
    }
}
