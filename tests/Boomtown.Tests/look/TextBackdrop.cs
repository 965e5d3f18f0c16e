using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Look;

/// <summary>What a text looks like where it is drawn: its colour and what lies behind it, at a few points of its glyphs.</summary>
internal sealed record TextSight(Text Text, string Path, double Contrast, Tone Ink, Tone Ground, bool OverTown, string? HiddenBy);

/// <summary>
/// Judges every text of a world as it would be seen with its own window open: the graphics that would
/// show together with it (everything whose hidden ancestors are the text's own) are laid back to front,
/// and the colour under the text's glyphs is the mix of the images drawn before it. Images drawn after it
/// on its own object or inside it would hide it.
/// </summary>
internal static class TextBackdrop
{
    private sealed record Item(Graphic Graphic, GameObject Node, Rect Box, Rect? Clip, int Order);

    public static List<TextSight> Judge(World world)
    {
        var items = new List<Item>();
        foreach (var canvas in UiScene.CanvasesInDrawOrder(world).Concat(LooseCanvases(world)).Distinct())
            Walk(canvas.gameObject, null, items);
        var sights = new List<TextSight>();
        foreach (var item in items)
            if (item.Graphic is Text text && text.enabled && !IsUnplacedRowMember(item.Node) && Look(text, item, items) is { } sight)
                sights.Add(sight);
        return sights;
    }

    // Outermost canvases that are switched off (or under something switched off) are judged too.
    private static IEnumerable<Canvas> LooseCanvases(World world) =>
        world.Roots.SelectMany(r => r.GetComponentsInChildren<Canvas>(true)).Where(c => !HasCanvasAbove(c.gameObject));

    private static bool HasCanvasAbove(GameObject node)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n.GetComponent<Canvas>() is not null) return true;
        return false;
    }

    private static void Walk(GameObject node, Rect? clip, List<Item> into)
    {
        if (node.IsDestroyed) return;
        foreach (var c in node.Components)
            if (c is Graphic g && !c.isDestroyed)
                into.Add(new Item(g, node, g.rectTransform.GetScreenRect(), clip, into.Count));
        // A scrolling list shows only what lies inside its view.
        if (node.GetComponent<ScrollList>() is { clip: true } list)
        {
            var view = list.rectTransform.GetScreenRect();
            clip = clip is { } outer ? outer.Intersect(view) : view;
        }
        foreach (var child in node.Children) Walk(child, clip, into);
    }

    /// <summary>
    /// A switched-off member of a row or column has no place until it is shown (the row skips it); the same
    /// widget is judged in the panels where it shows.
    /// </summary>
    private static bool IsUnplacedRowMember(GameObject node)
    {
        for (var n = node; n.Parent is not null; n = n.Parent)
            if (!n.activeSelf && n.Parent.GetComponent<LayoutGroup>() is not null) return true;
        return false;
    }

    private static TextSight? Look(Text text, Item self, List<Item> items)
    {
        var chain = new HashSet<GameObject>();
        for (var n = self.Node; n is not null; n = n.Parent) chain.Add(n);
        var swappedOut = SwappedOutFaces(chain);
        bool Shown(Item i)
        {
            if (!i.Graphic.enabled) return false;
            for (var n = i.Node; n is not null; n = n.Parent)
                if (!n.activeSelf && !chain.Contains(n) || swappedOut.Contains(n)) return false;
            return true;
        }

        var worst = (contrast: double.MaxValue, ink: Tone.Clear, ground: Tone.Clear);
        var overTown = false;
        string? hiddenBy = null;
        var points = GlyphPoints(text, self.Box).Where(p => self.Clip?.Contains(p) ?? true).ToList();
        if (points.Count == 0) return null; // scrolled out of its list's view
        foreach (var p in points)
        {
            var (ground, open) = Behind(p, self, items, Shown);
            overTown |= open;
            var ink = Tone.Of(text.drawColor).Over(ground);
            var contrast = Tone.Contrast(ink, ground);
            if (contrast < worst.contrast) worst = (contrast, ink, ground);
            hiddenBy ??= Cover(p, self, items, Shown);
        }
        return new TextSight(text, PathOf(self.Node), worst.contrast, worst.ink, worst.ground, overTown, hiddenBy);
    }

    /// <summary>
    /// A hidden part of the text's chain is one face of a control that swaps faces (need list, timer or
    /// hint; countdown or advert): the shown siblings lying where it lies make way for it.
    /// </summary>
    private static HashSet<GameObject> SwappedOutFaces(HashSet<GameObject> chain)
    {
        var faces = new HashSet<GameObject>();
        foreach (var hidden in chain.Where(n => !n.activeSelf && n.Parent is not null))
        {
            var box = hidden.GetComponent<RectTransform>()?.GetScreenRect();
            if (box is not { } b) continue;
            foreach (var sibling in hidden.Parent!.Children)
                if (sibling != hidden && sibling.activeSelf && sibling.GetComponent<RectTransform>()?.GetScreenRect() is { } s
                    && Overlap(b, s) >= 0.5f * Math.Min(b.width * b.height, s.width * s.height))
                    faces.Add(sibling);
        }
        return faces;
    }

    private static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.xMax, b.xMax) - Math.Max(a.x, b.x)) * Math.Max(0, Math.Min(a.yMax, b.yMax) - Math.Max(a.y, b.y));

    /// <summary>The colour behind a point, and whether the town still shows through.</summary>
    private static (Tone ground, bool open) Behind(Vector2 p, Item self, List<Item> items, Func<Item, bool> shown)
    {
        // Front to back: each image adds what still shows through the ones in front of it.
        float r = 0, g = 0, b = 0, a = 0;
        for (var i = self.Order - 1; i >= 0 && a < 0.995f; i--)
        {
            var item = items[i];
            if (item.Graphic is not Image image || !item.Box.Contains(p) || !shown(item)) continue;
            var c = ImageColourAt(image, item.Box, p);
            var w = (1 - a) * c.A;
            r += w * c.R; g += w * c.G; b += w * c.B; a += w;
        }
        // What is left is the town; its sky and grass are light, so a light ground stands in for it.
        var rest = 1 - a;
        var town = Tone.Of(Rgba.Hex("#cfe3b4"));
        return (new Tone(r + rest * town.R, g + rest * town.G, b + rest * town.B, 1), rest > 0.05f);
    }

    /// <summary>The path of an image on the text's own object or below it that is drawn over the point.</summary>
    private static string? Cover(Vector2 p, Item self, List<Item> items, Func<Item, bool> shown)
    {
        for (var i = self.Order + 1; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Graphic is not Image image || !item.Box.Contains(p) || !shown(item)) continue;
            if (!IsSelfOrBelow(item.Node, self.Node)) continue;
            if (ImageColourAt(image, item.Box, p).A >= 0.5f) return PathOf(item.Node);
        }
        return null;
    }

    private static bool IsSelfOrBelow(GameObject node, GameObject top)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n == top) return true;
        return false;
    }

    private static Tone ImageColourAt(Image image, Rect box, Vector2 p)
    {
        var tint = Tone.Of(image.drawColor);
        if (image.sprite is not { } sprite) return tint;
        var full = box;
        if (image.preserveAspect)
        {
            var side = Math.Min(box.width, box.height);
            full = new Rect(box.center.X - side / 2, box.center.Y - side / 2, side, side);
            if (!full.Contains(p)) return Tone.Clear;
        }
        var ppu = image.rectTransform.rect.height > 1e-4f ? full.height / image.rectTransform.rect.height : 1f;
        var u = SpriteCoordinate(p.X - full.x, full.width, sprite, ppu);
        var v = SpriteCoordinate(full.yMax - p.Y, full.height, sprite, ppu);
        return ShapePainter.At(sprite, u, v).Times(tint);
    }

    /// <summary>A distance into the drawn box as a fraction of the sprite, nine-slice corners kept at their size.</summary>
    private static float SpriteCoordinate(float d, float length, Sprite sprite, float ppu)
    {
        if (sprite.SliceBorder <= 0 || length <= 0) return Math.Clamp(d / Math.Max(length, 1e-4f), 0, 1);
        var border = Math.Clamp(sprite.SliceBorder, 0, 0.5f);
        var corner = Math.Min(border * sprite.PixelSize * ppu, length / 2);
        if (d < corner) return d / corner * border;
        if (length - d < corner) return 1 - (length - d) / corner * border;
        var middle = length - 2 * corner;
        return middle <= 0 ? 0.5f : border + (d - corner) / middle * (1 - 2 * border);
    }

    /// <summary>Points where the first line's glyphs fall: across its estimated width, at mid height and a quarter up and down.</summary>
    private static IEnumerable<Vector2> GlyphPoints(Text text, Rect box)
    {
        var ppu = text.rectTransform.rect.height > 1e-4f ? box.height / text.rectTransform.rect.height : 1f;
        var size = text.fontSize * ppu;
        var characters = Math.Max(3, text.text.Split('\n')[0].Length);
        var width = Math.Min(box.width, characters * size * 0.55f);
        var anchor = text.alignment.ToString();
        var left = anchor.EndsWith("Left", StringComparison.Ordinal) ? box.x
            : anchor.EndsWith("Right", StringComparison.Ordinal) ? box.xMax - width
            : box.center.X - width / 2;
        var lines = Math.Max(1, text.text.Split('\n').Length);
        var middle = anchor.StartsWith("Upper", StringComparison.Ordinal) ? box.yMax - size / 2
            : anchor.StartsWith("Lower", StringComparison.Ordinal) ? box.y + size / 2
            : box.center.Y + (lines - 1) * size * 0.6f;
        foreach (var fx in new[] { 1 / 6f, 0.5f, 5 / 6f })
            foreach (var fy in new[] { -0.25f, 0f, 0.25f })
                yield return new Vector2(left + fx * width, middle + fy * size);
    }

    public static string PathOf(GameObject node)
    {
        var parts = new List<string>();
        for (var n = node; n is not null; n = n.Parent) parts.Add(n.name);
        parts.Reverse();
        return string.Join("/", parts);
    }
}
