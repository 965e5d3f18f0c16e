using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>Seven bulbs round the Teleporter's gate; the lit ones are the group's children 0..6.</summary>
internal static class TeleporterLights
{
    public static teleport AddTo(World world, GameObject teleporter)
    {
        var group = world.CreateObject("lights", teleporter);
        group.transform.localPosition = new Vector3(0f, 1.7f, -0.26f);
        var dim = new ModelKit();
        for (var i = 0; i < teleport.Lights; i++)
        {
            var (x, y) = Spot(i);
            dim.Ball(x, y, 0, 0.11f, Rgba.Hex("#2e4a3a"));
        }
        group.AddComponent<MeshRenderer>().model = dim.Build("teleporter bulbs");
        for (var i = 0; i < teleport.Lights; i++)
        {
            var (x, y) = Spot(i);
            var lit = world.CreateObject("light " + i, group);
            lit.transform.localPosition = new Vector3(x, y, -0.02f);
            lit.AddComponent<MeshRenderer>().model = new ModelKit()
                .Ball(0, 0, 0, 0.14f, Rgba.Hex("#b9ff5a"))
                .Ball(0, 0, 0, 0.22f, Rgba.Hex("#b9ff5a55"))
                .Build("teleporter light");
            lit.SetActive(i == 0);
        }
        return group.AddComponent<teleport>();
    }

    // Round the glowing core, from low on the left over the top to low on the right.
    private static (float x, float y) Spot(int i)
    {
        var angle = MathF.PI * (1.15f - 1.3f * i / (teleport.Lights - 1));
        return (0.8f * MathF.Cos(angle), 0.8f * MathF.Sin(angle));
    }
}
