namespace Boomtown.WindowTests;

/// <summary>
/// One private X display for the whole run, and one PulseAudio server started the first time a test
/// listens. Each test starts its own program with its own data folder under <see cref="Scratch"/>.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    private PrivateAudio? _audio;

    public WindowFixture()
    {
        Scratch = Directory.CreateTempSubdirectory("boomtown-window-tests-").FullName;
        Display = VirtualDisplay.Start();
    }

    public VirtualDisplay Display { get; }

    public string Scratch { get; }

    public PrivateAudio Audio => _audio ??= PrivateAudio.Start();

    /// <summary>A fresh, empty data folder for one program run.</summary>
    public string NewDataFolder(string name) => Directory.CreateDirectory(Path.Combine(Scratch, name + "-" + Guid.NewGuid().ToString("N")[..8])).FullName;

    public IDictionary<string, string> DisplayEnvironment => new Dictionary<string, string> { ["DISPLAY"] = Display.Name };

    public void Dispose()
    {
        _audio?.Dispose();
        Display.Dispose();
        if (Environment.GetEnvironmentVariable("BOOMTOWN_KEEP_TEST_OUTPUT") is null)
            try { Directory.Delete(Scratch, recursive: true); } catch (IOException) { }
    }
}

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "window";
}

/// <summary>A window test: skipped, saying why, only where no X server can be started at all.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "window tests drive an Xvfb display and run on Linux only";
        else if (!Tools.OnPath("Xvfb"))
            Skip = "Xvfb is not installed, so no test window can be opened (./test.sh installs it: apt-get install xvfb)";
    }
}
