using System.Diagnostics;

namespace Boomtown.WindowTests;

/// <summary>A private Xvfb server on a free display number, stopped on dispose.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _xvfb;

    private VirtualDisplay(Process xvfb, string name, int width, int height)
    {
        _xvfb = xvfb;
        Name = name;
        Width = width;
        Height = height;
    }

    /// <summary>The DISPLAY value, e.g. ":93".</summary>
    public string Name { get; }

    /// <summary>The screen's size in pixels.</summary>
    public int Width { get; }
    public int Height { get; }

    /// <summary>Room for the tallest window the tests open (1080 x 1920) with the whole of it on the screen.</summary>
    public static VirtualDisplay Start(int width = 1200, int height = 2000)
    {
        var errors = new List<string>();
        for (var number = 90 + Environment.ProcessId % 50; number < 400; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}")) continue;
            var psi = new ProcessStartInfo("Xvfb")
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            foreach (var a in new[] { $":{number}", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-ac", "-noreset" })
                psi.ArgumentList.Add(a);
            var xvfb = Process.Start(psi)!;
            xvfb.ErrorDataReceived += (_, _) => { };
            xvfb.OutputDataReceived += (_, _) => { };
            xvfb.BeginErrorReadLine();
            xvfb.BeginOutputReadLine();
            var socket = $"/tmp/.X11-unix/X{number}";
            if (Tools.WaitFor(() => File.Exists(socket) || xvfb.HasExited, TimeSpan.FromSeconds(10)) && !xvfb.HasExited)
                return new VirtualDisplay(xvfb, $":{number}", width, height);
            errors.Add($":{number} exited {(xvfb.HasExited ? xvfb.ExitCode.ToString() : "(hung)")}");
            if (!xvfb.HasExited) xvfb.Kill();
            if (errors.Count >= 5) break;
        }
        throw new InvalidOperationException("Xvfb would not start: " + string.Join("; ", errors));
    }

    public void Dispose()
    {
        if (!_xvfb.HasExited)
        {
            // SIGTERM lets Xvfb remove its socket and lock file; SIGKILL only if it will not go.
            try { Tools.Run("kill", ["-TERM", _xvfb.Id.ToString()]); } catch (InvalidOperationException) { }
            if (!_xvfb.WaitForExit(5000)) _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
        _xvfb.Dispose();
    }
}
