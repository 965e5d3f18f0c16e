/*
 * Runs DesktopOptions.Parse on argument arrays, with a lookup function in place of the real
 * environment. One test checks where each setting comes from when several sources give it; the
 * other expects an ArgumentException whose message holds a given fragment.
 */
using Boomtown.Desktop;

namespace Boomtown.WindowTests;

/// <summary>Command-line parsing: flags beat the environment, and a bad argument is named.</summary>
public sealed class DesktopOptionsTests
{
    /// <summary>
    /// Answers for two variable names and gives null for others, so variables set on the machine
    /// running the tests cannot change a result.
    /// </summary>
    private static DesktopOptions Parse(string[] args, string? data = null, string? font = null) =>
        DesktopOptions.Parse(args, name => name switch { "BOOMTOWN_DATA" => data, "BOOMTOWN_FONT" => font, _ => null });

    [Fact]
    public void Flags_win_over_the_environment_and_the_environment_over_defaults()
    {
        Assert.Equal("/env", Parse([], data: "/env").DataFolder);
        Assert.Equal("/flag", Parse(["--data", "/flag"], data: "/env").DataFolder);
        Assert.Equal("/f.ttf", Parse([], font: "/f.ttf").FontPath);
        // A variable holding only spaces counts as unset, not as a folder name.
        Assert.Null(Parse([], data: "  ").DataFolder);
        // The screenshot flag takes two values, seconds and file, and may repeat. Shots stay in
        // argument order, not time order: 1.5 comes before 0.
        var o = Parse(["--size", "360x640", "--frames", "7", "--screenshot-after", "1.5", "a.png", "--screenshot-after", "0", "b.png"]);
        Assert.Equal((360, 640, 7L), (o.Width, o.Height, o.FrameLimit!.Value));
        Assert.Equal([(1.5, "a.png"), (0.0, "b.png")], o.Screenshots);
    }

    [Theory]
    [InlineData(new[] { "--frobnicate" }, "unknown argument '--frobnicate'")]
    [InlineData(new[] { "--data" }, "--data needs a value")]
    [InlineData(new[] { "--log", "" }, "--log needs a file")]
    [InlineData(new[] { "--frames", "0" }, "positive whole number")]
    [InlineData(new[] { "--frames", "ten" }, "positive whole number")]
    [InlineData(new[] { "--size", "100x100" }, "at least 160x160")]
    [InlineData(new[] { "--size", "720" }, "WIDTHxHEIGHT")]
    [InlineData(new[] { "--screenshot-after", "-1", "x.png" }, "wants seconds")]
    [InlineData(new[] { "--screenshot-after", "2" }, "--screenshot-after needs a value")]
    [InlineData(new[] { "--quit-after", "NaN" }, "wants seconds")]
    public void Bad_arguments_are_refused_naming_what_is_wrong(string[] args, string message)
    {
        var e = Assert.Throws<ArgumentException>(() => Parse(args));
        Assert.Contains(message, e.Message);
    }
}
