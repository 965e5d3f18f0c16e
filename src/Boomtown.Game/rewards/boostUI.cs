using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The running boosts; the task timers read these values at every step.</summary>
public sealed class boostUI : Component
{
    public int int_money_number = 1;
    public int int_money_speed = 1;
    public int int_event_speed = 1;
    public int int_build_speed = 1;
    /// <summary>1 while automatic money collection runs.</summary>
    public int int_money_auto;
}
