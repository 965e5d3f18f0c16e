namespace Boomtown.Game;

/// <summary>What a gatherable of the field is; fixed by its template.</summary>
public static class GatherKind
{
    public const int Food = 0;
    public const int Tree = 1;
    public const int Stone = 2;
}
