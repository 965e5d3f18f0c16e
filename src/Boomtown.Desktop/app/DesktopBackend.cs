using System.Numerics;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>The raylib services the scene renderer and the frame loop share.</summary>
public sealed class DesktopBackend
{
    public DesktopBackend(FontLibrary fonts, SpriteTextures sprites, ModelMeshes meshes, RaylibAudio audio, DesktopLog log)
    {
        Fonts = fonts;
        Sprites = sprites;
        Meshes = meshes;
        Audio = audio;
        Log = log;
    }

    public FontLibrary Fonts { get; }
    public SpriteTextures Sprites { get; }
    public ModelMeshes Meshes { get; }
    public RaylibAudio Audio { get; }
    public DesktopLog Log { get; }

    /// <summary>Feeds the mouse to the translator, in window pixels with y up.</summary>
    public void SampleInput()
    {
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) Log.Info($"press at {Raylib.GetMousePosition()}");
    }
}
