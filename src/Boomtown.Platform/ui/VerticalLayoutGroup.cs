namespace Boomtown.Platform;

/// <summary>Children in a column, top to bottom in child order.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override int Axis => 1;
}
