namespace Boomtown.Platform;

/// <summary>
/// A shared look for mesh renderers: a colour multiplied into every part of the model. Several
/// renderers may hold the same material; swap the renderer's materials to change its look.
/// </summary>
public sealed class Material
{
    public Material(string name, Rgba color)
    {
        this.name = name;
        this.color = color;
    }

    public string name { get; }
    public Rgba color { get; }

    public override string ToString() => name;
}
