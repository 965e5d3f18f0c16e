using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The sound controller's object: its own source is the music channel, looping, kept soft under the effects.</summary>
internal static class SoundSetup
{
    public const float MusicVolume = 0.35f;

    public static AudioController Build(World world)
    {
        var audio = world.CreateObject("AudioController");
        var music = audio.AddComponent<AudioSource>();
        music.loop = true;
        music.volume = MusicVolume;
        return audio.AddComponent<AudioController>();
    }
}
