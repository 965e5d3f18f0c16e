/*
 * Follows a resource that does not fit the inventory as it drops onto the field, lies there and is
 * tapped. Most tests build a FieldWorld whose slots are full, call AddResources so that the
 * overflow appears in town.Pickups, then tap the pickup. Paying, the sound and the label happen
 * during the tap itself, but the pickup leaves the list only in the next Host.Frame. A test must
 * therefore run a frame before it looks for a pickup that is gone or has been replaced.
 */
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;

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
    /// A pickup lying just behind the House, where the House's tap box stands between it and the
    /// camera: a tap on it collects it instead of opening the House.
    /// </summary>
    [Fact]
    public void A_pickup_seen_through_a_buildings_tap_box_is_collected_by_a_tap_on_it()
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
        var box = house.GetComponent<BoxCollider>()!.WorldBounds();
        // Straight on past the middle of the House's box, down to the ground: hidden behind it from the camera.
        var middle = (box.min + box.max) / 2f;
        var forward = camera.transform.forward;
        // Walks from the middle of the box along the view direction to height zero. With a middle
        // at height 1 and forward.Y at -0.5, the factor is 2 and the height ends at 1 - 2 * 0.5 =
        // 0. The camera has to look downwards, or the factor turns negative.
        var behind = middle + forward * (middle.Y / -forward.Y);

        town.Scene.statusPanel.AddResources(50, 7);
        var pickup = Assert.Single(town.Pickups);
        // A kinematic body stays where it is put, so physics cannot carry the pickup out from
        // behind the House.
        pickup.rb!.isKinematic = true;
        pickup.transform.position = behind;
        town.Host.Frame();
        var ball = pickup.GetComponent<SphereCollider>()!;
        var centre = pickup.transform.TransformPoint(ball.center);
        var ray = camera.ScreenPointToRay(new Vector2(camera.WorldToScreenPoint(centre).X, camera.WorldToScreenPoint(centre).Y));
        // Checks the setup: if the ray met the pickup first, the tap would succeed without proving
        // anything about the box.
        Assert.True(house.GetComponent<BoxCollider>()!.Intersect(ray) < ball.Intersect(ray), "the House's box must stand in front of the pickup");

        town.Sounds.Clear();
        town.Host.TapWorld(centre);
        town.Host.Frame();
        Assert.True(pickup.gameObject.IsDestroyed, "the pickup is collected");
        Assert.Contains("drop", town.Sounds);
        Assert.DoesNotContain(town.World.FindObjectsOfType<housePanel>(true), p => p.isShow);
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
