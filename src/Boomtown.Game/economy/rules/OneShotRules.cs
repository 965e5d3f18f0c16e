namespace Boomtown.Game;

/// <summary>
/// Events that are used up when collected: the Factory's one-time products, every product of the
/// Automobile factory but its repeatable event 31, and the Observatory's four discoveries.
/// </summary>
internal static class OneShotRules
{
    private static readonly System.Collections.Frozen.FrozenSet<int> FactoryOneShots = System.Collections.Frozen.FrozenSet.ToFrozenSet(
    [
        3, 4, 5, 6, 8, 9, 10, 12, 13, 14, 15, 18, 20, 21, 24, 25, 26, 27, 28, 29, 34, 35, 36, 37, 38, 39,
        44, 46, 48, 50, 52, 53, 54, 55, 57, 58, 59, 62, 63, 64, 65,
    ]);

    public static bool IsOneShot(int building, int e) => building switch
    {
        EventRules.Factory => FactoryOneShots.Contains(e),
        EventRules.AutomobileFactory => e != 31,
        EventRules.Observatory => e is >= 0 and <= 3,
        _ => false,
    };

    public static void Collected(SliderHouse timer, int e)
    {
        var house = timer.house!;
        if (!IsOneShot(house.indexHouse, e)) return;
        if (house.indexHouse == EventRules.Observatory) EventRules.SetState(house, e, EventState.Locked);
        else EventRules.Reset(house, e, EventState.Locked);
        if (timer.menuItem is { } card) timer.world.Destroy(card.gameObject);
        timer.menuItem = null;
    }
}
