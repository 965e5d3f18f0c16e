using System.Globalization;

namespace Boomtown.WindowTests;

/// <summary>
/// The rewards played through the window on seeded profiles: the prize window, the inventory and its
/// item panel, the store's free diamonds paid by the simulated advert, and an achievement. Each check
/// reads what the game reports and what the screenshot shows.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RewardsWindowTests(WindowFixture fixture)
{
    private const int Money = 0, Wood = 1, Stone = 2, Coal = 3, Metal = 5, Gold = 7, Diamond = 10;
    private const int Mine = 5, Hen = 20, Box = 163;

    /// <summary>
    /// The Mine's "Resource mining" at level 1 pays Stone 3-7, Coal 3-6 and Metal 1-3 for certain and
    /// Gold 1 one time in twenty. Collected from its card, the window shows each granted amount in turn
    /// and the top bar takes exactly what was shown.
    /// </summary>
    [WindowFact]
    public void A_finished_event_collected_from_its_card_shows_each_prize_in_the_window_and_pays_it_into_the_top_bar()
    {
        var data = Profiles.Town(fixture, "prize", 6, s =>
        {
            s.SetInt("Event 5.0", 3); // finished, waiting to be collected
            s.SetInt("EventTime 5.0", 120);
        });
        using var game = GameProcess.Start(fixture, data);
        var player = Player.Join(fixture, game);

        // The Mine stands east of the home view: the player drags the town over to it first.
        player.Drag((690, 760), (60, 760));
        game.Probe.WaitFor("the Mine in view", v => v.Has("house.5") && v.Centre("house.5").x is > 150 and < 600 && !v.Dragging);
        player.Tap("house.5");
        var before = game.Probe.WaitFor("the Mine's panel with its finished event", v => v.OpenPanel == Mine && v.Has("card.5.0.collect"));
        Assert.Equal("Finished", before.Card("card.5.0")!.Timer);

        player.Tap("card.5.0.collect");
        PngPixels? during = null;
        var (running, shown, closed) = WatchPrizeWindow(game, () => during = game.Probe.Screenshot(TestOutput.Screenshot("prize-window.png")));
        Assert.Equal(-1, running.OpenPanel); // the panel makes way for the window
        var after = player.Settle(closed);

        Assert.InRange(Amount(shown, Stone), 3, 7);
        Assert.InRange(Amount(shown, Coal), 3, 6);
        Assert.InRange(Amount(shown, Metal), 1, 3);
        Assert.Subset(new HashSet<int> { Stone, Coal, Metal, Gold }, shown.Keys.ToHashSet());
        foreach (var id in new[] { Stone, Coal, Metal, Gold })
            Assert.Equal(before.Resource(id) + shown.GetValueOrDefault(id), after.Resource(id));
        Assert.Contains("drop", after.Sounds);
        Assert.False(after.DragBan, "the camera should be free again once the window has closed");
        Assert.Null(after.Timer(Mine, "event")); // collected: the event's timer is gone

        // The window's sunburst covers the middle of the screen while it runs, and goes with it.
        Assert.NotNull(during);
        var gone = game.Probe.Screenshot(TestOutput.Screenshot("prize-window-closed.png"));
        var (x, y, w, h) = (160, 440, 400, 400);
        var glowDuring = during!.CountIn(x, y, w, h, IsGlow);
        var glowAfter = gone.CountIn(x, y, w, h, IsGlow);
        Assert.True(glowDuring > 8000 && glowAfter < glowDuring / 4, $"sunburst pixels: {glowDuring} while shown, {glowAfter} after");
        // Its shade dims the town around it, so nothing else can be tapped meanwhile.
        var shaded = during.Brightness(0, 880, 720, 100);
        var clear = gone.Brightness(0, 880, 720, 100);
        Assert.True(shaded < clear * 0.75, $"the town under the window should be dimmed: brightness {shaded:F0} while shown, {clear:F0} after");
    }

    /// <summary>
    /// Three Hens (300 Money a piece) and a Box in the inventory: one Hen sold, then the other two at
    /// once, which closes the panel and moves the Box up to the first slot; the Box opened pays its
    /// Wood and Stone (set 1 of the boxes, one building standing) through the prize window.
    /// </summary>
    [WindowFact]
    public void Items_sold_from_the_item_panel_pay_money_and_a_box_opened_pays_its_prizes()
    {
        var data = Profiles.Town(fixture, "inventory", 1, s =>
        {
            s.SetInt("InventoryIndex0", Hen);
            s.SetInt("InventoryNumber0", 3);
            s.SetInt("InventoryIndex1", Box);
            s.SetInt("InventoryNumber1", 1);
        });
        using (var game = GameProcess.Start(fixture, data))
        {
            var player = Player.Join(fixture, game);
            player.Tap("inventory");
            var open = game.Probe.WaitFor("the inventory window", v => v.InventoryOpen && v.Has("inventory.slot.1"));
            Assert.Equal([(Hen, 3), (Box, 1), (0, 0)], open.Slots.Take(3));
            var full = game.Probe.Screenshot(TestOutput.Screenshot("inventory-two-stacks.png"));

            player.Tap("inventory.slot.0");
            var panel = game.Probe.WaitFor("the Hen's item panel", v => v.Item.Open && v.Has("item.sell"));
            Assert.Equal(new ProbeItemPanel(true, Hen, 3, "Hen", "3 pc", "300", "900"), panel.Item);
            Assert.False(panel.InventoryOpen);
            Assert.True(panel.Has("item.food") && !panel.Has("item.open"), panel.Raw);

            player.Tap("item.sell");
            var soldOne = game.Probe.WaitFor("one Hen sold", v => v.Item.Count == 2);
            Assert.Equal(panel.Resource(Money) + 300, soldOne.Resource(Money));
            Assert.Equal((Hen, 2), soldOne.Slots[0]);
            Assert.Equal("2 pc", soldOne.Item.CountText);
            Assert.Contains("click", soldOne.Sounds);

            player.Tap("item.sellAll");
            var soldAll = game.Probe.WaitFor("the last Hens sold and the inventory back", v => !v.Item.Open && v.InventoryOpen);
            Assert.Equal(panel.Resource(Money) + 900, soldAll.Resource(Money));
            Assert.Equal([(Box, 1), (0, 0)], soldAll.Slots.Take(2));
            // The emptied stack's place is drawn empty now: the Box's icon has moved up to the first tile.
            var moved = game.Probe.Screenshot(TestOutput.Screenshot("inventory-box-moved-up.png"));
            var (sx, sy, sw, sh) = soldAll.Box("inventory.slot.1");
            var iconBefore = full.DistinctColoursIn(sx + sw / 4, sy + sh / 6, sw / 2, sh / 2);
            var iconAfter = moved.DistinctColoursIn(sx + sw / 4, sy + sh / 6, sw / 2, sh / 2);
            Assert.True(iconBefore > 3 * iconAfter, $"the second tile should show the Box before ({iconBefore} colours) and nothing after ({iconAfter})");
            var (fx, fy, fw, fh) = soldAll.Box("inventory.slot.0");
            Assert.True(moved.MeanDifference(fx, fy, full, sx, sy, fw, fh) < 12, "the first tile should now look like the Box's tile did");

            player.Tap("inventory.slot.0");
            var boxPanel = game.Probe.WaitFor("the Box's item panel", v => v.Item is { Open: true, Id: Box } && v.Has("item.open"));
            Assert.False(boxPanel.Has("item.sell"), boxPanel.Raw);
            player.Tap("item.open");
            var (_, shown, closed) = WatchPrizeWindow(game);
            var after = player.Settle(closed);
            Assert.Equal([Wood, Stone], shown.Keys.Order());
            Assert.InRange(Amount(shown, Wood), 3, 7);
            Assert.InRange(Amount(shown, Stone), 2, 4);
            Assert.Equal(boxPanel.Resource(Wood) + Amount(shown, Wood), after.Resource(Wood));
            Assert.Equal(boxPanel.Resource(Stone) + Amount(shown, Stone), after.Resource(Stone));
            Assert.All(after.Slots, s => Assert.Equal((0, 0), s));
            Assert.False(after.Has("inventory"), "the inventory button shows only while something is in it");
            Assert.False(after.Item.Open || after.InventoryOpen);
            Thread.Sleep(200); // the frame that stored the last change has ended
            game.Kill();
        }
        Assert.Equal(0, Profiles.ReadInt(data, "InventoryIndex0"));
        Assert.Equal(0, Profiles.ReadInt(data, "InventoryIndex1"));
    }

    /// <summary>
    /// The free diamonds' countdown a few seconds from its end: the diamonds tab counts it down, then
    /// offers the video; the simulated advert covers the screen with its own countdown and, when it
    /// ends, pays 30 Diamonds and starts the half hour again.
    /// </summary>
    [WindowFact]
    public void The_free_diamonds_count_down_in_the_store_and_the_watched_advert_pays_them()
    {
        var data = Profiles.Town(fixture, "store", 1, s => s.SetInt("donate_diamond", 8));
        using (var game = GameProcess.Start(fixture, data))
        {
            var player = Player.Join(fixture, game);
            player.Tap("store");
            game.Probe.WaitFor("the store window", v => v.Store.Open && v.Has("store.tab.2"));
            player.Tap("store.tab.2");
            var counting = game.Probe.WaitFor("the diamonds tab counting down", v => v.Store is { Tab: 2, DiamondView: "counting", Diamond: > 0 });
            Assert.Matches(@"^00 : 0[0-7]$", counting.Store.DiamondTimer);
            var countingShot = game.Probe.Screenshot(TestOutput.Screenshot("store-free-diamonds-counting.png"));

            var claimable = game.Probe.WaitFor("the free diamonds to be offered", v => v.Store is { Diamond: 0, DiamondView: "claimable" },
                TimeSpan.FromSeconds(15));
            Assert.True(claimable.Store.Attention, "the store button's mark should say something can be claimed");
            var offerShot = game.Probe.Screenshot(TestOutput.Screenshot("store-free-diamonds-offered.png"));
            var (ax, ay, aw, ah) = claimable.Box("store.diamond.advert");
            var greenBefore = countingShot.CountIn(ax, ay, aw, ah, IsButtonGreen);
            var greenOffered = offerShot.CountIn(ax, ay, aw, ah, IsButtonGreen);
            Assert.True(greenOffered > aw * ah / 3 && greenBefore < greenOffered / 4,
                $"the GET FREE button should replace the countdown: {greenBefore} green pixels before, {greenOffered} offered");

            player.Tap("store.diamond");
            var advert = game.Probe.WaitFor("the advert over the game", v => v.Advert.Showing && v.Has("advert"));
            Assert.InRange(int.Parse(advert.Advert.Countdown, CultureInfo.InvariantCulture), 1, 5);
            Assert.Equal(0, advert.Resource(Diamond));
            var advertShot = game.Probe.Screenshot(TestOutput.Screenshot("store-advert.png"));
            Assert.True(advertShot.Brightness(0, 0, 720, 1280) < offerShot.Brightness(0, 0, 720, 1280) * 0.5,
                "the advert's placeholder should cover the whole screen");
            // The advert holds the screen: a tap on the store's close button under it does nothing.
            var (cx, cy) = claimable.Centre("store.close");
            player.Click(cx, cy);

            var paid = game.Probe.WaitFor("the advert to end and pay", v => !v.Advert.Showing && v.Resource(Diamond) > 0, TimeSpan.FromSeconds(20));
            var after = player.Settle(paid);
            Assert.Equal(30, after.Resource(Diamond));
            Assert.True(after.Store is { Open: true, Tab: 2 }, "the tap made during the advert must not have reached the store");
            Assert.Equal("counting", after.Store.DiamondView);
            Assert.InRange(after.Store.Diamond, 1790, 1800);
            Assert.Contains("click", after.Sounds);
            var paidShot = game.Probe.Screenshot(TestOutput.Screenshot("store-free-diamonds-paid.png"));
            Assert.True(paidShot.CountIn(ax, ay, aw, ah, IsButtonGreen) < greenOffered / 4, "the GET FREE button should be gone once paid");
            Thread.Sleep(200);
            game.Kill();
        }
        Assert.InRange(Profiles.ReadInt(data, "donate_diamond"), 1790, 1799);
        Assert.Equal(30, Profiles.ReadInt(data, "Resources10")); // the bar's amount is stored as text
    }

    /// <summary>
    /// A new player builds the House: "Build House" turns green behind the trophy's badge; a tap on a
    /// row not yet reached is refused, a tap on the green row pays 10 Diamonds and takes it off the list.
    /// </summary>
    [WindowFact]
    public void Building_the_house_reaches_its_achievement_and_claiming_it_pays_ten_diamonds()
    {
        var data = Profiles.NewPlayer(fixture, "achievement");
        using (var game = GameProcess.Start(fixture, data))
        {
            var player = Player.Join(fixture, game);
            Assert.False(game.Probe.Read().AchievementBadge);
            player.Tap("build");
            player.Tap("offer.0.buy");
            var reached = game.Probe.WaitFor("the House built and its achievement reached", v => v.GameProgress == 1 && v.AchievementBadge && !v.DragBan,
                TimeSpan.FromSeconds(30));
            var badgeShot = game.Probe.Screenshot(TestOutput.Screenshot("achievement-badge.png"));
            var (bx, by, bw, bh) = reached.Box("achievements.badge");
            Assert.True(badgeShot.CountIn(bx, by, bw, bh, IsAlertRed) > bw * bh / 3, "the trophy's red badge should show");

            player.Tap("achievements");
            var open = game.Probe.WaitFor("the achievements window", v => v.AchievementsOpen && v.Has("achievement.0"));
            Assert.False(open.AchievementBadge, "opening the window clears the badge");
            Assert.Equal([(0, 1, "Build House"), (1, 0, "Build Forest house "), (2, 0, "Build Quarry"), (3, 0, "Build Scientific centre")],
                open.AchievementRows);
            var listShot = game.Probe.Screenshot(TestOutput.Screenshot("achievement-reached.png"));
            var (rx, ry, rw, rh) = open.Box("achievement.0");
            var (gx, gy, gw, gh) = open.Box("achievement.1");
            Assert.True(listShot.CountIn(rx, ry, rw, rh, IsReachedGreen) > rw * rh / 3, "the reached row should be green");
            Assert.True(listShot.CountIn(gx, gy, gw, gh, IsReachedGreen) < gw * gh / 20, "a row not reached should stay grey");

            player.Tap("achievement.1");
            var refused = game.Probe.WaitFor("the refusal", v => v.Sounds.Contains("block"));
            Assert.Equal(0, refused.Resource(Diamond));
            Assert.Equal(4, refused.AchievementRows.Count);

            player.Tap("achievement.0");
            var claimed = game.Probe.WaitFor("the reward paid", v => v.Resource(Diamond) == 10 && !v.Has("achievement.0"));
            Assert.Equal([1, 2, 3], claimed.AchievementRows.Select(r => r.index));
            Assert.Contains("drop", claimed.Sounds);
            var claimedShot = game.Probe.Screenshot(TestOutput.Screenshot("achievement-claimed.png"));
            var (lx, ly, lw, lh) = claimed.Box("achievement.1");
            Assert.True(claimedShot.CountIn(lx, ly - 2 * lh, lw, 4 * lh, IsReachedGreen) < lw * lh / 20, "no green row should be left");
            Thread.Sleep(200);
            game.Kill();
        }
        Assert.Equal(2, Profiles.ReadInt(data, "Achivment0"));
        Assert.InRange(Profiles.ReadInt(data, "Achivment1"), -1, 0); // still not reached (-1: never written)
    }

    /// <summary>The green of a reached achievement's row.</summary>
    private static bool IsReachedGreen((byte r, byte g, byte b) c) => c.g > 230 && c.r is > 130 and < 175 && c.b is > 130 and < 175;

    /// <summary>The red of the attention badges.</summary>
    private static bool IsAlertRed((byte r, byte g, byte b) c) => c.r > 200 && c.g < 110 && c.b < 100;

    /// <summary>
    /// Follows a prize window run from its opening to its close: the first picture with it open, the
    /// amount each granted entry showed (by resource id), and the first picture after it closed.
    /// <paramref name="whileShown"/> runs once, as soon as the first prize is on show.
    /// </summary>
    private static (ProbeView open, Dictionary<int, int> shown, ProbeView closed) WatchPrizeWindow(GameProcess game, Action? whileShown = null)
    {
        var open = game.Probe.WaitFor("the prize window to open", v => v.Prize.Open);
        var shown = new Dictionary<int, int>();
        var closed = game.Probe.WaitFor("the prize window to show every prize and close", v =>
        {
            if (v.Prize is { Shown: true } p && shown.TryAdd(p.Icon, int.Parse(p.Amount, CultureInfo.InvariantCulture)) && shown.Count == 1)
                whileShown?.Invoke();
            return !v.Prize.Open;
        }, TimeSpan.FromSeconds(20));
        return (open, shown, closed);
    }

    private static int Amount(IReadOnlyDictionary<int, int> shown, int id)
    {
        Assert.True(shown.ContainsKey(id), $"resource {id} was never shown; shown: {string.Join(", ", shown.Select(p => $"{p.Key}={p.Value}"))}");
        return shown[id];
    }

    /// <summary>The light green of the buttons that take an offer.</summary>
    private static bool IsButtonGreen((byte r, byte g, byte b) c) => c.g > 190 && c.g - c.r > 50 && c.g - c.b > 50;

    /// <summary>The warm yellow of the prize window's rays and disc.</summary>
    private static bool IsGlow((byte r, byte g, byte b) c) => c.r > 200 && c.g > 170 && c.b < 190 && c.r - c.b > 50;
}
