/*
 * Pins down the arithmetic of the UI: how anchors, pivots and offsets become rectangles, how a
 * screen canvas scales, and how layout groups, grids, fills, sliders and scroll lists place what
 * they hold. Tests build a small world through ScreenCanvas and Widget, set properties, and
 * compare rectangles with Near. Plain rectangles are read straight after the properties are set,
 * while those placed by a layout group need UiScene.Layout first. The y axis points up, so things
 * stacked from the top count down from the canvas height.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class UiLayoutTests
{
    /// <summary>
    /// At the default 720 x 1280 the canvas scale is 1, so canvas units equal pixels and expected
    /// values can be written as plain sums from the screen edges.
    /// </summary>
    private static (World world, Canvas canvas) ScreenCanvas(int width = 720, int height = 1280)
    {
        var world = new World(new WorldServices { Screen = new Screen(width, height) });
        var canvas = world.CreateObject("Canvas").AddComponent<Canvas>();
        return (world, canvas);
    }

    private static RectTransform Widget(World world, GameObject parent, string name, Vector2 size)
    {
        var rt = world.CreateObject(name, parent).AddComponent<RectTransform>();
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>
    /// Each of the four fields may differ by less than 0.001, which absorbs float rounding but not
    /// a wrong pixel.
    /// </summary>
    private static void Near(Rect expected, Rect actual) =>
        Assert.True(MathF.Abs(expected.x - actual.x) < 1e-3f && MathF.Abs(expected.y - actual.y) < 1e-3f
                    && MathF.Abs(expected.width - actual.width) < 1e-3f && MathF.Abs(expected.height - actual.height) < 1e-3f,
            $"expected {expected}, got {actual}");

    /// <summary>
    /// Size is the anchor span times the parent's size plus sizeDelta; the pivot then sits at the
    /// anchor point plus anchoredPosition. For the stretched row the width is 400 - 20 = 380 and
    /// the centre x is 300, so x = 300 - 190 = 110. For the top bar the upper edge is 300 - 30 =
    /// 270, and 40 of height puts y at 230.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> rect in a 400 x 200 parent at (100, 100)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 50f, 20f, 275f, 190f, 50f, 20f)]   // centred
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 5f, 50f, 20f, 110f, 105f, 50f, 20f)]              // lower-left corner
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -5f, 50f, 20f, 440f, 275f, 50f, 20f)]            // upper-right corner
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -10f, 110f, 105f, 380f, 190f)]       // stretched, inset by 10 and 5
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -30f, 0f, 40f, 100f, 230f, 400f, 40f)]           // a top bar
    public void Anchors_pivot_and_size_place_the_rect(float aminX, float aminY, float amaxX, float amaxY, float px, float py,
        float posX, float posY, float sizeX, float sizeY, float ex, float ey, float ew, float eh)
    {
        var (world, canvas) = ScreenCanvas();
        var parent = Widget(world, canvas.gameObject, "panel", new Vector2(400, 200));
        parent.Place(Vector2.Zero, Vector2.Zero, new Vector2(400, 200));
        // With pivot and anchors in the lower-left corner, anchoredPosition is that corner itself,
        // which puts the parent at (100, 100) as the table assumes.
        parent.pivot = Vector2.Zero;
        parent.anchoredPosition = new Vector2(100, 100);
        var child = Widget(world, parent.gameObject, "child", Vector2.Zero);
        child.anchorMin = new Vector2(aminX, aminY);
        child.anchorMax = new Vector2(amaxX, amaxY);
        child.pivot = new Vector2(px, py);
        child.anchoredPosition = new Vector2(posX, posY);
        child.sizeDelta = new Vector2(sizeX, sizeY);
        Near(new Rect(ex, ey, ew, eh), child.GetCanvasRect());
    }

    [Fact]
    public void Offsets_are_the_corners_relative_to_the_anchors_and_setting_them_keeps_the_other_corner()
    {
        var (world, canvas) = ScreenCanvas();
        var rt = Widget(world, canvas.gameObject, "w", Vector2.Zero);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        // An off-centre pivot makes the test stricter: changing one offset alters the size, and
        // the position has to be corrected by the pivot's share or the opposite corner would move.
        rt.pivot = new Vector2(0.25f, 0.75f);
        rt.offsetMin = new Vector2(10, 20);
        rt.offsetMax = new Vector2(-30, -40);
        Assert.Equal(new Vector2(10, 20), rt.offsetMin);
        Assert.Equal(new Vector2(-30, -40), rt.offsetMax);
        // On a 720 x 1280 canvas the upper corner is 720 - 30 = 690 and 1280 - 40 = 1240. After
        // offsetMin goes to zero below, that corner must still be there.
        Near(Rect.MinMax(10, 20, 690, 1240), rt.GetCanvasRect());
        rt.offsetMin = new Vector2(0, 0);
        Near(Rect.MinMax(0, 0, 690, 1240), rt.GetCanvasRect());
    }

    /// <summary>
    /// The scale is the smaller of width / 720 and height / 1280, and the canvas size is the window
    /// divided by it. For 900 x 800 the ratios are 1.25 and 0.625, so the scale is 0.625 and the
    /// canvas 1440 x 1280.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1f, 720f, 1280f)]
    [InlineData(360, 640, 0.5f, 720f, 1280f)]
    [InlineData(1080, 1280, 1f, 1080f, 1280f)]   // wider window: extra room across
    [InlineData(720, 1600, 1f, 720f, 1600f)]     // taller window: extra room down
    [InlineData(1440, 1280, 1f, 1440f, 1280f)]
    [InlineData(900, 800, 0.625f, 1440f, 1280f)]
    public void A_screen_canvas_scales_uniformly_so_the_reference_layout_always_fits(int w, int h, float scale, float cw, float ch)
    {
        var (_, canvas) = ScreenCanvas(w, h);
        Assert.Equal(scale, canvas.scaleFactor, 4);
        Assert.Equal(cw, canvas.size.X, 2);
        Assert.Equal(ch, canvas.size.Y, 2);
        Near(new Rect(0, 0, w, h), canvas.rectTransform.GetScreenRect());
    }

    [Fact]
    public void A_safe_area_turns_into_anchors_that_fill_it()
    {
        // This window gives a scale of about 1.39, so canvas units and pixels differ and a mix-up
        // between them would show.
        var (world, canvas) = ScreenCanvas(1000, 2000);
        world.Screen.SetSafeArea(new Rect(0, 100, 1000, 1800));
        var area = world.Screen.safeArea;
        var rt = Widget(world, canvas.gameObject, "safe", Vector2.Zero);
        // Anchors are fractions of the parent, so dividing pixels by the screen size works at any
        // canvas scale. Here y runs from 100 / 2000 = 0.05 to 1900 / 2000 = 0.95.
        rt.anchorMin = new Vector2(area.x / world.Screen.width, area.y / world.Screen.height);
        rt.anchorMax = new Vector2(area.xMax / world.Screen.width, area.yMax / world.Screen.height);
        rt.sizeDelta = Vector2.Zero;
        Near(new Rect(0, 100, 1000, 1800), rt.GetScreenRect());
    }

    [Fact]
    public void A_vertical_layout_stacks_active_children_in_child_order_inside_its_padding()
    {
        var (world, canvas) = ScreenCanvas();
        var list = Widget(world, canvas.gameObject, "list", new Vector2(300, 1000));
        list.pivot = new Vector2(0, 1);
        list.anchorMin = list.anchorMax = new Vector2(0, 1);
        list.anchoredPosition = Vector2.Zero; // top-left corner of the screen
        var group = list.gameObject.AddComponent<VerticalLayoutGroup>();
        // The arguments are left, right, top and bottom.
        group.padding = new RectOffset(10, 10, 20, 5);
        group.spacing = 4;
        group.fitContent = true;
        var a = Widget(world, list.gameObject, "a", new Vector2(100, 50));
        var hidden = Widget(world, list.gameObject, "hidden", new Vector2(100, 500));
        // An inactive child must take neither its 500 of height nor a gap of spacing; otherwise b
        // would sit lower and the list would be taller.
        hidden.gameObject.SetActive(false);
        var b = Widget(world, list.gameObject, "b", new Vector2(200, 30));
        UiScene.Layout(world);

        // The list hangs from y = 1280, so a starts at 1280 - 20 - 50 = 1210 and b at 1210 - 4 -
        // 30 = 1176. Both keep their own widths.
        Near(new Rect(10, 1280 - 20 - 50, 100, 50), a.GetCanvasRect());
        Near(new Rect(10, 1280 - 20 - 50 - 4 - 30, 200, 30), b.GetCanvasRect());
        // fitContent replaces the 1000 the list was given with padding, children and one gap: 109.
        Assert.Equal(20 + 50 + 4 + 30 + 5, list.rect.height, 3);
        Assert.Same(a.gameObject, list.gameObject.GetChild(0));
    }

    /// <summary>A 500 x 100 row in the lower-left corner of the screen, its children 10 apart.</summary>
    private static (World world, HorizontalLayoutGroup group) Row(TextAnchor alignment)
    {
        var (world, canvas) = ScreenCanvas();
        var row = Widget(world, canvas.gameObject, "row", new Vector2(500, 100));
        // Pivot and anchors at zero put the row's corner at the canvas origin, so a child's canvas
        // rectangle is also its place within the row.
        row.pivot = Vector2.Zero;
        row.anchorMin = row.anchorMax = Vector2.Zero;
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.childAlignment = alignment;
        group.spacing = 10;
        return (world, group);
    }

    [Fact]
    public void A_horizontal_layout_centres_its_row_and_can_stretch_children_to_its_height()
    {
        var (world, group) = Row(TextAnchor.MiddleCenter);
        // This swaps each child's own height of 20 for the row's full 100; the widths stay as they
        // are.
        group.controlChildCrossSize = true;
        var a = Widget(world, group.gameObject, "a", new Vector2(100, 20));
        var b = Widget(world, group.gameObject, "b", new Vector2(150, 20));
        UiScene.Layout(world);
        // 260 wide block centred in 500: starts at 120.
        Near(new Rect(120, 0, 100, 100), a.GetCanvasRect());
        // b follows a after one gap: 120 + 100 + 10 = 230.
        Near(new Rect(230, 0, 150, 100), b.GetCanvasRect());
    }

    [Fact]
    public void Children_stretched_by_their_anchors_are_laid_out_at_the_size_the_row_gives_them()
    {
        var (world, group) = Row(TextAnchor.MiddleRight);
        var row = group.rectTransform;
        var tall = Widget(world, row.gameObject, "tall", new Vector2(100, -40)); // the row's height less 40
        tall.anchorMin = new Vector2(0, 0);
        tall.anchorMax = new Vector2(0, 1);
        var wide = Widget(world, row.gameObject, "wide", new Vector2(0, 30)); // a fifth of the row's width
        // With anchors 0 to 0.2 across and a sizeDelta of 0, the width is 0.2 * 500 = 100. A
        // layout that read only sizeDelta would take this child as 0 wide and start the block at
        // 390, not 290.
        wide.anchorMin = new Vector2(0, 0.5f);
        wide.anchorMax = new Vector2(0.2f, 0.5f);
        UiScene.Layout(world);
        // A 210 wide block against the right edge, each child centred across.
        Near(new Rect(290, 20, 100, 60), tall.GetCanvasRect());
        Near(new Rect(400, 35, 100, 30), wide.GetCanvasRect());
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        var (world, canvas) = ScreenCanvas();
        var grid = Widget(world, canvas.gameObject, "grid", new Vector2(400, 400));
        grid.pivot = new Vector2(0, 1);
        grid.anchorMin = grid.anchorMax = new Vector2(0, 1);
        var layout = grid.gameObject.AddComponent<GridLayout>();
        layout.columns = 3;
        layout.cellSize = new Vector2(100, 80);
        layout.spacing = new Vector2(10, 20);
        layout.padding = new RectOffset(5, 0, 7, 0);
        // The cells start out 1 x 1, so the 100 x 80 expected below can only come from cellSize.
        var cells = Enumerable.Range(0, 5).Select(i => Widget(world, grid.gameObject, "c" + i, Vector2.One)).ToList();
        UiScene.Layout(world);
        Near(new Rect(5, 1280 - 7 - 80, 100, 80), cells[0].GetCanvasRect());
        Near(new Rect(5 + 2 * 110, 1280 - 7 - 80, 100, 80), cells[2].GetCanvasRect());
        // With three columns, index 4 falls in the second row and second column: one step of 100 +
        // 10 across and one of 80 + 20 down.
        Near(new Rect(5 + 110, 1280 - 7 - 80 - 100, 100, 80), cells[4].GetCanvasRect());
    }

    /// <summary>
    /// The bar is 100 x 40. Origin 0 fills from the left or the bottom, origin 1 from the right or
    /// the top: a quarter from the right is 25 wide and starts at 75, half from the top is 20 high
    /// and starts at 20.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0f, 0f, 25f, 40f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 75f, 0f, 25f, 40f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0f, 0f, 100f, 20f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 0f, 20f, 100f, 20f)]
    [InlineData(FillMethod.Horizontal, 0, 1.7f, 0f, 0f, 100f, 40f)]   // clamped to full
    [InlineData(FillMethod.Horizontal, 0, -1f, 0f, 0f, 0f, 40f)]      // clamped to empty
    public void A_filled_image_shows_its_fill_amount_from_its_origin(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        var (world, canvas) = ScreenCanvas();
        var image = world.CreateObject("bar", canvas.gameObject).AddComponent<Image>();
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;
        var (shown, _) = image.FilledPart(new Rect(0, 0, 100, 40));
        Near(new Rect(x, y, w, h), shown);
    }

    [Fact]
    public void A_radial_fill_sweeps_its_share_of_a_turn()
    {
        // No canvas is needed here, as the arc is read from the fill settings and not from a
        // rectangle.
        var image = new World(new WorldServices()).CreateObject("pie").AddComponent<Image>();
        image.fillMethod = FillMethod.Radial360;
        image.fillOrigin = 2;
        image.fillAmount = 0.25f;
        // A quarter of 360 degrees is 90. The sweep is positive when clockwise and negative the
        // other way, from the same start.
        Assert.Equal((0f, 90f), image.RadialArc());
        image.fillClockwise = false;
        Assert.Equal((0f, -90f), image.RadialArc());
    }

    /// <summary>
    /// 30 of 120 gives 0.25 and a fill 100 wide in the 400 wide slider. The last row has an empty
    /// range, where the fraction must come out as 0 and not as the NaN of 0 / 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 120f, 30f, 0.25f)]
    [InlineData(0f, 120f, 500f, 1f)]
    [InlineData(0f, 120f, -3f, 0f)]
    [InlineData(5f, 5f, 5f, 0f)]
    public void A_slider_clamps_its_value_and_its_fill_follows(float min, float max, float value, float fraction)
    {
        var (world, canvas) = ScreenCanvas();
        var slider = Widget(world, canvas.gameObject, "slider", new Vector2(400, 20)).gameObject.AddComponent<Slider>();
        var fill = Widget(world, slider.gameObject, "fill", Vector2.Zero);
        slider.fillRect = fill;
        // The range goes in before the value, so the value is judged against the range under test.
        slider.maxValue = max;
        slider.minValue = min;
        slider.value = value;
        // Math.Clamp throws when its lower bound exceeds the upper one; taking the larger of min
        // and max keeps the expected value computable for such a range too.
        Assert.Equal(Math.Clamp(value, min, Math.Max(min, max)), slider.value);
        Assert.Equal(fraction, slider.normalizedValue, 4);
        Assert.Equal(400f * fraction, fill.rect.width, 3);
    }

    [Fact]
    public void A_scroll_list_keeps_its_content_covering_the_view_and_clips_what_it_draws()
    {
        var (world, canvas) = ScreenCanvas();
        var view = Widget(world, canvas.gameObject, "view", new Vector2(300, 400));
        var scroll = view.gameObject.AddComponent<ScrollList>();
        var content = Widget(world, view.gameObject, "content", new Vector2(300, 0));
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = Vector2.Zero;
        var group = content.gameObject.AddComponent<VerticalLayoutGroup>();
        group.fitContent = true;
        for (var i = 0; i < 10; i++)
            Widget(world, content.gameObject, "row" + i, new Vector2(300, 100)).gameObject.AddComponent<Image>();
        // The content is 0 high until this call, when fitContent gives it the height of its rows.
        // The scroll limits tested below depend on that height.
        UiScene.Layout(world);
        var viewRect = view.GetCanvasRect();
        Assert.Equal(viewRect.yMax, content.GetCanvasRect().yMax, 3);

        // A positive y moves the content up. Ten rows of 100 in a view of 400 leave at least 600
        // of travel, so 250 is carried out in full while the two larger moves below are cut off at
        // the ends.
        scroll.ScrollBy(new Vector2(0, 250));
        Assert.Equal(viewRect.yMax + 250, content.GetCanvasRect().yMax, 3);
        scroll.ScrollBy(new Vector2(0, 5000)); // stops with the last row at the bottom edge
        Assert.Equal(viewRect.yMin, content.GetCanvasRect().yMin, 3);
        scroll.ScrollBy(new Vector2(0, -9000));
        Assert.Equal(viewRect.yMax, content.GetCanvasRect().yMax, 3);

        // The content is back at the top, so the lower rows lie outside the view, yet all ten are
        // still listed: rows are not culled, each carries the view's rectangle as its clip.
        var rows = UiScene.DrawList(world).Where(d => d.graphic.gameObject.name.StartsWith("row")).ToList();
        Assert.Equal(Enumerable.Range(0, 10).Select(i => "row" + i), rows.Select(r => r.graphic.gameObject.name));
        Assert.All(rows, r => Assert.Equal(view.GetScreenRect(), r.clip));
    }

    [Fact]
    public void Widgets_from_a_template_get_their_rectangle_and_take_part_in_layout()
    {
        var (world, canvas) = ScreenCanvas();
        world.Assets.RegisterTemplate("menu/menuItem", root =>
        {
            root.AddComponent<Image>();
            world.CreateObject("title", root).AddComponent<Text>();
        });
        var list = Widget(world, canvas.gameObject, "list", new Vector2(300, 600));
        list.gameObject.AddComponent<VerticalLayoutGroup>().spacing = 10;
        var first = world.Instantiate("menu/menuItem", list.gameObject);
        var second = world.Instantiate("menu/menuItem", list.gameObject);
        UiScene.Layout(world);
        // The template adds no rectangle itself, so the world must supply one, and it comes ahead
        // of the template's own components.
        Assert.IsType<RectTransform>(first.Components[0]);
        // The template sets no size either. The step of 110 is the spacing of 10 plus a default
        // height of 100, and the first item is the higher one.
        Assert.Equal(110f, first.GetComponent<RectTransform>()!.GetCanvasRect().yMin - second.GetComponent<RectTransform>()!.GetCanvasRect().yMin, 3);
    }
}
