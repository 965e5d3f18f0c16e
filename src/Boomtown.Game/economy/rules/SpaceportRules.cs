namespace Boomtown.Game;

/// <summary>
/// The Spaceport: launches 0..3 send the rocket up once each and move the story on (steps 98, 100,
/// 102, 104), opening the next launch, the expeditions and new products; expeditions 4..7 are trips
/// that wait to be collected. Every event renews the parked rocket.
/// </summary>
internal static class SpaceportRules
{
    public const int Launches = 4;

    public static void Started(MenuItem card)
    {
        if (card.house is { } spaceport) StationRules.DepartFound(spaceport);
    }

    /// <summary>
    /// Launch e waits for the Observatory's level e + 1 (story step 97 + 2e). A launch flown before it
    /// would set the story past that step, and the Observatory's row would then never open its event.
    /// </summary>
    public static int StoryStep(int e) => e is >= 0 and < Launches ? 97 + 2 * e : 0;

    public static bool Completed(SliderHouse timer, int e)
    {
        var spaceport = timer.house!;
        if (e is >= 0 and < Launches) Launch(timer, spaceport, e);
        StationRules.Renew(spaceport);
        return true;
    }

    private static void Launch(SliderHouse timer, House spaceport, int e)
    {
        var ui = timer.housesUI;
        EventRules.Consume(timer);
        timer.housePanel?.showHidePanel(false);
        EventRules.SetState(spaceport, e, EventState.Locked);
        if (ui is not null)
        {
            ui.gameProgress = 98 + 2 * e;
            timer.world.Settings.SetInt("gameProgress", ui.gameProgress);
        }
        EventRules.Offer(ui, EventRules.Spaceport, e + 1);
        if (e == Launches - 1)
            for (var expedition = 5; expedition <= 7; expedition++) EventRules.Offer(ui, EventRules.Spaceport, expedition);
        if (e < Launches - 1)
        {
            timer.FindObjectOfType<Sputnik_money>()?.resetTimer(e);
            EventRules.Offer(ui, EventRules.ScientificCentre, 63 + e);
        }
        EventRules.Offer(ui, EventRules.AutomobileFactory, 28 + e);
        ui?.showAttention(EventRules.Observatory);
        ui?.buildAttention(EventRules.Observatory);
    }

    /// <summary>The finished Spaceport parks its rocket unless an event holds it away.</summary>
    public static void FirstFrame(House spaceport)
    {
        if (spaceport.indexUpgrade != 5) return;
        for (var e = 0; e < spaceport.EventCount; e++)
            if (spaceport.progressEvents[e] is EventState.Running or EventState.Finished) return;
        StationRules.CreateVehicle(spaceport);
    }

    public static void Upgraded(House spaceport)
    {
        if (spaceport.indexUpgrade == 5) StationRules.CreateVehicle(spaceport);
    }
}
