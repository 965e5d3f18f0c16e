namespace Boomtown.Game;

/// <summary>The Forest house's grove of eight trees (children 0 to 7); a planting grows by their scale.</summary>
public sealed class forest : Boomtown.Platform.Component
{
    public const int TreeCount = 8;

    /// <summary>The tree kind last planted, -1 while the grove is bare.</summary>
    public int kind { get; private set; } = -1;

    /// <summary>The growth stage the trees show, 0 while bare.</summary>
    public int stage => SceneryLook.StageOf(this);

    public void startGrow(int index)
    {
        SceneryLook.Lend(this, TreeCount, "3dObjects/items/1_" + index);
        kind = index;
    }

    public void growIncrease(int size) => SceneryLook.Scale(this, TreeCount, size);

    public void hideForest()
    {
        SceneryLook.Hide(this, TreeCount);
        kind = -1;
    }
}
