/*
 * Starts external programs and polls for conditions on behalf of the rest of the harness. Run
 * turns a failure or a hang into an exception carrying the tool's output, while WaitFor reports a
 * timeout as false and leaves the reaction to its caller.
 */
using System.Diagnostics;
using System.Text;

namespace Boomtown.WindowTests;

/// <summary>Runs the small command-line tools the window tests lean on.</summary>
public static class Tools
{
    public static bool OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(dir => File.Exists(Path.Combine(dir, name)));

    /// <summary>Runs a tool to the end; throws with its output when it fails or hangs.</summary>
    public static string Run(string file, IEnumerable<string> args, IDictionary<string, string>? env = null, int timeoutMs = 20000)
    {
        var psi = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Passed one by one, so an argument with spaces needs no quoting.
        foreach (var a in args) psi.ArgumentList.Add(a);
        // Added to the inherited environment, replacing variables of the same name.
        if (env is not null)
            foreach (var (k, v) in env) psi.Environment[k] = v;
        using var p = Process.Start(psi) ?? throw new InvalidOperationException($"could not start {file}");
        var stdout = new StringBuilder();
        var stderr = new StringBuilder();
        // Both streams are drained while the tool runs; otherwise it could block on a full pipe
        // and look hung.
        p.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (stdout) stdout.AppendLine(e.Data); };
        p.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (stderr) stderr.AppendLine(e.Data); };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        if (!p.WaitForExit(timeoutMs))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{file} {string.Join(' ', psi.ArgumentList)} did not finish: {stderr}");
        }
        // The timed wait can return before the last output lines are delivered; this one also
        // waits for the end of both streams.
        p.WaitForExit();
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{file} {string.Join(' ', psi.ArgumentList)} exited {p.ExitCode}: {stderr}{stdout}");
        return stdout + stderr.ToString();
    }

    /// <summary>Polls until <paramref name="done"/> holds; false if it never did within the time.</summary>
    public static bool WaitFor(Func<bool> done, TimeSpan within)
    {
        var until = DateTime.UtcNow + within;
        while (DateTime.UtcNow < until)
        {
            if (done()) return true;
            Thread.Sleep(50);
        }
        // One last look, since the condition may have come true during the final sleep. It also
        // means that a zero time still checks once.
        return done();
    }
}
