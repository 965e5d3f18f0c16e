/*
 * Checks rules that hold across the event tables of 28 buildings, then rules of particular
 * buildings chosen by index. Needs take two lists per event and prizes four, both reached by
 * building, set and list; titles, durations and flags are reached by building and event.
 * ProductionEventStore supplies the store, the expected event counts and the walk over every
 * building, set and event. The size tests justify the 2e and 4e offsets used by the others, so
 * look at their failures first.
 */
using Boomtown.Game;

namespace Boomtown.Tests.Content;

/// <summary>The shape and the stated invariants of the production event tables.</summary>
public class ProductionEventTableTests
{
    private readonly gameData _store = ProductionEventStore.Create();

    [Fact]
    public void Every_building_has_its_event_count_and_set_mode()
    {
        var oneSet = ProductionEventStore.OneSetBuildings;
        Assert.Equal(28, _store.housesEventUpdate.Length);
        for (var h = 0; h < 28; h++)
        {
            var count = ProductionEventStore.EventCounts[h];
            Assert.Equal(oneSet.Contains(h), _store.housesEventUpdate[h]);
            Assert.Equal(count, _store.eventName[h].Length);
            Assert.Equal(count, _store.eventTime[h].Length);
            Assert.Equal(count, _store.eventIsPrize[h].Length);
            Assert.Equal(count, _store.eventDoublePrize[h].Length);
            // A building without events has no sets at all, like building 17; otherwise it has one
            // shared set, like 3, or one per level, like 5.
            var sets = count == 0 ? 0 : oneSet.Contains(h) ? 1 : 5;
            Assert.Equal(sets, _store.eventNeed[h].Length);
            Assert.Equal(sets, _store.eventPrize[h].Length);
        }
    }

    [Fact]
    public void All_sets_of_a_building_hold_the_same_number_of_events()
    {
        for (var h = 0; h < 28; h++)
        {
            var count = ProductionEventStore.EventCounts[h];
            // Building 11 has two events, so each of its sets needs 4 need lists and 8 prize
            // lists.
            foreach (var set in _store.eventNeed[h]) Assert.Equal(2 * count, set.Length);
            foreach (var set in _store.eventPrize[h]) Assert.Equal(4 * count, set.Length);
        }
    }

    [Fact]
    public void Parallel_lists_match_and_every_entry_is_in_range()
    {
        // The event count comes from the need lists, so a prize set that is too short fails here
        // with an index error.
        foreach (var (h, s, e) in ProductionEventStore.AllEvents(_store))
        {
            var where = $"building {h}, set {s}, event {e}";
            var needs = _store.eventNeed[h][s];
            Assert.True(needs[2 * e].Length == needs[2 * e + 1].Length, where);
            Assert.All(needs[2 * e], id => Assert.InRange(id, 0, 189));
            Assert.All(needs[2 * e + 1], amount => Assert.True(amount > 0, where));

            var prize = _store.eventPrize[h][s];
            var (ids, percents, max, min) = (prize[4 * e], prize[4 * e + 1], prize[4 * e + 2], prize[4 * e + 3]);
            Assert.True(ids.Length == percents.Length && ids.Length == max.Length && ids.Length == min.Length, where);
            for (var i = 0; i < ids.Length; i++)
            {
                Assert.InRange(ids[i], 0, 189);
                Assert.InRange(percents[i], 0, 100);
                // A minimum above the maximum is an error in these tables, although the row
                // builder would store it unchanged.
                Assert.True(min[i] >= 1 && min[i] <= max[i], $"{where}, entry {i}: {min[i]}..{max[i]}");
            }
        }
    }

    /// <summary>
    /// In these events the percents are thresholds on one scale, not separate chances.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(11, 1)]
    public void Drawing_events_have_strictly_rising_thresholds_that_end_at_100(int h, int e)
    {
        Assert.Equal(5, _store.eventPrize[h].Length);
        foreach (var set in _store.eventPrize[h])
        {
            var thresholds = set[4 * e + 1];
            Assert.True(thresholds.Length >= 2);
            // Each entry owns the span above the previous threshold: 60, 80, 90, 96, 100 gives
            // spans of 60, 20, 10, 6 and 4. Equal neighbours would leave an entry with no span.
            for (var i = 1; i < thresholds.Length; i++) Assert.True(thresholds[i] > thresholds[i - 1]);
            Assert.Equal(100, thresholds[^1]);
        }
    }

    [Fact]
    public void Every_fishing_set_draws_only_fish()
    {
        // Building 8 has a single event, so list 0 is the only id list in each set.
        foreach (var set in _store.eventPrize[8])
            Assert.All(set[0], id => Assert.InRange(id, 40, 48));
    }

    [Theory]
    [InlineData(1, new[] { 5, 7, 9, 11, 13 })]
    [InlineData(19, new[] { 0 })]
    [InlineData(23, new[] { 0 })]
    [InlineData(24, new[] { 0, 1, 2, 3 })]
    public void Events_that_yield_nothing_have_empty_prize_sets(int h, int[] events)
    {
        // Checks all four lists in every set, so a yield added at just one level is caught.
        foreach (var set in _store.eventPrize[h])
            foreach (var e in events)
                for (var k = 0; k < 4; k++) Assert.Empty(set[4 * e + k]);
    }

    [Fact]
    public void Blueprints_cost_only_money_yield_nothing_and_use_neither_flag()
    {
        var needs = _store.eventNeed[3][0];
        var prize = _store.eventPrize[3][0];
        // 68 is the event count of building 3. Comparing the whole id list with { 0 } also rules
        // out a second need.
        for (var e = 0; e < 68; e++)
        {
            Assert.Equal(new long[] { 0 }, needs[2 * e]);
            Assert.Empty(prize[4 * e]);
            Assert.False(_store.eventIsPrize[3][e]);
            Assert.False(_store.eventDoublePrize[3][e]);
        }
    }

    [Fact]
    public void Observatory_events_cost_only_money()
    {
        var needs = _store.eventNeed[25][0];
        for (var e = 0; e < 8; e++) Assert.Equal(new long[] { 0 }, needs[2 * e]);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(13)]
    public void Factory_events_yield_one_kind_of_product_and_never_use_the_window(int h)
    {
        var prize = _store.eventPrize[h][0];
        for (var e = 0; e < _store.eventName[h].Length; e++)
        {
            // Exactly one entry must exist before its percent is read at index 0.
            Assert.Single(prize[4 * e]);
            Assert.Equal(100, prize[4 * e + 1][0]);
            Assert.False(_store.eventIsPrize[h][e]);
            // Building 4 is left out because some of its events do use the multiplier, such as
            // event 1.
            if (h == 13) Assert.False(_store.eventDoublePrize[h][e]);
        }
    }

    [Fact]
    public void Shop_events_are_instant_without_window_or_multiplier()
    {
        Assert.All(_store.eventTime[7], s => Assert.Equal(0, s));
        Assert.DoesNotContain(true, _store.eventIsPrize[7]);
        Assert.DoesNotContain(true, _store.eventDoublePrize[7]);
    }

    [Fact]
    public void The_casino_wheel_is_free_instant_and_always_through_the_window()
    {
        Assert.Equal(0, _store.eventTime[11][1]);
        Assert.True(_store.eventIsPrize[11][1]);
        foreach (var set in _store.eventNeed[11])
        {
            // Lists 2 and 3 are the need ids and amounts of event 1, the wheel; event 0 of the
            // same building may have a cost.
            Assert.Empty(set[2]);
            Assert.Empty(set[3]);
        }
    }

    [Fact]
    public void Growing_events_last_whole_tens_of_seconds()
    {
        // The growth stages appear at every tenth of the duration.
        foreach (var e in new[] { 5, 7, 9, 11, 13 }) Assert.Equal(0, _store.eventTime[1][e] % 10);
        Assert.All(_store.eventTime[6], s => Assert.Equal(0, s % 10));
    }

    [Fact]
    public void Each_cannon_level_loads_the_core_of_that_level()
    {
        // Set index 0 to 4 maps to core ids 175 to 179, followed by resource 4; set 2 therefore
        // expects 177 and 4.
        for (var s = 0; s < 5; s++)
            Assert.Equal(new long[] { 175 + s, 4 }, _store.eventNeed[19][s][0]);
    }

    [Fact]
    public void The_teleport_is_the_longest_event()
    {
        // MaxBy returns the first of equal maxima. Building 27 comes last, so an earlier event
        // that also lasted 1800 would be returned instead and fail the test.
        var longest = Enumerable.Range(0, 28).SelectMany(h => _store.eventTime[h].Select((s, e) => (h, e, s)))
            .MaxBy(x => x.s);
        Assert.Equal((27, 0, 1800), longest);
        Assert.Equal(1200, _store.eventTime[13][31]);
    }

    [Fact]
    public void Tables_are_built_afresh_for_every_store()
    {
        var other = ProductionEventStore.Create();
        // Both the outermost and the innermost arrays are compared by reference, since a fresh
        // outer array could still hold shared rows. The last line confirms that the contents
        // agree.
        Assert.NotSame(_store.eventNeed, other.eventNeed);
        Assert.NotSame(_store.eventNeed[1][0][0], other.eventNeed[1][0][0]);
        Assert.NotSame(_store.eventPrize[8][0][0], other.eventPrize[8][0][0]);
        Assert.Equal(_store.eventNeed[1][0][1], other.eventNeed[1][0][1]);
    }
}
