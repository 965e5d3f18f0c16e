using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>Screen rectangles (pixels, y up) of things in the town, as the scene camera shows them.</summary>
public static class ScreenBounds
{
    /// <summary>The bounds of a world box's eight corners.</summary>
    public static Rect OfWorldBox(Camera camera, Vector3 min, Vector3 max)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (var corner = 0; corner < 8; corner++)
        {
            var p = camera.WorldToScreenPoint(new Vector3(
                (corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z));
            x0 = MathF.Min(x0, p.X);
            x1 = MathF.Max(x1, p.X);
            y0 = MathF.Min(y0, p.Y);
            y1 = MathF.Max(y1, p.Y);
        }
        return Rect.MinMax(x0, y0, x1, y1);
    }

    /// <summary>The bounds of an object's model (its parts' boxes, their own turns ignored), or null without one.</summary>
    public static Rect? OfModel(Camera camera, GameObject obj)
    {
        if (obj.GetComponent<MeshRenderer>()?.model is not { Parts.Count: > 0 } model) return null;
        var toWorld = obj.transform.localToWorldMatrix;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var parts = model.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var low = Vector3.Transform(part.position - part.size / 2f, toWorld);
            var high = Vector3.Transform(part.position + part.size / 2f, toWorld);
            min = Vector3.Min(min, Vector3.Min(low, high));
            max = Vector3.Max(max, Vector3.Max(low, high));
        }
        return OfWorldBox(camera, min, max);
    }

    public static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    public static Rect Union(Rect a, Rect b) =>
        Rect.MinMax(MathF.Min(a.xMin, b.xMin), MathF.Min(a.yMin, b.yMin), MathF.Max(a.xMax, b.xMax), MathF.Max(a.yMax, b.yMax));

    public static Rect Shift(Rect r, Vector2 by) => new(r.x + by.X, r.y + by.Y, r.width, r.height);
}
