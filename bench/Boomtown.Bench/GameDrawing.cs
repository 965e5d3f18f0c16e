using Boomtown.Desktop;
using Boomtown.Platform;

namespace Boomtown.Bench;

/// <summary>
/// The desktop program's GPU resources (fonts, bold fonts, sprite textures, the lit shader and the
/// meshes), set up as the program sets them up, for bench runs that draw through the game's renderer.
/// Dispose before the window closes.
/// </summary>
public sealed class GameDrawing : IDisposable
{
    private readonly List<IDisposable> _owned = new();

    public GameDrawing(DesktopLog log)
    {
        Log = log;
        var fontPath = FontLocator.Find(null, log);
        Fonts = Own(new FontLibrary(fontPath, log));
        var boldPath = FontLocator.FindBold(fontPath);
        BoldFonts = boldPath is null ? Fonts : Own(new FontLibrary(boldPath, log));
        Sprites = Own(new SpriteTextures(Fonts));
        Shader = Own(new LitShader());
        Meshes = Own(new ModelMeshes(Shader));
    }

    public DesktopLog Log { get; }
    public FontLibrary Fonts { get; }
    public FontLibrary BoldFonts { get; }
    public SpriteTextures Sprites { get; }
    public LitShader Shader { get; }
    public ModelMeshes Meshes { get; }

    public DesktopBackend Backend() => new(Fonts, BoldFonts, Sprites, Meshes, null, Log);

    /// <summary>The game's renderer for <paramref name="world"/>, drawing with these resources.</summary>
    public SceneRenderer Renderer(World world) => new(world, Backend());

    private T Own<T>(T thing) where T : IDisposable
    {
        _owned.Add(thing);
        return thing;
    }

    public void Dispose()
    {
        for (var i = _owned.Count - 1; i >= 0; i--) _owned[i].Dispose();
        _owned.Clear();
    }
}
