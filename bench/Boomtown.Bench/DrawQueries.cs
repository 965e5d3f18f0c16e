using System.Diagnostics;
using Boomtown.Platform;

namespace Boomtown.Bench;

/// <summary>
/// What the window asks of the world to draw one frame, on top of the headless frame: the widget draw
/// list, the visible meshes and the main camera. Timed and weighed per frame's worth of asking.
/// </summary>
public static class DrawQueries
{
    public static void Measure(World world, int rounds)
    {
        var ms = new double[rounds];
        var bytes = new double[rounds];
        var watch = new Stopwatch();
        int items = 0, meshes = 0;
        for (var i = 0; i < rounds; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            items = 0;
            foreach (var item in UiScene.DrawList(world))
                if (item.graphic is not null) items++;
            meshes = MeshRenderer.AllVisible(world).Count;
            _ = world.mainCamera;
            ms[i] = watch.Elapsed.TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(ms);
        Array.Sort(bytes);
        Console.WriteLine($"  draw queries per frame   {items} widgets, {meshes} meshes, the camera: median {ms[rounds / 2]:0.000} ms" +
                          $"   p99 {ms[(int)Math.Ceiling(rounds * 0.99) - 1]:0.000} ms   allocated median {bytes[rounds / 2]:0} B");
    }
}
