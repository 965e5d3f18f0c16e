namespace Boomtown.Platform;

/// <summary>
/// Where sounds actually play. Each play gets a voice handle (above 0) that later calls name; a handle
/// that has finished or was stopped is simply not playing any more.
/// </summary>
public interface IAudioBackend
{
    int Play(AudioClip clip, bool loop, float volume);
    void Stop(int voice);
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);
    void SetLooping(int voice, bool loop);
}
