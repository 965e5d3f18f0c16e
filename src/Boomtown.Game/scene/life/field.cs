namespace Boomtown.Game;

/// <summary>The Farm's five crop plots (children 0 to 4); a crop grows by the plots' scale.</summary>
public sealed class field : Boomtown.Platform.Component
{
    public const int PlotCount = 5;

    /// <summary>The crop kind last sown, -1 while the plots are bare.</summary>
    public int kind { get; private set; } = -1;

    /// <summary>The growth stage the plots show, 0 while bare.</summary>
    public int stage => SceneryLook.StageOf(this);

    public void startField(int index)
    {
        SceneryLook.Lend(this, PlotCount, "3dObjects/field/field" + index);
        kind = index;
    }

    public void increaseField(int size) => SceneryLook.Scale(this, PlotCount, size);

    public void hideField()
    {
        SceneryLook.Hide(this, PlotCount);
        kind = -1;
    }
}
