/*
 * Turns the command line and two environment variables into the settings the program starts with.
 * Parse fills in the environment values first, then walks the arguments from left to right, so a
 * flag replaces an environment value and a repeated flag replaces its earlier self, except for
 * screenshots, which add up. Bad input surfaces as ArgumentException, which Main turns into exit
 * code 2. Parse looks only at the text, while CheckPaths asks the disk about the font and log
 * paths and has to run before the log is opened.
 */
using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>Command-line and environment settings of the desktop program.</summary>
public sealed class DesktopOptions
{
    /// <summary>
    /// Printed to stderr after a parse error and to stdout for --help. It is plain text, so a
    /// change to the switch in Parse or to the default size has to be repeated here.
    /// </summary>
    public const string Usage = """
        Usage: Boomtown.Desktop [options]
          --data DIR                    keep progress in DIR (or set BOOMTOWN_DATA)
          --font PATH                   use this TrueType font (or set BOOMTOWN_FONT)
          --size WxH                    window size in pixels (default 720x1280)
          --log PATH                    also write the log to PATH
          --frames N                    quit after N frames
          --screenshot-after SECONDS PATH
                                        save a PNG of the window once SECONDS have passed (repeatable)
          --quit-after SECONDS          quit once SECONDS have passed
          --ui-probe PATH               for tests: keep writing where the controls are and the game's
                                        state to PATH; requests are read from PATH.cmd
          --seed N                      for developers: start the random draws from seed N (the log
                                        names the seed of every run)
          --refuse-saves-while PATH     for tests: while PATH exists, the profile refuses every write,
                                        as a read-only disk would
          --help                        show this text
        """;

    /// <summary>
    /// Null when neither the flag nor the variable gave a folder; ProfileStore.ResolveFolder then
    /// picks the platform's own.
    /// </summary>
    public string? DataFolder { get; private set; }
    public string? FontPath { get; private set; }
    public int Width { get; private set; } = 720;
    public int Height { get; private set; } = 1280;
    public string? LogPath { get; private set; }
    /// <summary>
    /// Null means no limit. The frame loop stops at this count even with screenshots outstanding,
    /// whereas QuitAfterSeconds waits until they are taken.
    /// </summary>
    public long? FrameLimit { get; private set; }
    public double? QuitAfterSeconds { get; private set; }
    /// <summary>
    /// Kept in command-line order; DesktopApp sorts them by time before queueing.
    /// </summary>
    public List<(double seconds, string path)> Screenshots { get; } = new();
    public string? ProbePath { get; private set; }
    /// <summary>
    /// Null lets DesktopApp take a seed from the current time.
    /// </summary>
    public int? Seed { get; private set; }
    public string? RefuseSavesWhile { get; private set; }
    public bool ShowHelp { get; private set; }

    /// <summary>
    /// Names the setting FontPath came from, so that the error from CheckPaths points at what the
    /// user has to change.
    /// </summary>
    private string _fontSource = "BOOMTOWN_FONT";

    /// <summary>Reads the arguments; flags win over environment variables. Throws <see cref="ArgumentException"/> naming the bad argument.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        var o = new DesktopOptions
        {
            DataFolder = NonEmpty(environment("BOOMTOWN_DATA")),
            FontPath = NonEmpty(environment("BOOMTOWN_FONT")),
        };
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            // The one flag with a joined form; "--log=x" ends up as an unknown argument.
            // Everything after the first equals sign is the value, so "--data=/a=b" gives "/a=b".
            if (flag.StartsWith("--data=", StringComparison.Ordinal))
            {
                o.DataFolder = flag["--data=".Length..];
                if (o.DataFolder.Length == 0) throw new ArgumentException("--data needs a value");
                continue;
            }
            // Moves the loop's own index, so the value is not read again as a flag: with "--frames
            // 10 --help", i goes from 0 to 1 here and the loop carries on at 2.
            string Next()
            {
                if (i + 1 >= args.Count) throw new ArgumentException($"{flag} needs a value");
                return args[++i];
            }
            switch (flag)
            {
                case "--data":
                    o.DataFolder = Next();
                    if (o.DataFolder.Length == 0) throw new ArgumentException("--data needs a folder, as in --data /path/to/folder");
                    break;
                case "--font": o.FontPath = Next(); break;
                case "--log":
                    o.LogPath = Next();
                    if (o.LogPath.Length == 0) throw new ArgumentException("--log needs a file, as in --log /path/to/game.log");
                    break;
                case "--size": (o.Width, o.Height) = ParseSize(flag, Next()); break;
                case "--frames": o.FrameLimit = ParsePositive(flag, Next()); break;
                case "--quit-after": o.QuitAfterSeconds = ParseSeconds(flag, Next()); break;
                case "--screenshot-after":
                    // Takes two values, so the seconds must be read before the path.
                    var seconds = ParseSeconds(flag, Next());
                    o.Screenshots.Add((seconds, Next()));
                    break;
                case "--ui-probe": o.ProbePath = Next(); break;
                case "--seed": o.Seed = ParseSeed(flag, Next()); break;
                // Made absolute against the current folder at start. An empty value makes
                // GetFullPath throw ArgumentException, so it is reported like other bad arguments.
                case "--refuse-saves-while": o.RefuseSavesWhile = Path.GetFullPath(Next()); break;
                case "--help" or "-h": o.ShowHelp = true; break;
                default: throw new ArgumentException($"unknown argument '{flag}'");
            }
        }
        o._fontSource = args.Contains("--font") ? "--font" : "BOOMTOWN_FONT";
        return o;
    }

    /// <summary>
    /// Only plain files are taken for the font and the log: a pipe holds the start until something opens
    /// its other end, and a device never ends or takes everything. Folders and missing files are told
    /// apart later. Throws <see cref="ArgumentException"/> naming the option.
    /// </summary>
    public void CheckPaths()
    {
        RefuseNonFile(_fontSource, FontPath);
        RefuseNonFile("--log", LogPath);
    }

    private static void RefuseNonFile(string source, string? path)
    {
        // A path with no identity fails the pattern too and passes, as do plain files and folders;
        // DesktopLog reports a log path that is a folder.
        if (path is null || FileIdentity.Of(path) is not { Kind: not (FileKind.Regular or FileKind.Folder) } found) return;
        var what = found.Kind switch
        {
            FileKind.Pipe => "a pipe",
            FileKind.Device => "a device",
            FileKind.Socket => "a socket",
            _ => "no plain file",
        };
        throw new ArgumentException($"{source} {path} cannot be used: it is {what}, not a file");
    }

    private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;

    private static long ParsePositive(string flag, string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new ArgumentException($"{flag} wants a positive whole number, not '{text}'");

    private static int ParseSeed(string flag, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new ArgumentException($"{flag} wants a whole number, not '{text}'");

    /// <summary>
    /// The invariant culture keeps the point as decimal sign in every locale: "2.5" and "1e3" pass,
    /// "2,5" does not. NaN fails the comparison with zero, and infinity needs the finite check.
    /// </summary>
    private static double ParseSeconds(string flag, string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 && double.IsFinite(s)
            ? s
            : throw new ArgumentException($"{flag} wants seconds (e.g. 2.5), not '{text}'");

    private static (int, int) ParseSize(string flag, string text)
    {
        // "800x600" gives two parts; "800x600x2" gives three and is refused, and "800x" leaves an
        // empty height that does not parse. There is no upper bound here, because OpenWindow fits
        // the size to the screen.
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var h)
            && w >= 160 && h >= 160)
            return (w, h);
        throw new ArgumentException($"{flag} wants WIDTHxHEIGHT of at least 160x160, not '{text}'");
    }
}
