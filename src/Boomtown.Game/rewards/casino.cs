using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The Casino's wheel cooldown: after each spin the wheel card waits <see cref="Cooldown"/> counted
/// seconds, its time text counting down, then the Casino calls for attention and the card may be ready
/// again. An upgrade of the Casino freezes the count until the next level's wheel card binds to it.
/// </summary>
public sealed class casino : Component
{
    public const int Cooldown = 600;
    public const int CasinoIndex = 11;
    public const string Key = "time_casino";

    public bool isTimeOut;
    public int time_casino;
    public MenuItem? menuItem;
    public Text? txt_timer;
    public bool isTimerOn;
    public House? house;

    private bool _loaded;
    private Routine? _countdown;

    protected override void OnStarted() => Load();

    // The wheel card may bind before this component's first frame; whichever comes first reads the store.
    private void Load()
    {
        if (_loaded) return;
        _loaded = true;
        house = FindObjectOfType<houses>(true)?.gameObject is { childCount: > CasinoIndex } row
            ? row.GetChild(CasinoIndex).GetComponent<House>()
            : null;
        time_casino = StoredRead.Int(world, Key, 0, Cooldown);
    }

    /// <summary>Binds the countdown to a newly created wheel card.</summary>
    public void startTimerCasino(MenuItem card)
    {
        Load();
        menuItem = card;
        txt_timer = card.txt_time_menu;
        if (time_casino >= Cooldown)
        {
            timerComplete();
            return;
        }
        if (isTimerOn) return;
        isTimerOn = true;
        Begin();
    }

    /// <summary>A spin: the cooldown starts again from zero.</summary>
    public void clickCasinoEvent()
    {
        Load();
        isTimerOn = true;
        isTimeOut = false;
        txt_timer?.gameObject.SetActive(true);
        time_casino = 0;
        world.Settings.SetInt(Key, 0);
        Begin();
    }

    /// <summary>An upgrade of the Casino started: the count stands still, nothing more is stored.</summary>
    public void stopTimerCasino()
    {
        txt_timer?.gameObject.SetActive(false);
        isTimerOn = false;
        StopRoutine(_countdown);
        _countdown = null;
    }

    public void timerComplete()
    {
        isTimerOn = false;
        isTimeOut = true;
        txt_timer?.gameObject.SetActive(false);
        house?.attentionMessage(true);
        if (menuItem is { isDestroyed: false } card) card.checkResources();
    }

    /// <summary>Begins the step chain; at most one runs.</summary>
    public void startCasinoTimer() => Begin();

    private void Begin()
    {
        StopRoutine(_countdown);
        _countdown = StartRoutine(Countdown());
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            if (txt_timer is not null) txt_timer.text = MenuItem.formateTime(Math.Max(0, Cooldown - time_casino));
            time_casino++;
            yield return Wait.Seconds(1f);
            world.Settings.SetInt(Key, time_casino);
            if (time_casino >= Cooldown)
            {
                _countdown = null;
                timerComplete();
                yield break;
            }
            if (!isTimerOn) yield break;
        }
    }
}
