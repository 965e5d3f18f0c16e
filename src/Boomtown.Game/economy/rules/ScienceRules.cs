namespace Boomtown.Game;

/// <summary>
/// The Scientific centre: each blueprint, once discovered, is used up and opens the Factory's product of
/// the same number; there is nothing to collect.
/// </summary>
internal static class ScienceRules
{
    public static bool Completed(SliderHouse timer, int e)
    {
        var card = timer.menuItem!;
        EventRules.SetState(timer.house!, e, EventState.Locked);
        OpenFactoryProduct(timer.housesUI, timer.world, card.indexUpgrade, e);
        EventRules.Consume(timer);
        return true;
    }

    /// <summary>
    /// The Factory's event is opened even before the Factory stands, in storage, so it is there once
    /// built. A product already offered, running or waiting is left as it is: a second blueprint of
    /// the same number must not reset a running product or show it twice.
    /// </summary>
    private static void OpenFactoryProduct(HousesUI? ui, Boomtown.Platform.World world, int set, int e)
    {
        var settings = world.Settings;
        var key = "Event " + EventRules.Factory + "." + e;
        var placed = ui is not null && ui.buildProgress > EventRules.Factory && ui.HouseAt(EventRules.Factory) is { } f && e < f.EventCount;
        var state = placed ? ui!.HouseAt(EventRules.Factory)!.progressEvents[e] : StoredRead.State(world, key);
        if (state != EventState.Locked) return;
        settings.SetInt(key, EventState.Unlocked);
        if (!placed) return;
        ui!.HouseAt(EventRules.Factory)!.progressEvents[e] = EventState.Unlocked;
        EventRules.ShowCard(ui, EventRules.Factory, set, e);
    }
}
