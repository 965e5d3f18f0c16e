namespace Boomtown.Game;

/// <summary>What the next watched advert pays.</summary>
public static class AdReward
{
    public const int DonateShip = 1;
    public const int LoadCannon = 2;
    public const int MultiEvent = 3;
    public const int BoostFree = 4;
    public const int DiamondFree = 5;
}
