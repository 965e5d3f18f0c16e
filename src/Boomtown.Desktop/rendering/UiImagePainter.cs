/*
 * Turns one image widget per Paint call into textured quads in window pixels and appends them to a
 * UiPieces list. Paint works out the tint and the y-up rectangle, then takes a single route: pie,
 * cut-back fill, nine slices, plain stretch or turned quad. Each route flips its geometry to y
 * down with the window height and ends in UiPieces.Add, which crops or scissors it to the clip.
 * The painter does not set UiPieces.CurrentItem, so the caller must do so before painting. The
 * slice arrays are shared scratch space, so one instance must not paint on two threads at once.
 */
using System.Numerics;
using Boomtown.Platform;
using Raylib_cs;
using Image = Boomtown.Platform.Image;

namespace Boomtown.Desktop;

/// <summary>
/// Turns an <see cref="Image"/> widget into quads from the sprite atlases: stretched, nine-sliced,
/// cut back by its fill, as a pie, or turned. Each quad samples the plain atlas unless it shrinks its
/// texels, where the mipmapped one keeps it as smooth as before.
/// </summary>
public sealed class UiImagePainter
{
    private readonly SpriteTextures _sprites;
    /// <summary>
    /// Cut positions of the nine slices, four per axis, in sprite texels (s) and window pixels (d).
    /// Sliced overwrites them all before reading, so nothing carries over between widgets and no
    /// call allocates.
    /// </summary>
    private readonly float[] _sx = new float[4], _sy = new float[4], _dx = new float[4], _dy = new float[4];

    public UiImagePainter(SpriteTextures sprites) => _sprites = sprites;

    public void Paint(UiPieces into, Image image, in UiEntry e, float height)
    {
        var tint = ToColor(e.Color);
        var full = e.ScreenRect;
        // Every quad of an image lies inside its corners: one scrolled out of its list costs nothing more.
        if (e.Clip is { } clip && !CornerBox(e.Corners, height).Overlaps(clip)) return;
        // The largest centred square replaces the rectangle: 200 by 100 at x 0 becomes 100 by 100
        // at x 50.
        if (image.preserveAspect && image.sprite is not null)
        {
            var side = MathF.Min(full.width, full.height);
            full = new Rect(full.center.X - side / 2, full.center.Y - side / 2, side, side);
        }
        if (image.fillAmount <= 0f) return;
        // A translucent tint lets the widgets below show through, so no quad may then be marked
        // solid, however opaque the sprite.
        var solidTint = tint.A == 255;
        if (image.fillMethod == FillMethod.Radial360 && image.fillAmount < 1f)
        {
            Radial(into, image, full, tint, e.Clip, height);
            return;
        }
        // Partial fills are handled before slicing, so a bordered sprite is stretched whole here
        // and its corners do not keep their size.
        if (image.fillAmount < 1f)
        {
            var (shown, uv) = image.FilledPart(full);
            var dest = Flip(shown, height);
            if (image.sprite is { } s)
            {
                var size = (float)s.PixelSize;
                // The fill's v runs up while texel rows run down, so v1 gives the top edge. For a
                // 64-texel sprite showing v 0 to 0.25, the source starts at row 48 and is 16 high.
                var src = new Rectangle(uv.u0 * size, (1 - uv.v1) * size, (uv.u1 - uv.u0) * size, (uv.v1 - uv.v0) * size);
                Stretch(into, s, src, dest, tint, e.Clip, solidTint && (_sprites.OpaqueMask(s) & (1 << SliceOpacity.Middle)) != 0);
            }
            else Plain(into, dest, tint, e.Clip, solidTint);
            return;
        }
        if (image.sprite is { } sprite)
        {
            // A sprite with a border is laid on the upright screen rectangle even if the widget is
            // turned; only borderless sprites and plain colour follow the corners.
            if (sprite.SliceBorder > 0) Sliced(into, sprite, Flip(full, height), tint, e.PixelsPerUnit, e.Clip, solidTint);
            else if (e.IsAxisAligned)
                Stretch(into, sprite, new Rectangle(0, 0, sprite.PixelSize, sprite.PixelSize), Flip(full, height), tint, e.Clip,
                    solidTint && (_sprites.OpaqueMask(sprite) & (1 << SliceOpacity.Middle)) != 0);
            else Turned(into, sprite, e, tint, height);
        }
        else if (e.IsAxisAligned) Plain(into, Flip(full, height), tint, e.Clip, solidTint);
        else Turned(into, null, e, tint, height);
    }

    /// <summary>Shrinks its texels in either direction, where the picture depends on mipmaps.</summary>
    private static bool Shrinks(float texelsX, float texelsY, float pixelsX, float pixelsY) =>
        pixelsX < texelsX * 0.999f || pixelsY < texelsY * 0.999f;

    private void Stretch(UiPieces into, Sprite sprite, Rectangle src, Rectangle dest, Color tint, PixelBox? clip, bool solid)
    {
        if (dest.Width <= 0 || dest.Height <= 0) return;
        // The tolerance in Shrinks absorbs rounding: 64 texels over 63.95 pixels still count as
        // full size, over 63.9 they do not.
        var shrunk = Shrinks(src.Width, src.Height, dest.Width, dest.Height);
        var slot = _sprites.SlotOf(sprite, shrunk);
        // Solid is dropped for a shrunk quad because mipmaps blend neighbouring texels, which may
        // be transparent.
        into.Add(UiPieces.FromSlot(slot, src, dest, tint), slot.Texture, clip, solid && !shrunk);
    }

    private void Plain(UiPieces into, Rectangle dest, Color tint, PixelBox? clip, bool solid)
    {
        if (dest.Width <= 0 || dest.Height <= 0) return;
        var white = _sprites.White;
        // Every tap of the filter lands inside the white block.
        var centre = new Rectangle(SpriteAtlas.WhiteBlock / 2f, SpriteAtlas.WhiteBlock / 2f, 0, 0);
        into.Add(UiPieces.FromSlot(white, centre, dest, tint), white.Texture, clip, solid);
    }

    /// <summary>Corners keep their size (one sprite pixel = one canvas unit), edges and middle stretch.</summary>
    private void Sliced(UiPieces into, Sprite sprite, Rectangle dest, Color tint, float pixelsPerUnit, PixelBox? clip, bool solidTint)
    {
        float size = sprite.PixelSize;
        // Above one half, the left and right source borders would cross and the middle would have
        // negative size.
        var border = Math.Clamp(sprite.SliceBorder, 0, 0.5f);
        var src = border * size;
        // Capped at half the shorter side so opposite corners never overlap. A 64-texel sprite
        // with border 0.25 at 2 pixels per unit wants 32, but in a 200 by 40 box gets 20, leaving
        // a middle row of no height that the loop skips.
        var corner = MathF.Min(border * sprite.PixelSize * pixelsPerUnit, MathF.Min(dest.Width, dest.Height) / 2);
        _sx[0] = 0; _sx[1] = src; _sx[2] = size - src; _sx[3] = size;
        _sy[0] = 0; _sy[1] = src; _sy[2] = size - src; _sy[3] = size;
        _dx[0] = dest.X; _dx[1] = dest.X + corner; _dx[2] = dest.X + dest.Width - corner; _dx[3] = dest.X + dest.Width;
        _dy[0] = dest.Y; _dy[1] = dest.Y + corner; _dy[2] = dest.Y + dest.Height - corner; _dy[3] = dest.Y + dest.Height;
        // One bit per cell, row by row from the top left: the right cell of the middle row is bit
        // 5.
        var mask = solidTint ? _sprites.OpaqueMask(sprite) : 0;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var d = new Rectangle(_dx[col], _dy[row], _dx[col + 1] - _dx[col], _dy[row + 1] - _dy[row]);
                if (d.Width <= 0 || d.Height <= 0) continue;
                var s = new Rectangle(_sx[col], _sy[row], _sx[col + 1] - _sx[col], _sy[row + 1] - _sy[row]);
                Stretch(into, sprite, s, d, tint, clip, (mask & (1 << (row * 3 + col))) != 0);
            }
    }

    /// <summary>A textured (or plain) quad through the widget's four corners, for turned widgets.</summary>
    private void Turned(UiPieces into, Sprite? sprite, in UiEntry e, Color tint, float height)
    {
        var c = e.Corners;
        AtlasSlot slot;
        Vector2 t0, t1, t2, t3;
        if (sprite is null)
        {
            slot = _sprites.White;
            t0 = t1 = t2 = t3 = UiPieces.SlotUv(slot, 0.5f, 0.5f);
        }
        else
        {
            var across = Vector2.Distance(c.P0, c.P3);
            var up = Vector2.Distance(c.P0, c.P1);
            // Side lengths are measured along the turned edges, since an upright box around them
            // would overstate the size and hide shrinking.
            slot = _sprites.SlotOf(sprite, Shrinks(sprite.PixelSize, sprite.PixelSize, across, up));
            t0 = UiPieces.SlotUv(slot, 0, 0); t1 = UiPieces.SlotUv(slot, 0, 1); t2 = UiPieces.SlotUv(slot, 1, 1); t3 = UiPieces.SlotUv(slot, 1, 0);
        }
        // Widget corners start at the lower left, quad corners at the top left, hence P1, P0, P3,
        // P2.
        var q = new UiQuad
        {
            P0 = Flip(c.P1, height), P1 = Flip(c.P0, height), P2 = Flip(c.P3, height), P3 = Flip(c.P2, height),
            T0 = t0, T1 = t1, T2 = t2, T3 = t3, Color = tint,
        };
        into.Add(q, slot.Texture, e.Clip);
    }

    /// <summary>A pie of the image: a fan of thin slices from the centre, the texture mapped across the rect.</summary>
    private void Radial(UiPieces into, Image image, Rect full, Color tint, PixelBox? clip, float height)
    {
        var (start, sweep) = image.RadialArc();
        AtlasSlot slot;
        if (image.sprite is { } s) slot = _sprites.SlotOf(s, Shrinks(s.PixelSize, s.PixelSize, full.width, full.height));
        else slot = _sprites.White;
        var plain = image.sprite is null;
        var centre = full.center;
        // Slices span at most 6 degrees, so a sweep of 270 gives 45; the absolute value allows for
        // a negative sweep.
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweep) / 6f));
        Vector2 Edge(float degrees)
        {
            // 0 degrees is up, clockwise; the point is pushed out to the rectangle's border.
            var rad = degrees * MathF.PI / 180f;
            var dir = new Vector2(MathF.Sin(rad), MathF.Cos(rad));
            // Dividing by the larger component moves the point from the unit circle to a square:
            // 45 degrees lands exactly on the corner (1, 1).
            var scale = 1f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
            return centre + dir * scale * new Vector2(full.width / 2, full.height / 2);
        }
        Vector2 Uv(Vector2 p) => plain
            ? UiPieces.SlotUv(slot, 0.5f, 0.5f)
            : UiPieces.SlotUv(slot, (p.X - full.x) / full.width, 1 - (p.Y - full.y) / full.height);
        for (var i = 0; i < steps; i++)
        {
            var a = Edge(start + sweep * i / steps);
            // The same formula with i + 1 makes this edge equal the next slice's first one, so no
            // seam opens between them.
            var b = Edge(start + sweep * (i + 1) / steps);
            // The last corner doubled, as raylib draws its own textured triangles.
            var q = new UiQuad
            {
                P0 = Flip(centre, height), P1 = Flip(a, height), P2 = Flip(b, height), P3 = Flip(b, height),
                T0 = Uv(centre), T1 = Uv(a), T2 = Uv(b), T3 = Uv(b), Color = tint,
            };
            // The doubled corner means a slice never counts as upright, so a clip reaches it as a
            // scissor box, not a crop.
            into.Add(q, slot.Texture, clip);
        }
    }

    /// <summary>
    /// Flipping swaps the vertical extremes: in a window 600 high, corners from y 100 to 150 give a
    /// box from 450 to 500.
    /// </summary>
    private static PixelBox CornerBox(in Corners c, float height) => new(
        MathF.Min(MathF.Min(c.P0.X, c.P1.X), MathF.Min(c.P2.X, c.P3.X)), height - MathF.Max(MathF.Max(c.P0.Y, c.P1.Y), MathF.Max(c.P2.Y, c.P3.Y)),
        MathF.Max(MathF.Max(c.P0.X, c.P1.X), MathF.Max(c.P2.X, c.P3.X)), height - MathF.Min(MathF.Min(c.P0.Y, c.P1.Y), MathF.Min(c.P2.Y, c.P3.Y)));

    private static Vector2 Flip(Vector2 p, float height) => new(p.X, height - p.Y);

    private static Rectangle Flip(Rect r, float height) => new(r.x, height - r.yMax, r.width, r.height);

    private static Color ToColor(Rgba c) => new(c.r, c.g, c.b, c.a);
}
