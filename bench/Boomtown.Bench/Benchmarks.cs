using BenchmarkDotNet.Attributes;
using Boomtown.Platform;

namespace Boomtown.Bench;

/// <summary>One stored-settings write, committed as the host commits at the end of a frame.</summary>
[ShortRunJob, MemoryDiagnoser]
public class SettingsWriteBench
{
    private IStoredSettings _settings = null!;
    private string _folder = "";
    private int _value;

    [Params("sqlite", "memory")]
    public string Store { get; set; } = "sqlite";

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("boomtown-bench-").FullName;
        _settings = Store == "sqlite" ? SqliteSettings.OpenProfile(_folder) : new MemorySettings();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        (_settings as IDisposable)?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void WriteAndFlush()
    {
        _settings.SetInt("money", ++_value);
        _settings.Flush();
    }
}

/// <summary>One frame of game logic (input, layout, updates, routines) with no drawing.</summary>
[ShortRunJob, MemoryDiagnoser]
public class HeadlessFrameBench
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new WorldServices());
        StandInScene.Build(_host.World);
        _host.Frames(10);
    }

    [Benchmark]
    public void Frame() => _host.Frame();
}
