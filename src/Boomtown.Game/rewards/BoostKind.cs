namespace Boomtown.Game;

/// <summary>The five kinds of boost; each kind runs at most once at a time.</summary>
public static class BoostKind
{
    public const int MoneyNumber = 1;
    public const int MoneySpeed = 2;
    public const int MoneyAuto = 3;
    public const int EventSpeed = 4;
    public const int BuildSpeed = 5;
}
