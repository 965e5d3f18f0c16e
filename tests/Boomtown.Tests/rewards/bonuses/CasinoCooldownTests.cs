/*
 * Checks the casino wheel's 600-second cooldown through the real scene: the countdown component,
 * the wheel's card, the house's attention mark and the stored second count. The tests build a town
 * whose settings hold the count, let game time pass and compare these views. The stored value
 * counts up while the card shows what is left, so 100 stored seconds read as 08 : 20. A restart
 * builds a second world on the same settings object, which is how the count carries over.
 */
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Bonuses;

public class CasinoCooldownTests
{
    private const int Casino = BonusWorld.Casino;

    /// <summary>
    /// Houses 0 to 11 get built, so the casino is the last of them. Without storedSeconds the key
    /// stays unset, which Stored reads as 0 and the cooldown treats as a full wait.
    /// </summary>
    private static BonusWorld CasinoTown(int? storedSeconds = null, int level = 1)
    {
        var settings = BonusWorld.Town(Casino + 1, level);
        if (storedSeconds is { } s) settings.SetInt("time_casino", s);
        return BonusWorld.Started(settings);
    }

    /// <summary>
    /// Looked up afresh on each call, because an upgrade or a restart can leave the test with a
    /// different live card. Destroyed cards are skipped.
    /// </summary>
    private static MenuItem Wheel(BonusWorld town) => town.EventCard(Casino, 1)!;

    [Fact]
    public void A_new_casino_waits_the_full_cooldown_before_the_first_spin()
    {
        var town = CasinoTown();
        var cooldown = town.Find<casino>();
        town.Panel(Casino).showHidePanel(true);
        town.Frame();
        Assert.False(Wheel(town).isBuyReady);

        // Quarter-second frames let AdvanceUntil stop inside second 599, so the state just before
        // the wheel turns ready can be checked: 600 - 599 leaves 00 : 01.
        town.Host.FrameSeconds = 0.25f;
        town.AdvanceUntil(() => town.Stored("time_casino") == 599, 700);
        Assert.False(cooldown.isTimeOut);
        Assert.Equal("00 : 01", Wheel(town).txt_time_menu!.text);
        Assert.False(town.House(Casino).isAttention);

        town.Advance(1);
        Assert.True(cooldown.isTimeOut);
        Assert.Equal(600, town.Stored("time_casino"));
        Assert.True(Wheel(town).isBuyReady);
        Assert.False(Wheel(town).txt_time_menu!.gameObject.activeSelf);
        Assert.True(town.House(Casino).isAttention);
    }

    /// <summary>
    /// 600 is the exact limit and 5000 lies far past it, so readiness must hold for any count from
    /// the limit up, not only on reaching it.
    /// </summary>
    [Theory]
    [InlineData(600)]
    [InlineData(5000)]
    public void A_stored_cooldown_that_has_run_out_makes_the_wheel_ready_at_once(int stored)
    {
        var town = CasinoTown(stored);
        Assert.True(town.Find<casino>().isTimeOut);
        Assert.True(town.House(Casino).isAttention);
        town.Panel(Casino).showHidePanel(true);
        town.Frame();
        Assert.True(Wheel(town).isBuyReady);
        Assert.False(Wheel(town).txt_time_menu!.gameObject.activeSelf);
    }

    [Fact]
    public void A_spin_stores_zero_and_the_count_goes_on_after_a_restart()
    {
        var town = CasinoTown(600);
        // A copy, because Res hands out the live array and the later comparison needs the old
        // amounts.
        var before = town.Res.ToArray();
        Wheel(town).clickBuy();
        Assert.Equal(0, town.Stored("time_casino"));
        Assert.False(town.Find<casino>().isTimeOut);
        Assert.False(Wheel(town).isBuyReady);
        town.Advance(3);
        Assert.NotEqual(before, town.Res);  // the wheel paid one prize through the window

        // Together with the 3 seconds above this makes 100 since the spin, leaving 500 seconds, or
        // 08 : 20, after the restart.
        town.Advance(97);
        Assert.Equal(100, town.Stored("time_casino"));

        var again = town.Restart();
        Assert.Equal("08 : 20", Wheel(again).txt_time_menu!.text);
        again.Advance(1);
        Assert.Equal("08 : 19", Wheel(again).txt_time_menu!.text);
        Assert.Equal(101, again.Stored("time_casino"));
    }

    [Fact]
    public void An_upgrade_freezes_the_cooldown_and_the_next_level_resumes_it_with_one_count()
    {
        var settings = BonusWorld.Town(Casino + 1);
        settings.SetInt("time_casino", 100);
        // Built without running frames, so the resources and inventory below are in the settings
        // before the scene first runs.
        var town = new BonusWorld(settings);
        // Enough of everything, and the money level the upgrade asks for.
        for (var id = 0; id <= 12; id++) settings.SetString("Resources" + id, "900000000000");
        var needs = town.Data.upgradeNeed[Casino];
        // Row 2 of the needs holds ids and row 3 the amounts. Id -1 asks for a house level, ids up
        // to 12 are covered by the resources stored above, and higher ids take one inventory slot
        // each, so slot advances only for those.
        for (int k = 0, slot = 0; k < needs[2].Length; k++)
        {
            if (needs[2][k] == -1) settings.SetInt("levelHouse " + Casino, (int)needs[3][k]);
            if (needs[2][k] <= 12) continue;
            settings.SetInt("InventoryIndex" + slot, (int)needs[2][k]);
            settings.SetInt("InventoryNumber" + slot++, (int)needs[3][k]);
        }
        town.Find<Inventory>().loadInventor();
        town.Frames(3);
        town.Advance(10);
        Assert.Equal(110, town.Stored("time_casino"));

        var upgrade = town.Panel(Casino).Cards.Single(c => c.Kind == MenuItemKind.Upgrade);
        upgrade.clickBuy();
        Assert.True(upgrade.isTimer);
        // The component's own field, not the stored value: the range and the text below both allow
        // for it running one ahead of the stored second.
        var frozen = town.Find<casino>().time_casino;
        Assert.False(town.Find<casino>().isTimerOn);
        town.Advance(30);
        Assert.Equal(110, town.Stored("time_casino"));
        Assert.False(town.EventCard(Casino, 1)!.txt_time_menu!.gameObject.activeSelf);

        // Ends the upgrade without waiting for its timer; the two frames then let the house reach
        // level 2 and its cards settle before they are looked up.
        upgrade.FastComplete();
        town.Frames(2);
        Assert.Equal(2, town.House(Casino).indexUpgrade);
        Assert.NotNull(town.EventCard(Casino, 1));
        town.Advance(20);
        // Twenty seconds count twenty, not forty: only one countdown runs.
        Assert.InRange(town.Stored("time_casino"), frozen + 19, frozen + 20);
        // With the field at 131 the card shows 600 - 131 + 1 = 470 seconds, or 07 : 50.
        Assert.Equal(MenuItem.formateTime(600 - town.Find<casino>().time_casino + 1), town.EventCard(Casino, 1)!.txt_time_menu!.text);
    }
}
