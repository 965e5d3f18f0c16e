/*
 * Tests the window that opens for one inventory item and offers to sell it or open it. Opened
 * seeds the stacks, opens the inventory by its button and picks a slot; the tests then tap the
 * panel's buttons and run a frame before reading the result. Inventory and item panel take turns
 * on screen: picking an item closes the first, and closing the panel or selling the whole stack
 * brings it back. Opening a box closes both and hands over to the prize window.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Prizes;

public class ItemPanelTests
{
    private const int Hen = 20, Planet = 159, Box = 163, Case3 = 165;

    /// <summary>
    /// Real content is loaded because the tests read actual titles and prices. A frame follows each
    /// step, so the inventory is open before a slot is picked.
    /// </summary>
    private static (PrizeWorld Town, ItemInfo Panel) Opened(int slot, params (int id, int count)[] stacks)
    {
        var town = new PrizeWorld(PrizeWorld.WithStacks(stacks), realContent: true);
        town.Tap(town.Items.btn_inventory!);
        town.Frame();
        town.Items.clickInventoryItem(slot);
        town.Frame();
        return (town, town.Panel);
    }

    /// <summary>
    /// Looks only at the object's own flag, not at its parents, and treats a missing component as
    /// hidden.
    /// </summary>
    private static bool Shown(Component? c) => c is not null && c.gameObject.activeSelf;

    [Fact]
    public void Selling_all_of_a_stack_pays_the_product_and_goes_back_to_the_inventory()
    {
        var (town, panel) = Opened(0, (Planet, 3), (Hen, 1));
        Assert.True(panel.isShow);
        Assert.False(town.Items.isActive);
        Assert.Equal("Planet exploring #1", panel.title!.text);
        Assert.Equal("3 pc", panel.txt_number!.text);
        Assert.Equal("3B", panel.txt_sell_all!.text);
        Assert.Equal("1B", panel.txt_sell!.text);

        town.Tap(panel.sell_all!);
        town.Frame();

        // Three pieces at a billion each go beyond the range of an int, so the sum has to be
        // carried as a long.
        Assert.Equal(3_000_000_000, town.Res[0]);
        Assert.Equal([(Hen, 1)], town.Stacks());
        Assert.False(panel.isShow);
        Assert.True(town.Items.isActive);
        Assert.False(Shown(panel.sell));
        Assert.Contains("click", town.Sounds);
    }

    [Fact]
    public void A_hen_sells_for_money_or_food_and_one_of_two_leaves_no_sell_all_buttons()
    {
        var (town, panel) = Opened(0, (Hen, 2));
        Assert.Equal(("300", "600"), (panel.txt_sell!.text, panel.txt_sell_all!.text));
        Assert.Equal(("3", "6"), (panel.txt_sell_food!.text, panel.txt_sell_food_all!.text));
        Assert.True(Shown(panel.sell_all) && Shown(panel.sell_food_all));

        town.Tap(panel.sell_food!);
        town.Frame();

        // One hen gives 3 food and no money. With a single piece left, selling all would equal
        // selling one, so both of those buttons go.
        Assert.Equal(3, town.Res[4]);
        Assert.Equal(0, town.Res[0]);
        Assert.True(panel.isShow);
        Assert.Equal("1 pc", panel.txt_number!.text);
        Assert.True(Shown(panel.sell) && Shown(panel.sell_food));
        Assert.False(Shown(panel.sell_all) || Shown(panel.sell_food_all));
    }

    [Theory]
    [InlineData(Case3, false)]
    [InlineData(Box, true)]
    public void Only_a_box_or_a_case_offers_to_be_opened(int id, bool opens)
    {
        var (_, panel) = Opened(0, (id, 2));
        Assert.Equal(opens, Shown(panel.open_box));
        Assert.Equal(!opens, Shown(panel.quest_message));
        Assert.False(Shown(panel.sell) || Shown(panel.sell_food));
    }

    [Fact]
    public void Opening_a_box_takes_one_out_and_runs_the_prize_window_with_both_windows_closed()
    {
        // The box sits in slot 1 to show that the piece is taken from the chosen slot and not from
        // the first.
        var (town, panel) = Opened(1, (Hen, 5), (Box, 2));
        town.Tap(panel.open_box!);
        town.Frame();

        Assert.Equal([(Hen, 5), (Box, 1)], town.Stacks());
        Assert.False(panel.isShow);
        Assert.False(panel.panelBody!.activeSelf);
        Assert.False(town.Items.isActive);
        Assert.True(town.WindowShown);
        Assert.True(town.Camera.isDragban);
    }

    [Fact]
    public void Closing_the_panel_reopens_the_inventory_and_a_tap_on_an_empty_slot_does_nothing()
    {
        var (town, panel) = Opened(0, (Hen, 5));
        town.Tap(panel.close!);
        town.Frame();
        Assert.False(panel.isShow);
        Assert.True(town.Items.isActive);
        Assert.True(town.Camera.isDragban);

        // Only slot 0 is filled, so index 4 points at an empty slot.
        town.Items.clickInventoryItem(4);
        Assert.True(town.Items.isActive);
        Assert.False(panel.isShow);
    }
}
