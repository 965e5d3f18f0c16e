using System.Collections;
using System.Diagnostics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The loader of the loading scene: loads the main scene in the background with its activation held
/// back, fills the progress bar, turns the spinner, and lets the main scene take over once it has
/// loaded and the loading screen has been up for <see cref="intTime"/> seconds.
/// </summary>
public sealed class loading_menu : Component
{
    public const int MainSceneIndex = 1;
    public const float SpinnerStep = 0.2f;

    public SceneLoadOperation? operation;
    public Slider? slider_progress;
    public Image? image;
    public int icon_loading;
    public int multi = -1;
    public IReadOnlyList<Sprite> array_sprites = Array.Empty<Sprite>();
    public bool isLoad;
    public int intTime = 3;

    private Routine? _spinner;

    protected override void OnStarted()
    {
        image = gameObject.Parent?.GetChild(1).GetComponent<Image>();
        slider_progress = GetComponent<Slider>();
        array_sprites = world.Assets.LoadSprites("sprites/loading");
        _spinner = StartRoutine(Spin());
        StartRoutine(Load());
        StartRoutine(CountDown());
    }

    /// <summary>Stops the spinner on its frame and lets the loaded main scene take over.</summary>
    public void loadNextLevel()
    {
        StopRoutine(_spinner);
        _spinner = null;
        if (operation is not null) operation.allowSceneActivation = true;
    }

    /// <summary>For a control bound in the scene: switches once the minimum time is over.</summary>
    public void completeLoadingScene()
    {
        if (intTime == 0 && isLoad) loadNextLevel();
    }

    // Frames 1, 2, ..., 6, 5, ..., 0, 1, ...: the spinner swings back and forth through its frames.
    private IEnumerator Spin()
    {
        while (true)
        {
            yield return Wait.Seconds(SpinnerStep);
            if (icon_loading == 0 || icon_loading == 6) multi = -multi;
            icon_loading += multi;
            if (image is not null && icon_loading >= 0 && icon_loading < array_sprites.Count) image.sprite = array_sprites[icon_loading];
        }
    }

    private IEnumerator Load()
    {
        operation = world.Scenes.LoadAsync(MainSceneIndex);
        isLoad = operation.allowSceneActivation;
        operation.allowSceneActivation = false;
        while (!operation.isDone)
        {
            // A held-back load reports 0.9 at most, so a loaded scene shows a full bar.
            if (slider_progress is not null) slider_progress.value = Mathf.Clamp01(operation.progress / 0.9f);
            if (intTime == 0 && isLoad) loadNextLevel();
            yield return null;
        }
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            intTime--;
            if (intTime != 0) continue;
            var done = operation?.isDone ?? false;
            Debug.WriteLine("# " + (done ? "True" : "False"));
            if (done) loadNextLevel();
            yield break;
        }
    }
}
