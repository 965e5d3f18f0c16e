/*
 * Checks two helpers: safeArea, which turns the screen's safe rectangle into the anchors of a
 * RectTransform, and fpsTest, which names screenshots and asks for them to be captured. The
 * screenshot test replaces the helper's capture, current directory and clock, so the time is fixed
 * and the folder is made inside a temporary one.
 */
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Settings;

namespace Boomtown.Tests.Scene;

public class ScreenHelperTests
{
    /// <summary>
    /// Records the requested paths in order, repeats included, and writes no image.
    /// </summary>
    private sealed class CaptureLog : IScreenCapture
    {
        public List<string> Paths { get; } = new();
        public void CaptureScreenshot(string path) => Paths.Add(path);
    }

    /// <summary>
    /// The anchors are the rectangle's edges divided by a 720 by 1280 screen: in the second case 64
    /// / 1280 = 0.05 and (64 + 1152) / 1280 = 0.95.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 720f, 1280f, 0f, 0f, 1f, 1f)]
    [InlineData(0f, 64f, 720f, 1152f, 0f, 0.05f, 1f, 0.95f)]
    [InlineData(36f, 0f, 648f, 1280f, 0.05f, 0f, 0.95f, 1f)]
    public void The_safe_area_becomes_the_anchors_of_its_rectangle(float x, float y, float w, float h,
        float minX, float minY, float maxX, float maxY)
    {
        var world = new World(new WorldServices());
        // The area has to be set before the node is attached, because the component does not
        // follow later changes.
        world.Screen.SetSafeArea(new Rect(x, y, w, h));
        var node = world.CreateDetached("interface");
        node.AddComponent<RectTransform>();
        node.AddComponent<safeArea>();
        world.Attach(node, null);
        var rect = node.GetComponent<RectTransform>()!;
        Assert.Equal(new Vector2(minX, minY), rect.anchorMin);
        Assert.Equal(new Vector2(maxX, maxY), rect.anchorMax);

        world.Screen.SetSafeArea(null); // a later change (a turned device) is not followed
        Assert.Equal(new Vector2(minX, minY), rect.anchorMin);
    }

    [Fact]
    public void Screenshot_names_carry_the_local_time_to_the_second()
    {
        Assert.Equal("Screenshot_07-03-2026-09-05-04.png", fpsTest.FileName(new DateTime(2026, 3, 7, 9, 5, 4)));
        // The 999 milliseconds are cut off, not rounded up, or the name would roll over into the
        // next year.
        Assert.Equal("Screenshot_31-12-2026-23-59-59.png", fpsTest.FileName(new DateTime(2026, 12, 31, 23, 59, 59, 999)));
    }

    [Fact]
    public void Screenshots_go_to_a_folder_made_under_the_current_directory_and_two_in_one_second_share_a_name()
    {
        using var temp = new TempFolder();
        var world = new World(new WorldServices());
        var capture = new CaptureLog();
        var helper = world.CreateObject("fpsTest").AddComponent<fpsTest>();
        helper.capture = capture;
        helper.currentDirectory = () => temp.Path;
        var time = new DateTime(2026, 12, 27, 18, 4, 9, 100);
        // The lambda reads the variable at each call, so assigning time below moves the helper's
        // clock.
        helper.now = () => time;

        helper.MakeScrenshot();
        // From 9.1 s to 9.9 s is still second 9, so both captures get the same name.
        time = time.AddMilliseconds(800);
        helper.MakeScrenshot();

        Assert.True(Directory.Exists(Path.Combine(temp.Path, "Screenshots")));
        var expected = Path.Combine(temp.Path + "/Screenshots/", "Screenshot_27-12-2026-18-04-09.png");
        Assert.Equal(new[] { expected, expected }, capture.Paths);
    }
}
