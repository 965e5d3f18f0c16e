namespace Boomtown.Game;

// The story script's frame: the guard, the pointer to the next step and the save. The per-step unlock
// rows are added on top of this frame.
public sealed partial class HousesUI
{
    public void newProgress(int building, int level)
    {
        var newest = HouseAt(buildProgress - 1);
        Console.WriteLine($"progress {building}.{level} newest typeUpgrade {newest?.typeUpgrade}");
        if (newest is { typeUpgrade: 2 }) return;
        var steps = Data.houseNeed;
        var reached = StepOf(building, level);
        if (reached == gameProgress + 1) gameProgress = reached;
        if (reached == gameProgress && gameProgress + 1 < steps.Length) PointAt(gameProgress + 1);
        world.Settings.SetInt("gameProgress", gameProgress);
    }

    private int StepOf(int building, int level)
    {
        var steps = Data.houseNeed;
        for (var k = 0; k < steps.Length; k++)
            if (steps[k][0] == building && steps[k][1] == level) return k;
        return -1;
    }

    /// <summary>Offers the next building in the build list, or marks the building whose upgrade comes next.</summary>
    private void PointAt(int step)
    {
        var (next, level) = (Data.houseNeed[step][0], Data.houseNeed[step][1]);
        if (level == 1) startBuildMenu?.createMenu(next);
        else
        {
            showAttention(next);
            buildAttention(next);
        }
    }
}
