/*
 * Checks the game's sound assets sample by sample: one-shots must be short, loud enough, unclipped
 * and quiet at both ends, and the music must wrap round without a jump. The last test looks at the
 * object that plays one-shots, in a world of its own.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Scene;

public class SoundClipTests
{
    public static TheoryData<string> OneShots => new()
    {
        "click", "touch", "close", "closed", "block", "drop", "money", "build", "bell", "tree", "stone",
    };

    /// <summary>
    /// Static, so the assets are built once, although xUnit makes a new instance of the class for
    /// each case.
    /// </summary>
    private static readonly Assets Game = GameAssets.CreateAll();

    [Theory]
    [MemberData(nameof(OneShots))]
    public void Every_one_shot_is_short_audible_unclipped_and_starts_and_ends_quietly(string name)
    {
        var clip = Game.Load<AudioClip>("sound/" + name);
        var samples = clip.Samples;
        Assert.InRange(clip.length, 0.05f, 2f);
        // Widened to int first, because Math.Abs throws on the lowest short; as an int it becomes
        // 32768, which the range below rejects.
        var peak = samples.Max(s => Math.Abs((int)s));
        // The peak must lie from 8191 to 32766, so a clip that touches full scale fails.
        Assert.InRange(peak, short.MaxValue / 4, short.MaxValue - 1);
        // Both ends must stay under a twentieth of the peak: for a peak of 10000, below 500.
        Assert.True(Math.Abs((int)samples[0]) < peak / 20 && Math.Abs((int)samples[^1]) < peak / 20, "ends must not click");
    }

    [Fact]
    public void The_music_loops_without_a_seam()
    {
        var clip = Game.Load<AudioClip>("sound/main");
        var samples = clip.Samples;
        Assert.True(clip.length >= 10f);
        var largestStep = 0;
        // Finds the largest jump between neighbouring samples, the yardstick for the jump from the
        // last sample back to the first.
        for (var i = 1; i < samples.Length; i++) largestStep = Math.Max(largestStep, Math.Abs(samples[i] - samples[i - 1]));
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= largestStep, "the wrap from the end to the start is no bigger a step than any inside");
    }

    [Fact]
    public void The_sound_object_does_not_start_by_itself_nor_loop()
    {
        var world = new World(new WorldServices { Assets = GameAssets.CreateAll() });
        var sound = world.Instantiate(AudioController.SoundObject);
        var source = sound.GetComponent<AudioSource>()!;
        Assert.False(source.playOnAwake);
        Assert.False(source.loop);
        Assert.NotNull(sound.GetComponent<AudioPrefab>());
    }
}
