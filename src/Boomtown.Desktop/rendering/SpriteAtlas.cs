using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>Where a sprite lies in an atlas: the page's texture and the sprite's first texel.</summary>
public readonly record struct AtlasSlot(uint Texture, int PageSize, int X, int Y, int Size);

/// <summary>
/// Sprites gathered onto a few large textures, so the interface draws from one texture instead of
/// switching per widget. Each sprite sits in a cell whose border repeats the sprite's opposite edges,
/// as a texture of its own repeats, so filtering at its edges reaches the same texels as before. The
/// mipmapped kind aligns every sprite and pads it wide enough that its smaller levels are made from
/// its own texels only, the same as those of a texture of its own.
/// </summary>
public sealed unsafe class SpriteAtlas : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>A white block in the corner of every page of the plain kind, for widgets without a sprite.</summary>
    public const int WhiteBlock = 4;

    private readonly bool _mipmapped;
    private readonly int _pad;
    private readonly List<Page> _pages = new();

    public SpriteAtlas(bool mipmapped)
    {
        _mipmapped = mipmapped;
        // 16 texels reach four levels down (a sprite drawn at a sixteenth of its size).
        _pad = mipmapped ? 16 : 1;
    }

    /// <summary>Copies a square picture of <paramref name="size"/> texels into the atlas.</summary>
    public AtlasSlot Add(Color* pixels, int size)
    {
        var cell = size + 2 * _pad;
        var (page, x, y) = Place(cell);
        var padded = new Color[cell * cell];
        for (var j = 0; j < cell; j++)
        {
            var sy = ((j - _pad) % size + size) % size;
            for (var i = 0; i < cell; i++)
                padded[j * cell + i] = pixels[sy * size + ((i - _pad) % size + size) % size];
        }
        fixed (Color* p = padded) Raylib.UpdateTextureRec(page.Texture, new Rectangle(x, y, cell, cell), p);
        page.Dirty = _mipmapped;
        return new AtlasSlot(page.Texture.Id, page.Texture.Width, x + _pad, y + _pad, size);
    }

    /// <summary>The white block of the first page (made when there is none yet).</summary>
    public AtlasSlot White()
    {
        if (_pages.Count == 0) _pages.Add(NewPage(PageSize));
        return new AtlasSlot(_pages[0].Texture.Id, _pages[0].Texture.Width, 0, 0, WhiteBlock);
    }

    /// <summary>Brings the smaller levels of changed pages up to date; call before drawing from them.</summary>
    public void Refresh()
    {
        foreach (var page in _pages)
        {
            if (!page.Dirty) continue;
            Raylib.GenTextureMipmaps(ref page.Texture);
            Raylib.SetTextureFilter(page.Texture, TextureFilter.Trilinear);
            page.Dirty = false;
        }
    }

    private (Page page, int x, int y) Place(int cell)
    {
        foreach (var p in _pages)
            if (p.Packer.TryPlace(cell, out var x, out var y)) return (p, x, y);
        var page = NewPage(Math.Max(PageSize, cell));
        _pages.Add(page);
        page.Packer.TryPlace(cell, out var nx, out var ny);
        return (page, nx, ny);
    }

    private Page NewPage(int size)
    {
        var image = Raylib.GenImageColor(size, size, new Color(0, 0, 0, 0));
        if (!_mipmapped)
            for (var y = 0; y < WhiteBlock; y++)
                for (var x = 0; x < WhiteBlock; x++)
                    ((Color*)image.Data)[y * size + x] = Color.White;
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var reserved = _mipmapped ? 0 : WhiteBlock + 2;
        return new Page { Texture = texture, Packer = new ShelfPacker(size, _mipmapped ? 16 : 1, reserved) };
    }

    public void Dispose()
    {
        foreach (var p in _pages) Raylib.UnloadTexture(p.Texture);
        _pages.Clear();
    }

    private sealed class Page
    {
        public Texture2D Texture;
        public ShelfPacker Packer = null!;
        public bool Dirty;
    }
}
