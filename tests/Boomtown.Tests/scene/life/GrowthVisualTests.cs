/*
 * Checks how crops, trees and pen animals show their growth, and how an animal wanders. The tests
 * start a crop, a grove or an animal of some kind, set its stage, and read the scale, model and
 * active state of the child objects. Growth is a uniform scale of a tenth of the stage, and plots
 * and trees take their look from a model shared by all of them. The wandering test follows one
 * seeded animal from point to point.
 */
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Scene.Life;

public class GrowthVisualTests
{
    /// <summary>Counts wake-ups, to show that reading a model's look never wakes the template's components.</summary>
    private sealed class WakeProbe : Component
    {
        /// <summary>
        /// Null until assigned, so a wake-up during AddComponent itself goes uncounted; those that
        /// come later are counted.
        /// </summary>
        public Action? woke;
        protected override void OnCreated() => woke?.Invoke();
    }

    private static Vector3 Scale(GameObject o) => o.transform.localScale;

    [Theory]
    [InlineData(5, 0.5f)]
    [InlineData(10, 1f)]
    [InlineData(1, 0.1f)]
    public void Plots_and_trees_take_a_tenth_of_the_stage_as_their_scale(int stage, float scale)
    {
        var life = new LifeWorld();
        var plots = life.WithChildren<field>(field.PlotCount);
        var grove = life.WithChildren<forest>(forest.TreeCount);
        // The kind is chosen before the stage is set, because starting a crop puts it back to its
        // smallest size.
        plots.startField(3);
        grove.startGrow(1);
        plots.increaseField(stage);
        grove.growIncrease(stage);

        Assert.All(plots.gameObject.Children.Take(5).Concat(grove.gameObject.Children.Take(8)),
            c => Assert.Equal(new Vector3(scale, scale, scale), Scale(c)));
        Assert.Equal((stage, stage), (plots.stage, grove.stage));
    }

    [Fact]
    public void A_crop_sown_after_a_harvest_comes_back_small_with_the_new_crops_look()
    {
        var life = new LifeWorld();
        var plots = life.WithChildren<field>(field.PlotCount);
        plots.startField(0);
        plots.increaseField(10);
        life.Frame();
        // Hiding switches the plots off without destroying them, so the next sowing uses the same
        // objects again.
        plots.hideField();
        Assert.All(plots.gameObject.Children.Take(5), c => Assert.False(c.activeSelf));

        // No stage is set after this, so startField alone must bring the plots back, shrink them
        // from full scale to 0.1 and change their model.
        plots.startField(4);
        var looks = plots.gameObject.Children.Take(5).Select(c => c.GetComponent<MeshRenderer>()!).ToList();
        Assert.All(looks, r => Assert.True(r.gameObject.activeSelf));
        Assert.All(looks, r => Assert.Equal(new Vector3(0.1f, 0.1f, 0.1f), Scale(r.gameObject)));
        Assert.All(looks, r => Assert.Equal("field4", r.model?.name));
        Assert.Single(looks.Select(r => r.model).Distinct());   // one shared model, no copies per plot
        Assert.Equal(4, plots.kind);
    }

    [Fact]
    public void Every_tree_shares_the_chosen_kinds_model_and_materials_without_waking_its_template()
    {
        var bark = new Material("bark", Rgba.Hex("#7a4b2a"));
        var model = new ModelKit().Tube(0, 0.5f, 0, 0.1f, 1f, Rgba.White).Build("test tree");
        var woken = 0;
        // Kind 2 is read from the template named 1_2. Registering a known model and material there
        // lets the trees be compared by reference, which a copy would fail.
        var life = new LifeWorld(assets: a => a.RegisterTemplate("3dObjects/items/1_2", root =>
        {
            var r = root.AddComponent<MeshRenderer>();
            r.model = model;
            r.sharedMaterials = [bark];
            root.AddComponent<WakeProbe>().woke = () => woken++;
        }));
        var grove = life.WithChildren<forest>(forest.TreeCount);

        grove.startGrow(2);
        // The frame gives a delayed wake-up the chance to be counted.
        life.Frame();

        var trees = grove.gameObject.Children.Take(8).Select(c => c.GetComponent<MeshRenderer>()!).ToList();
        Assert.All(trees, t => Assert.Same(model, t.model));
        // The inner Assert.Single returns the one element, so this checks both that there is a
        // single material and that it is the same instance.
        Assert.All(trees, t => Assert.Same(bark, Assert.Single(t.sharedMaterials)));
        Assert.Equal(0, woken);
        Assert.Equal(8, grove.gameObject.childCount);   // the look was read without leaving anything behind
        Assert.Empty(life.World.FindObjectsOfType<WakeProbe>(true));
    }

    [Fact]
    public void Only_the_pens_first_animal_is_grown_or_removed()
    {
        var life = new LifeWorld();
        var pen = life.Object("pen").AddComponent<animal>();
        pen.createAnimal(2);
        // Grown while it is alone in the pen, so the second animal, created next, keeps its own
        // starting size.
        pen.increaseAnimal(1);
        pen.createAnimal(4);
        life.Frame();
        // Both are fetched before the removal, which moves the second animal to place 0.
        var (first, second) = (pen.gameObject.GetChild(0), pen.gameObject.GetChild(1));
        var secondScale = Scale(second);

        pen.increaseAnimal(7);
        Assert.Equal(new Vector3(0.7f, 0.7f, 0.7f), Scale(first));
        Assert.Equal(secondScale, Scale(second));

        pen.removeAnimal();
        // Removal is checked after a frame, when the child list no longer holds the first animal.
        life.Frame();
        Assert.True(first.IsDestroyed);
        Assert.False(second.IsDestroyed);
        // The first animal is found by position, so the one left over now takes that place.
        Assert.Same(second, pen.gameObject.GetChild(0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void Every_animal_model_wanders_and_starts_as_a_youngster(int kind)
    {
        var life = new LifeWorld();
        var pen = life.Object("pen").AddComponent<animal>();
        pen.createAnimal(kind);
        var beast = pen.gameObject.GetChild(0);
        Assert.NotNull(beast.GetComponent<animal_move>());
        Assert.NotNull(beast.GetComponent<MeshRenderer>()!.model);
        // An upper bound, so a model may also start smaller than a tenth.
        Assert.True(Scale(beast).X <= 0.1f);
    }

    [Fact]
    public void A_wandering_animal_never_heads_back_to_the_point_it_just_reached_and_keeps_each_points_pace()
    {
        var life = new LifeWorld(frameSeconds: 0.05f, seed: 11);
        var pen = life.Object("pen").AddComponent<animal>();
        pen.createAnimal(1);
        var walker = pen.gameObject.GetChild(0).GetComponent<animal_move>()!;
        life.Frame();

        var targets = new List<int> { walker.index };
        // The cap of 4000 frames, 200 s of game time, ends the loop if the animal gets stuck; the
        // count of twelve below then fails.
        for (var f = 0; f < 4000 && targets.Count < 12; f++)
        {
            life.Frame();
            // Pace follows from the target's index: for index 2 the speed is 3 * 0.25 = 0.75 and
            // the damping 3.
            Assert.Equal(((walker.index + 1) * 0.25f, (float)(walker.index + 1)), (walker.speed, walker.damping));
            Assert.True(walker.isMove);
            if (walker.index != targets[^1]) targets.Add(walker.index);
        }

        Assert.Equal(12, targets.Count);
        Assert.All(targets.Zip(targets.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Compared to three decimals, because many small moves can leave a rounding error in the
        // height.
        Assert.Equal(0.04f, walker.transform.localPosition.Y, 3);
        var corners = walker.nextPositions;
        Assert.Equal(new Vector3(-0.3f, 0.04f, 0.4f), corners[0]);
        Assert.Equal(new Vector3(0.4f, 0.04f, 0.4f), corners[3]);
    }
}
