using System.Numerics;
using System.Text.Json;

namespace Boomtown.WindowTests;

/// <summary>The scene shell's figures of a probe picture (its "shell" object).</summary>
public sealed partial class ProbeView
{
    private JsonElement Shell => _root.GetProperty("shell");

    /// <summary>The scene camera's world position.</summary>
    public Vector3 Camera
    {
        get
        {
            var c = Shell.GetProperty("camera");
            return new Vector3(c.GetProperty("x").GetSingle(), c.GetProperty("y").GetSingle(), c.GetProperty("z").GetSingle());
        }
    }

    /// <summary>A window or the glide holds the camera still.</summary>
    public bool DragBan => Shell.GetProperty("dragban").GetBoolean();

    /// <summary>A pan, pinch or glide is in progress.</summary>
    public bool Dragging => Shell.GetProperty("drag").GetBoolean();

    public bool Gliding => Shell.GetProperty("glide").GetBoolean();
    public bool SoundOn => Shell.GetProperty("soundOn").GetBoolean();
    public bool MusicPlaying => Shell.GetProperty("musicPlaying").GetBoolean();
    public bool SettingsOpen => Shell.GetProperty("settingsOpen").GetBoolean();

    /// <summary>The toggle sprites shown: 0 music on, 1 music off, 2 sound on, 3 sound off.</summary>
    public int SoundSprite => Shell.GetProperty("soundSprite").GetInt32();

    public int MusicSprite => Shell.GetProperty("musicSprite").GetInt32();
}
