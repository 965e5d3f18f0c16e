using System.Text.Json;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// The scene shell in the probe picture: where the camera stands and its two flags and glide, and the
/// sound switches with the settings panel's controls. Figures go in one "shell" object.
/// </summary>
internal static class ProbeSceneShell
{
    public static void Figures(Utf8JsonWriter json, World world)
    {
        json.WriteStartObject("shell");
        var camera = world.mainCamera;
        var position = camera?.transform.position ?? default;
        json.WriteStartObject("camera");
        json.WriteNumber("x", Math.Round(position.X, 4));
        json.WriteNumber("y", Math.Round(position.Y, 4));
        json.WriteNumber("z", Math.Round(position.Z, 4));
        json.WriteEndObject();
        var flags = world.FindObjectOfType<CameraMove>(true);
        json.WriteBoolean("dragban", flags?.isDragban ?? false);
        json.WriteBoolean("drag", flags?.Drag ?? false);
        json.WriteBoolean("glide", world.FindObjectOfType<cameraFocus>(true)?.isCameraMoveToHouse ?? false);

        var audio = world.FindObjectOfType<AudioController>(true);
        var settings = world.FindObjectOfType<settingMenu>(true);
        json.WriteBoolean("soundOn", audio?.isSound ?? false);
        json.WriteBoolean("musicPlaying", audio?.audioSource?.isPlaying ?? false);
        json.WriteBoolean("settingsOpen", settings?.isEnable ?? false);
        json.WriteNumber("soundSprite", SpriteIndex(settings, settings?.img_sound));
        json.WriteNumber("musicSprite", SpriteIndex(settings, settings?.img_music));
        json.WriteEndObject();
    }

    public static void Widgets(ProbeJson at, World world)
    {
        if (world.FindObjectOfType<settingMenu>(true) is not { } settings) return;
        at.Widget("settings", Gear(world, settings));
        at.Widget("settings.sound", settings.img_sound);
        at.Widget("settings.music", settings.img_music);
        at.Widget("settings.close", settings.gameObject.Find("0/0/5")?.GetComponent<Button>());
    }

    /// <summary>
    /// The gear that opens the panel: the one button wired to the panel's switch, wherever the scene has
    /// put it (it is moved out of the panel's object, in front of the windows).
    /// </summary>
    private static Button? Gear(World world, settingMenu settings) =>
        world.FindObjectsOfType<Button>(true).FirstOrDefault(b => b.gameObject.name == "open"
                                                                  && b.gameObject.Parent == settings.gameObject.Parent);

    private static int SpriteIndex(settingMenu? settings, Image? image)
    {
        if (settings is null || image?.sprite is not { } sprite) return -1;
        for (var i = 0; i < settings.sprites.Count; i++)
            if (ReferenceEquals(settings.sprites[i], sprite)) return i;
        return -1;
    }
}
