using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Where the field's spawn points stand: ground that no building ever takes. Points 0..6 (the ones a
/// small town uses) fill the two empty plots at the west end of the town, the nearer corners first;
/// points 7..14 line the verge behind the northern road.
/// </summary>
internal static class ActiveFieldLayout
{
    public static readonly IReadOnlyList<(float x, float z)> Points = Array.AsReadOnly(new (float x, float z)[]
    {
        (-12.0f, 0.0f), (-12.0f, -1.9f), (-13.9f, 0.0f), (-13.9f, -1.9f),
        (-12.0f, -5.0f), (-13.9f, -5.0f), (-12.95f, -6.8f),
        (-12.5f, 17.95f), (-9.0f, 17.95f), (-5.5f, 17.95f), (-2.0f, 17.95f),
        (1.5f, 17.95f), (5.0f, 17.95f), (8.5f, 17.95f), (11.5f, 17.95f),
    });

    /// <summary>The field object with its spawn points as children, in order.</summary>
    public static ActiveField Build(World world)
    {
        var field = world.CreateObject("ActiveField");
        for (var i = 0; i < Points.Count; i++)
        {
            var point = world.CreateObject("point " + i, field);
            point.transform.localPosition = new Vector3(Points[i].x, 0f, Points[i].z);
        }
        return field.AddComponent<ActiveField>();
    }
}
