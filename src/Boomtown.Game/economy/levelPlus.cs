using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The quick level-up widget; it picks the cheapest money level point of the town.</summary>
public sealed class levelPlus : Component
{
    public int need_house = -1;
    public long need_money;

    public void findHouse()
    {
    }

    public void check_momey()
    {
    }
}
