using System.Runtime.CompilerServices;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// The game's sound through raylib's mixer. Each clip is uploaded once; every voice plays its own alias
/// of it (aliases are reused once idle), so a sound can overlap itself. Looping clips stream as music.
/// When no device opens, the platform's silent backend answers instead and the log says so once.
/// A device that stops mixing mid-run (its sound server gone) never marks a one-shot finished, so a
/// one-shot counts as finished once its clip's length has passed, and the game's sound objects go as
/// they would with the sound on.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioBackend
{
    private readonly ConditionalWeakTable<AudioClip, ClipSounds> _clips = new();
    private readonly List<ClipSounds> _allClips = new();
    private readonly Dictionary<int, Voice> _voices = new();
    private int _nextVoice;

    private RaylibAudio() { }

    /// <summary>Opens the default device; null when none opens (the caller then runs silent).</summary>
    public static RaylibAudio? Open(DesktopLog log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            log.Info("audio: device open");
            return new RaylibAudio();
        }
        log.WarnOnce("audio-missing", "audio: no sound device could be opened; the game runs silent");
        return null;
    }

    public int Play(AudioClip clip, bool loop, float volume)
    {
        var id = ++_nextVoice;
        if (clip.Samples.Length == 0) return id; // nothing to hear: a voice that has already finished
        var voice = new Voice(ClipOf(clip), loop);
        voice.Start(Math.Clamp(volume, 0f, 1f));
        _voices[id] = voice;
        return id;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v)) v.Release();
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && v.IsPlaying;

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) v.SetVolume(Math.Clamp(volume, 0f, 1f));
    }

    public void SetLooping(int voice, bool loop)
    {
        if (_voices.TryGetValue(voice, out var v)) v.Loop = loop;
    }

    /// <summary>Feeds streamed loops and frees finished one-shots; once per frame.</summary>
    public void Update()
    {
        List<int>? finished = null;
        foreach (var (id, v) in _voices)
        {
            v.Feed();
            if (!v.IsPlaying) (finished ??= new()).Add(id);
        }
        if (finished is null) return;
        foreach (var id in finished) Stop(id);
    }

    private ClipSounds ClipOf(AudioClip clip) => _clips.GetValue(clip, c =>
    {
        var sounds = new ClipSounds(c);
        _allClips.Add(sounds);
        return sounds;
    });

    /// <summary>A 16-bit mono PCM WAV file in memory, for raylib's music streamer.</summary>
    public static byte[] WavBytes(AudioClip clip)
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

    /// <summary>
    /// Lets go of the voices and the device, waiting at most <paramref name="wait"/>. Once the sound
    /// server has gone away the device's close can block for ever, and a quit must not wait on it, so
    /// the close runs on a thread of its own, which is left behind when it does not finish in time
    /// (it holds nothing the game needs). False then.
    /// </summary>
    public bool Close(TimeSpan wait)
    {
        var closing = new Thread(Release) { IsBackground = true, Name = "audio close" };
        closing.Start();
        return closing.Join(wait);
    }

    private void Release()
    {
        foreach (var v in _voices.Values) v.Release();
        _voices.Clear();
        foreach (var c in _allClips) c.Unload();
        _allClips.Clear();
        Raylib.CloseAudioDevice();
    }

    /// <summary>One clip's uploaded sound, its idle aliases, and its music stream once it loops.</summary>
    private sealed class ClipSounds
    {
        private readonly AudioClip _clip;

        /// <summary>How long the clip plays once through, in seconds.</summary>
        public double Length => _clip.length;
        private readonly Stack<Sound> _idle = new();
        private readonly List<Sound> _aliases = new();
        private Sound _sound;
        private bool _loaded;
        private byte[]? _wav;

        public ClipSounds(AudioClip clip) => _clip = clip;

        public Sound RentAlias()
        {
            if (_idle.Count > 0) return _idle.Pop();
            if (!_loaded)
            {
                var samples = _clip.Samples;
                fixed (short* data = samples)
                {
                    var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)_clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
                    _sound = Raylib.LoadSoundFromWave(wave); // copies the samples
                }
                _loaded = true;
            }
            var alias = Raylib.LoadSoundAlias(_sound);
            _aliases.Add(alias);
            return alias;
        }

        public void ReturnAlias(Sound alias) => _idle.Push(alias);

        public Music OpenMusic()
        {
            // The stream keeps reading this buffer while it plays, so it lives on the pinned heap where
            // the collector never moves it, for as long as the clip does.
            _wav ??= Pinned(WavBytes(_clip));
            var music = Raylib.LoadMusicStreamFromMemory(".wav", _wav);
            music.Looping = true;
            return music;
        }

        private static byte[] Pinned(byte[] bytes)
        {
            var pinned = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
            bytes.CopyTo(pinned, 0);
            return pinned;
        }

        public void Unload()
        {
            foreach (var a in _aliases) Raylib.UnloadSoundAlias(a);
            _aliases.Clear();
            _idle.Clear();
            if (_loaded) Raylib.UnloadSound(_sound);
            _loaded = false;
        }
    }

    /// <summary>A playing one-shot alias, or a streamed loop (raylib's one-shots cannot loop seamlessly).</summary>
    private sealed class Voice
    {
        /// <summary>Time past the clip's end before a one-shot still marked playing is taken as finished.</summary>
        private const double LateSeconds = 0.5;

        private readonly ClipSounds _sounds;
        private Sound _alias;
        private double _endsBy;
        private Music _music;
        private bool _streamed;
        private bool _loop;

        public Voice(ClipSounds sounds, bool loop)
        {
            _sounds = sounds;
            _loop = loop;
            _streamed = loop;
        }

        public bool Loop
        {
            get => _loop;
            set
            {
                _loop = value;
                if (_streamed) _music.Looping = value;
            }
        }

        public void Start(float volume)
        {
            if (_streamed)
            {
                _music = _sounds.OpenMusic();
                Raylib.SetMusicVolume(_music, volume);
                Raylib.PlayMusicStream(_music);
            }
            else
            {
                _alias = _sounds.RentAlias();
                Raylib.SetSoundVolume(_alias, volume);
                Raylib.PlaySound(_alias);
                _endsBy = Raylib.GetTime() + _sounds.Length + LateSeconds;
            }
        }

        public bool IsPlaying => _streamed
            ? Raylib.IsMusicStreamPlaying(_music)
            : Raylib.IsSoundPlaying(_alias) && (_loop || Raylib.GetTime() < _endsBy);

        public void SetVolume(float volume)
        {
            if (_streamed) Raylib.SetMusicVolume(_music, volume);
            else Raylib.SetSoundVolume(_alias, volume);
        }

        public void Feed()
        {
            if (_streamed) Raylib.UpdateMusicStream(_music);
            // A one-shot switched to looping after it started goes round again when it ends.
            else if (_loop && !Raylib.IsSoundPlaying(_alias)) Raylib.PlaySound(_alias);
        }

        public void Release()
        {
            if (_streamed)
            {
                Raylib.StopMusicStream(_music);
                Raylib.UnloadMusicStream(_music);
            }
            else
            {
                Raylib.StopSound(_alias);
                _sounds.ReturnAlias(_alias);
            }
        }
    }
}
