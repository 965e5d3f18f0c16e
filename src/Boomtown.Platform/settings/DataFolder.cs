using System.Collections;

namespace Boomtown.Platform;

/// <summary>Where the player's profile lives: <c>--data DIR</c>, then BOOMTOWN_DATA, then the platform's data folder.</summary>
public static class DataFolder
{
    public const string AppFolderName = "boomtown";

    /// <summary>Resolves the data folder for this machine from the command line and the environment.</summary>
    public static string Resolve(string[] args, IDictionary env) =>
        Resolve(args, env, !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS(),
            () => Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
            () => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <param name="xdgStyle">Whether the XDG base-directory rules apply (Linux and the other Unix desktops).</param>
    /// <param name="localAppData">The user's local application-data folder, used off XDG systems.</param>
    /// <param name="home">The home folder, used when HOME is not set.</param>
    /// <exception cref="ArgumentException">No folder was named and no home folder is known.</exception>
    internal static string Resolve(string[] args, IDictionary env, bool xdgStyle, Func<string> localAppData, Func<string> home)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(env);

        if (FromArgs(args) is { } fromArgs) return Path.GetFullPath(fromArgs);
        if (Variable(env, "BOOMTOWN_DATA") is { } fromEnv) return Path.GetFullPath(fromEnv);
        if (!xdgStyle) return Path.Combine(Rooted(localAppData()) ?? throw NoHome(), AppFolderName);

        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        if (Rooted(Variable(env, "XDG_DATA_HOME")) is { } xdg) return Path.Combine(xdg, AppFolderName);
        // A relative home would put the profile under whatever folder the game was started from, a
        // different town for every start folder.
        var homeDir = Rooted(Variable(env, "HOME")) ?? Rooted(home()) ?? throw NoHome();
        return Path.Combine(homeDir, ".local", "share", AppFolderName);
    }

    private static string? Rooted(string? path) => path is not null && Path.IsPathRooted(path) ? path : null;

    private static ArgumentException NoHome() =>
        new("there is no home folder (HOME is not set) to keep progress in; start the game with --data DIR naming a folder for it");

    private static string? FromArgs(string[] args)
    {
        string? found = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i].StartsWith("--data=", StringComparison.Ordinal))
                found = args[i]["--data=".Length..];
            else if (args[i] == "--data")
                found = i + 1 < args.Length ? args[++i] : "";
            else
                continue;
            // Falling back to the real profile when a test or script asked for another folder could
            // overwrite the player's progress, so a missing folder stops the start.
            if (found.Length == 0) throw new ArgumentException("--data needs a folder, as in --data /path/to/folder");
        }
        return found;
    }

    private static string? Variable(IDictionary env, string name) =>
        env[name] is string value && value.Length > 0 ? value : null;
}
