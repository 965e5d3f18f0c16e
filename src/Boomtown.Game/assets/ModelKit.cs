/*
 * Gathers coloured primitives in one list through chained calls, then packs them into a named
 * Model. The shape methods convert their arguments to a centre and full extents before the private
 * Add stores them, while Turned stores its part directly because it also sets a rotation. Parts
 * keep the order of the calls.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>Collects primitive parts for a low-poly model; positions are part centres, sizes full extents.</summary>
internal sealed class ModelKit
{
    private readonly List<ModelPart> _parts = new();

    public ModelKit Box(float x, float y, float z, float w, float h, float d, Rgba c) => Add(PrimitiveKind.Box, x, y, z, w, h, d, c);
    /// <summary>
    /// The radius is doubled because parts store full extents: r = 0.16 becomes 0.32 on each axis.
    /// </summary>
    public ModelKit Ball(float x, float y, float z, float r, Rgba c) => Add(PrimitiveKind.Sphere, x, y, z, 2 * r, 2 * r, 2 * r, c);
    public ModelKit Tube(float x, float y, float z, float r, float h, Rgba c) => Add(PrimitiveKind.Cylinder, x, y, z, 2 * r, h, 2 * r, c);
    public ModelKit Cone(float x, float y, float z, float r, float h, Rgba c) => Add(PrimitiveKind.Cone, x, y, z, 2 * r, h, 2 * r, c);
    public ModelKit Pyramid(float x, float y, float z, float w, float h, float d, Rgba c) => Add(PrimitiveKind.Pyramid, x, y, z, w, h, d, c);
    public ModelKit Gable(float x, float y, float z, float w, float h, float d, Rgba c) => Add(PrimitiveKind.Wedge, x, y, z, w, h, d, c);

    public ModelKit Turned(PrimitiveKind kind, float x, float y, float z, float w, float h, float d, Rgba c, Quaternion rotation)
    {
        _parts.Add(new ModelPart(kind, new Vector3(x, y, z), new Vector3(w, h, d), c) { rotation = rotation });
        return this;
    }

    /// <summary>A row of windows on the front face (facing -z) of a block.</summary>
    public ModelKit Windows(float x, float z, float width, float floorsFrom, int floors, int perFloor, float floorHeight, Rgba c)
    {
        // A zero count adds nothing, and perFloor is divided by only inside its own loop. With x =
        // 0, width 3 and perFloor 3, the window centres fall at -1, 0 and 1.
        for (var f = 0; f < floors; f++)
            for (var i = 0; i < perFloor; i++)
            {
                var wx = x - width / 2 + width * (i + 0.5f) / perFloor;
                // The pane is 0.04 deep and centred 0.02 before z, so its back touches the wall
                // and the rest stands out.
                Box(wx, floorsFrom + floorHeight * (f + 0.55f), z - 0.02f, 0.22f, 0.26f, 0.04f, c);
            }
        return this;
    }

    private ModelKit Add(PrimitiveKind kind, float x, float y, float z, float w, float h, float d, Rgba c)
    {
        _parts.Add(new ModelPart(kind, new Vector3(x, y, z), new Vector3(w, h, d), c));
        return this;
    }

    /// <summary>
    /// ToArray copies the list, so parts added later do not reach a model already built, but a
    /// second Build repeats the earlier ones.
    /// </summary>
    public Model Build(string name) => new(name, _parts.ToArray());
}
