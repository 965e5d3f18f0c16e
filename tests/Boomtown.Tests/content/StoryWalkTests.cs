using Boomtown.Game;

namespace Boomtown.Tests.Content;

/// <summary>
/// Walks the whole story with the build tables to show it can be finished: People are only spent,
/// and only the House's level prizes bring them, so at every point the People asked so far must not
/// exceed what the House's levels have granted; and nothing asks for Energy before Electricity
/// stands, or for Metal or Coal before the Mine does.
/// </summary>
/// <remarks>
/// The walk's player takes the story steps in order. Between them, whenever the town's purse allows
/// (a step whose Money is at most the dearest story step reached so far), the player upgrades the
/// House and takes the upgrades that are no story step as soon as their gate is open. Upgrades that
/// a story step needs first are taken just before it.
/// </remarks>
public class StoryWalkTests
{
    private const long Money = 0, Coal = 3, Metal = 5, People = 8, Energy = 9;
    private const int House = 0, Mine = 5, Electricity = 10;

    private readonly gameData _store = new ContentStoreFixture().Store;

    [Fact]
    public void The_story_can_be_walked_to_its_end()
    {
        var walk = new Walk(_store);
        for (var step = 1; step < _store.houseNeed.Length; step++)
        {
            var (building, level) = (_store.houseNeed[step][0], _store.houseNeed[step][1]);
            // The rocket launches repeat the Observatory's pair: they are reached without a build.
            if (_store.houseNeed[step - 1][0] == building && _store.houseNeed[step - 1][1] == level)
                continue;

            var storyStep = building is 26 or 27 ? 0 : level - 1;
            walk.Purse = Math.Max(walk.Purse, MoneyOf(_store.upgradeNeed[building][2 * storyStep], _store.upgradeNeed[building][2 * storyStep + 1]));
            walk.TakeAffordable(gameProgress: step - 1);
            while (walk.Steps[building] < storyStep)
                walk.Take(building, $"story step {step} needs it first");
            // The House's levels may already have been bought between story steps.
            if (walk.Steps[building] == storyStep)
                walk.Take(building, $"story step {step}");
        }

        // With the whole purse of the story, everything else is taken too.
        walk.TakeAffordable(gameProgress: _store.houseNeed.Length - 1);
        for (var h = 0; h < 28; h++)
            Assert.Equal(_store.upgradeNeed[h].Length / 2, walk.Steps[h]);
        Assert.Equal(16900, walk.PeopleGranted);
    }

    private static long MoneyOf(long[] ids, long[] amounts)
    {
        var i = Array.IndexOf(ids, Money);
        return i < 0 ? 0 : amounts[i];
    }

    private sealed class Walk(gameData store)
    {
        public long Purse;
        public long PeopleGranted;
        public long PeopleAsked;
        public readonly int[] Steps = new int[28];

        public void TakeAffordable(int gameProgress)
        {
            bool took;
            do
            {
                took = false;
                for (var h = 0; h < 28; h++)
                {
                    var u = Steps[h];
                    if (u == 0 && h != House || u >= store.upgradeNeed[h].Length / 2)
                        continue;
                    if (h != House && IsStoryStep(h, u + 1))
                        continue;
                    if (store.houseNeedId[h][u] > gameProgress)
                        continue;
                    if (MoneyOf(store.upgradeNeed[h][2 * u], store.upgradeNeed[h][2 * u + 1]) > Purse)
                        continue;
                    if (!Producible(h, u))
                        continue;
                    Take(h, "upgrade between story steps");
                    took = true;
                }
            } while (took);
        }

        public void Take(int h, string why)
        {
            var u = Steps[h];
            var ids = store.upgradeNeed[h][2 * u];
            var amounts = store.upgradeNeed[h][2 * u + 1];
            var where = $"building {h} step {u} ({why})";
            Assert.True(Producible(h, u), $"{where} asks what the town cannot make yet");

            var people = Array.IndexOf(ids, People);
            if (people >= 0)
                PeopleAsked += amounts[people];
            Assert.True(PeopleAsked <= PeopleGranted,
                $"{where}: {PeopleAsked} People asked so far, the House has given {PeopleGranted}");

            Steps[h] = h is 26 or 27 ? 1 : u + 1;
            if (h == House)
                PeopleGranted += store.upgradePrize[0][2 * u + 1][0];
        }

        /// <summary>Energy needs a standing Electricity, Metal and Coal a standing Mine.</summary>
        private bool Producible(int h, int u)
        {
            var ids = store.upgradeNeed[h][2 * u];
            if (ids.Contains(Energy) && Steps[Electricity] == 0)
                return false;
            return !(ids.Contains(Metal) || ids.Contains(Coal)) || Steps[Mine] > 0;
        }

        private bool IsStoryStep(int h, int level) => store.houseNeed.Any(s => s[0] == h && s[1] == level);
    }
}
