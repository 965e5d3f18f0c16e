using System.Globalization;
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

/// <summary>Clicks as a fast mouse or a touchpad sends them: press and release in one frame, double clicks.</summary>
public class QuickClickTests
{
    /// <summary>A headless host fed by the desktop mouse translator, the button's changes reported between frames.</summary>
    private sealed class MouseHost
    {
        public HeadlessHost Host { get; } = new();
        public MouseTouchTranslator Mouse { get; } = new();
        public Vector2 Cursor { get; set; }

        public MouseHost()
        {
            Host.PointerSource = Mouse;
            Host.SampleInput = () => Mouse.Feed(Cursor, 0f);
        }

        /// <summary>Reports "P" (press) and "R" (release) at the cursor, all before the next frame.</summary>
        public void Report(string changes)
        {
            foreach (var c in changes)
                if (c != ' ') Mouse.ButtonChanged(c == 'P', Cursor);
        }
    }

    private static Button ButtonAt(GameObject canvas, string name, Vector2 min, Vector2 size)
    {
        var obj = canvas.World.CreateObject(name, canvas);
        var rt = obj.AddComponent<RectTransform>();
        rt.Place(Vector2.Zero, min, size);
        rt.pivot = Vector2.Zero;
        obj.AddComponent<Image>();
        return obj.AddComponent<Button>();
    }

    private static GameObject Canvas(World world) => world.CreateObject("ui").AddComponent<Canvas>().gameObject;

    [Theory]
    [InlineData("P R", "Began Ended -")]
    [InlineData("P R P R", "Began Ended Began Ended -")]
    [InlineData("P R P", "Began Ended Began Stationary")]
    [InlineData("P P R R", "Began Ended - -")] // a change repeated is no change
    public void Changes_reported_between_two_frames_each_get_a_frame_in_order(string changes, string phases)
    {
        var m = new MouseHost { Cursor = new Vector2(40, 50) };
        m.Host.Frame();
        m.Report(changes);
        var seen = new List<string>();
        for (var i = 0; i < phases.Split(' ').Length; i++)
        {
            m.Host.Frame();
            var input = m.Host.World.Input;
            seen.Add(input.touchCount == 0 ? "-" : input.GetTouch(0).phase.ToString());
        }
        Assert.Equal(phases, string.Join(' ', seen));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("collider")]
    public void A_double_click_within_one_frame_clicks_a_button_or_a_collider_twice(string target)
    {
        var m = new MouseHost();
        var world = m.Host.World;
        var log = new List<string>();
        var clicks = 0;
        if (target == "button")
        {
            ButtonAt(Canvas(world), "button", new Vector2(100, 100), new Vector2(200, 80)).onClick.AddListener(() => clicks++);
            m.Cursor = new Vector2(150, 130);
        }
        else
        {
            var cam = world.CreateObject("cam").AddComponent<Camera>();
            cam.transform.position = new Vector3(0, 20, 0);
            cam.transform.rotation = Rotations.Euler(90, 0, 0);
            cam.orthographicSize = 10;
            var house = world.CreateObject("house");
            house.AddComponent<BoxCollider>();
            house.AddComponent(new PointerRoutingTests.Catcher { Log = log });
            var s = cam.WorldToScreenPoint(Vector3.Zero);
            m.Cursor = new Vector2(s.X, s.Y);
        }
        m.Host.Frame();
        m.Report("P R P R");
        m.Host.Frames(5);
        if (target == "button") Assert.Equal(2, clicks);
        else Assert.Equal(new[] { "house:down", "house:up", "house:click", "house:down", "house:up", "house:click" }, log);
    }

    /// <summary>
    /// START gives way to another button in its place the moment it is clicked: one that comes up there
    /// ("shown"), or one already on the screen that slides there ("moved"). Steps: "tap", "press",
    /// "release", "wait:seconds", "swap" (START replaced while the pointer is down).
    /// </summary>
    [Theory]
    [InlineData("tap wait:0.21 tap", "shown", 1, 0)]                       // a double click: the second half meant START
    [InlineData("tap wait:0.21 tap wait:0.21 tap", "shown", 1, 0)]         // and a triple click
    [InlineData("tap wait:0.6 tap", "shown", 1, 1)]                        // a fresh click on the new button counts
    [InlineData("press swap release wait:0.6 tap", "shown", 0, 1)]         // a press that began on START clicks nothing after the swap
    [InlineData("press swap release wait:0.21 tap", "shown", 0, 0)]
    [InlineData("tap wait:0.21 tap", "moved", 1, 1)]                       // a button in sight before takes the quick click
    public void A_button_that_comes_up_in_place_of_the_one_just_clicked_ignores_the_rest_of_that_double_click(
        string steps, string how, int startClicks, int otherClicks)
    {
        var host = new HeadlessHost();
        var world = host.World;
        var canvas = Canvas(world);
        var place = new Vector2(100, 100);
        var start = ButtonAt(canvas, "start", place, new Vector2(200, 80));
        var other = ButtonAt(canvas, "finish", how == "shown" ? place : new Vector2(100, 400), new Vector2(200, 80));
        if (how == "shown") other.gameObject.SetActive(false);
        void Swap()
        {
            start.gameObject.SetActive(false);
            if (how == "shown") other.gameObject.SetActive(true);
            else other.GetComponent<RectTransform>()!.Place(Vector2.Zero, place, new Vector2(200, 80));
        }
        int started = 0, finished = 0;
        start.onClick.AddListener(() => { started++; Swap(); });
        other.onClick.AddListener(() => finished++);
        host.Frame();

        var at = new Vector2(200, 140);
        foreach (var step in steps.Split(' '))
        {
            if (step == "tap") host.Tap(at);
            else if (step == "press") host.Press(at);
            else if (step == "release") host.Release();
            else if (step == "swap") { Swap(); host.Frame(); }
            else host.Advance(double.Parse(step["wait:".Length..], CultureInfo.InvariantCulture));
        }
        Assert.Equal((startClicks, otherClicks), (started, finished));
    }

    [Fact]
    public void Quick_clicks_on_one_button_all_count()
    {
        var host = new HeadlessHost();
        var clicks = 0;
        ButtonAt(Canvas(host.World), "plus", new Vector2(100, 100), new Vector2(80, 80)).onClick.AddListener(() => clicks++);
        host.Frame();
        for (var i = 0; i < 4; i++)
        {
            host.Tap(new Vector2(140, 140));
            host.Advance(0.1);
        }
        Assert.Equal(4, clicks);
    }
}
