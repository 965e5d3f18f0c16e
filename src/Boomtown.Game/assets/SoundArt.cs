/*
 * Registers the template for the object that plays a sound, and one recipe per sound under a
 * "sound/" key. A recipe is a chain of SoundSynth calls that mixes notes, sweeps and noise into
 * one buffer and ends in Render, which returns 16-bit samples. Clip wraps the recipe in an
 * AudioClip factory, so registration hands over delegates rather than finished audio. Within a
 * recipe the levels count only against one another, because Render scales the loudest sample to
 * the peak it is given.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The game's sounds, synthesised: light, short one-shots in a bright major palette (taps and opens
/// high and quick, refusals low and dull, gains rising), the music loop "main", and the sound object
/// every one-shot is made from.
/// </summary>
internal static class SoundArt
{
    /// <summary>
    /// Pairs are (frequency ratio, level). The tenth partial limits the pitch: MIDI note 84 is
    /// 1046.5 Hz, which puts it at 10465 Hz, just under half the 22050 Hz rate. One semitone higher
    /// would pass 11025 Hz and fold back as a false tone.
    /// </summary>
    private static readonly (float, float)[] Marimba = [(1f, 1f), (4f, 0.22f), (10f, 0.04f)];
    private static readonly (float, float)[] Glass = [(1f, 1f), (2.01f, 0.25f)];
    private static readonly (float, float)[] Reed = [(1f, 1f), (2f, 0.5f), (3f, 0.3f)];
    private static readonly (float, float)[] Coin = [(1f, 1f), (3f, 0.28f), (5f, 0.1f)];
    /// <summary>
    /// Ratios that are not whole numbers keep the partials from blending into one pitch, which
    /// gives the metallic ring.
    /// </summary>
    private static readonly (float, float)[] Bell = [(1f, 1f), (2.76f, 0.4f), (5.4f, 0.2f), (8.9f, 0.07f)];

    public static void Register(Assets assets)
    {
        assets.RegisterTemplate(AudioController.SoundObject, root =>
        {
            root.AddComponent<AudioSource>();                 // does not start by itself, does not loop
            root.AddComponent<AudioPrefab>();
        });
        // Times are in seconds, and whatever runs past the buffer is dropped by Add: here the
        // second note ends at 0.02 + 0.08 = 0.10 of 0.12. The partials are passed by name because
        // attack, the parameter before them, keeps its default.
        Clip(assets, "click", () => new SoundSynth(0.12f)
            .Note(0f, 1568f, 0.09f, 0.6f, 40f, partials: [(1f, 1f), (2f, 0.3f)]).Note(0.02f, 2093f, 0.08f, 0.3f, 45f).Render(0.55f));
        Clip(assets, "touch", () => new SoundSynth(0.11f).Sweep(0f, 520f, 880f, 0.1f, 0.6f, 18f).Render(0.5f));
        Clip(assets, "close", () => new SoundSynth(0.16f).Sweep(0f, 820f, 420f, 0.15f, 0.6f, 14f).Render(0.5f));
        Clip(assets, "closed", () => new SoundSynth(0.32f)
            .Note(0f, 392f, 0.13f, 0.5f, 10f, partials: Reed).Note(0.14f, 311f, 0.17f, 0.5f, 10f, partials: Reed).Render(0.5f));
        Clip(assets, "block", () => new SoundSynth(0.28f)
            .Note(0f, 155f, 0.11f, 0.6f, 12f, partials: Reed).Note(0.12f, 147f, 0.15f, 0.6f, 12f, partials: Reed).Render(0.55f));
        Clip(assets, "drop", () => new SoundSynth(0.34f)
            .Sweep(0f, 1800f, 600f, 0.09f, 0.6f, 20f).Note(0.07f, 1319f, 0.26f, 0.35f, 10f, partials: Glass).Render(0.6f));
        Clip(assets, "money", () => new SoundSynth(0.45f)
            .Note(0f, 988f, 0.09f, 0.5f, 8f, partials: Coin).Note(0.08f, 1319f, 0.36f, 0.55f, 7f, partials: Coin).Render(0.6f));
        Clip(assets, "build", Build);
        Clip(assets, "bell", () => new SoundSynth(1.5f)
            .Note(0f, 880f, 1.45f, 0.6f, 3f, partials: Bell).Note(0f, 1320f, 0.9f, 0.18f, 4.5f, partials: Glass).Render(0.6f));
        Clip(assets, "tree", () => new SoundSynth(0.34f)
            .Noise(0f, 0.08f, 0.8f, 0.85f, 40f).Note(0f, 180f, 0.12f, 0.5f, 30f).Noise(0.06f, 0.27f, 0.22f, 0.2f, 12f).Render(0.85f));
        Clip(assets, "stone", () => new SoundSynth(0.22f)
            .Noise(0f, 0.05f, 0.7f, 0.4f, 60f).Note(0f, 620f, 0.08f, 0.4f, 45f, partials: [(1f, 1f), (2.3f, 0.5f)])
            .Noise(0.09f, 0.05f, 0.5f, 0.4f, 60f).Note(0.09f, 540f, 0.1f, 0.3f, 45f, partials: [(1f, 1f), (2.3f, 0.5f)]).Render(0.75f));
        Clip(assets, "main", Music);
    }

    private static void Clip(Assets assets, string name, Func<short[]> make) =>
        assets.Register("sound/" + name, () => new AudioClip(name, SoundSynth.Rate, make));

    /// <summary>Two hammer knocks, then a rising arpeggio that lands on the octave.</summary>
    private static short[] Build()
    {
        var s = new SoundSynth(0.85f)
            .Noise(0f, 0.07f, 0.7f, 0.9f, 35f).Note(0f, 110f, 0.08f, 0.5f, 30f)
            .Noise(0.12f, 0.07f, 0.7f, 0.9f, 35f).Note(0.12f, 123f, 0.08f, 0.5f, 30f);
        float[] arpeggio = [523.25f, 659.25f, 783.99f, 1046.5f];
        // Notes start at 0.26, 0.34, 0.42 and 0.50 s. The last asks for 0.5 s but the buffer ends
        // at 0.85, so Add drops the rest and Render's end fade brings the cut down to zero.
        for (var i = 0; i < arpeggio.Length; i++)
            s.Note(0.26f + i * 0.08f, arpeggio[i], i == arpeggio.Length - 1 ? 0.5f : 0.14f, 0.45f, i == arpeggio.Length - 1 ? 5f : 14f, partials: Marimba);
        return s.Render(0.65f);
    }

    /// <summary>
    /// Equal temperament from note 69 at 440 Hz: twelve steps double it, so 81 gives 880. The
    /// divisor must be a float, or the steps inside an octave would collapse to one pitch.
    /// </summary>
    private static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>
    /// Eight bars at 96 beats a minute over C, Am, F, G, C, Em, F, G: a soft pad, a round bass on the
    /// first and third beat and a marimba tune in eighths. Tails wrap to the start, so it loops seamlessly.
    /// </summary>
    private static short[] Music()
    {
        const float beat = 60f / 96f;
        const float bar = beat * 4f;
        (int root, bool minor)[] chords = [(48, false), (45, true), (41, false), (43, false), (48, false), (40, true), (41, false), (43, false)];
        // One row per chord and one entry per eighth, read as tune[b][e], so a missing row or
        // entry would throw. Values are MIDI notes and -1 is a rest.
        int[][] tune =
        [
            [76, -1, 79, 84, -1, 79, 76, 74], [76, -1, 72, 69, -1, 72, 76, -1],
            [77, -1, 76, 72, -1, 69, 72, -1], [74, -1, 71, 67, -1, 71, 74, 79],
            [76, 79, -1, 84, 83, 79, -1, 76], [79, -1, 76, 71, -1, 76, 79, -1],
            [81, -1, 77, 72, 77, 81, 84, -1], [83, -1, 79, 74, -1, 71, 74, -1],
        ];
        // A beat is 0.625 s and a bar 2.5 s, so the loop is 20 s, with no spare time that would be
        // heard as a gap.
        var s = new SoundSynth(bar * chords.Length, wrap: true);
        for (var b = 0; b < chords.Length; b++)
        {
            var (root, minor) = chords[b];
            var start = b * bar;
            // Each pad lasts 2.75 s in a 2.5 s bar, so it overlaps the next chord, and the eighth
            // bar's runs on into the first.
            foreach (var step in new[] { 0, minor ? 3 : 4, 7 })
                s.Note(start, Hz(root + 12 + step), bar * 1.1f, 0.07f, 0.6f, 0.35f, (1f, 1f), (2f, 0.15f));
            s.Note(start, Hz(root), beat * 1.6f, 0.3f, 2.2f, 0.01f, (1f, 1f), (2f, 0.2f));
            s.Note(start + 2 * beat, Hz(root + 7), beat * 1.6f, 0.24f, 2.2f, 0.01f, (1f, 1f), (2f, 0.2f));
            for (var e = 0; e < 8; e++)
            {
                var at = start + e * beat / 2f;
                if (tune[b][e] > 0) s.Note(at, Hz(tune[b][e]), beat * 1.4f, 0.2f, 4.5f, partials: Marimba);
                if (e % 2 == 1) s.Noise(at, 0.05f, 0.03f, 0.1f, 70f);
            }
        }
        return s.Render(0.6f);
    }
}
