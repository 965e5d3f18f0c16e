using System.Runtime.CompilerServices;
using Boomtown.Desktop;
using Boomtown.Platform;

namespace Boomtown.WindowTests;

/// <summary>
/// Models that live as long as the object showing them (a pickup builds its own) must not leave their
/// meshes behind. A model with no faces uploads nothing to the GPU, so the meshes' bookkeeping shows
/// here without a window.
/// </summary>
public sealed class ModelMeshesTests
{
    [Fact]
    public void The_meshes_of_models_that_are_gone_are_let_go_as_new_ones_come()
    {
        var meshes = new ModelMeshes(null!); // nothing here draws
        var kept = new Model("kept", []);
        Assert.False(meshes.IsOpaque(kept));
        for (var i = 0; i < 5000; i++)
        {
            ShowOnce(meshes, i);
            if (i % 500 == 0) GC.Collect();
        }

        Assert.True(meshes.Count < 1000, $"{meshes.Count} meshes held for one model still in use");
        GC.KeepAlive(kept);
    }

    /// <summary>A model made for one short-lived object, asked about once and then dropped.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ShowOnce(ModelMeshes meshes, int i) => meshes.IsOpaque(new Model("pickup " + i, []));
}
