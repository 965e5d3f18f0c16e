/*
 * Compares UiScene's draw list and hit test with answers worked out from the widgets themselves.
 * Fixture builds a world of awkward cases, and AssertAgrees takes a world, checks each drawn item
 * against its own RectTransform, then probes a grid of screen points and compares Raycast with a
 * plain backwards search. One test runs this on the fixture, another on a populated town with a
 * panel open, and the last checks that hidden widgets leave the list and come back.
 */
using System.Numerics;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Platform;

/// <summary>
/// The draw list works each widget's place out from its parent's, and the hit test walks the draw
/// order backwards; both must agree exactly with what each widget says of itself.
/// </summary>
public class UiDrawListTests
{
    private static RectTransform Widget(World world, GameObject parent, string name, Vector2 size, Vector2 position)
    {
        var rt = world.CreateObject(name, parent).AddComponent<RectTransform>();
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>
    /// The rectangle is added before the Image, so the size and position are already in place when
    /// the graphic joins the object.
    /// </summary>
    private static Image Picture(World world, GameObject parent, string name, Vector2 size, Vector2 position)
    {
        var rt = Widget(world, parent, name, size, position);
        return rt.gameObject.AddComponent<Image>();
    }

    /// <summary>
    /// Screen canvases in two sorting orders, a world canvas over a turned camera, turned and scaled
    /// widgets, stretched children of a layout group, nested clipping lists, a bare object without a
    /// rectangle, a canvas inside a canvas and a switched-off canvas around a live one.
    /// </summary>
    private static World Fixture()
    {
        var world = new World(new WorldServices { Screen = new Screen(900, 1400) });
        var cam = world.CreateObject("camera");
        cam.AddComponent<Camera>().orthographicSize = 7f;
        cam.transform.position = new Vector3(2, 10, -6);
        cam.transform.rotation = Rotations.Euler(50, 20, 0);

        // The canvas with sorting order 2 is created before the one left at the default, so
        // creation order and draw order disagree and a list that ignored sortingOrder would fail.
        var top = world.CreateObject("top").AddComponent<Canvas>();
        top.sortingOrder = 2;
        var back = world.CreateObject("back").AddComponent<Canvas>();

        var panel = Widget(world, top.gameObject, "panel", new Vector2(500, 700), new Vector2(30, -40));
        panel.transform.localRotation = Rotations.Euler(0, 0, 12);
        panel.transform.localScale = new Vector3(0.9f, 1.1f, 1f);
        panel.gameObject.AddComponent<Image>();
        var row = Widget(world, panel.gameObject, "row", new Vector2(400, 120), new Vector2(0, 200));
        row.gameObject.AddComponent<HorizontalLayoutGroup>().spacing = 8;
        for (var i = 0; i < 3; i++)
        {
            // The cells are 90, 110 and 130 wide. Their anchors span 0.6 of the 120 high row, so
            // each height is 0.6 * 120 + 60 = 132, which the layout has to take from the anchors
            // and not from sizeDelta alone.
            var cell = Picture(world, row.gameObject, "cell" + i, new Vector2(90 + 20 * i, 60), Vector2.Zero);
            cell.rectTransform.anchorMin = new Vector2(0, 0.2f);
            cell.rectTransform.anchorMax = new Vector2(0, 0.8f);
            Picture(world, cell.gameObject, "mark" + i, new Vector2(-10, -10), Vector2.Zero).rectTransform.Stretch(5f);
        }

        var view = Widget(world, panel.gameObject, "view", new Vector2(420, 300), new Vector2(0, -120));
        view.gameObject.AddComponent<ScrollList>();
        var content = Widget(world, view.gameObject, "content", new Vector2(420, 0), Vector2.Zero);
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = Vector2.Zero;
        content.gameObject.AddComponent<VerticalLayoutGroup>().fitContent = true;
        // Six lines of 80 come to at least 480 in a view 300 high, so some lines lie partly or
        // wholly outside the clip and must not be hit there.
        for (var i = 0; i < 6; i++)
        {
            var line = Picture(world, content.gameObject, "line" + i, new Vector2(400, 80), Vector2.Zero);
            if (i == 2)
            {
                var inner = Widget(world, line.gameObject, "inner", new Vector2(200, 40), new Vector2(40, 0));
                inner.gameObject.AddComponent<ScrollList>();
                // At 300 x 60 inside a 200 x 40 list this picture overflows its own clip both
                // ways, and that list sits inside the outer one, so both clips count.
                Picture(world, inner.gameObject, "deep", new Vector2(300, 60), new Vector2(60, 0));
            }
        }

        var bare = world.CreateObject("bare", panel.gameObject); // no rectangle of its own
        bare.transform.localScale = new Vector3(2f, 0.5f, 1f);
        Picture(world, bare, "loose", new Vector2(50, 50), new Vector2(10, 10)).transform.localScale = new Vector3(1.5f, 0.8f, 1f);

        var nested = Widget(world, panel.gameObject, "nested", new Vector2(150, 150), new Vector2(-150, 0));
        nested.gameObject.AddComponent<Canvas>().sortingOrder = 9; // part of the panel's canvas
        Picture(world, nested.gameObject, "badge", new Vector2(60, 60), new Vector2(20, -20));

        var off = world.CreateObject("off").AddComponent<Canvas>();
        off.enabled = false;
        off.renderMode = RenderMode.WorldSpace;
        // With the outer canvas switched off, this inner one counts as a screen canvas of its own:
        // "through" is expected among the screen canvases although the outer one is set to world
        // space.
        var live = Widget(world, off.gameObject, "live", new Vector2(300, 300), new Vector2(50, 50));
        live.gameObject.AddComponent<Canvas>();
        Picture(world, live.gameObject, "through", new Vector2(100, 100), new Vector2(-40, 30));

        Picture(world, back.gameObject, "backdrop", new Vector2(700, 1200), Vector2.Zero).rectTransform.Stretch();

        var label = world.CreateObject("label").AddComponent<Canvas>();
        label.renderMode = RenderMode.WorldSpace;
        label.transform.position = new Vector3(1, 2, 3);
        // A scale of 0.01 turns the 200 x 80 canvas into 2 x 0.8 world units, a size the camera
        // can take in.
        label.transform.localScale = new Vector3(0.01f, 0.01f, 0.01f);
        label.rectTransform.sizeDelta = new Vector2(200, 80);
        Picture(world, label.gameObject, "gain", new Vector2(120, 40), new Vector2(0, 10)).transform.localRotation = Rotations.Euler(0, 0, -30);

        // No frame is run on this world, so the layout groups have to be run by hand before
        // anything reads a position.
        UiScene.Layout(world);
        return world;
    }

    /// <summary>Every item's corners and bounds are exactly the widget's own, and the hit test finds the topmost item under each point.</summary>
    private static void AssertAgrees(World world, int expectedAtLeast)
    {
        var items = UiScene.DrawList(world);
        Assert.True(items.Count >= expectedAtLeast, $"only {items.Count} items drawn");
        foreach (var item in items)
        {
            var rt = item.graphic.rectTransform;
            // Corners and rectangles are compared without a tolerance: the draw list must reach
            // the same floats as the widget, not merely close ones.
            Assert.True(rt.GetScreenCorners().SequenceEqual(item.screenCorners), $"corners of {item.graphic.gameObject.name}");
            Assert.Equal(rt.GetScreenRect(), item.screenRect);
            Assert.Equal(item.color, item.graphic.drawColor);
        }

        // The graphics and clips are copied out first, so the expected answers do not depend on
        // what the Raycast calls below do with the list.
        var snapshot = items.Select(i => (i.graphic, i.clip)).ToList();
        var screen = world.Screen;
        // On the 900 x 1400 fixture this gives 25 columns and 35 rows, 875 points. The uneven
        // steps keep the points from lining up with round widget edges.
        for (var x = 7f; x < screen.width; x += 37f)
        for (var y = 5f; y < screen.height; y += 41f)
        {
            var point = new Vector2(x, y);
            Graphic? expected = null;
            // Later items are drawn on top, so the first match from the end is the topmost. A null
            // clip means unclipped, graphics that are not raycast targets let the point through,
            // and a point that meets nothing expects null.
            for (var i = snapshot.Count - 1; i >= 0 && expected is null; i--)
            {
                var (graphic, clip) = snapshot[i];
                if (graphic.raycastTarget && (clip is not { } c || c.Contains(point)) && graphic.rectTransform.ContainsScreenPoint(point))
                    expected = graphic;
            }
            Assert.Same(expected, UiScene.Raycast(world, point));
        }
    }

    [Fact]
    public void Widgets_in_turned_scaled_clipped_and_nested_places_are_drawn_and_hit_where_they_say_they_are()
    {
        var world = Fixture();
        // 19 is the number of Images in the fixture: panel, 3 cells, 3 marks, 6 lines, deep,
        // loose, badge, through, backdrop and gain. If one is dropped from the list, the count
        // fails.
        AssertAgrees(world, 19);
        var names = UiScene.DrawList(world).Select(i => i.graphic.gameObject.name).ToList();
        // World canvases first, then screen ones by sorting order, then tree order.
        Assert.Equal(new[] { "gain", "backdrop", "through", "panel" }, names.Take(4));
        Assert.Contains("through", names);
        Assert.Contains("deep", names);
    }

    [Fact]
    public void The_main_scene_with_a_panel_open_is_drawn_and_hit_where_its_widgets_say_they_are()
    {
        var town = new EconomyWorld(EconomyWorld.Town(12, money: 1_000_000), realContent: true);
        town.Frames(5);
        // The count with the panel closed is the baseline; asking for 30 more items later proves
        // that the panel really is open and drawn, so the comparison does not pass on the bare
        // scene.
        var closed = UiScene.DrawList(town.World).Count;
        town.Panel(5).showHidePanel(true);
        town.Frames(3);
        AssertAgrees(town.World, closed + 30);
    }

    [Fact]
    public void A_shorter_draw_list_holds_only_what_is_drawn_now()
    {
        var world = Fixture();
        var before = UiScene.DrawList(world).Count;
        var panel = world.Roots.Single(r => r.name == "top").GetChild(0);
        panel.SetActive(false);
        // The panel carries 16 of the 19 pictures, so only gain, backdrop and through should
        // remain.
        var after = UiScene.DrawList(world);
        Assert.True(after.Count < before);
        // The panel has an Image of its own, so it must be missing along with everything below it.
        Assert.DoesNotContain(after, i => i.graphic.gameObject.IsDescendantOf(panel) || i.graphic.gameObject == panel);
        Assert.All(after, i => Assert.True(i.graphic.gameObject.activeInHierarchy));
        panel.SetActive(true);
        Assert.Equal(before, UiScene.DrawList(world).Count);
    }
}
