namespace Boomtown.Platform;

/// <summary>
/// Plays nothing but keeps time: a voice counts as playing for its clip's length of game time (for
/// ever when looping), so code that waits for a sound to end behaves as with a real device.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Func<double> _now;
    private readonly Dictionary<int, (double endsAt, bool loop, AudioClip clip, double startedAt)> _voices = new();
    private int _next;

    public SilentAudioBackend(Func<double> now) => _now = now;

    private const int PlayedKept = 256;

    /// <summary>The clips played, oldest first (the most recent few hundred; tests read it).</summary>
    public List<string> Played { get; } = new();

    public int Play(AudioClip clip, bool loop, float volume)
    {
        var voice = ++_next;
        var start = _now();
        _voices[voice] = (start + clip.length, loop, clip, start);
        Played.Add(clip.name);
        if (Played.Count > PlayedKept) Played.RemoveAt(0);
        return voice;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public bool IsPlaying(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return false;
        if (v.loop || _now() < v.endsAt) return true;
        _voices.Remove(voice);
        return false;
    }

    public void SetVolume(int voice, float volume) { }

    public void SetLooping(int voice, bool loop)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        // Switching looping off lets the current pass finish.
        var now = _now();
        var length = Math.Max(1e-6, v.clip.length);
        var passEnd = v.startedAt + Math.Ceiling(Math.Max(1e-9, now - v.startedAt) / length) * length;
        _voices[voice] = v with { loop = loop, endsAt = loop ? v.endsAt : passEnd };
    }
}
