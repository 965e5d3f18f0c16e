/*
 * Checks how raw contacts become touches with phases, from three sources: a host scripted to press
 * and drag, a mouse translator, and contact lists passed in by hand. Input compares each sample
 * with the one before, so phases and deltas depend on the order of the samples. With the mouse,
 * every sample follows a Feed that gives the translator its new state. Wheel notches come out as a
 * two-finger pinch spread over several samples.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class InputTests
{
    /// <summary>
    /// A touch prints as finger:phase@position+delta. No touches give an empty string, which is why
    /// the last expected line of the scripted test starts with a blank.
    /// </summary>
    private static string Describe(Input input) =>
        string.Join(" ", input.touches.Select(t => $"{t.fingerId}:{t.phase}@{t.position.X},{t.position.Y}+{t.deltaPosition.X},{t.deltaPosition.Y}"));

    [Fact]
    public void A_scripted_press_drag_hold_and_release_give_well_formed_phases()
    {
        var host = new HeadlessHost();
        var input = host.World.Input;
        var log = new List<string>();
        void Step(Action act)
        {
            act();
            log.Add(Describe(input) + $" | down={input.pointerDown} held={input.pointerHeld} up={input.pointerUp}");
        }
        // Press, Drag and Release each bring the input up to date themselves, so no Frame call is
        // needed between them.
        Step(() => host.Press(new Vector2(100, 200)));
        Step(() => host.Drag(new Vector2(130, 180)));
        Step(() => host.Frame());
        Step(() => host.Release());
        Step(() => host.Frame());
        Assert.Equal(new[]
        {
            "0:Began@100,200+0,0 | down=True held=True up=False",
            "0:Moved@130,180+30,-20 | down=False held=True up=False",
            "0:Stationary@130,180+0,0 | down=False held=True up=False",
            "0:Ended@130,180+0,0 | down=False held=False up=True",
            " | down=False held=False up=False",
        }, log);
        // The pointer keeps its last position after the finger is gone.
        Assert.Equal(new Vector2(130, 180), input.pointerPosition);
    }

    [Fact]
    public void The_mouse_becomes_finger_zero_and_a_click_shorter_than_a_frame_still_lasts_a_frame()
    {
        var mouse = new MouseTouchTranslator();
        var input = new Input();
        var phases = new List<string>();
        // pressed reports a press since the last feed even when the button is already up again;
        // down alone would miss it.
        void Feed(float x, bool down, bool pressed = false)
        {
            mouse.Feed(new Vector2(x, 50), down, 0f, pressed);
            input.Sample(mouse);
            phases.Add(input.touchCount == 0 ? "-" : $"{input.GetTouch(0).phase}");
        }
        Feed(10, false);
        Feed(10, true);
        Feed(25, true);
        Feed(25, true);
        Feed(25, false);
        Feed(25, false);
        Feed(40, false, pressed: true); // down and up between two frames
        Feed(40, false);
        Feed(40, false);
        Assert.Equal(new[] { "-", "Began", "Moved", "Stationary", "Ended", "-", "Began", "Ended", "-" }, phases);
        Assert.Equal(new Vector2(40, 50), input.pointerPosition); // the cursor even when nothing is pressed
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void One_wheel_notch_becomes_a_short_two_finger_pinch_around_the_cursor(float notch)
    {
        var mouse = new MouseTouchTranslator();
        var input = new Input();
        var cursor = new Vector2(300, 700);
        var frames = new List<Touch[]>();
        // The notch is fed once. The later feeds carry no wheel movement, so the Moved and Ended
        // frames come from what the translator has kept.
        mouse.Feed(cursor, false, notch);
        input.Sample(mouse);
        frames.Add(input.touches.ToArray());
        for (var i = 0; i < 4; i++)
        {
            mouse.Feed(cursor, false, 0f);
            input.Sample(mouse);
            frames.Add(input.touches.ToArray());
        }
        Assert.Equal(new[] { "Began Began", "Moved Moved", "Ended Ended", "", "" },
            frames.Select(f => string.Join(" ", f.Select(t => t.phase))));

        // Centred on the cursor, never the primary pointer.
        foreach (var f in frames.Take(3))
        {
            Assert.DoesNotContain(f, t => t.fingerId == 0);
            Assert.Equal(cursor, (f[0].position + f[1].position) / 2f);
        }
        // The span ratio the camera sees in the moved frame: spread for wheel up, closed for wheel down.
        var moved = frames[1];
        var now = Vector2.Distance(moved[0].position, moved[1].position);
        // Position minus delta is where each finger was one sample earlier, so now / before is the
        // change of span in this frame: 1 + SpanStepPerNotch for a notch of 1, 1 -
        // SpanStepPerNotch for -1.
        var before = Vector2.Distance(moved[0].position - moved[0].deltaPosition, moved[1].position - moved[1].deltaPosition);
        Assert.Equal(1f + MouseTouchTranslator.SpanStepPerNotch * notch, now / before, 4);
        // The began and ended frames change nothing (their spans match their previous spans).
        foreach (var f in new[] { frames[0], frames[2] })
            Assert.All(f, t => Assert.Equal(Vector2.Zero, t.deltaPosition));
    }

    [Fact]
    public void Several_notches_pinch_one_notch_per_frame_in_one_gesture()
    {
        var mouse = new MouseTouchTranslator();
        var input = new Input();
        // Three notches arrive at once. The sample that follows begins the gesture and is not
        // logged; the loop then sees one Moved per notch before Ended.
        mouse.Feed(Vector2.Zero, false, 3f);
        input.Sample(mouse);
        var phases = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            mouse.Feed(Vector2.Zero, false, 0f);
            input.Sample(mouse);
            phases.Add(input.touchCount == 0 ? "-" : input.GetTouch(0).phase.ToString());
        }
        Assert.Equal(new[] { "Moved", "Moved", "Moved", "Ended", "-", "-" }, phases);
    }

    [Fact]
    public void A_finger_that_vanishes_from_the_source_ends_where_it_was()
    {
        var input = new Input();
        input.Sample(new[] { new Contact(0, new Vector2(5, 5)), new Contact(1, new Vector2(9, 9)) }, Vector2.Zero);
        // Finger 1 is missing here, so the input itself reports it once more as Ended, at its last
        // position and with no movement. The next sample drops it.
        input.Sample(new[] { new Contact(0, new Vector2(5, 5)) }, Vector2.Zero);
        Assert.Equal(2, input.touchCount);
        Assert.Equal(new Touch(1, new Vector2(9, 9), Vector2.Zero, TouchPhase.Ended), input.GetTouch(1));
        input.Sample(new[] { new Contact(0, new Vector2(5, 5)) }, Vector2.Zero);
        Assert.Equal(1, input.touchCount);
        // GetTouch takes a place in the list, not a finger id: the pinch test above reads place 0
        // although neither pinch finger is numbered 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => input.GetTouch(1));
    }
}
