using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// One thing the story asks the player to buy: a build or upgrade step of a building, or one of the
/// Spaceport's rocket launches. <see cref="StoryStep"/> is the story step it completes, or −1 for an
/// upgrade that is no story step but must come before one (the Cafe's levels 2 to 4, say).
/// </summary>
public readonly record struct StoryAction(int Building, int Step, int Launch, int StoryStep)
{
    public const int Spaceport = 24;

    public bool IsLaunch => Launch >= 0;

    public static StoryAction Build(int h, int u, int storyStep) => new(h, u, -1, storyStep);

    public static StoryAction Rocket(int e, int storyStep) => new(Spaceport, -1, e, storyStep);

    public (long[] ids, long[] amounts) Needs(gameData data) => IsLaunch
        ? (data.eventNeed[Spaceport][0][2 * Launch], data.eventNeed[Spaceport][0][2 * Launch + 1])
        : (data.upgradeNeed[Building][2 * Step], data.upgradeNeed[Building][2 * Step + 1]);

    public bool IsDone(PlayTown town)
    {
        if (IsLaunch) return town.Ui.gameProgress >= 98 + 2 * Launch;
        if (town.Ui.buildProgress <= Building) return false;
        var house = town.House(Building);
        return house.indexUpgrade > Step && !(house.typeUpgrade == 2 && house.indexUpgrade == Step);
    }

    public bool IsRunning(PlayTown town)
    {
        if (IsLaunch)
            return town.Ui.buildProgress > Spaceport && town.House(Spaceport) is { EventCount: > 0 } port
                   && port.progressEvents[Launch] == EventState.Running;
        if (town.Ui.buildProgress <= Building) return false;
        var house = town.House(Building);
        return house.typeUpgrade == 2 && house.indexUpgrade == Step;
    }

    /// <summary>The card that buys it, when the game offers it now.</summary>
    public MenuItem? Card(PlayTown town)
    {
        var building = Building;
        if (!IsLaunch && Step == 0 && town.Ui.buildProgress <= building)
            return town.Scene.startBuildMenu.Cards.FirstOrDefault(c => c.indexHouse == building);
        if (town.Panel(Building) is not { } panel) return null;
        foreach (var card in panel.Cards)
        {
            if (IsLaunch ? card.indexEvent == Launch : card.Kind == MenuItemKind.Upgrade && card.indexUpgrade == Step)
                return card;
        }
        return null;
    }

    public string Describe(gameData data) => IsLaunch
        ? $"launch {Launch} ({data.eventName[Spaceport][Launch]})"
        : $"{data.buildNames[Building].Trim()} {(Step == 0 ? "build" : "level " + (Building >= 26 ? 5 : Step + 1))}";

    /// <summary>
    /// Every build, upgrade and launch in the order the story takes them, with the upgrades that are no
    /// story step placed just before the step that needs them. The House's levels past the first and
    /// the Cannon's levels are not in it: the player takes those when it wants their prizes.
    /// </summary>
    public static IReadOnlyList<StoryAction> Order(gameData data)
    {
        var list = new List<StoryAction>();
        var next = new int[data.upgradeNeed.Length];
        for (var k = 1; k < data.houseNeed.Length; k++)
        {
            if (k is 98 or 100 or 102 or 104)
            {
                list.Add(Rocket((k - 98) / 2, k));
                continue;
            }
            var (h, level) = (data.houseNeed[k][0], data.houseNeed[k][1]);
            var u = h >= 26 ? 0 : level - 1;
            for (; next[h] < u; next[h]++) list.Add(Build(h, next[h], -1));
            list.Add(Build(h, u, k));
            next[h] = u + 1;
        }
        return list;
    }
}
