using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The casino wheel's cooldown; open until the cooldown is wired in.</summary>
public sealed class casino : Component
{
    public bool isTimeOut = true;
    public int time_casino;

    public void startTimerCasino(MenuItem card)
    {
    }

    public void clickCasinoEvent()
    {
    }

    public void stopTimerCasino()
    {
    }
}
