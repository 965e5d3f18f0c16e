using System.Numerics;

namespace Boomtown.Platform;

/// <summary>A low-poly model made of primitive parts, each placed relative to the model's origin.</summary>
public sealed class Model
{
    public Model(string name, IReadOnlyList<ModelPart> parts)
    {
        this.name = name;
        Parts = parts;
    }

    public string name { get; }
    public IReadOnlyList<ModelPart> Parts { get; }

    public override string ToString() => name;
}

public enum PrimitiveKind
{
    Box,
    Sphere,
    Cylinder,
    Cone,
    /// <summary>A square pyramid, for roofs.</summary>
    Pyramid,
    /// <summary>A triangular prism along X, for gable roofs.</summary>
    Wedge,
}

/// <summary>One primitive: its centre, full size along each axis, rotation and colour.</summary>
public sealed record ModelPart(PrimitiveKind kind, Vector3 position, Vector3 size, Rgba color)
{
    public Quaternion rotation { get; init; } = Quaternion.Identity;
}
