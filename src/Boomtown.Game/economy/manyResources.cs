using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The prize list window of an event with several prizes.</summary>
public sealed class manyResources : Component
{
    public void loadList(int house, int set, int ev)
    {
    }
}
