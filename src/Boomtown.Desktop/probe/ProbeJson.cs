using System.Numerics;
using System.Text.Json;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// Writes screen rectangles the way the window tests aim: window pixels, origin top-left, y down, as
/// xdotool takes them. A widget or object that is not shown is left out altogether.
/// </summary>
internal sealed class ProbeJson(Utf8JsonWriter json, World world)
{
    public int ScreenHeight => world.Screen.height;

    public void Widget(string name, Component? widget)
    {
        if (widget is null || !widget.gameObject.activeInHierarchy || widget.gameObject.IsDestroyed) return;
        if (widget.gameObject.GetComponent<RectTransform>() is not { } rect) return;
        var r = rect.GetScreenRect();
        Box(name, r.xMin, ScreenHeight - r.yMax, r.width, r.height);
    }

    /// <summary>A world point seen by the scene camera, as a zero-size box.</summary>
    public void Point(string name, Vector3 worldPoint)
    {
        if (world.mainCamera is not { } camera) return;
        var p = camera.WorldToScreenPoint(worldPoint);
        Box(name, p.X, ScreenHeight - p.Y, 0, 0);
    }

    /// <summary>The screen bounds of a world box (a building's tap area).</summary>
    public void WorldBox(string name, Vector3 min, Vector3 max)
    {
        if (world.mainCamera is { } camera) Rect(name, Game.ScreenBounds.OfWorldBox(camera, min, max));
    }

    /// <summary>A screen rectangle in the platform's convention (pixels, y up).</summary>
    public void Rect(string name, Platform.Rect r) => Box(name, r.xMin, ScreenHeight - r.yMax, r.width, r.height);

    private void Box(string name, float x, float y, float w, float h)
    {
        json.WriteStartObject(name);
        json.WriteNumber("x", MathF.Round(x));
        json.WriteNumber("y", MathF.Round(y));
        json.WriteNumber("w", MathF.Round(w));
        json.WriteNumber("h", MathF.Round(h));
        json.WriteEndObject();
    }
}
