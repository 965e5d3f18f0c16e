namespace Boomtown.Platform;

/// <summary>
/// A picture made in code: shapes and short labels drawn in a unit square (x right, y down). The
/// backend rasterises it once into a texture; headless runs never draw it.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, IReadOnlyList<SpriteShape> shapes, int pixelSize = 96)
    {
        this.name = name;
        Shapes = shapes;
        PixelSize = pixelSize;
    }

    public string name { get; }
    public IReadOnlyList<SpriteShape> Shapes { get; }

    /// <summary>Edge length of the square texture the backend draws it into.</summary>
    public int PixelSize { get; }

    /// <summary>Nine-slice border (fraction of the edge) for panels that stretch; 0 stretches the whole picture.</summary>
    public float SliceBorder { get; init; }

    public override string ToString() => name;
}

/// <summary>One drawing step of a <see cref="Sprite"/>; coordinates are fractions of the square.</summary>
public abstract record SpriteShape(Rgba color);

public sealed record RectShape(float x, float y, float width, float height, Rgba color, float roundness = 0f) : SpriteShape(color);

public sealed record CircleShape(float centerX, float centerY, float radius, Rgba color) : SpriteShape(color);

public sealed record RingShape(float centerX, float centerY, float innerRadius, float outerRadius, Rgba color) : SpriteShape(color);

/// <summary>A filled convex polygon, points in order.</summary>
public sealed record PolygonShape(IReadOnlyList<(float x, float y)> points, Rgba color) : SpriteShape(color);

public sealed record LineShape(float x1, float y1, float x2, float y2, float thickness, Rgba color) : SpriteShape(color);

/// <summary>A short label centred on a point; size is a fraction of the edge.</summary>
public sealed record TextShape(string text, float centerX, float centerY, float size, Rgba color) : SpriteShape(color);
