/*
 * Starts the game as a separate process, drives it with clicks and wheel steps through its window,
 * and judges the result by the state the probe reads, the game's log and recorded sound. A test
 * usually joins a player to the running game, acts, and then waits on the probe for a condition,
 * because the game answers in its own time. Fixed sleeps appear where no condition is polled, as
 * while a sound fades or a recorder runs. One sound test records from the fixture's audio, while
 * the other starts its own server so that it can kill it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Boomtown.WindowTests;

/// <summary>Real mouse clicks, delivered by the X server, reach the game's controls; its sound reaches the speakers.</summary>
[Collection(WindowCollection.Name)]
public sealed partial class ClickAndSoundTests(WindowFixture fixture)
{
    [WindowFact]
    public void A_held_click_on_the_build_button_opens_the_build_list_with_the_first_house()
    {
        using var game = GameProcess.Start(fixture, fixture.NewDataFolder("click"));
        var player = Player.Join(fixture, game);

        player.Tap("build");

        var open = game.Probe.WaitFor("the build list to open", v => v.BuildListOpen);
        Assert.True(open.Has("offer.0.buy"), open.Raw);
        // The comparison is exact, so the two trailing spaces belong to the expected title.
        Assert.Equal("House  ", open.Card("offer.0")!.Title);
    }

    [WindowFact]
    public void A_click_on_the_town_beside_the_button_opens_nothing()
    {
        using var game = GameProcess.Start(fixture, fixture.NewDataFolder("miss"));
        var player = Player.Join(fixture, game);
        var (x, y) = game.Probe.Read().Centre("build");

        player.Click(x, y - 300);
        // The expected outcome is that nothing changes, which leaves no condition to wait for, so
        // the state is settled before it is judged.
        var after = player.Settle(game.Probe.Read());

        Assert.False(after.BuildListOpen, after.Raw);
        Assert.Equal(-1, after.OpenPanel);
        // Proves that the press arrived at the game; without this, a click lost on the way would
        // pass the two checks above.
        Assert.Contains(FormattableString.Invariant($"input: press at {x},{y - 300}"), game.Log);
    }

    /// <summary>
    /// The camera size shows that the wheel has an effect, and the log shows how many notches
    /// arrived, which the size alone could not tell.
    /// </summary>
    [WindowFact]
    public void Wheel_steps_reach_the_program_one_notch_each_and_zoom_the_town_in_and_out()
    {
        using var game = GameProcess.Start(fixture, fixture.NewDataFolder("wheel"));
        var player = Player.Join(fixture, game);
        var start = game.Probe.Read();
        var (x, y) = start.Centre("build");

        Xdo.Wheel(fixture, player.Window, x, y - 400, 3);
        var zoomedIn = game.Probe.WaitFor("the camera to zoom in", v => v.CameraSize < start.CameraSize - 0.1);
        // The wait above ends once the size has dropped by 0.1, perhaps before all three steps
        // have landed; reading the size at once could give a value that is still shrinking.
        Thread.Sleep(300);
        var closest = game.Probe.Read().CameraSize;
        Xdo.Wheel(fixture, player.Window, x, y - 400, -2);
        game.Probe.WaitFor("the camera to zoom out again", v => v.CameraSize > closest + 0.1);

        Assert.True(zoomedIn.CameraSize < start.CameraSize);
        // The camera may pass its limit after the first backward notch, so the log is polled until
        // both are in. They must be separate lines: a single notch of -2 would count as one and
        // fail.
        Assert.True(Tools.WaitFor(() => Notches(game.Log).Count(n => n < 0) == 2, TimeSpan.FromSeconds(20)), game.Log);
        var notches = Notches(game.Log);
        Assert.Equal(3, notches.Where(n => n > 0).Sum());
        Assert.Equal(-2, notches.Where(n => n < 0).Sum());
        Assert.DoesNotContain("input: press", game.Log); // wheel buttons are not clicks
        Assert.False(game.Probe.Read().BuildListOpen);
    }

    /// <summary>
    /// A line holding "input: wheel -1" yields -1, and lines without a wheel entry drop out.
    /// </summary>
    private static List<float> Notches(string log) =>
        log.Split('\n').Select(l => Wheel().Match(l)).Where(m => m.Success)
            .Select(m => float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToList();

    [GeneratedRegex(@"input: wheel (-?[0-9.]+)")]
    private static partial Regex Wheel();

    /// <summary>The music is switched off in the profile, so the idle town is silent and the click stands out.</summary>
    [WindowFact]
    public void Tapping_a_cards_button_plays_the_games_click_on_the_sound_device()
    {
        var audio = fixture.Audio;
        var before = Path.Combine(fixture.Scratch, "before-click.raw");
        var after = Path.Combine(fixture.Scratch, "after-click.raw");
        var data = Profiles.NewPlayer(fixture, "sound", s => s.SetInt("setting_music", -1));
        using var game = GameProcess.Start(fixture, data, withAudio: true);
        var player = Player.Join(fixture, game);
        Assert.Contains("audio: device open", game.Log);
        player.Tap("build");
        game.Probe.WaitFor("the build list to open", v => v.BuildListOpen && v.Card("offer.0") is { Ready: true });
        Thread.Sleep(1000); // the list's own "touch" has died away

        // The baseline is taken with the list already open, so the tap on the card is what sets
        // the second recording apart.
        using (var quiet = audio.Record(before))
        {
            Thread.Sleep(700);
            quiet.Stop();
        }
        using (var recording = audio.Record(after))
        {
            Thread.Sleep(300); // let the recorder connect before the sound starts
            player.Tap("offer.0.buy");
            game.Probe.WaitFor("the game to play \"click\"", v => v.Sounds.Contains("click"));
            // The probe reports the sound by name, not that it has been heard, so recording goes
            // on for a second to catch it.
            Thread.Sleep(1000);
            recording.Stop();
        }

        // The limits lie a factor of five apart: a level of 0.003 is too loud for silence and too
        // faint for a click.
        var silence = SoundMeter.Rms(before, PrivateAudio.SampleRate);
        var click = SoundMeter.Rms(after, PrivateAudio.SampleRate);
        Assert.True(silence < 0.001, $"the idle town with the music off should be silent, RMS {silence}");
        Assert.True(click > 0.005, $"the click was not heard: RMS {click} (idle {silence})");
    }

    /// <summary>
    /// The sound server dies under the playing game (its own server, so no other test loses it): the
    /// game plays on silent, its sounds still end, its quit ends it with the progress made kept, and the
    /// profile is free for the next start, which quits cleanly with sound present.
    /// </summary>
    [WindowFact]
    public void A_game_whose_sound_server_dies_quits_with_its_progress_saved_and_starts_again()
    {
        var data = Profiles.NewPlayer(fixture, "lost-sound");
        // The game is disposed before the server, in reverse order of declaration. It ends by
        // itself through its quit option, so the steps up to the exit check must fit into that
        // run.
        using (var audio = PrivateAudio.Start())
        using (var game = GameProcess.Start(fixture, data, ["--quit-after", "16"], environment: audio.ClientEnvironment))
        {
            var player = Player.Join(fixture, game);
            Assert.Contains("audio: device open", game.Log);
            player.Tap("build");
            player.Tap("offer.0.buy");
            // The purchase must be confirmed before the server is killed, or there might be no
            // progress to find afterwards.
            game.Probe.WaitFor("the first house to be bought", v => v.BuildProgress >= 1);

            audio.Kill();
            var before = game.Probe.Read();
            // The frame number is read after the kill, so passing it by more than 30 shows that
            // the game loop still runs.
            game.Probe.WaitFor("the game to play on without its sound server", v => v.Frame > before.Frame + 30);
            // Sounds played into the dead device still end, and their objects go.
            var played = game.Probe.Read().Sounds.Count;
            player.Tap("build");
            game.Probe.WaitFor("a sound after the server went", v => v.Sounds.Count > played);
            game.Probe.WaitFor("the sound objects to go", v => v.SoundObjects == 0);

            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "the game hung on its way out:\n" + game.Log);
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("quit after", game.Log);
        }
        // Read from the data folder once the process has ended, so it checks what was stored, not
        // what the game held in memory.
        Assert.True(Profiles.ReadInt(data, "buildProgress") >= 1);

        // Starting on the same folder shows that the first process let go of the profile.
        using var again = GameProcess.Start(fixture, data, ["--quit-after", "1"], withAudio: true);
        Assert.True(again.WaitForExit(TimeSpan.FromSeconds(60)), again.Output);
        Assert.Equal(0, again.ExitCode);
        Assert.Contains("audio: device open", again.Log);
        Assert.DoesNotContain("already in use", again.Log);
    }
}
