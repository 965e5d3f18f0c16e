using Boomtown.Desktop;

namespace Boomtown.WindowTests;

/// <summary>A log file that cannot be written is an option error at start, and a log that fails later never stops the game.</summary>
public sealed class DesktopLogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("boomtown-log-tests-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("a folder", "it is a folder")]
    [InlineData("a path under a file", "is a file, not a folder")]
    [InlineData("a file that takes no writes", "No space left on device")]
    public void A_log_path_that_cannot_be_used_is_refused_in_one_line_saying_why(string what, string reason)
    {
        var path = what switch
        {
            "a folder" => _folder,
            "a path under a file" => Path.Combine(File.Create(Path.Combine(_folder, "plain")).Name, "game.log"),
            "a file that takes no writes" => "/dev/full",
            _ => throw new ArgumentException(what),
        };

        var error = Assert.Throws<ArgumentException>(() => new DesktopLog(path).Dispose());

        Assert.StartsWith($"--log {path} cannot be used: ", error.Message);
        Assert.Contains(reason, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public async Task A_log_file_that_stops_taking_writes_mid_run_is_dropped_and_logging_goes_on()
    {
        var pipe = Path.Combine(_folder, "pipe");
        Tools.Run("mkfifo", [pipe]);
        // The reader takes the first line and goes away; later writes into the pipe then fail.
        var reader = Task.Run(() =>
        {
            using var stream = new StreamReader(pipe);
            return stream.ReadLine();
        });
        using var log = new DesktopLog(pipe);
        Assert.Contains("log: " + pipe, await reader);

        for (var i = 0; i < 3; i++) log.Info($"line {i} after the reader left");
        log.Warn("still logging");
    }
}
