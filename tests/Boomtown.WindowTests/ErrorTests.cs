namespace Boomtown.WindowTests;

/// <summary>Start-up failures name what failed and end the program with an error code, not a crash.</summary>
[Collection(WindowCollection.Name)]
public sealed class ErrorTests(WindowFixture fixture)
{
    [WindowFact]
    public void A_missing_font_is_named_in_the_log()
    {
        var data = fixture.NewDataFolder("nofont");
        using var game = GameProcess.Start(fixture, data, ["--font", "/nonexistent/NoSuchFont.ttf", "--frames", "5"]);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), game.Output);
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("font not found: /nonexistent/NoSuchFont.ttf", game.Log);
    }

    [WindowFact]
    public void An_unknown_argument_is_refused_with_usage()
    {
        var data = fixture.NewDataFolder("badarg");
        using var game = GameProcess.Start(fixture, data, ["--frobnicate"]);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), game.Output);
        Assert.Equal(2, game.ExitCode);
        Assert.Contains("unknown argument '--frobnicate'", game.Output);
        Assert.Contains("Usage:", game.Output);
    }

    [WindowFact]
    public void A_display_that_is_not_there_is_named_instead_of_crashing()
    {
        var data = fixture.NewDataFolder("nodisplay");
        using var game = GameProcess.Start(fixture, data, ["--frames", "5"], environment: new Dictionary<string, string> { ["DISPLAY"] = ":9876" });

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), game.Output);
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("no X server answers on DISPLAY :9876", game.Log);
    }
}
