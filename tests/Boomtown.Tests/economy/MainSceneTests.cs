/*
 * Checks the main scene as construction leaves it: its managers, the dormant buildings, the plot
 * positions and the building models. Each test builds its own EconomyWorld and runs no frame, so
 * nothing has woken yet. The real tables are used where content matters, and building numbers run
 * from 0 to 27 throughout.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Economy;

public class MainSceneTests
{
    [Fact]
    public void The_scene_holds_one_of_each_manager_and_28_dormant_buildings()
    {
        var town = new EconomyWorld(realContent: true);
        var world = town.World;
        Assert.Single(world.FindObjectsOfType<gameData>(true));
        Assert.Single(world.FindObjectsOfType<StatusPanel>(true));
        Assert.Single(world.FindObjectsOfType<HousesUI>(true));
        Assert.Single(world.FindObjectsOfType<CameraMove>(true));
        Assert.Single(world.FindObjectsOfType<bankInfo>(true));
        Assert.Same(world.mainCamera!.gameObject, town.Scene.cameraMove.gameObject);

        var houses = town.Scene.houses.gameObject;
        // A building's place among the children must equal its indexHouse, because
        // EconomyWorld.House finds a building by that place.
        Assert.Equal(28, houses.childCount);
        for (var h = 0; h < 28; h++)
        {
            var building = houses.GetChild(h);
            Assert.False(building.activeSelf);
            Assert.Equal(h, building.GetComponent<House>()!.indexHouse);
            Assert.True(building.childCount >= 3);
            Assert.True(building.GetChild(0).childCount >= 1, "child 0 holds the placeholder the panel hides");
            Assert.False(building.GetChild(1).activeSelf);
            Assert.False(building.GetChild(2).activeSelf);
        }
        // Checked before the first frame, while no panel has been made under the houses UI.
        Assert.Equal(0, town.Scene.housesUI.gameObject.childCount);
    }

    [Fact]
    public void Every_plot_lies_in_the_camera_reach_with_room_for_roads()
    {
        var town = new EconomyWorld();
        var points = Enumerable.Range(0, 28).Select(h => town.Scene.houses.gameObject.GetChild(h).transform.position).ToList();
        Assert.All(points, p => Assert.InRange(p.X, -15f, 12f));
        Assert.All(points, p => Assert.InRange(p.Z, -7.5f, 18.5f));
        // The larger of the X and Z gaps must reach 4.5, so plots may line up on one axis. Gaps of
        // 4.5 and 0 pass; 4 and 4 fail, though the straight distance is about 5.7.
        for (var a = 0; a < points.Count; a++)
            for (var b = a + 1; b < points.Count; b++)
                Assert.True(Math.Max(Math.Abs(points[a].X - points[b].X), Math.Abs(points[a].Z - points[b].Z)) >= 4.5f, $"plots {a} and {b} touch");
    }

    [Fact]
    public void Building_models_differ_between_buildings_and_grow_with_the_level()
    {
        var assets = new EconomyWorld(realContent: true).World.Assets;
        float Height(Model m) => m.Parts.Max(p => p.position.Y + p.size.Y / 2);
        // Positions are left out, so models that differ only in where their parts stand count as
        // equal.
        string Shape(Model m) => string.Join(";", m.Parts.Select(p => $"{p.kind}{p.size}{p.color}"));
        var firstLevels = Enumerable.Range(0, 28).Select(h => Shape(assets.Load<Model>("3dObjects/houses/house" + h + ".0"))).ToList();
        Assert.Equal(28, firstLevels.Distinct().Count());
        for (var h = 0; h < 28; h++)
        {
            var first = assets.Load<Model>("3dObjects/houses/house" + h + ".0");
            // Model numbers start at 0, so the last level's model is MaxLevel - 1.
            var top = assets.Load<Model>("3dObjects/houses/house" + h + "." + (House.MaxLevel(h) - 1));
            Assert.True(Height(top) > Height(first) || top.Parts.Count > first.Parts.Count, $"building {h} does not grow");
        }
    }
}
