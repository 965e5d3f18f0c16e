using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The Teleporter's ring of seven lights: one lit at a time, stepping on every half second.</summary>
public sealed class teleport : Component
{
    public const int Lights = 7;
    public const float StepSeconds = 0.5f;

    public int number;

    private bool _started;

    protected override void OnStarted()
    {
        _started = true;
        StartRoutine(Cycle());
    }

    // A routine ends when its object is switched off; switched on again, the lights go on cycling.
    protected override void OnEnabled()
    {
        if (_started) StartRoutine(Cycle());
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(StepSeconds);
            startCrystalShow();
        }
    }

    /// <summary>One step: the lit light goes out and the next one (after 6 comes 0) lights.</summary>
    public void startCrystalShow()
    {
        Light(number)?.SetActive(false);
        number = (number + 1) % Lights;
        Light(number)?.SetActive(true);
    }

    private GameObject? Light(int i) => i < gameObject.childCount ? gameObject.GetChild(i) : null;
}
