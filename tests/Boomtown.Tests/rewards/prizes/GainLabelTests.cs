/*
 * Exercises the "+amount" label that floats up from a gain. Each test builds labels from the prize
 * window's template, starts them with setData and moves time on with PrizeWorld.Advance, checking
 * position, colour and removal.
 */
using System.Numerics;
using Boomtown.Game;

namespace Boomtown.Tests.Rewards.Prizes;

public class GainLabelTests
{
    /// <summary>
    /// The label is placed at the start point before setData receives the same point.
    /// </summary>
    private static addItem Label(PrizeWorld town, int type, long value, Vector3 at)
    {
        var label = town.World.Instantiate(prizeUI.LabelTemplate);
        label.transform.position = at;
        var gain = label.GetComponent<addItem>()!;
        gain.setData(type, value, at);
        return gain;
    }

    [Fact]
    public void A_label_reads_the_plain_amount_rises_a_unit_fading_over_its_upper_half_then_goes()
    {
        var town = new PrizeWorld();
        var at = new Vector3(2, 1, 3);
        var label = Label(town, 0, 1500, at);
        Assert.Equal("+1500", label.txt_number!.text);
        Assert.Same(town.Items.spritesIcon[0], label.img_icon!.sprite);
        Assert.Same(town.Camera.GetComponent<Boomtown.Platform.Camera>(), label.canvas!.worldCamera);
        Assert.Equal(0.8f, label.float_distance, 3);

        // Half the 0.8 rise divided by the speed gives the time of the lower half. The checks fall
        // at 0.9, 1.4 and 2.1 halves: still opaque, fading, gone.
        var half = 0.4f / label.speed;
        town.Advance(half * 0.9);
        Assert.Equal(255, label.img_icon.color.a);
        town.Advance(half * 0.5);
        Assert.InRange((int)label.img_icon.color.a, 120, 230);
        Assert.Equal(label.img_icon.color, label.txt_number.color);

        town.Advance(half * 0.7);
        Assert.True(label.gameObject.IsDestroyed);
        Assert.True(Vector3.Distance(at + Vector3.UnitY, label.transform.position) < 0.001f);
    }

    [Fact]
    public void Labels_started_together_rise_together()
    {
        var town = new PrizeWorld();
        var at = new Vector3(0, 2, 0);
        var a = Label(town, 1, 5, at);
        var b = Label(town, 2, 7, at);
        town.Advance(0.3);
        Assert.Equal(a.transform.position, b.transform.position);
        // Without this, two labels that never moved would pass as rising together.
        Assert.True(a.transform.position.Y > at.Y + 0.2f);
    }
}
