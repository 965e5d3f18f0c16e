using System.Runtime.InteropServices;
using Boomtown.Platform;
using Raylib_cs;
using Image = Boomtown.Platform.Image;

namespace Boomtown.Desktop;

/// <summary>
/// Draws the widget list back to front in window pixels. The platform hands over corners with y up;
/// they are flipped to raylib's y-down here and nowhere else. Each frame is first turned into quads
/// (<see cref="Prepare"/>), so that what a solid widget hides can be left out and the rest drawn in as
/// few draws as the order allows, then drawn (<see cref="Draw"/>) after the town.
/// </summary>
public sealed class UiRenderer
{
    /// <summary>A solid quad at least this big on both sides hides what lies under it.</summary>
    private const float CoverSide = 32f;

    /// <summary>...and from this size on it is drawn with blending off, which lets the rasteriser drop all it covers.</summary>
    private const float OpaqueDrawSide = 128f;

    /// <summary>A single quad at least this big (a shade, a window's body) is drawn only around the solid widgets over it.</summary>
    private const float CutArea = 128f * 128f;

    private readonly DesktopBackend _backend;
    private readonly UiImagePainter _images;
    private readonly UiTextPainter _texts;
    private readonly UiPieces _pieces = new();
    private readonly QuadBatcher _batcher = new();
    private readonly List<UiEntry> _entries = new();
    private readonly List<PixelBox> _covers = new();
    private readonly List<PixelBox> _boxes = new();
    private readonly List<PixelBox> _nextBoxes = new();
    private readonly List<UiQuad> _cutQuads = new();
    private readonly List<PixelBox> _uncovered = new();
    private float _height, _width;

    public UiRenderer(DesktopBackend backend)
    {
        _backend = backend;
        _images = new UiImagePainter(backend.Sprites);
        _texts = new UiTextPainter(backend.Fonts, backend.BoldFonts);
    }

    /// <summary>The smallest box (window pixels, y down) outside of which solid widgets hide everything; empty when they hide it all.</summary>
    public PixelBox Uncovered { get; private set; }

    /// <summary>
    /// The window less the largest solid widget: up to four boxes that together hold all that may show
    /// of what lies below the interface (none when it is all hidden). The whole window when nothing covers it.
    /// </summary>
    public IReadOnlyList<PixelBox> UncoveredParts => _uncovered;

    /// <summary>Turns this frame's widgets into sorted quads; call before anything of the frame is drawn.</summary>
    public void Prepare(World world)
    {
        _height = world.Screen.height;
        _width = world.Screen.width;
        _entries.Clear();
        _pieces.Clear();
        foreach (var item in UiScene.DrawList(world))
        {
            var c = item.screenCorners;
            PixelBox? clip = item.clip is { } r ? UiPieces.ClipBox(r, _height) : null;
            _entries.Add(new UiEntry(item.graphic, new Corners(c[0], c[1], c[2], c[3]), item.screenRect, item.color, clip));
        }
        // A character new to the fonts rebuilds their atlases, and glyphs placed before it would point
        // at a texture that is gone: the frame is then placed again (once; the atlases hold it now).
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var generation = (_backend.Fonts.Generation, _backend.BoldFonts.Generation);
            Paint();
            if (generation == (_backend.Fonts.Generation, _backend.BoldFonts.Generation)) break;
        }
        _backend.Sprites.Refresh();
        FindHidden();
        Uncovered = UncoveredBox();
        Sort();
    }

    private void Paint()
    {
        _pieces.Clear();
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Color.a == 0) continue;
            _pieces.CurrentItem = i;
            switch (e.Graphic)
            {
                case Image image: _images.Paint(_pieces, image, e, _height); break;
                case Text text: _texts.Paint(_pieces, text, e, _height); break;
            }
        }
    }

    /// <summary>Walking back from the top: a piece inside a solid piece drawn later is never seen.</summary>
    private void FindHidden()
    {
        _covers.Clear();
        var pieces = _pieces.Pieces;
        for (var p = pieces.Count - 1; p >= 0; p--)
        {
            var piece = pieces[p];
            var hidden = false;
            foreach (var cover in _covers)
                if (cover.Contains(piece.Bounds))
                {
                    hidden = true;
                    break;
                }
            if (hidden)
            {
                pieces[p] = piece with { Hidden = true };
                continue;
            }
            pieces[p] = piece with { CoversAbove = _covers.Count };
            if (piece.Solid && Spans(piece.Bounds, CoverSide)) _covers.Add(piece.Bounds);
        }
    }

    private static bool Spans(PixelBox b, float side) => b.x1 - b.x0 >= side && b.y1 - b.y0 >= side;

    private PixelBox UncoveredBox()
    {
        var screen = new PixelBox(0, 0, _width, _height);
        var largest = PixelBox.Empty;
        foreach (var c in _covers)
            if (c.Area > largest.Area) largest = c;
        _uncovered.Clear();
        if (largest.IsEmpty)
        {
            _uncovered.Add(screen);
            return screen;
        }
        // Only the pixels the cover hides whole: the parts then fall on whole pixels (as a scissor box
        // does) and share none, so nothing is drawn twice over.
        var hole = new PixelBox(MathF.Ceiling(largest.x0), MathF.Ceiling(largest.y0), MathF.Floor(largest.x1), MathF.Floor(largest.y1));
        if (hole.IsEmpty)
        {
            _uncovered.Add(screen);
            return screen;
        }
        screen.Subtract(hole, _uncovered);
        var all = PixelBox.Empty;
        foreach (var part in _uncovered) all = all.Union(part);
        return all.IsEmpty ? PixelBox.Empty : all;
    }

    private void Sort()
    {
        _batcher.Clear(_height);
        var quads = CollectionsMarshal.AsSpan(_pieces.Quads);
        var screen = new PixelBox(0, 0, _width, _height);
        foreach (var piece in _pieces.Pieces)
        {
            // Hidden under a solid widget, or wholly off the window (timers of buildings out of view).
            if (piece.Hidden || !piece.Bounds.Overlaps(screen)) continue;
            var key = piece.Key with { Opaque = piece.Solid && Spans(piece.Bounds, OpaqueDrawSide) };
            var span = quads.Slice(piece.Start, piece.Count);
            if (piece.Count == 1 && piece.CoversAbove > 0 && piece.Bounds.Area >= CutArea && span[0].IsUpright)
                _batcher.Add(key, CutAround(span[0], piece.CoversAbove));
            else
                _batcher.Add(key, span);
        }
    }

    /// <summary>The parts of <paramref name="quad"/> that the first <paramref name="coverCount"/> covers leave in view.</summary>
    private ReadOnlySpan<UiQuad> CutAround(in UiQuad quad, int coverCount)
    {
        _boxes.Clear();
        _boxes.Add(quad.Bounds);
        for (var c = 0; c < coverCount; c++)
        {
            var cover = _covers[c];
            if (!cover.Overlaps(quad.Bounds)) continue;
            _nextBoxes.Clear();
            foreach (var b in _boxes) b.Subtract(cover, _nextBoxes);
            _boxes.Clear();
            _boxes.AddRange(_nextBoxes);
        }
        _cutQuads.Clear();
        foreach (var b in _boxes)
            if (quad.TryCrop(b, out var part)) _cutQuads.Add(part);
        return CollectionsMarshal.AsSpan(_cutQuads);
    }

    /// <summary>The draws worked out by the last <see cref="Prepare"/>, in order (the bench replays them).</summary>
    public QuadBatcher Batches => _batcher;

    /// <summary>The scissor boxes the draws' keys point at.</summary>
    public IReadOnlyList<PixelBox> Scissors => _pieces.Scissors;

    /// <summary>Draws the quads worked out by the last <see cref="Prepare"/>.</summary>
    public void Draw() => Submit(_batcher, _pieces.Scissors, _height);

    /// <summary>Sends sorted draws to raylib, switching scissor and blending only where the keys change.</summary>
    public static void Submit(QuadBatcher batches, IReadOnlyList<PixelBox> scissors, float height)
    {
        // Mirrored widgets and pie fills turn their triangles round. raylib batches vertices, so the
        // switch must bracket the flush of everything queued here.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var scissor = -1;
        var opaque = false;
        for (var i = 0; i < batches.Count; i++)
        {
            var key = batches.KeyAt(i);
            if (key.Scissor != scissor)
            {
                Rlgl.DrawRenderBatchActive();
                if (key.Scissor < 0) Rlgl.DisableScissorTest();
                else
                {
                    var b = scissors[key.Scissor];
                    Rlgl.EnableScissorTest();
                    Rlgl.Scissor((int)b.x0, (int)(height - b.y1), (int)(b.x1 - b.x0), (int)(b.y1 - b.y0));
                }
                scissor = key.Scissor;
            }
            if (key.Opaque != opaque)
            {
                Rlgl.DrawRenderBatchActive();
                if (key.Opaque) Rlgl.DisableColorBlend();
                else Rlgl.EnableColorBlend();
                opaque = key.Opaque;
            }
            Emit(key.Texture, batches.QuadsAt(i));
        }
        Rlgl.DrawRenderBatchActive();
        if (scissor >= 0) Rlgl.DisableScissorTest();
        if (opaque) Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
    }

    private static void Emit(uint texture, List<UiQuad> quads)
    {
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture); // after Begin: a change of draw mode resets the batch's texture
        foreach (var q in CollectionsMarshal.AsSpan(quads))
        {
            Rlgl.Color4ub(q.Color.R, q.Color.G, q.Color.B, q.Color.A);
            Rlgl.TexCoord2f(q.T0.X, q.T0.Y); Rlgl.Vertex2f(q.P0.X, q.P0.Y);
            Rlgl.TexCoord2f(q.T1.X, q.T1.Y); Rlgl.Vertex2f(q.P1.X, q.P1.Y);
            Rlgl.TexCoord2f(q.T2.X, q.T2.Y); Rlgl.Vertex2f(q.P2.X, q.P2.Y);
            Rlgl.TexCoord2f(q.T3.X, q.T3.Y); Rlgl.Vertex2f(q.P3.X, q.P3.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
