/*
 * Checks the item templates behind gathering, without playing: objects to tap, the pickups they
 * drop and the sprouts among those. A template is instantiated by name in a bare host that has
 * only the assets, and its components are compared with the expected rows. A wrong type or price
 * here would pay the player the wrong resource. The sprout test also needs a story world, whose
 * game data names the resources.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Field;

public class GatherTemplateTests
{
    /// <summary>
    /// Names are kind_variant: one food, five trees and six stones, twelve rows in all.
    /// </summary>
    public static TheoryData<string, int> Gatherables()
    {
        var rows = new TheoryData<string, int> { { "0_0", 0 } };
        for (var v = 0; v < 5; v++) rows.Add("1_" + v, 1);
        for (var v = 0; v < 6; v++) rows.Add("2_" + v, 2);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Gatherables))]
    public void Every_gatherable_template_carries_its_kind_a_growing_look_and_a_collider_for_taps(string name, int kind)
    {
        var host = new HeadlessHost(new WorldServices { Assets = GameAssets.CreateAll() });
        var o = host.World.Instantiate("3dObjects/items/" + name);
        var gatherable = o.GetComponent<ActiveObject>()!;
        Assert.Equal(kind, gatherable.type);
        Assert.NotEmpty(gatherable.material_dis);
        // The growing look must differ from the template's own materials, or a player could not
        // see when the object is ready.
        Assert.NotEqual(gatherable.material_dis, o.GetComponent<MeshRenderer>()!.sharedMaterials);
        Assert.NotNull(o.GetComponent<MeshRenderer>()!.model);
        Assert.NotNull(o.GetComponent<Collider>());
        if (kind == 0) Assert.True(gatherable.life >= 1);
    }

    /// <summary>
    /// Rows are template name, resource type and amount, so "1.4" pays 6 of resource 1. Stone
    /// variants pay different resources, not more of one.
    /// </summary>
    public static TheoryData<string, int, long> Drops() => new()
    {
        { "1.0", 1, 2 }, { "1.4", 1, 6 }, { "sprout.0", 13, 1 }, { "sprout.1", 30, 1 }, { "sprout.4", 33, 1 },
        { "2.0", 2, 2 }, { "2.1", 3, 1 }, { "2.2", 5, 1 }, { "2.3", 7, 1 }, { "2.4", 10, 1 }, { "2.5", 12, 1 },
        { "apple", 4, 3 },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void Every_drop_template_is_a_physical_pickup_that_pays_what_it_shows(string name, int type, long price)
    {
        var host = new HeadlessHost(new WorldServices { Assets = GameAssets.CreateAll() });
        var o = host.World.Instantiate("3dObjects/items/" + name);
        var pickup = o.GetComponent<clickResource>()!;
        Assert.Equal((type, price), (pickup.type, pickup.price));
        // The body lets a drop fall and the collider lets it land and be tapped.
        Assert.NotNull(o.GetComponent<Rigidbody>());
        Assert.NotNull(o.GetComponent<Collider>());
        Assert.NotNull(o.GetComponent<MeshRenderer>()!.model);
    }

    [Fact]
    public void Every_sprout_pays_a_seedling_the_forest_house_plants()
    {
        var town = new Boomtown.Tests.Story.StoryWorld();
        town.Frame();
        var data = town.Data;
        var host = new HeadlessHost(new WorldServices { Assets = GameAssets.CreateAll() });
        for (var v = 0; v < 5; v++)
        {
            // Covers the five sprouts, including 2 and 3, which have no row in Drops. The type
            // paid is used as an index into the resource names, so it must be a valid one.
            var id = host.World.Instantiate("3dObjects/items/sprout." + v).GetComponent<clickResource>()!.type;
            Assert.StartsWith("Seedling", data.resourceName[id]);
        }
    }
}
