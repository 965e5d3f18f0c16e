using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Story;

public class QuickLevelUpTests
{
    /// <summary>
    /// Buildings 0 .. built - 1 at level 1 and at their money cap, except <paramref name="open"/>: those
    /// are (building, level, money level) and may be offered.
    /// </summary>
    private static StoryWorld Town(int built, long money, params (int h, int u, int l)[] open)
    {
        var settings = StoryWorld.Town(built, built);
        for (var h = 0; h < built; h++) settings.SetInt("levelHouse " + h, 50);
        foreach (var (h, u, l) in open)
        {
            settings.SetInt("indexUpgrade " + h, u);
            settings.SetInt("levelHouse " + h, l);
        }
        settings.SetString("Resources0", money.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var town = new StoryWorld(settings);
        town.Frames(3);
        return town;
    }

    [Theory]
    [InlineData(5, 2, 60)]   // the tier restarts every 50 points
    [InlineData(8, 1, 7)]
    [InlineData(26, 5, 60)]  // the Institute counts its points whole
    public void The_widget_shows_the_one_open_building_with_its_price(int h, int u, int l)
    {
        var town = Town(h + 1, 0, (h, u, l));
        var widget = town.Find<levelPlus>();
        var data = town.Data;
        long points = h == 26 ? l : l % 50;

        Assert.Equal(h, widget.need_house);
        Assert.True(widget._bg!.activeSelf);
        Assert.Equal(data.buildNames[h], widget.txt_titleHouse!.text);
        Assert.Equal(l.ToString(), widget.txt_levelHouse!.text);
        Assert.Equal("+" + data.shortNotation(data.moneyStep[h][u - 1], false), widget.txt_plus!.text);
        Assert.Equal(data.shortNotation(data.moneyPrice[h][u - 1] + data.moneyPriceStep[h][u - 1] * points, false) + "$", widget.txt_price!.text);
        Assert.Equal(town.House(h).int_money_price, widget.need_money);
    }

    /// <summary>
    /// While a window holds the screen the widget is hidden: a tap where its buy button was goes to the
    /// window (or its shade) and buys nothing. Once the window closes, the widget is back.
    /// </summary>
    [Theory]
    [InlineData("build list")]
    [InlineData("building panel")]
    [InlineData("store")]
    public void Under_an_open_window_the_widget_is_hidden_and_a_tap_on_its_place_buys_nothing(string window)
    {
        var town = Town(3, 100000, (2, 1, 3));
        var widget = town.Find<levelPlus>();
        var at = widget._bg!.GetChild(4).GetComponent<RectTransform>()!.GetScreenRect().center;
        Action<bool> show = window switch
        {
            "build list" => open => town.Scene.startBuildMenu.showHideMenu(open),
            "building panel" => open => town.Panel(1).showHidePanel(open),
            _ => open => town.Find<storeUI>().enableMenu(open),
        };
        show(true);
        town.Frame();
        Assert.False(widget._bg.activeInHierarchy);

        town.Host.Tap(at);
        town.Frames(2);
        Assert.Equal(3, town.House(2).levelHome);
        Assert.Equal(100000, town.Store.res[0]);

        show(false);
        town.Host.Advance(PointerRouter.DoubleClickSeconds); // a fresh tap, not the second half of a double tap
        Assert.True(widget._bg.activeInHierarchy);
        town.Host.Tap(at);
        town.Frames(2);
        Assert.Equal(4, town.House(2).levelHome);
    }

    [Fact]
    public void The_cheapest_point_wins_and_a_tie_keeps_the_earlier_building()
    {
        var town = Town(6, 0, (1, 1, 3), (2, 1, 3), (4, 1, 3));
        var widget = town.Find<levelPlus>();
        town.House(1).int_money_price = 700;
        town.House(2).int_money_price = 500;
        town.House(4).int_money_price = 500;
        widget.findHouse();
        Assert.Equal(2, widget.need_house);

        // A price still 0 has not been worked out by the panel: it is no offer.
        town.House(2).int_money_price = 0;
        widget.findHouse();
        Assert.Equal(4, widget.need_house);
    }

    [Fact]
    public void Capped_moneyless_and_unbuilt_buildings_are_never_offered()
    {
        // The House and the Scientific centre earn nothing; the Mine is still at its first build.
        var town = Town(6, 0, (0, 3, 0), (3, 2, 10), (5, 0, 0));
        var widget = town.Find<levelPlus>();
        Assert.Equal(-1, widget.need_house);
        Assert.False(widget._bg!.activeSelf);
    }

    [Fact]
    public void Money_changing_anywhere_recolours_the_buy_button()
    {
        var town = Town(3, 0, (1, 1, 0));
        var widget = town.Find<levelPlus>();
        Assert.Equal(levelPlus.ShortOfMoney, widget.btn_buy!.color);
        town.Store.AddResources(0, widget.need_money);
        Assert.Equal(levelPlus.CanAfford, widget.btn_buy.color);
        town.Store.AddResources(0, -1);
        Assert.Equal(levelPlus.ShortOfMoney, widget.btn_buy.color);
    }

    [Fact]
    public void A_held_button_buys_at_the_press_then_after_0_4_s_then_every_0_2_s_and_stops_at_the_cap()
    {
        var town = Town(3, 1_000_000_000, (1, 1, 46));
        var forest = town.House(1);
        var widget = town.Find<levelPlus>();
        var control = town.Find<buttonFastLevel>();
        var at = control.GetComponent<RectTransform>()!.GetScreenRect().center;

        town.Host.Press(at);
        town.Frame();
        Assert.Equal(47, forest.levelHome);
        town.Advance(0.3);
        Assert.Equal(47, forest.levelHome);
        town.Advance(0.15);
        Assert.Equal(48, forest.levelHome);
        town.Advance(0.2);
        Assert.Equal(49, forest.levelHome);
        town.Advance(0.2);
        Assert.Equal(50, forest.levelHome);

        // Nothing is left below its cap: the widget hides and the repeat ends.
        Assert.False(widget._bg!.activeSelf);
        Assert.False(control.isMouseDown || control.isMouseLong);
        town.Advance(1);
        town.Host.Release();
        town.Frame();
        Assert.Equal(50, forest.levelHome);
    }

    [Fact]
    public void Without_the_money_a_press_only_blocks()
    {
        var town = Town(3, 0, (1, 1, 5));
        var control = town.Find<buttonFastLevel>();
        town.Sounds.Clear();
        town.Host.Press(control.GetComponent<RectTransform>()!.GetScreenRect().center);
        town.Frame();
        town.Host.Release();
        town.Frame();
        Assert.Equal(5, town.House(1).levelHome);
        Assert.Contains("block", town.Sounds);
    }
}
