/*
 * Checks that the living scenery of a complete headless town, meaning its crops, trees, pen,
 * waypoints and station train, matches the stored state and follows a running trip. Town builds
 * the world from prepared settings and runs a few frames, then the tests look components up by
 * type and place them with Building. Time moves only when a test advances it, so the trip test
 * depends on the order and length of its steps.
 */
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Story;

namespace Boomtown.Tests.Scene.Life;

public class LifeInTownTests
{
    /// <summary>
    /// The stored callback edits the settings before the world is constructed from them, so its
    /// values act like a save found at start-up. Three frames then pass before a test looks at
    /// anything.
    /// </summary>
    private static StoryWorld Town(int built, Action<MemorySettings>? stored = null)
    {
        var settings = StoryWorld.Town(built, 60, _ => 1);
        stored?.Invoke(settings);
        var town = new StoryWorld(settings);
        town.Frames(3);
        return town;
    }

    private static GameObject Building(StoryWorld town, int h) => town.Scene.houses.gameObject.GetChild(h);

    [Fact]
    public void The_town_holds_one_of_each_grower_with_hidden_plots_and_trees_and_an_unturned_empty_pen()
    {
        var town = Town(16);
        var plots = Assert.Single(town.World.FindObjectsOfType<field>());
        var grove = Assert.Single(town.World.FindObjectsOfType<forest>());
        var pen = Assert.Single(town.World.FindObjectsOfType<animal>());

        Assert.True(plots.gameObject.IsDescendantOf(Building(town, 6)) && pen.gameObject.IsDescendantOf(Building(town, 6)));
        Assert.True(grove.gameObject.IsDescendantOf(Building(town, 1)));
        Assert.Equal(5, plots.gameObject.childCount);
        Assert.Equal(8, grove.gameObject.childCount);
        Assert.All(plots.gameObject.Children.Concat(grove.gameObject.Children), c => Assert.False(c.activeSelf));
        Assert.Equal(0, pen.gameObject.childCount);
        Assert.Equal(Quaternion.Identity, pen.transform.rotation);

        // Child 3 of building 15 holds the six waypoints. Its zero local position means a
        // waypoint's local position is also its position relative to the building.
        var folder = Building(town, 15).GetChild(3);
        Assert.Equal(6, folder.childCount);
        Assert.Equal(Vector3.Zero, folder.transform.localPosition);
        Assert.Single(town.World.FindObjectsOfType<lightMove>());
        Assert.NotEmpty(town.World.FindObjectsOfType<cloud>());
    }

    [Fact]
    public void A_restart_with_a_finished_crop_and_a_growing_planting_shows_them_in_their_models()
    {
        var town = Town(7, s =>
        {
            // State 3 for slot 6.4 yields full-size plots. State 2 for slot 1.7, with 60 seconds
            // stored, yields half-grown trees.
            s.SetInt("Event 6.4", 3);
            s.SetInt("Event 1.7", 2);
            s.SetInt("EventTime 1.7", 60);
        });
        var plots = town.Find<field>().gameObject.Children.Take(5).ToList();
        Assert.All(plots, p => Assert.True(p.activeSelf));
        Assert.All(plots, p => Assert.Equal(Vector3.One, p.transform.localScale));
        Assert.All(plots, p => Assert.Equal("field2", p.GetComponent<MeshRenderer>()!.model?.name));

        // The grove wears the gathering field's tree of that kind, in its ready look.
        var gatherable = town.World.Assets.BuildTemplate(town.World, "3dObjects/items/1_1").GetComponent<MeshRenderer>()!;
        var trees = town.Find<forest>().gameObject.Children.Take(8).ToList();
        Assert.All(trees, t => Assert.Same(gatherable.model, t.GetComponent<MeshRenderer>()!.model));
        Assert.All(trees, t => Assert.Equal(gatherable.sharedMaterials, t.GetComponent<MeshRenderer>()!.sharedMaterials));
        Assert.All(trees, t => Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), t.transform.localScale));   // 60 of 120 seconds
    }

    [Fact]
    public void On_a_trip_the_parked_train_runs_off_and_is_gone_and_the_new_one_pulls_in_until_the_trip_parks_one()
    {
        var town = Town(15);
        var parked = Assert.Single(town.World.FindObjectsOfType<train>());
        Assert.Equal(new Vector3(1.4f, 0f, -1f), parked.transform.localPosition);
        town.Buy(town.EventCard(14, 0)!);

        // The parked train has 18 units to cover, from z -1 to 17, which takes 18 seconds; the
        // extra half second lets its removal show.
        town.Seconds(18.5);
        Assert.True(parked.gameObject.IsDestroyed);
        Assert.Empty(town.World.FindObjectsOfType<train>());

        // Stops 4.5 seconds before the trip ends, half a second after the new train is due at 5
        // seconds before the end.
        town.Seconds(town.Data.eventTime[14][0] - 18.5 - 5 + 0.5);
        var coming = Assert.Single(town.World.FindObjectsOfType<train>());
        Assert.True(coming.gameObject.IsDescendantOf(Building(town, 14)));
        town.Seconds(3);
        Assert.True(coming.isMove);
        // After at least 3 seconds at 3 units a second the train must have come 9 units in from z
        // 17, so z is at most 8.
        Assert.InRange(coming.transform.localPosition.Z, -1f, 17f - 3f * 3f);

        // Now 1.5 seconds past the trip's end. The filter skips destroyed trains, so exactly one
        // live train may remain.
        town.Seconds(3);
        var home = Assert.Single(town.World.FindObjectsOfType<train>(), t => !t.gameObject.IsDestroyed);
        Assert.Equal(new Vector3(1.4f, 0f, -1f), home.transform.localPosition);
        Assert.False(home.isMove);
    }
}
