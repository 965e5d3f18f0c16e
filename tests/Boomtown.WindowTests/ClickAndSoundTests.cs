using System.Globalization;
using System.Text.RegularExpressions;

namespace Boomtown.WindowTests;

/// <summary>A real mouse click, delivered by the X server, reaches the button; its chime reaches the speakers.</summary>
[Collection(WindowCollection.Name)]
public sealed partial class ClickAndSoundTests(WindowFixture fixture)
{
    [WindowFact]
    public void A_held_click_reaches_the_button()
    {
        using var game = GameProcess.Start(fixture, fixture.NewDataFolder("click"));
        var (x, y) = ButtonCentre(game);
        var window = Xdo.FindWindow(fixture);

        Xdo.HoldClick(fixture, window, x, y);

        game.WaitForLog("ui: clicked \"Play a sound\" (1)");
    }

    [WindowFact]
    public void A_click_beside_the_button_does_not_press_it()
    {
        using var game = GameProcess.Start(fixture, fixture.NewDataFolder("miss"));
        var (x, y) = ButtonCentre(game);
        var window = Xdo.FindWindow(fixture);

        Xdo.HoldClick(fixture, window, x, y - 300);
        Xdo.HoldClick(fixture, window, x, y);

        // Only the second click counts: the first landed on the town.
        game.WaitForLog("ui: clicked \"Play a sound\" (1)");
        Assert.DoesNotContain("(2)", game.Log);
    }

    [WindowFact]
    public void Wheel_steps_reach_the_program_one_notch_each_in_their_direction()
    {
        using var game = GameProcess.Start(fixture, fixture.NewDataFolder("wheel"));
        var (x, y) = ButtonCentre(game);
        var window = Xdo.FindWindow(fixture);

        Xdo.Wheel(fixture, window, x, y - 400, 3);
        Xdo.Wheel(fixture, window, x, y - 400, -2);

        Assert.True(Tools.WaitFor(() => Notches(game.Log).Count(n => n < 0) == 2, TimeSpan.FromSeconds(20)), game.Log);
        var notches = Notches(game.Log);
        Assert.Equal(3, notches.Where(n => n > 0).Sum());
        Assert.Equal(-2, notches.Where(n => n < 0).Sum());
        Assert.DoesNotContain("ui: clicked", game.Log); // wheel buttons are not clicks
    }

    private static List<float> Notches(string log) =>
        log.Split('\n').Select(l => Wheel().Match(l)).Where(m => m.Success)
            .Select(m => float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToList();

    [GeneratedRegex(@"input: wheel (-?[0-9.]+)")]
    private static partial Regex Wheel();

    [WindowFact]
    public void The_buttons_chime_is_heard_on_the_sound_device()
    {
        var audio = fixture.Audio;
        var before = Path.Combine(fixture.Scratch, "before-click.raw");
        var after = Path.Combine(fixture.Scratch, "after-click.raw");
        using var game = GameProcess.Start(fixture, fixture.NewDataFolder("sound"), withAudio: true);
        var (x, y) = ButtonCentre(game);
        Assert.Contains("audio: device open", game.Log);
        var window = Xdo.FindWindow(fixture);

        using (var quiet = audio.Record(before))
        {
            Thread.Sleep(700);
            quiet.Stop();
        }
        using (var recording = audio.Record(after))
        {
            Thread.Sleep(300); // let the recorder connect before the sound starts
            Xdo.HoldClick(fixture, window, x, y);
            game.WaitForLog("ui: clicked \"Play a sound\" (1)");
            Thread.Sleep(1000);
            recording.Stop();
        }

        var silence = SoundMeter.Rms(before, PrivateAudio.SampleRate);
        var chime = SoundMeter.Rms(after, PrivateAudio.SampleRate);
        Assert.True(silence < 0.001, $"the idle town should be silent, RMS {silence}");
        Assert.True(chime > 0.01, $"the chime was not heard: RMS {chime} (idle {silence})");
    }

    internal static (int x, int y) ButtonCentre(GameProcess game)
    {
        var line = game.WaitForLog("ui: button \"Play a sound\" at ");
        // The window manager-less X server sees the window placed (centred) only after it is mapped;
        // clicks aimed before the first frame can land where the window used to be.
        game.WaitForLog("first frame drawn");
        Thread.Sleep(300);
        var m = At().Match(line);
        Assert.True(m.Success, line);
        return (int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@" at (\d+),(\d+)")]
    private static partial Regex At();
}
