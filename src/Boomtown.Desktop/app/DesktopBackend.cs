using System.Numerics;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>The raylib services the scene renderer, the frame loop and the scene setup share.</summary>
public sealed class DesktopBackend
{
    public DesktopBackend(FontLibrary fonts, FontLibrary boldFonts, SpriteTextures sprites, ModelMeshes meshes, RaylibAudio? audio, DesktopLog log)
    {
        Fonts = fonts;
        BoldFonts = boldFonts;
        Sprites = sprites;
        Meshes = meshes;
        Audio = audio;
        Log = log;
    }

    public FontLibrary Fonts { get; }
    public FontLibrary BoldFonts { get; }
    public SpriteTextures Sprites { get; }
    public ModelMeshes Meshes { get; }

    /// <summary>The sound device, or null when the game runs silent.</summary>
    public RaylibAudio? Audio { get; }

    public DesktopLog Log { get; }

    /// <summary>The mouse as touches; the host reads it as its pointer source.</summary>
    public MouseTouchTranslator Mouse { get; } = new();

    /// <summary>Publishes the window size and feeds the mouse (window pixels, y flipped to point up).</summary>
    public void SampleInput(Screen screen)
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (width != screen.width || height != screen.height) screen.SetSize(width, height);
        var p = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            Log.Info(FormattableString.Invariant($"input: press at {p.X:0},{p.Y:0}"));
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) Log.Info(FormattableString.Invariant($"input: wheel {wheel:0.##} at {p.X:0},{p.Y:0}"));
        Mouse.Feed(new Vector2(p.X, height - p.Y), Raylib.IsMouseButtonDown(MouseButton.Left), wheel, Raylib.IsMouseButtonPressed(MouseButton.Left));
    }
}
