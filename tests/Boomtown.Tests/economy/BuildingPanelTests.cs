/*
 * Checks a building's panel and the input that drives it: opening and closing by taps, buying
 * level points by press or hold, and the labels and cards that must follow. Tests either call a
 * handler such as OnPointerUp or levelAdd directly, or send a tap or press through the host, which
 * also covers what lies under the finger. A frame is run after host input before results are read.
 * Panel, building, camera and cards share state, so a test often checks several of them after one
 * action, for example that an open panel also bans camera dragging.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Economy;

public class BuildingPanelTests
{
    private const int Mine = TestContent.Mine;

    /// <summary>
    /// The window that is open when the upgrade ends. It has to be public because a public test
    /// method takes it as a parameter.
    /// </summary>
    public enum OpenWindow { None, Panel, Inventory, BuildList, Store }

    /// <summary>An upgrade finishing closes its building's panel when that is open, and leaves any other window be.</summary>
    [Theory]
    [InlineData(OpenWindow.None, false)]
    [InlineData(OpenWindow.Panel, true)]
    [InlineData(OpenWindow.Inventory, false)]
    [InlineData(OpenWindow.BuildList, false)]
    [InlineData(OpenWindow.Store, false)]
    public void A_finished_upgrade_closes_only_its_own_open_panel(OpenWindow open, bool closes)
    {
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "1000"));
        var panel = town.Panel(Mine);
        var camera = town.Scene.cameraMove;
        // Bought before any window opens, so the timer is already running whichever window is
        // chosen.
        town.UpgradeCard(Mine).clickBuy();
        switch (open)
        {
            case OpenWindow.Panel: panel.showHidePanel(true); break;
            case OpenWindow.Inventory: town.Find<Inventory>().enabledInventory(); break;
            case OpenWindow.BuildList: town.Find<StartBuildMenu>().showHideMenu(true); break;
            case OpenWindow.Store: town.Find<storeUI>().enableMenu(true); break;
        }
        town.Frame();
        // Opening a window may play sounds of its own; clearing them leaves just those of the
        // finish to be counted.
        town.Sounds.Clear();

        // The upgrade takes 20 seconds, so 21 carries it past its end.
        town.Advance(21);

        Assert.Equal(2, town.House(Mine).indexUpgrade);
        Assert.False(panel.isShow);
        // The panel is hidden afterwards in all five cases, so the close sound is what tells a
        // panel that was closed from one that was never open.
        Assert.Equal(closes ? 1 : 0, town.Sounds.Count(s => s == "close"));
        // Another window keeps its ban on camera dragging. Lifting it here would let the map move
        // beneath an open window.
        Assert.Equal(open is not (OpenWindow.None or OpenWindow.Panel), camera.isDragban);
    }

    [Fact]
    public void Holding_the_level_up_button_buys_at_the_press_then_at_three_and_four_tenths()
    {
        // Prices 50, 55 and 60: Money for exactly three points.
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "165"));
        var panel = town.Panel(Mine);
        panel.showHidePanel(true);
        // The handler sits on its own component, so the press can be given without a screen
        // position.
        var button = panel.btn_levelUp!.GetComponent<moneyUpgradeButton>()!;
        var house = town.House(Mine);
        var levels = new List<(double at, int level, int blocks)>();
        var start = town.World.Clock.time;
        button.OnPointerDown(new PointerEvent());
        for (var i = 0; i < 7; i++)
        {
            town.Advance(0.1);
            // Sampled after each tenth of a second: the level reached and the refusals heard so
            // far.
            levels.Add((Math.Round(town.World.Clock.time - start, 1), house.levelHome, town.Sounds.Count(s => s == "block")));
        }
        button.OnPointerUp(new PointerEvent());
        town.Advance(0.5);

        // The press buys the first point, 0.3 s the second and 0.4 s the third. 50 + 55 + 60 = 165
        // then leaves nothing for a fourth.
        Assert.Equal([1, 1, 2, 3, 3, 3, 3], levels.Select(l => l.level));
        // The repeat goes on without Money, once each tenth from 0.5 s, and is answered with a
        // block sound each time.
        Assert.Equal([0, 0, 0, 0, 1, 2, 3], levels.Select(l => l.blocks));
        Assert.Equal(3, town.Sounds.Count(s => s == "block"));      // nothing after the release
        Assert.Equal((0L, 3), (town.Res[0], town.Stored("levelHouse 5")));
    }

    [Fact]
    public void The_last_point_of_a_tier_hides_the_button_and_an_upgrade_shows_it_again()
    {
        var town = EconomyWorld.SixBuildings(mineLevel: 2, stored: s =>
        {
            // Level 2 of the Mine covers points 50 to 100, so 99 is one short of its cap.
            s.SetInt("levelHouse 5", 99);
            s.SetString("Resources0", "100000");
        });
        var panel = town.Panel(Mine);
        var house = town.House(Mine);
        // 49 points of this tier are already bought, each raising the price by 50: 500 + 2450 =
        // 2950.
        Assert.Equal(500 + 50 * 49L, house.int_money_price);
        panel.levelAdd(true);
        Assert.Equal(100, house.levelHome);
        Assert.Equal(100000L - (500 + 50 * 49), town.Res[0]);
        Assert.False(panel.btn_levelUp!.gameObject.activeSelf);
        Assert.Equal(200 + 20 * 50L, house.int_money_get);           // the cap counts all fifty points
        Assert.Equal("100 level", panel.txt_level!.text);

        // Money is still ample here, so the cap alone stops the purchase.
        panel.levelAdd(true);                                         // at the cap: nothing bought
        Assert.Equal(100, house.levelHome);

        // Called directly, without a card or timer, to look at just what the new level does to the
        // panel.
        house.UpgradeHouse();
        Assert.True(panel.btn_levelUp.gameObject.activeSelf);
        // Income and price restart from the new level's own figures; they do not continue from the
        // 1200 and 2950 of the tier before.
        Assert.Equal((300L, 5000L), (house.int_money_get, house.int_money_price));
        Assert.Equal("-5000$", panel.txt_price!.text);
    }

    [Fact]
    public void A_press_without_the_money_plays_block_and_pays_nothing()
    {
        // One short of the first point's price of 50.
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "49"));
        town.Panel(Mine).levelAdd(true);
        Assert.Equal((0, 49L), (town.House(Mine).levelHome, town.Res[0]));
        Assert.Equal("block", town.Sounds[^1]);
    }

    [Fact]
    public void Running_and_finished_events_found_at_start_fill_the_limit()
    {
        var town = EconomyWorld.SixBuildings(stored: s =>
        {
            // One event still running and one finished but not collected: both take up a slot, and
            // the count has to come from the stored states, as nothing is clicked.
            s.SetInt("Event 5.0", EventState.Running);
            s.SetInt("EventTime 5.0", 3);
            s.SetInt("Event 5.1", EventState.Finished);
        });
        Assert.Equal("2/2 events", town.Panel(Mine).txt_events!.text);
        Assert.Equal(2, town.Panel(Mine).numbersEvents);
    }

    [Fact]
    public void The_people_house_shows_what_its_levels_gave()
    {
        var town = new EconomyWorld(EconomyWorld.Town(3, h => h == 0 ? 3 : 1));
        town.Frames(3);
        // Levels one to three gave 5, 10 and 15 People, so the label shows the sum, 30, and not
        // the last prize.
        Assert.Equal((5 + 10 + 15).ToString(), town.Panel(0).txt_options!.text);
        // This building earns no Money, so its panel hides the money part.
        Assert.False(town.Panel(0)._money!.activeSelf);
    }

    [Fact]
    public void The_bank_window_explains_the_income_and_swaps_with_the_panel()
    {
        var settings = EconomyWorld.Town(24, h => h == TestContent.Bank ? 2 : 1);
        // Point 50 is where level 2 begins, so no step of 1000 is added yet and the base stays at
        // 60000.
        settings.SetInt("levelHouse 23", 50);
        settings.SetInt("bankGold", 4);
        var town = new EconomyWorld(settings, d => (d.moneyHouse[23][1], d.moneyStep[23][1]) = (60000, 1000));
        town.Frames(3);
        var panel = town.Panel(TestContent.Bank);
        panel.showHidePanel(true);
        panel.showBankInfo();
        var window = town.Scene.bankInfo;
        // Four bars add four tenths: 60000 + 24000 = 84000. The income checked at the end must
        // match this text.
        Assert.Equal(" = 60k + 60k* (4/10) = 84k", window.txt_info_gold!.text);
        Assert.False(panel.isShow);
        Assert.True(window.bg!.activeSelf);
        town.Sounds.Clear();
        // Closing the window has to bring back the panel it replaced, or the player would land on
        // the map.
        window.showBankInfo(false);
        Assert.True(panel.isShow);
        Assert.Equal("touch", town.Sounds[^1]);
        Assert.Equal(84000L, town.House(TestContent.Bank).int_money_get);
    }

    /// <summary>
    /// A card list longer than its view shows the sign that it goes on, until it is scrolled to its
    /// end; a list that fits shows none.
    /// </summary>
    [Fact]
    public void A_card_list_longer_than_its_view_says_so_until_its_end_is_scrolled_into_view()
    {
        var town = EconomyWorld.SixBuildings();
        var mine = town.Panel(Mine);
        // Found by child position: 0/2/1 is the sign and 0/2/0 the scrolled list. Rearranging the
        // panel's children breaks these paths.
        var sign = mine.gameObject.Find("0/2/1")!;
        mine.showHidePanel(true);
        town.Frame();
        // A precondition: with fewer cards the list might fit, and the sign would rightly be
        // missing.
        Assert.True(town.Cards(Mine).Count >= 3);
        Assert.True(sign.activeInHierarchy, "three cards overflow the view");
        // The sign lies over the list, so none of its graphics may catch taps meant for the cards.
        Assert.All(sign.GetComponentsInChildren<Graphic>(true), g => Assert.False(g.raycastTarget));

        // A distance chosen to be far longer than the list, so that the scroll ends at its last
        // card.
        mine.gameObject.Find("0/2/0")!.GetComponent<ScrollList>()!.ScrollBy(new System.Numerics.Vector2(0f, 2000f));
        town.Frame();
        Assert.False(sign.activeSelf, "the last card is in view");
        mine.showHidePanel(false);

        var house = town.Panel(0);
        house.showHidePanel(true);
        town.Frame();
        Assert.Single(town.Cards(0));
        Assert.False(house.gameObject.Find("0/2/1")!.activeSelf, "one card fits");
    }

    [Fact]
    public void A_tap_that_ends_a_pan_opens_nothing()
    {
        var town = EconomyWorld.SixBuildings();
        var house = town.House(Mine);
        // Drag marks the finger as panning the camera, so its release over a building must not
        // count as a tap.
        town.Scene.cameraMove.Drag = true;
        house.OnPointerUp(new PointerEvent());
        Assert.False(town.Panel(Mine).isShow);
        town.Scene.cameraMove.Drag = false;
        house.OnPointerUp(new PointerEvent());
        Assert.True(town.Panel(Mine).isShow);
        Assert.True(town.Scene.cameraMove.isDragban);
        // The same tap toggles: a second one on an open panel closes it.
        house.OnPointerUp(new PointerEvent());
        Assert.False(town.Panel(Mine).isShow);
    }

    [Fact]
    public void A_tap_on_the_building_takes_its_attention_marker_away_but_the_end_of_a_pan_does_not()
    {
        var town = EconomyWorld.SixBuildings();
        var house = town.House(Mine);
        // Raised through housesUI, which sets both the visible mark and the isAttention flag; the
        // two have to change together.
        town.Scene.housesUI.showAttention(Mine);
        Assert.True(house.obj_attention!.activeSelf);
        town.Scene.cameraMove.Drag = true;
        house.OnPointerUp(new PointerEvent());
        // A pan that happens to end here is no sign that the player looked at the building, so the
        // mark stays.
        Assert.Equal((true, true), (house.obj_attention.activeSelf, house.isAttention));
        town.Scene.cameraMove.Drag = false;
        house.OnPointerUp(new PointerEvent());
        Assert.Equal((false, false, true), (house.obj_attention.activeSelf, house.isAttention, town.Panel(Mine).isShow));
    }

    [Fact]
    public void Buying_a_level_point_makes_a_card_that_waits_for_that_level_ready()
    {
        // Step 1 asks for 200 Money and, through id -1, for level 1. Money is sufficient from the
        // start and still is after the point's price of 50.
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "1000"),
            content: d => (d.upgradeNeed[Mine][2], d.upgradeNeed[Mine][3]) = ([0, -1], [200, 1]));
        var card = town.UpgradeCard(Mine);
        card.checkResources();
        Assert.False(card.isBuyReady);
        // The card is not re-checked by the test afterwards, so levelAdd has to refresh the
        // building's cards itself.
        town.Panel(Mine).levelAdd(true);
        Assert.Equal(1, town.House(Mine).levelHome);
        Assert.True(card.isBuyReady);
        Assert.Equal(MenuItem.ReadyButton, card.btn_buy!.GetComponent<Image>()!.color);
        Assert.Equal(MenuItem.MetColor, card._need!.GetChild(1).GetChild(0).GetComponent<Text>()!.color);
    }

    /// <summary>
    /// The Forest house and the Mine stand right behind the House and the Factory: a tap on their walls,
    /// above the roofs in front of them, must reach them and not the lower building's tap box.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(1, 1.0f)]
    [InlineData(5, 0.5f)]
    [InlineData(5, 1.0f)]
    public void A_tap_over_a_low_roof_reaches_the_building_behind(int behind, float height)
    {
        var town = EconomyWorld.SixBuildings();
        // The height is measured from the base of the building behind; the tap goes through the
        // camera, so a box standing in front could catch it.
        town.Host.TapWorld(town.House(behind).transform.position + new System.Numerics.Vector3(0f, height, 0f));
        town.Frame();
        // Hidden panels are searched too, and the list must hold exactly this one building, so a
        // second panel opened by the same tap would fail the test.
        Assert.Equal([behind], town.World.FindObjectsOfType<housePanel>(true).Where(p => p.isShow).Select(p => p.indexHouse));
    }

    [Fact]
    public void Taps_through_the_camera_open_the_panel_and_reach_its_cards()
    {
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "1000"));
        var house = town.House(Mine);
        // From here the whole path is real input: world tap, open panel, then a tap on the card's
        // button.
        town.Host.TapWorld(house.transform.position + new System.Numerics.Vector3(0f, 1.5f, 0f));
        town.Frame();
        Assert.True(town.Panel(Mine).isShow);
        var card = town.UpgradeCard(Mine);
        town.Host.TapWidget(card.btn_buy!.GetComponent<RectTransform>()!);
        town.Frame();
        Assert.True(card.isTimer);
        Assert.Equal(800L, town.Res[0]);
    }

    [Fact]
    public void Holding_the_real_button_repeats_until_release()
    {
        // Enough Money that time, and not price, limits the number of points.
        var town = EconomyWorld.SixBuildings(stored: s => s.SetString("Resources0", "100000"));
        var panel = town.Panel(Mine);
        panel.showHidePanel(true);
        town.Frame();
        var rect = panel.btn_levelUp!.GetComponent<RectTransform>()!;
        town.Host.Press(rect.GetScreenRect().center);
        // Points come at the press, 0.3 s and 0.4 s. Letting go at 0.45 s falls before the next
        // one at 0.5 s, so three are bought.
        town.Advance(0.45);
        town.Host.Release();
        // Had the release been missed, the repeat would have gone on buying during this half
        // second.
        town.Advance(0.5);
        Assert.Equal(3, town.House(Mine).levelHome);
    }
}
