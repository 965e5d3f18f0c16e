using System.Numerics;
using System.Runtime.CompilerServices;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>Each <see cref="Sprite"/> rasterised once into a filtered texture, and the ways widgets draw it.</summary>
public sealed class SpriteTextures : IDisposable
{
    private readonly ConditionalWeakTable<Sprite, TextureHolder> _textures = new();
    private readonly List<TextureHolder> _all = new();
    private readonly SpriteRasterizer _rasterizer;

    public SpriteTextures(FontLibrary fonts) => _rasterizer = new SpriteRasterizer(fonts);

    public Texture2D TextureOf(Sprite sprite) => _textures.GetValue(sprite, Make).Texture;

    private TextureHolder Make(Sprite sprite)
    {
        var image = _rasterizer.Rasterize(sprite);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        var holder = new TextureHolder { Texture = texture };
        _all.Add(holder);
        return holder;
    }

    /// <summary>Draws the sprite stretched over <paramref name="dest"/> (raylib space), nine-sliced when it has a border.</summary>
    public void Draw(Sprite sprite, Rectangle dest, Color tint, float pixelsPerUnit = 1f)
    {
        var texture = TextureOf(sprite);
        if (sprite.SliceBorder > 0) DrawSliced(texture, sprite, dest, tint, pixelsPerUnit);
        else Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), dest, Vector2.Zero, 0, tint);
    }

    /// <summary>Draws the part of the sprite from <paramref name="u0"/>,<paramref name="v0"/> to <paramref name="u1"/>,<paramref name="v1"/> (fractions, y down) into <paramref name="dest"/>.</summary>
    public void DrawPart(Sprite sprite, Rectangle dest, float u0, float v0, float u1, float v1, Color tint)
    {
        var t = TextureOf(sprite);
        var source = new Rectangle(u0 * t.Width, v0 * t.Height, (u1 - u0) * t.Width, (v1 - v0) * t.Height);
        Raylib.DrawTexturePro(t, source, dest, Vector2.Zero, 0, tint);
    }

    /// <summary>Corners keep their size (one sprite pixel = one canvas unit), edges and middle stretch.</summary>
    private static void DrawSliced(Texture2D t, Sprite sprite, Rectangle dest, Color tint, float pixelsPerUnit)
    {
        var border = Math.Clamp(sprite.SliceBorder, 0, 0.5f);
        var src = border * t.Width;
        var corner = MathF.Min(border * sprite.PixelSize * pixelsPerUnit, MathF.Min(dest.Width, dest.Height) / 2);
        float[] sx = { 0, src, t.Width - src, t.Width };
        float[] sy = { 0, src, t.Height - src, t.Height };
        float[] dx = { dest.X, dest.X + corner, dest.X + dest.Width - corner, dest.X + dest.Width };
        float[] dy = { dest.Y, dest.Y + corner, dest.Y + dest.Height - corner, dest.Y + dest.Height };
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var d = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                if (d.Width <= 0 || d.Height <= 0) continue;
                var s = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                Raylib.DrawTexturePro(t, s, d, Vector2.Zero, 0, tint);
            }
    }

    public void Dispose()
    {
        foreach (var h in _all) Raylib.UnloadTexture(h.Texture);
        _all.Clear();
    }

    private sealed class TextureHolder
    {
        public Texture2D Texture;
    }
}
