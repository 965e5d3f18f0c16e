using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Where the field's spawn points stand: two plots that no building ever takes, as a small grove. The
/// points are written for the west end of the grid and the whole field is moved beside the first
/// buildings, into the home view, by <see cref="Offset"/>. Points 0..6 (all a small town uses) lie in the northern plot, the
/// side nearest the middle of the town first; points 7..14 fill the rest of it and the southern plot.
/// The slight offsets keep the grove from looking planted in rows.
/// </summary>
internal static class ActiveFieldLayout
{
    public static readonly IReadOnlyList<(float x, float z)> Points = Array.AsReadOnly(new (float x, float z)[]
    {
        (-11.7f, 0.25f), (-11.75f, -1.0f), (-11.65f, -2.25f),
        (-12.9f, 0.2f), (-12.95f, -1.05f), (-12.85f, -2.3f), (-14.1f, 0.3f),
        (-14.05f, -0.95f), (-14.1f, -2.2f),
        (-11.7f, -4.8f), (-12.95f, -4.75f), (-14.1f, -4.85f),
        (-11.75f, -6.15f), (-12.9f, -6.2f), (-14.05f, -6.1f),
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
