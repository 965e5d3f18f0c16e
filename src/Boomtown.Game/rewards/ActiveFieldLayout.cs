using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Where the field's spawn points stand: two plots that no building ever takes, as a small grove. The
/// points are written for the west end of the grid and the whole field is moved beside the first
/// buildings, into the home view, by <see cref="Offset"/>. Points 0..6 (all a small town uses) are the
/// ones the home view shows whole with room above them for the tutorial hand, clear of the resource
/// bar: the near plot's east side first, then the front of the far plot. Points 7..14 fill the rest,
/// one tree's width apart. The slight offsets keep the grove from looking planted in rows.
/// </summary>
internal static class ActiveFieldLayout
{
    public static readonly IReadOnlyList<(float x, float z)> Points = Array.AsReadOnly(new (float x, float z)[]
    {
        (-11.8f, -4.8f), (-11.8f, -6.0f), (-11.8f, -7.2f), (-12.9f, -5.3f), (-12.9f, -6.5f),
        (-11.8f, -2.2f), (-12.9f, -1.5f),
        (-11.8f, -1.0f), (-11.8f, 0.2f), (-12.9f, -0.3f), (-13.9f, -2.2f), (-14.0f, -0.8f),
        (-14.0f, -4.8f), (-14.0f, -6.0f), (-13.9f, -7.2f),
    });

    /// <summary>Where the field (meadow and points together) stands relative to the points as written.</summary>
    public static readonly Vector3 Offset = new(5f, 0f, 5f);

    /// <summary>The field object with its spawn points as children, in order.</summary>
    public static ActiveField Build(World world)
    {
        var field = world.CreateObject("ActiveField");
        field.transform.localPosition = Offset;
        field.AddComponent<MeshRenderer>().model = GatherModels.Meadow();
        for (var i = 0; i < Points.Count; i++)
        {
            var point = world.CreateObject("point " + i, field);
            point.transform.localPosition = new Vector3(Points[i].x, 0f, Points[i].z);
        }
        return field.AddComponent<ActiveField>();
    }
}
