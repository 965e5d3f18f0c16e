/*
 * Covers the inventory's stacks: adding and removing items, closing gaps, loading from settings,
 * buying more slots and the icon that flies to the button. Tests seed slots through
 * PrizeWorld.WithStacks, call the Inventory in town.Items and compare town.Stacks() with the
 * expected order. Changes are also written to the settings, so a second PrizeWorld built on the
 * same settings stands for a restart. Slots stay packed from the front, which means a slot index
 * is good only until a slot before it, or the slot itself, is emptied.
 */
using Boomtown.Game;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Rewards.Prizes;

public class InventoryTests
{
    private const int Fish = 40, Hen = 20, Wheat = 25;

    [Fact]
    public void A_gain_tops_up_the_items_stacks_before_opening_one_in_the_first_empty_slot()
    {
        var town = new PrizeWorld(PrizeWorld.WithStacks((Fish, 100), (Hen, 4), (Fish, 90)));
        // Of the 30 fish, none fit the full first stack, 10 bring the 90 up to 100, and the last
        // 20 open slot 3.
        town.Items.AddItem(Fish, 30);
        Assert.Equal([(Fish, 100), (Hen, 4), (Fish, 100), (Fish, 20)], town.Stacks());
        Assert.Equal((Fish, 20), (town.Town.Stored("InventoryIndex3"), town.Town.Stored("InventoryNumber3")));
    }

    /// <summary>
    /// The fish total 137. Taking 95 leaves 5 of the first stack; taking 120 uses up the first and
    /// 20 of the second, leaving 17. Taking 137 or 200 leaves none, and the excess of 63 is not
    /// carried as a debt.
    /// </summary>
    [Theory]
    [InlineData(95, new[] { 5, 37 })]
    [InlineData(120, new[] { 17 })]
    [InlineData(137, new int[0])]
    [InlineData(200, new int[0])]
    public void A_removal_takes_from_the_first_stacks_and_closes_the_gaps(int removed, int[] left)
    {
        var town = new PrizeWorld(PrizeWorld.WithStacks((Fish, 100), (Fish, 37), (Hen, 3)));
        town.Items.AddItem(Fish, -removed);
        // The hens come last and must be untouched, having moved up by as many slots as were
        // emptied.
        Assert.Equal(left.Select(n => (Fish, n)).Append((Hen, 3)), town.Stacks());
        Assert.Equal(0, town.FlyingIcons);
    }

    [Fact]
    public void One_empty_slot_takes_a_hundred_of_a_larger_gain_and_the_rest_is_lost()
    {
        var stacks = Enumerable.Range(0, 8).Select(i => (60 + i, 100)).ToArray();
        var town = new PrizeWorld(PrizeWorld.WithStacks(stacks));
        // False means that there is some room, not that all 150 fit: only 100 of them go in below.
        Assert.False(town.Items.checkFullInventory(Fish, 150));

        town.Items.AddItem(Fish, 150);

        Assert.Equal((Fish, 100), town.Stacks()[8]);
        Assert.Equal(1, town.FlyingIcons);
        // The fish stack is now at its limit and no slot is empty, so even one more piece is
        // refused.
        Assert.True(town.Items.checkFullInventory(Fish, 1));
        Assert.True(town.Items.checkFullInventory(Hen, 1));
    }

    [Fact]
    public void Adding_nothing_changes_nothing_and_sends_no_icon()
    {
        var town = new PrizeWorld(PrizeWorld.WithStacks((Fish, 5)));
        town.Items.AddItem(Fish, 0);
        Assert.Equal([(Fish, 5)], town.Stacks());
        Assert.Equal(0, town.FlyingIcons);
    }

    /// <summary>
    /// The need is passed as a negative number, and 100 + 37 covers 120 only when both stacks are
    /// added. A need of zero still answers false if the item is not there at all. The hens in front
    /// must not be counted.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 37 }, -120, true)]
    [InlineData(new[] { 100 }, -120, false)]
    [InlineData(new int[0], 0, false)]
    public void Owning_enough_counts_every_stack_of_the_item(int[] stacks, long need, bool owned)
    {
        var town = new PrizeWorld(PrizeWorld.WithStacks(stacks.Select(n => (Fish, n)).Prepend((Hen, 50)).ToArray()));
        Assert.Equal(owned, town.Items.seeItem(Fish, need));
    }

    [Fact]
    public void Emptying_a_slot_moves_the_rest_up_and_the_button_hides_only_when_all_are_empty()
    {
        var town = new PrizeWorld(PrizeWorld.WithStacks((Fish, 2), (Hen, 3), (Wheat, 4)));
        var button = town.Items.btn_inventory!.gameObject;
        Assert.True(button.activeSelf);

        // MinusItem works by slot, not by item. Emptying slot 0 moves the hens into it, so the
        // next call with index 0 takes hens, and the two after that take 1 and 3 of the wheat.
        town.Items.MinusItem(0, 2);
        Assert.Equal([(Hen, 3), (Wheat, 4)], town.Stacks());
        // The last slot is cleared in the settings too; otherwise the wheat would be loaded twice
        // after a restart.
        Assert.Equal(0, town.Town.Stored("InventoryIndex2"));
        Assert.True(button.activeSelf);

        town.Items.MinusItem(0, 3);
        town.Items.MinusItem(0, 1);
        Assert.True(button.activeSelf);
        town.Items.MinusItem(0, 3);
        Assert.Empty(town.Stacks());
        Assert.False(button.activeSelf);
    }

    [Fact]
    public void The_slots_come_back_after_a_restart_and_every_slot_widget_shows_its_stack()
    {
        var first = new PrizeWorld();
        Assert.False(first.Items.btn_inventory!.gameObject.activeSelf);
        first.Items.AddItem(Hen, 7);
        first.Items.AddItem(Fish, 130);

        var again = new PrizeWorld(first.Town.Settings);
        Assert.Equal([(Hen, 7), (Fish, 100), (Fish, 30)], again.Stacks());
        var widgets = again.Items.panel!.Children.Select(c => c.GetComponent<InventorySlot>()!).ToList();
        Assert.Equal(9, widgets.Count);
        Assert.Equal(["7", "100", "30", ""], widgets.Take(4).Select(w => w.count!.text));
        Assert.Same(again.Items.spritesIcon[Hen], widgets[0].icon!.sprite);
        Assert.False(widgets[3].icon!.enabled);
    }

    /// <summary>A stored slot read as empty (torn, or naming a counted resource) leaves no hole before the stacks behind it.</summary>
    [Theory]
    [InlineData(Hen, 0)]    // an id without pieces
    [InlineData(0, 5)]      // pieces without an id
    [InlineData(5, 4)]      // Metal, which lives in the top bar
    public void Slots_read_as_empty_at_start_up_close_their_gaps(int id, int count)
    {
        // The unusable slot appears both at the front and between two good stacks, so each kind of
        // gap is covered.
        var settings = PrizeWorld.WithStacks((id, count), (Fish, 30), (id, count), (Wheat, 7));
        var town = new PrizeWorld(settings);

        Assert.Equal([(Fish, 30), (Wheat, 7)], town.Stacks());
        Assert.True(town.Items.btn_inventory!.gameObject.activeSelf);
        // The closed order is also written back at start-up, with zero in the slots left over.
        Assert.Equal([Fish, Wheat, 0, 0], Enumerable.Range(0, 4).Select(i => town.Town.Stored("InventoryIndex" + i)));
        var widgets = town.Items.panel!.Children.Select(c => c.GetComponent<InventorySlot>()!).ToList();
        Assert.Equal(["30", "7", ""], widgets.Take(3).Select(w => w.count!.text));
    }

    /// <summary>
    /// The comparison is strict: exactly 500,000 is refused, while 500,001 buys the upgrade and
    /// leaves 1.
    /// </summary>
    [Theory]
    [InlineData(500_000, false)]
    [InlineData(500_001, true)]
    public void The_first_upgrade_needs_more_money_than_its_price(long money, bool bought)
    {
        var settings = PrizeWorld.WithStacks((Fish, 12));
        settings.SetString("Resources0", money.ToString());
        var town = new PrizeWorld(settings);
        var items = town.Items;
        town.Tap(items.btn_inventory!);
        town.Frame();
        Assert.True(items.isActive);
        town.Tap(items.btn_show_update!);
        town.Frame();
        Assert.True(items.upgradeWindow!.activeSelf);
        Assert.False(items.inventoryWindow!.activeSelf);
        Assert.Equal("500k", items.txt_update_price!.text);
        Assert.Equal(bought, items.btn_update_ok!.interactable);

        // Tapped in both cases: a button that is not interactable must ignore the tap and leave
        // the money alone.
        town.Tap(items.btn_update_ok);
        town.Frames(2);

        Assert.Equal(bought ? 1 : money, town.Res[0]);
        Assert.Equal(bought ? 12 : 9, items.inventorySize);
        Assert.Equal(bought ? 1 : 0, town.Town.Stored("Inventory"));
        Assert.Equal([(Fish, 12)], town.Stacks());
        if (!bought)
        {
            town.Res[0] = 1000;
            // Called directly, past the disabled button, so clickUpdate has to check the payment
            // itself.
            items.clickUpdate();                         // a payment refused buys nothing
            Assert.Equal((9, 1000L), (items.inventorySize, town.Res[0]));
            return;
        }
        Assert.False(items.upgradeWindow.activeSelf);
        Assert.True(items.inventoryWindow.activeSelf);
        // Widgets already destroyed may still be listed as children, so only the live ones are
        // counted.
        Assert.Equal(12, items.panel!.Children.Count(c => !c.IsDestroyed));
        Assert.Equal(12, new PrizeWorld(town.Town.Settings).Items.inventorySize);
    }

    [Fact]
    public void At_the_last_level_the_upgrade_button_hides_and_confirming_does_nothing()
    {
        var settings = PrizeWorld.WithStacks((Fish, 1));
        settings.SetInt("Inventory", 3);
        // With this much money, only the reached level can stop the purchase.
        settings.SetString("Resources0", "999999999999");
        var town = new PrizeWorld(settings);
        Assert.Equal(18, town.Items.inventorySize);
        town.Items.enabledInventory();
        Assert.False(town.Items.btn_show_update!.gameObject.activeSelf);
        town.Items.clickUpdate();
        Assert.Equal(999999999999, town.Res[0]);
        Assert.Equal(3, town.Items.indexUpdate);
    }

    [Fact]
    public void The_flying_icon_glides_into_the_button_fading_for_four_seconds_then_goes()
    {
        var town = new PrizeWorld();
        town.Items.AddItem(Hen, 1);
        town.Frame();
        var icon = town.World.FindObjectOfType<goToInventory>()!;
        Assert.Same(town.Items.btn_inventory!.gameObject, icon.gameObject.Parent);
        Assert.Same(town.Items.spritesIcon[Hen], icon.img!.sprite);

        town.Advance(2);
        // Two of the four seconds put the icon midway between its end points, with its alpha near
        // half of 255, about 127.
        var halfway = (icon.startPosition + icon.endPosition) / 2;
        Assert.True(System.Numerics.Vector2.Distance(halfway, icon.rectTransform!.anchoredPosition) < 10f);
        Assert.InRange(icon.img.color.a, 115, 140);

        town.Advance(2.2);
        Assert.True(icon.gameObject.IsDestroyed);
    }
}
