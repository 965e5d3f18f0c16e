using System.Runtime.CompilerServices;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// Each <see cref="Sprite"/> rasterised on first use into one of two atlases: the plain one, sampled
/// bilinear, for every draw at its own size or larger (where mipmaps would make no difference), and
/// the mipmapped one for draws that shrink it (where they keep it smooth).
/// </summary>
public sealed unsafe class SpriteTextures : IDisposable
{
    private readonly ConditionalWeakTable<Sprite, Entry> _entries = new();
    private readonly SpriteRasterizer _rasterizer;
    private readonly SpriteAtlas _plain = new(mipmapped: false);
    private readonly SpriteAtlas _mipmapped = new(mipmapped: true);

    public SpriteTextures(FontLibrary fonts) => _rasterizer = new SpriteRasterizer(fonts);

    /// <summary>Sprites placed in the atlases so far (the bench's soak watches it).</summary>
    public int Count { get; private set; }

    /// <summary>The white block that widgets without a sprite are drawn from.</summary>
    public AtlasSlot White => _plain.White();

    /// <summary>Which parts of the sprite are solid (see <see cref="SliceOpacity"/>).</summary>
    public int OpaqueMask(Sprite sprite)
    {
        var e = EntryOf(sprite);
        if (e.OpaqueMask < 0) SlotOf(sprite, shrunk: false); // worked out when it is first rasterised
        return e.OpaqueMask;
    }

    /// <summary>Where the sprite lies in the atlas for a draw that shrinks it (<paramref name="shrunk"/>) or not.</summary>
    public AtlasSlot SlotOf(Sprite sprite, bool shrunk)
    {
        var e = EntryOf(sprite);
        if (shrunk) return e.Mipmapped ??= Place(sprite, _mipmapped, e);
        return e.Plain ??= Place(sprite, _plain, e);
    }

    /// <summary>Brings the mipmaps of sprites added this frame up to date; call before drawing.</summary>
    public void Refresh() => _mipmapped.Refresh();

    private Entry EntryOf(Sprite sprite) => _entries.GetValue(sprite, _ => new Entry { OpaqueMask = -1 });

    private AtlasSlot Place(Sprite sprite, SpriteAtlas atlas, Entry entry)
    {
        var image = _rasterizer.Rasterize(sprite);
        try
        {
            var pixels = (Color*)image.Data;
            if (entry.OpaqueMask < 0)
            {
                var alpha = new byte[image.Width * image.Height];
                for (var i = 0; i < alpha.Length; i++) alpha[i] = pixels[i].A;
                entry.OpaqueMask = SliceOpacity.Mask(alpha, image.Width, sprite.SliceBorder);
            }
            Count++;
            return atlas.Add(pixels, image.Width);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        _plain.Dispose();
        _mipmapped.Dispose();
    }

    private sealed class Entry
    {
        public AtlasSlot? Plain;
        public AtlasSlot? Mipmapped;
        public int OpaqueMask;
    }
}
