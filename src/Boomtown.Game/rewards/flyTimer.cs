using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The air-raid countdown on the screen, running once the Airport stands: when it reaches zero an
/// airplane crosses the town, and the next countdown begins as the airplane leaves.
/// </summary>
public sealed class flyTimer : Component
{
    public const string Key = "flyTimer";
    public const string AirplaneTemplate = "3dObjects/airplane/airplane";

    public int timeProgress;
    public int time = 300;
    public Text? txt_timer;
    public bool isActive;

    private Routine? _countdown;

    /// <summary>Shows the display, restores the counted seconds and begins counting; once per run.</summary>
    public void ActiveTimer()
    {
        // Both the Airport's start and its first build call this; a second call must not start a second count.
        if (isActive) return;
        isActive = true;
        txt_timer = gameObject.childCount > 0 ? gameObject.GetChild(0).GetComponent<Text>() : null;
        enableFlyTimer(true);
        timeProgress = loadFlyTimer();
        startProgress();
    }

    public void enableFlyTimer(bool isShow)
    {
        for (var i = 0; i < Math.Min(2, gameObject.childCount); i++) gameObject.GetChild(i).SetActive(isShow);
        if (GetComponent<Image>() is { } image) image.enabled = isShow;
    }

    /// <summary>The stored seconds (kept inside one countdown), written into the text as time left.</summary>
    public int loadFlyTimer()
    {
        var counted = StoredRead.Int(world, Key, 0, Math.Max(0, time));
        ShowLeft(counted);
        return counted;
    }

    /// <summary>Begins the step chain unless one runs already (one countdown, one airplane at a time).</summary>
    public void startProgress()
    {
        if (_countdown is { IsRunning: true }) return;
        _countdown = StartRoutine(Countdown());
    }

    public void startTimer() => startProgress();

    private IEnumerator Countdown()
    {
        while (true)
        {
            timeProgress++;
            yield return Wait.Seconds(1f);
            ShowLeft(timeProgress);
            world.Settings.SetInt(Key, timeProgress);
            if (timeProgress < time) continue;
            if (txt_timer is not null) txt_timer.text = "flight";
            timeProgress = 0;
            world.Settings.SetInt(Key, 0);
            _countdown = null;
            world.Instantiate(AirplaneTemplate);
            yield break;
        }
    }

    private void ShowLeft(int counted)
    {
        if (txt_timer is not null) txt_timer.text = MenuItem.formateTime(Math.Max(0, time - counted));
    }
}
