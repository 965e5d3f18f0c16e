/*
 * Starts the real program on a new data folder for each case and judges it from outside, by its
 * exit code, log, screenshots and probe. Three of the tests pass arguments that make the program
 * quit by itself, so they wait for its exit before reading what it left behind. The resize test
 * instead keeps the game running and compares the probe's boxes before and after the window
 * changes.
 */
namespace Boomtown.WindowTests;

/// <summary>The program opens its window on a fresh profile and shows the town.</summary>
[Collection(WindowCollection.Name)]
public sealed class StartupTests(WindowFixture fixture)
{
    [WindowFact]
    public void A_screenshot_after_start_shows_the_scene_not_a_flat_colour()
    {
        var data = fixture.NewDataFolder("startup");
        var shot = Path.Combine(fixture.Scratch, "startup.png");
        using var game = GameProcess.Start(fixture, data, ["--screenshot-after", "2", shot]);

        // The picture is loaded only once the process has ended, so a half-written file is not
        // read.
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(90)), "the program did not quit after its screenshot\n" + game.Output);
        Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}\n{game.Output}");
        var png = PngPixels.Load(shot);
        Assert.Equal((720, 1280), (png.Width, png.Height));
        // The two colour checks complement each other: a small detailed patch on a blank window
        // could pass the count of 40, but not the 80% limit on one colour.
        Assert.True(png.DistinctColours() > 40, $"only {png.DistinctColours()} colours: the scene is not drawn");
        Assert.True(png.LargestColourShare() < 0.8, $"one colour covers {png.LargestColourShare():P0} of the window");
        Assert.Contains($"profile folder: {data}", game.Log);
    }

    [WindowFact]
    public void Without_a_sound_device_the_game_runs_silent_and_says_so_once()
    {
        var data = fixture.NewDataFolder("silent");
        using var game = GameProcess.Start(fixture, data, ["--frames", "30"], withAudio: false);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(90)), "the program did not quit after its frames\n" + game.Output);
        Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}\n{game.Output}");
        var audioLines = game.Log.Split('\n').Where(l => l.Contains("audio:", StringComparison.Ordinal)).ToList();
        // On a machine with a sound card ALSA may still open a device; either way exactly one line says which.
        Assert.Single(audioLines);
        Assert.Contains("quit after 30 frames", game.Log);
    }

    [WindowFact]
    public void The_window_can_be_opened_at_another_size_and_the_scene_fills_it()
    {
        var data = fixture.NewDataFolder("small");
        var shot = Path.Combine(fixture.Scratch, "small.png");
        // Half of 720 x 1280 both ways, so the proportions stay the same and only the scale
        // changes.
        using var game = GameProcess.Start(fixture, data, ["--size", "360x640", "--screenshot-after", "1.5", shot]);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(90)), game.Output);
        var png = PngPixels.Load(shot);
        Assert.Equal((360, 640), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 40, $"only {png.DistinctColours()} colours at the small size");
    }

    [WindowFact]
    public void Resizing_the_window_rescales_the_interface_and_keeps_it_anchored()
    {
        using var game = GameProcess.Start(fixture, fixture.NewDataFolder("resize"));
        var player = Player.Join(fixture, game);
        // Measured before the resize, as the baseline for the scaled size below.
        var (_, _, fullWidth, fullHeight) = game.Probe.Read().Box("build");

        Tools.Run("xdotool", ["windowsize", player.Window, "900", "800"], fixture.DisplayEnvironment);

        // The resize is requested from outside the game, so the test waits until the game itself
        // reports the new size before it measures or takes a picture.
        var resized = game.Probe.WaitFor("the game to see the new size", v => v.Width == 900 && v.Height == 800);
        var png = game.Probe.Screenshot(Path.Combine(fixture.Scratch, "resized.png"));
        Assert.Equal((900, 800), (png.Width, png.Height));
        // The interface scales with the shorter side (800 / 1280) and the build button stays at the bottom centre.
        var (x, y, w, h) = resized.Box("build");
        // The smaller ratio wins: 900 / 720 is 1.25 but 800 / 1280 is 0.625. A button 200 wide
        // must come out between 123 and 127.
        Assert.InRange(w, fullWidth * 0.625 - 2, fullWidth * 0.625 + 2);
        Assert.InRange(h, fullHeight * 0.625 - 2, fullHeight * 0.625 + 2);
        Assert.InRange(x + w / 2, 448, 452);
        Assert.InRange(y + h, 700, 800);
        // Ties the reported box to the drawn pixels: just inside the right edge, (90,200,80)
        // passes as green while a grey (200,200,200) fails.
        var (r, g, b) = png.At(x + w - 6, y + h / 2);
        Assert.True(g > 180 && g > r + 40 && g > b + 40, $"the build button is not drawn where the game says after the resize: ({r},{g},{b})");
        Assert.True(png.DistinctColours() > 40);
    }
}
