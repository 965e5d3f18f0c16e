namespace Boomtown.Game;

/// <summary>The Cannon: a completed loading puts the cannonball in place and waits, without a card, for the air raid.</summary>
internal static class CannonRules
{
    public static bool Completed(SliderHouse timer)
    {
        var cannon = timer.house!;
        cannon.createCannonball();
        EventRules.Reset(cannon, 0, EventState.Finished);
        EventRules.Consume(timer);
        return true;
    }
}
