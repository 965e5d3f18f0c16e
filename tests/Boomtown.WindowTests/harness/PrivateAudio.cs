/*
 * Runs a throwaway PulseAudio daemon in a temporary folder and records what clients play into its
 * null sink. Start launches the daemon and returns only once the sink can be listed;
 * ClientEnvironment then points a program at it, and Record starts a parec process on the sink's
 * monitor. Each Recording owns its own parec process, separate from the server's, so it has to be
 * stopped or disposed itself. Disposing the server ends the daemon and deletes the folder, so
 * recordings belong outside it.
 */
using System.Diagnostics;

namespace Boomtown.WindowTests;

/// <summary>
/// A PulseAudio server of our own with one null sink, so the program's sound can be recorded from the
/// sink's monitor without touching (or needing) a real sound card.
/// </summary>
public sealed class PrivateAudio : IDisposable
{
    public const string SinkName = "boomtown_capture";
    public const int SampleRate = 44100;

    private readonly Process _server;
    private readonly string _folder;

    private PrivateAudio(Process server, string folder, string socket)
    {
        _server = server;
        _folder = folder;
        ServerAddress = "unix:" + socket;
    }

    /// <summary>The PULSE_SERVER value that reaches this server.</summary>
    public string ServerAddress { get; }

    /// <summary>Environment a client needs to play into the capture sink.</summary>
    public IReadOnlyDictionary<string, string> ClientEnvironment => new Dictionary<string, string>
    {
        ["PULSE_SERVER"] = ServerAddress,
        ["PULSE_SINK"] = SinkName,
    };

    public static PrivateAudio Start()
    {
        var folder = Directory.CreateTempSubdirectory("boomtown-pulse-").FullName;
        var socket = Path.Combine(folder, "native");
        var psi = new ProcessStartInfo("pulseaudio")
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // With -n the daemon skips its default startup script, so the two -L modules supply the
        // socket and the sink. An idle time of -1 keeps it alive while no client is connected.
        foreach (var a in new[]
                 {
                     "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no", "--disallow-module-loading=no",
                     "-L", $"module-native-protocol-unix socket={socket} auth-anonymous=1",
                     "-L", $"module-null-sink sink_name={SinkName} rate={SampleRate}",
                 })
            psi.ArgumentList.Add(a);
        // A private home and runtime folder, so no user's server or config is involved.
        psi.Environment["HOME"] = folder;
        psi.Environment["XDG_RUNTIME_DIR"] = folder;
        psi.Environment["XDG_CONFIG_HOME"] = folder;
        psi.Environment.Remove("PULSE_SERVER");
        var server = Process.Start(psi)!;
        var log = new System.Text.StringBuilder();
        // This handler runs on a pool thread while Start may be reading the log, hence the lock;
        // null data only marks the end of the stream.
        server.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (log) log.AppendLine(e.Data); };
        // Output is discarded but still has to be read, since a full pipe would block the daemon.
        server.OutputDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();
        var audio = new PrivateAudio(server, folder, socket);
        // The socket file can exist before the sink does, so readiness also needs pactl to list
        // the sink by name. A failed or timed-out pactl counts as not ready yet.
        var ready = Tools.WaitFor(() =>
        {
            if (server.HasExited || !File.Exists(socket)) return false;
            try
            {
                return Tools.Run("pactl", ["--server=" + audio.ServerAddress, "list", "short", "sinks"], timeoutMs: 5000).Contains(SinkName);
            }
            catch (Exception e) when (e is InvalidOperationException or TimeoutException)
            {
                return false;
            }
        }, TimeSpan.FromSeconds(15));
        if (!ready)
        {
            audio.Dispose();
            throw new InvalidOperationException("PulseAudio would not start: " + log);
        }
        return audio;
    }

    /// <summary>Starts recording the sink's monitor as raw 16-bit mono samples into <paramref name="path"/>.</summary>
    public Recording Record(string path) => new(this, path);

    /// <summary>Kills the server outright, as a crash would, leaving its clients' connections dead.</summary>
    public void Kill()
    {
        // Only the process ends here; the folder and the process handle stay until Dispose, which
        // accepts a server that has already exited.
        if (_server.HasExited) return;
        _server.Kill();
        _server.WaitForExit(5000);
    }

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit(5000);
        }
        _server.Dispose();
        // Deleted after the server has been stopped, as its socket and state live here; an
        // IOException leaves the folder behind rather than failing the caller.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    public sealed class Recording : IDisposable
    {
        private readonly Process _parec;

        internal Recording(PrivateAudio audio, string path)
        {
            Path = path;
            var psi = new ProcessStartInfo("parec")
            {
                UseShellExecute = false,
                RedirectStandardError = true,
            };
            // Raw output has no header, so readers must know the format: 44100 mono samples of 2
            // bytes make 88200 bytes per second.
            foreach (var a in new[]
                     {
                         "--server=" + audio.ServerAddress, "--device=" + SinkName + ".monitor", "--raw",
                         "--format=s16le", "--rate=" + SampleRate, "--channels=1", "--latency-msec=20", path,
                     })
                psi.ArgumentList.Add(a);
            _parec = Process.Start(psi)!;
            _parec.ErrorDataReceived += (_, _) => { };
            _parec.BeginErrorReadLine();
        }

        /// <summary>
        /// Inside this class the name Path means this property, not System.IO.Path.
        /// </summary>
        public string Path { get; }

        public void Stop()
        {
            // Makes a second call harmless, so Dispose can follow an explicit Stop.
            if (_parec.HasExited) return;
            _parec.Kill();
            _parec.WaitForExit(5000);
        }

        public void Dispose()
        {
            Stop();
            _parec.Dispose();
        }
    }
}
