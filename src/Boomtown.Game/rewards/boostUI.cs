using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The running boosts: the five values the task timers read every second, their countdowns and the
/// five indicators that show them. Nothing here is stored; a restart finds every kind idle.
/// </summary>
public sealed class boostUI : Component
{
    public const int BoostDuration = 60;

    /// <summary>
    /// The most seconds a boosted timer counts in one step (the top of <see cref="boosts_multi"/> for the
    /// build and event speeds): a stored elapsed time may pass its total by one less than this.
    /// </summary>
    public const int FastestStep = 4;

    /// <summary>Kind of each boost item.</summary>
    public readonly int[] boosts_index = [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5];

    /// <summary>Strength of each boost item; for the automatic collection it counts minutes.</summary>
    public readonly int[] boosts_multi = [2, 3, 4, 2, 3, 4, 1, 2, 3, 2, 3, 4, 2, 3, 4];

    public int time_money_number;
    public int time_money_speed;
    public int time_money_auto;
    public int time_event_speed;
    public int time_build_speed;

    public int int_money_number = 1;
    public int int_money_speed = 1;
    /// <summary>1 while automatic money collection runs.</summary>
    public int int_money_auto;
    public int int_event_speed = 1;
    public int int_build_speed = 1;

    public GameObject? ui_money_number;
    public GameObject? ui_money_speed;
    public GameObject? ui_money_auto;
    public GameObject? ui_event_speed;
    public GameObject? ui_build_speed;

    public Text? txt_money_number;
    public Text? txt_money_speed;
    public Text? txt_money_auto;
    public Text? txt_event_speed;
    public Text? txt_build_speed;

    public Text? txt_money_number_index;
    public Text? txt_money_speed_index;
    public Text? txt_money_auto_index;
    public Text? txt_event_speed_index;
    public Text? txt_build_speed_index;

    public storeUI? storeUI;
    public boost_store? boost_store;
    public bool isTimerOn;

    protected override void OnStarted()
    {
        storeUI = FindObjectOfType<storeUI>();
        boost_store = FindObjectOfType<boost_store>();
        GameObject? Indicator(int i) => i < gameObject.childCount ? gameObject.GetChild(i) : null;
        Text? TextOf(GameObject? indicator, int i) =>
            indicator is not null && i < indicator.childCount ? indicator.GetChild(i).GetComponent<Text>() : null;
        ui_money_number = Indicator(0);
        ui_money_speed = Indicator(1);
        ui_money_auto = Indicator(2);
        ui_event_speed = Indicator(3);
        ui_build_speed = Indicator(4);
        txt_money_number = TextOf(ui_money_number, 0);
        txt_money_speed = TextOf(ui_money_speed, 0);
        txt_money_auto = TextOf(ui_money_auto, 0);
        txt_event_speed = TextOf(ui_event_speed, 0);
        txt_build_speed = TextOf(ui_build_speed, 0);
        txt_money_number_index = TextOf(ui_money_number, 1);
        txt_money_speed_index = TextOf(ui_money_speed, 1);
        txt_money_auto_index = TextOf(ui_money_auto, 1);
        txt_event_speed_index = TextOf(ui_event_speed, 1);
        txt_build_speed_index = TextOf(ui_build_speed, 1);
    }

    /// <summary>Whether a boost of the kind is in force now.</summary>
    public bool IsRunning(int kind) => kind == BoostKind.MoneyAuto ? time_money_auto > 0 : Value(kind) > 1;

    /// <summary>Starts an owned boost item, unless a boost of its kind already runs.</summary>
    public void clickBoost(int item)
    {
        if (item < 0 || item >= boosts_index.Length) return;
        var kind = boosts_index[item];
        var value = boosts_multi[item];
        if (IsRunning(kind)) return;

        boost_store?.minusBoost(item);
        if (kind == BoostKind.MoneyAuto)
        {
            int_money_auto = 1;
            time_money_auto = value * 60;
            ui_money_auto?.SetActive(true);
            if (txt_money_auto is not null) txt_money_auto.text = time_formate(time_money_auto);
        }
        else
        {
            SetValue(kind, value);
            SetSeconds(kind, BoostDuration);
            Indicator(kind)?.SetActive(true);
            var time = TimeText(kind);
            if (time is not null) time.text = time_formate(BoostDuration);
            var index = ValueText(kind);
            if (index is not null) index.text = "x\n" + value;
        }

        storeUI?.enableMenu(false);
        if (!isTimerOn) StartRoutine(startTimer());
    }

    /// <summary>The one countdown chain of all kinds: a second off each running kind per step.</summary>
    public IEnumerator startTimer()
    {
        isTimerOn = true;
        while (true)
        {
            yield return Wait.Seconds(1f);
            for (var kind = BoostKind.MoneyNumber; kind <= BoostKind.BuildSpeed; kind++)
            {
                var left = Seconds(kind);
                if (left <= 0) continue;
                SetSeconds(kind, left - 1);
                var time = TimeText(kind);
                if (time is not null) time.text = time_formate(left - 1);
            }
            var anyLeft = false;
            for (var kind = BoostKind.MoneyNumber; kind <= BoostKind.BuildSpeed; kind++)
            {
                if (Seconds(kind) > 0)
                {
                    anyLeft = true;
                    continue;
                }
                Indicator(kind)?.SetActive(false);
                var time = TimeText(kind);
                if (time is not null) time.text = "-";
                SetValue(kind, kind == BoostKind.MoneyAuto ? 0 : 1);
            }
            if (!anyLeft)
            {
                isTimerOn = false;
                yield break;
            }
        }
    }

    public string time_formate(int seconds) => MenuItem.formateTime(seconds);

    public int Value(int kind) => kind switch
    {
        BoostKind.MoneyNumber => int_money_number,
        BoostKind.MoneySpeed => int_money_speed,
        BoostKind.MoneyAuto => int_money_auto,
        BoostKind.EventSpeed => int_event_speed,
        BoostKind.BuildSpeed => int_build_speed,
        _ => 0,
    };

    public int Seconds(int kind) => kind switch
    {
        BoostKind.MoneyNumber => time_money_number,
        BoostKind.MoneySpeed => time_money_speed,
        BoostKind.MoneyAuto => time_money_auto,
        BoostKind.EventSpeed => time_event_speed,
        BoostKind.BuildSpeed => time_build_speed,
        _ => 0,
    };

    private void SetValue(int kind, int value)
    {
        switch (kind)
        {
            case BoostKind.MoneyNumber: int_money_number = value; break;
            case BoostKind.MoneySpeed: int_money_speed = value; break;
            case BoostKind.MoneyAuto: int_money_auto = value; break;
            case BoostKind.EventSpeed: int_event_speed = value; break;
            case BoostKind.BuildSpeed: int_build_speed = value; break;
        }
    }

    private void SetSeconds(int kind, int seconds)
    {
        switch (kind)
        {
            case BoostKind.MoneyNumber: time_money_number = seconds; break;
            case BoostKind.MoneySpeed: time_money_speed = seconds; break;
            case BoostKind.MoneyAuto: time_money_auto = seconds; break;
            case BoostKind.EventSpeed: time_event_speed = seconds; break;
            case BoostKind.BuildSpeed: time_build_speed = seconds; break;
        }
    }

    private GameObject? Indicator(int kind) => kind switch
    {
        BoostKind.MoneyNumber => ui_money_number,
        BoostKind.MoneySpeed => ui_money_speed,
        BoostKind.MoneyAuto => ui_money_auto,
        BoostKind.EventSpeed => ui_event_speed,
        BoostKind.BuildSpeed => ui_build_speed,
        _ => null,
    };

    private Text? TimeText(int kind) => kind switch
    {
        BoostKind.MoneyNumber => txt_money_number,
        BoostKind.MoneySpeed => txt_money_speed,
        BoostKind.MoneyAuto => txt_money_auto,
        BoostKind.EventSpeed => txt_event_speed,
        BoostKind.BuildSpeed => txt_build_speed,
        _ => null,
    };

    private Text? ValueText(int kind) => kind switch
    {
        BoostKind.MoneyNumber => txt_money_number_index,
        BoostKind.MoneySpeed => txt_money_speed_index,
        BoostKind.MoneyAuto => txt_money_auto_index,
        BoostKind.EventSpeed => txt_event_speed_index,
        BoostKind.BuildSpeed => txt_build_speed_index,
        _ => null,
    };
}
