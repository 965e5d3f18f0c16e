using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Draws a glyph in its own 0..1 box and places it into a region of the icon, so each glyph is written
/// once and fits both the full badge and the space above a label.
/// </summary>
internal sealed class ResourceIconPen
{
    private readonly List<SpriteShape> _shapes;
    private readonly float _x, _y, _size;

    public ResourceIconPen(List<SpriteShape> shapes, float x, float y, float size, Rgba badge)
    {
        _shapes = shapes;
        _x = x;
        _y = y;
        _size = size;
        Badge = badge;
    }

    /// <summary>The badge colour under the glyph, for cut-outs.</summary>
    public Rgba Badge { get; }

    /// <summary>A pen for a smaller box inside this one.</summary>
    public ResourceIconPen Inner(float x, float y, float size) =>
        new(_shapes, X(x), Y(y), _size * size, Badge);

    public void Rect(float x, float y, float w, float h, Rgba c, float round = 0f) =>
        _shapes.Add(new RectShape(X(x), Y(y), w * _size, h * _size, c, round));

    public void Circle(float cx, float cy, float r, Rgba c) => _shapes.Add(new CircleShape(X(cx), Y(cy), r * _size, c));

    public void Ring(float cx, float cy, float inner, float outer, Rgba c) =>
        _shapes.Add(new RingShape(X(cx), Y(cy), inner * _size, outer * _size, c));

    public void Line(float x1, float y1, float x2, float y2, float thickness, Rgba c) =>
        _shapes.Add(new LineShape(X(x1), Y(y1), X(x2), Y(y2), thickness * _size, c));

    /// <summary>A convex polygon, points in order.</summary>
    public void Poly(Rgba c, params (float x, float y)[] points) =>
        _shapes.Add(new PolygonShape(Array.ConvertAll(points, p => (X(p.x), Y(p.y))), c));

    public void Text(string text, float cx, float cy, float size, Rgba c) =>
        _shapes.Add(new TextShape(text, X(cx), Y(cy), size * _size, c));

    private float X(float x) => _x + x * _size;
    private float Y(float y) => _y + y * _size;

    public static Rgba Dark(Rgba c, float t) => c.Lerp(Rgba.Black, t);
    public static Rgba Light(Rgba c, float t) => c.Lerp(Rgba.White, t);
}
