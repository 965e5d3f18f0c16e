/*
 * Checks how the stored sound and music switches, the settings panel and the audio controller act
 * together. Each test builds a SoundWorld, a town with optional stored settings, and flips the
 * switches by calling the menu or tapping its buttons. The outcome is read from the stored numbers
 * (1 for on, -1 for off), the button sprites, the controller's state and the names the silent
 * device has played. Tests run a frame between asking for a one-shot and looking for it in the
 * device's list.
 */
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Scene;

public class SoundSettingsTests
{
    private sealed class SoundWorld
    {
        /// <summary>
        /// The callback writes settings the town starts with; without it the sound key is missing,
        /// which is a case of its own and not the same as off.
        /// </summary>
        public SoundWorld(Action<MemorySettings>? stored = null)
        {
            Town = EconomyWorld.SixBuildings(stored: stored);
            Menu = Town.Find<settingMenu>();
            Audio = Town.Find<AudioController>();
            // The cast throws unless the town runs on the silent backend, whose Played list the
            // tests depend on.
            Device = (SilentAudioBackend)Town.World.Services.Audio;
        }

        public EconomyWorld Town { get; }
        public settingMenu Menu { get; }
        public AudioController Audio { get; }
        public SilentAudioBackend Device { get; }
        public IReadOnlyList<Sprite> Sprites => Menu.sprites;
        /// <summary>
        /// Destroyed objects can still be listed as children, so they are left out. Tests compare
        /// this with a count taken earlier and do not assume it starts at zero.
        /// </summary>
        public int SoundObjects => Audio.gameObject.Children.Count(c => !c.IsDestroyed);
        public bool MusicPlaying => Audio.GetComponent<AudioSource>()!.isPlaying;
        /// <summary>
        /// A missing key reads as 0, which differs from both values the switches write.
        /// </summary>
        public int Stored(string key) => Town.Settings.GetInt(key, 0);
    }

    [Fact]
    public void Missing_keys_count_as_on_for_both_switches()
    {
        var s = new SoundWorld();
        Assert.True(s.Audio.isSound);
        // Sprites 2 and 3 show sound on and off, 0 and 1 music on and off.
        Assert.Same(s.Sprites[2], s.Menu.img_sound!.sprite);
        Assert.Same(s.Sprites[0], s.Menu.img_music!.sprite);
        Assert.True(s.MusicPlaying);
        Assert.Contains("main", s.Device.Played);
        // Counting as on does not write the default back to the settings.
        Assert.False(s.Town.Settings.HasKey("setting_sound"));
    }

    [Fact]
    public void Switches_stored_off_hold_from_the_first_frame()
    {
        var s = new SoundWorld(stored: st =>
        {
            st.SetInt("setting_sound", -1);
            st.SetInt("setting_music", -1);
        });
        Assert.False(s.Audio.isSound);
        Assert.Same(s.Sprites[3], s.Menu.img_sound!.sprite);
        Assert.Same(s.Sprites[1], s.Menu.img_music!.sprite);
        Assert.False(s.MusicPlaying);
        // The track must not have been started at all, which a check of isPlaying alone would not
        // show.
        Assert.DoesNotContain("main", s.Device.Played);
    }

    [Fact]
    public void Sound_switched_off_makes_no_sound_object_and_switched_back_on_plays_again()
    {
        var s = new SoundWorld();
        s.Menu.click_sound();
        Assert.Equal(-1, s.Stored("setting_sound"));
        Assert.Same(s.Sprites[3], s.Menu.img_sound!.sprite);
        // Counted after the switch, so that nothing but CreateSound can account for a difference.
        var before = s.SoundObjects;
        s.Audio.CreateSound("click");
        Assert.Equal(before, s.SoundObjects);
        s.Town.Frame();
        Assert.DoesNotContain("click", s.Device.Played);

        s.Menu.click_sound();
        Assert.Equal(1, s.Stored("setting_sound"));
        Assert.Same(s.Sprites[2], s.Menu.img_sound!.sprite);
        s.Audio.CreateSound("click");
        s.Town.Frame();
        Assert.Contains("click", s.Device.Played);
    }

    [Fact]
    public void Music_switched_off_stops_and_switched_on_starts_the_track_again_from_its_beginning()
    {
        var s = new SoundWorld();
        s.Menu.click_music();
        Assert.Equal(-1, s.Stored("setting_music"));
        Assert.False(s.MusicPlaying);
        Assert.Same(s.Sprites[1], s.Menu.img_music!.sprite);

        // Counted while the music is off; exactly one more play afterwards shows that the track
        // was started anew and not resumed.
        var plays = s.Device.Played.Count(n => n == "main");
        s.Menu.click_music();
        Assert.Equal(1, s.Stored("setting_music"));
        Assert.True(s.MusicPlaying);
        Assert.Equal(plays + 1, s.Device.Played.Count(n => n == "main"));
        Assert.Same(s.Sprites[0], s.Menu.img_music!.sprite);
    }

    [Fact]
    public void The_panel_holds_the_camera_while_open_and_closing_it_frees_the_camera_even_with_another_window_open()
    {
        var s = new SoundWorld();
        var camera = s.Town.Scene.cameraMove;
        // The gear is found by its object name, and Single throws if a second button is called
        // "open".
        var gear = s.Town.World.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "open").GetComponent<RectTransform>()!;
        s.Town.Host.TapWidget(gear);
        Assert.True(s.Menu.isEnable);
        Assert.True(s.Menu.gameObject.GetChild(0).activeSelf);
        Assert.True(camera.isDragban);
        s.Town.Frame();
        Assert.Contains("touch", s.Device.Played);

        camera.isDragban = true; // another window opened meanwhile
        // enableMenu toggles, so this call closes the panel. It clears the shared isDragban flag
        // no matter who set it, so the camera is freed although another window had claimed it.
        s.Menu.enableMenu();
        Assert.False(s.Menu.gameObject.GetChild(0).activeSelf);
        Assert.False(camera.isDragban);
    }

    [Fact]
    public void The_open_panel_covers_the_trophy_button_and_the_open_trophy_window_covers_the_gear()
    {
        var s = new SoundWorld();
        var world = s.Town.World;
        var trophies = world.FindObjectOfType<achievement>(true)!;
        var trophy = world.FindObjectOfType<achievementButton>(true)!.GetComponent<RectTransform>()!;
        var gear = world.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "open").GetComponent<RectTransform>()!;

        s.Town.Host.TapWidget(gear);
        // The tap is made at the trophy button's place on the screen, where the open panel lies
        // over it, so the trophy window must stay closed.
        s.Town.Host.TapWidget(trophy);
        Assert.True(s.Menu.isEnable);
        Assert.False(trophies.gameObject.GetChild(0).activeSelf);

        s.Menu.enableMenu();
        // The window is opened by a direct call, so this half does not depend on tapping the
        // trophy button.
        trophies.showAchivment(true);
        s.Town.Host.TapWidget(gear);
        Assert.False(s.Menu.isEnable);
    }

    /// <summary>
    /// A stored 0 counts as off although a missing key counts as on, so the code that reads the
    /// switch must tell the two apart.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_stray_stored_value_counts_as_off_and_one_toggle_turns_it_on(int stored)
    {
        var s = new SoundWorld(stored: st =>
        {
            st.SetInt("setting_sound", stored);
            st.SetInt("setting_music", stored);
        });
        Assert.False(s.Audio.isSound);
        Assert.False(s.MusicPlaying);
        s.Menu.click_sound();
        s.Menu.click_music();
        // The toggle writes 1 and does not flip the sign of the old value, which would turn 7 into
        // -7.
        Assert.Equal(1, s.Stored("setting_sound"));
        Assert.Equal(1, s.Stored("setting_music"));
        Assert.True(s.Audio.isSound);
        Assert.True(s.MusicPlaying);
    }

    [Fact]
    public void With_sound_off_the_panel_opens_silently()
    {
        var s = new SoundWorld(stored: st => st.SetInt("setting_sound", -1));
        // Comparing the whole count catches a sound of any name, and the two frames give a late
        // one time to show up.
        var played = s.Device.Played.Count;
        s.Menu.enableMenu();
        s.Town.Frames(2);
        Assert.Equal(played, s.Device.Played.Count);
        Assert.True(s.Menu.isEnable);
    }

    [Fact]
    public void The_toggle_buttons_of_the_panel_switch_their_settings()
    {
        var s = new SoundWorld();
        s.Menu.enableMenu();
        s.Town.Frame();
        // The buttons are reached by position, so reordering the window's children breaks this
        // test. Both settings are read after both taps, so it does not tell which button belongs
        // to which setting.
        var window = s.Menu.gameObject.GetChild(0).GetChild(0);
        s.Town.Host.TapWidget(window.GetChild(3).GetComponent<RectTransform>()!);
        s.Town.Host.TapWidget(window.GetChild(4).GetComponent<RectTransform>()!);
        Assert.Equal(-1, s.Stored("setting_sound"));
        Assert.Equal(-1, s.Stored("setting_music"));
    }

    [Fact]
    public void A_one_shot_lives_until_its_clip_ends_and_an_unknown_name_removes_itself_at_once()
    {
        var s = new SoundWorld();
        var before = s.SoundObjects;
        s.Audio.CreateSound("bell");
        s.Audio.CreateSound("no such sound");
        // Even the unknown name gets an object at first; it is gone after the next frame, which
        // leaves the bell.
        Assert.Equal(before + 2, s.SoundObjects);
        s.Town.Frame();
        Assert.Equal(before + 1, s.SoundObjects);
        Assert.DoesNotContain("no such sound", s.Device.Played);

        var length = s.Town.World.Assets.Load<AudioClip>("sound/bell").length;
        // The extra 0.1 s carries the clock past the end of the clip, so the object has had time
        // to remove itself.
        s.Town.Advance(length + 0.1);
        Assert.Equal(before, s.SoundObjects);
    }

    [Fact]
    public void A_one_shot_already_playing_is_not_cut_when_sound_is_switched_off()
    {
        var s = new SoundWorld();
        s.Audio.CreateSound("bell");
        s.Town.Frame();
        // The bell was created last, so it is the last living child. It must be fetched before the
        // switch, since the test follows this very source.
        var bell = s.Audio.gameObject.Children.Last(c => !c.IsDestroyed).GetComponent<AudioSource>()!;
        s.Menu.click_sound();
        s.Town.Frame();
        Assert.True(bell.isPlaying);
    }
}
