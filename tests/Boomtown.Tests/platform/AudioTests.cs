/*
 * Checks when an audio source counts as playing. Each test hangs a source on a new object, gives
 * it a clip from Clip, then starts, stops or switches it. The first lets host frames of 0.1 s pass
 * to run the clip out; the second also reads the silent backend's list of what was played.
 */
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class AudioTests
{
    private static AudioClip Clip(string name, float seconds) =>
        new(name, 1000, () => new short[(int)(seconds * 1000)]);

    [Fact]
    public void A_source_plays_for_its_clip_length_and_a_looping_one_until_stopped()
    {
        var host = new HeadlessHost(frameSeconds: 0.1f);
        var source = host.World.CreateObject("sound").AddComponent<AudioSource>();
        source.clip = Clip("drop", 0.5f);
        source.Play();
        Assert.True(source.isPlaying);
        // Six frames of 0.1 s make 0.6 s, past the 0.5 s clip; the 20 looping frames below cover
        // four clip lengths.
        host.Frames(6);
        Assert.False(source.isPlaying);

        source.loop = true;
        source.Play();
        host.Frames(20);
        Assert.True(source.isPlaying);
        source.Stop();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_switched_off_source_plays_nothing_and_switching_off_stops_it()
    {
        var services = new WorldServices();
        var host = new HeadlessHost(services);
        var silent = (SilentAudioBackend)services.Audio;
        var source = host.World.CreateObject("music").AddComponent<AudioSource>();
        source.clip = Clip("main", 10f);
        source.enabled = false;
        source.Play();
        Assert.False(source.isPlaying);
        Assert.Empty(silent.Played);

        source.enabled = true;
        source.Play();
        Assert.True(source.isPlaying);
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
        // One entry for two Play calls: the call made while the source was disabled left nothing
        // behind.
        Assert.Equal(new[] { "main" }, silent.Played);
    }
}
