namespace Boomtown.Game;

public sealed partial class HousesUI
{
    private StoryScript? _story;

    private StoryScript Story => _story ??= new StoryScript(new StoryTown(this));

    /// <summary>The story script: run after every completed build or upgrade, and at start-up to redraw the current step.</summary>
    public void newProgress(int building, int level) => Story.Run(building, level);

    /// <summary>Whether the story has set the event back to locked while it was running or waiting to be collected.</summary>
    internal bool StoryResetDue(int building, int ev) => Story.ResetDue(building, ev);
}
