using System.Numerics;
using BenchmarkDotNet.Attributes;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Bench;

/// <summary>
/// What a tap in the full town reaches, at a few points of the home view: against the drawn building
/// models, and against the tap boxes alone as before models were picked.
/// </summary>
[ShortRunJob, MemoryDiagnoser]
public class TownPickBench
{
    private HeadlessHost _host = null!;
    private readonly Vector2[] _points = new Vector2[5];

    [Params(true, false)]
    public bool OnModels { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var settings = new MemorySettings();
        FullTown.Seed(settings);
        _host = new HeadlessHost(new WorldServices { Settings = settings, Assets = GameAssets.CreateAll() });
        MainScene.Build(_host.World);
        _host.Frames(3);
        foreach (var house in _host.World.FindObjectsOfType<House>())
            if (house.GetComponent<BoxCollider>() is { } box) box.pickOnModel = OnModels;
        var screen = _host.World.Screen;
        for (var i = 0; i < _points.Length; i++) _points[i] = new Vector2(screen.width * (i + 1) / 6f, screen.height * (0.35f + 0.08f * i));
    }

    [Benchmark(OperationsPerInvoke = 5)]
    public int HitTest()
    {
        var found = 0;
        foreach (var p in _points)
            if (_host.World.Pointer.HitTest(p).target is not null) found++;
        return found;
    }
}
