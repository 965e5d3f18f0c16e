/*
 * Builds small scenes on a headless host, drives its pointer with taps, presses and drags, and
 * checks which object receives the events. Tests start from a Fixture, which owns the host and one
 * log; its helpers make canvases, image panels, colliders and a camera, and give the panels and
 * boxes a Catcher that writes to that log. An expected log therefore proves both who was reached
 * and in what order, as well as who was passed over. Button and list tests count clicks instead,
 * and the last test compares screen rectangles without using the pointer.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class PointerRoutingTests
{
    /// <summary>Logs the pointer events it gets as "name:down" / "name:up" / "name:click".</summary>
    internal sealed class Catcher : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        /// <summary>
        /// Replaced by the fixture with its own list, so the events of different objects land in
        /// one sequence and their relative order can be asserted.
        /// </summary>
        public List<string> Log { get; set; } = new();
        public void OnPointerDown(PointerEvent e) => Log.Add(gameObject.name + ":down");
        public void OnPointerUp(PointerEvent e) => Log.Add(gameObject.name + ":up");
        public void OnPointerClick(PointerEvent e) => Log.Add(gameObject.name + ":click");
    }

    /// <summary>
    /// A fresh one is made in each test, so no objects or log entries carry over. The log itself
    /// accumulates across taps within a test.
    /// </summary>
    private sealed class Fixture
    {
        public HeadlessHost Host { get; } = new();
        public World World => Host.World;
        public List<string> Log { get; } = new();

        public Canvas Canvas(string name, int sortingOrder = 0)
        {
            var c = World.CreateObject(name).AddComponent<Canvas>();
            c.sortingOrder = sortingOrder;
            return c;
        }

        /// <summary>A catching image; its rect in canvas units from its lower-left corner.</summary>
        public GameObject Panel(GameObject parent, string name, Rect at, bool handler = true)
        {
            // Anchor and pivot are both at zero, so the rect is measured from the parent's
            // lower-left corner. For a nested panel the numbers are relative to the parent: (10,
            // 10) inside a card at (100, 100) is (110, 110) on the canvas.
            var obj = World.CreateObject(name, parent);
            var rt = obj.AddComponent<RectTransform>();
            rt.Place(Vector2.Zero, at.min, at.size);
            rt.pivot = Vector2.Zero;
            obj.AddComponent<Image>();
            // Without a handler the object still has its image, so it can be hit by the pointer
            // but has nothing to log with.
            if (handler) obj.AddComponent(new Catcher { Log = Log });
            return obj;
        }

        public GameObject Box(string name, Vector3 at)
        {
            var obj = World.CreateObject(name);
            obj.transform.position = at;
            obj.AddComponent<BoxCollider>();
            obj.AddComponent(new Catcher { Log = Log });
            return obj;
        }

        public Camera TopDownCamera()
        {
            // Looks straight down from 20 units up, so objects stacked on the Y axis share one
            // screen point. The orthographic size is half the view's height: 20 world units fill
            // the 1280 pixels of the screen, 64 pixels to a unit.
            var cam = World.CreateObject("cam").AddComponent<Camera>();
            cam.transform.position = new Vector3(0, 20, 0);
            cam.transform.rotation = Rotations.Euler(90, 0, 0);
            cam.orthographicSize = 10;
            return cam;
        }
    }

    [Fact]
    public void A_press_reaches_the_topmost_widget_only_and_a_tap_clicks_it()
    {
        var f = new Fixture();
        var front = f.Canvas("front", sortingOrder: 5);
        var back = f.Canvas("back", sortingOrder: 0);
        // The first tap at (160, 160) lies inside all four panels: the dialog spans 100 to 300,
        // the card 150 to 200 and its badge 150 to 170 both ways, and "under" fills the canvas.
        // Only the dialog may log.
        f.Panel(front.gameObject, "dialog", new Rect(100, 100, 200, 200));
        f.Panel(back.gameObject, "under", new Rect(0, 0, 720, 1280));
        var late = f.Panel(back.gameObject, "card", new Rect(150, 150, 50, 50));
        f.Panel(late, "badge", new Rect(0, 0, 20, 20));

        f.Host.Tap(new Vector2(160, 160)); // front canvas wins despite coming first in the tree
        f.Host.Tap(new Vector2(500, 500));
        // The x of 155 is within the dialog and the card, but the y of 1000 is above both, so a
        // test of x alone would pick the wrong panel.
        f.Host.Tap(new Vector2(155, 1000)); // nothing in front there: the full-screen panel
        Assert.Equal(new[]
        {
            "dialog:down", "dialog:up", "dialog:click",
            "under:down", "under:up", "under:click",
            "under:down", "under:up", "under:click",
        }, f.Log);
    }

    [Fact]
    public void Within_a_canvas_later_children_lie_on_top_and_a_child_without_a_handler_passes_to_its_parent()
    {
        var f = new Fixture();
        var canvas = f.Canvas("ui");
        var card = f.Panel(canvas.gameObject, "card", new Rect(100, 100, 200, 100));
        f.Panel(card, "icon", new Rect(10, 10, 40, 40), handler: false);
        f.Panel(canvas.gameObject, "over", new Rect(250, 100, 200, 100));
        // The icon covers 110 to 150 both ways. The catcher logs the name of its own object, so an
        // event passed up from the icon appears as "card".
        f.Host.Tap(new Vector2(120, 120)); // the icon, handled by the card
        // The card spans x 100 to 300 and the later panel 250 to 450, so 260 falls in the shared
        // strip.
        f.Host.Tap(new Vector2(260, 150)); // both overlap here: the later one is on top
        Assert.Equal(new[] { "card:down", "card:up", "card:click", "over:down", "over:up", "over:click" }, f.Log);
    }

    [Fact]
    public void A_widget_blocks_the_colliders_behind_it_even_without_a_handler()
    {
        var f = new Fixture();
        var cam = f.TopDownCamera();
        f.Box("house", Vector3.Zero);
        var canvas = f.Canvas("ui");
        // The pixel is computed from the camera, so the tap stays on the house if the view's size
        // or position changes.
        var centre = cam.WorldToScreenPoint(Vector3.Zero);
        var point = new Vector2(centre.X, centre.Y);
        // With the canvas still empty this tap must reach the house; it shows that the silence
        // after the backdrop is added comes from the backdrop and not from a missed aim.
        f.Host.Tap(point);
        Assert.Equal(new[] { "house:down", "house:up", "house:click" }, f.Log);

        // Emptied in place because the house's catcher holds this same list.
        f.Log.Clear();
        f.Panel(canvas.gameObject, "backdrop", new Rect(0, 0, 720, 1280), handler: false);
        f.Host.Tap(point);
        Assert.Empty(f.Log);

        // Switching the graphic's catch off lets the press through again.
        canvas.gameObject.GetChild(0).GetComponent<Image>()!.raycastTarget = false;
        f.Host.Tap(point);
        Assert.Equal(new[] { "house:down", "house:up", "house:click" }, f.Log);
    }

    [Fact]
    public void The_nearest_collider_on_the_camera_ray_takes_the_press()
    {
        var f = new Fixture();
        var cam = f.TopDownCamera();
        // The ground is created before the roof, so taking the first collider made would fail
        // here. From a camera at height 20 the roof's centre is 17 units away and the ground's is
        // 20.
        f.Box("ground", new Vector3(0, 0, 0));
        f.Box("roof", new Vector3(0, 3, 0));
        var s = cam.WorldToScreenPoint(Vector3.Zero);
        f.Host.Tap(new Vector2(s.X, s.Y));
        Assert.Equal(new[] { "roof:down", "roof:up", "roof:click" }, f.Log);
    }

    /// <summary>
    /// The ray starts on the near plane, so what can be tapped is what lies between the near and far
    /// planes, however far behind the camera the near plane has been pulled.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 50f, 20f, true)]
    [InlineData(-40f, 50f, 20f, true)]    // 60 units from the ray's start, yet well inside the view
    [InlineData(-40f, 50f, 49f, true)]
    [InlineData(-40f, 50f, 51f, false)]   // beyond the far plane: not drawn, not tapped
    public void A_collider_between_the_clip_planes_takes_the_press(float near, float far, float height, bool hit)
    {
        var f = new Fixture();
        var cam = f.TopDownCamera();
        // Replaces the fixture's height of 20. Clip distances count from the camera, while the ray
        // starts at the near plane: with near at -40 and height 49 the ground's centre is 89 units
        // along the ray but only 49 from the camera, inside the far plane at 50.
        cam.transform.position = new Vector3(0, height, 0);
        cam.nearClipPlane = near;
        cam.farClipPlane = far;
        f.Box("ground", new Vector3(0, 0, 0));
        var s = cam.WorldToScreenPoint(Vector3.Zero);
        f.Host.Tap(new Vector2(s.X, s.Y));
        Assert.Equal(hit ? new[] { "ground:down", "ground:up", "ground:click" } : [], f.Log);
    }

    [Fact]
    public void A_release_goes_to_the_pressed_object_but_a_click_only_when_released_over_it()
    {
        var f = new Fixture();
        var canvas = f.Canvas("ui");
        f.Panel(canvas.gameObject, "a", new Rect(0, 0, 100, 100));
        f.Panel(canvas.gameObject, "b", new Rect(200, 0, 100, 100));
        f.Host.Press(new Vector2(50, 50));
        // Moves from "a", which ends at x 100, to "b", which starts at x 200. The release is still
        // owed to "a", and "b" logs nothing because the press did not begin on it.
        f.Host.Drag(new Vector2(250, 50));
        f.Host.Release();
        Assert.Equal(new[] { "a:down", "a:up" }, f.Log);
    }

    [Fact]
    public void A_button_clicks_only_while_interactable_and_shows_its_pressed_tint()
    {
        var f = new Fixture();
        var canvas = f.Canvas("ui");
        // Made without a catcher, so the Button added next is the component under test for the
        // press.
        var obj = f.Panel(canvas.gameObject, "button", new Rect(0, 0, 100, 100), handler: false);
        var button = obj.AddComponent<Button>();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var image = obj.GetComponent<Image>()!;

        // Press and release are sent separately because the pressed state and its tint exist only
        // in between; a tap would be over before they could be read.
        f.Host.Press(new Vector2(50, 50));
        Assert.True(button.isPressed);
        Assert.Equal(Button.PressedTint, image.tint);
        f.Host.Release();
        Assert.False(button.isPressed);
        Assert.Equal(Rgba.White, image.tint);
        Assert.Equal(1, clicks);

        // The count must stay at 1, the click made before the button was disabled.
        button.interactable = false;
        f.Host.Tap(new Vector2(50, 50));
        Assert.Equal(1, clicks);
        Assert.Equal(Button.DisabledTint, image.tint);
    }

    [Fact]
    public void Dragging_a_list_takes_the_press_from_the_row_button_so_it_does_not_click()
    {
        var f = new Fixture();
        var canvas = f.Canvas("ui");
        var view = f.World.CreateObject("view", canvas.gameObject);
        var viewRect = view.AddComponent<RectTransform>();
        viewRect.Place(Vector2.Zero, Vector2.Zero, new Vector2(300, 300));
        viewRect.pivot = Vector2.Zero;
        view.AddComponent<Image>();
        view.AddComponent<ScrollList>();
        var content = f.World.CreateObject("content", view).AddComponent<RectTransform>();
        // Both anchors lie on the view's top edge and the pivot is at the content's top, so the
        // content keeps the view's width and grows downwards as the layout fits its height to the
        // rows.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = Vector2.Zero;
        content.gameObject.AddComponent<VerticalLayoutGroup>().fitContent = true;
        var clicks = 0;
        // Six rows of 100 need at least 600 units in a view of 300, which leaves room to scroll.
        // The rows share one click counter, so a click on the wrong row would be noticed too.
        for (var i = 0; i < 6; i++)
        {
            var row = f.World.CreateObject("row" + i, content.gameObject);
            row.AddComponent<RectTransform>().sizeDelta = new Vector2(300, 100);
            row.AddComponent<Image>();
            row.AddComponent<Button>().onClick.AddListener(() => clicks++);
        }
        // A frame has to run before the top edge is read, so that the layout has placed the rows.
        f.Host.Frame();
        var top = content.GetCanvasRect().yMax;

        // Lands on a row's button; the two drags then move up by 10 and by 90 more, without
        // leaving the view.
        f.Host.Press(new Vector2(150, 150));
        f.Host.Drag(new Vector2(150, 160));
        f.Host.Drag(new Vector2(150, 250));
        f.Host.Release();
        Assert.Equal(0, clicks);
        // Asks for more than half of the 100 units dragged, not for an exact distance.
        Assert.True(content.GetCanvasRect().yMax > top + 50, "the list did not scroll");
        Assert.False(content.gameObject.GetChild(1).GetComponent<Button>()!.isPressed);

        // A tap without a drag must click again, so the earlier drag has not left the list holding
        // the pointer.
        f.Host.Tap(new Vector2(150, 150));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_world_canvas_widget_sits_where_its_object_shows_on_the_camera()
    {
        var f = new Fixture();
        var cam = f.TopDownCamera();
        var label = f.World.CreateObject("label");
        label.transform.position = new Vector3(2, 0, 3);
        label.transform.localScale = new Vector3(0.01f, 0.01f, 0.01f);
        var canvas = label.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.worldCamera = cam;
        canvas.rectTransform.sizeDelta = new Vector2(200, 100);
        var text = f.World.CreateObject("text", label).AddComponent<Text>();
        // The text fills the canvas, so its screen rectangle can stand for the canvas's own.
        text.rectTransform.Stretch();

        var expectedCentre = cam.WorldToScreenPoint(label.transform.position);
        var r = text.rectTransform.GetScreenRect();
        Assert.Equal(expectedCentre.X, r.center.X, 2);
        Assert.Equal(expectedCentre.Y, r.center.Y, 2);
        // 200 canvas units at 0.01 world units each, 1280 pixels for 20 world units.
        Assert.Equal(2f * 1280f / 20f, r.width, 2);
    }
}
