/*
 * Checks how the gathering field places, grows and replaces its objects. The field keeps three
 * objects, each a child of its own spawn point, and isActivePoint flags the points taken;
 * harvesting one frees its point and brings up another elsewhere. The number of points in use
 * depends on the buildings standing when the field starts. Harvest grows an object, taps it until
 * it is gone and is shared with the tap tests.
 */
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Story;

namespace Boomtown.Tests.Rewards.Field;

public class GatherFieldTests
{
    /// <summary>
    /// The cases sit on both sides of the limit: up to 7 buildings give 7 points, from 8 on there
    /// are 15. Flags and objects are compared both ways, so no point is flagged without an object
    /// on it.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(7, 7)]
    [InlineData(8, 15)]
    [InlineData(28, 15)]
    public void The_field_starts_with_three_objects_on_distinct_points_of_the_points_in_use(int built, int points)
    {
        var town = new FieldWorld(built == 0 ? null : StoryWorld.Town(built, built));
        Assert.Equal(points, town.Field.isActivePoint.Length);
        var objects = town.Objects;
        Assert.Equal(3, objects.Count);
        Assert.Equal(3, objects.Select(o => o.point).Distinct().Count());
        Assert.All(objects, o => Assert.True(o.point < points && town.Field.isActivePoint[o.point]));
        Assert.Equal(3, town.Field.isActivePoint.Count(f => f));
        // Each stands on its own point, at the point's ground spot.
        Assert.All(objects, o => Assert.Same(town.Field.gameObject.GetChild(o.point), o.gameObject.Parent));
    }

    /// <summary>
    /// The point count is fixed when the field starts, so raising buildProgress later must not
    /// widen it. Twelve harvests give twelve replacements, and one on point 7 or above would show
    /// the change.
    /// </summary>
    [Fact]
    public void Placing_an_eighth_building_during_the_run_keeps_seven_points()
    {
        var town = new FieldWorld(StoryWorld.Town(7, 7));
        town.Scene.housesUI.buildProgress = 8;
        for (var i = 0; i < 12; i++) Harvest(town, town.Objects[0]);
        Assert.Equal(7, town.Field.isActivePoint.Length);
        Assert.All(town.Objects, o => Assert.True(o.point < 7));
    }

    /// <summary>
    /// At least 15 points must exist because a town of 8 or more buildings uses that many.
    /// </summary>
    [Fact]
    public void Every_spawn_point_lies_on_free_ground_in_the_camera_reach()
    {
        var town = new FieldWorld();
        var field = town.Field.gameObject;
        Assert.True(field.childCount >= 15);
        var plots = MainSceneTown.Plots;
        for (var i = 0; i < field.childCount; i++)
        {
            // Being clear on one axis is enough. The footprint reaches 1.7 units from its centre,
            // so 2.3 leaves 0.6 for the tree: an offset of (2.4, 0) passes and (2, 2) fails.
            var p = field.GetChild(i).transform.position;
            Assert.InRange(p.X, -15f, 12f);
            Assert.InRange(p.Z, -7.5f, 18.5f);
            // Clear of every building's footprint (3.4 units square) with room for a full-grown tree.
            Assert.All(plots, plot => Assert.True(MathF.Abs(p.X - plot.x) > 2.3f || MathF.Abs(p.Z - plot.z) > 2.3f, $"point {i} on plot {plot}"));
        }
    }

    /// <summary>
    /// The arrays hold the timeProgress values at which the size changes, so food grows at 2, 4 and
    /// 5 and is ready at 5.
    /// </summary>
    [Theory]
    [InlineData(GatherKind.Food, new[] { 2, 4, 5 })]
    [InlineData(GatherKind.Tree, new[] { 3, 5, 6 })]
    [InlineData(GatherKind.Stone, new[] { 4, 5, 8 })]
    public void An_object_grows_in_three_steps_and_is_ready_at_the_third(int kind, int[] steps)
    {
        var town = new FieldWorld();
        var o = town.Place(kind, 0);
        Assert.Equal(0.4f, o.sizeObject);
        Assert.Equal(0.4f, o.transform.localScale.Y);
        var grownAt = new List<int>();
        var size = o.sizeObject;
        while (!o.isClick)
        {
            town.Host.Frame();
            // Most frames change nothing; only a new size is recorded, together with the progress
            // that brought it.
            if (o.sizeObject == size) continue;
            size = o.sizeObject;
            grownAt.Add(o.timeProgress);
            Assert.Equal(size, o.transform.localScale.X);
        }
        Assert.Equal(steps, grownAt);
        // Compared to four decimals, since a size reached by float steps may miss 1 by a rounding
        // error.
        Assert.Equal(1f, o.sizeObject, 4);
        Assert.Equal(steps[^1], o.timeProgress);
    }

    [Fact]
    public void A_growing_object_is_dull_and_ignores_taps_and_a_ready_one_takes_its_own_look()
    {
        var town = new FieldWorld();
        var o = town.Place(GatherKind.Tree, 0);
        var renderer = o.GetComponent<MeshRenderer>()!;
        Assert.Equal(o.material_dis, renderer.sharedMaterials);
        // A tap on a growing object must cost no life and make no sound; a tree starts with 3
        // lives.
        town.Tap(o);
        Assert.Equal(3, o.life);
        Assert.Empty(town.Sounds);
        town.GrowUp(o);
        Assert.NotEqual(o.material_dis, renderer.sharedMaterials);
        Assert.Equal("ready", renderer.sharedMaterial!.name);
    }

    [Fact]
    public void At_forest_level_one_or_less_every_tree_is_the_first_kind_and_at_level_five_all_five_come_up()
    {
        var low = new FieldWorld(StoryWorld.Town(2, 2, h => 1));
        Assert.All(Enumerable.Range(0, 300), _ => Assert.Equal(0, low.Field.findIndex(GatherKind.Tree)));
        Assert.All(Enumerable.Range(0, 100), _ => Assert.Equal(0, low.Field.findIndex(GatherKind.Food)));

        var high = new FieldWorld(StoryWorld.Town(6, 6, h => 5));
        // The variant is drawn at random, so a large sample is needed to see each one; the world's
        // fixed default seed keeps the draws repeatable. The set is sorted before comparing
        // because its own order means nothing.
        var trees = Enumerable.Range(0, 400).Select(_ => high.Field.findIndex(GatherKind.Tree)).ToHashSet();
        Assert.Equal([0, 1, 2, 3, 4], trees.Order());
        var stones = Enumerable.Range(0, 2000).Select(_ => high.Field.findIndex(GatherKind.Stone)).ToHashSet();
        Assert.Equal([0, 1, 2, 3, 4, 5], stones.Order());
    }

    [Fact]
    public void The_replacement_of_a_harvested_object_never_takes_its_point_and_the_field_keeps_three()
    {
        var town = new FieldWorld();
        for (var round = 0; round < 25; round++)
        {
            var target = town.Objects[round % 3];
            var before = town.Objects;
            // Read before the harvest, which destroys the object that holds it.
            var freed = target.point;
            Harvest(town, target);
            var after = town.Objects;
            Assert.Equal(3, after.Count);
            var fresh = Assert.Single(after.Except(before));
            Assert.NotEqual(freed, fresh.point);
            Assert.False(town.Field.isActivePoint[freed]);
            // The sorted points of the objects must equal the indexes of the set flags, so a flag
            // left behind or never set fails here.
            Assert.Equal(after.Select(o => o.point).Order(), Enumerable.Range(0, 7).Where(p => town.Field.isActivePoint[p]));
        }
    }

    /// <summary>
    /// Taps until the object is destroyed, with a frame after each tap because the removal takes
    /// effect there. Six taps are enough for a stone, which needs four, and the final check catches
    /// an object that outlives them. The object must belong to the given town.
    /// </summary>
    internal static void Harvest(FieldWorld town, ActiveObject o)
    {
        town.GrowUp(o);
        for (var i = 0; i < 6 && !o.gameObject.IsDestroyed; i++)
        {
            town.Tap(o);
            town.Host.Frame();
        }
        Assert.True(o.gameObject.IsDestroyed);
    }
}
