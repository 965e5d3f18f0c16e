/*
 * Checks the order in which DataFolder.Resolve looks for the data folder, and the cases where it
 * must throw instead of choosing one. Each test hands in the arguments, the environment, the
 * platform style and two folder callbacks, so the outcome doesn't hang on the variables or home of
 * the machine running it. Split and Env build those inputs from the compact strings in the inline
 * rows.
 */
using Boomtown.Platform;

namespace Boomtown.Tests.Settings;

public class DataFolderTests
{
    /// <summary>
    /// Differs from the /home/other used in the HOME rows, so a result shows whether the variable
    /// or the callback supplied it.
    /// </summary>
    private const string Home = "/home/player";
    private const string LocalAppData = "/users/player/local";

    // Arguments are split on '|', the environment is "NAME=value" pairs split on ';'.
    [Theory]
    [InlineData("", "", true, "/home/player/.local/share/boomtown")]
    [InlineData("", "HOME=/home/other", true, "/home/other/.local/share/boomtown")]
    [InlineData("", "HOME=relative/home", true, "/home/player/.local/share/boomtown")]
    [InlineData("", "XDG_DATA_HOME=/xdg", true, "/xdg/boomtown")]
    [InlineData("", "XDG_DATA_HOME=relative/xdg", true, "/home/player/.local/share/boomtown")]
    [InlineData("", "XDG_DATA_HOME=", true, "/home/player/.local/share/boomtown")]
    [InlineData("", "XDG_DATA_HOME=/xdg", false, "/users/player/local/boomtown")]
    [InlineData("", "BOOMTOWN_DATA=/env;XDG_DATA_HOME=/xdg", true, "/env")]
    [InlineData("", "BOOMTOWN_DATA=", true, "/home/player/.local/share/boomtown")]
    [InlineData("", "BOOMTOWN_DATA=/env", false, "/env")]
    [InlineData("--data|/arg", "BOOMTOWN_DATA=/env;XDG_DATA_HOME=/xdg", true, "/arg")]
    [InlineData("--data=/arg", "BOOMTOWN_DATA=/env", true, "/arg")]
    [InlineData("--fullscreen|--data|/arg|--mute", "", false, "/arg")]
    [InlineData("--data|/first|--data|/second", "", true, "/second")]
    [InlineData("/not-a-flag", "", true, "/home/player/.local/share/boomtown")]
    public void The_folder_comes_from_the_command_line_then_the_environment_then_the_platform(
        string args, string env, bool xdgStyle, string expected)
    {
        var resolved = DataFolder.Resolve(Split(args, '|'), Env(env), xdgStyle, () => LocalAppData, () => Home);
        // Both sides are made full paths because a rooted path such as /env gains a drive letter
        // and backslashes on Windows.
        Assert.Equal(Path.GetFullPath(expected), Path.GetFullPath(resolved));
    }

    [Fact]
    public void A_relative_folder_is_made_absolute_against_the_current_folder()
    {
        var resolved = DataFolder.Resolve(["--data", "saves"], Env(""), true, () => LocalAppData, () => Home);
        // The result is compared as returned, so Resolve itself has to make it absolute.
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), resolved);
    }

    [Theory]
    [InlineData("--data")]
    [InlineData("--data=")]
    [InlineData("--data||--mute")]
    public void A_data_flag_without_a_folder_is_refused_rather_than_falling_back_to_the_real_profile(string args)
    {
        // The environment and both callbacks offer a usable folder, so any fallback would return
        // normally and fail here. The row "--data||--mute" splits into three arguments, the middle
        // one empty.
        var error = Assert.Throws<ArgumentException>(() =>
            DataFolder.Resolve(Split(args, '|'), Env("BOOMTOWN_DATA=/env"), true, () => LocalAppData, () => Home));
        Assert.Contains("--data", error.Message);
    }

    // The system reports no home folder of its own ("") when the user has no entry with one.
    [Theory]
    [InlineData("", true)]
    [InlineData("HOME=", true)]
    [InlineData("HOME=relative/home", true)]
    [InlineData("HOME=.", true)]
    [InlineData("", false)]
    public void Without_a_home_folder_the_game_asks_for_a_data_folder_instead_of_using_the_current_one(string env, bool xdgStyle)
    {
        var error = Assert.Throws<ArgumentException>(() => DataFolder.Resolve([], Env(env), xdgStyle, () => "", () => ""));

        Assert.Contains("--data", error.Message);
        Assert.DoesNotContain('\n', error.Message);
        // A folder named outright needs no home.
        Assert.Equal("/arg", DataFolder.Resolve(["--data", "/arg"], Env(env), xdgStyle, () => "", () => ""));
        // Only the XDG style reads this variable. An empty env gets no leading ';', which would
        // give Env a piece without '='.
        if (xdgStyle) Assert.Equal("/xdg/boomtown", DataFolder.Resolve([], Env(env.Length == 0 ? "XDG_DATA_HOME=/xdg" : env + ";XDG_DATA_HOME=/xdg"), true, () => "", () => ""));
    }

    /// <summary>
    /// Plain Split would turn "" into one empty string, not an empty list.
    /// </summary>
    private static string[] Split(string text, char separator) =>
        text.Length == 0 ? [] : text.Split(separator);

    /// <summary>
    /// The limit of 2 keeps any later '=' in the value, and "HOME=" yields a variable that is
    /// present but empty. A repeated name throws.
    /// </summary>
    private static Dictionary<string, string> Env(string pairs) =>
        Split(pairs, ';').Select(p => p.Split('=', 2)).ToDictionary(p => p[0], p => p[1]);
}
