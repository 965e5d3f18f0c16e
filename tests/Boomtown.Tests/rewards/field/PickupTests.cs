using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Scene;

namespace Boomtown.Tests.Rewards.Field;

public class PickupTests
{
    /// <summary>
    /// Fills nine slots with a hundred each of ids 20 to 28. The settings are written before the
    /// world is built from them, and type 50, used by the tests, has no stack here to top up, so a
    /// gain of it must drop.
    /// </summary>
    private static FieldWorld WithFullInventory()
    {
        var settings = new MemorySettings();
        for (var slot = 0; slot < 9; slot++)
        {
            settings.SetInt("InventoryIndex" + slot, 20 + slot);
            settings.SetInt("InventoryNumber" + slot, 100);
        }
        return new FieldWorld(settings);
    }

    /// <summary>
    /// A pickup by the House, whose tap box wraps its walls and roof: on the ground behind the middle
    /// of the House, where the House's walls hide it; on the ground behind it seen through the box
    /// over the roof; and in the air in front of the House's walls. A tap on it collects it where it is
    /// seen, and opens the House where the House is drawn over it.
    /// </summary>
    [Theory]
    [InlineData("behind the walls", true, false)]
    [InlineData("behind, over the roof", false, true)]
    [InlineData("in front of the walls", true, true)]
    public void A_tap_on_a_pickup_by_a_building_collects_it_only_where_it_is_seen(string where, bool houseDrawnThere, bool collected)
    {
        var settings = new MemorySettings();
        settings.SetInt("buildProgress", 1);
        settings.SetInt("gameProgress", 1);
        settings.SetInt("indexUpgrade 0", 1);
        for (var slot = 0; slot < 9; slot++)
        {
            settings.SetInt("InventoryIndex" + slot, 20 + slot);
            settings.SetInt("InventoryNumber" + slot, 100);
        }
        var town = new FieldWorld(settings);
        var house = town.World.FindObjectOfType<houses>()!.gameObject.GetChild(0);
        var camera = town.World.mainCamera!;
        var tapBox = house.GetComponent<BoxCollider>()!;
        var box = tapBox.WorldBounds();
        town.Scene.statusPanel.AddResources(50, 7);
        var pickup = Assert.Single(town.Pickups);
        pickup.rb!.isKinematic = true;
        var lift = pickup.transform.TransformPoint(pickup.GetComponent<SphereCollider>()!.center) - pickup.transform.position;

        // Straight on past the middle of the House's box, down to the ground.
        var forward = camera.transform.forward;
        var middle = (box.min + box.max) / 2f;
        var at = middle + forward * (middle.Y / -forward.Y);
        if (where == "in front of the walls") at = middle - forward * 1.5f;
        if (where == "behind, over the roof")
        {
            // The highest point of the box's picture where no part of the House is drawn, and the ground behind it there.
            var rect = ScreenBounds.OfWorldBox(camera, box.min, box.max);
            var over = Enumerable.Range(0, (int)(rect.height / 4f)).SelectMany(row => Enumerable.Range(0, (int)(rect.width / 4f))
                    .Select(col => new Vector2(rect.xMin + col * 4f, rect.yMax - row * 4f)))
                .First(p => !DrawnCover.Model(camera, house, p) && DrawnCover.Box(camera, tapBox, p));
            var sight = camera.ScreenPointToRay(over);
            at = sight.GetPoint((sight.origin.Y - lift.Y) / -sight.direction.Y) - lift;
        }
        pickup.transform.position = at;
        town.Host.Frame();
        var ball = pickup.GetComponent<SphereCollider>()!;
        var centre = pickup.transform.TransformPoint(ball.center);
        var screen = camera.WorldToScreenPoint(centre);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        Assert.True(house.GetComponent<BoxCollider>()!.Intersect(ray) < ball.Intersect(ray) == where.StartsWith("behind"), "the House's box stands in front of a pickup behind it");
        Assert.Equal(houseDrawnThere, DrawnCover.Model(camera, house, new Vector2(screen.X, screen.Y)));

        town.Sounds.Clear();
        town.Host.TapWorld(centre);
        town.Host.Frame();
        Assert.Equal(collected, pickup.gameObject.IsDestroyed);
        Assert.Equal(collected, town.Sounds.Contains("drop"));
        Assert.Equal(collected ? [] : [0], town.World.FindObjectsOfType<housePanel>(true).Where(p => p.isShow).Select(p => p.indexHouse));
    }

    [Fact]
    public void A_pickup_pops_up_and_out_and_then_lies_on_the_ground_until_tapped()
    {
        var town = WithFullInventory();
        town.Scene.statusPanel.AddResources(50, 7);
        var pickup = Assert.Single(town.Pickups);
        var v = pickup.rb!.velocity;
        Assert.Equal(2f, v.Y);
        Assert.InRange(v.X, -1f, 1f);
        Assert.InRange(v.Z, -1f, 1f);
        town.Host.Advance(20);
        // The same object must still be there, so it has neither expired nor been replaced while
        // lying.
        Assert.Same(pickup, Assert.Single(town.Pickups));
        Assert.True(pickup.rb.isGrounded);
        Assert.InRange(pickup.transform.position.Y, -0.01f, 0.05f);
    }

    [Fact]
    public void A_pickup_tapped_in_the_air_pays_at_once_with_a_sound_and_a_label_where_it_was()
    {
        var town = new FieldWorld();
        var tree = town.Place(GatherKind.Tree, 0);
        GatherFieldTests.Harvest(town, tree);
        var wood = town.Pickups.Single(p => p.type == 1);
        Assert.True(wood.transform.position.Y > 0.3f);          // still in the air
        var at = wood.transform.position;
        town.Sounds.Clear();
        town.Tap(wood);
        town.Tap(wood);                                         // a second press in the same frame pays nothing more
        // Two pieces are the pay of one tap; a second payment would make it four.
        Assert.Equal(2, town.Res[1]);
        Assert.Equal(["drop"], town.Sounds);
        var label = Assert.Single(town.World.FindObjectsOfType<addItem>());
        Assert.Equal("+2", label.txt_number!.text);
        // The label ends one unit above the place where the pickup hung, which is why that
        // position is read before the tap.
        Assert.Equal(at + new System.Numerics.Vector3(0f, 1f, 0f), label.finishposition);
        Assert.Same(wood.gameObject.Parent, label.gameObject.Parent);
        town.Host.Frame();
        Assert.DoesNotContain(wood, town.Pickups);
    }

    [Fact]
    public void An_item_that_still_does_not_fit_comes_back_as_a_new_pickup()
    {
        var town = WithFullInventory();
        town.Scene.statusPanel.AddResources(50, 250);
        var first = Assert.Single(town.Pickups);
        town.Tap(first);
        // The gain label appears even though the item is refused and drops again.
        Assert.Single(town.World.FindObjectsOfType<addItem>());
        town.Host.Frame();
        var second = Assert.Single(town.Pickups);
        Assert.NotSame(first, second);
        // The whole 250 comes back, with no part of it lost or split off.
        Assert.Equal((50, 250L), (second.type, second.price));
    }

    [Fact]
    public void An_item_that_now_fits_goes_into_the_inventory()
    {
        var town = WithFullInventory();
        town.Scene.statusPanel.AddResources(50, 3);
        var pickup = Assert.Single(town.Pickups);
        // Id 20 fills the first slot with exactly 100, so removing 100 empties it and leaves room
        // for type 50.
        town.Find<Inventory>().AddItem(20, -100);               // a slot frees up
        town.Tap(pickup);
        town.Host.Frame();
        Assert.Empty(town.Pickups);
        // seeItem takes the need as a negative number: -3 asks whether at least three are held.
        Assert.True(town.Find<Inventory>().seeItem(50, -3));
    }
}
