using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>One sound object: plays its clip once and removes itself when the clip has finished.</summary>
public sealed class AudioPrefab : Component
{
    public AudioSource? audioSource;
    public string name_sound = "";
    public bool isLoop;

    protected override void OnStarted()
    {
        audioSource = GetComponent<AudioSource>();
        StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        if (audioSource is not null)
        {
            audioSource.clip = Clip(world, name_sound);
            if (audioSource.enabled) audioSource.Play();
            if (isLoop) audioSource.loop = true;
            while (audioSource.isPlaying) yield return null;
        }
        if (!isLoop) world.Destroy(gameObject);
    }

    /// <summary>The clip "sound/" + name, or none when the game has no such sound (it then plays nothing).</summary>
    internal static AudioClip? Clip(World world, string name)
    {
        var path = "sound/" + name;
        return world.Assets.Contains(path) && !world.Assets.IsTemplate(path) ? world.Assets.Load<AudioClip>(path) : null;
    }
}
