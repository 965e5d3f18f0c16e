namespace Boomtown.WindowTests;

/// <summary>
/// Where the pictures worth keeping go: test-output/screenshots at the top of the repository (the
/// folder ./test.sh leaves its results in), or BOOMTOWN_TEST_OUTPUT when set.
/// </summary>
public static class TestOutput
{
    public static string Screenshot(string name)
    {
        var folder = Path.Combine(Root(), "screenshots");
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, name);
    }

    private static string Root()
    {
        if (Environment.GetEnvironmentVariable("BOOMTOWN_TEST_OUTPUT") is { Length: > 0 } set) return set;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Boomtown.slnx"))) return Path.Combine(dir.FullName, "test-output");
        return Path.Combine(Path.GetTempPath(), "boomtown-test-output");
    }
}
