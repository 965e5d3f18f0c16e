using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The three satellites the Spaceport's launches send up. Each counts its own period, one stored second
/// at a time, then drops a money box into the town; tapping the box pays and relaunches it at once.
/// </summary>
public sealed class Sputnik_money : Component
{
    public const int Count = 3;
    public const string BoxTemplate = "3dObjects/sputnik/box_";

    /// <summary>Period of each satellite in seconds: TV, Mobile, Internet.</summary>
    public static int Period(int satellite) => satellite switch { 0 => 600, 1 => 720, _ => 900 };

    public int sputnik_time_0, sputnik_time_1, sputnik_time_2;
    public int sputnik_type_0, sputnik_type_1, sputnik_type_2;
    public Sputnik_UI? sputnik_UI;

    private readonly Routine?[] _countdowns = new Routine?[Count];

    /// <summary>Launched satellites (counting or with a box waiting), by number.</summary>
    public bool[] launched => [sputnik_type_0 != SatelliteState.NotLaunched, sputnik_type_1 != SatelliteState.NotLaunched, sputnik_type_2 != SatelliteState.NotLaunched];

    protected override void OnStarted()
    {
        sputnik_UI ??= FindObjectOfType<Sputnik_UI>(true);
        for (var n = 0; n < Count; n++)
        {
            SetState(n, StoredRead.Choice(world, "sputnik_type_" + n, SatelliteState.NotLaunched, SatelliteState.BoxWaiting, SatelliteState.NotLaunched));
            SetSeconds(n, StoredRead.Int(world, "sputnik_time_" + n, 0, Period(n)));
        }
        for (var n = 0; n < Count; n++)
        {
            if (State(n) == SatelliteState.BoxWaiting) createSputnikMoneyBox(n);
            else if (State(n) == SatelliteState.Counting) Begin(n);
        }
    }

    public int State(int n) => n switch { 0 => sputnik_type_0, 1 => sputnik_type_1, 2 => sputnik_type_2, _ => SatelliteState.NotLaunched };

    public int Seconds(int n) => n switch { 0 => sputnik_time_0, 1 => sputnik_time_1, 2 => sputnik_time_2, _ => 0 };

    private void SetState(int n, int value)
    {
        switch (n)
        {
            case 0: sputnik_type_0 = value; break;
            case 1: sputnik_type_1 = value; break;
            case 2: sputnik_type_2 = value; break;
        }
    }

    private void SetSeconds(int n, int value)
    {
        switch (n)
        {
            case 0: sputnik_time_0 = value; break;
            case 1: sputnik_time_1 = value; break;
            case 2: sputnik_time_2 = value; break;
        }
    }

    /// <summary>Launches satellite <paramref name="n"/>: a new period from zero.</summary>
    public void resetTimer(int n)
    {
        if (n is < 0 or >= Count) return;
        if (Widget is { } widget) widget.create_sputnik_ui(n);
        SetState(n, SatelliteState.Counting);
        SetSeconds(n, 0);
        world.Settings.SetInt("sputnik_time_" + n, 0);
        world.Settings.SetInt("sputnik_type_" + n, SatelliteState.Counting);
        Begin(n);
    }

    public void startTimer0() => Begin(0);
    public void startTimer1() => Begin(1);
    public void startTimer2() => Begin(2);

    // One countdown per satellite: a new one replaces any that still runs.
    private void Begin(int n)
    {
        StopRoutine(_countdowns[n]);
        _countdowns[n] = StartRoutine(Countdown(n));
    }

    private IEnumerator Countdown(int n)
    {
        var period = Period(n);
        while (true)
        {
            SetSeconds(n, Seconds(n) + 1);
            yield return Wait.Seconds(1f);
            world.Settings.SetInt("sputnik_time_" + n, Seconds(n));
            Widget?.SetFill(n, (float)Seconds(n) / period);
            if (Seconds(n) < period) continue;
            SetState(n, SatelliteState.BoxWaiting);
            SetSeconds(n, 0);
            world.Settings.SetInt("sputnik_time_" + n, 0);
            world.Settings.SetInt("sputnik_type_" + n, SatelliteState.BoxWaiting);
            _countdowns[n] = null;
            createSputnikMoneyBox(n);
            yield break;
        }
    }

    /// <summary>Drops box <paramref name="n"/> where its template puts it, relative to this object.</summary>
    public void createSputnikMoneyBox(int n)
    {
        if (n is < 0 or >= Count) return;
        world.Instantiate(BoxTemplate + n, gameObject);
    }

    private Sputnik_UI? Widget => sputnik_UI is { isDestroyed: false } widget ? widget : null;
}
