/*
 * Carries the story script's reads and changes through to the live town, holding no state but the
 * given HousesUI. An event's state can sit in a placed building's memory and in the settings;
 * StateOf and SetEventState pick the memory side by the same test, which must stay the same in
 * both.
 */
using System.Diagnostics;

namespace Boomtown.Game;

/// <summary>The story script's view of the real town: the counters, buildings, panels and build list of <see cref="HousesUI"/>.</summary>
internal sealed class StoryTown(HousesUI ui) : IStoryTown
{
    public int gameProgress
    {
        get => ui.gameProgress;
        // Changes memory only; the step reaches the settings through SaveProgress, which
        // StoryScript calls as each run ends.
        set => ui.gameProgress = value;
    }

    public int buildProgress => ui.buildProgress;

    public int[][] houseNeed => ui.Data.houseNeed;

    public int TypeUpgrade(int building) => ui.HouseAt(building)?.typeUpgrade ?? 0;

    /// <summary>
    /// The count check makes any building at or past buildProgress read 0, whatever level its
    /// object holds.
    /// </summary>
    public int Level(int building) => building < ui.buildProgress ? ui.HouseAt(building)?.indexUpgrade ?? 0 : 0;

    public int StateOf(int building, int ev)
    {
        if (building < ui.buildProgress && ui.HouseAt(building) is { } house && ev < house.EventCount)
            return house.progressEvents[ev];
        // Read as the building will read it once placed: a state no event has is locked, and gets unlocked.
        return StoredRead.State(ui.world, EventKey(building, ev));
    }

    public bool HasEventCard(int building, int ev) =>
        ui.PanelAt(building)?.Cards.Any(c => c.indexEvent == ev) ?? false;

    public void CreateEventCard(int building, int ev) => ui.CreateMenuItemEvent(building, 0, ev, true);

    public void RemoveEventCard(int building, int ev) => ui.removeOneMenuItem(building, ev);

    public void SetEventState(int building, int ev, int state, bool store)
    {
        // With no placed building or no such event, store false leaves this call without effect.
        if (building < ui.buildProgress && ui.HouseAt(building) is { } house && ev < house.EventCount)
            house.progressEvents[ev] = state;
        if (store) ui.world.Settings.SetInt(EventKey(building, ev), state);
    }

    public void Offer(int building) => ui.startBuildMenu?.createMenu(building);

    public void Mark(int building)
    {
        ui.showAttention(building);
        ui.buildAttention(building);
    }

    public void SaveProgress() => ui.world.Settings.SetInt("gameProgress", ui.gameProgress);

    public void Log(string line) => Debug.WriteLine(line);

    /// <summary>
    /// Building 3, event 2 gives "Event 3.2", the key for both reading and writing.
    /// </summary>
    private static string EventKey(int building, int ev) => "Event " + building + "." + ev;
}
