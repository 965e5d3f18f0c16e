using System.Runtime.CompilerServices;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// Sound through raylib's mixer. Each clip is uploaded once; every voice plays its own alias of it so
/// the same sound can overlap itself. Looping clips stream as music. When no device opens, every call
/// is a quiet no-op and the log says so once.
/// </summary>
public sealed unsafe class RaylibAudio : IDisposable
{
    private readonly ConditionalWeakTable<AudioClip, SoundHolder> _sounds = new();
    private readonly List<SoundHolder> _allSounds = new();
    private readonly List<RaylibVoice> _voices = new();

    private RaylibAudio(bool ready) => IsReady = ready;

    /// <summary>Whether a device opened; false means the game runs silent.</summary>
    public bool IsReady { get; }

    public static RaylibAudio Open(DesktopLog log, bool wanted = true)
    {
        if (!wanted)
        {
            log.Info("audio: off (asked for silence)");
            return new RaylibAudio(false);
        }
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            log.Info("audio: device open");
            return new RaylibAudio(true);
        }
        log.WarnOnce("audio-missing", "audio: no sound device could be opened; the game runs silent");
        return new RaylibAudio(false);
    }

    public RaylibVoice CreateVoice()
    {
        var voice = new RaylibVoice(this);
        _voices.Add(voice);
        return voice;
    }

    internal void Release(RaylibVoice voice) => _voices.Remove(voice);

    /// <summary>Keeps streamed loops fed; call once per frame.</summary>
    public void Update()
    {
        if (!IsReady) return;
        foreach (var v in _voices) v.Feed();
    }

    internal Sound SoundOf(AudioClip clip) => _sounds.GetValue(clip, MakeSound).Sound;

    internal Music MusicOf(AudioClip clip)
    {
        var wav = WavBytes(clip);
        var music = Raylib.LoadMusicStreamFromMemory(".wav", wav);
        music.Looping = true;
        return music;
    }

    private SoundHolder MakeSound(AudioClip clip)
    {
        var samples = clip.Samples;
        Sound sound;
        fixed (short* data = samples)
        {
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave); // copies the samples
        }
        var holder = new SoundHolder { Sound = sound };
        _allSounds.Add(holder);
        return holder;
    }

    /// <summary>A 16-bit mono PCM WAV file in memory, for raylib's music streamer.</summary>
    internal static byte[] WavBytes(AudioClip clip)
    {
        var samples = clip.Samples;
        using var ms = new MemoryStream(44 + samples.Length * 2);
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8); w.Write(36 + samples.Length * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1);
        w.Write(clip.SampleRate); w.Write(clip.SampleRate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples.Length * 2);
        foreach (var s in samples) w.Write(s);
        w.Flush();
        return ms.ToArray();
    }

    public void Dispose()
    {
        foreach (var v in _voices.ToArray()) v.Dispose();
        foreach (var h in _allSounds) Raylib.UnloadSound(h.Sound);
        _allSounds.Clear();
        if (IsReady) Raylib.CloseAudioDevice();
    }

    private sealed class SoundHolder
    {
        public Sound Sound;
    }
}
