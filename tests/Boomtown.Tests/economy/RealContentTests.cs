using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Economy;

/// <summary>The economy over the game's own tables: every building, level and event wakes, shows and runs.</summary>
public class RealContentTests
{
    private static EconomyWorld FullTown(Func<int, int> level, Action<MemorySettings>? stored = null)
    {
        var settings = new MemorySettings();
        settings.SetInt("buildProgress", 28);
        settings.SetInt("gameProgress", 107);
        for (var h = 0; h < 28; h++) settings.SetInt("indexUpgrade " + h, level(h));
        stored?.Invoke(settings);
        var town = new EconomyWorld(settings, realContent: true);
        var data = town.Scene.gameData;
        for (var h = 0; h < 28; h++)
            for (var e = 0; e < data.eventName[h].Length; e++) settings.SetInt("Event " + h + "." + e, EventState.Unlocked);
        town.Frames(3);
        return town;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void Every_building_wakes_with_its_cards_and_money_at_each_level(int level)
    {
        var town = FullTown(h => h == 0 ? 2 * level : level);
        var data = town.Scene.gameData;
        for (var h = 0; h < 28; h++)
        {
            var house = town.House(h);
            Assert.True(house.gameObject.activeSelf);
            Assert.NotNull(house.GetComponent<MeshRenderer>()!.model);
            var panel = town.Panel(h);
            panel.showHidePanel(true);
            panel.showHidePanel(false);
            if (House.HasMoney(h)) Assert.True(house.int_money_get > 0, $"building {h} earns nothing");
            Assert.Equal(House.HasMoney(h), town.Timers(h).Any(t => t.type == SliderHouseType.MoneyCycle));
        }
        town.Advance(3);
        Assert.All(Enumerable.Range(0, 28).Where(House.HasMoney), h => Assert.True(data.moneyTime[h] > 0));
    }

    [Fact]
    public void Every_event_of_every_building_can_be_started_and_collected()
    {
        var town = FullTown(h => h == 0 ? 10 : 5, s =>
        {
            for (var id = 0; id < 13; id++) s.SetString("Resources" + id, "900000000000000000");
        });
        for (var h = 0; h < 28; h++)
        {
            foreach (var card in town.Cards(h).Where(c => c.Kind == MenuItemKind.Event))
            {
                card.type = [];
                card.number = [];
                card.clickBuy();
            }
        }
        town.Advance(5);
        foreach (var timer in Enumerable.Range(0, 28).SelectMany(town.Timers)) timer.fastComplete();
        town.Frame();
        foreach (var timer in Enumerable.Range(0, 28).SelectMany(town.Timers)) timer.GetPrize(false);
        town.Advance(2);
    }

    [Fact]
    public void Every_path_the_economy_loads_resolves()
    {
        var assets = new EconomyWorld(realContent: true).World.Assets;
        var paths = new List<string> { "menu/menuItem", "menu/housePanel", "menu/sliderHouse", "sprites/sliders", "sprites/level",
            "particle/particleBuilding", "particle/ParticleMoney", "particle/particleLevelUp", "3dObjects/items/object", "addItem",
            "prefabs/tap", "sprites/menuResources", "sprites/buildIcon", "3dObjects/houses/house0.10" };
        for (var h = 0; h < 28; h++)
        {
            for (var m = 0; m < House.MaxLevel(h); m++) paths.Add("3dObjects/houses/house" + h + "." + m);
            paths.Add("3dObjects/houses/house" + h + ".5");
            paths.Add("sprites/event" + h);
        }
        for (var u = 1; u <= 5; u++) paths.Add("3dObjects/airplane/cannonball" + u);
        Assert.All(paths, p => Assert.True(assets.Contains(p), p));
        Assert.True(assets.LoadSprites("sprites/sliders").Count >= 17);
    }
}
