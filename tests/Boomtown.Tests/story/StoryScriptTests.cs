/*
 * Checks how StoryScript turns a finished building and level into story progress, event unlocks
 * and a pointer to the next building. A test usually takes a RecordingTown and a script over it
 * from At, adjusts the town's fields, calls Run with a building and a level, and then reads what
 * the town recorded in Log, Saves, States and Stored. The value of gameProgress before the call
 * decides the outcome: one below the row's step makes Run a completion that advances the story,
 * while a value already at the step makes it a redraw that only repeats the pointer. Log entries
 * keep their order, so comparing whole lists also checks the sequence of effects.
 */
using Boomtown.Game;

namespace Boomtown.Tests.Story;

public class StoryScriptTests
{
    /// <summary>
    /// The script keeps working on the returned town, so a test may change progress, timers or
    /// event states after this call and Run still sees them.
    /// </summary>
    private static (RecordingTown Town, StoryScript Script) At(int step)
    {
        var town = RecordingTown.AtStep(step);
        return (town, new StoryScript(town));
    }

    /// <summary>
    /// Looks up the building and level that the step asks for in houseNeed and reports exactly that
    /// pair as finished, so loops over steps need no table of their own.
    /// </summary>
    private static void Complete(RecordingTown town, StoryScript script, int step)
    {
        var pair = town.houseNeed[step];
        script.Run(pair[0], pair[1]);
    }

    /// <summary>
    /// What the row of a step points at every time it runs: the building of the next step, offered for
    /// its first build (the Institute and the Teleporter are built straight to level 5), else marked.
    /// </summary>
    private static string PointerTo(RecordingTown town, int nextStep)
    {
        // A pair of 2 and 1 gives "offer 2", 4 and 3 gives "mark 4", and 26 and 5 gives "offer 26"
        // although its level is not 1.
        var (building, level) = (town.houseNeed[nextStep][0], town.houseNeed[nextStep][1]);
        return (level == 1 || building >= 26 ? "offer " : "mark ") + building;
    }

    [Fact]
    public void The_forest_house_at_step_one_opens_its_first_events_and_offers_the_quarry()
    {
        var (town, script) = At(2);
        // Progress goes back to one below the step, which makes this the first completion; left at
        // 2, the same call would only redraw the pointer.
        town.gameProgress = 1;

        script.Run(1, 1);

        Assert.Equal(["+1.0", "+1.5", "offer 2"], town.Log);
        Assert.Equal(2, town.gameProgress);
        Assert.Equal([2], town.Saves);
    }

    [Fact]
    public void The_start_up_redraw_only_points_and_once_the_offer_is_bought_does_nothing()
    {
        // Progress already stands at the row's step, so the unlocks "+1.0" and "+1.5" must not
        // come a second time.
        var (town, script) = At(2);
        script.Run(1, 1);
        Assert.Equal(["offer 2"], town.Log);

        town.Log.Clear();
        town.buildProgress = 3;
        // A value of 2 here means that building 2 is under construction, so offering it again
        // would be wrong and the redraw has to stay silent.
        town.TypeUpgrades[2] = 2;
        script.Run(1, 1);

        Assert.Empty(town.Log);
        // One save per run: the step is stored even by the run that drew nothing.
        Assert.Equal([2, 2], town.Saves);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(3)]
    [InlineData(40)]
    public void The_second_level_of_the_scientific_centre_forces_step_fifteen(int before)
    {
        // The three starting values cover one step behind, far behind and far ahead. All end at
        // 15, so this row sets the step outright, and from 40 the story even moves back.
        var (town, script) = At(15);
        town.gameProgress = before;

        script.Run(3, 2);

        Assert.Equal(15, town.gameProgress);
        Assert.Equal(["mark 4"], town.Log);
    }

    [Fact]
    public void The_first_house_offers_the_forest_house_only_while_nothing_else_is_being_built()
    {
        var (town, script) = At(1);
        town.gameProgress = 0;
        script.Run(0, 1);
        Assert.Equal(1, town.gameProgress);
        Assert.Equal(["offer 1"], town.Log);

        town.Log.Clear();
        // The same pair is run again with building 1 now being built, which is the only reason the
        // offer is missing this time.
        town.buildProgress = 2;
        town.TypeUpgrades[1] = 2;
        script.Run(0, 1);
        Assert.Empty(town.Log);
    }

    [Fact]
    public void Every_story_row_at_its_test_step_advances_by_one_and_points_at_the_next_building()
    {
        for (var k = 2; k <= 107; k++)
        {
            if (k is 98 or 100 or 102 or 104) continue; // set by the rocket launches, not by a row
            var (town, script) = At(k);
            // Each row is entered from the step just before it, so a row that fails to advance, or
            // advances by more than one, shows up with its number.
            town.gameProgress = k - 1;
            Complete(town, script, k);

            Assert.True(k == town.gameProgress, $"step {k} reached {town.gameProgress}");
            var pointers = town.Log.Where(l => l.StartsWith("offer") || l.StartsWith("mark")).ToList();
            // Steps 97, 99, 101 and 103 each precede a step that a rocket launch sets, and 107 is
            // the last, so none of them has a next building to point at.
            if (k is 97 or 99 or 101 or 103 or 107) Assert.Empty(pointers);
            else Assert.True(pointers.SequenceEqual([PointerTo(town, k + 1)]), $"step {k} pointed {string.Join(",", pointers)}");
        }
    }

    [Fact]
    public void The_start_up_redraw_of_any_step_unlocks_nothing_and_repeats_the_pointer()
    {
        for (var k = 1; k <= 107; k++)
        {
            var (town, script) = At(k);
            Complete(town, script, k);

            Assert.Equal(k, town.gameProgress);
            // Repeating an unlock or a retirement at start-up would disturb events the player has
            // already moved on, so a redraw may leave pointer entries only.
            Assert.DoesNotContain(town.Log, l => l[0] is '+' or '-' or 'x' or '~');
            // The launch steps have no row pair leading on in the usual way and point at building
            // 25; the steps before them and the last one expect an empty log.
            var expected = k switch
            {
                107 or 97 or 99 or 101 or 103 => [],
                98 or 100 or 102 or 104 => ["mark 25"],
                _ => new[] { PointerTo(town, k + 1) },
            };
            Assert.True(expected.SequenceEqual(town.Log), $"redraw of {k}: {string.Join(",", town.Log)}");
        }
    }

    [Fact]
    public void A_story_upgrade_finished_while_the_newest_building_upgrades_still_advances_the_story()
    {
        var (town, script) = At(71);
        town.gameProgress = 71;
        town.TypeUpgrades[24] = 2; // the Spaceport's long upgrade runs

        script.Run(1, 5);

        Assert.Equal(72, town.gameProgress);
        Assert.Equal([72], town.Saves);
        // The unlocks arrive at once, but no "mark 2" follows them, because building 24 is still
        // upgrading.
        Assert.Equal(["+13.17", "+1.4", "+1.13", "+1.17", "+1.18", "x1.3"], town.Log);

        // The Spaceport's own completion re-runs the current step and brings the held-back pointer.
        town.Log.Clear();
        town.TypeUpgrades[24] = 0;
        script.Run(24, 2);
        Assert.Equal(["mark 2"], town.Log);
        Assert.Equal(72, town.gameProgress);
    }

    [Fact]
    public void An_aside_upgrade_finished_while_the_newest_building_is_built_keeps_its_unlocks()
    {
        var (town, script) = At(46);
        town.gameProgress = 46;
        town.buildProgress = 18;
        // The running build suppresses only the pointer. The pair 16 and 3 still unlocks its three
        // events, and progress stays at 46 because this row lies outside the main sequence.
        town.TypeUpgrades[17] = 2; // the Office's first build

        script.Run(16, 3);

        Assert.Equal(["+3.37", "+3.38", "+4.48"], town.Log);
        Assert.Equal(46, town.gameProgress);
    }

    [Fact]
    public void Each_cannon_level_opens_the_next_cannon_core_and_locks_the_last_one_leaving_its_card()
    {
        var (town, script) = At(57);
        town.gameProgress = 57;
        town.CreateEventCard(4, 71);
        // Creating the card leaves entries of its own in the log; clearing them keeps the
        // comparison below to what Run does.
        town.Log.Clear();

        script.Run(19, 3);

        // The re-run redraws step 57, which offers the Stadium.
        Assert.Equal(["+4.72", "x4.71", "offer 21"], town.Log);
        // An "x" entry zeroes the event in memory and in storage yet leaves its card in the panel,
        // hence the check on Cards as well.
        Assert.Equal(0, town.States[(4, 71)]);
        Assert.Equal(0, town.Stored[(4, 71)]);
        Assert.Contains((4, 71), town.Cards);
        Assert.Equal(1, town.Stored[(4, 72)]);
    }

    [Theory]
    [InlineData(2)] // running
    [InlineData(3)] // waiting to be collected
    public void A_cannon_level_leaves_a_cannon_core_in_play_alone_until_it_is_collected(int state)
    {
        var (town, script) = At(57);
        town.CreateEventCard(4, 71);
        // The state is set in memory and in storage alike, so the last assertion can tell if the
        // run touched either one.
        town.States[(4, 71)] = state;
        town.Stored[(4, 71)] = state;
        town.Log.Clear();

        script.Run(19, 3);

        // The next core opens as usual; only the "x4.71" entry is missing, since locking an event
        // in play would lose its outcome.
        Assert.Equal(["+4.72", "offer 21"], town.Log);
        Assert.Equal((state, state), (town.States[(4, 71)], town.Stored[(4, 71)]));
    }

    /// <summary>A reset waiting for its event's collection is due once the row that makes it has been passed.</summary>
    [Theory]
    [InlineData(4, 70, 19, 1, 57, false)]   // the Cannon not yet at level 2
    [InlineData(4, 70, 19, 2, 57, true)]
    [InlineData(4, 71, 19, 2, 57, false)]   // that core is retired by level 3
    [InlineData(1, 0, 1, 2, 9, false)]      // the Forest house's level 2 row has not passed its step
    [InlineData(1, 0, 1, 2, 10, true)]
    [InlineData(7, 0, 7, 5, 107, false)]    // no row ever resets it
    public void A_reset_is_due_once_its_row_has_run(int building, int ev, int upgraded, int level, int progress, bool due)
    {
        var (town, script) = At(57);
        town.gameProgress = progress;
        // The level belongs to the building whose row makes the reset, which may differ from the
        // event's own: event 70 of building 4 waits for building 19 to reach level 2. Progress
        // counts too, as event 0 of building 1 is not due at 9 but is at 10.
        town.Levels[upgraded] = level;

        Assert.Equal(due, script.ResetDue(building, ev));
    }

    [Fact]
    public void The_third_forest_level_opens_three_events_in_memory_only()
    {
        var (town, script) = At(19);
        town.gameProgress = 18;

        script.Run(1, 3);

        foreach (var e in new[] { 2, 9, 15 })
        {
            Assert.Equal(1, town.States[(1, e)]);
            // The key must be absent, not zero: these unlocks never reach storage, whereas the
            // event 1.1 handled by the same row is written there as 0.
            Assert.False(town.Stored.ContainsKey((1, e)));
        }
        Assert.Equal(0, town.Stored[(1, 1)]);
        Assert.Equal(19, town.gameProgress);
    }

    [Theory]
    [InlineData(1)] // offered
    [InlineData(2)] // running
    [InlineData(3)] // waiting to be collected
    public void An_unlock_leaves_an_event_that_is_already_in_play_alone(int state)
    {
        var (town, script) = At(17);
        town.gameProgress = 16;
        // Only the state is preset. For state 1 the unlock would end in the same value, so the
        // missing "+4.1" entry is what proves it was skipped.
        town.States[(4, 1)] = state;

        script.Run(5, 2); // -4.2 +3.23 +3.12 +4.1

        Assert.DoesNotContain("+4.1", town.Log);
        Assert.Equal(state, town.States[(4, 1)]);
    }

    [Fact]
    public void A_retire_that_finds_no_card_still_locks_the_event_in_storage()
    {
        var (town, script) = At(6);
        town.gameProgress = 5;
        // The event is marked as offered in both places, but no card is created, so the retirement
        // has nothing to remove from the panel and must still write the zeros.
        town.States[(4, 0)] = 1;
        town.Stored[(4, 0)] = 1;

        script.Run(5, 1);

        Assert.Equal(0, town.Stored[(4, 0)]);
        Assert.Equal(0, town.States[(4, 0)]);
    }

    [Fact]
    public void The_casino_offers_the_oil_refinery_before_it_retires_the_factory_events()
    {
        var (town, script) = At(22);
        town.gameProgress = 21;
        town.CreateEventCard(4, 16);
        town.CreateEventCard(4, 17);
        town.Log.Clear();

        script.Run(11, 1);

        // List equality fixes the order: here the pointer comes before the retirements, unlike the
        // forest house at step one, whose pointer follows its unlocks.
        Assert.Equal(["offer 12", "-4.16", "-4.17"], town.Log);
    }

    [Fact]
    public void After_the_last_step_the_redraw_does_nothing()
    {
        var (town, script) = At(107);
        script.Run(27, 5);
        Assert.Empty(town.Log);
        // The step is stored again even though nothing was drawn.
        Assert.Equal([107], town.Saves);
    }

    [Fact]
    public void A_pair_without_a_row_only_stores_the_step_again()
    {
        var (town, script) = At(30);
        // Level 4 of building 0 matches no row, so not even the current step's pointer is
        // repeated.
        script.Run(0, 4);
        Assert.Empty(town.Log);
        Assert.Equal([30], town.Saves);
    }
}
