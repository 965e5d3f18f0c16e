using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The main buttons; here only the build button's badge and the build tutorial hand.</summary>
public sealed class mainUI : Component
{
    public bool isNeedBuild;
    public bool hasTutorialTap;

    public void needBuild(bool show) => isNeedBuild = show;

    public void create_tutorial_tap() => hasTutorialTap = true;
}
