namespace Boomtown.Platform;

/// <summary>
/// Draws a model at its object's pose. Switch <see cref="Component.enabled"/> to hide it. Each part is
/// drawn in its own colour, tinted by the first shared material (when there is one) and by
/// <see cref="color"/>.
/// </summary>
public sealed class MeshRenderer : Component
{
    public Model? model { get; set; }

    public IReadOnlyList<Material> sharedMaterials { get; set; } = Array.Empty<Material>();

    public Material? sharedMaterial
    {
        get => sharedMaterials.Count > 0 ? sharedMaterials[0] : null;
        set => sharedMaterials = value is null ? Array.Empty<Material>() : new[] { value };
    }

    /// <summary>Tint over the whole model; white leaves the model's colours.</summary>
    public Rgba color { get; set; } = Rgba.White;

    /// <summary>The colour to draw one part with.</summary>
    public Rgba PartColor(ModelPart part)
    {
        var c = part.color;
        if (sharedMaterial is { } m) c = c.Tint(m.color);
        return c.Tint(color);
    }

    /// <summary>Every enabled renderer with a model on an active object, for drawing. The world's own list, refilled by the next call.</summary>
    public static List<MeshRenderer> AllVisible(World world)
    {
        var visible = world.FrameLists.VisibleRenderers;
        world.FindObjectsOfType(visible);
        visible.RemoveAll(IsHidden);
        return visible;
    }

    private static readonly Predicate<MeshRenderer> IsHidden = r => !r.enabled || r.model is null;
}
