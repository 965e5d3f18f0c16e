using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The game's one content store: every fixed fact of the town, built once when the store is created
/// and read by index everywhere else. Only <see cref="bankGold"/> changes afterwards.
/// </summary>
public sealed class gameData : Component
{
    public string[] buildNames = [];
    public long[][][] upgradeNeed = [];
    public int[][][] upgradePrize = [];
    public int[][] upgradeTime = [];
    public bool[] housesEventUpdate = [];
    public long[][][][] eventNeed = [];
    public string[][] eventName = [];
    public int[][][][] eventPrize = [];
    public int[][] eventsNumber = [];
    public int[][] eventTime = [];
    public bool[][] eventIsPrize = [];
    public bool[][] eventDoublePrize = [];
    public int[][] houseNeedId = [];
    public int[][] houseNeed = [];
    public string[] indUpgrade = [];
    public IReadOnlyList<Sprite> buildIcon = [];
    public string[] resourceName = [];
    public IReadOnlyList<Sprite> resourceIcons = [];
    public int[] resourceSell = [];
    public int[] crystalNeed = [];
    public int[][] moneyHouse = [];
    public int[] moneyTime = [];
    public int[][] moneyStep = [];
    public int[][] moneyPrice = [];
    public int[][] moneyPriceStep = [];
    public int[][] boxPrize = [];
    public int[][] boxDonatePrize = [];
    public int[][] shipPrize = [];
    public int[][] airplanePrize = [];
    public int[][] sputnikPrize = [];
    public int bankGold;
    public string[] shortNames = ["k", "m", "B", "T", "q"];

    protected override void OnCreated()
    {
        resourceIcons = world.Assets.LoadSprites("sprites/menuResources");
        buildIcon = world.Assets.LoadSprites("sprites/buildIcon");
        BuildingRows.Fill(this);
        ResourceRows.Fill(this);
        BuildRows.Fill(this);
        ProductionEventRows.Fill(this);
        MoneyRows.Fill(this);
        PrizeBoxRows.Fill(this);
    }
}
