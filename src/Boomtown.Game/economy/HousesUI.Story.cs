namespace Boomtown.Game;

public sealed partial class HousesUI
{
    private StoryScript? _story;

    /// <summary>The story script: run after every completed build or upgrade, and at start-up to redraw the current step.</summary>
    public void newProgress(int building, int level) => (_story ??= new StoryScript(new StoryTown(this))).Run(building, level);
}
