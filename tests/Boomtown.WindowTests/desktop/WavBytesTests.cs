/*
 * Checks a clip's WAV bytes two ways: by having sox decode them from a temporary file, and by
 * reading header fields at fixed offsets.
 */
using Boomtown.Desktop;
using Boomtown.Platform;

namespace Boomtown.WindowTests;

/// <summary>Looping clips reach raylib's streamer as an in-memory WAV file; sox must read it back exactly.</summary>
public sealed class WavBytesTests
{
    [Fact]
    public void A_clip_becomes_a_wav_file_sox_reads_with_the_same_rate_length_and_samples()
    {
        // A sawtooth from -15000 to 14700, repeating every 100 samples; 2205 samples last 0.1 s at
        // this rate.
        var clip = new AudioClip("tone", 22050, () => Enumerable.Range(0, 2205).Select(i => (short)(i % 100 * 300 - 15000)).ToArray());
        var path = Path.Combine(Path.GetTempPath(), $"boomtown-wav-{Guid.NewGuid():N}.wav");
        try
        {
            File.WriteAllBytes(path, RaylibAudio.WavBytes(clip));

            var info = Tools.Run("sox", ["--i", path]);
            Assert.Contains("Sample Rate    : 22050", info);
            Assert.Contains("Channels       : 1", info);
            Assert.Contains("2205 samples", info);
            var raw = path + ".raw";
            // Raw output carries no header, so each byte pair read back is one sample.
            Tools.Run("sox", [path, "-t", "raw", raw]);
            var back = File.ReadAllBytes(raw);
            File.Delete(raw);
            Assert.Equal(clip.Samples, Enumerable.Range(0, back.Length / 2).Select(i => BitConverter.ToInt16(back, i * 2)));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void The_header_sizes_match_the_samples()
    {
        var bytes = RaylibAudio.WavBytes(new AudioClip("c", 44100, () => new short[10]));
        Assert.Equal(44 + 20, bytes.Length);
        // The RIFF size leaves out the tag and itself, 8 bytes: 64 - 8 = 56.
        Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4));
        Assert.Equal(20, BitConverter.ToInt32(bytes, 40));
        // Bytes per second: one channel of two-byte samples gives 88200.
        Assert.Equal(44100 * 2, BitConverter.ToInt32(bytes, 28));
    }
}
