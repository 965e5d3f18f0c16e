namespace Boomtown.Game;

/// <summary>Kind of a task timer.</summary>
public static class SliderHouseType
{
    /// <summary>A first build or an upgrade.</summary>
    public const int Build = 0;
    public const int Event = 1;
    public const int MoneyCycle = 2;
    public const int CrystalCycle = 3;
}
