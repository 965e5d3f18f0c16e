/*
 * Checks the store behind the status bar: how AddResources accepts, refuses, caps and saves
 * changes, and what the player sees as a result. Started fills the settings, builds a world over
 * them and runs one frame; tests then act on the store and read back Res, the settings or the
 * scene. Low ids are amounts counted in Res, while other ids go to the inventory or turn into
 * boosts. A restart is played by building a second world on the same settings.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Economy;

public class ResourceStoreTests
{
    /// <summary>
    /// The stored values must be written before the world is built, and the frame must run before a
    /// test reads Res or the bar.
    /// </summary>
    private static EconomyWorld Started(Action<MemorySettings>? stored = null)
    {
        var settings = new MemorySettings();
        stored?.Invoke(settings);
        var town = new EconomyWorld(settings);
        town.Frame();
        return town;
    }

    private static Text AmountText(EconomyWorld town, int id) => town.Store.resourcesBlock[id]!.GetChild(1).GetComponent<Text>()!;

    /// <summary>
    /// A sum of 10^18 or more falls back to 999 x 10^15, so gaining 1 on 999,999,999,999,999,999
    /// leaves less than was held. Sums between those two figures stay as they are: 999 x 10^15 plus
    /// 5 keeps its 5. Adding long.MaxValue to 5 would wrap to a negative number in plain 64-bit
    /// arithmetic, so the cap has to hold there too.
    /// </summary>
    [Theory]
    [InlineData(100L, -100L, true, 0L)]                                        // exact spend
    [InlineData(0L, -1L, false, 0L)]                                           // overspend refused
    [InlineData(50L, -51L, false, 50L)]
    [InlineData(999_999_999_999_999_999L, 1L, true, 999_000_000_000_000_000L)] // reaching 10^18 is capped
    [InlineData(999_000_000_000_000_000L, 5L, true, 999_000_000_000_000_005L)] // below 10^18 is not
    [InlineData(5L, long.MaxValue, true, 999_000_000_000_000_000L)]            // a huge gain saturates, never wraps
    [InlineData(7L, 0L, true, 7L)]
    public void Counted_resources_change_only_within_zero_and_the_cap(long held, long change, bool accepted, long after)
    {
        var town = Started(s => s.SetString("Resources0", held.ToString()));
        Assert.Equal(accepted, town.Store.AddResources(0, change));
        Assert.Equal(after, town.Res[0]);
        // Amounts are saved as text and must match Res after a refusal as well as after a change.
        Assert.Equal(after.ToString(), town.Settings.GetString("Resources0"));
    }

    /// <summary>
    /// A refusal must leave the setting, the shown text and the held amount alone, and play no
    /// sound.
    /// </summary>
    [Fact]
    public void A_refused_spend_writes_nothing()
    {
        var town = Started(s => s.SetString("Resources3", "2"));
        var before = AmountText(town, 3).text;
        Assert.False(town.Store.AddResources(3, -3));
        Assert.Equal(("2", before, 2L), (town.Settings.GetString("Resources3"), AmountText(town, 3).text, town.Res[3]));
        Assert.Empty(town.Sounds);
    }

    /// <summary>
    /// Id -1 is no index into Res, so it has to be handled before the array is touched; the result
    /// is still true.
    /// </summary>
    [Fact]
    public void The_level_point_need_is_accepted_and_ignored()
    {
        var town = Started();
        Assert.True(town.Store.AddResources(-1, 500));
        Assert.All(town.Res, amount => Assert.Equal(0L, amount));
    }

    /// <summary>
    /// Text that is no whole number, such as "1e30", reads as 0, and so does a negative number. A
    /// number too long for 64 bits still counts by its sign: a positive one gives the cap, a
    /// negative one 0.
    /// </summary>
    [Theory]
    [InlineData("abc", 0L)]
    [InlineData("-5", 0L)]
    [InlineData("2000000000000000000", 999_000_000_000_000_000L)]
    [InlineData("9223372036854775808", 999_000_000_000_000_000L)]            // one past the 64-bit range
    [InlineData("123456789012345678901234567890", 999_000_000_000_000_000L)]
    [InlineData("-123456789012345678901234567890", 0L)]
    [InlineData("1e30", 0L)]
    [InlineData("12345", 12345L)]
    public void Stored_amounts_are_read_inside_their_range(string stored, long amount)
    {
        var town = Started(s => s.SetString("Resources4", stored));
        Assert.Equal(amount, town.Res[4]);
    }

    [Fact]
    public void A_late_resource_opens_the_lower_row_once_and_for_good()
    {
        var town = Started(s => s.SetString("Resources7", "40"));
        Assert.False(town.Store.resourcesBlock[7]!.activeSelf);   // held, but the row is still closed
        // A change of 0 is enough to open the row, and id 12 opens it for the other late resources
        // too.
        Assert.True(town.Store.AddResources(12, 0));
        Assert.Equal(1, town.Stored("ResourcesStart"));
        foreach (var id in StatusPanel.LateResources) Assert.True(town.Store.resourcesBlock[id]!.activeSelf);

        // The new world shares only the settings, so the row can be open here only because
        // ResourcesStart was saved.
        var restarted = new EconomyWorld(town.Settings);
        restarted.Frame();
        Assert.True(restarted.Store.resourcesBlock[7]!.activeSelf);
    }

    /// <summary>Nothing goes under Money, so the lower row's six blocks spread evenly over the bar with no hole.</summary>
    [Fact]
    public void The_lower_row_of_the_bar_stands_evenly_spread_with_no_hole_under_Money()
    {
        var town = Started(s => s.SetInt("ResourcesStart", 1));
        var xs = StatusPanel.LateResources.Select(id => town.Store.resourcesBlock[id]!.GetComponent<RectTransform>()!.GetScreenRect().center.X)
            .OrderBy(x => x).ToList();
        // Sorting by X first makes these the gaps between neighbours, whatever order LateResources
        // lists the ids in.
        var steps = xs.Zip(xs.Skip(1), (a, b) => b - a).ToList();
        Assert.All(steps, step => Assert.Equal(steps[0], step, 1f));
        var bar = town.Store.gameObject.GetChild(0).GetComponent<RectTransform>()!.GetScreenRect();
        Assert.Equal(bar.center.X, (xs[0] + xs[^1]) / 2f, 4f);
    }

    [Fact]
    public void A_gain_pulses_its_amount_for_half_a_second()
    {
        var town = Started();
        var size = AmountText(town, 1).fontSize;
        town.Store.AddResources(1, 1);
        Assert.Equal(size + 2, AmountText(town, 1).fontSize);
        town.Store.AddResources(1, -1);
        // The gain's pulse is still running here: the size stays at +2, neither growing to +4 nor
        // dropping back.
        Assert.Equal(size + 2, AmountText(town, 1).fontSize);     // a spend does not pulse
        town.Advance(0.6);
        Assert.Equal(size, AmountText(town, 1).fontSize);
    }

    [Fact]
    public void Items_go_to_the_inventory_and_a_spend_never_takes_more_than_is_held()
    {
        var town = Started();
        Assert.True(town.Store.AddResources(40, 30));
        // A negative amount asks whether that many are held: -30 is true with 30 in the inventory,
        // and -1 is false once all are spent.
        Assert.True(town.Find<Inventory>().seeItem(40, -30));
        Assert.False(town.Store.AddResources(40, -31));
        Assert.True(town.Find<Inventory>().seeItem(40, -30));
        Assert.True(town.Store.AddResources(40, -30));
        Assert.False(town.Find<Inventory>().seeItem(40, -1));
    }

    [Fact]
    public void An_item_that_does_not_fit_drops_one_pickup_with_the_whole_amount()
    {
        var town = Started(s =>
        {
            // Nine full slots hold items 20 to 28, so item 50 finds neither a free slot nor a
            // stack of its own kind.
            for (var slot = 0; slot < 9; slot++)
            {
                s.SetInt("InventoryIndex" + slot, 20 + slot);
                s.SetInt("InventoryNumber" + slot, 100);
            }
        });
        // The result is false although the 250 are not lost: they lie in the scene as one pickup.
        Assert.False(town.Store.AddResources(50, 250));
        var pickup = Assert.Single(town.World.FindObjectsOfType<clickResource>());
        Assert.Equal((50, 250L), (pickup.type, pickup.price));

        Assert.False(town.Store.AddResources(60, -3));             // a spend of a missing item drops nothing
        Assert.Single(town.World.FindObjectsOfType<clickResource>());
    }

    [Fact]
    public void Boost_items_become_random_boosts()
    {
        var town = Started();
        // False comes back even though three boosts are granted, so a caller cannot read it as
        // "nothing happened".
        Assert.False(town.Store.AddResources(StatusPanel.BoostItem, 3));
        // Which boosts are drawn is random, so only the total over the 15 kinds is checked.
        var owned = Enumerable.Range(0, 15).Sum(i => town.Stored("Boost " + i));
        Assert.Equal(3, owned);
        Assert.False(town.Store.AddResources(StatusPanel.BoostItem, 0));
        Assert.Equal(3, Enumerable.Range(0, 15).Sum(i => town.Stored("Boost " + i)));
    }

    [Fact]
    public void The_build_tutorial_appears_once_wood_and_stone_suffice()
    {
        var town = Started();
        var main = town.Find<mainUI>();
        // Ten Wood alone must not bring up the hand; the 3 Stone that follow complete the need.
        town.Store.AddResources(1, 10);
        Assert.Null(main.tutorialHandUI);
        town.Store.AddResources(2, 3);
        Assert.NotNull(main.tutorialHandUI);
    }

    [Fact]
    public void A_stored_town_with_wood_and_stone_gets_no_build_tutorial()
    {
        // The stock exceeds the 10 Wood and 3 Stone that start the tutorial in a new town, so the
        // three placed buildings are what must keep it away.
        var settings = EconomyWorld.Town(3);
        settings.SetString("Resources1", "100");
        settings.SetString("Resources2", "10");
        var town = new EconomyWorld(settings);
        town.Frames(3);
        Assert.Null(town.World.FindObjectOfType<tutorialHandUI>());
    }
}
