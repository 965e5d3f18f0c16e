using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Economy;

/// <summary>What a finished build or upgrade leaves behind: the next offers, the level prize and the new model.</summary>
public class BuildCompletionTests
{
    private const int Mine = TestContent.Mine;

    /// <summary>A town of <paramref name="built"/> buildings at level 1 but <paramref name="h"/> at <paramref name="level"/>, settled.</summary>
    private static EconomyWorld Town(int built, int h, int level)
    {
        var settings = EconomyWorld.Town(built, b => b == h ? level : 1, money: 100000);
        settings.SetString("Resources1", "1000");
        var town = new EconomyWorld(settings);
        town.Frames(3);
        return town;
    }

    /// <summary>Buys the building's next step and lets its timer run out.</summary>
    private static void FinishNextStep(EconomyWorld town, int h)
    {
        var card = town.UpgradeCard(h);
        card.clickBuy();
        Assert.True(card.isTimer);
        town.Advance(town.Scene.gameData.upgradeTime[h][town.House(h).indexUpgrade] + 1.5);
        town.Frame();
    }

    [Theory]
    [InlineData(Mine, 4, true)]
    [InlineData(0, 4, false)]    // the People house tops out at level 10
    [InlineData(0, 9, true)]
    [InlineData(Mine, 3, false)]
    public void Reaching_the_top_level_offers_the_crystal_upgrade_marked_new(int h, int from, bool offered)
    {
        var town = Town(6, h, from);
        FinishNextStep(town, h);
        Assert.Equal(from + 1, town.House(h).indexUpgrade);
        var crystal = town.Cards(h).SingleOrDefault(c => c.Kind == MenuItemKind.CrystalUpgrade);
        Assert.Equal(offered, crystal is not null);
        if (crystal is null) return;
        Assert.Equal([12L], crystal.type);
        Assert.Equal([10L], crystal.number);
        town.Panel(h).showHidePanel(true);
        Assert.True(crystal.img_new!.gameObject.activeSelf);
    }

    /// <summary>The test tables pay 5 x level People for the House and 7 x level Energy for Electricity.</summary>
    [Theory]
    [InlineData(0, 3, 8, 20L)]
    [InlineData(10, 1, 9, 14L)]
    [InlineData(10, 4, 9, 35L)]
    [InlineData(Mine, 1, -1, 0L)]   // no other building has a level prize
    public void The_house_and_electricity_pay_their_level_prize(int h, int from, int resource, long paid)
    {
        var town = Town(11, h, from);
        var before = town.Res.ToArray();
        FinishNextStep(town, h);
        for (var id = 1; id < 13; id++)
            Assert.Equal(before[id] - (id == 1 ? 10 : 0) + (id == resource ? paid : 0), town.Res[id]);
    }

    [Fact]
    public void The_next_step_card_shows_its_new_badge_at_the_first_opening_only()
    {
        var town = Town(6, Mine, 1);
        FinishNextStep(town, Mine);
        var next = town.UpgradeCard(Mine);
        Assert.Equal(2, next.indexUpgrade);
        var panel = town.Panel(Mine);
        panel.showHidePanel(true);
        Assert.True(next.img_new!.gameObject.activeSelf);
        panel.showHidePanel(false);
        panel.showHidePanel(true);
        Assert.False(next.img_new.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(4, 0, "house4.0")]   // placed, first build not finished
    [InlineData(4, 1, "house4.0")]
    [InlineData(4, 3, "house4.2")]
    [InlineData(Mine, 5, "house5.4")]
    [InlineData(0, 10, "house0.9")]
    public void A_building_shows_the_model_of_the_level_below_its_own(int h, int level, string model)
    {
        var town = Town(6, h, level);
        Assert.Equal(model, town.House(h).GetComponent<MeshRenderer>()!.model!.name);
    }

    [Fact]
    public void An_upgrade_brings_the_model_of_the_new_level()
    {
        var town = Town(6, 4, 2);
        Assert.Equal("house4.1", town.House(4).GetComponent<MeshRenderer>()!.model!.name);
        FinishNextStep(town, 4);
        Assert.Equal("house4.2", town.House(4).GetComponent<MeshRenderer>()!.model!.name);
    }
}
