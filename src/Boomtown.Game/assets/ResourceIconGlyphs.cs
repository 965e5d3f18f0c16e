/*
 * Paints each resource picture from one main colour by adding filled shapes to the list inside the
 * pen it is handed; no state is kept here. Coordinates run from 0 to 1 in the pen's box with y
 * growing downwards, and the pen scales them into the icon. Call order is paint order, so shadows
 * and bodies come before the details that lie on them. Dark and Light mix the colour towards black
 * or white by the given share, so a new main colour carries into the shading. Polygons must be
 * convex.
 */
using Boomtown.Platform;
using static Boomtown.Game.ResourceIconPen;

namespace Boomtown.Game;

/// <summary>
/// Glyphs of the thirteen counted resources. They sit in the top bar and on every cost, so each is a
/// bold silhouette that reads at a glance without a label. <c>a</c> is the glyph's main colour.
/// </summary>
internal static class ResourceIconGlyphs
{
    public static void Coin(ResourceIconPen p, Rgba a)
    {
        // The face's disc, darkened and 0.04 lower, goes first so that a thin crescent shows below
        // as the coin's edge. It ends at 0.54 + 0.44 = 0.98, just inside the box.
        p.Circle(0.5f, 0.54f, 0.44f, Dark(a, 0.45f));
        p.Circle(0.5f, 0.5f, 0.44f, a);
        p.Ring(0.5f, 0.5f, 0.32f, 0.37f, Dark(a, 0.22f));
        p.Text("$", 0.5f, 0.52f, 0.5f, Dark(a, 0.5f));
        p.Circle(0.33f, 0.3f, 0.06f, Light(a, 0.65f));
    }

    public static void Log(ResourceIconPen p, Rgba a)
    {
        p.Rect(0.04f, 0.3f, 0.74f, 0.42f, a, 0.5f);
        p.Line(0.14f, 0.43f, 0.56f, 0.43f, 0.04f, Dark(a, 0.3f));
        p.Line(0.22f, 0.59f, 0.62f, 0.59f, 0.04f, Dark(a, 0.3f));
        // The sawn end's radius of 0.21 is half the trunk's height of 0.42, and its centre lies at
        // 0.3 + 0.21 = 0.51, so it caps the trunk exactly.
        p.Circle(0.76f, 0.51f, 0.21f, Light(a, 0.45f));
        p.Ring(0.76f, 0.51f, 0.18f, 0.21f, Dark(a, 0.1f));
        p.Ring(0.76f, 0.51f, 0.08f, 0.11f, Dark(a, 0.15f));
        p.Poly(Rgba.Hex("#6fbf4a"), (0.3f, 0.3f), (0.38f, 0.1f), (0.5f, 0.14f), (0.4f, 0.3f));
    }

    public static void Stones(ResourceIconPen p, Rgba a)
    {
        p.Rect(0.02f, 0.56f, 0.52f, 0.34f, Dark(a, 0.2f), 1f);
        p.Rect(0.44f, 0.5f, 0.54f, 0.4f, a, 1f);
        p.Rect(0.18f, 0.16f, 0.56f, 0.42f, Light(a, 0.3f), 1f);
        p.Circle(0.34f, 0.28f, 0.05f, Light(a, 0.75f));
        p.Circle(0.62f, 0.6f, 0.04f, Light(a, 0.55f));
        p.Circle(0.16f, 0.66f, 0.035f, Light(a, 0.3f));
    }

    public static void CoalLump(ResourceIconPen p, Rgba a)
    {
        p.Poly(a, (0.12f, 0.62f), (0.24f, 0.26f), (0.56f, 0.12f), (0.86f, 0.3f), (0.9f, 0.66f), (0.62f, 0.88f), (0.28f, 0.86f));
        // The three facets meet at (0.48, 0.44) and get dimmer from left to right. The coal colour
        // is almost black, so facets made with Dark would hardly show.
        p.Poly(Light(a, 0.22f), (0.24f, 0.26f), (0.56f, 0.12f), (0.48f, 0.44f));
        p.Poly(Light(a, 0.12f), (0.56f, 0.12f), (0.86f, 0.3f), (0.48f, 0.44f));
        p.Poly(Light(a, 0.06f), (0.86f, 0.3f), (0.9f, 0.66f), (0.48f, 0.44f));
        p.Circle(0.36f, 0.3f, 0.04f, Light(a, 0.6f));
        p.Line(0.6f, 0.2f, 0.72f, 0.27f, 0.025f, Light(a, 0.45f));
    }

    public static void Apple(ResourceIconPen p, Rgba a)
    {
        p.Circle(0.36f, 0.58f, 0.3f, a);
        p.Circle(0.64f, 0.58f, 0.3f, a);
        p.Circle(0.5f, 0.68f, 0.26f, a);
        p.Line(0.5f, 0.32f, 0.54f, 0.1f, 0.06f, Rgba.Hex("#6d4c2f"));
        p.Poly(Rgba.Hex("#43a047"), (0.55f, 0.22f), (0.7f, 0.08f), (0.88f, 0.12f), (0.72f, 0.28f));
        p.Circle(0.32f, 0.5f, 0.07f, Light(a, 0.55f));
    }

    public static void Ingot(ResourceIconPen p, Rgba a)
    {
        // Front, side and top share the corner (0.7, 0.46); moving it in one polygon alone opens a
        // gap.
        p.Poly(Dark(a, 0.3f), (0.04f, 0.82f), (0.78f, 0.82f), (0.7f, 0.46f), (0.16f, 0.46f));
        p.Poly(Dark(a, 0.5f), (0.78f, 0.82f), (0.96f, 0.7f), (0.86f, 0.36f), (0.7f, 0.46f));
        p.Poly(Light(a, 0.35f), (0.16f, 0.46f), (0.7f, 0.46f), (0.86f, 0.36f), (0.3f, 0.36f));
        p.Line(0.2f, 0.64f, 0.46f, 0.64f, 0.05f, Light(a, 0.35f));
    }

    public static void FuelCan(ResourceIconPen p, Rgba a)
    {
        p.Rect(0.16f, 0.3f, 0.62f, 0.64f, a, 0.2f);
        p.Rect(0.2f, 0.12f, 0.34f, 0.12f, Dark(a, 0.3f), 0.5f);
        p.Rect(0.22f, 0.2f, 0.08f, 0.14f, Dark(a, 0.3f));
        p.Rect(0.44f, 0.2f, 0.08f, 0.14f, Dark(a, 0.3f));
        p.Poly(Dark(a, 0.25f), (0.62f, 0.32f), (0.76f, 0.08f), (0.9f, 0.12f), (0.8f, 0.36f));
        p.Line(0.28f, 0.44f, 0.66f, 0.82f, 0.06f, Light(a, 0.45f));
        p.Line(0.66f, 0.44f, 0.28f, 0.82f, 0.06f, Light(a, 0.45f));
    }

    public static void GoldBars(ResourceIconPen p, Rgba a)
    {
        Bar(p, a, 0.02f, 0.49f, 0.9f);
        Bar(p, a, 0.51f, 0.98f, 0.9f);
        // Centred over the lower pair, with its bottom at 0.56 just above their tops at 0.9 - 0.32
        // = 0.58.
        Bar(p, a, 0.265f, 0.735f, 0.56f);
        p.Circle(0.4f, 0.32f, 0.03f, Rgba.White);
    }

    /// <summary>
    /// The front face takes 60 percent of the height and the top face the rest: for bottom 0.9, mid
    /// is 0.708 and the upper edge 0.58. Each side slopes in by 0.1, so x1 - x0 must exceed 0.2 or
    /// the upper corners cross.
    /// </summary>
    private static void Bar(ResourceIconPen p, Rgba a, float x0, float x1, float bottom)
    {
        const float h = 0.32f;
        var mid = bottom - h * 0.6f;
        p.Poly(Dark(a, 0.12f), (x0, bottom), (x1, bottom), (x1 - 0.05f, mid), (x0 + 0.05f, mid));
        p.Poly(Light(a, 0.4f), (x0 + 0.05f, mid), (x1 - 0.05f, mid), (x1 - 0.1f, bottom - h), (x0 + 0.1f, bottom - h));
    }

    public static void Person(ResourceIconPen p, Rgba a)
    {
        p.Circle(0.5f, 0.28f, 0.19f, a);
        p.Rect(0.18f, 0.52f, 0.64f, 0.44f, a, 0.9f);
        // Squares off the lower corners of the rounded shoulders; both rectangles end at 0.96.
        p.Rect(0.18f, 0.78f, 0.64f, 0.18f, a);
    }

    public static void Bolt(ResourceIconPen p, Rgba a)
    {
        p.Circle(0.5f, 0.5f, 0.46f, a.WithAlpha(45));
        // The zigzag is concave, so it is built from two convex pieces that overlap between y 0.4
        // and 0.56.
        p.Poly(a, (0.64f, 0.02f), (0.2f, 0.56f), (0.48f, 0.56f), (0.58f, 0.4f));
        p.Poly(a, (0.52f, 0.4f), (0.82f, 0.4f), (0.36f, 0.98f), (0.46f, 0.56f));
        p.Line(0.58f, 0.12f, 0.36f, 0.46f, 0.04f, Light(a, 0.7f));
    }

    public static void Gem(ResourceIconPen p, Rgba a)
    {
        p.Poly(Light(a, 0.35f), (0.06f, 0.36f), (0.24f, 0.12f), (0.76f, 0.12f), (0.94f, 0.36f));
        p.Poly(a, (0.06f, 0.36f), (0.94f, 0.36f), (0.5f, 0.94f));
        p.Poly(Light(a, 0.65f), (0.36f, 0.36f), (0.5f, 0.12f), (0.64f, 0.36f));
        p.Poly(Dark(a, 0.15f), (0.64f, 0.36f), (0.94f, 0.36f), (0.5f, 0.94f));
        p.Line(0.36f, 0.36f, 0.5f, 0.94f, 0.025f, Light(a, 0.6f));
        p.Circle(0.2f, 0.24f, 0.035f, Rgba.White);
    }

    public static void Atom(ResourceIconPen p, Rgba a)
    {
        var ink = Rgba.White.WithAlpha(220);
        p.Ring(0.5f, 0.5f, 0.37f, 0.41f, ink);
        p.Ring(0.5f, 0.5f, 0.22f, 0.245f, Rgba.White.WithAlpha(120));
        p.Circle(0.5f, 0.5f, 0.14f, a);
        p.Circle(0.46f, 0.46f, 0.04f, Light(a, 0.6f));
        // The outer dots sit 0.39 from the centre, midway in the ring, at 0, 120 and 240 degrees:
        // 0.5 + 0.39 * cos 120 = 0.305. The small dots use the same angles at radius 0.22.
        p.Circle(0.89f, 0.5f, 0.07f, ink);
        p.Circle(0.305f, 0.16f, 0.07f, ink);
        p.Circle(0.305f, 0.84f, 0.07f, ink);
        p.Circle(0.72f, 0.5f, 0.045f, a);
        p.Circle(0.39f, 0.31f, 0.045f, a);
        p.Circle(0.39f, 0.69f, 0.045f, a);
    }

    public static void Shard(ResourceIconPen p, Rgba a)
    {
        p.Poly(Dark(a, 0.18f), (0.16f, 0.5f), (0.3f, 0.62f), (0.3f, 0.94f), (0.12f, 0.94f), (0.06f, 0.68f));
        p.Poly(Dark(a, 0.1f), (0.86f, 0.44f), (0.94f, 0.66f), (0.88f, 0.94f), (0.72f, 0.94f), (0.72f, 0.6f));
        p.Poly(a, (0.5f, 0.04f), (0.72f, 0.3f), (0.64f, 0.94f), (0.36f, 0.94f), (0.28f, 0.3f));
        p.Poly(Light(a, 0.35f), (0.5f, 0.04f), (0.6f, 0.3f), (0.5f, 0.94f), (0.4f, 0.3f));
        p.Circle(0.47f, 0.22f, 0.03f, Rgba.White);
    }
}
