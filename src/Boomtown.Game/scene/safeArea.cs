using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>Fits its interface rectangle to the screen's safe area, once, when it is created.</summary>
public sealed class safeArea : Component
{
    protected override void OnCreated()
    {
        var rect = GetComponent<RectTransform>();
        if (rect is null) return;
        var screen = world.Screen;
        var r = screen.safeArea;
        var size = new Vector2(screen.width, screen.height);
        rect.anchorMin = new Vector2(r.x, r.y) / size;
        rect.anchorMax = new Vector2(r.x + r.width, r.y + r.height) / size;
    }
}
