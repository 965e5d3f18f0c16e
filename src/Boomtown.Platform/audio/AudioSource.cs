namespace Boomtown.Platform;

/// <summary>
/// Plays one clip on its object. A source that is switched off (or whose object is inactive) plays
/// nothing when asked and stops when switched off; it stops for good when its object is removed.
/// </summary>
public sealed class AudioSource : Component
{
    private int _voice;
    private bool _loop;
    private float _volume = 1f;

    public AudioClip? clip { get; set; }

    /// <summary>Starts by itself when it is first enabled.</summary>
    public bool playOnAwake { get; set; }

    public bool loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice != 0) Backend.SetLooping(_voice, value);
        }
    }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(value);
            if (_voice != 0) Backend.SetVolume(_voice, _volume);
        }
    }

    public bool isPlaying => _voice != 0 && Backend.IsPlaying(_voice);

    private IAudioBackend Backend => world.Services.Audio;

    /// <summary>Plays the clip from its start (restarting it if it was playing).</summary>
    public void Play()
    {
        if (clip is null || !isActiveAndEnabled) return;
        Stop();
        _voice = Backend.Play(clip, _loop, _volume);
    }

    public void Stop()
    {
        if (_voice == 0) return;
        Backend.Stop(_voice);
        _voice = 0;
    }

    protected override void OnStarted()
    {
        if (playOnAwake) Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();
}
