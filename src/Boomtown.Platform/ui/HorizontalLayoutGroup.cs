namespace Boomtown.Platform;

/// <summary>Children in a row, left to right in child order.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override int Axis => 0;
}
