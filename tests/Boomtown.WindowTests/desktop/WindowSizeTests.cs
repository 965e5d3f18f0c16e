using Boomtown.Desktop;

namespace Boomtown.WindowTests;

/// <summary>The window never opens larger than the screen, and keeps the shape it was asked for.</summary>
public sealed class WindowSizeTests
{
    [Theory]
    [InlineData(720, 1280, 1024, 1400, 720, 1280)]     // fits: as asked
    [InlineData(1024, 1400, 1024, 1400, 1024, 1400)]   // exactly the screen
    [InlineData(99999, 99999, 1024, 1400, 1024, 1024)]
    [InlineData(720, 1280, 1366, 768, 432, 768)]       // a laptop screen: the portrait window shrinks to its height
    [InlineData(4000, 1000, 1024, 1400, 1024, 256)]
    [InlineData(20000, 10000, 0, 0, 8192, 4096)]       // screen unknown: held to what any display makes
    [InlineData(800, 600, 0, 0, 800, 600)]
    public void A_size_is_scaled_down_as_a_whole_to_fit(int w, int h, int screenW, int screenH, int expectedW, int expectedH)
    {
        (int, int)? screen = screenW == 0 ? null : (screenW, screenH);
        Assert.Equal((expectedW, expectedH), WindowSize.Fit(w, h, screen));
    }
}
