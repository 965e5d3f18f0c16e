using System.Numerics;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// The interface of one frame as pieces: runs of quads of one widget that share a texture and clip.
/// Quads inside a clipping list are cut to the clip box on the CPU when they are upright, which draws
/// the same pixels as a scissor would without breaking the draw; other quads keep a scissor box.
/// </summary>
public sealed class UiPieces
{
    private readonly List<PixelBox> _scissors = new();

    public List<UiQuad> Quads { get; } = new();
    public List<Piece> Pieces { get; } = new();
    public IReadOnlyList<PixelBox> Scissors => _scissors;

    public void Clear()
    {
        Quads.Clear();
        Pieces.Clear();
        _scissors.Clear();
    }

    /// <summary>
    /// Adds one quad of the widget being painted. <paramref name="solid"/>: the quad draws fully opaque
    /// texels only, so whatever lies under it is hidden.
    /// </summary>
    public void Add(in UiQuad quad, uint texture, PixelBox? clip, bool solid = false)
    {
        var scissor = -1;
        var q = quad;
        if (clip is { } box)
        {
            if (q.IsUpright)
            {
                if (!q.TryCrop(box, out q)) return;
            }
            else
            {
                if (!q.Bounds.Overlaps(box)) return;
                scissor = ScissorIndex(box);
            }
        }
        var key = new BatchKey(texture, scissor, false);
        if (!solid && Pieces.Count > 0 && Pieces[^1] is { Solid: false } last && last.Key == key && last.Item == CurrentItem)
        {
            Quads.Add(q);
            Pieces[^1] = last with { Count = last.Count + 1, Bounds = last.Bounds.Union(q.Bounds) };
            return;
        }
        Pieces.Add(new Piece(key, Quads.Count, 1, q.Bounds, CurrentItem, solid && q.IsUpright));
        Quads.Add(q);
    }

    /// <summary>The widget the next quads belong to (pieces never run across widgets).</summary>
    public int CurrentItem { get; set; }

    private int ScissorIndex(PixelBox box)
    {
        for (var i = 0; i < _scissors.Count; i++)
            if (_scissors[i] == box) return i;
        _scissors.Add(box);
        return _scissors.Count - 1;
    }

    /// <summary>The scissor box raylib's scissor mode sets for a clip rectangle given y up in a window <paramref name="height"/> high.</summary>
    public static PixelBox ClipBox(Boomtown.Platform.Rect c, float height)
    {
        var x = (int)MathF.Floor(c.x);
        var y = (int)MathF.Floor(height - c.yMax);
        return new PixelBox(x, y, x + (int)MathF.Ceiling(c.width), y + (int)MathF.Ceiling(c.height));
    }

    /// <summary>An upright quad over <paramref name="dest"/> sampling texels <paramref name="src"/> of an atlas slot.</summary>
    public static UiQuad FromSlot(AtlasSlot slot, Rectangle src, Rectangle dest, Color color)
    {
        float p = slot.PageSize;
        var uv = new PixelBox((slot.X + src.X) / p, (slot.Y + src.Y) / p, (slot.X + src.X + src.Width) / p, (slot.Y + src.Y + src.Height) / p);
        return UiQuad.Upright(new PixelBox(dest.X, dest.Y, dest.X + dest.Width, dest.Y + dest.Height), uv, color);
    }

    /// <summary>A texture coordinate of a slot, from a fraction of the sprite.</summary>
    public static Vector2 SlotUv(AtlasSlot slot, float u, float v) =>
        new((slot.X + u * slot.Size) / slot.PageSize, (slot.Y + v * slot.Size) / slot.PageSize);
}

/// <summary>Quads <see cref="Start"/>..+<see cref="Count"/> of one widget with one key; <see cref="Solid"/> ones hide what lies below.</summary>
public readonly record struct Piece(BatchKey Key, int Start, int Count, PixelBox Bounds, int Item, bool Solid)
{
    public bool Hidden { get; init; }

    /// <summary>How many of the frame's covers lie over this piece (the first ones found walking back from the end).</summary>
    public int CoversAbove { get; init; }
}
