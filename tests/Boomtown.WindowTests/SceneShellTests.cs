namespace Boomtown.WindowTests;

/// <summary>
/// The scene shell played through the window: the settings panel's switches heard (and not heard) on
/// the captured sound device, and the camera panned by a mouse drag and glided to a new building.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SceneShellTests(WindowFixture fixture)
{
    private const int MusicOn = 0, MusicOff = 1, SoundOn = 2, SoundOff = 3;

    /// <summary>
    /// Both switches start on. The music plays until its toggle is tapped; the panel's closing "touch"
    /// is heard while effects are on and not once they are off; both choices are kept in the profile.
    /// </summary>
    [WindowFact]
    public void The_settings_toggles_stop_the_music_and_the_sound_effects_on_the_sound_device()
    {
        var audio = fixture.Audio;
        var data = Profiles.NewPlayer(fixture, "settings");
        using (var game = GameProcess.Start(fixture, data, withAudio: true))
        {
            var player = Player.Join(fixture, game);
            Assert.Contains("audio: device open", game.Log);
            var start = game.Probe.WaitFor("the music", v => v.MusicPlaying);
            Assert.True(start.SoundOn);
            var music = Loudness(audio, "music-on", () => { });

            player.Tap("settings");
            var open = game.Probe.WaitFor("the settings panel", v => v.SettingsOpen && v.Has("settings.music"));
            Assert.Equal((SoundOn, MusicOn), (open.SoundSprite, open.MusicSprite));
            var onShot = game.Probe.Screenshot(TestOutput.Screenshot("settings-on.png"));

            player.Tap("settings.music");
            var musicOff = game.Probe.WaitFor("the music to stop", v => !v.MusicPlaying && v.MusicSprite == MusicOff);
            Thread.Sleep(300); // what was already on its way to the speakers has played out
            var quiet = Loudness(audio, "music-off", () => { });

            // With effects on, closing the panel is heard.
            var touchOn = Loudness(audio, "touch-on", () =>
            {
                player.Tap("settings.close");
                game.Probe.WaitFor("the panel to close", v => !v.SettingsOpen);
            });
            player.Tap("settings");
            game.Probe.WaitFor("the settings panel again", v => v.SettingsOpen);
            player.Tap("settings.sound");
            var muted = game.Probe.WaitFor("the effects switched off", v => !v.SoundOn && v.SoundSprite == SoundOff);
            var offShot = game.Probe.Screenshot(TestOutput.Screenshot("settings-off.png"));
            Thread.Sleep(600); // the reopening "touch" has died away
            var playedBefore = muted.Sounds.Count;
            var touchOff = Loudness(audio, "touch-off", () =>
            {
                player.Tap("settings.close");
                game.Probe.WaitFor("the panel to close again", v => !v.SettingsOpen);
            });

            Assert.True(music > 0.003, $"the music should be heard at the start: RMS {music}");
            Assert.True(quiet < 0.001, $"the music should stop with its toggle: RMS {quiet} (playing {music})");
            Assert.True(touchOn > 0.003, $"closing the panel should be heard with effects on: RMS {touchOn}");
            Assert.True(touchOff < 0.001, $"closing the panel should be silent with effects off: RMS {touchOff} (on: {touchOn})");
            Assert.Equal(playedBefore, game.Probe.Read().Sounds.Count); // and no sound was even asked for

            // The toggles show their state: green while on, grey once off.
            foreach (var toggle in new[] { "settings.music", "settings.sound" })
            {
                var (x, y, w, h) = open.Box(toggle);
                var greenOn = onShot.CountIn(x, y, w, h, IsToggleGreen);
                var greenOff = offShot.CountIn(x, y, w, h, IsToggleGreen);
                Assert.True(greenOn > w * h / 3 && greenOff < greenOn / 10, $"{toggle}: {greenOn} green pixels on, {greenOff} off");
            }
            Thread.Sleep(200);
            game.Kill();
        }
        Assert.Equal(-1, Profiles.ReadInt(data, "setting_music"));
        Assert.Equal(-1, Profiles.ReadInt(data, "setting_sound"));
    }

    /// <summary>
    /// A drag that starts on the House carries the town with the pointer (the House stays under it) and
    /// its release opens nothing; then the Forest house, placed from the build list, is glided to the
    /// middle of the screen over several frames, and the camera is free again when the glide ends.
    /// </summary>
    [WindowFact]
    public void A_mouse_drag_pans_the_town_and_a_new_building_is_glided_to_the_middle_of_the_screen()
    {
        using var game = GameProcess.Start(fixture, Profiles.FirstHouseStanding(fixture, "camera"));
        var player = Player.Join(fixture, game);
        var start = game.Probe.Read();
        var before = game.Probe.Screenshot(TestOutput.Screenshot("camera-before-drag.png"));
        var from = start.Centre("house.0");
        var to = (x: from.x + 150, y: from.y - 200);

        player.Drag(from, to);
        var panned = player.Settle(game.Probe.Read()); // the release has been handled by now
        var moved = panned.Centre("house.0");
        Assert.True(Math.Abs(moved.x - to.x) <= 10 && Math.Abs(moved.y - to.y) <= 10,
            $"the House should have gone with the pointer from {from} to {to}; it is at {moved}");
        Assert.True(panned.OpenPanel == -1, "the release on the House ended a pan: it must not open the House's panel");
        Assert.False(panned.Dragging, "the pan is over once the button is up");
        Assert.Equal(start.Camera.Y, panned.Camera.Y, 3);
        Assert.Equal(start.CameraSize, panned.CameraSize, 3);
        var dragged = game.Probe.Screenshot(TestOutput.Screenshot("camera-after-drag.png"));
        SameSceneShifted(before, dragged, from, (moved.x - from.x, moved.y - from.y), "the drag");

        // The Forest house is placed off to the upper right; the glide brings it to the middle.
        var plot = panned.Centre("plot.1");
        player.Tap("build");
        player.Tap("offer.1.buy");
        var cameras = new HashSet<(float, float)>();
        var heldStill = true;
        var glided = game.Probe.WaitFor("the camera to go to the new building", v =>
        {
            if (v.Gliding)
            {
                cameras.Add((v.Camera.X, v.Camera.Z));
                heldStill &= v.DragBan;
            }
            return v.BuildProgress == 2 && v.Camera != panned.Camera && !v.Gliding;
        });
        var settled = player.Settle(glided);
        Assert.True(cameras.Count >= 3, $"the camera should glide over several frames, not jump: {cameras.Count} positions seen on the way");
        Assert.True(heldStill, "the glide holds the camera against touches while it runs");
        Assert.False(settled.DragBan || settled.Dragging, "the camera is free again after the glide");
        var centre = (x: settled.Width / 2, y: settled.Height / 2);
        var arrived = settled.Centre("plot.1");
        Assert.True(Math.Abs(arrived.x - centre.x) < 60 && Math.Abs(arrived.y - centre.y) < 60,
            $"the Forest house's plot should be in the middle of the screen {centre}, it is at {arrived} (was {plot})");
        Assert.Equal(start.Camera.Y, settled.Camera.Y, 3); // only slid, at the same height and zoom
        Assert.Equal(start.CameraSize, settled.CameraSize, 3);
        var after = game.Probe.Screenshot(TestOutput.Screenshot("camera-after-glide.png"));
        SameSceneShifted(dragged, after, moved, (arrived.x - plot.x, arrived.y - plot.y), "the glide");
    }

    /// <summary>
    /// The House drawn at <paramref name="at"/> in the first picture is drawn shifted by
    /// <paramref name="shift"/> in the second, and no longer where it was.
    /// </summary>
    private static void SameSceneShifted(PngPixels first, PngPixels second, (int x, int y) at, (int dx, int dy) shift, string what)
    {
        const int half = 30;
        var (x, y) = (at.x - half, at.y - half);
        var followed = first.MeanDifference(x, y, second, x + shift.dx, y + shift.dy, 2 * half, 2 * half);
        var left = first.MeanDifference(x, y, second, x, y, 2 * half, 2 * half);
        Assert.True(followed < 12 && left > 2 * followed + 10,
            $"after {what} the picture around {at} should reappear shifted by {shift}: difference {followed:F1} there, {left:F1} in place");
    }

    /// <summary>RMS loudness of what the game plays while <paramref name="during"/> runs (and a moment after).</summary>
    private double Loudness(PrivateAudio audio, string name, Action during)
    {
        var path = Path.Combine(fixture.Scratch, name + ".raw");
        using (var recording = audio.Record(path))
        {
            Thread.Sleep(300); // let the recorder connect before anything is played
            during();
            Thread.Sleep(700);
            recording.Stop();
        }
        return SoundMeter.Rms(path, PrivateAudio.SampleRate);
    }

    /// <summary>The green face of a switch that is on.</summary>
    private static bool IsToggleGreen((byte r, byte g, byte b) c) => c.g > 140 && c.g - c.r > 50 && c.g - c.b > 40;
}
