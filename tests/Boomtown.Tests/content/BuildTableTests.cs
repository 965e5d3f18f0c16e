/*
 * Checks the content store's need lists, build times, story gates, level prizes, crystal costs and
 * parallel event limits against fixed figures. xUnit makes a new instance of the class for each
 * test case, so each case reads a store of its own from ContentStoreFixture. AllLists turns the
 * flat need table into (building, step, ids, amounts) rows, which the tests over the whole table
 * then filter and count. Steps count from 0 but story levels from 1, so step u normally leads to
 * level u + 1; buildings 26 and 27 are the exception.
 */
using Boomtown.Game;

namespace Boomtown.Tests.Content;

/// <summary>The build and upgrade need lists, times, gates and level prizes as the store builds them.</summary>
public class BuildTableTests
{
    /// <summary>
    /// Resource ids as they stand in the need lists. They are long because those lists hold longs;
    /// the prize tables hold ints, hence the casts to int where the two meet.
    /// </summary>
    private const long Money = 0, Wood = 1, Stone = 2, Coal = 3, Metal = 5, People = 8, Energy = 9, Nanoparticle = 11;
    /// <summary>
    /// Stands among the resource ids in a need list, but the amount paired with it is a money level
    /// to wait for.
    /// </summary>
    private const long MoneyLevel = -1;

    private readonly gameData _store = new ContentStoreFixture().Store;

    /// <summary>
    /// Ids sit at entry 2u and their amounts at 2u + 1, so step 2 of a building comes from entries
    /// 4 and 5. The halved length would silently drop an odd last entry; the exact length check in
    /// the first test rules that out.
    /// </summary>
    private IEnumerable<(int building, int step, long[] ids, long[] amounts)> AllLists()
    {
        for (var h = 0; h < _store.upgradeNeed.Length; h++)
            for (var u = 0; u < _store.upgradeNeed[h].Length / 2; u++)
                yield return (h, u, _store.upgradeNeed[h][2 * u], _store.upgradeNeed[h][2 * u + 1]);
    }

    /// <summary>
    /// Ten steps for the House, one each for 26 and 27 and five for the other 25 buildings give 10
    /// + 2 + 125 = 137, the number of lists expected below.
    /// </summary>
    private static int Steps(int building) => building switch { 0 => 10, 26 or 27 => 1, _ => 5 };

    [Fact]
    public void Every_building_has_its_steps_and_every_list_is_well_formed()
    {
        Assert.Equal(28, _store.upgradeNeed.Length);
        for (var h = 0; h < 28; h++)
        {
            Assert.Equal(2 * Steps(h), _store.upgradeNeed[h].Length);
            Assert.Equal(Steps(h), _store.upgradeTime[h].Length);
            Assert.Equal(Steps(h), _store.houseNeedId[h].Length);
        }

        var lists = AllLists().ToList();
        Assert.Equal(137, lists.Count);
        foreach (var (h, u, ids, amounts) in lists)
        {
            var where = $"building {h} step {u}";
            Assert.True(ids.Length == amounts.Length, where);
            Assert.InRange(ids.Length, 2, 9);
            Assert.True(ids.Distinct().Count() == ids.Length, $"{where} repeats an id");
            // The upper bound is above int.MaxValue (2147483647), so the amounts must stay long.
            Assert.All(amounts, a => Assert.InRange(a, 1, 7000000000));
            Assert.All(ids, id => Assert.InRange(id, -1, 189));
        }
        // The range check alone would pass if the largest amount shrank; this pins that the bound
        // is really reached.
        Assert.Equal(7000000000, lists.Max(l => l.amounts.Max()));
    }

    [Fact]
    public void Money_comes_first_except_in_the_first_builds_of_the_House_and_the_Forest_house()
    {
        var withoutMoney = AllLists().Where(l => l.ids[0] != Money).Select(l => (l.building, l.step)).ToList();
        Assert.Equal([(0, 0), (1, 0)], withoutMoney);
        // Money must be missing from these lists altogether, not just placed later in them.
        Assert.All(AllLists().Where(l => l.ids[0] != Money), l => Assert.DoesNotContain(Money, l.ids));
    }

    [Fact]
    public void Upgrades_of_money_buildings_end_with_the_money_level_at_its_cap()
    {
        int[] moneyBuildingsWithUpgrades = [1, 2, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 20, 21, 22, 23];
        foreach (var (h, u, ids, amounts) in AllLists())
        {
            // Step 0 is the first build and asks no money level. Comparing two booleans makes the
            // test fail both when the entry is missing and when it turns up where it shouldn't.
            var expected = u >= 1 && moneyBuildingsWithUpgrades.Contains(h);
            Assert.True(expected == ids.Contains(MoneyLevel), $"building {h} step {u}");
            if (expected)
            {
                Assert.Equal(MoneyLevel, ids[^1]);
                // The cap rises by 50 a step: 50 at step 1, 200 at step 4.
                Assert.Equal(50L * u, amounts[^1]);
            }
        }
    }

    [Theory]
    [InlineData(Wood, 25, 10, 500)]
    [InlineData(Stone, 20, 3, 100)]
    [InlineData(Coal, 5, 25, 500)]
    [InlineData(Metal, 101, 1, 1000)]
    [InlineData(People, 117, 2, 2000)]
    [InlineData(Energy, 93, 150, 25000)]
    [InlineData(Nanoparticle, 1, 2, 2)]
    public void Each_counted_resource_is_asked_by_its_number_of_lists_within_its_range(long resource, int lists, long min, long max)
    {
        // Pairs each id with the amount at the same index. An id never repeats within a list, as
        // the first test checks, so the number of pairs equals the number of lists asking for the
        // resource.
        var amounts = AllLists()
            .SelectMany(l => l.ids.Select((id, i) => (id, amount: l.amounts[i])))
            .Where(e => e.id == resource)
            .Select(e => e.amount)
            .ToList();
        Assert.Equal(lists, amounts.Count);
        Assert.Equal(min, amounts.Min());
        Assert.Equal(max, amounts.Max());
    }

    [Fact]
    public void No_other_counted_resource_is_asked()
    {
        long[] asked = [Money, Wood, Stone, Coal, Metal, People, Energy, Nanoparticle];
        // The range leaves out the money level (-1) and the items from 13 up, so this fails if 4,
        // 6, 7, 10 or 12 is ever asked.
        var counted = AllLists().SelectMany(l => l.ids).Where(id => id is >= 0 and <= 12).Distinct();
        Assert.All(counted, id => Assert.Contains(id, asked));
    }

    [Fact]
    public void The_House_s_first_build_is_cheap_quick_always_open_and_pays_ten_People()
    {
        Assert.Equal([Wood, Stone], _store.upgradeNeed[0][0]);
        Assert.Equal([10L, 3L], _store.upgradeNeed[0][1]);
        Assert.Equal(0, _store.houseNeedId[0][0]);
        Assert.Equal(5, _store.upgradeTime[0][0]);
        Assert.Equal((int)People, _store.upgradePrize[0][0][0]);
        Assert.Equal(10, _store.upgradePrize[0][1][0]);
    }

    [Fact]
    public void Level_prizes_give_People_on_the_House_and_Energy_on_Electricity()
    {
        int[] people = [10, 15, 25, 100, 250, 500, 1000, 2000, 3000, 10000];
        int[] energy = [200, 1000, 2500, 5000, 10000];
        Assert.Equal(2, _store.upgradePrize.Length);
        foreach (var (row, resource, amounts) in new[] { (0, People, people), (1, Energy, energy) })
        {
            Assert.Equal(2 * amounts.Length, _store.upgradePrize[row].Length);
            for (var level = 1; level <= amounts.Length; level++)
            {
                // Levels count from 1 and take two entries each, resource then amount: level 3 of
                // the House reads entries 4 and 5, holding 8 and 25.
                Assert.Equal([(int)resource], _store.upgradePrize[row][2 * (level - 1)]);
                Assert.Equal([amounts[level - 1]], _store.upgradePrize[row][2 * (level - 1) + 1]);
            }
        }
        // Only the House's level prizes bring People into the town.
        Assert.Equal(16900, people.Sum());
    }

    [Fact]
    public void Each_gate_is_the_story_step_before_the_building_s_own_step_or_repeats_the_previous_gate()
    {
        var steps = _store.houseNeed;
        for (var h = 0; h < 28; h++)
        {
            for (var u = 0; u < _store.houseNeedId[h].Length; u++)
            {
                // Buildings 26 and 27 have a single step, yet the story lists them at level 5.
                var level = h is 26 or 27 ? 5 : u + 1;
                var first = Array.FindIndex(steps, s => s[0] == h && s[1] == level);
                // The Teleporter's pair is at story index 107, so its gate is 106. A level the
                // story lacks takes the gate of the step before; a building's first step has none
                // before it, so its pair must be in the story or the index throws.
                var expected = first >= 0 ? first - 1 : _store.houseNeedId[h][u - 1];
                Assert.True(expected == _store.houseNeedId[h][u], $"building {h} step {u}");
            }
        }
    }

    [Fact]
    public void The_story_has_108_steps_from_the_empty_town_to_the_Teleporter()
    {
        Assert.Equal(108, _store.houseNeed.Length);
        Assert.All(_store.houseNeed, s => Assert.Equal(2, s.Length));
        Assert.Equal([0, 0], _store.houseNeed[0]);
        Assert.Equal([27, 5], _store.houseNeed[107]);
        // The rocket launches repeat the Observatory's pair; no build reaches them.
        foreach (var launch in new[] { 98, 100, 102, 104 })
            Assert.Equal(_store.houseNeed[launch - 1], _store.houseNeed[launch]);
        // Every other step is reached by a build one level above the building's previous story level.
        var distinct = _store.houseNeed.Skip(1).Select(s => (s[0], s[1])).Distinct().Count();
        // Without the empty town 107 steps remain, and the four launches repeat a pair, which
        // leaves 103. No other pair may therefore occur twice.
        Assert.Equal(103, distinct);
    }

    [Theory]
    [InlineData(16, 1, 45)] // the Cafe's second level opens as soon as it stands
    [InlineData(16, 4, 86)]
    [InlineData(25, 1, 98)] // the Observatory waits for the first rocket launch
    [InlineData(19, 4, 54)]
    [InlineData(26, 0, 105)]
    public void Story_gates_of_telling_steps(int building, int step, int gate)
    {
        Assert.Equal(gate, _store.houseNeedId[building][step]);
    }

    [Fact]
    public void A_money_building_at_level_2_waits_for_money_level_100()
    {
        var mine = _store.upgradeNeed[5];
        Assert.Equal(MoneyLevel, mine[4][^1]);
        // Step 2 is held in entries 4 and 5, and its cap is 50 * 2 = 100.
        Assert.Equal(100, mine[5][^1]);
    }

    [Fact]
    public void The_crystal_upgrade_costs_and_the_parallel_event_limits()
    {
        Assert.Equal(28, _store.crystalNeed.Length);
        Assert.Equal(0, _store.crystalNeed[24]);
        Assert.Equal(100, _store.crystalNeed[16]);
        // Entry 24 is already known to be zero, so a count of one means no other building has a
        // zero cost.
        Assert.Equal(1, _store.crystalNeed.Count(c => c == 0));

        Assert.Equal(28, _store.eventsNumber.Length);
        for (var h = 0; h < 28; h++)
        {
            // The House has ten entries, one per level. Buildings 26 and 27 have five here,
            // although they have only one build step.
            int[] expected = h switch
            {
                0 => [0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
                4 => [1, 1, 1, 2, 3],
                6 => [2, 2, 2, 2, 2],
                12 => [1, 1, 1, 1, 2],
                _ => [1, 1, 1, 1, 1],
            };
            Assert.Equal(expected, _store.eventsNumber[h]);
        }
    }

    [Fact]
    public void Every_store_builds_its_own_tables()
    {
        var other = new ContentStoreFixture().Store;
        // Different references with equal contents: a change made to this list through one store
        // can't show up in the other.
        Assert.NotSame(_store.upgradeNeed[0][0], other.upgradeNeed[0][0]);
        Assert.Equal(_store.upgradeNeed[5][4], other.upgradeNeed[5][4]);
    }
}
