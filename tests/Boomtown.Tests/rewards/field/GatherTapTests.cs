/*
 * Checks what tapping a ready gatherable does: the sound and lost life of a tap, the yield at the
 * last one, and the hand that points at ready objects in a new game. Most tests call the tap
 * handler directly through FieldWorld, while one sends a tap through the camera. Trees and stones
 * leave pickups on their spawn point, but food pays straight into resource 4 with a label. Objects
 * must be grown before they are tapped, since a growing one ignores taps.
 */
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Story;

namespace Boomtown.Tests.Rewards.Field;

public class GatherTapTests
{
    [Theory]
    [InlineData(GatherKind.Tree, 3, "tree")]
    [InlineData(GatherKind.Stone, 4, "stone")]
    [InlineData(GatherKind.Food, 2, "drop")]
    public void A_ready_object_takes_its_taps_with_a_sound_each_and_yields_at_the_last(int kind, int taps, string sound)
    {
        var town = new FieldWorld();
        var o = town.Place(kind, 0);
        town.GrowUp(o);
        // Drops sounds made while growing, so that the list compared below holds only those of the
        // taps.
        town.Sounds.Clear();
        var food = town.Res[4];
        // Runs all taps but the last, so a tree gets two here. None of them may destroy the
        // object, drop a pickup or pay food.
        for (var t = 1; t < taps; t++)
        {
            town.Tap(o);
            town.Host.Frame();
            Assert.False(o.gameObject.IsDestroyed);
            Assert.Empty(town.Pickups);
            Assert.Equal(food, town.Res[4]);
        }
        town.Tap(o);
        Assert.Equal(Enumerable.Repeat(sound, taps), town.Sounds);
        town.Host.Frame();
        Assert.True(o.gameObject.IsDestroyed);
        Assert.Equal(4, town.Objects.Count);          // three of the field and the placed one, the harvested one replaced
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_food_object_with_a_life_of_one_or_less_pays_one_food_with_a_label_at_the_first_tap(int life)
    {
        var town = new FieldWorld();
        var before = town.Objects;
        // Created directly instead of with Place, because Place also runs the starting frame and
        // the life has to be changed before that.
        town.Field.createActiveObject(GatherKind.Food, 0, 6);
        var o = town.Objects.Except(before).Single();
        o.life = life;                                 // before it starts: the template's value
        town.Host.Frame();
        town.GrowUp(o);
        town.Tap(o);
        // Checked before the next frame, which removes the object whose position and parent the
        // label is compared with. The new game starts with no food, so one payment leaves exactly
        // 1.
        Assert.Equal(1, town.Res[4]);
        var label = Assert.Single(town.World.FindObjectsOfType<addItem>());
        Assert.Equal("+1", label.txt_number!.text);
        Assert.Equal(o.transform.position + new Vector3(0f, 1f, 0f), label.finishposition);
        Assert.Same(o.gameObject.Parent, label.gameObject.Parent);
        town.Host.Frame();
        Assert.True(o.gameObject.IsDestroyed);
    }

    /// <summary>
    /// A drop is written as type:price, so "2:2" is two of resource 2. Variants 3 and 5 add one of
    /// resource 7 or 12 to the same stone.
    /// </summary>
    [Theory]
    [InlineData(GatherKind.Stone, 0, new[] { "2:2" })]
    [InlineData(GatherKind.Stone, 3, new[] { "2:2", "7:1" })]
    [InlineData(GatherKind.Stone, 5, new[] { "2:2", "12:1" })]
    public void A_stone_drops_its_stone_and_for_a_rich_variant_its_ore_too(int kind, int variant, string[] drops)
    {
        var town = new FieldWorld();
        var o = town.Place(kind, variant);
        // Kept before the harvest destroys the stone; its drops must hang on the point, not on the
        // stone, to outlast it.
        var point = o.gameObject.Parent;
        GatherFieldTests.Harvest(town, o);
        Assert.Equal(drops.Order(), town.Pickups.Select(p => p.type + ":" + p.price).Order());
        Assert.All(town.Pickups, p => Assert.Same(point, p.gameObject.Parent));
    }

    /// <summary>
    /// The sprout is a matter of chance, so the harvest is repeated with 30 fixed seeds, each in a
    /// new town. Between 1 and 29 sprouts shows that it comes sometimes but not always, while wood
    /// and apple must be there each time.
    /// </summary>
    [Fact]
    public void A_tree_drops_its_wood_sometimes_a_sprout_and_the_apple_tree_always_an_apple()
    {
        var sprouts = 0;
        for (var seed = 0; seed < 30; seed++)
        {
            var town = new FieldWorld(StoryWorld.Town(6, 6, h => 5), seed);
            var o = town.Place(GatherKind.Tree, 4);
            GatherFieldTests.Harvest(town, o);
            var drops = town.Pickups.Select(p => (p.type, p.price)).ToList();
            Assert.Contains((1, 6L), drops);                  // the wood of the fifth kind of tree
            Assert.Contains((4, 3L), drops);                  // the apple
            sprouts += drops.Count(d => d.type == 33);
            // Two drops, or three with a sprout, so nothing unexpected may lie beside them.
            Assert.Equal(2 + (drops.Any(d => d.type == 33) ? 1 : 0), drops.Count);
        }
        Assert.InRange(sprouts, 1, 29);
    }

    /// <summary>
    /// Nobody collects the pickups, so they add up over the ten harvests: exactly ten woods of 2
    /// must lie there. Sprouts may appear too and are not counted.
    /// </summary>
    [Fact]
    public void A_young_tree_never_drops_an_apple()
    {
        var town = new FieldWorld();
        for (var i = 0; i < 10; i++) GatherFieldTests.Harvest(town, town.Place(GatherKind.Tree, 0));
        Assert.DoesNotContain(town.Pickups, p => p.type == 4);
        Assert.Equal(10, town.Pickups.Count(p => p.type == 1 && p.price == 2));
    }

    [Fact]
    public void A_real_tap_on_a_ready_tree_reaches_it_through_the_camera()
    {
        var town = new FieldWorld();
        foreach (var other in town.Objects) town.World.Destroy(other.gameObject); // nothing stands in front of it
        var o = town.Place(GatherKind.Tree, 0);
        town.GrowUp(o);
        // The camera is moved once the tree is grown, and the frame after it runs before the tap
        // is aimed. The tap point lies 0.8 above the ground, on the tree rather than at its foot.
        town.LookAt(o.transform.position);
        town.Host.Frame();
        town.Sounds.Clear();
        town.Host.TapWorld(o.transform.position + new Vector3(0f, 0.8f, 0f));
        Assert.Equal(["tree"], town.Sounds);
        // One tap takes one of the tree's three lives, which proves that it arrived exactly once.
        Assert.Equal(2, o.life);
    }

    [Fact]
    public void In_a_new_game_every_ready_object_gets_a_bobbing_hand_and_none_once_a_building_stands()
    {
        var town = new FieldWorld();
        var tree = town.Place(GatherKind.Tree, 0);
        var stone = town.Place(GatherKind.Stone, 0);
        town.GrowUp(tree);
        town.GrowUp(stone);
        var treeHand = Assert.Single(tree.gameObject.Children.Select(c => c.GetComponent<clickHand>()).OfType<clickHand>());
        var stoneHand = Assert.Single(stone.gameObject.Children.Select(c => c.GetComponent<clickHand>()).OfType<clickHand>());
        // The hand moves all the time, so its lowest point is compared instead of a momentary
        // height: 1.5 above the ground for a tree, 0.5 for a stone.
        Assert.Equal(tree.transform.position.Y + 1.5f, HandLow(town, treeHand), 2);
        Assert.Equal(stone.transform.position.Y + 0.5f, HandLow(town, stoneHand), 2);

        // The building count matters at the moment an object becomes ready, so food grown after
        // this gets no hand while the hands already there remain.
        town.Scene.housesUI.buildProgress = 1;
        var late = town.Place(GatherKind.Food, 0);
        town.GrowUp(late);
        Assert.DoesNotContain(late.gameObject.Children, c => c.GetComponent<clickHand>() is not null);
        Assert.False(treeHand.gameObject.IsDestroyed);        // an old hand stays until its tree goes
        GatherFieldTests.Harvest(town, tree);
        // The hand is a child of the tree and is destroyed along with it.
        Assert.True(treeHand.gameObject.IsDestroyed);
    }

    [Fact]
    public void The_hand_rises_once_then_bobs_half_a_unit_rising_slowly_and_sinking_fast()
    {
        var town = new FieldWorld();
        town.Host.FrameSeconds = 0.02f;                      // one physics step a frame
        var o = town.Place(GatherKind.Tree, 0);
        town.GrowUp(o);
        var hand = o.gameObject.Children.Select(c => c.GetComponent<clickHand>()).OfType<clickHand>().Single();
        var baseY = o.transform.position.Y + 1.5f;
        town.Host.Advance(1.0);                              // the first rise at the template's speed
        var ys = new List<float>();
        var rising = new List<float>();
        var sinking = new List<float>();
        var last = hand.transform.position.Y;
        // 600 frames of 0.02 seconds are 12 seconds. Rising 0.5 at speed 0.5 takes 1 second and
        // sinking at speed 1 half a second, so about eight full bobs are measured.
        for (var i = 0; i < 600; i++)
        {
            town.Host.Frame();
            var y = hand.transform.position.Y;
            ys.Add(y);
            var speed = (y - last) / town.World.Clock.deltaTime;
            // Speeds within 0.01 of zero count as standing still and would pull the averages down;
            // sinking speeds are stored as positive numbers.
            if (speed > 0.01f) rising.Add(speed);
            if (speed < -0.01f) sinking.Add(-speed);
            last = y;
        }
        Assert.Equal(baseY, ys.Min(), 2);
        Assert.Equal(baseY + 0.5f, ys.Max(), 2);
        Assert.Equal(0.5f, rising.Average(), 1);
        Assert.Equal(1f, sinking.Average(), 1);
    }

    /// <summary>
    /// Gives the lowest height seen over 300 frames, which must cover a full bob for the result to
    /// be its bottom. It moves the whole game on, so other objects keep growing meanwhile.
    /// </summary>
    private static float HandLow(FieldWorld town, clickHand hand)
    {
        var low = float.MaxValue;
        for (var i = 0; i < 300; i++)
        {
            town.Host.Frame();
            low = MathF.Min(low, hand.transform.position.Y);
        }
        return low;
    }
}
