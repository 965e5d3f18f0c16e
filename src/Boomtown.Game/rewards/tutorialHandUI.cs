using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>A tutorial hand pointing at a button; 1 is the horizontal hand.</summary>
public sealed class tutorialHandUI : Component
{
    public int int_type;
}
