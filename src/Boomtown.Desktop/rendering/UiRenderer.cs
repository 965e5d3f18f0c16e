using System.Numerics;
using Boomtown.Platform;
using Raylib_cs;
using Image = Boomtown.Platform.Image;

namespace Boomtown.Desktop;

/// <summary>
/// Draws the widget list back to front in window pixels. The platform hands over corners with y up;
/// they are flipped to raylib's y-down here and nowhere else.
/// </summary>
public sealed class UiRenderer
{
    private readonly DesktopBackend _backend;
    private float _screenHeight;

    public UiRenderer(DesktopBackend backend) => _backend = backend;

    public void Draw(World world)
    {
        _screenHeight = world.Screen.height;
        Rect? activeClip = null;
        // Mirrored widgets and pie fills turn their triangles round. raylib batches vertices, so the
        // switch must bracket the flush of everything queued here.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        foreach (var item in UiScene.DrawList(world))
        {
            if (item.clip != activeClip)
            {
                if (activeClip is not null) Raylib.EndScissorMode();
                activeClip = item.clip;
                if (activeClip is { } c)
                    Raylib.BeginScissorMode((int)MathF.Floor(c.x), (int)MathF.Floor(_screenHeight - c.yMax), (int)MathF.Ceiling(c.width), (int)MathF.Ceiling(c.height));
            }
            if (item.color.a == 0) continue;
            switch (item.graphic)
            {
                case Image image: DrawImage(image, item); break;
                case Text text: DrawText(text, item); break;
            }
        }
        if (activeClip is not null) Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private Vector2 Flip(Vector2 p) => new(p.X, _screenHeight - p.Y);

    private Rectangle Flip(Rect r) => new(r.x, _screenHeight - r.yMax, r.width, r.height);

    private static Color ToColor(Rgba c) => new(c.r, c.g, c.b, c.a);

    /// <summary>Screen pixels per canvas unit for this widget (its own scale included).</summary>
    private static float PixelsPerUnit(UiDrawItem item)
    {
        var r = item.graphic.rectTransform.rect;
        var up = Vector2.Distance(item.screenCorners[0], item.screenCorners[1]);
        var across = Vector2.Distance(item.screenCorners[0], item.screenCorners[3]);
        if (r.height > 1e-4f) return up / r.height;
        return r.width > 1e-4f ? across / r.width : 1f;
    }

    private void DrawImage(Image image, UiDrawItem item)
    {
        var tint = ToColor(item.color);
        var full = item.screenRect;
        if (image.preserveAspect && image.sprite is not null)
        {
            var side = MathF.Min(full.width, full.height);
            full = new Rect(full.center.X - side / 2, full.center.Y - side / 2, side, side);
        }
        if (image.fillAmount <= 0f) return;

        if (image.fillMethod == FillMethod.Radial360 && image.fillAmount < 1f)
        {
            DrawRadial(image, full, tint);
            return;
        }
        if (image.fillAmount < 1f)
        {
            var (shown, uv) = image.FilledPart(full);
            if (image.sprite is { } s)
                _backend.Sprites.DrawPart(s, Flip(shown), uv.u0, 1 - uv.v1, uv.u1, 1 - uv.v0, tint);
            else
                Raylib.DrawRectangleRec(Flip(shown), tint);
            return;
        }
        if (image.sprite is { } sprite)
        {
            if (sprite.SliceBorder > 0 || IsAxisAligned(item))
                _backend.Sprites.Draw(sprite, Flip(full), tint, PixelsPerUnit(item));
            else
                DrawQuad(_backend.Sprites.TextureOf(sprite), item.screenCorners, tint);
        }
        else if (IsAxisAligned(item)) Raylib.DrawRectangleRec(Flip(full), tint);
        else DrawQuad(null, item.screenCorners, tint);
    }

    private static bool IsAxisAligned(UiDrawItem item)
    {
        var c = item.screenCorners;
        return MathF.Abs(c[0].X - c[1].X) < 0.01f && MathF.Abs(c[0].Y - c[3].Y) < 0.01f && c[1].Y >= c[0].Y && c[3].X >= c[0].X;
    }

    /// <summary>A textured (or plain) quad through four corners: lower-left, upper-left, upper-right, lower-right.</summary>
    private void DrawQuad(Texture2D? texture, Vector2[] corners, Color tint)
    {
        var tex = texture ?? new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1 };
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(tex.Id); // after Begin: a change of draw mode resets the batch's texture
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0, 0, 1);
        (Vector2 p, float u, float v)[] order =
        {
            (corners[1], 0, 0), (corners[0], 0, 1), (corners[3], 1, 1), (corners[2], 1, 0),
        };
        foreach (var (p, u, v) in order)
        {
            var f = Flip(p);
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex2f(f.X, f.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A pie of the image: a fan of thin slices from the centre, the texture mapped across the rect.</summary>
    private void DrawRadial(Image image, Rect full, Color tint)
    {
        var (start, sweep) = image.RadialArc();
        var texture = image.sprite is { } s ? _backend.Sprites.TextureOf(s) : new Texture2D { Id = Rlgl.GetTextureIdDefault() };
        var centre = full.center;
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweep) / 6f));
        Vector2 Edge(float degrees)
        {
            // 0 degrees is up, clockwise; the point is pushed out to the rectangle's border.
            var rad = degrees * MathF.PI / 180f;
            var dir = new Vector2(MathF.Sin(rad), MathF.Cos(rad));
            var scale = 1f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
            return centre + dir * scale * new Vector2(full.width / 2, full.height / 2);
        }
        (float u, float v) Uv(Vector2 p) => ((p.X - full.x) / full.width, 1 - (p.Y - full.y) / full.height);
        // Quads with the last corner doubled, as raylib draws its own textured triangles.
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture.Id); // after Begin: a change of draw mode resets the batch's texture
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i < steps; i++)
        {
            var a = Edge(start + sweep * i / steps);
            var b = Edge(start + sweep * (i + 1) / steps);
            foreach (var p in new[] { centre, a, b, b })
            {
                var (u, v) = Uv(p);
                var f = Flip(p);
                Rlgl.TexCoord2f(u, v);
                Rlgl.Vertex2f(f.X, f.Y);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawText(Text text, UiDrawItem item)
    {
        if (string.IsNullOrEmpty(text.text)) return;
        var ppu = PixelsPerUnit(item);
        var size = text.fontSize * ppu;
        if (size < 1f) return;
        var fonts = text.bold ? _backend.BoldFonts : _backend.Fonts;
        var box = Flip(item.screenRect);
        var colour = ToColor(item.color);
        var (lines, drawn) = TextLayout.Arrange(text, size, (box.X, box.Y, box.Width, box.Height), fonts.Measure);
        foreach (var (line, topLeft) in lines)
            fonts.Draw(line, new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y)), drawn, colour, 1f);
    }
}
