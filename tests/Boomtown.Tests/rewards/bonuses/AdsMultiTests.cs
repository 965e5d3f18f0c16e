/*
 * Drives the adsMulti streak alone, in a bare world with no town or adverts around it. Streak
 * raises the count through addIndex, and the tests then read the multiplier it yields or answer
 * the offer through clickVariantGet.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Bonuses;

public class AdsMultiTests
{
    private static adsMulti Streak(int collections)
    {
        var streak = new World(new WorldServices()).CreateObject("ads").AddComponent<adsMulti>();
        for (var i = 0; i < collections; i++) streak.addIndex();
        return streak;
    }

    /// <summary>
    /// The multiplier grows by one for each two collections and stops at 4: five give 1 + 5/2 = 3,
    /// while fifteen still give 4.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 4)]
    [InlineData(15, 4)]
    public void The_streak_sets_the_multiplier_offered(int collections, int multiplier) =>
        Assert.Equal(multiplier, Streak(collections).multiplier);

    /// <summary>
    /// Declining at eight keeps both streak and multiplier, but from nine on it drops them to 0 and
    /// 1. The offer closes either way.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 4)]
    [InlineData(9, 0, 1)]
    [InlineData(12, 0, 1)]
    public void Declining_keeps_the_streak_until_it_reaches_nine(int collections, int index, int multiplier)
    {
        var streak = Streak(collections);
        streak.isShow = true;
        streak.clickVariantGet(false);
        Assert.Equal((index, multiplier, false), (streak.index, streak.multiplier, streak.isShow));
    }

    [Fact]
    public void Taking_the_offer_resets_the_streak_even_at_x4_and_the_next_offer_needs_two_collections()
    {
        var streak = Streak(7);
        streak.isShow = true;
        streak.clickVariantGet(true);
        Assert.Equal((0, 1, false), (streak.index, streak.multiplier, streak.isShow));
        streak.addIndex();
        Assert.Equal(1, streak.multiplier);
        streak.addIndex();
        Assert.Equal(2, streak.multiplier);
    }
}
