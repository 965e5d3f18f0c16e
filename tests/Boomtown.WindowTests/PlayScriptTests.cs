/*
 * Runs play.sh through bash with the display variables removed, then checks the exit code and
 * combined output for a help request and an unknown option.
 */
namespace Boomtown.WindowTests;

/// <summary>The play script shows the options and reports option errors without a display; only the window needs one.</summary>
[Collection(WindowCollection.Name)]
public sealed class PlayScriptTests
{
    /// <summary>
    /// Climbs five levels from the build output, as from tests/Boomtown.WindowTests/bin/Debug/net,
    /// so a different output depth breaks the path.
    /// </summary>
    private static readonly string Script = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../play.sh"));

    [WindowFact]
    public void Help_and_option_errors_work_without_a_display()
    {
        var (helpCode, help) = Play("--help");
        Assert.True(helpCode == 0, $"exit code {helpCode}\n{help}");
        Assert.Contains("Usage:", help);

        var (errorCode, error) = Play("--frobnicate");
        Assert.True(errorCode == 2, $"exit code {errorCode}\n{error}");
        Assert.Contains("unknown argument '--frobnicate'", error);
    }

    private static (int code, string output) Play(string argument)
    {
        var psi = new System.Diagnostics.ProcessStartInfo("bash")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(Script);
        psi.ArgumentList.Add(argument);
        psi.Environment.Remove("DISPLAY");
        psi.Environment.Remove("WAYLAND_DISPLAY");
        using var play = System.Diagnostics.Process.Start(psi)!;
        // Both pipes are read from before the wait, since a full, unread pipe would block the
        // script.
        var output = play.StandardOutput.ReadToEndAsync();
        var errors = play.StandardError.ReadToEndAsync();
        // After three minutes the whole process tree is killed; the second wait is needed because
        // ExitCode throws until the process has exited.
        if (!play.WaitForExit(180_000)) play.Kill(entireProcessTree: true);
        play.WaitForExit();
        return (play.ExitCode, output.Result + errors.Result);
    }
}
