/*
 * Checks what the prize grants pay out, and how the prize window behaves meanwhile, against the
 * headless main scene. Each test builds its own PrizeWorld, on a hand-made prize row for the Mine
 * or on the real content, asks for a grant, moves game time on and compares balances, window,
 * sounds and camera flags. Windowed grants take a second per granted entry, so the time advanced
 * decides whether a run has ended, and a grant asked for too early waits behind it. Where one
 * outcome must be forced, NextRoll comes directly before the grant, because it fixes only the next
 * integer draw.
 */
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Rewards.Prizes;

public class PrizeGrantTests
{
    /// <summary>
    /// Resource ids, used both as entries of a prize row and as indexes into town.Res.
    /// </summary>
    private const int Wood = 1, Stone = 2, Coal = 3;

    [Fact]
    public void A_certain_entry_is_always_granted_and_an_impossible_one_never()
    {
        // MineEvent takes the maxima before the minima; here both are 5, so only the percents
        // decide the outcome.
        var town = new PrizeWorld(content: PrizeWorld.MineEvent([Wood, Stone], [100, 0], [5, 5], [5, 5]));
        for (var run = 0; run < 20; run++)
        {
            town.Prize.SetPrize(PrizeWorld.Mine, 0, 0, 1);
            // One granted entry fills one second, so 1.1 s ends the run and the next SetPrize
            // opens its own instead of queueing.
            town.Advance(1.1);
        }
        // 20 runs of 5 Wood make exactly 100, so a single missed or doubled grant would show.
        Assert.Equal(100, town.Res[Wood]);
        Assert.Equal(0, town.Res[Stone]);
    }

    /// <summary>
    /// Window is SetPrize on the Mine, which rolls each entry by itself; Direct is AddResoult,
    /// which pays without a window; SinglePick is SetPrize on house 8, which picks one entry by
    /// cumulative thresholds.
    /// </summary>
    public enum Way { Window, Direct, SinglePick }

    /// <summary>Every way draws between the two bounds, both included, also from a row stored the wrong way round.</summary>
    [Theory]
    [InlineData(Way.Window, 4, 4)]
    [InlineData(Way.Direct, 4, 4)]
    [InlineData(Way.SinglePick, 4, 4)]
    [InlineData(Way.Window, 3, 7)]
    [InlineData(Way.Direct, 3, 7)]
    [InlineData(Way.SinglePick, 3, 7)]
    [InlineData(Way.Window, 7, 3)]
    [InlineData(Way.Direct, 7, 3)]
    public void Amounts_are_drawn_between_the_bounds_both_included(Way way, int min, int max)
    {
        // The Lake house's fishing is the cumulative draw; the Mine's event the other two ways.
        var house = way == Way.SinglePick ? 8 : PrizeWorld.Mine;
        // Nine buildings take in index 8, the house whose draw is cumulative.
        var town = new PrizeWorld(built: 9, content: d =>
        {
            // MineEvent only returns an action, so it has to be invoked on d here. With min 7 and
            // max 3 the stored row has its maximum below its minimum, which is the reversed case.
            PrizeWorld.MineEvent([Stone], [100], [max], [min])(d);
            d.eventPrize[8][0][0] = [Stone];
            // For the cumulative draw this is a threshold: 100 lies above every roll from 0 to 99,
            // so the one entry is always picked.
            d.eventPrize[8][0][1] = [100];
            d.eventPrize[8][0][2] = [max];
            d.eventPrize[8][0][3] = [min];
        });
        var seen = new HashSet<long>();
        // With five equally likely amounts from 3 to 7, the chance that 60 draws miss a given
        // bound is about 0.8^60, under two in a million.
        for (var run = 0; run < 60; run++)
        {
            // The balance grows from run to run, so each draw is read as a difference.
            var before = town.Res[Stone];
            if (way == Way.Direct) town.Prize.AddResoult(house, 0, 0, null);
            else town.Prize.SetPrize(house, 0, 0, 1);
            town.Advance(1.1);
            seen.Add(town.Res[Stone] - before);
        }
        var low = Math.Min(min, max);
        var high = Math.Max(min, max);
        Assert.All(seen, v => Assert.InRange(v, low, high));
        // Seeing both ends proves that neither bound is left out; for 4 and 4 they are the same
        // value.
        Assert.Contains(high, seen);
        Assert.Contains(low, seen);
    }

    [Theory]
    [InlineData(9999, 1, "9999", false)]
    [InlineData(12345, 1, "12.34k", false)]
    [InlineData(12345, 3, "12.34k", true)]
    public void The_window_shows_the_drawn_amount_and_the_badge_while_paying_it_times_the_multiplier(int amount, int multiplier, string text, bool badge)
    {
        // Equal bounds make the drawn amount certain, so the text can be compared exactly.
        var town = new PrizeWorld(content: PrizeWorld.MineEvent([Stone], [100], [amount], [amount]));
        town.Prize.SetPrize(PrizeWorld.Mine, 0, 0, multiplier);
        town.Frame();

        Assert.True(town.WindowShown);
        Assert.Equal(text, town.Prize.txt!.text);
        Assert.True(town.Prize.txt.gameObject.activeSelf);
        Assert.Same(town.Town.Scene.gameData.resourceIcons[Stone], town.Prize.img_icon!.sprite);
        Assert.Equal(badge, town.Prize.txt_index!.gameObject.activeSelf);
        if (badge) Assert.Equal("x3", town.Prize.txt_index.text);
        // The payment is already booked while the window is up. With 12345 and a multiplier of 3
        // the text stays 12.34k, the badge says x3 and 37035 is paid.
        Assert.Equal((long)amount * multiplier, town.Res[Stone]);
    }

    [Fact]
    public void Three_entries_with_the_middle_one_failing_hold_the_window_two_seconds_with_two_drops()
    {
        // The failing Stone entry takes no time: Wood fills the first second and Coal the next, so
        // the window is still up at 1.9 s and gone at 2.1 s.
        var town = new PrizeWorld(content: PrizeWorld.MineEvent([Wood, Stone, Coal], [100, 0, 100], [2, 2, 2], [2, 2, 2]));
        town.Sounds.Clear();
        town.Prize.SetPrize(PrizeWorld.Mine, 0, 0, 1);
        Assert.True(town.Camera.isDragban || town.WindowShown);

        town.Advance(1.9);
        Assert.True(town.WindowShown);
        Assert.Equal(2, town.Res[Coal]);
        Assert.True(town.Camera.isDragban);

        // Set by hand during the run, so that the check below shows the close clearing a drag as
        // well as lifting the ban.
        town.Camera.Drag = true;
        town.Advance(0.2);
        Assert.False(town.WindowShown);
        Assert.Equal(2, town.Sounds.Count(s => s == "drop"));
        Assert.Equal((2, 0, 2), (town.Res[Wood], town.Res[Stone], town.Res[Coal]));
        Assert.False(town.Camera.isDragban);
        Assert.False(town.Camera.Drag);
        // The position in the run is back at the start, ready for the next one.
        Assert.Equal(0, town.Prize.indexPrize);
    }

    /// <summary>
    /// Frame by frame, from the opening to the close: the window always shows a prize, the one before
    /// until the next takes its place, and the next run opens on its own first prize.
    /// </summary>
    [Fact]
    public void Between_two_prizes_the_window_pauses_blank_with_no_empty_plate_left_showing()
    {
        // The amounts differ so that the text tells the entries apart; a 3 would mean the failed
        // Stone entry was shown.
        var town = new PrizeWorld(content: PrizeWorld.MineEvent([Wood, Stone, Coal], [100, 0, 100], [2, 3, 4], [2, 3, 4]));
        var prize = town.Prize;
        // The second run would begin its list with "4" if the last text of the first were still
        // showing.
        for (var run = 0; run < 2; run++)
        {
            prize.SetPrize(PrizeWorld.Mine, 0, 0, 1);
            var seen = new List<string>();
            int shownFrames = 0, blankFrames = 0;
            // The cap of 600 frames turns a window that never closes into a failed assertion
            // instead of an endless loop.
            for (var frame = 0; town.WindowShown && frame < 600; frame++)
            {
                var bare = BarePlates(prize);
                Assert.True(bare.Count == 0, $"run {run}, frame {frame}: a plate without its text: {string.Join(", ", bare)}");
                if (prize.txt!.gameObject.activeInHierarchy)
                {
                    shownFrames++;
                    // A prize stays up for many frames, so its text is added only when it differs
                    // from the last one seen.
                    if (seen.LastOrDefault() != prize.txt.text) seen.Add(prize.txt.text);
                }
                else blankFrames++;
                town.Frame();
            }
            Assert.False(town.WindowShown);
            Assert.Equal(["2", "4"], seen);
            // Each prize is shown for half a second and followed by a blank half-second.
            Assert.InRange(blankFrames, shownFrames - 4, shownFrames + 4);
        }
    }

    /// <summary>Every pill drawn in the prize window that no shown text lies on.</summary>
    private static List<string> BarePlates(prizeUI prize)
    {
        // Active in the hierarchy, not just by its own flag, so a text under a hidden parent does
        // not count as covering a plate.
        var texts = prize.window!.GetComponentsInChildren<Text>()
            .Where(t => t.gameObject.activeInHierarchy && t.text.Length > 0)
            .Select(t => t.rectTransform.GetScreenRect()).ToList();
        return prize.window.GetComponentsInChildren<Image>()
            .Where(i => i.gameObject.activeInHierarchy && i.sprite == UiKit.Pill)
            .Where(i => !texts.Any(t => t.Intersect(i.rectTransform.GetScreenRect()).width > 0))
            .Select(i => i.gameObject.name).ToList();
    }

    [Fact]
    public void A_run_whose_rolls_all_fail_opens_and_closes_within_the_call_and_pays_nothing()
    {
        var town = new PrizeWorld(content: PrizeWorld.MineEvent([Wood, Stone], [0, 0], [5, 5], [5, 5]));
        // Starts out true, so the last assertion proves that even a run that shows nothing resets
        // it.
        town.Camera.Drag = true;
        town.Prize.SetPrize(PrizeWorld.Mine, 0, 0, 2);

        // No frame has run since SetPrize, so all of this happened inside the call.
        Assert.False(town.WindowShown);
        Assert.Equal((0, 0), (town.Res[Wood], town.Res[Stone]));
        Assert.False(town.Camera.isDragban);
        Assert.False(town.Camera.Drag);
    }

    [Fact]
    public void An_empty_set_shows_nothing_but_still_closes_the_buildings_panel()
    {
        var town = new PrizeWorld(content: PrizeWorld.MineEvent([], [], [], []));
        var panel = town.Town.Panel(PrizeWorld.Mine);
        panel.showHidePanel(true);

        town.Prize.SetPrize(PrizeWorld.Mine, 0, 0, 1);
        town.Frame();

        Assert.False(panel.isShow);
        Assert.False(town.WindowShown);
        // The direct grant must cope with the same empty row, paying nothing.
        town.Prize.AddResoult(PrizeWorld.Mine, 0, 0, null);
        Assert.Equal(0, town.Res[Stone]);
    }

    [Theory]
    [InlineData(29, 0)]   // Money below the first threshold of 30
    [InlineData(30, 1)]   // Wood from 30
    [InlineData(99, 5)]   // the last entry closes at 100
    public void The_casino_wheel_draws_one_entry_by_its_thresholds_and_pays_it_once(int roll, int entry)
    {
        var town = new PrizeWorld(realContent: true, built: 12);
        // Each event takes four rows: ids, thresholds, maxima, minima. Event 1 therefore starts at
        // row 4, and its thresholds are row 5.
        var set = town.Town.Scene.gameData.eventPrize[prizeUI.Casino][0];
        Assert.Equal([30, 50, 70, 80, 90, 100], set[5]);
        var id = set[4][entry];
        var before = town.Res.ToArray();

        town.NextRoll(roll);
        // The multiplier of 4 must have no effect on the wheel: the badge stays hidden and the
        // gain lies within the plain bounds.
        town.Prize.SetPrize(prizeUI.Casino, 0, 1, 4);
        town.Frame();
        Assert.True(town.WindowShown);
        Assert.False(town.Prize.txt_index!.gameObject.activeSelf);
        town.Advance(1.1);

        Assert.False(town.WindowShown);
        // Comparing all the balances from 0 to 12 shows that no second entry was paid along with
        // the drawn one.
        var gained = Enumerable.Range(0, 13).Where(r => town.Res[r] != before[r]).ToList();
        Assert.Equal([id], gained);
        Assert.InRange(town.Res[id] - before[id], set[7][entry], set[6][entry]);
        Assert.DoesNotContain("drop", town.Sounds);
    }

    /// <summary>An entry is granted when the roll is below its percent: a roll equal to it fails, so 0 % never pays.</summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(30, 30, false)]
    [InlineData(30, 29, true)]
    [InlineData(100, 99, true)]
    public void The_window_grants_an_entry_only_for_a_roll_below_its_percent(int percent, int roll, bool granted)
    {
        var town = new PrizeWorld(content: PrizeWorld.MineEvent([Stone], [percent], [5], [5]));
        town.NextRoll(roll);
        town.Prize.SetPrize(PrizeWorld.Mine, 0, 0, 1);
        town.Advance(1.1);
        Assert.Equal(granted ? 5 : 0, town.Res[Stone]);
        Assert.False(town.WindowShown);
    }

    /// <summary>The fishing thresholds of the first level are 60, 80, 90, 96 and 100: one fish, whatever the roll.</summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    [InlineData(95, 3)]
    [InlineData(99, 4)]
    public void The_lake_house_fishing_draws_a_single_fish_by_its_thresholds(int roll, int entry)
    {
        var town = new PrizeWorld(realContent: true, built: 9);
        var set = town.Town.Scene.gameData.eventPrize[prizeUI.LakeHouse][0];
        // The first threshold above the roll wins: 60 is not below 60 and gives entry 1, while 95
        // passes 90 but not 96 and gives entry 3.
        Assert.Equal([60, 80, 90, 96, 100], set[1]);
        town.Sounds.Clear();

        town.NextRoll(roll);
        town.Prize.SetPrize(prizeUI.LakeHouse, 0, 0, 1);
        town.Frame();
        Assert.True(town.WindowShown);
        town.Advance(1.1);

        Assert.False(town.WindowShown);
        // Fish go into the inventory rather than the balances, so the grant is read from the item
        // slots.
        var stack = Assert.Single(town.Stacks());
        Assert.Equal(set[0][entry], stack.id);
        Assert.InRange(stack.count, set[3][entry], set[2][entry]);
        Assert.DoesNotContain("drop", town.Sounds);
    }

    [Fact]
    public void The_direct_grant_pays_every_entry_whatever_its_chance_with_one_label_each_over_the_timer()
    {
        // Stone has a chance of only 1 percent and is still expected in full, since the direct
        // grant does not roll.
        var town = new PrizeWorld(content: PrizeWorld.MineEvent([Wood, Stone], [100, 1], [3, 8], [3, 8]));
        var timer = town.Town.Timers(PrizeWorld.Mine)[0];

        town.Prize.AddResoult(PrizeWorld.Mine, 0, 0, timer);

        Assert.Equal((3, 8), (town.Res[Wood], town.Res[Stone]));
        Assert.False(town.WindowShown);
        var labels = town.World.FindObjectsOfType<addItem>();
        Assert.Equal(["+3", "+8"], labels.Select(l => l.txt_number!.text));
        // The labels start half a unit above the timer and rise one more, ending 1.5 above it.
        var at = timer.transform.position + new System.Numerics.Vector3(0, 0.5f, 0);
        Assert.All(labels, l =>
        {
            Assert.Same(timer.gameObject.Parent!.Parent, l.gameObject.Parent);
            Assert.Equal(at + new System.Numerics.Vector3(0, 1, 0), l.finishposition);
        });

        // Without a timer the amounts are paid again, 3 + 3 and 8 + 8, but no label is added to
        // the two already there.
        town.Prize.AddResoult(PrizeWorld.Mine, 0, 0, null);
        Assert.Equal((6, 16), (town.Res[Wood], town.Res[Stone]));
        Assert.Equal(2, town.World.FindObjectsOfType<addItem>().Count);
    }

    [Fact]
    public void Opening_a_box_grants_the_box_set_of_the_build_progress()
    {
        var town = new PrizeWorld(realContent: true);
        var data = town.Town.Scene.gameData;
        var progress = town.Town.Scene.housesUI.buildProgress;
        // The box table holds four rows for each progress value, so the ids for a given progress
        // are at 4 * progress.
        var ids = data.boxPrize[4 * progress];
        town.Prize.setPrizeBox();
        Assert.True(town.WindowShown);
        Assert.Same(ids, town.Prize.indexResource);
        // Enough even if every entry is granted, at one second each.
        town.Advance(1.05 * ids.Length + 0.2);
        Assert.False(town.WindowShown);
    }

    [Fact]
    public void A_grant_asked_for_during_a_run_waits_for_it_and_a_direct_grant_leaves_the_run_alone()
    {
        var town = new PrizeWorld(realContent: true, content: PrizeWorld.MineEvent([Wood, Stone], [100, 100], [2, 3], [2, 3]));
        town.Prize.SetPrize(PrizeWorld.Mine, 0, 0, 1);
        var running = town.Prize.indexResource;
        town.Prize.AddResoult(PrizeWorld.Mine, 0, 0, null);
        town.Prize.setPrizeBox();
        // The box has to wait, so the window still works through the Mine's own id array.
        Assert.Same(running, town.Prize.indexResource);

        town.Advance(2.1);
        // 2 Wood and 3 Stone from the run plus the same from the direct grant; the box has by now
        // taken over the window.
        Assert.Equal((4, 6), (town.Res[Wood], town.Res[Stone]));
        Assert.True(town.WindowShown);
        Assert.Same(town.Town.Scene.gameData.boxPrize[4 * town.Town.Scene.housesUI.buildProgress], town.Prize.indexResource);
        town.Advance(12);
        Assert.False(town.WindowShown);
    }

    [Fact]
    public void A_case_whose_wood_range_is_stored_upside_down_still_pays_within_it()
    {
        var town = new PrizeWorld(realContent: true, built: 11);
        var set = town.Town.Scene.gameData.boxDonatePrize;
        // The column of Wood in the id row, which is also its column in the maxima two rows on and
        // the minima three rows on.
        var wood = Array.IndexOf(set[4 * 11], Wood);
        Assert.Equal((20, 15), (set[4 * 11 + 3][wood], set[4 * 11 + 2][wood]));   // minimum 20 above maximum 15
        // Longer frames keep 40 runs of several seconds each down to few steps.
        town.Town.Host.FrameSeconds = 0.25f;
        var seen = new HashSet<long>();
        for (var run = 0; run < 40; run++)
        {
            var before = town.Res[Wood];
            town.Prize.setPrizeDonateBox();
            town.Advance(set[4 * 11].Length + 0.5);
            seen.Add(town.Res[Wood] - before);
        }
        Assert.All(seen, v => Assert.InRange(v, 15, 20));
        // More than one amount shows a real draw over the range, not one bound paid each time.
        Assert.True(seen.Count > 1);
    }
}
