namespace Boomtown.Game;

/// <summary>
/// The Forest house: plantings 5, 7, 9, 11, 13 grow a kind of tree; the trees then stand until the
/// matching cutting 6, 8, 10, 12, 14 is collected. While any trees stand, nothing can be planted.
/// </summary>
internal static class ForestRules
{
    public static bool IsPlanting(int e) => e is 5 or 7 or 9 or 11 or 13;
    public static bool IsCutting(int e) => e is 6 or 8 or 10 or 12 or 14;
    public static int TreeKindOfPlanting(int e) => (e - 5) / 2;
    public static int TreeKindOfCutting(int e) => (e - 6) / 2;

    private static IEnumerable<int> Plantings => [5, 7, 9, 11, 13];
    private static IEnumerable<int> Cuttings => [6, 8, 10, 12, 14];

    public static void Started(MenuItem card)
    {
        if (IsPlanting(card.indexEvent)) card.FindObjectOfType<forest>()?.startGrow(TreeKindOfPlanting(card.indexEvent));
    }

    /// <summary>A planting waits while any cutting is offered, running or waiting: trees still stand.</summary>
    public static bool Ready(House house, int e) =>
        !IsPlanting(e) || !Cuttings.Any(c => c < house.EventCount && house.progressEvents[c] > EventState.Locked);

    public static void Stepped(SliderHouse timer, int e)
    {
        if (IsPlanting(e) && EventRules.StageReached(timer) is { } stage) timer.FindObjectOfType<forest>()?.growIncrease(stage);
    }

    /// <summary>A planting grows into standing trees and offers their cutting; there is nothing to collect.</summary>
    public static bool Completed(SliderHouse timer, int e)
    {
        if (!IsPlanting(e)) return false;
        var house = timer.house!;
        EventRules.SetState(house, e, EventState.Locked);
        house.timeEvents[e] = 0;
        EventRules.SetState(house, e + 1, EventState.Unlocked);
        timer.FindObjectOfType<forest>()?.growIncrease(10);
        EventRules.Consume(timer);
        timer.housePanel?.showHidePanel(false);
        EventRules.ShowCard(timer.housesUI, EventRules.ForestHouse, 0, e + 1);
        return true;
    }

    /// <summary>The trees are cut: the planting of that kind is offered again and the cutting goes.</summary>
    public static void Collected(SliderHouse timer, int e)
    {
        if (!IsCutting(e)) return;
        var house = timer.house!;
        EventRules.SetState(house, e - 1, EventState.Unlocked);
        EventRules.SetState(house, e, EventState.Locked);
        timer.FindObjectOfType<forest>()?.hideForest();
        timer.housePanel?.checkAllResources();
        EventRules.ShowCard(timer.housesUI, EventRules.ForestHouse, 0, e - 1);
        if (timer.menuItem is { } card) timer.world.Destroy(card.gameObject);
    }

    /// <summary>At start-up: a growing planting at its stage, then standing trees at full size.</summary>
    public static void Restored(House house)
    {
        if (house.FindObjectOfType<forest>() is not { } grove) return;
        foreach (var e in Plantings)
        {
            if (e >= house.EventCount || house.progressEvents[e] != EventState.Running) continue;
            grove.startGrow(TreeKindOfPlanting(e));
            grove.growIncrease(EventRules.StageAt(house.timeEvents[e], house.EventSeconds(e)));
            break;
        }
        foreach (var e in Cuttings)
        {
            if (e >= house.EventCount || house.progressEvents[e] == EventState.Locked) continue;
            grove.startGrow(TreeKindOfCutting(e));
            grove.growIncrease(10);
            break;
        }
    }
}
