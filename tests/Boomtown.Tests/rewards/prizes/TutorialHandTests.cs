/*
 * Checks the timing and path of the pointing hand by stepping the headless clock and reading its
 * position, direction and speed. Hand builds a scene and returns the hand after its first frame,
 * so each test starts from a hand already placed. The tests then run frames until the direction
 * flips or a set time has passed.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Prizes;

public class TutorialHandTests
{
    /// <summary>
    /// The type is set before the frame runs, so that the hand's first frame already sees it. The
    /// button is activated first because the hand is created as its child.
    /// </summary>
    private static (PrizeWorld Town, tutorialHandUI Hand, RectTransform Rect) Hand(int type)
    {
        var town = new PrizeWorld();
        var button = town.Items.btn_inventory!.gameObject;
        button.SetActive(true);
        var hand = town.World.Instantiate(mainUI.TutorialTemplate, button).GetComponent<tutorialHandUI>()!;
        hand.int_type = type;
        town.Frame();
        return (town, hand, hand.GetComponent<RectTransform>()!);
    }

    [Fact]
    public void The_vertical_hand_drops_in_under_half_a_second_and_climbs_back_at_half_the_speed()
    {
        var (town, hand, rect) = Hand(0);
        Assert.Same(hand.gameObject, hand.gameObject.Parent!.GetChild(hand.gameObject.Parent.childCount - 1));
        var low = float.MaxValue;
        var turnedAt = 0.0;
        var start = town.World.Clock.time;
        // The 2 second limit ends the loop if the hand never turns; the range checks below then
        // fail instead of the test hanging.
        while (hand.direction == -1 && town.World.Clock.time - start < 2)
        {
            town.Frame();
            low = Math.Min(low, rect.anchoredPosition.Y);
            turnedAt = town.World.Clock.time - start;
        }
        Assert.InRange(low, 125f, 131f);
        Assert.InRange(turnedAt, 0.42, 0.5);
        Assert.Equal(0f, rect.anchoredPosition.X);

        start = town.World.Clock.time;
        while (hand.direction == 1 && town.World.Clock.time - start < 3) town.Frame();
        Assert.InRange(town.World.Clock.time - start, 0.85, 0.95);
        Assert.InRange(rect.anchoredPosition.Y, 219f, 226f);
    }

    [Fact]
    public void The_horizontal_hand_starts_beside_the_button_and_first_moves_back()
    {
        var (town, hand, rect) = Hand(1);
        Assert.True(rect.anchoredPosition.X <= -200f);
        Assert.Equal(0f, rect.anchoredPosition.Y);
        town.Advance(0.1);
        Assert.True(rect.anchoredPosition.X < -210f);
        // 0.3 seconds have now passed since the start: 50 units at 200 per second take 0.25, so
        // the turn is just behind.
        town.Advance(0.2);                  // back to -250 at the starting 200 per second
        Assert.Equal(1, hand.direction);
        Assert.Equal(200f, hand.speed);
        town.Advance(0.25);                 // and forward again to -200
        Assert.Equal(-1, hand.direction);
        Assert.Equal(100f, hand.speed);
    }
}
