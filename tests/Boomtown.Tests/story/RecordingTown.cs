using Boomtown.Game;

namespace Boomtown.Tests.Story;

/// <summary>
/// A town reduced to what the story touches: event states, which events show a card, the two counters,
/// and a log of every visible action in order ("+1.0", "-4.0", "x1.1", "~1.2", "offer 2", "mark 7").
/// </summary>
internal sealed class RecordingTown : IStoryTown
{
    public int gameProgress { get; set; }
    public int buildProgress { get; set; }
    public int[][] houseNeed { get; } = StoryOrderRows.HouseNeed();

    public Dictionary<int, int> TypeUpgrades { get; } = new();
    public Dictionary<int, int> Levels { get; } = new();
    public Dictionary<(int, int), int> States { get; } = new();
    public Dictionary<(int, int), int> Stored { get; } = new();
    public HashSet<(int, int)> Cards { get; } = new();
    public List<string> Log { get; } = new();
    public List<int> Saves { get; } = new();

    public int TypeUpgrade(int building) => TypeUpgrades.GetValueOrDefault(building);

    public int Level(int building) => Levels.GetValueOrDefault(building);

    public int StateOf(int building, int ev) => States.GetValueOrDefault((building, ev));

    public bool HasEventCard(int building, int ev) => Cards.Contains((building, ev));

    public void CreateEventCard(int building, int ev)
    {
        Cards.Add((building, ev));
        States[(building, ev)] = 1;
        Stored[(building, ev)] = 1;
        Log.Add($"+{building}.{ev}");
    }

    public void RemoveEventCard(int building, int ev)
    {
        if (!Cards.Remove((building, ev))) return;
        States[(building, ev)] = 0;
        Stored[(building, ev)] = 0;
        Log.Add($"-{building}.{ev}");
    }

    public void SetEventState(int building, int ev, int state, bool store)
    {
        States[(building, ev)] = state;
        if (store) Stored[(building, ev)] = state;
        Log.Add(state == 0 ? $"x{building}.{ev}" : $"~{building}.{ev}={state}{(store ? " stored" : "")}");
    }

    public void Offer(int building) => Log.Add("offer " + building);

    public void Mark(int building) => Log.Add("mark " + building);

    public void SaveProgress() => Saves.Add(gameProgress);

    void IStoryTown.Log(string line) { }

    /// <summary>The town as it stands at story step <paramref name="step"/>: every building of the steps so far placed and idle.</summary>
    public static RecordingTown AtStep(int step)
    {
        var town = new RecordingTown { gameProgress = step };
        for (var k = 1; k <= step; k++)
            town.buildProgress = Math.Max(town.buildProgress, town.houseNeed[k][0] + 1);
        return town;
    }
}
