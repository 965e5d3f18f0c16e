using System.Numerics;
using Boomtown.Desktop;
using Boomtown.Platform;

namespace Boomtown.WindowTests;

/// <summary>Line breaking and placement, with a font where every character is 10 px wide at size 20.</summary>
public sealed class TextLayoutTests
{
    private static Vector2 Measure(string s, float size) => new(s.Length * size / 2, size);

    [Theory]
    [InlineData("one two three", 75f, true, new[] { "one two", "three" })]
    [InlineData("one two three", 75f, false, new[] { "one two three" })]
    [InlineData("short", 500f, true, new[] { "short" })]
    [InlineData("unbreakable more", 40f, true, new[] { "unbr", "eaka", "ble", "more" })]
    [InlineData("kept as /tmp/a/b/profile.db", 100f, true, new[] { "kept as", "/tmp/a/b/p", "rofile.db" })]
    [InlineData("first\nsecond line here", 100f, true, new[] { "first", "second", "line here" })]
    [InlineData("", 100f, true, new[] { "" })]
    public void Lines_break_at_spaces_to_fit_the_width(string text, float width, bool wrap, string[] expected) =>
        Assert.Equal(expected, TextLayout.Lines(text, 20, width, wrap, Measure));

    /// <summary>
    /// A label that may shrink is drawn smaller, a pixel at a time, until its lines fit the box (never
    /// below its smallest size); one that fits, or may not shrink, keeps its size.
    /// </summary>
    [Theory]
    [InlineData("Trade: Concrete to Money", 0, 20f, 2)]      // may not shrink: two lines of 20 px overflow 40 px
    [InlineData("Trade: Concrete to Money", 12, 18f, 2)]     // two lines of 18 px fit
    [InlineData("Trade: Concrete to Money", 19, 19f, 2)]     // stops at its smallest size
    [InlineData("Short", 12, 20f, 1)]
    public void A_long_label_that_may_shrink_is_drawn_smaller_until_it_fits(string words, int smallest, float size, int lines)
    {
        var text = new Text { text = words, fontSize = 20, minFontSize = smallest, wrap = true };
        var (placed, drawn) = TextLayout.Arrange(text, 20, (0, 0, 150, 40), Measure);
        Assert.Equal(size, drawn);
        Assert.Equal(lines, placed.Count);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 35f, 40f)]
    [InlineData(TextAnchor.LowerRight, 70f, 80f)]
    public void A_line_sits_where_its_alignment_puts_it(TextAnchor alignment, float x, float y)
    {
        var placed = TextLayout.Place(["abc"], 20, alignment, (0, 0, 100, 100), Measure).Single();
        Assert.Equal(new Vector2(x, y), placed.topLeft);
    }

    [Fact]
    public void Centred_lines_share_the_middle_and_step_down_by_the_line_height()
    {
        var placed = TextLayout.Place(["ab", "abcd"], 20, TextAnchor.MiddleCenter, (0, 0, 100, 100), Measure).ToList();
        var step = 20 * TextLayout.LineHeight;
        Assert.Equal(placed[0].topLeft.Y + step, placed[1].topLeft.Y, 3);
        Assert.Equal(50f, placed[0].topLeft.X + 10f, 3);
        Assert.Equal(50f, placed[1].topLeft.X + 20f, 3);
        Assert.Equal(50f, (placed[0].topLeft.Y + placed[1].topLeft.Y + 20) / 2, 3);
    }
}
