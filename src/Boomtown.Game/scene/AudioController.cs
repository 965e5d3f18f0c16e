using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Every sound of the game by name: one-shots become short-lived sound objects under this one, and the
/// background music plays on the controller's own source. The settings panel switches both.
/// </summary>
public sealed class AudioController : Component
{
    public const string SoundObject = "sound/AudioPrefab";

    public AudioSource? audioSource;
    public bool isSound;

    /// <summary>Raised with the name of every one-shot that is made (tests and tools listen).</summary>
    public event Action<string>? Played;

    protected override void OnStarted() => audioSource = GetComponent<AudioSource>();

    /// <summary>Plays the one-shot <paramref name="name"/> when sound effects are on; otherwise nothing at all happens.</summary>
    public void CreateSound(string name)
    {
        if (!isSound) return;
        var sound = world.Instantiate(SoundObject, gameObject).GetComponent<AudioPrefab>();
        if (sound is not null)
        {
            sound.name_sound = name;
            if (name == "main") sound.isLoop = true;
        }
        Played?.Invoke(name);
    }

    /// <summary>Music: puts "sound/" + <paramref name="name"/> on the controller's own source and plays it from the start.</summary>
    public void PlaySound(string name)
    {
        audioSource = GetComponent<AudioSource>();
        if (audioSource is null) return;
        audioSource.clip = AudioPrefab.Clip(world, name);
        if (audioSource.enabled) audioSource.Play();
    }

    public void StopMusic() => audioSource?.Stop();
}
