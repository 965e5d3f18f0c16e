/*
 * Plays one clip at a time on a channel, through a sound alias for one-shots or a music stream for
 * loops. Handles are loaded on first use and kept while the clip stays the same; the two flags
 * record which ones exist. Feed has to run regularly while a loop plays.
 */
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>One playing channel: a one-shot alias of a clip's sound, or a streamed loop.</summary>
public sealed class RaylibVoice : IDisposable
{
    private readonly RaylibAudio _audio;
    private Sound _alias;
    private bool _hasAlias;
    private Music _music;
    private bool _hasMusic;
    private AudioClip? _clip;
    private float _volume = 1f;

    internal RaylibVoice(RaylibAudio audio) => _audio = audio;

    public void Play(AudioClip clip, bool loop)
    {
        if (!_audio.IsReady) return;
        Stop();
        // Replaying the same clip reuses its handles. For a new clip they must go first, or the
        // flags would keep the old sound playing.
        if (!ReferenceEquals(clip, _clip)) Unload();
        _clip = clip;
        if (loop)
        {
            if (!_hasMusic) { _music = _audio.MusicOf(clip); _hasMusic = true; }
            Raylib.SetMusicVolume(_music, _volume);
            Raylib.PlayMusicStream(_music);
        }
        else
        {
            if (!_hasAlias) { _alias = Raylib.LoadSoundAlias(_audio.SoundOf(clip)); _hasAlias = true; }
            Raylib.SetSoundVolume(_alias, _volume);
            Raylib.PlaySound(_alias);
        }
    }

    public void Stop()
    {
        if (!_audio.IsReady) return;
        if (_hasAlias) Raylib.StopSound(_alias);
        if (_hasMusic) Raylib.StopMusicStream(_music);
    }

    public bool IsPlaying =>
        _audio.IsReady && ((_hasAlias && Raylib.IsSoundPlaying(_alias)) || (_hasMusic && Raylib.IsMusicStreamPlaying(_music)));

    public float Volume
    {
        get => _volume;
        set
        {
            // Stored even when the device is not ready; Play applies it later.
            _volume = Math.Clamp(value, 0f, 1f);
            if (!_audio.IsReady) return;
            if (_hasAlias) Raylib.SetSoundVolume(_alias, _volume);
            if (_hasMusic) Raylib.SetMusicVolume(_music, _volume);
        }
    }

    internal void Feed()
    {
        if (_hasMusic) Raylib.UpdateMusicStream(_music);
    }

    /// <summary>
    /// Clearing the flags makes the next Play load afresh and stops a handle being unloaded twice.
    /// </summary>
    private void Unload()
    {
        if (_hasAlias) Raylib.UnloadSoundAlias(_alias);
        if (_hasMusic) Raylib.UnloadMusicStream(_music);
        _hasAlias = _hasMusic = false;
    }

    public void Dispose()
    {
        if (_audio.IsReady)
        {
            Stop();
            Unload();
        }
        _audio.Release(this);
    }
}
