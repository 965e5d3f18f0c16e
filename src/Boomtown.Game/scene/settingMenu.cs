using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The settings panel: switches sound effects and music on and off, shows each state with its toggle
/// sprite and keeps both switches in the stored settings (1 on, −1 off).
/// </summary>
public sealed class settingMenu : Component
{
    public const string SoundKey = "setting_sound";
    public const string MusicKey = "setting_music";

    public int setting_sound = 1;
    public int setting_music = 1;
    public AudioController? audioController;
    public Image? img_sound;
    public Image? img_music;
    public IReadOnlyList<Sprite> sprites = Array.Empty<Sprite>();
    public bool isEnable;
    public CameraMove? cameraMove;

    protected override void OnCreated()
    {
        cameraMove = FindObjectOfType<CameraMove>();
        audioController = FindObjectOfType<AudioController>();
        var toggles = gameObject.GetChild(0).GetChild(0);
        img_sound = toggles.GetChild(3).GetComponent<Image>();
        img_music = toggles.GetChild(4).GetComponent<Image>();
        sprites = world.Assets.LoadSprites("sprites/setting");
        setting_sound = StoredRead.Switch(world, SoundKey);
        setting_music = StoredRead.Switch(world, MusicKey);
        load_sound();
        load_music();
    }

    public void load_sound()
    {
        var on = setting_sound == 1;
        Show(img_sound, on ? 2 : 3);
        if (audioController is not null) audioController.isSound = on;
    }

    public void load_music()
    {
        var on = setting_music == 1;
        Show(img_music, on ? 0 : 1);
        if (on) audioController?.PlaySound("main");
        else audioController?.StopMusic();
    }

    public void click_sound()
    {
        setting_sound = Flip(setting_sound);
        world.Settings.SetInt(SoundKey, setting_sound);
        load_sound();
    }

    public void click_music()
    {
        setting_music = Flip(setting_music);
        world.Settings.SetInt(MusicKey, setting_music);
        load_music();
    }

    public void enableMenu()
    {
        isEnable = !isEnable;
        gameObject.GetChild(0).SetActive(isEnable);
        audioController?.CreateSound("touch");
        if (cameraMove is not null) cameraMove.isDragban = isEnable;
    }

    // Negating would leave a stray stored value such as 0 off for ever; anything that is not on turns on.
    private static int Flip(int setting) => setting == 1 ? -1 : 1;

    private void Show(Image? image, int sprite)
    {
        if (image is not null && sprite < sprites.Count) image.sprite = sprites[sprite];
    }
}
